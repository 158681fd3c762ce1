using Headhunt.Engine;

namespace Headhunt.Game.Player;

/// <summary>Reserved for the player's limb placement; it does nothing yet.</summary>
public sealed class PlayerIKKRV : Component
{
}
