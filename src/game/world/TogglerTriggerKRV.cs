using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.World;

/// <summary>Holds a toggler group open while the player stands inside, and closed otherwise.</summary>
public sealed class TogglerTriggerKRV : Component, IPlayerEnterTriggerKRV, IPlayerExitTriggerKRV
{
    public required TogglerGroup group;

    protected override void OnFirstFrame() => group.Close(null);

    public void OnPlayerEnter(PlayerKRV player) => group.Open();

    public void OnPlayerExit(PlayerKRV player) => group.Close(null);
}
