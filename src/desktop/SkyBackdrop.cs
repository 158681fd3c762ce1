using System.Numerics;
using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>The sky behind everything: a vertical gradient from a deep blue overhead to a warm pale horizon.</summary>
internal sealed class SkyBackdrop : IDisposable
{
    public static readonly Vector3 Zenith = new(0.24f, 0.52f, 0.86f);
    public static readonly Vector3 Horizon = new(0.99f, 0.91f, 0.78f);

    private const string VertexSource = """
        #version 330 core
        out float height;
        void main()
        {
            // One triangle that covers the screen, from the vertex number alone.
            vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            height = p.y * 0.5;
            gl_Position = vec4(p * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        in float height;
        uniform vec3 zenith;
        uniform vec3 horizon;
        out vec4 colour;
        void main()
        {
            // Eased so the pale band hugs the bottom and most of the screen is sky.
            float t = 1.0 - pow(1.0 - clamp(height, 0.0, 1.0), 2.2);
            colour = vec4(mix(horizon, zenith, t), 1.0);
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint vao;

    public SkyBackdrop(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, VertexSource, FragmentSource);
        vao = gl.GenVertexArray();
        shader.Use();
        gl.Uniform3(shader.Uniform("zenith"), Zenith);
        gl.Uniform3(shader.Uniform("horizon"), Horizon);
    }

    public void Draw()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        shader.Use();
        gl.BindVertexArray(vao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vao);
        shader.Dispose();
    }
}
