using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using ZTExtension.Animation;

namespace Headhunt.Content.Worlds;

/// <summary>
/// What lies beyond the docks' fence, so that no camera angle finds the edge of the world: the quay wall and
/// the water, a freighter at its berth, cranes, walls of stacked containers along the fence, the container
/// terminal beyond them, and the lit towers of the city across the harbour.
/// </summary>
public static class DocksSurroundings
{
    /// <summary>The land beyond the fence, out to its own quay edge; water lies round all of it.</summary>
    public static readonly Area Land = new(DocksWorld.Bounds.MinX, -100f, 125f, 125f);

    public const float WaterLevel = -2.2f;

    public static void Build(Transform parent, Palette palette)
    {
        var around = Scenery.Group(parent, "surroundings");
        Fence(Scenery.Group(around, "fence"), palette);
        ContainerWalls(Scenery.Group(around, "container walls"), palette);
        Terminal(Scenery.Group(around, "terminal"), palette);
        QuayWall(Scenery.Group(around, "quay wall"), palette);
        Water(around, palette);
        DocksProps.Freighter(Scenery.Group(around, "berth"), new Vector3(DocksWorld.Bounds.MinX - 40f, WaterLevel, 70f), 0f, palette);
        Cranes(Scenery.Group(around, "cranes"), palette);
        City(Scenery.Group(around, "city"), palette);
    }

    /// <summary>Steel posts and rails along the three land sides, just inside the world's unseen wall.</summary>
    private static void Fence(Transform fence, Palette palette)
    {
        var b = DocksWorld.Bounds;
        var steel = Color.Hex("3A3F4E");
        foreach (var (from, to) in new[]
        {
            (new Vector3(b.MinX, 0, b.MinZ + 0.3f), new Vector3(b.MaxX, 0, b.MinZ + 0.3f)),
            (new Vector3(b.MinX, 0, b.MaxZ - 0.3f), new Vector3(b.MaxX, 0, b.MaxZ - 0.3f)),
            (new Vector3(b.MaxX - 0.3f, 0, b.MinZ), new Vector3(b.MaxX - 0.3f, 0, b.MaxZ)),
        })
        {
            var along = to - from;
            var length = along.Length();
            var dir = along / length;
            var yaw = MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI;
            var count = (int)MathF.Round(length / 3f);
            for (var i = 0; i <= count; i++)
                Scenery.Piece(fence, "fence post", WorldMeshes.Box(new Vector3(0.14f, 2.2f, 0.14f)), steel, from + dir * (length * i / count) + new Vector3(0, 1.1f, 0), shadows: false, cull: 60f, material: Scenery.FarPaint);
            foreach (var y in new[] { 0.6f, 1.3f, 2.1f })
                Scenery.Piece(fence, "fence rail", WorldMeshes.Box(new Vector3(0.07f, 0.07f, length)), y > 2f ? palette.Kerb : steel, (from + to) * 0.5f + new Vector3(0, y, 0), new Vector3(0, yaw, 0), shadows: false, material: Scenery.FarPaint);
        }
    }

    /// <summary>Containers two and three high right behind the fence on its three land sides.</summary>
    private static void ContainerWalls(Transform walls, Palette palette)
    {
        var b = DocksWorld.Bounds;
        var seed = 0;
        var pitch = DocksProps.ContainerLength + 0.6f;
        foreach (var z in new[] { b.MinZ - 2.2f, b.MaxZ + 2.2f })
            for (var x = b.MinX + 8f; x < b.MaxX - 2f; x += pitch * 2f)
                DocksProps.Stack(walls, new Vector3(x + pitch * 0.5f, 0, z), 90f, palette, seed++, across: 1, high: 2 + seed % 2, solid: false);
        for (var z = b.MinZ + 1f; z < b.MaxZ - 2f; z += pitch * 2f)
            DocksProps.Stack(walls, new Vector3(b.MaxX + 2.2f, 0, z + pitch * 0.5f), 0f, palette, seed++, across: 1, high: 2 + seed % 2, solid: false);
        // Between them the stacks turn the other way, so that the wall has no gaps to look through.
        foreach (var z in new[] { b.MinZ - 3.5f, b.MaxZ + 3.5f })
            for (var x = b.MinX + 8f + pitch * 1.5f; x < b.MaxX - 2f; x += pitch * 2f)
                DocksProps.Stack(walls, new Vector3(x, 0, z), 0f, palette, seed++, across: 2, high: 1 + seed % 3, solid: false);
        for (var z = b.MinZ + 1f + pitch * 1.5f; z < b.MaxZ - 2f; z += pitch * 2f)
            DocksProps.Stack(walls, new Vector3(b.MaxX + 3.5f, 0, z), 90f, palette, seed++, across: 2, high: 1 + seed % 3, solid: false);

        // Nobody reaches the stacks, but the camera does, when the player stands at the fence with his back to it:
        // an unseen block as high as the highest stack stops it in front of them rather than inside one, where
        // the whole screen was the inside of a box.
        const float high = DocksProps.ContainerHeight * 3f, deep = 4f, front = 0.5f;
        var across = b.MaxX - (b.MinX + 8f) + 2f;
        foreach (var (z, side) in new[] { (b.MinZ, -1f), (b.MaxZ, 1f) })
            Scenery.Solid(walls, "stacks' solid", new Vector3(across, high, deep), new Vector3(b.MinX + 8f + across * 0.5f, high * 0.5f, z + side * (front + deep * 0.5f)));
        Scenery.Solid(walls, "stacks' solid", new Vector3(deep, high, b.MaxZ - b.MinZ), new Vector3(b.MaxX + front + deep * 0.5f, high * 0.5f, (b.MinZ + b.MaxZ) * 0.5f));
    }

    /// <summary>The container terminal beyond the walls: blocks of stacks in rows, seen over the fence.</summary>
    private static void Terminal(Transform terminal, Palette palette)
    {
        var b = DocksWorld.Bounds;
        var ground = Land.Surface([b], -0.02f, "terminal ground");
        Scenery.Piece(terminal, "terminal ground", ground, Color.Hex("8A8FA0"), Vector3.Zero, material: DocksPatterns.Slabs(palette), shadows: false);
        var seed = 5;
        for (var x = b.MinX + 14f; x < Land.MaxX - 10f; x += 22f)
            foreach (var z in new[] { -80f, 105f })
                DocksProps.Stack(terminal, new Vector3(x, 0, z + seed % 3 * 2f), 90f, palette, seed++, across: 4, high: 1 + seed % 4, solid: false, cull: 260f);
        for (var z = -70f; z < 110f; z += 24f)
            DocksProps.Stack(terminal, new Vector3(104f + seed % 3 * 2f, 0, z), 0f, palette, seed++, across: 4, high: 1 + seed % 4, solid: false, cull: 260f);
    }

    /// <summary>The concrete wall the land stands on, down into the water, with tyre fenders along the berth.</summary>
    private static void QuayWall(Transform wall, Palette palette)
    {
        var concrete = Color.Lerp(palette.Paving, Color.Black, 0.25f);
        var depth = -WaterLevel + 2f;
        var l = Land;
        Scenery.Piece(wall, "wall -x", WorldMeshes.Box(new Vector3(1f, depth, l.MaxZ - l.MinZ)), concrete, new Vector3(l.MinX - 0.5f, -depth * 0.5f, (l.MinZ + l.MaxZ) * 0.5f), shadows: false, material: Scenery.FarPaint);
        Scenery.Piece(wall, "wall +x", WorldMeshes.Box(new Vector3(1f, depth, l.MaxZ - l.MinZ)), concrete, new Vector3(l.MaxX + 0.5f, -depth * 0.5f, (l.MinZ + l.MaxZ) * 0.5f), shadows: false, material: Scenery.FarPaint);
        Scenery.Piece(wall, "wall -z", WorldMeshes.Box(new Vector3(l.MaxX - l.MinX, depth, 1f)), concrete, new Vector3((l.MinX + l.MaxX) * 0.5f, -depth * 0.5f, l.MinZ - 0.5f), shadows: false, material: Scenery.FarPaint);
        Scenery.Piece(wall, "wall +z", WorldMeshes.Box(new Vector3(l.MaxX - l.MinX, depth, 1f)), concrete, new Vector3((l.MinX + l.MaxX) * 0.5f, -depth * 0.5f, l.MaxZ + 0.5f), shadows: false, material: Scenery.FarPaint);
        var tyre = Shapes.Torus(0.55f, 0.22f, 360f, Detail.Far);
        for (var z = DocksWorld.Bounds.MinZ + 6f; z < DocksWorld.Bounds.MaxZ; z += 8f)
            Scenery.Piece(wall, "fender", tyre, Color.Hex("1E1F26"), new Vector3(l.MinX - 1.2f, -0.9f, z), new Vector3(0, 0, 90f), shadows: false, cull: 50f);
    }

    /// <summary>The harbour all round the land, out to the horizon, its ripples drifting.</summary>
    private static void Water(Transform around, Palette palette)
    {
        var sea = new Area(-520f, -520f, 560f, 560f).Surface([Land], WaterLevel, "harbour");
        var water = Scenery.Piece(around, "harbour", sea, Color.White, Vector3.Zero, material: DocksPatterns.Water(palette), shadows: false);
        // Moving paint cannot be merged with the rest.
        water.Get<MeshRenderer>()!.IsStatic = false;
        water.Add(new MaterialOffsetAnim { deltaSpeed = new Vector2(0.02f, 0.035f) });
    }

    /// <summary>Ship-to-shore cranes along the berth and at the far corners of the terminal, booms over the water.</summary>
    private static void Cranes(Transform cranes, Palette palette)
    {
        var x = Land.MinX + 6f;
        var paint = new[] { palette.Accents[0], palette.Accents[1], Color.Hex("3A8FB7") };
        var i = 0;
        foreach (var z in new[] { -78f, 100f })
            DocksProps.Crane(cranes, new Vector3(x, 0, z), 0f, paint[i++ % paint.Length]);
        // Those on the far side of the terminal reach out over its other edge.
        foreach (var z in new[] { -40f, 30f })
            DocksProps.Crane(cranes, new Vector3(Land.MaxX - 6f, 0, z), 180f, paint[i++ % paint.Length]);
    }

    /// <summary>Towers of lit windows across the water, in a wide ring, far enough to sit in the haze.</summary>
    private static void City(Transform city, Palette palette)
    {
        var middle = new Vector3((Land.MinX + Land.MaxX) * 0.5f, 0, (Land.MinZ + Land.MaxZ) * 0.5f);
        const int count = 34;
        var roofs = new[] { Color.Hex("22243A"), Color.Hex("2C2E48"), Color.Hex("1C1D30") };
        for (var i = 0; i < count; i++)
        {
            var a = MathF.Tau * i / count + 0.1f;
            var r = 165f + i * 29 % 5 * 12f;
            var at = middle + new Vector3(MathF.Cos(a) * r, WaterLevel, MathF.Sin(a) * r);
            var w = 12f + i * 7 % 4 * 5f;
            var h = 22f + i * 13 % 7 * 9f;
            var yaw = -a * 180f / MathF.PI + 90f;
            var tower = Scenery.Group(city, "tower", at, yaw);
            Scenery.Piece(tower, "walls", WorldMeshes.Box(new Vector3(w, h, 10f)), Color.White, new Vector3(0, h * 0.5f, 0), material: DocksPatterns.NightWindows(), shadows: false);
            Scenery.Piece(tower, "roof", WorldMeshes.Box(new Vector3(w + 0.8f, 1.2f, 10.8f)), roofs[i % roofs.Length], new Vector3(0, h + 0.6f, 0), shadows: false, material: Scenery.FarPaint);
            if (i % 4 == 0)
                Scenery.Piece(tower, "mast light", WorldMeshes.Ball(0.9f), Color.White, new Vector3(0, h + 4f, 0), material: KitMaterials.Glow(Color.Hex("FF3D3D"), 1f), shadows: false);
            if (i % 4 == 0)
                Scenery.Piece(tower, "mast", WorldMeshes.Box(new Vector3(0.5f, 3f, 0.5f)), roofs[0], new Vector3(0, h + 2.2f, 0), shadows: false, material: Scenery.FarPaint);
        }
    }
}
