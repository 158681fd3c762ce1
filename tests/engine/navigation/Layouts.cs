using System.Numerics;
using Headhunt.Engine.Navigation;

namespace Headhunt.Engine.Tests.Navigation;

/// <summary>Small worlds to bake: open ground with walls, and a playground with a ramp up to a platform.</summary>
internal static class Layouts
{
    public static readonly NavMeshSettings Settings = new();

    /// <summary>A square of ground <paramref name="half"/> from the origin each way, its top at y = 0.</summary>
    public static NavGeometry Ground(float half = 20f)
    {
        var g = new NavGeometry();
        g.AddBox(new Vector3(0, -0.5f, 0), new Vector3(half, 0.5f, half));
        return g;
    }

    /// <summary>Ground, a platform 2 high over x 5..15 and z -5..5, and a solid ramp up to it from x = -1 over z -1.5..1.5.</summary>
    public static NavGeometry Playground()
    {
        var g = Ground();
        g.AddBox(new Vector3(10, 1, 0), new Vector3(5, 1, 5));
        Vector3[] wedge =
        [
            new(-1, 0, -1.5f), new(5, 0, -1.5f), new(5, 2, -1.5f),
            new(-1, 0, 1.5f), new(5, 0, 1.5f), new(5, 2, 1.5f),
        ];
        int[] faces = [0, 2, 5, 0, 5, 3, 0, 1, 2, 3, 5, 4, 1, 4, 5, 1, 5, 2];
        g.AddMesh(wedge, faces, Matrix4x4.Identity, solid: true);
        return g;
    }

    /// <summary>Ground with one tall block over x -8..0 and z -8..0, its corner at the origin.</summary>
    public static NavGeometry Block()
    {
        var g = Ground();
        g.AddBox(new Vector3(-4, 1.5f, -4), new Vector3(4, 1.5f, 4));
        return g;
    }

    /// <summary>Ground with tall boxes dropped at random, clear of its edges.</summary>
    public static (NavGeometry Geometry, List<(Vector2 Min, Vector2 Max)> Boxes) Scattered(int seed, int count)
    {
        var random = new Random(seed);
        var g = Ground();
        var boxes = new List<(Vector2, Vector2)>();
        for (var i = 0; i < count; i++)
        {
            var c = new Vector2(random.NextSingle() * 28 - 14, random.NextSingle() * 28 - 14);
            var h = new Vector2(0.3f + random.NextSingle() * 2.5f, 0.3f + random.NextSingle() * 2.5f);
            g.AddBox(new Vector3(c.X, 1.5f, c.Y), new Vector3(h.X, 1.5f, h.Y));
            boxes.Add((c - h, c + h));
        }
        return (g, boxes);
    }
}
