/*
 * Plays through the screens around a game session by clicking in the real window: pick a world,
 * collect money, open the settings, ask to restart, decline, then show a notice and the cards
 * again. Each step waits for the game to reach a state before the next click, because a click
 * takes effect some frames later. Screens are shot along the way, several at each window size,
 * while the assertions cover the chosen world, the pause state and the cards' close button.
 */
using Headhunt.Engine;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

using static Headhunt.Desktop.Tests.FirstStart;

namespace Headhunt.Desktop.Tests;

/// <summary>
/// The screens of play in the real window, over the game as it starts: the world cards, the HUD with its
/// money bar, the settings, the restart question and a notice, at the window sizes the game supports. The
/// player's clicks go through the window; the frames are kept for a look.
/// </summary>
public sealed class HudScreensWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-hud-").FullName;

    /// <summary>
    /// The list ends with 1280x720, so each loop leaves the window at that size for the clicks and
    /// shots that follow.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (1920, 1080), (2520, 1080), (1280, 720)];

    [DisplayFact]
    public void The_world_cards_pick_a_world_at_a_quarter_of_the_width_and_the_hud_leads_to_the_settings_and_the_restart_question()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);

        // The script reaches game objects through the delegates it hands to Read, OnGame and
        // ClickAt. Positions are looked up when the click is made, so they follow the last resize.
        game.Play(() =>
        {
            FirstStart.ToWorldCards(window);
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"cards-{w}x{h}.png", after: 1f);
            }

            FirstStart.PickPlaza(window);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<ModeGUI>()), "the first card to take the pick");
            Assert.Equal("plaza", window.Read(() => DataManagerKRV.Ins!.Worlds!.SelectedWorldID));

            // The money is given directly and the shot comes 0.45 s later, while the coins are
            // meant to be on their way; the HUD shots after it wait longer for the screen to
            // settle.
            window.OnGame(() => WorldLoaderKRV.Ins!.currentWorld!.Get(new BigNumber(1150), 6));
            window.Shoot("coins-flying.png", after: 0.45f);
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"hud-{w}x{h}.png", after: 1.2f);
            }

            window.ClickAt(() => Gui<PlayGUIKRV>().pauseButton.Transform.Position);
            // Waiting for both the popup and the zero time scale makes sure the pause is in force
            // before the settings are shot.
            LiveGame.WaitUntil(() => window.Read(() => IsOpen<SettingGUIKRV>() && Time.Scale == 0f), "the settings to open and pause");
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"settings-{w}x{h}.png", after: 1f);
            }

            window.ClickAt(() => Gui<SettingGUIKRV>().restartButton.Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => IsOpen<RestartGameGUIPKRV>()), "the restart question");
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"restart-{w}x{h}.png", after: 1f);
            }
            // The last close button answers no to the restart. Time must run again afterwards, so
            // this one click also has to end the pause the settings began.
            window.ClickAt(() => Gui<RestartGameGUIPKRV>().closeButtons[^1].Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<RestartGameGUIPKRV>() && Time.Scale == 1f), "play to go on");

            // The pause counter is checked besides the time scale, so a pause left counted is
            // caught even when time runs.
            Assert.Equal(0, window.Read(() => ZTEManager.Ins.numPaused));

            window.OnGame(() => AppManagerKRV.Ins!.ShowNotify("Cant reset position!"));
            window.Shoot("notice.png", after: 0.6f);
            window.OnGame(() => GUIController.Ins.Open<ModeGUI>());
            window.Shoot("cards-again.png", after: 1f);
            // The first showing was ended by picking a card; this one is opened during play and
            // must offer a way out without a pick.
            Assert.True(window.Read(() => Gui<ModeGUI>().closeButton.ActiveSelf), "a later showing of the cards has no close button");
            window.ClickAt(() => Gui<ModeGUI>().closeButton.Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<ModeGUI>() && Time.Scale == 1f), "the cards to close by their button");

            // Nothing in play opens the camera popup; it is looked at all the same.
            window.OnGame(() => GUIController.Ins.Open<CameraSettingGUIKRV>());
            window.Shoot("camera-settings.png", after: 1f);
        });
    }
}
