namespace Oralie.Engine;

/// <summary>A slow wobble of pitch: <paramref name="RateHz"/> times a second, <paramref name="DepthCents"/> either way (100 cents = a semitone).</summary>
public readonly record struct Vibrato(float RateHz, float DepthCents)
{
    public static readonly Vibrato None = default;

    public bool IsNone => RateHz <= 0f || DepthCents == 0f;
}
