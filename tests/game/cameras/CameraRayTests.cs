using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Cameras;

public sealed class CameraRayTests
{
    // A camera at the origin looking along +z, with no reticle: rays go through the middle of the screen.
    private static CameraRayKRV Ray(TestHost host)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var ray = new SceneObject("Aim").Add(new CameraRayKRV { _mainCamera = camera });
        host.Step();
        return ray;
    }

    public static TheoryData<Vector3, float, Vector3> RayPoints => new()
    {
        // The far one of the two points at that distance, when the camera is outside the ball.
        { new Vector3(0f, 0f, 10f), 2f, new Vector3(0f, 0f, 12f) },
        // From inside the ball, the one ahead.
        { new Vector3(0f, 0f, 1f), 3f, new Vector3(0f, 0f, 4f) },
        // A ball the ray misses gives the camera's own place.
        { new Vector3(5f, 0f, 10f), 2f, Vector3.Zero },
        // Behind the camera, within reach of it: still the point ahead.
        { new Vector3(0f, 0f, -1f), 2f, new Vector3(0f, 0f, 1f) },
    };

    [Theory]
    [MemberData(nameof(RayPoints))]
    public void The_ray_point_lies_on_the_camera_s_ray_at_the_asked_distance_from_the_point(Vector3 point, float distance, Vector3 want)
    {
        using var host = new TestHost();
        var got = Ray(host).GetRayPoint(point, distance);
        Assert.True(Vector3.Distance(want, got) < 1e-3f, $"expected {want}, got {got}");
    }

    [Fact]
    public void An_obstacle_counts_only_between_the_camera_and_the_point()
    {
        using var host = new TestHost();
        var ray = Ray(host);
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0f, 0f, 6f);
        wall.Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.5f) });
        Assert.True(ray.CheckObstacle(new Vector3(0f, 0f, 10f), out var hit, PhysicsWorld.AllLayers));
        Assert.Equal(5.75f, hit.Distance, 3);
        Assert.False(ray.CheckObstacle(new Vector3(0f, 0f, 5f), out _, PhysicsWorld.AllLayers));
        Assert.False(ray.CheckObstacle(new Vector3(0f, 0f, 10f), out _, 1 << 5));
    }
}
