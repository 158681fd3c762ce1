using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension.Audio;

namespace Headhunt.Game.Tests;

/// <summary>An audio manager laid out as the game's, and a count of the plays of each clip, by name.</summary>
internal sealed class SoundLog : Component
{
    private readonly HashSet<AudioItem> playing = [];
    private readonly Dictionary<string, int> plays = [];

    /// <summary>Told the clip's name at each play.</summary>
    public Action<string>? OnPlayed;

    public int Plays(string clip) => plays.GetValueOrDefault(clip);

    public static SoundLog Start()
    {
        var mixer = new AudioMixer(AudioGroupName.MASTER);
        mixer.Expose(AudioVolumnParamName.MASTER, mixer.Master);
        mixer.Expose(AudioVolumnParamName.BG_MUSIC, mixer.AddGroup(AudioGroupName.BG_MUSIC));
        mixer.Expose(AudioVolumnParamName.SFX, mixer.AddGroup(AudioGroupName.SFX));
        var o = new SceneObject("audio");
        o.Add(new AudioManager
        {
            mainMixer = mixer,
            audioItemPrefab = new Template<AudioItem>("AudioItem", () =>
            {
                var item = new SceneObject("AudioItem");
                item.Add(new AudioSource());
                var player = item.Add(new AudioItem());
                item.SetActive(false);
                return player;
            }),
        });
        return o.Add(new SoundLog());
    }

    // Late, so that a clip started and finished within one frame of game code is still seen playing.
    protected override void OnLateFrame()
    {
        foreach (var item in SceneObject.GetAllInChildren<AudioItem>())
        {
            if (item.IsPlaying && playing.Add(item))
            {
                var clip = item.Source.Clip!.Name;
                plays[clip] = Plays(clip) + 1;
                OnPlayed?.Invoke(clip);
            }
            else if (!item.IsPlaying) playing.Remove(item);
        }
    }
}
