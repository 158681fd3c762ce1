using System.Globalization;
using Headhunt.Engine;
using Headhunt.Engine.Storage;

/// <summary>
/// An inventory with a cap that refills one unit every <see cref="TimeRefill"/> seconds of wall-clock time, as
/// lives or energy do. Units accrue while the game is closed, since a refill is worked out when asked for.
/// </summary>
public class LimitedInventory : InventoryData
{
    public const string TIME_START_COUNT_DOWN_KEY = "TIME_START_COUNT_DOWN_KEY";

    public int MaxQuantity;

    /// <summary>Seconds for one unit; above 0.</summary>
    public int TimeRefill;

    public bool IsFull => Quantity >= MaxQuantity;

    /// <summary>
    /// The start of the current refill countdown. When nothing readable is stored it is now, which the read
    /// does not store. It is kept in the invariant form, so a change of the device's language cannot misread it.
    /// </summary>
    public DateTime TimeStartCountDownHeart
    {
        get
        {
            var text = Preferences.Store.GetString(TIME_START_COUNT_DOWN_KEY + ID, "");
            return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start) ? start : Clock.Now;
        }
        set => Preferences.Store.SetString(TIME_START_COUNT_DOWN_KEY + ID, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Adds the units earned since the countdown started and returns the seconds until the next one.</summary>
    public int Refill()
    {
        if (Quantity >= MaxQuantity) return 0;
        var now = Clock.Now;
        var start = TimeStartCountDownHeart;
        var elapsed = Math.Max(0L, (long)(now - start).TotalSeconds);
        // A period set to 0 or less in content would divide by zero; a second is the shortest there is.
        var period = Math.Max(1, TimeRefill);
        var earned = elapsed / period;
        // Units earned past the cap are lost: the start still moves on by every period.
        Quantity = (int)Math.Min(Quantity + earned, int.MaxValue);
        Quantity = Math.Min(Quantity, MaxQuantity);
        TimeStartCountDownHeart = start.AddSeconds(earned * (double)period);
        return (int)Math.Max(0L, period - elapsed % period);
    }

    /// <summary>The countdown starts at the moment the inventory stops being full.</summary>
    protected override void OnComsume()
    {
        if (QuantityBeforeConsume >= MaxQuantity) TimeStartCountDownHeart = Clock.Now;
    }
}
