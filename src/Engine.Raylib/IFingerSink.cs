using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>Where the desktop pointer's fingers go (the runtime's input; a recorder in tests). Points are logical.</summary>
public interface IFingerSink
{
    void Down(int finger, Vector2 logical);
    void Move(int finger, Vector2 logical);
    void Up(int finger, Vector2 logical);
    void Cancel(int finger);
}
