namespace Oralie.Engine;

/// <summary>Static view of the running runtime's clock, for game code.</summary>
public static class Time
{
    private static GameTime Clock => Runtime.Current?.Time ?? Fallback;
    private static readonly GameTime Fallback = new();

    /// <summary>Seconds of game time in this frame (the fixed step inside FixedUpdate).</summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float FixedDeltaTime => Clock.FixedDeltaTime;
    public static float TimeSinceStart => Clock.Time;
    public static float RealTimeSinceStart => Clock.RealTime;
    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
