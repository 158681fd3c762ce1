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

    /// <summary>One per rarity, Common first.</summary>
    public static IReadOnlyList<Template<RecyclableObject>> ByRarity { get; } =
    [
        new(Folder + "common", () => Build("common", a => Ring(a, RarityColors.Common.WithAlpha(0.35f), 0.55f, spin: false))),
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
            Rainbow(Ring(a, Color.White, 0.85f, spin: true));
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

    private static MeshRenderer Ring(SceneObject aura, Color color, float radius, bool spin)
    {
        var ring = new SceneObject("ring", aura.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        var renderer = ring.Add(new MeshRenderer
        {
            Mesh = Shapes.Torus(radius, 0.06f),
            SharedMaterial = KitMaterials.Glow(color, 0.9f),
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
            StartSize = new FloatRange(0.07f, 0.13f),
            SizeOverLife = new FloatRange(1f, 0.3f),
            StartColor = color,
            StartColorMax = rainbow ? RarityColors.RainbowAt(0.5f) : Color.White,
            ColorOverLife = new ColorGradient((0f, Color.White.WithAlpha(0f)), (0.2f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ShapeRadius = 0.6f,
            ConeAngle = 8f,
            Additive = true,
            WorldSpace = false,
            MaxParticles = 30,
        });
    }

    // Thin beams fanning up from the feet, turning slowly.
    private static void Rays(SceneObject aura, Color color)
    {
        var fan = new SceneObject("rays", aura.Transform);
        var beam = Shapes.RoundedBox(new Vector3(0.07f, 1.5f, 0.02f), 0.01f);
        var material = KitMaterials.Glow(color.WithAlpha(0.9f), 1f);
        for (var i = 0; i < 8; i++)
        {
            var ray = new SceneObject("ray", fan.Transform);
            var yaw = i * 45f * MathF.PI / 180f;
            ray.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, -0.4f);
            ray.Transform.LocalPosition = Vector3.Transform(new Vector3(0.75f, 0.7f, 0f), Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f));
            ray.Add(new MeshRenderer { Mesh = beam, SharedMaterial = material, CastShadows = false });
        }
        fan.Add(new SpinningAnim { spinY = true, timeDo = 7f });
    }

    private static void Flames(SceneObject aura, Color color)
    {
        var flames = new SceneObject("flames", aura.Transform);
        flames.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        flames.Add(new ParticleSystem
        {
            RateOverTime = 34f,
            StartLifetime = new FloatRange(0.45f, 0.8f),
            StartSpeed = new FloatRange(1.1f, 1.8f),
            StartSize = new FloatRange(0.22f, 0.36f),
            SizeOverLife = new FloatRange(1f, 0.2f),
            StartColor = color,
            StartColorMax = Color.Hex("FFC04D"),
            ColorOverLife = new ColorGradient((0f, Color.White), (0.6f, Color.White.WithAlpha(0.8f)), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ShapeRadius = 0.55f,
            ConeAngle = 6f,
            Additive = true,
            WorldSpace = false,
            MaxParticles = 60,
        });
    }

    // Over the head of the tallest worker of the set.
    private static void Halo(SceneObject aura)
    {
        var halo = new SceneObject("halo", aura.Transform);
        halo.Transform.LocalPosition = new Vector3(0f, 2.25f, 0f);
        Rainbow(halo.Add(new MeshRenderer { Mesh = Shapes.Torus(0.32f, 0.05f), SharedMaterial = KitMaterials.Glow(Color.White, 1f), CastShadows = false }));
        halo.Add(new YoYoAnimation { distance = 0.08f, timeDo1 = 0.9f, timeDo2 = 0.9f });
    }

    private static void Rainbow(MeshRenderer renderer) =>
        renderer.SceneObject.Add(new RainbowEmission { speed = 0.35f, intensity = 1.4f });
}
