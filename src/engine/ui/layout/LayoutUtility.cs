/*
 * Layout groups read child sizes here, and each getter passes Property a reader for one size on
 * one axis. Property then settles which of the object's components decides it.
 */
namespace Headhunt.Engine.UI;

/// <summary>The sizes an object asks for, combined over its layout components. Axis 0 is x, 1 is y.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) =>
        Property(rect, axis == 0 ? static e => e.MinWidth : static e => e.MinHeight);

    /// <summary>
    /// A minimum above the preferred size raises it, so callers can rely on preferred being at
    /// least min.
    /// </summary>
    public static float GetPreferredSize(RectTransform rect, int axis) => MathF.Max(GetMinSize(rect, axis),
        Property(rect, axis == 0 ? static e => e.PreferredWidth : static e => e.PreferredHeight));

    public static float GetFlexibleSize(RectTransform rect, int axis) =>
        Property(rect, axis == 0 ? static e => e.FlexibleWidth : static e => e.FlexibleHeight);

    /// <summary>True when a layout element on the object asks to be left out.</summary>
    public static bool IgnoresLayout(RectTransform rect) =>
        rect.SceneObject.Get<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };

    /// <summary>
    /// Returns 0 when no enabled component has an opinion. If a group of priority 0 reports 80 and
    /// an element of priority 1 says 50, the result is 50; if the element says -1, it is skipped
    /// and 80 stands.
    /// </summary>
    private static float Property(RectTransform rect, Func<ILayoutElement, float> read)
    {
        var value = 0f;
        var priority = int.MinValue;
        var list = rect.SceneObject.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not ILayoutElement e || !list[i].IsActiveAndEnabled) continue;
            var v = read(e);
            if (v < 0f) continue;
            if (e.LayoutPriority > priority)
            {
                priority = e.LayoutPriority;
                value = v;
            }
            else if (e.LayoutPriority == priority && v > value)
            {
                value = v;
            }
        }
        return value;
    }
}
