using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A pressure plate in a chain: stepping on the armed plate hides its target for good and arms the next plate.
/// A plate without a next plate is never armed.
/// </summary>
public sealed class DisableObjectGroundKRV : Component, IGroundObjectKRV
{
    public SceneObject? target;
    public DisableObjectGroundKRV? nextGround;
    /// <summary>Shown while the plate is armed.</summary>
    public SceneObject? effect;
    public bool defaultActive;

    public bool IsActivated { get; private set; }

    protected override void OnFirstFrame() => Active(defaultActive);

    public void Active(bool active)
    {
        IsActivated = active && target != null && nextGround != null;
        effect?.SetActive(IsActivated);
    }

    public void OnPlayerLanded(PlayerKRV player) => Fire();
    public bool IsSkipPlayerLanded(PlayerKRV player) => false;
    public void OnPlayerStanding(PlayerKRV player) => Fire();

    private void Fire()
    {
        if (!IsActivated) return;
        target!.SetActive(false);
        IsActivated = false;
        effect?.SetActive(false);
        nextGround!.Active(true);
    }
}
