/*
 * Builds small worlds from code so that session tests need no shipped content. World makes the
 * data and registers a scene builder under the same ID, and Catalogue then puts the worlds at the
 * path the data manager loads from. The scene itself is built by Scene when that ID is loaded.
 * Catalogue must be called before the data manager reads its path.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Game.Tests.Session;

/// <summary>Bare worlds for the session's own tests: a floor, houses in a row and a world manager, nothing else.</summary>
internal static class FixtureWorlds
{
    /// <summary>A world of the given ID whose scene has the given number of houses.</summary>
    public static WorldDataKRV World(string id, int houses = 4, int workers = 5)
    {
        // Registers a builder and builds nothing yet, so each load of the scene gets fresh
        // objects. Registering the same ID again later lets a test swap in another scene.
        Scenes.Register(id, () => Scene(id, houses));
        var list = new ListWorkerDataKRV { ID = id + "_workers", MaxLevelGap = 1 };
        // Prices double from 25 and incomes rise by one: the default five workers cost 25, 50,
        // 100, 200 and 400 and earn 1 to 5.
        for (var i = 0; i < workers; i++)
            list.Datas.Add(new WorkerDataKRV { ID = $"{id}_{i:00}", Index = i, Price = new BigNumber(25 << i), Income = new BigNumber(1 + i) });
        return new WorldDataKRV { ID = id, Name = id, Description = id, Workers = list, AllWorkers = list, defaultMoney = new BigNumber(100) };
    }

    /// <summary>Puts a catalogue of the given worlds where the data manager loads it.</summary>
    public static ListWorldDataKRV Catalogue(params WorldDataKRV[] worlds)
    {
        var catalogue = new ListWorldDataKRV { ID = "worlds" };
        catalogue.Datas.AddRange(worlds);
        Resources.Register(DataManagerKRV.WorldsPath, catalogue);
        return catalogue;
    }

    private static void Scene(string id, int count)
    {
        var root = new SceneObject(id);
        var manager = root.Add(new WorldManagerKRV());
        var floor = new SceneObject("Floor", root.Transform) { Layer = WorldLayers.Ground };
        // The box is one unit high and centred half a unit down, so its top lies at height 0,
        // where the houses stand.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(400f, 1f, 400f) });
        for (var i = 0; i < count; i++)
        {
            var house = new SceneObject($"House {i}", root.Transform);
            // Four houses stand at x = 0, 20, 40 and 60, well inside a floor that reaches 200
            // units each way.
            house.Transform.Position = new Vector3(i * 20f, 0f, 0f);
            var label = new SceneObject("Label", house.Transform).Add(new WorldText { Text = "For sale" });
            var start = new SceneObject("Start", house.Transform).Transform;
            var door = new SceneObject("Door", house.Transform);
            // The toggle sits on the door's own object, so a test can read from the door's active
            // flag whether the house is open.
            var toggler = door.Add(new ActiveToggler { activeOnOpen = true });
            manager.houses.Add(house.Add(new WorkerHouseKRV
            {
                toggler = house.Add(new TogglerGroup { toggles = [toggler] }),
                nameText = label,
                StartPoint = start,
            }));
        }
    }
}
