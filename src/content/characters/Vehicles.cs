/*
 * Builds a jetpack and a hover bike in code, each as a model template and a data record that holds
 * that template. Register is the way in: it puts both templates and both records under their
 * resource paths. The builders assemble shapes in the local space of an inactive root, hang
 * particle emitters on it through FiringDown, gather these in an effect group and give the group
 * to the vehicle model they return.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;

namespace Headhunt.Content.Characters;

/// <summary>
/// What a character can fly with: a twin-tank jetpack worn on the back, with flames under its nozzles, and a
/// hover bike ridden standing, with glowing pads underneath that blow a haze down.
/// </summary>
public static class Vehicles
{
    public const string JetpackPath = "Datas/Vehicles/Jetpack";
    /// <summary>
    /// Names the template and is also its registration key, so both follow a change here.
    /// </summary>
    public const string JetpackModelPath = "characters/vehicles/Jetpack";
    public const string HoverBikePath = "Datas/Vehicles/HoverBike";
    public const string HoverBikeModelPath = "characters/vehicles/HoverBike";

    private static readonly Color Tank = Color.Hex("E84A4A");
    private static readonly Color Metal = Color.Hex("B8C2CC");
    /// <summary>
    /// Also covers the bike's grips, so a change here shows on both vehicles.
    /// </summary>
    private static readonly Color Strap = Color.Hex("3A3346");
    private static readonly Color Flame = Color.Hex("FF7A2E");
    private static readonly Color Deck = Color.Hex("2FB8A8");
    /// <summary>
    /// The flames' second colour is this same value written out in Flames, so changing this one
    /// leaves them as they are.
    /// </summary>
    private static readonly Color Trim = Color.Hex("FFD34D");
    private static readonly Color Pad = Color.Hex("6FE8FF");

    /// <summary>
    /// Kept below the colours: static fields are initialised in textual order, so the colours are
    /// set before a builder is handed over.
    /// </summary>
    public static readonly Template<VehicleModelKRV> JetpackModel = new(JetpackModelPath, BuildJetpack);
    public static readonly Template<VehicleModelKRV> HoverBikeModel = new(HoverBikeModelPath, BuildHoverBike);

    /// <summary>
    /// Each call makes a new record, while the template in it is the one shared static.
    /// </summary>
    public static VehicleDataKRV Jetpack() => new()
    {
        ID = "jetpack",
        Name = "Jetpack",
        Type = VehicleType.Jetpack,
        Slot = VehicleSlot.Jetpack,
        Model = JetpackModel,
        IsFly = true,
    };

    // Ridden in the flying pose, so it goes up and down with the same keys as the jetpack.
    public static VehicleDataKRV HoverBike() => new()
    {
        ID = "hover_bike",
        Name = "Hover Bike",
        Type = VehicleType.Jetpack,
        Slot = VehicleSlot.HoverBike,
        Model = HoverBikeModel,
        AlwayTurnOn = true,
        IsFly = true,
    };

    /// <summary>
    /// The records hold their templates directly, so they do not depend on the model paths being
    /// registered first.
    /// </summary>
    public static void Register()
    {
        Resources.Register(JetpackModelPath, JetpackModel);
        Resources.Register(JetpackPath, Jetpack());
        Resources.Register(HoverBikeModelPath, HoverBikeModel);
        Resources.Register(HoverBikePath, HoverBike());
    }

    // Built facing the way its wearer faces, so it hangs behind the slot on the back.
    private static VehicleModelKRV BuildJetpack()
    {
        var root = new SceneObject("Jetpack");
        // Switched off before anything is added and not switched on again here, so the finished
        // model is returned inactive.
        root.SetActive(false);
        var t = root.Transform;
        var tank = KitMaterials.Lit(Tank);
        var metal = KitMaterials.Lit(Metal);
        Kit.Piece(t, "Back plate", d => Shapes.RoundedBox(new Vector3(0.36f, 0.34f, 0.05f), 0.02f, d), KitMaterials.Lit(Strap), new Vector3(0f, 0f, -0.02f));
        var flames = new List<ParticleSystem>();
        // Goes from -1 straight to 1, so x is -0.105 and then 0.105 and the two sides mirror each
        // other.
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * 0.105f;
            Kit.Piece(t, "Tank", d => Shapes.Cylinder(0.095f, 0.36f, d), tank, new Vector3(x, 0f, -0.13f));
            // Half the tank's 0.36 is 0.18, so the ball is centred on the tank's top edge and
            // rounds it off.
            Kit.Piece(t, "Cap", d => Shapes.Sphere(0.095f, d), tank, new Vector3(x, 0.18f, -0.13f));
            Kit.Piece(t, "Band", d => Shapes.Torus(0.097f, 0.014f, 360f, d), metal, new Vector3(x, 0.07f, -0.13f));
            Kit.Piece(t, "Nozzle", d => Shapes.Cylinder(0.06f, 0.07f, d), metal, new Vector3(x, -0.21f, -0.13f));
            flames.Add(Flames(t, new Vector3(x, -0.25f, -0.13f)));
        }
        // Needs the filled list, and the model below needs this group, so the order is loop,
        // group, model.
        var group = root.Add(new EffectGroupKRV { particles = flames });
        return root.Add(new VehicleModelKRV { effectGroup = group });
    }

    // Built round the rider's feet, its nose the way he faces; the deck sits just under his soles.
    private static VehicleModelKRV BuildHoverBike()
    {
        var root = new SceneObject("HoverBike");
        root.SetActive(false);
        var t = root.Transform;
        var deck = KitMaterials.Lit(Deck);
        var trim = KitMaterials.Lit(Trim);
        var metal = KitMaterials.Lit(Metal);
        var glow = KitMaterials.Glow(Pad, 0.9f);
        // The middle at -0.07 with a thickness of 0.1 puts the top at -0.02. The stripe spans
        // -0.025 to -0.005, so it is sunk slightly into the deck yet stays below the soles at 0.
        Kit.Piece(t, "Deck", d => Shapes.RoundedBox(new Vector3(0.56f, 0.1f, 1.3f), 0.05f, d), deck, new Vector3(0f, -0.07f, 0.05f));
        Kit.Piece(t, "Stripe", d => Shapes.RoundedBox(new Vector3(0.14f, 0.02f, 1.1f), 0.01f, d), trim, new Vector3(0f, -0.015f, 0.05f));
        Kit.Piece(t, "Nose", d => Shapes.RoundedBox(new Vector3(0.5f, 0.2f, 0.3f), 0.08f, d), deck, new Vector3(0f, -0.02f, 0.66f), new Vector3(-18f, 0f, 0f));
        Kit.Piece(t, "Lamp", d => Shapes.Sphere(0.06f, d), KitMaterials.Glow(Trim, 0.8f), new Vector3(0f, 0.03f, 0.82f));
        // Tilted back to meet the bar: half of 0.9 along a 12 degree lean puts the top near y
        // 0.82, z 0.51, against the bar at 0.83 and 0.5. Move or tilt one and the other must
        // follow.
        Kit.Piece(t, "Stem", d => Shapes.Cylinder(0.035f, 0.9f, d), metal, new Vector3(0f, 0.38f, 0.6f), new Vector3(-12f, 0f, 0f));
        Kit.Piece(t, "Bar", d => Shapes.Capsule(0.035f, 0.62f, d), metal, new Vector3(0f, 0.83f, 0.5f), new Vector3(0f, 0f, 90f));
        for (var side = -1; side <= 1; side += 2)
            Kit.Piece(t, "Grip", d => Shapes.Capsule(0.05f, 0.16f, d), KitMaterials.Lit(Strap), new Vector3(side * 0.27f, 0.83f, 0.5f), new Vector3(0f, 0f, 90f));
        var haze = new List<ParticleSystem>();
        foreach (var z in new[] { -0.38f, 0.42f })
        {
            Kit.Piece(t, "Pad", d => Shapes.Cylinder(0.2f, 0.06f, d), glow, new Vector3(0f, -0.14f, z), castShadows: false);
            Kit.Piece(t, "Pad Ring", d => Shapes.Torus(0.21f, 0.03f, 360f, d), metal, new Vector3(0f, -0.13f, z));
            // The pad's lower face is at -0.14 less half of 0.06, which is -0.17, so the haze
            // starts right on it.
            haze.Add(Haze(t, new Vector3(0f, -0.17f, z)));
        }
        var group = root.Add(new EffectGroupKRV { particles = haze });
        return root.Add(new VehicleModelKRV { effectGroup = group });
    }

    /// <summary>
    /// At 26 a second and at most 0.4 seconds each, about 10 particles live at once, well under the
    /// cap of 30. They swell while their alpha falls to 0, so none pops out of sight.
    /// </summary>
    private static ParticleSystem Haze(Transform parent, Vector3 at) =>
        FiringDown(parent, "Haze", at).Add(new ParticleSystem
        {
            RateOverTime = 26f,
            StartLifetime = new FloatRange(0.25f, 0.4f),
            StartSpeed = new FloatRange(0.8f, 1.4f),
            StartSize = new FloatRange(0.16f, 0.26f),
            SizeOverLife = new FloatRange(1f, 1.8f),
            StartColor = Pad,
            StartColorMax = Color.White,
            ColorOverLife = new ColorGradient((0f, Color.White.WithAlpha(0.8f)), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ShapeRadius = 0.12f,
            ConeAngle = 30f,
            MaxParticles = 30,
        });

    /// <summary>
    /// Unlike the haze, these shrink as they age and keep to a narrow cone. At 50 a second for at
    /// most 0.28 seconds, about 14 live at once, so a much higher rate or lifetime would meet the
    /// cap of 30.
    /// </summary>
    private static ParticleSystem Flames(Transform parent, Vector3 at) =>
        FiringDown(parent, "Flame", at).Add(new ParticleSystem
        {
            RateOverTime = 50f,
            StartLifetime = new FloatRange(0.18f, 0.28f),
            StartSpeed = new FloatRange(1.8f, 2.6f),
            StartSize = new FloatRange(0.16f, 0.24f),
            SizeOverLife = new FloatRange(1f, 0.15f),
            StartColor = Flame,
            StartColorMax = Color.Hex("FFD34D"),
            ColorOverLife = new ColorGradient((0f, Color.White), (0.7f, Color.White.WithAlpha(0.6f)), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ShapeRadius = 0.03f,
            ConeAngle = 12f,
            MaxParticles = 30,
        });

    // Cones fire up their own y; turned over, they fire down.
    private static SceneObject FiringDown(Transform parent, string name, Vector3 at)
    {
        var o = new SceneObject(name, parent);
        // Local to the parent, which both builders pass as the model's root, so emitters use the
        // same coordinates as the pieces.
        o.Transform.LocalPosition = at;
        o.Transform.LocalEulerAngles = new Vector3(180f, 0f, 0f);
        return o;
    }
}
