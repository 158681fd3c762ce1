namespace Headhunt.Engine.Audio;

/// <summary>A bus of a mixer that sources play into, with a volume in decibels on top of its parent's.</summary>
public sealed class AudioMixerGroup
{
    private float volumeDb;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    public float VolumeDb
    {
        get => volumeDb;
        set => volumeDb = float.IsFinite(value) ? Math.Clamp(value, -200f, 20f) : 0f;
    }

    /// <summary>The linear gain of this group and all its parents together.</summary>
    public float Gain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g != null; g = g.Parent) gain *= Decibels.ToGain(g.volumeDb);
            return gain;
        }
    }

    public override string ToString() => Name;
}
