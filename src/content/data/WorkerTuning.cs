using Headhunt.Game.Data;
using ZTExtension;

namespace Headhunt.Content.Data;

/// <summary>How a level's price and income grow, and what its variants are worth.</summary>
public static class WorkerTuning
{
    /// <summary>Rivals own workers up to this many levels above the player's best.</summary>
    public const int RivalLevelGap = 1;

    private const double BasePrice = 25;

    /// <summary>The worker of level <paramref name="index"/>, with its gold and diamond variants.</summary>
    public static WorkerDataKRV Level(string prefix, int index, string name, double priceFactor)
    {
        var price = Round(BasePrice * Math.Pow(2, index) * priceFactor);
        // Income climbs a little slower than price, so a level takes longer to pay for itself than the last.
        var income = Round(price / (BasePrice * Math.Pow(1.11, index)));
        var id = prefix + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        var worker = Worker(id, name, index, WorkerQuality.Normal, price, income);
        worker.otherWorkers =
        [
            Worker(id + "_gold", "Gold " + name, index, WorkerQuality.Gold, Round(price * 2), Round(income * 2.5)),
            Worker(id + "_diamond", "Diamond " + name, index, WorkerQuality.Diamond, Round(price * 4), Round(income * 6)),
        ];
        return worker;
    }

    public static Rarity RarityOf(int index) => index switch
    {
        <= 5 => Rarity.Common,
        <= 11 => Rarity.Rare,
        <= 17 => Rarity.Epic,
        <= 22 => Rarity.Legendary,
        <= 26 => Rarity.Mythic,
        _ => Rarity.God,
    };

    /// <summary>Three significant digits, so that prices read as round numbers on the tags.</summary>
    public static double Round(double value)
    {
        if (value <= 0) return 0;
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)) - 2);
        return Math.Round(value / scale) * scale;
    }

    private static WorkerDataKRV Worker(string id, string name, int index, WorkerQuality quality, double price, double income) => new()
    {
        ID = id,
        Name = name,
        Index = index,
        SortPriority = index,
        Rarity = RarityOf(index),
        Quality = quality,
        Price = new BigNumber(price),
        Income = new BigNumber(income),
        // One advert for the first third of the climb, two for the second, three for the last.
        AdsPrice = 1 + index / 10,
    };
}
