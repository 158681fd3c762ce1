using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Grounds;

/// <summary>A trap that shows itself, for good, when the player runs into it while it is active.</summary>
public sealed class HiddenTrapKRV : PlayerTriggerKRV
{
    public bool isActive;
    public SceneObject? effect;

    protected override void OnFirstFrame() => effect?.SetActive(false);

    public override void OnPlayerEnter(PlayerKRV player)
    {
        if (isActive) effect?.SetActive(true);
    }
}
