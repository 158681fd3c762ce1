using SCharacter;

namespace Headhunt.Game.Player;

/// <summary>A whole set of player tuning, the player's own and its mover's.</summary>
public sealed class PlayerConfigDataKRV
{
    public required PlayerConfigKRV PlayerConfigs;
    public required SCharacterControllerConfigKRV ControllerConfigs;
}
