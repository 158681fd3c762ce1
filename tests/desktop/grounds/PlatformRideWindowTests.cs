using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Player;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Grounds;
using Headhunt.Game.Player;

namespace Headhunt.Desktop.Tests.Grounds;

/// <summary>Stepping onto the plaza's platform while it moves and riding it to the far landing, in the real window.</summary>
public sealed class PlatformRideWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-platform-ride-").FullName;

    [DisplayFact]
    public void Stepping_on_mid_travel_he_rides_to_the_far_landing()
    {
        using var game = new LiveGame();
        game.Test.WithPreferences();
        var window = new LiveWindow(Shots);
        PlayerKRV player = null!;
        Transform deck = null!;
        Camera camera = null!;
        MainThread.Post(() =>
        {
            GameContent.Register();
            var world = PlazaWorld.Build();
            deck = world.Playground.Platform.Transform;
            player = PlayerTemplate.Build(PlazaPlayground.PlatformFrom + new Vector3(-2.2f, 0f, 0f));
            player.IsActivated = true;
            camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 55f });
            var at = PlazaPlayground.PlatformFrom + new Vector3(4.5f, 0f, 0f);
            var from = new Vector3(0f, 7f, -12f);
            camera.Transform.Position = at + from;
            camera.Transform.LocalEulerAngles = new Vector3(
                MathF.Atan2(from.Y, new Vector2(from.X, from.Z).Length()) * 180f / MathF.PI, 0f, 0f);
        });

        // 0: wait for the deck to come back and leave the near landing; 1: walk on; 2: ride hands off; 3: arrived.
        var phase = 0;
        var (seenEnd, last, offset) = (false, 0f, 0f);
        var worst = 0f;
        var log = new List<string>();
        var rideFrames = 0;
        var end = Vector3.Zero;
        game.EachFrame = () =>
        {
            if (player == null || deck == null || game.Frames < 10) return;
            var x = deck.Position.X;
            var feet = player.Transform.Position;
            switch (phase)
            {
                case 0:
                    seenEnd |= MathF.Abs(x - PlazaPlayground.PlatformFrom.X) < 0.05f;
                    if (seenEnd && x > last && x - PlazaPlayground.PlatformFrom.X > 0.1f) phase = 1;
                    break;
                case 1:
                    player.OnChangeMovementInput(new Vector2(1f, 0f));
                    if (player.Transform.Parent == deck && player.IsGrounded && feet.X > x - 0.5f)
                    {
                        player.OnChangeMovementInput(Vector2.Zero);
                        offset = feet.X - x;
                        phase = 2;
                    }
                    break;
                case 2:
                    rideFrames++;
                    var drift = MathF.Abs(feet.X - x - offset);
                    if (drift > worst || feet.Y < PlazaPlayground.PlatformTop - 0.1f) log.Add($"dt {Time.DeltaTime:0.0000} feet {feet} deck {deck.Position} drift {drift:0.000} parent {player.Transform.Parent?.SceneObject.Name}");
                    worst = MathF.Max(worst, drift);
                    if (MathF.Abs(x - PlazaPlayground.PlatformTo.X) < 0.05f) phase = 3;
                    break;
            }
            last = x;
        };
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => Volatile.Read(ref phase) >= 2, "him to board the platform", 30);
            window.Shoot("boarded.png", after: 0.1f);
            LiveGame.WaitUntil(() => Volatile.Read(ref phase) >= 3, "the platform to reach the far landing", 30);
            window.Shoot("arrived.png", after: 0.05f);
            end = window.Read(() => player.Transform.Position);
        });
        Console.WriteLine($"Ride pictures in {Shots}");
        foreach (var line in log.TakeLast(20)) Console.WriteLine(line);
        Console.WriteLine($"rode {rideFrames} frames, worst drift {worst:0.000}, ended at {end}");
        Assert.True(rideFrames > 30, $"the ride lasted only {rideFrames} frames");
        Assert.True(worst < 0.25f, $"he slid {worst:0.00} on the deck; ended at {end}");
        Assert.InRange(end.Y, PlazaPlayground.PlatformTop - 0.1f, PlazaPlayground.PlatformTop + 0.2f);
    }
}
