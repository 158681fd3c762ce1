using Headhunt.Engine;
using Headhunt.Game.Interactables;
using Headhunt.Game.Player;
using ZTExtension;

namespace Headhunt.Game.Carry;

/// <summary>An item lying on its stand until the player walks into it; then it is his and the stand goes.</summary>
public sealed class ItemCreatorKRV : Component, IPlayerStayTriggerKRV
{
    public required Transform itemParent;
    public required ItemDataKRV itemData;

    public ItemKRV? createdItem { get; private set; }
    public bool IsCollected { get; private set; }

    protected override void OnFirstFrame()
    {
        IsCollected = false;
        if (itemData.ItemPrefab == null) return;
        createdItem = PoolObjects.Ins.Spawn(itemData.ItemPrefab);
        if (createdItem == null) return;
        createdItem.ToggleEffect(true);
        createdItem.animator?.Stop();
        createdItem.Free(itemParent);
    }

    public void OnPlayerStay(PlayerKRV player)
    {
        if (IsCollected || createdItem == null) return;
        player.Collect(createdItem, false);
        IsCollected = true;
        SceneObject.SetActive(false);
    }
}
