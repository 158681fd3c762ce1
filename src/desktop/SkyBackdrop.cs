/*
 * Fills the screen with a three-colour gradient computed in the fragment shader, without any
 * vertex buffer. The constructor builds the program and sets its colours once; Draw then only sets
 * state and issues three vertices. It paints over what is there, so it has to come first in a
 * frame.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>The sky behind everything: a vertical gradient from a deep blue overhead to a warm pale horizon.</summary>
internal sealed class SkyBackdrop : IDisposable
{
    public static readonly Vector3 Zenith = new(0.20f, 0.47f, 0.85f);
    public static readonly Vector3 Haze = new(0.58f, 0.79f, 0.96f);
    public static readonly Vector3 Horizon = new(1.00f, 0.92f, 0.79f);

    /// <summary>
    /// Vertices 0, 1 and 2 land at (-1, -1), (3, -1) and (-1, 3) in clip space, enough to cover the
    /// whole square.
    /// </summary>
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

    /// <summary>
    /// The two blends overlap between 0.25 and 0.35, so no flat band of haze shows between them.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in float height;
        uniform vec3 zenith;
        uniform vec3 haze;
        uniform vec3 horizon;
        out vec4 colour;
        void main()
        {
            // Through a light haze rather than straight across, which would pass through grey; the warm band
            // hugs the bottom so that most of the screen is sky.
            float h = clamp(height, 0.0, 1.0);
            vec3 low = mix(horizon, haze, smoothstep(0.0, 0.35, h));
            colour = vec4(mix(low, zenith, smoothstep(0.25, 0.85, h)), 1.0);
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    /// <summary>
    /// Holds no attributes, but the core profile refuses to draw without a bound vertex array.
    /// </summary>
    private readonly uint vao;

    public SkyBackdrop(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, VertexSource, FragmentSource);
        vao = gl.GenVertexArray();
        shader.Use();
        gl.Uniform3(shader.Uniform("zenith"), Zenith);
        gl.Uniform3(shader.Uniform("haze"), Haze);
        gl.Uniform3(shader.Uniform("horizon"), Horizon);
    }

    public void Draw()
    {
        // A scissor or blend left by earlier drawing would cut or tint the sky. With the depth
        // test off, depth is not written either. These stay off afterwards, so later drawing must
        // enable what it needs.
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
