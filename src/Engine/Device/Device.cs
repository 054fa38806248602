namespace Oralie.Engine;

/// <summary>Static view of the device's share, vibrator and screen capture, for game code.</summary>
public static class Device
{
    private static IVibrator Vibrator => DeviceServiceLookup.Require<IVibrator>();

    /// <summary>Shares a text; on the desktop it is copied to the clipboard. True when that worked.</summary>
    public static bool ShareText(string subject, string text) => DeviceServiceLookup.Require<IShareService>().ShareText(subject, text);

    public static bool HasVibrator => Vibrator.HasVibrator;
    public static void Vibrate() => Vibrator.Vibrate();
    public static void Vibrate(long milliseconds) => Vibrator.Vibrate(milliseconds);
    public static void Vibrate(long[] pattern, int repeat) => Vibrator.Vibrate(pattern, repeat);
    public static void CancelVibration() => Vibrator.Cancel();

    /// <summary>Writes the current frame as a PNG into the data folder; false without a window.</summary>
    public static bool CaptureScreenshot(string fileName) => DeviceServiceLookup.Require<ScreenshotService>().Capture(fileName);
}
