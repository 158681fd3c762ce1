namespace Headhunt.Engine.UI;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Unrestricted,

    /// <summary>Pulled past an end, the content stretches with resistance and springs back.</summary>
    Elastic,

    Clamped,
}
