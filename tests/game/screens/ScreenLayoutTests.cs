/*
 * Measures the laid-out screens in screen pixels at four window sizes. The first test fills the
 * play screens with long values, then sends each screen through Check, which looks at its buttons
 * and texts for overlap with the advert strip and then at each text for wrapping, cutting and
 * leaving the window. The second compares the close buttons of the popups with the rectangle of
 * the connection badge. Screens are opened, settled, measured and closed one at a time, because
 * positions are only final once the show animation has ended.
 */
using System.Numerics;
using API;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Screens.Skins;
using ZTExtension;
using ZTExtension.GUI;
using static Headhunt.Game.Tests.Screens.HudPlay;

namespace Headhunt.Game.Tests.Screens;

/// <summary>Every screen of play at the window shapes the game supports, with its longest texts in place.</summary>
public sealed class ScreenLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void No_text_of_a_screen_is_cut_or_wrapped_or_off_the_screen_and_no_button_is_under_the_advert_strip(int width, int height)
    {
        using var game = Playing();
        // The size is set after play has begun, so the screens already open must lay themselves
        // out again, and Settle below gives them the time.
        Screen.SetSize(width, height);
        game.Loader.currentWorld!.Get(new BigNumber(999.99, 8), 0);
        // 6000 seconds show as 100:00, one digit more than most of a run would need, and 10 of 10
        // adverts takes two digits on both sides.
        game.Gameplay.PlayTime = 6000;
        game.Gameplay.Configs.TotalAdsToUnlockHouse = 10;
        game.Data.WatchCount = 10;
        Settle(game);
        // These two stay open throughout play, so they are measured in place, while the screens
        // below go through the overload that closes them afterwards.
        Check<PlayGUIKRV>(width, height);
        Check<CurrencyGUIKRV>(width, height);

        Check(GUIController.Ins.Open<ModeGUI>()!, game, width, height);
        Check(GUIController.Ins.Open<SettingGUIKRV>()!, game, width, height);
        Check(GUIController.Ins.Open<RestartGameGUIPKRV>()!, game, width, height);
        Check(GUIController.Ins.Open<CameraSettingGUIKRV>()!, game, width, height);
        game.App.ShowNotify("Cant reset position!");
        Check(Shown<NotifyGUIKRV>()!, game, width, height);
    }

    // The connection badge is drawn over every screen; a close button under it cannot be seen.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void No_close_button_of_a_popup_lies_under_the_connection_badge(int width, int height)
    {
        using var game = Playing();
        Screen.SetSize(width, height);
        // The badge may belong to the active scene or to the persistent one, so both are searched
        // and exactly one is expected.
        var badge = (Scenes.Active!.FindAll<NoInternetGUI>().Concat(Scenes.Persistent.FindAll<NoInternetGUI>())).Single().popup;
        badge.SetActive(true);
        Settle(game);
        var corners = new Vector3[4];
        badge.RectTransform!.GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right. Both are copied out here
        // because CheckClear writes its own measurements into the same array.
        var (low, high) = (corners[0], corners[2]);
        // A badge without a size would overlap nothing, and the checks below would then pass
        // without proving anything.
        Assert.True(high.X - low.X > 10f && high.Y - low.Y > 10f, "the badge has no size");

        void CheckClear(BaseGUI screen, IEnumerable<SceneObject> closers)
        {
            Settle(game);
            Assert.True(screen.SceneObject.ActiveSelf, $"{screen.GuiName} is not open");
            foreach (var closer in closers.Where(c => c.ActiveInHierarchy))
            {
                closer.RectTransform!.GetWorldCorners(corners);
                // Two rectangles are apart if one lies wholly to the left, right, below or above
                // the other. Edges that just touch count as apart: a button ending at x = 900
                // clears a badge starting at 900.
                var apart = corners[2].X <= low.X || corners[0].X >= high.X || corners[2].Y <= low.Y || corners[0].Y >= high.Y;
                Assert.True(apart, $"{screen.GuiName}: {closer.Name} is under the connection badge at {width} x {height}");
            }
            screen.Close();
            Settle(game);
        }

        var mode = GUIController.Ins.Open<ModeGUI>()!;
        // Playing has used up the first showing, which has no close button, so the button is up
        // here and is not skipped by the filter on active objects.
        CheckClear(mode, [mode.closeButton]);
        // Each opened in turn, so that none has closed itself by the time it is looked at.
        foreach (var open in new Func<BasePopupGUI?>[]
                 {
                     GUIController.Ins.Open<SettingGUIKRV>, GUIController.Ins.Open<RestartGameGUIPKRV>,
                     GUIController.Ins.Open<CameraSettingGUIKRV>, GUIController.Ins.Open<SkinGUIKRV>,
                     GUIController.Ins.Open<GetMissingGUI>,
                     GUIController.Ins.Open<GetSkinGUI>, GUIController.Ins.Open<SaveCollectionGUIKRV>,
                     GUIController.Ins.Open<GiftGUIKRV>, GUIController.Ins.Open<ReviveGUIKRV>,
                     GUIController.Ins.Open<RipGUIKRV>, GUIController.Ins.Open<JetpackGUIKRV>,
                 })
        {
            var popup = open()!;
            // The button that declines an offer closes it as well, so it must be as visible as the
            // ordinary close buttons.
            var closers = popup.closeButtons.Select(b => b.SceneObject)
                .Concat(popup is SaveGameGUIKRV offer ? [offer.noThanksButton.SceneObject] : []).ToList();
            CheckClear(popup, closers);
        }
    }

    /// <summary>
    /// For a screen opened just for the check: waits for it to come in, measures it, then closes it
    /// and waits again so that it does not disturb the next one.
    /// </summary>
    internal static void Check(BaseGUI screen, TestGame game, int width, int height)
    {
        Settle(game);
        Check(screen, width, height);
        screen.Close();
        Settle(game);
    }

    private static void Check<T>(int width, int height) where T : BaseGUI => Check(Shown<T>()!, width, height);

    private static void Check(BaseGUI screen, int width, int height)
    {
        ClearOfTheStrip(screen, width, height);
        var texts = screen.SceneObject.GetAllInChildren<Text>().Where(t => t.SceneObject.ActiveInHierarchy && t.Value.Length > 0).ToList();
        // Without this, a screen whose texts were all hidden or empty would pass with nothing
        // measured.
        Assert.NotEmpty(texts);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var text in texts)
        {
            var what = $"{screen.GuiName}: \"{text.Value}\" at {width} x {height}";
            // A text may have as many lines as it has line breaks plus one, and more means that it
            // was too wide for its box and wrapped.
            Assert.True(text.LineCount == text.Value.Split('\n').Length, what + " wraps");
            // The half unit here and in the width check absorbs rounding in the text measurements.
            Assert.True(text.PreferredHeight <= text.RectTransform.Size.Y + 0.5f, what + " is cut at the bottom");
            Assert.True(text.PreferredWidth <= text.RectTransform.Size.X + 0.5f, what + " runs past its box");
            text.RectTransform.GetWorldCorners(corners);
            Assert.True(corners[0].X >= 0f && corners[0].Y >= 0f && corners[2].X <= width && corners[2].Y <= height, what + " leaves the screen");
        }
    }

    // Buttons and their key caps stay clear of the advert strip along the bottom, which is drawn over every screen.
    private static void ClearOfTheStrip(BaseGUI screen, int width, int height)
    {
        // The strip's height is in canvas units, and the scale factor turns it into the pixels in
        // which the corners are given.
        var strip = AdvertScreens.BannerHeight * screen.MainCanvas.ScaleFactor;
        var corners = new Vector3[4];
        var shown = screen.SceneObject.GetAllInChildren<Button>().Select(b => b.RectTransform)
            .Concat(screen.SceneObject.GetAllInChildren<Text>().Where(t => t.Value.Length > 0).Select(t => t.RectTransform));
        foreach (var rect in shown.Where(r => r.SceneObject.ActiveInHierarchy))
        {
            rect.GetWorldCorners(corners);
            Assert.True(corners[0].Y >= strip - 0.5f && corners[2].Y <= height + 0.5f && corners[0].X >= -0.5f && corners[2].X <= width + 0.5f,
                $"{screen.GuiName}: {rect.Name} is under the advert strip or off the screen at {width} x {height}");
        }
    }
}
