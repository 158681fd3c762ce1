using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Audio;
using Headhunt.Content.Effects;
using Headhunt.Content.Guards;
using Headhunt.Content.Worlds;
using Headhunt.Content.Art.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Grounds;
using Headhunt.Game.Player;
using ZTExtension.Audio;

namespace Headhunt.Content.Grounds;

/// <summary>
/// The hazard yard's east strip, beside the bridge: a stream with stepping stones that washes whoever steps in
/// back to the stones' foot, a spray vent at its head, a fan pad that blows him out of its middle, a spring
/// bomb on a trapdoor floor that throws him and bursts, and a tarp that hides a snare. None of them harms him.
/// </summary>
public sealed class StreamYard
{
    public const float MidX = 70.5f;

    /// <summary>The stream runs west, across the yard's east strip, between these two banks.</summary>
    public const float StreamFromX = 64.5f;
    public const float StreamToX = 76.5f;
    public const float StreamSouthZ = -44.5f;
    public const float StreamNorthZ = -39.5f;
    public const float StreamForce = 3.5f;
    public static readonly float[] StoneZ = [-43.3f, -42f, -40.7f];
    public static readonly Vector3 VentAt = new(StreamToX + 0.4f, 0f, (StreamSouthZ + StreamNorthZ) * 0.5f);

    public static readonly Vector3 FanAt = new(MidX, 0f, -34f);
    public const float FanRadius = 1.8f;
    public const float FanForce = 5f;

    public static readonly Vector3 BombAt = new(MidX, 0f, -26.5f);
    public const float HatchSize = 4.4f;
    public const float BombForce = 20f;

    public static readonly Vector3 SnareAt = new(MidX, 0f, -19f);
    public const float SnareSize = 2.2f;

    private const float CullFrom = 60f;
    private const float FloorTop = 0.06f;

    private static readonly Color Water = Color.Hex("3FA7FF");
    private static readonly Color Foam = Color.Hex("E8F6FF");
    private static readonly Color Bank = Color.Hex("8A8F9E");
    private static readonly Color Stone = Color.Hex("B8B2A7");
    private static readonly Color Steel = Color.Hex("3B3F5C");
    private static readonly Color Fan = Color.Hex("5CE1E6");
    private static readonly Color Hatch = Color.Hex("2B2F3A");
    private static readonly Color Hazard = Color.Hex("FF9F1C");
    private static readonly Color BombBlack = Color.Hex("23252E");
    private static readonly Color BombRed = Color.Hex("E63946");
    private static readonly Color Tarp = Color.Hex("5E7D4A");

    static StreamYard() => StaticState.Register(() =>
    {
        Last = null;
        keeperController = null;
    });

    private StreamYard() { }

    /// <summary>The strip that the docks last built, for those who look at its pieces.</summary>
    public static StreamYard? Last { get; private set; }

    public DeadlyStreamKRV Stream { get; private set; } = null!;
    public EnvForceGroundKRV Current { get; private set; } = null!;
    public TrapEffectKRV Vent { get; private set; } = null!;
    public EnvForceGroundKRV FanPad { get; private set; } = null!;
    public TrapGroundKRV Trapdoor { get; private set; } = null!;
    public SpringBombKRV Bomb { get; private set; } = null!;
    public HiddenTrapKRV Snare { get; private set; } = null!;
    public ModelRendererKRV SnareFlicker { get; private set; } = null!;
    public TrapCharacterAnimatorKRV Keeper { get; private set; } = null!;

    /// <summary>Where the snare's keeper stands, a dummy bomber that strikes a pose as he passes and a blow when he springs the snare.</summary>
    public static readonly Vector3 KeeperAt = SnareAt + new Vector3(-2.6f, 0f, 0.6f);

    public static StreamYard Build(Transform parent)
    {
        var root = Scenery.Group(parent, "stream strip");
        var s = new StreamYard();
        s.BuildStream(root);
        s.BuildFan(root);
        s.BuildBomb(root);
        s.BuildSnare(root);
        return Last = s;
    }

    /// <summary>
    /// A shallow stream over the yard's concrete, flowing west: foam chevrons show which way, and three stones
    /// cross it north. Off the stones the current takes him down to the mouth, a bank's step from the stones' foot.
    /// </summary>
    private void BuildStream(Transform root)
    {
        var length = StreamToX - StreamFromX;
        var width = StreamNorthZ - StreamSouthZ;
        var mid = new Vector3((StreamFromX + StreamToX) * 0.5f, 0f, (StreamSouthZ + StreamNorthZ) * 0.5f);
        var bed = new SceneObject("stream", root) { Layer = WorldLayers.Ground };
        bed.Transform.LocalPosition = mid + new Vector3(0f, FloorTop * 0.5f, 0f);
        bed.Add(new BoxCollider { Size = new Vector3(length, FloorTop, width) });
        Scenery.Piece(root, "stream water", WorldMeshes.Box(new Vector3(length, 0.02f, width)), Water, mid + new Vector3(0f, FloorTop - 0.005f, 0f), material: KitMaterials.Glow(Water, 0.35f), shadows: false);
        var flow = Scenery.Point(root, "stream flow", mid, 270f);
        Stream = bed.Add(new DeadlyStreamKRV());
        Current = bed.Add(new EnvForceGroundKRV { constForce = StreamForce, directionObject = flow });

        // Chevrons of foam pointing downstream, in three rows, and a kerb along each bank.
        for (var x = StreamFromX + 1.2f; x < StreamToX - 0.6f; x += 2f)
            foreach (var z in new[] { StreamSouthZ + 1f, mid.Z, StreamNorthZ - 1f })
                Chevron(root, new Vector3(x, FloorTop + 0.01f, z), 270f, KitMaterials.Glow(Foam, 0.35f));
        foreach (var z in new[] { StreamSouthZ - 0.15f, StreamNorthZ + 0.15f })
            Scenery.Piece(root, "stream kerb", WorldMeshes.Box(new Vector3(length, 0.12f, 0.3f)), Bank, new Vector3(mid.X, 0.06f, z), shadows: false);
        Scenery.Piece(root, "stream mouth", WorldMeshes.Box(new Vector3(0.3f, 0.12f, width + 0.6f)), Bank, new Vector3(StreamFromX - 0.15f, 0.06f, mid.Z), shadows: false);

        foreach (var z in StoneZ)
        {
            var stone = Scenery.Piece(root, "stepping stone", Shapes.Cylinder(0.55f, 0.22f, Detail.Far), Stone, new Vector3(MidX, 0.11f, z), shadows: false);
            stone.Layer = WorldLayers.Ground;
            stone.Add(new BoxCollider { Size = new Vector3(0.95f, 0.22f, 0.95f) });
        }

        // The head of the stream: a pipe that spouts a jet of spray now and then.
        Scenery.Piece(root, "vent pipe", Shapes.Cylinder(0.55f, 0.5f, Detail.Far), Steel, VentAt + new Vector3(0f, 0.25f, 0f));
        Scenery.Piece(root, "vent rim", Shapes.Torus(0.5f, 0.08f, 360f, Detail.Far), Hazard, VentAt + new Vector3(0f, 0.5f, 0f), shadows: false);
        Scenery.Solid(root, "vent solid", new Vector3(1.1f, 0.5f, 1.1f), VentAt + new Vector3(0f, 0.25f, 0f));
        var vent = new SceneObject("vent", root);
        vent.Transform.LocalPosition = VentAt + new Vector3(0f, 0.5f, 0f);
        var jet = new SceneObject("vent jet", vent.Transform);
        Part(jet.Transform, "jet", Shapes.Cylinder(0.28f, 2.2f, Detail.Far), KitMaterials.Glass(Foam.WithAlpha(0.45f)), new Vector3(0f, 1.1f, 0f));
        var spray = new SceneObject("vent spray", vent.Transform);
        var particles = spray.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            StartLifetime = new FloatRange(0.7f, 1f),
            StartSpeed = new FloatRange(4f, 5.5f),
            StartSize = new FloatRange(0.2f, 0.35f),
            StartColor = Foam,
            Gravity = 6f,
            RateOverTime = 40f,
            MaxParticles = 60,
            ConeAngle = 12f,
            ShapeRadius = 0.2f,
            SizeOverLife = new FloatRange(1f, 0.3f),
        });
        spray.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        Vent = vent.Add(new TrapEffectKRV { timeOn = 1.6f, timeOff = 2.4f, trapEffect = particles, trapObject = jet });
    }

    /// <summary>A round grate with a fan under it and arrows out from its hub: standing on it blows him off it.</summary>
    private void BuildFan(Transform root)
    {
        var pad = new SceneObject("fan pad", root) { Layer = WorldLayers.Ground };
        pad.Transform.LocalPosition = FanAt + new Vector3(0f, FloorTop * 0.5f, 0f);
        pad.Add(new BoxCollider { Size = new Vector3(FanRadius * 1.8f, FloorTop, FanRadius * 1.8f) });
        FanPad = pad.Add(new EnvForceGroundKRV { constForce = FanForce, pushFromCenter = true });

        Scenery.Piece(root, "fan rim", Shapes.Cylinder(FanRadius + 0.15f, 0.05f, Detail.Far), Steel, FanAt + new Vector3(0f, 0.025f, 0f), shadows: false);
        Scenery.Piece(root, "fan glow", Shapes.Torus(FanRadius, 0.07f, 360f, Detail.Far), Fan, FanAt + new Vector3(0f, 0.06f, 0f), material: KitMaterials.Glow(Fan, 0.6f), shadows: false);
        for (var i = 0; i < 6; i++)
            Scenery.Piece(root, "fan blade", WorldMeshes.Box(new Vector3(0.34f, 0.03f, FanRadius * 0.8f)), Color.Hex("8C93A8"),
                FanAt + Vector3.Transform(new Vector3(0f, 0.065f, FanRadius * 0.42f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.PI / 3f)), new Vector3(0f, i * 60f + 20f, 0f), shadows: false);
        Scenery.Piece(root, "fan hub", Shapes.Cylinder(0.3f, 0.06f, Detail.Far), Fan, FanAt + new Vector3(0f, 0.09f, 0f), material: KitMaterials.Glow(Fan, 0.6f), shadows: false);
        // Bright chevrons round the rim, pointing out: the way he will go.
        for (var i = 0; i < 6; i++)
        {
            var yaw = i * 60f + 30f;
            var dir = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));
            Chevron(root, FanAt + dir * (FanRadius + 0.75f) + new Vector3(0f, 0.02f, 0f), yaw, KitMaterials.Glow(Fan, 0.6f));
        }
    }

    /// <summary>
    /// A striped trapdoor floor with a bomb sunk in its middle: running onto the bomb throws him up, and landing
    /// back on it throws him again as it bursts. Nothing of him is hurt; the trapdoor only swallows his landing.
    /// </summary>
    private void BuildBomb(Transform root)
    {
        var hatch = new SceneObject("trapdoor", root) { Layer = WorldLayers.Ground };
        hatch.Transform.LocalPosition = BombAt + new Vector3(0f, FloorTop * 0.5f, 0f);
        hatch.Add(new BoxCollider { Size = new Vector3(HatchSize, FloorTop, HatchSize) });
        Trapdoor = hatch.Add(new TrapGroundKRV { id = "docks_trapdoor" });
        Scenery.Piece(root, "trapdoor boards", WorldMeshes.Box(new Vector3(HatchSize - 0.4f, 0.02f, HatchSize - 0.4f)), Hatch, BombAt + new Vector3(0f, FloorTop, 0f), shadows: false);
        Scenery.Piece(root, "trapdoor seam", WorldMeshes.Box(new Vector3(0.06f, 0.025f, HatchSize - 0.5f)), Color.Hex("12141A"), BombAt + new Vector3(0f, FloorTop + 0.005f, 0f), shadows: false);
        foreach (var (offset, size) in new[]
        {
            (new Vector3(0f, 0f, HatchSize * 0.5f - 0.1f), new Vector3(HatchSize, 0.03f, 0.2f)),
            (new Vector3(0f, 0f, -HatchSize * 0.5f + 0.1f), new Vector3(HatchSize, 0.03f, 0.2f)),
            (new Vector3(HatchSize * 0.5f - 0.1f, 0f, 0f), new Vector3(0.2f, 0.03f, HatchSize)),
            (new Vector3(-HatchSize * 0.5f + 0.1f, 0f, 0f), new Vector3(0.2f, 0.03f, HatchSize)),
        })
            Scenery.Piece(root, "trapdoor border", WorldMeshes.Box(size), Color.White, BombAt + offset + new Vector3(0f, FloorTop, 0f), material: DocksPatterns.Hazard(), shadows: false);

        var bomb = new SceneObject("spring bomb", root) { Layer = WorldLayers.Ground };
        bomb.Transform.LocalPosition = BombAt + new Vector3(0f, FloorTop + 0.15f, 0f);
        bomb.Add(new MergedModel());
        Part(bomb.Transform, "bomb shell", Shapes.Sphere(0.7f, Detail.Far), KitMaterials.Lit(BombBlack), new Vector3(0f, 0.2f, 0f), new Vector3(1f, 0.72f, 1f));
        Part(bomb.Transform, "bomb band", Shapes.Torus(0.69f, 0.09f, 360f, Detail.Far), KitMaterials.Glow(BombRed, 0.35f), new Vector3(0f, 0.2f, 0f), new Vector3(1f, 0.8f, 1f));
        Part(bomb.Transform, "bomb spring", Shapes.Torus(0.45f, 0.1f, 360f, Detail.Far), KitMaterials.Lit(Color.Hex("E6E6EA")), new Vector3(0f, -0.08f, 0f));
        Part(bomb.Transform, "bomb cap", Shapes.Cylinder(0.2f, 0.18f, Detail.Far), KitMaterials.Lit(Color.Hex("8C93A8")), new Vector3(0f, 0.78f, 0f));
        Part(bomb.Transform, "bomb fuse", WorldMeshes.Box(new Vector3(0.06f, 0.28f, 0.06f)), KitMaterials.Lit(Color.Hex("C9A27A")), new Vector3(0.08f, 0.98f, 0f), new Vector3(1f, 1f, 1f));
        Part(bomb.Transform, "bomb spark", Shapes.Sphere(0.11f, Detail.Far), KitMaterials.Glow(Color.Hex("FFD23F"), 1f), new Vector3(0.1f, 1.15f, 0f));
        bomb.Add(new BoxCollider { Size = new Vector3(1.3f, 0.9f, 1.3f), Center = new Vector3(0f, 0.3f, 0f) });
        // A trigger over the shell: he is thrown the moment he runs onto it.
        bomb.Add(new BoxCollider { Size = new Vector3(1.2f, 2.4f, 1.2f), Center = new Vector3(0f, 1.3f, 0f), IsTrigger = true });
        Bomb = bomb.Add(new SpringBombKRV { force = BombForce, explosionPrefab = GuardEffects.Explosion });
    }

    /// <summary>
    /// A tarp laid on the concrete, a little lumpy: running over it springs the snare under it, a ring of
    /// spikes that shoots up round him with a warning light and flickers as it settles. It never closes.
    /// </summary>
    private void BuildSnare(Transform root)
    {
        Scenery.Piece(root, "tarp", Shapes.RoundedBox(new Vector3(SnareSize, 0.05f, SnareSize), 0.03f, Detail.Far), Tarp, SnareAt + new Vector3(0f, 0.025f, 0f), new Vector3(0f, 12f, 0f), shadows: false);
        foreach (var (x, z) in new[] { (-0.5f, 0.3f), (0.45f, -0.4f), (0.2f, 0.55f) })
            Scenery.Piece(root, "tarp lump", Shapes.Sphere(0.22f, Detail.Far), Color.Lerp(Tarp, Color.Black, 0.15f), SnareAt + new Vector3(x, 0.03f, z), scale: new Vector3(1f, 0.25f, 1f), shadows: false);

        var trigger = new SceneObject("snare", root) { Layer = WorldLayers.Trigger };
        trigger.Transform.LocalPosition = SnareAt;
        trigger.Add(new BoxCollider { Size = new Vector3(SnareSize, 2.4f, SnareSize), Center = new Vector3(0f, 1.2f, 0f), IsTrigger = true });

        var sprung = new SceneObject("snare spikes", trigger.Transform);
        sprung.Add(new MergedModel());
        var parts = new List<MeshRenderer>();
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI * 2f / 10f;
            parts.Add(Part(sprung.Transform, "snare spike", Shapes.Cone(0.1f, 0.55f, Detail.Far), KitMaterials.Lit(Color.Hex("D9D9D9")), new Vector3(MathF.Cos(a) * 1.05f, 0.27f, MathF.Sin(a) * 1.05f)));
        }
        parts.Add(Part(sprung.Transform, "snare ring", Shapes.Torus(1.05f, 0.06f, 360f, Detail.Far), KitMaterials.Lit(Steel), new Vector3(0f, 0.05f, 0f)));
        var lamp = Part(sprung.Transform, "snare light", Shapes.Sphere(0.18f, Detail.Far), KitMaterials.Glow(BombRed, 0.9f), new Vector3(0f, 2.5f, 0f));
        parts.Add(Part(sprung.Transform, "snare mark", WorldMeshes.Box(new Vector3(0.1f, 0.35f, 0.1f)), KitMaterials.Glow(BombRed, 0.9f), new Vector3(0f, 2.95f, 0f)));
        parts.Add(lamp);
        Snare = trigger.Add(new HiddenTrapKRV { isActive = true, effect = sprung });
        SnareFlicker = sprung.Add(new ModelRendererKRV { renderers = [.. parts], startAlpha = 1f, endAlpha = 0.2f, timeDo = 0.12f });
        var snap = HazardSounds.Load(HazardSounds.SnapPath);
        var area = trigger.Add(new PlayerTriggerAreaKRV());
        var flicker = SnareFlicker;
        var shown = false;
        area.OnPlayerEnterEvent += _ =>
        {
            if (shown) return;
            shown = true;
            AudioManager.Ins?.PlaySFX(snap);
            flicker.DoFlicker(1.2f);
        };
        Keeper = BuildKeeper(root);
        var keeper = Keeper;
        area.OnPlayerEnterEvent += _ => keeper.Attack();
        area.OnPlayerExitEvent += _ => keeper.Pose();
    }

    /// <summary>
    /// A bomber dummy on a low plinth beside the tarp, turned towards it: it takes a swing when the snare goes and
    /// strikes one of its poses when he steps off. It stands on its own controller of an idle, three poses and a swing.
    /// </summary>
    private static TrapCharacterAnimatorKRV BuildKeeper(Transform root)
    {
        Scenery.Block(root, "keeper plinth", new Vector3(1f, 0.25f, 1f), Steel, KeeperAt, radius: 0.05f);
        var holder = new SceneObject("snare keeper", root);
        holder.Transform.LocalPosition = KeeperAt + new Vector3(0f, 0.25f, 0f);
        var toward = SnareAt - KeeperAt;
        holder.Transform.LocalEulerAngles = new Vector3(0f, MathF.Atan2(toward.X, toward.Z) * 180f / MathF.PI, 0f);
        // The figure's bones move over to the holder, whose animator plays the keeper's own clips: its bones'
        // paths start where the figure's own animator sat, and from the holder above it they found none of them.
        // The emptied figure is put out before it wakes, or its own animator looks for the bones it lost.
        var figure = CharacterRig.Build(GuardLooks.Bomber);
        figure.SetActive(false);
        holder.Transform.LocalScale = figure.Transform.LocalScale;
        foreach (var bone in figure.Transform.Children.ToList()) bone.SetParent(holder.Transform, keepWorld: false);
        figure.Destroy();
        foreach (var r in holder.GetAllInChildren<MeshRenderer>(includeInactive: true))
            (r.SceneObject.Get<LodGroup>() ?? r.SceneObject.Add(new LodGroup())).CullDistance = CullFrom;
        holder.Add(new MergedModel());
        holder.Add(new Animator { Controller = KeeperController });
        return holder.Add(new TrapCharacterAnimatorKRV { totalPoseType = 3 });
    }

    private static AnimatorController? keeperController;

    private static AnimatorController KeeperController => keeperController ??= BuildKeeperController();

    private static AnimatorController BuildKeeperController()
    {
        var c = new AnimatorController();
        c.AddTrigger("Pose");
        c.AddInt("PoseType");
        c.AddTrigger("Attack");
        var idle = c.AddState("Idle", CharacterClips.Idle);
        AnimationClip[] poses = [CharacterClips.Dance, CharacterClips.Click, CharacterClips.Item];
        for (var i = 0; i < poses.Length; i++)
        {
            var pose = c.AddState("Pose" + i, poses[i]);
            c.FromAnyState(pose, 0.15f).When("Pose").WhenEqual("PoseType", i).AllowRestart();
            pose.To(idle, 0.25f).AfterExitTime(i == 0 ? 2f : 1f);
        }
        var swing = c.AddState("Attack", CharacterClips.Attack);
        c.FromAnyState(swing, 0.08f).When("Attack").AllowRestart();
        swing.To(idle, 0.2f).AfterExitTime(1f);
        return c;
    }

    // Two bars meeting at a tip on the ground, pointing the way <paramref name="yaw"/> faces.
    private static void Chevron(Transform root, Vector3 tip, float yaw, Material material)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var arm = (yaw + 180f + side * 38f) * MathF.PI / 180f;
            var d = new Vector3(MathF.Sin(arm), 0f, MathF.Cos(arm));
            Scenery.Piece(root, "chevron", WorldMeshes.Box(new Vector3(0.13f, 0.015f, 0.7f)), Color.White, tip + d * 0.33f, new Vector3(0f, arm * 180f / MathF.PI, 0f), material: material, shadows: false);
        }
    }

    private static MeshRenderer Part(Transform parent, string name, Mesh mesh, Material material, Vector3 at, Vector3? scale = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        if (scale is { } s) o.Transform.LocalScale = s;
        o.Add(new LodGroup { CullDistance = CullFrom });
        return o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }
}
