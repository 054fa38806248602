/*
 * Awake runs JustDoIt, which does the whole placement once; later camera or screen changes have no
 * effect until it is called again. It measures the view's borders and middle at the object's
 * depth, reads the object's size, turns that into an offset and combines both into a new x. Only x
 * changes, and the public fields keep the intermediate results.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>
/// Moves its object, when created, to a place measured from the edges or the middle of the main
/// camera's view at the object's depth: inward from an edge by a share of its own width, or
/// outward by a custom amount.
/// </summary>
public partial class DynamicObjectPositioning : Behaviour
{
    public Vector3 leftBorder;
    public Vector3 rightBorder;
    public Vector3 center;
    public Vector3 newXPosition;
    public Vector3 objectSize;
    public float distance;
    public float offset;
    public ObjectType objectType;
    public Edge edge;
    public OffsetSize offsetSize;
    public float customOffset;

    protected override void Awake() => JustDoIt();

    public void JustDoIt()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var p = Transform.Position;
        // Depth is the plain z difference, which suits a camera looking along world z.
        distance = p.Z - camera.Transform.Position.Z;
        leftBorder = camera.ViewportToWorldPoint(new Vector3(0f, 0f, distance));
        rightBorder = camera.ViewportToWorldPoint(new Vector3(1f, 0f, distance));
        center = camera.ViewportToWorldPoint(new Vector3(0.5f, 0f, distance));
        objectSize = SizeOf(objectType);
        offset = OffsetFor(offsetSize, objectSize.X, customOffset);
        float x = NewX(edge, p.X, leftBorder.X, rightBorder.X, center.X, offset);
        newXPosition = new Vector3(x, p.Y, p.Z);
        Transform.Position = newXPosition;
    }

    /// <summary>
    /// A missing component gives zero size, so every share of the width becomes 0 and the object's
    /// position lands on the chosen line itself.
    /// </summary>
    private Vector3 SizeOf(ObjectType type)
    {
        switch (type)
        {
            case ObjectType.Collider:
                if (GetComponent<BoxCollider2D>() is { } box) { var b = box.WorldBounds; return new Vector3(b.Width, b.Height, 0f); }
                break;
            case ObjectType.Image:
                if (GetComponent<Image>()?.Sprite is { } sprite) return new Vector3(sprite.WorldSize, 0f);
                break;
            case ObjectType.Sprite:
                if (GetComponent<SpriteRenderer>() is { } r) { var b = r.Bounds; return new Vector3(b.Width, b.Height, 0f); }
                break;
            case ObjectType.Rect:
                if (GetComponent<RectTransform>() is { } rect) return new Vector3(rect.Size, 0f);
                break;
        }
        return Vector3.Zero;
    }

    /// <summary>
    /// The custom amount is negated because NewX adds offsets inward at the edges: custom 2 at a
    /// left edge of -5 gives x = -7, whereas halfSize with width 2 gives -4.
    /// </summary>
    public static float OffsetFor(OffsetSize size, float width, float customOffset) => size switch
    {
        OffsetSize.thirdSize => width / 3f,
        OffsetSize.halfSize => width * 0.5f,
        OffsetSize.twoThirdsSize => width * 2f / 3f,
        OffsetSize.fullSize => width,
        OffsetSize.doubleSize => width * 2f,
        OffsetSize.custom => -customOffset,
        _ => 0f,
    };

    /// <summary>
    /// Around the middle a positive offset moves away from the centre, so a positive custom amount
    /// crosses to the other side: centerLeft with custom 2 gives middle + 2. Edge.original keeps
    /// the current x and ignores the offset.
    /// </summary>
    public static float NewX(Edge edge, float currentX, float left, float right, float middle, float offset) => edge switch
    {
        Edge.leftEdge => left + offset,
        Edge.rightEdge => right - offset,
        Edge.centerLeft => middle - offset,
        Edge.centerRight => middle + offset,
        _ => currentX,
    };
}
