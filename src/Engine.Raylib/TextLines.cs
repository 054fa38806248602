namespace Oralie.Engine.Raylib;

/// <summary>
/// Breaks a text into the lines the renderer draws, by the same rule the UI measures with
/// (<see cref="TextLayout"/>): paragraphs at newlines, and when wrapping, greedy breaks at spaces
/// with the breaking space dropped. A word wider than the line stays whole on its own line.
/// </summary>
public static class TextLines
{
    public static void Break(string text, int fontSize, FontStyle style, float maxWidth, bool wrap, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        if (string.IsNullOrEmpty(text)) return;
        int start = 0;
        while (true)
        {
            int nl = text.IndexOf('\n', start);
            int end = nl < 0 ? text.Length : nl;
            Paragraph(text, start, end, fontSize, style, maxWidth, wrap, measurer, lines);
            if (nl < 0) break;
            start = nl + 1;
        }
    }

    private static void Paragraph(string text, int start, int end, int size, FontStyle style, float maxWidth, bool wrap, ITextMeasurer m, List<TextLine> lines)
    {
        var span = text.AsSpan();
        if (!wrap || start == end)
        {
            lines.Add(new TextLine(start, end - start, m.MeasureWidth(span[start..end], size, style)));
            return;
        }
        float space = m.MeasureWidth(" ", size, style);
        int lineStart = start, lineEnd = start;
        float line = 0f;
        bool first = true;
        int i = start;
        while (true)
        {
            int sp = span[i..end].IndexOf(' ');
            int wordEnd = sp < 0 ? end : i + sp;
            float w = m.MeasureWidth(span[i..wordEnd], size, style);
            if (!first && line + space + w > maxWidth)
            {
                lines.Add(new TextLine(lineStart, lineEnd - lineStart, line));
                lineStart = i;
                line = w;
            }
            else line += first ? w : space + w;
            lineEnd = wordEnd;
            first = false;
            if (sp < 0) break;
            i = wordEnd + 1;
        }
        lines.Add(new TextLine(lineStart, lineEnd - lineStart, line));
    }
}
