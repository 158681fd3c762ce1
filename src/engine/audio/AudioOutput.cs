namespace Headhunt.Engine.Audio;

/// <summary>
/// Where the audio device takes its sound from. The device calls <see cref="Render"/> on its own thread; with
/// no device, nothing is rendered and the game runs silent, with the same timing.
/// </summary>
public static class AudioOutput
{
    /// <summary>Frames a second of the stereo output.</summary>
    public const int SampleRate = 48000;

    private static AudioRenderer? renderer;
    private static long framesRendered;

    /// <summary>Frames handed to a device since launch: it stays 0 in a silent run.</summary>
    public static long FramesRendered => Interlocked.Read(ref framesRendered);

    internal static AudioRenderer? Renderer
    {
        get => Volatile.Read(ref renderer);
        set => Volatile.Write(ref renderer, value);
    }

    /// <summary>Fills interleaved stereo frames with the game's sound; silence before any sound played. Any thread.</summary>
    public static void Render(Span<float> stereo)
    {
        var r = Renderer;
        if (r == null) stereo.Clear();
        else r.Render(stereo);
        Interlocked.Add(ref framesRendered, stereo.Length / 2);
    }
}
