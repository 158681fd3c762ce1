using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Economy;

/// <summary>
/// Where the player drops a worker he carries into a house. Asked on every frame he stays, so a worker that
/// finds the house full goes in as soon as a slot frees up.
/// </summary>
public sealed class StealTrigger : Component, IPlayerStayTriggerKRV
{
    public required WorkerHouseKRV workerHouse;

    public void OnPlayerStay(PlayerKRV player)
    {
        if (player.WorkerCollector is { } collector) workerHouse.Steal(collector, "player");
    }
}
