namespace Headhunt.Engine.Audio;

public enum Waveform
{
    Sine,

    /// <summary>High for <see cref="Tone.Duty"/> of each cycle, low for the rest.</summary>
    Square,
    Saw,
    Triangle,

    /// <summary>White noise, the same for the same <see cref="Tone.Seed"/>.</summary>
    Noise,
}
