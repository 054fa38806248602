using Oralie.Engine.Preferences;

namespace Oralie.Engine;

public sealed class RuntimeOptions
{
    public PreferenceStore? Preferences { get; init; }
    public IWallClock? Clock { get; init; }
    public int? Seed { get; init; }
}
