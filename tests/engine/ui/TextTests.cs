/*
 * Checks how labels wrap, truncate, align, colour and measure their text. Label makes a text of
 * size 24 under a fresh UiScene, and the tests then read its line count and preferred size, or
 * collect the drawn quads with DrawListTests.Draw to look at positions and colours. Most reads
 * follow a property change with no frame between, so the text must bring its layout up to date
 * when asked. Only the size fitter needs a Step, since it acts during layout.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

public sealed class TextTests
{
    private static Text Label(UiScene ui, string value, Vector2 size, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var text = ui.Box("label", Vector2.Zero, size).SceneObject.Add(new Text { Value = value, FontSize = 24, Alignment = alignment });
        return text;
    }

    [Fact]
    public void Text_wraps_at_spaces_and_breaks_a_long_word_where_it_must()
    {
        using var ui = new UiScene();
        var probe = Label(ui, "one two", new Vector2(1000, 100));
        // The wrap width is measured from the face itself, so the test does not depend on its
        // metrics. The probe's box is wide enough to keep it on one line.
        var width = probe.PreferredWidth;
        probe.SceneObject.Destroy();

        var text = Label(ui, "one two three", new Vector2(width + 1, 200));
        Assert.Equal(2, text.LineCount);
        // The preferred width is that of the unwrapped text, so it exceeds the two words even
        // though the label now wraps after them.
        Assert.True(text.PreferredWidth > width);

        text.Value = "abcdefghijklmnopqrstuvwxyz";
        text.RectTransform.SizeDelta = new Vector2(100, 400);
        // With no space to wrap at, the word is broken between letters; letting it overflow below
        // puts it back on one line.
        Assert.True(text.LineCount > 2);
        text.HorizontalOverflow = HorizontalWrap.Overflow;
        Assert.Equal(1, text.LineCount);
    }

    [Fact]
    public void Lines_below_the_rectangle_are_truncated_unless_it_overflows()
    {
        using var ui = new UiScene();
        var text = Label(ui, "a\nb\nc\nd", new Vector2(200, 60));
        Assert.Equal(2, text.LineCount);
        text.VerticalOverflow = VerticalOverflow.Overflow;
        Assert.Equal(4, text.LineCount);
        // Four lines need one ascent and descent plus three line steps. The face's metrics are
        // fractions of the font size, hence the times 24. The text fits all four only by
        // overflowing its 60.
        Assert.Equal(text.PreferredHeight, (TestFonts.Fredoka.Ascent + TestFonts.Fredoka.Descent + 3 * TestFonts.Fredoka.LineHeight) * 24, 3);
    }

    /// <summary>
    /// The two numbers are the shares of free space that go to the left of the text and above it:
    /// 0.5 and 0.5 centre it, 1 and 0 put it at the upper right.
    /// </summary>
    public static TheoryData<TextAnchor, float, float> Alignments => new()
    {
        { TextAnchor.UpperLeft, 0f, 0f },
        { TextAnchor.MiddleCenter, 0.5f, 0.5f },
        { TextAnchor.LowerRight, 1f, 1f },
        { TextAnchor.UpperRight, 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Alignments))]
    public void Alignment_moves_the_block_by_the_space_it_leaves(TextAnchor alignment, float x, float y)
    {
        using var ui = new UiScene();
        var reference = Label(ui, "Hello", new Vector2(300, 200));
        // The label is the only thing drawn, so the bounds of all vertices are those of its
        // glyphs.
        var origin = DrawListTests.Bounds(DrawListTests.Draw().Vertices);
        var surplus = new Vector2(300 - reference.PreferredWidth, 200 - reference.PreferredHeight);
        reference.Alignment = alignment;
        var moved = DrawListTests.Bounds(DrawListTests.Draw().Vertices);
        // Comparing with the upper-left drawing cancels the gap between glyph edges and the text
        // block. y is subtracted because vertices have y up while the share counts downwards.
        CanvasTests.AssertNear(origin.Min + new Vector2(surplus.X * x, -surplus.Y * y), moved.Min, 0.01f);
    }

    [Fact]
    public void Colour_tags_colour_their_run_and_draw_no_glyphs_of_their_own()
    {
        using var ui = new UiScene();
        var text = Label(ui, "<color=#FF0000>ab</color>c<b>d</b>", new Vector2(300, 100));
        text.Color = Color.White with { a = 0.5f };
        text.OutlineWidth = 2f;
        var list = DrawListTests.Draw();
        // Four letters of four vertices each; a tag drawn as text would raise the count.
        Assert.Equal(4 * 4, list.VertexCount);
        var colours = list.Vertices.ToArray().Select(v => v.Color).ToArray();
        // The first eight vertices are the two tagged letters. The tag sets the colour, but the
        // alpha of 0.5 still comes from the label.
        Assert.All(colours[..8], c => Assert.Equal(new Color(1, 0, 0, 0.5f), c));
        Assert.All(colours[8..], c => Assert.Equal(Color.White with { a = 0.5f }, c));
        var batch = Assert.Single(list.Batches);
        Assert.Equal(UiShading.Text, batch.Shading);
        Assert.True(batch.Texture.IsAlphaMap);
        // The outline is scaled with the font size: 2 / 24 * 48 / 16 = 0.25.
        Assert.Equal(2f / 24f * 48f / 16f, batch.OutlineWidth, 4);

        text.RichText = false;
        // With tags off, the markup itself is drawn, so far more than the four letters' quads
        // appear.
        Assert.True(DrawListTests.Draw().VertexCount > 4 * 20);
    }

    [Fact]
    public void Characters_the_face_lacks_fall_back_without_failing()
    {
        using var ui = new UiScene();
        var font = TestFonts.Fredoka;
        // A precondition: if the face had these two characters, the rest would not exercise the
        // fallback.
        Assert.False(font.HasGlyph(0x2192));
        Assert.False(font.HasGlyph(0x2605));
        var text = Label(ui, "\u2192 Go \u2605\u2605", new Vector2(400, 100));
        var list = DrawListTests.Draw();
        // At least the two letters of the word must be drawn, whatever the missing characters turn
        // into.
        Assert.True(list.VertexCount >= 2 * 4);
        Assert.True(text.PreferredWidth > 0f);
    }

    [Fact]
    public void A_size_fitter_sizes_a_label_to_its_text()
    {
        using var ui = new UiScene();
        var text = Label(ui, "Buy worker", new Vector2(10, 10));
        // Without this the starting width of 10 would break the text, and the fitted height would
        // be that of many lines.
        text.HorizontalOverflow = HorizontalWrap.Overflow;
        text.SceneObject.Add(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        ui.Step();
        Assert.Equal(new Vector2(text.PreferredWidth, text.PreferredHeight), text.RectTransform.Size);
        // Ten characters at size 24 should take between 0.4 and 1 of the font size each, which
        // catches a width in the wrong unit.
        Assert.InRange(text.PreferredWidth, 24 * 4, 24 * 10);
    }
}
