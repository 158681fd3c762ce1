namespace Headhunt.Engine.Audio;

/// <summary>
/// A sound held in memory: float samples in -1..1, mono or interleaved stereo, at a sample rate. Clips are
/// never changed once made, so the audio thread reads them without a lock.
/// </summary>
public sealed class AudioClip
{
    private static int nextId = 1;

    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (samples.Length == 0 || samples.Length % channels != 0) throw new ArgumentException("A clip needs whole frames of samples.", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Unique for the run, so that callers can key things by clip.</summary>
    public int Id { get; }
    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Frames: one sample per channel.</summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal float[] Samples { get; }

    public override string ToString() => Name;
}
