using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>
/// The logical screen being drawn into its target: a logical point (y up) lands at
/// (x * Scale, TargetHeight - y * Scale) in target pixels (y down).
/// </summary>
public readonly record struct ScreenView(int LogicalWidth, int LogicalHeight, float Scale, int TargetWidth, int TargetHeight)
{
    public Vector2 ToTarget(Vector2 logical) => new(logical.X * Scale, TargetHeight - logical.Y * Scale);

    /// <summary>Logical to target pixels as a matrix (row vectors, v * M).</summary>
    public Matrix4x4 LogicalToTarget => Matrix4x4.CreateScale(Scale, Scale, 1f) * RaylibRenderer.FlipY(TargetHeight);
}
