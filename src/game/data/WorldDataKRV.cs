using Headhunt.Engine;
using ZTExtension;

namespace Headhunt.Game.Data;

/// <summary>
/// A world: its scene (named by <see cref="BaseData.Name"/>), its workers in the order the player climbs
/// through them, and its own money account in the preferences. All money the game adds or spends goes
/// through <see cref="Get"/> and <see cref="Spend"/>.
/// </summary>
public class WorldDataKRV : BaseData
{
    /// <summary>The world cannot be chosen yet.</summary>
    public bool CommingSoon;

    /// <summary>The tag picture in world selection.</summary>
    public Sprite? Tag;

    public ListWorkerDataKRV Workers = new();

    /// <summary>Every worker of the world, quality variants included: a saved slot finds its worker here.</summary>
    public ListWorkerDataKRV AllWorkers = new();

    /// <summary>The money of a world that has none stored yet.</summary>
    public BigNumber defaultMoney;

    static WorldDataKRV() => StaticState.Register(() =>
    {
        OnChangeMoney = null;
        OnGetMoney = null;
    });

    /// <summary>Raised with the new money after every change.</summary>
    public static event Action<BigNumber>? OnChangeMoney;

    /// <summary>Raised with the amount gained and how many coins should fly to the coin bar.</summary>
    public static event Action<BigNumber, int>? OnGetMoney;

    private readonly PreferenceKey moneyKey = new("money_");
    private readonly PreferenceKey moneyEarnKey = new("money_earned_");

    public string MoneyKey => moneyKey.For(ID);

    public string MoneyEarnKey => moneyEarnKey.For(ID);

    public BigNumber Money
    {
        get => PlayerPrefsExtension.GetBigNumber(MoneyKey, defaultMoney);
        private set
        {
            PlayerPrefsExtension.SetBigNumber(MoneyKey, value);
            OnChangeMoney?.Invoke(value);
        }
    }

    public BigNumber TotalMoneyEarned
    {
        get => PlayerPrefsExtension.GetBigNumber(MoneyEarnKey, new BigNumber(0));
        private set => PlayerPrefsExtension.SetBigNumber(MoneyEarnKey, value);
    }

    public void Get(BigNumber value, int quantity)
    {
        Money += value;
        TotalMoneyEarned += value;
        OnGetMoney?.Invoke(value, quantity);
    }

    /// <summary>Pays when there is enough money; otherwise changes nothing.</summary>
    public bool Spend(BigNumber value)
    {
        var money = Money;
        if (money < value) return false;
        Money = money - value;
        return true;
    }
}
