using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Session;

namespace Headhunt.Game.Screens;

/// <summary>The camera sliders of the settings: field of view and drag sensitivity, each 0 to 1.</summary>
public sealed class SettingGroupKRV : Component
{
    public required Slider fovSetting;
    public required Slider sensitiveSetting;

    protected override void OnFirstFrame()
    {
        // Shown before listening, so that opening the settings stores nothing.
        var data = DataManagerKRV.Ins!;
        fovSetting.Value = data.FOVSeting;
        sensitiveSetting.Value = data.SensitiveSeting;
        fovSetting.OnValueChanged.AddListener(value => DataManagerKRV.Ins!.FOVSeting = value);
        sensitiveSetting.OnValueChanged.AddListener(value => DataManagerKRV.Ins!.SensitiveSeting = value);
    }
}
