using System.Numerics;
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Desktop.Tests.Worlds;

/// <summary>
/// Sunny Plaza drawn in the real window from where the player's camera would be: in his house, down the belt,
/// into a house, across the playground and its side-view run, and out over the fence. Each picture must show
/// the world and never the void, and the view down the belt must draw in few batches; it prints its frame times,
/// draw calls and triangles, with the workers on their pedestals and without.
/// </summary>
public sealed class PlazaWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-plaza-").FullName;

    // The rivals on the houses' boards.
    private static readonly string[] Names = ["Maple", "Biscuit", "Noodle", "Pepper", "Clover", "Sprout", "Waffles", "Juniper"];

    [DisplayFact]
    public void The_plaza_shows_from_every_corner_of_the_player_s_walk_and_draws_in_few_batches()
    {
        using var game = new LiveGame();
        // What the world has found before is in the preferences, as in the game.
        game.Test.WithPreferences();
        App.TargetFrameRate = 1000;
        PlazaWorld world = null!;
        List<SceneObject> workers = null!;
        Camera camera = null!;
        SceneObject player = null!;
        MainThread.Post(() =>
        {
            world = PlazaWorld.Build();
            workers = WorldViews.Dress(world.Houses, home: 5, Names, CharacterLooks.LineUp);
            (player, camera) = WorldViews.Viewer();
        });
        var meter = new FrameMeter(game);
        var shots = new List<string>();
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => camera != null && game.Frames > 10, "the plaza to be built", 60);
            foreach (var (name, at, yaw) in Spots(world))
            {
                WorldViews.Show(game, () => WorldViews.Stand(player, camera, at, yaw));
                var path = Path.Combine(Shots, $"{name}.png");
                VirtualScreen.Capture(path);
                shots.Add(path);
            }
            WorldViews.Show(game, () => WorldViews.Stand(player, camera, new Vector3(0f, 0f, -33f), 0f));
            meter.Measure("with workers and the player");
            WorldViews.Show(game, () => workers.ForEach(w => w.SetActive(false)));
            meter.Measure("with the player");
            WorldViews.Show(game, () => player.SetActive(false));
            meter.Measure("the world alone");
            WorldViews.Show(game, () =>
            {
                workers.ForEach(w => w.SetActive(true));
                player.SetActive(true);
            });
            WorldViews.Show(game, () => SideView(world, player, camera));
            var side = Path.Combine(Shots, "side-run.png");
            VirtualScreen.Capture(side);
            shots.Add(side);
        });

        Console.WriteLine($"Plaza pictures in {Shots}");
        foreach (var shot in shots) VirtualScreen.AssertShows(shot, deviation: 0.08, darkest: 0.2, brightest: 0.9);
        meter.Print();
        // Frame times are printed for whoever looks; what is held here is what does not depend on the machine.
        Assert.InRange(meter["the world alone"].Calls, 1, 150);
    }

    // Where the player stands and the way he looks, for each picture.
    private static IEnumerable<(string Name, Vector3 At, float Yaw)> Spots(PlazaWorld world)
    {
        var home = world.Houses[5];
        yield return ("in-house-looking-out", home.StartPoint.Position, home.StartPoint.EulerAngles.Y);
        yield return ("down-the-belt", new Vector3(2.5f, 0f, -33f), 0f);
        yield return ("across-the-square", new Vector3(-4f, 0f, 4f), 60f);
        yield return ("into-a-house", home.Door.Position + home.Door.Forward * 4f, home.Door.EulerAngles.Y + 180f);
        yield return ("between-houses", new Vector3(30f, 0f, 0f), 90f);
        yield return ("playground-tower", new Vector3(44f, 0f, -18f), 150f);
        yield return ("playground-ledges", new Vector3(48f, 0f, 6f), 120f);
        yield return ("fence-behind-houses", new Vector3(-40f, 0f, 47f), 250f);
        yield return ("belt-end-arch", new Vector3(-3f, 0f, 30f), 10f);
        yield return ("fence-corner", new Vector3(70f, 0f, -48f), 135f);
    }

    private static void SideView(PlazaWorld world, SceneObject player, Camera camera)
    {
        var run = world.Playground;
        var at = run.RunPlane.Position + new Vector3(0, 2.6f, -8f);
        player.Transform.LocalPosition = at;
        player.Transform.LocalEulerAngles = new Vector3(0, 180f, 0);
        camera.Transform.LocalRotation = run.RunView.Rotation;
        camera.Transform.LocalPosition = at + new Vector3(0, 1.6f, 0) - run.RunView.Forward * 12f;
    }
}
