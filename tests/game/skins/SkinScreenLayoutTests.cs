using Headhunt.Engine;
using Headhunt.Game.Screens.Skins;
using Headhunt.Game.Tests.Screens;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Shop;

/// <summary>The skin screens at the window shapes the game supports, in each of the states they show.</summary>
public sealed class SkinScreenLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void No_text_of_a_skin_screen_is_cut_or_wrapped_or_off_the_screen_and_no_button_is_under_the_advert_strip(int width, int height)
    {
        using var play = SkinPlay.Start();
        var game = play.Game;
        Screen.SetSize(width, height);
        play.Settle();

        var shop = GUIController.Ins.Open<SkinGUIKRV>()!;
        play.Settle();
        // An unlocked skin shows the advert button; a locked one its price only.
        play.Click(play.Card(shop, play.Skin(1)).mainButton);
        ScreenLayoutTests.Check(shop, game, width, height);

        GUIController.Ins.Open<GetSkinGUI>()!.SetSkin(play.Skin(6));
        ScreenLayoutTests.Check(SkinPlay.Shown<GetSkinGUI>()!, game, width, height);

        play.Skin(4).TotalUnlockProgress = 1;
        ScreenLayoutTests.Check(GUIController.Ins.Open<SaveCollectionGUIKRV>()!, game, width, height);
        ScreenLayoutTests.Check(GUIController.Ins.Open<SaveCollectionGUIKRV>()!, game, width, height);
        foreach (var skin in play.Skins.Datas) skin.Unlock();
        ScreenLayoutTests.Check(GUIController.Ins.Open<SaveCollectionGUIKRV>()!, game, width, height);
    }
}
