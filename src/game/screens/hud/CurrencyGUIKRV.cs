using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>The screen that carries the money display over play; the display runs on its own.</summary>
public sealed class CurrencyGUIKRV : BaseGUI
{
}
