using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.World;

/// <summary>Announces a tutorial step each time the player walks in; whoever listens decides whether it is news.</summary>
public sealed class TutorialZoneKRV : Component, IPlayerEnterTriggerKRV
{
    public string id = "";

    static TutorialZoneKRV() => StaticState.Register(() => OnTutorialStart = null);

    public static event Action<string>? OnTutorialStart;

    public void OnPlayerEnter(PlayerKRV player) => OnTutorialStart?.Invoke(id);
}
