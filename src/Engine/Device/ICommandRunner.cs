namespace Oralie.Engine;

/// <summary>
/// Starts desktop helper programs (opener, notifier, clipboard). Arguments are passed one by one
/// to the program itself, never through a shell, so no text can become a command.
/// </summary>
public interface ICommandRunner
{
    /// <summary>Full path of <paramref name="program"/> on the search path, or null when it is not installed.</summary>
    string? Find(string program);

    /// <summary>
    /// Runs the program. <paramref name="standardInput"/>, when given, is written to it and closed.
    /// With a positive <paramref name="waitForExit"/> the exit code is awaited that long.
    /// </summary>
    CommandResult Run(string programPath, IReadOnlyList<string> arguments, string? standardInput = null, TimeSpan waitForExit = default);
}
