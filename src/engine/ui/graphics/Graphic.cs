namespace Headhunt.Engine.UI;

/// <summary>
/// Something drawn on a canvas in its object's rectangle. A graphic with <see cref="RaycastTarget"/> takes
/// touches, even when it is fully transparent, which is how invisible touch areas are made.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>A multiplier that buttons set for their states, kept apart from the colour a designer chose.</summary>
    public Color Tint { get; set; } = Color.White;

    public Canvas? Canvas => Canvas.Of(SceneObject);

    /// <summary>The colour the vertices get before the group alpha.</summary>
    internal Color DrawColor => Color * Tint;

    internal abstract void Draw(UiPainter painter);
}
