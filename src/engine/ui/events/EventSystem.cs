using System.Numerics;
using Headhunt.Engine.Input;

namespace Headhunt.Engine.UI;

/// <summary>
/// Turns the frame's touches into pointer events on the UI, at the pointer step of the frame. Each finger
/// has its own state. A touch hits the topmost graphic under it (higher canvases first, then later
/// siblings over earlier ones) that is a raycast target, not clipped away by a mask, not in a group that
/// lets touches through, and not refused by a raycast filter on its object. Events go to the nearest
/// object from there up that handles them. A press and release within one frame is still a click: the
/// input lists such a finger as down in that frame and up in the next, so the click comes a frame later.
/// While an <see cref="InputCapture"/> is held, only the canvases under its root are hit, and a press on
/// anything else is let go, canceled, when the hold is taken. The first enabled canvas attaches it to the
/// running loop.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    private static EventSystem? current;

    static EventSystem() => StaticState.Register(() => current = null);

    private readonly Dictionary<int, PointerEventData> pointers = [];
    private readonly List<PointerSample> samples = [];
    private readonly List<UiItem> items = [];
    private readonly List<int> gone = [];
    private readonly HashSet<int> seen = [];
    private readonly List<SceneObject> chain = [];
    private readonly List<Component> handlers = [];
    private InputCapture? capture;

    /// <summary>The event system of the running game.</summary>
    public static EventSystem Current => current ??= new EventSystem();

    /// <summary>Where touches come from; the game's input unless a test puts its own in.</summary>
    internal IPointerSource Source { get; set; } = new TouchPointerSource();

    /// <summary>How far in pixels a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public FramePhase Phase => FramePhase.Pointer;

    /// <summary>The pointers known this frame, by finger ID.</summary>
    public IReadOnlyDictionary<int, PointerEventData> Pointers => pointers;

    internal static void Attach()
    {
        var loop = GameLoop.Current;
        if (loop != null && loop.GetSystem<EventSystem>() != Current) loop.AddSystem(Current);
    }

    public void Run()
    {
        // Canvases follow the screen and layouts settle before the frame's hooks read them, touched or not.
        Ui.Refresh();
        if (InputCapture.Current != capture)
        {
            capture = InputCapture.Current;
            if (capture != null) LetGoOutsideCapture();
        }
        samples.Clear();
        Source.Read(samples);
        if (samples.Count == 0 && pointers.Count == 0) return;
        CollectTargets();
        seen.Clear();
        foreach (var s in samples)
        {
            seen.Add(s.Id);
            Process(s);
        }
        gone.Clear();
        foreach (var (id, data) in pointers)
            if (!seen.Contains(id)) gone.Add(id);
        foreach (var id in gone)
        {
            var data = pointers[id];
            if (data.IsPressed) Release(data, canceled: true);
            data.CurrentRaycast = default;
            UpdateHover(data);
            pointers.Remove(id);
        }
        items.Clear();
    }

    /// <summary>The topmost graphic that a touch at this point would hit.</summary>
    public RaycastResult Raycast(Vector2 screen)
    {
        if (items.Count > 0) return Hit(screen);
        Ui.Refresh();
        CollectTargets();
        var hit = Hit(screen);
        items.Clear();
        return hit;
    }

    private void CollectTargets()
    {
        items.Clear();
        foreach (var canvas in Canvas.EnabledRoots)
            if (InputCapture.Admits(canvas.SceneObject)) UiTraversal.Collect(canvas, items);
    }

    // A joystick held as an advert comes up must not go on being dragged under it.
    private void LetGoOutsideCapture()
    {
        foreach (var data in pointers.Values)
        {
            if (!data.IsPressed) continue;
            if (Outside(data.RawPointerPress) || Outside(data.PointerPress) || Outside(data.PointerClick) || Outside(data.PointerDrag))
                Release(data, canceled: true);
        }

        static bool Outside(SceneObject? obj) => obj != null && !InputCapture.Admits(obj);
    }

    private RaycastResult Hit(Vector2 screen)
    {
        // Items are in drawing order, canvases lowest first, so the last one drawn is the first one hit.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var g = item.Graphic;
            if (!g.RaycastTarget || !item.BlocksRaycasts || !g.IsActiveAndEnabled) continue;
            if (item.Clip is { } clip && !clip.Contains(screen)) continue;
            if (!Contains(item, screen)) continue;
            if (!PassesFilters(g, screen, item.Canvas.EventCamera)) continue;
            return new RaycastResult(g, item.Canvas, screen);
        }
        return new RaycastResult(null, null, screen);
    }

    private static bool Contains(in UiItem item, Vector2 screen)
    {
        var m = item.ToScreen;
        var flat = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        if (!Matrix3x2.Invert(flat, out var inverse)) return false;
        return item.Graphic.RectTransform.Rect.Contains(Vector2.Transform(screen, inverse));
    }

    private static bool PassesFilters(Graphic g, Vector2 screen, IViewCamera? camera)
    {
        var list = g.SceneObject.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is IRaycastFilter filter && list[i].IsActiveAndEnabled && !filter.IsRaycastLocationValid(screen, camera))
                return false;
        }
        return true;
    }

    private void Process(in PointerSample s)
    {
        if (!pointers.TryGetValue(s.Id, out var data))
        {
            data = new PointerEventData(s.Id) { Position = s.Position };
            pointers[s.Id] = data;
        }
        data.Delta = s.Position - data.Position;
        data.Position = s.Position;
        data.ScrollDelta = s.Scroll;
        data.CurrentRaycast = Hit(s.Position);
        UpdateHover(data);
        var down = s.Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Stationary or PointerPhase.Ended;
        if (down && !data.IsPressed) Press(data);
        if (data.IsPressed) Drag(data);
        if (s.Phase is PointerPhase.Ended or PointerPhase.Canceled && data.IsPressed) Release(data, s.Phase == PointerPhase.Canceled);
        if (s.Scroll != Vector2.Zero)
            Send<IScrollHandler>(Nearest<IScrollHandler>(data.CurrentRaycast.Object), data, static (h, e) => h.OnScroll(e));
    }

    private void Press(PointerEventData data)
    {
        data.IsPressed = true;
        data.IsDragging = false;
        data.EligibleForClick = true;
        data.UseDragThreshold = true;
        data.Delta = Vector2.Zero;
        data.PressPosition = data.Position;
        data.PressRaycast = data.CurrentRaycast;
        var hit = data.CurrentRaycast.Object;
        data.RawPointerPress = hit;
        data.PointerClick = Nearest<IPointerClickHandler>(hit);
        data.PointerDrag = Nearest<IDragHandler>(hit);
        data.PointerPress = Nearest<IPointerDownHandler>(hit) ?? data.PointerClick;
        if (data.PointerDrag != null) Send<IInitializePotentialDragHandler>(data.PointerDrag, data, static (h, e) => h.OnInitializePotentialDrag(e));
        Send<IPointerDownHandler>(data.PointerPress, data, static (h, e) => h.OnPointerDown(e));
    }

    private void Drag(PointerEventData data)
    {
        var target = data.PointerDrag;
        if (target == null || data.Delta == Vector2.Zero && !data.IsDragging) return;
        if (!data.IsDragging)
        {
            var moved = data.Position - data.PressPosition;
            if (data.UseDragThreshold && moved.LengthSquared() < DragThreshold * DragThreshold) return;
            data.IsDragging = true;
            Send<IBeginDragHandler>(target, data, static (h, e) => h.OnBeginDrag(e));
            // A drag of something other than what was pressed takes the press away: no click follows.
            if (data.PointerPress != target)
            {
                Send<IPointerUpHandler>(data.PointerPress, data, static (h, e) => h.OnPointerUp(e));
                data.EligibleForClick = false;
                data.PointerPress = null;
            }
        }
        if (data.Delta != Vector2.Zero) Send<IDragHandler>(target, data, static (h, e) => h.OnDrag(e));
    }

    private void Release(PointerEventData data, bool canceled)
    {
        Send<IPointerUpHandler>(data.PointerPress, data, static (h, e) => h.OnPointerUp(e));
        var click = data.PointerClick;
        if (!canceled && data.EligibleForClick && click != null && Nearest<IPointerClickHandler>(data.CurrentRaycast.Object) == click)
            Send<IPointerClickHandler>(click, data, static (h, e) => h.OnPointerClick(e));
        if (data.IsDragging) Send<IEndDragHandler>(data.PointerDrag, data, static (h, e) => h.OnEndDrag(e));
        data.IsPressed = false;
        data.IsDragging = false;
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.PointerClick = null;
        data.PointerDrag = null;
        data.RawPointerPress = null;
    }

    /// <summary>Exits what the pointer left and enters what it came over, on every object of the two chains.</summary>
    private void UpdateHover(PointerEventData data)
    {
        var target = data.CurrentRaycast.Object;
        if (target == data.PointerEnter && (target == null || target.ActiveInHierarchy)) return;
        chain.Clear();
        for (var t = target?.Transform; t != null; t = t.Parent) chain.Add(t.SceneObject);
        var old = data.Hovered;
        for (var i = 0; i < old.Count; i++)
            if (!chain.Contains(old[i])) Send<IPointerExitHandler>(old[i], data, static (h, e) => h.OnPointerExit(e));
        data.PointerEnter = target;
        foreach (var obj in chain)
            if (!old.Contains(obj)) Send<IPointerEnterHandler>(obj, data, static (h, e) => h.OnPointerEnter(e));
        old.Clear();
        old.AddRange(chain);
    }

    /// <summary>The object, from this one up, with an enabled component that handles T.</summary>
    private static SceneObject? Nearest<T>(SceneObject? from) where T : class, IEventHandler
    {
        for (var t = from?.Transform; t != null; t = t.Parent)
        {
            var list = t.SceneObject.Components;
            for (var i = 0; i < list.Count; i++)
                if (list[i] is T && list[i].IsActiveAndEnabled) return t.SceneObject;
        }
        return null;
    }

    private void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventHandler
    {
        if (target == null || target.IsDestroyed) return;
        handlers.Clear();
        foreach (var c in target.Components)
            if (c is T && c.IsActiveAndEnabled) handlers.Add(c);
        // Handlers may open screens, destroy objects or press other buttons; each call stands alone.
        var batch = handlers.ToArray();
        foreach (var c in batch)
        {
            if (!c.IsActiveAndEnabled) continue;
            try { call((T)(object)c, data); }
            catch (Exception e) { Faults.Report($"{c.GetType().Name}.{typeof(T).Name[1..]} on '{c.SceneObject.Name}'", e); }
        }
    }
}
