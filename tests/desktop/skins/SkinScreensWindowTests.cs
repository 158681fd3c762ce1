/*
 * Drives the skin screens in a live window through two display tests, each starting its own game
 * and walking to the plaza first. The test body acts as the player: it clicks, waits and shoots,
 * while reads and changes of game state go through window.Read and window.OnGame. Both tests share
 * Watch for adverts and ShootSizes for the pictures, and find skins and cards by position in the
 * shop's list. Steps build on each other within a test, since skins owned, worn or unlocked
 * earlier decide what later screens show.
 */
using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Content.Screens.Skins;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Skins;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

using static Headhunt.Desktop.Tests.FirstStart;

namespace Headhunt.Desktop.Tests.Skins;

/// <summary>
/// The skin screens in the real window over the plaza, with the house adverts: the shop from the HUD's button,
/// its cards and buttons pressed through the window, the skin offer, the collection and the reveal box, at the
/// window sizes the game supports. The frames are kept for a look.
/// </summary>
public sealed class SkinScreensWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-skin-screens-").FullName;

    /// <summary>
    /// The last size is the one the window keeps after ShootSizes, so the clicks and single shots
    /// that follow happen at 1280x720.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (1920, 1080), (2520, 1080), (1280, 720)];

    /// <summary>
    /// Positions in ShopSkins.Datas, not skin IDs; reordering that list makes the tests press and
    /// check other skins.
    /// </summary>
    private const int Astronaut = 1, BuilderBot = 3, InternDuck = 4, MagicBunny = 8;

    [DisplayFact]
    public void The_shop_opens_from_the_hud_pauses_the_plaza_and_gets_a_skin_only_for_an_advert_watched_to_its_end()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);
        game.Play(() =>
        {
            StartPlaza(window);
            ShootSizes(window, "hud");
            window.ClickAt(() => Gui<PlayGUIKRV>().SceneObject.GetInChildren<ShopButtonKRV>()!.button.Transform.Position);
            // Both conditions are needed: the screen must be open and the plaza stopped beneath it
            // before the pictures are taken.
            LiveGame.WaitUntil(() => window.Read(() => IsOpen<SkinGUIKRV>() && Time.Scale == 0f), "the shop to open over the paused game");
            ShootSizes(window, "shop");

            window.ClickAt(() => Card(Astronaut).mainButton.Transform.Position);
            window.Shoot("shop-astronaut.png", after: 0.8f);
            Assert.True(window.Read(() => Gui<SkinGUIKRV>().list.rewardButton.SceneObject.ActiveInHierarchy), "the advert button is not shown for a skin to be had");

            // Closed a second in: no reward.
            window.ClickAt(() => Gui<SkinGUIKRV>().list.rewardButton.Transform.Position);
            Watch(window, "shop-advert.png", toTheEnd: false);
            // Waiting for a condition cannot show that something does not happen, so a fixed half
            // second gives a wrongly granted reward time to arrive before the check.
            Thread.Sleep(500);
            Assert.False(window.Read(() => Skin(Astronaut).IsOwned), "an advert closed early gave the skin");
            Assert.True(window.Read(() => IsOpen<SkinGUIKRV>() && Time.Scale == 0f), "the shop did not stay open over the paused game");

            // Watched to the end: the skin is owned and worn.
            window.ClickAt(() => Gui<SkinGUIKRV>().list.rewardButton.Transform.Position);
            Watch(window, "shop-advert-earned.png", toTheEnd: true);
            // Polled rather than asserted at once, because the skin may be given some time after
            // the advert has left the screen.
            LiveGame.WaitUntil(() => window.Read(() => Skin(Astronaut).IsOwned), "the watched advert to give the skin");
            // Checks the saved choice and the model on the player separately: IsUsing alone would
            // pass even if the character still wore the old skin.
            Assert.True(window.Read(() => Skin(Astronaut).IsUsing && GameplayManagerKRV.Ins!.Player.Graphic.Model!.SceneObject.Name == "astronaut"),
                "the skin got is not worn");
            ShootSizes(window, "shop-astronaut-worn");

            window.ClickAt(() => Card(0).mainButton.Transform.Position);
            window.Shoot("shop-wear.png", after: 0.8f);
            window.ClickAt(() => Gui<SkinGUIKRV>().list.useButton.Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => Skin(0).IsUsing), "the first skin to be worn again");
            window.ClickAt(() => Gui<SkinGUIKRV>().closeButtons[0].Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<SkinGUIKRV>() && Time.Scale == 1f), "play to go on");
            window.Shoot("shop-closed.png", after: 0.6f);
            // The time scale alone does not show that each pause was released, so the count has to
            // be back at zero too.
            Assert.Equal(0, window.Read(() => ZTEManager.Ins.numPaused));
        });
    }

    [DisplayFact]
    public void The_skin_offer_the_collection_and_the_reveal_box_show_and_move_over_the_paused_plaza()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);
        // Set by the reveal's callback and read through window.Read once the last of its pictures
        // is taken.
        var revealed = false;
        game.Play(() =>
        {
            StartPlaza(window);

            window.OnGame(() => GUIController.Ins.Open<GetSkinGUI>()!.SetSkin(Skin(MagicBunny)));
            ShootSizes(window, "offer");
            window.ClickAt(() => Gui<GetSkinGUI>().getButton.Transform.Position);
            Watch(window, "offer-advert.png", toTheEnd: true);
            // Nobody presses a close button here: the offer has to close by itself and let play go
            // on after the reward.
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<GetSkinGUI>() && Time.Scale == 1f), "the offer to close once its skin is given");
            Assert.True(window.Read(() => Skin(MagicBunny).IsOwned && Skin(MagicBunny).IsUsing), "the offer's skin is not owned and worn");

            window.OnGame(() => GUIController.Ins.Open<SaveCollectionGUIKRV>());
            // Taken a quarter of a second in, to catch the progress while it is still counting;
            // the pictures after it show the settled screen.
            window.Shoot("collection-counting.png", after: 0.25f);
            ShootSizes(window, "collection");
            window.ClickAt(() => Gui<SaveCollectionGUIKRV>().nextButton[0].Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<SaveCollectionGUIKRV>()), "the collection to close by its next button");
            // Progress is made per opening: the first brought this skin to one step of two, and
            // this one completes it. An extra opening earlier in the test would shift what each
            // picture shows.
            window.OnGame(() => GUIController.Ins.Open<SaveCollectionGUIKRV>());
            window.Shoot("collection-complete.png", after: 1f);
            Assert.True(window.Read(() => Skin(InternDuck).IsUnlocked), "two openings did not unlock a skin of two steps");
            window.OnGame(() =>
            {
                Gui<SaveCollectionGUIKRV>().Close();
                // With every skin in the shop unlocked, the next opening has nothing left to
                // advance and shows its empty state.
                foreach (var skin in DataManagerKRV.Ins!.ShopSkins!.Datas) skin.Unlock();
            });
            Thread.Sleep(600);
            window.OnGame(() => GUIController.Ins.Open<SaveCollectionGUIKRV>());
            ShootSizes(window, "collection-none");
            // The empty state is left by the last of the next buttons, where the progress state
            // above used the first.
            window.ClickAt(() => Gui<SaveCollectionGUIKRV>().nextButton[^1].Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => !IsOpen<SaveCollectionGUIKRV>() && Time.Scale == 1f), "the collection to close");

            // Nothing in play opens the reveal box: it is shown on a stage of its own in a paused popup.
            BlindBoxxKRV box = null!;
            window.OnGame(() =>
            {
                // The stage is built by hand and pauses nothing itself, so the pause is made here;
                // the reveal must then run with the time scale at zero.
                ZTEManager.Ins.Pause();
                box = RevealStage();
            });
            window.Shoot("reveal-waiting.png", after: 0.6f);
            window.OnGame(() => box.Open(Skin(BuilderBot), () => revealed = true));
            // Each delay counts on from the previous shot, so the four pictures fall roughly 0.3,
            // 0.75, 1.35 and 2.15 seconds after the box is opened. Changing one delay moves all
            // the later ones.
            window.Shoot("reveal-shiver.png", after: 0.3f);
            window.Shoot("reveal-lid.png", after: 0.45f);
            window.Shoot("reveal-skin.png", after: 0.6f);
            window.Shoot("reveal-dancing.png", after: 0.8f);
            Assert.True(window.Read(() => revealed && Time.Scale == 0f), "the reveal did not finish while the game was paused");
            ShootSizes(window, "reveal");
        });
    }

    private static void StartPlaza(LiveWindow window)
    {
        FirstStart.ToWorldCards(window);
        FirstStart.PickPlaza(window);
        // A missing manager gives null, which is not true, so the wait also covers the time before
        // the plaza exists.
        LiveGame.WaitUntil(() => window.Read(() => !IsOpen<ModeGUI>() && GameplayManagerKRV.Ins?.Player.IsActivated == true), "the plaza to be played",
            seconds: 30);
    }

    /// <summary>Waits for the house advert, lets it run a second or until it has earned its reward, shoots it and closes it by Escape.</summary>
    private static void Watch(LiveWindow window, string shot, bool toTheEnd)
    {
        // The click that asks for the advert returns before it is up, and the code below relies on
        // a root being there.
        LiveGame.WaitUntil(() => window.Read(() => AdvertRoot() != null), "the advert to show");
        if (toTheEnd)
            LiveGame.WaitUntil(() => window.Read(() => AdvertRoot()!.GetAllInChildren<Text>().Any(t => t.Value.StartsWith("Reward earned", StringComparison.Ordinal))),
                "the advert to earn its reward", seconds: 30);
        else Thread.Sleep(1000);
        window.Shoot(shot, after: 0.2f);
        // Escape is pressed in both cases; what differs is only whether the reward text had
        // appeared by then.
        window.PressKey("Escape");
        LiveGame.WaitUntil(() => window.Read(() => AdvertRoot() == null), "the advert to close by Escape");
    }

    /// <summary>
    /// A destroyed canvas can still be listed, so it is left out; otherwise the wait for the advert
    /// to close could see one already gone.
    /// </summary>
    private static SceneObject? AdvertRoot() =>
        Canvas.Active.FirstOrDefault(c => c.SceneObject.Name == "House advert" && !c.SceneObject.IsDestroyed)?.SceneObject;

    private static void ShootSizes(LiveWindow window, string name)
    {
        foreach (var (w, h) in Sizes)
        {
            window.Resize(w, h);
            // A second at each size lets the layout settle; "shop" gives shop-960x540.png and so
            // on.
            window.Shoot($"{name}-{w}x{h}.png", after: 1f);
        }
    }

    // A dimmed popup with a stage of sky blue, the box standing where a character would.
    private static BlindBoxxKRV RevealStage()
    {
        var root = ScreenRoots.Build("Reveal", 40);
        root.SetActive(true);
        var panel = Popups.Frame(root, new Vector2(480f, 460f), new Vector2(0f, 16f)).Panel;
        Panels.Ribbon(panel, "Surprise!", 300f, KitPalette.Sun);
        var stage = Panels.Add(panel, "Stage", new Vector2(420f, 400f), new Vector2(0f, -10f), ShopScreen.StageColour);
        var preview = ModelPreviews.Add(stage, "Preview", new Vector2(404f, 384f));
        var box = RevealBox.Template.Instantiate();
        // The preview takes the box as the model it shows, and the same instance is returned so
        // that the caller can open it.
        preview.Show(box.SceneObject);
        box.SceneObject.SetActive(true);
        return box;
    }

    private static SkinDataKRV Skin(int index) => (SkinDataKRV)DataManagerKRV.Ins!.ShopSkins!.Datas[index];

    /// <summary>
    /// Needs the shop to be open. Single throws unless exactly one visible card holds the skin, so
    /// a hidden or doubled card fails the test instead of being clicked.
    /// </summary>
    private static SkinItemKRV Card(int skin) =>
        Gui<SkinGUIKRV>().SceneObject.GetAllInChildren<SkinItemKRV>().Single(c => c.SceneObject.ActiveInHierarchy && c.HoldingData.ID == Skin(skin).ID);
}
