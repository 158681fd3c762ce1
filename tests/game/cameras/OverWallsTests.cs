/*
 * Tests how the camera behaves when a walled room lies behind the player: close to the wall it
 * rises to look over, further out it keeps its angle and comes nearer. Behind puts a CameraRoom
 * into the scene at a given gap before the rig is built, with its door or its back wall towards
 * the player. The tests play enough frames for the easing to settle, then read the angle with
 * Pitch and compare distance and position.
 */
using System.Numerics;
using Headhunt.Content.Cameras;
using Headhunt.Engine;
using Headhunt.Game.Cameras;

namespace Headhunt.Game.Tests.Cameras;

public sealed class OverWallsTests
{
    // A house-sized room right behind the player, its near wall a metre from his heels. Turned round, its door
    // faces him; otherwise its back wall does.
    private static CameraScene Behind(bool doorTowardsPlayer, float gap = 1f)
    {
        return new CameraScene(_ =>
        {
            var room = new SceneObject("room");
            // The room is 10 deep from its middle, so its near face lies at z -gap: a gap of 1
            // puts the middle at -11 and the face at -1.
            room.Transform.Position = new Vector3(0f, 0f, -gap - 10f);
            if (doorTowardsPlayer) room.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
            room.Add(new CameraRoom { halfSize = new Vector2(8f, 10f), wallThickness = 0.5f, wallTop = 4f, doorWidth = 4f, doorHeight = 4f });
        });
    }

    /// <summary>
    /// Measures the camera's real angle above the head from positions, not the rotator's target, so
    /// a rise added on top of the target shows up.
    /// </summary>
    private static float Pitch(CameraScene scene)
    {
        var toCamera = scene.View.Position - scene.Head;
        return MathF.Asin(toCamera.Y / toCamera.Length()) * 180f / MathF.PI;
    }

    [Theory]
    [InlineData(false, 1f, 60f)]
    [InlineData(false, 4f, 35f)]
    public void Beside_a_wall_the_camera_rises_to_look_over_it_rather_than_into_the_room(bool door, float gap, float atLeast)
    {
        using var scene = Behind(door, gap);
        scene.Play(90);
        Assert.True(Pitch(scene) >= atLeast, $"pitch {Pitch(scene)}");
        Assert.Equal(CameraRig.Distance, Vector3.Distance(scene.View.Position, scene.Head), 1);
    }

    [Fact]
    public void Through_a_door_it_rises_only_to_stand_well_over_the_room_and_far_from_the_walls_it_keeps_its_own_angle()
    {
        using (var scene = Behind(doorTowardsPlayer: true))
        {
            scene.Play(90);
            Assert.InRange(Pitch(scene), CameraRig.Pitch + 2f, 35f);
            // The walls are 4 high, so the camera must clear them by at least 1.4.
            Assert.True(scene.View.Position.Y >= 4f + 1.4f, $"camera at {scene.View.Position}, just over the walls");
        }
        using (var scene = Behind(doorTowardsPlayer: false, gap: 12f))
        {
            scene.Play(90);
            // The float third argument is a tolerance of half a degree, not a number of decimals.
            Assert.Equal(CameraRig.Pitch, Pitch(scene), 0.5f);
        }
    }

    // The wall's face stands 6.5 behind the player; through a door the camera may come as far as the doorway,
    // short of the room's inside.
    [Theory]
    [InlineData(false, -6.5f)]
    [InlineData(true, -6.5f - 0.5f - 0.4f)]
    public void Far_enough_out_from_a_wall_it_comes_in_to_stand_in_front_of_it_at_its_own_angle(bool door, float furthest)
    {
        using var scene = Behind(door, gap: 6.5f);
        scene.Play(90);
        Assert.Equal(CameraRig.Pitch, Pitch(scene), 0.5f);
        var distance = Vector3.Distance(scene.View.Position, scene.Head);
        // The angle is unchanged, so the room is avoided by shortening the distance, by at least
        // 1.
        Assert.InRange(distance, 5f, CameraRig.Distance - 1f);
        Assert.True(scene.View.Position.Z > furthest, $"camera at {scene.View.Position}");

        // Stepping out, it goes back to its own distance.
        scene.Player.Position = new Vector3(0f, 0f, 12f);
        scene.Play(200);
        Assert.Equal(CameraRig.Distance, Vector3.Distance(scene.View.Position, scene.Head), 1);
    }

    [Fact]
    public void Walking_away_from_the_wall_it_settles_back_down()
    {
        using var scene = Behind(doorTowardsPlayer: false);
        scene.Play(90);
        var high = Pitch(scene);
        scene.Player.Position = new Vector3(0f, 0f, 12f);
        // Ten frames are too few to settle, so the pitch must be caught between its high value and
        // its own angle.
        scene.Play(10);
        var soon = Pitch(scene);
        Assert.True(soon < high && soon > CameraRig.Pitch + 1f, $"from {high} to {soon}: it eases, it does not jump");
        scene.Play(200);
        Assert.Equal(CameraRig.Pitch, Pitch(scene), 0.5f);
    }
}
