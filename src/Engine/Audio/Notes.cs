using System.Globalization;

namespace Oralie.Engine;

/// <summary>Note names in scientific pitch: "A4" is 440 Hz, "C4" middle C; sharps "C#5", flats "Bb3".</summary>
public static class Notes
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>The frequency of a note name; throws <see cref="FormatException"/> for a bad one.</summary>
    public static float Frequency(string note)
    {
        if (!TryFrequency(note, out var hz)) throw new FormatException($"'{note}' is not a note name.");
        return hz;
    }

    public static bool TryFrequency(ReadOnlySpan<char> note, out float frequency)
    {
        frequency = 0f;
        if (!TryMidi(note, out int midi)) return false;
        frequency = (float)(440.0 * Math.Pow(2.0, (midi - 69) / 12.0));
        return true;
    }

    /// <summary>The MIDI number of a note name ("C4" is 60, "A4" 69).</summary>
    public static bool TryMidi(ReadOnlySpan<char> note, out int midi)
    {
        midi = 0;
        note = note.Trim();
        if (note.Length < 2) return false;
        char letter = char.ToUpperInvariant(note[0]);
        if (letter < 'A' || letter > 'G') return false;
        int semitone = LetterSemitones[letter - 'A'];
        int at = 1;
        if (note[at] == '#') { semitone++; at++; }
        else if (note[at] == 'b') { semitone--; at++; }
        if (!int.TryParse(note[at..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave)) return false;
        if (octave < -1 || octave > 9) return false;
        midi = (octave + 1) * 12 + semitone;
        return true;
    }
}
