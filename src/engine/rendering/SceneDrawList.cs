using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>One drawn copy of a mesh: where it is, and the renderer's own tint and emission.</summary>
public struct MeshInstance
{
    public Matrix4x4 World;
    public Color Tint;
    public Color Emission;
}

/// <summary>Copies of one sub-mesh in one material, drawn together.</summary>
public struct MeshBatch
{
    public Mesh Mesh;
    public int SubMesh;
    public Material Material;
    public int FirstInstance;
    public int InstanceCount;
}

/// <summary>A vertex of geometry built each frame: particles, lines, trails, sprites and world text, in world space.</summary>
public struct DynamicVertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}

/// <summary>How the host shades frame-built geometry. All of it blends over the scene without writing depth.</summary>
public enum DynamicShading
{
    /// <summary>Texture times vertex colour, covering what is behind by its alpha.</summary>
    Alpha,

    /// <summary>Texture times vertex colour, added to what is behind.</summary>
    Additive,

    /// <summary>A distance field of glyphs in the red channel, with an outline.</summary>
    Text,
}

/// <summary>A run of frame-built triangles that share a texture and a shading.</summary>
public struct DynamicBatch
{
    public Texture2D Texture;
    public DynamicShading Shading;
    public Color OutlineColor;

    /// <summary>In distance-field units, as for UI text.</summary>
    public float OutlineWidth;

    public int FirstIndex;
    public int IndexCount;
}

public struct PointLightData
{
    public Vector3 Position;
    public float Range;

    /// <summary>Colour times intensity.</summary>
    public Color Color;
}

/// <summary>A run of entries in one of the list's arrays.</summary>
public readonly record struct DrawRange(int First, int Count)
{
    public int End => First + Count;
}

/// <summary>What one camera draws, as ranges into the list's arrays.</summary>
public struct SceneView
{
    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target;

    public int Width;
    public int Height;
    public Matrix4x4 View;

    /// <summary>Depth 0 at the near plane, 1 at the far one.</summary>
    public Matrix4x4 Projection;

    public Vector3 Position;
    public CameraClear Clear;
    public Color Background;
    public bool Fog;

    /// <summary>Whether the sun's shadow map is drawn for this view, through <see cref="ShadowViewProjection"/>.</summary>
    public bool Shadows;

    public Matrix4x4 ShadowViewProjection;

    /// <summary>World units one shadow-map texel covers.</summary>
    public float ShadowTexel;

    /// <summary>Batches in the list's batch array, opaque ones grouped by material then mesh.</summary>
    public DrawRange Opaque;

    /// <summary>Batches blended over the scene, farthest first.</summary>
    public DrawRange Transparent;

    public DrawRange ShadowCasters;
    public DrawRange Dynamic;
    public DrawRange PointLights;
}

/// <summary>
/// The world as the cameras see it this frame, ready to draw: for each camera (lowest depth first) its
/// visible meshes batched by mesh and material, its transparent ones back to front, the shadow casters of the
/// sun, the few point lights nearest it, and frame-built geometry back to front; plus the sun, the sky fill,
/// the sky and the fog. The engine fills it and the host draws it as it stands.
/// </summary>
public sealed class SceneDrawList
{
    internal SceneView[] views = new SceneView[4];
    internal MeshBatch[] batches = new MeshBatch[256];
    internal MeshInstance[] instances = new MeshInstance[1024];
    internal DynamicVertex[] vertices = new DynamicVertex[4096];
    internal int[] indices = new int[6144];
    internal DynamicBatch[] dynamicBatches = new DynamicBatch[64];
    internal PointLightData[] pointLights = new PointLightData[16];

    /// <summary>The host's shadow-map size in texels; the fit snaps to its texels so that shadows do not shimmer.</summary>
    public int ShadowMapSize { get; set; } = 2048;

    public int ViewCount { get; internal set; }
    public int BatchCount { get; internal set; }
    public int InstanceCount { get; internal set; }
    public int VertexCount { get; internal set; }
    public int IndexCount { get; internal set; }
    public int DynamicBatchCount { get; internal set; }
    public int PointLightCount { get; internal set; }

    public ReadOnlySpan<SceneView> Views => views.AsSpan(0, ViewCount);
    public ReadOnlySpan<MeshBatch> Batches => batches.AsSpan(0, BatchCount);
    public ReadOnlySpan<MeshInstance> Instances => instances.AsSpan(0, InstanceCount);
    public ReadOnlySpan<DynamicVertex> Vertices => vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);
    public ReadOnlySpan<DynamicBatch> DynamicBatches => dynamicBatches.AsSpan(0, DynamicBatchCount);
    public ReadOnlySpan<PointLightData> PointLights => pointLights.AsSpan(0, PointLightCount);

    public bool HasSun { get; internal set; }

    /// <summary>The way the sunlight travels, unit length.</summary>
    public Vector3 SunDirection { get; internal set; }

    /// <summary>Colour times intensity.</summary>
    public Color SunColor { get; internal set; }

    public float ShadowStrength { get; internal set; }
    public float ShadowSoftness { get; internal set; }

    public Color SkyZenith { get; internal set; }
    public Color SkyHorizon { get; internal set; }
    public Color SkyGround { get; internal set; }
    public Color AmbientSky { get; internal set; }
    public Color AmbientGround { get; internal set; }
    public Color FogColor { get; internal set; }
    public float FogStart { get; internal set; }
    public float FogEnd { get; internal set; }

    /// <summary>Seconds of real time, for scanlines and other motion in the shaders.</summary>
    public float Time { get; internal set; }

    public void Clear()
    {
        ViewCount = BatchCount = InstanceCount = VertexCount = IndexCount = DynamicBatchCount = PointLightCount = 0;
        HasSun = false;
    }

    internal ref SceneView AddView()
    {
        if (ViewCount == views.Length) Array.Resize(ref views, views.Length * 2);
        views[ViewCount] = default;
        return ref views[ViewCount++];
    }

    internal void AddBatch(in MeshBatch b)
    {
        if (BatchCount == batches.Length) Array.Resize(ref batches, batches.Length * 2);
        batches[BatchCount++] = b;
    }

    internal ref MeshBatch LastBatch => ref batches[BatchCount - 1];

    internal void AddInstance(in MeshInstance i)
    {
        if (InstanceCount == instances.Length) Array.Resize(ref instances, instances.Length * 2);
        instances[InstanceCount++] = i;
    }

    internal void AddPointLight(in PointLightData l)
    {
        if (PointLightCount == pointLights.Length) Array.Resize(ref pointLights, pointLights.Length * 2);
        pointLights[PointLightCount++] = l;
    }

    /// <summary>Room for a quad or a strip in the batch of this texture and shading; returns the first vertex.</summary>
    internal int Reserve(Texture2D texture, DynamicShading shading, int vertexCount, int indexCount, Color outline = default, float outlineWidth = 0f)
    {
        if (VertexCount + vertexCount > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + vertexCount));
        if (IndexCount + indexCount > indices.Length) Array.Resize(ref indices, Math.Max(indices.Length * 2, IndexCount + indexCount));
        var n = DynamicBatchCount;
        if (n == 0 || n <= dynamicStart || !Matches(dynamicBatches[n - 1], texture, shading, outline, outlineWidth))
        {
            if (n == dynamicBatches.Length) Array.Resize(ref dynamicBatches, n * 2);
            dynamicBatches[n] = new DynamicBatch
            {
                Texture = texture,
                Shading = shading,
                OutlineColor = outline,
                OutlineWidth = outlineWidth,
                FirstIndex = IndexCount,
            };
            DynamicBatchCount = ++n;
        }
        dynamicBatches[n - 1].IndexCount += indexCount;
        var first = VertexCount;
        VertexCount += vertexCount;
        return first;
    }

    /// <summary>Where the current view's dynamic batches begin: a batch never spans two views.</summary>
    internal int dynamicStart;

    internal void Vertex(int at, Vector3 p, Vector2 uv, Color c) => vertices[at] = new DynamicVertex(p, uv, c);

    internal void Triangle(int a, int b, int c)
    {
        indices[IndexCount++] = a;
        indices[IndexCount++] = b;
        indices[IndexCount++] = c;
    }

    private static bool Matches(in DynamicBatch b, Texture2D texture, DynamicShading shading, Color outline, float width) =>
        b.Texture == texture && b.Shading == shading && b.OutlineColor == outline && b.OutlineWidth == width;
}
