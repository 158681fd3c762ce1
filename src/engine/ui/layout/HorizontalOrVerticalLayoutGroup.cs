/*
 * Calculate and Place treat an axis in one of two ways: along the line of children, where sizes
 * add up, or across it, where the largest child counts. Calculate stores its totals through
 * SetTotals and Place reads them back to divide the group's actual size, so Calculate must have
 * run for an axis before Place does. Both take their figures from ChildSizes, which keeps the
 * totals and the division consistent.
 */
namespace Headhunt.Engine.UI;

/// <summary>
/// Children in a row or a column with spacing between them. With control of child size the group sets
/// their sizes from their layout elements, shrinking from preferred towards minimum when space is short and
/// sharing any surplus by flexibility; force-expand gives every child a flexibility of at least one.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    public bool ChildForceExpandWidth { get; set; } = true;
    public bool ChildForceExpandHeight { get; set; } = true;

    private protected abstract bool IsVertical { get; }

    protected override void Calculate(int axis)
    {
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        // True when the axis runs across the line of children: x in a column, y in a row.
        var across = IsVertical ^ (axis == 1);
        foreach (var child in Children)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis);
            if (across)
            {
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }
        // Each child added a spacing after itself, so the last one is taken off again; an empty
        // group has none to remove.
        if (!across && Children.Count > 0)
        {
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        SetTotals(axis, totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible);
    }

    protected override void Place(int axis)
    {
        var size = OwnSize(axis);
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var alignment = AlignmentOnAxis(axis);
        if (IsVertical ^ (axis == 1))
        {
            var inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            foreach (var child in Children)
            {
                var (min, preferred, flexible) = ChildSizes(child, axis);
                // With 180 inside the padding and a preferred size of 120, a child without
                // flexibility gets 120 and a flexible one gets 180.
                var required = Math.Clamp(inner, min, flexible > 0f ? size : preferred);
                var start = StartOffset(axis, required);
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - child.SizeDelta[axis]) * alignment);
            }
            return;
        }
        var position = axis == 0 ? Padding.Left : Padding.Top;
        var flexibleShare = 0f;
        var surplus = size - TotalPreferred(axis);
        if (surplus > 0f)
        {
            // No child takes the surplus, so the block as a whole is aligned. The total already
            // holds the padding and StartOffset adds it again, hence the subtraction.
            if (TotalFlexible(axis) == 0f) position = StartOffset(axis, TotalPreferred(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else flexibleShare = surplus / TotalFlexible(axis);
        }
        var towardsPreferred = 0f;
        // Equal totals would divide by zero. Two children of 50 to 100 with spacing 10 total 110
        // to 210; in a size of 160 the factor is 0.5, and 75 + 10 + 75 fills it.
        if (TotalMin(axis) != TotalPreferred(axis))
            towardsPreferred = Math.Clamp((size - TotalMin(axis)) / (TotalPreferred(axis) - TotalMin(axis)), 0f, 1f);
        foreach (var child in Children)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis);
            var childSize = min + (preferred - min) * towardsPreferred + flexible * flexibleShare;
            if (control) SetChildAlongAxis(child, axis, position, childSize);
            else SetChildAlongAxis(child, axis, position + (childSize - child.SizeDelta[axis]) * alignment);
            position += childSize + Spacing;
        }
    }

    private (float Min, float Preferred, float Flexible) ChildSizes(RectTransform child, int axis)
    {
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        float min, preferred, flexible;
        if (control)
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            // Min equals preferred, so the slot cannot shrink below the child's current size; only
            // force-expand can enlarge it.
            min = child.SizeDelta[axis];
            preferred = min;
            flexible = 0f;
        }
        if (expand) flexible = MathF.Max(flexible, 1f);
        return (min, preferred, flexible);
    }
}
