/*
 * Backs the toggle button with PlayerDatas.CanVibrate, read at each enable.
 */
namespace ZTExtension.UI;

/// <summary>Turns vibration on and off.</summary>
public class VibrateToggler : SettingToggle
{
    protected override bool StartState() => PlayerDatas.CanVibrate;

    /// <summary>
    /// Runs on a tap, before the button redraws.
    /// </summary>
    protected override void OnToggle(bool value) => PlayerDatas.CanVibrate = value;
}
