namespace Headhunt.Game.Player;

/// <summary>Told on the first frame that the player's capsule overlaps the object.</summary>
public interface IPlayerEnterTriggerKRV
{
    void OnPlayerEnter(PlayerKRV player);
}
