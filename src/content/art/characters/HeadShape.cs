namespace Headhunt.Content.Art.Characters;

/// <summary>The outline of the head.</summary>
public enum HeadShape
{
    Round,

    /// <summary>Broader than tall, as a frog's or a bear's.</summary>
    Wide,

    /// <summary>A rounded cube, for robots.</summary>
    Box,

    /// <summary>Taller than wide.</summary>
    Tall,

    /// <summary>A round top over a flat chin, as a screen-faced robot.</summary>
    Dome,
}
