using System.Globalization;
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// The cheapest meshes a world is dressed with, for the hundreds of small or far pieces where a software
/// renderer's triangle budget matters more than a rounded edge: plain boxes and coarse balls.
/// </summary>
public static class WorldMeshes
{
    private static readonly Dictionary<string, Mesh> cache = [];

    static WorldMeshes() => StaticState.Register(() =>
    {
        lock (cache) cache.Clear();
    });

    /// <summary>Twelve triangles.</summary>
    public static Mesh Box(Vector3 size) => Cached($"box {V(size)}", b => b.AddBox(Vector3.Zero, size));

    /// <summary>A ball cut into six sides and six rings: round enough for a bush or a tree's crown far away.</summary>
    public static Mesh Ball(float radius) => Cached($"ball {F(radius)}", b => b.AddRoundCapsule(Vector3.Zero, radius, radius * 2f, 6));

    /// <summary>An upright post of six sides.</summary>
    public static Mesh Post(float radius, float height) => Cached($"post {F(radius)} {F(height)}", b => b.AddCylinder(Vector3.Zero, radius, height, 6));

    /// <summary>A cone of six sides, standing on its base.</summary>
    public static Mesh Spike(float radius, float height) => Cached($"spike {F(radius)} {F(height)}", b => b.AddCone(Vector3.Zero, radius, height, 6));

    private static Mesh Cached(string key, Action<MeshBuilder> build)
    {
        lock (cache)
        {
            if (cache.TryGetValue(key, out var mesh)) return mesh;
            var b = new MeshBuilder();
            build(b);
            return cache[key] = b.ToMesh(key);
        }
    }

    private static string F(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);
    private static string V(Vector3 v) => $"{F(v.X)}x{F(v.Y)}x{F(v.Z)}";
}
