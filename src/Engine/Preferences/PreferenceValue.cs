namespace Oralie.Engine.Preferences;

public enum PreferenceKind : byte { Int = 1, Float = 2, String = 3 }

/// <summary>One stored preference: exactly one of the three payloads is meaningful, as <see cref="Kind"/> says.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text)
{
    public static PreferenceValue OfInt(int value) => new(PreferenceKind.Int, value, 0f, null);
    public static PreferenceValue OfFloat(float value) => new(PreferenceKind.Float, 0, value, null);
    public static PreferenceValue OfString(string value) => new(PreferenceKind.String, 0, 0f, value);
}
