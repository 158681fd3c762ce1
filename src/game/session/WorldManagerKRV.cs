using System.Collections;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using ZTExtension;

namespace Headhunt.Game.Session;

/// <summary>
/// The map of a world scene: when the scene starts it empties every house and hands itself to the gameplay
/// manager, which makes one house the player's and has the others filled.
/// </summary>
public sealed class WorldManagerKRV : Component
{
    /// <summary>Every house of the world.</summary>
    public List<WorkerHouseKRV> houses = [];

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

    public void InitBot() => StartRoutine(IEInitBot());

    /// <summary>Fills the rivals' houses, then lets the loading screen go.</summary>
    public IEnumerator IEInitBot()
    {
        // Real time: the map is set up behind a pausing popup or the loading screen.
        yield return Wait.RealSeconds(0.5f);
        if (GameplayManagerKRV.Ins != null) GameplayManagerKRV.Ins.IsInitialized = true;
    }
}
