namespace Oralie.Engine;

public interface IVibrator
{
    bool HasVibrator { get; }
    void Vibrate();
    void Vibrate(long milliseconds);
    /// <summary>Alternating off and on times in milliseconds; <paramref name="repeat"/> is the index to loop from, -1 for once.</summary>
    void Vibrate(long[] pattern, int repeat);
    void Cancel();
}
