namespace Oralie.Engine;

/// <summary>Where the game runs. Game code branches on <see cref="Android"/> for the phone-only steps.</summary>
public enum AppPlatform
{
    LinuxDesktop,
    WindowsDesktop,
    MacDesktop,
    Android,
    IPhone,
}
