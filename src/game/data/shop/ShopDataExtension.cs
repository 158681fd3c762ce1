namespace Headhunt.Game.Data;

public static class ShopDataExtension
{
    /// <summary>The items of the list that the player does not own yet.</summary>
    public static List<ShopDataKRV> LockedDatas(this List<ShopDataKRV> datas) => datas.Where(d => !d.IsOwned).ToList();
}
