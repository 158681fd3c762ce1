using Headhunt.Game.Player;

namespace Headhunt.Game.Interactables;

/// <summary>A crate that goes at the first blow, and stays gone once its breaking is stored.</summary>
public class AttackableBoxWDL : InteractableObjectKRV
{
    public Action<AttackableBoxWDL>? OnBreak;

    public override void Init(bool state)
    {
        SceneObject.SetActive(!state);
        interactable = true;
    }

    public override void BeInteract(PlayerKRV player)
    {
        SceneObject.SetActive(false);
        OnBreak?.Invoke(this);
    }
}
