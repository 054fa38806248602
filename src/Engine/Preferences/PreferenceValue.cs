namespace Oralie.Engine.Preferences;

public enum PreferenceKind : byte { Int = 1, Float = 2, String = 3 }

/// <summary>
/// One stored preference: exactly one of the three payloads is meaningful, as <see cref="Kind"/> says.
/// A string whose <see cref="Text"/> is null is the decimal text of <see cref="Number"/>, made when
/// first read or saved (the store hands backends only finished text).
/// </summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text, long Number = 0)
{
    public static PreferenceValue OfInt(int value) => new(PreferenceKind.Int, value, 0f, null);
    public static PreferenceValue OfFloat(float value) => new(PreferenceKind.Float, 0, value, null);
    public static PreferenceValue OfString(string value) => new(PreferenceKind.String, 0, 0f, value);
    public static PreferenceValue OfDecimalText(long value) => new(PreferenceKind.String, 0, 0f, null, value);

    /// <summary>A string still held as its number.</summary>
    public bool IsPendingText => Kind == PreferenceKind.String && Text is null;

    /// <summary>The same value with its text made.</summary>
    public PreferenceValue WithText() =>
        IsPendingText ? OfString(Number.ToString(System.Globalization.CultureInfo.InvariantCulture)) : this;
}
