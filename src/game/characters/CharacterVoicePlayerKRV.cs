using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Characters;

/// <summary>Now and then, while a round is being played, the player's character says something in its own voice.</summary>
public sealed class CharacterVoicePlayerKRV : Singleton<CharacterVoicePlayerKRV>
{
    /// <summary>How long the character keeps quiet between two lines.</summary>
    public RandomCooldownTimer timer = new(8f, 16f);

    private AudioItem? soundPlayer;

    protected override void OnFirstFrame() => soundPlayer = AudioManager.Ins?.GetAudioItem(AudioMixerGroupType.SFX);

    protected override void OnFrame()
    {
        if (soundPlayer == null || soundPlayer.IsPlaying) return;
        if (GameplayManagerKRV.Ins is not { IsPlaying: true } gameplay) return;
        if (!timer.Call()) return;
        soundPlayer.PlaySoundOnce(gameplay.Player.Graphic.Model?.VoiceSound);
    }

    public void PlaySound(AudioClip clip) => soundPlayer?.PlaySoundOnce(clip);
}
