using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// One graphic to draw, resolved: where (corners of the content quad, in screen pixels for a
/// screen canvas, world units for a world canvas), its final colour (canvas-group alpha, fades and
/// control tints applied) and its clip. Items come back to front.
/// </summary>
public readonly struct UiDrawItem
{
    public Graphic Graphic { get; init; }
    public UiDrawKind Kind { get; init; }

    /// <summary>The canvas whose layer this item is drawn in.</summary>
    public Canvas Canvas { get; init; }

    /// <summary>Index of that canvas in <see cref="UiSystem.DrawnCanvases"/>.</summary>
    public int LayerIndex { get; init; }

    /// <summary>The item lives on a world-space canvas: corners are world units, draw through the camera.</summary>
    public bool WorldSpace { get; init; }

    // Corners of the content (the rect, fitted to the sprite when preserving aspect).
    public Vector2 BottomLeft { get; init; }
    public Vector2 TopLeft { get; init; }
    public Vector2 TopRight { get; init; }
    public Vector2 BottomRight { get; init; }

    /// <summary>
    /// False when the corners enclose no area (a panel scaled to nothing before it pops open): there
    /// is nothing to draw, and its picture need not go to the card yet.
    /// </summary>
    public bool CoversArea
    {
        get
        {
            var across = TopRight - TopLeft;
            var down = BottomLeft - TopLeft;
            return MathF.Abs(across.X * down.Y - across.Y * down.X) > 1e-6f;
        }
    }

    /// <summary>Axis-aligned bounds of the whole rect.</summary>
    public Rect Bounds { get; init; }

    /// <summary>Turn about z in degrees (counter-clockwise).</summary>
    public float Rotation { get; init; }

    public Color Color { get; init; }

    /// <summary>Draw only inside <see cref="Clip"/> (same space as the corners).</summary>
    public bool HasClip { get; init; }
    public Rect Clip { get; init; }

    /// <summary>Whether the pointer can hit it (target on, groups block, canvas catches).</summary>
    public bool CatchesPointer { get; init; }

    public Image? Image => Graphic as Image;
    public Text? Text => Graphic as Text;
    public RectTransform RectTransform { get; init; }
}
