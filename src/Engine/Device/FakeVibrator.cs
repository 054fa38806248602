/*
 * Keeps running totals and the arguments of the latest vibration, counting calls even when
 * HasVibrator is false.
 */
namespace Oralie.Engine;

/// <summary>Counts vibrations and cancels for tests.</summary>
public sealed class FakeVibrator : IVibrator
{
    public bool HasVibrator { get; set; } = true;
    public int VibrateCount { get; private set; }
    public int CancelCount { get; private set; }
    public long LastMilliseconds { get; private set; }
    public long[]? LastPattern { get; private set; }
    public int LastRepeat { get; private set; } = -1;

    /// <summary>
    /// LastRepeat is left alone, so it can still hold an earlier pattern's value.
    /// </summary>
    public void Vibrate() { VibrateCount++; LastMilliseconds = 0; LastPattern = null; }
    public void Vibrate(long milliseconds) { VibrateCount++; LastMilliseconds = milliseconds; LastPattern = null; }

    public void Vibrate(long[] pattern, int repeat)
    {
        VibrateCount++;
        // Copied so the caller's later edits don't alter the record; null stays null.
        LastPattern = pattern?.ToArray();
        LastRepeat = repeat;
    }

    public void Cancel() => CancelCount++;
}
