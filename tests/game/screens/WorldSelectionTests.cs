/*
 * Covers world selection from its first showing to the pictures on its cards. Launch stops with
 * the popup open and waiting, while Playing has already picked the square, so the choice between
 * them decides whether a test sees a first or a later showing. Picks go through the cards'
 * buttons, and their effect is read from the selected world in the data, the world being played
 * and the loader.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension;
using static Headhunt.Game.Tests.Screens.HudPlay;

namespace Headhunt.Game.Tests.Screens;

public sealed class WorldSelectionTests
{
    [Fact]
    public void The_first_showing_waits_for_a_pick_without_a_close_button_and_picking_the_world_played_only_stores_it()
    {
        using var game = Launch();
        var loads = 0;
        // Added after the launch, so the load that started the game is not counted and any load
        // seen comes from the pick.
        WorldLoaderKRV.OnLoadWorldStart += () => loads++;
        var popup = Shown<ModeGUI>()!;
        Assert.False(popup.closeButton.ActiveSelf);
        Assert.Equal(0f, Time.Scale);
        // The third card reads Moon Base, which is the world's description, not its name or ID of
        // moon.
        Assert.Equal(["square", "harbour", "Moon Base"], popup.SceneObject.GetAllInChildren<ModeItem>().Select(c => c.nameText.Value));
        var moon = Card(Moon);
        Assert.True(moon.lockGroup.ActiveSelf);
        Assert.False(moon.tagImage.SceneObject.ActiveSelf);
        Assert.Same(moon.lockBGSprite, moon.bgImage.Sprite);
        Assert.False(Card(Square).lockGroup.ActiveSelf);
        Assert.Same(Card(Square).unlockBGSprite, Card(Square).bgImage.Sprite);

        // Five seconds pass to show that the popup does not close by itself when nothing is
        // picked.
        game.Host.Run(5f);
        Assert.True(IsOpen<ModeGUI>());

        Pick(game, Square);
        Assert.False(IsOpen<ModeGUI>());
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(0, ZTEManager.Ins.numPaused);
        // The square is already loaded, so picking it stores the choice and lets the game go
        // without loading it again.
        Assert.Equal(0, loads);
        Assert.Equal(Square, game.Data.Worlds!.SelectedWorldID);
        Assert.True(Preferences.Store.HasKey("selected_world_id"));
    }

    [Fact]
    public void Later_showings_have_a_close_button_and_a_world_coming_soon_only_says_so()
    {
        using var game = Playing();
        Click(game, Shown<PlayGUIKRV>()!.modeButton);
        var popup = Shown<ModeGUI>()!;
        Assert.True(popup.closeButton.ActiveSelf);
        // The launch made the first showing and the HUD's button the second.
        Assert.Equal(2, popup.openCount);

        Pick(game, Moon);
        Assert.True(IsOpen<ModeGUI>());
        Assert.Equal("Comming Soon!", Shown<NotifyGUIKRV>()!.contentText.Value);
        // The choice in the data and the world in play are checked separately, since either could
        // change without the other.
        Assert.Equal(Square, game.Data.Worlds!.SelectedWorldID);
        Assert.Equal(Square, game.WorldID);

        Click(game, popup.closeButtons[0]);
        Assert.False(IsOpen<ModeGUI>());
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Picking_another_world_loads_it_while_play_goes_on_and_the_next_start_begins_there()
    {
        using var game = Playing();
        PickFromHud(game, Harbour);
        Assert.False(IsOpen<ModeGUI>());
        // The world's ID and the stored choice change at once, while the load itself is waited for
        // below.
        Assert.Equal(Harbour, game.WorldID);
        Assert.Equal(Harbour, game.Data.Worlds!.SelectedWorldID);
        game.Host.StepUntil(() => game.Host.Log.Contains("loaded world") && game.Loader.currentWorld!.ID == Harbour, 900);
        Assert.Equal(1f, Time.Scale);

        // The new launch is given no world to pick, so starting in harbour shows that the choice
        // was kept in the store.
        game.Relaunch().StartUp();
        Assert.Equal(Harbour, game.WorldID);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void The_three_cards_stand_at_the_quarters_of_the_screen_and_all_of_a_card_is_its_button(int width, int height)
    {
        using var game = Launch();
        Screen.SetSize(width, height);
        Settle(game);
        string[] worlds = [Square, Harbour, Moon];
        var corners = new Vector3[4];
        for (var i = 0; i < worlds.Length; i++)
        {
            var card = Card(worlds[i]).button.RectTransform;
            var centre = card.Position;
            // At 1280 wide the centres stand at 320, 640 and 960, give or take a pixel.
            Assert.Equal(width * (i + 1) / 4f, centre.X, 1f);
            Assert.Equal(height / 2f, centre.Y, height * 0.1f);
            card.GetWorldCorners(corners);
            // The centres are a quarter of the width apart, so cards narrower than that, 320 at
            // 1280 wide, leave a gap between them.
            Assert.True(corners[2].X - corners[0].X < width / 4f, "the cards touch each other");
            // The top 15 per cent is kept for the title: at 720 high a card must end below 612.
            Assert.True(corners[0].Y > 0f && corners[2].Y < height * 0.85f, "a card runs into the title or off the screen");
        }

        // The lower left corner of the first card, on its name rather than its picture, still picks it.
        var first = Card(Square).button.RectTransform;
        first.GetWorldCorners(corners);
        game.Host.Click(new Vector2(corners[0].X + 12f, corners[0].Y + 40f));
        Settle(game);
        Assert.False(IsOpen<ModeGUI>());
        Assert.Equal(Square, game.Data.Worlds!.SelectedWorldID);
    }

    [Fact]
    public void The_plaza_card_shows_the_shot_of_the_square_with_round_corners()
    {
        var texture = Headhunt.Content.Screens.Hud.WorldCardArt.Plaza.Texture;
        Assert.Equal((448, 280), (texture.Width, texture.Height));
        // Clear pixels at two opposite corners and a solid one in the middle show that the corners
        // are cut from the picture itself.
        Assert.Equal(0f, texture.GetPixel(0, 0).a);
        Assert.Equal(0f, texture.GetPixel(texture.Width - 1, texture.Height - 1).a);
        var middle = texture.GetPixel(texture.Width / 2, texture.Height / 2);
        Assert.Equal(1f, middle.a);
        // The bottom row is the paving of the square and the top row its sky, not a picture upside down.
        var sky = texture.GetPixel(texture.Width / 2, texture.Height - 3);
        Assert.True(sky.b > sky.r, $"the top of the picture is not sky: {sky}");
    }
}
