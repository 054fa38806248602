using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// A run of text drawn in its rect. The host lays it out with the same rules as
/// <see cref="TextLayout"/>: lines break at spaces when <see cref="HorizontalOverflow"/> wraps,
/// and with <see cref="BestFit"/> the size is the largest from <see cref="MinSize"/> to
/// <see cref="MaxSize"/> at which the text fits (<see cref="ResolvedFontSize"/>).
/// </summary>
public sealed class Text : Graphic
{
    private string _content = "";
    private int _fontSize = 14;
    private (string Content, Vector2 Size, int Min, int Max, int FontSize, FontStyle Style, float Spacing, bool Wrap, ITextMeasurer? Measurer) _fitKey;
    private int _fitSize;

    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    public int FontSize
    {
        get => _fontSize;
        set => _fontSize = Math.Max(1, value);
    }

    public FontStyle FontStyle { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    public float LineSpacing { get; set; } = 1f;
    public bool BestFit { get; set; }
    public int MinSize { get; set; } = 10;
    public int MaxSize { get; set; } = 40;

    /// <summary>A font name for the host; null is its default font.</summary>
    public string? Font { get; set; }

    internal override UiDrawKind DrawKind => UiDrawKind.Text;

    private ITextMeasurer Measurer => UiSystem.Of(GameObject.Runtime).TextMeasurer;

    /// <summary>The size to draw at: <see cref="FontSize"/>, or the best fit for the rect.</summary>
    public int ResolvedFontSize
    {
        get
        {
            if (!BestFit) return _fontSize;
            var size = RectTransform.Size;
            var m = Measurer;
            bool wrap = HorizontalOverflow == HorizontalWrapMode.Wrap;
            var key = (_content, size, MinSize, MaxSize, _fontSize, FontStyle, LineSpacing, wrap, (ITextMeasurer?)m);
            if (key.Equals(_fitKey)) return _fitSize;
            _fitKey = key;
            _fitSize = FindBestFit(size.X, size.Y, wrap, m);
            return _fitSize;
        }
    }

    private int FindBestFit(float width, float height, bool wrap, ITextMeasurer m)
    {
        int lo = Math.Max(1, Math.Min(MinSize, MaxSize)), hi = Math.Max(1, Math.Max(MinSize, MaxSize));
        if (!Fits(lo, width, height, wrap, m)) return lo;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (Fits(mid, width, height, wrap, m)) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    private bool Fits(int size, float width, float height, bool wrap, ITextMeasurer m)
    {
        int lines = TextLayout.Measure(_content, size, FontStyle, width, wrap, m, out float widest);
        return widest <= width + 0.01f && lines * m.LineHeight(size) * LineSpacing <= height + 0.01f;
    }

    /// <summary>The width the text needs on unbroken lines.</summary>
    public float PreferredWidth
    {
        get
        {
            TextLayout.Measure(_content, ResolvedFontSize, FontStyle, float.PositiveInfinity, false, Measurer, out float widest);
            return widest;
        }
    }

    /// <summary>The height the text needs at the rect's width.</summary>
    public float PreferredHeight
    {
        get
        {
            int size = ResolvedFontSize;
            var m = Measurer;
            int lines = TextLayout.Measure(_content, size, FontStyle, RectTransform.Size.X, HorizontalOverflow == HorizontalWrapMode.Wrap, m, out _);
            return lines * m.LineHeight(size) * LineSpacing;
        }
    }
}
