/*
 * Counts lines and finds the widest by splitting text at newlines, then filling each paragraph
 * word by word. Text uses the results for its best-fit size and preferred sizes.
 */
namespace Oralie.Engine;

/// <summary>Greedy line breaking at spaces and newlines, shared by best fit and preferred sizes.</summary>
public static class TextLayout
{
    /// <summary>Counts the lines of <paramref name="text"/> and the widest one's width.</summary>
    public static int Measure(string text, int fontSize, FontStyle style, float maxWidth, bool wrap, ITextMeasurer measurer, out float widest)
    {
        widest = 0f;
        if (string.IsNullOrEmpty(text)) return 0;
        int lines = 0;
        var span = text.AsSpan();
        while (true)
        {
            // A trailing newline leaves an empty last paragraph, which still counts: "a\n" is two
            // lines.
            int nl = span.IndexOf('\n');
            var paragraph = nl < 0 ? span : span[..nl];
            lines += MeasureParagraph(paragraph, fontSize, style, maxWidth, wrap, measurer, ref widest);
            if (nl < 0) break;
            span = span[(nl + 1)..];
        }
        return lines;
    }

    private static int MeasureParagraph(ReadOnlySpan<char> p, int size, FontStyle style, float maxWidth, bool wrap, ITextMeasurer m, ref float widest)
    {
        if (!wrap || p.Length == 0)
        {
            widest = MathF.Max(widest, m.MeasureWidth(p, size, style));
            return 1;
        }
        int lines = 1;
        float space = m.MeasureWidth(" ", size, style);
        float line = 0f;
        bool first = true;
        foreach (var range in p.Split(' '))
        {
            var word = p[range];
            float w = m.MeasureWidth(word, size, style);
            // The first word is never wrapped, and words are not split, so widest can exceed
            // maxWidth. With maxWidth 100, space 5 and words 40, 50, 30, the first line is 95 and
            // 30 starts the second.
            if (!first && line + space + w > maxWidth)
            {
                widest = MathF.Max(widest, line);
                lines++;
                line = w;
            }
            else line += first ? w : space + w;
            first = false;
        }
        // The last line never reaches the wrap branch, so it is compared here.
        widest = MathF.Max(widest, line);
        return lines;
    }
}
