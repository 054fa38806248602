using Oralie.Engine.Preferences;

namespace Oralie.Engine.Testing;

/// <summary>
/// A headless game for tests: in-memory preferences, a fake wall clock, a seeded random source,
/// frames stepped by hand, and the log captured. Asynchronous scene loads prepare inline (within
/// the frame after the request) unless the test hands in its own workers.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    public static readonly DateTime DefaultStartUtc = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    private readonly List<(LogLevel Level, string Text)> _log = new();

    public TestGame(int seed = 1234, DateTime? startUtc = null, TimeZoneInfo? zone = null, IPreferenceBackend? backend = null, bool withServices = true, ILoadWorkers? loadWorkers = null)
    {
        Backend = backend ?? new MemoryPreferenceBackend();
        Clock = new FakeWallClock(startUtc ?? DefaultStartUtc, zone);
        Log.Sink = (level, text) => { lock (_log) _log.Add((level, text)); };
        Runtime = new Runtime(new RuntimeOptions { Clock = Clock, Monotonic = Clock.Monotonic, Seed = seed, Preferences = new PreferenceStore(Backend) });
        Services = withServices ? FakeServices.Install(Runtime) : null;
        Runtime.Scenes.Workers = loadWorkers ?? new InlineLoadWorkers();
    }

    /// <summary>The device stand-ins (URLs, probe, bridge, notifications, permissions...), each switchable to fail.</summary>
    public FakeServices? Services { get; }

    public Runtime Runtime { get; }
    public FakeWallClock Clock { get; }
    public IPreferenceBackend Backend { get; }
    public PreferenceStore Prefs => Runtime.Preferences;
    public SceneManager Scenes => Runtime.Scenes;
    public float GameTime => Runtime.Time.Time;

    public IReadOnlyList<(LogLevel Level, string Text)> LogLines { get { lock (_log) return _log.ToArray(); } }

    public bool Logged(string fragment) => LogLines.Any(l => l.Text.Contains(fragment, StringComparison.Ordinal));

    public void Register(string sceneName, Action<Scene> recipe) => Runtime.Scenes.Register(sceneName, recipe);

    /// <summary>Loads a scene and steps one frame so that its objects have started.</summary>
    public void Load(string sceneName)
    {
        if (!Runtime.Scenes.LoadScene(sceneName)) throw new InvalidOperationException($"Unknown scene {sceneName}");
        Runtime.EndFrame(); // the switch happens at a frame's end
        Step();
    }

    /// <summary>Builds objects straight into the running scene (no scene switch).</summary>
    public void Build(Action build) => Runtime.BuildDeferred(build);

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++) Runtime.RunFrame(seconds);
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of real time passed.</summary>
    public void StepSeconds(float seconds, float frame = FrameSeconds)
    {
        int frames = (int)MathF.Ceiling(seconds / frame - 1e-4f);
        Step(frames, frame);
    }

    /// <summary>Steps until the condition holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 100_000, float seconds = FrameSeconds)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Runtime.RunFrame(seconds);
        }
        return condition();
    }

    /// <summary>Lets wall-clock time pass (the run's monotonic clock moves with it).</summary>
    public void AdvanceClock(TimeSpan by) => Clock.Advance(by);

    /// <summary>The player changes the system clock: the wall clock moves, no time passes.</summary>
    public void JumpClock(TimeSpan by) => Clock.Jump(by);

    public GameObject? Find(string name) => Runtime.FindObject(name);

    public GameObject Get(string name) => Runtime.FindObjectIncludingInactive(name)
        ?? throw new InvalidOperationException($"No object named {name}");

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Sink = null;
    }
}
