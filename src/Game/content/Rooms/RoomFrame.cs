using System.Numerics;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// How a room picture maps onto the world. A room is drawn on a 1080 x 1920 canvas, one canvas
/// pixel per logical screen pixel, at 30 pixels per world unit: the camera sees 36 x 64 units,
/// which is the scale the rooms' scripted positions (props swimming in, doors sliding open, the
/// shower head's height) are written for.
/// </summary>
public static class RoomFrame
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 30f;

    /// <summary>Half the camera's visible height in world units.</summary>
    public const float OrthographicSize = Height / 2f / PixelsPerUnit;

    /// <summary>The world point under a canvas pixel (origin top left, y down).</summary>
    public static Vector2 ToWorld(float px, float py) => new((px - Width / 2f) / PixelsPerUnit, (Height / 2f - py) / PixelsPerUnit);

    public static Vector3 ToWorld(float px, float py, float z) => new(ToWorld(px, py), z);

    /// <summary>A sprite pivot (normalised, y up) for a point given in drawing pixels of a w x h canvas.</summary>
    public static Vector2 Pivot(float px, float py, float w, float h) => new(px / w, 1f - py / h);
}
