using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>
/// Draws a <see cref="UiDrawList"/> as it stands: one streamed vertex and index buffer, one shader with a mode
/// per batch, premultiplied blending, and a scissor for each batch's clip. Nothing is allocated per frame.
/// </summary>
internal sealed unsafe class UiDrawer : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        uniform vec2 screenSize;
        out vec2 fragUv;
        out vec4 fragColour;
        void main()
        {
            fragUv = uv;
            fragColour = colour;
            gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // Colour textures are stored premultiplied; vertex colours arrive straight and are premultiplied here.
    // Text reads a distance from the red channel, 0.5 on the glyph's edge. The atlas spreads its distance over
    // about ten texels, so at its native size a screen pixel covers 0.1 of it: scaling the softness by
    // fwidth / 0.1 keeps the edge the same number of screen pixels wide at any size, which is what keeps
    // large text sharp and small text smooth.
    private const string FragmentSource = """
        #version 330 core
        in vec2 fragUv;
        in vec4 fragColour;
        uniform sampler2D image;
        uniform int mode;
        uniform vec4 outlineColour;
        uniform float outlineWidth;
        uniform float softness;
        out vec4 result;

        vec4 premultiply(vec4 c) { return vec4(c.rgb * c.a, c.a); }

        void main()
        {
            if (mode == 0)
            {
                result = texture(image, fragUv) * premultiply(fragColour);
                return;
            }
            if (mode == 1)
            {
                result = premultiply(fragColour) * texture(image, fragUv).r;
                return;
            }
            float d = texture(image, fragUv).r;
            float edge = max(softness * fwidth(d) * 10.0, 1e-4);
            vec4 fill = premultiply(fragColour) * smoothstep(0.5 - edge, 0.5 + edge, d);
            if (outlineWidth > 0.0)
            {
                float outer = 0.5 - outlineWidth;
                float ring = smoothstep(outer - edge, outer + edge, d);
                fill += premultiply(outlineColour) * ring * (1.0 - fill.a);
            }
            result = fill;
        }
        """;

    private const int ModeImage = 0;
    private const int ModeAlphaMap = 1;
    private const int ModeText = 2;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly GpuTextures textures;
    private readonly StreamedGeometry geometry;
    private readonly int screenSizeAt;
    private readonly int modeAt;
    private readonly int outlineColourAt;
    private readonly int outlineWidthAt;
    private readonly int softnessAt;

    public UiDrawer(GL gl, GpuTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        shader = new ShaderProgram(gl, VertexSource, FragmentSource);
        screenSizeAt = shader.Uniform("screenSize");
        modeAt = shader.Uniform("mode");
        outlineColourAt = shader.Uniform("outlineColour");
        outlineWidthAt = shader.Uniform("outlineWidth");
        softnessAt = shader.Uniform("softness");
        shader.Use();
        gl.Uniform1(shader.Uniform("image"), 0);

        geometry = new StreamedGeometry(gl, 2, sizeof(UiVertex));
    }

    /// <summary>Draws the list over whatever is on screen, for a drawable of the given size in pixels.</summary>
    public void Draw(UiDrawList list, int width, int height)
    {
        if (list.IndexCount == 0) return;

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        gl.Uniform2(screenSizeAt, (float)width, height);
        geometry.Upload(list.Vertices, list.Indices);

        var batches = list.Batches;
        for (var b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            if (batch.IndexCount == 0) continue;
            if (!SetClip(batch.Clip)) continue;
            textures.Bind(batch.Texture);
            var mode = batch.Shading == UiShading.Text ? ModeText : batch.Texture.IsAlphaMap ? ModeAlphaMap : ModeImage;
            gl.Uniform1(modeAt, mode);
            if (mode == ModeText)
            {
                var o = batch.OutlineColor;
                gl.Uniform4(outlineColourAt, o.r, o.g, o.b, o.a);
                gl.Uniform1(outlineWidthAt, batch.OutlineWidth);
                gl.Uniform1(softnessAt, batch.Softness);
            }
            gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        geometry.Dispose();
        shader.Dispose();
    }

    /// <summary>Sets the scissor for a batch; false when the clip leaves nothing to draw.</summary>
    private bool SetClip(Rect? clip)
    {
        if (clip is not { } r)
        {
            gl.Disable(EnableCap.ScissorTest);
            return true;
        }
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        var w = (int)MathF.Ceiling(r.XMax) - x;
        var h = (int)MathF.Ceiling(r.YMax) - y;
        if (w <= 0 || h <= 0) return false;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        return true;
    }
}
