using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>
/// The static geometry that a navigation mesh is baked from, in world space: loose surface triangles (either
/// winding), closed solids given as triangles, and boxes. Whatever faces up gently enough is floor; the
/// rest only blocks. A solid also blocks all the way through, so no floor is found inside it.
/// </summary>
public sealed class NavGeometry
{
    /// <summary>Three corners per triangle.</summary>
    public List<Vector3> Triangles { get; } = [];

    /// <summary>Closed solids, three corners per triangle.</summary>
    public List<Vector3[]> Solids { get; } = [];

    public List<NavBox> Boxes { get; } = [];

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
    }

    /// <summary>Adds an indexed triangle mesh placed in the world by <paramref name="toWorld"/>, as a closed solid or as loose surface.</summary>
    public void AddMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, Matrix4x4 toWorld, bool solid)
    {
        var corners = new Vector3[indices.Length / 3 * 3];
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector3.Transform(vertices[indices[i]], toWorld);
        if (solid) Solids.Add(corners);
        else Triangles.AddRange(corners);
    }

    public void AddBox(Vector3 center, Vector3 halfExtents) => Boxes.Add(new NavBox(center, halfExtents, Quaternion.Identity));

    public void AddBox(Vector3 center, Vector3 halfExtents, Quaternion rotation) => Boxes.Add(new NavBox(center, halfExtents, rotation));
}
