using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Grounds;
using Headhunt.Game.Player;
using ZTExtension.Animation;

namespace Headhunt.Content.Grounds;

/// <summary>
/// The world's special floors and forces, each built at a place under a parent with a look that says what it
/// does: springs, slides, wind fields, moving platforms, and the hazard yard's floors, plates and traps.
/// Positions are local to the parent and stand on the ground.
/// </summary>
public static class GroundPieces
{
    /// <summary>How high triggers stand, so that a player at any height on the piece is inside.</summary>
    private const float TriggerHeight = 3f;

    private static readonly Color SpringRed = Color.Hex("FF5A5F");
    private static readonly Color SpringCoil = Color.Hex("E6E6EA");
    private static readonly Color SlideBlue = Color.Hex("4FA3FF");
    private static readonly Color WindWhite = Color.Hex("DFF4FF");
    private static readonly Color PlatformYellow = Color.Hex("FFC93C");
    private static readonly Color Warning = Color.Hex("FF9F1C");

    /// <summary>A red pad on a coil that throws the player straight up with <paramref name="force"/>.</summary>
    public static SpringKRV Spring(Transform parent, Vector3 at, float force, float radius = 0.8f)
    {
        var root = Scenery.Group(parent, "spring", at);
        Piece(root, "spring base", Shapes.Cylinder(radius + 0.1f, 0.12f, Detail.Far), KitMaterials.Lit(Color.Hex("3B3F5C")), new Vector3(0, 0.06f, 0));
        // One thick coil: there is a spring in every house, and a software renderer pays for every ring.
        Piece(root, "spring coil", Shapes.Torus(radius * 0.6f, 0.12f, 360f, Detail.Far), KitMaterials.Lit(SpringCoil), new Vector3(0, 0.28f, 0));
        var pad = new SceneObject("spring pad", root) { Layer = WorldLayers.Ground };
        pad.Transform.LocalPosition = new Vector3(0, 0.45f, 0);
        pad.Add(new MeshRenderer { Mesh = Shapes.Cylinder(radius, 0.14f, Detail.Far), SharedMaterial = KitMaterials.Glow(SpringRed, 0.35f) });
        Piece(pad.Transform, "spring arrow", Shapes.Cone(radius * 0.45f, 0.25f, Detail.Far), KitMaterials.Lit(Color.White), new Vector3(0, 0.2f, 0));
        pad.Add(new BoxCollider { Size = new Vector3(radius * 1.6f, 0.3f, radius * 1.6f) });
        pad.Add(new SpringAnimation { scaleUp = new Vector3(1.25f, 1.6f, 1.25f) });
        return pad.Add(new SpringKRV { force = force });
    }

    /// <summary>
    /// A blue chute from <paramref name="from"/> to <paramref name="to"/> with arrows down it: inside its area the
    /// player is carried along and cannot walk forward or jump.
    /// </summary>
    public static EnvForcePathKRV Slide(Transform parent, Vector3 from, Vector3 to, float force, float width = 3f)
    {
        var root = Scenery.Group(parent, "slide", from);
        var run = to - from;
        var flat = new Vector2(run.X, run.Z);
        var length = flat.Length();
        var yaw = MathF.Atan2(run.X, run.Z) * 180f / MathF.PI;
        var lane = Scenery.Group(root, "slide lane", Vector3.Zero, yaw);
        Piece(lane, "slide bed", WorldMeshes.Box(new Vector3(width, 0.06f, length)), KitMaterials.Lit(SlideBlue), new Vector3(0, 0.03f, length * 0.5f), shadows: false);
        foreach (var x in new[] { -1f, 1f })
            Piece(lane, "slide rail", Shapes.RoundedBox(new Vector3(0.25f, 0.5f, length), 0.1f, Detail.Far), KitMaterials.Lit(Color.White), new Vector3(x * (width * 0.5f + 0.12f), 0.25f, length * 0.5f));
        for (var z = 1.5f; z < length - 1f; z += 2.5f)
            Piece(lane, "slide arrow", Shapes.Wedge(new Vector3(width * 0.45f, 0.04f, 0.9f)), KitMaterials.Glow(Color.White, 0.4f), new Vector3(0, 0.08f, z));
        var areaObject = new SceneObject("slide area", lane) { Layer = WorldLayers.Trigger };
        areaObject.Transform.LocalPosition = new Vector3(0, TriggerHeight * 0.5f, length * 0.5f);
        areaObject.Add(new BoxCollider { Size = new Vector3(width, TriggerHeight, length), IsTrigger = true });
        var area = areaObject.Add(new PlayerTriggerAreaKRV());
        var start = root.Position;
        return root.SceneObject.Add(new EnvForcePathKRV { area = area, force = force, path = [start, start + run] });
    }

    /// <summary>
    /// A fan on the ground blowing along <paramref name="yaw"/> through a pale see-through column: a character
    /// inside is pushed along and floats free of gravity while <paramref name="lift"/> is set.
    /// </summary>
    public static EnvironmentForceKRV WindField(Transform parent, Vector3 at, Vector3 size, float yaw, float force, bool lift = false)
    {
        var root = Scenery.Group(parent, "wind field", at, yaw);
        Piece(root, "wind fan", Shapes.Cylinder(1.1f, 0.3f, Detail.Far), KitMaterials.Lit(Color.Hex("3B3F5C")), new Vector3(0, 1.2f, -size.Z * 0.5f), new Vector3(90f, 0, 0));
        Piece(root, "wind fan stand", WorldMeshes.Box(new Vector3(0.3f, 1.2f, 0.3f)), KitMaterials.Lit(Color.Hex("3B3F5C")), new Vector3(0, 0.6f, -size.Z * 0.5f));
        Piece(root, "wind hub", Shapes.Sphere(0.25f, Detail.Far), KitMaterials.Glow(WindWhite, 0.5f), new Vector3(0, 1.2f, -size.Z * 0.5f + 0.2f));
        Piece(root, "wind fan ring", Shapes.Torus(1.1f, 0.1f, 360f, Detail.Far), KitMaterials.Lit(Color.White), new Vector3(0, 1.2f, -size.Z * 0.5f + 0.16f), new Vector3(90f, 0, 0));
        for (var i = 0; i < 4; i++)
            Piece(root, "wind blade", WorldMeshes.Box(new Vector3(0.28f, 0.85f, 0.05f)), KitMaterials.Lit(WindWhite),
                new Vector3(0, 1.2f, -size.Z * 0.5f + 0.17f) + new Vector3(MathF.Sin(i * MathF.PI / 2f + 0.4f), MathF.Cos(i * MathF.PI / 2f + 0.4f), 0) * 0.5f,
                new Vector3(0, 0, -(i * 90f + 23f)));
        Piece(root, "wind column", WorldMeshes.Box(size), KitMaterials.Glass(WindWhite.WithAlpha(0.18f)), new Vector3(0, size.Y * 0.5f, 0), shadows: false);
        for (var i = 0; i < 4; i++)
            Piece(root, "wind streak", WorldMeshes.Box(new Vector3(0.08f, 0.08f, size.Z * 0.35f)), KitMaterials.Glow(Color.White, 0.5f),
                new Vector3((i % 2 - 0.5f) * size.X * 0.5f, 0.6f + i * size.Y * 0.2f, (i - 1.5f) * size.Z * 0.12f), shadows: false);
        var field = new SceneObject("wind area", root) { Layer = WorldLayers.Trigger };
        field.Transform.LocalPosition = new Vector3(0, size.Y * 0.5f, 0);
        field.Add(new BoxCollider { Size = size, IsTrigger = true });
        return field.Add(new EnvironmentForceKRV { direction = root, constForce = force, removePlayerGravity = lift });
    }

    /// <summary>
    /// A yellow platform that travels between the points (local to the parent) and back, carrying whoever
    /// stands on it.
    /// </summary>
    public static MoveObjectKRV MovingPlatform(Transform parent, IReadOnlyList<Vector3> points, float seconds, Vector3 size)
    {
        var root = Scenery.Group(parent, "moving platform path");
        var stops = new List<Transform>();
        foreach (var p in points) stops.Add(Scenery.Point(root, "platform stop", p));
        var platform = new SceneObject("moving platform", root) { Layer = WorldLayers.Ground };
        platform.Transform.LocalPosition = points[0];
        var deck = new SceneObject("platform deck", platform.Transform) { Layer = WorldLayers.Ground };
        deck.Transform.LocalPosition = new Vector3(0, -size.Y * 0.5f, 0);
        deck.Add(new MeshRenderer { Mesh = Shapes.RoundedBox(size, 0.12f, Detail.Far), SharedMaterial = KitMaterials.Lit(PlatformYellow) });
        deck.Add(new BoxCollider { Size = size });
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Piece(platform.Transform, "platform stud", Shapes.Sphere(0.12f, Detail.Far), KitMaterials.Glow(Warning, 0.5f), new Vector3(x * (size.X * 0.5f - 0.25f), 0.04f, z * (size.Z * 0.5f - 0.25f)));
        var zone = new SceneObject("platform ride", platform.Transform) { Layer = WorldLayers.Trigger };
        zone.Transform.LocalPosition = new Vector3(0, TriggerHeight * 0.5f, 0);
        zone.Add(new BoxCollider { Size = new Vector3(size.X - 0.2f, TriggerHeight, size.Z - 0.2f), IsTrigger = true });
        zone.Add(new MovingZoneKRV { moveTransform = platform.Transform });
        return platform.Add(new MoveObjectKRV { points = stops, timeMove = seconds, loopType = Headhunt.Engine.Tweening.LoopType.Yoyo, ease = Headhunt.Engine.Tweening.Ease.InOutSine });
    }

    /// <summary>A painted part of a piece, under its root, in a material of its own rather than the scenery's tint.</summary>
    internal static void Piece(Transform parent, string name, Mesh mesh, Material material, Vector3 at, Vector3? euler = null, bool shadows = true)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadows = shadows });
    }
}
