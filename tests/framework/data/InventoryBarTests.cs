/*
 * Checks a bar that displays an inventory's quantity and sends icons flying to it when something
 * is gained. Build puts the bar together under a canvas, with its text, its target icon and the
 * component that spawns the icons from a template. The tests then step the host and read the text,
 * the number of icons and the completion callback.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Data;

public sealed class InventoryBarTests
{
    /// <summary>
    /// The factory builds a new object per icon. The Image is added first, as the argument is
    /// evaluated before the outer Add, so JumpIcon has its image from the start.
    /// </summary>
    private static readonly Template<JumpIcon> Icon = new("gem icon", () =>
    {
        var obj = new SceneObject("gem icon", ui: true);
        return obj.Add(new JumpIcon { iconImage = obj.Add(new Image()) });
    });

    private static InventoryBar Build(InventoryData gems)
    {
        var canvas = new SceneObject("canvas", ui: true);
        canvas.Add(new Canvas());
        var bar = new SceneObject("gems bar", canvas.Transform, ui: true);
        var icon = new SceneObject("gem", bar.Transform, ui: true).Add(new Image());
        return bar.Add(new InventoryBar
        {
            data = gems,
            quantityText = new SceneObject("count", bar.Transform, ui: true).Add(new Text()),
            getPointBar = bar.Add(new GetPointBar { target = icon, iconPrefab = Icon }),
        });
    }

    [Fact]
    public void The_bar_shows_its_inventory_from_the_first_frame_and_after_every_change()
    {
        using var host = new TestHost().WithPreferences();
        var gems = new InventoryData { ID = "gems", defaultQuantity = 1200 };
        var bar = Build(gems);
        host.Step();
        Assert.Equal("1200", bar.quantityText.Value);

        gems.TryConsume(200);
        Assert.Equal("1000", bar.quantityText.Value);
        // A change to another inventory must not reach this bar's text.
        new InventoryData { ID = "gold" }.AddQuantity(5);
        Assert.Equal("1000", bar.quantityText.Value);
    }

    [Fact]
    public void Getting_flies_five_icons_and_completes_once_when_the_last_lands()
    {
        using var host = new TestHost().WithPreferences();
        var gems = new InventoryData { ID = "gems" };
        var bar = Build(gems);
        host.Step();
        var completed = 0;

        bar.Get(new Vector3(200f, 100f, 0f), 40, () => completed++);
        host.Step();
        Assert.Equal(5, bar.getPointBar.SceneObject.GetAllInChildren<JumpIcon>().Count);
        // At 1.5 s the last icon has not landed, so the callback is still outstanding; half a
        // second later it has run once, not five times.
        host.Run(1.5f);
        Assert.Equal(0, completed);
        host.Run(0.5f);
        Assert.Equal(1, completed);
        // Get plays the flight and reports its end. It does not add the 40 to the inventory, which
        // is the caller's task.
        Assert.Equal("0", bar.quantityText.Value);
    }
}
