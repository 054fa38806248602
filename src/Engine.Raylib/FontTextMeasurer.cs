namespace Oralie.Engine.Raylib;

/// <summary>The UI's text metrics from the font the window draws with, so best fit and layout match what is drawn.</summary>
public sealed class FontTextMeasurer(TextFont font) : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, int fontSize, FontStyle style) => font.MeasureWidth(text, fontSize);

    public float LineHeight(int fontSize) => font.LineHeight(fontSize);
}
