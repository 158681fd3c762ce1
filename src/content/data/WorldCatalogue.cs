/*
 * Assembles the list of three worlds and registers it, together with the rival names, through
 * Register. Build first makes the plaza's and the docks' worker lists, since their world records
 * refer to them. The third world is only announced and has no workers or starting money set.
 */
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Hud;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Content.Data;

/// <summary>The worlds of the game, in the order world selection shows them.</summary>
public static class WorldCatalogue
{
    public const string Plaza = "plaza";
    public const string Docks = "docks";
    public const string Orbit = "orbit";

    public static ListWorldDataKRV Build()
    {
        var plazaWorkers = PlazaWorkers.Build(out var plazaAll);
        // Plaza workers are dressed here because PlazaWorkers.Build does not do it;
        // DocksWorkers.Build dresses its own.
        WorkerSkins.Dress(plazaWorkers);
        var docksWorkers = DocksWorkers.Build(out var docksAll);
        var catalogue = new ListWorldDataKRV { ID = "worlds", Name = "Worlds" };
        catalogue.Datas.Add(new WorldDataKRV
        {
            ID = Plaza,
            Name = Plaza,
            Description = "Sunny Plaza",
            SortPriority = 0,
            Avatar = WorldCardArt.Plaza,
            Tag = Icons.Star,
            Workers = plazaWorkers,
            AllWorkers = plazaAll,
            defaultMoney = new BigNumber(100),
        });
        // Starting money keeps step with DocksWorkers.PriceFactor: 100,000 buys four first workers
        // at 25,000, as 100 buys four at 25 in the plaza.
        catalogue.Datas.Add(new WorldDataKRV
        {
            ID = Docks,
            Name = Docks,
            Description = "Night Docks",
            SortPriority = 1,
            Avatar = WorldCardArt.Docks,
            Tag = Icons.Crown,
            Workers = docksWorkers,
            AllWorkers = docksAll,
            defaultMoney = new BigNumber(100_000),
        });
        catalogue.Datas.Add(new WorldDataKRV
        {
            ID = Orbit,
            Name = Orbit,
            Description = "Orbit Station",
            SortPriority = 2,
            Avatar = WorldCardArt.Orbit,
            CommingSoon = true,
        });
        return catalogue;
    }

    public static void Register()
    {
        Resources.Register(DataManagerKRV.WorldsPath, Build());
        RivalNames.Register();
    }
}
