namespace Headhunt.Engine.Rendering;

/// <summary>A coarser mesh, used from this camera distance on.</summary>
public readonly record struct LodLevel(float Distance, Mesh Mesh);

/// <summary>
/// Swaps the mesh of the renderer on the same object for coarser ones with distance, and hides it beyond
/// <see cref="CullDistance"/>. Distances are for a 60 degree view: a narrower lens keeps detail further out,
/// and <see cref="Bias"/> above 1 does so for every group.
/// </summary>
public sealed class LodGroup : Component
{
    static LodGroup() => StaticState.Register(() => Bias = 1f);

    /// <summary>Nearest first.</summary>
    public LodLevel[] Levels = [];

    public float CullDistance = float.PositiveInfinity;

    public static float Bias { get; set; } = 1f;

    /// <summary>The mesh to draw at this distance from a camera of this field of view, or null for none.</summary>
    public Mesh? Choose(Mesh? full, float distance, float fieldOfView)
    {
        var d = distance * MathF.Tan(fieldOfView * MathF.PI / 360f) / MathF.Tan(MathF.PI / 6f) / MathF.Max(Bias, 1e-3f);
        if (d >= CullDistance) return null;
        var mesh = full;
        foreach (var level in Levels)
            if (d >= level.Distance) mesh = level.Mesh;
        return mesh;
    }
}
