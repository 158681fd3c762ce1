namespace Headhunt.Engine.UI;

/// <summary>
/// How a filled image grows. Origins: horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 90 from a
/// corner, 0 lower left, 1 upper left, 2 upper right, 3 lower right; radial 180 and 360 from an edge, 0 bottom,
/// 1 left, 2 top, 3 right.
/// </summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}
