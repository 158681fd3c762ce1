namespace Headhunt.Game.Player;

/// <summary>The physics layers that worlds put their colliders on, and the masks the player casts against.</summary>
public static class WorldLayers
{
    public const int Default = 0;

    /// <summary>Floors, kerbs, platforms and walls: whatever is stood on or runs into.</summary>
    public const int Ground = 8;

    /// <summary>Blocks whose top edge the player grabs and pulls himself up onto.</summary>
    public const int Climbable = 9;

    public const int Ladder = 10;
    public const int Player = 11;
    public const int Bot = 12;

    public static int Mask(params int[] layers)
    {
        var mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }

    /// <summary>What the player stands on.</summary>
    public static readonly int Standable = (1 << Default) | (1 << Ground) | (1 << Climbable);
}
