/*
 * Runs one scenario per mixer group, with an AudioToggle and a ToggleButton sharing one button
 * object. The switch is stored before the scene steps, then the button is pressed, then the switch
 * changes while the object is inactive. At each stage the label is compared with the stored switch
 * and, at some, with the mixer level, where 0 dB is on and -120 dB is off.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.Audio;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Audio;

public sealed class AudioToggleTests
{
    [Theory]
    [InlineData(AudioMixerGroupType.Master, AudioVolumnParamName.MASTER)]
    [InlineData(AudioMixerGroupType.BgMusic, AudioVolumnParamName.BG_MUSIC)]
    [InlineData(AudioMixerGroupType.SFX, AudioVolumnParamName.SFX)]
    public void A_toggle_shows_its_groups_stored_switch_whenever_it_is_enabled_and_a_tap_switches_only_that_group(AudioMixerGroupType type, string parameter)
    {
        using var rig = new AudioRig().Start();
        ZTAudioSettings.SetOn(type, false);
        var root = new SceneObject("sound", ui: true);
        var button = root.Add(new Button());
        var title = new SceneObject("title", root.Transform, ui: true).Add(new Text());
        root.Add(new ToggleButton { configs = [new ToggleConfigs { TitleText = title, DisableTitle = "OFF", ActiveTitle = "ON" }] });
        root.Add(new AudioToggle { mixerType = type });
        var raised = new List<AudioMixerGroupType>();
        // Subscribed after the SetOn above, so the list holds only what the tap raises.
        ZTAudioSettings.OnChangeAudioState += raised.Add;
        rig.Host.Step();
        Assert.Equal("OFF", title.Value);

        button.Press();
        Assert.Equal("ON", title.Value);
        Assert.True(ZTAudioSettings.IsOn(type));
        Assert.Equal(0f, rig.Db(parameter), 3);
        Assert.Equal([type], raised);
        foreach (var other in Enum.GetValues<AudioMixerGroupType>().Where(t => t != type))
            Assert.True(ZTAudioSettings.IsOn(other));

        // The label last read ON, so OFF after reactivation shows that enabling reads the stored
        // switch again.
        root.SetActive(false);
        ZTAudioSettings.SetOn(type, false);
        root.SetActive(true);
        Assert.Equal("OFF", title.Value);
        Assert.Equal(-120f, rig.Db(parameter), 3);

        button.Press();
        Assert.Equal("ON", title.Value);
        Assert.True(ZTAudioSettings.IsOn(type));
    }
}
