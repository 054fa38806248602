using System.Numerics;

namespace Oralie.Engine;

/// <summary>A body's state inside one step. Index 0 is the shared immovable body of static colliders.</summary>
internal struct SolverBody
{
    public Vector2 Position;
    public float Angle;
    public Vector2 Velocity;
    public float AngularVelocity;

    /// <summary>Pseudo velocities that push overlapping bodies apart without adding energy.</summary>
    public Vector2 BiasVelocity;
    public float BiasAngularVelocity;

    /// <summary>Inverse mass per axis (0 on a frozen axis, for kinematic bodies and for statics).</summary>
    public Vector2 InvMass;
    public float InvInertia;
}
