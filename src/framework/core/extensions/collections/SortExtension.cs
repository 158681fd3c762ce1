/*
 * Writes a single local coordinate of each child, so sorts along different axes combine: each one
 * leaves the other two coordinates as they were.
 */
using Headhunt.Engine;

namespace ZTExtension;

/// <summary>Lays the children of an object out in a row along one local axis, evenly spaced in child order.</summary>
public static class SortExtension
{
    public static void SortChildByX(this Transform target, SortAnchor mode, float distance) =>
        Sort(target, mode, distance, static (t, v) => t.SetLocalPositionX(v));

    public static void SortChildByY(this Transform target, SortAnchor mode, float distance) =>
        Sort(target, mode, distance, static (t, v) => t.SetLocalPositionY(v));

    public static void SortChildByZ(this Transform target, SortAnchor mode, float distance) =>
        Sort(target, mode, distance, static (t, v) => t.SetLocalPositionZ(v));

    private static void Sort(Transform target, SortAnchor mode, float distance, Action<Transform, float> set)
    {
        var n = target.ChildCount;
        // The coordinate of child 0, chosen so that the anchor falls on zero. Four children 2
        // apart start at -3 for Middle (-3, -1, 1, 3) and at -6 for Last (-6, -4, -2, 0).
        var value = mode switch
        {
            SortAnchor.Middle => (1 - n) * distance * 0.5f,
            SortAnchor.Last => (1 - n) * distance,
            _ => 0f,
        };
        for (var i = 0; i < n; i++)
        {
            set(target.GetChild(i), value);
            value += distance;
        }
    }
}
