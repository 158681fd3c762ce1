namespace Headhunt.Game.Player;

/// <summary>A special floor that wants to know when the player lands or stands on it.</summary>
public interface IGroundObjectKRV
{
    void OnPlayerLanded(PlayerKRV player);

    /// <summary>True when the floor plays its own landing, so the player's landing sound and animation are skipped.</summary>
    bool IsSkipPlayerLanded(PlayerKRV player);

    /// <summary>Every frame the player stands on it.</summary>
    void OnPlayerStanding(PlayerKRV player);
}
