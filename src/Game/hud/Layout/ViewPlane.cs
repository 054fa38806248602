using System.Numerics;

namespace Oralie.Game.Hud.Layout;

/// <summary>One plane of a camera's view volume: points p with dot(normal, p) + distance = 0; the normal points into the view.</summary>
public readonly record struct ViewPlane(Vector3 Normal, float Distance);
