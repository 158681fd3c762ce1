using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Audio;
using Headhunt.Content.Effects;
using Headhunt.Content.Guards;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Guards;
using Headhunt.Game.Interactables;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension;

namespace Headhunt.Content.Interactables;

/// <summary>
/// The row of things to try in the hazard yard, north of the path in from its gate at z 22 (x 44 to 74,
/// z 26 to 40), each used with E: a store shed whose door swings open and stays open, with barrels to smash
/// inside; a site office whose door is padlocked and only rattles; and a sparring pen whose gate sinks into the
/// ground at the press of a big button and rises again a few seconds later, with a dummy inside that takes five
/// knocks before it goes down.
/// </summary>
public static class YardFittings
{
    public const string StoreDoorID = "docks_store_door";
    public const int DummyHP = 5;

    /// <summary>How long the gate stays down, in seconds.</summary>
    public const float GateOpenFor = 6f;

    /// <summary>How long the dummy lies before it gets back up.</summary>
    public const float DummyDownFor = 5f;

    // The store shed, open to the sky like the houses, its door in its east wall. A door starts open by the
    // side of it where the player stands as the world loads, and he waits far off to the +x and +z then; a
    // door that faces that way opens the same way then as when he opens it himself.
    private static readonly Vector3 ShedMin = new(45f, 0f, 31f);
    private static readonly Vector3 ShedMax = new(52f, 0f, 37.5f);
    private const float ShedWall = 2.7f;
    private const float DoorWidth = 1.6f;
    private const float DoorHeight = 2.2f;

    /// <summary>The middle of the store door's opening, on the floor.</summary>
    public static readonly Vector3 StoreDoorAt = new(52f, 0f, 33.2f);

    public static readonly Vector3 BarrelsAt = new(47.4f, 0f, 36.1f);

    // The site office: a closed hut with its padlocked door in the south face.
    private static readonly Vector3 OfficeMin = new(56f, 0f, 32f);
    private static readonly Vector3 OfficeMax = new(62f, 0f, 37f);
    private const float OfficeHeight = 3f;
    private const float OfficeDoorWidth = 1.3f;

    public static readonly Vector3 OfficeDoorAt = new(59f, 0f, 32f);

    // The sparring pen: a low fence with the gate in its south side.
    private static readonly Vector3 PenMin = new(65f, 0f, 31f);
    private static readonly Vector3 PenMax = new(73f, 0f, 38f);
    private const float PenFence = 1.1f;
    private const float GateWidth = 2.4f;

    public static readonly Vector3 GateAt = new(69f, 0f, 31f);
    public static readonly Vector3 GateButtonAt = new(71.3f, 0f, 30.2f);
    public static readonly Vector3 DummyAt = new(69f, 0f, 35.6f);

    private const float GateSink = 1.3f;

    // Where the player stands to use each thing, kept apart since E presses every button shown.
    private const float Reach = 1.5f;

    private static readonly Color ShedPaint = Color.Hex("5C8DB8");
    private static readonly Color DoorWood = Color.Hex("C58A4E");
    private static readonly Color Frame = Color.Hex("3A3F4E");
    private static readonly Color OfficePaint = Color.Hex("E8E1D0");
    private static readonly Color OfficeDoorPaint = Color.Hex("A63D40");
    private static readonly Color Brass = Color.Hex("FFC53D");
    private static readonly Color Iron = Color.Hex("2C2F3C");
    private static readonly Color Burlap = Color.Hex("D9B77E");
    private static readonly Color Stake = Color.Hex("8A5A33");
    private static readonly Color Target = Color.Hex("E84A4A");
    private static readonly Color ButtonRed = Color.Hex("FF3B30");
    private static readonly Color ButtonPressed = Color.Hex("7A7F8C");
    private static readonly Color GateYellow = Color.Hex("FFC53D");
    private static readonly Color LampRed = Color.Hex("FF3B30");
    private static readonly Color LampGreen = Color.Hex("34C759");

    public static YardFittingsParts Build(Transform parent, Palette palette)
    {
        var root = Scenery.Group(parent, "fittings");
        // The shed, office and pen are many small plain parts, some of them moving: they draw merged.
        root.SceneObject.Add(new MergedModel());
        var buttons = new List<WorldButtonKRV>();
        var storeDoor = StoreShed(root, buttons, out var barrels);
        var officeDoor = Office(root, buttons);
        var (gateButton, gate, dummy) = Pen(root, buttons);
        // A lamp in the lane between the shed and the office, so that the row is lit at dusk.
        DocksProps.Lamp(root, new Vector3(54f, 0f, 38.2f), 180f, palette, light: true);
        return new YardFittingsParts(storeDoor, officeDoor, gateButton, gate, dummy, barrels, buttons);
    }

    // ---- The store shed ----

    private static DoorKRV StoreShed(Transform root, List<WorldButtonKRV> buttons, out BreakableObjectKRV barrels)
    {
        var shed = Scenery.Group(root, "store shed");
        var steel = DocksPatterns.Steel();
        var (x0, x1, z0, z1) = (ShedMin.X, ShedMax.X, ShedMin.Z, ShedMax.Z);
        const float t = 0.25f;
        var doorS = StoreDoorAt.Z - DoorWidth / 2f;
        var doorN = StoreDoorAt.Z + DoorWidth / 2f;
        Wall(shed, "south wall", new Vector3((x0 + x1) / 2f, 0f, z0), new Vector3(x1 - x0 + t, ShedWall, t), ShedPaint, steel);
        Wall(shed, "north wall", new Vector3((x0 + x1) / 2f, 0f, z1), new Vector3(x1 - x0 + t, ShedWall, t), ShedPaint, steel);
        Wall(shed, "west wall", new Vector3(x0, 0f, (z0 + z1) / 2f), new Vector3(t, ShedWall, z1 - z0), ShedPaint, steel);
        Wall(shed, "east wall", new Vector3(x1, 0f, (z0 + doorS) / 2f), new Vector3(t, ShedWall, doorS - z0), ShedPaint, steel);
        Wall(shed, "east wall", new Vector3(x1, 0f, (doorN + z1) / 2f), new Vector3(t, ShedWall, z1 - doorN), ShedPaint, steel);
        Wall(shed, "lintel", new Vector3(x1, DoorHeight, StoreDoorAt.Z), new Vector3(t, ShedWall - DoorHeight, DoorWidth), ShedPaint, steel);
        // A dark cap along the top of the walls and a frame round the doorway.
        foreach (var (at, size) in new[]
        {
            (new Vector3((x0 + x1) / 2f, ShedWall, z0), new Vector3(x1 - x0 + t + 0.1f, 0.12f, t + 0.1f)),
            (new Vector3((x0 + x1) / 2f, ShedWall, z1), new Vector3(x1 - x0 + t + 0.1f, 0.12f, t + 0.1f)),
            (new Vector3(x0, ShedWall, (z0 + z1) / 2f), new Vector3(t + 0.1f, 0.12f, z1 - z0)),
            (new Vector3(x1, ShedWall, (z0 + z1) / 2f), new Vector3(t + 0.1f, 0.12f, z1 - z0)),
        })
            Scenery.Piece(shed, "wall cap", WorldMeshes.Box(size), Frame, at + new Vector3(0f, 0.06f, 0f), shadows: false);
        DoorFrame(shed, StoreDoorAt, 90f, DoorWidth, DoorHeight, t + 0.08f);
        Scenery.Piece(shed, "plank floor", WorldMeshes.Box(new Vector3(x1 - x0 - t, 0.02f, z1 - z0 - t)), Color.Hex("D8B98A"),
            new Vector3((x0 + x1) / 2f, 0.012f, (z0 + z1) / 2f), material: WorldPatterns.Boards(), shadows: false);
        Board(shed, new Vector3(x1 + 0.22f, DoorHeight + 0.3f, StoreDoorAt.Z), "STORE", 1.5f, yaw: 270f);
        // Two plain crates in the corner by the door, what the store is for.
        Scenery.Block(shed, "crate", new Vector3(1.1f, 1.1f, 1.1f), Color.Hex("B07A48"), new Vector3(46.2f, 0f, 31.9f), yaw: 8f, radius: 0f);
        Scenery.Block(shed, "crate", new Vector3(0.9f, 0.9f, 0.9f), Color.Hex("9A6A3E"), new Vector3(47.4f, 0f, 31.8f), yaw: -6f, radius: 0f);

        var opened = new InteractDataKRV { ID = StoreDoorID };
        var door = Door(shed, "store door", StoreDoorAt, 90f, DoorWidth, DoorWood, new DoorKRV
        {
            data = opened,
            openSound = Clip(AudioContent.DoorOpenPath),
            recylableEffect = Puffs.Step,
        });
        var use = Use(shed, "store door button", StoreDoorAt + new Vector3(1.1f, 0f, 0f), door, WorldButtons.Open, height: 0.8f);
        // Once opened it stays open, on a replay and on every later load alike.
        use.Get<UseButton>()!.alsoWhen = () => !opened.IsInteracted;
        buttons.Add(use);

        barrels = Barrels(shed, BarrelsAt);
        buttons.Add(barrels.SceneObject.GetAllInChildren<WorldButtonKRV>(includeInactive: true).Single());
        return door;
    }

    /// <summary>Three oil drums, two standing and one on top, that burst apart with E.</summary>
    private static BreakableObjectKRV Barrels(Transform parent, Vector3 at)
    {
        var o = new SceneObject("barrels", parent) { Layer = WorldLayers.Ground };
        o.Transform.LocalPosition = at;
        var drum = Shapes.Cylinder(0.42f, 1.05f, Detail.Far);
        var ring = WorldMeshes.Post(0.45f, 0.06f);
        foreach (var (pos, paint) in new[]
        {
            (new Vector3(-0.46f, 0f, 0f), Color.Hex("D9483B")),
            (new Vector3(0.46f, 0f, 0.05f), Color.Hex("3D7BD9")),
            (new Vector3(0f, 1.07f, 0.02f), Color.Hex("F2A93B")),
        })
        {
            Part(o.Transform, "drum", drum, paint, pos + new Vector3(0f, 0.525f, 0f));
            Part(o.Transform, "ring", ring, Color.Lerp(paint, Color.Black, 0.3f), pos + new Vector3(0f, 0.6f, 0f), shadows: false);
        }
        o.Add(new BoxCollider { Size = new Vector3(1.8f, 2.1f, 0.9f), Center = new Vector3(0f, 1.05f, 0f) });
        var point = Scenery.Point(o.Transform, "burst point", new Vector3(0f, 1f, 0f));
        var barrels = o.Add(new BreakableObjectKRV { effect = Puffs.Poof, breakSound = Clip(AudioContent.BreakPath), effectPoint = point });
        // The button floats over the top drum, and goes with the drums.
        var anchor = new SceneObject("button anchor", o.Transform);
        anchor.Transform.LocalPosition = new Vector3(0f, 2.3f, 0f);
        var button = anchor.Add(new WorldButtonKRV { area = Area(o.Transform, Vector3.Zero, 1.6f), followerPrefab = WorldButtons.Smash });
        button.OnClickEvent = barrels.Break;
        return barrels;
    }

    // ---- The site office ----

    private static DoorKRV Office(Transform root, List<WorldButtonKRV> buttons)
    {
        var office = Scenery.Group(root, "site office");
        var (x0, x1, z0, z1) = (OfficeMin.X, OfficeMax.X, OfficeMin.Z, OfficeMax.Z);
        // The body stands a little behind the door's line, so that the door can rattle in its frame.
        const float inset = 0.22f;
        var body = new Vector3(x1 - x0, OfficeHeight, z1 - z0 - inset);
        Scenery.Piece(office, "body", WorldMeshes.Box(body), OfficePaint, new Vector3((x0 + x1) / 2f, OfficeHeight / 2f, (z0 + inset + z1) / 2f),
            material: DocksPatterns.Steel());
        Scenery.Solid(office, "body solid", body, new Vector3((x0 + x1) / 2f, OfficeHeight / 2f, (z0 + inset + z1) / 2f));
        Scenery.Piece(office, "roof", WorldMeshes.Box(new Vector3(x1 - x0 + 0.6f, 0.22f, z1 - z0 + 0.5f)), Frame,
            new Vector3((x0 + x1) / 2f, OfficeHeight + 0.11f, (z0 + z1) / 2f));
        Scenery.Piece(office, "door recess", WorldMeshes.Box(new Vector3(OfficeDoorWidth + 0.1f, DoorHeight + 0.05f, 0.04f)), Color.Hex("1C1E28"),
            new Vector3(OfficeDoorAt.X, (DoorHeight + 0.05f) / 2f, z0 + inset - 0.02f), shadows: false);
        DoorFrame(office, OfficeDoorAt + new Vector3(0f, 0f, inset / 2f), 180f, OfficeDoorWidth, DoorHeight, inset + 0.06f);
        // A lit window beside the door: someone is in, and is not letting anybody else in.
        Scenery.Piece(office, "window", WorldMeshes.Box(new Vector3(1.5f, 0.9f, 0.06f)), Color.White, new Vector3(x0 + 1.3f, 1.65f, z0 + inset - 0.07f),
            material: KitMaterials.Glow(Color.Hex("FFD98A"), 0.9f), shadows: false);
        Board(office, new Vector3(OfficeDoorAt.X, DoorHeight + 0.4f, z0 + inset - 0.06f), "STAFF ONLY", 2.4f);

        var point = Scenery.Point(office, "lock point", OfficeDoorAt + new Vector3(0f, 1.6f, -0.5f));
        var door = Door(office, "office door", OfficeDoorAt, 180f, OfficeDoorWidth, OfficeDoorPaint, new DoorKRV
        {
            isLocked = true,
            lockSound = YardSounds.Rattle,
            recylableEffect = Puffs.Locked,
            ActionPoint = point,
        });
        Padlock(door.Transform.Find("panel")!, new Vector3(-OfficeDoorWidth / 2f + 0.34f, -0.05f, 0.1f));
        buttons.Add(Use(office, "office door button", OfficeDoorAt + new Vector3(0f, 0f, -1.1f), door, WorldButtons.Open, height: 0.8f));
        return door;
    }

    /// <summary>A brass padlock through a hasp, on the door's face, so that the door reads as locked from across the yard.</summary>
    private static void Padlock(Transform panel, Vector3 at)
    {
        var pad = new SceneObject("padlock", panel).Transform;
        pad.LocalPosition = at;
        Part(pad, "hasp", WorldMeshes.Box(new Vector3(0.34f, 0.1f, 0.04f)), Iron, new Vector3(0.05f, 0.12f, -0.01f), shadows: false);
        // The shackle: two legs and a bar over them.
        foreach (var x in new[] { -0.08f, 0.08f })
            Part(pad, "shackle", WorldMeshes.Box(new Vector3(0.04f, 0.14f, 0.04f)), Color.Hex("C9CDD6"), new Vector3(x, 0.1f, 0.03f), shadows: false);
        Part(pad, "shackle", WorldMeshes.Box(new Vector3(0.2f, 0.04f, 0.04f)), Color.Hex("C9CDD6"), new Vector3(0f, 0.17f, 0.03f), shadows: false);
        Part(pad, "body", WorldMeshes.Box(new Vector3(0.26f, 0.22f, 0.1f)), Brass, new Vector3(0f, -0.05f, 0.04f), shadows: false);
        Part(pad, "keyhole", WorldMeshes.Box(new Vector3(0.04f, 0.08f, 0.02f)), Iron, new Vector3(0f, -0.06f, 0.095f), shadows: false);
    }

    // ---- The sparring pen ----

    private static (MapButtonKRV Button, TransformToggler Gate, AttackableKRV Dummy) Pen(Transform root, List<WorldButtonKRV> buttons)
    {
        var pen = Scenery.Group(root, "sparring pen");
        var (x0, x1, z0, z1) = (PenMin.X, PenMax.X, PenMin.Z, PenMax.Z);
        var gateL = GateAt.X - GateWidth / 2f - 0.15f;
        var gateR = GateAt.X + GateWidth / 2f + 0.15f;
        Fence(pen, new Vector3(x0, 0f, z0), new Vector3(gateL, 0f, z0));
        Fence(pen, new Vector3(gateR, 0f, z0), new Vector3(x1, 0f, z0));
        Fence(pen, new Vector3(x0, 0f, z1), new Vector3(x1, 0f, z1));
        Fence(pen, new Vector3(x0, 0f, z0), new Vector3(x0, 0f, z1));
        Fence(pen, new Vector3(x1, 0f, z0), new Vector3(x1, 0f, z1));
        Scenery.Piece(pen, "sand", WorldMeshes.Box(new Vector3(x1 - x0 - 0.3f, 0.02f, z1 - z0 - 0.3f)), Color.Hex("E6CF9A"),
            new Vector3((x0 + x1) / 2f, 0.012f, (z0 + z1) / 2f), shadows: false);
        Scenery.Piece(pen, "gate slot", WorldMeshes.Box(new Vector3(GateWidth, 0.02f, 0.3f)), Color.Hex("16171D"), GateAt + new Vector3(0f, 0.02f, 0f), shadows: false);
        Board(pen, new Vector3(x0 + 2.2f, PenFence + 0.55f, z0 - 0.12f), "SPARRING", 2.4f, legs: true);

        // Striped posts either side of the gate, a lamp on each: red while it is shut, green while it is down.
        var lamps = new List<BaseToggler>();
        foreach (var x in new[] { gateL, gateR })
        {
            Scenery.Piece(pen, "gate post", WorldMeshes.Box(new Vector3(0.3f, 1.6f, 0.3f)), Color.White, new Vector3(x, 0.8f, z0), material: DocksPatterns.Hazard());
            Scenery.Solid(pen, "gate post solid", new Vector3(0.3f, 1.6f, 0.3f), new Vector3(x, 0.8f, z0));
            foreach (var (paint, onOpen) in new[] { (LampRed, false), (LampGreen, true) })
            {
                var lamp = Part(pen, onOpen ? "green lamp" : "red lamp", WorldMeshes.Box(new Vector3(0.22f, 0.2f, 0.22f)), Color.White, new Vector3(x, 1.7f, z0),
                    material: KitMaterials.Glow(paint, 1f), shadows: false);
                lamps.Add(lamp.Add(new ActiveToggler { activeOnOpen = onOpen }));
            }
        }

        var gate = Gate(pen);
        var pedestal = Scenery.Block(pen, "button pedestal", new Vector3(0.55f, 0.85f, 0.55f), Iron, GateButtonAt, radius: 0f);
        var cap = Part(pedestal.Transform, "button", Shapes.Cylinder(0.22f, 0.14f, Detail.Far), ButtonRed, new Vector3(0f, 0.49f, 0f));
        var button = pedestal.Add(new MapButtonKRV
        {
            autoClose = true,
            timeWaitClose = GateOpenFor,
            closeWhenPlayerRevive = true,
            objectParent = pen,
            outsideToggles = [gate],
            insideToggles = lamps,
            interactSound = Clip(AudioContent.ButtonPressPath),
            recylableEffect = Puffs.Seat,
            ActionPoint = cap.Transform,
        });
        // Within reach from either side of the gate, so that nobody is shut in.
        var use = Use(pen, "gate button", GateButtonAt + new Vector3(-0.3f, 0f, 0.8f), button, WorldButtons.Press, reach: 1.6f);
        var capRenderer = cap.Get<MeshRenderer>()!;
        use.Get<UseButton>()!.OnUsableChanged = ready =>
        {
            capRenderer.Tint = ready ? ButtonRed : ButtonPressed;
            cap.Transform.LocalPosition = new Vector3(0f, ready ? 0.49f : 0.44f, 0f);
        };
        buttons.Add(use);

        var dummy = Dummy(pen, out var dummyButton);
        buttons.Add(dummyButton);
        return (button, gate, dummy);
    }

    /// <summary>A barred gate leaf that sinks into its slot in the ground as it opens.</summary>
    private static TransformToggler Gate(Transform pen)
    {
        var o = new SceneObject("gate", pen) { Layer = WorldLayers.Ground };
        o.Transform.LocalPosition = GateAt;
        const float height = 1.15f;
        for (var i = 0; i < 5; i++)
            Part(o.Transform, "bar", WorldMeshes.Box(new Vector3(0.1f, height, 0.1f)), GateYellow,
                new Vector3(-GateWidth / 2f + 0.2f + i * (GateWidth - 0.4f) / 4f, height / 2f, 0f));
        foreach (var y in new[] { 0.2f, height - 0.05f })
            Part(o.Transform, "rail", WorldMeshes.Box(new Vector3(GateWidth - 0.05f, 0.1f, 0.14f)), Iron, new Vector3(0f, y, 0f));
        o.Add(new BoxCollider { Size = new Vector3(GateWidth, height + 0.1f, 0.2f), Center = new Vector3(0f, (height + 0.1f) / 2f, 0f) });
        var closed = new TransformConfigs { Position = GateAt };
        var open = new TransformConfigs { Position = GateAt - new Vector3(0f, GateSink, 0f) };
        return o.Add(new TransformToggler { main = o.Transform, timeOpen = 0.7f, ease = Ease.InOutSine, closeConfig = closed, openConfig = open });
    }

    /// <summary>
    /// A sack dummy on a stake with its arms out and a target on its chest. A knock sets it wobbling and shows
    /// its bar; the last one lays it flat, and a while later it rocks back up, good as new.
    /// </summary>
    private static AttackableKRV Dummy(Transform pen, out WorldButtonKRV button)
    {
        var o = new SceneObject("dummy", pen) { Layer = WorldLayers.Ground };
        o.Transform.LocalPosition = DummyAt;
        var figure = new SceneObject("figure", o.Transform).Transform;
        Part(figure, "base", WorldMeshes.Post(0.42f, 0.14f), Iron, new Vector3(0f, 0.07f, 0f));
        Part(figure, "stake", WorldMeshes.Post(0.07f, 0.9f), Stake, new Vector3(0f, 0.55f, 0f));
        Part(figure, "body", WorldMeshes.Ball(0.33f), Burlap, new Vector3(0f, 1.35f, 0f)).Transform.LocalScale = new Vector3(1f, 1.6f, 1f);
        Part(figure, "arms", WorldMeshes.Box(new Vector3(1.3f, 0.16f, 0.16f)), Burlap, new Vector3(0f, 1.55f, 0f));
        Part(figure, "head", WorldMeshes.Ball(0.25f), Burlap, new Vector3(0f, 2.1f, 0f));
        Part(figure, "target", WorldMeshes.Post(0.18f, 0.03f), Target, new Vector3(0f, 1.38f, -0.32f), new Vector3(90f, 0f, 0f), shadows: false);
        Part(figure, "target ring", WorldMeshes.Post(0.11f, 0.03f), Color.White, new Vector3(0f, 1.38f, -0.335f), new Vector3(90f, 0f, 0f), shadows: false);
        o.Add(new CapsuleCollider { Radius = 0.4f, Height = 2.3f, Center = new Vector3(0f, 1.15f, 0f) });

        var health = o.Add(new HealthKRV { maxHP = DummyHP, takeDamageTimer = new FixedCooldownTimer(0.25f) });
        GuardHealthBar.Build(o.Transform, health, 2.55f);
        var chest = Scenery.Point(o.Transform, "chest", new Vector3(0f, 1.4f, -0.3f));
        var dummy = o.Add(new AttackableKRV
        {
            ActionType = ActionType.Attack,
            health = health,
            interactSound = Clip(AudioContent.BonkPath),
            recylableEffect = Puffs.Swish,
            ActionPoint = chest,
        });

        // Tipping about +x leans it away from the gate, the way a knock from the front sends it.
        Tween? sway = null;
        var down = false;
        void Lean(float to, float seconds, Ease ease)
        {
            sway?.Kill();
            sway = figure.RotateLocalTo(new Vector3(to, 0f, 0f), seconds).WithEase(ease);
        }
        health.OnTakeDamage += (_, _) =>
        {
            figure.LocalEulerAngles = new Vector3(18f, 0f, 0f);
            Lean(0f, 0.7f, Ease.OutElastic);
        };
        health.OnDeath += _ =>
        {
            // A knock on one already down tells of its death again.
            if (down) return;
            down = true;
            Lean(84f, 0.5f, Ease.OutBounce);
            PoolObjects.Ins.Spawn(Puffs.Dizzy, o.Transform.Position + new Vector3(0f, 0.6f, 1.9f));
            Tweens.After(DummyDownFor, health.Recover).RealTime(false).BoundTo(dummy);
        };
        health.OnRecover += _ =>
        {
            down = false;
            Lean(0f, 0.6f, Ease.OutBack);
        };

        button = Use(pen, "dummy button", DummyAt + new Vector3(0f, 0f, -0.2f), dummy, WorldButtons.Hit, reach: 1.7f, height: 2.9f);
        return dummy;
    }

    // ---- Pieces ----

    /// <summary>
    /// A door in an opening, its outside towards the door's local +z (the world's heading <paramref name="yaw"/>):
    /// on its hinge at one side of the opening, its panel reaching across, swinging away from whoever opens it.
    /// </summary>
    private static DoorKRV Door(Transform parent, string name, Vector3 opening, float yaw, float width, Color paint, DoorKRV door)
    {
        // The door sets its own rotation whole, shut at zero, so the heading goes on a mount above it.
        var turn = Euler.ToQuaternion(0f, yaw, 0f);
        var mount = Scenery.Group(parent, name + " mount", opening + Vector3.Transform(new Vector3(width / 2f, 0f, 0f), turn), yaw);
        var hinge = new SceneObject(name, mount) { Layer = WorldLayers.Ground };
        var panel = Part(hinge.Transform, "panel", WorldMeshes.Box(new Vector3(width - 0.04f, DoorHeight - 0.02f, 0.09f)), paint,
            new Vector3(-width / 2f, DoorHeight / 2f, 0f), material: WorldPatterns.Boards());
        panel.Layer = WorldLayers.Ground;
        panel.Add(new BoxCollider { Size = new Vector3(width - 0.04f, DoorHeight - 0.02f, 0.12f) });
        // Two dark bands and a knob on each face, so that it reads as a door and not a board.
        foreach (var y in new[] { -0.65f, 0.65f })
            Part(panel.Transform, "band", WorldMeshes.Box(new Vector3(width - 0.1f, 0.1f, 0.11f)), Color.Lerp(paint, Color.Black, 0.4f), new Vector3(0f, y, 0f), shadows: false);
        foreach (var z in new[] { -0.09f, 0.09f })
            Part(panel.Transform, "knob", WorldMeshes.Box(new Vector3(0.1f, 0.1f, 0.06f)), Brass, new Vector3(-width / 2f + 0.16f, 0f, z), shadows: false);
        foreach (var y in new[] { -0.75f, 0.75f })
            Part(hinge.Transform, "hinge", WorldMeshes.Box(new Vector3(0.1f, 0.22f, 0.1f)), Iron, new Vector3(0f, DoorHeight / 2f + y, 0f), shadows: false);
        door.axis = ZTExtension.Animation.AnimAxis.Z;
        door.ActionType = ActionType.Open;
        door.ActionPoint ??= Scenery.Point(parent, name + " foot", opening + Vector3.Transform(new Vector3(0f, 0.2f, 0.6f), turn));
        return hinge.Add(door);
    }

    /// <summary>A dark frame round a doorway in a wall that faces the heading: two jambs and a head.</summary>
    private static void DoorFrame(Transform parent, Vector3 opening, float yaw, float width, float height, float depth)
    {
        var frame = Scenery.Group(parent, "door frame", opening, yaw);
        foreach (var s in new[] { -1f, 1f })
            Scenery.Piece(frame, "jamb", WorldMeshes.Box(new Vector3(0.12f, height + 0.1f, depth)), Frame,
                new Vector3(s * (width / 2f + 0.06f), (height + 0.1f) / 2f, 0f), shadows: false);
        Scenery.Piece(frame, "door head", WorldMeshes.Box(new Vector3(width + 0.24f, 0.12f, depth)), Frame, new Vector3(0f, height + 0.06f, 0f), shadows: false);
    }

    /// <summary>A straight wall standing on the floor, centred on the point.</summary>
    private static void Wall(Transform parent, string name, Vector3 at, Vector3 size, Color paint, Material material)
    {
        Scenery.Piece(parent, name, WorldMeshes.Box(size), paint, at + new Vector3(0f, size.Y / 2f, 0f), material: material);
        Scenery.Solid(parent, name + " solid", size, at + new Vector3(0f, size.Y / 2f, 0f));
    }

    /// <summary>A run of the pen's low fence: posts and two rails, solid to its top rail.</summary>
    private static void Fence(Transform parent, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var length = along.Length();
        var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var middle = (from + to) / 2f;
        var posts = Math.Max(1, (int)MathF.Round(length / 3f));
        for (var i = 0; i <= posts; i++)
            Scenery.Piece(parent, "fence post", WorldMeshes.Box(new Vector3(0.14f, PenFence + 0.1f, 0.14f)), Iron,
                from + along * i / posts + new Vector3(0f, (PenFence + 0.1f) / 2f, 0f), new Vector3(0f, yaw, 0f), shadows: false);
        foreach (var (y, paint) in new[] { (PenFence, Brass), (0.55f, Color.Hex("C9CDD6")) })
            Scenery.Piece(parent, "fence rail", WorldMeshes.Box(new Vector3(0.08f, 0.1f, length)), paint, middle + new Vector3(0f, y, 0f), new Vector3(0f, yaw, 0f), shadows: false);
        Scenery.Solid(parent, "fence solid", new Vector3(0.25f, PenFence + 0.1f, length), middle + new Vector3(0f, (PenFence + 0.1f) / 2f, 0f), yaw: yaw);
    }

    /// <summary>A small yellow sign with dark letters, facing -z turned by the heading; on two legs of its own or fixed to a wall.</summary>
    private static void Board(Transform parent, Vector3 at, string text, float width, bool legs = false, float yaw = 0f)
    {
        var board = Scenery.Group(parent, text.ToLowerInvariant() + " sign", at, yaw);
        if (legs)
            foreach (var x in new[] { -width / 2f + 0.2f, width / 2f - 0.2f })
                Scenery.Piece(board, "leg", WorldMeshes.Box(new Vector3(0.1f, at.Y + 0.1f, 0.1f)), Frame, new Vector3(x, -at.Y / 2f, 0.06f), shadows: false);
        Scenery.Piece(board, "board", WorldMeshes.Box(new Vector3(width, 0.5f, 0.06f)), Frame, Vector3.Zero, shadows: false);
        Scenery.Piece(board, "face", WorldMeshes.Box(new Vector3(width - 0.1f, 0.4f, 0.02f)), Color.Hex("FFC53D"), new Vector3(0f, 0f, -0.035f), shadows: false);
        Scenery.Lettering(board, "text", text, new Vector3(0f, 0f, -0.05f), 0.3f, fadeStart: 30f, fadeEnd: 42f);
    }

    /// <summary>
    /// A world button at the point that uses the object with E while the player stands within reach, and shows
    /// only while the object can be used.
    /// </summary>
    private static WorldButtonKRV Use(Transform parent, string name, Vector3 at, InteractableObjectKRV target,
        Template<FollowTransformButtonKRV> look, float reach = Reach, float height = 1.2f)
    {
        // The button floats over the point at that height; the reach stands on the floor whatever the height.
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at + new Vector3(0f, height, 0f);
        var button = o.Add(new WorldButtonKRV { area = Area(o.Transform, new Vector3(0f, 1f - height, 0f), reach), followerPrefab = look });
        button.OnClickEvent = () =>
        {
            if (target.Interactable && GameplayManagerKRV.Ins?.Player is { } player) target.Interact(player);
        };
        o.Add(new UseButton { button = button, target = target });
        return button;
    }

    private static PlayerTriggerAreaKRV Area(Transform parent, Vector3 at, float reach)
    {
        var area = new SceneObject("reach", parent);
        area.Transform.LocalPosition = at + new Vector3(0f, 1f, 0f);
        area.Add(new CapsuleCollider { Radius = reach, Height = 2f + reach * 2f, IsTrigger = true });
        return area.Add(new PlayerTriggerAreaKRV());
    }

    /// <summary>A piece that moves, or goes, with what it belongs to: never merged into the still scenery.</summary>
    private static SceneObject Part(Transform parent, string name, Mesh mesh, Color color, Vector3 at, Vector3? euler = null,
        Material? material = null, bool shadows = true)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Scenery.Paint, Tint = color, CastShadows = shadows });
        return o;
    }

    private static AudioClip? Clip(string path) => Resources.Load<AudioClip>(path);
}
