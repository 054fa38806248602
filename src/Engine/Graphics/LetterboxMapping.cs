using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Fits the logical screen into a window at one uniform scale, centred, with bars on the two
/// sides that are left over. Window points have their origin at the top left with y down (as
/// window systems report them); logical points have theirs at the lower left with y up.
/// A window with no area (minimised) has a scale of 0 and maps every point to the logical centre.
/// </summary>
public readonly record struct LetterboxMapping
{
    public LetterboxMapping(float windowWidth, float windowHeight, float logicalWidth, float logicalHeight)
    {
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
        LogicalWidth = logicalWidth;
        LogicalHeight = logicalHeight;
        bool usable = windowWidth > 0f && windowHeight > 0f && logicalWidth > 0f && logicalHeight > 0f
                      && float.IsFinite(windowWidth) && float.IsFinite(windowHeight);
        Scale = usable ? MathF.Min(windowWidth / logicalWidth, windowHeight / logicalHeight) : 0f;
        OffsetX = usable ? (windowWidth - logicalWidth * Scale) / 2f : 0f;
        OffsetY = usable ? (windowHeight - logicalHeight * Scale) / 2f : 0f;
    }

    public float WindowWidth { get; }
    public float WindowHeight { get; }
    public float LogicalWidth { get; }
    public float LogicalHeight { get; }

    /// <summary>Window pixels per logical pixel.</summary>
    public float Scale { get; }

    /// <summary>Width of the bar on the left (and on the right), in window pixels.</summary>
    public float OffsetX { get; }

    /// <summary>Height of the bar on the top (and on the bottom), in window pixels.</summary>
    public float OffsetY { get; }

    /// <summary>The drawn area in window pixels (centred, so the same read from the top or the bottom).</summary>
    public Rect ContentInWindow => new(OffsetX, OffsetY, LogicalWidth * Scale, LogicalHeight * Scale);

    /// <summary>A window point (top-left origin, y down) to the logical screen (lower-left, y up).</summary>
    public Vector2 WindowToLogical(Vector2 window)
    {
        if (Scale <= 0f) return new Vector2(LogicalWidth / 2f, LogicalHeight / 2f);
        float x = (window.X - OffsetX) / Scale;
        float yDown = (window.Y - OffsetY) / Scale;
        return new Vector2(x, LogicalHeight - yDown);
    }

    /// <summary>A logical point (lower-left, y up) to the window (top-left origin, y down).</summary>
    public Vector2 LogicalToWindow(Vector2 logical)
        => new(OffsetX + logical.X * Scale, OffsetY + (LogicalHeight - logical.Y) * Scale);

    /// <summary>Whether a window point falls on the picture rather than on a bar.</summary>
    public bool IsOnContent(Vector2 window)
    {
        if (Scale <= 0f) return false;
        var p = WindowToLogical(window);
        return p.X >= 0f && p.X <= LogicalWidth && p.Y >= 0f && p.Y <= LogicalHeight;
    }
}
