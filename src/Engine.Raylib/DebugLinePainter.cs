/*
 * Turns each developer line recorded for the current frame into a thin quad in target pixels;
 * without the DebugLines service, which Program installs only in developer mode, it draws nothing.
 */
using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>Draws the frame's developer lines inside each camera's view, over its sprites.</summary>
public sealed class DebugLinePainter : IWorldLayer
{
    private const float Thickness = 2f;
    private readonly Runtime _runtime;

    public DebugLinePainter(Runtime runtime) => _runtime = runtime;

    public void Draw(in CameraView view)
    {
        if (_runtime.GetService<DebugLines>() is not { } lines) return;
        var frame = lines.Of(_runtime.Time.FrameCount);
        if (frame.Count == 0) return;
        uint shapes = Raylib_cs.Raylib.GetShapesTexture().Id;
        // All four corners sample this one point, giving the quad a single flat colour.
        var uv = new Vector2(0.5f, 0.5f);
        var m = view.WorldToTarget;
        for (int i = 0; i < frame.Count; i++)
        {
            var a = Vector3.Transform(frame[i].From, m);
            var b = Vector3.Transform(frame[i].To, m);
            var from = new Vector2(a.X, a.Y);
            var along = new Vector2(b.X, b.Y) - from;
            // Skips lines under 0.1 pixel long; normalising a zero length would give NaN corners.
            if (along.LengthSquared() < 0.01f) continue;
            // Computed after the transform, so lines stay 2 pixels thick at any zoom: along (10,
            // 0) gives side (0, 1).
            var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (Thickness * 0.5f);
            GpuDraw.Quad(shapes, from - side, uv, from + side, uv, from + along + side, uv, from + along - side, uv,
                GpuDraw.Premultiply(frame[i].Color));
        }
    }
}
