using System.Numerics;
using Headhunt.Content.Guards;
using Headhunt.Content.Interactables;
using Headhunt.Content.Items;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Boss;
using Headhunt.Game.Cameras;
using Headhunt.Game.Interactables;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;
using ZTExtension.Animation;

namespace Headhunt.Content.Boss;

/// <summary>What the warehouse builder made, for the world and its tests.</summary>
public sealed record WarehouseParts(BossKRV Boss, TogglerGroup Door, IReadOnlyList<WorldButtonKRV> Switches, SceneObject StartTrigger,
    IReadOnlyList<AttackableBoxWDL> Crates);

/// <summary>
/// The boss's warehouse: a back wall with a shutter door, the boss pacing in front of it and three
/// switches across the floor. Stepping onto the floor starts the fight; each switch thrown with E costs
/// him a point, and when he goes down the camera shows the shutter rolling up.
/// Everything is placed relative to <c>place</c>, the floor's centre, with the door towards +Z.
/// </summary>
public static class Warehouse
{
    public const string BossID = "docks_boss";
    public const string BossName = "Crane King";
    public const int BossHP = 3;

    /// <summary>The door's centre on the floor, and the way through it.</summary>
    public static readonly Vector3 DoorAt = new(0f, 0f, 7f);

    /// <summary>Where each switch stands, and where the player stands to throw it.</summary>
    public static readonly Vector3[] SwitchesAt = [new(-6f, 0f, 0f), new(0f, 0f, -3f), new(6f, 0f, 0f)];

    public static readonly Vector3[] CratesAt = [new(-6.5f, 0f, 5.5f), new(6.5f, 0f, 5.5f)];

    private const float DoorWidth = 4f;
    private const float DoorHeight = 3.6f;
    private const float WallLength = 16f;
    private const float SwitchReach = 1.6f;

    /// <summary>How far the shutter rises: rolled up, it sits inside the lintel.</summary>
    public const float RolledUp = 2.5f;

    private static readonly Color Wall = Color.Hex("5B6470");
    private static readonly Color Shutter = Color.Hex("C9A227");
    private static readonly Color Stripe = Color.Hex("2B1B3D");
    private static readonly Color Lever = Color.Hex("FF3B30");
    private static readonly Color LeverThrown = Color.Hex("34C759");

    public static WarehouseParts Build(Transform parent, Vector3 place)
    {
        var root = new SceneObject("warehouse", parent).Transform;
        root.Position = place;
        var door = Door(root);

        var data = new BossDataKRV { ID = BossID, Name = BossName };
        var boss = BossTemplates.Boss(root, "boss", [(place + new Vector3(-3f, 0f, 4f), 180f), (place + new Vector3(3f, 0f, 4f), 180f)],
            data, BossHP, BossName);
        boss.defaultReady = false;
        boss.door = door;
        boss.requireItem = Keycards.Data;

        // The fight begins as the player steps onto the floor.
        var start = new SceneObject("fight start", root);
        start.Transform.LocalPosition = new Vector3(0f, 1f, -1f);
        start.Add(new BoxCollider { Size = new Vector3(WallLength, 2f, 10f), IsTrigger = true });
        start.Add(new PlayerTriggerAreaKRV()).OnPlayerEnterEvent += _ => boss.Active();
        boss.startTrigger = start;

        var view = new SceneObject("door view", root);
        view.Transform.LocalPosition = DoorAt + new Vector3(0f, 1.5f, 0f);
        var shot = view.Add(new CameraViewPointKRV { viewTime = 2f, viewDistance = 10f, smooth = true });
        shot.OnView.AddListener(door.Open);
        boss.dieViewGroup = view.Add(new CameraViewGroupKRV { viewPoints = [shot] });

        var switches = SwitchesAt.Select((at, i) => Switch(root, "switch " + (i + 1), at, boss)).ToList();
        // Crates by the back wall, for the player to smash while he is here.
        var crates = CratesAt.Select((at, i) => Crates.Crate(root, place + at, "warehouse_" + (i + 1))).ToList();
        return new WarehouseParts(boss, door, switches, start, crates);
    }

    // A shutter in a wall: it rolls up into the lintel as it opens.
    private static TogglerGroup Door(Transform root)
    {
        var side = (WallLength - DoorWidth) / 2f;
        foreach (var sign in new[] { -1f, 1f })
            Block(root, "wall", DoorAt + new Vector3(sign * (DoorWidth + side) / 2f, 2.5f, 0f), new Vector3(side, 5f, 0.5f), Wall, solid: true);
        Block(root, "lintel", DoorAt + new Vector3(0f, DoorHeight + (5f - DoorHeight) / 2f, 0f), new Vector3(DoorWidth, 5f - DoorHeight, 0.5f), Wall, solid: true);

        var shutter = Block(root, "shutter", DoorAt + new Vector3(0f, DoorHeight / 2f, 0f), new Vector3(DoorWidth - 0.1f, DoorHeight, 0.3f), Shutter, solid: true);
        for (var i = 1; i < 4; i++)
            Block(shutter, "slat", new Vector3(0f, -DoorHeight / 2f + i * DoorHeight / 4f, -0.17f), new Vector3(DoorWidth - 0.1f, 0.08f, 0.04f), Stripe, solid: false);
        var closed = new TransformConfigs();
        closed.CopyValueFrom(shutter);
        var open = new TransformConfigs { Position = closed.Position + new Vector3(0f, RolledUp, 0f), Angle = closed.Angle, Scale = new Vector3(1f, 0.15f, 1f) };
        var toggler = shutter.SceneObject.Add(new TransformToggler { main = shutter, timeOpen = 1.2f, closeConfig = closed, openConfig = open });
        return root.SceneObject.Add(new TogglerGroup { toggles = [toggler] });
    }

    // A post with a lever on top, thrown with E while the player stands beside it.
    private static WorldButtonKRV Switch(Transform root, string name, Vector3 at, BossKRV boss)
    {
        var post = Block(root, name, at + new Vector3(0f, 0.6f, 0f), new Vector3(0.5f, 1.2f, 0.5f), Wall, solid: true);
        var lever = Block(post, "lever", new Vector3(0f, 0.85f, 0f), new Vector3(0.15f, 0.6f, 0.15f), Lever, solid: false);
        lever.LocalEulerAngles = new Vector3(-35f, 0f, 0f);

        var area = new SceneObject(name + " reach", root);
        area.Transform.LocalPosition = at + new Vector3(0f, 1f, 0f);
        area.Add(new CapsuleCollider { Radius = SwitchReach, Height = 2f + SwitchReach * 2f, IsTrigger = true });
        var button = post.SceneObject.Add(new WorldButtonKRV { area = area.Add(new PlayerTriggerAreaKRV()), followerPrefab = WorldButtons.Steal });
        var renderer = lever.SceneObject.Get<MeshRenderer>()!;
        var up = true;
        button.OnClickEvent = () =>
        {
            boss.TakeDamage();
            up = !up;
            lever.LocalEulerAngles = new Vector3(up ? -35f : 35f, 0f, 0f);
            renderer.Tint = boss.IsDefeated ? LeverThrown : Lever;
        };
        return button;
    }

    private static Transform Block(Transform parent, string name, Vector3 at, Vector3 size, Color colour, bool solid)
    {
        var o = new SceneObject(name, parent) { Layer = solid ? WorldLayers.Ground : 0 };
        o.Transform.LocalPosition = at;
        o.Add(new MeshRenderer { Mesh = WorldMeshes.Box(size), SharedMaterial = Scenery.Paint, Tint = colour });
        if (solid) o.Add(new BoxCollider { Size = size });
        return o.Transform;
    }
}
