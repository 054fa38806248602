using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>
/// A scrolling strip: its texture offset is (game clock x speed, 0) with repeat wrap. The strip is
/// drawn as side-by-side copies of one picture (its children), shifted by the wrapped offset, which
/// shows exactly what a repeating texture would.
/// </summary>
public class Scroller : Behaviour
{
    public float speed = 0.1f;

    /// <summary>The width of one copy in world units.</summary>
    public float tileWidth = 1f;

    /// <summary>The texture offset along x, before wrapping.</summary>
    public float Offset { get; private set; }

    protected override void Update()
    {
        Offset = Time.TimeSinceStart * speed;
        LayOut(Transform, Offset, tileWidth);
    }

    /// <summary>Places the copies under <paramref name="strip"/> side by side, shifted by the wrapped offset.</summary>
    public static void LayOut(Transform strip, float offset, float tileWidth)
    {
        float wrapped = offset - MathF.Floor(offset);
        for (int i = 0; i < strip.ChildCount; i++)
        {
            var child = strip.GetChild(i);
            var p = child.LocalPosition;
            p.X = (i - wrapped) * tileWidth;
            child.LocalPosition = p;
        }
    }
}
