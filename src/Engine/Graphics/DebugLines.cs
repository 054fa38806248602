using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Developer lines of the current frame. Only a runtime given this service (developer builds)
/// keeps any; elsewhere the calls cost nothing.
/// </summary>
public sealed class DebugLines
{
    private readonly List<DebugLine> _lines = new();
    private int _frame = -1;

    /// <summary>A ray from a point along a direction (its length included), for this frame.</summary>
    public static void DrawRay(Vector3 start, Vector3 direction, Color color)
    {
        if (Runtime.Current is not { } runtime || runtime.GetService<DebugLines>() is not { } lines) return;
        lines.Add(start, start + direction, color, runtime.Time.FrameCount);
    }

    public void Add(Vector3 from, Vector3 to, Color color, int frame)
    {
        if (frame != _frame)
        {
            _lines.Clear();
            _frame = frame;
        }
        _lines.Add(new DebugLine(from, to, color));
    }

    /// <summary>The lines asked for in this frame; none once a newer frame began.</summary>
    public IReadOnlyList<DebugLine> Of(int frame) => frame == _frame ? _lines : Array.Empty<DebugLine>();
}
