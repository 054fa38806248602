namespace Oralie.Engine;

/// <summary>
/// A clock that only runs forward at the pace of real time, whatever the calendar clock does.
/// Elapsed time inside one run is measured with it, so a clock the player sets back or forward
/// while the game runs moves nothing; tests replace it.
/// </summary>
public interface IMonotonicClock
{
    /// <summary>Time since an arbitrary moment of this run; never goes back.</summary>
    TimeSpan Elapsed { get; }
}
