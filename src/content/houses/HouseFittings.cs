using System.Globalization;
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Audio;
using Headhunt.Content.Effects;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Economy;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;

namespace Headhunt.Content.Houses;

/// <summary>
/// What makes a house shell a working house: a slot with its money, pad, buttons and saver on every pedestal,
/// the barrier in the door with its countdown and advert button, and, only while the house is the player's,
/// the lock pad and add-time board at the back wall and the delivery strip down the aisle.
/// </summary>
public static class HouseFittings
{
    /// <summary>Seconds of a lock from the lock pad.</summary>
    public const float BarrierTime = 45f;

    public const string UnlockPlacement = "unlock_house";

    // In the house's own space: the door at -z, the back wall at +z.
    private const float DoorZ = -WorldPlan.HouseDepth * 0.5f;
    private const float LockPadZ = WorldPlan.HouseDepth * 0.5f - 2.1f;
    private const float TriggerHeight = 2.4f;

    // A camera pushed up to a door or a pedestal would otherwise look through these figures at the scene.
    private const float NearCamera = 3f;

    private static readonly Color Money = Color.Hex("7EE07A");
    private static readonly Color MoneyInk = Color.Hex("1F5A2A");
    private static readonly Color Field = Color.Hex("FF5A4E");
    private static readonly Color LockGold = Color.Hex("FFC93C");

    public static void Fit(HouseShell shell)
    {
        var house = shell.House;
        var root = shell.Root;
        house.StealPoint = shell.StealPoint;
        var homeOnly = new List<BaseToggler>();
        for (var i = 0; i < shell.Seats.Count; i++)
            AddSlot(house, i, shell.Seats[i], shell.MovePoints[i], shell.Pads[i]);
        house.locker = AddLocker(house, root, homeOnly);
        AddDelivery(house, root, homeOnly);
        house.toggler.toggles.AddRange(homeOnly);
    }

    private static void AddSlot(WorkerHouseKRV house, int index, Transform seat, Transform movePoint, Transform pad)
    {
        var group = seat.Parent!;
        var o = new SceneObject("worker slot", group);

        // Over the inner edge of the pad, where the player standing on it does not hide it.
        var textObject = new SceneObject("money", pad);
        textObject.Transform.LocalPosition = Vector3.Normalize(-pad.LocalPosition with { Y = 0f }) * 0.9f + new Vector3(0, 1.2f, 0);
        var moneyText = textObject.Add(new WorldText
        {
            Text = "$0",
            Font = Fonts.Rounded,
            Size = 0.62f,
            Color = Money,
            OutlineColor = MoneyInk,
            OutlineWidth = 0.14f,
            FadeStart = 28f,
            FadeEnd = 36f,
            HideWithin = NearCamera,
        });
        var padArea = Area(pad, "collect area", new Vector3(1.5f, TriggerHeight, 1.5f));
        var producer = o.Add(new MoneyProducerKRV
        {
            moneyText = moneyText,
            triggerArea = padArea,
            collectParticle = CollectBurst(pad),
            collectSound = Resources.Load<AudioClip>(AudioContent.CollectPath),
        });

        // One area for both buttons: only one of them is ever offered. It is narrow across the aisle, so that
        // the back slots' areas stay clear of the add-time board's between them.
        var buttonArea = Area(pad, "button area", new Vector3(2f, TriggerHeight, 3f));
        // At the worker's feet, the buttons hanging below: over his head the top of the play screen pushes them
        // down onto his name and price.
        var anchor = new SceneObject("buttons", seat);
        var sell = anchor.Add(new WorldSellButtonKRV { area = buttonArea, followerPrefab = WorldButtons.Sell });
        var steal = anchor.Add(new WorldButtonKRV { area = buttonArea, followerPrefab = WorldButtons.Steal });

        var slot = o.Add(new WorkerSlotKRV
        {
            workerPrefab = WorkerTemplates.Worker,
            characterSlot = seat,
            movePoint = movePoint,
            moneyProducer = producer,
            sellButton = sell,
            stealButton = steal,
            sellSound = Resources.Load<AudioClip>(AudioContent.SellPath),
        });
        ActionFeedback.Slot(slot);
        ActionFeedback.Key(sell);
        ActionFeedback.Key(steal);
        house.slots.Add(slot);
        house.savers.Add(o.Add(new WorkerSlotSaverKRV
        {
            ID = index.ToString(CultureInfo.InvariantCulture),
            slot = slot,
            producer = producer,
        }));
    }

    /// <summary>
    /// The barrier stands in the door while the house is locked. It stops everyone but the owner: its wall is
    /// switched off in the player's own house, and it lies on a layer the walk mesh is not baked from.
    /// </summary>
    private static HouseLockerKRV AddLocker(WorkerHouseKRV house, Transform root, List<BaseToggler> homeOnly)
    {
        var barrier = new SceneObject("barrier", root);
        barrier.Transform.LocalPosition = new Vector3(0, 0, DoorZ - 0.05f);
        var field = BuildField(barrier.Transform);
        var wall = new SceneObject("barrier wall", field.Transform) { Layer = WorldLayers.Bounds };
        wall.Transform.LocalPosition = new Vector3(0, HouseShell.DoorHeight * 0.5f + 0.2f, 0);
        var wallCollider = wall.Add(new BoxCollider { Size = new Vector3(HouseShell.DoorWidth + 0.4f, HouseShell.DoorHeight + 0.4f, 0.7f) });
        homeOnly.Add(wall.Add(new ColliderToggler { colliders = [wallCollider], reverse = true }));

        var countdown = new SceneObject("countdown", field.Transform);
        // Well out from the wall: it turns to face the camera, and seen from aside its far end would swing into it.
        countdown.Transform.LocalPosition = new Vector3(0, HouseShell.DoorHeight + 0.45f, -1.3f);
        var timeText = countdown.Add(new WorldText
        {
            Text = "",
            Font = Fonts.Rounded,
            Size = 0.5f,
            Color = Color.White,
            OutlineColor = Color.Hex("7A1410"),
            OutlineWidth = 0.16f,
            FadeStart = 30f,
            FadeEnd = 40f,
            // Big enough to read across the square, it would fill the view of a camera at the door.
            HideWithin = 6f,
        });
        countdown.Add(new ClearOfHud { texts = [timeText] });

        // Breaking the barrier is offered outside a rival's door; the owner walks through his own.
        var unlockArea = Area(barrier.Transform, "unlock area", new Vector3(6f, TriggerHeight, 3.4f), new Vector3(0, 0, -2.2f));
        homeOnly.Add(unlockArea.SceneObject.Add(new ActiveToggler { activeOnOpen = false }));
        var unlockAnchor = new SceneObject("unlock button", barrier.Transform);
        // Under the countdown, which it must not hide: the player reads the time left before he pays to break in.
        unlockAnchor.Transform.LocalPosition = new Vector3(0, HouseShell.DoorHeight - 0.2f, -0.6f);
        var unlock = unlockAnchor.Add(new WatchAdsButton { area = unlockArea, followerPrefab = WorldButtons.Unlock, location = UnlockPlacement });
        ActionFeedback.Key(unlock);
        var middle = new SceneObject("field middle", barrier.Transform);
        middle.Transform.LocalPosition = new Vector3(0, HouseShell.DoorHeight * 0.5f, 0);

        var padObject = new SceneObject("lock pad", root) { Layer = WorldLayers.Trigger };
        padObject.Transform.LocalPosition = new Vector3(0, TriggerHeight * 0.5f, LockPadZ);
        var padCollider = padObject.Add(new BoxCollider { Size = new Vector3(2.4f, TriggerHeight, 2.4f), IsTrigger = true });
        homeOnly.Add(padObject.Add(new ColliderToggler { colliders = [padCollider] }));
        var fieldToggler = field.Add(new ActiveToggler { activeOnOpen = true });
        var locker = padObject.Add(new HouseLockerKRV
        {
            baseLockTime = BarrierTime,
            timeText = timeText,
            toggler = padObject.Add(new TogglerGroup { toggles = [fieldToggler] }),
            unlockButton = unlock,
        });
        var padLook = BuildLockPad(root);
        homeOnly.Add(padLook.Add(new ActiveToggler { activeOnOpen = true }));
        ActionFeedback.Barrier(house, locker, middle.Transform, padLook.Transform);
        homeOnly.Add(AddTimeBoard(root, locker).Add(new ActiveToggler { activeOnOpen = true }));
        return locker;
    }

    /// <summary>A glowing red field across the door between two posts, with bars that read as "keep out".</summary>
    private static SceneObject BuildField(Transform parent)
    {
        var field = new SceneObject("field", parent);
        var w = HouseShell.DoorWidth;
        var h = HouseShell.DoorHeight;
        Paint(field.Transform, "glass", WorldMeshes.Box(new Vector3(w, h, 0.08f)), KitMaterials.Glass(Field.WithAlpha(0.38f)), new Vector3(0, h * 0.5f, 0));
        var glow = KitMaterials.Glow(Field, 0.8f);
        for (var i = 0; i < 4; i++)
            Paint(field.Transform, "bar", Shapes.RoundedBox(new Vector3(w, 0.12f, 0.14f), 0.05f, Detail.Far), glow, new Vector3(0, 0.45f + i * 0.75f, 0));
        var postMaterial = KitMaterials.Glow(Color.Hex("FFB3A8"), 0.5f);
        foreach (var x in new[] { -1f, 1f })
            Paint(field.Transform, "emitter", Shapes.Cylinder(0.16f, h + 0.1f, Detail.Far), postMaterial, new Vector3(x * w * 0.5f, (h + 0.1f) * 0.5f, -0.05f));
        return field;
    }

    /// <summary>A round gold pad with a padlock on it, in front of the back wall.</summary>
    private static SceneObject BuildLockPad(Transform root)
    {
        var o = new SceneObject("lock pad look", root);
        o.Transform.LocalPosition = new Vector3(0, 0, LockPadZ);
        Paint(o.Transform, "rim", Shapes.Cylinder(1.15f, 0.08f, Detail.Far), KitMaterials.Lit(Color.Hex("B8860B")), new Vector3(0, 0.04f, 0));
        Paint(o.Transform, "face", Shapes.Cylinder(0.95f, 0.1f, Detail.Far), KitMaterials.Glow(LockGold, 0.35f), new Vector3(0, 0.06f, 0));
        // A big padlock hangs on the back wall over the pad, so the pad reads from the door.
        var padlock = new SceneObject("padlock", o.Transform);
        padlock.Transform.LocalPosition = new Vector3(0, 2.3f, 1.25f);
        var metal = KitMaterials.Glow(LockGold, 0.3f);
        var steel = KitMaterials.Lit(Color.Hex("C9CED6"));
        Paint(padlock.Transform, "body", Shapes.RoundedBox(new Vector3(1.3f, 1.05f, 0.35f), 0.16f), metal, Vector3.Zero);
        Paint(padlock.Transform, "shackle", Shapes.Torus(0.42f, 0.11f, 180f), steel, new Vector3(0, 0.5f, 0), new Vector3(-90f, 0, 0));
        Paint(padlock.Transform, "keyhole", Shapes.Cylinder(0.11f, 0.06f), KitMaterials.Lit(Color.Hex("5A3A00")), new Vector3(0, 0.05f, -0.18f), new Vector3(90f, 0, 0));
        Paint(padlock.Transform, "key slot", WorldMeshes.Box(new Vector3(0.07f, 0.26f, 0.06f)), KitMaterials.Lit(Color.Hex("5A3A00")), new Vector3(0, -0.14f, -0.18f));
        return o;
    }

    /// <summary>The board on the back wall offering more barrier time, and its advert button.</summary>
    private static SceneObject AddTimeBoard(Transform root, HouseLockerKRV locker)
    {
        var o = new SceneObject("add time", root);
        o.Transform.LocalPosition = new Vector3(0, 0, LockPadZ);
        var label = new SceneObject("label", o.Transform);
        label.Transform.LocalPosition = new Vector3(0, 1.25f, 1.3f);
        var text = label.Add(new WorldText
        {
            Text = "",
            Font = Fonts.Rounded,
            Size = 0.42f,
            Color = LockGold,
            OutlineColor = Color.Hex("4A3200"),
            OutlineWidth = 0.14f,
            FadeStart = 25f,
            FadeEnd = 32f,
            HideWithin = NearCamera,
        });
        // Within the middle of the aisle: one press of E must not also sell the worker of a back slot.
        var area = Area(o.Transform, "add time area", new Vector3(1.9f, TriggerHeight, 3f));
        var anchor = new SceneObject("add time button", o.Transform);
        anchor.Transform.LocalPosition = new Vector3(0, 3.4f, 1.1f);
        var button = anchor.Add(new AddBarrierTimeButton { area = area, followerPrefab = WorldButtons.AddTime });
        ActionFeedback.Key(button);
        o.Add(new AddBarrierTime { timeText = text, locker = locker, addTimeButton = button });
        return o;
    }

    /// <summary>The aisle of the player's house takes in the worker he carries home.</summary>
    private static void AddDelivery(WorkerHouseKRV house, Transform root, List<BaseToggler> homeOnly)
    {
        var o = new SceneObject("delivery", root) { Layer = WorldLayers.Trigger };
        o.Transform.LocalPosition = new Vector3(0, TriggerHeight * 0.5f, -0.5f);
        o.Add(new BoxCollider { Size = new Vector3(HouseShell.RunnerWidth, TriggerHeight, WorldPlan.HouseDepth - 4f), IsTrigger = true });
        o.Add(new StealTrigger { workerHouse = house });
        homeOnly.Add(o.Add(new ActiveToggler { activeOnOpen = true }));
    }

    private static PlayerTriggerAreaKRV Area(Transform parent, string name, Vector3 size, Vector3 at = default)
    {
        var o = new SceneObject(name, parent) { Layer = WorldLayers.Trigger };
        o.Transform.LocalPosition = at + new Vector3(0, size.Y * 0.5f, 0);
        o.Add(new BoxCollider { Size = size, IsTrigger = true });
        return o.Add(new PlayerTriggerAreaKRV());
    }

    /// <summary>A puff of green sparks off the pad when its money is collected.</summary>
    private static ParticleSystem CollectBurst(Transform pad)
    {
        var o = new SceneObject("collect sparks", pad);
        o.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        return o.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Looping = false,
            Duration = 0.6f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 24)],
            StartLifetime = new FloatRange(0.45f, 0.8f),
            StartSpeed = new FloatRange(3f, 5.5f),
            StartSize = new FloatRange(0.16f, 0.3f),
            SizeOverLife = new FloatRange(1f, 0.2f),
            StartColor = Money,
            StartColorMax = LockGold,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ShapeRadius = 0.5f,
            ConeAngle = 35f,
            Gravity = 9f,
            MaxParticles = 40,
        });
    }

    private static void Paint(Transform parent, string name, Mesh mesh, Material material, Vector3 at, Vector3? euler = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadows = false });
    }
}
