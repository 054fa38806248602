namespace Oralie.Engine;

/// <summary>Special values of the screen's sleep time-out (other values are seconds).</summary>
public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
