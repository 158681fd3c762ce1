/*
 * Checks that the camera's screen and world conversions undo each other, and fixes their
 * conventions: the centre pixel, the directions of x and y, and the meaning of z.
 */
using System.Numerics;

namespace Headhunt.Engine.Tests.Rendering;

public sealed class CameraTests
{
    /// <summary>
    /// Covers the middle, two opposite corners and an off-centre pixel, at different distances
    /// along the ray.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, 10f)]
    [InlineData(0f, 0f, 5f)]
    [InlineData(1280f, 720f, 30f)]
    [InlineData(200f, 650f, 1f)]
    public void A_screen_ray_runs_back_through_the_pixel_it_came_from(float x, float y, float along)
    {
        using var scene = new RenderScene();
        scene.Camera.Transform.LocalPosition = new Vector3(3, 4, -5);
        scene.Camera.Transform.LocalEulerAngles = new Vector3(20, 35, 0);
        var (origin, direction) = scene.Camera.ScreenPointToRay(new Vector2(x, y));
        Assert.Equal(1f, direction.Length(), 4);
        var back = scene.Camera.WorldToScreenPoint(origin + direction * along);
        Assert.Equal(x, back.X, 1);
        Assert.Equal(y, back.Y, 1);
        // The depth passed in is back.Z and not along, because along is measured on the slanted
        // ray while z is the distance in front of the camera.
        var point = scene.Camera.ScreenToWorldPoint(new Vector3(x, y, back.Z));
        Assert.True(Vector3.Distance(point, origin + direction * along) < 1e-3f);
    }

    [Fact]
    public void The_point_ahead_is_mid_screen_and_z_is_its_distance_in_front()
    {
        using var scene = new RenderScene();
        var s = scene.Camera.WorldToScreenPoint(new Vector3(0, 0, 12));
        // Exact equality needs a camera at the origin looking along +z, which the fresh scene
        // provides.
        Assert.Equal(new Vector3(640, 360, 12), s);
        var above = scene.Camera.WorldToScreenPoint(new Vector3(0, 1, 12));
        Assert.True(above.Y > 360f, "up on screen is up in the world");
        var right = scene.Camera.WorldToScreenPoint(new Vector3(1, 0, 12));
        Assert.True(right.X > 640f, "right on screen is right in the world");
    }
}
