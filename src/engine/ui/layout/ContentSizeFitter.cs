namespace Headhunt.Engine.UI;

/// <summary>Sizes its own rectangle to what its layout components ask for: a label to its text, a list to its rows.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    Component ILayoutController.Owner => this;
    bool ILayoutController.FitsSelf => true;

    protected override void OnEnable() => LayoutPass.Add(this);

    protected override void OnDisable() => LayoutPass.Remove(this);

    void ILayoutController.CalculateLayout(int axis) { }

    void ILayoutController.SetLayout(int axis)
    {
        var fit = axis == 0 ? HorizontalFit : VerticalFit;
        if (fit == FitMode.Unconstrained) return;
        var rt = RectTransform;
        var size = fit == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetAxisSize(axis, size);
    }
}
