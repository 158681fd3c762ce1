using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// How the docks mark out an area: its own floor inside a hazard band, a steel fence with gates, a name board,
/// and for the quay the edge along the water.
/// </summary>
public static class DocksMarkings
{
    private static readonly Color Steel = Color.Hex("3A3F4E");
    private const float GateWidth = 5f;
    private const float PostGap = 3f;
    private const float FenceHeight = 1.5f;

    // From the gate's middle to the name board's: far enough aside that the camera behind a player who goes
    // straight in through the gate leaves the board out of the picture.
    private const float BoardFromGate = GateWidth + 3f;

    /// <summary>The area's group with its floor and the hazard band round it.</summary>
    public static DocksArea Mark(Transform root, string name, Area ground, Palette palette)
    {
        var group = Scenery.Group(root, name);
        var (material, tint) = name switch
        {
            "yard" => (DocksPatterns.Asphalt(), Color.White),
            "quay" => (WorldPatterns.Paving(palette), Color.Hex("C9CCD6")),
            _ => (DocksPatterns.Slabs(palette), Color.Hex("F0E2CC")),
        };
        Scenery.Piece(group, name + " floor", ground.Surface([], 0.003f, name + " floor"), tint, Vector3.Zero, material: material).Get<MeshRenderer>()!.CastShadows = false;
        const float band = 0.5f;
        var w = ground.MaxX - ground.MinX;
        var d = ground.MaxZ - ground.MinZ;
        var mx = (ground.MinX + ground.MaxX) * 0.5f;
        var mz = (ground.MinZ + ground.MaxZ) * 0.5f;
        foreach (var z in new[] { ground.MinZ + band * 0.5f, ground.MaxZ - band * 0.5f })
            Band(group, new Vector3(mx, 0.014f, z), new Vector3(w, 0.02f, band));
        foreach (var x in new[] { ground.MinX + band * 0.5f, ground.MaxX - band * 0.5f })
            Band(group, new Vector3(x, 0.014f, mz), new Vector3(band, 0.02f, d - band * 2f));
        return new DocksArea(name, ground, group);
    }

    private static void Band(Transform parent, Vector3 at, Vector3 size) =>
        Scenery.Piece(parent, "hazard band", WorldMeshes.Box(size), Color.White, at, material: DocksPatterns.Hazard(), shadows: false);

    /// <summary>
    /// A fence all round the area, a little inside its edge, with a gate at each of <paramref name="gatesX"/>
    /// along its -z side and each of <paramref name="gatesZ"/> along its -x side; the name board by the first gate.
    /// </summary>
    public static void Fence(DocksArea area, Palette palette, IReadOnlyList<float> gatesX, IReadOnlyList<float> gatesZ, string sign)
    {
        var fence = Scenery.Group(area.Root, "fence");
        var g = area.Ground;
        const float inset = 0.9f;
        var x0 = g.MinX + inset;
        var x1 = g.MaxX - inset;
        var z0 = g.MinZ + inset;
        var z1 = g.MaxZ - inset;
        Side(fence, palette, new Vector3(x0, 0, z0), new Vector3(x1, 0, z0), gatesX.Select(x => x - x0));
        Side(fence, palette, new Vector3(x0, 0, z1), new Vector3(x1, 0, z1), []);
        Side(fence, palette, new Vector3(x0, 0, z0), new Vector3(x0, 0, z1), gatesZ.Select(z => z - z0));
        Side(fence, palette, new Vector3(x1, 0, z0), new Vector3(x1, 0, z1), []);
        var board = gatesX.Count > 0
            ? (At: new Vector3(gatesX[0] + BoardFromGate, 0, z0 - 0.6f), Yaw: 0f)
            : (At: new Vector3(x0 - 0.6f, 0, gatesZ[0] + BoardFromGate), Yaw: 270f);
        NameBoard(area.Root, board.At, board.Yaw, sign, palette);
    }

    // Posts every few units along the side, rails between them, and a gap with striped gate posts at each gate.
    private static void Side(Transform fence, Palette palette, Vector3 from, Vector3 to, IEnumerable<float> gates)
    {
        var along = to - from;
        var length = along.Length();
        var dir = along / length;
        var yaw = MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI;
        var runs = new List<(float From, float To)>();
        var start = 0f;
        foreach (var gate in gates.Order())
        {
            runs.Add((start, gate - GateWidth * 0.5f));
            start = gate + GateWidth * 0.5f;
            foreach (var s in new[] { -1f, 1f })
            {
                var post = from + dir * (gate + s * GateWidth * 0.5f);
                Scenery.Piece(fence, "gate post", WorldMeshes.Box(new Vector3(0.35f, 2.2f, 0.35f)), Color.White, post + new Vector3(0, 1.1f, 0), material: DocksPatterns.Hazard());
            }
        }
        runs.Add((start, length));
        foreach (var (a, b) in runs)
        {
            if (b - a < 0.2f) continue;
            var run = b - a;
            var middle = from + dir * ((a + b) * 0.5f);
            var posts = Math.Max(1, (int)MathF.Round(run / PostGap));
            for (var i = 0; i <= posts; i++)
                Scenery.Piece(fence, "fence post", WorldMeshes.Box(new Vector3(0.14f, FenceHeight + 0.1f, 0.14f)), Steel,
                    from + dir * (a + run * i / posts) + new Vector3(0, (FenceHeight + 0.1f) * 0.5f, 0), new Vector3(0, yaw, 0), shadows: false, cull: 70f);
            Scenery.Piece(fence, "top rail", WorldMeshes.Box(new Vector3(0.1f, 0.1f, run)), palette.Kerb, middle + new Vector3(0, FenceHeight, 0), new Vector3(0, yaw, 0), shadows: false);
            foreach (var y in new[] { 0.45f, 0.95f })
                Scenery.Piece(fence, "rail", WorldMeshes.Box(new Vector3(0.06f, 0.06f, run)), Steel, middle + new Vector3(0, y, 0), new Vector3(0, yaw, 0), shadows: false);
            Scenery.Solid(fence, "fence solid", new Vector3(0.3f, FenceHeight + 0.3f, run), middle + new Vector3(0, (FenceHeight + 0.3f) * 0.5f, 0), yaw: yaw);
        }
    }

    /// <summary>
    /// A board on two short legs that names the area, facing those who come to its gate. It stands no higher
    /// than the fence's posts, so that from inside the camera looks over it, and from outside it hides nothing
    /// of the names hung higher up beyond it.
    /// </summary>
    private static void NameBoard(Transform parent, Vector3 at, float yaw, string name, Palette palette)
    {
        const float middle = 1.1f;
        var board = Scenery.Group(parent, "name board", at, yaw);
        foreach (var x in new[] { -2.2f, 2.2f })
            Scenery.Piece(board, "leg", WorldMeshes.Box(new Vector3(0.18f, middle, 0.18f)), Steel, new Vector3(x, middle * 0.5f, 0));
        Scenery.Piece(board, "board", Shapes.RoundedBox(new Vector3(5.8f, 1.5f, 0.18f), 0.1f, Detail.Far), Color.Lerp(palette.Ink, Color.Black, 0.2f), new Vector3(0, middle, 0));
        Scenery.Piece(board, "board face", WorldMeshes.Box(new Vector3(5.5f, 1.22f, 0.05f)), Color.Hex("FFC53D"), new Vector3(0, middle, -0.1f), shadows: false);
        Scenery.Solid(board, "board solid", new Vector3(5.8f, middle + 0.75f, 0.3f), new Vector3(0, (middle + 0.75f) * 0.5f, 0));
        Scenery.Lettering(board, "name", name, new Vector3(0, middle, -0.14f), 0.8f, fadeStart: 40f, fadeEnd: 55f);
    }

    /// <summary>Where the ways in from the square cross the barriers along the quay's land side, by z.</summary>
    public static IEnumerable<float> QuayEntrances(Area quay) => PlazaSquare.GapZ.Concat([quay.MinZ + 6f, quay.MaxZ - 8f]).Order();

    /// <summary>
    /// The quay's edge along the water: a striped kerb, bollards with their lines to the freighter, lamps along
    /// the walk, and a low barrier on the land side broken where the ways between the houses come through.
    /// </summary>
    public static void QuayEdge(DocksArea quay, Palette palette)
    {
        var g = quay.Ground;
        var edge = Scenery.Group(quay.Root, "quay edge");
        var x = DocksWorld.Bounds.MinX;
        Scenery.Piece(edge, "edge kerb", WorldMeshes.Box(new Vector3(0.7f, 0.25f, DocksWorld.Bounds.MaxZ - DocksWorld.Bounds.MinZ)), Color.White,
            new Vector3(x + 0.35f, 0.12f, (DocksWorld.Bounds.MinZ + DocksWorld.Bounds.MaxZ) * 0.5f), material: DocksPatterns.Hazard(), shadows: false);
        for (var z = g.MinZ + 3f; z < g.MaxZ; z += 8f)
            DocksProps.Bollard(edge, new Vector3(x + 1.4f, 0, z));
        var i = 0;
        for (var z = g.MinZ + 10f; z < g.MaxZ - 4f; z += 22f, i++)
            DocksProps.Lamp(edge, new Vector3(g.MaxX - 2f, 0, z), 270f, palette, light: i % 2 == 1);
        // The land side: barriers between the ways in.
        var openings = QuayEntrances(g).ToList();
        var from = g.MinZ + 1f;
        foreach (var open in openings)
        {
            var to = open - 2.5f;
            if (to - from > 1f) DocksProps.Barrier(edge, new Vector3(g.MaxX + 0.2f, 0, (from + to) * 0.5f), 90f, to - from, palette);
            from = open + 2.5f;
        }
        if (g.MaxZ - 1f - from > 1f) DocksProps.Barrier(edge, new Vector3(g.MaxX + 0.2f, 0, (from + g.MaxZ - 1f) * 0.5f), 90f, g.MaxZ - 1f - from, palette);
    }
}
