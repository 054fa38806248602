using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>
/// The tilt reading from the keyboard: Left/A and Right/D lean the phone sideways (x), Up and Down
/// lean it away and towards the player (z). The reading eases towards the keys' pose, so a held key
/// tilts smoothly; with no key it rests upright at (0, -1, 0), in units of gravity.
/// </summary>
public sealed class KeyTilt
{
    /// <summary>The sideways reading of a full lean unless the scene asks for another.</summary>
    public const float Lean = InputState.DefaultKeyTiltLean;

    /// <summary>How fast the reading follows the keys (per second).</summary>
    public const float Follow = 8f;

    private static readonly Vector3 Upright = new(0f, -1f, 0f);

    public Vector3 Value { get; private set; } = Upright;

    /// <summary>Advances by <paramref name="dt"/> seconds; true when the reading changed.</summary>
    public bool Update(bool left, bool right, bool up, bool down, float dt, float lean = Lean)
    {
        float x = ((right ? 1f : 0f) - (left ? 1f : 0f)) * lean;
        float z = ((down ? 1f : 0f) - (up ? 1f : 0f)) * lean;
        var target = new Vector3(x, -MathF.Sqrt(MathF.Max(0f, 1f - x * x - z * z)), z);
        var before = Value;
        float k = dt > 0f && float.IsFinite(dt) ? 1f - MathF.Exp(-Follow * dt) : 0f;
        var next = Vector3.Lerp(before, target, k);
        if (Vector3.DistanceSquared(next, target) < 1e-6f) next = target;
        Value = next;
        return next != before;
    }
}
