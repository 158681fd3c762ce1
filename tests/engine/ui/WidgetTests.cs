/*
 * Checks sliders, button tints and click listeners through the same pointer path that touches
 * take. MakeSlider builds a 400-wide track centred on the canvas, so a pointer at x from the
 * centre stands for the share (x + 200) / 400. Pointer changes are queued and take effect on Step,
 * after which values, states and tints are read.
 */
using System.Numerics;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

public sealed class WidgetTests
{
    /// <summary>A 400-wide slider at the canvas centre with its fill and handle in a track of the same size.</summary>
    private static Slider MakeSlider(UiScene ui, SliderDirection direction = SliderDirection.LeftToRight)
    {
        var root = ui.Image("slider", Vector2.Zero, new Vector2(400, 40));
        var area = ui.Rect("area", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, parent: root.Transform);
        var fill = ui.Rect("fill", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, parent: area);
        // The size of 40 is added to whatever width the anchors span, so the handle is 40 wide
        // once the slider brings them together.
        var handle = ui.Rect("handle", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(40, 0), parent: area);
        handle.SceneObject.Add(new Image());
        return root.SceneObject.Add(new Slider { FillRect = fill, HandleRect = handle, Direction = direction });
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, false, 0.75f)]
    [InlineData(SliderDirection.RightToLeft, false, 0.25f)]
    [InlineData(SliderDirection.LeftToRight, true, 8f)]
    public void Dragging_a_slider_sets_its_value_from_the_pointer(SliderDirection direction, bool whole, float expected)
    {
        using var ui = new UiScene(960, 540);
        var slider = MakeSlider(ui, direction);
        if (whole)
        {
            slider.MaxValue = 10f;
            slider.WholeNumbers = true;
        }
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The press misses the handle at the track's end, so the value jumps to the pointer: (-100
        // + 200) / 400 = 0.25, or 0.75 from right to left.
        ui.Pointers.Press(0, ui.At(new Vector2(-100, 0)));
        ui.Step();
        ui.Pointers.Move(0, ui.At(new Vector2(30, 5)));
        ui.Step();
        ui.Pointers.Move(0, ui.At(new Vector2(100, 5)));
        ui.Step();
        ui.Pointers.Release(0);
        ui.Step();

        // The last point gives 300 / 400 = 0.75, its mirror 0.25, and with whole numbers up to 10
        // it is 7.5 rounded to 8.
        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(expected, values[^1], 3);
        // The press and both moves change the value once each; the release must not report again.
        Assert.Equal(3, values.Count);
        // Anchors run from the left whatever the direction, so from right to left the value 0.25
        // puts the handle at 0.75.
        var share = direction == SliderDirection.RightToLeft ? 1f - slider.NormalizedValue : slider.NormalizedValue;
        Assert.Equal(share, slider.HandleRect!.AnchorMin.X, 3);
    }

    [Fact]
    public void Pressing_the_handle_keeps_the_grip()
    {
        using var ui = new UiScene();
        var slider = MakeSlider(ui);
        slider.Value = 0.5f;
        ui.Step();
        // This is 10 right of the handle's centre but still on it, so the offset is kept and the
        // value does not jump.
        ui.Pointers.Press(0, ui.At(new Vector2(10, 0)));
        ui.Step();
        Assert.Equal(0.5f, slider.Value, 3);
        ui.Pointers.Move(0, ui.At(new Vector2(50, 0)));
        ui.Step();
        // The pointer went 40 along a track of 400, which adds 0.1 to the 0.5.
        Assert.Equal(0.6f, slider.Value, 3);
    }

    [Fact]
    public void Listeners_are_added_and_removed_and_a_button_tints_its_states()
    {
        using var ui = new UiScene();
        var clicks = new List<string>();
        var button = ui.Button("ok", Vector2.Zero, new Vector2(100, 50), clicks);
        var image = button.Get<Image>()!;
        button.Colors = new ColorBlock(Color.White, Color.Yellow, Color.Gray, Color.Black);
        // A named function, so the delegate passed for removal equals the one that was added; a
        // second lambda with the same body would not.
        void Extra() => clicks.Add("extra");
        button.OnClick.AddListener(Extra);

        ui.Pointers.Hover(0, ui.At(Vector2.Zero));
        ui.Step();
        Assert.Equal(Color.Yellow, image.Tint);
        ui.Pointers.Press(0, ui.At(Vector2.Zero));
        ui.Step();
        Assert.Equal(Color.Gray, image.Tint);
        ui.Pointers.Release(0);
        ui.Step();
        Assert.Equal(["ok", "extra"], clicks);

        button.OnClick.RemoveListener(Extra);
        // Runs the listeners directly, with no pointer or frame, and only the first is left.
        button.Press();
        Assert.Equal(["ok", "extra", "ok"], clicks);
        // The tint is kept apart from the image's own colour, which the state changes must leave
        // alone.
        Assert.Equal(Color.White, image.Color);
    }
}
