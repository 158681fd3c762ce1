/*
 * Holds short checks of unrelated widgets: a marker that follows an image's fill, a frame counter,
 * a canvas matcher, a keyboard toggle for a group's alpha and a text that cycles its hue. Each
 * test builds the object it needs under its own TestHost, drives the frames, clock, keys or window
 * size, and reads back the value the widget wrote.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Widgets;

public sealed class SmallWidgetTests
{
    /// <summary>
    /// The marker's x is (fill - 0.5) times the bar's width of 200, so 0.25 gives -50. Starting at
    /// (7, 9) shows that both coordinates are overwritten and that y goes to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -100f)]
    [InlineData(0.25f, -50f)]
    [InlineData(1f, 100f)]
    public void The_fill_marker_stands_at_the_end_of_the_fill(float fill, float x)
    {
        using var host = new TestHost();
        var bar = new SceneObject("bar", ui: true);
        bar.RectTransform!.SizeDelta = new Vector2(200f, 20f);
        var image = bar.Add(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = fill });
        var marker = new SceneObject("marker", bar.Transform, ui: true);
        marker.RectTransform!.AnchoredPosition = new Vector2(7f, 9f);
        marker.Add(new ImageFillFollow { followImage = image });
        host.Step();
        Assert.Equal(new Vector2(x, 0f), marker.RectTransform.AnchoredPosition);
    }

    private static (Text text, FpsLogger fps) Fps(bool show)
    {
        var obj = new SceneObject("fps", ui: true);
        var text = obj.Add(new Text { Value = "before" });
        return (text, obj.Add(new FpsLogger { showFps = show, fpsText = text }));
    }

    [Fact]
    public void The_frame_rate_shows_on_the_first_frame_then_once_a_second_of_game_time_in_its_colour()
    {
        using var host = new TestHost();
        var (text, _) = Fps(show: true);
        // Frames of a power-of-two length add up exactly, so a display comes on the frame just past each second.
        const float fast = 1f / 64f, slow = 1f / 32f;
        host.Step(1, fast);
        Assert.Equal("FPS: 1", text.Value);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), text.Color);

        // The number counts the frames since the last display. After 64 frames exactly one second
        // has gone, which is not enough; the 65th goes past it and the text reads 65. At 1/32 s a
        // frame the same rule gives 33.
        host.Step(64, fast);
        Assert.Equal("FPS: 1", text.Value);
        host.Step(1, fast);
        Assert.Equal("FPS: 65", text.Value);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), text.Color);

        host.Step(33, slow);
        Assert.Equal("FPS: 33", text.Value);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), text.Color);

        Time.Scale = 0f;
        var shown = text.Value;
        // With game time stopped no further second passes, so 200 frames leave the text alone.
        host.Step(200);
        Assert.Equal(shown, text.Value);
    }

    [Fact]
    public void The_frame_rate_display_switched_off_stays_empty()
    {
        using var host = new TestHost();
        var (text, _) = Fps(show: false);
        host.Step(90);
        // The text began as "before", so the widget must have cleared it.
        Assert.Equal("", text.Value);
    }

    /// <summary>
    /// The match starts at 0.5, so both 0 and 1 are values the widget wrote. Width over height is
    /// at most 0.5625 in the cases that give 0 and at least 0.75 in those that give 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0f)]
    [InlineData(720, 1280, 0f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(1280, 720, 1f)]
    public void The_canvas_matches_height_only_on_screens_wider_than_the_layout(int width, int height, float match)
    {
        using var host = new TestHost();
        Screen.SetSize(width, height);
        var obj = new SceneObject("canvas", ui: true);
        obj.SetActive(false);
        var scaler = obj.Add(new CanvasScaler { MatchWidthOrHeight = 0.5f });
        obj.Add(new AutoMatchCanvas());
        // Activation alone sets the match; no frame is stepped before the check.
        obj.SetActive(true);
        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void U_with_one_hides_the_group_and_with_two_shows_it_but_the_digits_alone_do_nothing()
    {
        using var host = new TestHost();
        var obj = new SceneObject("hud", ui: true);
        var group = obj.Add(new CanvasGroup());
        obj.Add(new ToggleAlphaGroup());
        host.Step();

        host.PressKey(Key.Digit1);
        Assert.Equal(1f, group.Alpha);
        host.HoldKey(Key.U);
        host.PressKey(Key.Digit1);
        Assert.Equal(0f, group.Alpha);
        host.PressKey(Key.Digit2);
        Assert.Equal(1f, group.Alpha);
        host.ReleaseKey(Key.U);
        host.PressKey(Key.Digit1);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void The_hue_turns_with_game_time_and_wraps_past_a_full_turn()
    {
        using var host = new TestHost();
        var label = new SceneObject("label").Add(new WorldText());
        new SceneObject("hue").Add(new HueText { text = label, speed = 0.5f });
        host.Run(1f);
        Assert.Equal(Color.FromHsv(0.5f, 1f, 1f), label.Color, ColorNear);
        // At half a turn a second, 3.5 s in all make 1.75 turns, which wraps to a hue of 0.75.
        host.Run(2.5f);
        Assert.Equal(Color.FromHsv(0.75f, 1f, 1f), label.Color, ColorNear);
    }

    /// <summary>
    /// Colour channels may differ by just under 0.02, but alpha must match exactly. No hash
    /// function is given, so the comparer suits direct comparison, not hashed collections.
    /// </summary>
    private static readonly IEqualityComparer<Color> ColorNear = EqualityComparer<Color>.Create(
        (a, b) => MathF.Abs(a.r - b.r) < 0.02f && MathF.Abs(a.g - b.g) < 0.02f && MathF.Abs(a.b - b.b) < 0.02f && a.a == b.a);
}
