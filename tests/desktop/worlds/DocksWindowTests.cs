using System.Numerics;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Desktop.Tests.Worlds;

/// <summary>
/// Night Docks drawn in the real window from where the player's camera would be: in his house, down the belt,
/// into a house, along the quay and over the water, into the yard and the warehouse apron, and out over the
/// fence. Each picture must show the world and never the void; it prints its frame times, draw calls and
/// triangles down the belt.
/// </summary>
public sealed class DocksWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-docks-").FullName;

    // The rivals on the houses' boards.
    private static readonly string[] Names = ["Rusty", "Marlin", "Gull", "Anchor", "Brine", "Sprocket", "Harbour", "Keel"];

    [DisplayFact]
    public void The_docks_show_from_every_corner_of_the_player_s_walk_and_draw_in_few_batches()
    {
        using var game = new LiveGame();
        // What the world has kept before is in the preferences, as in the game: the quay's big coin, an opened door,
        // the boss's defeat.
        game.Test.WithPreferences();
        App.TargetFrameRate = 1000;
        DocksWorld world = null!;
        Camera camera = null!;
        SceneObject player = null!;
        List<SceneObject> workers = null!;
        MainThread.Post(() =>
        {
            world = DocksWorld.Build();
            workers = WorldViews.Dress(world.Houses, home: 1, Names, RobotLooks.Docks);
            (player, camera) = WorldViews.Viewer();
        });
        var meter = new FrameMeter(game);
        var shots = new List<string>();
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => camera != null && game.Frames > 10, "the docks to be built", 60);
            foreach (var (name, at, yaw, pitch) in Spots(world))
            {
                WorldViews.Show(game, () => WorldViews.Stand(player, camera, at, yaw, pitch));
                var path = Path.Combine(Shots, $"{name}.png");
                VirtualScreen.Capture(path);
                shots.Add(path);
            }
            WorldViews.Show(game, () => WorldViews.Stand(player, camera, new Vector3(2.5f, 0f, -33f), 0f));
            meter.Measure("with workers and the player");
            WorldViews.Show(game, () =>
            {
                workers.ForEach(w => w.SetActive(false));
                player.SetActive(false);
            });
            meter.Measure("the world alone");
        });

        Console.WriteLine($"Docks pictures in {Shots}");
        foreach (var shot in shots) VirtualScreen.AssertShows(shot, deviation: 0.06, darkest: 0.12, brightest: 0.9);
        meter.Print();
        // Frame times are printed for whoever looks; what is held here is what does not depend on the machine.
        Assert.InRange(meter["the world alone"].Calls, 1, 150);
    }

    // Where the player stands, the way he looks and how far down, for each picture.
    private static IEnumerable<(string Name, Vector3 At, float Yaw, float Pitch)> Spots(DocksWorld world)
    {
        var home = world.Houses[1];
        yield return ("in-house-looking-out", home.StartPoint.Position, home.StartPoint.EulerAngles.Y, 20f);
        yield return ("down-the-belt", new Vector3(2.5f, 0f, -33f), 0f, 20f);
        yield return ("across-the-belt", new Vector3(-4f, 0f, 4f), 60f, 20f);
        yield return ("into-a-house", home.Door.Position + home.Door.Forward * 4f, home.Door.EulerAngles.Y + 180f, 20f);
        yield return ("quay-over-the-water", new Vector3(-50f, 0f, -10f), 270f, 8f);
        yield return ("along-the-quay", new Vector3(-48f, 0f, -45f), 0f, 14f);
        yield return ("between-houses-to-the-yard", new Vector3(30f, 0f, 0f), 90f, 20f);
        yield return ("in-the-yard", new Vector3(45f, 0f, -34f), 60f, 16f);
        yield return ("warehouse-apron", new Vector3(5f, 0f, 52f), 0f, 12f);
        yield return ("fence-corner", new Vector3(72f, 0f, -48f), 135f, 10f);
        yield return ("quay-corner-to-the-cranes", new Vector3(-44f, 0f, -42f), 215f, 4f);
    }
}
