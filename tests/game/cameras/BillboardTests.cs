/*
 * Checks the components that turn signs towards the camera and keep a marker on its target. A bare
 * test host is enough: the camera and target are moved by hand, frames are stepped, and the
 * resulting transforms are compared.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Cameras;

public sealed class BillboardTests
{
    [Fact]
    public void Signs_face_the_camera_upright_or_fully_and_markers_stay_on_what_they_follow()
    {
        using var host = new TestHost();
        var camera = new SceneObject("Camera").Add(new Camera()).Transform;
        camera.EulerAngles = new Vector3(25f, 130f, 0f);
        var upright = new SceneObject("Name Board");
        // The sign's pitch of 5 differs from the camera's 25, so the test can tell that onlyY
        // copies the yaw of 130 and leaves the pitch alone.
        upright.Transform.EulerAngles = new Vector3(5f, 0f, 0f);
        upright.Add(new FollowCameraObjectKRV { onlyY = true });
        var full = new SceneObject("Label").Add(new FollowCameraObjectKRV()).Transform;
        var target = new SceneObject("Worker").Transform;
        var marker = new SceneObject("Marker").Add(new FollowTransformObjectKRV { followTransform = target }).Transform;

        target.Position = new Vector3(3f, 0f, -2f);
        host.Step(2);
        var e = upright.Transform.EulerAngles;
        Assert.Equal(130f, e.Y, 2);
        Assert.Equal(5f, e.X, 2);
        Assert.True(Rotations.Angle(camera.Rotation, full.Rotation) < 0.01f);
        Assert.Equal(target.Position, marker.Position);

        // A second pose, followed by a single frame, shows that the sign and marker keep tracking
        // rather than aligning once.
        camera.EulerAngles = new Vector3(25f, 300f, 0f);
        target.Position = new Vector3(-1f, 2f, 7f);
        host.Step();
        Assert.Equal(300f, upright.Transform.EulerAngles.Y, 2);
        Assert.Equal(target.Position, marker.Position);
    }
}
