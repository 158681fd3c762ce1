using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Game.Session;

namespace Headhunt.Content.Worlds;

/// <summary>
/// Sunny Plaza: noon in a small town square. The belt runs down the middle, four houses stand on each side
/// with their doors towards it, and the playground lies behind the houses on the +x side.
/// </summary>
public sealed class PlazaWorld
{
    public const string Scene = "plaza";

    static PlazaWorld() => StaticState.Register(() => Last = null);

    private PlazaWorld(Transform root) => Root = root;

    public Transform Root { get; }
    public List<HouseShell> Houses { get; } = [];
    public ConveyorBelt Belt { get; private set; } = null!;
    public PlazaPlayground Playground { get; private set; } = null!;

    public static void Register() => Scenes.Register(Scene, () => Last = Build());

    /// <summary>The plaza that the scene last built, for those who look at its pieces.</summary>
    public static PlazaWorld? Last { get; private set; }

    // What the player must have earned here before rivals come for his workers.
    private static readonly BigNumber RaidsFrom = new(2000);

    public static PlazaWorld Build()
    {
        var palette = Palettes.Plaza;
        // The square is small but its horizon is far: the fog starts beyond the fence and leaves the hills and
        // the roofs of the town in a soft haze rather than hiding them.
        PlanPieces.Light(palette, fogStart: 60f, fogEnd: 260f);

        var world = new PlazaWorld(Scenery.Group(null, "plaza"));
        var root = world.Root;
        PlazaSquare.Build(root, palette);
        // Its free worker waits between the lamps and the planters.
        world.Belt = PlanPieces.BeltAndHouses(root, palette, Scene, world.Houses);
        world.Playground = PlazaPlayground.Build(root, palette);
        PlazaSurroundings.Build(root, palette);
        PlanPieces.Finish(root, Scene, world.Houses, RaidsFrom,
            new Area(WorldPlan.FenceMinX, -WorldPlan.FenceHalfZ, WorldPlan.FenceMaxX, WorldPlan.FenceHalfZ), PlazaTownsfolk.Build);
        return world;
    }
}
