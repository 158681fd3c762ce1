using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Monkey;

/// <summary>A change of world as the player makes it.</summary>
internal static class Switch
{
    // Through the HUD's worlds button and the world's card, until the world plays and has settled.
    public static void To(TestGame game, string worldID)
    {
        var hud = GUIController.Ins.GetGUI<PlayGUIKRV>()!;
        game.Host.StepUntil(() => hud.modeButton.IsInteractable(), 600);
        game.Click(hud.modeButton.RectTransform);
        game.Host.StepUntil(() => game.WorldSelection?.Get<CanvasGroup>() is { Interactable: true }, 300);
        var card = game.WorldSelection!.itemList.SceneObject.GetAllInChildren<ModeItem>().Single(c => c.HoldingData.ID == worldID);
        game.Click(card.button.RectTransform);
        game.Host.StepUntil(() => game.WorldID == worldID && Scenes.Active?.Name == worldID
            && GameplayManagerKRV.Ins is { IsInitialized: true } && game.PlayerHouse != null
            && GUIController.Ins.GetGUI<LoadWorldGUIKRV>() is not { SceneObject.ActiveSelf: true }, 1200);
        game.Host.Run(2f);
    }
}
