using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>A rectangle of ground in x-z.</summary>
public readonly record struct Area(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public static Area Around(Vector3 center, float sizeX, float sizeZ) =>
        new(center.X - sizeX * 0.5f, center.Z - sizeZ * 0.5f, center.X + sizeX * 0.5f, center.Z + sizeZ * 0.5f);

    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    /// <summary>
    /// A flat surface over this area with holes cut out where other surfaces lie, so that no pixel of the
    /// ground is drawn twice. The texture repeats once per unit, in world coordinates.
    /// </summary>
    public Mesh Surface(IEnumerable<Area> holes, float y = 0f, string name = "ground")
    {
        var cut = holes.ToList();
        var xs = new SortedSet<float> { MinX, MaxX };
        var zs = new SortedSet<float> { MinZ, MaxZ };
        foreach (var h in cut)
        {
            foreach (var x in new[] { h.MinX, h.MaxX }) if (x > MinX && x < MaxX) xs.Add(x);
            foreach (var z in new[] { h.MinZ, h.MaxZ }) if (z > MinZ && z < MaxZ) zs.Add(z);
        }
        var xa = xs.ToArray();
        var za = zs.ToArray();
        var b = new MeshBuilder();
        for (var i = 0; i + 1 < xa.Length; i++)
            for (var j = 0; j + 1 < za.Length; j++)
            {
                float x0 = xa[i], x1 = xa[i + 1], z0 = za[j], z1 = za[j + 1];
                var mx = (x0 + x1) * 0.5f;
                var mz = (z0 + z1) * 0.5f;
                if (cut.Any(h => h.Contains(mx, mz))) continue;
                var first = b.AddVertex(new Vector3(x0, y, z0), Vector3.UnitY, new Vector2(x0, z0), Color.White);
                b.AddVertex(new Vector3(x0, y, z1), Vector3.UnitY, new Vector2(x0, z1), Color.White);
                b.AddVertex(new Vector3(x1, y, z1), Vector3.UnitY, new Vector2(x1, z1), Color.White);
                b.AddVertex(new Vector3(x1, y, z0), Vector3.UnitY, new Vector2(x1, z0), Color.White);
                b.AddTriangle(first, first + 1, first + 2);
                b.AddTriangle(first, first + 2, first + 3);
            }
        return b.ToMesh(name);
    }
}
