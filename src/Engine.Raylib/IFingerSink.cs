using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>Where the desktop pointer's fingers go (the runtime's input; a recorder in tests). Points are logical.</summary>
public interface IFingerSink
{
    void Down(int finger, Vector2 logical);
    /// <summary>A finger made up by a wheel pinch (the game can tell it from a real press).</summary>
    void WheelDown(int finger, Vector2 logical) => Down(finger, logical);
    void Move(int finger, Vector2 logical);
    void Up(int finger, Vector2 logical);
    void Cancel(int finger);
}
