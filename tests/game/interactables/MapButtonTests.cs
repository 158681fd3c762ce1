/*
 * Presses a map button and checks that its togglers open, close again after a wait, or start open
 * when the press was stored earlier. The bars are active while shut and hidden while open, so
 * ActiveSelf reads the opposite of the toggler's state. Inside and outside togglers are passed as
 * separate lists but open, close and count together.
 */
using Headhunt.Engine;
using Headhunt.Game.Interactables;
using Headhunt.Game.Tests.Guards;

namespace Headhunt.Game.Tests.Interactables;

public class MapButtonTests
{
    private static MapButtonKRV Button(GuardWorld world, List<BaseToggler> outside, List<BaseToggler> inside, InteractDataKRV? data = null)
    {
        // The togglers and record are set before the button joins the scene, as a stored press is
        // applied during the steps that follow.
        var button = new SceneObject("button", world.Root).Add(new MapButtonKRV
        {
            autoClose = true,
            timeWaitClose = 2f,
            outsideToggles = outside,
            insideToggles = inside,
            data = data,
        });
        world.Host.Step(2);
        return button;
    }

    // A gate bar that shows while the gate is shut.
    private static ActiveToggler Bar(GuardWorld world) => new SceneObject("bar", world.Root).Add(new ActiveToggler { activeOnOpen = false });

    [Fact]
    public void Pressed_it_opens_every_toggler_and_after_its_wait_in_real_time_closes_them_and_can_be_pressed_again()
    {
        using var world = new GuardWorld();
        var bars = new[] { Bar(world), Bar(world), Bar(world) };
        var button = Button(world, [bars[0], bars[1]], [bars[2]]);
        Assert.Equal(3, button.TotalToggle);
        Assert.All(bars, b => Assert.True(b.SceneObject.ActiveSelf));

        button.Interact(world.Player);
        Assert.False(button.Interactable);
        Assert.All(bars, b => Assert.False(b.SceneObject.ActiveSelf));
        // The wait runs on in real time while the game stands still.
        Time.Scale = 0f;
        // 1.9 seconds is just short of the 2 second wait, and the further 0.2 passes it. The scale
        // is put back to 1 afterwards because it is global.
        world.Run(1.9f);
        Assert.False(button.Interactable);
        world.Run(0.2f);
        Time.Scale = 1f;
        Assert.True(button.Interactable);
        Assert.All(bars, b => Assert.True(b.SceneObject.ActiveSelf));
    }

    [Fact]
    public void With_no_togglers_it_never_counts_its_opening_done_so_it_never_closes_and_stays_pressed()
    {
        using var world = new GuardWorld();
        var button = Button(world, [], []);
        button.Interact(world.Player);
        // Five times the wait, so a close that was merely late would show.
        world.Run(10f);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void A_button_whose_press_is_stored_starts_pressed_with_its_togglers_open()
    {
        using var world = new GuardWorld();
        var data = new InteractDataKRV { ID = "gate_plate" };
        // Marked as used before the button exists, so the open bar comes from the record and not
        // from a press.
        data.IsInteracted = true;
        var bar = Bar(world);
        var button = Button(world, [bar], [], data);
        Assert.False(button.Interactable);
        Assert.False(bar.SceneObject.ActiveSelf);
    }
}
