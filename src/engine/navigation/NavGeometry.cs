using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>
/// The static solid geometry that a navigation mesh is baked from, in world space: loose triangles (either
/// winding) and boxes. Whatever faces up gently enough is floor; everything else only blocks.
/// </summary>
public sealed class NavGeometry
{
    /// <summary>Three corners per triangle.</summary>
    public List<Vector3> Triangles { get; } = [];

    public List<NavBox> Boxes { get; } = [];

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
    }

    /// <summary>Adds an indexed triangle mesh, placed in the world by <paramref name="toWorld"/>.</summary>
    public void AddMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, Matrix4x4 toWorld)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
            AddTriangle(
                Vector3.Transform(vertices[indices[i]], toWorld),
                Vector3.Transform(vertices[indices[i + 1]], toWorld),
                Vector3.Transform(vertices[indices[i + 2]], toWorld));
    }

    public void AddBox(Vector3 center, Vector3 halfExtents) => Boxes.Add(new NavBox(center, halfExtents, Quaternion.Identity));

    public void AddBox(Vector3 center, Vector3 halfExtents, Quaternion rotation) => Boxes.Add(new NavBox(center, halfExtents, rotation));
}
