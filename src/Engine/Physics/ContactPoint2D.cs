using System.Numerics;

namespace Oralie.Engine;

/// <summary>One point where two colliders touch.</summary>
/// <param name="Point">World position of the contact.</param>
/// <param name="Normal">Unit normal pointing from the other collider toward the one receiving the callback.</param>
/// <param name="Separation">Distance between the surfaces; negative while they overlap.</param>
/// <param name="NormalImpulse">Impulse the solver applied along the normal in the last step.</param>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, float Separation, float NormalImpulse);
