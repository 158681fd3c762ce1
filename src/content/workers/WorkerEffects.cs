using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using ZTExtension;

namespace Headhunt.Content.Workers;

/// <summary>The puffs that go with workers.</summary>
public static class WorkerEffects
{
    /// <summary>A burst of sparkles where a carried worker vanishes into its new house; it goes back to the pool by itself.</summary>
    public static readonly Template<RecyclableObject> Vanish = new("workers/effects/Vanish", BuildVanish);

    private static RecyclableObject BuildVanish()
    {
        var root = new SceneObject("Vanish");
        root.SetActive(false);
        root.Add(new ParticleSystem
        {
            Looping = false,
            Duration = 0.6f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 26)],
            StartLifetime = new FloatRange(0.35f, 0.7f),
            StartSpeed = new FloatRange(1.8f, 3.6f),
            StartSize = new FloatRange(0.16f, 0.32f),
            SizeOverLife = new FloatRange(1f, 0.2f),
            StartColor = Color.Hex("FFF1A8"),
            StartColorMax = Color.White,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.35f,
            Gravity = 0.6f,
            Additive = true,
            MaxParticles = 30,
        });
        return root.Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = 1.2f });
    }
}
