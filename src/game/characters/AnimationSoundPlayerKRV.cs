using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension.Audio;

namespace Headhunt.Game.Characters;

/// <summary>Plays one of its sounds, picked at random, each time the clips raise its event.</summary>
public sealed class AnimationSoundPlayerKRV : Component
{
    public AnimationEventTrigger? trigger;
    public List<AudioClip> sounds = [];
    public string eventName = "";

    protected override void OnFirstFrame() => trigger?.RegisterEvent(eventName, PlaySound);

    protected override void OnDestroy() => trigger?.UnregisterEvent(eventName, PlaySound);

    public void PlaySound()
    {
        if (sounds.Count == 0) return;
        AudioManager.Ins?.PlaySFX(sounds[Rng.Range(0, sounds.Count)]);
    }
}
