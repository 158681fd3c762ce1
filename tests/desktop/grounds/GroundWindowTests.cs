/*
 * Puts the player on each special floor and force of a GroundStage in turn and checks the effect
 * in the running game. The stage is built on the main thread, and the script in Play waits for it
 * before touching it. Each step then reads the piece's place, aims the camera and moves the player
 * in one game action, shoots, and reads back either his position or the piece's state. The steps
 * run in order on one stage and one player, so each starts from wherever the last one left him.
 * The chosen pictures are examined only after play has ended.
 */
using System.Numerics;
using Headhunt.Content;
using Headhunt.Engine;

namespace Headhunt.Desktop.Tests.Grounds;

/// <summary>
/// Every special floor and force in the real window: the row as a whole, then the player on each of them in
/// turn, with what it did to him or to itself read back from the game.
/// </summary>
public sealed class GroundWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-grounds-").FullName;

    /// <summary>
    /// Works on a bare yard with no menus or world loading, so the game is opened directly and the
    /// content registered by the test itself.
    /// </summary>
    [DisplayFact]
    public void Each_floor_and_force_does_to_the_player_what_its_look_says()
    {
        using var game = new LiveGame();
        var window = new LiveWindow(Shots);
        // Stays null until the posted action has run, which the first wait checks for.
        GroundStage stage = null!;
        MainThread.Post(() =>
        {
            // Registration comes first because the stage's pieces and player are built from the
            // game's content.
            GameContent.Register();
            stage = new GroundStage();
        });
        game.Play(() =>
        {
            // The frame count lets the yard be drawn a few times before the first picture.
            LiveGame.WaitUntil(() => stage != null && game.Frames > 20, "the yard to appear");
            window.Shoot("row.png", after: 0.5f);

            var spring = window.Read(() => stage.Spring.Transform.Position);
            // Dropped from 1.2 up, he can only be above 2 half a second later if he was thrown;
            // falling or lying still would fail the check.
            window.OnGame(() => { stage.Close(spring, 9f); stage.Put(spring + new Vector3(0f, 1.2f, 0f)); });
            window.Shoot("spring.png", after: 0.5f);
            Assert.True(window.Read(() => stage.Player.Transform.Position.Y) > 2f, "the spring did not throw him");

            var slide = window.Read(() => stage.Slide.path[0]);
            // He starts 0.5 along the path, facing down it, and no key is pressed. Being more than
            // 4 past its start after some 2.3 seconds is therefore the slide's doing.
            window.OnGame(() => { stage.Close(slide + new Vector3(0f, 0f, 4f), 9f); stage.Put(slide + new Vector3(0f, 0f, 0.5f)); });
            window.Shoot("slide.png", after: 0.8f);
            Thread.Sleep(1500);
            Assert.True(window.Read(() => stage.Player.Transform.Position.Z) > slide.Z + 4f, "the slide did not carry him");

            var wind = window.Read(() => stage.Wind.Transform.Position);
            // Set on the floor 3 short of the wind's centre, he must end less than 1.5 short of
            // it, so at least 1.5 of drift along +z is asked for.
            window.OnGame(() => { stage.Close(wind, 9f); stage.Put(wind with { Y = 0f, Z = wind.Z - 3f }); });
            window.Shoot("wind.png", after: 0.8f);
            Assert.True(window.Read(() => stage.Player.Transform.Position.Z) > wind.Z - 1.5f, "the wind did not blow him");

            // The deck is moving, so its place is read in the same game action that sets him on
            // it; a place read earlier would already be out of date.
            window.OnGame(() =>
            {
                var deck = stage.Platform.Transform.Position;
                stage.Close(deck + new Vector3(0f, 0f, 3f), 9f);
                stage.Put(deck + new Vector3(0f, 0.05f, 0f));
            });
            LiveGame.WaitUntil(() => window.Read(() => stage.Player.Transform.Parent == stage.Platform.Transform), "the platform to take him");
            window.Shoot("platform.png", after: 1f);
            // Checked again after a second of travel, since being taken once does not show that he
            // stays aboard.
            Assert.True(window.Read(() => stage.Player.Transform.Parent == stage.Platform.Transform), "the platform let him go");

            var collapse = window.Read(() => stage.Collapse.Transform.Position);
            window.OnGame(() => { stage.Close(collapse + new Vector3(3f, 0f, 0f), 8f); stage.Put(collapse + new Vector3(0f, 0.3f, 0f)); });
            // Shot early, while the floor is still there; its object turning inactive is the sign
            // that it has gone.
            window.Shoot("collapse-shaking.png", after: 0.3f);
            LiveGame.WaitUntil(() => window.Read(() => !stage.Collapse.SceneObject.ActiveSelf), "the floor to give way");
            window.Shoot("collapsed.png", after: 0.1f);

            var vanish = window.Read(() => stage.Vanish.Transform.Position);
            window.OnGame(() => stage.Put(vanish + new Vector3(0f, 0.3f, 0f)));
            LiveGame.WaitUntil(() => window.Read(() => !stage.Vanish.SceneObject.ActiveSelf), "the floor to vanish");
            window.Shoot("vanished.png", after: 0.1f);

            var glass = window.Read(() => stage.Glass.Transform.Position);
            window.OnGame(() => stage.Put(glass + new Vector3(0f, 0.3f, 0f)));
            // Unlike the two floors before it, the glass is followed by its own broken flag and
            // not by its object being active.
            LiveGame.WaitUntil(() => window.Read(() => stage.Glass.isBroken), "the glass to fade");
            window.Shoot("glass-fading.png", after: 0.15f);
            // He is moved off, 3 to the front, before the mending is awaited.
            window.OnGame(() => stage.Put(glass + new Vector3(0f, 0f, -3f)));
            LiveGame.WaitUntil(() => window.Read(() => !stage.Glass.isBroken), "the glass to mend");

            var plate = window.Read(() => stage.Plates[0].Transform.Position);
            window.OnGame(() => { stage.Close(plate + new Vector3(4f, 0f, 1f), 9f); stage.Put(plate + new Vector3(0f, 0.2f, 0f)); });
            window.Shoot("plates.png", after: 0.8f);
            // One step has to do two things: put away the first gate and make the second plate
            // ready.
            Assert.False(window.Read(() => stage.Gates[0].ActiveSelf), "the first plate left its gate");
            Assert.True(window.Read(() => stage.Plates[1].IsActivated), "the first plate did not light the second");

            var trap = window.Read(() => stage.Trap.Transform.Position);
            // Stands him 2 to the side so the trap can be shot whole, because its object goes
            // inactive once it is sprung.
            window.OnGame(() => { stage.Close(trap, 7f); stage.Put(trap + new Vector3(-2f, 0f, 0f)); });
            window.Shoot("trap.png", after: 0.5f);
            window.OnGame(() => stage.Put(trap));
            LiveGame.WaitUntil(() => window.Read(() => !stage.Trap.SceneObject.ActiveSelf), "the trap to go off");
            window.Shoot("trap-sprung.png", after: 0.1f);
        });
        Console.WriteLine($"Ground pictures in {Shots}");

        // Only the pictures of pieces in plain view are examined; those of floors and a trap that
        // have gone are just kept.
        foreach (var shot in new[] { "row", "spring", "slide", "wind", "platform", "plates", "trap" }) VirtualScreen.AssertShows(Path.Combine(Shots, shot + ".png"));
    }
}
