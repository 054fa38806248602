using Oralie.Engine;

namespace Oralie.Game.Minigames.Fifth;

/// <summary>
/// A scrolling layer: each physics step its texture offset is (game clock x speed, 0) with repeat
/// wrap, drawn as side-by-side copies (its children) shifted by the wrapped offset.
/// </summary>
public class BgScroller : Behaviour
{
    public float speed = 0.3f;
    public float tileWidth = 1f;

    public float Offset { get; private set; }

    protected override void FixedUpdate()
    {
        Offset = Time.TimeSinceStart * speed;
        MathRunner.Scroller.LayOut(Transform, Offset, tileWidth);
    }
}
