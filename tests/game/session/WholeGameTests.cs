/*
 * Runs the game on its shipped content, without fixture worlds, from launch to standing in the
 * plaza. The first test goes through the loading screen and world selection, then checks the
 * houses and the player's footing. The second earns money, relaunches and expects to find it
 * again. Seeds are fixed so that runs can be repeated.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Screens;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Session;

public sealed class WholeGameTests
{
    private static List<WorkerHouseKRV> Houses => Scenes.Active!.Roots
        .SelectMany(r => r.GetAllInChildren<WorkerHouseKRV>()).ToList();

    [Fact]
    public void From_launch_the_game_comes_through_its_loading_screen_into_sunny_plaza_with_a_house_of_his_own()
    {
        using var game = TestGame.Launch(seed: 7);
        game.Host.Step(2);
        Assert.True(game.LoadingScreenOpen);
        game.StartUp();

        // World selection waits over the paused game, with no way to close it but a pick.
        var selection = game.WorldSelection!;
        Assert.NotNull(selection);
        Assert.False(selection.closeButton.ActiveSelf);
        Assert.Equal(0f, Time.Scale);
        // The pattern yields null unless the HUD exists and is active, so this really checks that
        // the HUD shows behind the selection.
        Assert.NotNull(GUIController.Ins.GetGUI<PlayGUIKRV>() is { SceneObject.ActiveSelf: true } ? "" : null);
        game.Play("plaza");
        Assert.Equal(1f, Time.Scale);

        Assert.Equal("plaza", game.WorldID);
        Assert.Equal("plaza", Scenes.Active!.Name);
        var houses = Houses;
        Assert.Equal(8, houses.Count);
        var mine = Assert.Single(houses, h => h.type == HouseType.Player);
        Assert.Equal("YOUR HOUSE", mine.nameText.Text);
        // Rivals have moved into five of the others, each house under its rival's name; the rest stand empty.
        var rivals = houses.Where(h => h.type == HouseType.Bot).ToList();
        // Of eight houses one is the player's and five are rivals', which leaves two empty.
        Assert.Equal(5, rivals.Count);
        Assert.All(rivals, h => Assert.Equal(h.OwnerBot!.Name, h.nameText.Text));
        Assert.All(rivals, h => Assert.NotEqual("", h.nameText.Text));
        Assert.All(houses.Where(h => h.type == HouseType.Empty), h => Assert.Equal("", h.nameText.Text));

        // He stands at his own door, on the ground, and stays there.
        game.Run(2f);
        // Read after two seconds of play, so a fall through the floor or a slide from the door
        // would show.
        var feet = game.Player.Transform.Position;
        Assert.True(Vector3.Distance(mine.StartPoint.Position, feet) < 0.6f, $"feet at {feet}");
        Assert.True(game.Player.IsGrounded);
        Assert.True(game.Player.IsActivated);
    }

    [Fact]
    public void Money_earned_in_the_plaza_is_there_after_the_game_is_closed_and_opened_again()
    {
        using var game = TestGame.Launch(seed: 3).Play("plaza");
        var plaza = game.Loader.currentWorld!;
        Assert.Equal(100, plaza.Money.ToDouble());
        plaza.Get(new BigNumber(250), 3);
        game.Host.Step();

        game.Relaunch().Play("plaza");
        Assert.Equal("plaza", game.WorldID);
        // The starting 100 plus the 250 earned; a world reset by the relaunch would give 100
        // again.
        Assert.Equal(350, game.Loader.currentWorld!.Money.ToDouble());
        Assert.Equal("YOUR HOUSE", game.PlayerHouse!.nameText.Text);
    }
}
