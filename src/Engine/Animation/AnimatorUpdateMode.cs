namespace Oralie.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Advances with game time (stops when the time scale is 0).</summary>
    Normal,
    /// <summary>Advances with real time, for UI that must move while the game is paused.</summary>
    UnscaledTime,
}
