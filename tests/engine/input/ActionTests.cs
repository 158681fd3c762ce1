/*
 * Feeds raw key, gamepad and on-screen input to the engine and checks the named actions it
 * produces. Input takes effect at the next host step, so tests feed first, step, then read the
 * action. WasPressedThisFrame and WasReleasedThisFrame hold for the single step where the state
 * changed, while IsPressed lasts as long as the input is held. The action table is shared static
 * state that a new TestHost resets, so a test may rebind freely.
 */
using System.Numerics;
using Headhunt.Engine.Input;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Input;

public sealed class ActionTests
{
    /// <summary>
    /// Turns an unknown name into a test failure that names it, instead of a null reference later
    /// on.
    /// </summary>
    private static InputAction Action(string name) => InputActions.Find(name) ?? throw new Xunit.Sdk.XunitException($"no action {name}");

    /// <summary>
    /// Leaves the keys down after the step, so they still count in later steps of the same test.
    /// </summary>
    private static void Hold(TestHost host, params Key[] keys)
    {
        foreach (var k in keys) InputFeed.KeyDown(k);
        host.Step();
    }

    /// <summary>
    /// Opposite keys cancel and diagonals are not normalised. "W Up" gives 1 rather than 2 because
    /// the letter keys and arrows are separate bindings and the stronger one is taken, not their
    /// sum.
    /// </summary>
    [Theory]
    [InlineData("W", 0, 1)]
    [InlineData("W D", 1, 1)]
    [InlineData("Left Down", -1, -1)]
    [InlineData("A D", 0, 0)]
    [InlineData("W Up", 0, 1)]
    public void Move_from_keys_is_the_raw_sum_of_the_strongest_binding(string keys, float x, float y)
    {
        using var host = new TestHost();
        Hold(host, [.. keys.Split(' ').Select(Enum.Parse<Key>)]);
        Assert.Equal(new Vector2(x, y), Action("Move").ReadValue<Vector2>());
    }

    [Fact]
    public void Move_follows_the_left_stick_past_its_dead_zone()
    {
        using var host = new TestHost();
        InputFeed.GamepadConnected(3);
        InputFeed.GamepadAxis(3, GamepadAxis.LeftX, 0.6f);
        InputFeed.GamepadAxis(3, GamepadAxis.LeftY, -0.8f);
        host.Step();
        var move = Action("Move");
        Assert.Equal(new Vector2(0.6f, -0.8f), move.ReadValue<Vector2>());
        // The stick's length is √(0.36 + 0.64) = 1, which is what ReadFloat returns for a
        // direction.
        Assert.Equal(1f, move.ReadFloat(), 4);
        Assert.True(move.IsPressed);

        // A key direction and the stick together: the stronger one wins.
        Hold(host, Key.W, Key.D);
        // The keys' direction has length √2, about 1.41, and so beats the stick's 1.
        Assert.Equal(new Vector2(1, 1), move.ReadValue<Vector2>());
    }

    [Theory]
    [InlineData("Jump", Key.Space, GamepadButton.South)]
    [InlineData("Up", Key.Space, GamepadButton.South)]
    [InlineData("Attack", Key.Q, GamepadButton.West)]
    [InlineData("Down", Key.LeftShift, GamepadButton.East)]
    public void Button_actions_press_from_their_key_and_gamepad_button(string name, Key key, GamepadButton button)
    {
        using var host = new TestHost();
        var action = Action(name);
        // PressKey steps the host itself and holds the key for that one frame, so the next step
        // already reports the release.
        host.PressKey(key);
        Assert.True(action.IsPressed && action.WasPressedThisFrame);
        Assert.Equal(1f, action.ReadFloat());
        host.Step();
        Assert.True(action.WasReleasedThisFrame);
        Assert.False(action.IsPressed);

        InputFeed.GamepadConnected(1);
        InputFeed.GamepadButton(1, button, true);
        host.Step();
        Assert.True(action.WasPressedThisFrame);
        // Nothing new is fed before this step: the button stays down until a release arrives, but
        // the press edge is over.
        host.Step();
        Assert.True(action.IsPressed);
        Assert.False(action.WasPressedThisFrame);
        InputFeed.GamepadButton(1, button, false);
        host.Step();
        Assert.True(action.WasReleasedThisFrame);
    }

    [Fact]
    public void Content_can_rebind_and_replace_actions()
    {
        using var host = new TestHost();
        var jump = Action("Jump");
        // Drops every shipped binding, so Space must no longer work once J has been bound.
        jump.Bindings.Clear();
        jump.Bindings.Add(InputBinding.Of(Key.J));
        host.PressKey(Key.Space);
        Assert.False(jump.WasPressedThisFrame);
        host.PressKey(Key.J);
        Assert.True(jump.WasPressedThisFrame);

        InputActions.Add(new InputAction("Look", InputBinding.RightStick));
        // Adding under a name already in use replaces that action; a reference taken earlier keeps
        // pointing at the old one.
        InputActions.Add(new InputAction("Jump", InputBinding.Of(Key.K)));
        Assert.NotSame(jump, Action("Jump"));
        Assert.Null(InputActions.Find("Fly"));
        // A stick binding yields a direction, and reading it as an int throws rather than
        // converting.
        Assert.Throws<NotSupportedException>(() => Action("Look").ReadValue<int>());
    }

    [Fact]
    public void A_relaunch_restores_the_shipped_bindings()
    {
        // The first host must be disposed before the second starts, because the emptied bindings
        // live in shared state.
        using (var host = new TestHost()) Action("Jump").Bindings.Clear();
        using var again = new TestHost();
        again.PressKey(Key.Space);
        Assert.True(Action("Jump").WasPressedThisFrame);
    }
    /// <summary>
    /// Covers a normal hold first, then a tap whose press and release both arrive before a step and
    /// must not be lost.
    /// </summary>
    [Theory]
    [InlineData("Jump")]
    [InlineData("Up")]
    [InlineData("Down")]
    [InlineData("Attack")]
    public void An_on_screen_button_presses_its_action_even_when_tapped_between_two_frames(string name)
    {
        using var host = new TestHost();
        var action = Action(name);
        ScreenControls.Press(name);
        host.Step();
        Assert.True(action.IsPressed && action.WasPressedThisFrame);
        host.Step();
        Assert.True(action.IsPressed && !action.WasPressedThisFrame);
        ScreenControls.Release(name);
        host.Step();
        Assert.True(action.WasReleasedThisFrame);

        // Down and up before the next input phase: held for exactly one frame.
        ScreenControls.Press(name);
        ScreenControls.Release(name);
        host.Step();
        Assert.True(action.WasPressedThisFrame);
        host.Step();
        Assert.False(action.IsPressed);
    }

    [Fact]
    public void Losing_focus_lets_go_of_on_screen_controls()
    {
        using var host = new TestHost();
        ScreenControls.Set("Move", new Vector2(0, 1));
        host.Step();
        Assert.Equal(new Vector2(0, 1), Action("Move").ReadValue<Vector2>());
        // No release is ever sent for the held direction, so losing focus itself has to clear it,
        // or the player would keep moving.
        host.Loop.SetFocus(false);
        host.Step();
        Assert.False(ScreenControls.IsHeld("Move"));
        Assert.Equal(Vector2.Zero, Action("Move").ReadValue<Vector2>());
    }
}
