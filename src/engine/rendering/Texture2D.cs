namespace Headhunt.Engine;

/// <summary>
/// A picture in RGBA8, rows from the bottom up. The host uploads it on first draw and again whenever
/// <see cref="Version"/> changes.
/// </summary>
public sealed class Texture2D
{
    private static int nextId = 1;

    private readonly MadeOnce<byte[]> pixels;

    public Texture2D(int width, int height, byte[]? pixels = null, bool linearFilter = true)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a size.");
        Width = width;
        Height = height;
        pixels ??= new byte[width * height * 4];
        if (pixels.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(pixels));
        this.pixels = new MadeOnce<byte[]>(pixels);
        LinearFilter = linearFilter;
        Id = nextId++;
    }

    /// <summary>
    /// A picture painted when its pixels are first wanted, which for most is their first draw: a screen full of
    /// symbols made in code costs nothing until it is shown.
    /// </summary>
    public Texture2D(int width, int height, Func<byte[]> paint, bool linearFilter = true)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a size.");
        Width = width;
        Height = height;
        pixels = new MadeOnce<byte[]>(() =>
        {
            var painted = paint();
            if (painted.Length != Width * Height * 4) throw new InvalidOperationException($"The painting of {Name} does not match its size.");
            return painted;
        });
        LinearFilter = linearFilter;
        Id = nextId++;
    }

    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels => pixels.Value;
    public bool LinearFilter { get; }

    /// <summary>Single channel: the red byte of each pixel is the value, used for distance fields.</summary>
    public bool IsAlphaMap { get; init; }

    public int Version { get; private set; }
    public string Name { get; init; } = "texture";

    /// <summary>Call after changing <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    public void SetPixel(int x, int y, Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        var i = (y * Width + x) * 4;
        Pixels[i] = r;
        Pixels[i + 1] = g;
        Pixels[i + 2] = b;
        Pixels[i + 3] = a;
    }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>A 1 x 1 white texture, for flat colour.</summary>
    public static Texture2D White { get; } = MakeWhite();

    private static Texture2D MakeWhite()
    {
        var t = new Texture2D(1, 1, [255, 255, 255, 255]) { Name = "white" };
        return t;
    }
}
