using ZTExtension.UI;

namespace ZTExtension.Audio;

/// <summary>Switches one mixer group on or off.</summary>
public class AudioToggle : SettingToggle
{
    public AudioMixerGroupType mixerType;

    protected override bool StartState() => ZTAudioSettings.IsOn(mixerType);

    protected override void OnToggle(bool value) => ZTAudioSettings.SetOn(mixerType, value);
}
