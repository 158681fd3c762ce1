using System.Numerics;
using Headhunt.Engine.Physics;

namespace Headhunt.Engine.Navigation;

/// <summary>Bakes the navigation mesh from what physics knows of the world: its solid, unmoving colliders.</summary>
public static class StaticColliders
{
    /// <summary>
    /// Adds every enabled, solid collider that nothing moves (no trigger, controller or trigger body) on the
    /// layers of the mask: boxes as boxes, balls and capsules as the closed solids that enclose them.
    /// </summary>
    public static NavGeometry AddStaticColliders(this NavGeometry geometry, int layerMask = PhysicsWorld.AllLayers)
    {
        var space = PhysicsWorld.Space;
        space.Sync();
        var triangles = new List<Vector3>();
        foreach (var c in space.Colliders)
        {
            if (c.IsTrigger || c.Body != null || (layerMask & (1 << c.Layer)) == 0) continue;
            var p = c.Proxy;
            if (p.Kind == ShapeKind.Box)
            {
                var o = p.Orientation;
                geometry.AddBox(p.Position.V(), p.HalfExtents.V(), new Quaternion(o.X, o.Y, o.Z, o.W));
                continue;
            }
            triangles.Clear();
            StaticGeometry.Append(p, triangles);
            geometry.Solids.Add([.. triangles]);
        }
        return geometry;
    }
}
