using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.State;

namespace Oralie.Game.Tests.State;

/// <summary>A headless game with saved meters seeded by hand and the meter owner started on demand.</summary>
internal sealed class MeterGame : IDisposable
{
    public MeterGame(DateTime? startUtc = null, TimeZoneInfo? zone = null)
    {
        Game = new TestGame(seed: 7, startUtc: startUtc, zone: zone);
    }

    public TestGame Game { get; }
    public FakeWallClock Clock => Game.Clock;
    public EnergyHandler Handler { get; private set; } = null!;

    public static readonly string[] AllMeters =
    [
        Constants.LIVINGROOM_ENERGY, Constants.BEDROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.KITCHENROOM_ENERGY,
        Constants.GYMROOM_ENERGY, Constants.PLAYGROUNDROOM_ENERGY, Constants.STAGEROOM_ENERGY,
    ];

    /// <summary>Saves a meter value whose last change was <paramref name="minutesAgo"/> before now.</summary>
    public void Seed(string key, float value, double minutesAgo)
    {
        Game.Prefs.SetFloat(key, value);
        Game.Prefs.SetString(key + EnergyHandler.TimeSuffix, MeterStamp.Write(Clock.UtcNow.AddMinutes(-minutesAgo)));
    }

    public void SeedAll(float value, double minutesAgo)
    {
        foreach (string key in AllMeters) Seed(key, value, minutesAgo);
    }

    /// <summary>Creates the handler (its first pass runs at once) and steps the launch frame.</summary>
    public EnergyHandler Start()
    {
        Game.Build(() => Handler = new GameObject("Managers").AddComponent<EnergyHandler>());
        Game.Step();
        return Handler;
    }

    public float Saved(string key) => Game.Prefs.GetFloat(key, -1f);

    public string SavedStamp(string key) => Game.Prefs.GetString(key + EnergyHandler.TimeSuffix);

    public float InMemory(string key) => Handler.Find(key)!.energyValue;

    /// <summary>Lets the wall clock and game time run together up to the next decay pass.</summary>
    public void NextPassAfter(TimeSpan wall)
    {
        Clock.Advance(wall);
        Game.StepSeconds(EnergyHandler.DecaySeconds, 0.25f);
    }

    public void Dispose() => Game.Dispose();
}
