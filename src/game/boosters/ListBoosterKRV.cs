namespace Headhunt.Game.Boosters;

/// <summary>The game's boosters.</summary>
public sealed class ListBoosterKRV : ListBaseData<BoosterKRV>;
