using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>The mouse as read once a frame: window point (y down), left button, Ctrl, wheel notches this frame, real seconds.</summary>
public readonly record struct MouseSnapshot(Vector2 Window, bool LeftDown, bool CtrlDown, float Wheel, double Time);
