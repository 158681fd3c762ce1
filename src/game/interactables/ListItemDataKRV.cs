namespace Headhunt.Game.Interactables;

/// <summary>A catalogue of carried items.</summary>
public class ListItemDataKRV : ListBaseData<ItemDataKRV>;
