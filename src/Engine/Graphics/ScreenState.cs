namespace Oralie.Engine;

/// <summary>
/// The logical screen of one runtime: 1080 x 1920 in portrait, 1920 x 1080 in landscape.
/// Game code sees these pixels whatever the window's size; the host letter-boxes them.
/// </summary>
public sealed class ScreenState
{
    public const int ShortSide = 1080;
    public const int LongSide = 1920;

    private ScreenOrientation _orientation = ScreenOrientation.Portrait;

    public ScreenOrientation Orientation
    {
        get => _orientation;
        set
        {
            if (_orientation == value) return;
            _orientation = value;
            Changed?.Invoke(this);
        }
    }

    public bool IsLandscape => _orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
    public int Width => IsLandscape ? LongSide : ShortSide;
    public int Height => IsLandscape ? ShortSide : LongSide;

    /// <summary>Raised when the orientation changes, so the host can reshape its window.</summary>
    public event Action<ScreenState>? Changed;

    /// <summary>The mapping of this logical screen into a window of the given size.</summary>
    public LetterboxMapping MapToWindow(float windowWidth, float windowHeight) => new(windowWidth, windowHeight, Width, Height);

    public static ScreenState Of(Runtime runtime)
    {
        var state = runtime.GetService<ScreenState>();
        if (state == null)
        {
            state = new ScreenState();
            runtime.SetService(state);
        }
        return state;
    }
}
