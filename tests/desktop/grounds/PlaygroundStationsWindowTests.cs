/*
 * Puts the player on the plaza's platform and springs in a live window, takes a picture of each,
 * and measures how high a house's spring throws him. The world, player and camera are built on the
 * game's thread by a posted action, while the script given to Play runs beside it and reaches them
 * through OnGame and Read. The script has to wait for that build before its first picture. The
 * saved pictures are checked only once Play has returned.
 */
using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Player;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Player;

namespace Headhunt.Desktop.Tests.Grounds;

/// <summary>The playground's moving stations and a house's spring in the real plaza, with the player using them.</summary>
public sealed class PlaygroundStationsWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-stations-").FullName;

    [DisplayFact]
    public void The_stations_show_in_the_plaza_and_the_house_spring_throws_him_out()
    {
        using var game = new LiveGame();
        game.Test.WithPreferences();
        var window = new LiveWindow(Shots);
        PlazaWorld world = null!;
        PlayerKRV player = null!;
        Camera camera = null!;
        // Posting only queues the build, so the three variables stay null until the game's thread
        // runs it. The camera is assigned last, which is why the script can wait for it alone.
        MainThread.Post(() =>
        {
            GameContent.Register();
            world = PlazaWorld.Build();
            player = PlayerTemplate.Build(PlazaPlayground.SpringAt + new Vector3(-3f, 0f, 0f));
            player.IsActivated = true;
            camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 55f });
        });
        // Aims the camera from an offset to its target. An offset of (0, 16, -22) gives the
        // direction (0, -16, 22), so the pitch is atan2(16, 22), about 36 degrees downwards, and
        // the yaw is 0.
        void Look(Vector3 at, Vector3 from)
        {
            camera.Transform.Position = at + from;
            var d = -from;
            camera.Transform.LocalEulerAngles = new Vector3(
                MathF.Atan2(-d.Y, new Vector2(d.X, d.Z).Length()) * 180f / MathF.PI, MathF.Atan2(d.X, d.Z) * 180f / MathF.PI, 0f);
        }
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => camera != null && game.Frames > 10, "the plaza to be built", 90);
            window.OnGame(() => Look(new Vector3(53f, 0f, 38f), new Vector3(0f, 16f, -22f)));
            window.Shoot("stations.png", after: 1f);

            window.OnGame(() =>
            {
                Look(PlazaPlayground.SpringAt + new Vector3(1.5f, 2f, 0f), new Vector3(-2f, 5f, -11f));
                player.Mover.SetPosition(PlazaPlayground.SpringAt + new Vector3(0f, 1.2f, 0f), Quaternion.Identity);
            });
            window.Shoot("spring.png", after: 0.5f);

            window.OnGame(() => Look(PlazaPlayground.PlatformFrom + new Vector3(4.5f, 0f, 0f), new Vector3(0f, 7f, -12f)));
            window.Shoot("platform.png", after: 0.5f);

            var house = window.Read(() => world.Houses[0].Root);
            // The spring's place is in the house's own space, so both it and the camera offset go
            // through the house's transform; the view then keeps its side however the house is
            // turned.
            window.OnGame(() =>
            {
                var spring = house.TransformPoint(HouseShell.SpringAt);
                Look(spring, house.TransformDirection(new Vector3(4f, 7f, 9f)));
                player.Mover.SetPosition(spring + new Vector3(0f, 1.2f, 0f), Quaternion.Identity);
            });
            window.Shoot("house-spring.png", after: 0.45f);
            // Read straight after the picture, while he is still in the air; a later reading could
            // find him already fallen.
            Assert.True(window.Read(() => player.Transform.Position.Y) > 4.5f, "the house spring did not throw him above the wall");
        });
        Console.WriteLine($"Station pictures in {Shots}");
        foreach (var shot in new[] { "stations", "spring", "platform", "house-spring" }) VirtualScreen.AssertShows(Path.Combine(Shots, shot + ".png"));
    }
}
