using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// The town square: cream paving from the belt to behind the houses, white kerbs, lawns round it, paths
/// through to the playground, and the lamps, planters, benches and trees that make it a place.
/// </summary>
public static class PlazaSquare
{
    public const float PavingHalfX = 37f;
    public const float PavingHalfZ = 48f;

    /// <summary>The gaps between neighbouring houses, where paths lead to the back.</summary>
    public static readonly float[] GapZ = [-22f, 0f, 22f];

    public static void Build(Transform parent, Palette palette)
    {
        var square = Scenery.Group(parent, "square");
        Ground(square, palette);
        Kerbs(square, palette);
        Furniture(square, palette);
    }

    /// <summary>The paving of the square and the paths to the playground; the lawn round them lies beyond.</summary>
    public static Area Paving => new(-PavingHalfX, -PavingHalfZ, PavingHalfX, PavingHalfZ);

    public static IEnumerable<Area> Paths => GapZ.Select(z => new Area(PavingHalfX, z - 2f, WorldPlan.PlaygroundFromX, z + 2f));

    private static void Ground(Transform square, Palette palette)
    {
        // Each surface has holes where another lies on it, so that no ground is drawn twice.
        var houses = WorldPlan.AlongBelt().Select(p => Area.Around(p.Center, HouseShell.FloorDepth, HouseShell.FloorWidth));
        var paving = Paving.Surface([.. houses, ConveyorBelt.Bed], 0.004f, "paving");
        Flat(square, "paving", paving, WorldPatterns.Paving(palette));
        Flat(square, "paths", Paths.Select(p => p.Surface([], 0.004f)).Aggregate(Merge), WorldPatterns.Paving(palette));
    }

    private static void Flat(Transform parent, string name, Mesh mesh, Material material) =>
        Scenery.Piece(parent, name, mesh, Color.White, Vector3.Zero, material: material).Get<MeshRenderer>()!.CastShadows = false;

    private static Mesh Merge(Mesh a, Mesh b) =>
        new MeshBuilder().AddMesh(a, System.Numerics.Matrix4x4.Identity).AddMesh(b, System.Numerics.Matrix4x4.Identity).ToMesh(a.Name);

    private static void Kerbs(Transform square, Palette palette)
    {
        var h = 0.14f;
        var w = 0.45f;
        var x = PavingHalfX;
        var z = PavingHalfZ;
        Kerb(square, palette, new Vector3(-x, 0, 0), new Vector3(w, h, z * 2f + w));
        Kerb(square, palette, new Vector3(0, 0, -z), new Vector3(x * 2f + w, h, w));
        Kerb(square, palette, new Vector3(0, 0, z), new Vector3(x * 2f + w, h, w));
        // The +x side opens onto the paths: kerb pieces between them.
        var edges = new List<float> { -z };
        foreach (var g in GapZ)
        {
            edges.Add(g - 2f);
            edges.Add(g + 2f);
        }
        edges.Add(z);
        for (var i = 0; i + 1 < edges.Count; i += 2)
            Kerb(square, palette, new Vector3(x, 0, (edges[i] + edges[i + 1]) * 0.5f), new Vector3(w, h, edges[i + 1] - edges[i] + w));
    }

    private static void Kerb(Transform parent, Palette palette, Vector3 at, Vector3 size) =>
        Scenery.Piece(parent, "kerb", WorldMeshes.Box(size), palette.Kerb, at + new Vector3(0, size.Y * 0.5f - 0.02f, 0), shadows: false);

    private static void Furniture(Transform square, Palette palette)
    {
        var wood = Color.Hex("C98A55");
        foreach (var side in new[] { -1f, 1f })
        {
            // Lamps down both sides of the belt, opposite the gaps between the houses and at the ends.
            foreach (var z in new[] { -44f, -22f, 0f, 22f, 44f })
                Props.Lamp(square, new Vector3(side * 6.5f, 0, z), palette);
            // Planters and benches between the doors, facing the belt.
            var seed = side > 0 ? 3 : 0;
            foreach (var z in GapZ)
            {
                Props.Planter(square, new Vector3(side * 11.5f, 0, z - 2.8f), palette, seed++);
                Props.Planter(square, new Vector3(side * 11.5f, 0, z + 2.8f), palette, seed++);
                Props.Bench(square, new Vector3(side * 11.8f, 0, z), side > 0 ? 90f : 270f, wood);
            }
            // Trees at the four corners of the square, where they frame the arches.
            foreach (var z in new[] { -46f, 46f })
                Props.Tree(square, new Vector3(side * 9f, 0, z), palette, (int)(side * 3 + z), 1.1f, Detail.Near);
            // Trees along the back of each row of houses, in the lawn strip.
            for (var z = -44f; z <= 44f; z += 11f)
            {
                var x = side < 0 ? -PavingHalfX - 4.5f : PavingHalfX + 1.6f;
                if (side > 0) continue;
                Props.Tree(square, new Vector3(x + (z % 2 == 0 ? 0.8f : -0.6f), 0, z), palette, (int)z + 11, 1.05f);
            }
        }
    }
}
