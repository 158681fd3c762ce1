/*
 * Checks the geometry that UI graphics put into a draw list: partial fills, sliced sprites, aspect
 * and native size, and the order, clipping and alpha of batches. Each test sets up images in a
 * scene, builds a fresh list and reads its vertices, indices or batches. Bounds show where a shape
 * lies and the summed triangle area shows how much it covers. Positions are screen pixels with y
 * pointing up, on a screen at the reference size, so layout units equal pixels.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

public sealed class DrawListTests
{
    // A 200 x 100 image centred on a 1280 x 720 screen: x 540..740, y 310..410.
    private static readonly Rect Box = new(540, 310, 200, 100);

    /// <summary>
    /// Columns: method, origin, clockwise, amount, expected bounds as fractions of the box, and
    /// share of its area. For example, half of Radial90 from the lower left stops on a 45 degree
    /// line, leaving a triangle 100 by 100: 5000 of 20000 square pixels, or 0.25, within the left
    /// half of the box.
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, Rect, float> Fills => new()
    {
        { FillMethod.Horizontal, 0, true, 0.25f, new(0, 0, 0.25f, 1), 0.25f },
        { FillMethod.Horizontal, 1, true, 0.25f, new(0.75f, 0, 0.25f, 1), 0.25f },
        { FillMethod.Vertical, 1, true, 0.5f, new(0, 0.5f, 1, 0.5f), 0.5f },
        // From the bottom, clockwise: the quarter that sweeps to the left edge.
        { FillMethod.Radial360, 0, true, 0.25f, new(0, 0, 0.5f, 0.5f), 0.25f },
        { FillMethod.Radial360, 0, false, 0.25f, new(0.5f, 0, 0.5f, 0.5f), 0.25f },
        { FillMethod.Radial360, 2, true, 0.5f, new(0.5f, 0, 0.5f, 1), 0.5f },
        { FillMethod.Radial360, 0, true, 0.75f, new(0, 0, 1, 1), 0.75f },
        // From the bottom edge, clockwise: from the left over to straight up.
        { FillMethod.Radial180, 0, true, 0.5f, new(0, 0, 0.5f, 1), 0.5f },
        { FillMethod.Radial180, 1, false, 0.5f, new(0, 0, 1, 0.5f), 0.5f },
        // From the lower-left corner, clockwise from the left edge towards the bottom edge.
        { FillMethod.Radial90, 0, true, 0.5f, new(0, 0, 0.5f, 1), 0.25f },
        // From the upper-right corner, anticlockwise from along the top edge: on a 2:1 rectangle half the sweep is three quarters of it.
        { FillMethod.Radial90, 2, false, 0.5f, new(0, 0, 1, 1), 0.75f },
        { FillMethod.Radial90, 0, true, 1f, new(0, 0, 1, 1), 1f },
        { FillMethod.Radial90, 0, true, 0f, default, 0f },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Filled_images_cover_the_expected_part_of_their_rectangle(FillMethod method, int origin, bool clockwise,
        float amount, Rect expected, float areaShare)
    {
        using var ui = new UiScene();
        var image = ui.Image("fill", Vector2.Zero, new Vector2(200, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        var list = Draw();
        // Bounds alone can't tell a three-quarter circle from a full one, as both touch all four
        // sides, so the area is checked as well.
        Assert.Equal(areaShare * Box.Width * Box.Height, Area(list), 1);
        // An empty fill has no vertices, and without any the bounds would come out inverted.
        if (areaShare == 0f) return;
        var bounds = Bounds(list.Vertices);
        // Turns the fractions into screen pixels: a quarter from the right becomes x = 540 + 0.75
        // * 200 = 690, with a width of 50.
        var want = new Rect(Box.X + expected.X * Box.Width, Box.Y + expected.Y * Box.Height, expected.Width * Box.Width, expected.Height * Box.Height);
        CanvasTests.AssertNear(want.Min, bounds.Min, 0.01f);
        CanvasTests.AssertNear(want.Max, bounds.Max, 0.01f);
    }

    [Fact]
    public void A_radial_fill_of_an_eighth_ends_at_the_corner()
    {
        using var ui = new UiScene();
        var image = ui.Image("clock", Vector2.Zero, new Vector2(100, 100));
        image.Type = ImageType.Filled;
        image.FillOrigin = 2;
        image.FillAmount = 0.125f;
        // Method and direction are left at their defaults, which have to act as a full clockwise
        // circle for these bounds to hold.
        var bounds = Bounds(Draw().Vertices);
        // From straight up, clockwise, an eighth of a turn reaches the upper-right corner.
        CanvasTests.AssertNear(new Vector2(640, 360), bounds.Min, 0.01f);
        CanvasTests.AssertNear(new Vector2(690, 410), bounds.Max, 0.01f);
    }

    /// <summary>
    /// Half of 200 is 100 pixels, drawn as 10 + 80 + 10; from origin 1 it grows from the right
    /// edge. At 0.05 the bar is 10 wide, less than its two ends of 10, so each is drawn 5 wide and
    /// they meet at 545.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, new[] { 540f, 550f, 630f, 640f })]
    [InlineData(1, 0.5f, new[] { 640f, 650f, 730f, 740f })]
    // Shorter than its two ends, the bar shrinks them alike.
    [InlineData(0, 0.05f, new[] { 540f, 545f, 550f })]
    public void A_straight_fill_of_a_sliced_sprite_grows_with_its_ends_whole(int origin, float amount, float[] expected)
    {
        using var ui = new UiScene();
        var image = ui.Image("bar", Vector2.Zero, new Vector2(200, 100));
        image.Sprite = Sprite.Whole(new Texture2D(40, 40), new Vector4(10, 10, 10, 10));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        var list = Draw();
        var xs = list.Vertices.ToArray().Select(v => v.Position.X).Distinct().Order().ToArray();
        Assert.Equal(expected, xs);
        // Borders of 10 on a texture of 40 put the cuts at 0.25 and 0.75. They hold for every
        // amount, since the fill shortens the shape and does not crop the texture.
        Assert.Equal([0f, 0.25f, 0.75f, 1f], list.Vertices.ToArray().Select(v => v.Uv.X).Distinct().Order().ToArray());
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_rest()
    {
        using var ui = new UiScene();
        var texture = new Texture2D(40, 40);
        var image = ui.Image("panel", Vector2.Zero, new Vector2(200, 100));
        image.Sprite = Sprite.Whole(texture, new Vector4(10, 10, 10, 10));
        image.Type = ImageType.Sliced;
        var list = Draw();
        // Nine patches with four vertices of their own each; none are shared between neighbours.
        Assert.Equal(9 * 4, list.VertexCount);
        var xs = list.Vertices.ToArray().Select(v => v.Position.X).Distinct().Order().ToArray();
        var us = list.Vertices.ToArray().Select(v => v.Uv.X).Distinct().Order().ToArray();
        Assert.Equal([540f, 550f, 730f, 740f], xs);
        Assert.Equal([0f, 0.25f, 0.75f, 1f], us);

        // Smaller than its borders, the corners shrink alike instead of folding over.
        image.RectTransform.SizeDelta = new Vector2(10, 100);
        xs = Draw().Vertices.ToArray().Select(v => v.Position.X).Distinct().Order().ToArray();
        // Borders of 10 + 10 in a width of 10 are halved to 5 each, so they meet at the centre,
        // 640, and no width is left for the middle.
        Assert.Equal([635f, 640f, 645f], xs);
    }

    [Fact]
    public void Preserve_aspect_and_native_size_follow_the_sprite()
    {
        using var ui = new UiScene();
        var image = ui.Image("icon", Vector2.Zero, new Vector2(100, 100));
        image.Sprite = new Sprite(new Texture2D(64, 64), new Rect(0, 0, 64, 32), pixelsPerUnit: 2f);
        image.PreserveAspect = true;
        var bounds = Bounds(Draw().Vertices);
        // The 64 x 32 sprite is twice as wide as high, so in a square of 100 it fills the width
        // and takes a height of 50, centred: 360 - 25 = 335.
        Assert.Equal(new Rect(590, 335, 100, 50), bounds);

        image.SetNativeSize();
        // The sprite's size over its pixels per unit: 64 / 2 by 32 / 2.
        Assert.Equal(new Vector2(32, 16), image.RectTransform.Size);
    }

    [Fact]
    public void Canvases_draw_in_sort_order_with_group_alpha_and_mask_clips()
    {
        using var ui = new UiScene();
        var over = new SceneObject("Over", ui: true);
        // Made before the panel yet given a higher sort order, so the order of batches can't come
        // from the order of creation.
        over.Add(new Canvas { SortOrder = 5 });
        var top = ui.Image("top", Vector2.Zero, new Vector2(50, 50), over.Transform);
        top.Color = Color.Red;

        var panel = ui.Box("panel", Vector2.Zero, new Vector2(100, 100));
        panel.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        panel.SceneObject.Add(new RectMask());
        // Reaches from x = 650 to 750, past the panel's right edge at 690, so the mask has
        // something to cut.
        var inner = ui.Image("inner", new Vector2(60, 0), new Vector2(100, 20), panel);
        inner.Color = Color.Blue with { a = 0.8f };

        var list = Draw();
        Assert.Equal(2, list.Batches.Count);
        // The clip is the panel's own rectangle, 100 pixels square about the screen centre; the
        // other canvas lies outside the mask and has none.
        Assert.Equal(new Rect(590, 310, 100, 100), list.Batches[0].Clip);
        Assert.Null(list.Batches[1].Clip);
        var vertices = list.Vertices.ToArray();
        // The group's alpha multiplies the image's own: 0.8 * 0.5 = 0.4, with the colour
        // untouched.
        Assert.Equal(Color.Blue with { a = 0.4f }, vertices[0].Color);
        Assert.Equal(Color.Red, vertices[^1].Color);

        // Invisible graphics draw nothing, yet still take touches.
        panel.SceneObject.Get<CanvasGroup>()!.Alpha = 0f;
        // What remains is the red image of the other canvas.
        Assert.Single(Draw().Batches);
    }

    /// <summary>
    /// Building the list also picks up pending layout changes, so a test can alter a size and call
    /// this without refreshing first.
    /// </summary>
    internal static UiDrawList Draw()
    {
        var list = new UiDrawList();
        Ui.BuildDrawList(list);
        return list;
    }

    /// <summary>
    /// Expects at least one vertex; with none, the starting extremes remain and the minimum lies
    /// above the maximum.
    /// </summary>
    internal static Rect Bounds(ReadOnlySpan<UiVertex> vertices)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// Adds up half the cross product of each index triple. The absolute value makes winding
    /// irrelevant, and overlapping triangles count twice, so an overlap shows up as too large an
    /// area.
    /// </summary>
    private static float Area(UiDrawList list)
    {
        var v = list.Vertices;
        var idx = list.Indices;
        var area = 0f;
        for (var i = 0; i < idx.Length; i += 3)
        {
            var a = v[idx[i]].Position;
            var b = v[idx[i + 1]].Position;
            var c = v[idx[i + 2]].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return area;
    }
}
