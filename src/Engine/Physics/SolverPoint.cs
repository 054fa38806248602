using System.Numerics;

namespace Oralie.Engine;

/// <summary>One contact point as the solver sees it.</summary>
internal struct SolverPoint
{
    public int Pair;
    public int Index;
    public int BodyA;
    public int BodyB;
    public Vector2 Normal;
    public Vector2 Tangent;
    public Vector2 ArmA;
    public Vector2 ArmB;
    public float Separation;
    public float NormalMass;
    public float TangentMass;
    public float NormalImpulse;
    public float TangentImpulse;
    public float BiasImpulse;
    public float MaxNormalImpulse;
    public float Friction;
    public float Restitution;
    public float RelativeNormalVelocity;

    /// <summary>Closing speed allowed for a point not yet touching (separation / dt).</summary>
    public float SpeculativeBias;

    /// <summary>Pseudo speed that pushes an overlap out.</summary>
    public float PushOutBias;
}
