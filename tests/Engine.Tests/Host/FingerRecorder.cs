using System.Numerics;
using Oralie.Engine.Raylib;

namespace Oralie.Engine.Tests.Host;

/// <summary>Records what the desktop pointer sends, as "Down 0 (540, 960)" lines.</summary>
internal sealed class FingerRecorder : IFingerSink
{
    public List<(string Kind, int Finger, Vector2 At)> Events { get; } = new();

    /// <summary>Fingers that went down as the wheel's made-up pinch (also listed as "Down").</summary>
    public List<int> WheelDowns { get; } = new();

    public void Down(int finger, Vector2 logical) => Events.Add(("Down", finger, logical));

    public void WheelDown(int finger, Vector2 logical)
    {
        WheelDowns.Add(finger);
        Down(finger, logical);
    }
    public void Move(int finger, Vector2 logical) => Events.Add(("Move", finger, logical));
    public void Up(int finger, Vector2 logical) => Events.Add(("Up", finger, logical));
    public void Cancel(int finger) => Events.Add(("Cancel", finger, default));

    public IEnumerable<(string Kind, int Finger, Vector2 At)> OfKind(string kind) => Events.Where(e => e.Kind == kind);

    public void Clear()
    {
        Events.Clear();
        WheelDowns.Clear();
    }
}
