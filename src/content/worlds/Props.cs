using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Physics;

namespace Headhunt.Content.Worlds;

/// <summary>The small furniture of a town, each standing on the ground at a point: trees, lamps, benches, planters.</summary>
public static class Props
{
    private static readonly Color Bark = Color.Hex("9A6A45");

    /// <summary>A round tree: a trunk and two or three balls of leaves, varied by a seed.</summary>
    public static void Tree(Transform parent, Vector3 at, Palette palette, int seed, float size = 1f, Detail detail = Detail.Far, bool solid = true)
    {
        var tree = Scenery.Group(parent, "tree", at, seed * 47 % 360);
        var leaves = seed % 3 == 0 ? palette.GrassDark : Color.Lerp(palette.Grass, palette.GrassDark, (seed % 5) / 5f);
        var s = size * (0.85f + (seed * 13 % 7) / 20f);
        Scenery.Piece(tree, "trunk", Shapes.Cylinder(0.22f, 2.2f, Detail.Far), Bark, new Vector3(0, 1.1f * s, 0), scale: new Vector3(s));
        Scenery.Piece(tree, "crown", Shapes.Sphere(1.5f, detail), leaves, new Vector3(0, 3f * s, 0), scale: new Vector3(s, s * 0.92f, s));
        Scenery.Piece(tree, "crown side", Shapes.Sphere(1.05f, detail), Color.Lerp(leaves, Color.White, 0.08f), new Vector3(0.9f * s, 2.5f * s, 0.3f * s), scale: new Vector3(s));
        if (seed % 2 == 0)
            Scenery.Piece(tree, "crown top", Shapes.Sphere(0.9f, detail), Color.Lerp(leaves, Color.White, 0.12f), new Vector3(-0.5f * s, 4f * s, -0.2f * s), scale: new Vector3(s));
        if (solid) tree.SceneObject.Add(new CapsuleCollider { Radius = 0.35f * s, Height = 2.4f * s, Center = new Vector3(0, 1.2f * s, 0) });
    }

    /// <summary>A pointed fir, for the woods beyond the fence.</summary>
    public static void Fir(Transform parent, Vector3 at, Palette palette, int seed, float size = 1f)
    {
        var fir = Scenery.Group(parent, "fir", at, seed * 31 % 360);
        var s = size * (0.8f + (seed * 7 % 9) / 16f);
        var green = Color.Lerp(palette.GrassDark, Color.Hex("2F7D4A"), 0.55f + (seed % 3) * 0.12f);
        Scenery.Piece(fir, "trunk", Shapes.Cylinder(0.25f, 1.6f, Detail.Far), Bark, new Vector3(0, 0.8f * s, 0), scale: new Vector3(s));
        Scenery.Piece(fir, "low", Shapes.Cone(1.9f, 3f, Detail.Far), green, new Vector3(0, 2.6f * s, 0), scale: new Vector3(s));
        Scenery.Piece(fir, "high", Shapes.Cone(1.4f, 2.6f, Detail.Far), Color.Lerp(green, Color.White, 0.07f), new Vector3(0, 4.2f * s, 0), scale: new Vector3(s));
    }

    /// <summary>A street lamp: a post, an arm and a glowing globe.</summary>
    public static void Lamp(Transform parent, Vector3 at, Palette palette, float yaw = 0f)
    {
        var lamp = Scenery.Group(parent, "lamp post", at, yaw);
        var iron = Color.Hex("3B3F5C");
        Scenery.Piece(lamp, "foot", Shapes.Cylinder(0.3f, 0.35f, Detail.Far), iron, new Vector3(0, 0.17f, 0));
        Scenery.Piece(lamp, "post", Shapes.Cylinder(0.1f, 4f, Detail.Far), iron, new Vector3(0, 2.2f, 0));
        Scenery.Piece(lamp, "cap", Shapes.Cone(0.45f, 0.35f, Detail.Far), iron, new Vector3(0, 4.85f, 0));
        Scenery.Piece(lamp, "globe", Shapes.Sphere(0.34f, Detail.Far), Color.White, new Vector3(0, 4.45f, 0), material: KitMaterials.Glow(palette.Lamp, 0.7f));
        Scenery.Solid(lamp, "post solid", new Vector3(0.4f, 4f, 0.4f), new Vector3(0, 2f, 0));
    }

    /// <summary>A park bench along its local x, seat towards -z.</summary>
    public static void Bench(Transform parent, Vector3 at, float yaw, Color wood)
    {
        var bench = Scenery.Group(parent, "bench", at, yaw);
        var iron = Color.Hex("3B3F5C");
        for (var i = 0; i < 3; i++)
            Scenery.Piece(bench, "seat slat", Shapes.RoundedBox(new Vector3(2.4f, 0.08f, 0.17f), 0.03f, Detail.Far), wood, new Vector3(0, 0.5f, -0.22f + i * 0.21f));
        for (var i = 0; i < 2; i++)
            Scenery.Piece(bench, "back slat", Shapes.RoundedBox(new Vector3(2.4f, 0.16f, 0.07f), 0.03f, Detail.Far), wood, new Vector3(0, 0.8f + i * 0.25f, 0.3f));
        foreach (var x in new[] { -1f, 1f })
            Scenery.Piece(bench, "leg", Shapes.RoundedBox(new Vector3(0.1f, 0.5f, 0.6f), 0.03f, Detail.Far), iron, new Vector3(x * 1f, 0.25f, 0));
        Scenery.Solid(bench, "bench solid", new Vector3(2.4f, 0.6f, 0.7f), new Vector3(0, 0.3f, 0));
    }

    /// <summary>A round planter of flowers in the accent colours, a bush in its middle.</summary>
    public static void Planter(Transform parent, Vector3 at, Palette palette, int seed)
    {
        var planter = Scenery.Group(parent, "planter", at);
        Scenery.Piece(planter, "tub", Shapes.Cylinder(1.1f, 0.6f, Detail.Far), palette.Kerb, new Vector3(0, 0.3f, 0));
        Scenery.Piece(planter, "soil", Shapes.Cylinder(0.98f, 0.05f, Detail.Far), Color.Hex("7A5A40"), new Vector3(0, 0.6f, 0), shadows: false);
        Scenery.Piece(planter, "bush", Shapes.Sphere(0.7f, Detail.Far), palette.GrassDark, new Vector3(0, 0.95f, 0), scale: new Vector3(1f, 0.8f, 1f));
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.Tau * i / 6f + seed;
            var flower = palette.Accents[(i + seed) % palette.Accents.Count];
            Scenery.Piece(planter, "flower", Shapes.Sphere(0.16f, Detail.Far), Color.Lerp(flower, Color.White, 0.2f), new Vector3(MathF.Cos(a) * 0.75f, 0.75f, MathF.Sin(a) * 0.75f), shadows: false);
        }
        Scenery.Solid(planter, "planter solid", new Vector3(1.9f, 0.6f, 1.9f), new Vector3(0, 0.3f, 0));
    }

    /// <summary>A round bush on the lawn.</summary>
    public static void Bush(Transform parent, Vector3 at, Palette palette, int seed, float size = 1f)
    {
        var s = size * (0.8f + seed % 4 * 0.12f);
        Scenery.Piece(parent, "bush", Shapes.Sphere(0.9f, Detail.Far), seed % 2 == 0 ? palette.GrassDark : Color.Lerp(palette.Grass, palette.GrassDark, 0.5f),
            at + new Vector3(0, 0.55f * s, 0), scale: new Vector3(s * 1.2f, s * 0.8f, s));
    }
}
