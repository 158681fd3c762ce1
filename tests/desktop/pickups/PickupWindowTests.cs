/*
 * Tours the plaza's pickups in a real window and ends with the spin lesson. The script places the
 * player at one spot after another, lets the view settle and takes a picture; for coins it holds
 * the Move control until the pickup goes inactive, then pauses so the effect can be captured.
 * Scene changes go through OnGame and state comes back through Read. The lesson is provoked by
 * ThiefBeside, which leaves the rival in a static field for the last check.
 */
using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine.Input;
using Headhunt.Game.Data;
using Headhunt.Game.Pickups;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Tutorials;
using Headhunt.Game.Session;
using StealBot;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests.Pickups;

/// <summary>
/// The playground's coins and the spin lesson in the real window: the trails, the big coins, a coin taken, a
/// burst on its way, and the hand on the spin button when a thief is caught. The frames are kept for a look.
/// </summary>
public sealed class PickupWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-pickups-").FullName;

    [DisplayFact]
    public void The_playground_coins_and_the_spin_lesson_show_in_the_window()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Pickup pictures in {Shots}");
        // Both results are copied out while the game is still running and asserted after Play has
        // returned.
        var lessonDone = false;
        var thiefDown = false;

        game.Play(() =>
        {
            FirstStart.ToWorldCards(window);
            FirstStart.PickPlaza(window);
            // Both the active player and the built plaza are needed, since the steps below use the
            // playground straight away.
            LiveGame.WaitUntil(() => window.Read(() => GameplayManagerKRV.Ins?.Player.IsActivated == true && PlazaWorld.Last != null), "play", seconds: 60);
            Thread.Sleep(3000);

            var tower = PlazaPlayground.TowerAt;
            window.OnGame(() => FirstStart.Place(new Vector3(41.5f, 0f, -17f), tower));
            window.Shoot("coins-to-the-ladder.png", after: 2.5f);

            // Run through the first coin of that trail and freeze the moment it is taken.
            var first = window.Read(() => PlazaWorld.Last!.Playground.CoinPickups[0]);
            var spot = window.Read(() => first.Transform.Position);
            window.OnGame(() =>
            {
                // He starts about 2.9 units from the coin and faces it, so holding Move forward
                // takes him through it.
                FirstStart.Place(spot + new Vector3(-2.5f, 0f, 1.5f), spot);
                ScreenControls.Set("Move", new Vector2(0f, 1f));
            });
            LiveGame.WaitUntil(() => window.Read(() => !first.SceneObject.ActiveSelf), "the coin to be taken");
            window.OnGame(() =>
            {
                // Letting go of the control and pausing happen in one action, so he does not run
                // on before the picture.
                ScreenControls.Release("Move");
                ZTEManager.Ins.Pause();
            });
            window.Shoot("coin-taken.png", after: 0.5f);
            window.OnGame(() => ZTEManager.Ins.UnPause());

            window.OnGame(() => FirstStart.Place(tower + new Vector3(-8f, 0f, 5f), tower + new Vector3(0f, 4f, 0f)));
            window.Shoot("tower-and-ladder.png", after: 2.5f);

            // The number goes into the file name, so the pictures sort in the order of the tour.
            foreach (var (id, n) in new[] { ("double_jump", 0), ("jetpack", 1), ("speed", 2) })
            {
                window.OnGame(() =>
                {
                    // Single makes a missing or doubled booster ID fail here instead of
                    // photographing the wrong stand.
                    var stand = PlazaWorld.Last!.Playground.BoosterPoints.Single(p => p.ID == id).Transform;
                    // The player stands 4.5 in front of the stand and 3.5 to its side, looking
                    // back at it, so it is seen at an angle.
                    FirstStart.Place(stand.Position + stand.Forward * 4.5f + stand.Right * 3.5f, stand.Position);
                });
                window.Shoot($"booster-stand-{n}-{id}.png", after: 2.5f);
            }

            var ledges = PlazaPlayground.LedgesAt;
            window.OnGame(() => FirstStart.Place(ledges + new Vector3(-1f, 2.4f, 0f), ledges + new Vector3(4f, 4.6f, 0f)));
            window.Shoot("treasure-on-the-ledges.png", after: 2.5f);
            // The big coin is found by its unique ID; pickups without a loot item give null and
            // are passed over.
            var treasure = window.Read(() => PlazaWorld.Last!.Playground.CoinPickups.First(p => p.Get<LootItemKRV>()?.id.UniqueID == PlazaPlayground.LedgesTreasure));
            window.OnGame(() =>
            {
                // Start and target share the same height and Z, so he runs straight along X over
                // the ledge.
                FirstStart.Place(ledges + new Vector3(2.6f, 4.6f, 0f), ledges + new Vector3(8f, 4.6f, 0f));
                ScreenControls.Set("Move", new Vector2(0f, 1f));
            });
            LiveGame.WaitUntil(() => window.Read(() => !treasure.SceneObject.ActiveSelf), "the big coin to be taken");
            window.OnGame(() => ScreenControls.Release("Move"));
            // The burst hangs in the air for a moment before it flies.
            Thread.Sleep(200);
            window.OnGame(() => ZTEManager.Ins.Pause());
            window.Shoot("treasure-burst.png", after: 0.5f);
            window.OnGame(() => ZTEManager.Ins.UnPause());

            window.OnGame(() => FirstStart.Place(new Vector3(PlazaPlayground.RunX, 0.8f, PlazaPlayground.RunFromZ + 2f), new Vector3(PlazaPlayground.RunX, 0.8f, PlazaPlayground.RunToZ)));
            window.Shoot("side-run.png", after: 3f);

            window.OnGame(() =>
            {
                var stand = PlazaWorld.Last!.Playground.SkinPoint!.Transform;
                FirstStart.Place(stand.Position + stand.Forward * 4.5f + stand.Right * 3.5f, stand.Position);
            });
            window.Shoot("skin-stand.png", after: 2.5f);

            // TransformPoint makes the 13 units relative to the player's house, so the spot
            // follows the house's position and rotation.
            window.OnGame(() => FirstStart.Place(GameplayManagerKRV.Ins!.PlayerHouse!.Transform.TransformPoint(new Vector3(0f, 0f, -13f)), Vector3.Zero));
            Thread.Sleep(2000);
            window.OnGame(() => ThiefBeside());
            LiveGame.WaitUntil(() => window.Read(() => ZTEManager.Ins.isShowingClickTutorial), "the spin lesson");
            window.Shoot("spin-lesson.png", after: 1.5f);
            // The key press has to end the lesson, which the next wait confirms.
            window.PressKey("q");
            LiveGame.WaitUntil(() => window.Read(() => !ZTEManager.Ins.isShowingClickTutorial), "the lesson to end");
            Thread.Sleep(1500);
            window.OnGame(() =>
            {
                lessonDone = GUIController.Ins.GetGUI<PlayGUIKRV>()!.Get<ButtonTutorialKRV>()!.IsDone;
                // Either outcome counts as stopping the thief: he is knocked out, or he no longer
                // carries the worker.
                thiefDown = thief!.isKnockedOut || thief.WorkerCollector.CollectedWorker == null;
            });
            window.Shoot("spin-lesson-after.png", after: 0.2f);
        });
        Assert.True(lessonDone);
        Assert.True(thiefDown);
        // The whole folder is read, so a picture added to the script is checked without being
        // listed here.
        foreach (var shot in Directory.GetFiles(Shots, "*.png")) VirtualScreen.AssertShows(shot, deviation: 0.08, darkest: 0.2, brightest: 0.9);
    }

    /// <summary>
    /// Set by ThiefBeside and read by the script's last action, so the raid must be staged before
    /// the result is taken.
    /// </summary>
    private static PlayerBot? thief;

    // A rival runs off with a worker of the player's, as a raid has him do, right beside the player.
    private static void ThiefBeside()
    {
        var gameplay = GameplayManagerKRV.Ins!;
        var home = gameplay.PlayerHouse!;
        var bot = gameplay.RoomManager!.houses.First(h => h.type == HouseType.Bot).OwnerBot!;
        bot.DisableLockBase = true;
        bot.RandomAttackRange = -1f;
        // The player's house needs a free slot at this point, because the worker to be stolen is
        // created in it.
        var slot = home.GetEmptySlot()!;
        slot.InitWorker(WorldLoaderKRV.Ins!.currentWorld!.Workers.Datas[1]);
        slot.SetOwner(true);
        bot.CanSteal = true;
        // The worker is seated and owned before being stolen, and the bot holds him before
        // entering StealState, so the bot starts that state already carrying his loot.
        bot.WorkerCollector.Collect(slot.Steal()!);
        bot.InitTutorial();
        bot.StateMachine.ChangeState<StealState>();
        var player = gameplay.Player.Transform;
        // At 1.8 units to the player's right the thief is beside him when the lesson starts.
        bot.AgentController.SetPosition(player.Position + player.Right * 1.8f);
        thief = bot;
    }
}
