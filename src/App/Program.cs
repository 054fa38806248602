/*
 * Starts the game: parses the options, sets up the runtime and its services, registers the scenes,
 * then runs either headless or in a window. Exit code 2 means bad options and 3 that the window
 * did not open; otherwise the chosen run supplies it.
 */
using System.Globalization;
using Oralie.App;
using Oralie.App.Demo;
using Oralie.Engine;
using Oralie.Engine.Audio.Capture;
using Oralie.Engine.Preferences;
using Oralie.Engine.Raylib;

var options = AppOptions.Parse(args);
if (options.Errors.Count > 0)
{
    foreach (var e in options.Errors) Console.Error.WriteLine(e);
    Console.Error.WriteLine(AppOptions.Usage);
    return 2;
}

Log.Verbose = options.Verbose;
var store = SaveLocation.OpenStore(options.DataDir, out string dataFolder);
// Using declarations are disposed in reverse order, so the host, the microphone and the signal
// listener all go before the runtime they were given to or built on.
using var runtime = new Runtime(new RuntimeOptions { Seed = options.Seed, Preferences = store });
using var signals = ExitSignals.Listen(runtime);
DesktopServices.Install(runtime, dataFolder).Ads.Fill = options.Ads;
if (options.Dev)
{
    runtime.SetService(new Oralie.Game.Services.DeveloperMode());
    runtime.SetService(new DebugLines());
}
AlsaQuiet.Apply();
using var microphone = new SdlMicrophone();
Microphone.Use(runtime, microphone);

string first = SceneSetup.RegisterScenes(runtime.Scenes, options);

if (options.Headless) return HeadlessRun.Run(runtime, options, first);

using var host = new RaylibHost(runtime, new HostOptions
{
    WindowWidth = options.Windowed?.Width ?? 540,
    WindowHeight = options.Windowed?.Height ?? 960,
    Frames = options.Frames ?? (options.BenchFrame ? 600 : null),
    ScreenshotFile = options.ScreenshotFile,
    ScreenshotAfter = options.ScreenshotAfter,
    ReportFrameTimes = options.BenchFrame,
});
if (!host.Open()) return 3;
// Subscribed before Run, so the first frame's event is not missed.
host.FirstFrameShown += seconds => Log.Info(string.Create(CultureInfo.InvariantCulture, $"First frame on screen {seconds * 1000:0} ms after the process started."));
SceneSetup.Start(runtime, options, first);
return host.Run();
