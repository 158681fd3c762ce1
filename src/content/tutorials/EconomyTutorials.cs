using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using Headhunt.Game.Tutorials;
using ZTExtension;

namespace Headhunt.Content.Tutorials;

/// <summary>
/// The two guide lines of a world that take a new player to his first purchase off the belt and then home to
/// his first collection.
/// </summary>
public static class EconomyTutorials
{
    /// <summary>The line leads to the teaching worker until he has been bought this often.</summary>
    public const int BuyShowCount = 1;

    /// <summary>
    /// What a slot must have earned before the player is shown the way to it: the first worker's first coin, so
    /// that the line comes back as soon as he sits down rather than some seconds after the buy line has gone.
    /// </summary>
    public static readonly BigNumber CollectMoney = new(1);

    /// <summary>
    /// The worker that the buy line leads a new player to: the dearest he can pay for with the money he starts
    /// with. That is the one the belt offers him most and never goes long without, so the line nearly always
    /// has one to point at; a cheaper one turns up so seldom that the line would often be gone.
    /// </summary>
    public static WorkerDataKRV? Teacher(WorldDataKRV world) =>
        world.Workers.Datas.LastOrDefault(w => w.Price < world.defaultMoney) ?? world.Workers.Datas.FirstOrDefault();

    public static void Build(Transform? parent, string worldID)
    {
        // A world built on its own, away from the game's catalogue, has nothing to teach.
        var world = Resources.Load<ListWorldDataKRV>(DataManagerKRV.WorldsPath)?.GetData(worldID);
        if (world == null || Teacher(world) is not { } teacher) return;
        var root = new SceneObject("tutorials");
        if (parent != null) root.Transform.SetParent(parent, keepWorld: false);
        var line = GuideLines.Build();
        line.Transform.SetParent(root.Transform, keepWorld: false);
        new SceneObject("buy tutorial", root.Transform).Add(new BuyTutorial { workerData = teacher, line = line, showNumb = BuyShowCount });

        // Which house is the player's is only known once the map has been set up, so the collect tutorial waits
        // for that to learn the slots it watches.
        var collect = new SceneObject("collect tutorial", root.Transform);
        collect.SetActive(false);
        var tutorial = collect.Add(new CollectMoneyTutorial { linePrefab = GuideLines.Template, tutorialMoney = CollectMoney });
        root.Add(new PlayerHouseWatch { tutorial = tutorial });
    }
}
