using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>Places kit shapes in a scene: a named piece with its near mesh, and the far mesh beyond a distance.</summary>
public static class Kit
{
    /// <summary>Camera distance from which pieces switch to their far mesh.</summary>
    public const float FarFrom = 22f;

    /// <summary>
    /// A painted piece under a parent. The shape is asked for both details; when they are the same mesh the
    /// piece needs no level of detail.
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
        if (!ReferenceEquals(near, far)) o.Add(new LodGroup { Levels = [new LodLevel(FarFrom, far)] });
        return o;
    }
}
