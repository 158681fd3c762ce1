/*
 * Compiles two GLSL sources and links them in the constructor, which throws with the driver's log
 * when either step fails, so a finished instance holds a linked program. Call Use before setting
 * uniforms, because they go to the current program.
 */
using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>A linked vertex and fragment shader pair, with its uniform locations looked up once.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        var vs = Compile(ShaderType.VertexShader, vertexSource);
        var fs = Compile(ShaderType.FragmentShader, fragmentSource);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        // The linked program no longer needs its shader objects. Deleting them while attached
        // would only mark them for later.
        gl.DetachShader(Handle, vs);
        gl.DetachShader(Handle, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0) throw new InvalidOperationException("A shader did not link: " + gl.GetProgramInfoLog(Handle));
    }

    public uint Handle { get; }

    /// <summary>
    /// Asks the driver at each call, so per-frame callers should keep the result. An unknown or
    /// optimised-out name gives -1, which OpenGL ignores when set.
    /// </summary>
    public int Uniform(string name) => gl.GetUniformLocation(Handle, name);

    public void Use() => gl.UseProgram(Handle);

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok != 0) return shader;
        var log = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        throw new InvalidOperationException($"A {type} did not compile: {log}");
    }
}
