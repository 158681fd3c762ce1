using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Pickups;
using Headhunt.Game.Player;
using ZTExtension;
using ZTExtension.Animation;

namespace Headhunt.Content.Pickups;

/// <summary>
/// Gold coins: the spinning coin that the pool hands out, the sparkle of one taken, a coin waiting in the world
/// for the player to run through, and the big coin that is found once and bursts into small ones.
/// </summary>
public static class Coins
{
    public static readonly Color Gold = Color.Hex("FFC83A");
    public static readonly Color GoldRim = Color.Hex("F29A1F");
    public static readonly Color GoldShine = Color.Hex("FFE58A");

    /// <summary>Where a waiting coin floats over the spot it is placed on: at the chest of a player standing there.</summary>
    public const float FloatHeight = 1.1f;

    // Trigger volumes stand at least 2 high, so that one on the ground always meets the player's capsule.
    private static readonly Vector3 ReachSize = new(1.3f, 2.2f, 1.3f);

    public const float BigScale = 1.9f;

    /// <summary>Big enough to read from the camera's distance behind the player.</summary>
    public const float Radius = 0.42f;

    static Coins() => StaticState.Register(() =>
    {
        lock (coinMeshes) coinMeshes.Clear();
        ring = null;
    });

    public static readonly Template<CoinKRV> Coin = new("pickups/Coin", BuildCoin);
    public static readonly Template<RecyclableObject> Sparkle = new("pickups/CoinSparkle", BuildSparkle);

    /// <summary>A coin floating over the spot, which the player takes by running through it.</summary>
    public static CoinCollectKRV Pickup(Transform parent, Vector3 at, string name = "coin")
    {
        var (pickup, _) = Waiting(parent, name, at, 1f);
        return pickup;
    }

    /// <summary>
    /// A big coin that is found only once on this device: taken, it bursts into two coins that fly into the
    /// player, and it is gone for good.
    /// </summary>
    public static LootItemKRV Treasure(Transform parent, Vector3 at, string id)
    {
        LootItemKRV loot = null!;
        // Ahead of the coin it shows, so that once found it hides before it takes a coin out of the pool.
        var (pickup, area) = Waiting(parent, "treasure " + id, at, BigScale, o => loot = o.Add(new LootItemKRV { id = o.Add(new Identificator { UniqueID = id }) }));
        var o = pickup.SceneObject;
        var burst = new SceneObject("burst", o.Transform);
        burst.Transform.LocalPosition = new Vector3(0f, FloatHeight, 0f);
        var spawner = burst.Add(new CoinSpawnerKRV { coinPrefab = Coin });
        area.OnPlayerEnterEvent += player =>
        {
            loot.Collect();
            spawner.SpawnAndCollectCoin(player);
        };
        // A soft gold ring on the ground marks it from afar.
        var ring = new SceneObject("treasure ring", o.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        ring.Add(new MeshRenderer { Mesh = Ring, SharedMaterial = KitMaterials.Glow(GoldShine, 0.5f), CastShadows = false });
        ring.Add(new ScaleAnim { targetScale = new Vector3(1.15f, 1f, 1.15f), time = 0.8f, time2 = 0.8f });
        return loot;
    }

    private static Mesh? ring;

    // Flat and few-sided: it lies on the ground, seen from above.
    private static Mesh Ring => ring ??= new MeshBuilder().AddTorus(Vector3.Zero, 0.9f, 0.07f, 18, 3).ToMesh("treasure ring");

    private static (CoinCollectKRV Pickup, PlayerTriggerAreaKRV Area) Waiting(Transform parent, string name, Vector3 at, float scale,
        Action<SceneObject>? first = null)
    {
        var o = new SceneObject(name, parent) { Layer = WorldLayers.Trigger };
        o.Transform.LocalPosition = at;
        first?.Invoke(o);
        o.Add(new BoxCollider { Size = ReachSize * new Vector3(scale, 1f, scale), Center = new Vector3(0f, ReachSize.Y * 0.5f, 0f), IsTrigger = true });

        var holder = new SceneObject("coin", o.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, FloatHeight, 0f);
        holder.Transform.LocalScale = new Vector3(scale);
        // Each coin turned its own way, so that a trail does not flash edge-on all at once.
        holder.Transform.LocalEulerAngles = new Vector3(0f, (at.X * 37f + at.Z * 53f + at.Y * 71f) % 180f, 0f);
        holder.Add(new YoYoAnimation { distance = 0.18f, timeDo1 = 0.8f, timeDo2 = 0.8f, alwayUpdate = false });

        var pickup = o.Add(new CoinCollectKRV { coinParent = holder.Transform, coinPrefab = Coin, collectSound = PickupSounds.Coin });
        // The sparkle goes where the coin was, as it goes.
        var area = o.Add(new PlayerTriggerAreaKRV());
        area.OnPlayerEnterEvent += _ => PoolObjects.Ins.Spawn(Sparkle, holder.Transform.Position);
        return (pickup, area);
    }

    /// <summary>An upright gold disc with a raised rim and a shining bar across its face, turning about its upright.</summary>
    private static CoinKRV BuildCoin()
    {
        var root = new SceneObject("Coin");
        root.SetActive(false);
        var spin = new SceneObject("spin", root.Transform);
        spin.Add(new SpinningAnim { spinY = true, timeDo = 1.4f, alwayUpdate = false });
        spin.Add(new MeshRenderer { Mesh = CoinMesh(near: true), SharedMaterial = Shine });
        spin.Add(new LodGroup { Levels = [new LodLevel(Kit.FarFrom, CoinMesh(near: false))], CullDistance = 70f });
        var jumper = root.Add(new JumpObjectKRV
        {
            collectSound = PickupSounds.Arrive,
            startSpeed = 3f,
            maxSpeed = 34f,
            acceleration = 40f,
            jumpForce = 7f,
            gravity = 22f,
            recycleEffect = Sparkle,
        });
        return root.Add(new CoinKRV { Jumper = jumper });
    }

    // Painted by its vertices over a white paint that glows a little warm, so that a coin reads as gold in the shade too.
    private static Material Shine => KitMaterials.Glow(Color.Hex("FFE6A0"), 0.3f);

    private static readonly Dictionary<bool, Mesh> coinMeshes = [];

    /// <summary>
    /// One mesh for the whole coin, few-sided since there are dozens of them: a thin rim disc, a thicker face
    /// inside it and a bar standing out of both faces.
    /// </summary>
    private static Mesh CoinMesh(bool near)
    {
        lock (coinMeshes)
        {
            if (coinMeshes.TryGetValue(near, out var mesh)) return mesh;
            var sides = near ? 12 : 7;
            var flat = new MeshBuilder()
                .AddCylinder(Vector3.Zero, Radius, 0.1f, sides, GoldRim)
                .AddCylinder(Vector3.Zero, Radius * 0.76f, 0.14f, sides, Gold)
                .AddBox(Vector3.Zero, new Vector3(0.09f, 0.18f, Radius * 0.8f), GoldShine)
                .ToMesh("coin flat");
            // Stood up on its edge: the disc's axis turns from up to forward.
            mesh = new MeshBuilder().AddMesh(flat, Matrix4x4.CreateRotationX(MathF.PI / 2f)).ToMesh(near ? "coin" : "coin far");
            return coinMeshes[near] = mesh;
        }
    }

    /// <summary>A quick burst of gold and white sparks that fall a little as they fade; it goes back to the pool by itself.</summary>
    private static RecyclableObject BuildSparkle()
    {
        var root = new SceneObject("Coin Sparkle");
        root.SetActive(false);
        root.Add(new ParticleSystem
        {
            Looping = false,
            Duration = 0.5f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 26)],
            StartLifetime = new FloatRange(0.35f, 0.7f),
            StartSpeed = new FloatRange(1.8f, 3.6f),
            StartSize = new FloatRange(0.28f, 0.48f),
            SizeOverLife = new FloatRange(1f, 0.1f),
            StartColor = Gold,
            StartColorMax = GoldShine,
            ColorOverLife = new ColorGradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.25f,
            Gravity = 1.5f,
            Additive = false,
            MaxParticles = 32,
        });
        // A few white glints over the gold, so that it twinkles rather than puffs.
        var glints = new SceneObject("glints", root.Transform);
        glints.Add(new ParticleSystem
        {
            Looping = false,
            Duration = 0.5f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0.05f, 10)],
            StartLifetime = new FloatRange(0.25f, 0.5f),
            StartSpeed = new FloatRange(1.2f, 2.6f),
            StartSize = new FloatRange(0.14f, 0.24f),
            SizeOverLife = new FloatRange(1f, 0f),
            StartColor = Color.White,
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.3f,
            Additive = true,
            MaxParticles = 12,
        });
        return root.Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = 1f });
    }
}
