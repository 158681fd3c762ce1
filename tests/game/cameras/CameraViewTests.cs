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

        var blend = smooth ? controller.TimeChangeCamera : 0f;
        Assert.InRange(viewedAt - start, blend - 0.02f, blend + 0.02f);
        Assert.InRange(Time.GameTime - start, blend + 1.5f - 0.02f, blend + 1.5f + 0.05f);
        Assert.True(controller.IsFollowing(point.Transform));
        Assert.All(controller.cameras, c => Assert.Equal(5f, c.Distance));
        Assert.Equal(smooth ? 1 : 0, controller.CurrentCameraIndex);

        System.Collections.IEnumerator Run()
        {
            yield return point.IEView();
            done = true;
        }
    }

    private sealed class Probe : Component
    {
    }
}
