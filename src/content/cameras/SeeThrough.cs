using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;

namespace Headhunt.Content.Cameras;

/// <summary>Makes a wall turn see-through while it stands between the camera and the player.</summary>
public static class SeeThrough
{
    /// <summary>How much of a see-through wall still shows, so that the player knows it is there.</summary>
    public const float Opacity = 0.28f;

    /// <summary>
    /// For what stands clear of the walls, such as a board over a door: a camera right behind it would otherwise
    /// see the whole view tinted with it, so it goes altogether while it is in the way.
    /// </summary>
    public const float Gone = 0f;

    private static readonly Dictionary<(Material, float), Material> glass = [];

    static SeeThrough() => StaticState.Register(() =>
    {
        lock (glass) glass.Clear();
    });

    /// <summary>Adds the block to the renderer's object, which must also carry the wall's collider.</summary>
    public static CameraBlockObjectKRV Make(MeshRenderer renderer, float opacity = Opacity)
    {
        renderer.IsStatic = false;
        var solid = renderer.SharedMaterials;
        var clear = new Material[solid.Length];
        for (var i = 0; i < solid.Length; i++) clear[i] = Glass(solid[i], opacity);
        return renderer.SceneObject.Add(new CameraBlockObjectKRV { _renderer = renderer, defaultMaterials = solid, transparentMaterials = clear });
    }

    // One see-through copy per material, so that every wall of one colour still draws in one batch.
    private static Material Glass(Material solid, float opacity)
    {
        lock (glass)
        {
            if (glass.TryGetValue((solid, opacity), out var copy)) return copy;
            copy = new Material(solid) { Kind = ShaderKind.Transparent, Name = solid.Name + " (see-through)" };
            copy.Color = solid.Color with { a = solid.Color.a * opacity };
            glass[(solid, opacity)] = copy;
            return copy;
        }
    }
}
