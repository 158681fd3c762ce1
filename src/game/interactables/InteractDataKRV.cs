using ZTExtension;

namespace Headhunt.Game.Interactables;

/// <summary>Whether the player has used a world object, kept so that it starts used on the next load.</summary>
public class InteractDataKRV : BaseData
{
    private string InteractedKey => "is_interacted_" + ID;

    public bool IsInteracted
    {
        get => PlayerPrefsExtension.GetBool(InteractedKey, false);
        set => PlayerPrefsExtension.SetBool(InteractedKey, value);
    }

    public void ResetData() => IsInteracted = false;
}
