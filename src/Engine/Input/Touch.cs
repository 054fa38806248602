using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// One finger in one frame. Positions are logical screen pixels, origin lower left.
/// <see cref="IsWheelPinch"/> marks the two fingers the desktop's mouse wheel makes up for a
/// pinch: nobody pressed where they are.
/// </summary>
public readonly record struct Touch(
    int FingerId,
    Vector2 Position,
    Vector2 DeltaPosition,
    TouchPhase Phase,
    int TapCount,
    Vector2 PressPosition,
    bool IsWheelPinch = false)
{
    /// <summary>Ended or canceled: the finger is gone after this frame.</summary>
    public bool IsFinished => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
