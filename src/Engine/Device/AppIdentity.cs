namespace Oralie.Engine;

/// <summary>The names the app is known by, and the platform it runs on.</summary>
public sealed record AppIdentity
{
    public string ProductName { get; init; } = "Playful Oralie";
    public string CompanyName { get; init; } = "Oralie Games";
    /// <summary>The bundle identifier; store links carry it.</summary>
    public string Identifier { get; init; } = "com.oraliegames.playfuloralie";
    public string Version { get; init; } = "1.0.0";
    public AppPlatform Platform { get; init; } = CurrentDesktop();

    public static AppIdentity Default { get; } = new();

    public bool IsDesktop => Platform is AppPlatform.LinuxDesktop or AppPlatform.WindowsDesktop or AppPlatform.MacDesktop;

    public static AppPlatform CurrentDesktop() =>
        OperatingSystem.IsWindows() ? AppPlatform.WindowsDesktop
        : OperatingSystem.IsMacOS() ? AppPlatform.MacDesktop
        : AppPlatform.LinuxDesktop;
}
