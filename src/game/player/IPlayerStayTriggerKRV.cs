namespace Headhunt.Game.Player;

/// <summary>Told on every frame that the player's capsule overlaps the object, the first included.</summary>
public interface IPlayerStayTriggerKRV
{
    void OnPlayerStay(PlayerKRV player);
}
