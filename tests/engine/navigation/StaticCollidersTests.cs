/*
 * Builds a small scene of colliders, bakes a navigation mesh from them and checks that solid
 * shapes block walking while a trigger does not. The colliders must be in place before the bake,
 * which the later point and path queries then use.
 */
using System.Numerics;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Navigation;

public sealed class StaticCollidersTests
{
    [Fact]
    public void The_mesh_baked_from_colliders_walks_round_solid_ones_and_through_triggers()
    {
        using var host = new TestHost();
        // The top of the ground lies at y = 0, the height of the queries below.
        Solid("ground", new Vector3(0, -0.5f, 0), new BoxCollider { Size = new Vector3(30, 1, 30) });
        // The wall spans z = -13 to 7 on ground that ends at 15 either way, so the shorter way
        // round is by the +z end.
        Solid("wall", new Vector3(0, 1.5f, -3), new BoxCollider { Size = new Vector3(1, 3, 20) });
        Solid("ball", new Vector3(6, 1f, 0), new SphereCollider { Radius = 1f });
        Solid("zone", new Vector3(-6, 1f, 0), new BoxCollider { Size = new Vector3(4, 2, 4), IsTrigger = true });
        var mesh = NavMeshBuilder.Bake(new NavMeshSettings(), new NavGeometry().AddStaticColliders());

        Assert.False(mesh.SamplePosition(new Vector3(6, 0, 0), 0.3f, out _), "the ball's floor should not be walkable");
        Assert.True(mesh.SamplePosition(new Vector3(-6, 0, 0), 0.3f, out _), "a trigger is no obstacle");

        var path = new NavPath();
        mesh.CalculatePath(new Vector3(-4, 0, 0), new Vector3(4, 0, 0), path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The wall reaches to z = 7, so the way round it passes beyond that.
        Assert.Contains(path.GetCorners(), c => c.Z > 7f);
    }

    private static void Solid(string name, Vector3 at, Collider collider)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.Add(collider);
    }
}
