using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>The left mouse button going down or up, where the pointer was then (window pixels, y down).</summary>
public readonly record struct MouseButtonEvent(bool Down, Vector2 Window);
