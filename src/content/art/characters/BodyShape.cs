namespace Headhunt.Content.Art.Characters;

/// <summary>The outline of the torso.</summary>
public enum BodyShape
{
    /// <summary>A soft bean, the everyday build.</summary>
    Bean,

    /// <summary>Round and wide at the bottom.</summary>
    Pear,

    /// <summary>A square crate with rounded edges.</summary>
    Box,

    /// <summary>An upright drum.</summary>
    Barrel,

    /// <summary>Narrow and a little taller.</summary>
    Slim,
}
