/*
 * Checks that the stored audio settings, the mixer's decibels and the settings slider agree. Saved
 * switches and volumes are applied when the manager starts; later changes through ZTAudioSettings
 * must reach the mixer without a frame. A group that is off reads as volume 0 and is silent at
 * -120 dB, while its stored volume is kept for when it is switched on again. Events are counted to
 * show which changes are announced.
 */
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Engine.UI;
using ZTExtension.Audio;

namespace Headhunt.Framework.Tests.Audio;

public sealed class AudioSettingsTests
{
    /// <summary>
    /// Nothing is stored, so master falls back to 1 and the other two to the defaults passed to the
    /// manager. A volume of 1 is 0 dB.
    /// </summary>
    [Fact]
    public void A_fresh_install_has_every_group_on_at_master_one_and_the_managers_defaults()
    {
        using var rig = new AudioRig().Start(musicDefault: 0.5f, sfxDefault: 0.25f);
        Assert.Equal(1f, ZTAudioSettings.GetVolumn(AudioMixerGroupType.Master));
        Assert.Equal(0.5f, ZTAudioSettings.GetVolumn(AudioMixerGroupType.BgMusic));
        Assert.Equal(0.25f, ZTAudioSettings.GetVolumn(AudioMixerGroupType.SFX));
        Assert.Equal(0f, rig.Db(AudioVolumnParamName.MASTER), 4);
        Assert.Equal(AudioUltilities.GetDbValue(0.5f), rig.Db(AudioVolumnParamName.BG_MUSIC), 4);
    }

    /// <summary>
    /// Decibels are 20 times the base-10 logarithm of the volume, so 0.1 gives -20 and 1 gives 0;
    /// volume 0 gives the floor of -120. A missing switch counts as on, and a stored 2 counts as
    /// off just like 0.
    /// </summary>
    [Theory]
    // stored switch (null: none), stored volume (null: none), decibels applied
    [InlineData(null, 0f, -120f)]
    [InlineData(0, 0.7f, -120f)]
    [InlineData(2, 0.7f, -120f)]
    [InlineData(1, 0.1f, -20f)]
    [InlineData(null, null, 0f)]
    public void The_mixer_takes_the_stored_volume_of_a_group_that_is_on_and_silence_otherwise(int? isOn, float? volume, float db)
    {
        using var rig = new AudioRig();
        foreach (var type in Enum.GetValues<AudioMixerGroupType>())
        {
            // The key is a prefix plus the group's enum name. A null row value writes nothing,
            // leaving the key absent.
            if (isOn is { } on) Preferences.Store.SetInt(PlayerPrefsKeys.IS_AUDIO_ON + type, on);
            if (volume is { } v) Preferences.Store.SetFloat(PlayerPrefsKeys.AUDIO_VOLUMN + type, v);
        }
        // Comes after the writes, since the stored values are applied as the manager starts.
        rig.Start();

        foreach (var parameter in new[] { AudioVolumnParamName.MASTER, AudioVolumnParamName.BG_MUSIC, AudioVolumnParamName.SFX })
            Assert.Equal(db, rig.Db(parameter), 3);
    }

    /// <summary>
    /// Volume changes and switching are separate: a volume set while the group is off is remembered
    /// but stays silent.
    /// </summary>
    [Fact]
    public void Settings_changes_reach_the_mixer_at_once_and_toggling_twice_comes_back_with_two_events()
    {
        using var rig = new AudioRig().Start();
        var raised = new List<AudioMixerGroupType>();
        ZTAudioSettings.OnChangeAudioState += raised.Add;

        ZTAudioSettings.SetVolumn(AudioMixerGroupType.SFX, 0.1f);
        Assert.Equal(-20f, rig.Db(AudioVolumnParamName.SFX), 3);

        ZTAudioSettings.Toggle(AudioMixerGroupType.SFX);
        Assert.Equal(-120f, rig.Db(AudioVolumnParamName.SFX), 3);
        Assert.Equal(0f, ZTAudioSettings.GetVolumn(AudioMixerGroupType.SFX));
        // Stored while off, so the mixer must not move. Switching on below then gives 0 dB, the
        // new volume, and not the earlier -20.
        ZTAudioSettings.SetVolumn(AudioMixerGroupType.SFX, 1f);
        Assert.Equal(-120f, rig.Db(AudioVolumnParamName.SFX), 3);

        ZTAudioSettings.Toggle(AudioMixerGroupType.SFX);
        Assert.True(ZTAudioSettings.IsOn(AudioMixerGroupType.SFX));
        Assert.Equal(0f, rig.Db(AudioVolumnParamName.SFX), 3);
        // One event per toggle; the two volume changes raised none of this kind.
        Assert.Equal([AudioMixerGroupType.SFX, AudioMixerGroupType.SFX], raised);
    }

    /// <summary>
    /// Showing 0 for a muted group moves the slider, and that move must not be saved as the
    /// player's choice, or 0.8 would be lost.
    /// </summary>
    [Fact]
    public void Opening_a_volume_slider_while_its_group_is_off_shows_silence_and_keeps_the_players_volume()
    {
        using var rig = new AudioRig().Start();
        ZTAudioSettings.SetVolumn(AudioMixerGroupType.BgMusic, 0.8f);
        ZTAudioSettings.SetOn(AudioMixerGroupType.BgMusic, false);
        var stored = 0;
        // Subscribed after the setup, so only changes made from the slider's creation onwards are
        // counted.
        ZTAudioSettings.OnChangeAudioVolumn += _ => stored++;

        // Starts at 0.5, so a reading of 0 can only come from the settings component.
        var slider = new SceneObject("music", ui: true).Add(new Slider { Value = 0.5f });
        slider.SceneObject.Add(new AudioSettingSlider { mixerType = AudioMixerGroupType.BgMusic, slider = slider });
        rig.Host.Step();
        Assert.Equal(0f, slider.Value);
        Assert.Equal(0, stored);

        ZTAudioSettings.SetOn(AudioMixerGroupType.BgMusic, true);
        Assert.Equal(0.8f, ZTAudioSettings.GetVolumn(AudioMixerGroupType.BgMusic));
        Assert.Equal(AudioUltilities.GetDbValue(0.8f), rig.Db(AudioVolumnParamName.BG_MUSIC), 4);

        // With the group on, moving the slider does save. The count of 1 also shows that switching
        // the group back on raised no volume event.
        slider.Value = 0.3f;
        Assert.Equal(0.3f, ZTAudioSettings.GetVolumn(AudioMixerGroupType.BgMusic));
        Assert.Equal(1, stored);
    }
}
