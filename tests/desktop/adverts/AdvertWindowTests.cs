/*
 * Takes the house adverts, the loading screen and the offline badge through their lives in a real
 * window, at a small and a large size. The script given to Play does its work on game objects
 * through LiveWindow's OnGame and Read, and sends real keys and clicks between them. Shoot saves a
 * frame after a delay and returns its path. The paths are collected and the pictures measured once
 * the game has stopped, so the measuring does not disturb the adverts' timing.
 */
using System.Net;
using System.Net.Sockets;
using API;
using Headhunt.Content;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Content.Screens.Publishing;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.GUI;
using ZTExtension.UI;

namespace Headhunt.Desktop.Tests.Adverts;

/// <summary>
/// Every house advert format, the loading screen and the no-connection badge in the real window, at the
/// smallest and the largest sizes the game is played at. The frames are kept for a look; each must show a
/// picture rather than a flat colour, and the full-screen adverts must take a real key press.
/// </summary>
public sealed class AdvertWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-adverts-").FullName;
    private static readonly (int W, int H)[] Sizes = [(960, 540), (1920, 1080)];

    [DisplayFact]
    public void Each_advert_format_shows_over_the_game_and_closes_by_its_keys_and_cross()
    {
        using var game = new LiveGame();
        GameContent.Register();
        TitleCard.Build();
        var ads = new HouseAds(HouseTips.All);
        // One counter serves the three formats, so the waits below expect 1, 2 and 3 in the order
        // in which the adverts are shown.
        var hidden = 0;
        foreach (var format in new[] { ads.Interstitial, ads.Rewarded, ads.AppOpen }) format.Hidden += _ => hidden++;
        var rewards = 0;
        ads.Rewarded.RewardReceived += _ => rewards++;
        var window = new LiveWindow(Shots);
        var shots = new List<string>();

        game.Play(() =>
        {
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                var size = $"{w}x{h}";
                window.OnGame(() =>
                {
                    ads.Banner.Create("banner", BannerAnchor.BottomCenter);
                    ads.Banner.Show("banner");
                    // The three are loaded together up front; Show waits for the one it needs.
                    foreach (var format in new[] { ads.Interstitial, ads.Rewarded, ads.AppOpen }) format.Load("unit");
                });
                shots.Add(Shoot(window, $"banner-{size}.png", 0.4f));
                window.OnGame(() => ads.Banner.Hide("banner"));

                Show(window, ads.Interstitial);
                shots.Add(Shoot(window, $"interstitial-early-{size}.png", 0.5f));
                // Pressed about half a second in, while the interstitial still refuses to close.
                // The next shot waits 1.9 s more, which brings the advert past its 2 s for the
                // second Escape.
                window.PressKey("Escape");
                shots.Add(Shoot(window, $"interstitial-closable-{size}.png", 1.9f));
                // Game time stands still while an advert shows, so a scale of 0 means the early
                // key did not close it.
                Assert.True(window.Read(() => Time.Scale == 0f), "the interstitial closed by a key before its 2 s");
                window.PressKey("Escape");
                LiveGame.WaitUntil(() => window.Read(() => hidden) == 1, "the interstitial to close by Escape");

                Show(window, ads.Rewarded);
                shots.Add(Shoot(window, $"rewarded-countdown-{size}.png", 1.5f));
                // The two delays add up to 5.7 s, past the end of the 5 s countdown, so the reward
                // is due before the advert is closed.
                shots.Add(Shoot(window, $"rewarded-earned-{size}.png", 4.2f));
                // The cross of the largest window may lie off a small display; the key is the other way out.
                if (w < 1280) window.ClickAt(() => AdvertRoot()!.GetInChildren<ButtonScale>()!.Transform.Position);
                else window.PressKey("Return");
                LiveGame.WaitUntil(() => window.Read(() => hidden) == 2, "the rewarded advert to close by its cross or Enter");
                Assert.Equal(1, window.Read(() => rewards));

                Show(window, ads.AppOpen);
                shots.Add(Shoot(window, $"app-open-{size}.png", 0.5f));
                // No key or click is sent here: this format has to leave on its own.
                LiveGame.WaitUntil(() => window.Read(() => hidden) == 3, "the app-open advert to close by itself");
                Assert.True(window.Read(() => Time.Scale == 1f), "the game is still frozen after the adverts");
                // The counters start again for the next size, whose waits expect the same 1, 2 and
                // 3.
                window.OnGame(() => (hidden, rewards) = (0, 0));
            }
        });

        foreach (var shot in shots) AssertPicture(shot);
    }

    [DisplayFact]
    public void The_loading_screen_fills_its_bar_and_the_badge_shows_when_the_probe_gets_no_answer()
    {
        using var game = new LiveGame();
        // The address is static and is set before the watcher is made, so its probes go to a port
        // where nothing listens.
        NoInternetGUI.ProbeUrl = ClosedPort();
        GameContent.Register();
        var window = new LiveWindow(Shots);
        var shots = new List<string>();
        // Both are assigned inside OnGame at the start of the script, and later steps reach them
        // through Read.
        LoadingGUI? loading = null;
        NoInternetGUI? watcher = null;

        game.Play(() =>
        {
            window.OnGame(() =>
            {
                watcher = Resources.LoadTemplate<NoInternetGUI>(NoInternetBadge.Path)!.Instantiate();
                loading = GUIController.Ins.Open<LoadingGUI>()!;
            });
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                shots.Add(Shoot(window, $"loading-{w}x{h}.png", 1f));
            }
            // After two shots of a second each the bar must have started but not finished.
            Assert.InRange(window.Read(() => loading!.loadImage.FillAmount), 0.05f, 0.95f);
            // The badge depends on a probe failing, which can take a while, hence the longer
            // limit. Both sizes are then shot again with the badge up.
            LiveGame.WaitUntil(() => window.Read(() => watcher!.popup.ActiveSelf), "the no-connection badge", seconds: 20);
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                shots.Add(Shoot(window, $"loading-offline-{w}x{h}.png", 0.5f));
            }
        });

        foreach (var shot in shots) AssertPicture(shot);
    }

    /// <summary>
    /// Waits for the load, asks for the advert on the game's side, then waits for its canvas, so
    /// the caller's delays start from an advert that is really there.
    /// </summary>
    private static void Show(LiveWindow window, IFullScreenAds format)
    {
        LiveGame.WaitUntil(() => window.Read(() => format.IsReady("unit")), "an advert to load");
        window.OnGame(() => format.Show("unit", "window"));
        LiveGame.WaitUntil(() => window.Read(() => AdvertRoot() != null), "the advert to show");
    }

    /// <summary>
    /// Finds the advert by its object's name among the active canvases and passes over destroyed
    /// ones, so null means that no advert is up.
    /// </summary>
    private static SceneObject? AdvertRoot() =>
        Canvas.Active.FirstOrDefault(c => c.SceneObject.Name == "House advert" && !c.SceneObject.IsDestroyed)?.SceneObject;

    private static string Shoot(LiveWindow window, string name, float after)
    {
        window.Shoot(name, after);
        return Path.Combine(Shots, name);
    }

    /// <summary>A frame with something drawn on it: not one flat colour, nor black.</summary>
    private static void AssertPicture(string path)
    {
        // The deviation rules out a flat colour and the mean a frame that is nearly black; a
        // bright picture has no upper limit.
        var (deviation, mean) = VirtualScreen.Statistics(path);
        Assert.True(deviation > 0.08 && mean > 0.1, $"{Path.GetFileName(path)} looks blank (deviation {deviation:0.000}, mean {mean:0.000})");
    }

    /// <summary>
    /// Port 0 lets the system pick a free port. Starting the listener claims it and stopping it
    /// frees it again, so a connection to the returned address finds nobody listening.
    /// </summary>
    private static string ClosedPort()
    {
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        // Read while the listener is active, because the chosen port is known only then.
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        return $"http://127.0.0.1:{port}/";
    }
}
