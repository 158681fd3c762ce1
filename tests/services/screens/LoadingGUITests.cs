/*
 * Drives the loading screen on the advert test rig and measures when it closes and how far its bar
 * has filled. Open builds the screen, opens it and records the closing time relative to that
 * moment. The tests then step frames while the advert stays open, is refused or never becomes
 * ready, and compare the time with the expected fill: a long first fill, or a one-second fill once
 * the advert is decided.
 */
using API;
using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Services.Tests.Ads;

namespace Headhunt.Services.Tests.Screens;

public sealed class LoadingGUITests
{
    private sealed class Opened
    {
        /// <summary>
        /// ClosedAt stays null until the close callback runs, and then holds the real seconds since
        /// opening.
        /// </summary>
        public required LoadingGUI Screen;
        public float? ClosedAt;
    }

    private static Opened Open(AdsRig rig, Func<bool>? wait = null, bool waitFirebase = false)
    {
        var root = new SceneObject("LoadingGUI", ui: true);
        // The root is inactive while its parts are added, so the screen is not live until it is
        // opened with its image and flag set.
        root.SetActive(false);
        root.Add(new Canvas());
        var bar = new SceneObject("Bar", root.Transform, ui: true).Add(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Horizontal });
        var opened = new Opened { Screen = root.Add(new LoadingGUI { loadImage = bar, waitFirebase = waitFirebase }) };
        var start = Time.RealTime;
        opened.Screen.Open();
        if (wait != null) opened.Screen.SetWait(wait);
        opened.Screen.OnClose(() => opened.ClosedAt = Time.RealTime - start);
        return opened;
    }

    private static float Fill(Opened o) => o.Screen.loadImage.FillAmount;

    [Fact]
    public void An_advert_closed_three_seconds_in_fills_the_rest_within_a_second_and_loading_ends_at_four()
    {
        using var rig = new AdsRig(script: ads => ads.AppOpen.ShowScripts.Enqueue(ShowScript.StaysOpen));
        var loading = Open(rig);
        rig.Host.Run(3f);
        // Three of the eleven seconds have passed, so the bar stands near 0.27.
        Assert.InRange(Fill(loading), 3f / 11f - 0.01f, 3f / 11f + 0.01f);
        Assert.False(loading.Screen.CheckEnd());

        rig.Ads.AppOpen.Close();
        rig.Host.StepUntil(() => loading.ClosedAt != null, 200);
        // The advert closes at three seconds and the remaining fill takes one, hence about four.
        Assert.InRange(loading.ClosedAt!.Value, 3.95f, 4.1f);
        Assert.Equal(1f, Fill(loading));
        Assert.False(loading.Screen.SceneObject.ActiveSelf);
        Assert.True(rig.Ads.Banner.Visible);
        Assert.True(rig.Host.Log.Contains("Load in 11s."));
    }

    [Fact]
    public void With_no_advert_the_bar_takes_eleven_seconds_on_real_time_and_the_screen_then_waits_for_the_callers_condition()
    {
        using var rig = new AdsRig(script: ads => ads.BecomesReady = false);
        var ready = false;
        // With game time stopped, only a bar that runs on real time can move.
        Time.Scale = 0f;
        var loading = Open(rig, () => ready);
        rig.Host.Run(10.5f);
        // 10.5 of 11 seconds is about 0.955.
        Assert.InRange(Fill(loading), 0.93f, 0.97f);
        rig.Host.Run(1f);
        Assert.Equal(1f, Fill(loading));
        Assert.Null(loading.ClosedAt);
        // Taken after the bar is full, so any later rise comes from the closing itself.
        var bannerCalls = rig.Ads.Banner.ShowCalls;

        // A full bar on a held condition: the screen stays open, and no banner comes early.
        rig.Host.Run(5f);
        Assert.Null(loading.ClosedAt);
        Assert.Equal(bannerCalls, rig.Ads.Banner.ShowCalls);
        ready = true;
        rig.Host.Step(2);
        Assert.NotNull(loading.ClosedAt);
        Assert.True(rig.Ads.Banner.ShowCalls > bannerCalls);
        Time.Scale = 1f;
    }

    /// <summary>
    /// Two ways to have no advert: cheating is on, or the setting that shows it is off.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_advert_refused_at_once_ends_loading_within_a_second_of_the_decision(bool cheating, bool showAoa)
    {
        using var rig = new AdsRig(m =>
        {
            m.IsCheating = cheating;
            m.RemoteSettings.IsShowAOA = showAoa;
        });
        var loading = Open(rig);
        // IsAOAShowed also rises when the advert is refused, so it marks the decision rather than
        // a display.
        rig.Host.StepUntil(() => rig.Manager.IsAOAShowed, 60);
        var decided = Time.RealTime;
        rig.Host.StepUntil(() => loading.ClosedAt != null, 120);
        Assert.InRange(Time.RealTime - decided, 0.9f, 1.05f);
        // The first fill was replaced: it never ends loading a second time.
        rig.Host.Run(12f);
        Assert.Single(rig.Host.Log.Lines, l => l.text == "Load in 11s.");
    }

    [Fact]
    public void Waiting_on_remote_configuration_that_never_completes_leaves_the_first_fill_to_end_loading()
    {
        using var rig = new AdsRig(m => m.IsCheating = true);
        var loading = Open(rig, waitFirebase: true);
        rig.Host.Run(10.5f);
        // The advert is already decided, yet the bar is not shortened, because waitFirebase holds
        // the screen for a configuration that never arrives here.
        Assert.True(rig.Manager.IsAOAShowed);
        Assert.False(loading.Screen.CheckEnd());
        Assert.Null(loading.ClosedAt);
        rig.Host.StepUntil(() => loading.ClosedAt != null, 60);
        Assert.InRange(loading.ClosedAt!.Value, 10.95f, 11.1f);
    }

    [Fact]
    public void The_length_of_the_first_fill_follows_the_advert_settings_in_force()
    {
        using var rig = new AdsRig(m =>
        {
            m.IsCheating = true;
            m.RemoteSettings.MaxTimeLoadAOAInStart = 2.5f;
        });
        Open(rig, waitFirebase: true);
        // The first fill lasts one second longer than the setting: 2.5 gives 3.5.
        Assert.True(rig.Host.Log.Contains("Load in 3.5s."));
    }
}
