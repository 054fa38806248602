using System.Numerics;

namespace Oralie.Engine;

/// <summary>One finger in one frame. Positions are logical screen pixels, origin lower left.</summary>
public readonly record struct Touch(
    int FingerId,
    Vector2 Position,
    Vector2 DeltaPosition,
    TouchPhase Phase,
    int TapCount,
    Vector2 PressPosition)
{
    /// <summary>Ended or canceled: the finger is gone after this frame.</summary>
    public bool IsFinished => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
