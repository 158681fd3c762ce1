/*
 * Follows screens through GUIController: made once from a registered template, shown, hidden,
 * closed and made again after being destroyed. Opening or closing starts an animation, and the
 * screen's own opened and closed counters move when that animation ends. Popups add two pieces of
 * shared state, the static BasePopupGUI.OpeningCount and the pause count in ZTEManager, which
 * stops time while above zero. The two move at different moments: a pause is lifted as soon as
 * Close is called, but the opening count drops when the hide completes. A template must be
 * registered before its screen is first requested.
 */
using Headhunt.Engine;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Framework.Tests.Gui;

public sealed class ScreenControllerTests
{
    [Fact]
    public void A_screen_is_made_once_under_the_controller_and_opens_and_closes_through_its_animation()
    {
        using var host = new TestHost();
        TestScreens.Register(root => root.Add(new PlainGUI()));
        var controller = GUIController.Ins;

        var screen = controller.Open<PlainGUI>()!;
        // A second request while the first is still animating returns the same screen. It also
        // does not add a second opened call, as the count of 1 below shows.
        Assert.Same(screen, controller.Open<PlainGUI>());
        Assert.Same(screen, controller.GetGUI<PlainGUI>());
        Assert.Equal("PlainGUI", screen.Name);
        Assert.Same(controller.Transform, screen.Transform.Parent);
        Assert.True(screen.SceneObject.ActiveSelf);
        // Already active but not yet counted as opened, since that waits for the show animation.
        Assert.Equal(0, screen.opened);

        host.Run(0.4f);
        Assert.Equal(1, screen.opened);
        controller.Close<PlainGUI>();
        // Still active right after Close, because the hide animation has to be seen before the
        // object is switched off.
        Assert.True(screen.SceneObject.ActiveSelf);
        host.Run(0.4f);
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.Equal(1, screen.closed);
    }

    [Fact]
    public void Opening_a_screen_while_it_hides_keeps_it_open()
    {
        using var host = new TestHost();
        TestScreens.Register(root => root.Add(new PlainGUI()));
        var screen = GUIController.Ins.Open<PlainGUI>()!;
        host.Run(0.4f);
        screen.Close();
        // Part way through the hide. Reopening here must cancel the pending switch-off, or the
        // screen would vanish after being opened; closed therefore stays 0.
        host.Run(0.15f);
        screen.Open();
        host.Run(1f);
        Assert.True(screen.SceneObject.ActiveSelf);
        Assert.Equal(0, screen.closed);
        Assert.Equal(2, screen.opened);
    }

    [Fact]
    public void A_missing_template_is_logged_and_gives_none()
    {
        using var host = new TestHost();
        // Announced before the call that logs it. A missing template gives null, so callers of
        // Open have to check the result.
        host.Log.ExpectError("[GuiController] Cant find PlainGUI. Please check path and prefab name to instantiate this GUI.");
        Assert.Null(GUIController.Ins.Open<PlainGUI>());
    }

    [Fact]
    public void A_sub_path_attribute_moves_the_template_and_a_destroyed_screen_is_made_again()
    {
        using var host = new TestHost();
        // The key is built from "GUI/", the sub path "Shop/" and the class name; without the
        // attribute the sub path is empty.
        Resources.Register("GUI/Shop/TabGUI", new Template<TabGUI>("TabGUI", () => TestScreens.Root("TabGUI").Add(new TabGUI())));
        var controller = GUIController.Ins;
        Assert.Equal("Shop/", controller.GetSubPath<TabGUI>());
        Assert.Equal("", controller.GetSubPath<PlainGUI>());

        var first = controller.GetGUI<TabGUI>()!;
        first.SceneObject.Destroy();
        // Gives the destruction a frame to take effect. The controller must then notice that its
        // stored screen is gone and build another.
        host.Step();
        var second = controller.GetGUI<TabGUI>()!;
        Assert.NotSame(first, second);
        Assert.Same(second, controller.GetGUI<TabGUI>());
    }

    [Fact]
    public void The_close_callback_runs_once_first_and_a_never_opened_screen_closes_all_the_same()
    {
        using var host = new TestHost();
        TestScreens.Register(root => root.Add(new NoticeGUI()));
        // GetGUI builds the screen without showing it, so the callback finds it inactive and
        // records "closed".
        var popup = GUIController.Ins.GetGUI<NoticeGUI>()!;
        var calls = new List<string>();
        popup.CloseCallback = () => calls.Add(popup.SceneObject.ActiveSelf ? "open" : "closed");

        GUIController.Ins.Close<NoticeGUI>();
        popup.Close();
        // The callback is used up by the first close, so the second one does not run it again.
        Assert.Equal(["closed"], calls);
        Assert.False(popup.SceneObject.ActiveSelf);
        // Closing what was never opened still counts as a popup closing.
        Assert.Equal(-2, BasePopupGUI.OpeningCount);
    }

    [Fact]
    public void Opening_a_popup_twice_counts_two_openings_but_one_pause()
    {
        using var host = new TestHost();
        TestScreens.Register(root => root.Add(new ShopGUI()));
        var shop = GUIController.Ins.Open<ShopGUI>()!;
        GUIController.Ins.Open<ShopGUI>();
        // Each Open call adds to the count even for the same popup, whereas the popup holds just
        // one pause.
        Assert.Equal(2, BasePopupGUI.OpeningCount);
        Assert.True(BasePopupGUI.HasOpeningPopup);
        Assert.Equal(1, ZTEManager.Ins.numPaused);
        Assert.Equal(0f, Time.Scale);

        shop.Close();
        // Time runs again at once, while the hide is still playing. The second close holds no
        // pause to give back, so the count must not go below zero.
        Assert.Equal(0, ZTEManager.Ins.numPaused);
        Assert.Equal(1f, Time.Scale);
        shop.Close();
        Assert.Equal(0, ZTEManager.Ins.numPaused);
        host.Run(0.5f);
        // The second close cut the first one's hide short, so only one closing was counted.
        Assert.Equal(1, BasePopupGUI.OpeningCount);
    }

    [Fact]
    public void A_close_callback_that_opens_another_pausing_popup_keeps_time_frozen()
    {
        using var host = new TestHost();
        TestScreens.Register(root => root.Add(new ShopGUI()));
        TestScreens.Register(root => root.Add(new OfferGUI()));
        // A speed other than 1 shows that unpausing restores the manager's chosen scale and not a
        // fixed value.
        ZTEManager.Ins.TimeScale = 1.5f;
        var shop = GUIController.Ins.Open<ShopGUI>()!;
        var scales = new List<float>();
        shop.CloseCallback = () =>
        {
            GUIController.Ins.Open<OfferGUI>();
            scales.Add(Time.Scale);
        };
        host.Step();

        shop.Close();
        // Time is read inside the callback, where OfferGUI has just opened; it must not run even
        // briefly between the two popups.
        Assert.Equal([0f], scales);
        Assert.Equal(0f, Time.Scale);
        // One pause remains, the one held by OfferGUI, and closing that popup releases time at
        // 1.5.
        Assert.Equal(1, ZTEManager.Ins.numPaused);
        GUIController.Ins.Close<OfferGUI>();
        Assert.Equal(1.5f, Time.Scale);
    }

    [Fact]
    public void Close_buttons_close_the_popup_and_hide_all_closes_every_screen()
    {
        using var host = new TestHost();
        // Registered by hand because the popup needs a button in closeButtons, which is filled in
        // before the component is added to the root.
        Resources.Register("GUI/NoticeGUI", new Template<NoticeGUI>("NoticeGUI", () =>
        {
            var root = TestScreens.Root("NoticeGUI");
            var close = TestScreens.AddButton(root, "Close", default);
            return root.Add(new NoticeGUI { closeButtons = [close] });
        }));
        TestScreens.Register(root => root.Add(new PlainGUI()));
        var notice = GUIController.Ins.Open<NoticeGUI>()!;
        GUIController.Ins.Open<PlainGUI>();
        host.Run(0.4f);
        notice.closeButtons[0].Press();
        host.Run(0.4f);
        Assert.False(notice.SceneObject.ActiveSelf);
        // One opening and one completed close cancel out.
        Assert.Equal(0, BasePopupGUI.OpeningCount);

        GUIController.Ins.HideAllGUI();
        host.Run(0.4f);
        Assert.False(GUIController.Ins.GetGUI<PlainGUI>()!.SceneObject.ActiveSelf);
        // HideAllGUI closes NoticeGUI too, although it is already hidden, so the count drops from
        // 0 to -1.
        Assert.Equal(-1, BasePopupGUI.OpeningCount);
    }

    [Fact]
    public void Every_screen_class_that_can_be_made_is_listed()
    {
        var names = BaseGUIExtension.AllImplements();
        Assert.Contains("RateGUI", names);
        Assert.Contains("PlainGUI", names);
        // A base class that cannot be made as a screen itself must stay out of the list of names.
        Assert.DoesNotContain("BasePauseGUI", names);
    }
}
