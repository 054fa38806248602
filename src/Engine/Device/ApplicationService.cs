namespace Oralie.Engine;

/// <summary>
/// The app's identity and its dealings with the system: open a link, quit, screen orientation,
/// sleep time-out and frame rate. The desktop keeps the screen settings only so they read back;
/// the window host may act on them.
/// </summary>
public sealed class ApplicationService
{
    private readonly Runtime _runtime;
    private readonly IUrlOpener _opener;
    private int _sleepTimeout = SleepTimeout.SystemSetting;
    private int _targetFrameRate = -1;

    public ApplicationService(Runtime runtime, AppIdentity identity, string persistentDataPath, IUrlOpener opener)
    {
        _runtime = runtime;
        _opener = opener;
        Identity = identity;
        PersistentDataPath = persistentDataPath;
    }

    public AppIdentity Identity { get; }
    public string ProductName => Identity.ProductName;
    public string CompanyName => Identity.CompanyName;
    public string Identifier => Identity.Identifier;
    public string Version => Identity.Version;
    public AppPlatform Platform => Identity.Platform;
    /// <summary>The user's data folder: preferences, notification schedule, pictures, screenshots.</summary>
    public string PersistentDataPath { get; }

    /// <summary>The logical screen's orientation (kept by <see cref="ScreenState"/>; the host reshapes the window).</summary>
    public ScreenOrientation Orientation
    {
        get => ScreenState.Of(_runtime).Orientation;
        set => ScreenState.Of(_runtime).Orientation = value;
    }

    /// <summary>Seconds, or <see cref="SleepTimeout.NeverSleep"/> / <see cref="SleepTimeout.SystemSetting"/>.</summary>
    public int ScreenSleepTimeout
    {
        get => _sleepTimeout;
        set => _sleepTimeout = value == SleepTimeout.NeverSleep || value > 0 ? value : SleepTimeout.SystemSetting;
    }

    /// <summary>Frames per second the host should aim for; -1 leaves it to the host.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set => _targetFrameRate = value <= 0 ? -1 : Math.Min(value, 1000);
    }

    /// <summary>Opens an http or https address with the system's opener. Anything else is refused and logged.</summary>
    public bool OpenURL(string? url)
    {
        if (!UrlPolicy.TryAccept(url, out var accepted, out var reason))
        {
            Log.Warn($"Refused to open URL {UrlPolicy.Describe(url)}: {reason}.");
            return false;
        }
        Log.Info($"Opening {UrlPolicy.Describe(accepted)}");
        try { return _opener.Open(accepted); }
        catch (Exception e)
        {
            Log.Warn($"Could not open {UrlPolicy.Describe(accepted)}: {e.Message}");
            return false;
        }
    }

    /// <summary>As <see cref="OpenURL"/>, with an outcome the caller can poll, since the opener may fail only later.</summary>
    public UrlOpening OpenURLWatched(string? url)
    {
        if (!UrlPolicy.TryAccept(url, out var accepted, out var reason))
        {
            Log.Warn($"Refused to open URL {UrlPolicy.Describe(url)}: {reason}.");
            return UrlOpening.Done(url ?? "", false);
        }
        Log.Info($"Opening {UrlPolicy.Describe(accepted)}");
        try { return _opener.OpenWatched(accepted); }
        catch (Exception e)
        {
            Log.Warn($"Could not open {UrlPolicy.Describe(accepted)}: {e.Message}");
            return UrlOpening.Done(accepted, false);
        }
    }

    /// <summary>
    /// Leaves the game the one way every exit takes: the pause path runs now (reminders booked,
    /// preferences flushed, so nothing is lost if the host dies on the way out), then the host
    /// stops after this frame and runs the runtime's shutdown.
    /// </summary>
    public void Quit()
    {
        Log.Info("Quit requested.");
        _runtime.Quit();
    }
}
