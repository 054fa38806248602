namespace Oralie.Engine;

/// <summary>Which clock moves a source's playback position.</summary>
public enum AudioTimeMode
{
    /// <summary>Game time: slowed by the time scale, frozen at 0.</summary>
    Scaled,

    /// <summary>Real frame time, whatever the time scale.</summary>
    Unscaled,
}
