/*
 * Tries each of the yard's fittings in turn: the player is placed beside it, a picture is taken, E
 * is pressed, and a second picture is followed by a check of the fitting's state. The components
 * are found by name in the active scene, so the lookups come after the wait for the docks to be in
 * play. The script runs beside the game and reads or changes game objects only through the
 * window's Read and OnGame. The pictures are checked at the end, after Play has returned.
 */
using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Interactables;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Interactables;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests.Interactables;

/// <summary>
/// The fittings of the docks' hazard yard in play in the real window, each before and after E: the store door
/// shut and swung open, the barrels standing and burst, the padlocked office door rattling, the pen's gate up
/// and sunk, and the dummy knocked and laid flat. The frames are kept for a look.
/// </summary>
public sealed class YardFittingsWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-yard-fittings-").FullName;

    [DisplayFact]
    public void Each_fitting_offers_its_button_and_shows_what_E_did_to_it()
    {
        using var game = FirstStart.Open(patience: 240f);
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Yard fittings pictures in {Shots}");
        // Searches every root of the active scene on the game's thread, inactive objects included,
        // and takes the first component of the type whose object bears the name. First throws when
        // there is none, so a renamed fitting fails the test here.
        T Find<T>(string name) where T : Component =>
            window.Read(() => Scenes.Active!.Roots.SelectMany(o => o.GetAllInChildren<T>(includeInactive: true)).First(c => c.SceneObject.Name == name));

        game.Play(() =>
        {
            FirstStart.ToWorldCards(window);
            FirstStart.PickDocks(window);
            LiveGame.WaitUntil(() => window.Read(() => GameplayManagerKRV.Ins?.Player.IsActivated == true && DocksWorld.Last != null), "play", seconds: 60);
            Thread.Sleep(3000);

            var store = Find<DoorKRV>("store door");
            window.OnGame(() => FirstStart.Place(YardFittings.StoreDoorAt + new Vector3(1.3f, 0f, -0.5f), YardFittings.StoreDoorAt));
            window.Shoot("store-shut.png", after: 2.5f);
            window.PressKey("e");
            window.Shoot("store-open.png", after: 1.5f);
            // The door is judged by its no longer offering itself for use, not by its angle; the
            // swing itself is left to the picture.
            Assert.True(window.Read(() => store.Interactable) == false, "the store door opened");

            var barrels = Find<BreakableObjectKRV>("barrels");
            window.OnGame(() => FirstStart.Place(YardFittings.BarrelsAt + new Vector3(1.3f, 0f, -1.2f), YardFittings.BarrelsAt));
            window.Shoot("barrels.png", after: 2.5f);
            window.PressKey("e");
            // Taken only 0.1 seconds after the key, to catch the burst before it is over.
            window.Shoot("barrels-burst.png", after: 0.1f);
            Assert.False(window.Read(() => barrels.SceneObject.ActiveSelf), "the barrels burst");

            var office = Find<DoorKRV>("office door");
            window.OnGame(() => FirstStart.Place(YardFittings.OfficeDoorAt + new Vector3(0.4f, 0f, -1.4f), YardFittings.OfficeDoorAt));
            window.Shoot("office.png", after: 2.5f);
            window.PressKey("e");
            window.Shoot("office-rattled.png", after: 0.2f);
            // The opposite of the store door: a locked one has to stay usable after E.
            Assert.True(window.Read(() => office.Interactable), "a locked door can be tried again");

            var gate = Find<TransformToggler>("gate");
            // The height is kept before the key is pressed, as the later check is relative: a gate
            // that stood at 0 must end below -1.
            var shut = window.Read(() => gate.Transform.Position.Y);
            // He stands at the button but is turned to a point 3 units beyond the gate, so that
            // the gate is in view.
            window.OnGame(() => FirstStart.Place(YardFittings.GateButtonAt + new Vector3(-0.3f, 0f, -0.6f), YardFittings.GateAt + new Vector3(0f, 0f, 3f)));
            window.Shoot("gate-up.png", after: 2.5f);
            window.PressKey("e");
            window.Shoot("gate-down.png", after: 1.5f);
            Assert.True(window.Read(() => gate.Transform.Position.Y) < shut - 1f, "the gate sank");

            var dummy = Find<AttackableKRV>("dummy");
            window.OnGame(() => FirstStart.Place(YardFittings.DummyAt + new Vector3(-0.9f, 0f, -1.3f), YardFittings.DummyAt));
            Thread.Sleep(2000);
            window.PressKey("e");
            window.Shoot("dummy-knocked.png", after: 0.3f);
            // Knocks land a quarter of a second apart at the soonest.
            for (var i = 0; i < 12 && window.Read(() => dummy.health.CurrentHP) > 0; i++)
            {
                // The 400 ms pause is longer than the quarter second between knocks, so a press is
                // not lost to coming too early. Health is read before each round, which ends the
                // loop once it reaches 0; with the press before the loop, at most 13 are made.
                Thread.Sleep(400);
                window.PressKey("e");
            }
            window.Shoot("dummy-down.png", after: 1f);
            // Also catches a loop that ran out of rounds with the dummy still standing.
            Assert.Equal(0, window.Read(() => dummy.health.CurrentHP));
        });

        foreach (var shot in window.Taken) VirtualScreen.AssertShows(shot, deviation: 0.06, darkest: 0.08, brightest: 0.9);
    }
}
