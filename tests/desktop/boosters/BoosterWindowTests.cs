/*
 * Drives the boosters through a real window on the running plaza, once through the HUD and its
 * adverts and once through the models and offer screens. Each test opens its own game and window,
 * then runs a script in Play that first calls Start and afterwards takes turns acting, waiting and
 * shooting. Where the input itself is under test the script clicks and presses keys; elsewhere it
 * calls the game directly inside OnGame. The game keeps running while the script sleeps, so game
 * state is read and changed only through the window's calls. Loops over Sizes are followed by a
 * return to 1280 by 720 before a click, key or offer that comes next.
 */
using System.Numerics;
using Headhunt.Content.Boosters;
using Headhunt.Engine;
using Headhunt.Game.Boosters;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

using static Headhunt.Desktop.Tests.FirstStart;

namespace Headhunt.Desktop.Tests.Boosters;

/// <summary>
/// The boosters in the real window, over Sunny Plaza with the house adverts: the HUD's buttons, an advert
/// closed early and one watched to the end, the looks of the boosters on the player and the rides in the air,
/// the boosters' models, and the four offers, at the smallest and the largest sizes. The frames are kept for a look.
/// </summary>
public sealed class BoosterWindowTests
{
    /// <summary>
    /// One new temporary folder per run, shared by both tests, so picture names must differ between
    /// them as well as within each.
    /// </summary>
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-boosters-").FullName;
    private static readonly (int W, int H)[] Sizes = [(960, 540), (1920, 1080)];

    /// <summary>
    /// Walks through the first start to the plaza and returns once the player can act and the HUD
    /// is open, or fails after 40 seconds. The manager does not exist at first; its null makes the
    /// comparison false, so the wait simply goes on.
    /// </summary>
    private static void Start(LiveGame game, LiveWindow window)
    {
        FirstStart.ToWorldCards(window);
        FirstStart.PickPlaza(window);
        LiveGame.WaitUntil(() => window.Read(() => GameplayManagerKRV.Ins?.Player.IsActivated == true && IsOpen<PlayGUIKRV>()), "play to begin",
            seconds: 40);
        // Real time for the opening to settle before the first picture or click.
        Thread.Sleep(1500);
    }

    /// <summary>
    /// The advert part tells the two outcomes apart by when Escape is pressed: about 0.3 seconds in
    /// gives nothing, more than 5.6 seconds in gives the booster. Later boosters are started by
    /// direct calls, so no more adverts have to be sat through.
    /// </summary>
    [DisplayFact]
    public void The_hud_buttons_give_a_booster_only_for_an_advert_watched_to_the_end_and_the_boosters_show_on_the_player()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Booster pictures in {Shots}");

        game.Play(() =>
        {
            Start(game, window);
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"hud-boosters-{w}x{h}.png", after: 0.8f);
            }
            window.Resize(1280, 720);

            window.ClickAt(() => Button("shield").rewardButton.Transform.Position);
            // An open advert freezes play, so a time scale of 0 is the sign that it shows, and a
            // return to 1 the sign that it has closed.
            LiveGame.WaitUntil(() => window.Read(() => Time.Scale == 0f), "the shield's advert to show");
            window.Shoot("shield-advert.png", after: 0.3f);
            window.PressKey("Escape");
            LiveGame.WaitUntil(() => window.Read(() => Time.Scale == 1f), "the advert closed early to let play go on");
            // The next check is for something that must not happen, so a booster granted a little
            // late gets half a second to show itself first.
            Thread.Sleep(500);
            // Both sides are checked, the button's own state and the player's, since either alone
            // could be set.
            Assert.False(window.Read(() => Button("shield").isUse || GameplayManagerKRV.Ins!.Player.IsUsingShield), "an advert closed early gave the shield");

            window.ClickAt(() => Button("speed").rewardButton.Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => Time.Scale == 0f), "the speed's advert to show");
            // Thread.Sleep counts real time and is not stopped by the frozen time scale, so the
            // advert runs on meanwhile.
            Thread.Sleep(5600);
            window.PressKey("Escape");
            LiveGame.WaitUntil(() => window.Read(() => Button("speed").isUse), "the watched advert to start the speed booster");
            Assert.True(window.Read(() => GameplayManagerKRV.Ins!.Player.IsSpeedUp));
            RunForward(window, 1.2f);
            window.Shoot("speed-running.png", after: 0f);

            // These join the speed booster already running from the advert.
            window.OnGame(() =>
            {
                BoosterManagerKRV.Ins!.UseBooster(Booster(BoosterContent.ShieldPath), "button");
                BoosterManagerKRV.Ins!.UseBooster(Booster(BoosterContent.DoubleJumpPath), "button");
                BoosterManagerKRV.Ins!.UseBooster(Booster(BoosterContent.IncomePath), "button");
            });
            window.Shoot("shield-bubble.png", after: 1f);
            // Ghost is held back until the bubble has been shot, and makes five with speed,
            // shield, double jump and income.
            window.OnGame(() => BoosterManagerKRV.Ins!.UseBooster(Booster(BoosterContent.GhostPath), "button"));
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"five-running-{w}x{h}.png", after: 0.8f);
            }
            window.Resize(1280, 720);

            // The five are cleared first, so that the jetpack is seen without them.
            window.OnGame(() =>
            {
                BoosterManagerKRV.Ins!.ClearBooster();
                BoosterManagerKRV.Ins!.UseBooster(Booster(BoosterContent.JetpackPath), "button");
            });
            Hold(window, "space", 1.5f);
            window.Shoot("jetpack-up.png", after: 0.2f);
            // The height is read after the key is up and the picture taken, so he must have
            // climbed well enough to be above 2 even then.
            Assert.True(window.Read(() => GameplayManagerKRV.Ins!.Player.Transform.Position.Y > 2f), "the jetpack did not take him up");
            window.OnGame(() => BoosterManagerKRV.Ins!.UseBooster(Booster(BoosterContent.HoverBikePath), "button"));
            Hold(window, "space", 0.6f);
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"hover-bike-{w}x{h}.png", after: 0.6f);
            }
            // With the last ride cleared, time must run at full scale with no pause still counted,
            // which shows that each pause taken by the adverts was given back.
            window.OnGame(() => BoosterManagerKRV.Ins!.ClearBooster());
            Assert.True(window.Read(() => Time.Scale == 1f && ZTEManager.Ins.numPaused == 0));
        });
    }

    /// <summary>
    /// The models are set up straight in the world, while the offers are opened one after another
    /// in a single session. Each must be closed or answered before the next, or the earlier screen
    /// would be in the later pictures.
    /// </summary>
    [DisplayFact]
    public void The_boosters_models_and_every_offer_look_right_at_the_smallest_and_largest_sizes()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Booster pictures in {Shots}");

        game.Play(() =>
        {
            Start(game, window);
            // Out on the lane between the houses and the belt, looking up it, with the models in a row ahead.
            window.OnGame(() =>
            {
                var player = GameplayManagerKRV.Ins!.Player;
                // SetPosition takes a transform, so an empty object is made to carry the place.
                var spot = new SceneObject("Spot");
                spot.Transform.Position = new Vector3(8f, 0f, -40f);
                player.SetPosition(spot.Transform);
                player.Rotator?.ResetAngle();
                var models = new SceneObject("Booster models");
                var i = 0;
                foreach (var model in BoosterModels.All)
                {
                    var shown = model.Instantiate(models.Transform);
                    shown.SceneObject.SetActive(true);
                    // The row is centred on the player's x of 8 and stands 6 ahead of him: model 0
                    // is at 8 - 3 * 1.3 = 4.1, model 3 at 8 and model 6 at 11.9. The half turn
                    // makes them face him.
                    shown.Transform.Position = new Vector3(8f + (i++ - 3) * 1.3f, 0f, -34f);
                    shown.Transform.Rotation = Euler.ToQuaternion(0f, 180f, 0f);
                }
            });
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"booster-models-{w}x{h}.png", after: 1.2f);
            }
            window.Resize(1280, 720);

            // The revive offer comes from the death itself and not at once, hence the 2.5 seconds
            // before the first shot.
            Offer(window, "revive", () => GameplayManagerKRV.Ins!.OnPlayerDie("", true), waitSeconds: 2.5f);
            window.OnGame(() => GUIController.Ins.GetGUI<ReviveGUIKRV>()!.noThanksButton.Press());
            // Waits for the change of screens to finish both ways, so the RIP pictures do not
            // catch the revive screen still closing.
            LiveGame.WaitUntil(() => window.Read(() => IsOpen<RipGUIKRV>() && !IsOpen<ReviveGUIKRV>()), "the RIP screen after the revive is declined");
            // Nothing to open here, as declining the revive has already brought this screen up.
            Offer(window, "rip", null);
            window.OnGame(() => GUIController.Ins.GetGUI<RipGUIKRV>()!.replayButton.Press());

            Offer(window, "gift", () => BoosterManagerKRV.Ins!.ShowGetBooster(Booster(BoosterContent.DoubleJumpPath), null));
            window.OnGame(() => GUIController.Ins.Close<GiftGUIKRV>());
            Offer(window, "jetpack", () => GUIController.Ins.Open<JetpackGUIKRV>());
            window.OnGame(() => GUIController.Ins.Close<JetpackGUIKRV>());
            // Closing is not instant, so the test ends only when the screen is gone and time runs
            // again.
            LiveGame.WaitUntil(() => window.Read(() => Time.Scale == 1f && !IsOpen<JetpackGUIKRV>()), "play to go on after the offers", seconds: 15);
        });
    }

    /// <summary>
    /// Opens an offer if given a way to, waits, and shoots it at each size. The offer is left open
    /// at 1280 by 720, so the caller has to close or answer it.
    /// </summary>
    private static void Offer(LiveWindow window, string name, Action? open, float waitSeconds = 0f)
    {
        if (open != null) window.OnGame(open);
        Thread.Sleep((int)(waitSeconds * 1000));
        foreach (var (w, h) in Sizes)
        {
            window.Resize(w, h);
            window.Shoot($"{name}-{w}x{h}.png", after: 0.7f);
        }
        window.Resize(1280, 720);
    }

    /// <summary>
    /// Blocks the script for the whole run; he has stopped being driven by the time it returns.
    /// </summary>
    private static void RunForward(LiveWindow window, float seconds) => Hold(window, "w", seconds);

    // Keys reach the game only while the pointer is over its window.
    private static void Hold(LiveWindow window, string key, float seconds)
    {
        // The value is thrown away; the call is made only for its round trip through the game.
        window.Read(() => 0);
        VirtualScreen.MovePointer(640, 200);
        // Down and up are separate commands with a real sleep between them, so the game sees one
        // long press and not a tap.
        VirtualScreen.Run("xdotool", $"keydown {key}");
        Thread.Sleep((int)(seconds * 1000));
        VirtualScreen.Run("xdotool", $"keyup {key}");
    }

    /// <summary>
    /// A path that loads nothing is not caught here but shows up where the booster is used.
    /// </summary>
    private static BoosterKRV Booster(string path) => Resources.Load<BoosterKRV>(path)!;

    /// <summary>
    /// Searches the open HUD, inactive buttons included, and throws unless exactly one has the ID.
    /// It touches live game objects, so call it from inside the window's calls, as the tests do.
    /// </summary>
    private static BoosterButtonKRV Button(string id) =>
        GUIController.Ins.GetGUI<PlayGUIKRV>()!.SceneObject.GetAllInChildren<BoosterButtonKRV>(includeInactive: true).Single(b => b.booster.ID == id);
}
