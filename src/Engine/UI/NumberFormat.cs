using System.Globalization;

namespace Oralie.Engine;

/// <summary>Numbers as the UI shows them, always in the invariant culture ("1,234", "45%").</summary>
public static class NumberFormat
{
    /// <summary>string.Format with the invariant culture, e.g. Pattern("{0:N0}%", 45.2) is "45%".</summary>
    public static string Pattern(string pattern, object? value) => string.Format(CultureInfo.InvariantCulture, pattern, value);

    public static string Pattern(string pattern, params object?[] values) => string.Format(CultureInfo.InvariantCulture, pattern, values);

    /// <summary>A whole number with group separators ("N0"): 12345.6 is "12,346".</summary>
    public static string Grouped(double value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Decimal text without separators: 1000 is "1000".</summary>
    public static string Integer(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A share 0..1 as a whole percentage with separators: 0.456 is "46%".</summary>
    public static string Percent(double fraction) => (fraction * 100.0).ToString("N0", CultureInfo.InvariantCulture) + "%";

    /// <summary>Decimal text of a float in the invariant culture.</summary>
    public static string Decimal(double value, string format = "0.##") => value.ToString(format, CultureInfo.InvariantCulture);
}
