/*
 * Checks how a canvas maps its 1280 x 720 reference layout to the real screen. The tests build a
 * scene at a given screen size, refresh or step the layout, and compare scale factors, corners and
 * converted points with hand-worked pixels. A pinhole camera written here stands in for a real
 * one, so that a canvas in front of a camera can be compared with an overlay.
 */
using System.Numerics;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

public sealed class CanvasTests
{
    /// <summary>
    /// The last case has ratios 2560 / 1280 = 2 and 1080 / 720 = 1.5. Blending their logarithms
    /// equally gives the square root of 2 * 1.5, about 1.732, where a plain average would give
    /// 1.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f)]
    [InlineData(960, 540, 0f, 0.75f)]
    [InlineData(960, 540, 1f, 0.75f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(2560, 1080, 0f, 2f)]
    [InlineData(2560, 1080, 1f, 1.5f)]
    [InlineData(2560, 1080, 0.5f, 1.7320508f)]
    public void Scale_factor_blends_width_and_height_ratios_in_log_space(int width, int height, float match, float expected)
    {
        using var ui = new UiScene(width, height);
        ui.Scaler.MatchWidthOrHeight = match;
        Ui.Refresh();
        Assert.Equal(expected, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(width, height) / expected, ui.Canvas.RectTransform.Size);
    }

    /// <summary>
    /// Columns: screen width and height, anchor min and max, pivot, position, size, then the
    /// lower-left and upper-right corners in screen pixels. In the first row the pivot lands on
    /// (1280 - 20, 720 - 20) = (1260, 700); at 960 x 540 the same corner is scaled by 0.75 to (945,
    /// 525).
    /// </summary>
    public static TheoryData<int, int, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> AnchoredRects => new()
    {
        // Upper-right corner, inset by 20.
        { 1280, 720, new(1, 1), new(1, 1), new(1, 1), new(-20, -20), new(100, 50), new(1160, 650), new(1260, 700) },
        { 960, 540, new(1, 1), new(1, 1), new(1, 1), new(-20, -20), new(100, 50), new(870, 487.5f), new(945, 525) },
        // Stretched along the bottom with 10 either side, 40 tall.
        { 1280, 720, new(0, 0), new(1, 0), new(0.5f, 0), new(0, 10), new(-20, 40), new(10, 10), new(1270, 50) },
        { 960, 540, new(0, 0), new(1, 0), new(0.5f, 0), new(0, 10), new(-20, 40), new(7.5f, 7.5f), new(952.5f, 37.5f) },
        // Centred.
        { 960, 540, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 0), new(200, 100), new(405, 232.5f), new(555, 307.5f) },
    };

    [Theory]
    [MemberData(nameof(AnchoredRects))]
    public void Anchored_rects_land_on_the_screen_at_the_scale_of_the_reference_layout(int width, int height,
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, Vector2 lowerLeft, Vector2 upperRight)
    {
        using var ui = new UiScene(width, height);
        var rt = ui.Rect("box", anchorMin, anchorMax, position, size, pivot);
        Ui.Refresh();
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right. On an overlay canvas world
        // units are screen pixels, so they compare directly.
        AssertNear(lowerLeft, new Vector2(corners[0].X, corners[0].Y));
        AssertNear(upperRight, new Vector2(corners[2].X, corners[2].Y));
    }

    [Fact]
    public void The_root_follows_a_resize_of_the_screen()
    {
        using var ui = new UiScene();
        var rt = ui.Rect("corner", new(1, 1), new(1, 1), new(-10, -10), new(20, 20));
        ui.Step();
        Screen.SetSize(960, 540);
        ui.Step();
        // 960 / 0.75 is 1280 again: the layout keeps its reference size and the scale alone
        // changes, turning the inset of 10 into 7.5 pixels.
        Assert.Equal(new Vector2(1280, 720), ui.Canvas.RectTransform.Size);
        Assert.Equal(0.75f, ui.Canvas.ScaleFactor, 4);
        AssertNear(new Vector2(960 - 7.5f, 540 - 7.5f), Ui.WorldToScreen(null, rt.Position));
    }

    [Fact]
    public void A_camera_canvas_converts_screen_points_as_an_overlay_would()
    {
        using var ui = new UiScene(960, 540);
        var rt = ui.Rect("box", new(0.5f), new(0.5f), new(100, -50), new(200, 100));
        Ui.Refresh();
        var screen = new Vector2(600, 250);
        // Taken first, because the same canvas is switched to camera mode below.
        Assert.True(rt.ScreenToLocal(screen, null, out var overlay));

        var camera = new PerspectiveCamera(new Vector3(3, 2, -10), 960, 540);
        ui.Canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        ui.Canvas.WorldCamera = camera;
        ui.Canvas.PlaneDistance = 5f;
        Ui.Refresh();
        Assert.True(rt.ScreenToLocal(screen, camera, out var viaCamera));
        AssertNear(overlay, viaCamera, 0.01f);
        AssertNear(Ui.WorldToScreen(camera, rt.Position), ui.At(new Vector2(100, -50)), 0.01f);
    }

    /// <summary>
    /// The tolerance bounds the straight distance, not each axis. A NaN coordinate fails the check,
    /// since the comparison is then false.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>A pinhole camera looking along +z, 60 degrees high, for canvases placed in front of a camera.</summary>
    private sealed class PerspectiveCamera(Vector3 position, float width, float height) : IViewCamera
    {
        /// <summary>
        /// Distance in pixels at which half the screen height spans 30 degrees; for a height of 540
        /// it is 270 / 0.577, about 468.
        /// </summary>
        private readonly float focal = height / 2f / MathF.Tan(MathF.PI / 6f);

        /// <summary>
        /// Divides by the depth, so the point must lie in front of the camera, with a z greater
        /// than the camera's. The depth is returned as z.
        /// </summary>
        public Vector3 WorldToScreenPoint(Vector3 world)
        {
            var d = world - position;
            return new Vector3(width / 2f + d.X / d.Z * focal, height / 2f + d.Y / d.Z * focal, d.Z);
        }

        /// <summary>
        /// Inverse of the projection: the offset from the screen centre over the focal length, at
        /// depth 1. The screen centre gives a ray straight along +z.
        /// </summary>
        public (Vector3 origin, Vector3 direction) ScreenPointToRay(Vector2 screen) =>
            (position, Vector3.Normalize(new Vector3((screen.X - width / 2f) / focal, (screen.Y - height / 2f) / focal, 1f)));
    }
}
