using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Audio;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using Headhunt.Game.Guards;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;
using ZTExtension.Animation;

namespace Headhunt.Content.Guards;

/// <summary>
/// The guards as a world places them: police officers on a beat of patrol points, with or without a toy
/// blaster, bombers at their posts under a warning sign, and a shooting figure that stands its ground.
/// </summary>
public static class GuardTemplates
{
    public const float OfficerSight = 8f;
    public const float BomberSight = 7f;
    public const float OfficerPatrolSpeed = 3f;
    public const float OfficerChaseSpeed = 6.5f;
    public const float BomberSpeed = 6.5f;

    // Over a guard's cap, where the chase mark, the warning sign and the health bar float.
    private const float OverHead = 2.5f;
    private const float BomberSignHeight = 2.2f;
    private const float BarHeight = 2.3f;

    private static readonly Color Alarm = Color.Hex("FF3B30");
    private static readonly Color Hazard = Color.Hex("FFC21A");
    private static readonly Color Ink = Color.Hex("2B1B3D");

    /// <summary>
    /// A police officer who walks the points of his beat in turn, each a place and the way he faces there,
    /// starting at the first. He chases only inside <paramref name="attackArea"/> when one is given.
    /// </summary>
    public static PoliceBotKRV Police(Transform parent, string name, IReadOnlyList<(Vector3 At, float Yaw)> beat,
        PlayerTriggerAreaKRV? attackArea = null, bool shooter = false,
        Func<PlayerTriggerAreaKRV, HealthKRV, PatrolAreaKRV, PoliceBotKRV>? kind = null)
    {
        var patrol = Beat(parent, name + " beat", beat);
        var root = Walker(parent, name, beat[0].At, OfficerPatrolSpeed);
        Wear(root, shooter ? GuardModels.ShooterOfficer() : GuardModels.Officer());
        var sight = Sight(root, OfficerSight);
        var health = root.Add(new HealthKRV { takeDamageTimer = new FixedCooldownTimer(0.2f) });
        HealthBar(root, health);
        var mark = ChaseMark(root);
        var face = new SceneObject("Face", root.Transform).Transform;
        face.LocalPosition = new Vector3(0f, 1.7f, 0.3f);

        PoliceBotKRV bot = kind != null ? kind(sight, health, patrol)
            : shooter ? new ShooterPoliceKRV { bulletPrefab = GuardEffects.Bullet, shootPoint = ShootPoint(root), playerTriggerArea = sight, health = health, patrolArea = patrol }
            : new PoliceBotKRV { playerTriggerArea = sight, health = health, patrolArea = patrol };
        bot.AttackRange = 1.6f;
        bot.groundLayer = WorldLayers.Standable;
        bot.voiceSound = GuardSounds.Load(GuardSounds.WhistlePath);
        bot.dieSound = CharacterSounds.Die;
        bot.attackSound = GuardSounds.Load(GuardSounds.ShovePath);
        bot.CatchCftDistance = 4f;
        bot.sampleDistance = 2f;
        bot.TimeToCatch = 1.2f;
        bot.TimeChangeGuardPoint = 2f;
        bot.patrolSpeed = OfficerPatrolSpeed;
        bot.chaseSpeed = OfficerChaseSpeed;
        // Ten metres or so across the ground: enough to send him stumbling, never off the world.
        bot.attackForce = 30f;
        bot.ChasingGroup = mark;
        bot.CatchCFT = face;
        bot.attackArea = attackArea;
        root.Add(bot);
        return bot;
    }

    /// <summary>The ground an officer may chase the player over, standing on the floor.</summary>
    public static PlayerTriggerAreaKRV AttackArea(Transform parent, string name, Vector3 centre, Vector2 size)
    {
        var o = new SceneObject(name, parent) { Layer = WorldLayers.Trigger };
        o.Transform.Position = centre + new Vector3(0f, 2f, 0f);
        o.Add(new BoxCollider { Size = new Vector3(size.X, 4f, size.Y), IsTrigger = true });
        return o.Add(new PlayerTriggerAreaKRV());
    }

    /// <summary>A bomber waiting at its post, facing the given way, under its warning sign.</summary>
    public static BomberBotKRV Bomber(Transform parent, string name, Vector3 post, float yaw = 0f)
    {
        var wait = new SceneObject(name + " post", parent).Transform;
        wait.Position = post;
        wait.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var root = Walker(parent, name, post, BomberSpeed);
        root.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        Wear(root, GuardModels.Bomber());
        var sight = Sight(root, BomberSight);
        var health = root.Add(new HealthKRV { takeDamageTimer = new FixedCooldownTimer(0.2f) });
        HealthBar(root, health);
        var core = new SceneObject("Core", root.Transform).Transform;
        core.LocalPosition = new Vector3(0f, 0.8f, 0f);
        return root.Add(new BomberBotKRV
        {
            playerTriggerArea = sight,
            health = health,
            waitPoint = wait,
            Warning = WarningSign(root.Transform, new Vector3(0f, BomberSignHeight, 0f)),
            TimeExplode = 6f,
            AttackRange = 1.4f,
            groundLayer = WorldLayers.Standable,
            voiceSound = GuardSounds.Load(GuardSounds.BeepPath),
            dieSound = CharacterSounds.Die,
            exploreEffect = GuardEffects.Explosion,
            explodePoint = core,
            explosionSound = GuardSounds.Load(GuardSounds.BoomPath),
        });
    }

    /// <summary>An officer with a toy blaster who stands where he is put and fires when told to.</summary>
    public static ShooterModelKRV ShooterFigure(Transform parent, string name, Vector3 at, float yaw = 0f)
    {
        var root = new SceneObject(name, parent) { Layer = WorldLayers.Bot };
        root.Transform.Position = at;
        root.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var model = Wear(root, GuardModels.ShooterOfficer());
        return root.Add(new ShooterModelKRV
        {
            shootPoint = ShootPoint(root),
            model = model,
            bulletPrefab = GuardEffects.Bullet,
            shootSound = GuardSounds.Load(GuardSounds.ShotPath),
        });
    }

    /// <summary>A hazard triangle with a bold mark, turning slowly in the air.</summary>
    public static SceneObject WarningSign(Transform parent, Vector3 at)
    {
        var sign = new SceneObject("Warning", parent);
        sign.Add(new MergedModel());
        sign.Transform.LocalPosition = at;
        var face = new SceneObject("Face", sign.Transform);
        face.Add(new SpinningAnim { spinY = true, timeDo = 4f, alwayUpdate = false });
        Kit.Piece(face.Transform, "Rim", _ => Triangle(0.95f, 0.08f), KitMaterials.Lit(Ink), Vector3.Zero, castShadows: false);
        Kit.Piece(face.Transform, "Plate", _ => Triangle(0.78f, 0.12f), KitMaterials.Glow(Hazard, 0.35f), new Vector3(0f, 0.02f, 0f), castShadows: false);
        // The mark is a few centimetres across: its plainer shapes read as well as the round ones, at a quarter of the triangles.
        Kit.Piece(face.Transform, "Bar", _ => Shapes.Capsule(0.055f, 0.26f, Detail.Far), KitMaterials.Lit(Ink), new Vector3(0f, 0.08f, 0f), castShadows: false);
        Kit.Piece(face.Transform, "Dot", _ => Shapes.Sphere(0.055f, Detail.Far), KitMaterials.Lit(Ink), new Vector3(0f, -0.16f, 0f), castShadows: false);
        return sign;
    }

    // A walker on the navigation mesh, standing at the point.
    private static SceneObject Walker(Transform parent, string name, Vector3 at, float speed)
    {
        var root = new SceneObject(name, parent) { Layer = WorldLayers.Bot };
        root.Transform.Position = at;
        root.Add(new NavAgent { Speed = speed, Acceleration = 20f, AngularSpeed = 720f, Radius = 0.45f, Height = 1.8f });
        root.Add(new NavmeshAgentControllerKRV { walkRadius = 10f });
        return root;
    }

    private static CharacterModelKRV Wear(SceneObject root, CharacterModelKRV model)
    {
        model.Transform.SetParent(root.Transform, keepWorld: false);
        model.SceneObject.SetActive(true);
        return model;
    }

    private static PlayerTriggerAreaKRV Sight(SceneObject root, float radius)
    {
        var o = new SceneObject("Sight", root.Transform) { Layer = WorldLayers.Trigger };
        o.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        o.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return o.Add(new PlayerTriggerAreaKRV());
    }

    private static PatrolAreaKRV Beat(Transform parent, string name, IReadOnlyList<(Vector3 At, float Yaw)> beat)
    {
        if (beat.Count == 0) throw new ArgumentException("A beat needs at least one point.", nameof(beat));
        var o = new SceneObject(name, parent);
        var area = o.Add(new PatrolAreaKRV());
        for (var i = 0; i < beat.Count; i++)
        {
            var point = new SceneObject($"Point {i + 1}", o.Transform).Transform;
            point.Position = beat[i].At;
            point.LocalEulerAngles = new Vector3(0f, beat[i].Yaw, 0f);
            area.points.Add(point);
        }
        return area;
    }

    // Where a blaster's bolt leaves it: at his right hand, raised to aim.
    private static Transform ShootPoint(SceneObject root)
    {
        var point = new SceneObject("Muzzle", root.Transform).Transform;
        point.LocalPosition = new Vector3(0.45f, 1.05f, 0.55f);
        return point;
    }

    /// <summary>A red exclamation mark over his head, bobbing, shown while he chases.</summary>
    private static SceneObject ChaseMark(SceneObject root)
    {
        var mark = new SceneObject("Chasing", root.Transform);
        mark.Transform.LocalPosition = new Vector3(0f, OverHead, 0f);
        var bob = new SceneObject("Bob", mark.Transform);
        bob.Add(new YoYoAnimation { distance = 0.15f, timeDo1 = 0.35f, timeDo2 = 0.35f });
        var red = KitMaterials.Glow(Alarm, 0.5f);
        Kit.Piece(bob.Transform, "Bar", d => Shapes.Capsule(0.09f, 0.42f, d), red, new Vector3(0f, 0.12f, 0f), castShadows: false);
        Kit.Piece(bob.Transform, "Dot", d => Shapes.Sphere(0.09f, d), red, new Vector3(0f, -0.24f, 0f), castShadows: false);
        return mark;
    }

    private static void HealthBar(SceneObject root, HealthKRV health) => GuardHealthBar.Build(root.Transform, health, BarHeight);

    /// <summary>An upright triangle of the given side, centred on its middle, <paramref name="depth"/> thick along z.</summary>
    private static Mesh Triangle(float side, float depth)
    {
        var h = side * MathF.Sqrt(3f) * 0.5f;
        Vector3[] front =
        [
            new(0f, h * 2f / 3f, -depth * 0.5f),
            new(side * 0.5f, -h / 3f, -depth * 0.5f),
            new(-side * 0.5f, -h / 3f, -depth * 0.5f),
        ];
        var b = new MeshBuilder();
        var back = front.Select(p => p with { Z = depth * 0.5f }).ToArray();
        Face(b, front[0], front[1], front[2], -Vector3.UnitZ);
        Face(b, back[0], back[2], back[1], Vector3.UnitZ);
        for (var i = 0; i < 3; i++)
        {
            var j = (i + 1) % 3;
            var edge = front[j] - front[i];
            var normal = Vector3.Normalize(new Vector3(-edge.Y, edge.X, 0f));
            var a = b.AddVertex(front[j], normal, Vector2.Zero, Color.White);
            b.AddVertex(front[i], normal, Vector2.UnitX, Color.White);
            b.AddVertex(back[i], normal, Vector2.One, Color.White);
            b.AddVertex(back[j], normal, Vector2.UnitY, Color.White);
            b.AddTriangle(a, a + 1, a + 2);
            b.AddTriangle(a, a + 2, a + 3);
        }
        return b.ToMesh("warning triangle");
    }

    private static void Face(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 normal)
    {
        var a = b.AddVertex(p0, normal, new Vector2(0.5f, 1f), Color.White);
        b.AddVertex(p1, normal, new Vector2(1f, 0f), Color.White);
        b.AddVertex(p2, normal, Vector2.Zero, Color.White);
        b.AddTriangle(a, a + 1, a + 2);
    }
}
