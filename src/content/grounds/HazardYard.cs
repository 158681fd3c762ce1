using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Boosters;
using Headhunt.Content.Cameras;
using Headhunt.Content.Guards;
using Headhunt.Content.Pickups;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Cameras;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Boosters;
using Headhunt.Game.Cameras;
using Headhunt.Game.Grounds;
using Headhunt.Game.Guards;
using Headhunt.Game.Pickups;
using Headhunt.Game.Player;

namespace Headhunt.Content.Grounds;

/// <summary>
/// The docks' hazard course, south to north through the yard: a bridge over a crash mat whose boards collapse,
/// whose violet tiles vanish and whose glass shatters; a square where two bombers wait; a pen of gates that
/// open one by one from pressure plates; and a lane of spike traps under a sentry's toy blaster, filmed
/// from the side by a camera on a track. Nothing here harms the player: a fall lands him on the mat beside
/// stairs back up, and the bombers and the blaster only make a show of it.
/// </summary>
public sealed class HazardYard
{
    /// <summary>The bridge runs north along this x, its deck this high.</summary>
    public const float BridgeX = 58f;
    public const float DeckTop = 2.4f;
    public const float BridgeWidth = 3.2f;
    public const float LandingWidth = 5.4f;
    public const float LandingLength = 3f;

    /// <summary>
    /// The foot of the stairs up to the bridge, where the course starts: on its west side, the way the player
    /// comes from the gates, so that his camera looks along the yard and not out over the fence.
    /// </summary>
    public static readonly Vector3 Start = new(BridgeX - LandingWidth * 0.5f - StairLength - 0.6f, 0f, StartDeckZ + LandingLength * 0.5f);
    private const float StairRise = 0.2f;
    private const float StairTread = 0.4f;
    private const int StairSteps = 12;
    public const float StairLength = StairTread * StairSteps;
    private const float SideStairsWidth = 2.6f;

    public const float StartDeckZ = -47.6f;
    public const int CollapseCount = 4;
    public const float CollapseLength = 2.2f;
    public const float CollapseFromZ = StartDeckZ + LandingLength;
    public const float LandingAZ = CollapseFromZ + CollapseCount * CollapseLength;
    public const float GridFromZ = LandingAZ + LandingLength;
    public const int GridRows = 4;
    public const int GridColumns = 3;
    public const float GridCell = 1.8f;
    public const float LandingBZ = GridFromZ + GridRows * GridCell;
    public const int GlassCount = 3;
    public const float GlassLength = 2.4f;
    public const float GlassFromZ = LandingBZ + LandingLength;
    public const float LandingCZ = GlassFromZ + GlassCount * GlassLength;
    public const float StairsDownZ = LandingCZ + LandingLength;

    /// <summary>The grid's cells that hold: a path from the landing before it to the one after, turning twice.</summary>
    public static readonly (int Row, int Column)[] SafeCells = [(0, 0), (1, 0), (1, 1), (1, 2), (2, 2), (3, 2), (3, 1)];

    /// <summary>
    /// The bombers' square, right across the yard and open through its middle, and their posts in it.
    /// </summary>
    public const float SquareFromZ = StairsDownZ + StairLength + 0.4f;
    public const float SquareToZ = SquareFromZ + 10.6f;
    public static readonly Vector3[] BomberPosts = [new(52.5f, 0f, SquareFromZ + 3.5f), new(63.5f, 0f, SquareFromZ + 8f)];
    public static readonly Vector3 ShieldAt = new(46.5f, 0f, SquareFromZ + 1.5f);

    /// <summary>The pen of gates, from the square to the lane: its walls, its gates and the plates that open them.</summary>
    public const float PenFromZ = SquareToZ + 0.5f;
    public const float PenToZ = PenFromZ + 12.5f;
    public const float PenHalfWidth = 4f;
    public const float PenWallHeight = 2.8f;
    public static readonly float[] GateZ = [PenFromZ + 3.2f, PenFromZ + 6.4f, PenFromZ + 9.6f];
    public static readonly Vector3[] PlateAt =
    [
        new(BridgeX - 2f, 0.12f, PenFromZ + 1.6f),
        new(BridgeX + 2f, 0.12f, PenFromZ + 4.8f),
        new(BridgeX - 2f, 0.12f, PenFromZ + 8f),
        new(BridgeX + 2f, 0.12f, PenFromZ + 11.2f),
    ];


    /// <summary>The side-view lane, running east from the walk along the fence to the yard's far side.</summary>
    public const float LaneZ = 20.3f;
    public const float LaneHalfWidth = 2.8f;
    public const float LaneFromX = 47.5f;
    public const float LaneToX = 74.5f;
    public static readonly float[] ShotLinesX = [52f, 58f, 64f, 70f];
    public static readonly Vector3 SentryAt = new(61f, DocksProps.ContainerHeight, LaneZ + LaneHalfWidth + 1.35f);
    public static readonly Vector3[] TrapAt =
    [
        new(51f, 0f, LaneZ - 1f), new(54.5f, 0f, LaneZ + 1.2f), new(58f, 0f, LaneZ - 0.9f), new(61.5f, 0f, LaneZ + 1.1f),
        new(65f, 0f, LaneZ - 1.1f), new(68.5f, 0f, LaneZ + 0.9f),
    ];

    /// <summary>The way out north past the lane's end, and where the course ends.</summary>
    public const float ExitX = 75.8f;
    public static readonly Vector3 Finish = new(ExitX, 0f, 25.6f);
    public const string Treasure = "docks_yard_course";

    /// <summary>The dolly camera stands this far behind the player, this far to his right, this high.</summary>
    public const float DollyDistance = 6.5f;
    public const float DollySide = 3.5f;
    public const float DollyHeight = 2.8f;

    /// <summary>Under the bridge the camera stands this far behind the player and this high, below the deck.</summary>
    public const float MatCameraDistance = 4.2f;
    public const float MatCameraHeight = 1.2f;

    /// <summary>
    /// How high the mat's camera area reaches: below the feet of anyone on the deck, and above those of a
    /// player jumping on the mat, whose camera would otherwise swap back and forth at the top of each jump.
    /// </summary>
    private const float UnderDeck = DeckTop - 0.3f;

    private static readonly Color Boards = Color.Hex("C9A27A");
    private static readonly Color Stilt = Color.Hex("3A3F4E");
    private static readonly Color Mat = Color.Hex("4F7CFF");
    private static readonly Color MatEdge = Color.Hex("FFD23F");
    private static readonly Color PenWall = Color.Hex("5A6478");
    private static readonly Color GateRed = Color.Hex("E63946");
    private static readonly Color Rail = Color.Hex("E8ECF2");
    private static readonly Color Sleeper = Color.Hex("6B4A2E");

    static HazardYard() => StaticState.Register(() => Last = null);

    private HazardYard(Transform root) => Root = root;

    /// <summary>The course that the docks last built, for those who look at its pieces.</summary>
    public static HazardYard? Last { get; private set; }

    public Transform Root { get; }
    public List<CollapseGroundKRV> CollapsingFloors { get; } = [];
    public List<DisapearGroundKRV> VanishingFloors { get; } = [];
    public List<GlassKRV> Glass { get; } = [];
    public List<DisableObjectGroundKRV> Plates { get; private set; } = [];
    public List<SceneObject> Gates { get; } = [];
    public List<BomberBotKRV> Bombers { get; } = [];
    public GetBoosterPointKRV? ShieldPoint { get; private set; }
    public ShooterModelKRV Sentry { get; private set; } = null!;
    public List<PlayerTriggerAreaKRV> ShotLines { get; } = [];
    public List<TrapKRV> Traps { get; } = [];
    public VirtualCamera DollyCamera { get; private set; } = null!;
    public EnableDollyTriggerKRV DollyTrigger { get; private set; } = null!;
    public VirtualCamera MatCamera { get; private set; } = null!;
    public EnableDollyTriggerKRV MatTrigger { get; private set; } = null!;
    public List<CoinCollectKRV> CoinPickups { get; } = [];

    /// <summary>The middle of a grid cell, on the deck.</summary>
    public static Vector3 Cell(int row, int column) =>
        new(BridgeX + (column - (GridColumns - 1) * 0.5f) * GridCell, DeckTop, GridFromZ + (row + 0.5f) * GridCell);

    public static HazardYard Build(DocksArea yard, Palette palette)
    {
        var y = new HazardYard(Scenery.Group(yard.Root, "hazard course"));
        y.Bridge(palette);
        y.Square(palette);
        y.Pen(palette);
        y.Lane(palette);
        y.Rewards();
        y.Lamps(palette);
        StreamYard.Build(y.Root);
        return Last = y;
    }

    /// <summary>
    /// The bridge on its stilts: a start deck, the collapsing boards, a landing, the grid of tiles, a landing,
    /// the glass and a last landing with stairs down. Each landing has stairs up its west side from the mat, so
    /// a fall is only a walk back up.
    /// </summary>
    private void Bridge(Palette palette)
    {
        var bridge = Scenery.Group(Root, "bridge");
        // The crash mat under the whole bridge, with a bright edge, so that a fall looks soft.
        var matFrom = StartDeckZ - 0.5f;
        var matTo = StairsDownZ + 0.5f;
        Scenery.Piece(bridge, "crash mat", Shapes.RoundedBox(new Vector3(9f, 0.1f, matTo - matFrom), 0.05f, Detail.Far), Mat,
            new Vector3(BridgeX - 0.5f, 0.05f, (matFrom + matTo) * 0.5f), shadows: false);
        foreach (var x in new[] { -1f, 1f })
            Scenery.Piece(bridge, "mat edge", WorldMeshes.Box(new Vector3(0.25f, 0.12f, matTo - matFrom)), MatEdge, new Vector3(BridgeX - 0.5f + x * 4.5f, 0.06f, (matFrom + matTo) * 0.5f), shadows: false);

        // Down on the mat the deck is a low ceiling, which would press the player's camera into his head: there a
        // camera of its own rides low behind him, under the boards, until he climbs back up.
        MatCamera = new VirtualCamera { Distance = MatCameraDistance, Offset = new Vector3(0, MatCameraHeight, 0), Damping = 0.25f, FieldOfView = 64f };
        // From the landings' west edge, where their side stairs come up, to the mat's far edge: one who climbs
        // the stairs keeps his own camera all the way up.
        var zoneFrom = BridgeX - LandingWidth * 0.5f;
        var zoneTo = BridgeX - 0.5f + 4.5f;
        MatTrigger = CameraZone(bridge, "under the bridge", new Vector3(BridgeX, MatCameraHeight, matFrom), MatCamera,
            new Vector3((zoneFrom + zoneTo) * 0.5f, UnderDeck * 0.5f, (matFrom + matTo) * 0.5f), new Vector3(zoneTo - zoneFrom, UnderDeck, matTo - matFrom));

        Deck(bridge, "start deck", StartDeckZ, LandingLength, LandingWidth, palette, sideStairs: true);
        Scenery.Piece(bridge, "start stripe", WorldMeshes.Box(new Vector3(BridgeWidth, 0.02f, 0.4f)), Color.White, new Vector3(BridgeX, DeckTop + 0.01f, StartDeckZ + LandingLength - 0.25f),
            material: DocksPatterns.Hazard(), shadows: false);

        for (var i = 0; i < CollapseCount; i++)
            CollapsingFloors.Add(HazardPieces.CollapsingFloor(bridge, new Vector3(BridgeX, DeckTop, CollapseFromZ + (i + 0.5f) * CollapseLength), new Vector3(BridgeWidth - 0.1f, 0.2f, CollapseLength - 0.08f)));
        SpanRails(bridge, CollapseFromZ, LandingAZ, BridgeWidth);

        Deck(bridge, "landing", LandingAZ, LandingLength, LandingWidth, palette, sideStairs: true);
        for (var r = 0; r < GridRows; r++)
            for (var c = 0; c < GridColumns; c++)
            {
                var at = Cell(r, c);
                var size = new Vector3(GridCell - 0.06f, 0.2f, GridCell - 0.06f);
                if (SafeCells.Contains((r, c))) SafeTile(bridge, at, size);
                else VanishingFloors.Add(HazardPieces.VanishingFloor(bridge, at, size));
            }
        Stilts(bridge, GridFromZ, LandingBZ, LandingWidth);
        SpanRails(bridge, GridFromZ, LandingBZ, LandingWidth);

        Deck(bridge, "landing", LandingBZ, LandingLength, LandingWidth, palette, sideStairs: true);
        for (var i = 0; i < GlassCount; i++)
            Glass.Add(HazardPieces.GlassFloor(bridge, new Vector3(BridgeX, DeckTop, GlassFromZ + (i + 0.5f) * GlassLength), new Vector3(BridgeWidth - 0.1f, 0.12f, GlassLength - 0.1f)));
        SpanRails(bridge, GlassFromZ, LandingCZ, BridgeWidth);

        Deck(bridge, "landing", LandingCZ, LandingLength, LandingWidth, palette, sideStairs: true);
        Stairs(bridge, new Vector3(BridgeX, 0, StairsDownZ + StairLength), 180f, BridgeWidth, palette);
    }

    /// <summary>
    /// A camera that takes the picture while the player is in the box, keeping out of walls as his own camera
    /// does, on an object of its own under the parent.
    /// </summary>
    private static EnableDollyTriggerKRV CameraZone(Transform parent, string name, Vector3 cameraAt, VirtualCamera camera, Vector3 center, Vector3 size)
    {
        var cameraObject = new SceneObject(name + " camera", parent);
        cameraObject.Transform.Position = cameraAt;
        cameraObject.Add(camera);
        cameraObject.Add(new CameraCollision { Radius = 0.35f, LayerMask = Headhunt.Content.Cameras.CameraRig.Walls, Recovery = 0.35f });
        camera.Enabled = false;
        var zone = new SceneObject(name, parent) { Layer = WorldLayers.Trigger };
        zone.Transform.LocalPosition = center;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        var group = parent.SceneObject.Add(new GroupPlayerTriggerAreaKRV { areas = [zone.Add(new PlayerTriggerAreaKRV())] });
        return parent.SceneObject.Add(new EnableDollyTriggerKRV { _camera = camera, area = group });
    }

    /// <summary>A tile of plain boards in the grid, solid underfoot.</summary>
    private static void SafeTile(Transform parent, Vector3 top, Vector3 size)
    {
        var tile = Scenery.Block(parent, "grid boards", size, Boards, top - new Vector3(0, size.Y, 0), radius: 0.05f);
        tile.Layer = WorldLayers.Ground;
        Scenery.Piece(parent, "grid joint", WorldMeshes.Box(new Vector3(size.X * 0.92f, 0.02f, 0.05f)), Color.Lerp(Boards, Color.Black, 0.35f), top + new Vector3(0, 0.005f, 0), shadows: false);
    }

    /// <summary>A solid deck of boards on stilts, running north from <paramref name="fromZ"/>.</summary>
    private void Deck(Transform parent, string name, float fromZ, float length, float width, Palette palette, bool sideStairs)
    {
        var size = new Vector3(width, 0.3f, length);
        Scenery.Block(parent, name, size, Boards, new Vector3(BridgeX, DeckTop - size.Y, fromZ + length * 0.5f), radius: 0.06f);
        for (var i = 1; i < 4; i++)
            Scenery.Piece(parent, "deck joint", WorldMeshes.Box(new Vector3(width * 0.96f, 0.015f, 0.05f)), Color.Lerp(Boards, Color.Black, 0.3f),
                new Vector3(BridgeX, DeckTop + 0.005f, fromZ + length * i / 4f), shadows: false);
        Stilts(parent, fromZ, fromZ + length, width);
        EdgeRail(parent, fromZ, length, width);
        if (!sideStairs) return;
        // Down the west side to the mat: the way back up after a fall.
        Stairs(parent, new Vector3(BridgeX - width * 0.5f - StairLength, 0, fromZ + length * 0.5f), 90f, SideStairsWidth, palette);
    }

    // Four dark posts under a span, set in from its corners.
    private static void Stilts(Transform parent, float fromZ, float toZ, float width)
    {
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { fromZ + 0.3f, toZ - 0.3f })
                Scenery.Piece(parent, "stilt", WorldMeshes.Box(new Vector3(0.2f, DeckTop - 0.2f, 0.2f)), Stilt, new Vector3(BridgeX + x * (width * 0.5f - 0.3f), (DeckTop - 0.2f) * 0.5f, z), shadows: false, cull: 60f);
    }

    // Rails along both sides of a span of hazard tiles, held by posts on the landings at its ends: the only way
    // across is over the tiles, while a fall through them passes between the rails down to the mat.
    private static void SpanRails(Transform parent, float fromZ, float toZ, float width)
    {
        var length = toZ - fromZ + 0.6f;
        foreach (var x in new[] { -1f, 1f })
        {
            var rx = BridgeX + x * (width * 0.5f + 0.1f);
            Scenery.Piece(parent, "hand rail", WorldMeshes.Box(new Vector3(0.09f, 0.09f, length)), Rail, new Vector3(rx, DeckTop + 1f, (fromZ + toZ) * 0.5f), shadows: false);
            Scenery.Piece(parent, "knee rail", WorldMeshes.Box(new Vector3(0.06f, 0.06f, length)), Rail, new Vector3(rx, DeckTop + 0.5f, (fromZ + toZ) * 0.5f), shadows: false);
            foreach (var z in new[] { fromZ - 0.3f, toZ + 0.3f })
                Scenery.Piece(parent, "rail post", WorldMeshes.Box(new Vector3(0.12f, 1f, 0.12f)), Stilt, new Vector3(rx, DeckTop + 0.5f, z), shadows: false);
            Scenery.Solid(parent, "rail solid", new Vector3(0.2f, 1.1f, length), new Vector3(rx, DeckTop + 0.55f, (fromZ + toZ) * 0.5f));
        }
    }

    // A rail along the open east edge of a landing; its west edge has the stairs.
    private static void EdgeRail(Transform parent, float fromZ, float length, float width)
    {
        var rx = BridgeX + width * 0.5f - 0.08f;
        Scenery.Piece(parent, "hand rail", WorldMeshes.Box(new Vector3(0.09f, 0.09f, length)), Rail, new Vector3(rx, DeckTop + 1f, fromZ + length * 0.5f), shadows: false);
        foreach (var z in new[] { fromZ + 0.1f, fromZ + length - 0.1f })
            Scenery.Piece(parent, "rail post", WorldMeshes.Box(new Vector3(0.12f, 1f, 0.12f)), Stilt, new Vector3(rx, DeckTop + 0.5f, z), shadows: false);
        Scenery.Solid(parent, "rail solid", new Vector3(0.16f, 1.1f, length), new Vector3(rx, DeckTop + 0.55f, fromZ + length * 0.5f));
    }

    /// <summary>Steps up to the deck, from their foot at the place, climbing along the way <paramref name="yaw"/> faces.</summary>
    private static void Stairs(Transform parent, Vector3 foot, float yaw, float width, Palette palette)
    {
        var stairs = Scenery.Group(parent, "stairs", foot, yaw);
        for (var i = 0; i < StairSteps; i++)
        {
            var top = StairRise * (i + 1);
            // Plain boxes: there are sixty steps, and each would cost a rounded box's many faces twice over, in the
            // view and in the shadows.
            Scenery.Piece(stairs, "step", WorldMeshes.Box(new Vector3(width, top, StairTread)), Boards, new Vector3(0, top * 0.5f, (i + 0.5f) * StairTread));
            Scenery.Solid(stairs, "step solid", new Vector3(width, top, StairTread), new Vector3(0, top * 0.5f, (i + 0.5f) * StairTread));
            Scenery.Piece(stairs, "step nose", WorldMeshes.Box(new Vector3(width, 0.03f, 0.08f)), palette.Kerb, new Vector3(0, top + 0.01f, i * StairTread + 0.05f), shadows: false);
            // An unseen wall each side, stepping up with the stairs, so that nobody walks off the edge.
            foreach (var x in new[] { -1f, 1f })
                Scenery.Solid(stairs, "stair side", new Vector3(0.14f, top + 1f, StairTread), new Vector3(x * (width * 0.5f + 0.07f), (top + 1f) * 0.5f, (i + 0.5f) * StairTread));
        }
        // What shows of those walls: a hand rail up the slope on posts.
        var slope = MathF.Atan2(StairRise, StairTread);
        var run = StairLength / MathF.Cos(slope);
        foreach (var x in new[] { -1f, 1f })
        {
            Scenery.Piece(stairs, "stair rail", WorldMeshes.Box(new Vector3(0.09f, 0.09f, run)), Rail, new Vector3(x * (width * 0.5f + 0.07f), StairRise * StairSteps * 0.5f + 0.95f, StairLength * 0.5f),
                new Vector3(-slope * 180f / MathF.PI, 0, 0), shadows: false);
            for (var i = 0; i < StairSteps; i += 3)
                Scenery.Piece(stairs, "stair post", WorldMeshes.Box(new Vector3(0.1f, 0.95f, 0.1f)), Stilt, new Vector3(x * (width * 0.5f + 0.07f), StairRise * (i + 1) + 0.47f, (i + 0.5f) * StairTread), shadows: false);
        }
    }

    /// <summary>
    /// The pen: high walls along both sides, a red barred gate across it at each gate line, and the plates, each
    /// lit while it will open the gate ahead of it.
    /// </summary>
    private void Pen(Palette palette)
    {
        var pen = Scenery.Group(Root, "gate pen");
        var length = PenToZ - PenFromZ;
        foreach (var x in new[] { -1f, 1f })
        {
            var wx = BridgeX + x * (PenHalfWidth + 0.25f);
            // Taller than the player's camera looks over: it sees through them rather than being pushed into his
            // head whenever he turns it across the pen.
            var wall = Scenery.Block(pen, "pen wall", new Vector3(0.5f, PenWallHeight, length), PenWall, new Vector3(wx, 0, (PenFromZ + PenToZ) * 0.5f), radius: 0.08f);
            SeeThrough.Make(wall.Get<MeshRenderer>()!);
            Scenery.Piece(pen, "pen wall cap", WorldMeshes.Box(new Vector3(0.6f, 0.12f, length + 0.1f)), palette.Kerb, new Vector3(wx, PenWallHeight + 0.06f, (PenFromZ + PenToZ) * 0.5f), shadows: false);
            foreach (var z in GateZ)
                Scenery.Piece(pen, "gate post", WorldMeshes.Box(new Vector3(0.7f, PenWallHeight + 0.3f, 0.5f)), Color.White, new Vector3(wx, (PenWallHeight + 0.3f) * 0.5f, z), material: DocksPatterns.Hazard());
        }
        foreach (var z in GateZ) Gates.Add(Gate(pen, z));
        Plates = HazardPieces.PlateChain(pen, PlateAt, Gates);
    }

    // A gate of red bars between the posts; it is hidden when its plate is pressed, so it is no static scenery.
    private static SceneObject Gate(Transform parent, float z)
    {
        var gate = new SceneObject("gate", parent);
        gate.Transform.LocalPosition = new Vector3(BridgeX, 0, z);
        var width = PenHalfWidth * 2f;
        var red = KitMaterials.Lit(GateRed);
        foreach (var y in new[] { 0.35f, PenWallHeight - 0.25f })
            Bar(gate.Transform, WorldMeshes.Box(new Vector3(width, 0.22f, 0.18f)), red, new Vector3(0, y, 0));
        for (var i = 0; i < 9; i++)
            Bar(gate.Transform, WorldMeshes.Post(0.07f, PenWallHeight - 0.5f), KitMaterials.Lit(Color.Hex("F1F1F1")), new Vector3(-width * 0.5f + 0.45f + i * (width - 0.9f) / 8f, PenWallHeight * 0.5f, 0));
        var sign = new SceneObject("gate lamp", gate.Transform);
        sign.Transform.LocalPosition = new Vector3(0, PenWallHeight - 0.25f, -0.12f);
        sign.Add(new MeshRenderer { Mesh = Shapes.Sphere(0.16f, Detail.Far), SharedMaterial = KitMaterials.Glow(Color.Hex("FF5A5F"), 0.9f) });
        gate.Add(new BoxCollider { Size = new Vector3(width, PenWallHeight, 0.3f), Center = new Vector3(0, PenWallHeight * 0.5f, 0) });
        return gate;
    }

    private static void Bar(Transform parent, Mesh mesh, Material material, Vector3 at)
    {
        var o = new SceneObject("gate bar", parent);
        o.Transform.LocalPosition = at;
        o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    /// <summary>The open square where the two bombers wait at their posts, with a shield on offer at its edge.</summary>
    private void Square(Palette palette)
    {
        var square = Scenery.Group(Root, "bomber square");
        // A ring painted round each post shows how near is too near.
        foreach (var post in BomberPosts)
        {
            Scenery.Piece(square, "post ring", Shapes.Torus(GuardTemplates.BomberSight - 0.2f, 0.09f, 360f, Detail.Far), Color.Hex("FF9F1C"), post + new Vector3(0, 0.02f, 0), scale: new Vector3(1f, 0.15f, 1f), shadows: false);
            Scenery.Piece(square, "post pad", Shapes.Cylinder(0.9f, 0.05f, Detail.Far), Color.Hex("2B2F3A"), post + new Vector3(0, 0.025f, 0), shadows: false);
        }
        Bombers.Add(GuardTemplates.Bomber(square, "bomber west", BomberPosts[0], 90f));
        Bombers.Add(GuardTemplates.Bomber(square, "bomber east", BomberPosts[1], 270f));
        DocksProps.Drum(square, new Vector3(75.5f, 0, SquareFromZ + 1f), palette.Accents[0]);
        DocksProps.Drum(square, new Vector3(74.6f, 0, SquareFromZ + 1.6f), palette.Accents[1]);
        DocksProps.Crates(square, new Vector3(44.5f, 0, SquareToZ - 2f), 20f, 3);
        foreach (var bomber in Bombers) DrawnNear(bomber.SceneObject);
        if (Resources.Load<BoosterKRV>(BoosterContent.ShieldPath) is { } shield)
            DrawnNear((ShieldPoint = GetPoints.Booster(square, ShieldAt, 90f, shield, palette.Accents[2])).SceneObject);
        else
            Log.Warning("The hazard yard has no shield to offer: the boosters are not registered.");
    }

    /// <summary>
    /// The lane: a wall of containers along its north side with the sentry on top, spike traps across its
    /// floor, a line across it at each place the sentry fires, and the camera track along its south side.
    /// </summary>
    private void Lane(Palette palette)
    {
        var lane = Scenery.Group(Root, "side lane");
        var length = LaneToX - LaneFromX;
        var midX = (LaneFromX + LaneToX) * 0.5f;
        var wallZ = LaneZ + LaneHalfWidth + DocksProps.ContainerWidth * 0.5f;
        for (var i = 0; i < 4; i++)
            DocksProps.Container(lane, new Vector3(LaneFromX + 3.6f + i * 6.6f, 0, wallZ), 90f, Color.Lerp(palette.Houses[(i * 3) % palette.Houses.Count], Color.Hex("5E6878"), 0.2f));
        // The lane's floor: a dark strip with a dashed line down it, so that it reads as a way to run along.
        Scenery.Piece(lane, "lane floor", WorldMeshes.Box(new Vector3(length, 0.02f, LaneHalfWidth * 2f)), Color.Hex("34384A"), new Vector3(midX, 0.012f, LaneZ), shadows: false);
        for (var x = LaneFromX + 1f; x < LaneToX - 1f; x += 2.4f)
            Scenery.Piece(lane, "lane dash", WorldMeshes.Box(new Vector3(1.2f, 0.02f, 0.14f)), Color.Hex("F4F1DE"), new Vector3(x + 0.6f, 0.024f, LaneZ), shadows: false);
        Scenery.Piece(lane, "lane arrow", Shapes.Wedge(new Vector3(1.6f, 0.04f, 1.1f)), Color.Hex("F4F1DE"), new Vector3(LaneFromX + 1.2f, 0.03f, LaneZ), new Vector3(0, 90f, 0), shadows: false);

        // The camera's track along the south edge: two rails on sleepers, the way a film crew lays one.
        var trackZ = LaneZ - LaneHalfWidth - 0.6f;
        foreach (var dz in new[] { -0.3f, 0.3f })
            Scenery.Piece(lane, "track rail", WorldMeshes.Box(new Vector3(length, 0.07f, 0.07f)), Rail, new Vector3(midX, 0.1f, trackZ + dz), shadows: false);
        for (var x = LaneFromX; x <= LaneToX; x += 1.2f)
            Scenery.Piece(lane, "sleeper", WorldMeshes.Box(new Vector3(0.22f, 0.06f, 0.9f)), Sleeper, new Vector3(x, 0.03f, trackZ), shadows: false, cull: 60f);

        foreach (var at in TrapAt) Traps.Add(HazardPieces.Trap(lane, at));

        Sentry = GuardTemplates.ShooterFigure(lane, "sentry", SentryAt, 180f);
        DrawnNear(Sentry.SceneObject);
        Scenery.Piece(lane, "sentry pad", Shapes.Cylinder(0.7f, 0.08f, Detail.Far), Color.Hex("FF5A5F"), SentryAt + new Vector3(0, 0.04f, 0), shadows: false);
        foreach (var x in ShotLinesX)
        {
            // Each line is painted across the lane; crossing it draws the sentry's fire, which touches nobody.
            Scenery.Piece(lane, "shot line", WorldMeshes.Box(new Vector3(0.25f, 0.02f, LaneHalfWidth * 2f)), Color.Hex("FF5A5F"), new Vector3(x, 0.03f, LaneZ), shadows: false);
            var line = new SceneObject("shot line area", lane) { Layer = WorldLayers.Trigger };
            line.Transform.LocalPosition = new Vector3(x, 1.5f, LaneZ);
            line.Add(new BoxCollider { Size = new Vector3(0.8f, 3f, LaneHalfWidth * 2f), IsTrigger = true });
            var area = line.Add(new PlayerTriggerAreaKRV());
            var sentry = Sentry;
            area.OnPlayerEnterEvent += player => sentry.Shoot(player.Transform.Position + new Vector3(0, 1f, 0), null);
            ShotLines.Add(area);
        }

        // The camera on the track: while the player is in the lane it rides low beside and behind him, on his
        // right, so that the lane, its traps and the sentry on the wall all run past in the picture. It keeps out
        // of the containers as the player's camera keeps out of walls.
        DollyCamera = new VirtualCamera { Distance = DollyDistance, Offset = new Vector3(DollySide, DollyHeight, 0), Damping = 0.3f, FieldOfView = 58f };
        DollyTrigger = CameraZone(lane, "dolly lane", new Vector3(LaneFromX, DollyHeight, trackZ), DollyCamera,
            new Vector3(midX, 1.5f, LaneZ), new Vector3(length, 3f, LaneHalfWidth * 2f));

        // The finish pad at the lane's end, where the way north leaves the course.
        Scenery.Piece(lane, "finish pad", WorldMeshes.Box(new Vector3(2.4f, 0.03f, 2.4f)), Color.White, new Vector3(ExitX, 0.016f, LaneZ), material: DocksPatterns.Hazard(), shadows: false);
    }

    /// <summary>
    /// Coins that lead along the course: over the collapsing boards, on the grid's safe tiles, over the glass,
    /// across the square, on the plates and down the lane, and a big coin at the finish.
    /// </summary>
    private void Rewards()
    {
        var coins = Scenery.Group(Root, "coins");
        for (var i = 0; i < CollapseCount; i++)
            Coin(coins, new Vector3(BridgeX, DeckTop, CollapseFromZ + (i + 0.5f) * CollapseLength));
        foreach (var (r, c) in SafeCells) Coin(coins, Cell(r, c));
        for (var i = 0; i < GlassCount; i++)
            Coin(coins, new Vector3(BridgeX, DeckTop, GlassFromZ + (i + 0.5f) * GlassLength));
        for (var z = SquareFromZ + 2f; z < SquareToZ; z += 3f) Coin(coins, new Vector3(BridgeX, 0, z));
        for (var i = 0; i < PlateAt.Length - 1; i++) Coin(coins, PlateAt[i] with { Y = 0f });
        for (var x = LaneFromX + 3f; x < LaneToX - 1f; x += 3f) Coin(coins, new Vector3(x, 0, LaneZ));
        CoinPickups.Add(Coins.Treasure(coins, new Vector3(ExitX, 0, LaneZ), Treasure).Get<CoinCollectKRV>()!);
    }

    // A figure is built of many small parts, each a draw of its own: from across the yard its smallest parts are
    // not drawn, and from the square by the belt none of it is.
    private const float SmallPart = 0.35f;
    private const float SmallPartsTo = 28f;
    private const float FiguresTo = 60f;

    private static void DrawnNear(SceneObject figure)
    {
        foreach (var r in figure.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (r.Mesh == null) continue;
            var lod = r.SceneObject.Get<LodGroup>() ?? r.SceneObject.Add(new LodGroup());
            if (!float.IsPositiveInfinity(lod.CullDistance)) continue;
            var size = (r.Mesh.Bounds.Max - r.Mesh.Bounds.Min) * r.Transform.LossyScale;
            lod.CullDistance = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallPart ? SmallPartsTo : FiguresTo;
        }
    }

    private void Coin(Transform parent, Vector3 at) => CoinPickups.Add(Coins.Pickup(parent, at));

    /// <summary>Quay lamps down the course's west side: it is dusk, and every station must show.</summary>
    private void Lamps(Palette palette)
    {
        // Two of them lit: the renderer lights the few nearest the camera, and the docks keep to a dozen.
        foreach (var (z, lit) in new[] { (-41f, false), (-29f, true), (-9f, false) })
            DocksProps.Lamp(Root, new Vector3(51.5f, 0, z), 90f, palette, light: lit);
        DocksProps.Lamp(Root, new Vector3(71f, 0, SquareFromZ + 2f), 270f, palette, light: true);
    }
}
