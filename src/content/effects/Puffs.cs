using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using ZTExtension;

namespace Headhunt.Content.Effects;

/// <summary>
/// The little bursts that answer what players and rivals do: dust under feet, a swish round a spin, stars
/// round a dizzy head, coins and glints for a hire, a pop where a worker sits down, smoke where one leaves,
/// and the field of a barrier shimmering up, fizzling out or shattering. Each is a handful of particles that
/// plays once and goes back to the pool by itself.
/// </summary>
public static class Puffs
{
    public const string Folder = "effects/";

    private static readonly Color Dust = Color.Hex("DCCDAE");
    private static readonly Color Smoke = Color.Hex("F4F0F7");
    private static readonly Color Gold = Color.Hex("FFD84D");
    private static readonly Color Field = Color.Hex("FF5A4E");
    private static readonly Color FieldLight = Color.Hex("FFB3A8");
    private static readonly Color Sky = Color.Hex("6FD3FF");

    /// <summary>Full for most of a particle's life, then gone: how every puff here fades.</summary>
    public static readonly ColorGradient FadeOut = new((0f, Color.White), (0.6f, Color.White.WithAlpha(0.8f)), (1f, Color.White.WithAlpha(0f)));

    /// <summary>A few puffs of dust kicked up round the feet: a jump, a landing, a pull onto a ledge.</summary>
    public static readonly Template<RecyclableObject> Step = Effect("Step", 0.8f, o => Burst(o, 8, p =>
    {
        p.Texture = EffectPictures.Cloud;
        p.StartLifetime = new FloatRange(0.45f, 0.65f);
        p.StartSpeed = new FloatRange(1.2f, 2.2f);
        p.StartSize = new FloatRange(0.45f, 0.65f);
        p.SizeOverLife = new FloatRange(1f, 1.8f);
        p.StartColor = Dust;
        p.ColorOverLife = FadeOut;
        p.Shape = ParticleShape.Cone;
        p.ShapeRadius = 0.3f;
        p.ConeAngle = 70f;
        p.Gravity = 0.1f;
    }, y: 0.2f));

    /// <summary>A ring of dust thrown out flat all round: a drop from high up.</summary>
    public static readonly Template<RecyclableObject> Thud = Effect("Thud", 0.9f,
        o => Burst(o, 16, p =>
        {
            p.Texture = EffectPictures.Cloud;
            p.StartLifetime = new FloatRange(0.5f, 0.7f);
            p.StartSpeed = new FloatRange(3.5f, 5f);
            p.StartSize = new FloatRange(0.55f, 0.8f);
            p.SizeOverLife = new FloatRange(1f, 1.8f);
            p.StartColor = Dust;
            p.ColorOverLife = FadeOut;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 0.35f;
        }, y: 0.25f),
        o => Burst(o, 5, p =>
        {
            p.Texture = EffectPictures.Cloud;
            p.StartLifetime = new FloatRange(0.45f, 0.65f);
            p.StartSpeed = new FloatRange(2f, 3f);
            p.StartSize = new FloatRange(0.5f, 0.7f);
            p.SizeOverLife = new FloatRange(1f, 1.6f);
            p.StartColor = Dust;
            p.ColorOverLife = FadeOut;
            p.ConeAngle = 35f;
            p.Gravity = 0.4f;
        }));

    /// <summary>Puffs of air and glints swept round at waist height: a spin attack.</summary>
    public static readonly Template<RecyclableObject> Swish = Effect("Swish", 0.7f,
        o => Burst(o, 12, p =>
        {
            p.Texture = EffectPictures.Cloud;
            p.StartLifetime = new FloatRange(0.3f, 0.42f);
            p.StartSpeed = new FloatRange(4f, 5.5f);
            p.StartSize = new FloatRange(0.45f, 0.6f);
            p.SizeOverLife = new FloatRange(1f, 0.5f);
            p.StartColor = Color.Hex("CFF3FF");
            p.ColorOverLife = FadeOut;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 0.7f;
            p.WorldSpace = false;
        }, y: 0.8f),
        o => Burst(o, 8, p =>
        {
            p.Texture = EffectPictures.Glint;
            p.StartLifetime = new FloatRange(0.3f, 0.45f);
            p.StartSpeed = new FloatRange(5f, 6.5f);
            p.StartSize = new FloatRange(0.45f, 0.6f);
            p.SizeOverLife = new FloatRange(1f, 0.3f);
            p.StartColor = Sky;
            p.StartColorMax = Color.White;
            p.ColorOverLife = FadeOut;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 0.9f;
            p.WorldSpace = false;
        }, y: 1f));

    /// <summary>Stars bursting out over a head that has just been hit.</summary>
    public static readonly Template<RecyclableObject> Dizzy = Effect("Dizzy", 1.2f, o => Burst(o, 5, p =>
    {
        p.Texture = Icons.Star.Texture;
        p.StartLifetime = new FloatRange(0.8f, 1.05f);
        p.StartSpeed = new FloatRange(1.2f, 1.8f);
        p.StartSize = new FloatRange(0.55f, 0.7f);
        p.SizeOverLife = new FloatRange(1f, 0.6f);
        p.ColorOverLife = FadeOut;
        p.Shape = ParticleShape.Sphere;
        p.ShapeRadius = 0.3f;
        p.Gravity = 0.15f;
        p.WorldSpace = false;
    }));

    /// <summary>Coins hopping up and glints round them: a worker hired off the belt.</summary>
    public static readonly Template<RecyclableObject> Hire = Effect("Hire", 1.1f,
        o => Burst(o, 6, p =>
        {
            p.Texture = Icons.Coin.Texture;
            p.StartLifetime = new FloatRange(0.6f, 0.85f);
            p.StartSpeed = new FloatRange(3.5f, 5f);
            p.StartSize = new FloatRange(0.5f, 0.62f);
            p.ColorOverLife = FadeOut;
            p.ConeAngle = 30f;
            p.ShapeRadius = 0.3f;
            p.Gravity = 1.1f;
        }, y: 1f),
        o => Sparkles(o, 10, Gold, radius: 0.7f, y: 1.1f));

    /// <summary>A quick ring and a few glints: a worker takes a seat.</summary>
    public static readonly Template<RecyclableObject> Seat = Effect("Seat", 0.8f,
        o => Burst(o, 14, p =>
        {
            p.Texture = EffectPictures.Glint;
            p.StartLifetime = new FloatRange(0.3f, 0.45f);
            p.StartSpeed = new FloatRange(2.6f, 3.6f);
            p.StartSize = new FloatRange(0.5f, 0.7f);
            p.SizeOverLife = new FloatRange(1f, 0.3f);
            p.StartColor = Gold;
            p.StartColorMax = Color.Hex("FFB23F");
            p.ColorOverLife = FadeOut;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 0.25f;
        }, y: 0.5f),
        o => Sparkles(o, 7, Gold, radius: 0.5f, y: 1.2f));

    /// <summary>A puff of smoke where a worker was: he was sold, snatched or sent off.</summary>
    public static readonly Template<RecyclableObject> Poof = Effect("Poof", 1f, o => SmokeBurst(o, 9));

    /// <summary>Smoke and a spill of coins: a worker sold.</summary>
    public static readonly Template<RecyclableObject> Sold = Effect("Sold", 1.1f,
        o => SmokeBurst(o, 8),
        o => Burst(o, 5, p =>
        {
            p.Texture = Icons.Coin.Texture;
            p.StartLifetime = new FloatRange(0.5f, 0.75f);
            p.StartSpeed = new FloatRange(2.5f, 4f);
            p.StartSize = new FloatRange(0.45f, 0.55f);
            p.ColorOverLife = FadeOut;
            p.ConeAngle = 40f;
            p.Gravity = 1f;
        }, y: 1f));

    /// <summary>Red glints rising off the field in a house's door: the barrier goes up or gets more time.</summary>
    public static readonly Template<RecyclableObject> FieldUp = Effect("FieldUp", 1.1f, o => Sparkles(o, 16, Field, radius: 1.5f, y: 0f, light: FieldLight, size: 1.3f));

    /// <summary>The field fizzles out in a few fading puffs.</summary>
    public static readonly Template<RecyclableObject> FieldDown = Effect("FieldDown", 1f, o => Burst(o, 10, p =>
    {
        p.Texture = EffectPictures.Cloud;
        p.StartLifetime = new FloatRange(0.4f, 0.7f);
        p.StartSpeed = new FloatRange(0.3f, 0.8f);
        p.StartSize = new FloatRange(0.6f, 0.85f);
        p.SizeOverLife = new FloatRange(1f, 1.5f);
        p.StartColor = FieldLight;
        p.ColorOverLife = FadeOut;
        p.Shape = ParticleShape.Sphere;
        p.ShapeRadius = 1.3f;
        p.Gravity = -0.1f;
    }));

    /// <summary>The field shatters into red shards that tumble to the ground.</summary>
    public static readonly Template<RecyclableObject> FieldBreak = Effect("FieldBreak", 1.2f,
        o => Burst(o, 18, p =>
        {
            p.Texture = EffectPictures.Shard;
            p.StartLifetime = new FloatRange(0.6f, 0.95f);
            p.StartSpeed = new FloatRange(2.5f, 5f);
            p.StartSize = new FloatRange(0.4f, 0.6f);
            p.StartColor = Field;
            p.StartColorMax = FieldLight;
            p.ColorOverLife = FadeOut;
            p.Shape = ParticleShape.Sphere;
            p.ShapeRadius = 1.2f;
            p.Gravity = 1.4f;
        }),
        o => Sparkles(o, 6, FieldLight, radius: 1f, y: 0f));

    /// <summary>Gold glints fountaining off the lock pad: the player has locked his house.</summary>
    public static readonly Template<RecyclableObject> Locked = Effect("Locked", 1.2f, o => IconHop(o, Icons.Lock), o => Fountain(o, 12, Gold));

    /// <summary>A clock hopping up among gold glints: minutes added to the barrier.</summary>
    public static readonly Template<RecyclableObject> MoreTime = Effect("MoreTime", 1.2f, o => IconHop(o, Icons.Clock), o => Fountain(o, 12, Gold));

    public static IReadOnlyList<Template<RecyclableObject>> All { get; } =
        [Step, Thud, Swish, Dizzy, Hire, Seat, Poof, Sold, FieldUp, FieldDown, FieldBreak, Locked, MoreTime];

    /// <summary>An effect of the given parts under <see cref="Folder"/>, put back in its pool once its life is over.</summary>
    public static Template<RecyclableObject> Effect(string name, float life, params Action<SceneObject>[] parts) =>
        new(Folder + name, () =>
        {
            var root = new SceneObject(name);
            root.SetActive(false);
            foreach (var part in parts) part(root);
            return root.Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = life });
        });

    /// <summary>One burst at the start, with room for no more particles than it throws.</summary>
    public static void Burst(SceneObject effect, int count, Action<ParticleSystem> dress, float y = 0f)
    {
        var o = new SceneObject("burst", effect.Transform);
        o.Transform.LocalPosition = new Vector3(0f, y, 0f);
        var p = new ParticleSystem
        {
            Looping = false,
            Duration = 0.1f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, count)],
            MaxParticles = count,
        };
        dress(p);
        o.Add(p);
    }

    // One picture hopping up and fading.
    private static void IconHop(SceneObject effect, Sprite icon) => Burst(effect, 1, p =>
    {
        p.Texture = icon.Texture;
        p.StartLifetime = new FloatRange(0.9f, 0.9f);
        p.StartSpeed = new FloatRange(1.4f, 1.4f);
        p.StartSize = new FloatRange(1.4f, 1.4f);
        p.ColorOverLife = FadeOut;
        p.ConeAngle = 0f;
        p.ShapeRadius = 0f;
    }, y: 0.6f);

    private static void SmokeBurst(SceneObject effect, int count) => Burst(effect, count, p =>
    {
        p.Texture = EffectPictures.Cloud;
        p.StartLifetime = new FloatRange(0.45f, 0.75f);
        p.StartSpeed = new FloatRange(0.8f, 1.5f);
        p.StartSize = new FloatRange(0.7f, 1f);
        p.SizeOverLife = new FloatRange(1f, 1.5f);
        p.StartColor = Smoke;
        p.StartColorMax = Color.Hex("DCD5E6");
        p.ColorOverLife = FadeOut;
        p.Shape = ParticleShape.Sphere;
        p.ShapeRadius = 0.4f;
        p.Gravity = -0.12f;
    }, y: 0.8f);

    private static void Sparkles(SceneObject effect, int count, Color color, float radius, float y, Color? light = null, float size = 1f) => Burst(effect, count, p =>
    {
        p.Texture = EffectPictures.Glint;
        p.StartLifetime = new FloatRange(0.45f, 0.8f);
        p.StartSpeed = new FloatRange(0.6f, 1.6f);
        p.StartSize = new FloatRange(0.4f * size, 0.6f * size);
        p.SizeOverLife = new FloatRange(1f, 0.2f);
        p.StartColor = color;
        p.StartColorMax = light ?? Color.Lerp(color, Color.White, 0.4f);
        p.ColorOverLife = FadeOut;
        p.Shape = ParticleShape.Sphere;
        p.ShapeRadius = radius;
        p.Gravity = -0.15f;
    }, y);

    private static void Fountain(SceneObject effect, int count, Color color) => Burst(effect, count, p =>
    {
        p.Texture = EffectPictures.Glint;
        p.StartLifetime = new FloatRange(0.5f, 0.85f);
        p.StartSpeed = new FloatRange(2.2f, 3.6f);
        p.StartSize = new FloatRange(0.38f, 0.55f);
        p.SizeOverLife = new FloatRange(1f, 0.2f);
        p.StartColor = color;
        p.StartColorMax = Color.Lerp(color, Color.White, 0.4f);
        p.ColorOverLife = FadeOut;
        p.ConeAngle = 25f;
        p.ShapeRadius = 0.8f;
        p.Gravity = 0.5f;
    }, y: 0.1f);
}
