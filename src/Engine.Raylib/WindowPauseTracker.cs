namespace Oralie.Engine.Raylib;

/// <summary>
/// Turns the window's state into the game's pause: minimised, or focus lost after the window had
/// it, pauses; restored and focused again resumes. A window that never had focus (no window
/// manager, as under a virtual display) does not count as having lost it.
/// </summary>
public sealed class WindowPauseTracker
{
    private bool _hadFocus;

    public bool Paused { get; private set; }

    /// <summary>True or false when the pause changes this frame, null when it stays.</summary>
    public bool? Update(bool minimised, bool focused)
    {
        if (focused) _hadFocus = true;
        bool pause = minimised || (_hadFocus && !focused);
        if (pause == Paused) return null;
        Paused = pause;
        return pause;
    }
}
