namespace Headhunt.Game.Data;

/// <summary>The game's configuration asset, held by the gameplay manager.</summary>
public class GameConfigsKRV
{
    public int CheckpointReward;
    public int CheckpointBonus;
    public int MaxWorkerLevelGap;

    /// <summary>Adverts the player watches to unlock a house.</summary>
    public int TotalAdsToUnlockHouse;

    public float TimeStartGame;
    public GameAudioConfigKRV Audio = new();
    public ViewConfigs TPSConfigs = new();
}
