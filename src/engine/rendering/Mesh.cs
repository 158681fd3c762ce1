using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// Triangles to draw: positions, normals, texture coordinates and vertex colours, with indices split into
/// sub-meshes, one per material of a renderer. Change the arrays in place and call <see cref="MarkChanged"/>:
/// the host uploads a mesh again when its version moves on.
/// </summary>
public sealed class Mesh
{
    private static int nextId = 1;
    private int[] subMeshStarts;

    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[]? colors, int[] indices, string name = "mesh")
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length || (colors != null && colors.Length != positions.Length))
            throw new ArgumentException($"Mesh '{name}': every vertex array needs one entry per position.");
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Colors = colors;
        Indices = indices;
        Name = name;
        Id = nextId++;
        subMeshStarts = [0];
        Bounds = Measure(positions);
        UsedVertexCount = positions.Length;
        UsedIndexCount = indices.Length;
    }

    public int Id { get; }
    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }

    /// <summary>Per-vertex colours multiplied into the material's, or null for white.</summary>
    public Color[]? Colors { get; }

    public int[] Indices { get; }
    public Bounds Bounds { get; private set; }
    public int Version { get; private set; }
    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;
    public int SubMeshCount => subMeshStarts.Length;

    /// <summary>
    /// How many vertices and indices from the start of the arrays hold this version's data: a mesh filled anew
    /// each frame into arrays kept larger than it needs goes up to the card no further than that. All of them
    /// unless set.
    /// </summary>
    public int UsedVertexCount { get; private set; }

    /// <inheritdoc cref="UsedVertexCount"/>
    public int UsedIndexCount { get; private set; }

    /// <summary>Marks how much of the arrays this version uses; call it after filling them.</summary>
    public void SetUsed(int vertices, int indices)
    {
        if (vertices < 0 || vertices > VertexCount || indices < 0 || indices > Indices.Length)
            throw new ArgumentOutOfRangeException(nameof(vertices), $"Mesh '{Name}' holds {VertexCount} vertices and {Indices.Length} indices.");
        UsedVertexCount = vertices;
        UsedIndexCount = indices;
        Version++;
    }

    /// <summary>Splits the indices into runs starting at these offsets; the first is 0.</summary>
    public void SetSubMeshes(params int[] starts)
    {
        if (starts.Length == 0 || starts[0] != 0) throw new ArgumentException("The first sub-mesh starts at index 0.");
        subMeshStarts = starts;
        Version++;
    }

    public (int First, int Count) SubMesh(int index)
    {
        var first = subMeshStarts[index];
        var end = index + 1 < subMeshStarts.Length ? subMeshStarts[index + 1] : Indices.Length;
        return (first, end - first);
    }

    /// <summary>Call after changing the arrays.</summary>
    public void MarkChanged()
    {
        Bounds = Measure(Positions);
        Version++;
    }

    private static Bounds Measure(Vector3[] positions)
    {
        var b = Bounds.Empty;
        foreach (var p in positions) b = b.Encapsulate(p);
        return b;
    }

    public override string ToString() => Name;
}
