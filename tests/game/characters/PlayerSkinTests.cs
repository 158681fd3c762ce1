/*
 * Follows the player's skin and voice through a launched game, from start-up into a round on the
 * plaza. Owning a skin through the shop data must change the worn model without any call to the
 * graphic, and the choice must outlast a relaunch. The voice test switches the playing flag by
 * hand and watches the audio items for the skin's line.
 */
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using ZTExtension.Audio;

namespace Headhunt.Game.Tests.Characters;

/// <summary>The player's skin and voice in the whole game.</summary>
public sealed class PlayerSkinTests
{
    [Fact]
    public void The_player_wears_the_skin_in_use_and_a_newly_owned_skin_dresses_him_at_once_and_after_a_relaunch()
    {
        using var game = TestGame.Launch().StartUp().Play("plaza");
        var first = game.Player.Graphic.Model!;
        // The old model must have left main. On failure the message lists each child's name and
        // its active and pooled state, which shows what stayed behind.
        Assert.True(game.Player.Graphic.main!.Children.Count == 1, string.Join(", ", game.Player.Graphic.main!.Children.Select(c => $"{c.SceneObject.Name} active {c.SceneObject.ActiveSelf} pooled {c.SceneObject.Get<CharacterModelKRV>()!.IsInPool} same {ReferenceEquals(c.SceneObject.Get<CharacterModelKRV>(), first)}")));
        Assert.Equal(Skins.IdOf(Skins.Rows[0].Look), Skins.IdPrefix + first.SceneObject.Name);

        var astronaut = (SkinDataKRV)game.Data.ShopSkins!.Datas[1];
        // Owning also selects the skin, so nothing else is needed for the player to change.
        astronaut.Own("test");
        game.Run(0.1f);
        var worn = game.Player.Graphic.Model!;
        Assert.Equal(Skins.Rows[1].Look.Id, worn.SceneObject.Name);
        Assert.True(first.IsInPool);
        Assert.True(game.Player.Graphic.main!.Children.Count == 1, string.Join(", ", game.Player.Graphic.main!.Children.Select(c => $"{c.SceneObject.Name} active {c.SceneObject.ActiveSelf} pooled {c.SceneObject.Get<CharacterModelKRV>()!.IsInPool}")));

        game.Run(0.5f).Relaunch().StartUp().Play("plaza");
        Assert.Equal(Skins.Rows[1].Look.Id, game.Player.Graphic.Model!.SceneObject.Name);
    }

    [Fact]
    public void The_voice_speaks_the_worn_skins_line_only_while_a_round_is_played()
    {
        using var game = TestGame.Launch().StartUp().Play("plaza");
        var line = game.Player.Graphic.Model!.VoiceSound!;
        var voice = new SceneObject("voice").Add(new CharacterVoicePlayerKRV { timer = new(1f, 1f) });
        game.Gameplay.IsPlaying = false;
        game.Run(3f);
        Assert.False(Speaking(line));

        // The timer was not asked while nobody played, so the first line comes at once.
        game.Gameplay.IsPlaying = true;
        game.Run(0.05f);
        Assert.True(Speaking(line));
        game.Host.StepUntil(() => !Speaking(line), 120);
        var quiet = Time.GameTime;
        game.Host.StepUntil(() => Speaking(line), 120);
        // Measures the silence from the end of one line to the start of the next, with a small
        // allowance over the one second given to the timer.
        Assert.InRange(Time.GameTime - quiet, 0.05f, 1.1f);
        Assert.Same(voice, CharacterVoicePlayerKRV.Ins);
    }

    /// <summary>
    /// Matches the clip as well as the playing state, so other sounds in the game do not count as
    /// speech.
    /// </summary>
    private static bool Speaking(AudioClip line) =>
        AudioManager.Ins!.SceneObject.GetAllInChildren<AudioItem>().Any(i => i.IsPlaying && i.Source.Clip == line);
}
