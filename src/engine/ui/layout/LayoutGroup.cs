using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// Places its active children (those without <see cref="LayoutElement.IgnoreLayout"/>) inside its rectangle,
/// less the padding, and reports the size they need so that it can itself sit in a group or a fitter.
/// Children are anchored at the upper left; positions are measured from the top, as one reads.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    private Vector2 totalMin, totalPreferred, totalFlexible;

    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; }

    protected List<RectTransform> Children { get; } = [];

    public float MinWidth => totalMin.X;
    public float PreferredWidth => totalPreferred.X;
    public float FlexibleWidth => totalFlexible.X;
    public float MinHeight => totalMin.Y;
    public float PreferredHeight => totalPreferred.Y;
    public float FlexibleHeight => totalFlexible.Y;
    public int LayoutPriority => 0;

    Component ILayoutController.Owner => this;
    bool ILayoutController.FitsSelf => false;

    protected override void OnEnable() => LayoutPass.Add(this);

    protected override void OnDisable() => LayoutPass.Remove(this);

    void ILayoutController.CalculateLayout(int axis)
    {
        if (axis == 0) GatherChildren();
        Calculate(axis);
    }

    void ILayoutController.SetLayout(int axis) => Place(axis);

    /// <summary>Works out the sizes along an axis and reports them through <see cref="SetTotals"/>.</summary>
    protected abstract void Calculate(int axis);

    /// <summary>Sizes and places the children along an axis.</summary>
    protected abstract void Place(int axis);

    protected void SetTotals(int axis, float min, float preferred, float flexible)
    {
        if (axis == 0)
        {
            totalMin.X = min;
            totalPreferred.X = preferred;
            totalFlexible.X = flexible;
        }
        else
        {
            totalMin.Y = min;
            totalPreferred.Y = preferred;
            totalFlexible.Y = flexible;
        }
    }

    protected float TotalMin(int axis) => axis == 0 ? totalMin.X : totalMin.Y;
    protected float TotalPreferred(int axis) => axis == 0 ? totalPreferred.X : totalPreferred.Y;
    protected float TotalFlexible(int axis) => axis == 0 ? totalFlexible.X : totalFlexible.Y;

    protected float OwnSize(int axis) => axis == 0 ? RectTransform.Size.X : RectTransform.Size.Y;

    /// <summary>0 for left or top, 0.5 for centre, 1 for right or bottom.</summary>
    protected float AlignmentOnAxis(int axis) => axis == 0 ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts, padding included, to honour the child alignment.</summary>
    protected float StartOffset(int axis, float requiredWithoutPadding)
    {
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var surplus = OwnSize(axis) - (requiredWithoutPadding + padding);
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>Puts a child at a distance from the left or top edge, and, when a size is given, sizes it.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        var upperLeft = new Vector2(0f, 1f);
        if (child.AnchorMin != upperLeft) child.AnchorMin = upperLeft;
        if (child.AnchorMax != upperLeft) child.AnchorMax = upperLeft;
        var sizeDelta = child.SizeDelta;
        if (size is { } s && sizeDelta[axis] != s)
        {
            sizeDelta[axis] = s;
            child.SizeDelta = sizeDelta;
        }
        var extent = sizeDelta[axis];
        var p = child.AnchoredPosition;
        p[axis] = axis == 0 ? position + extent * child.Pivot.X : -position - extent * (1f - child.Pivot.Y);
        if (child.AnchoredPosition != p) child.AnchoredPosition = p;
    }

    private void GatherChildren()
    {
        Children.Clear();
        foreach (var t in Transform.Children)
        {
            if (t is RectTransform rt && t.SceneObject.ActiveInHierarchy && !LayoutUtility.IgnoresLayout(rt))
                Children.Add(rt);
        }
    }
}
