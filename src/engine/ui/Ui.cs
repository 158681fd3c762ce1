using System.Numerics;
using Headhunt.Engine.Rendering;

namespace Headhunt.Engine.UI;

/// <summary>
/// The UI as a whole. The host calls <see cref="BuildDrawList"/> once a frame, after the loop step, and
/// draws the list it fills: every enabled root canvas in sort order, lowest first, each back to front, in
/// screen pixels from the lower left. Before drawing, each canvas is fitted to the screen and its layout
/// groups and size fitters are applied.
/// </summary>
public static class Ui
{
    private static readonly List<UiItem> items = [];
    private static readonly UiPainter painter = new();

    /// <summary>Clears the list and fills it with this frame's UI.</summary>
    public static void BuildDrawList(UiDrawList list)
    {
        list.Clear();
        Refresh();
        painter.List = list;
        foreach (var canvas in Canvas.EnabledRoots)
        {
            items.Clear();
            UiTraversal.Collect(canvas, items);
            foreach (var item in items)
            {
                if (item.Alpha <= 0f || item.Graphic.Color.a * item.Graphic.Tint.a <= 0f) continue;
                if (item.Clip is { Width: <= 0f } or { Height: <= 0f }) continue;
                painter.ToScreen = item.ToScreen;
                painter.Clip = item.Clip;
                painter.Alpha = item.Alpha;
                item.Graphic.Draw(painter);
            }
        }
        items.Clear();
    }

    /// <summary>Fits every canvas to the screen and applies layout. Drawing and touches do this themselves.</summary>
    public static void Refresh()
    {
        foreach (var canvas in Canvas.EnabledRoots) canvas.Refresh();
        LayoutPass.Run();
    }

    /// <summary>The screen point under a world point, seen through a camera, or, with none, the world point itself.</summary>
    public static Vector2 WorldToScreen(IViewCamera? camera, Vector3 world)
    {
        if (camera == null) return new Vector2(world.X, world.Y);
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// A screen point in a rectangle's local space; the camera is the canvas's event camera (none for an
    /// overlay). False when the point cannot reach the rectangle's plane.
    /// </summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 screen, IViewCamera? camera, out Vector2 local) =>
        rect.ScreenToLocal(screen, camera, out local);

    /// <summary>Where a UI object's pivot is on screen.</summary>
    public static Vector2 ScreenPosition(Transform t, IViewCamera? camera) => WorldToScreen(camera, t.Position);
}
