namespace Oralie.Engine;

/// <summary>
/// Screenshots into the data folder. The file name may hold sub-folders ("Screenshots/3.png") but
/// never leaves the data folder; ".png" is added when missing. The pixels come from the host's
/// <see cref="IScreenCapture"/>, looked up at each call.
/// </summary>
public sealed class ScreenshotService(Runtime runtime, string dataDirectory)
{
    /// <summary>The full path a capture named <paramref name="fileName"/> goes to, or null when the name is refused.</summary>
    public string? PathFor(string? fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName) || Path.IsPathRooted(fileName) || fileName.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            return null;
        foreach (var part in fileName.Split('/', '\\'))
            if (part == "..") return null;
        if (!fileName.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) fileName += ".png";
        var root = Path.GetFullPath(dataDirectory);
        var full = Path.GetFullPath(Path.Combine(root, fileName));
        var rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(rootWithSeparator, StringComparison.Ordinal) ? full : null;
    }

    public bool Capture(string fileName)
    {
        var path = PathFor(fileName);
        if (path == null)
        {
            Log.Warn($"Refused screenshot name {UrlPolicy.Describe(fileName)}: it must be a file inside the data folder.");
            return false;
        }
        var hook = runtime.GetService<IScreenCapture>();
        if (hook == null)
        {
            Log.Info($"No screen to capture (no window); {Path.GetFileName(path)} was not written.");
            return false;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (hook.Capture(path)) return true;
            Log.Warn($"The screenshot {path} could not be written.");
            return false;
        }
        catch (Exception e)
        {
            Log.Warn($"The screenshot {path} could not be written: {e.Message}");
            return false;
        }
    }
}
