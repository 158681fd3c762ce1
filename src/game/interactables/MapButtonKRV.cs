using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Player;

namespace Headhunt.Game.Interactables;

/// <summary>
/// A button in the world that opens a set of togglers (a gate, a bridge, a light) and, with
/// <see cref="autoClose"/>, shuts them again a while after they have all finished opening. It can be used again
/// only once they have closed, or when the player comes back to life.
/// </summary>
public class MapButtonKRV : InteractableObjectKRV
{
    public bool autoClose;

    /// <summary>Seconds of real time between the last toggler opening and all of them closing.</summary>
    public float timeWaitClose;
    public bool closeWhenPlayerRevive;
    public Transform? objectParent;
    public List<BaseToggler> outsideToggles = [];
    public List<BaseToggler> insideToggles = [];

    public int TotalToggle => outsideToggles.Count + insideToggles.Count;

    private IEnumerable<BaseToggler> Toggles => outsideToggles.Concat(insideToggles);

    public override void Init(bool state)
    {
        PlayerKRV.OnRevive += OnPlayerRevive;
        interactable = !state;
        foreach (var toggle in Toggles) toggle.SetState(state);
    }

    protected override void OnDestroy() => PlayerKRV.OnRevive -= OnPlayerRevive;

    public override void BeInteract(PlayerKRV player)
    {
        interactable = false;
        var opened = 0;
        void OneOpened()
        {
            opened++;
            if (opened != TotalToggle || !autoClose) return;
            Tweens.After(timeWaitClose, CloseAll).BoundTo(this);
        }
        foreach (var toggle in Toggles.ToList()) toggle.Open(OneOpened);
    }

    private void CloseAll()
    {
        interactable = true;
        foreach (var toggle in Toggles.ToList()) toggle.Close(null);
    }

    private void OnPlayerRevive()
    {
        if (!closeWhenPlayerRevive) return;
        foreach (var toggle in Toggles) toggle.SetState(false);
        interactable = true;
    }

    private void SetState(bool isUsed) => interactable = !isUsed;
}
