namespace Headhunt.Engine.UI;

/// <summary>
/// The base of widgets that respond to the pointer. It follows hover and press, and tints its target graphic
/// by state. It responds only while <see cref="Interactable"/> and every canvas group above allow it.
/// Subclasses extend the pointer handlers and call the base.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private readonly HashSet<int> pressedBy = [];
    private readonly HashSet<int> hoveredBy = [];
    private bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Refresh();
        }
    }

    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>The graphic tinted by state; the graphic on the same object when none is set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public SelectionState State { get; private set; }

    /// <summary>True when the widget would respond now: interactable, in groups that allow it, and enabled.</summary>
    public bool IsInteractable() => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    protected bool IsPointerDown => pressedBy.Count > 0;
    protected bool IsPointerInside => hoveredBy.Count > 0;

    protected override void OnInit() => TargetGraphic ??= Get<Graphic>();

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        pressedBy.Clear();
        hoveredBy.Clear();
        Refresh();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) pressedBy.Add(eventData.PointerId);
        Refresh();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pressedBy.Remove(eventData.PointerId);
        Refresh();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        hoveredBy.Add(eventData.PointerId);
        Refresh();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        hoveredBy.Remove(eventData.PointerId);
        Refresh();
    }

    /// <summary>Brings the state and tint up to date; call after changing a canvas group above.</summary>
    public void Refresh()
    {
        if (SceneObject == null) return;
        State = !interactable || !CanvasGroup.AllowsInteraction(SceneObject) ? SelectionState.Disabled
            : IsPointerDown ? SelectionState.Pressed
            : IsPointerInside ? SelectionState.Highlighted
            : SelectionState.Normal;
        if (Transition != Transition.ColorTint || TargetGraphic == null) return;
        TargetGraphic.Tint = State switch
        {
            SelectionState.Highlighted => Colors.Highlighted,
            SelectionState.Pressed => Colors.Pressed,
            SelectionState.Disabled => Colors.Disabled,
            _ => Colors.Normal,
        };
    }
}
