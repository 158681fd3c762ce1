using Headhunt.Engine;

namespace Headhunt.Game.Player;

/// <summary>
/// A volume that tells its listeners when the player comes in and goes out, and knows who is inside. The
/// listeners hear of a change before <see cref="stayingPlayer"/> follows it.
/// </summary>
public class PlayerTriggerAreaKRV : Component, IPlayerEnterTriggerKRV, IPlayerExitTriggerKRV
{
    public Action<PlayerKRV>? OnPlayerEnterEvent;
    public Action<PlayerKRV>? OnPlayerExitEvent;

    public PlayerKRV? stayingPlayer { get; private set; }

    public virtual void OnPlayerEnter(PlayerKRV player)
    {
        OnPlayerEnterEvent?.Invoke(player);
        stayingPlayer = player;
    }

    public virtual void OnPlayerExit(PlayerKRV player)
    {
        OnPlayerExitEvent?.Invoke(player);
        stayingPlayer = null;
    }
}
