using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>Lays out and draws a block of text in a rect with an alignment, for UI texts and GUI labels.</summary>
public sealed class TextPainter
{
    private readonly List<TextLine> _lines = new();

    public TextPainter(TextFont font)
    {
        Font = font;
        Measurer = new FontTextMeasurer(font);
    }

    public TextFont Font { get; }
    public ITextMeasurer Measurer { get; }

    /// <summary>
    /// Draws <paramref name="text"/> in a rect <paramref name="width"/> x <paramref name="height"/>
    /// (local units, y down from its top left). A local point (x, y) lands at origin + x * axisX + y * axisY.
    /// With <paramref name="truncate"/> only the lines that fit are drawn (always at least the first).
    /// </summary>
    public void Draw(string text, int fontSize, TextAnchor alignment, bool wrap, bool truncate, float lineSpacing,
        float width, float height, Vector2 origin, Vector2 axisX, Vector2 axisY, Raylib_cs.Color color)
    {
        if (string.IsNullOrEmpty(text) || color.A == 0 || fontSize <= 0) return;
        TextLines.Break(text, fontSize, FontStyle.Normal, width, wrap, Measurer, _lines);
        if (_lines.Count == 0) return;
        float step = Font.LineHeight(fontSize) * (float.IsFinite(lineSpacing) && lineSpacing > 0f ? lineSpacing : 1f);
        int count = _lines.Count;
        if (truncate && step > 0f) count = Math.Clamp((int)((height + 0.01f) / step), 1, count);
        float total = count * step;
        var anchor = alignment.ToNormalized(); // x: 0 left .. 1 right; y: 1 top .. 0 bottom
        float top = (height - total) * (1f - anchor.Y);
        for (int i = 0; i < count; i++)
        {
            var line = _lines[i];
            float x = (width - line.Width) * anchor.X;
            Font.DrawLine(text.AsSpan(line.Start, line.Length), x, top + i * step, fontSize, origin, axisX, axisY, color);
        }
    }
}
