/*
 * Tests trigger areas that take the camera over while the player is inside them: a side-view zone
 * that locks the pivot, and a lane that switches to a camera placed in the scene. Area builds the
 * trigger area and its group, and the tests add the zone or dolly trigger to the same object. They
 * run a few frames, then call OnPlayerEnter and OnPlayerExit directly instead of walking the
 * player in. On leaving, the rotator's target must match the last direction shown, so the view
 * does not swing.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Cameras;
using Headhunt.Game.Cameras;
using Headhunt.Game.Player;

namespace Headhunt.Game.Tests.Cameras;

public sealed class SceneCameraTriggerTests
{
    private static TestGame Launch() =>
        TestGame.Launch(fixtures: () => Session.FixtureWorlds.Catalogue(Session.FixtureWorlds.World("square"))).Play("square");

    /// <summary>
    /// The group is given its area in the list, and both are returned because the triggers take the
    /// group while the tests raise events on the area.
    /// </summary>
    private static (GroupPlayerTriggerAreaKRV group, PlayerTriggerAreaKRV area) Area(string name)
    {
        var obj = new SceneObject(name);
        var area = obj.Add(new PlayerTriggerAreaKRV());
        return (obj.Add(new GroupPlayerTriggerAreaKRV { areas = [area] }), area);
    }

    [Fact]
    public void A_side_view_zone_locks_the_camera_along_the_stretch_from_its_own_distance_until_the_player_leaves()
    {
        using var game = Launch();
        var player = game.Player;
        var rotator = player.Rotator!;
        var cameras = VirtualCameraControllerKRV.Ins!;
        var (group, area) = Area("Side View");
        var look = new SceneObject("Look Along").Transform;
        look.EulerAngles = new Vector3(10f, 90f, 0f);
        var zone = group.SceneObject.Add(new Zone2DKRV { lookDir = look, cameraDistance = 12f });
        group.SceneObject.Add(new EnterZone2DTriggerKRV { area = group, zone = zone });
        var end = new SceneObject("Stretch End").Add(new ExitZone2DTriggerKRV());
        // Gives the new components their first frames before an event is raised on them.
        game.Run(0.05f);

        area.OnPlayerEnter(player);
        Assert.True(player.isInZone2D);
        Assert.True(rotator.isLocked);
        Assert.All(cameras.cameras, c => Assert.Equal(12f, c.Distance));
        game.Run(1f);
        Assert.True(Vector3.Dot(rotator.Transform.Forward, look.Forward) > 0.999f);

        // The far end lets go first; leaving the area afterwards only repeats it.
        end.OnPlayerEnter(player);
        Assert.False(player.isInZone2D);
        Assert.False(rotator.isLocked);
        // Leaving hands the look direction to the free camera, pitch 10 and yaw 90, instead of the
        // angle it had before the zone.
        Assert.True(Vector3.Distance(new Vector3(10f, 90f, 0f), rotator.targetAngle) < 1e-3f, $"target {rotator.targetAngle}");
        Assert.All(cameras.cameras, c => Assert.Equal(cameras.baseDistance, c.Distance));
        // Both ways out can fire for one visit, so the second must leave the unlocked state and
        // the base distance as they are.
        area.OnPlayerExit(player);
        Assert.False(player.isInZone2D);
        Assert.False(rotator.isLocked);
        Assert.All(cameras.cameras, c => Assert.Equal(cameras.baseDistance, c.Distance));
    }

    [Fact]
    public void A_dolly_area_hands_the_picture_to_the_scene_camera_and_back_turned_the_way_it_looked()
    {
        using var game = Launch();
        var player = game.Player;
        var cameras = VirtualCameraControllerKRV.Ins!;
        var (group, area) = Area("Dolly Lane");
        var dollyObject = new SceneObject("Lane Camera");
        dollyObject.Transform.Position = player.Transform.Position + new Vector3(12f, 6f, 0f);
        var dolly = dollyObject.Add(new VirtualCamera { Distance = 10f });
        // Starts switched off, so that finding it enabled later proves the trigger did it.
        dolly.Enabled = false;
        group.SceneObject.Add(new EnableDollyTriggerKRV { _camera = dolly, area = group });
        game.Run(0.05f);

        area.OnPlayerEnter(player);
        Assert.True(cameras.isDisabled);
        // CurrentCamera still refers to the rig's camera during the takeover; it is only disabled.
        Assert.False(cameras.CurrentCamera!.Enabled);
        Assert.True(dolly.Enabled);
        Assert.Same(player.Transform, dolly.Follow);
        game.Run(2f);
        Assert.True(dolly.IsLive);

        // Read before the exit, while the controller's transform still holds the lane camera's
        // direction.
        var looked = cameras.Transform.EulerAngles;
        area.OnPlayerExit(player);
        Assert.False(cameras.isDisabled);
        Assert.False(dolly.Enabled);
        // Euler angles may read back as 345 where the rotator holds -15, so the pitch is made
        // signed before comparing; the yaw is compared as it is.
        Assert.Equal(Euler.Signed(looked.X), player.Rotator!.targetAngle.X, 3);
        Assert.Equal(looked.Y, player.Rotator.targetAngle.Y, 3);
    }
}
