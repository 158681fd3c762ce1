/*
 * Tests the rules of the house adverts without a window, by stepping a TestHost frame by frame and
 * feeding it clicks, keys and pad buttons. Listen writes an advert's events into one list in the
 * order they arrive, and Shown builds on it to bring an advert on screen with that list cleared.
 * Tests then let time pass, close the advert through its cross or a key, and compare the list, the
 * canvas and the time scale. Load, show and close all take effect over several frames, so the
 * tests step until an event is heard, within a frame limit.
 */
using System.Numerics;
using API;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Desktop.Tests.Adverts;

/// <summary>
/// The test framework makes a new instance for each test case, so host, adverts and event list
/// start fresh, and Dispose ends the host after each.
/// </summary>
public sealed class HouseAdsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the adverts are made.
    /// </summary>
    private readonly TestHost host = new();
    private readonly HouseAds ads = new(HouseTips.All);
    /// <summary>
    /// The events in order of arrival, as short words; comparing the whole list also catches
    /// repeated or misplaced ones.
    /// </summary>
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    public static TheoryData<string> FullScreenFormats => ["interstitial", "rewarded", "app-open"];

    [Theory]
    [MemberData(nameof(FullScreenFormats))]
    public void A_full_screen_advert_loads_and_shows_on_later_frames_and_freezes_game_time_while_it_shows(string name)
    {
        var format = Listen(name);
        format.Load("unit");
        Assert.False(format.IsReady("unit"));
        host.Step();
        // One frame after the call there is still no event: loading may not finish within Load or
        // on the very next step.
        Assert.Empty(heard);
        host.StepUntil(() => heard.Count > 0, maxFrames: 3);
        Assert.Equal(["loaded"], heard);
        Assert.True(format.IsReady("unit"));

        format.Show("unit", "here");
        // Time freezes within the call itself, while the displayed and paid events follow on later
        // frames.
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(["loaded"], heard);
        host.StepUntil(() => heard.Count == 3, maxFrames: 4);
        Assert.Equal(["loaded", "displayed", "paid 0"], heard);
        // Showing uses the advert up, so another one needs a new Load.
        Assert.False(format.IsReady("unit"));

        // Six seconds outlast the interstitial's 2 s wait and the rewarded countdown of 5 s. They
        // pass while the time scale is 0, so the adverts' clocks cannot depend on game time.
        host.Run(6f);
        // The app-open advert has closed itself by then.
        if (Screen() != null) Close();
        host.StepUntil(() => heard.Contains("hidden"), maxFrames: 4);
        Assert.Equal(1f, Time.Scale);
        Assert.Null(Screen());
    }

    [Fact]
    public void The_interstitial_refuses_the_close_for_two_seconds()
    {
        var format = Shown("interstitial");
        // Short of the 2 s limit even with the frame that Shown has stepped. The close is ignored,
        // and the 0.3 s below carries the advert past the limit.
        host.Run(1.8f);
        Close();
        host.Step(4);
        Assert.NotNull(Screen());
        host.Run(0.3f);
        Close();
        host.StepUntil(() => heard.Contains("hidden"), maxFrames: 4);
        Assert.Null(Screen());
    }

    /// <summary>
    /// The two times lie on either side of the 5 s countdown. Closing early is allowed and costs
    /// only the reward.
    /// </summary>
    [Theory]
    [InlineData(4.8f, false)]
    [InlineData(5.1f, true)]
    public void The_rewarded_advert_pays_only_once_its_countdown_has_run_out_and_before_its_close(float watched, bool rewarded)
    {
        Shown("rewarded");
        host.Run(watched);
        Close();
        host.StepUntil(() => heard.Contains("hidden"), maxFrames: 8);
        // Extra frames give a late or repeated event the chance to show up in the list.
        host.Step(4);
        Assert.Equal(rewarded ? ["displayed", "paid 0", "reward", "hidden"] : ["displayed", "paid 0", "hidden"], heard);
    }

    [Fact]
    public void The_app_open_advert_closes_at_once_when_asked_and_by_itself_after_two_seconds()
    {
        Shown("app-open");
        Close();
        host.StepUntil(() => heard.Contains("hidden"), maxFrames: 4);

        heard.Clear();
        // Shown has already subscribed to this format, so it is fetched without Listen; a second
        // subscription would write each event twice.
        var format = Format("app-open");
        format.Load("unit");
        host.StepUntil(() => format.IsReady("unit"), maxFrames: 4);
        format.Show("unit", "start");
        // Still up after 1.9 s and gone after 2.1 s, with nobody closing it.
        host.Run(1.9f);
        Assert.NotNull(Screen());
        host.Run(0.2f);
        Assert.Null(Screen());
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void While_an_advert_shows_a_button_of_the_game_behind_it_takes_no_click_and_a_paused_popup_stays_paused_after()
    {
        var hud = new SceneObject("HUD", ui: true);
        hud.Add(new Canvas { SortOrder = 40 });
        hud.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        var presses = 0;
        var button = Buttons.Add(hud, "Shop", null, "Shop", KitPalette.Sky, new Vector2(300f, 100f));
        button.OnClick.AddListener(() => presses++);
        // A frame passes before the button's position is used for the click.
        host.Step();
        host.Click(new Vector2(button.Transform.Position.X, button.Transform.Position.Y));
        Assert.Equal(1, presses);

        // The game is paused before the advert appears, so two causes hold time still at once.
        // Closing the advert must lift only its own, leaving the scale at 0 until UnPause.
        ZTEManager.Ins.Pause();
        Shown("interstitial");
        // The same click that worked before the advert must now leave the count at 1.
        host.Click(new Vector2(button.Transform.Position.X, button.Transform.Position.Y));
        Assert.Equal(1, presses);
        host.Run(2.5f);
        Close();
        host.StepUntil(() => heard.Contains("hidden"), maxFrames: 4);
        Assert.Equal(0f, Time.Scale);
        ZTEManager.Ins.UnPause();
        Assert.Equal(1f, Time.Scale);
    }

    // What a key does on each format: the back keys act as the cross, the confirm keys only where closing costs nothing.
    [Theory]
    [InlineData("interstitial", "Escape", 1f, false)]
    [InlineData("interstitial", "Escape", 2.5f, true)]
    [InlineData("interstitial", "Enter", 2.5f, true)]
    [InlineData("rewarded", "Enter", 1f, false)]
    [InlineData("rewarded", "pad South", 1f, false)]
    [InlineData("rewarded", "Escape", 1f, true)]
    [InlineData("rewarded", "pad South", 5.5f, true)]
    [InlineData("app-open", "pad East", 0.2f, true)]
    public void Keys_and_pads_reach_only_the_advert_and_close_it_as_its_cross_would(string name, string control, float after, bool closes)
    {
        InputFeed.GamepadConnected(1);
        var game = new SceneObject("game").Add(new GameKeys());
        Shown(name);
        host.Run(after);
        if (control.StartsWith("pad ", StringComparison.Ordinal))
        {
            var button = Enum.Parse<GamepadButton>(control[4..]);
            // Press and release are fed before a single step, so both fall within one frame.
            InputFeed.GamepadButton(1, button, true);
            InputFeed.GamepadButton(1, button, false);
            host.Step();
        }
        else host.PressKey(Enum.Parse<Key>(control));
        host.Step(4);
        Assert.Equal(closes, Screen() == null);
        Assert.Equal(closes, heard.Contains("hidden"));
        // The reward needs both a close and a full countdown: Escape after 1 s closes without it,
        // pad South after 5.5 s closes with it.
        if (name == "rewarded") Assert.Equal(closes && after > 5f, heard.Contains("reward"));

        // A refused control leaves the advert up, so it is closed here once its timers are over,
        // and the checks below hold for both outcomes.
        if (!closes)
        {
            host.Run(6f);
            host.PressKey(Key.Escape);
            host.Step(4);
            Assert.Null(Screen());
        }
        // Counts the whole time the advert was up, including the press that closed it, which must
        // not leak through to the game.
        Assert.Equal(0, game.Presses);
        // Space reaches the game through the Jump action, which shows that input comes back once
        // the advert is gone.
        host.PressKey(Key.Space);
        Assert.Equal(1, game.Presses);
    }

    [Fact]
    public void An_advert_asked_for_as_the_game_starts_is_ready_only_after_the_first_frame_hooks_have_run()
    {
        var seen = new List<bool>();
        var starter = new SceneObject("starter");
        starter.Add(new Starter { Ads = ads, Seen = seen });
        host.Step(4);
        // One false entry: the first-frame hook ran once and the advert was not ready yet,
        // although it had been asked for earlier in OnInit.
        Assert.Equal([false], seen);
        Assert.True(ads.Interstitial.IsReady("unit"));
    }

    [Fact]
    public void The_banner_is_made_hidden_shown_and_hidden_in_the_colour_asked_for()
    {
        ads.Banner.Create("banner", BannerAnchor.BottomCenter);
        // Create only prepares the banner; its canvas appears with Show, already in the colour set
        // in between.
        Assert.DoesNotContain(Canvas.Active, c => c.SceneObject.Name == "House banner");
        ads.Banner.SetBackgroundColor("banner", Color.White);
        ads.Banner.Show("banner");
        var strip = Canvas.Active.Single(c => c.SceneObject.Name == "House banner").SceneObject;
        var backing = strip.GetInChildren<Image>()!;
        Assert.Equal(Color.White, backing.Color);
        Assert.True(backing.RectTransform.Rect.Height < 80f);
        ads.Banner.Hide("banner");
        // Hiding switches the strip off and does not destroy it, so the reference taken above can
        // still be asked.
        Assert.False(strip.ActiveSelf);
    }

    private IFullScreenAds Format(string name) => name switch
    {
        "interstitial" => ads.Interstitial,
        "rewarded" => ads.Rewarded,
        _ => ads.AppOpen,
    };

    /// <summary>
    /// Each call subscribes again, so a test calls it once per format. The reward event exists only
    /// on the rewarded kind and is added by a type check.
    /// </summary>
    private IFullScreenAds Listen(string name)
    {
        var format = Format(name);
        format.Loaded += _ => heard.Add("loaded");
        format.Displayed += _ => heard.Add("displayed");
        format.RevenuePaid += i => heard.Add($"paid {i.Revenue}");
        format.Hidden += _ => heard.Add("hidden");
        format.DisplayFailed += (e, _) => heard.Add("failed " + e.Message);
        if (format is IRewardedAds rewarded) rewarded.RewardReceived += _ => heard.Add("reward");
        return format;
    }

    /// <summary>
    /// Loads, waits until ready and drops the loaded event, so a test's list begins with what Show
    /// causes. The step at the end lets the advert come up before the caller acts.
    /// </summary>
    private IFullScreenAds Shown(string name)
    {
        var format = Listen(name);
        format.Load("unit");
        host.StepUntil(() => format.IsReady("unit"), maxFrames: 4);
        heard.Clear();
        format.Show("unit", "here");
        host.Step();
        return format;
    }

    private static SceneObject? Screen() =>
        Canvas.Active.FirstOrDefault(c => c.SceneObject.Name == "House advert" && !c.SceneObject.IsDestroyed)?.SceneObject;

    /// <summary>
    /// Clicks the centre of the cross as a player would, so the advert may still refuse it. An
    /// advert must be on screen, or the lookup throws.
    /// </summary>
    private void Close()
    {
        var close = Screen()!.GetInChildren<ZTExtension.UI.ButtonScale>()!.Transform.Position;
        host.Click(new Vector2(close.X, close.Y));
    }

    /// <summary>The game behind the advert, counting what reaches it.</summary>
    private sealed class GameKeys : Component
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Watches the controls that the key test sends, so one that slips past the advert raises
        /// the count. With no pad connected the last check is simply false.
        /// </summary>
        protected override void OnFrame()
        {
            foreach (var key in (Key[])[Key.Escape, Key.Enter])
                if (Keyboard.WasPressed(key)) Presses++;
            if (InputActions.Find("Jump")!.WasPressedThisFrame) Presses++;
            if (Gamepad.Current?.WasPressed(GamepadButton.East) == true) Presses++;
        }
    }

    private sealed class Starter : Component
    {
        public required HouseAds Ads { get; init; }
        public required List<bool> Seen { get; init; }

        /// <summary>
        /// Runs before OnFirstFrame of the same component, so the second hook sees how far the load
        /// has come by then.
        /// </summary>
        protected override void OnInit() => Ads.Interstitial.Load("unit");

        protected override void OnFirstFrame() => Seen.Add(Ads.Interstitial.IsReady("unit"));
    }
}
