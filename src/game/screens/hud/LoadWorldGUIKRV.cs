using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>The screen that covers the swap from one world to another; the world loader opens and closes it.</summary>
public sealed class LoadWorldGUIKRV : BaseGUI
{
}
