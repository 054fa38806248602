using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// A sprite drawn over its rect, tinted by the colour. A filled image shows only part of it:
/// <see cref="FillAmount"/> (0..1) of the rect, growing from <see cref="FillOrigin"/> by
/// <see cref="FillMethod"/>. <see cref="GetFillShape"/> gives the visible part for the renderer.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private float _alphaHitThreshold;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>What is drawn: the override sprite if any, else the sprite.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>An edge by method: <see cref="FillOriginHorizontal"/>, <see cref="FillOriginVertical"/> or <see cref="FillOrigin360"/>.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Direction of the radial sweep.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Clamped to 0..1; a value that is not a number is ignored.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set { if (!float.IsNaN(value)) _fillAmount = Math.Clamp(value, 0f, 1f); }
    }

    /// <summary>Fits the sprite inside the rect keeping its proportions (centred).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Pixels of the sprite with alpha below this let the pointer through (0 = the whole rect is a hit).</summary>
    public float AlphaHitTestMinimumThreshold
    {
        get => _alphaHitThreshold;
        set { if (!float.IsNaN(value)) _alphaHitThreshold = Math.Clamp(value, 0f, 1f); }
    }

    internal override UiDrawKind DrawKind => UiDrawKind.Image;

    /// <summary>Sizes the rect to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is { } s) RectTransform.SetSize(new Vector2(s.Rect.Width, s.Rect.Height));
    }

    internal override Rect ContentRect(Rect rect)
    {
        if (!PreserveAspect || ActiveSprite is not { } s || s.Rect.Width <= 0f || s.Rect.Height <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return rect;
        float spriteAspect = s.Rect.Width / s.Rect.Height;
        float rectAspect = rect.Width / rect.Height;
        if (spriteAspect > rectAspect)
        {
            float h = rect.Width / spriteAspect;
            return new Rect(rect.X, rect.Y + (rect.Height - h) * 0.5f, rect.Width, h);
        }
        float w = rect.Height * spriteAspect;
        return new Rect(rect.X + (rect.Width - w) * 0.5f, rect.Y, w, rect.Height);
    }

    internal override bool HitTest(Vector2 local, Rect rect)
    {
        if (_alphaHitThreshold <= 0f || ActiveSprite is not { } s) return true;
        var content = ContentRect(rect);
        if (!content.Contains(local) || content.Width <= 0f || content.Height <= 0f) return false;
        float u = (local.X - content.X) / content.Width;
        float v = (local.Y - content.Y) / content.Height;
        int x = (int)(s.Rect.X + Math.Clamp(u, 0f, 0.9999f) * s.Rect.Width);
        int y = (int)(s.Rect.Y + Math.Clamp(v, 0f, 0.9999f) * s.Rect.Height);
        return s.Texture.GetPixel32(x, y).A / 255f >= _alphaHitThreshold;
    }

    /// <summary>
    /// The visible part as a polygon in the content rect's normalised space (0..1, origin lower
    /// left), to be drawn as a fan from its first point; the same points are the texture
    /// coordinates within the sprite. Needs room for 7 points; returns how many were written
    /// (0 when nothing shows). A simple image, or a full fill, is the whole quad.
    /// </summary>
    public int GetFillShape(Span<Vector2> points)
    {
        if (points.Length < 7) throw new ArgumentException("Room for 7 points is needed.", nameof(points));
        if (Type != ImageType.Filled || _fillAmount >= 1f) return Quad(points, 0f, 0f, 1f, 1f);
        float f = _fillAmount;
        if (f <= 0f) return 0;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                return FillOrigin == (int)FillOriginHorizontal.Right ? Quad(points, 1f - f, 0f, 1f, 1f) : Quad(points, 0f, 0f, f, 1f);
            case FillMethod.Vertical:
                return FillOrigin == (int)FillOriginVertical.Top ? Quad(points, 0f, 1f - f, 1f, 1f) : Quad(points, 0f, 0f, 1f, f);
            default:
                return Radial(points, f);
        }
    }

    private static int Quad(Span<Vector2> p, float x0, float y0, float x1, float y1)
    {
        p[0] = new(x0, y0); p[1] = new(x0, y1); p[2] = new(x1, y1); p[3] = new(x1, y0);
        return 4;
    }

    private int Radial(Span<Vector2> p, float fill)
    {
        float start = (FillOrigin & 3) switch
        {
            (int)FillOrigin360.Right => 0f,
            (int)FillOrigin360.Top => 90f,
            (int)FillOrigin360.Left => 180f,
            _ => 270f,
        };
        float sweep = fill * 360f;
        float dir = FillClockwise ? -1f : 1f;
        int n = 0;
        p[n++] = new Vector2(0.5f, 0.5f);
        p[n++] = OnSquare(start);
        // corners at 45, 135, 225, 315 degrees, taken in the order the sweep meets them
        Span<float> passed = stackalloc float[4];
        int count = 0;
        for (int k = 0; k < 4; k++)
        {
            float corner = 45f + 90f * k;
            float along = Wrap((corner - start) * dir);
            if (along > 0f && along < sweep) passed[count++] = along;
        }
        passed[..count].Sort();
        for (int k = 0; k < count; k++) p[n++] = OnSquare(start + dir * passed[k]);
        p[n++] = OnSquare(start + dir * sweep);
        return n;
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    /// <summary>Where a ray from the centre at this angle leaves the unit square.</summary>
    private static Vector2 OnSquare(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        float k = 0.5f / MathF.Max(MathF.Abs(c), MathF.Abs(s));
        return new Vector2(Math.Clamp(0.5f + c * k, 0f, 1f), Math.Clamp(0.5f + s * k, 0f, 1f));
    }
}
