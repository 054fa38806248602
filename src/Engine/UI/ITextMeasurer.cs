namespace Oralie.Engine;

/// <summary>
/// Font metrics for text layout (best fit, preferred sizes). The window host sets one that matches
/// the font it draws with (<see cref="UiSystem.TextMeasurer"/>); headless, an estimate is used.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Width in canvas units of a run of text on one line.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, int fontSize, FontStyle style);

    /// <summary>Distance between base lines at line spacing 1.</summary>
    float LineHeight(int fontSize);
}
