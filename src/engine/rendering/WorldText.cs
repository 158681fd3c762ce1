using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// A label in the world, in the distance-field font of the UI: centred on its object, in the object's x-y
/// plane or turned to face the camera, and fading out between two distances so that far labels do not
/// crowd the view.
/// </summary>
public sealed class WorldText : Component
{
    internal static readonly LiveSet<WorldText> Live = new(static t => t.slot, static (t, s) => t.slot = s);

    public string Text = "";

    /// <summary>Without one, <see cref="Engine.Font.Default"/>.</summary>
    public Font? Font;

    /// <summary>Height of the font's em in world units.</summary>
    public float Size = 0.5f;

    public Color Color = Color.White;
    public Color OutlineColor = new(0.1f, 0.08f, 0.14f);

    /// <summary>Outline thickness as a share of the size; 0 for none.</summary>
    public float OutlineWidth = 0.12f;

    public bool FaceCamera = true;

    /// <summary>
    /// Nearer the camera than this, the label shrinks with the distance and so keeps the size on screen that it
    /// has here, rather than filling the view; 0 lets it grow.
    /// </summary>
    public float ShrinkWithin;

    public float FadeStart = float.PositiveInfinity;
    public float FadeEnd = float.PositiveInfinity;

    /// <summary>
    /// Nearer the camera than this, the label fades out, and is gone at half of it, so that a camera pressed up
    /// against a sign does not look through a wall of letters; 0 keeps it at any distance.
    /// </summary>
    public float HideWithin;

    private readonly TextLayout layout = new();
    private (string Text, Font? Font) built;
    private int slot = -1;

    /// <summary>How opaque the label is at a distance from the camera.</summary>
    public float FadeAt(float distance)
    {
        if (HideWithin > 0f && distance < HideWithin)
        {
            var n = Math.Clamp(distance / HideWithin * 2f - 1f, 0f, 1f);
            return n * n * (3f - 2f * n) * FadeAt(HideWithin);
        }
        if (distance <= FadeStart) return 1f;
        if (distance >= FadeEnd) return 0f;
        var t = (distance - FadeStart) / (FadeEnd - FadeStart);
        return 1f - t * t * (3f - 2f * t);
    }

    /// <summary>The share of its size that the label is drawn at, at a distance from the camera.</summary>
    public float ScaleAt(float distance) => distance >= ShrinkWithin || ShrinkWithin <= 0f ? 1f : MathF.Max(distance, 0f) / ShrinkWithin;

    /// <summary>The label's width and height in the world, seen from a distance; zero without text or a font.</summary>
    public Vector2 ExtentAt(float distance)
    {
        var layout = Text.Length == 0 ? null : Layout(out _);
        if (layout == null) return Vector2.Zero;
        var scale = Transform.LossyScale * (Size * ScaleAt(distance));
        return new Vector2(layout.Width * scale.X, layout.Height * scale.Y);
    }

    /// <summary>The glyphs for a size of 1, centred on the origin; null without a font.</summary>
    internal TextLayout? Layout(out Font? font)
    {
        font = Font ?? Engine.Font.Default;
        if (font == null) return null;
        if (!ReferenceEquals(built.Text, Text) || built.Font != font)
        {
            layout.Build(Text, new TextStyle(font, 1f, 1f, true, false, false, 0.5f, 0.5f), new Rect(0, 0, 0, 0));
            built = (Text, font);
        }
        return layout;
    }

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);
}
