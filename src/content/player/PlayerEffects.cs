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
    private static readonly Color StreakLight = Color.Hex("C8F4FF");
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

    /// <summary>
    /// Bright streaks round him while the speed boost lasts, and a pair of ribbons streaming from his hips, so
    /// that the boost reads from across the square and not only up close.
    /// </summary>
    public static ParticlePlayerKRV SpeedStreaks(Transform parent)
    {
        var o = new SceneObject("Speed Streaks", parent);
        o.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        var particles = o.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            RateOverTime = 70f,
            StartLifetime = new FloatRange(0.35f, 0.6f),
            StartSpeed = new FloatRange(0.3f, 0.8f),
            StartSize = new FloatRange(0.2f, 0.34f),
            SizeOverLife = new FloatRange(1f, 0.3f),
            StartColor = Streak,
            StartColorMax = StreakLight,
            ColorOverLife = new ColorGradient((0f, Color.White), (0.7f, Color.White.WithAlpha(0.8f)), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.6f,
            // Left behind where they were born, they trail him like a wake.
            WorldSpace = true,
            MaxParticles = 120,
        });
        var player = o.Add(new ParticlePlayerKRV { particle = particles });
        var ribbons = new List<TrailRenderer>();
        foreach (var side in (ReadOnlySpan<float>)[-0.32f, 0.32f])
        {
            var ribbon = new SceneObject("Speed Ribbon", o.Transform);
            ribbon.Transform.LocalPosition = new Vector3(side, -0.25f, -0.1f);
            ribbons.Add(ribbon.Add(new TrailRenderer
            {
                Time = 0.35f,
                StartWidth = 0.22f,
                EndWidth = 0f,
                MinVertexDistance = 0.15f,
                Colors = new ColorGradient((0f, StreakLight.WithAlpha(0.9f)), (0.4f, Streak.WithAlpha(0.7f)), (1f, Streak.WithAlpha(0f))),
                Emitting = false,
            }));
        }
        o.Add(new SpeedRibbons { player = player, ribbons = ribbons });
        return player;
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
