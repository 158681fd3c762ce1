namespace Headhunt.Game.Interactables;

/// <summary>A catalogue of the stored uses of world objects.</summary>
public class ListInteractDataKRV : ListBaseData<InteractDataKRV>;
