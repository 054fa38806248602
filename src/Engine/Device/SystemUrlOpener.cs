namespace Oralie.Engine;

/// <summary>Opens addresses with the desktop's opener (xdg-open on Linux), the address as its one argument.</summary>
public sealed class SystemUrlOpener(ICommandRunner runner) : IUrlOpener
{
    private bool _missingLogged;

    public static string OpenerProgram =>
        OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer" : "xdg-open";

    /// <summary>How long an opener is watched for a failing exit; one still running by then counts as opened.</summary>
    public static readonly TimeSpan WatchTime = TimeSpan.FromSeconds(20);

    public bool Open(string url)
    {
        var path = FindOpener(url);
        return path != null && runner.Run(path, [url]) != CommandResult.NotStarted;
    }

    /// <summary>Runs the opener and watches its exit on a worker thread: a failing exit marks the opening failed.</summary>
    public UrlOpening OpenWatched(string url)
    {
        var path = FindOpener(url);
        if (path == null) return UrlOpening.Done(url, false);
        var opening = new UrlOpening(url);
        Task.Run(() =>
        {
            CommandResult result;
            try { result = runner.Run(path, [url], waitForExit: WatchTime); }
            catch (Exception e)
            {
                Log.Warn($"The link opener failed: {e.Message}");
                result = CommandResult.NotStarted;
            }
            if (result is CommandResult.NotStarted or CommandResult.Failed)
                Log.Warn($"'{OpenerProgram}' could not open {UrlPolicy.Describe(url)}.");
            opening.Finish(result is CommandResult.Started or CommandResult.Succeeded);
        });
        return opening;
    }

    private string? FindOpener(string url)
    {
        var program = OpenerProgram;
        var path = runner.Find(program);
        if (path == null)
        {
            if (!_missingLogged) Log.Warn($"Cannot open links: '{program}' is not installed (wanted {UrlPolicy.Describe(url)}).");
            else Log.Info($"Not opened (no '{program}'): {UrlPolicy.Describe(url)}");
            _missingLogged = true;
        }
        return path;
    }
}
