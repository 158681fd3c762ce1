using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Player;

namespace Headhunt.Content.Worlds;

/// <summary>
/// Places the pieces of a world. Scenery is painted by a tint over one shared white paint, so that when it is
/// merged every colour of a region draws in the same batch; solids carry a box that the player stands on and
/// the navigation mesh is baked from.
/// </summary>
public static class Scenery
{
    /// <summary>The paint under every tinted piece.</summary>
    public static Material Paint => KitMaterials.Lit(Color.White);

    private static Material? farPaint;

    static Scenery() => StaticState.Register(() => farPaint = null);

    /// <summary>
    /// The same paint for what lies beyond the fence. Batches are drawn paint by paint in the order the paints
    /// were made, so a paint made after all the others puts the distance last, where the walls and trees in
    /// front have already covered most of it and the renderer skips what is hidden.
    /// </summary>
    public static Material FarPaint => farPaint ??= new Material(name: "far paint") { Color = Color.White };

    /// <summary>
    /// A piece that never moves. With no <paramref name="cull"/> distance it is merged with its region when the
    /// world is finished; with one it stays on its own, drawn together with every piece of its shape and paint,
    /// and only while it is in view and nearer than that distance: the way to place the hundreds of small things
    /// that nobody sees from across the square.
    /// </summary>
    public static SceneObject Piece(Transform parent, string name, Mesh mesh, Color color, Vector3 position,
        Vector3? euler = null, Vector3? scale = null, bool shadows = true, Material? material = null, float cull = 0f)
    {
        var o = Place(parent, name, position, euler, scale);
        o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Paint, Tint = color, CastShadows = shadows, IsStatic = cull <= 0f });
        if (cull > 0f) o.Add(new LodGroup { CullDistance = cull });
        return o;
    }

    /// <summary>A rounded block that is also solid, standing on its base at the position.</summary>
    public static SceneObject Block(Transform parent, string name, Vector3 size, Color color, Vector3 position,
        float yaw = 0f, float radius = 0.12f, int layer = WorldLayers.Default, Detail detail = Detail.Far)
    {
        var o = Piece(parent, name, Shapes.RoundedBox(size, radius, detail), color, position + new Vector3(0, size.Y * 0.5f, 0), new Vector3(0, yaw, 0));
        o.Layer = layer;
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    /// <summary>An unseen solid box, centred on the position.</summary>
    public static SceneObject Solid(Transform parent, string name, Vector3 size, Vector3 center, int layer = WorldLayers.Default, float yaw = 0f)
    {
        var o = Place(parent, name, center, new Vector3(0, yaw, 0), null);
        o.Layer = layer;
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    /// <summary>An empty, named point: a seat, a start, a target.</summary>
    public static Transform Point(Transform parent, string name, Vector3 position, float yaw = 0f) =>
        Place(parent, name, position, new Vector3(0, yaw, 0), null).Transform;

    /// <summary>A group that pieces hang under.</summary>
    public static Transform Group(Transform? parent, string name, Vector3 position = default, float yaw = 0f)
    {
        var o = parent == null ? new SceneObject(name) : new SceneObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return o.Transform;
    }

    /// <summary>Dark letters painted on the yellow face of a sign, reading the way the sign faces and fading out with distance.</summary>
    public static WorldText Lettering(Transform parent, string name, string text, Vector3 position, float size, float fadeStart, float fadeEnd) =>
        Place(parent, name, position, null, null).Add(new WorldText
        {
            Text = text,
            Font = Fonts.Rounded,
            Size = size,
            Color = Color.Hex("23232B"),
            OutlineColor = Color.Hex("FFC53D"),
            OutlineWidth = 0.02f,
            FaceCamera = false,
            FadeStart = fadeStart,
            FadeEnd = fadeEnd,
        });

    private static SceneObject Place(Transform parent, string name, Vector3 position, Vector3? euler, Vector3? scale)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = position;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        if (scale is { } s) o.Transform.LocalScale = s;
        return o;
    }
}
