using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Headhunt.Desktop.Tests;

/// <summary>
/// A hidden window's context drawing into a framebuffer of its own, so that what the UI drawer made can be read
/// back pixel for pixel, whatever the window manager does with the window.
/// </summary>
public sealed class OffscreenCanvas : IDisposable
{
    public const int Size = 256;

    private readonly GameWindow window;
    private readonly uint framebuffer;
    private readonly uint colour;
    private readonly byte[] pixels = new byte[Size * Size * 4];

    public OffscreenCanvas()
    {
        VirtualScreen.RequireDisplay();
        window = new GameWindow("Headhunt drawing", Size, Size, hidden: true);
        var gl = window.Gl;
        Textures = new GpuTextures(gl);
        Drawer = new UiDrawer(gl, Textures);
        colour = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, colour);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colour, 0);
        Assert.Equal(GLEnum.FramebufferComplete, gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer));
    }

    internal GpuTextures Textures { get; }
    internal UiDrawer Drawer { get; }

    /// <summary>Clears to the background, draws the list, and reads the result back.</summary>
    public void Render(UiDrawList list, Color background)
    {
        var gl = window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(background.r, background.g, background.b, background.a);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Drawer.Draw(list, Size, Size);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels<byte>(0, 0, Size, Size, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Draws the list without reading back, as a frame would.</summary>
    public void DrawOnly(UiDrawList list) => Drawer.Draw(list, Size, Size);

    /// <summary>The pixel at x, y from the lower left, as bytes.</summary>
    public (byte R, byte G, byte B, byte A) At(int x, int y)
    {
        var i = (y * Size + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void Dispose()
    {
        var gl = window.Gl;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(colour);
        Drawer.Dispose();
        Textures.Dispose();
        window.Dispose();
    }
}
