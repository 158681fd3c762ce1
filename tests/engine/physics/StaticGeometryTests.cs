/*
 * Checks the triangle soup that PhysicsWorld.CollectStaticGeometry writes, a flat list with three
 * corners per triangle. One scene is read twice, first without layer 3 and then with layer 3
 * alone. AssertOutward and Volume then judge the corners by geometry.
 */
using System.Numerics;
using Headhunt.Engine.Physics;
using Headhunt.Testing;
using static Headhunt.Engine.Tests.Physics.PhysicsScene;

namespace Headhunt.Engine.Tests.Physics;

public class StaticGeometryTests
{
    [Fact]
    public void Static_geometry_comes_as_outward_triangles_without_triggers_or_movers()
    {
        using var host = new TestHost();
        var box = Box(new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 4f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f));
        var ball = Ball(new Vector3(-5f, 0f, 0f), 1f, layer: 3);
        Box(Vector3.Zero, Vector3.One, trigger: true);
        Walker(new Vector3(10f, 0f, 0f));
        Ball(new Vector3(0f, 5f, 0f), 1f).SceneObject.Add(new TriggerBody());
        var capsule = new SceneObject("post").Add(new CapsuleCollider { Radius = 0.3f, Height = 3f });
        capsule.Transform.Position = new Vector3(0f, 0f, -6f);

        var triangles = new List<Vector3>();
        PhysicsWorld.CollectStaticGeometry(triangles, ~(1 << 3));
        // Twelve triangles of three corners make 36, and the test relies on the box being written
        // before the capsule.
        var boxTriangles = triangles.Take(36).ToList();
        // Twelve triangles for the box, 128 for the capsule; no trigger, controller or body.
        Assert.Equal(3 * (12 + 128), triangles.Count);
        AssertOutward(triangles.Take(36).ToList(), box.Transform.Position);
        AssertOutward(triangles.Skip(36).ToList(), capsule.Transform.Position);
        Assert.Equal(2f * 1f * 4f, Volume(boxTriangles), 1e-3f);

        triangles.Clear();
        PhysicsWorld.CollectStaticGeometry(triangles, 1 << 3);
        AssertOutward(triangles, ball.Transform.Position);
        // The exact ball holds about 4.19, so the mesh must wrap around it and not cut inside, yet
        // with no corner 1.2 or more from the centre.
        Assert.True(Volume(triangles) > 4f / 3f * MathF.PI);
        Assert.True(triangles.All(p => Vector3.Distance(p, ball.Transform.Position) < 1.2f));
    }

    private static void AssertOutward(List<Vector3> t, Vector3 inside)
    {
        // Works for a convex shape around the inside point. A triangle without area gives zero and
        // fails as well.
        for (var i = 0; i < t.Count; i += 3)
            Assert.True(Vector3.Dot(Vector3.Cross(t[i + 1] - t[i], t[i + 2] - t[i]), t[i] - inside) > 0f);
    }

    /// <summary>The enclosed volume of a closed outward mesh, by the divergence theorem.</summary>
    private static float Volume(List<Vector3> t)
    {
        var v = 0f;
        // Each triangle forms a signed tetrahedron with the world origin. The parts outside the
        // mesh cancel, so the origin need not lie inside it.
        for (var i = 0; i < t.Count; i += 3) v += Vector3.Dot(t[i], Vector3.Cross(t[i + 1], t[i + 2])) / 6f;
        return v;
    }
}
