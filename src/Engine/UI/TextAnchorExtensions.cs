using System.Numerics;

namespace Oralie.Engine;

public static class TextAnchorExtensions
{
    /// <summary>The anchor as a normalised point of a rect: x 0 left .. 1 right, y 0 bottom .. 1 top.</summary>
    public static Vector2 ToNormalized(this TextAnchor anchor)
    {
        int i = (int)anchor;
        return new Vector2((i % 3) * 0.5f, 1f - (i / 3) * 0.5f);
    }
}
