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
/// Where boards overlap on the screen, as a crowd on the belt or a rival at his door under the countdown do,
/// the nearest one is read and those behind it fade, so that the lines of two boards never run through each other.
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

    /// <summary>How fast a board fades out behind a nearer one, and back in, in shares of a second.</summary>
    public const float CrowdFade = 6f;

    /// <summary>How much nearer than it is a board already read counts, so that two at nearly one distance do not take turns.</summary>
    public const float Keep = 0.75f;

    /// <summary>Below this, a board is too faint to stand in the way of another.</summary>
    private const float Faint = 0.3f;

    // Every board in play, and this frame's pass over them, nearest first; kept between frames so that the pass
    // makes nothing.
    private static readonly List<ClearOfHud> Boards = [];
    private static Placed[] placed = new Placed[64];
    private static int passFrame = -1;

    static ClearOfHud() => StaticState.Register(() =>
    {
        Boards.Clear();
        passFrame = -1;
    });

    public required IReadOnlyList<WorldText> texts;

    // How clear of the screen's buttons it is this frame; whether a nearer board covers it, and how far it has
    // faded for that.
    private float hud;
    private bool covered;
    private float crowded;

    private record struct Placed(ClearOfHud Board, Rect Box, float Depth);

    protected override void OnEnable() => Boards.Add(this);

    protected override void OnDisable()
    {
        Boards.Remove(this);
        hud = 0f;
        covered = false;
        crowded = 0f;
    }

    // The labels are drawn opaque and faded only by distance, so the alpha is this fade's alone; a board that
    // sets a colour anew gets it back in the same frame.
    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        if (passFrame != Time.FrameCount) MarkCovered(camera);
        crowded = Math.Clamp(crowded + (covered ? 1f : -1f) * CrowdFade * Time.RealDeltaTime, 0f, 1f);
        var clear = 1f - crowded * crowded * (3f - 2f * crowded);
        var shown = hud * clear;
        // Indexed, since a foreach over the interface would make an enumerator for every board every frame.
        for (var i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            t.Color = t.Color with { a = shown };
            t.OutlineColor = t.OutlineColor with { a = shown };
        }
    }

    /// <summary>
    /// Finds how clear of the screen's buttons every board is, and marks each that a nearer one overlaps on the
    /// screen. Boards too faint to read, by distance or behind the buttons, neither cover nor are covered.
    /// </summary>
    private static void MarkCovered(Camera camera)
    {
        passFrame = Time.FrameCount;
        var viewProjection = camera.ViewProjection;
        var count = 0;
        foreach (var board in Boards)
        {
            board.hud = Shown(Camera.ViewportPoint(viewProjection, board.Transform.Position));
            board.covered = false;
            if (board.hud < Faint || board.Place(camera, viewProjection) is not { } box) continue;
            if (count == placed.Length) Array.Resize(ref placed, count * 2);
            var depth = Vector3.Distance(camera.Transform.Position, board.Transform.Position) - (board.crowded < 0.5f ? Keep : 0f);
            placed[count++] = new Placed(board, box, depth);
        }
        var order = placed.AsSpan(0, count);
        order.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        for (var i = 1; i < order.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (order[j].Board.covered || !order[j].Box.Overlaps(order[i].Box)) continue;
                order[i].Board.covered = true;
                break;
            }
        }
        order.Clear();
    }

    // The screen box of the board's lines, in pixels, or null while they are behind the camera or too faint.
    private Rect? Place(Camera camera, in Matrix4x4 viewProjection)
    {
        var eye = camera.Transform.Position;
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        for (var i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (t.Text.Length == 0 || !t.SceneObject.ActiveInHierarchy) continue;
            var distance = Vector3.Distance(eye, t.Transform.Position);
            if (t.FadeAt(distance) < Faint) continue;
            var at = Camera.ViewportPoint(viewProjection, t.Transform.Position) * new Vector3(camera.PixelWidth, camera.PixelHeight, 1f);
            if (at.Z <= camera.Near) continue;
            var half = t.ExtentAt(distance) * (camera.PixelHeight / (2f * at.Z * tan) * 0.5f);
            left = MathF.Min(left, at.X - half.X);
            right = MathF.Max(right, at.X + half.X);
            bottom = MathF.Min(bottom, at.Y - half.Y);
            top = MathF.Max(top, at.Y + half.Y);
        }
        return left < right && bottom < top ? new Rect(left, bottom, right - left, top - bottom) : null;
    }

    // 1 where the viewport point is clear of the column and the rest, 0 behind them, eased between.
    private static float Shown(Vector3 v)
    {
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
