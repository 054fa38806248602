using System.Globalization;

namespace Oralie.Engine;

/// <summary>
/// A melody written as text: notes separated by spaces or commas, each NOTE[:BEATS] where NOTE is
/// a note name, "R" for a rest or notes joined by '+' for a chord, and BEATS a number or a
/// fraction (one beat when left out). "C5:1 E5:1/2 G5:0.5 R C4+E4+G4:2".
/// </summary>
internal static class MelodyScore
{
    public readonly record struct Step(float[] Frequencies, double Beats);

    public static List<Step> Parse(string score)
    {
        var steps = new List<Step>();
        foreach (var raw in score.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            var token = raw.AsSpan();
            double beats = 1d;
            int colon = token.IndexOf(':');
            if (colon >= 0)
            {
                beats = ParseBeats(token[(colon + 1)..], raw);
                token = token[..colon];
            }
            float[] frequencies;
            if (token.Equals("R", StringComparison.OrdinalIgnoreCase)) frequencies = [];
            else
            {
                var names = token.ToString().Split('+');
                frequencies = new float[names.Length];
                for (int i = 0; i < names.Length; i++)
                    if (!Notes.TryFrequency(names[i], out frequencies[i]))
                        throw new FormatException($"'{names[i]}' in '{raw}' is not a note name.");
            }
            steps.Add(new Step(frequencies, beats));
        }
        return steps;
    }

    private static double ParseBeats(ReadOnlySpan<char> text, string token)
    {
        int slash = text.IndexOf('/');
        double value;
        bool ok;
        if (slash >= 0)
        {
            ok = double.TryParse(text[..slash], NumberStyles.Float, CultureInfo.InvariantCulture, out var num)
                 & double.TryParse(text[(slash + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var den);
            value = ok && den != 0d ? num / den : double.NaN;
        }
        else ok = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        if (!ok || !double.IsFinite(value) || value <= 0d) throw new FormatException($"'{token}' has no valid length in beats.");
        return value;
    }
}
