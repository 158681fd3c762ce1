using Headhunt.Content.Data;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Content.Bots;

/// <summary>How a world lets its rivals loose: how many houses they take, and when and how often they raid.</summary>
public static class Rivals
{
    /// <summary>Rivals move into five of the eight houses.</summary>
    public const int Houses = 5;

    /// <summary>One rival at a time goes raiding.</summary>
    public const int PerRaid = 1;

    public const float RaidDelayMin = 60f;
    public const float RaidDelayMax = 120f;

    /// <summary>The world manager of a world scene, with the world's rivals.</summary>
    public static WorldManagerKRV Manager(IEnumerable<WorkerHouseKRV> houses, BigNumber raidsFrom) => new()
    {
        houses = [.. houses],
        // The scene is built for the world that is being loaded.
        data = WorldLoaderKRV.Ins?.currentWorld,
        botPrefab = BotTemplate.Bot,
        nameData = Resources.Load<NameDatas>(RivalNames.Path),
        botHouseNumb = Houses,
        maxBotSteal = PerRaid,
        updateStealTimer = new RandomCooldownTimer(RaidDelayMin, RaidDelayMax),
        stealThreshold = raidsFrom,
    };
}
