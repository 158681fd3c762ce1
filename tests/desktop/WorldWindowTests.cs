using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace Headhunt.Desktop.Tests;

/// <summary>The 3D world drawn in the real window, checked by its pixels.</summary>
public sealed class WorldWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-world-").FullName;

    [DisplayFact]
    public void The_test_world_shows_sky_above_lit_ground_with_shadows_and_the_preview_in_the_ui()
    {
        using var game = new LiveGame();
        var world = new TestWorld(Fonts.Fredoka);
        var ui = new UiDrawList();
        game.Host.Ui = () =>
        {
            Ui.BuildDrawList(ui);
            return ui;
        };
        var shot = Path.Combine(Shots, "world.png");
        var calls = 0;
        game.EachFrame = () => calls = game.Host.World.DrawCalls;
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => game.Frames > 30, "the world to settle");
            VirtualScreen.Capture(shot);
        });

        // X counts from the top left. The sun comes from behind the camera's left, so the box's shadow falls
        // to its right, away from the camera.
        var sky = VirtualScreen.MeanColour(shot, "300x30+300+5");
        Assert.True(sky.B > sky.R + 0.15, $"the top is not sky: {sky}");
        var lit = VirtualScreen.MeanColour(shot, "60x20+160+640");
        var shade = ShadowOfTheCapsule(world);
        var shaded = VirtualScreen.MeanColour(shot, shade);
        Assert.True(lit.G > 0.45 && lit.G > lit.B, $"the ground in front is not lit grass: {lit}");
        Assert.True(shaded.G < lit.G * 0.85, $"the shadow ({shaded} at {shade}) is not darker than lit ground ({lit})");
        var preview = VirtualScreen.MeanColour(shot, $"{TestWorld.PreviewSize - 20}x{TestWorld.PreviewSize - 20}+{1280 - 20 - TestWorld.PreviewSize + 10}+30");
        Assert.True(preview.B > preview.G, $"the capsule preview is not in the upper right: {preview}");
        Assert.InRange(calls, 1, 150);
    }

    // A patch of ground beside the capsule, down the sun from it, as a screen region from the top left.
    private static string ShadowOfTheCapsule(TestWorld world)
    {
        var sun = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(TestWorld.SunAngles));
        var ground = world.Capsule.Transform.Position + Vector3.Normalize(new Vector3(sun.X, 0f, sun.Z)) * 1.3f;
        ground.Y = 0f;
        var s = world.Camera.WorldToScreenPoint(ground);
        return $"16x10+{(int)s.X - 8}+{720 - (int)s.Y - 5}";
    }
}
