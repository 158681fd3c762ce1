namespace Headhunt.Engine.Audio;

/// <summary>
/// A sound held in memory: float samples in -1..1, mono or interleaved stereo, at a sample rate. Clips are
/// never changed once made, so the audio thread reads them without a lock.
/// </summary>
public sealed class AudioClip
{
    private static int nextId = 1;

    private readonly MadeOnce<float[]> samples;

    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (samples.Length == 0 || samples.Length % channels != 0) throw new ArgumentException("A clip needs whole frames of samples.", nameof(samples));
        Name = name;
        this.samples = new MadeOnce<float[]>(samples);
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>
    /// A clip of a known length whose samples <paramref name="make"/> starts making at once on a worker thread,
    /// so that a long piece composed in code does not hold up the start; whatever plays it before they are done
    /// waits for the rest.
    /// </summary>
    public AudioClip(string name, int frames, int channels, int sampleRate, Func<float[]> make)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (frames <= 0) throw new ArgumentOutOfRangeException(nameof(frames), "A clip needs frames.");
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
        samples = new MadeOnce<float[]>(() =>
        {
            var made = make();
            if (made.Length != Frames * Channels) throw new InvalidOperationException($"The clip {Name} was made {made.Length} samples long instead of {Frames * Channels}.");
            return made;
        });
        Id = Interlocked.Increment(ref nextId);
        ThreadPool.QueueUserWorkItem(static clip => clip.MakeAhead(), this, preferLocal: false);
    }

    /// <summary>Unique for the run, so that callers can key things by clip.</summary>
    public int Id { get; }
    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Frames: one sample per channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal float[] Samples => samples.Value;

    public override string ToString() => Name;

    // A failure here is left for the first play to meet again, and so to report where it is heard.
    private void MakeAhead()
    {
        try
        {
            _ = Samples;
        }
        catch (Exception e)
        {
            Log.Warning($"Could not make the clip {Name} ahead of its first play: {e.Message}");
        }
    }
}
