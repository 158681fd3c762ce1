using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>The frame of every popup: the screen behind dimmed and shut off from touches, and a panel in the middle.</summary>
public static class Popups
{
    public static PopupFrame Frame(SceneObject screen, Vector2 panelSize, Vector2 position = default, Color? fill = null)
    {
        // Grown past the canvas, so that no edge of the game shows at the sides while the panel pops.
        var dimmer = KitRects.Fill(screen, "Dimmer", grow: 40f).Add(new Image { Color = KitPalette.Dim });
        return new PopupFrame(dimmer, Panels.Add(screen, "Panel", panelSize, position, fill));
    }
}
