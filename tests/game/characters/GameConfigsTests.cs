/*
 * Launches the whole game and checks the shared sounds and the advert count in the configuration
 * that its gameplay manager holds.
 */
namespace Headhunt.Game.Tests.Characters;

public sealed class GameConfigsTests
{
    [Fact]
    public void The_gameplay_manager_holds_the_configuration_with_every_shared_sound_and_two_adverts_to_break_a_barrier()
    {
        using var game = TestGame.Launch().StartUp();
        var configs = game.Gameplay.Configs;
        var audio = configs.Audio;
        Assert.All(new[] { audio.Spring, audio.Break, audio.Collect, audio.DoorOpen, audio.Bonk, audio.ButtonPress }, Assert.NotNull);
        // ButtonPress is left out here, so it may share its clip with another sound.
        Assert.Equal(5, new[] { audio.Spring, audio.Break, audio.Collect, audio.DoorOpen, audio.Bonk }.Distinct().Count());
        Assert.Equal(2, configs.TotalAdsToUnlockHouse);
    }
}
