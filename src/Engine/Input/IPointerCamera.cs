using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// What pointer routing needs of the camera that shows the world: the mapping between screen
/// pixels and world points, and where its rays start. Rays run along +z from <see cref="RayOriginZ"/>.
/// Register the main camera as a runtime service: <c>runtime.SetService&lt;IPointerCamera&gt;(camera)</c>;
/// without one <see cref="DefaultPointerCamera"/> is used.
/// </summary>
public interface IPointerCamera
{
    Vector2 ScreenToWorld(Vector2 screen);
    Vector2 WorldToScreen(Vector2 world);
    float RayOriginZ { get; }
}
