using Headhunt.Engine;

namespace Headhunt.Game.Carry;

/// <summary>Something a character carries things in, fixed to a point of its current skin model.</summary>
public abstract class ItemStorageKRV : Component
{
    public Transform? slot;

    /// <summary>Where the contents sit: the model's point when one is set, else the storage itself.</summary>
    public Transform Slot => slot ?? Transform;

    /// <summary>Puts the contents back on <see cref="Slot"/>.</summary>
    public abstract void UpdateSlot();

    /// <summary>Moves the contents onto the new slot; with none, onto the storage itself.</summary>
    public void SetNewSlot(Transform? newSlot)
    {
        slot = newSlot;
        UpdateSlot();
    }

    /// <summary>The model went away: the contents go back onto the storage itself.</summary>
    public void ClearSlot()
    {
        slot = null;
        UpdateSlot();
    }
}
