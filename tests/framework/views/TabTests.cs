/*
 * Checks a single tab apart from any group: when a press raises OnSelect, which background
 * SetSelect shows, and how SetTitle breaks a title. Tab builds the object with its Button, title
 * text and background image, and the tests drive it through the button or the tab's setters.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Views;

public sealed class TabTests
{
    private static readonly Sprite Selected = Sprite.Whole(new Texture2D(40, 20) { Name = "selected" });
    private static readonly Sprite Unselected = Sprite.Whole(new Texture2D(30, 10) { Name = "unselected" });

    private static (BaseTab<int> tab, Button button) Tab()
    {
        var obj = new SceneObject("tab", ui: true);
        var button = obj.Add(new Button());
        var tab = obj.Add(new BaseTab<int>
        {
            titleText = new SceneObject("title", obj.Transform, ui: true).Add(new Text()),
            bgImage = obj.Add(new Image()),
            selectedSprite = Selected,
            unselectedSprite = Unselected,
            setBGNativeSize = true,
        });
        return (tab, button);
    }

    [Fact]
    public void A_tap_selects_only_a_tab_that_is_not_selected()
    {
        using var host = new TestHost();
        var (tab, button) = Tab();
        host.Step();
        // With no subscriber the press must pass quietly. It must not select the tab by itself
        // either, or the next press would raise nothing.
        button.Press();

        var picked = new List<BaseTab<int>>();
        tab.OnSelect += picked.Add;
        button.Press();
        Assert.Equal([tab], picked);

        // SetSelect decides whether a press counts: while selected, the tab ignores it and the
        // count stays at 1; once unselected, the next press makes it 2.
        tab.SetSelect(true);
        button.Press();
        Assert.Single(picked);
        tab.SetSelect(false);
        button.Press();
        Assert.Equal(2, picked.Count);
    }

    [Fact]
    public void Selection_swaps_the_background_at_its_native_size()
    {
        using var host = new TestHost();
        var (tab, _) = Tab();
        tab.SetSelect(true);
        Assert.Same(Selected, tab.bgImage.Sprite);
        // setBGNativeSize makes the rect follow the sprite, here 40 by 20 and then 30 by 10.
        Assert.Equal(new Vector2(40f, 20f), tab.bgImage.RectTransform.Size);
        tab.SetSelect(false);
        Assert.Same(Unselected, tab.bgImage.Sprite);
        Assert.Equal(new Vector2(30f, 10f), tab.bgImage.RectTransform.Size);
    }

    [Fact]
    public void An_underscore_in_a_title_breaks_the_line_there()
    {
        using var host = new TestHost();
        var (tab, _) = Tab();
        tab.SetTitle("DAILY_REWARD_X2");
        Assert.Equal("DAILY\nREWARD\nX2", tab.titleText.Value);
        tab.SetData(7);
        Assert.Equal(7, tab.Data);
    }
}
