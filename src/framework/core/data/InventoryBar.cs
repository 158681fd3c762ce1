using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.UI;
using ZTExtension.Audio;

namespace ZTExtension.UI;

/// <summary>Shows an inventory's quantity, and plays the icons flying into it when some is gained.</summary>
public class InventoryBar : Component
{
    // The fly-in always shows this many icons, whatever the amount gained.
    private const int CollectIcons = 5;

    public required InventoryData data;
    public required Text quantityText;
    public required GetPointBar getPointBar;
    public AudioClip? getSound;

    protected override void OnFirstFrame()
    {
        UpdateQuantities();
        InventoryData.OnChangeQuantity += OnChangeQuantity;
    }

    protected override void OnDestroy() => InventoryData.OnChangeQuantity -= OnChangeQuantity;

    public void UpdateQuantities() => quantityText.Value = data.Quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The collect effect from a world position on the canvas. The inventory itself is changed by the caller;
    /// the shown quantity catches up when the last icon lands.
    /// </summary>
    public void Get(Vector3 position, int quantities, Action? complete)
    {
        getPointBar.Get(CollectIcons, position, null, () =>
        {
            AudioManager.Ins?.PlaySFX(getSound);
            complete?.Invoke();
            UpdateQuantities();
        });
    }

    private void OnChangeQuantity(InventoryData inventory, bool added) => UpdateQuantities();
}
