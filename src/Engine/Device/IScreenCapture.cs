namespace Oralie.Engine;

/// <summary>
/// The window host's hook for screenshots: it writes the current frame as a PNG to the given
/// full path (the folder exists). Without a window there is no hook.
/// </summary>
public interface IScreenCapture
{
    /// <summary>False when the frame could not be captured or written.</summary>
    bool Capture(string pngPath);
}
