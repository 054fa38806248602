namespace Oralie.Engine;

/// <summary>What a tween writes each frame.</summary>
internal enum TweenKind
{
    Position,
    LocalPosition,
    Path,
    Scale,
    RotateTo,
    RotateBy,
    ShakePosition,
    ShakeRotation,
    ShakeScale,
    PunchPosition,
    PunchScale,
    /// <summary>A value handed to a setter delegate.</summary>
    Value,
}
