using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using Headhunt.Game.Tests.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Screens;

/// <summary>
/// The game over three bare worlds, "square" and "harbour" to play and "moon" coming soon, driven through its
/// screens as the player does: by clicks on what is shown.
/// </summary>
internal static class HudPlay
{
    public const string Square = "square";
    public const string Harbour = "harbour";
    public const string Moon = "moon";

    /// <summary>Launched and through the loading screen, world selection open on its first showing.</summary>
    public static TestGame Launch(int seed = 1)
    {
        var game = TestGame.Launch(seed, () =>
        {
            var harbour = FixtureWorlds.World(Harbour);
            harbour.defaultMoney = new BigNumber(250_000);
            FixtureWorlds.Catalogue(FixtureWorlds.World(Square), harbour,
                new WorldDataKRV { ID = Moon, Name = Moon, Description = "Moon Base", CommingSoon = true });
        });
        game.StartUp();
        game.Host.StepUntil(() => Shown<ModeGUI>() is { SceneObject.ActiveSelf: true }, 300);
        Settle(game);
        return game;
    }

    /// <summary>Launched, with the world being played picked, so that play runs.</summary>
    public static TestGame Playing(int seed = 1)
    {
        var game = Launch(seed);
        Pick(game, Square);
        return game;
    }

    public static T? Shown<T>() where T : BaseGUI
    {
        var screen = GUIController.Ins.GetGUI<T>();
        return screen is { SceneObject.ActiveSelf: true } ? screen : null;
    }

    public static bool IsOpen<T>() where T : BaseGUI => Shown<T>() != null;

    /// <summary>Lets show and hide animations finish; they run on real time.</summary>
    public static void Settle(TestGame game) => game.Host.Run(0.8f);

    /// <summary>Clicks the middle of something on a screen, as the player would, and lets the screens settle.</summary>
    public static void Click(TestGame game, Component target)
    {
        var p = target.Transform.Position;
        game.Host.Click(new Vector2(p.X, p.Y));
        Settle(game);
    }

    public static ModeItem Card(string worldId) =>
        Shown<ModeGUI>()!.SceneObject.GetAllInChildren<ModeItem>().Single(c => c.SceneObject.ActiveInHierarchy && c.HoldingData.ID == worldId);

    public static void Pick(TestGame game, string worldId) => Click(game, Card(worldId).button);

    /// <summary>Opens world selection from the HUD's button and picks the world.</summary>
    public static void PickFromHud(TestGame game, string worldId)
    {
        Click(game, Shown<PlayGUIKRV>()!.modeButton);
        Pick(game, worldId);
    }
}
