/*
 * Plays through two offers in a real window, from first start into the plaza. The bonus money is
 * opened first and tried twice, once with its video abandoned and once collected plainly; then the
 * house is filled and a missed worker is offered for a video watched for longer. Clicks and keys
 * go through LiveWindow and game state is read through its Read. Each offer must stop time while
 * open and let it run again once closed, and the second offer relies on the first having gone.
 */
using Headhunt.Engine;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

using static Headhunt.Desktop.Tests.FirstStart;

namespace Headhunt.Desktop.Tests.Offers;

/// <summary>
/// The bonus money and the missed-worker offer in the real window, over Sunny Plaza in play, at the window
/// sizes the game supports, with the house adverts behind their video buttons. The player's clicks and keys
/// go through the window; the frames are kept for a look.
/// </summary>
public sealed class OfferWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-offers-").FullName;

    /// <summary>
    /// The order matters: the window keeps the last size, so 1280x720 applies to the clicks that
    /// follow each loop.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (1920, 1080), (1280, 720)];

    [DisplayFact]
    public void The_offers_show_at_every_size_pay_for_a_video_only_when_watched_through_and_a_missed_worker_joins_a_full_house()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);
        // Null means the offer has not answered yet; the callback given to SetData stores the
        // answer.
        bool? outcome = null;

        game.Play(() =>
        {
            FirstStart.ToWorldCards(window);
            FirstStart.PickPlaza(window);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<ModeGUI>() && Time.Scale == 1f), "play to start in the plaza");

            window.PressKey("o");
            LiveGame.WaitUntil(() => window.Read(() => IsOpen<GetMoneyGUI>() && Time.Scale == 0f), "the bonus money to open on O and pause");
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"money-{w}x{h}.png", after: 1f);
            }

            // The balance and the reward are read while the offer is open, since its window is
            // gone by the time the payment is checked.
            var before = window.Read(Money);
            var step = window.Read(() => Gui<GetMoneyGUI>().StepReward);
            window.ClickAt(() => Gui<GetMoneyGUI>().getMoreButton.Transform.Position);
            window.Shoot("money-video.png", after: 1.5f);
            // Escape comes about a second and a half into the video, which is too early to earn
            // anything: the balance must be unchanged and the offer still open.
            window.PressKey("Escape");
            window.Shoot("money-video-closed-early.png", after: 1f);
            Assert.Equal(before, window.Read(Money));
            Assert.True(window.Read(() => IsOpen<GetMoneyGUI>() && Time.Scale == 0f), "the offer went away with a video closed early");

            // This button pays one StepReward without a video and closes the offer.
            window.ClickAt(() => Gui<GetMoneyGUI>().moneyButton.Transform.Position);
            window.Shoot("money-collected.png", after: 0.4f);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<GetMoneyGUI>() && Time.Scale == 1f), "the bonus money to close and play to go on");
            Assert.Equal(before + step, window.Read(Money));

            // A full house, and a worker one level up offered as the worker utilities offer him.
            var (offered, fullHouse) = window.Read(() =>
            {
                var house = GameplayManagerKRV.Ins!.PlayerHouse!;
                var workers = WorldLoaderKRV.Ins!.currentWorld!.Workers.Datas;
                // Empty slots get the first worker while the offer uses the third, so the newcomer
                // can be told apart from the fillers by ID.
                foreach (var slot in house.GetEmptySlots()) slot.InitWorker(workers[0]);
                var data = workers[2];
                GUIController.Ins.Open<GetMissingGUI>()!.SetData(data, taken => outcome = taken);
                // An empty slot yields a null ID, so a list without nulls proves that the house is
                // full.
                return (data, house.slots.Select(s => s.worker?.Data.ID).ToList());
            });
            Assert.DoesNotContain(null, fullHouse);
            foreach (var (w, h) in Sizes)
            {
                window.Resize(w, h);
                window.Shoot($"missed-{w}x{h}-a.png", after: 1f);
                // The second picture follows shortly after the first so that movement in the
                // preview can be measured between them.
                window.Shoot($"missed-{w}x{h}-b.png", after: 0.3f);
            }
            Assert.True(window.Read(() => Time.Scale == 0f), "the game runs under the missed-worker offer");

            window.ClickAt(() => Gui<GetMissingGUI>().getButton.Transform.Position);
            window.Shoot("missed-video.png", after: 1f);
            // Clicking the button must not settle the offer by itself; the answer has to stay open
            // while the video is up.
            LiveGame.WaitUntil(() => window.Read(() => outcome == null), "the offer to wait for the video");
            // Five more seconds let the video run far enough that Escape now closes it as watched,
            // unlike the early close above.
            Thread.Sleep(5000);
            window.PressKey("Escape");
            LiveGame.WaitUntil(() => window.Read(() => outcome == true && !IsOpen<GetMissingGUI>() && Time.Scale == 1f),
                "the worker to be taken and play to go on", seconds: 15);
            window.Shoot("missed-taken.png", after: 0.6f);
            var seated = window.Read(() => GameplayManagerKRV.Ins!.PlayerHouse!.slots.Select(s => s.worker?.Data.ID).ToList());
            // The full house must hold exactly one more of the offered worker and still have no
            // empty slot. If it held none before, it must hold one now.
            Assert.Equal(fullHouse.Count(id => id == offered.ID) + 1, seated.Count(id => id == offered.ID));
            Assert.DoesNotContain(null, seated);
            Assert.Equal(1, window.Read(() => offered.BoughtCount));
        });

        AssertAnimated(Path.Combine(Shots, "missed-1280x720-a.png"), Path.Combine(Shots, "missed-1280x720-b.png"));
    }

    private static BigNumber Money() => WorldLoaderKRV.Ins!.currentWorld!.Money;

    /// <summary>Two frames of the same screen differ in a good many pixels where the preview walks.</summary>
    private static void AssertAnimated(string a, string b)
    {
        // ImageMagick's compare prints the number of differing pixels to stderr, hence the
        // redirect, and exits with an error code when images differ, hence the closing true. The
        // 4% fuzz ignores slight colour differences.
        var output = VirtualScreen.Run("bash", $"-c \"compare -metric AE -fuzz 4% {a} {b} null: 2>&1; true\"");
        // Only the first word is the count. Parsing it as an invariant double also accepts
        // exponent notation, which a large count may use.
        var changed = double.Parse(output.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(changed > 300, $"only {changed} pixels changed between {Path.GetFileName(a)} and {Path.GetFileName(b)}");
    }
}
