/*
 * Builds two effect templates in code, each a scene object tree with a recyclable component on its
 * root, and publishes them through static fields. The builders are handed to the templates as
 * delegates, and each returns its root switched off. The spring bomb in the stream strip takes the
 * explosion template as its explosion prefab, so a change to its look or length shows there too.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Guards;
using ZTExtension;

namespace Headhunt.Content.Guards;

/// <summary>The guards' pooled effects: a toy blaster's bolt and the bomber's puff.</summary>
public static class GuardEffects
{
    public const string Folder = "guards/effects/";

    /// <summary>
    /// The first argument is the folder joined to a name, here "guards/effects/Bullet"; keep it
    /// different from the explosion's.
    /// </summary>
    public static readonly Template<BasicBulletKRV> Bullet = new(Folder + "Bullet", BuildBullet);

    public static readonly Template<RecyclableObject> Explosion = new(Folder + "Explosion", BuildExplosion);

    /// <summary>A glowing bolt, long along its flight, that fades nothing and hurts nobody.</summary>
    private static BasicBulletKRV BuildBullet()
    {
        // Switched off before the pieces and the bullet component go on, so nothing runs on the
        // half-built model.
        var root = new SceneObject("Bullet");
        root.SetActive(false);
        Kit.Piece(root.Transform, "Core", d => Shapes.Capsule(0.06f, 0.4f, d), KitMaterials.Glow(Color.Hex("FFFBE0"), 1f), Vector3.Zero, new Vector3(90f, 0f, 0f), castShadows: false);
        // Wider and shorter than the core, and set back 0.12 along Z, so the orange glow sits
        // towards the tail. Both capsules are tipped 90 degrees about X to lie along Z.
        Kit.Piece(root.Transform, "Halo", d => Shapes.Capsule(0.1f, 0.3f, d), KitMaterials.Glow(Color.Hex("FF8A1F"), 1f), new Vector3(0f, 0f, -0.12f), new Vector3(90f, 0f, 0f), castShadows: false);
        return root.Add(new BasicBulletKRV { speed = 22f, timeRecyle = 0.05f });
    }

    /// <summary>A white flash, a ball of cartoon fire and a cloud of soot that rises and spreads; it goes back to the pool by itself.</summary>
    private static RecyclableObject BuildExplosion()
    {
        var root = new SceneObject("Explosion");
        root.SetActive(false);
        var flash = new SceneObject("Flash", root.Transform);
        // A zero rate leaves the single burst as the only source of particles. In all three
        // systems MaxParticles equals the burst count, so raise both together or the extra ones
        // have no room.
        flash.Add(new ParticleSystem
        {
            Looping = false,
            Duration = 0.2f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 6)],
            StartLifetime = new FloatRange(0.12f, 0.22f),
            StartSpeed = new FloatRange(0f, 0.5f),
            StartSize = new FloatRange(2.6f, 3.4f),
            SizeOverLife = new FloatRange(0.6f, 1.4f),
            StartColor = Color.Hex("FFF8D6"),
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Point,
            Additive = true,
            MaxParticles = 6,
        });
        var fire = new SceneObject("Fire", root.Transform);
        fire.Add(new ParticleSystem
        {
            Looping = false,
            Duration = 0.3f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 48)],
            StartLifetime = new FloatRange(0.45f, 0.9f),
            StartSpeed = new FloatRange(2.5f, 6f),
            StartSize = new FloatRange(0.6f, 1.3f),
            SizeOverLife = new FloatRange(1f, 0.15f),
            StartColor = Color.Hex("FFD23F"),
            StartColorMax = Color.Hex("FF5A1F"),
            ColorOverLife = new ColorGradient((0f, Color.White), (0.6f, Color.Hex("FFB080")), (1f, Color.Hex("FF6030").WithAlpha(0f))),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.4f,
            Gravity = -0.5f,
            MaxParticles = 48,
        });
        var smoke = new SceneObject("Smoke", root.Transform);
        // The burst waits 0.05 seconds, letting flash and fire show first. Negative gravity lifts
        // the soot.
        smoke.Add(new ParticleSystem
        {
            Looping = false,
            Duration = 0.4f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0.05f, 22)],
            StartLifetime = new FloatRange(1.2f, 2f),
            StartSpeed = new FloatRange(1f, 2.6f),
            StartSize = new FloatRange(0.9f, 1.5f),
            SizeOverLife = new FloatRange(0.8f, 2.2f),
            StartColor = Color.Hex("5A5560"),
            StartColorMax = Color.Hex("8A8490"),
            ColorOverLife = new ColorGradient((0f, Color.White.WithAlpha(0.9f)), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.6f,
            Gravity = -0.8f,
            MaxParticles = 22,
        });
        // The smoke outlasts the rest: 0.05 delay plus at most 2 seconds of life ends at 2.05,
        // inside the 2.5 allowed here. Lengthen the smoke past that and it would be cut off in
        // sight.
        return root.Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = 2.5f });
    }
}
