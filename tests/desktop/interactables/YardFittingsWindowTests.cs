using System.Numerics;
using Headhunt.Content.Interactables;
using Headhunt.Content.Player;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Desktop.Tests.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Interactables;
using Headhunt.Game.Player;

namespace Headhunt.Desktop.Tests.Interactables;

/// <summary>
/// The fittings along the docks' hazard yard in the real window, each before and after its use: the store door
/// shut and swung open, the barrels standing and burst, the padlocked office door rattling, the pen's gate up and
/// sunk, and the dummy knocked and laid flat.
/// </summary>
public sealed class YardFittingsWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-yard-fittings-").FullName;

    [DisplayFact]
    public void Each_fitting_shows_what_it_is_before_its_use_and_what_the_use_did_after_it()
    {
        using var game = new LiveGame(patience: 150f);
        PlayerKRV player = null!;
        Camera camera = null!;
        // The store door's opening is kept in the preferences.
        game.Test.WithPreferences();
        MainThread.Post(() =>
        {
            DocksWorld.Build();
            // The layer the world buttons float on, so that each shows over its fitting as the player stands by.
            WorldButtons.FollowerLayer(new SceneObject("hud"));
            player = PlayerTemplate.Build(new Vector3(50f, 0f, 26f));
            camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 60f });
        });
        T Find<T>(string name) where T : Component =>
            Scenes.Active!.Roots.Concat(Scenes.Persistent.Roots).SelectMany(o => o.GetAllInChildren<T>(includeInactive: true))
                .First(c => c.SceneObject.Name == name);

        var shots = new List<string>();
        void Shot(string name, Vector3 at, float yaw, float pitch = WorldViews.Pitch)
        {
            WorldViews.Show(game, () => WorldViews.Stand(player.SceneObject, camera, at, yaw, pitch));
            Capture(name);
        }
        void Capture(string name)
        {
            shots.Add(Path.Combine(Shots, name.Replace(' ', '-') + ".png"));
            VirtualScreen.Capture(shots[^1]);
        }
        // A software renderer draws the docks at a few frames a second, so waits are in seconds.
        void Wait(float seconds)
        {
            Thread.Sleep((int)(seconds * 1000));
            var start = game.Frames;
            LiveGame.WaitUntil(() => game.Frames > start + 2, "the use to play out", 60);
        }

        DoorKRV store = null!;
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => camera != null && game.Frames > 10, "the docks to be built", 60);
            Shot("row", new Vector3(59f, 0f, 22f), 0f, 28f);

            store = Find<DoorKRV>("store door");
            var door = YardFittings.StoreDoorAt + new Vector3(1.2f, 0f, -0.6f);
            Shot("store shut", door, 300f, 30f);
            WorldViews.Show(game, () => store.Interact(player));
            Wait(1f);
            Shot("store open", door, 300f, 30f);

            var barrels = Find<BreakableObjectKRV>("barrels");
            Shot("barrels", YardFittings.BarrelsAt + new Vector3(2.4f, 0f, -2.6f), 320f, 30f);
            // The smoke clears within a second: taken with the game slowed down.
            WorldViews.Show(game, () =>
            {
                Time.Scale = 0.05f;
                barrels.Break();
            });
            Capture("barrels burst");
            WorldViews.Show(game, () => Time.Scale = 1f);

            var office = Find<DoorKRV>("office door");
            Shot("office", YardFittings.OfficeDoorAt + new Vector3(0.5f, 0f, -2.2f), 0f);
            WorldViews.Show(game, () => office.Interact(player));
            Shot("office rattled", YardFittings.OfficeDoorAt + new Vector3(0.5f, 0f, -2.2f), 0f);

            var button = Find<MapButtonKRV>("button pedestal");
            Shot("gate up", YardFittings.GateAt + new Vector3(0.8f, 0f, -3.2f), 0f, 24f);
            WorldViews.Show(game, () => button.Interact(player));
            Wait(1.2f);
            Shot("gate down", YardFittings.GateAt + new Vector3(0.8f, 0f, -3.2f), 0f, 24f);

            var dummy = Find<AttackableKRV>("dummy");
            // From beside the dummy, across the pen.
            var near = YardFittings.DummyAt + new Vector3(-2.2f, 0f, -0.4f);
            WorldViews.Show(game, () => dummy.Interact(player));
            Wait(0.2f);
            Shot("dummy knocked", near, 60f, 24f);
            // Knocks land a quarter of a second apart at the soonest.
            while (dummy.health.CurrentHP > 0)
            {
                Thread.Sleep(300);
                WorldViews.Show(game, () => dummy.Interact(player));
            }
            Assert.False(dummy.Interactable);
            Wait(1f);
            Shot("dummy down", near, 60f, 24f);
        });

        Console.WriteLine($"Yard fittings pictures in {Shots}");
        Assert.Equal(270f, store.Transform.LocalEulerAngles.Y, 0.5f);
        // Swung round into the shed, along the world's -x.
        Assert.True(Vector3.Distance(store.Transform.TransformDirection(-Vector3.UnitX), -Vector3.UnitX) < 0.01f);
        foreach (var shot in shots)
        {
            var (deviation, mean) = VirtualScreen.Statistics(shot);
            Assert.True(deviation > 0.06 && mean is > 0.08 and < 0.9, $"{shot} looks blank: deviation {deviation}, mean {mean}");
        }
    }
}
