using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>
/// Keeps the screen's size and shape at hand and, whenever its rect is resized, gives its
/// horizontal row a roomier bottom padding on tall screens than on squarer ones.
/// </summary>
public class LayoutFixer : Behaviour
{
    public const float TallRatio = 1.5f;
    public const float TallPadding = 5f;
    public const float SquarePadding = 2f;

    public float width;
    public float height;
    public float aspectRatio;

    private RectTransform? _rect;

    protected override void Awake()
    {
        GetResolution();
        _rect = GetComponent<RectTransform>();
        if (_rect != null) _rect.SizeChanged += OnSizeChanged;
    }

    protected override void OnDestroy()
    {
        if (_rect != null) _rect.SizeChanged -= OnSizeChanged;
    }

    private void OnSizeChanged(RectTransform _) => FixResolution();

    public void GetResolution()
    {
        width = Screen.Width;
        height = Screen.Height;
        aspectRatio = width > 0f ? height / width : 0f;
    }

    public void FixResolution()
    {
        GetResolution();
        if (GetComponent<HorizontalLayoutGroup>() is { } row)
            row.Padding = row.Padding with { Bottom = BottomPaddingFor(width, height) };
    }

    /// <summary>5 when the screen is taller than 1.5 times its width, else 2.</summary>
    public static float BottomPaddingFor(float width, float height) => width > 0f && height / width > TallRatio ? TallPadding : SquarePadding;
}
