using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// Development markers in world space: segments and wire spheres that components add when asked to show
/// their paths. It is plain data for whatever draws it; nothing here ages or draws by itself.
/// </summary>
public static class DebugLines
{
    private static readonly List<Segment> segments = [];
    private static readonly List<Sphere> spheres = [];

    static DebugLines() => StaticState.Register(Clear);

    public static IReadOnlyList<Segment> Segments => segments;
    public static IReadOnlyList<Sphere> Spheres => spheres;

    public static void AddSegment(Vector3 from, Vector3 to, Color color) => segments.Add(new Segment(from, to, color));

    public static void AddSphere(Vector3 center, float radius, Color color) => spheres.Add(new Sphere(center, radius, color));

    public static void Clear()
    {
        segments.Clear();
        spheres.Clear();
    }

    public readonly record struct Segment(Vector3 From, Vector3 To, Color Color);

    public readonly record struct Sphere(Vector3 Center, float Radius, Color Color);
}
