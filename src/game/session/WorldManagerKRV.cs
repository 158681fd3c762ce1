using System.Collections;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using StealBot;
using ZTExtension;

namespace Headhunt.Game.Session;

/// <summary>
/// The map of a world scene: when the scene starts it empties every house and hands itself to the gameplay
/// manager, which makes one house the player's and has the others filled.
/// </summary>
public sealed class WorldManagerKRV : Component
{
    /// <summary>The world this scene belongs to; what the player has earned in it lets the raids begin.</summary>
    public WorldDataKRV? data;

    /// <summary>Every house of the world.</summary>
    public List<WorkerHouseKRV> houses = [];

    public Template<PlayerBot>? botPrefab;

    /// <summary>The names rivals and their houses go by.</summary>
    public NameDatas? nameData;

    /// <summary>How many houses get a rival when the map is set up.</summary>
    public int botHouseNumb;

    /// <summary>How many rivals set out on one raid.</summary>
    public int maxBotSteal;

    public RandomCooldownTimer updateStealTimer = new();

    /// <summary>Raids start once the player has earned this much in the world.</summary>
    public BigNumber stealThreshold = new(0);

    protected override void OnFirstFrame()
    {
        // Without the catalogues there is no world to set up; the houses stay as the scene left them.
        if (DataManagerKRV.Ins is not { IsLoaded: true }) return;
        foreach (var house in houses) house.Empty();
        GameplayManagerKRV.Ins?.InitMap(this);
    }

    public int EmptyCount() => houses.Count(h => h.type == HouseType.Empty);

    public List<WorkerHouseKRV> EmptyHouses() => houses.Where(h => h.type == HouseType.Empty).ToList();

    /// <summary>A random empty house, or none when every house is taken.</summary>
    public WorkerHouseKRV? GetEmptyHouse() => EmptyHouses().RandomElement();

    public List<WorkerHouseKRV> GetBotHouses() => houses.Where(h => h.type == HouseType.Bot).ToList();

    /// <summary>True while some rival is out on a raid or still armed for one.</summary>
    public bool HasStealingBot()
    {
        foreach (var house in houses)
            if (house.type == HouseType.Bot && house.OwnerBot is { CanSteal: true }) return true;
        return false;
    }

    public void InitBot() => StartRoutine(IEInitBot());

    /// <summary>Fills the rivals' houses, then lets the loading screen go.</summary>
    public IEnumerator IEInitBot()
    {
        var spawnCount = Math.Min(EmptyCount(), botHouseNumb);
        var buyableWorkers = WorldLoaderKRV.Ins?.currentWorld?.Workers.GetBotBuyableWorkers() ?? [];
        for (var i = 0; i < spawnCount; i++)
        {
            var house = GetEmptyHouse();
            if (house == null) break;
            yield return InitBotHouse(house, buyableWorkers);
            yield return Wait.EndOfFrame;
        }
        // Real time: the map is set up behind a pausing popup or the loading screen.
        yield return Wait.RealSeconds(0.5f);
        if (GameplayManagerKRV.Ins != null) GameplayManagerKRV.Ins.IsInitialized = true;
    }

    /// <summary>A rival moves into the house: he appears at its door, then it is filled and locked, then both get a name.</summary>
    public IEnumerator InitBotHouse(WorkerHouseKRV house, List<WorkerDataKRV> buyableWorkers)
    {
        var bot = PoolObjects.Ins.Spawn(botPrefab ?? throw new InvalidOperationException($"{Name} has no rival to spawn."), Transform);
        if (bot == null) yield break;
        bot.Init(house.StartPoint.Position);
        bot.SetHouse(house);
        yield return Wait.EndOfFrame;
        yield return house.IEInitBotHouse(bot, buyableWorkers);
        var name = nameData?.Names.RandomElement() ?? "";
        house.SetName(name);
        bot.SetName(name);
    }

    protected override void OnFrame() => CheckSteal();

    /// <summary>Sends a few rivals after the player's workers now and then, once he has earned enough here; one raid at a time.</summary>
    private void CheckSteal()
    {
        if (data == null || data.TotalMoneyEarned < stealThreshold) return;
        if (!updateStealTimer.Call()) return;
        if (HasStealingBot())
        {
            updateStealTimer.ResetNextTime();
            return;
        }
        foreach (var house in GetBotHouses().RandomElements(maxBotSteal, false))
        {
            if (house.OwnerBot == null) continue;
            house.OwnerBot.CanSteal = true;
            house.locker?.Lock();
        }
    }
}
