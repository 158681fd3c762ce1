using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>A pausing popup kept for camera options; it has none of its own.</summary>
public sealed class CameraSettingGUIKRV : BasePauseGUI
{
}
