using System.Numerics;

namespace Oralie.Engine;

/// <summary>One developer line in world space, drawn for the frame it was asked for.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);
