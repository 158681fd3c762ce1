using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>
/// Shows a refilling inventory as "quantity/cap", with the time to the next unit and a way to get more while
/// it is not full. It works the refill out again on every change of its inventory and when the game is back.
/// </summary>
public class LimitedInventoryBar : Component
{
    public required LimitedInventory inventoryData;
    public required Button getButton;
    public Transform? spawnPos;
    public required Text quantityText;
    public required SceneObject plusIcon;
    public GetPointBar? getPointBar;
    public required Timer HeartTimer;

    protected override void OnFirstFrame()
    {
        CalculateHeart();
        InventoryData.OnChangeQuantity += OnChangeQuantity;
    }

    protected override void OnDestroy() => InventoryData.OnChangeQuantity -= OnChangeQuantity;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) CalculateHeart();
    }

    public void CalculateHeart()
    {
        var seconds = inventoryData.Refill();
        var notFull = !inventoryData.IsFull;
        plusIcon.SetActive(notFull);
        HeartTimer.SceneObject.SetActive(notFull);
        getButton.Interactable = notFull;
        quantityText.SceneObject.SetActive(true);
        quantityText.Value = $"{inventoryData.Quantity}/{inventoryData.MaxQuantity}";
        if (notFull) HeartTimer.CountDown(seconds, CalculateHeart);
    }

    /// <summary>For a button that gives a unit.</summary>
    public void OnAddHeart() => CalculateHeart();

    private void OnChangeQuantity(InventoryData inventory, bool added)
    {
        if (!inventory.HasSameID(inventoryData)) return;
        Log.Info("Calculate heart");
        CalculateHeart();
    }
}
