namespace Headhunt.Game.Player;

/// <summary>The physics layers that worlds put their colliders on, and the masks the player casts against.</summary>
public static class WorldLayers
{
    /// <summary>Floors, kerbs and props: stood on, walked round, never climbed.</summary>
    public const int Default = 0;

    /// <summary>Blocks whose top edge the player grabs and pulls himself up onto.</summary>
    public const int Climbable = 8;

    public const int Ladder = 9;

    /// <summary>House walls and other solids that may be stood on but never climbed.</summary>
    public const int Ground = 10;

    /// <summary>Areas the player walks into; nothing stands on them.</summary>
    public const int Trigger = 11;

    /// <summary>The unseen wall and ceiling round the world.</summary>
    public const int Bounds = 12;

    public const int Player = 13;
    public const int Bot = 14;

    public static int Mask(params int[] layers)
    {
        var mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }

    /// <summary>What the player stands on.</summary>
    public static readonly int Standable = (1 << Default) | (1 << Ground) | (1 << Climbable);
}
