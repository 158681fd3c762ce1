using System.Globalization;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>
/// The kit's shared meshes, each made once for its measures and detail and then handed to every renderer
/// that asks. Far meshes have few segments, for the coarse levels of a <see cref="LodGroup"/>.
/// </summary>
public static class Shapes
{
    private static readonly Dictionary<string, Mesh> cache = [];

    static Shapes() => StaticState.Register(cache.Clear);

    public static Mesh RoundedBox(Vector3 size, float radius, Detail detail = Detail.Near) =>
        Cached($"rounded box {V(size)} {F(radius)}", detail, (b, near) => b.AddRoundedBox(Vector3.Zero, size, radius, near ? 3 : 1));

    public static Mesh Sphere(float radius, Detail detail = Detail.Near) =>
        Cached($"sphere {F(radius)}", detail, (b, near) => b.AddRoundCapsule(Vector3.Zero, radius, radius * 2f, near ? 18 : 8));

    /// <summary>An upright capsule of a total height.</summary>
    public static Mesh Capsule(float radius, float height, Detail detail = Detail.Near) =>
        Cached($"capsule {F(radius)} {F(height)}", detail, (b, near) => b.AddRoundCapsule(Vector3.Zero, radius, height, near ? 16 : 8));

    public static Mesh Cylinder(float radius, float height, Detail detail = Detail.Near) =>
        Cached($"cylinder {F(radius)} {F(height)}", detail, (b, near) => b.AddCylinder(Vector3.Zero, radius, height, near ? 20 : 8));

    public static Mesh Cone(float radius, float height, Detail detail = Detail.Near) =>
        Cached($"cone {F(radius)} {F(height)}", detail, (b, near) => b.AddCone(Vector3.Zero, radius, height, near ? 20 : 8));

    /// <summary>A ramp, high at the back (-z) and low at the front; it has no curve, so one detail serves.</summary>
    public static Mesh Wedge(Vector3 size) =>
        Cached($"wedge {V(size)}", Detail.Near, (b, _) => b.AddWedge(Vector3.Zero, size));

    /// <summary>A ring in x-z; a sweep under 360 degrees leaves an arc that starts on +x.</summary>
    public static Mesh Torus(float radius, float tube, float sweepDegrees = 360f, Detail detail = Detail.Near) =>
        Cached($"torus {F(radius)} {F(tube)} {F(sweepDegrees)}", detail,
            (b, near) => b.AddTorus(Vector3.Zero, radius, tube, Math.Max(4, (int)MathF.Ceiling((near ? 24 : 10) * sweepDegrees / 360f)), near ? 10 : 5, sweepDegrees));

    private static Mesh Cached(string key, Detail detail, Action<MeshBuilder, bool> build)
    {
        var name = detail == Detail.Near ? key : key + " far";
        lock (cache)
        {
            if (cache.TryGetValue(name, out var mesh)) return mesh;
            var b = new MeshBuilder();
            build(b, detail == Detail.Near);
            return cache[name] = b.ToMesh(name);
        }
    }

    private static string F(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);
    private static string V(Vector3 v) => $"{F(v.X)}x{F(v.Y)}x{F(v.Z)}";
}
