using Oralie.Engine.Preferences;

namespace Oralie.Engine;

public sealed class RuntimeOptions
{
    public PreferenceStore? Preferences { get; init; }
    public IWallClock? Clock { get; init; }
    /// <summary>Measures time within the run; a Stopwatch when not given.</summary>
    public IMonotonicClock? Monotonic { get; init; }
    public int? Seed { get; init; }
}
