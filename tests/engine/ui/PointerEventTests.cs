/*
 * Checks which object a pointer hits and which events, clicks and button states follow. Hit asks
 * the EventSystem directly and needs no frame, while the other tests queue presses, moves and
 * releases on the scene's FakePointers and call Step to have them delivered. Recorder and the
 * click lists store what arrived, so order and absence can both be asserted. Positions are given
 * from the canvas centre and turned into screen points by UiScene.At, which keeps them valid at
 * other screen sizes.
 */
using System.Numerics;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

public sealed class PointerEventTests
{
    /// <summary>Records the pointer events that reach its object.</summary>
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        /// <summary>
        /// Recorders in one test share this list, so it holds the order of events across objects as
        /// well as within one.
        /// </summary>
        public required List<string> events;
        public void OnPointerDown(PointerEventData e) => events.Add($"{Name}:down");
        public void OnPointerUp(PointerEventData e) => events.Add($"{Name}:up");
        public void OnPointerClick(PointerEventData e) => events.Add($"{Name}:click");
        public void OnPointerEnter(PointerEventData e) => events.Add($"{Name}:enter");
        public void OnPointerExit(PointerEventData e) => events.Add($"{Name}:exit");
        /// <summary>
        /// The press position is logged rather than the current one, which lets a test see that a
        /// drag remembers where it began.
        /// </summary>
        public void OnBeginDrag(PointerEventData e) => events.Add($"{Name}:begin {e.PressPosition}");
        public void OnDrag(PointerEventData e) => events.Add($"{Name}:drag {e.Delta} {e.IsDragging}");
        public void OnEndDrag(PointerEventData e) => events.Add($"{Name}:end");
        public void OnScroll(PointerEventData e) => events.Add($"{Name}:scroll {e.ScrollDelta}");
    }

    /// <summary>Lets touches through a rectangle of screen pixels.</summary>
    private sealed class Hole : Component, IRaycastFilter
    {
        public required Rect area;
        /// <summary>
        /// False inside the area makes the raycast pass over this graphic and go on to what lies
        /// below; outside it the graphic blocks as usual.
        /// </summary>
        public bool IsRaycastLocationValid(Vector2 screen, IViewCamera? camera) => !area.Contains(screen);
    }

    [Fact]
    public void Touches_hit_the_topmost_target_by_canvas_order_then_sibling_order()
    {
        using var ui = new UiScene();
        var back = ui.Image("back", Vector2.Zero, new Vector2(300, 300));
        var front = ui.Image("front", Vector2.Zero, new Vector2(100, 100));
        // Both images cover the centre, and the later sibling is on top. At 120 only the back one
        // is left, as the front reaches 50 from the centre and the back 150.
        Assert.Equal(front, Hit(ui, Vector2.Zero));
        Assert.Equal(back, Hit(ui, new Vector2(120, 0)));

        front.RaycastTarget = false;
        Assert.Equal(back, Hit(ui, Vector2.Zero));
        front.RaycastTarget = true;

        // A canvas of higher sort order wins, though it was made first and its siblings come later.
        front.RectTransform.SetAsFirstSibling();
        Assert.Equal(back, Hit(ui, Vector2.Zero));
        var popupRoot = new SceneObject("Popup", ui: true);
        var popup = popupRoot.Add(new Canvas { SortOrder = 10 });
        var dim = ui.Image("dim", Vector2.Zero, new Vector2(50, 50), popupRoot.Transform);
        Assert.Equal(dim, Hit(ui, Vector2.Zero));
        popup.SortOrder = -1;
        // No frame runs between the new sort order and the next hit test, so the canvases are
        // sorted by hand.
        Canvas.Sort();
        Assert.Equal(back, Hit(ui, Vector2.Zero));
        Assert.Null(Hit(ui, new Vector2(400, 0)));
    }

    [Fact]
    public void Groups_and_masks_keep_touches_off_what_they_hide()
    {
        using var ui = new UiScene();
        var back = ui.Image("back", Vector2.Zero, new Vector2(600, 600));
        var panel = ui.Box("panel", Vector2.Zero, new Vector2(200, 200));
        var group = panel.SceneObject.Add(new CanvasGroup());
        var item = ui.Image("item", new Vector2(150, 0), new Vector2(200, 50), panel);
        // The item spans 50 to 250 and so sticks out of the panel, which ends at 100. Without a
        // mask the overhang can still be hit.
        Assert.Equal(item, Hit(ui, new Vector2(200, 0)));

        panel.SceneObject.Add(new RectMask());
        Assert.Equal(back, Hit(ui, new Vector2(200, 0)));
        // 90 lies inside both the mask and the item, so the mask takes away only the overhang.
        Assert.Equal(item, Hit(ui, new Vector2(90, 0)));

        group.BlocksRaycasts = false;
        Assert.Equal(back, Hit(ui, new Vector2(90, 0)));

        // A group that ignores its parents blocks again below one that lets touches through.
        var inner = ui.Box("inner", new Vector2(-50, 0), new Vector2(50, 50), panel);
        inner.SceneObject.Add(new CanvasGroup { IgnoreParentGroups = true });
        var deep = ui.Image("deep", Vector2.Zero, new Vector2(50, 50), inner);
        // The point is inside the panel's mask, so only the group setting decides: the inner group
        // stops the search for a blocking parent before it reaches the outer one.
        Assert.Equal(deep, Hit(ui, new Vector2(-50, 0)));
    }

    [Fact]
    public void A_raycast_filter_lets_a_touch_through_its_hole_to_the_button_below()
    {
        using var ui = new UiScene();
        var clicks = new List<string>();
        ui.Button("buy", Vector2.Zero, new Vector2(100, 60), clicks);
        var overlay = ui.Image("overlay", Vector2.Zero, new Vector2(1280, 720));
        overlay.Color = Color.Black with { a = 0.6f };
        // The hole is in screen pixels from the lower left: with the centre at (640, 360) it spans
        // 590 to 690 and 330 to 390, exactly over the button.
        var hole = overlay.SceneObject.Add(new Hole { area = new Rect(590, 330, 100, 60) });

        // This lands at (685, 360), inside the hole, and the step then delivers the tap to the
        // button.
        ui.Pointers.Tap(0, ui.At(new Vector2(45, 0)));
        ui.Step();
        Assert.Equal(["buy"], clicks);

        // This lands at (640, 405), above the hole's top edge of 390, so the overlay keeps the
        // touch and the count stays at one.
        ui.Pointers.Tap(0, ui.At(new Vector2(0, 45)));
        ui.Step();
        Assert.Single(clicks);

        // A disabled filter is not asked: the overlay takes everything.
        hole.Enabled = false;
        ui.Pointers.Tap(0, ui.At(Vector2.Zero));
        ui.Step();
        Assert.Single(clicks);
    }

    [Fact]
    public void A_button_clicks_on_press_and_release_in_one_frame_and_not_when_released_elsewhere()
    {
        using var ui = new UiScene(960, 540);
        var clicks = new List<string>();
        var button = ui.Button("jump", new Vector2(200, -100), new Vector2(120, 80), clicks);
        // The screen point is taken once, at the scale of the smaller screen, and reused for each
        // press below.
        var on = ui.At(new Vector2(200, -100));

        ui.Pointers.Tap(0, on);
        ui.Step();
        Assert.Equal(["jump"], clicks);

        ui.Pointers.Press(0, on);
        ui.Step();
        Assert.Equal(SelectionState.Pressed, button.State);
        // The button spans 140 to 260 across, so the centre is well off it. The release comes a
        // frame later, so leaving and letting go are seen separately.
        ui.Pointers.Move(0, ui.At(new Vector2(0, 0)));
        ui.Step();
        ui.Pointers.Release(0);
        ui.Step();
        Assert.Single(clicks);
        Assert.Equal(SelectionState.Normal, button.State);

        // Slipping off and back on before letting go still clicks.
        ui.Pointers.Press(0, on);
        ui.Step();
        ui.Pointers.Move(0, ui.At(new Vector2(0, 0)));
        ui.Step();
        ui.Pointers.Move(0, on);
        ui.Step();
        ui.Pointers.Release(0);
        ui.Step();
        // What counts is where the pointer is at release, not whether it stayed on the button in
        // between.
        Assert.Equal(2, clicks.Count);

        button.Interactable = false;
        ui.Pointers.Tap(0, on);
        ui.Step();
        Assert.Equal(2, clicks.Count);
        Assert.Equal(SelectionState.Disabled, button.State);
    }

    [Fact]
    public void A_group_that_is_not_interactable_holds_its_buttons()
    {
        using var ui = new UiScene();
        var clicks = new List<string>();
        var panel = ui.Box("popup", Vector2.Zero, new Vector2(400, 400));
        var group = panel.SceneObject.Add(new CanvasGroup());
        var close = ui.Button("close", Vector2.Zero, new Vector2(80, 80), clicks, panel);
        group.Interactable = false;
        // The state follows the group at once, with no step between, though the button's own
        // Interactable was not touched.
        Assert.Equal(SelectionState.Disabled, close.State);
        ui.Pointers.Tap(0, ui.At(Vector2.Zero));
        ui.Step();
        Assert.Empty(clicks);
        // A tapped pointer leaves its objects in the frame after the tap. Without this step the
        // button could still be hovered when the group is turned on, and would not read Normal.
        ui.Step();
        group.Interactable = true;
        Assert.Equal(SelectionState.Normal, close.State);
        ui.Pointers.Tap(0, ui.At(Vector2.Zero));
        ui.Step();
        Assert.Equal(["close"], clicks);
    }

    [Fact]
    public void Events_bubble_up_to_the_nearest_handler()
    {
        using var ui = new UiScene();
        var events = new List<string>();
        var outer = ui.Image("outer", Vector2.Zero, new Vector2(300, 300));
        outer.SceneObject.Add(new Recorder { events = events });
        var row = ui.Box("row", Vector2.Zero, new Vector2(200, 100), outer.RectTransform);
        row.SceneObject.Add(new Recorder { events = events });
        // The icon has no handler of its own, so events have to climb from it to the row.
        var icon = ui.Image("icon", Vector2.Zero, new Vector2(50, 50), row);

        ui.Pointers.Tap(0, ui.At(Vector2.Zero));
        ui.Step();
        // Enter goes to every object the pointer came over; presses and clicks to the nearest handler only.
        Assert.Equal(["row:enter", "outer:enter", "row:down", "row:up", "row:click"], events);
        // Bubbling changes who handles the event, not what was hit: the raycast still names the
        // icon.
        Assert.Equal(icon.SceneObject, EventSystem.Current.Pointers[0].CurrentRaycast.Object);
        // The tap is over, so this frame sends the exits, the inner object first as with the
        // enters. The range takes just the last two entries.
        ui.Step();
        Assert.Equal(["row:exit", "outer:exit"], events[^2..]);
    }

    [Fact]
    public void Each_finger_has_its_own_press_and_drag()
    {
        using var ui = new UiScene();
        var events = new List<string>();
        var clicks = new List<string>();
        ui.Button("left", new Vector2(-300, 0), new Vector2(100, 100), clicks);
        var pad = ui.Image("pad", new Vector2(300, 0), new Vector2(200, 200));
        pad.SceneObject.Add(new Recorder { events = events });

        ui.Pointers.Press(1, ui.At(new Vector2(300, 0)));
        ui.Pointers.Press(2, ui.At(new Vector2(-300, 0)));
        ui.Step();
        // Five units are too few to start a drag, so this frame must leave no entry in the list.
        ui.Pointers.Move(1, ui.At(new Vector2(305, 0)));
        ui.Step();
        // Now 20 from the press, the drag begins. Its delta is 320 - 305 = 15, measured from the
        // last frame and not from the press. The other finger lifts in the same frame and still
        // gets its click.
        ui.Pointers.Move(1, ui.At(new Vector2(320, 0)));
        ui.Pointers.Release(2);
        ui.Step();
        ui.Pointers.Release(1);
        ui.Step();

        Assert.Equal(["left"], clicks);
        var center = ui.At(new Vector2(300, 0));
        // The pad drags what it was pressed on, so letting go over it still clicks it.
        Assert.Equal(["pad:enter", "pad:down", $"pad:begin {center}", "pad:drag <15, 0> True", "pad:up", "pad:click", "pad:end"], events);
    }

    [Fact]
    public void A_drag_takes_the_press_from_a_button_inside_what_it_drags()
    {
        using var ui = new UiScene();
        var events = new List<string>();
        var clicks = new List<string>();
        var list = ui.Image("list", Vector2.Zero, new Vector2(300, 300));
        list.SceneObject.Add(new Recorder { events = events });
        ui.Button("row", Vector2.Zero, new Vector2(200, 50), clicks, list.RectTransform);

        ui.Pointers.Press(0, ui.At(Vector2.Zero));
        ui.Step();
        // The list is the nearest drag handler above the button, so once the drag begins there the
        // button's press is dropped. In the test before, one object handled both and kept its
        // click.
        ui.Pointers.Move(0, ui.At(new Vector2(0, 30)));
        ui.Step();
        ui.Pointers.Release(0);
        ui.Step();
        Assert.Empty(clicks);
        Assert.Contains("list:end", events);

        // The wheel turns over the button, which leaves it to the list behind, so scrolling
        // bubbles like the other events.
        ui.Pointers.Scroll(0, ui.At(Vector2.Zero), new Vector2(0, 2));
        ui.Step();
        Assert.Equal("list:scroll <0, 2>", events[^1]);
    }

    [Fact]
    public void The_games_mouse_and_fingers_press_buttons()
    {
        using var ui = new UiScene(960, 540);
        // Replaces the scene's FakePointers, so from here on input must come through the host's
        // Click, Tap and Drag and not through ui.Pointers.
        EventSystem.Current.Source = new TouchPointerSource();
        var clicks = new List<string>();
        var button = ui.Button("shop", new Vector2(-200, 100), new Vector2(120, 60), clicks);
        var on = ui.At(new Vector2(-200, 100));

        // A press and release within one frame is a whole click in that frame.
        ui.Click(on);
        Assert.Equal(["shop"], clicks);
        // A further frame must not repeat the click. The mouse stays where it clicked, hence the
        // highlighted state.
        ui.Step();
        Assert.Equal(["shop"], clicks);
        Assert.Equal(SelectionState.Highlighted, button.State);

        ui.Tap(7, on);
        Assert.Equal(2, clicks.Count);
        ui.Step();
        Assert.Equal(2, clicks.Count);

        // The mouse ends on the canvas centre, off the button, so there is no third click and no
        // hover left behind.
        ui.Drag(on, ui.At(Vector2.Zero));
        Assert.Equal(2, clicks.Count);
        Assert.Equal(SelectionState.Normal, button.State);
    }

    /// <summary>
    /// Takes canvas units from the centre, and returns null where no graphic accepts the point.
    /// </summary>
    private static Graphic? Hit(UiScene ui, Vector2 fromCentre) => EventSystem.Current.Raycast(ui.At(fromCentre)).Graphic;
}
