using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Audio;
using Headhunt.Content.Effects;
using Headhunt.Content.Cameras;
using Headhunt.Content.Guards;
using Headhunt.Content.Interactables;
using Headhunt.Content.Items;
using Headhunt.Content.Pickups;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Boss;
using Headhunt.Game.Cameras;
using Headhunt.Game.Data;
using Headhunt.Game.Interactables;
using Headhunt.Game.Pickups;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;
using ZTExtension;
using ZTExtension.Animation;
using ZTExtension.Audio;

namespace Headhunt.Content.Boss;

/// <summary>What the warehouse builder made, for the world and its tests.</summary>
public sealed record WarehouseParts(BossKRV Boss, TogglerGroup Door, IReadOnlyList<WorldButtonKRV> Switches, SceneObject StartTrigger,
    IReadOnlyList<AttackableBoxWDL> Crates, GetSkinPointKRV? Prize);

/// <summary>
/// The boss's warehouse: a back wall with a shutter door, the boss pacing in front of it and three
/// switches across the floor. Stepping onto the floor starts the fight; each switch thrown with E costs
/// him a point, and when he goes down the camera shows the shutter rolling up. Behind the shutter is his
/// store room, walled all round, where a skin waits on its stand for the one who beat him.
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

    /// <summary>How far the store room reaches back from the door's wall.</summary>
    public const float RoomDepth = 6f;

    /// <summary>The skin's stand in the store room, facing the door.</summary>
    public static readonly Vector3 PrizeAt = DoorAt + new Vector3(0f, 0f, RoomDepth * 0.55f);

    private const float DoorWidth = 4f;
    private const float DoorHeight = 3.6f;
    private const float WallLength = 16f;
    private const float SwitchReach = 1.6f;

    /// <summary>How far the shutter rises: rolled up, it sits inside the lintel.</summary>
    public const float RolledUp = 2.5f;

    private static readonly Color Wall = Color.Hex("5B6470");
    private static readonly Color Roof = Color.Hex("474E5A");
    private static readonly Color Board = Color.Hex("FFC53D");
    private static readonly Color Shutter = Color.Hex("C9A227");
    private static readonly Color Stripe = Color.Hex("2B1B3D");
    private static readonly Color Lever = Color.Hex("FF3B30");
    private static readonly Color LeverThrown = Color.Hex("34C759");

    /// <summary>The warehouse on its floor; with a <paramref name="prize"/>, that skin waits in the store room.</summary>
    public static WarehouseParts Build(Transform parent, Vector3 place, SkinDataKRV? prize = null)
    {
        var root = new SceneObject("warehouse", parent).Transform;
        root.Position = place;
        var door = Door(root);
        StoreRoom(root);
        var point = prize == null ? null : GetPoints.Skin(root, PrizeAt, 180f, prize, Shutter);

        var data = new BossDataKRV { ID = BossID, Name = BossName };
        var boss = BossTemplates.Boss(root, "boss", [(place + new Vector3(-3f, 0f, 4f), 180f), (place + new Vector3(3f, 0f, 4f), 180f)],
            data, BossHP, BossName);
        boss.defaultReady = false;
        boss.door = door;
        boss.requireItem = Keycards.Data;

        // The fight begins as the player steps onto the floor. Stepping off and on again mid-fight is no new
        // fight: announcing one would show his bar full over the points he has already lost.
        var start = new SceneObject("fight start", root);
        start.Transform.LocalPosition = new Vector3(0f, 1f, -1f);
        start.Add(new BoxCollider { Size = new Vector3(WallLength, 2f, 10f), IsTrigger = true });
        start.Add(new PlayerTriggerAreaKRV()).OnPlayerEnterEvent += _ =>
        {
            if (!boss.IsActive) boss.Active();
        };
        boss.startTrigger = start;

        var view = new SceneObject("door view", root);
        view.Transform.LocalPosition = DoorAt + new Vector3(0f, 1.5f, 0f);
        var shot = view.Add(new CameraViewPointKRV { viewTime = 2f, viewDistance = 10f, smooth = true });
        shot.OnView.AddListener(door.Open);
        boss.dieViewGroup = view.Add(new CameraViewGroupKRV { viewPoints = [shot] });

        var switches = SwitchesAt.Select((at, i) => Switch(root, "switch " + (i + 1), at, boss)).ToList();
        // Crates by the back wall, for the player to smash while he is here.
        var crates = CratesAt.Select((at, i) => Crates.Crate(root, place + at, "warehouse_" + (i + 1))).ToList();
        return new WarehouseParts(boss, door, switches, start, crates, point);
    }

    /// <summary>
    /// What stands about the warehouse on its apron: a lamp either side of its front, and containers and drums
    /// along the sides, clear of the floor and of the way in from the gate.
    /// </summary>
    public static void Apron(Transform parent, Vector3 place, Palette palette)
    {
        var yard = Scenery.Group(parent, "apron");
        foreach (var sign in new[] { -1f, 1f })
        {
            DocksProps.Lamp(yard, place + new Vector3(sign * (WallLength / 2f + 1.5f), 0f, DoorAt.Z - 1f), 180f, palette, light: true);
            DocksProps.Stack(yard, place + new Vector3(sign * 21.5f, 0f, 9f), 0f, palette, seed: sign > 0 ? 2 : 5, across: 2, high: 2);
            DocksProps.Drum(yard, place + new Vector3(sign * 11.5f, 0f, -2f), palette.Houses[sign > 0 ? 1 : 3]);
            DocksProps.Drum(yard, place + new Vector3(sign * 12.4f, 0f, -1.2f), palette.Houses[sign > 0 ? 4 : 0]);
        }
    }

    // A shutter in a wall: it rolls up into the lintel as it opens.
    private static TogglerGroup Door(Transform root)
    {
        var side = (WallLength - DoorWidth) / 2f;
        foreach (var sign in new[] { -1f, 1f })
            Block(root, "wall", DoorAt + new Vector3(sign * (DoorWidth + side) / 2f, 2.5f, 0f), new Vector3(side, 5f, 0.5f), Wall, solid: true, wall: true, material: DocksPatterns.Steel());
        Block(root, "lintel", DoorAt + new Vector3(0f, DoorHeight + (5f - DoorHeight) / 2f, 0f), new Vector3(DoorWidth, 5f - DoorHeight, 0.5f), Wall, solid: true, wall: true, material: DocksPatterns.Steel());

        // Striped posts either side of the opening, and the boss's name on a board over it.
        foreach (var sign in new[] { -1f, 1f })
            Block(root, "door post", DoorAt + new Vector3(sign * (DoorWidth / 2f + 0.2f), DoorHeight / 2f, -0.32f), new Vector3(0.4f, DoorHeight, 0.14f), Color.White,
                solid: false, material: DocksPatterns.Hazard(), fixedPiece: true);
        Block(root, "name board", DoorAt + new Vector3(0f, 4.3f, -0.3f), new Vector3(DoorWidth + 0.8f, 0.95f, 0.1f), Board, solid: false, fixedPiece: true);
        var title = new SceneObject("name", root);
        title.Transform.LocalPosition = DoorAt + new Vector3(0f, 4.3f, -0.37f);
        title.Add(new WorldText
        {
            Text = BossName.ToUpperInvariant(),
            Font = Fonts.Rounded,
            Size = 0.62f,
            Color = Color.Hex("23232B"),
            OutlineColor = Board,
            OutlineWidth = 0.02f,
            FaceCamera = false,
            FadeStart = 45f,
            FadeEnd = 60f,
        });

        var shutter = Block(root, "shutter", DoorAt + new Vector3(0f, DoorHeight / 2f, 0f), new Vector3(DoorWidth - 0.1f, DoorHeight, 0.3f), Shutter, solid: true);
        for (var i = 1; i < 4; i++)
            Block(shutter, "slat", new Vector3(0f, -DoorHeight / 2f + i * DoorHeight / 4f, -0.17f), new Vector3(DoorWidth - 0.1f, 0.08f, 0.04f), Stripe, solid: false);
        var closed = new TransformConfigs();
        closed.CopyValueFrom(shutter);
        var open = new TransformConfigs { Position = closed.Position + new Vector3(0f, RolledUp, 0f), Angle = closed.Angle, Scale = new Vector3(1f, 0.15f, 1f) };
        var toggler = shutter.SceneObject.Add(new TransformToggler { main = shutter, timeOpen = 1.2f, closeConfig = closed, openConfig = open });
        return root.SceneObject.Add(new TogglerGroup { toggles = [toggler] });
    }

    // Side walls, a back wall and a roof behind the door's wall: the shutter is the only way in, even for
    // one who flies. A lamp under the roof lights the skin's stand through the open door.
    private static void StoreRoom(Transform root)
    {
        const float t = 0.5f;
        var back = DoorAt.Z + RoomDepth;
        var middle = (DoorAt.Z + back) * 0.5f;
        foreach (var sign in new[] { -1f, 1f })
            Block(root, "room wall", new Vector3(sign * (WallLength - t) / 2f, 2.5f, middle + t / 4f), new Vector3(t, 5f, RoomDepth - t / 2f), Wall, solid: true, wall: true, material: DocksPatterns.Steel());
        Block(root, "back wall", new Vector3(0f, 2.5f, back), new Vector3(WallLength, 5f, t), Wall, solid: true, wall: true, material: DocksPatterns.Steel());
        Block(root, "roof", new Vector3(0f, 5.15f, middle), new Vector3(WallLength + 0.4f, 0.3f, RoomDepth + 0.9f), Roof, solid: true, wall: true);

        var lamp = new SceneObject("store lamp", root);
        lamp.Transform.LocalPosition = new Vector3(0f, 4.2f, middle + 0.5f);
        lamp.Add(new Light { Kind = LightKind.Point, Color = Color.Hex("FFD9A0"), Intensity = 1.4f, Range = 9f, Shadows = false });
    }

    // A post with a lever on top, thrown once with E while the player stands beside it: down it goes, green,
    // and its button with it. A beaten boss's switches all stand thrown.
    private static WorldButtonKRV Switch(Transform root, string name, Vector3 at, BossKRV boss)
    {
        var post = Block(root, name, at + new Vector3(0f, 0.6f, 0f), new Vector3(0.5f, 1.2f, 0.5f), Board, solid: true, fixedPiece: true);
        // A striped pad round each post, so that the three switches stand out on the dark floor as what is here to do.
        Block(root, name + " pad", at + new Vector3(0f, 0.012f, 0f), new Vector3(2f, 0.02f, 2f), Color.White, solid: false, material: DocksPatterns.Hazard(), fixedPiece: true);
        var lever = Block(post, "lever", new Vector3(0f, 0.85f, 0f), new Vector3(0.15f, 0.6f, 0.15f), Lever, solid: false);
        lever.LocalEulerAngles = new Vector3(-35f, 0f, 0f);

        var area = new SceneObject(name + " reach", root);
        area.Transform.LocalPosition = at + new Vector3(0f, 1f, 0f);
        area.Add(new CapsuleCollider { Radius = SwitchReach, Height = 2f + SwitchReach * 2f, IsTrigger = true });
        var button = post.SceneObject.Add(new WorldButtonKRV { area = area.Add(new PlayerTriggerAreaKRV()), followerPrefab = WorldButtons.Pull });
        var renderer = lever.SceneObject.Get<MeshRenderer>()!;
        void Throw()
        {
            lever.LocalEulerAngles = new Vector3(35f, 0f, 0f);
            renderer.Tint = LeverThrown;
            button.Interactable = false;
        }
        var clack = HazardSounds.Load(HazardSounds.SnapPath);
        button.OnClickEvent = () =>
        {
            if (!button.Interactable) return;
            Throw();
            // Heard and seen where it happens, and not only in the bar at the top of the screen.
            AudioManager.Ins?.PlaySFX(clack);
            PoolObjects.Ins?.Spawn(Puffs.Poof, lever.Position);
            boss.TakeDamage();
        };
        if (boss.data.IsDefeated) Throw();
        return button;
    }

    // A wall piece is solid and turns see-through while it stands between the camera and the player.
    // A fixed piece is merged with the scenery round it when the world is finished.
    private static Transform Block(Transform parent, string name, Vector3 at, Vector3 size, Color colour, bool solid, bool wall = false, Material? material = null,
        bool fixedPiece = false)
    {
        var o = new SceneObject(name, parent) { Layer = solid ? WorldLayers.Ground : 0 };
        o.Transform.LocalPosition = at;
        var renderer = o.Add(new MeshRenderer { Mesh = WorldMeshes.Box(size), SharedMaterial = material ?? Scenery.Paint, Tint = colour, IsStatic = fixedPiece });
        if (solid) o.Add(new BoxCollider { Size = size });
        if (wall) SeeThrough.Make(renderer);
        return o.Transform;
    }
}
