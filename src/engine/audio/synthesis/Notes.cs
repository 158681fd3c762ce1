/*
 * Turns a note name into hertz by way of its MIDI number, which the numeric overload converts in
 * equal temperament.
 */
using System.Globalization;

namespace Headhunt.Engine.Audio;

/// <summary>Pitches by name, for writing tunes: "A4" is 440 Hz, "C#5", "Eb3".</summary>
public static class Notes
{
    public static float Frequency(string note)
    {
        if (note.Length < 2) throw new FormatException($"'{note}' is not a note.");
        var step = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{note}' is not a note."),
        };
        var i = 1;
        // Only a lowercase b flattens, while the letter takes either case: "bb3" is B flat.
        if (note[i] == '#') { step++; i++; }
        else if (note[i] == 'b') { step--; i++; }
        if (!int.TryParse(note.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"'{note}' has no octave.");
        // MIDI 0 is C in octave -1, hence the + 1: "A4" gives 12 * 5 + 9 = 69.
        return Frequency(12 * (octave + 1) + step);
    }

    /// <summary>By MIDI number: 69 is A4.</summary>
    public static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
