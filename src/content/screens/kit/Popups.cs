using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>The frame of every popup: the screen behind dimmed and shut off from touches, and a panel in the middle.</summary>
public static class Popups
{
    /// <summary>A whole popup screen: it fades in over the game while its panel pops up from small.</summary>
    public static (SceneObject Root, SceneObject Panel) Open(string name, int sortOrder, Vector2 panelSize, Vector2 position)
    {
        var root = ScreenRoots.Build(name, sortOrder);
        ShowHide.Fade(root);
        var panel = Frame(root, panelSize, position).Panel;
        ShowHide.Pop(panel);
        return (root, panel);
    }

    public static PopupFrame Frame(SceneObject screen, Vector2 panelSize, Vector2 position = default, Color? fill = null)
    {
        // Grown past the canvas, so that no edge of the game shows at the sides while the panel pops.
        var dimmer = KitRects.Fill(screen, "Dimmer", grow: 40f).Add(new Image { Color = KitPalette.Dim });
        return new PopupFrame(dimmer, Panels.Add(screen, "Panel", panelSize, position, fill));
    }
}
