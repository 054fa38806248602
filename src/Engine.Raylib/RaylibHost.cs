using System.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Oralie.Engine.Raylib;

/// <summary>
/// The desktop window: runs a runtime frame by frame, draws it letter-boxed into a resizable
/// portrait window, feeds it the mouse and keyboard and plays its sound. Minimising the window or
/// taking focus away pauses the game (no frames run until it comes back); closing the window runs
/// the quit path. Escape does not close the window: it is the game's back key.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private static readonly Raylib_cs.Color Bars = new(18, 12, 22, 255);

    private readonly Runtime _runtime;
    private readonly HostOptions _options;
    private readonly WindowPauseTracker _pause = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _open;

    public RaylibHost(Runtime runtime, HostOptions options)
    {
        _runtime = runtime;
        _options = options;
    }

    public RaylibRenderer? Renderer { get; private set; }
    public RaylibAudioDevice? Audio { get; private set; }
    public IHostInput? Input { get; set; }
    public FrameTimings? Timings { get; private set; }

    /// <summary>Called after the first frame is on screen, with the seconds since the process started.</summary>
    public event Action<double>? FirstFrameShown;

    /// <summary>Opens the window. False (logged) when there is no display to open it on.</summary>
    public bool Open()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        // It does not need the window: the sound device opens while the window does.
        var audioWork = Task.Run(RaylibAudioDevice.TryOpen);
        var retry = new WindowOpenRetry(WindowOpenRetry.DefaultPauses, Thread.Sleep);
        var display = retry.Run(PrepareDisplay);
        if (display.Kind != WindowAttemptKind.Ready)
        {
            string tries = retry.Tries > 1 ? $" ({retry.Tries} tries)" : "";
            Log.Error($"Could not open the game window: {display.Reason}{tries}.");
            audioWork.Result?.Dispose();
            return false;
        }
        if (retry.Tries > 1) Log.Info($"The display answered on try {retry.Tries}.");
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        RL.InitWindow(_options.WindowWidth, _options.WindowHeight, _options.Title);
        if (!RL.IsWindowReady())
        {
            Log.Error("Could not open the game window: no display was found.");
            audioWork.Result?.Dispose();
            return false;
        }
        _open = true;
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(90, 160);
        RL.SetTargetFPS(0); // the loop paces itself, sleeping rather than spinning

        var font = TextFont.Load(FontLocator.Find());
        Renderer = new RaylibRenderer(_runtime, font);
        var ui = UiSystem.Of(_runtime);
        ui.TextMeasurer = Renderer.Text.Measurer;
        Input ??= new RaylibInput(_runtime);
        _runtime.SetService<ICameraRenderer>(Renderer);
        _runtime.SetService<IScreenCapture>(new RaylibScreenCapture(Renderer));
        Audio = audioWork.Result;
        if (Audio != null)
        {
            _runtime.SetService<IAudioDevice>(Audio);
            AudioSystem.Of(_runtime).Device = Audio;
        }
        ScreenState.Of(_runtime).Changed += OnOrientation;
        if (_options.ReportFrameTimes) Timings = new FrameTimings();
        Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Window, font and sound ready {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the process started."));
        return true;
    }

    // A window library that did not start must be caught here: raylib would go on into GL calls.
    private static WindowAttempt PrepareDisplay()
    {
        var named = DisplayProbe.Check(connect: false);
        if (named.Kind != WindowAttemptKind.Ready) return named;
        return GlfwStart.TryStart(out var reason) switch
        {
            GlfwStartResult.Started => WindowAttempt.Ready,
            GlfwStartResult.Failed => WindowAttempt.Again(reason),
            _ => DisplayProbe.Check(connect: true),
        };
    }

    /// <summary>Runs until the window closes, the game quits, the frame count is reached or the screenshot is taken. The exit code.</summary>
    public int Run()
    {
        if (!_open && !Open()) return 3;
        var renderer = Renderer!;
        double frameSeconds = 1.0 / Math.Max(1, _options.FramesPerSecond);
        double last = _clock.Elapsed.TotalSeconds - frameSeconds;
        int frames = 0;
        int exit = 0;
        bool firstShown = false;

        while (!RL.WindowShouldClose() && !_runtime.QuitRequested)
        {
            double start = _clock.Elapsed.TotalSeconds;
            var mapping = ScreenState.Of(_runtime).MapToWindow(RL.GetScreenWidth(), RL.GetScreenHeight());

            if (_pause.Update(RL.IsWindowMinimized(), RL.IsWindowFocused()) is bool paused)
            {
                if (paused) { Input?.Cancel(); Audio?.Suspend(); }
                _runtime.SetPaused(paused);
            }
            if (_pause.Paused)
            {
                // Nothing runs while away; keep the window answering and showing the last picture.
                if (RL.IsWindowMinimized()) RL.PollInputEvents();
                else
                {
                    RL.BeginDrawing();
                    renderer.Present(mapping, Bars);
                    RL.EndDrawing();
                }
                Thread.Sleep(50);
                last = _clock.Elapsed.TotalSeconds - frameSeconds;
                continue;
            }

            long allocated = GC.GetAllocatedBytesForCurrentThread();
            float dt = (float)Math.Clamp(start - last, 0.0, 0.25);
            last = start;
            Input?.Poll(mapping, dt);
            _runtime.Update(dt);
            double updated = _clock.Elapsed.TotalSeconds;

            RL.BeginDrawing();
            renderer.TakeDriverTicks();
            renderer.SubmitScreen(mapping);
            double submitted = _clock.Elapsed.TotalSeconds;
            double driver = renderer.TakeDriverTicks() / (double)Stopwatch.Frequency;
            renderer.FinishScreen();
            renderer.Present(mapping, Bars);
            bool quit = false;
            if (_options.ScreenshotFile is { } file && _options.ScreenshotDue(_runtime.Time))
            {
                exit = SaveScreenshot(file) ? 0 : 1;
                quit = true;
            }
            RL.EndDrawing();
            double presented = _clock.Elapsed.TotalSeconds;
            _runtime.EndFrame();
            frames++;
            Timings?.Add((updated - start) * 1000.0, (submitted - updated - driver) * 1000.0, (presented - submitted + driver) * 1000.0,
                GC.GetAllocatedBytesForCurrentThread() - allocated);

            if (!firstShown)
            {
                firstShown = true;
                FirstFrameShown?.Invoke((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
            }
            ReturnFreedPixels(renderer);
            if (quit || (_options.Frames is { } n && frames >= n)) break;

            // No vsync (a virtual display) or a fast frame: sleep out the rest of the frame.
            double remaining = start + frameSeconds - _clock.Elapsed.TotalSeconds;
            if (remaining > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(remaining));
        }

        _runtime.Shutdown();
        if (Timings != null) Log.Info($"Frame figures: {Timings.Summary()}");
        return exit;
    }

    // A room's art just went up and its copies were freed: hand that memory back now, not at some later collection.
    private static void ReturnFreedPixels(RaylibRenderer renderer)
    {
        if (renderer.Textures.TakeFreedBytes() < FreedBytesWorthCollecting) return;
        RaylibRenderer.CollectFreedPixels();
        NativeHeap.Trim();
    }

    private const long FreedBytesWorthCollecting = 4L << 20;

    private bool SaveScreenshot(string file)
    {
        var shot = WindowCapture.Capture();
        if (shot == null)
        {
            Log.Error("The screenshot could not be read from the window.");
            return false;
        }
        if (!PngCodec.Save(shot, file, out var error))
        {
            Log.Error($"The screenshot could not be saved to '{file}': {error}");
            return false;
        }
        Log.Info($"Screenshot saved to '{file}' ({shot.Width} x {shot.Height}).");
        return true;
    }

    private void OnOrientation(ScreenState screen)
    {
        int w = RL.GetScreenWidth(), h = RL.GetScreenHeight();
        bool windowLandscape = w > h;
        if (windowLandscape != screen.IsLandscape) RL.SetWindowSize(h, w);
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        ScreenState.Of(_runtime).Changed -= OnOrientation;
        if (Audio != null)
        {
            AudioSystem.Of(_runtime).Device = null;
            Audio.Dispose();
        }
        Renderer?.Dispose();
        RL.CloseWindow();
    }
}
