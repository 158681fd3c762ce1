using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;

namespace Headhunt.Content.Characters;

/// <summary>What a character can fly with: a twin-tank jetpack worn on the back, with flames under its nozzles.</summary>
public static class Vehicles
{
    public const string JetpackPath = "Datas/Vehicles/Jetpack";
    public const string JetpackModelPath = "characters/vehicles/Jetpack";

    private static readonly Color Tank = Color.Hex("E84A4A");
    private static readonly Color Metal = Color.Hex("B8C2CC");
    private static readonly Color Strap = Color.Hex("3A3346");
    private static readonly Color Flame = Color.Hex("FF7A2E");

    public static readonly Template<VehicleModelKRV> JetpackModel = new(JetpackModelPath, BuildJetpack);

    public static VehicleDataKRV Jetpack() => new()
    {
        ID = "jetpack",
        Name = "Jetpack",
        Type = VehicleType.Jetpack,
        Slot = VehicleSlot.Jetpack,
        Model = JetpackModel,
        IsFly = true,
    };

    public static void Register()
    {
        Resources.Register(JetpackModelPath, JetpackModel);
        Resources.Register(JetpackPath, Jetpack());
    }

    // Built facing the way its wearer faces, so it hangs behind the slot on the back.
    private static VehicleModelKRV BuildJetpack()
    {
        var root = new SceneObject("Jetpack");
        root.SetActive(false);
        var t = root.Transform;
        var tank = KitMaterials.Lit(Tank);
        var metal = KitMaterials.Lit(Metal);
        Kit.Piece(t, "Back plate", d => Shapes.RoundedBox(new Vector3(0.36f, 0.34f, 0.05f), 0.02f, d), KitMaterials.Lit(Strap), new Vector3(0f, 0f, -0.02f));
        var flames = new List<ParticleSystem>();
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * 0.105f;
            Kit.Piece(t, "Tank", d => Shapes.Cylinder(0.095f, 0.36f, d), tank, new Vector3(x, 0f, -0.13f));
            Kit.Piece(t, "Cap", d => Shapes.Sphere(0.095f, d), tank, new Vector3(x, 0.18f, -0.13f));
            Kit.Piece(t, "Band", d => Shapes.Torus(0.097f, 0.014f, 360f, d), metal, new Vector3(x, 0.07f, -0.13f));
            Kit.Piece(t, "Nozzle", d => Shapes.Cylinder(0.06f, 0.07f, d), metal, new Vector3(x, -0.21f, -0.13f));
            flames.Add(Flames(t, new Vector3(x, -0.25f, -0.13f)));
        }
        var group = root.Add(new EffectGroupKRV { particles = flames });
        return root.Add(new VehicleModelKRV { effectGroup = group });
    }

    private static ParticleSystem Flames(Transform parent, Vector3 at)
    {
        var o = new SceneObject("Flame", parent);
        o.Transform.LocalPosition = at;
        // Cones fire up their own y; turned over, they fire down.
        o.Transform.LocalEulerAngles = new Vector3(180f, 0f, 0f);
        return o.Add(new ParticleSystem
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
    }
}
