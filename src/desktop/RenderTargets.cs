/*
 * Keeps an offscreen framebuffer for each render texture in use and publishes its colour texture
 * to the shared GpuTextures. Bind makes the framebuffer on first use and registers the colour
 * texture under the placeholder's id, so a later GpuTextures.Bind of that placeholder gets the
 * drawn picture. EndFrame must run once a frame for the idle count to advance; Delete undoes both
 * the card objects and the registration.
 */
using Headhunt.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>
/// A framebuffer for each render texture that a camera draws into: a colour texture, which stands in for the
/// render texture's placeholder wherever that is drawn (UI images included), and a depth buffer.
/// </summary>
internal sealed unsafe class RenderTargets : IDisposable
{
    /// <summary>
    /// Sweeps come every 60 frames, so an unused target goes 301 to 360 frames after its last use.
    /// </summary>
    private const int IdleFrames = 300;

    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly IdleCache<RenderTexture, Target> targets;

    public RenderTargets(GL gl, GpuTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        targets = new IdleCache<RenderTexture, Target>(IdleFrames, 60, Delete);
    }

    /// <summary>Binds the render texture's framebuffer, making it on first use.</summary>
    public void Bind(RenderTexture rt)
    {
        if (!targets.TryUse(rt, out var t))
        {
            t = new Target { Colour = gl.GenTexture(), Depth = gl.GenRenderbuffer(), Framebuffer = gl.GenFramebuffer() };
            gl.BindTexture(TextureTarget.Texture2D, t.Colour);
            // The null pointer reserves storage without sending pixels; the size is read once,
            // when the target is made.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)rt.Width, (uint)rt.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // There are no mip-maps, and OpenGL's default minifying filter would need them.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, t.Depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)rt.Width, (uint)rt.Height);
            // Left bound on return, as in the branch for a known target.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, t.Framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, t.Colour, 0);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, t.Depth);
            targets.Add(rt, t);
            textures.Targets[rt.Texture.Id] = t.Colour;
        }
        else gl.BindFramebuffer(FramebufferTarget.Framebuffer, t.Framebuffer);
    }

    public void EndFrame() => targets.EndFrame();

    public void Dispose() => targets.Clear();

    private void Delete(RenderTexture rt, Target t)
    {
        gl.DeleteFramebuffer(t.Framebuffer);
        gl.DeleteRenderbuffer(t.Depth);
        gl.DeleteTexture(t.Colour);
        // Otherwise GpuTextures would go on binding a deleted texture.
        textures.Targets.Remove(rt.Texture.Id);
    }

    private sealed class Target
    {
        public uint Colour, Depth, Framebuffer;
    }
}
