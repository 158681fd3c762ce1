/*
 * Checks that character previews keep moving while game time stands still, and that their pictures
 * are sized to the window. Build sets up the scene on the main thread with a dancer on the left
 * and a walker on the right. The script then freezes time, takes two shots a moment apart, and
 * resizes the window to check the picture's size. After play ends, the two shots are compared
 * panel by panel.
 */
using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using SkinCatalogue = Headhunt.Content.Characters.Skins;

namespace Headhunt.Desktop.Tests.Skins;

/// <summary>
/// Live previews in the real window, over the plaza's sky and ground at a standstill: a dancing skin and a
/// walking one keep moving while game time is frozen, each drawn in its own panel whatever the window's size.
/// </summary>
public sealed class ModelPreviewWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-previews-").FullName;

    [DisplayFact]
    public void A_dancing_and_a_walking_preview_move_while_the_game_is_paused_at_every_window_size()
    {
        using var game = new LiveGame();
        var window = new LiveWindow(Shots);
        ModelPreviews.CharacterPreview dancer = null!, walker = null!;
        // The scene is built when the main thread takes up this post, so both previews stay null
        // until then and the script has to wait for them.
        MainThread.Post(() => (dancer, walker) = Build());
        var pausedAt = 0f;
        game.Play(() =>
        {
            // Twenty frames beyond the build give the previews time to be drawn before the clock
            // is stopped.
            LiveGame.WaitUntil(() => dancer != null && game.Frames > 20, "the previews to appear");
            // Stopping the clock and noting the time happen in one call on the game's side, so the
            // noted time is the one it stopped at.
            window.OnGame(() =>
            {
                Time.Scale = 0f;
                pausedAt = Time.GameTime;
            });
            window.Shoot("preview-a.png", after: 0.6f);
            window.Shoot("preview-b.png", after: 0.35f);
            foreach (var (w, h) in new[] { (960, 540), (1920, 1080) })
            {
                window.Resize(w, h);
                window.Shoot($"preview-{w}x{h}.png", after: 0.8f);
                // The preview is 330 by 440 units at 1280x720 and its picture scales with the
                // window. At 960x540 that is 247.5 by 330, rounded to 248 by 330; at 1920x1080 it
                // is 495 by 660.
                Assert.Equal(((int)MathF.Round(330f * w / 1280f), (int)MathF.Round(440f * h / 720f)), window.Read(() => (dancer.Widget.Picture!.Width, dancer.Widget.Picture.Height)));
            }
            // Game time has not advanced at all, so the movement found below cannot have come from
            // it.
            Assert.Equal(pausedAt, window.Read(() => Time.GameTime));
        });
        Console.WriteLine($"Preview pictures in {Shots}");

        // Each panel shows its model over its plinth rather than an empty picture, and both moved while paused.
        string a = Path.Combine(Shots, "preview-a.png"), b = Path.Combine(Shots, "preview-b.png");
        // Regions are width x height + left + top, in shots taken before the resizes. The left
        // panel's centre is 640 - 220 = 420 across and 360 + 10 = 370 down, so a 300 by 400 region
        // starts at 270, 170; the right one is centred on 860 and starts at 710.
        foreach (var panel in new[] { "300x400+270+170", "300x400+710+170" })
        {
            // An empty picture has little spread in its colours, so a low deviation means that no
            // model was drawn.
            Assert.True(VirtualScreen.Statistics(a, panel).Deviation > 0.12, $"the panel at {panel} is nearly flat");
            var changed = Changed(a, b, panel);
            Assert.True(changed > 400, $"only {changed} pixels of the panel at {panel} changed while paused");
        }
    }

    private static double Changed(string a, string b, string region)
    {
        // The bracketed region crops each picture as it is loaded, so movement in one panel cannot
        // make up for a still one.
        var output = VirtualScreen.Run("bash", $"-c \"compare -metric AE -fuzz 4% {a}[{region}] {b}[{region}] null: 2>&1; true\"");
        return double.Parse(output.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
    }

    private static (ModelPreviews.CharacterPreview, ModelPreviews.CharacterPreview) Build()
    {
        GameContent.Register();
        var palette = Palettes.Plaza;
        palette.ApplyLight();
        palette.AddSun();
        var ground = new SceneObject("ground");
        ground.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Plane(new Vector2(200, 200), 0.25f),
            SharedMaterial = new Material(name: "lawn") { MainTexture = Patterns.Stripes(palette.Grass, palette.GrassDark) },
        });
        var eye = new SceneObject("camera") { Tag = Camera.MainTag };
        eye.Transform.LocalPosition = new Vector3(0f, 3f, -12f);
        eye.Transform.LocalEulerAngles = new Vector3(4f, 0f, 0f);
        eye.Add(new Camera { FieldOfView = 50f });

        var root = new SceneObject("Popup", ui: true);
        root.Add(new Canvas { SortOrder = 20 });
        root.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        KitRects.Fill(root, "Dimmer", grow: 40f).Add(new Image { Color = KitPalette.Dim });
        var left = Panels.Add(root, "Left", new Vector2(360f, 480f), new Vector2(-220f, -10f));
        var right = Panels.Add(root, "Right", new Vector2(360f, 480f), new Vector2(220f, -10f), KitPalette.Sand);
        var skins = SkinCatalogue.Build();
        var dancer = ModelPreviews.Character(left, "Dancer", new Vector2(330f, 440f));
        var walker = ModelPreviews.Character(right, "Walker", new Vector2(330f, 440f), plinth: KitPalette.Sky);
        // A model has to be set before its animator can be given a state, since Model is read on
        // the next line.
        dancer.Graphic.ChangeModel((SkinDataKRV)skins.Datas[0]);
        dancer.Graphic.Model!.Animator.ChangeState(AnimationState.Dance);
        walker.Graphic.ChangeModel((SkinDataKRV)skins.Datas[4]);
        // The walker gets no state of its own; the move speed alone has to set it walking, which
        // tests a second way of driving a preview.
        walker.Graphic.SetMoveSpeed(0.5f);
        return (dancer, walker);
    }
}
