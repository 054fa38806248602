using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// The stand-in when no camera is registered: world (0, 0) at the screen's centre, 100 screen
/// pixels per world unit, y up, rays from z = -10 (where a default camera stands).
/// </summary>
public sealed class DefaultPointerCamera : IPointerCamera
{
    public const float PixelsPerUnit = 100f;

    private readonly Func<Vector2> _screenSize;

    public DefaultPointerCamera(Func<Vector2> screenSize) { _screenSize = screenSize; }

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - _screenSize() * 0.5f) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => world * PixelsPerUnit + _screenSize() * 0.5f;

    public float RayOriginZ => -10f;
}
