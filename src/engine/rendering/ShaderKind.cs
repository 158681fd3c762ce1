namespace Headhunt.Engine.Rendering;

/// <summary>How a material is shaded.</summary>
public enum ShaderKind
{
    /// <summary>Sun, sky fill, point lights and shadows, with a soft wrap so that shade never goes dead.</summary>
    Lit,

    /// <summary>The colour as it is, in fog.</summary>
    Unlit,

    /// <summary>Lit, blended over what is behind by the colour's alpha, drawn back to front.</summary>
    Transparent,

    /// <summary>See-through glow: scanlines and a bright rim, added over the scene.</summary>
    Hologram,
}
