using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using SkinCatalogue = Headhunt.Content.Characters.Skins;
using SkinPortraits = Headhunt.Content.Characters.SkinPortraits;

namespace Headhunt.Desktop.Tests.Skins;

/// <summary>
/// The skins' card pictures against their models: every skin is shot afresh through the portrait preview, at
/// twice the kept size over black and then over white, which gives its coverage, glass included; the kept
/// picture must still look like the shot. Six at a time fit the window at its first size. With HEADHUNT_WRITE_PORTRAITS set to a folder, the fresh shots are
/// written there instead, as the game keeps them.
/// </summary>
public sealed class SkinPortraitTests
{
    private const int Shot = 320;
    private const int Kept = Shot / 2;
    private const int Columns = 3;
    private const int PerPage = 6;
    private const int Width = 1280;

    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-portraits-").FullName;

    [DisplayFact]
    public void Every_skins_card_picture_is_its_model_as_the_portrait_preview_shows_it()
    {
        using var game = new LiveGame();
        var window = new LiveWindow(Shots);
        List<ModelPreviews.CharacterPreview> portraits = null!;
        MainThread.Post(() => portraits = Build());
        var pages = 0;
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => portraits != null && game.Frames > 10, "the portraits to appear");
            pages = (portraits.Count + PerPage - 1) / PerPage;
            for (var page = 0; page < pages; page++)
            {
                var shown = page;
                window.OnGame(() =>
                {
                    for (var i = 0; i < portraits.Count; i++) portraits[i].Widget.SceneObject.SetActive(i / PerPage == shown);
                });
                foreach (var (name, colour) in new[] { ("black", Color.Black), ("white", Color.White) })
                {
                    window.OnGame(() => portraits.ForEach(p => p.Widget.Camera.BackgroundColor = colour));
                    window.Shoot($"{name}-{page}.png", after: 1f);
                }
            }
        });
        Console.WriteLine($"Portrait shots in {Shots}");

        var write = Environment.GetEnvironmentVariable("HEADHUNT_WRITE_PORTRAITS");
        var skins = SkinCatalogue.Rows;
        for (var i = 0; i < skins.Count; i++)
        {
            var look = skins[i].Look;
            var page = i / PerPage;
            var picture = Portrait(Pixels($"black-{page}"), Pixels($"white-{page}"), i % PerPage);
            var coverage = Coverage(picture);
            Assert.InRange(coverage, 0.15, 0.85);
            if (!string.IsNullOrEmpty(write))
            {
                using var file = File.Create(Path.Combine(write, look.Id + ".rgba.gz"));
                SkinPortraits.Write(file, Kept, Kept, picture);
                continue;
            }
            using var stream = typeof(SkinPortraits).Assembly.GetManifestResourceStream(SkinPortraits.ResourceOf(look.Id));
            Assert.True(stream != null, $"{look.Name} has no card picture: shoot them with HEADHUNT_WRITE_PORTRAITS");
            var (w, h, kept) = SkinPortraits.Read(stream!);
            Assert.Equal((Kept, Kept), (w, h));
            var difference = Difference(picture, kept);
            Assert.True(difference < 0.04, $"{look.Name}'s card picture differs from its model by {difference:0.000}: shoot them again");
        }
    }

    // The portraits in a grid from the top left of the window, six to a page, with the clock stopped on their first pose.
    private static List<ModelPreviews.CharacterPreview> Build()
    {
        GameContent.Register();
        var palette = Palettes.Plaza;
        palette.ApplyLight();
        palette.AddSun();
        new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { Clear = CameraClear.Color, BackgroundColor = Color.Black });
        var canvas = new SceneObject("Portraits", ui: true);
        canvas.Add(new Canvas());
        var skins = SkinCatalogue.Build();
        var portraits = new List<ModelPreviews.CharacterPreview>();
        for (var i = 0; i < skins.Datas.Count; i++)
        {
            var cell = i % PerPage;
            var at = new Vector2(-640f + Shot / 2f + cell % Columns * Shot, 360f - Shot / 2f - cell / Columns * Shot);
            var portrait = ModelPreviews.Portrait(canvas, "Portrait " + i, new Vector2(Shot), at);
            portrait.Graphic.ChangeModel((SkinDataKRV)skins.Datas[i]);
            portrait.Graphic.SetAnimatorSpeed(0f);
            portraits.Add(portrait);
        }
        return portraits;
    }

    private static readonly Dictionary<string, byte[]> read = [];

    // A shot's pixels, straight RGB, top row first.
    private static byte[] Pixels(string shot)
    {
        if (read.TryGetValue(shot, out var pixels)) return pixels;
        var png = Path.Combine(Shots, shot + ".png");
        var raw = Path.ChangeExtension(png, ".rgb");
        VirtualScreen.Run("convert", $"{png} -depth 8 rgb:{raw}");
        return read[shot] = File.ReadAllBytes(raw);
    }

    // One cell at half size, bottom row first: coverage from the two backgrounds, colour where covered.
    private static byte[] Portrait(byte[] black, byte[] white, int index)
    {
        var left = index % Columns * Shot;
        var top = index / Columns * Shot;
        var rgba = new byte[Kept * Kept * 4];
        for (var y = 0; y < Kept; y++)
        {
            for (var x = 0; x < Kept; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (var dy = 0; dy < 2; dy++)
                {
                    for (var dx = 0; dx < 2; dx++)
                    {
                        var p = ((top + y * 2 + dy) * Width + left + x * 2 + dx) * 3;
                        var seen = 1f - (white[p] - black[p] + white[p + 1] - black[p + 1] + white[p + 2] - black[p + 2]) / (3f * 255f);
                        a += Math.Clamp(seen, 0f, 1f);
                        r += black[p] / 255f;
                        g += black[p + 1] / 255f;
                        b += black[p + 2] / 255f;
                    }
                }
                // The picture is kept the right way up for a texture: its last shot row first.
                var o = ((Kept - 1 - y) * Kept + x) * 4;
                var cover = a / 4f;
                rgba[o] = Channel(r, a);
                rgba[o + 1] = Channel(g, a);
                rgba[o + 2] = Channel(b, a);
                rgba[o + 3] = (byte)MathF.Round(cover * 255f);
            }
        }
        return rgba;
    }

    // Over black the shot is colour times coverage; dividing gives the colour itself.
    private static byte Channel(float premultiplied, float coverage) =>
        coverage < 1e-3f ? (byte)0 : (byte)Math.Clamp(MathF.Round(premultiplied / coverage * 255f), 0f, 255f);

    private static double Coverage(byte[] rgba)
    {
        double sum = 0;
        for (var i = 3; i < rgba.Length; i += 4) sum += rgba[i];
        return sum / (rgba.Length / 4) / 255.0;
    }

    // Mean difference of the colours as they would show over a mid grey.
    private static double Difference(byte[] a, byte[] b)
    {
        double sum = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            for (var c = 0; c < 3; c++)
            {
                var over = (a[i + c] * a[i + 3] + 128.0 * (255 - a[i + 3])) / 255.0;
                var kept = (b[i + c] * b[i + 3] + 128.0 * (255 - b[i + 3])) / 255.0;
                sum += Math.Abs(over - kept) / 255.0;
            }
        }
        return sum / (a.Length / 4 * 3);
    }
}
