using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Bots;
using Headhunt.Content.Houses;
using Headhunt.Content.Tutorials;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// What every world on the shared plan is built from, whatever it looks like: the belt with its worker
/// generator, the eight houses along it, and the closing pieces that make the scene a world to play in.
/// </summary>
public static class PlanPieces
{
    /// <summary>
    /// The world's sky, fill light and sun in its palette, with the fog pushed out to each world's own horizon,
    /// and shadows no further than the play round the player.
    /// </summary>
    public static void Light(Palette palette, float fogStart, float fogEnd)
    {
        palette.ApplyLight();
        RenderSettings.FogStart = fogStart;
        RenderSettings.FogEnd = fogEnd;
        palette.AddSun();
        RenderSettings.ShadowDistance = 30f;
    }

    /// <summary>
    /// The belt and the eight houses along it, and a worker of the fifth level who waits by the middle of the
    /// belt for a few adverts.
    /// </summary>
    public static ConveyorBelt BeltAndHouses(Transform root, Palette palette, string scene, List<HouseShell> houses)
    {
        var belt = Belt(root, palette);
        houses.AddRange(Houses(root, palette));
        FreeWorkerPoint.Build(root, scene, level: 4, at: new Vector3(-9f, 0f, 5.5f), yaw: 0f);
        return belt;
    }

    /// <summary>The belt down the middle, with the generator that sends workers along it.</summary>
    public static ConveyorBelt Belt(Transform root, Palette palette)
    {
        var belt = ConveyorBelt.Build(root, palette);
        WorkerContent.Generator(belt.Root, belt.Start, belt.End);
        return belt;
    }

    /// <summary>The eight houses, four a side with their doors towards the belt, each in its palette colour.</summary>
    public static List<HouseShell> Houses(Transform root, Palette palette)
    {
        // Each row of houses is one region of scenery, merged on its own.
        var rows = new[] { Scenery.Group(root, "houses -x"), Scenery.Group(root, "houses +x") };
        var houses = new List<HouseShell>();
        foreach (var plot in WorldPlan.AlongBelt(perSide: 4))
        {
            var house = HouseShell.Build(rows[plot.Center.X < 0 ? 0 : 1], plot, palette.Houses[plot.Index], palette);
            HouseFittings.Fit(house);
            houses.Add(house);
        }
        return houses;
    }

    /// <summary>
    /// Closes the world within <paramref name="bounds"/>, merges its scenery, and adds the world manager with
    /// its rivals, whoever else walks the world (<paramref name="residents"/>), the navigation bake and the
    /// first guide lines. It goes last: the bake reads every solid placed before it.
    /// </summary>
    public static void Finish(Transform root, string scene, IEnumerable<HouseShell> houses, BigNumber raidsFrom, Area bounds, Action? residents = null)
    {
        WorldBounds.Build(root, bounds);
        foreach (var region in Regions(root)) StaticScenery.Combine(region.SceneObject);
        new SceneObject("world manager").Add(Rivals.Manager(houses.Select(h => h.House), raidsFrom));
        residents?.Invoke();
        new SceneObject("navigation").Add(new NavMeshBake());
        EconomyTutorials.Build(null, scene);
    }

    // Regions small enough that their batches are culled when out of view, and few enough that they draw in
    // few batches: each row of houses, the belt, the square, and each part of what lies beyond the fence.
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
