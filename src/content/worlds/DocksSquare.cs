using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// The open quay round the belt: cast slabs from the belt to behind the houses, painted walkway lines, hazard
/// bands at the belt's ends, quay lamps down both sides of the belt and crates and drums between the doors.
/// </summary>
public static class DocksSquare
{
    /// <summary>Lamps down both sides of the belt; those opposite the gaps between the houses light the ground.</summary>
    public static readonly float[] LampZ = [-44f, -22f, 0f, 22f, 44f];

    public const float LampX = 6.5f;

    public static void Build(Transform parent, Palette palette, IEnumerable<Area> areas)
    {
        var square = Scenery.Group(parent, "square");
        Ground(square, palette, areas);
        Lines(square, palette);
        Furniture(square, palette);
    }

    private static void Ground(Transform square, Palette palette, IEnumerable<Area> areas)
    {
        var houses = WorldPlan.AlongBelt().Select(p => Area.Around(p.Center, HouseShell.FloorDepth, HouseShell.FloorWidth)).ToList();
        var paving = PlazaSquare.Paving;
        Flat(square, "paving", paving.Surface([.. houses, ConveyorBelt.Bed], 0.004f, "paving"), WorldPatterns.Paving(palette));
        // Between the square and the marked areas the quay is rougher: bigger slabs, a shade darker.
        Flat(square, "quay slabs", DocksWorld.Bounds.Surface([paving, .. areas], 0.003f, "quay slabs"), DocksPatterns.Slabs(palette));
    }

    private static void Flat(Transform parent, string name, Mesh mesh, Material material) =>
        Scenery.Piece(parent, name, mesh, Color.White, Vector3.Zero, material: material).Get<MeshRenderer>()!.CastShadows = false;

    private static void Lines(Transform square, Palette palette)
    {
        var paint = palette.Kerb;
        var half = PlazaSquare.PavingHalfZ;
        // A walkway line each side of the belt, broken where the ways to the houses cross it.
        foreach (var side in new[] { -1f, 1f })
            for (var z = -half + 1f; z < half - 1f; z += 3f)
                Scenery.Piece(square, "walkway line", WorldMeshes.Box(new Vector3(0.22f, 0.02f, 1.8f)), paint, new Vector3(side * 9.2f, 0.012f, z + 0.9f), shadows: false);
        // Hazard bands across each end of the belt and a painted edge round the square.
        foreach (var z in new[] { -half + 0.8f, half - 0.8f })
            Scenery.Piece(square, "end band", WorldMeshes.Box(new Vector3(14f, 0.02f, 1f)), Color.White, new Vector3(0, 0.012f, z), material: DocksPatterns.Hazard(), shadows: false);
        var x = PlazaSquare.PavingHalfX;
        foreach (var side in new[] { -1f, 1f })
        {
            Scenery.Piece(square, "edge line", WorldMeshes.Box(new Vector3(0.3f, 0.02f, half * 2f)), paint, new Vector3(side * x, 0.011f, 0), shadows: false);
            Scenery.Piece(square, "edge line", WorldMeshes.Box(new Vector3(x * 2f, 0.02f, 0.3f)), paint, new Vector3(0, 0.011f, side * half), shadows: false);
        }
    }

    private static void Furniture(Transform square, Palette palette)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var z in LampZ)
                DocksProps.Lamp(square, new Vector3(side * LampX, 0, z), side > 0 ? 270f : 90f, palette, light: MathF.Abs(z) < 30f);
            var seed = side > 0 ? 3 : 0;
            foreach (var z in PlazaSquare.GapZ)
            {
                DocksProps.Crates(square, new Vector3(side * 11.8f, 0, z - 3f), side > 0 ? 90f : 270f, seed++);
                var drum = palette.Accents[seed % 3];
                DocksProps.Drum(square, new Vector3(side * 11.3f, 0, z + 2.4f), drum);
                DocksProps.Drum(square, new Vector3(side * 12.3f, 0, z + 3.1f), Color.Lerp(drum, Color.Black, 0.2f));
                DocksProps.Bollard(square, new Vector3(side * 11.6f, 0, z + 4.3f));
            }
            // A short stack of containers at each corner of the square frames the arches.
            foreach (var z in new[] { -51.5f, 51f })
                DocksProps.Stack(square, new Vector3(side * 20f, 0, z), 90f, palette, (int)(side * 2 + z), across: 1, high: 2);
        }
    }
}
