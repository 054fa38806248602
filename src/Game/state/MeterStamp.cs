using System.Globalization;

namespace Oralie.Game.State;

/// <summary>
/// The saved time stamp of a need meter: the decimal text of the 64-bit binary form of a local
/// date-time (what <see cref="DateTime.ToBinary"/> writes for a local time), so older saves and
/// <see cref="DateTime.FromBinary"/> read it. The game itself only ever compares moments in UTC,
/// so a daylight-saving change or a move to another zone neither adds nor removes decay.
/// </summary>
public static class MeterStamp
{
    // Kind bits of the binary form: 10 = local (ticks are UTC), 01 = UTC, 00 = unspecified.
    private const ulong KindMask = 0xC000_0000_0000_0000;
    private const ulong LocalKind = 0x8000_0000_0000_0000;
    private const ulong UtcKind = 0x4000_0000_0000_0000;
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const long TicksCeiling = 0x4000_0000_0000_0000;

    /// <summary>The stamp of a moment, as a local date-time's binary form would spell it.</summary>
    public static string Write(DateTime utc) => Encode(utc).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The binary form of a moment marked as local: bit 63 set, bits 0-61 its UTC ticks. The
    /// argument's ticks are taken as UTC whatever its kind (the game's clock hands out UTC).
    /// </summary>
    public static long Encode(DateTime utc) => unchecked((long)((ulong)utc.Ticks | LocalKind));

    /// <summary>
    /// Reads a stamp back as a UTC moment. Local and UTC forms carry UTC ticks; an unspecified form
    /// (never written by the game) is taken as a wall time of <paramref name="zone"/>. False for text
    /// that is not a decimal 64-bit integer or does not name a representable moment.
    /// </summary>
    public static bool TryRead(string? text, TimeZoneInfo zone, out DateTime utc)
    {
        utc = default;
        if (string.IsNullOrEmpty(text)
            || !long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long data))
            return false;

        ulong kind = (ulong)data & KindMask;
        long ticks = data & TicksMask;
        if (kind == LocalKind)
        {
            // A local time just after year 1 east of Greenwich wrapped by 2^62 when written.
            if (ticks > TicksCeiling - TimeSpan.TicksPerDay) ticks -= TicksCeiling;
            return TryTicks(ticks, out utc);
        }
        if (kind == UtcKind)
            return TryTicks(ticks, out utc);
        if (kind != 0 || !TryTicks(ticks, out DateTime wall))
            return false;
        try
        {
            utc = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(wall, DateTimeKind.Unspecified), zone);
            return true;
        }
        catch (ArgumentException)
        {
            // A wall time skipped by a daylight-saving jump names no moment.
            return false;
        }
    }

    private static bool TryTicks(long ticks, out DateTime utc)
    {
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            utc = default;
            return false;
        }
        utc = new DateTime(ticks, DateTimeKind.Utc);
        return true;
    }
}
