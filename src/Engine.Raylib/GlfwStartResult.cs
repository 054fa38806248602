namespace Oralie.Engine.Raylib;

public enum GlfwStartResult
{
    /// <summary>The window library is up and has its display connection.</summary>
    Started,
    /// <summary>It could not start this time (no display connection).</summary>
    Failed,
    /// <summary>It cannot be started from here; raylib starts it as before.</summary>
    Unavailable,
}
