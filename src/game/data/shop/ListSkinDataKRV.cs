namespace Headhunt.Game.Data;

/// <summary>A list of skins alone. The game's own skin catalogue is a <see cref="ListShopDataKRV"/>.</summary>
public class ListSkinDataKRV : ListBaseData<SkinDataKRV>;
