using ZTExtension;

namespace Headhunt.Game.Interactables;

/// <summary>What an obstacle asks for: its items, each marked in the preferences once it has been used on it.</summary>
public class ObstacleDataKRV : ListBaseData<ItemDataKRV>
{
    private string ConsumedKey(string itemID) => "consume_by_" + ID + "_" + itemID;

    public int ConsumedCount => Datas.Count(item => IsConsumed(item.ID));

    public bool HasNeededItem => Datas.Any(item => !IsConsumed(item.ID));

    /// <summary>The items still to be used on it, in the catalogue's order.</summary>
    public List<ItemDataKRV> NeededItems => Datas.Where(item => !IsConsumed(item.ID)).ToList();

    public bool IsConsumed(string itemID) => PlayerPrefsExtension.GetBool(ConsumedKey(itemID), false);

    public void Consume(ItemDataKRV item) => Consume(item.ID);

    public void Consume(string itemID) => PlayerPrefsExtension.SetBool(ConsumedKey(itemID), true);

    public void ResetData()
    {
        foreach (var item in Datas) PlayerPrefsExtension.SetBool(ConsumedKey(item.ID), false);
    }
}
