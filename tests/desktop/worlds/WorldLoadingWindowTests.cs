using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension.GUI;

using static Headhunt.Desktop.Tests.FirstStart;

namespace Headhunt.Desktop.Tests.Worlds;

/// <summary>
/// The swap from Sunny Plaza to Night Docks through the world cards in the real window: the world-loading
/// cover with the coming world's card, at the window sizes the game supports, then the docks' HUD with the
/// boss bar under the money and the red flash of a hit. The frames are kept for a look.
/// </summary>
public sealed class WorldLoadingWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-loading-").FullName;

    [DisplayFact]
    public void The_docks_card_loads_the_docks_under_the_cover_and_the_hud_shows_the_boss_bar_and_the_hit_flash()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);

        game.Play(() =>
        {
            FirstStart.ToWorldCards(window);
            FirstStart.PickPlaza(window);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<ModeGUI>()), "the plaza card to take the pick");

            window.ClickAt(() => Gui<PlayGUIKRV>().modeButton.Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => IsOpen<ModeGUI>()), "world selection to open from the HUD");
            window.Shoot("cards.png", after: 1f);
            window.ClickAt(() => new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f));
            LiveGame.WaitUntil(() => window.Read(() => IsOpen<LoadWorldGUIKRV>()), "the cover to come up");
            window.Shoot("cover-coming.png", after: 0.1f);
            window.Shoot("cover.png", after: 0.5f);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<LoadWorldGUIKRV>() && WorldLoaderKRV.Ins!.currentWorld!.ID == "docks"
                && GameplayManagerKRV.Ins!.Player.IsActivated), "the docks to play", seconds: 60);
            window.Shoot("docks-hud.png", after: 1.5f);

            // The cover once more, held up, now with the docks' card, at each size.
            window.OnGame(() => GUIController.Ins.Open<LoadWorldGUIKRV>());
            foreach (var (w, h) in new[] { (960, 540), (1920, 1080), (1280, 720) })
            {
                window.Resize(w, h);
                window.Shoot($"cover-{w}x{h}.png", after: 1f);
            }
            window.OnGame(() => GUIController.Ins.Close<LoadWorldGUIKRV>());

            window.OnGame(() =>
            {
                var bar = Gui<CurrencyGUIKRV>().SceneObject.GetAllInChildren<BossHPBarKRV>().Single();
                bar.OnStartAttack("Crane King");
                bar.UpdateHP(26, 40);
            });
            window.Shoot("boss-bar.png", after: 1.2f);
            window.OnGame(() => Gui<CurrencyGUIKRV>().SceneObject.GetAllInChildren<TakeDamageEffectKRV>().Single().Play());
            window.Shoot("hit-flash.png", after: 0.15f);
        });

        var (deviation, _) = VirtualScreen.Statistics(Path.Combine(Shots, "cover.png"));
        Assert.True(deviation > 0.05, $"the cover looks blank: {deviation}");
        Console.WriteLine($"World loading pictures in {Shots}");
    }
}
