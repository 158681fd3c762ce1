using Headhunt.Engine;
using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>
/// The graphics-card copies of the game's textures, keyed by texture id and uploaded again when a texture's
/// version moves on. Colour textures go up premultiplied, so that filtering and mip-maps never bleed the colour
/// of transparent texels into the edge; alpha maps go up as a single channel.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    // A texture not drawn for this many frames is let go; it comes back on its next draw.
    private const int IdleFrames = 600;

    private readonly GL gl;
    private readonly IdleCache<int, Entry> entries;
    private byte[] staging = [];

    public GpuTextures(GL gl)
    {
        this.gl = gl;
        entries = new IdleCache<int, Entry>(IdleFrames, 120, (_, e) => gl.DeleteTexture(e.Handle));
    }

    public int Count => entries.Count;

    /// <summary>Textures drawn by the card itself, by the id of the texture that stands for them: camera pictures.</summary>
    public Dictionary<int, uint> Targets { get; } = [];

    /// <summary>How many uploads there have been, for tests that check a texture is not sent twice.</summary>
    public int Uploads { get; private set; }

    /// <summary>Binds the texture to unit 0, uploading it first when the card lacks its current version.</summary>
    public void Bind(Texture2D texture)
    {
        if (Targets.TryGetValue(texture.Id, out var drawn))
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, drawn);
            return;
        }
        if (!entries.TryUse(texture.Id, out var entry))
        {
            entry = new Entry { Handle = gl.GenTexture(), Version = -1 };
            entries.Add(texture.Id, entry);
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        if (entry.Version != texture.Version)
        {
            Upload(texture);
            entry.Version = texture.Version;
        }
    }

    /// <summary>Ends a frame; textures left idle too long are freed.</summary>
    public void EndFrame() => entries.EndFrame();

    public void Dispose() => entries.Clear();

    private unsafe void Upload(Texture2D texture)
    {
        Uploads++;
        var w = texture.Width;
        var h = texture.Height;
        var src = texture.Pixels;
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        if (texture.IsAlphaMap)
        {
            var n = w * h;
            if (staging.Length < n) staging = new byte[n];
            for (var i = 0; i < n; i++) staging[i] = src[i * 4];
            fixed (byte* p = staging)
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)w, (uint)h, 0, PixelFormat.Red, PixelType.UnsignedByte, p);
            var filter = texture.LinearFilter ? (int)TextureMinFilter.Linear : (int)TextureMinFilter.Nearest;
            SetFilter(filter, filter);
        }
        else
        {
            var n = w * h * 4;
            if (staging.Length < n) staging = new byte[n];
            for (var i = 0; i < n; i += 4)
            {
                var a = src[i + 3];
                staging[i] = (byte)((src[i] * a + 127) / 255);
                staging[i + 1] = (byte)((src[i + 1] * a + 127) / 255);
                staging[i + 2] = (byte)((src[i + 2] * a + 127) / 255);
                staging[i + 3] = a;
            }
            fixed (byte* p = staging)
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)w, (uint)h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, p);
            if (texture.LinearFilter)
            {
                gl.GenerateMipmap(TextureTarget.Texture2D);
                SetFilter((int)TextureMinFilter.LinearMipmapLinear, (int)TextureMagFilter.Linear);
            }
            else SetFilter((int)TextureMinFilter.Nearest, (int)TextureMagFilter.Nearest);
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    private void SetFilter(int min, int mag)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, mag);
    }

    private sealed class Entry
    {
        public uint Handle;
        public int Version;
    }
}
