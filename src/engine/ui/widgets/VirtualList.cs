using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// A list of any length in a scroll view that makes only as many rows as fit in view, plus one, and moves
/// and rebinds them as the list scrolls: row objects are recycled, never made per item. Rows are of one
/// size and run down the content (or across it, for a horizontal scroll view).
/// </summary>
public sealed class VirtualList<TRow> : Component where TRow : Component
{
    public required ScrollRect Scroll { get; init; }
    public required Template<TRow> Row { get; init; }

    /// <summary>Shows item i in a row; called whenever a row comes to stand for another item.</summary>
    public required Action<TRow, int> Bind { get; init; }

    /// <summary>The height of a row (its width in a horizontal list).</summary>
    public float RowSize { get; set; } = 100f;

    public float Spacing { get; set; }

    /// <summary>Space before the first row and after the last.</summary>
    public float EdgePadding { get; set; }

    private readonly List<TRow> rows = [];
    private readonly List<int> boundTo = [];
    private int itemCount;
    private int firstShown = -1;
    private bool stale = true;

    public int ItemCount
    {
        get => itemCount;
        set
        {
            itemCount = Math.Max(0, value);
            stale = true;
            Relayout();
        }
    }

    /// <summary>The row objects, in the order they were made.</summary>
    public IReadOnlyList<TRow> Rows => rows;

    private bool IsVertical => Scroll.Vertical || !Scroll.Horizontal;
    private int Axis => IsVertical ? 1 : 0;
    private float Step => RowSize + Spacing;

    /// <summary>Scrolls so that item i is the first one in view.</summary>
    public void ScrollTo(int index)
    {
        Scroll.StopMovement();
        var offset = EdgePadding + Math.Clamp(index, 0, Math.Max(0, itemCount - 1)) * Step;
        var max = MathF.Max(0f, ContentLength() - ViewLength());
        offset = Math.Clamp(offset, 0f, max);
        var p = Scroll.Content.AnchoredPosition;
        if (IsVertical) p.Y = offset;
        else p.X = -offset;
        Scroll.Content.AnchoredPosition = p;
        Relayout();
    }

    protected override void OnInit() => Scroll.OnValueChanged.AddListener(OnScrolled);

    protected override void OnDestroy() => Scroll.OnValueChanged.RemoveListener(OnScrolled);

    protected override void OnLateFrame() => Relayout();

    private void OnScrolled(Vector2 _) => Relayout();

    private float ContentLength() => itemCount == 0 ? 0f : EdgePadding * 2f + itemCount * RowSize + (itemCount - 1) * Spacing;

    private float ViewLength() => (Scroll.Viewport ?? Scroll.RectTransform).Rect.Size[Axis];

    private void Relayout()
    {
        if (!IsInitialized || Step <= 0f) return;
        var content = Scroll.Content;
        FitContent(content);
        var view = ViewLength();
        var needed = itemCount == 0 ? 0 : Math.Min(itemCount, (int)MathF.Ceiling(view / Step) + 1);
        while (rows.Count < needed)
        {
            var row = Row.Instantiate(content);
            PlaceRow(row.RectTransform);
            rows.Add(row);
            boundTo.Add(-1);
            stale = true;
        }
        var scrolled = IsVertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;
        var first = Math.Clamp((int)MathF.Floor((scrolled - EdgePadding) / Step), 0, Math.Max(0, itemCount - needed));
        if (first == firstShown && !stale) return;
        firstShown = first;
        for (var slot = 0; slot < rows.Count; slot++)
        {
            // Each row keeps a fixed slot in the cycle, so scrolling by one row rebinds only one row.
            var index = needed == 0 ? -1 : first + ((slot - first) % needed + needed) % needed;
            var row = rows[slot];
            var show = slot < needed && index < itemCount;
            if (row.SceneObject.ActiveSelf != show) row.SceneObject.SetActive(show);
            if (!show) continue;
            var rt = row.RectTransform;
            var p = rt.AnchoredPosition;
            var at = EdgePadding + index * Step;
            if (IsVertical) p.Y = -at;
            else p.X = at;
            rt.AnchoredPosition = p;
            if (boundTo[slot] == index && !stale) continue;
            boundTo[slot] = index;
            Bind(row, index);
        }
        stale = false;
    }

    private void FitContent(RectTransform content)
    {
        if (IsVertical)
        {
            if (content.AnchorMin != new Vector2(0f, 1f)) content.AnchorMin = new Vector2(0f, 1f);
            if (content.AnchorMax != Vector2.One) content.AnchorMax = Vector2.One;
            if (content.Pivot != new Vector2(0.5f, 1f)) content.Pivot = new Vector2(0.5f, 1f);
        }
        else
        {
            if (content.AnchorMin != Vector2.Zero) content.AnchorMin = Vector2.Zero;
            if (content.AnchorMax != new Vector2(0f, 1f)) content.AnchorMax = new Vector2(0f, 1f);
            if (content.Pivot != new Vector2(0f, 0.5f)) content.Pivot = new Vector2(0f, 0.5f);
        }
        content.SetAxisSize(Axis, ContentLength());
    }

    private void PlaceRow(RectTransform rt)
    {
        if (IsVertical)
        {
            rt.AnchorMin = new Vector2(0f, 1f);
            rt.AnchorMax = Vector2.One;
            rt.Pivot = new Vector2(0.5f, 1f);
            rt.SizeDelta = new Vector2(0f, RowSize);
        }
        else
        {
            rt.AnchorMin = Vector2.Zero;
            rt.AnchorMax = new Vector2(0f, 1f);
            rt.Pivot = new Vector2(0f, 0.5f);
            rt.SizeDelta = new Vector2(RowSize, 0f);
        }
        rt.AnchoredPosition = Vector2.Zero;
    }
}
