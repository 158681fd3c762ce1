using System.Globalization;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>
/// The kit's shared meshes, each made once for its measures and detail and then handed to every renderer
/// that asks. Far and distant meshes have few segments, for the coarse levels of a <see cref="LodGroup"/>.
/// </summary>
public static class Shapes
{
    private static readonly Dictionary<string, Mesh> cache = [];

    static Shapes() => StaticState.Register(cache.Clear);

    /// <summary>A box with rounded edges; it has nothing coarser than its far cut, which serves the distance too.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, Detail detail = Detail.Near) =>
        Cached($"rounded box {V(size)} {F(radius)}", detail == Detail.Distant ? Detail.Far : detail, (b, d) => b.AddRoundedBox(Vector3.Zero, size, radius, d == Detail.Near ? 3 : 1));

    public static Mesh Sphere(float radius, Detail detail = Detail.Near) =>
        Cached($"sphere {F(radius)}", detail, (b, d) => b.AddRoundCapsule(Vector3.Zero, radius, radius * 2f, Cut(d, 18, 8, 6)));

    /// <summary>An upright capsule of a total height.</summary>
    public static Mesh Capsule(float radius, float height, Detail detail = Detail.Near) =>
        Cached($"capsule {F(radius)} {F(height)}", detail, (b, d) => b.AddRoundCapsule(Vector3.Zero, radius, height, Cut(d, 16, 8, 6)));

    public static Mesh Cylinder(float radius, float height, Detail detail = Detail.Near) =>
        Cached($"cylinder {F(radius)} {F(height)}", detail, (b, d) => b.AddCylinder(Vector3.Zero, radius, height, Cut(d, 20, 8, 6)));

    public static Mesh Cone(float radius, float height, Detail detail = Detail.Near) =>
        Cached($"cone {F(radius)} {F(height)}", detail, (b, d) => b.AddCone(Vector3.Zero, radius, height, Cut(d, 20, 8, 6)));

    /// <summary>A ramp, high at the back (-z) and low at the front; it has no curve, so one detail serves.</summary>
    public static Mesh Wedge(Vector3 size) =>
        Cached($"wedge {V(size)}", Detail.Near, (b, _) => b.AddWedge(Vector3.Zero, size));

    /// <summary>A ring in x-z; a sweep under 360 degrees leaves an arc that starts on +x.</summary>
    public static Mesh Torus(float radius, float tube, float sweepDegrees = 360f, Detail detail = Detail.Near) =>
        Cached($"torus {F(radius)} {F(tube)} {F(sweepDegrees)}", detail,
            (b, d) => b.AddTorus(Vector3.Zero, radius, tube, Math.Max(4, (int)MathF.Ceiling(Cut(d, 24, 10, 6) * sweepDegrees / 360f)), Cut(d, 10, 5, 4), sweepDegrees));

    private static int Cut(Detail detail, int near, int far, int distant) => detail switch
    {
        Detail.Near => near,
        Detail.Far => far,
        _ => distant,
    };

    private static Mesh Cached(string key, Detail detail, Action<MeshBuilder, Detail> build)
    {
        var name = detail switch { Detail.Near => key, Detail.Far => key + " far", _ => key + " distant" };
        lock (cache)
        {
            if (cache.TryGetValue(name, out var mesh)) return mesh;
            var b = new MeshBuilder();
            build(b, detail);
            return cache[name] = b.ToMesh(name);
        }
    }

    private static string F(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);
    private static string V(Vector3 v) => $"{F(v.X)}x{F(v.Y)}x{F(v.Z)}";
}
