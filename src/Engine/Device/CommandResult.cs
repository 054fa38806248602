namespace Oralie.Engine;

public enum CommandResult
{
    /// <summary>The program could not be started.</summary>
    NotStarted,
    /// <summary>Started and still running (or not waited for).</summary>
    Started,
    /// <summary>Exited with code 0 within the wait.</summary>
    Succeeded,
    /// <summary>Exited with another code, or its input could not be written.</summary>
    Failed,
}
