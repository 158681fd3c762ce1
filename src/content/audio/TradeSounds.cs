using Headhunt.Engine.Audio;

namespace Headhunt.Content.Audio;

/// <summary>
/// The sounds of the money side of the game: a worker sold off, a worker sitting down at his desk, coins
/// landing in the money bar, and the soft call that comes with a notice.
/// </summary>
public static class TradeSounds
{
    /// <summary>Coins spilling out of a till, high to low, over a drawer that slides shut.</summary>
    public static SoundBuffer Sell()
    {
        var b = new SoundBuffer(0.8f)
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.12f, Volume = 0.14f, Envelope = new Envelope(0.01f, 0.1f, 0.3f, 0.1f), Seed = 91 });
        float[] coins = [3520f, 3136f, 2794f, 2637f, 2349f];
        for (var i = 0; i < coins.Length; i++)
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = coins[i], Duration = 0.02f, Volume = 0.3f - i * 0.03f, Envelope = new Envelope(0.001f, 0.05f, 0.1f, 0.08f) }, 0.02f + i * 0.045f);
        // The drawer: a low knock once the coins are out.
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = 180f, EndFrequency = 110f, Duration = 0.05f, Volume = 0.45f, Envelope = new Envelope(0.002f, 0.07f, 0f, 0.06f) }, 0.27f);
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("G5"), Duration = 0.1f, Volume = 0.22f, Envelope = new Envelope(0.003f, 0.15f, 0.3f, 0.2f) }, 0.3f);
        return b.LowPass(8000f).HighPass(80f).Normalize(0.5f);
    }

    /// <summary>A round, soft plop: a worker takes his seat.</summary>
    public static SoundBuffer Seat() =>
        new SoundBuffer(0.3f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 320f, EndFrequency = 760f, Duration = 0.06f, Volume = 0.5f, Envelope = new Envelope(0.002f, 0.06f, 0.3f, 0.07f) })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 1200f, EndFrequency = 1500f, Duration = 0.03f, Volume = 0.12f, Envelope = new Envelope(0.002f, 0.04f, 0f, 0.05f) }, 0.05f)
            .LowPass(4000f)
            .Normalize(0.4f);

    /// <summary>A tiny clink for each coin landing in the money bar, each a step higher than the one before.</summary>
    public static IEnumerable<SoundBuffer> CoinTicks()
    {
        foreach (var note in new[] { "E7", "G7", "B7" })
            yield return new SoundBuffer(0.2f)
                .Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency(note), Duration = 0.015f, Volume = 0.4f, Envelope = new Envelope(0.001f, 0.04f, 0.15f, 0.08f) })
                .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency(note) * 1.5f, Duration = 0.01f, Volume = 0.1f, Envelope = new Envelope(0.001f, 0.03f, 0f, 0.05f) })
                .LowPass(10000f)
                .Normalize(0.3f);
    }

    /// <summary>Two falling notes on a soft marimba: look up, something happened.</summary>
    public static SoundBuffer Notice()
    {
        var b = new SoundBuffer(0.6f);
        foreach (var (note, at) in new[] { ("A5", 0f), ("E5", 0.11f) })
        {
            var f = Notes.Frequency(note);
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = f, Duration = 0.05f, Volume = 0.4f, Envelope = new Envelope(0.003f, 0.12f, 0.25f, 0.2f) }, at);
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = f * 4f, Duration = 0.01f, Volume = 0.06f, Envelope = new Envelope(0.002f, 0.03f, 0f, 0.04f) }, at);
        }
        return b.LowPass(6000f).Normalize(0.4f);
    }
}
