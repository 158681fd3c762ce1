namespace Headhunt.Engine.UI;

/// <summary>
/// Something that sizes or places rectangles. Each frame, sizes are gathered from the deepest controllers
/// up and applied from the top down, widths first, so that heights may depend on them (wrapped text).
/// </summary>
internal interface ILayoutController
{
    Component Owner { get; }

    /// <summary>Size fitters set their own size before a group on the same object places its children.</summary>
    bool FitsSelf { get; }

    void CalculateLayout(int axis);
    void SetLayout(int axis);
}
