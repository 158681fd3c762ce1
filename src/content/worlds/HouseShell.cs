using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Cameras;
using Headhunt.Content.Grounds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Economy;
using Headhunt.Game.Grounds;
using Headhunt.Game.Player;
using ZTExtension.Animation;

namespace Headhunt.Content.Worlds;

/// <summary>
/// One house of the square, open to the sky: a board floor, walls four high with a door towards the belt,
/// a name board over the door, and eight pedestals in two rows along the aisle, each with a collect pad on
/// the aisle side. It is laid out in its own space: door at -z, back wall at +z, x across.
/// </summary>
public sealed class HouseShell
{
    public const float DoorWidth = 4f;
    public const float DoorHeight = 3f;
    public const float WallThickness = 0.5f;

    /// <summary>Slots along each side of the aisle, from the door to the back.</summary>
    public static readonly float[] SlotDepths = [-5f, -1f, 3f, 7f];

    /// <summary>How far a pedestal stands from the aisle's middle.</summary>
    public const float PedestalX = 5f;
    public const float PadX = 2.7f;
    public const float PedestalHeight = 0.55f;

    // Beyond this the pedestals are hidden behind the walls anyway.
    private const float SlotsSeenFrom = 45f;

    /// <summary>The board floor inside the walls: across, and from the door to the back.</summary>
    public const float FloorWidth = 15.6f;
    public const float FloorDepth = 19.6f;
    public const float RunnerWidth = 3.4f;

    private HouseShell(Plot plot, Transform root)
    {
        Plot = plot;
        Root = root;
    }

    public Plot Plot { get; }

    public WorkerHouseKRV House { get; private set; } = null!;
    public Transform Root { get; }

    /// <summary>The walls, each one renderer and one box, that turn see-through before the camera.</summary>
    public List<MeshRenderer> Walls { get; } = [];

    public WorldText NameText { get; private set; } = null!;

    /// <summary>Where the house's owner starts, inside the door, looking out at the square.</summary>
    public Transform StartPoint { get; private set; } = null!;

    /// <summary>Where a thief drops what he carries, in the middle of the aisle.</summary>
    public Transform StealPoint { get; private set; } = null!;

    /// <summary>Per slot, in slot order: the seat on the pedestal, facing the aisle.</summary>
    public List<Transform> Seats { get; } = [];

    /// <summary>Per slot: the point in the aisle that a worker walks to before he takes his seat.</summary>
    public List<Transform> MovePoints { get; } = [];

    /// <summary>Per slot: the pad where the player stands to collect.</summary>
    public List<Transform> Pads { get; } = [];

    /// <summary>The spring in the front corner that throws the player high over the wall, so nobody is shut in.</summary>
    public SpringKRV Spring { get; private set; } = null!;

    public static readonly Vector3 SpringAt = new(-6.6f, 0, -8.4f);
    public const float SpringForce = 22f;

    /// <summary>The middle of the door, on the ground.</summary>
    public Transform Door { get; private set; } = null!;

    public static HouseShell Build(Transform parent, Plot plot, Color colour, Palette palette)
    {
        var root = Scenery.Group(parent, $"house {plot.Index}", plot.Center, plot.Yaw);
        // The fittings that change in play, in the house's own colour: merged, a house draws in a batch or two.
        root.SceneObject.Add(new MergedModel());
        // The player's camera stays out of it unless he is inside, and then stays in it or above its walls.
        root.SceneObject.Add(new CameraRoom
        {
            halfSize = new Vector2(HalfWidth, HalfDepth),
            wallThickness = WallThickness,
            wallTop = WorldPlan.WallHeight,
            doorWidth = DoorWidth,
            // The lintel turns see-through before the camera, so it looks through the whole height of the door.
            doorHeight = WorldPlan.WallHeight,
        });
        var house = new HouseShell(plot, root);
        house.BuildFloor(colour, palette);
        house.BuildWalls(colour, palette);
        house.BuildNameBoard(colour, palette);
        house.BuildSlots(colour, palette);
        house.StartPoint = Scenery.Point(root, "start point", new Vector3(0, 0, -7f), 180f);
        house.StealPoint = Scenery.Point(root, "steal point", new Vector3(0, 0, 1f));
        house.Door = Scenery.Point(root, "door", new Vector3(0, 0, -WorldPlan.HouseDepth * 0.5f), 180f);
        house.Spring = GroundPieces.Spring(root, SpringAt, SpringForce);
        var marker = house.BuildHomeMarker(palette);
        house.House = root.SceneObject.Add(new WorkerHouseKRV
        {
            toggler = root.SceneObject.Add(new TogglerGroup { toggles = [marker] }),
            nameText = house.NameText,
            StartPoint = house.StartPoint,
        });
        return house;
    }

    private static float HalfWidth => WorldPlan.HouseWidth * 0.5f;
    private static float HalfDepth => WorldPlan.HouseDepth * 0.5f;

    private void BuildFloor(Color colour, Palette palette)
    {
        // The boards leave a hole for the runner down the aisle, from the door to the back wall.
        var runner = new Area(-RunnerWidth * 0.5f, -HalfDepth + 0.6f, RunnerWidth * 0.5f, HalfDepth - 2f);
        var boards = Area.Around(Vector3.Zero, FloorWidth, FloorDepth).Surface([runner], 0.012f, "floor");
        Scenery.Piece(Root, "floor", boards, Color.Lerp(colour, Color.White, 0.72f), Vector3.Zero, material: WorldPatterns.Boards(), shadows: false);
        Scenery.Piece(Root, "runner", Area.Around(Vector3.Zero, RunnerWidth, runner.MaxZ - runner.MinZ).Surface([], 0.014f, "runner"),
            Color.Lerp(colour, Color.Black, 0.08f), new Vector3(0, 0, (runner.MinZ + runner.MaxZ) * 0.5f), shadows: false);
        // The doormat outside, and the step of the threshold.
        Scenery.Piece(Root, "doormat", WorldMeshes.Box(new Vector3(DoorWidth + 1f, 0.05f, 2.2f)),
            Color.Lerp(colour, Color.Black, 0.3f), new Vector3(0, 0.03f, -HalfDepth - 1.4f), shadows: false);
        Scenery.Piece(Root, "threshold", WorldMeshes.Box(new Vector3(DoorWidth, 0.06f, WallThickness + 0.2f)),
            palette.Kerb, new Vector3(0, 0.03f, -HalfDepth + WallThickness * 0.5f), shadows: false);
    }

    private void BuildWalls(Color colour, Palette palette)
    {
        var h = WorldPlan.WallHeight;
        var t = WallThickness;
        var side = WorldPlan.HouseDepth;
        var back = WorldPlan.HouseWidth - 2 * t;
        var front = (WorldPlan.HouseWidth - DoorWidth) * 0.5f - t;
        Wall("wall left", new Vector3(t, h, side), new Vector3(-HalfWidth + t * 0.5f, 0, 0), colour);
        Wall("wall right", new Vector3(t, h, side), new Vector3(HalfWidth - t * 0.5f, 0, 0), colour);
        Wall("wall back", new Vector3(back, h, t), new Vector3(0, 0, HalfDepth - t * 0.5f), colour);
        Wall("wall front left", new Vector3(front, h, t), new Vector3(-DoorWidth * 0.5f - front * 0.5f, 0, -HalfDepth + t * 0.5f), colour);
        Wall("wall front right", new Vector3(front, h, t), new Vector3(DoorWidth * 0.5f + front * 0.5f, 0, -HalfDepth + t * 0.5f), colour);
        Wall("lintel", new Vector3(DoorWidth, h - DoorHeight, t), new Vector3(0, DoorHeight, -HalfDepth + t * 0.5f), colour);

        // Cream copings along the tops and chunky posts at the corners and at the door.
        var cream = palette.Kerb;
        var cap = 0.22f;
        // Everything tall along the wall line fades with the wall when it stands before the camera.
        Trim("coping", new Vector3(t + 0.2f, cap, side + 0.2f), new Vector3(-HalfWidth + t * 0.5f, h, 0), cream);
        Trim("coping", new Vector3(t + 0.2f, cap, side + 0.2f), new Vector3(HalfWidth - t * 0.5f, h, 0), cream);
        Trim("coping", new Vector3(back, cap, t + 0.2f), new Vector3(0, h, HalfDepth - t * 0.5f), cream);
        Trim("coping", new Vector3(WorldPlan.HouseWidth - 2 * t, cap, t + 0.2f), new Vector3(0, h, -HalfDepth + t * 0.5f), cream);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Trim("corner post", new Vector3(0.9f, h + 0.5f, 0.9f), new Vector3(x * (HalfWidth - 0.2f), 0, z * (HalfDepth - 0.2f)), cream, 0.18f);
        foreach (var x in new[] { -1f, 1f })
            Trim("door post", new Vector3(0.5f, DoorHeight + 0.3f, 0.8f), new Vector3(x * (DoorWidth * 0.5f + 0.15f), 0, -HalfDepth + t * 0.5f), cream, 0.12f);
        // A darker band along the foot of the outside of the walls, as a plinth.
        var plinth = Color.Lerp(colour, Color.Black, 0.25f);
        Scenery.Piece(Root, "plinth left", WorldMeshes.Box(new Vector3(0.12f, 0.5f, side)), plinth, new Vector3(-HalfWidth - 0.02f, 0.25f, 0), shadows: false);
        Scenery.Piece(Root, "plinth right", WorldMeshes.Box(new Vector3(0.12f, 0.5f, side)), plinth, new Vector3(HalfWidth + 0.02f, 0.25f, 0), shadows: false);
        Scenery.Piece(Root, "plinth back", WorldMeshes.Box(new Vector3(WorldPlan.HouseWidth, 0.5f, 0.12f)), plinth, new Vector3(0, 0.25f, HalfDepth + 0.02f), shadows: false);
        foreach (var x in new[] { -1f, 1f })
            Scenery.Piece(Root, "plinth front", WorldMeshes.Box(new Vector3(front, 0.5f, 0.12f)), plinth,
                new Vector3(x * (DoorWidth * 0.5f + front * 0.5f), 0.25f, -HalfDepth - 0.02f), shadows: false);
    }

    private void Wall(string name, Vector3 size, Vector3 foot, Color colour)
    {
        var o = new SceneObject(name, Root) { Layer = WorldLayers.Ground };
        o.Transform.LocalPosition = foot + new Vector3(0, size.Y * 0.5f, 0);
        // The boards run along a wall's long side: a wall that runs along z is a wall along x, turned.
        if (size.Z > size.X)
        {
            o.Transform.LocalEulerAngles = new Vector3(0, 90f, 0);
            size = new Vector3(size.Z, size.Y, size.X);
        }
        var r = o.Add(new MeshRenderer { Mesh = WorldMeshes.Box(size), SharedMaterial = WorldPatterns.Siding(), Tint = colour });
        o.Add(new BoxCollider { Size = size });
        SeeThrough.Make(r);
        Walls.Add(r);
    }

    /// <summary>A solid piece standing on the wall line, with its own box so that it fades with the walls.</summary>
    private CameraBlockObjectKRV Trim(string name, Vector3 size, Vector3 foot, Color colour, float radius = 0f, Transform? parent = null, float opacity = SeeThrough.Opacity)
    {
        var o = new SceneObject(name, parent ?? Root) { Layer = WorldLayers.Ground };
        o.Transform.LocalPosition = foot + new Vector3(0, size.Y * 0.5f, 0);
        var mesh = radius > 0f ? Shapes.RoundedBox(size, radius, Detail.Far) : WorldMeshes.Box(size);
        var r = o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Scenery.Paint, Tint = colour });
        o.Add(new BoxCollider { Size = size });
        return SeeThrough.Make(r, opacity);
    }

    private void BuildNameBoard(Color colour, Palette palette)
    {
        var front = -HalfDepth - 0.05f;
        var y = WorldPlan.WallHeight + 0.95f;
        var board = Scenery.Group(Root, "name board", new Vector3(0, y, front));
        var frame = Trim("frame", new Vector3(7.4f, 1.7f, 0.35f), new Vector3(0, -0.85f, 0), Color.Lerp(colour, Color.Black, 0.2f), 0.3f, board, SeeThrough.Gone);
        var face = Trim("face", new Vector3(6.9f, 1.25f, 0.2f), new Vector3(0, -0.625f, -0.1f), palette.Kerb, 0.22f, board, SeeThrough.Gone);
        foreach (var x in new[] { -2.6f, 2.6f })
            Scenery.Piece(board, "leg", WorldMeshes.Box(new Vector3(0.3f, 1.2f, 0.3f)), Color.Lerp(colour, Color.Black, 0.2f), new Vector3(x, -1.05f, 0.1f));
        var ink = Color.Lerp(colour, Color.Black, 0.15f);
        NameText = Lettering(board, "name", -0.24f, "", ink, palette.Ink);
        // Faint, as if painted over, so that an empty house reads as one at a glance.
        var faded = Color.Lerp(palette.Kerb, Color.Black, 0.28f);
        board.SceneObject.Add(new NameBoardFaces
        {
            name = NameText,
            inside = Lettering(board, "name inside", 0.24f, "", ink, palette.Ink),
            vacantFront = Lettering(board, "vacant", -0.24f, "Vacant", faded, faded, 0.62f),
            vacantBack = Lettering(board, "vacant inside", 0.24f, "Vacant", faded, faded, 0.62f),
            plates = [frame, face],
            room = Root.SceneObject.Get<CameraRoom>(),
        });
    }

    private static WorldText Lettering(Transform board, string name, float z, string text, Color color, Color outline, float size = 0.78f)
    {
        var o = new SceneObject(name, board);
        o.Transform.LocalPosition = new Vector3(0, 0.02f, z);
        return o.Add(new WorldText
        {
            Text = text,
            Font = Fonts.Rounded,
            Size = size,
            Color = color,
            OutlineColor = outline,
            OutlineWidth = 0.1f,
            FaceCamera = false,
            FadeStart = 45f,
            FadeEnd = 60f,
            HideWithin = 7f,
        });
    }

    /// <summary>
    /// What marks the player's own house from across the square: a golden arrow turning high over the name
    /// board and a glowing ring round the doormat. It shows only while the house's toggler is open.
    /// </summary>
    private ActiveToggler BuildHomeMarker(Palette palette)
    {
        var marker = new SceneObject("home marker", Root);
        marker.Transform.LocalPosition = new Vector3(0, 0, -HalfDepth);
        var gold = KitMaterials.Glow(Color.Hex("FFD447"), 0.45f);
        var arrow = new SceneObject("arrow", marker.Transform);
        arrow.Transform.LocalPosition = new Vector3(0, WorldPlan.WallHeight + 4.6f, 0);
        Paint(arrow.Transform, "arrow head", Shapes.Cone(0.9f, 1.3f), gold, new Vector3(0, -0.65f, 0), new Vector3(180f, 0, 0));
        Paint(arrow.Transform, "arrow shaft", Shapes.RoundedBox(new Vector3(0.7f, 1.2f, 0.7f), 0.2f), gold, new Vector3(0, 0.55f, 0));
        arrow.Add(new SpinningAnim { spinY = true, timeDo = 3f, alwayUpdate = false });
        Paint(marker.Transform, "door ring", Shapes.Torus(2.9f, 0.14f, 360f, Detail.Far), KitMaterials.Glow(Color.Hex("8CFF7A"), 0.6f), new Vector3(0, 0.06f, -1.4f), scale: new Vector3(1.1f, 1f, 0.75f));
        return marker.Add(new ActiveToggler { activeOnOpen = true });
    }

    private static void Paint(Transform parent, string name, Mesh mesh, Material material, Vector3 at, Vector3? euler = null, Vector3? scale = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        if (scale is { } sc) o.Transform.LocalScale = sc;
        o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadows = false });
    }

    private void BuildSlots(Color colour, Palette palette)
    {
        var stone = Color.Lerp(colour, Color.White, 0.35f);
        var rim = Color.Lerp(colour, Color.Black, 0.22f);
        var block = Shapes.RoundedBox(new Vector3(2.4f, PedestalHeight, 2.4f), 0.16f, Detail.Far);
        var top = WorldMeshes.Post(0.95f, 0.1f);
        var pad = WorldMeshes.Box(new Vector3(1.5f, 0.06f, 1.5f));
        var padInset = WorldMeshes.Box(new Vector3(1.1f, 0.07f, 1.1f));
        var money = Color.Hex("7EE07A");
        var index = 0;
        foreach (var side in new[] { -1f, 1f })
            foreach (var depth in SlotDepths)
            {
                var slot = Scenery.Group(Root, $"slot {index}", new Vector3(side * PedestalX, 0, depth));
                var pedestal = Scenery.Piece(slot, "pedestal", block, stone, new Vector3(0, PedestalHeight * 0.5f, 0), shadows: false, cull: SlotsSeenFrom);
                pedestal.Add(new BoxCollider { Size = new Vector3(2.4f, PedestalHeight, 2.4f) });
                Scenery.Piece(slot, "pedestal top", top, rim, new Vector3(0, PedestalHeight + 0.05f, 0), cull: SlotsSeenFrom);
                // The pad lies between the pedestal and the aisle.
                var padAt = new Vector3(-side * (PedestalX - PadX), 0, 0);
                Scenery.Piece(slot, "collect pad", pad, Color.Lerp(money, Color.Black, 0.25f), padAt + new Vector3(0, 0.03f, 0), shadows: false, cull: SlotsSeenFrom);
                Scenery.Piece(slot, "collect pad inset", padInset, money, padAt + new Vector3(0, 0.04f, 0), shadows: false, cull: SlotsSeenFrom);
                var facing = side < 0 ? 90f : 270f;
                Seats.Add(Scenery.Point(slot, "seat", new Vector3(0, PedestalHeight + 0.1f, 0), facing));
                MovePoints.Add(Scenery.Point(slot, "move point", padAt, facing));
                Pads.Add(Scenery.Point(slot, "pad", padAt));
                index++;
            }
    }
}
