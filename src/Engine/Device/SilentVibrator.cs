namespace Oralie.Engine;

/// <summary>A desktop has no vibrator; every call does nothing.</summary>
public sealed class SilentVibrator : IVibrator
{
    public bool HasVibrator => false;
    public void Vibrate() { }
    public void Vibrate(long milliseconds) { }
    public void Vibrate(long[] pattern, int repeat) { }
    public void Cancel() { }
}
