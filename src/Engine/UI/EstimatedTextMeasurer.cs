/*
 * Estimates text size without a font: each character adds a share of the font size by its class,
 * so width grows linearly with size and a line break counts as an ordinary character.
 */
namespace Oralie.Engine;

/// <summary>Font metrics estimated per character class; good enough for headless layout.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public static readonly EstimatedTextMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, int fontSize, FontStyle style)
    {
        float ems = 0f;
        foreach (var c in text) ems += Width(c);
        if (style is FontStyle.Bold or FontStyle.BoldAndItalic) ems *= 1.08f;
        return ems * fontSize;
    }

    public float LineHeight(int fontSize) => fontSize * 1.15f;

    /// <summary>
    /// The first matching arm wins, so narrow 'I' and wide 'M' and 'W' must come before the A to Z
    /// range. "Mi" at size 20 gives (0.85 + 0.3) * 20 = 23.
    /// </summary>
    private static float Width(char c) => c switch
    {
        ' ' => 0.28f,
        'i' or 'l' or 'I' or 'j' or '.' or ',' or ':' or ';' or '\'' or '|' or '!' => 0.3f,
        'm' or 'w' or 'M' or 'W' => 0.85f,
        >= 'A' and <= 'Z' => 0.68f,
        >= '0' and <= '9' => 0.56f,
        _ => 0.55f,
    };
}
