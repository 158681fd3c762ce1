using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>How the host shades a batch of UI triangles.</summary>
public enum UiShading
{
    /// <summary>Texture times vertex colour.</summary>
    Image,

    /// <summary>A signed distance field of glyphs, with a soft edge and an optional outline.</summary>
    Text,
}

/// <summary>One vertex of UI geometry, in screen pixels from the lower left.</summary>
public struct UiVertex(Vector2 position, Vector2 uv, Color color)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}

/// <summary>A run of triangles that share a texture, a shading, a clip rectangle and text settings.</summary>
public struct UiBatch
{
    public Texture2D Texture;
    public UiShading Shading;

    /// <summary>Screen-pixel scissor, or null for none.</summary>
    public Rect? Clip;

    public Color OutlineColor;

    /// <summary>Outline thickness in distance-field units (0 to about 0.4).</summary>
    public float OutlineWidth;

    /// <summary>Half the width of the anti-aliased edge in distance-field units; the host scales it by size.</summary>
    public float Softness;

    public int FirstIndex;
    public int IndexCount;
}

/// <summary>
/// The UI of one frame, ready to draw: vertices, triangle indices and batches, back to front. The engine
/// fills it, and the host draws it as it stands; nothing here knows about the graphics device.
/// </summary>
public sealed class UiDrawList
{
    private UiVertex[] vertices = new UiVertex[4096];
    private int[] indices = new int[6144];
    private readonly List<UiBatch> batches = [];

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<UiVertex> Vertices => vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);
    public IReadOnlyList<UiBatch> Batches => batches;

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        batches.Clear();
    }

    /// <summary>Adds a quad, corners in the order lower left, upper left, upper right, lower right.</summary>
    public void AddQuad(in UiBatchKey key, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, Color color)
    {
        var baseVertex = Reserve(key, 4, 6);
        vertices[baseVertex] = new UiVertex(p0, uv0, color);
        vertices[baseVertex + 1] = new UiVertex(p1, uv1, color);
        vertices[baseVertex + 2] = new UiVertex(p2, uv2, color);
        vertices[baseVertex + 3] = new UiVertex(p3, uv3, color);
        AddIndex(baseVertex, baseVertex + 1, baseVertex + 2);
        AddIndex(baseVertex, baseVertex + 2, baseVertex + 3);
    }

    /// <summary>Adds an axis-aligned quad.</summary>
    public void AddRect(in UiBatchKey key, Rect rect, Rect uv, Color color) =>
        AddQuad(key, rect.Min, new Vector2(rect.X, rect.YMax), rect.Max, new Vector2(rect.XMax, rect.Y),
            uv.Min, new Vector2(uv.X, uv.YMax), uv.Max, new Vector2(uv.XMax, uv.Y), color);

    /// <summary>Adds a triangle fan around the first vertex, for radial fills.</summary>
    public void AddFan(in UiBatchKey key, ReadOnlySpan<UiVertex> fan)
    {
        if (fan.Length < 3) return;
        var baseVertex = Reserve(key, fan.Length, (fan.Length - 2) * 3);
        fan.CopyTo(vertices.AsSpan(baseVertex));
        for (var i = 1; i < fan.Length - 1; i++) AddIndex(baseVertex, baseVertex + i, baseVertex + i + 1);
    }

    private int Reserve(in UiBatchKey key, int vertexCount, int indexCount)
    {
        if (VertexCount + vertexCount > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + vertexCount));
        if (IndexCount + indexCount > indices.Length) Array.Resize(ref indices, Math.Max(indices.Length * 2, IndexCount + indexCount));
        var n = batches.Count;
        if (n == 0 || !key.Matches(batches[n - 1]))
        {
            batches.Add(new UiBatch
            {
                Texture = key.Texture,
                Shading = key.Shading,
                Clip = key.Clip,
                OutlineColor = key.OutlineColor,
                OutlineWidth = key.OutlineWidth,
                Softness = key.Softness,
                FirstIndex = IndexCount,
                IndexCount = 0,
            });
            n++;
        }
        var last = batches[n - 1];
        last.IndexCount += indexCount;
        batches[n - 1] = last;
        var first = VertexCount;
        VertexCount += vertexCount;
        return first;
    }

    private void AddIndex(int a, int b, int c)
    {
        indices[IndexCount++] = a;
        indices[IndexCount++] = b;
        indices[IndexCount++] = c;
    }
}

/// <summary>What decides whether two pieces of UI can share a batch.</summary>
public readonly record struct UiBatchKey(Texture2D Texture, UiShading Shading, Rect? Clip,
    Color OutlineColor = default, float OutlineWidth = 0f, float Softness = 0.05f)
{
    public bool Matches(in UiBatch b) => b.Texture == Texture && b.Shading == Shading && b.Clip == Clip
        && b.OutlineColor == OutlineColor && b.OutlineWidth == OutlineWidth && b.Softness == Softness;
}
