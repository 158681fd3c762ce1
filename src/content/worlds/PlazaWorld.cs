using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Bots;
using Headhunt.Content.Houses;
using Headhunt.Content.Tutorials;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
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
        palette.ApplyLight();
        // The square is small but its horizon is far: the fog starts beyond the fence and leaves the hills and
        // the roofs of the town in a soft haze rather than hiding them.
        RenderSettings.FogStart = 60f;
        RenderSettings.FogEnd = 260f;
        palette.AddSun();
        RenderSettings.ShadowDistance = 30f;

        var world = new PlazaWorld(Scenery.Group(null, "plaza"));
        var root = world.Root;
        PlazaSquare.Build(root, palette);
        world.Belt = ConveyorBelt.Build(root, palette);
        WorkerContent.Generator(world.Belt.Root, world.Belt.Start, world.Belt.End);
        // Each row of houses is one region of scenery, merged on its own.
        var rows = new[] { Scenery.Group(root, "houses -x"), Scenery.Group(root, "houses +x") };
        foreach (var plot in WorldPlan.AlongBelt(perSide: 4))
        {
            var house = HouseShell.Build(rows[plot.Center.X < 0 ? 0 : 1], plot, palette.Houses[plot.Index], palette);
            HouseFittings.Fit(house);
            world.Houses.Add(house);
        }
        // A worker of the fifth level waits by the middle of the belt, between the lamps and the planters.
        FreeWorkerPoint.Build(root, Scene, level: 4, at: new Vector3(-9f, 0f, 5.5f), yaw: 0f);
        world.Playground = PlazaPlayground.Build(root, palette);
        PlazaSurroundings.Build(root, palette);
        WorldBounds.Build(root, WorldPlan.FenceMinX, WorldPlan.FenceMaxX, WorldPlan.FenceHalfZ);

        foreach (var region in Regions(root)) StaticScenery.Combine(region.SceneObject);
        new SceneObject("world manager").Add(Rivals.Manager(world.Houses.Select(h => h.House), RaidsFrom));
        PlazaTownsfolk.Build();
        new SceneObject("navigation").Add(new NavMeshBake());
        EconomyTutorials.Build(null, Scene);
        return world;
    }

    // Regions small enough that their batches are culled when out of view, and few enough that they draw in
    // few batches: each row of houses, the belt, the square, the playground, and what lies beyond the fence.
    private static IEnumerable<Transform> Regions(Transform root)
    {
        foreach (var child in root.Children.ToArray())
        {
            if (child.Name is "surroundings")
                foreach (var part in child.Children.ToArray()) yield return part;
            else yield return child;
        }
    }
}
