using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>A pausing popup for a lost round, with nothing on it of its own yet.</summary>
public sealed class LoseGUIKRV : BasePauseGUI
{
}
