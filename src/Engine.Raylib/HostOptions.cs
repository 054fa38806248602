namespace Oralie.Engine.Raylib;

/// <summary>How the window host runs.</summary>
public sealed class HostOptions
{
    public const string DefaultTitle = "Playful Oralie";

    public string Title { get; init; } = DefaultTitle;
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;

    /// <summary>Frames per second the loop paces itself to (vsync where the display has it).</summary>
    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Save a PNG of the window here once <see cref="ScreenshotAfter"/> seconds of game time passed, then quit.</summary>
    public string? ScreenshotFile { get; init; }
    public float ScreenshotAfter { get; init; } = 2f;

    /// <summary>
    /// Whether the screenshot is due. Game time, not real time: a slow machine or a long loading
    /// frame then still shows the same moment of the game.
    /// </summary>
    public bool ScreenshotDue(GameTime time) => ScreenshotFile != null && time.TimeExact >= ScreenshotAfter - 1e-6;

    /// <summary>Print per-frame CPU figures (update and draw submission) when the run ends.</summary>
    public bool ReportFrameTimes { get; init; }
}
