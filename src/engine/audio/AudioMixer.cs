namespace Headhunt.Engine.Audio;

/// <summary>
/// The groups that sources play into, nested under one master group, and the named decibel values it
/// exposes for the game to set:
/// <code>
/// var mixer = new AudioMixer("Master");
/// var music = mixer.AddGroup("BgMusic");
/// mixer.Expose("MasterVolume", mixer.Master);
/// mixer.Expose("BgMusicVolume", music);
/// mixer.SetFloat("BgMusicVolume", Decibels.FromVolume(0.5f));
/// </code>
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> groups = [];
    private readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);

    public AudioMixer(string masterName = "Master")
    {
        Master = new AudioMixerGroup(this, masterName, null);
        groups.Add(Master);
    }

    public AudioMixerGroup Master { get; }
    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>A group under <paramref name="parent"/>, or under the master group.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (parent != null && parent.Mixer != this) throw new ArgumentException("The parent belongs to another mixer.", nameof(parent));
        var g = new AudioMixerGroup(this, name, parent ?? Master);
        groups.Add(g);
        return g;
    }

    /// <summary>The first group with the name, in the order they were added.</summary>
    public AudioMixerGroup? FindGroup(string name)
    {
        // Looked up for every sound played, so without a predicate to make.
        foreach (var g in groups)
            if (g.Name == name) return g;
        return null;
    }

    /// <summary>Names the volume of a group, in decibels, for <see cref="SetFloat"/> and <see cref="GetFloat"/>.</summary>
    public void Expose(string parameter, AudioMixerGroup group)
    {
        if (group.Mixer != this) throw new ArgumentException("The group belongs to another mixer.", nameof(group));
        exposed[parameter] = group;
    }

    /// <summary>Sets an exposed volume in decibels; false when no such value is exposed.</summary>
    public bool SetFloat(string parameter, float db)
    {
        if (!exposed.TryGetValue(parameter, out var g)) return false;
        g.VolumeDb = db;
        return true;
    }

    public bool GetFloat(string parameter, out float db)
    {
        var found = exposed.TryGetValue(parameter, out var g);
        db = found ? g!.VolumeDb : 0f;
        return found;
    }
}
