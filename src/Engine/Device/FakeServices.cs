namespace Oralie.Engine;

/// <summary>
/// Device services for tests, installed on a runtime in one call. Each one records what the game
/// asked of it and has a switch that makes it fail, so the game's failure paths can be reached.
/// </summary>
public sealed class FakeServices
{
    private FakeServices(Runtime runtime, string dataDirectory, AppIdentity identity)
    {
        Urls = new FakeUrlOpener();
        App = new ApplicationService(runtime, identity, dataDirectory, Urls);
        Probe = new FakeWebProbe(runtime);
        Bridge = new AndroidBridgeStandIn(runtime, apiLevel: 0) { RecordCalls = true };
        Notifications = new FakeNotificationService(runtime.Clock);
        Permissions = new FakePermissions(runtime);
        Share = new FakeShare();
        Vibrator = new FakeVibrator();
        Capture = new FakeScreenCapture();
        Screenshots = new ScreenshotService(runtime, dataDirectory);
        Ads = new AdNetworksStandIn(runtime, AdFill.Off);
    }

    public ApplicationService App { get; }
    /// <summary>The addresses <see cref="ApplicationService.OpenURL"/> let through.</summary>
    public FakeUrlOpener Urls { get; }
    public FakeWebProbe Probe { get; }
    /// <summary>Set <see cref="AndroidBridgeStandIn.ApiLevel"/> to walk the Android branches.</summary>
    public AndroidBridgeStandIn Bridge { get; }
    public FakeNotificationService Notifications { get; }
    public FakePermissions Permissions { get; }
    public FakeShare Share { get; }
    public FakeVibrator Vibrator { get; }
    /// <summary>The screen-capture hook a window host would provide.</summary>
    public FakeScreenCapture Capture { get; }
    public ScreenshotService Screenshots { get; }
    /// <summary>Off by default (the "no ads" path); set <see cref="AdNetworksStandIn.Fill"/> to fill.</summary>
    public AdNetworksStandIn Ads { get; }

    /// <summary>
    /// Registers fakes of every device service. The data folder defaults to a path under the
    /// temporary folder that nothing creates unless a test writes there.
    /// </summary>
    public static FakeServices Install(Runtime runtime, string? dataDirectory = null, AppIdentity? identity = null)
    {
        dataDirectory ??= Path.Combine(Path.GetTempPath(), "oralie-fake-data");
        var fakes = new FakeServices(runtime, dataDirectory, identity ?? AppIdentity.Default);

        runtime.SetService(fakes.App);
        runtime.SetService<IWebProbe>(fakes.Probe);
        runtime.SetService<IAndroidBridge>(fakes.Bridge);
        runtime.SetService<INotificationService>(fakes.Notifications);
        runtime.SetService<IPermissions>(fakes.Permissions);
        runtime.SetService<IShareService>(fakes.Share);
        runtime.SetService<IVibrator>(fakes.Vibrator);
        runtime.SetService<IScreenCapture>(fakes.Capture);
        runtime.SetService(fakes.Screenshots);
        runtime.SetService(fakes.Ads);

        var frame = DeviceFrameSystem.Of(runtime);
        frame.ClearServices();
        frame.AddTick(fakes.Probe);
        frame.AddTick(fakes.Notifications);
        frame.AddTick(fakes.Ads);
        return fakes;
    }
}
