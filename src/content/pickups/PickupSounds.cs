using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace Headhunt.Content.Pickups;

/// <summary>The sounds of coins: the bright pair of notes of one taken, and the tinkle of one flying home.</summary>
public static class PickupSounds
{
    private static AudioClip? coin;
    private static AudioClip? arrive;

    static PickupSounds() => StaticState.Register(() => coin = arrive = null);

    /// <summary>A coin taken: a short low note leaping a fourth up, square and a little hollow, with a shimmer on top.</summary>
    public static AudioClip Coin => coin ??= new SoundBuffer(0.5f)
        .Add(new Tone { Wave = Waveform.Square, Duty = 0.3f, Frequency = Notes.Frequency("B5"), Duration = 0.05f, Volume = 0.22f, Envelope = new Envelope(0.002f, 0.04f, 0.6f, 0.03f) })
        .Add(new Tone { Wave = Waveform.Square, Duty = 0.3f, Frequency = Notes.Frequency("E6"), Duration = 0.2f, Volume = 0.22f, Envelope = new Envelope(0.002f, 0.18f, 0.35f, 0.16f) }, 0.06f)
        .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("E7"), Duration = 0.12f, Volume = 0.07f, VibratoDepth = 0.4f, VibratoRate = 30f, Envelope = new Envelope(0.004f, 0.12f, 0.2f, 0.12f) }, 0.07f)
        .LowPass(7000f)
        .Normalize(0.5f)
        .ToClip("Coin");

    /// <summary>A coin reaching the player: two quick bell notes, lighter than a coin taken, since they come in pairs.</summary>
    public static AudioClip Arrive => arrive ??= new SoundBuffer(0.35f)
        .Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency("G6"), Duration = 0.04f, Volume = 0.3f, Envelope = new Envelope(0.002f, 0.06f, 0.2f, 0.08f) })
        .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("D7"), Duration = 0.08f, Volume = 0.25f, Envelope = new Envelope(0.002f, 0.1f, 0.2f, 0.12f) }, 0.045f)
        .LowPass(9000f)
        .Normalize(0.4f)
        .ToClip("CoinArrive");
}
