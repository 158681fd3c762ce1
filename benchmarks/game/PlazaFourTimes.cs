using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Houses;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using ZTExtension;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Session;

namespace Headhunt.Benchmarks;

/// <summary>
/// Sunny Plaza with four times its houses and rivals, built from the plaza's own pieces: the rows of houses go on
/// along the belt past both ends of the square, six more plots a side each way, and twenty rivals move in. What
/// lies beyond the fence is left out; it is scenery and costs a frame nothing.
/// </summary>
internal static class PlazaFourTimes
{
    private const int Times = 4;
    private const int MorePerEnd = 6;
    private const float PlotSpacing = 22f;

    /// <summary>Builds this plaza in place of the shipped one whenever the plaza's scene loads.</summary>
    public static void Register()
    {
        Scenes.Register(PlazaWorld.Scene, Build);
        Scenes.Loaded += scene =>
        {
            if (scene.Name == PlazaWorld.Scene && scene.Find<WorldManagerKRV>() is { } manager) manager.botHouseNumb *= Times;
        };
    }

    private static void Build()
    {
        var palette = Palettes.Plaza;
        palette.ApplyLight();
        RenderSettings.FogStart = 60f;
        RenderSettings.FogEnd = 260f;
        palette.AddSun();
        RenderSettings.ShadowDistance = 30f;

        var root = Scenery.Group(null, "plaza");
        PlazaSquare.Build(root, palette);
        PlanPieces.Belt(root, palette);
        var houses = PlanPieces.Houses(root, palette);
        var rows = new[] { Scenery.Group(root, "far houses -x"), Scenery.Group(root, "far houses +x") };
        var index = houses.Count;
        foreach (var plot in WorldPlan.AlongBelt(perSide: 1))
            for (var k = 1; k <= MorePerEnd; k++)
                foreach (var end in new[] { -1f, 1f })
                {
                    var z = end * (WorldPlan.PlotZ[^1] + k * PlotSpacing);
                    var far = new Plot(index, new Vector3(plot.Center.X, 0f, z), plot.Yaw);
                    var house = HouseShell.Build(rows[plot.Center.X < 0 ? 0 : 1], far, palette.Houses[index++ % palette.Houses.Count], palette);
                    HouseFittings.Fit(house);
                    houses.Add(house);
                }
        FreeWorkerPoint.Build(root, PlazaWorld.Scene, level: 4, at: new Vector3(-9f, 0f, 5.5f), yaw: 0f);
        PlazaPlayground.Build(root, palette);
        var halfZ = WorldPlan.FenceHalfZ + MorePerEnd * PlotSpacing;
        PlanPieces.Finish(root, PlazaWorld.Scene, houses, new BigNumber(2000),
            new Area(WorldPlan.FenceMinX, -halfZ, WorldPlan.FenceMaxX, halfZ), PlazaTownsfolk.Build);
    }
}
