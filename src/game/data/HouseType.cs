namespace Headhunt.Game.Data;

/// <summary>Who owns a house.</summary>
public enum HouseType
{
    Empty = 0,
    Player = 1,
    Bot = 2,
}
