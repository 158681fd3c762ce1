/*
 * Tests shots that show the player a place by pointing the rig's cameras at a view point for a set
 * time. The first test runs a single point's IEView routine in a bare CameraScene and times it
 * against game time. The second launches a whole game and starts a group of two points with View,
 * checking that the player is inactive until the last shot is over and then has the camera again.
 */
using Headhunt.Engine;
using Headhunt.Game.Cameras;

namespace Headhunt.Game.Tests.Cameras;

public sealed class CameraViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_view_point_cuts_and_holds_for_its_time_or_blends_first_and_then_holds(bool smooth)
    {
        using var scene = new CameraScene();
        var controller = scene.Rig.Controller;
        var point = new SceneObject("Statue").Add(new CameraViewPointKRV { viewTime = 1.5f, viewDistance = 5f, smooth = smooth });
        var viewedAt = -1f;
        point.OnView.AddListener(() => viewedAt = Time.GameTime);
        var done = false;
        var start = Time.GameTime;
        var runner = new SceneObject("Runner").Add(new Probe());
        runner.StartRoutine(Run());
        scene.StepUntil(() => done, 600);

        // A cut reports the view at once, a smooth point only after TimeChangeCamera; the 1.5
        // seconds of viewing count from there, so blending does not shorten them.
        var blend = smooth ? controller.TimeChangeCamera : 0f;
        Assert.InRange(viewedAt - start, blend - 0.02f, blend + 0.02f);
        Assert.InRange(Time.GameTime - start, blend + 1.5f - 0.02f, blend + 1.5f + 0.05f);
        Assert.True(controller.IsFollowing(point.Transform));
        Assert.All(controller.cameras, c => Assert.Equal(5f, c.Distance));
        // A smooth move goes on to the second camera, while a cut stays on the first.
        Assert.Equal(smooth ? 1 : 0, controller.CurrentCameraIndex);

        // Wraps the view routine so that done is set only once it has run to its end.
        System.Collections.IEnumerator Run()
        {
            yield return point.IEView();
            done = true;
        }
    }

    [Fact]
    public void A_view_sequence_holds_the_player_still_through_every_shot_and_hands_the_camera_back_to_him()
    {
        using var game = TestGame.Launch(fixtures: () => Session.FixtureWorlds.Catalogue(Session.FixtureWorlds.World("square"))).Play("square");
        var controller = VirtualCameraControllerKRV.Ins!;
        var tour = new SceneObject("Tour");
        var first = new SceneObject("Door", tour.Transform).Add(new CameraViewPointKRV { viewTime = 0.5f, viewDistance = 6f });
        var second = new SceneObject("Prize", tour.Transform).Add(new CameraViewPointKRV { viewTime = 0.5f, viewDistance = 4f, smooth = true });
        var group = tour.Add(new CameraViewGroupKRV { viewPoints = [first, second] });
        game.Run(0.05f);
        Assert.True(game.Player.IsActivated);

        group.View();
        Assert.False(game.Player.IsActivated);
        Assert.True(controller.IsFollowing(first.Transform));
        game.Run(0.6f);
        Assert.True(controller.IsFollowing(second.Transform));
        Assert.False(game.Player.IsActivated);

        // The 0.6 run above used 0.5 on the first shot and 0.1 on the second. The second needs its
        // blend plus 0.5, so this leaves about 0.1 to spare.
        game.Run(controller.TimeChangeCamera + 0.5f);
        Assert.True(game.Player.IsActivated);
        Assert.True(controller.IsFollowing(game.Player.Rotator!.Transform));
        Assert.All(controller.cameras, c => Assert.Equal(controller.baseDistance, c.Distance));
    }

    /// <summary>
    /// Adds nothing of its own; it gives the test a component to start the routine on.
    /// </summary>
    private sealed class Probe : Component
    {
    }
}
