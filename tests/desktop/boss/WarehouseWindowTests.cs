using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Boss;
using Headhunt.Content.Worlds;
using Headhunt.Game.Boss;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Desktop.Tests.Boss;

/// <summary>
/// The boss's warehouse in the whole game in the real window: seen from the square past the end of the belt,
/// the fight with his bar on the HUD, the switches thrown with the E key, the shutter rolling up in the
/// defeat view, and the skin's stand in the lit store room behind it. The frames are kept for a look.
/// </summary>
public sealed class WarehouseWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-warehouse-").FullName;

    [DisplayFact]
    public void The_warehouse_shows_from_the_square_and_its_fight_bar_shutter_and_store_room_show_in_play()
    {
        using var game = FirstStart.Open(patience: 240f);
        var window = new LiveWindow(Shots);
        var names = new List<string>();
        var hp = new List<int>();

        game.Play(() =>
        {
            FirstStart.ToWorldCards(window);
            FirstStart.PickDocks(window);
            LiveGame.WaitUntil(() => window.Read(() => !FirstStart.IsOpen<ModeGUI>() && !FirstStart.IsOpen<LoadWorldGUIKRV>() && WorldLoaderKRV.Ins!.currentWorld!.ID == DocksWorld.Scene
                && GameplayManagerKRV.Ins is { IsInitialized: true, Player.IsActivated: true }), "the docks to play", seconds: 90);
            window.OnGame(() =>
            {
                BossKRV.OnStartAttack += names.Add;
                BossKRV.OnUpdateHP += (c, _) => hp.Add(c);
            });

            // From the square, past the end of the belt, through the gate.
            Stand(window, new Vector3(-5f, 0f, 51f), pitch: 10f);
            window.Shoot("from-square.png", after: 2f);
            Stand(window, new Vector3(-4f, 0f, 62.5f), pitch: 14f);
            window.Shoot("apron.png", after: 1.5f);

            // Onto the floor: the fight, with his bar under the money.
            Stand(window, At(Warehouse.SwitchesAt[1] + new Vector3(0f, 0f, -1.2f)), pitch: 15f);
            window.Shoot("fight.png", after: 1.5f);
            for (var i = 0; i < Warehouse.SwitchesAt.Length; i++)
            {
                // His strikes push the player about: he is put back by the switch until it takes the key.
                var spot = At(Warehouse.SwitchesAt[i] + new Vector3(0f, 0f, -1.2f));
                for (var attempt = 0; attempt < 10 && window.Read(() => DocksWorld.Last!.Lair.Boss.CurrentHP) > Warehouse.BossHP - 1 - i; attempt++)
                {
                    Stand(window, spot, pitch: 15f);
                    for (var wait = 0; wait < 20 && !window.Read(() => DocksWorld.Last!.Lair.Switches[i].IsShown); wait++) Thread.Sleep(50);
                    window.PressKey("e");
                    Thread.Sleep(300);
                }
                if (i == 1) window.Shoot("fight-hit.png", after: 1f);
            }
            window.Shoot("shutter-rolling.png", after: 1.3f);
            LiveGame.WaitUntil(() => window.Read(() => GameplayManagerKRV.Ins!.Player.IsActivated), "the defeat view to end", seconds: 20);
            window.Shoot("shutter-up.png", after: 1f);
            // He lies where he fell, seen from the side.
            window.OnGame(() =>
            {
                var player = GameplayManagerKRV.Ins!.Player;
                player.Mover.SetPosition(DocksWorld.Last!.Lair.Boss.Transform.Position + new Vector3(-3f, 0f, 0f), Quaternion.Identity);
                player.Rotator!.targetAngle = new Vector3(25f, 90f, 0f);
            });
            window.Shoot("boss-down.png", after: 1.5f);

            // Through the open door to the skin's stand.
            Stand(window, At(Warehouse.DoorAt + new Vector3(2.5f, 0f, -6f)), pitch: 12f);
            window.Shoot("door-open.png", after: 1.5f);
            Stand(window, At(Warehouse.DoorAt + new Vector3(0f, 0f, 0.6f)), pitch: 15f);
            window.Shoot("store-room.png", after: 1.5f);
            // Inside, looking back out through the door: the camera stays out of the walls and looks in through them.
            window.OnGame(() =>
            {
                var player = GameplayManagerKRV.Ins!.Player;
                player.Mover.SetPosition(At(Warehouse.PrizeAt + new Vector3(1.5f, 0f, -1.2f)), Quaternion.Identity);
                player.Rotator!.targetAngle = new Vector3(20f, 180f, 0f);
            });
            window.Shoot("looking-out.png", after: 1.5f);
        });
        Console.WriteLine($"Warehouse pictures in {Shots}");

        Assert.Equal([Warehouse.BossName], names);
        Assert.Equal([2, 1, 0], hp.TakeLast(3));
        Assert.True(DocksWorld.Last!.Lair.Boss.IsDefeated);
        foreach (var shot in window.Taken) VirtualScreen.AssertShows(shot);
    }

    private static Vector3 At(Vector3 local) => DocksWorld.LairAt + local;

    // Puts the player on the spot facing +z, with his camera behind him at the pitch given.
    private static void Stand(LiveWindow window, Vector3 at, float pitch) => window.OnGame(() =>
    {
        var player = GameplayManagerKRV.Ins!.Player;
        player.Mover.SetPosition(at, Quaternion.Identity);
        player.Rotator!.targetAngle = new Vector3(pitch, 0f, 0f);
    });
}
