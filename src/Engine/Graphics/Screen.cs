namespace Oralie.Engine;

/// <summary>
/// The running runtime's logical screen, in pixels with the origin at the lower left.
/// With no runtime it reads as an unrotated portrait screen.
/// </summary>
public static class Screen
{
    private static readonly ScreenState Idle = new();

    private static ScreenState State => Runtime.Current is { } r ? ScreenState.Of(r) : Idle;

    public static int Width => State.Width;
    public static int Height => State.Height;

    public static ScreenOrientation Orientation
    {
        get => State.Orientation;
        set => State.Orientation = value;
    }

    public static bool IsLandscape => State.IsLandscape;

    /// <summary>Where the logical screen sits in a window of this size (see <see cref="LetterboxMapping"/>).</summary>
    public static LetterboxMapping MapToWindow(float windowWidth, float windowHeight) => State.MapToWindow(windowWidth, windowHeight);
}
