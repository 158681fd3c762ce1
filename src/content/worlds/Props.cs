using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>The small furniture of a town, each standing on the ground at a point: trees, lamps, benches, planters.</summary>
public static class Props
{
    private static readonly Color Bark = Color.Hex("9A6A45");

    /// <summary>A round tree: a trunk and two or three balls of leaves, varied by a seed.</summary>
    public static void Tree(Transform parent, Vector3 at, Palette palette, int seed, float size = 1f, Detail detail = Detail.Far, bool solid = true, bool shadows = true, float cull = 90f, Material? material = null)
    {
        var tree = Scenery.Group(parent, "tree", at, seed * 47 % 360);
        // Each tree is leaved in its own green; merged, the trees of the square draw together.
        if (material == null) tree.SceneObject.Add(new MergedModel());
        var leaves = seed % 3 == 0 ? palette.GrassDark : Color.Lerp(palette.Grass, palette.GrassDark, (seed % 5) / 5f);
        var s = size * (0.85f + (seed * 13 % 7) / 20f);
        Scenery.Piece(tree, "trunk", WorldMeshes.Post(0.22f, 2.2f), Bark, new Vector3(0, 1.1f * s, 0), scale: new Vector3(s), shadows: shadows, cull: cull, material: material);
        Scenery.Piece(tree, "crown", Crown(1.5f, detail), leaves, new Vector3(0, 3f * s, 0), scale: new Vector3(s, s * 0.92f, s), shadows: shadows, cull: cull, material: material);
        Scenery.Piece(tree, "crown side", Crown(1.05f, detail), Color.Lerp(leaves, Color.White, 0.08f), new Vector3(0.9f * s, 2.5f * s, 0.3f * s), scale: new Vector3(s), shadows: shadows, cull: cull, material: material);
        if (seed % 2 == 0)
            Scenery.Piece(tree, "crown top", Crown(0.9f, detail), Color.Lerp(leaves, Color.White, 0.12f), new Vector3(-0.5f * s, 4f * s, -0.2f * s), scale: new Vector3(s), shadows: shadows, cull: cull, material: material);
        if (solid) tree.SceneObject.Add(new CapsuleCollider { Radius = 0.35f * s, Height = 2.4f * s, Center = new Vector3(0, 1.2f * s, 0) });
    }

    /// <summary>A pointed fir, for the woods beyond the fence.</summary>
    public static void Fir(Transform parent, Vector3 at, Palette palette, int seed, float size = 1f, bool shadows = true, float cull = 130f, Material? material = null)
    {
        var fir = Scenery.Group(parent, "fir", at, seed * 31 % 360);
        var s = size * (0.8f + (seed * 7 % 9) / 16f);
        var green = Color.Lerp(palette.GrassDark, Color.Hex("2F7D4A"), 0.55f + (seed % 3) * 0.12f);
        Scenery.Piece(fir, "trunk", WorldMeshes.Post(0.25f, 1.6f), Bark, new Vector3(0, 0.8f * s, 0), scale: new Vector3(s), shadows: shadows, cull: cull, material: material);
        Scenery.Piece(fir, "low", WorldMeshes.Spike(1.9f, 3f), green, new Vector3(0, 2.6f * s, 0), scale: new Vector3(s), shadows: shadows, cull: cull, material: material);
        Scenery.Piece(fir, "high", WorldMeshes.Spike(1.4f, 2.6f), Color.Lerp(green, Color.White, 0.07f), new Vector3(0, 4.2f * s, 0), scale: new Vector3(s), shadows: shadows, cull: cull, material: material);
    }

    // Near trees keep the kit's round crown; the woods far off make do with a coarse ball.
    private static Mesh Crown(float radius, Detail detail) => detail == Detail.Near ? Shapes.Sphere(radius, Detail.Far) : WorldMeshes.Ball(radius);

    /// <summary>A street lamp: a post, an arm and a glowing globe.</summary>
    public static void Lamp(Transform parent, Vector3 at, Palette palette, float yaw = 0f, float cull = 70f)
    {
        var lamp = Scenery.Group(parent, "lamp post", at, yaw);
        lamp.SceneObject.Add(new MergedModel());
        var iron = Color.Hex("3B3F5C");
        Scenery.Piece(lamp, "foot", WorldMeshes.Post(0.3f, 0.35f), iron, new Vector3(0, 0.17f, 0), cull: cull);
        Scenery.Piece(lamp, "post", WorldMeshes.Post(0.1f, 4f), iron, new Vector3(0, 2.2f, 0), cull: cull);
        Scenery.Piece(lamp, "cap", WorldMeshes.Spike(0.45f, 0.35f), iron, new Vector3(0, 4.85f, 0), cull: cull);
        Scenery.Piece(lamp, "globe", Shapes.Sphere(0.34f, Detail.Far), Color.White, new Vector3(0, 4.45f, 0), material: KitMaterials.Glow(palette.Lamp, 0.7f), cull: cull);
        Scenery.Solid(lamp, "post solid", new Vector3(0.4f, 4f, 0.4f), new Vector3(0, 2f, 0));
    }

    /// <summary>A park bench along its local x, seat towards -z.</summary>
    public static void Bench(Transform parent, Vector3 at, float yaw, Color wood, float cull = 45f)
    {
        var bench = Scenery.Group(parent, "bench", at, yaw);
        bench.SceneObject.Add(new MergedModel());
        var iron = Color.Hex("3B3F5C");
        for (var i = 0; i < 3; i++)
            Scenery.Piece(bench, "seat slat", WorldMeshes.Box(new Vector3(2.4f, 0.08f, 0.17f)), wood, new Vector3(0, 0.5f, -0.22f + i * 0.21f), cull: cull);
        for (var i = 0; i < 2; i++)
            Scenery.Piece(bench, "back slat", WorldMeshes.Box(new Vector3(2.4f, 0.16f, 0.07f)), wood, new Vector3(0, 0.8f + i * 0.25f, 0.3f), cull: cull);
        foreach (var x in new[] { -1f, 1f })
            Scenery.Piece(bench, "leg", WorldMeshes.Box(new Vector3(0.1f, 0.5f, 0.6f)), iron, new Vector3(x * 1f, 0.25f, 0), cull: cull);
        Scenery.Solid(bench, "bench solid", new Vector3(2.4f, 0.6f, 0.7f), new Vector3(0, 0.3f, 0));
    }

    /// <summary>A round planter of flowers in the accent colours, a bush in its middle.</summary>
    public static void Planter(Transform parent, Vector3 at, Palette palette, int seed, float cull = 50f)
    {
        var planter = Scenery.Group(parent, "planter", at);
        // Its flowers come in every accent colour; merged, all the planters draw in one batch.
        planter.SceneObject.Add(new MergedModel());
        Scenery.Piece(planter, "tub", Shapes.Cylinder(1.1f, 0.6f, Detail.Far), palette.Kerb, new Vector3(0, 0.3f, 0), cull: cull);
        Scenery.Piece(planter, "soil", WorldMeshes.Post(0.98f, 0.05f), Color.Hex("7A5A40"), new Vector3(0, 0.6f, 0), shadows: false, cull: cull);
        Scenery.Piece(planter, "bush", Shapes.Sphere(0.7f, Detail.Far), palette.GrassDark, new Vector3(0, 0.95f, 0), scale: new Vector3(1f, 0.8f, 1f), cull: cull);
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.Tau * i / 6f + seed;
            var flower = palette.Accents[(i + seed) % palette.Accents.Count];
            Scenery.Piece(planter, "flower", WorldMeshes.Box(new Vector3(0.24f)), Color.Lerp(flower, Color.White, 0.2f), new Vector3(MathF.Cos(a) * 0.75f, 0.75f, MathF.Sin(a) * 0.75f), new Vector3(45f, a * 57.3f, 45f), shadows: false, cull: cull);
        }
        Scenery.Solid(planter, "planter solid", new Vector3(1.9f, 0.6f, 1.9f), new Vector3(0, 0.3f, 0));
    }

    /// <summary>A round bush on the lawn.</summary>
    public static void Bush(Transform parent, Vector3 at, Palette palette, int seed, float size = 1f, float cull = 70f)
    {
        var s = size * (0.8f + seed % 4 * 0.12f);
        Scenery.Piece(parent, "bush", WorldMeshes.Ball(0.9f), seed % 2 == 0 ? palette.GrassDark : Color.Lerp(palette.Grass, palette.GrassDark, 0.5f),
            at + new Vector3(0, 0.55f * s, 0), scale: new Vector3(s * 1.2f, s * 0.8f, s), cull: cull);
    }
}
