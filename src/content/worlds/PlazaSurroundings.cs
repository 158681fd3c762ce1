using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// What lies beyond the fence, so that no camera angle finds the edge of the world: a white picket fence,
/// woods close behind it, green hills, the roofs of the rest of the town on the horizon, and clouds.
/// Everything past the fence is far from the player, so it is cut coarse.
/// </summary>
public static class PlazaSurroundings
{
    public static void Build(Transform parent, Palette palette)
    {
        var around = Scenery.Group(parent, "surroundings");
        Fence(around, palette);
        Woods(around, palette);
        Hills(around, palette);
        Skyline(around, palette);
        Clouds(around);
        Lawn(around, palette);
    }

    /// <summary>The middle of the fenced ground.</summary>
    public static Vector3 Middle => new((WorldPlan.FenceMinX + WorldPlan.FenceMaxX) * 0.5f, 0, 0);

    private static void Fence(Transform around, Palette palette)
    {
        var fence = Scenery.Group(around, "fence");
        var x0 = WorldPlan.FenceMinX;
        var x1 = WorldPlan.FenceMaxX;
        var z = WorldPlan.FenceHalfZ;
        Side(Scenery.Group(fence, "fence -z"), palette, new Vector3(x0, 0, -z), new Vector3(x1, 0, -z));
        Side(Scenery.Group(fence, "fence +z"), palette, new Vector3(x0, 0, z), new Vector3(x1, 0, z));
        Side(Scenery.Group(fence, "fence -x"), palette, new Vector3(x0, 0, -z), new Vector3(x0, 0, z));
        Side(Scenery.Group(fence, "fence +x"), palette, new Vector3(x1, 0, -z), new Vector3(x1, 0, z));
    }

    // Posts every two units with two rails, and three pickets between each two posts.
    private static void Side(Transform fence, Palette palette, Vector3 from, Vector3 to)
    {
        var white = palette.Kerb;
        var along = to - from;
        var length = along.Length();
        var dir = along / length;
        var yaw = MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI;
        var post = WorldMeshes.Box(new Vector3(0.22f, 1.3f, 0.22f));
        var picket = Picket;
        var count = (int)MathF.Round(length / 2f);
        for (var i = 0; i <= count; i++)
            Scenery.Piece(fence, "fence post", post, white, from + dir * (length * i / count) + new Vector3(0, 0.65f, 0), new Vector3(0, yaw, 0), shadows: false, cull: 60f, material: Scenery.FarPaint);
        for (var i = 0; i < count * 3; i++)
        {
            var at = from + dir * (length * (i + 0.5f) / (count * 3));
            Scenery.Piece(fence, "picket", picket, white, at + new Vector3(0, 0.5f, 0), new Vector3(0, yaw + 90f, 0), shadows: false, cull: 40f, material: Scenery.FarPaint);
        }
        foreach (var y in new[] { 0.35f, 0.85f })
            Scenery.Piece(fence, "fence rail", WorldMeshes.Box(new Vector3(0.08f, 0.1f, length)), white, (from + to) * 0.5f + new Vector3(0, y, 0), new Vector3(0, yaw, 0), shadows: false, material: Scenery.FarPaint);
    }

    // Hundreds of them: plain boxes are enough at a fence's distance.
    private static readonly Mesh Picket = MeshBuilder.Box(new Vector3(0.12f, 1f, 0.06f), "picket");

    /// <summary>Two loose rows of trees and firs just beyond the fence.</summary>
    private static void Woods(Transform around, Palette palette)
    {
        var woods = Scenery.Group(around, "woods");
        var seed = 1;
        foreach (var (a, b, outward) in Edges())
        {
            var side = Scenery.Group(woods, "woods side");
            var length = Vector3.Distance(a, b);
            var dir = Vector3.Normalize(b - a);
            for (var d = 0f; d < length; d += 6.5f)
                for (var row = 0; row < 2; row++)
                {
                    var jitter = ((seed * 37) % 11 - 5) * 0.35f;
                    var at = a + dir * (d + row * 3.2f + jitter) + outward * (4f + row * 7f + (seed % 3));
                    if (row == 1 && seed % 2 == 0) Props.Fir(side, at, palette, seed, 1.5f, shadows: false, material: Scenery.FarPaint);
                    else if (seed % 4 == 0) Props.Fir(side, at, palette, seed, 1.1f, shadows: false, material: Scenery.FarPaint);
                    else Props.Tree(side, at, palette, seed, 1.2f + row * 0.25f, solid: false, shadows: false, cull: 110f, material: Scenery.FarPaint);
                    seed++;
                }
        }
    }

    /// <summary>Soft green hills in a ring, far enough to take the fog's tint.</summary>
    private static void Hills(Transform around, Palette palette)
    {
        var hills = Scenery.Group(around, "hills");
        const int count = 16;
        for (var i = 0; i < count; i++)
        {
            var a = MathF.Tau * i / count + 0.2f;
            var at = Beyond(a, 62f + i % 3 * 8f) + new Vector3(0, -5f, 0);
            var colour = Color.Lerp(palette.Grass, palette.GrassDark, i % 2 * 0.6f);
            // Long along the horizon, shallow towards the fence, so that the woods stay in front of them.
            var yaw = -a * 180f / MathF.PI + 90f;
            Scenery.Piece(hills, "hill", Shapes.Sphere(1f, Detail.Far), colour, at, new Vector3(0, yaw, 0), new Vector3(34f + i % 4 * 6f, 18f + i % 3 * 6f, 24f), shadows: false, material: Scenery.FarPaint);
        }
    }

    /// <summary>The rest of the town on the horizon: blocks of flats and towers with windows and coloured roofs.</summary>
    private static void Skyline(Transform around, Palette palette)
    {
        var skyline = Scenery.Group(around, "skyline");
        var walls = new[] { Color.Hex("FFE3C7"), Color.Hex("FFD1D6"), Color.Hex("D7E8FF"), Color.Hex("E4F5D4"), Color.Hex("FFF3B8") };
        const int count = 40;
        for (var i = 0; i < count; i++)
        {
            var a = MathF.Tau * i / count;
            // Gaps in the skyline where hills show through.
            if (i % 7 == 3) continue;
            var at = Beyond(a, 92f + (i * 17 % 5) * 4f);
            var w = 9f + i * 7 % 4 * 2.5f;
            var h = 12f + i * 11 % 6 * 4.5f;
            var yaw = -a * 180f / MathF.PI + 90f;
            var block = Scenery.Group(skyline, "building", at, yaw);
            var body = new MeshBuilder().AddBox(Vector3.Zero, new Vector3(w, h, 7f)).ToMesh("building");
            Scenery.Piece(block, "walls", body, walls[i % walls.Length], new Vector3(0, h * 0.5f, 0), material: WorldPatterns.Facade(), shadows: false);
            var roof = palette.Accents[i % palette.Accents.Count];
            if (i % 3 == 0)
                Scenery.Piece(block, "roof", Shapes.Wedge(new Vector3(w + 0.6f, 3f, 3.8f)), roof, new Vector3(0, h + 1.5f, 1.75f), new Vector3(0, 180f, 0), shadows: false, material: Scenery.FarPaint);
            else
                Scenery.Piece(block, "roof", WorldMeshes.Box(new Vector3(w + 0.6f, 0.8f, 7.6f)), roof, new Vector3(0, h + 0.4f, 0), shadows: false, material: Scenery.FarPaint);
            if (i % 3 == 0)
                Scenery.Piece(block, "roof back", Shapes.Wedge(new Vector3(w + 0.6f, 3f, 3.8f)), Color.Lerp(roof, Color.Black, 0.15f), new Vector3(0, h + 1.5f, -1.75f), shadows: false, material: Scenery.FarPaint);
            if (i % 5 == 1)
                Scenery.Piece(block, "water tower", WorldMeshes.Post(1.6f, 2.6f), Color.Hex("C9B8A0"), new Vector3(w * 0.25f, h + 2.1f, 0), shadows: false, material: Scenery.FarPaint);
        }
    }

    /// <summary>Puffy clouds high over the square, each a cluster of white balls.</summary>
    private static void Clouds(Transform around)
    {
        var clouds = Scenery.Group(around, "clouds");
        var white = KitMaterials.Glow(Color.Hex("FFFFFF"), 0.55f);
        const int count = 12;
        for (var i = 0; i < count; i++)
        {
            var a = MathF.Tau * i / count + 0.4f;
            var r = 70f + i % 4 * 22f;
            var at = Middle + new Vector3(MathF.Cos(a) * r, 38f + i % 3 * 7f, MathF.Sin(a) * r);
            var cloud = Scenery.Group(clouds, "cloud", at, i * 53f);
            var s = 3.2f + i % 3;
            Scenery.Piece(cloud, "puff", WorldMeshes.Ball(1f), Color.White, Vector3.Zero, scale: new Vector3(s * 1.6f, s * 0.9f, s), shadows: false, material: white);
            Scenery.Piece(cloud, "puff", WorldMeshes.Ball(1f), Color.White, new Vector3(s * 1.3f, -s * 0.25f, 0.3f), scale: new Vector3(s * 1.1f, s * 0.7f, s * 0.8f), shadows: false, material: white);
            Scenery.Piece(cloud, "puff", WorldMeshes.Ball(1f), Color.White, new Vector3(-s * 1.4f, -s * 0.3f, -0.2f), scale: new Vector3(s, s * 0.6f, s * 0.8f), shadows: false, material: white);
        }
    }

    /// <summary>Lawn everywhere the square, its paths and the playground do not cover, out to the horizon.</summary>
    private static void Lawn(Transform around, Palette palette)
    {
        var lawn = new Area(-330f, -350f, 370f, 350f).Surface([PlazaSquare.Paving, .. PlazaSquare.Paths, PlazaPlayground.Floor], -0.01f, "lawn");
        Scenery.Piece(around, "lawn", lawn, Color.White, Vector3.Zero, material: WorldPatterns.Lawn(palette), shadows: false);
    }

    /// <summary>A point beyond the fence, in the direction of an angle from the middle, a margin past it.</summary>
    private static Vector3 Beyond(float angle, float margin)
    {
        var (s, c) = MathF.SinCos(angle);
        var hx = (WorldPlan.FenceMaxX - WorldPlan.FenceMinX) * 0.5f;
        var hz = WorldPlan.FenceHalfZ;
        var toFence = MathF.Min(MathF.Abs(c) > 1e-4f ? hx / MathF.Abs(c) : float.MaxValue, MathF.Abs(s) > 1e-4f ? hz / MathF.Abs(s) : float.MaxValue);
        return Middle + new Vector3(c, 0, s) * (toFence + margin);
    }

    // Each side of the fence, with the direction away from the world.
    private static IEnumerable<(Vector3 From, Vector3 To, Vector3 Outward)> Edges()
    {
        var x0 = WorldPlan.FenceMinX;
        var x1 = WorldPlan.FenceMaxX;
        var z = WorldPlan.FenceHalfZ;
        yield return (new Vector3(x0 - 10f, 0, -z), new Vector3(x1 + 10f, 0, -z), -Vector3.UnitZ);
        yield return (new Vector3(x0 - 10f, 0, z), new Vector3(x1 + 10f, 0, z), Vector3.UnitZ);
        yield return (new Vector3(x0, 0, -z), new Vector3(x0, 0, z), -Vector3.UnitX);
        yield return (new Vector3(x1, 0, -z), new Vector3(x1, 0, z), Vector3.UnitX);
    }
}
