/*
 * Tests where the built camera rig puts its camera: its resting place, how walls and see-through
 * walls move it, its field of view, switching between its two cameras, and shaking. The tests work
 * on a CameraScene, whose constructor builds the rig and steps two frames, so they start from a
 * settled picture. Tests that need the pivot to turn call Play, which updates the rotator before
 * stepping; Step and Run only advance frames. Several place walls and then probe with a 0.3 sphere
 * against CameraRig.Walls to show the camera is not inside one.
 */
using System.Numerics;
using Headhunt.Content.Cameras;
using Headhunt.Engine;
using Headhunt.Engine.Cameras;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Player;
using Headhunt.Game.Session;

namespace Headhunt.Game.Tests.Cameras;

public sealed class CameraRigTests
{
    [Fact]
    public void The_camera_stands_nine_behind_the_head_looking_down_twenty_degrees()
    {
        using var scene = new CameraScene();
        var pitch = CameraRig.Pitch * MathF.PI / 180f;
        // The offset is a unit vector tilted by the pitch and scaled by the distance: 20 degrees
        // and 9 give about 3.08 up and 8.46 back.
        var want = scene.Head + new Vector3(0f, MathF.Sin(pitch), -MathF.Cos(pitch)) * CameraRig.Distance;
        AssertNear(want, scene.View.Position, 1e-3f);
        Assert.Equal(-MathF.Sin(pitch), scene.View.Forward.Y, 3);
    }

    [Fact]
    public void A_wall_behind_the_player_pulls_the_camera_in_front_of_it_and_never_into_it()
    {
        using var scene = new CameraScene();
        CameraScene.Wall(new Vector3(0f, 3f, -4f), new Vector3(12f, 6f, 0.6f));
        scene.Play(5);
        var camera = scene.View.Position;
        // The wall is 0.6 thick around z -4, so its near face is at -3.7 and the camera must be on
        // the player's side of it.
        Assert.True(camera.Z > -4f + 0.3f, $"camera at {camera}");
        Assert.False(PhysicsWorld.AnyInSphere(camera, 0.3f, CameraRig.Walls), $"camera inside a wall at {camera}");

        // Turning right round to face the wall keeps it out, and turning back lets the camera ease out again.
        scene.Rig.Rotator.UpdateInput(new Vector2(180f / scene.Rig.Rotator.rotateStrength, 0f));
        // The drag is divided by rotateStrength because UpdateInput multiplies by it, which gives
        // a yaw of exactly 180. The wall is probed after every frame because the camera could pass
        // through it halfway round and still end up clear.
        for (var i = 0; i < 150; i++)
        {
            scene.Play(1);
            Assert.False(PhysicsWorld.AnyInSphere(scene.View.Position, 0.3f, CameraRig.Walls), $"frame {i}: inside at {scene.View.Position}");
        }
        var distance = Vector3.Distance(scene.View.Position, scene.Head);
        Assert.True(MathF.Abs(distance - CameraRig.Distance) < 0.01f, $"camera {distance} from the head at {scene.View.Position}");
    }

    [Fact]
    public void The_camera_looks_through_a_see_through_wall_but_never_rests_inside_one()
    {
        using var scene = new CameraScene();
        var wall = CameraScene.Wall(new Vector3(0f, 2f, -4f), new Vector3(12f, 4f, 0.4f));
        var renderer = wall.SceneObject.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(12f, 4f, 0.4f)), SharedMaterials = [new Material()] });
        SeeThrough.Make(renderer);
        scene.Play(5);
        // The wall at z -4 stands between head and camera, yet the full distance is kept.
        Assert.Equal(CameraRig.Distance, Vector3.Distance(scene.View.Position, scene.Head), 2);

        // Where the camera would stand inside the wall, it stops in front of it instead.
        var rest = scene.View.Position;
        wall.Transform.Position = rest with { Y = 2f };
        // Grown to 12 high around y 2, the wall reaches from -4 to 8 and so covers the height the
        // camera rests at, not just the ground below it.
        wall.Size = new Vector3(12f, 12f, 0.6f);
        scene.Play(5);
        // Half the 0.6 thickness is 0.3, so this is the wall's near face.
        Assert.True(scene.View.Position.Z > rest.Z + 0.3f, $"camera at {scene.View.Position}, wall at {rest.Z}");
        Assert.False(PhysicsWorld.AnyInSphere(scene.View.Position, 0.3f, CameraRig.Walls), $"camera inside the wall at {scene.View.Position}");
    }

    /// <summary>
    /// The walls are 0.4 thick, so their near faces stand at -1.7 and -0.5. In front of the first
    /// there is room to stay more than 1.1 from the head; in front of the second there is not, so
    /// the camera is expected beyond that face.
    /// </summary>
    [Theory]
    [InlineData(-1.9f, true)]
    [InlineData(-0.7f, false)]
    public void A_see_through_wall_close_behind_the_player_stays_solid_and_the_camera_stops_in_front_unless_that_is_in_his_head(
        float wallZ, bool inFront)
    {
        using var scene = new CameraScene();
        var wall = CameraScene.Wall(new Vector3(0f, 2f, wallZ), new Vector3(12f, 4f, 0.4f));
        SeeThrough.Make(wall.SceneObject.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(12f, 4f, 0.4f)), SharedMaterials = [new Material()] }));
        scene.Play(5);
        var camera = scene.View.Position;
        Assert.Equal(inFront, camera.Z > wallZ + 0.2f);
        Assert.True(Vector3.Distance(camera, scene.Head) > 1.1f, $"camera in the head at {camera}");
        Assert.False(PhysicsWorld.AnyInSphere(camera, 0.3f, CameraRig.Walls), $"camera inside the wall at {camera}");
    }

    [Fact]
    public void Something_solid_right_at_the_head_is_looked_past_rather_than_putting_the_camera_in_the_head()
    {
        using var scene = new CameraScene();
        // As when someone has picked the player up and holds him against his chest.
        CameraScene.Wall(new Vector3(0f, 1.5f, -0.75f), new Vector3(1f, 3f, 0.5f), "Carrier");
        // The carrier reaches from z -1 to -0.5, just clear of the capsule's radius of 0.4, so
        // stopping in front of it would leave the camera at the head.
        scene.Play(5);
        Assert.Equal(CameraRig.Distance, Vector3.Distance(scene.View.Position, scene.Head), 1);
    }

    [Fact]
    public void Easing_back_out_across_a_see_through_wall_never_passes_inside_it()
    {
        using var scene = new CameraScene();
        var glass = CameraScene.Wall(new Vector3(0f, 3f, -5f), new Vector3(12f, 6f, 0.5f));
        SeeThrough.Make(glass.SceneObject.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(12f, 6f, 0.5f)), SharedMaterials = [new Material()] }));
        // The solid crate holds the camera on the near side of the glass. Without it the camera
        // would start out beyond the glass and never have to cross it.
        var crate = CameraScene.Wall(new Vector3(0f, 3f, -2.6f), new Vector3(12f, 6f, 0.4f), "Crate");
        scene.Play(5);
        Assert.True(scene.View.Position.Z > -2.6f, $"camera at {scene.View.Position}");

        crate.SceneObject.SetActive(false);
        // Crossing takes only some of these frames, so each one is probed; a check at the end
        // alone would miss a camera passing through the glass.
        for (var i = 0; i < 60; i++)
        {
            scene.Play(1);
            Assert.False(PhysicsWorld.AnyInSphere(scene.View.Position, 0.3f, CameraRig.Walls), $"frame {i}: inside at {scene.View.Position}");
        }
        Assert.Equal(CameraRig.Distance, Vector3.Distance(scene.View.Position, scene.Head), 2);
    }

    [Fact]
    public void The_player_and_bots_do_not_push_the_camera()
    {
        using var scene = new CameraScene();
        // Same place and size as the wall that pulls the camera in above; only the layer differs.
        CameraScene.Wall(new Vector3(0f, 3f, -4f), new Vector3(12f, 6f, 0.6f), "Bot", WorldLayers.Bot);
        scene.Play(5);
        Assert.Equal(CameraRig.Distance, Vector3.Distance(scene.View.Position, scene.Head), 2);
    }

    /// <summary>
    /// The range is linear, 50 + 25 * setting, so 0.5 gives 62.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(0.5f, 62.5f)]
    [InlineData(1f, 75f)]
    public void The_field_of_view_follows_the_setting_from_its_lowest_to_its_highest(float setting, float fov)
    {
        using var scene = new CameraScene();
        DataManagerKRV.Ins!.FOVSeting = setting;
        scene.Step();
        // The setting has to reach the virtual cameras, including the one not in use, as well as
        // the camera that draws the picture.
        Assert.All(scene.Rig.Controller.cameras, c => Assert.Equal(fov, c.FieldOfView, 3));
        Assert.Equal(fov, scene.Rig.Camera.FieldOfView, 3);
    }

    [Fact]
    public void A_stored_field_of_view_applies_from_the_first_frame()
    {
        // The callback runs after the preferences are set up and before the rig is built, so the
        // rig finds the value already stored.
        using var scene = new CameraScene(_ => Headhunt.Engine.Storage.Preferences.Store.SetFloat("fov_seting", 1f));
        Assert.Equal(75f, scene.Rig.Camera.FieldOfView, 3);
    }

    [Fact]
    public void Refocusing_smoothly_moves_on_to_the_other_camera_and_blends_while_a_plain_refocus_cuts()
    {
        using var scene = new CameraScene();
        var controller = scene.Rig.Controller;
        Assert.Equal(0, controller.CurrentCameraIndex);
        scene.Rig.Rotator.Focus(true);
        scene.Step();
        Assert.Equal(1, controller.CurrentCameraIndex);
        Assert.True(CameraBrain.Current!.IsBlending);
        Assert.True(controller.IsFollowing(scene.Rig.Rotator.Transform));
        Assert.False(controller.cameras[0].Enabled);

        // Runs a little past the blend time, so that a blend seen after the next Focus could not
        // be left over from this one.
        scene.Run(controller.TimeChangeCamera + 0.1f);
        Assert.False(CameraBrain.Current.IsBlending);
        scene.Rig.Rotator.Focus(false);
        scene.Step();
        // A plain refocus stays on the camera in use; only the smooth one moves on to the next
        // index.
        Assert.Equal(1, controller.CurrentCameraIndex);
        Assert.False(CameraBrain.Current.IsBlending);
    }

    [Fact]
    public void With_one_camera_a_switch_comes_back_to_it_without_a_blend()
    {
        using var scene = new CameraScene(s => { });
        var controller = scene.Rig.Controller;
        // RemoveAt only takes the camera off the list and leaves the component in the scene, so it
        // is switched off first.
        controller.cameras[1].Enabled = false;
        controller.cameras.RemoveAt(1);
        controller.SetCameraFollow(scene.Player, true);
        scene.Step();
        Assert.Equal(0, controller.CurrentCameraIndex);
        Assert.True(controller.cameras[0].Enabled);
        Assert.False(CameraBrain.Current!.IsBlending);
    }

    [Fact]
    public void Switching_the_camera_off_holds_the_picture_and_marks_it_off()
    {
        using var scene = new CameraScene();
        var controller = scene.Rig.Controller;
        var before = scene.View.Position;
        controller.ActiveCamera(false);
        Assert.True(controller.isDisabled);
        // Moved some 42 units away, so that any following would show in the position.
        scene.Player.Position = new Vector3(30f, 0f, 30f);
        scene.Play(3);
        Assert.Equal(before, scene.View.Position);

        controller.ActiveCamera(true);
        Assert.False(controller.isDisabled);
        scene.Play(3);
        // Only an upper limit is checked: that is enough to show the camera has caught up with the
        // player.
        Assert.True(Vector3.Distance(scene.View.Position, scene.Head) < CameraRig.Distance + 0.01f);
    }

    [Fact]
    public void A_shake_calms_down_to_nothing_a_second_after_its_time()
    {
        using var scene = new CameraScene();
        var controller = scene.Rig.Controller;
        var noise = controller.CurrentCamera!.Get<CameraNoise>()!;
        controller.CameraBigShake(0.5f);
        Assert.Equal(controller.bigShakeMagnitude, noise.AmplitudeGain);
        // The checks fall at 0.45, 1.05 and 2.05 seconds: before the shake's 0.5 is up, partway
        // through the second of fading, and after its end at 1.5.
        scene.Run(0.45f);
        Assert.Equal(controller.bigShakeMagnitude, noise.AmplitudeGain);
        scene.Run(0.6f);
        Assert.InRange(noise.AmplitudeGain, 0.01f, controller.bigShakeMagnitude - 0.01f);
        scene.Run(1f);
        Assert.Equal(0f, noise.AmplitudeGain);
    }

    private static void AssertNear(Vector3 want, Vector3 got, float tolerance) =>
        Assert.True(Vector3.Distance(want, got) <= tolerance, $"expected {want}, got {got}");
}
