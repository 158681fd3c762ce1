using System.Numerics;
using Headhunt.Content;
using Headhunt.Engine;
using Headhunt.Game.Guards;

namespace Headhunt.Desktop.Tests.Guards;

/// <summary>
/// The guards in the real window: an officer up close and on his beat, his chase, the bomber at its post,
/// running after the player and going off, a shot in flight, and an officer's health bar after a hit.
/// </summary>
public sealed class GuardWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-guards-").FullName;

    [DisplayFact]
    public void The_guards_show_and_their_chase_the_puff_and_the_bar_change_what_is_drawn()
    {
        using var game = new LiveGame();
        var window = new LiveWindow(Shots);
        GuardStage stage = null!;
        var puffAt = "";
        MainThread.Post(() =>
        {
            GameContent.Register();
            stage = new GuardStage();
        });
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => stage != null && game.Frames > 20, "the quay to appear");
            window.OnGame(() => stage.Close(stage.Officer.Transform.Position));
            window.Shoot("officer.png", after: 0.5f);
            window.OnGame(() => stage.Close(stage.Bomber.Transform.Position, 3.5f));
            window.Shoot("bomber-post.png", after: 0.5f);
            window.OnGame(() => stage.Frame(GuardStage.Wide));
            window.Shoot("beat.png", after: 2.5f);

            window.OnGame(() => stage.Put(stage.Bomber.Transform.Position + new Vector3(4f, 0f, -5f)));
            LiveGame.WaitUntil(() => window.Read(() => stage.Bomber.StateMachine.CurrentState is BomberChaseStateKRV), "the bomber to give chase");
            // The camera keeps the running bomber in view, and stays where it went off. The game stops itself at
            // each moment to be taken, counted from the frame the bomber went off, on its own thread, so a slow
            // frame cannot carry it past that moment. (The bomber thinks every few frames, not at once: on a slow
            // machine it goes off well after the shield, so the moments cannot be counted from the shield.)
            var stopAfter = float.MaxValue;
            var wentOff = float.NaN;
            game.EachFrame = () =>
            {
                stage.Close(stage.Bomber.Transform.Position, 7f);
                if (float.IsNaN(wentOff) && !stage.Bomber.SceneObject.ActiveSelf) wentOff = Time.GameTime;
                if (Time.GameTime - wentOff >= stopAfter) Time.Scale = 0f;
            };
            window.Played(0.3f);
            // Held still while the spot is found and the quay is taken without the puff, so the bomber cannot
            // reach the player meanwhile, however long a loaded machine takes over a capture.
            window.OnGame(() => Time.Scale = 0f);
            window.Shoot("bomber-run.png", after: 0.05f);
            puffAt = window.Read(() =>
            {
                var s = stage.Camera.WorldToScreenPoint(stage.Bomber.explodePoint!.Position);
                return $"60x60+{(int)s.X - 30}+{Screen.Height - (int)s.Y - 30}";
            });
            window.Shoot("before-puff.png", after: 0f);
            // He shields as he goes away, so neither he nor the shield's glow stand where the puff was.
            window.OnGame(() =>
            {
                stage.Put(GuardStage.PlayerAway);
                stage.Player.ToggleShield(true);
            });
            // The flash lasts a tenth of a second or two and the soot starts to cover it a twentieth in, so the
            // puff is taken a fiftieth in, the game slowed so far that a frame moves it on by a hundredth at most;
            // the soot, half a second in, needs less care.
            foreach (var (name, since, slowed) in new[] { ("puff.png", 0.02f, 0.05f), ("soot.png", 0.55f, 0.2f) })
            {
                window.OnGame(() =>
                {
                    stopAfter = since;
                    Time.Scale = slowed;
                });
                LiveGame.WaitUntil(() => window.Read(() => Time.Scale == 0f), $"the game to stop {since} s after the bomber went off", seconds: 30);
                window.Shoot(name, after: 0.05f);
            }
            window.OnGame(() =>
            {
                stopAfter = float.MaxValue;
                Time.Scale = 1f;
            });
            window.Played(2.5f);
            window.Shoot("after-puff.png", after: 0f);
            game.EachFrame = null;
            window.OnGame(() =>
            {
                stage.Player.ToggleShield(false);
                stage.Put(stage.Officer.Transform.Position + new Vector3(3f, 0f, -3f));
            });
            LiveGame.WaitUntil(() => window.Read(() => stage.Officer.StateMachine.CurrentState is ChaseStateKRV), "the officer to give chase");
            window.OnGame(() => stage.Close(stage.Officer.Transform.Position, 6f));
            window.Shoot("chase.png", after: 0.3f);
            window.OnGame(() =>
            {
                stage.Put(GuardStage.PlayerAway);
                stage.Shooter.Shoot(stage.Shooter.Transform.Position + new Vector3(4f, 1f, -8f), null);
                stage.Frame((stage.Shooter.Transform.Position + new Vector3(2f, 2.5f, -8f), new Vector3(10f, -10f, 0f)));
            });
            window.Shoot("shot.png", after: 0.45f);
            window.OnGame(() =>
            {
                stage.Officer.health.TakeDamage(35, stage.Player.Transform);
                stage.Close(stage.Officer.Transform.Position, 6f);
            });
            window.Shoot("health.png", after: 0.4f);
        });
        Console.WriteLine($"Guard pictures in {Shots}");

        foreach (var shot in new[] { "officer", "bomber-post", "beat", "bomber-run", "chase", "shot", "health" }) VirtualScreen.AssertShows(Path.Combine(Shots, shot + ".png"));
        // The puff lights up the quay where the bomber stood, and is gone a couple of seconds later.
        var before = VirtualScreen.Statistics(Path.Combine(Shots, "before-puff.png"), puffAt).Mean;
        var puff = VirtualScreen.Statistics(Path.Combine(Shots, "puff.png"), puffAt).Mean;
        var after = VirtualScreen.Statistics(Path.Combine(Shots, "after-puff.png"), puffAt).Mean;
        Console.WriteLine($"The puff's patch at {puffAt}: {before:0.00} before, {puff:0.00} in the puff, {after:0.00} after");
        Assert.True(puff > before + 0.1 && puff > after + 0.1, $"the puff at {puffAt} does not show: {before} then {puff} then {after}");
    }
}
