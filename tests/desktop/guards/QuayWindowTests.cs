using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Cameras;
using Headhunt.Game.Guards;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests.Guards;

/// <summary>
/// The docks' quay in the real window, through the game's own camera behind the player: the officers on their
/// beats seen from the way in, an officer running at him on his stretch, the shove that sends him off it, and
/// the face of the last officer shown as the player first steps onto his stretch.
/// </summary>
public sealed class QuayWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-quay-").FullName;

    // At the quay's end of the middle way between the houses, looking out over the water.
    private static readonly Vector3 WayIn = new(-36f, 0f, 0f);
    private static readonly Vector3 OnStretch = new(-46f, 0f, 6f);
    private static readonly Vector3 NorthStretch = new(-44f, 0f, 66f);

    [DisplayFact]
    public void The_officers_walk_the_quay_run_at_the_player_on_their_stretch_and_shove_him_off()
    {
        using var game = FirstStart.Open(patience: 150f);
        var window = new LiveWindow(Shots);
        PlayerKRV Player() => GameplayManagerKRV.Ins!.Player;
        PoliceBotKRV Officer() => DocksWorld.Last!.Patrol.Officers[1];
        game.Play(() =>
        {
            FirstStart.ToWorldCards(window);
            FirstStart.PickDocks(window);
            LiveGame.WaitUntil(() => window.Read(() => Scenes.Active?.Name == DocksWorld.Scene && GameplayManagerKRV.Ins?.Player.IsActivated == true
                && DocksWorld.Last != null), "the docks to play", 60);
            Thread.Sleep(1500);

            window.OnGame(() =>
            {
                var look = new SceneObject("look").Transform;
                look.SetPositionAndRotation(WayIn, Euler.ToQuaternion(0f, 270f, 0f));
                Player().SetPosition(look);
                // The camera turned to look the way he faces, out over the quay, as a drag would turn it.
                var rotator = Scenes.Persistent.FindAll<RotatorKRV>().Concat(Scenes.Active!.FindAll<RotatorKRV>()).First();
                rotator.targetAngle = rotator.targetAngle with { Y = 290f };
            });
            window.Shoot("quay-beats.png", after: 3f);

            window.OnGame(() => Player().Mover.SetPosition(OnStretch, Quaternion.Identity));
            LiveGame.WaitUntil(() => window.Read(() => Officer().StateMachine.CurrentState is ChaseStateKRV), "the officer to give chase", 30);
            window.Shoot("quay-chase.png", after: 0.4f);
            LiveGame.WaitUntil(() => window.Read(() => Player().Mover.EnvForce.LengthSquared() > 4f), "the shove", 10);
            window.Shoot("quay-shove.png", after: 0.1f);
            window.Shoot("quay-after.png", after: 1.2f);
            var end = window.Read(() => Player().Transform.Position);
            Assert.True(DocksWorld.Bounds.Contains(end.X, end.Z) && end.Y > -0.5f, $"shoved out of the world to {end}");
            Assert.True(window.Read(() => Player().IsAlive));

            // Onto the last stretch, whose officer is shown to him before he goes to work.
            window.OnGame(() => Player().Mover.SetPosition(NorthStretch, Quaternion.Identity));
            LiveGame.WaitUntil(() => window.Read(() => !Player().IsActivated), "the face view", 10);
            window.Shoot("quay-face.png", after: 0.9f);
            LiveGame.WaitUntil(() => window.Read(() => Player().IsActivated && DocksWorld.Last!.Patrol.Officers[^1].IsActive), "the officer to go to work", 10);
            window.Shoot("quay-north.png", after: 0.5f);
        });
        Console.WriteLine($"Quay pictures in {Shots}");
        foreach (var shot in new[] { "quay-beats", "quay-chase", "quay-shove", "quay-face" }) VirtualScreen.AssertShows(Path.Combine(Shots, shot + ".png"));
    }
}
