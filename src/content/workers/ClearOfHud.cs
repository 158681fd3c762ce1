using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Workers;

/// <summary>
/// Fades a board of labels out while it floats behind the booster column at the right edge of the play screen,
/// behind the skins button at the left, up in the top row of the money and the buttons, or at either edge,
/// where its lines would show in scraps between the buttons or cut off. Their reach
/// is in the screens' own units, scaled as their canvases scale.
/// </summary>
public sealed class ClearOfHud : Component
{
    /// <summary>The booster column's width from the right edge, and its top and bottom from the top edge.</summary>
    public const float ColumnWidth = 190f;
    public const float ColumnTop = 150f;
    public const float ColumnBottom = 470f;

    /// <summary>The skins button's reach from the left edge, and its bottom from the top edge, caption included.</summary>
    public const float SkinsWidth = 150f;
    public const float SkinsBottom = 310f;

    /// <summary>
    /// The top row of buttons, the money and the clock, with their captions, from the top edge: a label up there
    /// would run on under the money bar and through the captions.
    /// </summary>
    public const float TopRow = 110f;

    /// <summary>How near the left or right edge a board's middle may come: nearer, its lines are cut off by the edge.</summary>
    public const float Edge = 90f;

    /// <summary>How far outside the column the fade begins.</summary>
    public const float Soft = 40f;

    public required IReadOnlyList<WorldText> texts;

    // The labels are drawn opaque and faded only by distance, so the alpha is this fade's alone; a board that
    // sets a colour anew gets it back in the same frame.
    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var shown = Shown(camera, Transform.Position);
        // Indexed, since a foreach over the interface would make an enumerator for every board every frame.
        for (var i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            t.Color = t.Color with { a = shown };
            t.OutlineColor = t.OutlineColor with { a = shown };
        }
    }

    /// <summary>1 clear of the column, 0 behind it, eased between.</summary>
    public static float Shown(Camera camera, Vector3 position)
    {
        var v = camera.WorldToViewportPoint(position);
        if (v.Z <= 0f) return 1f;
        var scale = MathF.Sqrt(Screen.Width / ScreenRoots.Reference.X * (Screen.Height / ScreenRoots.Reference.Y));
        var fromRight = (1f - v.X) * Screen.Width / scale;
        var fromTop = (1f - v.Y) * Screen.Height / scale;
        var fromLeft = v.X * Screen.Width / scale;
        var outsideColumn = MathF.Max(fromRight - ColumnWidth, MathF.Max(ColumnTop - fromTop, fromTop - ColumnBottom));
        var outsideSkins = MathF.Max(fromLeft - SkinsWidth, MathF.Max(ColumnTop - fromTop, fromTop - SkinsBottom));
        var belowTopRow = fromTop - TopRow;
        var inside = MathF.Min(fromLeft, fromRight) - Edge;
        return Math.Clamp(MathF.Min(MathF.Min(outsideColumn, outsideSkins), MathF.Min(belowTopRow, inside)) / Soft, 0f, 1f);
    }
}
