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
    private static readonly Dictionary<Key, Mesh> cache = [];

    static Shapes() => StaticState.Register(cache.Clear);

    /// <summary>A box with rounded edges; it has nothing coarser than its far cut, which serves the distance too.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, Detail detail = Detail.Near) =>
        Cached(Kind.RoundedBox, detail == Detail.Distant ? Detail.Far : detail, size.X, size.Y, size.Z, radius);

    public static Mesh Sphere(float radius, Detail detail = Detail.Near) => Cached(Kind.Sphere, detail, radius);

    /// <summary>An upright capsule of a total height.</summary>
    public static Mesh Capsule(float radius, float height, Detail detail = Detail.Near) => Cached(Kind.Capsule, detail, radius, height);

    public static Mesh Cylinder(float radius, float height, Detail detail = Detail.Near) => Cached(Kind.Cylinder, detail, radius, height);

    public static Mesh Cone(float radius, float height, Detail detail = Detail.Near) => Cached(Kind.Cone, detail, radius, height);

    /// <summary>A ramp, high at the back (-z) and low at the front; it has no curve, so one detail serves.</summary>
    public static Mesh Wedge(Vector3 size) => Cached(Kind.Wedge, Detail.Near, size.X, size.Y, size.Z);

    /// <summary>A ring in x-z; a sweep under 360 degrees leaves an arc that starts on +x.</summary>
    public static Mesh Torus(float radius, float tube, float sweepDegrees = 360f, Detail detail = Detail.Near) =>
        Cached(Kind.Torus, detail, radius, tube, sweepDegrees);

    private static int Cut(Detail detail, int near, int far, int distant) => detail switch
    {
        Detail.Near => near,
        Detail.Far => far,
        _ => distant,
    };

    private enum Kind { RoundedBox, Sphere, Capsule, Cylinder, Cone, Wedge, Torus }

    // Measures count to the thousandth, as they read in a mesh's name, so that near-equal pieces share one mesh.
    // A key of numbers rather than that name: every model built asks for dozens of meshes that are made already.
    private readonly record struct Key(Kind Kind, Detail Detail, int A, int B, int C, int D);

    private static int Thousandths(float f) => (int)Math.Round(f * 1000.0, MidpointRounding.AwayFromZero);

    private static Mesh Cached(Kind kind, Detail detail, float a, float b = 0f, float c = 0f, float d = 0f)
    {
        var key = new Key(kind, detail, Thousandths(a), Thousandths(b), Thousandths(c), Thousandths(d));
        lock (cache)
        {
            if (cache.TryGetValue(key, out var mesh)) return mesh;
            var builder = new MeshBuilder();
            switch (kind)
            {
                case Kind.RoundedBox: builder.AddRoundedBox(Vector3.Zero, new Vector3(a, b, c), d, detail == Detail.Near ? 3 : 1); break;
                case Kind.Sphere: builder.AddRoundCapsule(Vector3.Zero, a, a * 2f, Cut(detail, 18, 8, 6)); break;
                case Kind.Capsule: builder.AddRoundCapsule(Vector3.Zero, a, b, Cut(detail, 16, 8, 6)); break;
                case Kind.Cylinder: builder.AddCylinder(Vector3.Zero, a, b, Cut(detail, 20, 8, 6)); break;
                case Kind.Cone: builder.AddCone(Vector3.Zero, a, b, Cut(detail, 20, 8, 6)); break;
                case Kind.Wedge: builder.AddWedge(Vector3.Zero, new Vector3(a, b, c)); break;
                default:
                    builder.AddTorus(Vector3.Zero, a, b, Math.Max(4, (int)MathF.Ceiling(Cut(detail, 24, 10, 6) * c / 360f)), Cut(detail, 10, 5, 4), c);
                    break;
            }
            return cache[key] = builder.ToMesh(Name(kind, detail, a, b, c, d));
        }
    }

    private static string Name(Kind kind, Detail detail, float a, float b, float c, float d)
    {
        var name = kind switch
        {
            Kind.RoundedBox => $"rounded box {F(a)}x{F(b)}x{F(c)} {F(d)}",
            Kind.Sphere => $"sphere {F(a)}",
            Kind.Capsule => $"capsule {F(a)} {F(b)}",
            Kind.Cylinder => $"cylinder {F(a)} {F(b)}",
            Kind.Cone => $"cone {F(a)} {F(b)}",
            Kind.Wedge => $"wedge {F(a)}x{F(b)}x{F(c)}",
            _ => $"torus {F(a)} {F(b)} {F(c)}",
        };
        return detail switch { Detail.Near => name, Detail.Far => name + " far", _ => name + " distant" };
    }

    private static string F(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);
}
