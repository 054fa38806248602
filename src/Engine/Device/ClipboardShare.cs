namespace Oralie.Engine;

/// <summary>
/// The desktop's share: the text is copied to the clipboard by the first clipboard tool found
/// (wl-copy under Wayland, xclip, xsel; pbcopy or clip elsewhere), given on its input, never as
/// an argument. The caller tells the player whether it worked.
/// </summary>
public sealed class ClipboardShare : IShareService
{
    private static readonly TimeSpan ExitWait = TimeSpan.FromSeconds(1);

    private static readonly (string Program, string[] Arguments, bool WaylandOnly)[] Tools =
    [
        ("wl-copy", [], true),
        ("xclip", ["-selection", "clipboard"], false),
        ("xsel", ["--clipboard", "--input"], false),
        ("pbcopy", [], false),
        ("clip", [], false),
    ];

    private readonly ICommandRunner _runner;
    private readonly Func<string, string?> _environment;

    public ClipboardShare(ICommandRunner runner, Func<string, string?>? environment = null)
    {
        _runner = runner;
        _environment = environment ?? Environment.GetEnvironmentVariable;
    }

    public bool ShareText(string subject, string text)
    {
        bool wayland = !string.IsNullOrEmpty(_environment("WAYLAND_DISPLAY"));
        foreach (var (program, arguments, waylandOnly) in Tools)
        {
            if (waylandOnly && !wayland) continue;
            var path = _runner.Find(program);
            if (path == null) continue;
            var result = _runner.Run(path, arguments, text ?? "", ExitWait);
            if (result is CommandResult.Succeeded or CommandResult.Started)
            {
                Log.Info($"Copied the share text to the clipboard with {program}.");
                return true;
            }
        }
        Log.Info("No clipboard tool (wl-copy, xclip, xsel) took the share text; nothing was shared.");
        return false;
    }
}
