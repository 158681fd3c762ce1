/*
 * Checks scroll views and the virtual list that recycles rows inside one. View builds a masked
 * viewport with content hung from its top edge, so the content's anchored y is the distance
 * scrolled down: 0 at the top and content height less 400 at the end. Input is queued on the fake
 * pointers and takes effect on Step, and Run lets time pass for gliding and springing back. The
 * list test drives the content's position directly and counts binds to show which rows were
 * reused.
 */
using System.Numerics;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

public sealed class ScrollTests
{
    private sealed class RowView : Component
    {
        /// <summary>
        /// Starts at -1, which no item has, so a row that was never bound cannot pass for item 0.
        /// </summary>
        public int Index = -1;
        public int Binds;
    }

    /// <summary>A 300 x 400 viewport at the centre with a mask and a touchable background.</summary>
    private static ScrollRect View(UiScene ui, float contentHeight)
    {
        var view = ui.Image("view", Vector2.Zero, new Vector2(300, 400));
        view.SceneObject.Add(new RectMask());
        // Anchored across the top edge with its pivot there too, so a height of 2000 grows
        // downwards and leaves the anchored position at 0.
        var content = ui.Rect("content", new(0, 1), new(1, 1), Vector2.Zero, new Vector2(0, contentHeight), new Vector2(0.5f, 1), view.RectTransform);
        return view.SceneObject.Add(new ScrollRect { Content = content });
    }

    private static void Drag(UiScene ui, Vector2 from, Vector2 by, int frames)
    {
        // The press gets its own frame before any move, and the release one after the last.
        ui.Pointers.Press(0, ui.At(from));
        ui.Step();
        for (var i = 1; i <= frames; i++)
        {
            // Each point is computed from the start, so the steps are equal and the last lands
            // exactly on the target: by 200 in 5 frames goes 40, 80, up to 200.
            ui.Pointers.Move(0, ui.At(from + by * i / frames));
            ui.Step();
        }
        ui.Pointers.Release(0);
        ui.Step();
    }

    [Fact]
    public void A_flick_glides_on_and_slows_and_an_overpull_springs_back()
    {
        using var ui = new UiScene();
        var scroll = View(ui, 2000);
        Drag(ui, new Vector2(0, -100), new Vector2(0, 200), 5);
        var released = scroll.Content.AnchoredPosition.Y;
        // The content may trail the finger's 200 by up to 50 but never run ahead of it.
        Assert.InRange(released, 150f, 200f);
        Assert.True(scroll.Velocity.Y > 100f);
        ui.Run(0.5f);
        var glided = scroll.Content.AnchoredPosition.Y;
        Assert.True(glided > released + 50f);
        ui.Run(5f);
        // The glide must end in a velocity of exactly zero, not merely a small one.
        Assert.Equal(Vector2.Zero, scroll.Velocity);

        // Pulled down past the top, the content resists, then returns to the top.
        scroll.VerticalNormalizedPosition = 1f;
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 2);
        Drag(ui, Vector2.Zero, new Vector2(0, -150), 5);
        var pulled = scroll.Content.AnchoredPosition.Y;
        // Negative means pulled below the top. The content must give by at least 10 but stay short
        // of the finger's 150.
        Assert.InRange(pulled, -149f, -10f);
        ui.Run(1f);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void The_wheel_scrolls_and_a_clamped_view_stops_at_the_end()
    {
        using var ui = new UiScene();
        var scroll = View(ui, 600);
        scroll.Movement = ScrollMovement.Clamped;
        ui.Pointers.Scroll(0, ui.At(Vector2.Zero), new Vector2(0, -3));
        ui.Step();
        // Turning the wheel down by 3 moves the content 120, so 40 a notch.
        Assert.Equal(120f, scroll.Content.AnchoredPosition.Y, 2);
        ui.Pointers.Scroll(0, ui.At(Vector2.Zero), new Vector2(0, -10));
        ui.Step();
        // Ten more notches would reach 120 + 400 = 520, but only 600 - 400 = 200 can be scrolled,
        // where the normalized position is 0.
        Assert.Equal(200f, scroll.Content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_virtual_list_recycles_a_fixed_set_of_rows_for_any_number_of_items()
    {
        using var ui = new UiScene();
        var scroll = View(ui, 0);
        var template = new Template<RowView>("row", () =>
        {
            var obj = new SceneObject("row", ui: true);
            obj.Add(new Image());
            return obj.Add(new RowView());
        });
        var binds = 0;
        var list = scroll.SceneObject.Add(new VirtualList<RowView>
        {
            Scroll = scroll,
            Row = template,
            RowSize = 90,
            Spacing = 10,
            Bind = (row, i) => { row.Index = i; row.Binds++; binds++; },
        });
        list.ItemCount = 10_000;
        ui.Step();
        // A 400 view of 100 steps shows at most five rows at once.
        Assert.Equal(5, list.Rows.Count);
        Assert.Equal([0, 1, 2, 3, 4], list.Rows.Select(r => r.Index));
        Assert.Equal(10_000 * 100 - 10, scroll.Content.Size.Y);

        list.ScrollTo(5000);
        ui.Step();
        Assert.Equal(5, list.Rows.Count);
        // Recycled rows keep their place in the list and not their item order, so the indices are
        // sorted before comparing.
        Assert.Equal([5000, 5001, 5002, 5003, 5004], list.Rows.Select(r => r.Index).Order());
        var before = binds;

        // Scrolling by one row rebinds one row.
        scroll.Content.AnchoredPosition += new Vector2(0, 100);
        ui.Step();
        // Row 5000 leaves at the top and is bound again as 5005; the other four must not be
        // touched.
        Assert.Equal(before + 1, binds);
        Assert.Equal([5001, 5002, 5003, 5004, 5005], list.Rows.Select(r => r.Index).Order());
        var top = list.Rows.Single(r => r.Index == 5001).RectTransform;
        Assert.Equal(-5001 * 100f, top.AnchoredPosition.Y);

        // A tap on a row reaches it through the mask.
        Assert.Equal(top.SceneObject, EventSystem.Current.Raycast(ui.At(new Vector2(0, 150))).Object);

        list.ItemCount = 2;
        ui.Step();
        // Spare rows may stay in the list switched off, so only active ones are counted.
        Assert.Equal(2, list.Rows.Count(r => r.SceneObject.ActiveSelf));
    }
}
