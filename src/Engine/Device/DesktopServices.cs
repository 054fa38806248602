namespace Oralie.Engine;

/// <summary>
/// The device services of a desktop build, installed on a runtime in one call. Helper programs
/// (xdg-open, notify-send, a clipboard tool) are used when installed; without them the game still
/// runs and says in the log what it could not do.
/// </summary>
public sealed class DesktopServices
{
    private DesktopServices(ApplicationService app, DesktopWebProbe probe, AndroidBridgeStandIn bridge,
        DesktopNotificationService notifications, DesktopPermissions permissions, ClipboardShare share,
        SilentVibrator vibrator, ScreenshotService screenshots)
    {
        App = app;
        Probe = probe;
        Bridge = bridge;
        Notifications = notifications;
        Permissions = permissions;
        Share = share;
        Vibrator = vibrator;
        Screenshots = screenshots;
    }

    public ApplicationService App { get; }
    public DesktopWebProbe Probe { get; }
    public AndroidBridgeStandIn Bridge { get; }
    public DesktopNotificationService Notifications { get; }
    public DesktopPermissions Permissions { get; }
    public ClipboardShare Share { get; }
    public SilentVibrator Vibrator { get; }
    public ScreenshotService Screenshots { get; }
    public AdNetworksStandIn Ads { get; private set; } = null!;

    /// <summary>
    /// Registers every device service on <paramref name="runtime"/>, with <paramref name="dataDirectory"/>
    /// as the app's data folder. The host adds its <see cref="IScreenCapture"/> when it has a window.
    /// </summary>
    public static DesktopServices Install(Runtime runtime, string dataDirectory, AppIdentity? identity = null, ICommandRunner? commands = null)
    {
        identity ??= AppIdentity.Default;
        commands ??= SystemCommandRunner.Instance;
        dataDirectory = Path.GetFullPath(dataDirectory);
        try { Directory.CreateDirectory(dataDirectory); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The data folder {dataDirectory} could not be created: {e.Message}");
        }

        var services = new DesktopServices(
            new ApplicationService(runtime, identity, dataDirectory, new SystemUrlOpener(commands)),
            new DesktopWebProbe(),
            new AndroidBridgeStandIn(runtime, apiLevel: 0),
            new DesktopNotificationService(runtime.Clock, Path.Combine(dataDirectory, DesktopNotificationService.FileName),
                new NotifySendNotifier(commands, identity.ProductName)),
            new DesktopPermissions(runtime),
            new ClipboardShare(commands),
            new SilentVibrator(),
            new ScreenshotService(runtime, dataDirectory));

        runtime.SetService(services.App);
        runtime.SetService<IWebProbe>(services.Probe);
        runtime.SetService<IAndroidBridge>(services.Bridge);
        runtime.SetService<INotificationService>(services.Notifications);
        runtime.SetService<IPermissions>(services.Permissions);
        runtime.SetService<IShareService>(services.Share);
        runtime.SetService<IVibrator>(services.Vibrator);
        runtime.SetService(services.Screenshots);
        services.Ads = new AdNetworksStandIn(runtime);
        runtime.SetService(services.Ads);

        var frame = DeviceFrameSystem.Of(runtime);
        frame.ClearServices();
        frame.AddTick(services.Notifications);
        frame.AddTick(services.Ads);
        frame.Own(services.Probe);
        return services;
    }
}
