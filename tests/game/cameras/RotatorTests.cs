/*
 * Tests the pivot that turns the camera: sensitivity, drags and their pitch limits, the lock used
 * by side views, and taking over another direction. UpdateInput changes targetAngle at once, so
 * many checks read it directly; those on the view itself first call Play, which lets the pivot
 * turn towards the target. Pitch is kept signed throughout, with X as pitch and Y as yaw.
 */
using System.Numerics;
using Headhunt.Content.Cameras;
using Headhunt.Engine;
using Headhunt.Game.Cameras;
using Headhunt.Game.Session;

namespace Headhunt.Game.Tests.Cameras;

public sealed class RotatorTests
{
    /// <summary>
    /// The second value is 2 * setting - 1, the number of ranges added to the base: 0.25 gives
    /// -0.5, half a range below it.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, -0.5f)]
    public void Sensitivity_runs_from_the_base_less_its_range_to_the_base_plus_its_range(float setting, float ranges)
    {
        using var scene = new CameraScene();
        var rotator = scene.Rig.Rotator;
        DataManagerKRV.Ins!.SensitiveSeting = setting;
        var want = rotator.baseRotateStrength + ranges * rotator.rotateStrengthRange;
        Assert.Equal(want, rotator.rotateStrength, 5);

        var yaw = rotator.targetAngle.Y;
        rotator.UpdateInput(new Vector2(50f, 0f));
        Assert.Equal(yaw + 50f * want, rotator.targetAngle.Y, 3);
    }

    [Fact]
    public void A_drag_turns_the_camera_round_the_player_and_an_upward_drag_lowers_the_pitch_down_to_its_limit()
    {
        using var scene = new CameraScene();
        var rotator = scene.Rig.Rotator;
        var strength = rotator.rotateStrength;
        rotator.UpdateInput(new Vector2(90f / strength, 0f));
        scene.Play(90);
        // A quarter turn to the right puts the camera on the player's left, still looking at his head.
        Assert.True(scene.View.Position.X < -8f, $"camera at {scene.View.Position}");
        Assert.True(Vector3.Dot(scene.View.Forward, Vector3.Normalize(scene.Head - scene.View.Position)) > 0.999f);

        rotator.UpdateInput(new Vector2(0f, 10f));
        // An upward drag is positive and is subtracted from the pitch, so 10 lowers it by 10 times
        // the strength.
        Assert.Equal(CameraRig.Pitch - 10f * strength, rotator.targetAngle.X, 3);
        rotator.UpdateInput(new Vector2(0f, 10000f));
        // The pitch is clamped, so a huge drag lands exactly on the limit and no tolerance is
        // needed.
        Assert.Equal(rotator.minAngleX, rotator.targetAngle.X);
        rotator.UpdateInput(new Vector2(0f, -10000f));
        Assert.Equal(rotator.maxAngleX, rotator.targetAngle.X);
    }

    [Theory]
    [InlineData(-10f)]
    [InlineData(-25f)]
    [InlineData(20f)]
    [InlineData(0f)]
    public void A_follow_point_tilted_up_is_read_as_a_small_negative_pitch_so_the_first_drag_does_not_flip_the_camera(float pitch)
    {
        using var scene = new CameraScene();
        var rotator = scene.Rig.Rotator;
        rotator.followPoint!.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        rotator.ResetAngle();
        // A pitch of -10 can also be written as 350. The target must hold the signed form, because
        // drags are added to it and clamped as plain numbers, and 350 would be pushed to a limit.
        Assert.Equal(pitch, rotator.targetAngle.X, 3);

        scene.Play(60);
        var before = scene.View.Forward;
        rotator.UpdateInput(new Vector2(0f, -5f));
        Assert.Equal(pitch + 5f * rotator.rotateStrength, rotator.targetAngle.X, 3);
        scene.Play(3);
        // The small drag may turn the view only slightly; a dot product above 0.99 allows about 8
        // degrees.
        Assert.True(Vector3.Dot(before, scene.View.Forward) > 0.99f, "the view swung round");
    }

    [Fact]
    public void Side_view_zones_lock_the_pivot_drags_are_lost_and_leaving_takes_the_lock_direction()
    {
        using var scene = new CameraScene();
        var rotator = scene.Rig.Rotator;
        var side = new SceneObject("Side View");
        side.Transform.EulerAngles = new Vector3(-5f, 90f, 0f);
        rotator.Lock(side.Transform);
        Assert.True(Vector3.Distance(new Vector3(-5f, 90f, 0f), rotator.lockAngle) < 1e-3f, $"lock {rotator.lockAngle}");

        var target = rotator.targetAngle;
        rotator.UpdateInput(new Vector2(300f, 40f));
        // While locked, the drag is dropped rather than saved up, so nothing jumps on unlocking.
        Assert.Equal(target, rotator.targetAngle);
        var following = scene.Rig.Controller.CurrentCameraIndex;
        rotator.Focus(true);
        // Even a smooth focus, which otherwise moves on to the next camera, does nothing during a
        // lock.
        Assert.Equal(following, scene.Rig.Controller.CurrentCameraIndex);

        scene.Play(120);
        Assert.True(Vector3.Dot(rotator.Transform.Forward, side.Transform.Forward) > 0.999f);

        // Copies the lock direction into the target, so the free camera goes on from where the
        // side view looked and the next drag adds to a yaw of 90.
        rotator.SyncWithLockAngle();
        rotator.Unlock();
        Assert.True(scene.Log.Contains("Unlock"));
        Assert.Equal(rotator.lockAngle, rotator.targetAngle);
        rotator.UpdateInput(new Vector2(10f, 0f));
        Assert.Equal(90f + 10f * rotator.rotateStrength, rotator.targetAngle.Y, 3);
    }

    [Fact]
    public void Taking_over_from_a_scene_camera_keeps_its_direction_with_a_signed_pitch()
    {
        using var scene = new CameraScene();
        var rotator = scene.Rig.Rotator;
        // The controller's own transform is the source of the angle. Only the pitch comes back
        // signed: the yaw stays 200 and is not turned into -160.
        scene.Rig.Controller.Transform.EulerAngles = new Vector3(-15f, 200f, 0f);
        rotator.SyncWitchCameraAngle();
        Assert.Equal(-15f, rotator.targetAngle.X, 3);
        Assert.Equal(200f, rotator.targetAngle.Y, 3);
    }
}
