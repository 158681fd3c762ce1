namespace Headhunt.Game.Player;

/// <summary>Reserved for the player's states; it holds nothing yet.</summary>
public sealed class PlayerStateKRV
{
}
