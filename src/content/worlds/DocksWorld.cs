using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Boss;
using Headhunt.Content.Characters;
using Headhunt.Content.Guards;
using Headhunt.Content.Interactables;
using Headhunt.Content.Items;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Data;

namespace Headhunt.Content.Worlds;

/// <summary>
/// Night Docks: dusk on a quay, on the same plan as the plaza. The belt runs down the middle between the
/// eight houses; the quay runs along the water behind the -x row, the hazard yard lies behind the +x row, and
/// the boss's warehouse stands past the end of the belt. Cranes, a moored freighter, walls of containers and
/// the lit city across the water close every view.
/// </summary>
public sealed class DocksWorld
{
    public const string Scene = "docks";

    /// <summary>All the ground there is: from the quay's edge to the far fence, and on past the end of the belt.</summary>
    public static readonly Area Bounds = new(-60f, -56f, 80f, 84f);

    /// <summary>The strip along the water behind the -x houses, where the police walk.</summary>
    public static readonly Area QuayGround = new(-58.5f, -53f, -39f, 81f);

    /// <summary>Behind the +x houses.</summary>
    public static readonly Area YardGround = new(WorldPlan.PlaygroundFromX, -53f, 78f, 50f);

    /// <summary>Past the far end of the belt, its door towards the belt.</summary>
    public static readonly Area WarehouseGround = new(-26f, 56f, 26f, 81f);

    static DocksWorld() => StaticState.Register(() => Last = null);

    private DocksWorld(Transform root) => Root = root;

    public Transform Root { get; }
    public List<HouseShell> Houses { get; } = [];
    public ConveyorBelt Belt { get; private set; } = null!;
    public DocksArea Quay { get; private set; } = null!;

    /// <summary>The police of the quay, their stretches and the signs at the ways in.</summary>
    public QuayPatrol.Patrol Patrol { get; private set; } = null!;
    public DocksArea Yard { get; private set; } = null!;
    public DocksArea Warehouse { get; private set; } = null!;

    /// <summary>The boss's warehouse on its apron: the boss, his door, his switches and the skin behind the door.</summary>
    public WarehouseParts Lair { get; private set; } = null!;

    /// <summary>The skin that waits behind the boss's door.</summary>
    public static readonly string LairSkin = Skins.IdOf(Headhunt.Content.Art.Characters.CharacterLooks.BossFox);

    /// <summary>Where the warehouse's floor is centred: far enough in from the gate for the store room behind the door.</summary>
    public static readonly Vector3 LairAt = new(0f, 0f, 66f);

    /// <summary>Every point light of the docks, which the renderer takes the nearest few of.</summary>
    public IEnumerable<Light> Lamps => Root.SceneObject.GetAllInChildren<Light>(includeInactive: true);

    public static void Register() => Scenes.Register(Scene, () => Last = Build());

    /// <summary>The docks that the scene last built, for those who look at its pieces.</summary>
    public static DocksWorld? Last { get; private set; }

    // The plaza's threshold, a thousand times over, as everything here costs a thousand times more.
    private static readonly BigNumber RaidsFrom = new(2_000_000);

    public static DocksWorld Build()
    {
        var palette = Palettes.Docks;
        // A low haze over the water: the far shore's lights still show through it.
        PlanPieces.Light(palette, fogStart: 50f, fogEnd: 340f);

        var world = new DocksWorld(Scenery.Group(null, "docks"));
        var root = world.Root;
        DocksSquare.Build(root, palette, [QuayGround, YardGround, WarehouseGround]);
        world.Belt = PlanPieces.BeltAndHouses(root, palette, Scene, world.Houses);
        world.Quay = world.FitQuay(DocksMarkings.Mark(root, "quay", QuayGround, palette));
        world.Yard = FitYard(DocksMarkings.Mark(root, "yard", YardGround, palette));
        world.Warehouse = world.FitWarehouse(DocksMarkings.Mark(root, "warehouse", WarehouseGround, palette));
        DocksSurroundings.Build(root, palette);
        PlanPieces.Finish(root, Scene, world.Houses, RaidsFrom, Bounds);
        return world;
    }

    // Each area's own contents go into its function, under its root, before the world is finished: the scenery
    // is merged and the walkable floor baked from what stands by then.

    /// <summary>The quay: lamps along the walk and bollards at the water's edge; the police patrol it.</summary>
    private DocksArea FitQuay(DocksArea quay)
    {
        DocksMarkings.QuayEdge(quay, Palettes.Docks);
        Patrol = QuayPatrol.Build(quay);
        return quay;
    }

    /// <summary>The hazard yard: fenced hard standing with gates from the paths between the houses, and its course.</summary>
    private static DocksArea FitYard(DocksArea yard)
    {
        DocksMarkings.Fence(yard, Palettes.Docks, gatesX: [], gatesZ: PlazaSquare.GapZ, sign: "HAZARD YARD");
        Grounds.HazardYard.Build(yard, Palettes.Docks);
        Keycards.Stand(yard.Root, new Vector3(59f, 0f, 45f));
        YardFittings.Build(yard.Root, Palettes.Docks);
        return yard;
    }

    /// <summary>The boss's warehouse: a fenced apron with its gate towards the end of the belt.</summary>
    private DocksArea FitWarehouse(DocksArea warehouse)
    {
        DocksMarkings.Fence(warehouse, Palettes.Docks, gatesX: [0f], gatesZ: [], sign: "WAREHOUSE");
        var prize = Resources.Load<ListShopDataKRV>(Skins.CataloguePath)?.GetData(LairSkin) as SkinDataKRV;
        if (prize == null) Log.Warning($"The warehouse has no skin '{LairSkin}' behind its door: the skins are not registered.");
        Lair = Headhunt.Content.Boss.Warehouse.Build(warehouse.Root, LairAt, prize);
        Headhunt.Content.Boss.Warehouse.Apron(warehouse.Root, LairAt, Palettes.Docks);
        return warehouse;
    }
}
