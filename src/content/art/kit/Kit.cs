using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>Places kit shapes in a scene: a named piece with its near mesh, and the far mesh beyond a distance.</summary>
public static class Kit
{
    /// <summary>Camera distance from which pieces of <see cref="FullSize"/> and more switch to their far mesh.</summary>
    public const float FarFrom = 22f;

    /// <summary>
    /// A smaller piece switches sooner, where its far mesh strays from the near one by as few pixels on the
    /// screen as a piece of this size does at <see cref="FarFrom"/>: both go with size over distance.
    /// </summary>
    public const float FullSize = 0.8f;

    // Up close the near mesh shows even on the smallest piece.
    private const float NearestFar = 1.5f;

    // The distant mesh strays from the far one by as much again when it is this much further off.
    private const float DistantOverFar = 2.5f;

    // Metres of camera distance per metre of piece at which it is half a pixel across on a 720-pixel-high
    // screen, where it no longer shows.
    private const float UnseenPerMetre = 1000f;

    /// <summary>The distance from which a piece of this size, in metres across, takes its far mesh.</summary>
    public static float FarFor(float size) => Math.Clamp(FarFrom * size / FullSize, NearestFar, FarFrom);

    // The levels of pieces alike, shared: every character built places dozens of pieces that others have placed
    // before, and a group only reads its levels.
    private static readonly Dictionary<(Mesh Far, Mesh Distant, float From), LodLevel[]> levelSets = [];

    static Kit() => StaticState.Register(levelSets.Clear);

    /// <summary>
    /// A painted piece under a parent. The shape is asked for each detail; when near and far are the same mesh
    /// the piece needs no level of detail. A coarser level takes over sooner on a smaller piece, and a piece too
    /// small to show at its distance is not drawn.
    /// </summary>
    public static SceneObject Piece(Transform parent, string name, Func<Detail, Mesh> shape, Material material,
        Vector3 position, Vector3? euler = null, Vector3? scale = null, bool castShadows = true)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = position;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        if (scale is { } s) o.Transform.LocalScale = s;
        var near = shape(Detail.Near);
        var far = shape(Detail.Far);
        o.Add(new MeshRenderer { Mesh = near, SharedMaterial = material, CastShadows = castShadows });
        if (!ReferenceEquals(near, far))
        {
            var box = near.Bounds.Size * Vector3.Abs(o.Transform.LossyScale);
            var size = MathF.Max(box.X, MathF.Max(box.Y, box.Z));
            var distant = shape(Detail.Distant);
            var from = FarFor(size);
            o.Add(new LodGroup { Levels = Levels(far, distant, from), CullDistance = MathF.Max(size * UnseenPerMetre, FarFrom) });
        }
        return o;
    }

    private static LodLevel[] Levels(Mesh far, Mesh distant, float from)
    {
        lock (levelSets)
        {
            if (levelSets.TryGetValue((far, distant, from), out var levels)) return levels;
            levels = ReferenceEquals(far, distant) ? [new(from, far)] : [new(from, far), new(from * DistantOverFar, distant)];
            return levelSets[(far, distant, from)] = levels;
        }
    }
}
