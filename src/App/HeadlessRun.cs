/*
 * Steps the runtime with a fixed frame time until the frame limit, a quit request or the
 * screenshot ends the run, then shuts it down. The result is the process exit code: 1 if the
 * screenshot could not be saved, otherwise 0.
 */
using Oralie.Engine;

namespace Oralie.App;

/// <summary>
/// A run without a window, for scripted checks: fixed 60 frames a second, as fast as it goes.
/// A screenshot is drawn by the software renderer (sprites only).
/// </summary>
public static class HeadlessRun
{
    public static int Run(Runtime runtime, AppOptions options, string first)
    {
        SceneSetup.Start(runtime, options, first);
        const float frame = 1f / 60f;
        // An explicit count wins; a pending screenshot otherwise lifts the limit, as its time ends
        // the run, and a plain run lasts 60 frames, one simulated second.
        int frames = options.Frames ?? (options.ScreenshotFile != null ? int.MaxValue : 60);
        for (int i = 0; i < frames && !runtime.QuitRequested; i++)
        {
            // Decided before the update by adding the coming step, so the picture shows the frame
            // that reaches the requested time.
            bool shoot = options.ScreenshotFile != null && runtime.Time.RealTime + frame >= options.ScreenshotAfter;
            runtime.Update(frame);
            if (shoot)
            {
                bool saved = SaveSoftwareScreenshot(runtime, options.ScreenshotFile!);
                runtime.EndFrame();
                runtime.Shutdown();
                return saved ? 0 : 1;
            }
            runtime.EndFrame();
            if (i == 0) LogFirstFrame();
        }
        runtime.Shutdown();
        return 0;
    }

    private static void LogFirstFrame()
    {
        // StartTime is in local time, so it is compared with Now, not UtcNow.
        double ms = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"First frame done {ms:0} ms after the process started."));
    }

    private static bool SaveSoftwareScreenshot(Runtime runtime, string file)
    {
        var screen = ScreenState.Of(runtime);
        var picture = new Texture2D(screen.Width, screen.Height, "screenshot");
        picture.Fill(new Color32(0, 0, 0));
        // Cameras with their own target texture are left out; the rest draw into one picture in
        // render order.
        foreach (var camera in CameraRegistry.Of(runtime).RenderOrder)
            if (camera.TargetTexture == null) SoftwareRenderer.Render(camera, picture);
        // Forces full opacity so that alpha left by drawing cannot make the saved image
        // see-through.
        for (int i = 0; i < picture.Pixels.Length; i++) picture.Pixels[i] = picture.Pixels[i] with { A = 255 };
        if (!PngCodec.Save(picture, file, out var error))
        {
            Log.Error($"The screenshot could not be saved to '{file}': {error}");
            return false;
        }
        Log.Info($"Screenshot saved to '{file}' ({picture.Width} x {picture.Height}, software-drawn).");
        return true;
    }
}
