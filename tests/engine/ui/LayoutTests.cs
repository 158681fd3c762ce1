/*
 * Checks where layout groups and size fitters put and size their children. A test builds a panel
 * under a fresh UiScene, adds a group and children, and runs a frame with Step before it reads any
 * geometry, since positions are asserted only after a frame has laid them out. Expected corners
 * are worked out from the top left with y growing downwards, and FromTopLeft converts the engine's
 * y-up rectangles to match. Later parts of a test change a live layout and step again, so they
 * also cover relayout.
 */
using System.Numerics;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>Top-left corners of rectangles, measured from the top-left of their parent, as layouts read.</summary>
    private static Vector2 FromTopLeft(RectTransform child)
    {
        // Both rectangles are relative to their own pivots with y up, so the child's is shifted by
        // its local position and the top edges are subtracted to flip y. For a 100 x 50 child of a
        // centred 300 x 400 panel with its left at -55 and top at 170, that gives -55 + 150 = 95
        // and 200 - 170 = 30. The child must have a parent rectangle.
        var parent = child.ParentRect!.Rect;
        var local = child.LocalPosition;
        var r = child.Rect;
        return new Vector2(local.X + r.X - parent.X, parent.YMax - (local.Y + r.YMax));
    }

    /// <summary>
    /// Sibling order follows the order of the sizes, and the groups place children in that order.
    /// All start at the parent's centre, so a correct corner can only come from the layout.
    /// </summary>
    private static RectTransform[] Children(UiScene ui, RectTransform parent, params Vector2[] sizes) =>
        sizes.Select((s, i) => ui.Box($"child{i}", Vector2.Zero, s, parent)).ToArray();

    [Fact]
    public void A_vertical_group_stacks_children_with_padding_spacing_and_alignment()
    {
        using var ui = new UiScene();
        var panel = ui.Box("panel", Vector2.Zero, new Vector2(300, 400));
        // The padding reads left, right, top, bottom: 300 - 10 - 20 leaves the 270 that children
        // are centred in, and only the 40 at the bottom is seen solely in the preferred height.
        var group = panel.SceneObject.Add(new VerticalLayoutGroup
        {
            Padding = new Padding(10, 20, 30, 40),
            Spacing = 5,
            ChildAlignment = TextAnchor.UpperCenter,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        var kids = Children(ui, panel, new(100, 50), new(200, 60), new(50, 70));
        ui.Step();
        // Centred in the 270 between the paddings, starting 30 from the top.
        Assert.Equal(new Vector2(95, 30), FromTopLeft(kids[0]));
        // x is 10 + (270 - 200) / 2 = 45, and y is 30 + 50 + 5 = 85.
        Assert.Equal(new Vector2(45, 85), FromTopLeft(kids[1]));
        Assert.Equal(new Vector2(120, 150), FromTopLeft(kids[2]));
        Assert.Equal(30 + 50 + 5 + 60 + 5 + 70 + 40, group.PreferredHeight);

        // An inactive child leaves no gap.
        kids[1].SceneObject.SetActive(false);
        ui.Step();
        // The last child moves up to where the hidden one stood, 30 + 50 + 5, so its 60 and one
        // spacing are both gone.
        Assert.Equal(new Vector2(120, 85), FromTopLeft(kids[2]));
    }

    [Fact]
    public void A_horizontal_group_that_controls_sizes_shares_the_surplus_by_flexibility()
    {
        using var ui = new UiScene();
        var bar = ui.Box("bar", Vector2.Zero, new Vector2(500, 80));
        bar.SceneObject.Add(new HorizontalLayoutGroup
        {
            Spacing = 10,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = false,
        });
        var kids = Children(ui, bar, new(10, 10), new(10, 10), new(10, 10));
        kids[0].SceneObject.Add(new LayoutElement { PreferredWidth = 100 });
        kids[1].SceneObject.Add(new LayoutElement { PreferredWidth = 100, FlexibleWidth = 1 });
        kids[2].SceneObject.Add(new LayoutElement { PreferredWidth = 60, FlexibleWidth = 3 });
        ui.Step();
        // 500 - 260 preferred - 20 spacing leaves 220, shared 1 : 3.
        Assert.Equal([100f, 155f, 225f], kids.Select(k => k.Size.X));
        // Each start is the previous start plus width plus spacing: 0 + 100 + 10 = 110, then 110 +
        // 155 + 10 = 275.
        Assert.Equal([0f, 110f, 275f], kids.Select(k => FromTopLeft(k).X));
        Assert.All(kids, k => Assert.Equal(80f, k.Size.Y));

        // Short of space, children shrink from preferred towards their minimum.
        bar.SizeDelta = new Vector2(150, 80);
        ui.Step();
        // Two spacings come off the 150 first, so the widths must add up to 130; how they divide
        // it is left open.
        Assert.Equal(130f, kids.Sum(k => k.Size.X), 3);
    }

    [Fact]
    public void A_grid_fills_rows_from_its_start_corner()
    {
        using var ui = new UiScene();
        var grid = ui.Box("grid", Vector2.Zero, new Vector2(340, 400));
        // Three cells and two gaps take 3 * 100 + 2 * 10 = 320, exactly the inner width, so this
        // is also the boundary case for the column count.
        var layout = grid.SceneObject.Add(new GridLayoutGroup { CellSize = new(100, 50), Spacing = new(10, 10), Padding = new Padding(10) });
        var kids = Children(ui, grid, Enumerable.Repeat(new Vector2(1, 1), 7).ToArray());
        ui.Step();
        // Three columns fit in 340 - 20 padding.
        Assert.Equal(new Vector2(10, 10), FromTopLeft(kids[0]));
        Assert.Equal(new Vector2(230, 10), FromTopLeft(kids[2]));
        Assert.Equal(new Vector2(10, 70), FromTopLeft(kids[3]));
        // The seventh cell opens a third row at 10 + 2 * (50 + 10) = 130, which is why the
        // preferred height counts three rows.
        Assert.Equal(new Vector2(10, 130), FromTopLeft(kids[6]));
        Assert.All(kids, k => Assert.Equal(new Vector2(100, 50), k.Size));
        Assert.Equal(10 + 3 * 50 + 2 * 10 + 10, layout.PreferredHeight);

        layout.StartCorner = GridCorner.UpperRight;
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 2;
        ui.Step();
        // Filling now starts at the right, but the two-column block still sits at the left
        // padding: the first child is in the column at 10 + 110 = 120 and the second at 10.
        Assert.Equal(new Vector2(120, 10), FromTopLeft(kids[0]));
        Assert.Equal(new Vector2(10, 10), FromTopLeft(kids[1]));
    }

    [Fact]
    public void A_size_fitter_grows_a_list_to_its_rows_and_nested_groups_settle_in_one_frame()
    {
        using var ui = new UiScene();
        // The anchors stretch the list over the canvas width, and the pivot at the top makes it
        // grow downwards when the fitter replaces its starting height of 10.
        var list = ui.Rect("list", new(0, 1), new(1, 1), Vector2.Zero, new Vector2(0, 10), new Vector2(0.5f, 1));
        list.SceneObject.Add(new VerticalLayoutGroup { Spacing = 4, ChildControlHeight = true, ChildControlWidth = true, ChildForceExpandHeight = false });
        list.SceneObject.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (var i = 0; i < 3; i++)
        {
            var row = ui.Box($"row{i}", Vector2.Zero, Vector2.One, list);
            row.SceneObject.Add(new HorizontalLayoutGroup { Padding = new Padding(5), ChildControlHeight = true, ChildControlWidth = true });
            // Row i holds i + 1 cells and the last is the tallest, so its height is 20 + 10 * i
            // plus 10 of padding.
            for (var j = 0; j <= i; j++) ui.Box($"cell{i}{j}", Vector2.Zero, Vector2.One, row).SceneObject.Add(new LayoutElement { PreferredHeight = 20 + 10 * j });
        }
        // A single step has to carry heights from cells to rows to list and widths back down; a
        // second one would hide a layout that settles late.
        ui.Step();
        // Rows are 30, 40 and 50 tall with their padding.
        Assert.Equal(30 + 40 + 50 + 2 * 4, list.Size.Y);
        // The last row's three cells share the full width less its padding.
        var cell = (RectTransform)list.GetChild(2).GetChild(2);
        Assert.Equal((1280f - 10f) / 3f, cell.Size.X, 3);
    }
}
