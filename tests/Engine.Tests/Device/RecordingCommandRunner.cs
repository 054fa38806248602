/*
 * Stands in for process launching: a lookup hands out a made-up /usr/bin path, and a run strips
 * that path back to the program name, records the call and answers with the result scripted for
 * that name.
 */
namespace Oralie.Engine.Tests.DeviceServices;

/// <summary>Pretends the named programs are installed and records every run instead of starting anything.</summary>
internal sealed class RecordingCommandRunner(params string[] installed) : ICommandRunner
{
    public HashSet<string> Installed { get; } = new(installed);
    public Dictionary<string, CommandResult> Results { get; } = new();
    public List<(string Program, string[] Arguments, string? Input)> Runs { get; } = new();

    public string? Find(string program) => Installed.Contains(program) ? "/usr/bin/" + program : null;

    public CommandResult Run(string programPath, IReadOnlyList<string> arguments, string? standardInput = null, TimeSpan waitForExit = default)
    {
        var program = Path.GetFileName(programPath);
        Runs.Add((program, arguments.ToArray(), standardInput));
        // A program without a scripted result counts as succeeded, so tests script only the
        // failures.
        return Results.TryGetValue(program, out var result) ? result : CommandResult.Succeeded;
    }
}
