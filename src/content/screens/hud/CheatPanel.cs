using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>The testers' panel at the left edge of the HUD, under the skins button; it shows only in the adverts' cheat mode.</summary>
public static class CheatPanel
{
    public static CheatingGroupKRV Add(SceneObject screen)
    {
        var panel = Panels.Add(screen, "Cheats", new Vector2(200f, 120f), new Vector2(26f + 100f, -20f), fill: KitPalette.Paper);
        panel.RectTransform!.AnchorMin = panel.RectTransform.AnchorMax = new Vector2(0f, 0.5f);
        Labels.Add(panel, "Title", "Cheats", 26f, new Vector2(180f, 34f), new Vector2(0f, 30f), color: KitPalette.Ink, outline: 0f);
        var go = Buttons.Add(panel, "Go", Icons.Check, "Go", KitPalette.Plum, new Vector2(150f, 56f), new Vector2(0f, -18f));
        return panel.Add(new CheatingGroupKRV { goButton = go });
    }
}
