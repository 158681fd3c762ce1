namespace Headhunt.Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine pieces: the corners keep their size, the edges and centre stretch (by the sprite's border).</summary>
    Sliced,

    /// <summary>Only a part is shown, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
