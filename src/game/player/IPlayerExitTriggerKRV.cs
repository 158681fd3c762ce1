namespace Headhunt.Game.Player;

/// <summary>Told on the first frame after the player's capsule stopped overlapping the object.</summary>
public interface IPlayerExitTriggerKRV
{
    void OnPlayerExit(PlayerKRV player);
}
