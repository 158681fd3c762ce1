/*
 * Lays out, measures and draws a text label, doing the costly work only when something it depends
 * on has changed. Setters that affect layout go through Set, which raises a version number. Layout
 * and the two preferred sizes each remember the version, font and any dimensions they were made
 * from, and redo their work when these differ. Draw calls Layout first, then sends the glyphs to
 * the painter with the current colours.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;

namespace Headhunt.Engine.UI;

/// <summary>
/// A label in its rectangle: wrapped, aligned, coloured in runs by "&lt;color=#RRGGBB&gt;" tags, with an outline
/// of its own. Without a font it uses <see cref="Font.Default"/>. Its preferred size (widest line unwrapped,
/// height when wrapped to its width) drives layout groups and size fitters.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private readonly TextLayout layout = new();
    /// <summary>
    /// Kept apart from the drawn layout, so that measuring, which may turn wrapping off, does not
    /// overwrite the glyphs Draw reads.
    /// </summary>
    private readonly TextLayout measure = new();
    private string value = "";
    private Font? font;
    private float fontSize = 24f, lineSpacing = 1f;
    private TextAnchor alignment;
    private HorizontalWrap horizontalOverflow;
    private VerticalOverflow verticalOverflow;
    private bool richText = true;

    /// <summary>
    /// Counts changes from 0; the remembered versions start at -1, so the first use always builds.
    /// </summary>
    private int version;
    private (int Version, Font? Font, Rect Rect) built = (-1, null, default);
    private (int Version, Font? Font) measuredWidth = (-1, null);
    private (int Version, Font? Font, float Width) measuredHeight = (-1, null, 0f);
    private float preferredWidth, preferredHeight;

    public string Value { get => value; set => Set(ref this.value, value ?? ""); }
    public Font? Font { get => font; set => Set(ref font, value); }
    public float FontSize { get => fontSize; set => Set(ref fontSize, MathF.Max(0f, value)); }
    public TextAnchor Alignment { get => alignment; set => Set(ref alignment, value); }
    public HorizontalWrap HorizontalOverflow { get => horizontalOverflow; set => Set(ref horizontalOverflow, value); }
    public VerticalOverflow VerticalOverflow { get => verticalOverflow; set => Set(ref verticalOverflow, value); }

    /// <summary>Distance between baselines as a multiple of the font's own.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    public bool RichText { get => richText; set => Set(ref richText, value); }

    /// <summary>
    /// Colour and width of the outline are read on each Draw and do not move glyphs, so they bypass
    /// Set.
    /// </summary>
    public Color OutlineColor { get; set; } = new(0.1f, 0.08f, 0.14f);

    /// <summary>Outline thickness in canvas units; 0 for none. It can reach about a sixth of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The font actually used.</summary>
    public Font? ResolvedFont => font ?? Font.Default;

    /// <summary>Lines shown at the current size.</summary>
    public int LineCount
    {
        get
        {
            Layout();
            return layout.LineCount;
        }
    }

    public float MinWidth => 0f;
    public float MinHeight => 0f;
    public float FlexibleWidth => -1f;
    public float FlexibleHeight => -1f;
    public int LayoutPriority => 0;

    public float PreferredWidth
    {
        get
        {
            var f = ResolvedFont;
            if (f == null) return 0f;
            // The resolved font is part of the key because Font.Default can supply it, and a
            // change there does not raise the version.
            if (measuredWidth != (version, f))
            {
                preferredWidth = measure.Measure(value, Style(f) with { Wrap = false }, float.PositiveInfinity).X;
                measuredWidth = (version, f);
            }
            return preferredWidth;
        }
    }

    public float PreferredHeight
    {
        get
        {
            var f = ResolvedFont;
            if (f == null) return 0f;
            // Wrapping makes the height depend on the current width, so the width must be settled
            // before this is read.
            var width = RectTransform.Size.X;
            if (measuredHeight != (version, f, width))
            {
                preferredHeight = measure.Measure(value, Style(f), width).Y;
                measuredHeight = (version, f, width);
            }
            return preferredHeight;
        }
    }

    internal override void Draw(UiPainter painter)
    {
        var f = Layout();
        if (f == null || layout.Glyphs.Count == 0) return;
        // Converts the thickness from canvas units to the units of the font's field, relative to
        // font size, and caps it at 0.45. Size 0 is caught before the division.
        var outline = OutlineWidth <= 0f || fontSize <= 0f ? 0f
            : MathF.Min(0.45f, OutlineWidth / fontSize * Font.FieldTexels * Font.FieldPerTexel);
        var key = new UiBatchKey(f.Atlas, UiShading.Text, painter.Clip, OutlineColor with { a = OutlineColor.a * painter.Alpha }, outline);
        var own = DrawColor;
        foreach (var g in layout.Glyphs)
        {
            // A tag replaces the label's colour but keeps its alpha: an opaque tag in a label with
            // alpha 0.5 is drawn at 0.5. Tint applies either way.
            var c = g.Color is { } tagged ? tagged with { a = tagged.a * Color.a } * Tint : own;
            painter.Rect(key, g.Quad, g.Uv, c);
        }
    }

    private Font? Layout()
    {
        var f = ResolvedFont;
        if (f == null) return null;
        var rect = RectTransform.Rect;
        if (built != (version, f, rect))
        {
            layout.Build(value, Style(f), rect);
            built = (version, f, rect);
        }
        return f;
    }

    private TextStyle Style(Font f)
    {
        // The anchor's number is read as rows of three: 5 gives 1 across (5 % 3 = 2, halved) and
        // 0.5 down (5 / 3 = 1, halved). Reordering the enum would break this.
        var a = (int)alignment;
        return new TextStyle(f, fontSize, lineSpacing, richText, horizontalOverflow == HorizontalWrap.Wrap,
            verticalOverflow == VerticalOverflow.Truncate, a % 3 * 0.5f, a / 3 * 0.5f);
    }

    private void Set<T>(ref T field, T next)
    {
        // Assigning an equal value, such as the same text every frame, costs no rebuild.
        if (EqualityComparer<T>.Default.Equals(field, next)) return;
        field = next;
        version++;
    }
}
