using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Headhunt.Desktop;

/// <summary>
/// The sound card: an SDL stream of 32-bit float stereo that SDL's audio thread fills from the engine's
/// mixer whenever it runs low. The game thread never waits for it, and the game's sound timing does not
/// depend on it, so a machine without sound plays the same game, silent.
/// </summary>
internal sealed unsafe class SdlAudioDevice : IDisposable
{
    private const int Channels = 2;

    // Grown on the audio thread only, and only when SDL asks for more than ever before.
    private static float[] buffer = new float[4096];

    private SDL_AudioStream* stream;

    private SdlAudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Starts sound on the default output, or says in one line why there is none and gives null.</summary>
    /// <param name="driver">An SDL audio driver to use instead of the system's choice.</param>
    public static SdlAudioDevice? Open(string? driver = null)
    {
        if (driver != null) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        AlsaQuiet.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"No sound: {SDL_GetError()}. The game runs silent.");
            return null;
        }
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioOutput.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Feed, IntPtr.Zero);
        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Info($"No sound device: {SDL_GetError()}. The game runs silent.");
            if (stream != null) SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        Log.Info($"Sound on {SDL_GetCurrentAudioDriver()} at {AudioOutput.SampleRate} Hz");
        return new SdlAudioDevice(stream);
    }

    public void Dispose()
    {
        if (stream == null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0) return;
        var frames = (additional + Channels * sizeof(float) - 1) / (Channels * sizeof(float));
        var samples = frames * Channels;
        if (buffer.Length < samples) buffer = new float[samples];
        var span = buffer.AsSpan(0, samples);
        try { AudioOutput.Render(span); }
        catch { span.Clear(); } // An exception must not reach native code; a moment of silence is the lesser harm.
        fixed (float* p = span) SDL_PutAudioStreamData(stream, (IntPtr)p, samples * sizeof(float));
    }
}
