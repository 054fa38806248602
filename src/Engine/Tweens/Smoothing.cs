namespace Oralie.Engine;

/// <summary>Smooth following for cameras and the like.</summary>
public static class Smoothing
{
    /// <summary>
    /// Moves towards a target like a critically damped spring that takes about
    /// <paramref name="smoothTime"/> to get there, never overshooting; <paramref name="velocity"/> carries over frames.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
        => UiMath.SmoothDamp(current, target, ref velocity, smoothTime, deltaTime);
}
