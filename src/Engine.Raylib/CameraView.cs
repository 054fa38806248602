using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>One camera being drawn: world to target pixels (y down), the target's size and the viewport (y down).</summary>
public readonly record struct CameraView(Camera Camera, Matrix4x4 WorldToTarget, int TargetWidth, int TargetHeight, Rect ClipYDown);
