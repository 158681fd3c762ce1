using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.Audio;

/// <summary>A slider that sets one group's volume as the player moves it.</summary>
public sealed class AudioSettingSlider : Component
{
    public AudioMixerGroupType mixerType;
    public required Slider slider;

    protected override void OnFirstFrame()
    {
        // Shown before listening: a group that is off shows 0, and storing that would wipe the player's volume.
        slider.Value = ZTAudioSettings.GetVolumn(mixerType);
        slider.OnValueChanged.AddListener(OnSliderValueChange);
    }

    private void OnSliderValueChange(float value) => ZTAudioSettings.SetVolumn(mixerType, value);
}
