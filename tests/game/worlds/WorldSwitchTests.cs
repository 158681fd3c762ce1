using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Worlds;

/// <summary>Going from Sunny Plaza to Night Docks and back through the world cards, as the player does.</summary>
public sealed class WorldSwitchTests
{
    private const string Plaza = "plaza";
    private const string Docks = "docks";

    [Fact]
    public void Each_world_keeps_its_own_money_and_workers_and_every_swap_after_the_first_is_covered()
    {
        // Whether the world-loading cover was up when each load announced its world.
        var coverAtLoads = new List<bool>();
        using var game = TestGame.Launch(seed: 3, () => WorldLoaderKRV.OnLoadedNewWorld += () =>
            coverAtLoads.Add(GUIController.Ins.GetGUI<LoadWorldGUIKRV>() is { SceneObject.ActiveSelf: true }));
        game.Play(Plaza);
        Assert.Equal([false], coverAtLoads);

        var plazaWorker = BeltPurchase.Buy(game);
        Assert.StartsWith("plaza_", plazaWorker.Data.ID);
        var plaza = game.Loader.currentWorld!;
        var docks = game.Data.Worlds!.GetData(Docks)!;
        Assert.Equal(100_000d, docks.Money.ToDouble());

        var covered = SwitchTo(game, Docks);
        // The cover stands for both waits of a second and the load between them, and has gone once play is back.
        Assert.InRange(covered, 2f, 3.5f);
        Assert.Equal([false, true], coverAtLoads);
        var plazaMoney = plaza.Money;
        Assert.Equal(100_000d, docks.Money.ToDouble());
        Assert.Empty(BeltPurchase.Seated(game));

        var robot = BeltPurchase.Buy(game);
        Assert.StartsWith("docks_", robot.Data.ID);
        Assert.Equal(100_000d - robot.Data.Price.ToDouble(), docks.Money.ToDouble());
        Assert.Equal(plazaMoney, plaza.Money);
        var docksMoney = docks.Money;

        SwitchTo(game, Plaza);
        Assert.Equal([plazaWorker.Data.ID], BeltPurchase.Seated(game));
        Assert.Equal(plazaMoney, plaza.Money);
        Assert.Equal(docksMoney, docks.Money);

        // The next start begins where he left, and the docks still hold what he had there.
        game.Relaunch().StartUp();
        Assert.Equal(Plaza, game.WorldID);
        Assert.Equal(docksMoney, game.Data.Worlds!.GetData(Docks)!.Money);
        SwitchTo(game, Docks);
        Assert.Equal([robot.Data.ID], BeltPurchase.Seated(game));
    }

    // Picks the world's card from the HUD's worlds button and steps until the world plays; returns the seconds
    // the world-loading cover was up.
    internal static float SwitchTo(TestGame game, string worldID)
    {
        var hud = GUIController.Ins.GetGUI<PlayGUIKRV>()!;
        game.Click(hud.modeButton.RectTransform);
        game.Host.StepUntil(() => game.WorldSelection?.Get<CanvasGroup>() is { Interactable: true }, 300);
        var card = game.WorldSelection!.itemList.SceneObject.GetAllInChildren<ModeItem>().Single(c => c.HoldingData.ID == worldID);
        game.Click(card.button.RectTransform);
        var cover = GUIController.Ins.GetGUI<LoadWorldGUIKRV>()!;
        var covered = 0f;
        for (var i = 0; i < 1200; i++)
        {
            game.Host.Step();
            if (cover.SceneObject.ActiveSelf) covered += TestHost.Frame;
            else if (game.WorldID == worldID && Scenes.Active?.Name == worldID && game.Player.IsActivated) break;
        }
        Assert.Equal(worldID, game.WorldID);
        Assert.False(cover.SceneObject.ActiveSelf);
        // Let the new world set itself up: the player's house is picked and his workers walk back to their seats.
        game.Host.StepUntil(() => GameplayManagerKRV.Ins is { IsInitialized: true } && game.PlayerHouse != null, 600);
        game.Host.Run(1f);
        return covered;
    }
}
