using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Art;

/// <summary>
/// Lays every icon out on one picture to look at: full size and at button sizes, on a mid-tone panel and on
/// white. It lands in the temp folder as headhunt/icons.png.
/// </summary>
public sealed class IconSheet
{
    private const int Cell = 144;
    private const int Columns = 11;

    public static string PathOnDisk => Path.Combine(Path.GetTempPath(), "headhunt", "icons.png");

    [Fact]
    public void The_contact_sheet_is_written()
    {
        var icons = Icons.All;
        var rows = (icons.Count + Columns - 1) / Columns;
        var bands = new[] { Color.Hex("#6C7FB8"), Color.White, Color.Hex("#FFB14A") };
        // Each band: the icons at full size, then a strip at 64 and 48 pixels.
        // Each band: the icons at full size, then two rows at 64 pixels and two at 48, the sizes of a button.
        var bandHeight = rows * Cell + 2 * 88 + 2 * 64;
        var sheet = new Texture2D(Columns * Cell, bands.Length * bandHeight);
        for (var b = 0; b < bands.Length; b++)
        {
            var top = sheet.Height - b * bandHeight;
            Fill(sheet, 0, top - bandHeight, sheet.Width, bandHeight, bands[b]);
            for (var i = 0; i < icons.Count; i++)
            {
                var x = i % Columns * Cell + (Cell - Icons.Size) / 2;
                var y = top - (i / Columns + 1) * Cell + (Cell - Icons.Size) / 2;
                Blend(sheet, icons[i].Texture, x, y, Icons.Size);
            }
            var small = top - rows * Cell;
            foreach (var (size, step, from) in new[] { (64, 88, small), (48, 64, small - 2 * 88) })
            {
                var perRow = (icons.Count + 1) / 2;
                for (var i = 0; i < icons.Count; i++)
                {
                    var x = i % perRow * step + (step - size) / 2;
                    var y = from - (i / perRow + 1) * step + (step - size) / 2;
                    Blend(sheet, icons[i].Texture, x, y, size);
                }
            }
        }
        PngWriter.Write(sheet, PathOnDisk);
        Assert.True(new FileInfo(PathOnDisk).Length > 10_000);
    }

    private static void Fill(Texture2D t, int x0, int y0, int w, int h, Color c)
    {
        for (var y = y0; y < y0 + h; y++)
            for (var x = x0; x < x0 + w; x++) t.SetPixel(x, y, c);
    }

    // Area-averaged down to the size, then laid over with straight alpha.
    private static void Blend(Texture2D sheet, Texture2D icon, int x0, int y0, int size)
    {
        var scale = (float)icon.Width / size;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                float r = 0, g = 0, b = 0, a = 0, n = 0;
                for (var sy = (int)(y * scale); sy < (int)((y + 1) * scale); sy++)
                {
                    for (var sx = (int)(x * scale); sx < (int)((x + 1) * scale); sx++)
                    {
                        var p = icon.GetPixel(sx, sy);
                        r += p.r * p.a;
                        g += p.g * p.a;
                        b += p.b * p.a;
                        a += p.a;
                        n++;
                    }
                }
                var under = sheet.GetPixel(x0 + x, y0 + y);
                a /= n;
                sheet.SetPixel(x0 + x, y0 + y, new Color(r / n + under.r * (1 - a), g / n + under.g * (1 - a), b / n + under.b * (1 - a)));
            }
        }
    }
}
