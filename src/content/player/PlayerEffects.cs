using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;

namespace Headhunt.Content.Player;

/// <summary>The puffs and glows that go with the player: dust at his feet, streaks when sped up, the shield bubble.</summary>
public static class PlayerEffects
{
    // Darker than the paving, so that the puffs read on the light square.
    private static readonly Color Dust = Color.Hex("B9A888");
    private static readonly Color Streak = Color.Hex("3FC8FF");
    private static readonly Color Bubble = Color.Hex("7FD8FF");

    /// <summary>Little puffs kicked up behind his heels while he runs on the ground.</summary>
    public static ParticleSystem RunDust(Transform parent)
    {
        var o = new SceneObject("Run Dust", parent);
        o.Transform.LocalPosition = new Vector3(0f, 0.05f, -0.15f);
        o.SetActive(false);
        return o.Add(new ParticleSystem
        {
            RateOverTime = 14f,
            StartLifetime = new FloatRange(0.35f, 0.55f),
            StartSpeed = new FloatRange(0.4f, 0.9f),
            StartSize = new FloatRange(0.28f, 0.42f),
            SizeOverLife = new FloatRange(1f, 1.9f),
            StartColor = Dust,
            ColorOverLife = new ColorGradient((0f, Color.White.WithAlpha(0.9f)), (0.6f, Color.White.WithAlpha(0.55f)), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ShapeRadius = 0.2f,
            ConeAngle = 50f,
            Gravity = -0.05f,
            MaxParticles = 40,
        });
    }

    /// <summary>Bright streaks rising round him while the speed boost lasts.</summary>
    public static ParticlePlayerKRV SpeedStreaks(Transform parent)
    {
        var o = new SceneObject("Speed Streaks", parent);
        o.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        var particles = o.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            RateOverTime = 40f,
            StartLifetime = new FloatRange(0.3f, 0.5f),
            StartSpeed = new FloatRange(0.3f, 0.8f),
            StartSize = new FloatRange(0.14f, 0.24f),
            SizeOverLife = new FloatRange(1f, 0.3f),
            StartColor = Streak,
            StartColorMax = Color.White,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.6f,
            // Left behind where they were born, they trail him like a wake.
            WorldSpace = true,
            MaxParticles = 80,
        });
        return o.Add(new ParticlePlayerKRV { particle = particles });
    }

    /// <summary>A see-through bubble round him while the shield is up.</summary>
    public static SceneObject Shield(Transform parent)
    {
        var o = new SceneObject("Shield", parent);
        o.Transform.LocalPosition = new Vector3(0f, 0.95f, 0f);
        o.Add(new MeshRenderer
        {
            Mesh = Shapes.Sphere(1.15f),
            SharedMaterial = KitMaterials.Glass(Bubble.WithAlpha(0.28f)),
            CastShadows = false,
        });
        return o;
    }
}
