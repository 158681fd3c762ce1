namespace Headhunt.Game.Data;

/// <summary>How rare a worker is; stored and compared as its number.</summary>
public enum Rarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Mythic = 4,
    God = 5,
}
