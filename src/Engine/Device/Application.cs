/*
 * Forwards each member to the ApplicationService found at the time of use and keeps no state
 * itself. The service must therefore be registered first, as DesktopServices.Install does.
 */
namespace Oralie.Engine;

/// <summary>Static view of the running app's <see cref="ApplicationService"/>, for game code.</summary>
public static class Application
{
    private static ApplicationService Service => DeviceServiceLookup.Require<ApplicationService>();

    public static string ProductName => Service.ProductName;
    public static string CompanyName => Service.CompanyName;
    /// <summary>The bundle identifier.</summary>
    public static string Identifier => Service.Identifier;
    public static string Version => Service.Version;
    public static AppPlatform Platform => Service.Platform;
    public static string PersistentDataPath => Service.PersistentDataPath;

    public static ScreenOrientation Orientation
    {
        get => Service.Orientation;
        set => Service.Orientation = value;
    }

    /// <summary>
    /// Reads back what the service kept: zero, or a negative value other than NeverSleep, becomes
    /// SystemSetting.
    /// </summary>
    public static int ScreenSleepTimeout
    {
        get => Service.ScreenSleepTimeout;
        set => Service.ScreenSleepTimeout = value;
    }

    /// <summary>
    /// Zero or less reads back as -1, and values above 1000 are capped, so 5000 reads back as 1000.
    /// </summary>
    public static int TargetFrameRate
    {
        get => Service.TargetFrameRate;
        set => Service.TargetFrameRate = value;
    }

    public static bool OpenURL(string? url) => Service.OpenURL(url);

    public static void Quit() => Service.Quit();
}
