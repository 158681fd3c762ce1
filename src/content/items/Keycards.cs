using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Carry;
using Headhunt.Game.Interactables;
using Headhunt.Game.Pickups;
using Headhunt.Game.Player;
using ZTExtension.Animation;

namespace Headhunt.Content.Items;

/// <summary>
/// The warehouse keycard: a yellow pass with black hazard bands on a clip, which the boss will only fight a
/// player for. It waits on a low stand at the far end of the hazard yard, bobbing and turning over a glowing
/// ring; the player takes it by walking into it, and it rides on his back until the fight puts it in his hand.
/// </summary>
public static class Keycards
{
    public const string ID = "docks_keycard";

    /// <summary>The card's face, in the card's own units: it is scaled for each pose.</summary>
    public static readonly Vector3 CardSize = new(0.36f, 0.5f, 0.035f);

    /// <summary>Where the card floats over its stand: at the chest of a player standing there.</summary>
    public const float FloatHeight = 1.2f;

    public const float StandScale = 2.2f;

    private static readonly Color Yellow = Color.Hex("FFC629");
    private static readonly Color Black = Color.Hex("1E1E24");
    private static readonly Color Chip = Color.Hex("D8B25A");
    private static readonly Color Metal = Color.Hex("B8C0CC");
    private static readonly Color Slot = Color.Hex("3A3A44");

    private const float PlinthRadius = 0.7f;
    private const float PlinthHeight = 0.16f;

    // The stand's reach, from the ground up: at least 2 high, so that it always meets the player's capsule.
    private static readonly Vector3 ReachSize = new(1.5f, 2.4f, 1.5f);

    public static readonly Template<ItemKRV> Template = new("items/Keycard", BuildCard);

    /// <summary>The item the warehouse boss asks for.</summary>
    public static readonly ItemDataKRV Data = new() { ID = ID, Name = "Keycard", ItemPrefab = Template };

    private static Mesh? cardMesh;
    private static Mesh? ring;

    static Keycards() => StaticState.Register(() =>
    {
        cardMesh = null;
        ring = null;
    });

    /// <summary>
    /// The keycard's stand on the ground at <paramref name="at"/>: a low striped plinth that stays, and over it
    /// the card and its ring, which go once the card is taken.
    /// </summary>
    public static ItemCreatorKRV Stand(Transform parent, Vector3 at)
    {
        var plinth = Scenery.Group(parent, "keycard plinth", at);
        // Low enough to step on and off: the walkable floor climbs no more than that.
        Scenery.Piece(plinth, "plinth", Shapes.Cylinder(PlinthRadius, PlinthHeight), Black, new Vector3(0f, PlinthHeight * 0.5f, 0f));
        Scenery.Piece(plinth, "plinth rim", Shapes.Torus(PlinthRadius - 0.04f, 0.05f), Yellow, new Vector3(0f, PlinthHeight, 0f));
        Scenery.Solid(plinth, "plinth solid", new Vector3(PlinthRadius * 1.5f, PlinthHeight, PlinthRadius * 1.5f), new Vector3(0f, PlinthHeight * 0.5f, 0f));

        var o = new SceneObject("keycard stand", parent) { Layer = WorldLayers.Trigger };
        o.Transform.LocalPosition = at;
        o.Add(new BoxCollider { Size = ReachSize, Center = new Vector3(0f, ReachSize.Y * 0.5f, 0f), IsTrigger = true });

        var glow = new SceneObject("ring", o.Transform);
        glow.Transform.LocalPosition = new Vector3(0f, 0.04f, 0f);
        glow.Add(new MeshRenderer { Mesh = Ring, SharedMaterial = KitMaterials.Glow(Yellow, 0.7f), CastShadows = false });
        glow.Add(new ScaleAnim { targetScale = new Vector3(1.15f, 1f, 1.15f), time = 0.7f, time2 = 0.7f });

        var bob = new SceneObject("bob", o.Transform);
        bob.Transform.LocalPosition = new Vector3(0f, FloatHeight, 0f);
        bob.Add(new YoYoAnimation { distance = 0.2f, timeDo1 = 0.9f, timeDo2 = 0.9f, alwayUpdate = false });
        var spin = new SceneObject("spin", bob.Transform);
        spin.Add(new SpinningAnim { spinY = true, timeDo = 3f, alwayUpdate = false });

        return o.Add(new ItemCreatorKRV { itemParent = spin.Transform, itemData = Data });
    }

    // The card stands upright in its own xy plane, its chip on the +z face.
    private static ItemKRV BuildCard()
    {
        var root = new SceneObject("Keycard");
        root.SetActive(false);
        var graphic = new SceneObject("graphic", root.Transform);
        graphic.Add(new MeshRenderer { Mesh = CardMesh, SharedMaterial = KitMaterials.Glow(Color.Hex("FFE9A8"), 0.22f) });

        // A few yellow glints rise off it while it lies free.
        var sparkle = new SceneObject("glints", root.Transform);
        sparkle.Add(new ParticleSystem
        {
            Looping = true,
            Duration = 1f,
            RateOverTime = 6f,
            StartLifetime = new FloatRange(0.6f, 1.1f),
            StartSpeed = new FloatRange(0.2f, 0.6f),
            StartSize = new FloatRange(0.06f, 0.12f),
            SizeOverLife = new FloatRange(1f, 0f),
            StartColor = Yellow,
            StartColorMax = Color.White,
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.3f,
            Gravity = -0.4f,
            Additive = true,
            MaxParticles = 12,
        });

        var mover = root.Add(new MovingCTransformKRV { graphic = graphic.Transform });
        var jumper = root.Add(new JumpObjectKRV { startSpeed = 3f, maxSpeed = 30f, acceleration = 36f, jumpForce = 6f, gravity = 20f });
        return root.Add(new ItemKRV
        {
            Data = Data,
            Mover = mover,
            Jumper = jumper,
            effect = sparkle,
            freeConfig = new TransformConfigs { Scale = new Vector3(StandScale) },
            // Hanging from the fist by its clip, swung out from the leg, its face to the back.
            holdConfig = new TransformConfigs { Position = new Vector3(0.1f, -0.22f, 0.04f), Angle = new Vector3(0f, 180f, 15f), Scale = new Vector3(0.85f) },
            // Clipped flat to the back, at a slant, its chip outwards.
            backPackConfig = new TransformConfigs { Position = new Vector3(0f, 0f, -0.02f), Angle = new Vector3(0f, 180f, 12f), Scale = new Vector3(0.8f) },
        });
    }

    /// <summary>
    /// One mesh, painted by its vertices: the yellow card, a black band of yellow hazard stripes across its
    /// foot on both faces, a punched slot and a clip ring at its head, and a gold chip on its front.
    /// </summary>
    private static Mesh CardMesh => cardMesh ??= BuildCardMesh();

    private static Mesh BuildCardMesh()
    {
        var w = CardSize.X;
        var h = CardSize.Y;
        var d = CardSize.Z;
        var b = new MeshBuilder().AddRoundedBox(Vector3.Zero, CardSize, 0.03f, 2, Yellow);
        const float band = 0.13f;
        var bandY = -h * 0.5f + 0.05f + band * 0.5f;
        foreach (var face in new[] { -1f, 1f })
        {
            var z = face * (d * 0.5f + 0.004f);
            b.AddBox(new Vector3(0f, bandY, z), new Vector3(w - 0.04f, band, 0.006f), Black);
            // Bars at 45 degrees, short enough to stay inside the band.
            var bar = new MeshBuilder().AddBox(Vector3.Zero, new Vector3(0.034f, 0.125f, 0.008f), Yellow).ToMesh("keycard bar");
            for (var i = 0; i < 4; i++)
                b.AddMesh(bar, Matrix4x4.CreateRotationZ(MathF.PI / 4f) * Matrix4x4.CreateTranslation(-0.12f + i * 0.08f, bandY, z + face * 0.002f));
            // The punched slot that the clip goes through.
            b.AddBox(new Vector3(0f, h * 0.5f - 0.05f, z), new Vector3(0.1f, 0.024f, 0.006f), Slot);
        }
        b.AddBox(new Vector3(-w * 0.5f + 0.09f, h * 0.12f, d * 0.5f + 0.005f), new Vector3(0.08f, 0.065f, 0.008f), Chip);
        b.AddBox(new Vector3(-w * 0.5f + 0.09f, h * 0.12f, d * 0.5f + 0.008f), new Vector3(0.05f, 0.006f, 0.004f), Black);
        b.AddBox(new Vector3(w * 0.12f, h * 0.12f, d * 0.5f + 0.005f), new Vector3(0.12f, 0.018f, 0.006f), Black);
        b.AddBox(new Vector3(w * 0.12f, h * 0.12f - 0.045f, d * 0.5f + 0.005f), new Vector3(0.12f, 0.012f, 0.006f), Black);
        // The clip ring stands over the head of the card, through its slot.
        var clip = new MeshBuilder().AddTorus(Vector3.Zero, 0.045f, 0.012f, 14, 6, 360f, Metal).ToMesh("keycard clip");
        b.AddMesh(clip, Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, h * 0.5f + 0.01f, 0f));
        return b.ToMesh("keycard");
    }

    // Flat and few-sided: it lies on the plinth, seen from above.
    private static Mesh Ring => ring ??= new MeshBuilder().AddTorus(Vector3.Zero, 1.0f, 0.06f, 20, 3).ToMesh("keycard ring");
}
