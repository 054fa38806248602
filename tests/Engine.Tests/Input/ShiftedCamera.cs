using System.Numerics;

namespace Oralie.Engine.Tests.Input;

/// <summary>A camera looking at world x 10 from the screen's middle, 100 pixels a unit.</summary>
public sealed class ShiftedCamera : IPointerCamera
{
    private static readonly Vector2 Middle = new(540, 960);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Middle) / 100f + new Vector2(10, 0);
    public Vector2 WorldToScreen(Vector2 world) => (world - new Vector2(10, 0)) * 100f + Middle;
    public float RayOriginZ => -10f;
}
