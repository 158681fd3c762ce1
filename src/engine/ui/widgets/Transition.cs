namespace Headhunt.Engine.UI;

/// <summary>How a button or slider shows its state.</summary>
public enum Transition
{
    None,

    /// <summary>Multiplies the target graphic's colour by the colour of the state.</summary>
    ColorTint,
}
