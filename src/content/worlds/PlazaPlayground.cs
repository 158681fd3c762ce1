using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Boosters;
using Headhunt.Content.Characters;
using Headhunt.Content.Grounds;
using Headhunt.Content.Pickups;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Boosters;
using Headhunt.Game.Cameras;
using Headhunt.Game.Data;
using Headhunt.Game.Grounds;
using Headhunt.Game.Pickups;
using Headhunt.Game.Player;

namespace Headhunt.Content.Worlds;

/// <summary>
/// The playground behind the +x houses, on a soft floor of rubber tiles: a climbing tower with a ladder, a
/// row of ledges that rise in steps, and a side-view run of floating platforms against a painted backdrop.
/// </summary>
public sealed class PlazaPlayground
{
    public const float LadderTowerHeight = 6f;

    /// <summary>The side-view run goes along z at this x, from <see cref="RunFromZ"/> to <see cref="RunToZ"/>.</summary>
    public const float RunX = 70f;
    public const float RunFromZ = 10f;
    public const float RunToZ = 48f;

    public static readonly Vector3 TowerAt = new(50f, 0, -30f);
    public static readonly Vector3 LedgesAt = new(52f, 0, -6f);
    public const float TowerSize = 5f;

    /// <summary>The side run's platforms: z along the run, top height, length.</summary>
    public static readonly (float Z, float Top, float Length)[] RunSteps =
    [
        (RunFromZ + 2f, 0.8f, 4f), (RunFromZ + 7f, 1.7f, 3f), (RunFromZ + 11.5f, 2.6f, 3f), (RunFromZ + 16.5f, 2.2f, 2.5f),
        (RunFromZ + 21f, 3.2f, 3f), (RunFromZ + 26f, 2.4f, 2.5f), (RunFromZ + 30.5f, 1.6f, 3f), (RunFromZ + 35f, 0.8f, 4f),
    ];

    /// <summary>The big coins at the end of each climb, found once.</summary>
    public const string TowerTreasure = "plaza_playground_tower";
    public const string LedgesTreasure = "plaza_playground_ledges";
    public const string RunTreasure = "plaza_playground_run";

    private PlazaPlayground(Transform root) => Root = root;

    public Transform Root { get; }

    /// <summary>The unseen boxes the player's ladder ray finds.</summary>
    public List<BoxCollider> Ladders { get; } = [];

    /// <summary>The plane the side-view run keeps the player on: its right is the way along the run.</summary>
    public Transform RunPlane { get; private set; } = null!;

    /// <summary>The way the camera looks at the run from the side.</summary>
    public Transform RunView { get; private set; } = null!;

    /// <summary>The areas that together cover the run, for the zone's trigger group.</summary>
    public List<SceneObject> RunAreas { get; } = [];

    /// <summary>The stands that offer boosters for an advert.</summary>
    public List<GetBoosterPointKRV> BoosterPoints { get; } = [];

    /// <summary>The skin waiting past the end of the side run, when the skins are there to offer.</summary>
    public GetSkinPointKRV? SkinPoint { get; private set; }

    /// <summary>The skin the side run leads to: a jumper, at the end of the jumping course.</summary>
    public static readonly string RunSkin = Skins.IdOf(Headhunt.Content.Art.Characters.CharacterLooks.CourierFrog);

    /// <summary>The coins waiting along the courses, and the big coins at their ends.</summary>
    public List<CoinCollectKRV> CoinPickups { get; } = [];

    /// <summary>The rubber floor.</summary>
    public static Area Floor => new(WorldPlan.PlaygroundFromX, -WorldPlan.FenceHalfZ + 3f, WorldPlan.PlaygroundToX, WorldPlan.FenceHalfZ - 3f);

    private static float MidX => (WorldPlan.PlaygroundFromX + WorldPlan.PlaygroundToX) * 0.5f;
    private static float Width => WorldPlan.PlaygroundToX - WorldPlan.PlaygroundFromX;

    public static PlazaPlayground Build(Transform parent, Palette palette)
    {
        var p = new PlazaPlayground(Scenery.Group(parent, "playground"));
        p.RubberFloor(palette);
        p.LadderTower(palette, TowerAt);
        p.Ledges(palette, LedgesAt);
        p.SideRun(palette);
        p.Dressing(palette);
        p.Rewards();
        p.Offers(palette);
        p.Grounds(palette);
        return p;
    }

    private void RubberFloor(Palette palette)
    {
        var tiles = new Material(name: "rubber tiles")
        {
            MainTexture = Patterns.Paving(Color.Hex("7FD1C7"), Color.Hex("5FB3AA"), 2, 64),
            TextureScale = new Vector2(0.25f),
        };
        var floor = Scenery.Piece(Root, "rubber floor", Floor.Surface([], 0.006f, "rubber floor"), Color.White, Vector3.Zero, material: tiles);
        floor.Get<MeshRenderer>()!.CastShadows = false;
        // A low soft border all round the rubber floor.
        var edge = palette.Accents[1];
        var halfZ = WorldPlan.FenceHalfZ - 3f;
        foreach (var z in new[] { -halfZ, halfZ })
            Scenery.Piece(Root, "border", WorldMeshes.Box(new Vector3(Width + 0.5f, 0.18f, 0.5f)), edge, new Vector3(MidX, 0.07f, z), shadows: false);
        foreach (var x in new[] { WorldPlan.PlaygroundFromX, WorldPlan.PlaygroundToX })
            Scenery.Piece(Root, "border", WorldMeshes.Box(new Vector3(0.5f, 0.18f, halfZ * 2f)), edge, new Vector3(x, 0.07f, 0), shadows: false);
    }

    /// <summary>A square tower with a ladder up its -x face and a railed deck on top.</summary>
    private void LadderTower(Palette palette, Vector3 at)
    {
        var tower = Scenery.Group(Root, "ladder tower", at);
        var h = LadderTowerHeight;
        var size = TowerSize;
        var wood = Color.Hex("E0A060");
        var deck = palette.Accents[2];
        // Four posts and a deck, with the space under it walled on three sides so that it reads as a tower.
        var panel = Color.Lerp(palette.Accents[3], Color.White, 0.35f);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Scenery.Block(tower, "post", new Vector3(0.6f, h + 1.2f, 0.6f), wood, new Vector3(x * (size * 0.5f - 0.3f), 0, z * (size * 0.5f - 0.3f)), radius: 0.15f);
        // The deck is a ledge: coming off the top of the ladder, the player pulls himself onto it.
        Scenery.Block(tower, "deck", new Vector3(size, 0.4f, size), deck, new Vector3(0, h - 0.4f, 0), radius: 0.12f, layer: WorldLayers.Climbable);
        Scenery.Block(tower, "wall back", new Vector3(0.3f, h - 0.4f, size - 1.2f), panel, new Vector3(size * 0.5f - 0.3f, 0, 0), radius: 0.1f);
        Scenery.Block(tower, "wall front", new Vector3(0.3f, h - 0.4f, size - 1.2f), panel, new Vector3(-size * 0.5f + 0.3f, 0, 0), radius: 0.1f);
        foreach (var z in new[] { -1f, 1f })
            Scenery.Block(tower, "wall side", new Vector3(size - 1.2f, h - 0.4f, 0.3f), panel, new Vector3(0, 0, z * (size * 0.5f - 0.3f)), radius: 0.1f);
        // A round window in each wall, so that the tower reads as a little house on stilts.
        foreach (var (spot, yaw) in new[] { (new Vector3(size * 0.5f - 0.12f, h * 0.55f, 0), 90f), (new Vector3(0, h * 0.55f, size * 0.5f - 0.12f), 0f), (new Vector3(0, h * 0.55f, -size * 0.5f + 0.12f), 180f) })
        {
            Scenery.Piece(tower, "window frame", Shapes.Torus(0.75f, 0.14f, 360f, Detail.Far), palette.Kerb, spot, new Vector3(90f, yaw, 0));
            Scenery.Piece(tower, "window glass", WorldMeshes.Post(0.7f, 0.05f), Color.Hex("9FD8FF"), spot, new Vector3(90f, yaw, 0), shadows: false);
        }
        // The railing round the deck, open on the ladder's side.
        foreach (var z in new[] { -1f, 1f })
            Scenery.Block(tower, "rail", new Vector3(size, 0.25f, 0.25f), palette.Accents[0], new Vector3(0, h + 0.85f, z * (size * 0.5f - 0.3f)), radius: 0.1f);
        Scenery.Block(tower, "rail", new Vector3(0.25f, 0.25f, size), palette.Accents[0], new Vector3(size * 0.5f - 0.3f, h + 0.85f, 0), radius: 0.1f);
        // A pointed roof on four more posts, so the tower has a silhouette from across the square.
        Scenery.Piece(tower, "roof", Shapes.Cone(3.9f, 2.4f, Detail.Far), palette.Accents[0], new Vector3(0, h + 3.9f, 0), new Vector3(0, 45f, 0));
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Scenery.Piece(tower, "roof post", WorldMeshes.Post(0.12f, 2.6f), wood, new Vector3(x * (size * 0.5f - 0.3f), h + 1.5f + 0.6f, z * (size * 0.5f - 0.3f)));
        Scenery.Piece(tower, "flag pole", WorldMeshes.Post(0.06f, 2f), Color.Hex("3B3F5C"), new Vector3(0, h + 5.9f, 0));
        Scenery.Piece(tower, "flag", Shapes.Wedge(new Vector3(0.05f, 0.7f, 1.2f)), palette.Accents[1], new Vector3(0, h + 6.45f, 0.6f), new Vector3(0, 180f, 0));

        Ladder(tower, new Vector3(-size * 0.5f - 0.15f, 0, 0), h, 270f);
    }

    /// <summary>Two rails and rungs against a face, with the unseen box that tells the player he can climb.</summary>
    private void Ladder(Transform parent, Vector3 foot, float height, float yaw)
    {
        var ladder = Scenery.Group(parent, "ladder", foot, yaw);
        var rail = Color.Hex("FFFFFF");
        var rung = Color.Hex("FF8C42");
        foreach (var x in new[] { -0.55f, 0.55f })
            Scenery.Piece(ladder, "ladder rail", WorldMeshes.Box(new Vector3(0.14f, height + 0.8f, 0.14f)), rail, new Vector3(x, (height + 0.8f) * 0.5f, 0));
        for (var y = 0.4f; y < height; y += 0.45f)
            Scenery.Piece(ladder, "rung", WorldMeshes.Post(0.06f, 1.1f), rung, new Vector3(0, y, 0), new Vector3(0, 0, 90f), cull: 50f);
        // The ray that finds a ladder reaches a little past the body; the box stands just proud of the rungs
        // and ends at the deck, where the player pulls himself over the top.
        var box = new SceneObject("ladder climb", ladder) { Layer = WorldLayers.Ladder };
        box.Transform.LocalPosition = new Vector3(0, (height + 0.2f) * 0.5f, 0);
        Ladders.Add(box.Add(new BoxCollider { Size = new Vector3(1.3f, height + 0.2f, 0.3f) }));
    }

    /// <summary>Blocks in a row, each higher than a jump: the player reaches their tops by pulling himself up.</summary>
    private void Ledges(Palette palette, Vector3 at)
    {
        var ledges = Scenery.Group(Root, "ledges", at);
        // Each is higher than a jump from the one before, so the only way up is to grab the edge.
        float[] heights = [2.4f, 4.6f];
        var colours = palette.Accents;
        for (var i = 0; i < heights.Length; i++)
        {
            var layer = WorldLayers.Climbable;
            Scenery.Block(ledges, $"ledge {i}", new Vector3(4f, heights[i], 4f), colours[i % colours.Count], new Vector3(i * 4f, 0, 0), radius: 0.18f, layer: layer);
            // Hand-holds up the face the player climbs, in the other accents.
            var foot = i == 0 ? 0f : heights[i - 1];
            for (var k = 0; k < 5; k++)
                Scenery.Piece(ledges, "hold", WorldMeshes.Ball(0.16f), colours[(i + k + 1) % colours.Count],
                    new Vector3(i * 4f - 2.02f, foot + 0.4f + k * (heights[i] - foot - 0.8f) / 4f, -1.4f + (k * 7 % 5) * 0.7f), scale: new Vector3(0.6f, 1f, 1.2f), cull: 40f);
            // A light stripe along each top edge shows where to grab.
            Scenery.Piece(ledges, "grab edge", WorldMeshes.Box(new Vector3(0.25f, 0.12f, 4.05f)), palette.Kerb, new Vector3(i * 4f - 1.95f, heights[i] - 0.02f, 0));
        }
        // A soft mat round the foot, so that a fall from the top looks safe.
        Scenery.Piece(ledges, "mat", WorldMeshes.Box(new Vector3(12f, 0.12f, 7f)), Color.Hex("5B8CFF"), new Vector3(2f, 0.06f, 0), shadows: false);
    }

    /// <summary>
    /// Platforms floating along the run at varied heights, with a backdrop beyond; the plane holds the
    /// player to the line of the run and the view looks at it square on.
    /// </summary>
    private void SideRun(Palette palette)
    {
        var run = Scenery.Group(Root, "side run", new Vector3(RunX, 0, 0));
        // The backdrop: a long wall painted as a sky with hills, closing the far side of the run.
        var back = Scenery.Group(run, "backdrop", new Vector3(4.5f, 0, (RunFromZ + RunToZ) * 0.5f));
        var length = RunToZ - RunFromZ + 6f;
        Scenery.Block(back, "backdrop wall", new Vector3(0.6f, 7f, length), Color.Hex("AEDCFF"), Vector3.Zero, radius: 0.2f);
        for (var i = 0; i < 6; i++)
            Scenery.Piece(back, "painted hill", WorldMeshes.Ball(3.5f), i % 2 == 0 ? palette.Grass : palette.GrassDark,
                new Vector3(-0.3f, 0.4f, -length * 0.5f + 3f + i * length / 6f), scale: new Vector3(0.12f, 0.8f, 1.2f + i % 3 * 0.2f), shadows: false);
        for (var i = 0; i < 4; i++)
            Scenery.Piece(back, "painted cloud", WorldMeshes.Ball(1.2f), Color.White,
                new Vector3(-0.32f, 5.2f + i % 2 * 0.6f, -length * 0.5f + 5f + i * length / 4f), scale: new Vector3(0.1f, 0.6f, 1.6f), shadows: false);

        var steps = RunSteps;
        for (var i = 0; i < steps.Length; i++)
        {
            var (z, top, len) = steps[i];
            var colour = palette.Accents[i % palette.Accents.Count];
            Scenery.Block(run, $"platform {i}", new Vector3(2.6f, 0.5f, len), colour, new Vector3(0, top - 0.5f, z), radius: 0.15f);
            Scenery.Piece(run, "platform top", WorldMeshes.Box(new Vector3(2.7f, 0.12f, len + 0.1f)), Color.Lerp(colour, Color.White, 0.45f), new Vector3(0, top + 0.02f, z));
            // A post under each platform, so that none seems to hang in the air.
            Scenery.Piece(run, "platform post", WorldMeshes.Post(0.2f, top - 0.5f), Color.Hex("E6E0F0"), new Vector3(0, (top - 0.5f) * 0.5f, z));
        }

        // The run keeps the player on x = RunX. The plane faces -x and the camera looks at it along +x, so that
        // right on the screen is the way the player goes when he pushes right.
        RunPlane = Scenery.Point(run, "run plane", new Vector3(0, 0, (RunFromZ + RunToZ) * 0.5f), 270f);
        RunView = Scenery.Point(run, "run view", new Vector3(0, 2f, (RunFromZ + RunToZ) * 0.5f), 90f);
        RunView.LocalEulerAngles = new Vector3(8f, 90f, 0f);
        var area = new SceneObject("run area", run) { Layer = WorldLayers.Trigger };
        area.Transform.LocalPosition = new Vector3(0, 3f, (RunFromZ + RunToZ) * 0.5f);
        area.Add(new BoxCollider { Size = new Vector3(3.5f, 6f, RunToZ - RunFromZ), IsTrigger = true });
        RunAreas.Add(area);
        var zone = RunPlane.SceneObject.Add(new Zone2DKRV { lookDir = RunView, cameraDistance = 12f });
        var group = run.SceneObject.Add(new GroupPlayerTriggerAreaKRV { areas = [area.Add(new PlayerTriggerAreaKRV())] });
        run.SceneObject.Add(new EnterZone2DTriggerKRV { area = group, zone = zone });
        // Arrows on the floor at each end, into the run.
        Scenery.Piece(run, "start pad", WorldMeshes.Box(new Vector3(3f, 0.06f, 3f)), palette.Accents[1], new Vector3(0, 0.03f, RunFromZ - 2.5f), shadows: false);
    }

    /// <summary>
    /// Coins that lead from the paths to each course and along it: a trail to the ladder and a column up it,
    /// a trail to the ledges and a coin on the first, and one over each platform of the side run and each gap
    /// between, where a jump takes it. A big coin waits at the top of each.
    /// </summary>
    private void Rewards()
    {
        var coins = Scenery.Group(Root, "coins");
        var ladderFoot = TowerAt + new Vector3(-TowerSize * 0.5f - 0.75f, 0, 0);
        Trail(coins, new Vector3(WorldPlan.PlaygroundFromX + 1.5f, 0, PlazaSquare.GapZ[0]), ladderFoot + new Vector3(-1.6f, 0, 0), 4);
        for (var y = 1f; y < LadderTowerHeight - 1f; y += 1.25f)
            Coin(coins, ladderFoot + new Vector3(0, y, 0));
        Treasure(coins, TowerAt + new Vector3(0, LadderTowerHeight, 0), TowerTreasure);

        var ledgeFoot = LedgesAt + new Vector3(-3f, 0, 0);
        Trail(coins, new Vector3(WorldPlan.PlaygroundFromX + 1.5f, 0, PlazaSquare.GapZ[1]), ledgeFoot, 3);
        Coin(coins, LedgesAt + new Vector3(0, 2.4f, 0));
        Treasure(coins, LedgesAt + new Vector3(4f, 4.6f, 0), LedgesTreasure);

        var runStart = new Vector3(RunX, 0, RunFromZ - 2.5f);
        Trail(coins, new Vector3(WorldPlan.PlaygroundFromX + 1.5f, 0, PlazaSquare.GapZ[2]), runStart + new Vector3(-1f, 0, -1.5f), 5);
        for (var i = 0; i < RunSteps.Length; i++)
        {
            var (z, top, _) = RunSteps[i];
            if (i < RunSteps.Length - 1) Coin(coins, new Vector3(RunX, top, z));
            if (i == 0) continue;
            var (before, beforeTop, _) = RunSteps[i - 1];
            // Over the gap, as high as the jump across it passes.
            Coin(coins, new Vector3(RunX, MathF.Max(top, beforeTop) + 0.4f, (before + z) * 0.5f));
        }
        var (lastZ, lastTop, _) = RunSteps[^1];
        Treasure(coins, new Vector3(RunX, lastTop, lastZ), RunTreasure);
    }

    /// <summary>
    /// A booster beside each course that it helps with, facing the way the player comes from the square: a
    /// double jump at the ledges, a jetpack by the tower, and speed at the start of the side run.
    /// </summary>
    private void Offers(Palette palette)
    {
        var stands = Scenery.Group(Root, "offers");
        stands.SceneObject.Add(new MergedModel());
        Offer(stands, BoosterContent.DoubleJumpPath, LedgesAt + new Vector3(-6f, 0, -6f), 270f, palette.Accents[2]);
        Offer(stands, BoosterContent.JetpackPath, TowerAt + new Vector3(5.5f, 0, 6f), 250f, palette.Accents[0]);
        Offer(stands, BoosterContent.SpeedPath, new Vector3(RunX - 4.5f, 0, RunFromZ - 4f), 240f, palette.Accents[1]);

        if (Resources.Load<ListShopDataKRV>(Skins.CataloguePath)?.GetData(RunSkin) is not SkinDataKRV skin)
        {
            Log.Warning($"The playground has no skin '{RunSkin}' to offer: the skins are not registered.");
            return;
        }
        // Past the last platform of the side run, facing the player as he comes off it.
        SkinPoint = GetPoints.Skin(stands, new Vector3(RunX, 0, RunToZ + 3f), 180f, skin, palette.Accents[3]);
    }

    private void Offer(Transform parent, string boosterPath, Vector3 at, float yaw, Color rim)
    {
        if (Resources.Load<BoosterKRV>(boosterPath) is not { } booster)
        {
            Log.Warning($"The playground has no '{boosterPath}' to offer: the boosters are not registered.");
            return;
        }
        BoosterPoints.Add(GetPoints.Booster(parent, at, yaw, booster, rim));
    }

    private void Trail(Transform parent, Vector3 from, Vector3 to, int count)
    {
        for (var i = 0; i < count; i++)
            Coin(parent, Vector3.Lerp(from, to, count == 1 ? 0f : (float)i / (count - 1)));
    }

    private void Coin(Transform parent, Vector3 at) => CoinPickups.Add(Coins.Pickup(parent, at));

    private void Treasure(Transform parent, Vector3 at, string id) => CoinPickups.Add(Coins.Treasure(parent, at, id).Get<CoinCollectKRV>()!);

    private void Dressing(Palette palette)
    {
        // Trees and bushes along the playground's inner edge, behind the houses.
        var seed = 5;
        for (var z = -46f; z <= 46f; z += 9f)
        {
            if (MathF.Abs(z - PlazaSquare.GapZ[0]) < 4f || MathF.Abs(z) < 4f || MathF.Abs(z - PlazaSquare.GapZ[2]) < 4f) continue;
            Props.Tree(Root, new Vector3(WorldPlan.PlaygroundFromX - 1.2f, 0, z), palette, seed++, 0.95f);
        }
        Props.Bench(Root, new Vector3(44f, 0, -16f), 90f, Color.Hex("C98A55"));
        Props.Bench(Root, new Vector3(44f, 0, 16f), 90f, Color.Hex("C98A55"));
        // A sandpit with a bucket and a ball in it.
        Scenery.Piece(Root, "sandpit rim", Shapes.RoundedBox(new Vector3(7f, 0.35f, 7f), 0.15f, Detail.Far), Color.Hex("E0A060"), new Vector3(62f, 0.17f, -30f));
        Scenery.Piece(Root, "sand", Shapes.RoundedBox(new Vector3(6.2f, 0.36f, 6.2f), 0.12f, Detail.Far), Color.Hex("F7DFA0"), new Vector3(62f, 0.18f, -30f), shadows: false);
        Scenery.Piece(Root, "ball", Shapes.Sphere(0.45f, Detail.Far), palette.Accents[0], new Vector3(61f, 0.8f, -31f));
        Scenery.Piece(Root, "bucket", Shapes.Cone(0.35f, 0.5f, Detail.Far), palette.Accents[3], new Vector3(63f, 0.6f, -29.2f), new Vector3(180f, 0, 0));
        Scenery.Solid(Root, "sandpit solid", new Vector3(7f, 0.35f, 7f), new Vector3(62f, 0.17f, -30f));
    }

    /// <summary>The spring beside the spring deck, the slide, the wind field and the moving platform.</summary>
    public static readonly Vector3 SpringAt = new(46f, 0, 33f);
    public const float SpringDeckHeight = 4f;
    public static readonly Vector3 SlideFrom = new(54f, 0, 44f);
    public static readonly Vector3 SlideTo = new(54f, 0, 27f);
    public static readonly Vector3 WindAt = new(61.5f, 0, 36f);
    public const float PlatformZ = 48f;
    public const float PlatformTop = 1.2f;
    public static readonly Vector3 PlatformFrom = new(46.5f, PlatformTop, PlatformZ);
    public static readonly Vector3 PlatformTo = new(55.5f, PlatformTop, PlatformZ);

    public SpringKRV Spring { get; private set; } = null!;
    public EnvForcePathKRV Slide { get; private set; } = null!;
    public EnvironmentForceKRV Wind { get; private set; } = null!;
    public MoveObjectKRV Platform { get; private set; } = null!;

    /// <summary>
    /// The stations that move the player: a spring up onto a deck too high to jump, a slide that carries him
    /// down its chute, a fan that blows him along, and a platform that ferries him between two landings.
    /// </summary>
    private void Grounds(Palette palette)
    {
        var grounds = Scenery.Group(Root, "moving stations");
        grounds.SceneObject.Add(new MergedModel());
        Spring = GroundPieces.Spring(grounds, SpringAt, 24f);
        Scenery.Block(grounds, "spring deck", new Vector3(3f, SpringDeckHeight, 3f), palette.Accents[3], SpringAt + new Vector3(3f, 0, 0), radius: 0.15f);
        Scenery.Piece(grounds, "spring deck rim", WorldMeshes.Box(new Vector3(3.05f, 0.12f, 3.05f)), palette.Kerb, SpringAt + new Vector3(3f, SpringDeckHeight, 0));

        Slide = GroundPieces.Slide(grounds, SlideFrom, SlideTo, 8f);
        Wind = GroundPieces.WindField(grounds, WindAt, new Vector3(4f, 4f, 10f), 0f, 24f);

        foreach (var x in new[] { PlatformFrom.X - 3f, PlatformTo.X + 3f })
            Scenery.Block(grounds, "platform landing", new Vector3(3f, PlatformTop, 3.5f), palette.Accents[2], new Vector3(x, 0, PlatformZ), radius: 0.12f);
        Platform = GroundPieces.MovingPlatform(grounds, [PlatformFrom, PlatformTo], 4f, new Vector3(3f, 0.35f, 3f));
        Platform.timeDelay = 0.5f;
    }
}
