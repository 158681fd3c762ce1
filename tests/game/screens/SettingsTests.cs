/*
 * Follows the settings screen and the popups reached from it, with the pause count, the stored
 * preferences and the labels as evidence. Most tests open it through OpenSettings, which clicks
 * the HUD's pause button as a player would. A screen that pauses the game adds one to numPaused,
 * and Time.Scale is back at 1 only when the count has returned to 0, so the two are often compared
 * together. The preferences are read from the store itself where a test must tell a stored value
 * from a default.
 */
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.Audio;
using ZTExtension.GUI;
using ZTExtension.UI;
using static Headhunt.Game.Tests.Screens.HudPlay;

namespace Headhunt.Game.Tests.Screens;

public sealed class SettingsTests
{
    /// <summary>
    /// Needs the HUD showing and the settings closed. Click also lets the screens settle, so the
    /// screen returned has finished coming in.
    /// </summary>
    private static SettingGUIKRV OpenSettings(TestGame game)
    {
        Click(game, Shown<PlayGUIKRV>()!.pauseButton);
        return Shown<SettingGUIKRV>()!;
    }

    // o opens the settings, c closes them, as a hurried double tap or a stray second close would.
    [Theory]
    [InlineData("oc")]
    [InlineData("ooc")]
    [InlineData("oooc")]
    [InlineData("occ")]
    [InlineData("ococ")]
    [InlineData("oocc")]
    public void The_settings_hold_one_pause_however_often_they_are_opened_or_closed(string taps)
    {
        using var game = Playing();
        var controller = GUIController.Ins;
        foreach (var tap in taps)
        {
            if (tap == 'o') controller.Open<SettingGUIKRV>();
            else controller.Close<SettingGUIKRV>();
            // A single step follows each tap, far less than an animation needs, so the next tap
            // lands while the screen is still moving.
            game.Host.Step();
            // The count depends on the last tap alone: oooc gives 1, 1, 1, 0 and occ gives 1, 0,
            // 0. A second pause would keep the game frozen after the close, and a count below 0
            // would upset the next pause.
            Assert.Equal(tap == 'o' ? 1 : 0, ZTEManager.Ins.numPaused);
            Assert.Equal(tap == 'o' ? 0f : 1f, Time.Scale);
        }
        Settle(game);
        Assert.False(IsOpen<SettingGUIKRV>());

        // Later pauses work as before: world selection freezes the game and its close lets it go.
        Click(game, Shown<PlayGUIKRV>()!.modeButton);
        Assert.Equal((1, 0f), (ZTEManager.Ins.numPaused, Time.Scale));
        Click(game, Shown<ModeGUI>()!.closeButtons[0]);
        Assert.Equal((0, 1f), (ZTEManager.Ins.numPaused, Time.Scale));
    }

    [Fact]
    public void Restart_asks_first_and_the_answer_to_keep_playing_goes_back_to_the_game_with_nothing_lost()
    {
        using var game = Playing();
        // With the opening 100 this makes 1000, the 1K looked for at the end.
        game.Loader.currentWorld!.Get(new BigNumber(900), 0);
        var settings = OpenSettings(game);

        Click(game, settings.restartButton);
        Assert.False(IsOpen<SettingGUIKRV>());
        var question = Shown<RestartGameGUIPKRV>()!;
        // The settings have gone and the question has come, yet one pause is still held, so the
        // pause passed over without adding up.
        Assert.Equal((1, 0f), (ZTEManager.Ins.numPaused, Time.Scale));

        // The second close button is the answer to keep playing.
        Click(game, question.closeButtons[1]);
        Assert.False(IsOpen<RestartGameGUIPKRV>());
        Assert.Equal((0, 1f), (ZTEManager.Ins.numPaused, Time.Scale));
        Assert.Equal("1K", game.Loader.currentWorld!.Money.ToString());
    }

    [Fact]
    public void Restarting_deletes_everything_stored_and_play_starts_afresh()
    {
        using var game = Playing();
        // Money, play time, a camera value and a sound switch are all moved off their starting
        // values, so that each can be seen to return.
        game.Loader.currentWorld!.Get(new BigNumber(900), 0);
        game.Gameplay.PlayTime = 300;
        game.Data.FOVSeting = 0.9f;
        ZTAudioSettings.SetOn(AudioMixerGroupType.BgMusic, false);

        Click(game, OpenSettings(game).restartButton);
        Click(game, Shown<RestartGameGUIPKRV>()!.restartGameButton);
        Assert.False(IsOpen<RestartGameGUIPKRV>());
        // The clock of play goes on counting from nothing.
        Assert.InRange(game.Gameplay.PlayTime, 0, 1);
        Assert.DoesNotContain("fov_seting", Preferences.Store.Keys);

        // Starting afresh brings world selection up again, and only then are the values read.
        game.Host.StepUntil(() => IsOpen<ModeGUI>(), 900);
        Assert.Equal("100", game.Loader.currentWorld!.Money.ToString());
        Assert.Equal(0.5f, game.Data.FOVSeting);
        Assert.True(ZTAudioSettings.IsOn(AudioMixerGroupType.BgMusic));
    }

    [Fact]
    public void A_notice_over_a_paused_game_goes_after_its_time_in_real_seconds_and_a_repeat_keeps_it_up_for_a_full_time()
    {
        using var game = Playing();
        OpenSettings(game);
        Assert.Equal(0f, Time.Scale);

        // Counted with the settings already open, so an equal count afterwards shows that the
        // notice is not one of the popups that pause the game.
        var popups = BasePopupGUI.OpeningCount;
        game.App.ShowNotify("Cant reset position!");
        var notice = Shown<NotifyGUIKRV>()!;
        Assert.Equal("Cant reset position!", notice.contentText.Value);
        Assert.Equal((popups, 1), (BasePopupGUI.OpeningCount, ZTEManager.Ins.numPaused));

        game.Host.Run(1.5f);
        Assert.True(IsOpen<NotifyGUIKRV>());
        // The repeat comes 1.5 seconds in. After 3 seconds in all the notice is still up, because
        // its time began again, and 3 seconds after the repeat it is gone.
        game.App.ShowNotify("Comming Soon!");
        game.Host.Run(1.5f);
        Assert.True(IsOpen<NotifyGUIKRV>());
        Assert.Equal("Comming Soon!", notice.contentText.Value);
        game.Host.Run(1.5f);
        Assert.False(IsOpen<NotifyGUIKRV>());
        Assert.True(IsOpen<SettingGUIKRV>());
    }

    [Fact]
    public void The_camera_sliders_open_on_the_stored_values_without_writing_and_store_each_move_at_once()
    {
        using var game = Playing();
        game.Data.FOVSeting = 0.2f;
        // Listening starts before the screen opens, so a slider that reported its opening value as
        // a change would be caught.
        var heard = new List<float>();
        DataManagerKRV.OnChangeSensitive += heard.Add;

        var group = OpenSettings(game).SceneObject.GetInChildren<SettingGroupKRV>()!;
        Assert.Equal(0.2f, group.fovSetting.Value);
        Assert.Equal(0.5f, group.sensitiveSetting.Value);
        // The slider shows 0.5 although nothing is stored, so that value is a default, and showing
        // it must not write it.
        Assert.False(Preferences.Store.HasKey("sensitive_seting"));
        Assert.Empty(heard);

        // A press on the track at four fifths of its length.
        var track = group.fovSetting.RectTransform;
        Span<System.Numerics.Vector3> c = stackalloc System.Numerics.Vector3[4];
        track.GetWorldCorners(c);
        // On a track from x = 100 to 300 this gives 100 + 200 x 0.8 = 260. The stored value should
        // be near 0.8, with a tenth either way for the handle's own width.
        var x = c[0].X + (c[2].X - c[0].X) * 0.8f;
        game.Host.Click(new System.Numerics.Vector2(x, (c[0].Y + c[2].Y) / 2f));
        Assert.InRange(Preferences.Store.GetFloat("fov_seting"), 0.7f, 0.9f);
        Assert.Equal(group.fovSetting.Value, game.Data.FOVSeting);
    }

    [Fact]
    public void The_sound_and_vibration_switches_flip_their_settings_and_show_them_again_on_the_next_opening()
    {
        using var game = Playing();
        var settings = OpenSettings(game);
        var music = settings.SceneObject.GetAllInChildren<AudioToggle>().Single(t => t.mixerType == AudioMixerGroupType.BgMusic);
        var vibration = settings.SceneObject.GetInChildren<VibrateToggler>()!;
        // Read before the click, because the test asks only that the switch flips, whichever way
        // it stood.
        var vibrate = PlayerDatas.CanVibrate;

        Click(game, music.Get<Button>()!);
        Click(game, vibration.Get<Button>()!);
        Assert.False(ZTAudioSettings.IsOn(AudioMixerGroupType.BgMusic));
        Assert.True(ZTAudioSettings.IsOn(AudioMixerGroupType.SFX));
        Assert.Equal(!vibrate, PlayerDatas.CanVibrate);
        Assert.Equal("OFF", Label(music, "Off"));

        settings.Close();
        Settle(game);
        // Changed while the screen is closed, so the label can only be right if it is read again
        // on opening.
        ZTAudioSettings.SetOn(AudioMixerGroupType.BgMusic, true);
        OpenSettings(game);
        Assert.Equal("ON", Label(music, "On"));
        Assert.Equal("", Label(music, "Off"));
    }

    /// <summary>
    /// The switch has one text for each state and blanks the one not in force, so a test reads both
    /// by name.
    /// </summary>
    private static string Label(Component toggle, string name) =>
        toggle.SceneObject.GetAllInChildren<Text>().Single(t => t.Name == name).Value;
}
