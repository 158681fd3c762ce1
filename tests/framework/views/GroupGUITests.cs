/*
 * Exercises a tabbed screen through Shop, a GroupGUI of three strings whose overrides supply the
 * data and record what the base class asks for. Build attaches a Shop under a canvas, and that
 * alone creates the tabs from TabTemplate below the strip. Open then picks the tab given by
 * OpenTabIndex, and a press on another tab's Button moves the selection and reaches Display. The
 * tests read the selection from the background sprites and the displayed data from Shown.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Views;

public sealed class GroupGUITests
{
    private sealed class Shop : GroupGUI<string>
    {
        public readonly List<string> Shown = [];
        public readonly List<int> WentTo = [];
        public int OpenAt;

        public IReadOnlyList<BaseTab<string>> Tabs => tabs;

        protected override List<string> Datas() => ["hats", "shoes", "capes"];

        protected override List<string> Titles() => ["HATS", "NEW_SHOES", "CAPES"];

        protected override void Display(string data) => Shown.Add(data);

        protected override int OpenTabIndex() => OpenAt;

        protected override void GoTo(int position) => WentTo.Add(position);
    }

    private static readonly Sprite On = Sprite.Whole(new Texture2D(4, 4) { Name = "on" });
    private static readonly Sprite Off = Sprite.Whole(new Texture2D(4, 4) { Name = "off" });

    private static readonly Template<BaseTab<string>> TabTemplate = new("tab", () =>
    {
        var obj = new SceneObject("tab", ui: true);
        obj.Add(new Button());
        // The Add calls inside the initialiser run first, so the title and background image exist
        // before the tab is attached.
        return obj.Add(new BaseTab<string>
        {
            titleText = new SceneObject("title", obj.Transform, ui: true).Add(new Text()),
            bgImage = obj.Add(new Image()),
            selectedSprite = On,
            unselectedSprite = Off,
        });
    });

    private static Shop Build()
    {
        var root = new SceneObject("shop", ui: true);
        root.Add(new Canvas());
        var strip = new SceneObject("tabs", root.Transform, ui: true);
        return root.Add(new Shop { tabPrefab = TabTemplate, tabsParent = strip.Transform });
    }

    private static Button ButtonOf(BaseTab<string> tab) => tab.SceneObject.Get<Button>()!;

    /// <summary>
    /// A tab counts as selected when its background is the shared On sprite; the result holds one
    /// flag per tab, in tab order.
    /// </summary>
    private static List<bool> Selected(Shop shop) => [.. shop.Tabs.Select(t => t.bgImage.Sprite == On)];

    [Fact]
    public void The_screen_builds_one_titled_unselected_tab_per_item_when_it_initialises()
    {
        using var host = new TestHost();
        var shop = Build();
        Assert.Equal(["hats", "shoes", "capes"], shop.Tabs.Select(t => t.Data));
        Assert.Equal(["HATS", "NEW\nSHOES", "CAPES"], shop.Tabs.Select(t => t.titleText.Value));
        Assert.All(shop.Tabs, t => Assert.Same(shop.tabsParent, t.Transform.Parent));
        Assert.Equal([false, false, false], Selected(shop));
        Assert.Empty(shop.Shown);

        // SetDatas adds to the tabs already there: three plus one makes four.
        shop.SetDatas(["cloaks"]);
        Assert.Equal(4, shop.Tabs.Count);
    }

    [Fact]
    public void Opening_selects_the_opening_tab_and_a_tap_on_another_moves_the_selection_and_shows_its_data()
    {
        using var host = new TestHost();
        var shop = Build();
        shop.OpenAt = 1;
        shop.Open();
        host.Step();
        Assert.Equal(["shoes"], shop.Shown);
        Assert.Equal([false, true, false], Selected(shop));

        // Tab 1 is already selected, so pressing it must not show its data a second time.
        ButtonOf(shop.Tabs[1]).Press();
        Assert.Equal(["shoes"], shop.Shown);

        ButtonOf(shop.Tabs[2]).Press();
        Assert.Equal(["shoes", "capes"], shop.Shown);
        Assert.Equal([false, false, true], Selected(shop));

        shop.Close();
        // Opening reads OpenTabIndex again, so the selection moves from tab 2 to tab 0 instead of
        // being kept from before the close.
        shop.OpenAt = 0;
        shop.Open();
        Assert.Equal(["shoes", "capes", "hats"], shop.Shown);
        Assert.Equal([true, false, false], Selected(shop));
    }

    [Fact]
    public void Setting_the_position_goes_to_it()
    {
        using var host = new TestHost();
        var shop = Build();
        // The position reaches GoTo unchanged, even though 3 lies past the last tab index, 2.
        shop.SetPosition(3);
        Assert.Equal([3], shop.WentTo);
    }
}
