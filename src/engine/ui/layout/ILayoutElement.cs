namespace Headhunt.Engine.UI;

/// <summary>
/// The sizes a UI object asks of the layout group it is in. A negative value means "no opinion"; among the
/// components of one object, the highest <see cref="LayoutPriority"/> with an opinion wins, and within a
/// priority the largest value.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }
}
