/*
 * Finds a program on the PATH and starts it directly, reporting the outcome as a CommandResult. A
 * caller passes the path that Find returns to Run, which starts the process, writes the optional
 * input and then waits only if asked. Started means that no exit code was learned; Succeeded and
 * Failed come from the exit code, though Failed also covers input that could not be written.
 */
using System.Diagnostics;
using System.Text;

namespace Oralie.Engine;

/// <summary>Runs real programs with <see cref="ProcessStartInfo.ArgumentList"/> and no shell.</summary>
public sealed class SystemCommandRunner : ICommandRunner
{
    public static SystemCommandRunner Instance { get; } = new();

    public string? Find(string program)
    {
        // Only bare names are searched for: a name with a separator, such as "bin/tool", gives
        // null instead of being joined to a PATH folder.
        if (string.IsNullOrWhiteSpace(program) || program.IndexOfAny(['/', '\\']) >= 0) return null;
        var searchPath = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(searchPath)) return null;
        foreach (var dir in searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (IsProgram(candidate)) return candidate;
            if (OperatingSystem.IsWindows() && IsProgram(candidate + ".exe")) return candidate + ".exe";
        }
        return null;
    }

    private static bool IsProgram(string path)
    {
        try
        {
            if (!File.Exists(path)) return false;
            if (OperatingSystem.IsWindows()) return true;
            // One execute bit of the three is enough, so a file that only its owner may run counts
            // even when this process has another user.
            const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            return (File.GetUnixFileMode(path) & anyExecute) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public CommandResult Run(string programPath, IReadOnlyList<string> arguments, string? standardInput = null, TimeSpan waitForExit = default)
    {
        var info = new ProcessStartInfo(programPath)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = standardInput != null,
        };
        // The false argument leaves out the byte order mark, which the program would otherwise
        // receive as the first bytes of its input.
        if (standardInput != null) info.StandardInputEncoding = new UTF8Encoding(false);
        foreach (var argument in arguments) info.ArgumentList.Add(argument);

        Process? process;
        try { process = Process.Start(info); }
        catch (Exception e)
        {
            Log.Warn($"Could not start {Path.GetFileName(programPath)}: {e.Message}");
            return CommandResult.NotStarted;
        }
        if (process == null) return CommandResult.NotStarted;

        using (process)
        {
            if (standardInput != null)
            {
                try
                {
                    process.StandardInput.Write(standardInput);
                    // Closing the stream signals end of input; a program that reads to the end
                    // would otherwise keep waiting.
                    process.StandardInput.Close();
                }
                catch (IOException e)
                {
                    Log.Warn($"{Path.GetFileName(programPath)} did not take its input: {e.Message}");
                    return CommandResult.Failed;
                }
            }
            // The default wait is zero, so such a call returns here without looking at the exit
            // code.
            if (waitForExit <= TimeSpan.Zero) return CommandResult.Started;
            try
            {
                // A program still running after the wait is not killed: disposing the Process only
                // releases our handle to it.
                if (!process.WaitForExit(waitForExit)) return CommandResult.Started;
                return process.ExitCode == 0 ? CommandResult.Succeeded : CommandResult.Failed;
            }
            catch (InvalidOperationException)
            {
                return CommandResult.Started;
            }
        }
    }
}
