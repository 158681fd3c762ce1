using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using ZTExtension;
using ZTExtension.Animation;

namespace Headhunt.Content.Workers;

/// <summary>
/// The glow round a worker that says how rare it is, from across the square: a faint shadow ring for the
/// common ones, then a ring on the ground, rising motes, rays, flames, and for the top rarity a halo in
/// cycling colours.
/// </summary>
public static class WorkerAuras
{
    public const string Folder = "workers/auras/";

    // Dark, so that the cycling glow laid over it shows its colours instead of washing out to white.
    private static readonly Color RainbowBase = Color.Hex("3A3A46");

    /// <summary>One per rarity, Common first.</summary>
    public static IReadOnlyList<Template<RecyclableObject>> ByRarity { get; } =
    [
        new(Folder + "common", () => Build("common", a => Ring(a, Color.Hex("E9E4D8"), 0.5f, spin: false, tube: 0.025f, glow: 0f))),
        new(Folder + "rare", () => Build("rare", a => Ring(a, RarityColors.Rare, 0.7f, spin: true))),
        new(Folder + "epic", () => Build("epic", a =>
        {
            Ring(a, RarityColors.Epic, 0.7f, spin: true);
            Motes(a, RarityColors.Epic, 10f);
        })),
        new(Folder + "legendary", () => Build("legendary", a =>
        {
            Ring(a, RarityColors.Legendary, 0.75f, spin: true);
            Rays(a, RarityColors.Legendary);
            Motes(a, RarityColors.Legendary, 8f);
        })),
        new(Folder + "mythic", () => Build("mythic", a =>
        {
            Ring(a, RarityColors.Mythic, 0.8f, spin: true);
            Flames(a, RarityColors.Mythic);
        })),
        new(Folder + "god", () => Build("god", a =>
        {
            Rainbow(Ring(a, RainbowBase, 0.85f, spin: true, glow: 0f));
            Halo(a);
            Rays(a, Color.Hex("FFF1A8"));
            Motes(a, Color.White, 12f, rainbow: true);
        })),
    ];

    private static RecyclableObject Build(string name, Action<SceneObject> dress)
    {
        var root = new SceneObject("aura " + name);
        root.SetActive(false);
        dress(root);
        return root.Add(new RecyclableObject());
    }

    private static MeshRenderer Ring(SceneObject aura, Color color, float radius, bool spin, float tube = 0.06f, float glow = 0.9f)
    {
        var ring = new SceneObject("ring", aura.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        var renderer = ring.Add(new MeshRenderer
        {
            Mesh = Shapes.Torus(radius, tube),
            SharedMaterial = glow > 0f ? KitMaterials.Glow(color, glow) : KitMaterials.Lit(color),
            CastShadows = false,
        });
        if (spin) ring.Add(new SpinningAnim { spinY = true, timeDo = 4f });
        return renderer;
    }

    private static void Motes(SceneObject aura, Color color, float rate, bool rainbow = false)
    {
        var motes = new SceneObject("motes", aura.Transform);
        motes.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        motes.Add(new ParticleSystem
        {
            RateOverTime = rate,
            StartLifetime = new FloatRange(1.1f, 1.8f),
            StartSpeed = new FloatRange(0.5f, 0.9f),
            StartSize = new FloatRange(0.1f, 0.17f),
            SizeOverLife = new FloatRange(1f, 0.3f),
            StartColor = color,
            StartColorMax = rainbow ? RarityColors.RainbowAt(0.5f) : Color.White,
            ColorOverLife = new ColorGradient((0f, Color.White.WithAlpha(0f)), (0.2f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ShapeRadius = 0.6f,
            ConeAngle = 8f,
            WorldSpace = false,
            MaxParticles = 30,
        });
    }

    // Thin beams fanning up from the feet, turning slowly.
    private static void Rays(SceneObject aura, Color color)
    {
        var fan = new SceneObject("rays", aura.Transform);
        var beam = Shapes.RoundedBox(new Vector3(0.12f, 2f, 0.03f), 0.015f);
        var material = KitMaterials.Glow(color.WithAlpha(0.9f), 1f);
        for (var i = 0; i < 8; i++)
        {
            var ray = new SceneObject("ray", fan.Transform);
            var yaw = i * 45f * MathF.PI / 180f;
            ray.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, -0.4f);
            ray.Transform.LocalPosition = Vector3.Transform(new Vector3(0.85f, 0.95f, 0f), Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f));
            ray.Add(new MeshRenderer { Mesh = beam, SharedMaterial = material, CastShadows = false });
        }
        fan.Add(new SpinningAnim { spinY = true, timeDo = 7f });
    }

    // Tongues of fire licking up round the body: yellow at the root, red as they rise, drawn over the paving
    // rather than added to it, so that they do not wash out on the bright square.
    private static void Flames(SceneObject aura, Color color)
    {
        var flames = new SceneObject("flames", aura.Transform);
        flames.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        flames.Add(new ParticleSystem
        {
            RateOverTime = 70f,
            StartLifetime = new FloatRange(0.55f, 0.95f),
            StartSpeed = new FloatRange(1.3f, 2.3f),
            StartSize = new FloatRange(0.3f, 0.5f),
            SizeOverLife = new FloatRange(1f, 0.15f),
            StartColor = Color.Hex("FFD23F"),
            StartColorMax = Color.Hex("FF9A1F"),
            ColorOverLife = new ColorGradient((0f, Color.White), (0.45f, color.WithAlpha(0.95f)), (1f, color.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ShapeRadius = 0.5f,
            ConeAngle = 8f,
            WorldSpace = false,
            MaxParticles = 90,
        });
    }

    // Over the hats of the top rarity's big workers, under their board.
    private static void Halo(SceneObject aura)
    {
        var halo = new SceneObject("halo", aura.Transform);
        halo.Transform.LocalPosition = new Vector3(0f, 2.5f, 0f);
        Rainbow(halo.Add(new MeshRenderer { Mesh = Shapes.Torus(0.34f, 0.06f), SharedMaterial = KitMaterials.Lit(RainbowBase), CastShadows = false }));
        halo.Add(new YoYoAnimation { distance = 0.08f, timeDo1 = 0.9f, timeDo2 = 0.9f });
    }

    private static void Rainbow(MeshRenderer renderer) =>
        renderer.SceneObject.Add(new RainbowEmission { speed = 0.35f, intensity = 1.4f });
}
