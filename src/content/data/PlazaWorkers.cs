using Headhunt.Game.Data;
using ZTExtension;

namespace Headhunt.Content.Data;

/// <summary>
/// The thirty workers of the plaza, animals with jobs from Intern Duck up, each with a gold and a diamond
/// variant of its level.
/// </summary>
public static class PlazaWorkers
{
    public const string Prefix = "plaza_";

    private static readonly string[] Names =
    [
        "Intern Duck", "Mail Mouse", "Barista Cat", "Cashier Hamster", "Courier Pigeon", "Janitor Raccoon",
        "Clerk Rabbit", "Baker Bear", "Plumber Beaver", "Chef Pig", "Nurse Sheep", "Teacher Owl",
        "Firefighter Dog", "Mechanic Goat", "Architect Fox", "Pilot Goose", "Engineer Otter", "Doctor Panda",
        "Lawyer Crow", "Scientist Koala", "Detective Badger", "Banker Walrus", "Judge Eagle",
        "Surgeon Flamingo", "Professor Tortoise", "Astronaut Penguin", "Mayor Lion",
        "Tycoon Tiger", "Chairman Gorilla", "Emperor Dragon",
    ];

    public static int Count => Names.Length;

    /// <summary>The progression, level 0 first.</summary>
    public static ListWorkerDataKRV Build(out ListWorkerDataKRV all)
    {
        var levels = new ListWorkerDataKRV { ID = "plaza_workers", MaxLevelGap = WorkerTuning.RivalLevelGap };
        all = new ListWorkerDataKRV { ID = "plaza_all_workers", MaxLevelGap = WorkerTuning.RivalLevelGap };
        for (var i = 0; i < Names.Length; i++)
        {
            var worker = WorkerTuning.Level(Prefix, i, Names[i], priceFactor: 1);
            levels.Datas.Add(worker);
            all.Datas.Add(worker);
            all.Datas.AddRange(worker.otherWorkers);
        }
        return levels;
    }
}
