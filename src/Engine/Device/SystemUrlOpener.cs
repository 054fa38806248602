namespace Oralie.Engine;

/// <summary>Opens addresses with the desktop's opener (xdg-open on Linux), the address as its one argument.</summary>
public sealed class SystemUrlOpener(ICommandRunner runner) : IUrlOpener
{
    private bool _missingLogged;

    public static string OpenerProgram =>
        OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer" : "xdg-open";

    public bool Open(string url)
    {
        var program = OpenerProgram;
        var path = runner.Find(program);
        if (path == null)
        {
            if (!_missingLogged) Log.Warn($"Cannot open links: '{program}' is not installed (wanted {UrlPolicy.Describe(url)}).");
            else Log.Info($"Not opened (no '{program}'): {UrlPolicy.Describe(url)}");
            _missingLogged = true;
            return false;
        }
        return runner.Run(path, [url]) != CommandResult.NotStarted;
    }
}
