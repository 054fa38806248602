using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Puts its object (and the colliders on it and below it) under physics. The transform stays the
/// truth: moving the transform by hand teleports the body, and the world writes the simulated
/// position back after every step. Angular values are in degrees, like the transform's angles.
/// The body turns about its transform's origin.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private float _mass = 1f;
    private Vector2 _velocity;
    private float _angularVelocity;
    private bool _simulated = true;
    private bool _badInputReported;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (value == RigidbodyType2D.Static) { _velocity = default; _angularVelocity = 0f; }
            Force = default;
            Torque = 0f;
        }
    }

    public bool IsKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>False takes the body and its colliders out of the world (no contacts, no queries).</summary>
    public bool Simulated
    {
        get => _simulated;
        set { if (_simulated != value) { _simulated = value; World?.MarkBodiesChanged(); } }
    }

    public float Mass
    {
        get => _mass;
        set
        {
            if (!float.IsFinite(value)) { ReportBadInput("mass", value.ToString()); return; }
            _mass = MathF.Max(value, 1e-4f);
        }
    }

    public Vector2 Velocity
    {
        get => _velocity;
        set
        {
            if (!Geometry2D.IsFinite(value)) { ReportBadInput("velocity", value.ToString()); _velocity = default; return; }
            _velocity = value;
            _badInputReported = false;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            if (!float.IsFinite(value)) { ReportBadInput("angular velocity", value.ToString()); _angularVelocity = 0f; return; }
            _angularVelocity = value;
        }
    }

    public float GravityScale { get; set; } = 1f;

    /// <summary>Linear damping per second: velocity shrinks by 1 / (1 + dt * Drag) each step.</summary>
    public float Drag { get; set; }

    /// <summary>The same value as <see cref="Drag"/>.</summary>
    public float LinearDamping { get => Drag; set => Drag = value; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The same value as <see cref="AngularDrag"/>.</summary>
    public float AngularDamping { get => AngularDrag; set => AngularDrag = value; }

    public RigidbodyConstraints2D Constraints { get; set; }

    public bool FreezeRotation
    {
        get => (Constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? Constraints | RigidbodyConstraints2D.FreezeRotation : Constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>Surface of the body's colliders, unless a collider names its own.</summary>
    public PhysicsMaterial2D? SharedMaterial { get; set; }

    /// <summary>World position of the body's origin (its transform).</summary>
    public Vector2 Position
    {
        get { var p = Transform.Position; return new Vector2(p.X, p.Y); }
        set
        {
            if (!Geometry2D.IsFinite(value)) { ReportBadInput("position", value.ToString()); return; }
            Transform.Position = new Vector3(value, Transform.Position.Z);
        }
    }

    /// <summary>Angle about z in degrees.</summary>
    public float Rotation
    {
        get => PhysicsWorld.ReadAngle(Transform) * (180f / MathF.PI);
        set
        {
            if (!float.IsFinite(value)) { ReportBadInput("rotation", value.ToString()); return; }
            PhysicsWorld.WriteAngle(Transform, value * (MathF.PI / 180f));
        }
    }

    public bool IsDynamic => _bodyType == RigidbodyType2D.Dynamic;

    /// <summary>Pushes a dynamic body: a force acts over the next step, an impulse changes velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Geometry2D.IsFinite(force)) { ReportBadInput("force", force.ToString()); return; }
        if (_bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) Velocity = _velocity + force / _mass;
        else Force += force;
    }

    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode2D.Impulse);

    /// <summary>A force applied at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Geometry2D.IsFinite(force) || !Geometry2D.IsFinite(position)) { ReportBadInput("force", force.ToString()); return; }
        AddForce(force, mode);
        AddTorque(Geometry2D.Cross(position - Position, force) * (180f / MathF.PI), mode);
    }

    /// <summary>Torque in the same degree-based units as <see cref="AngularVelocity"/>.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!float.IsFinite(torque)) { ReportBadInput("torque", torque.ToString()); return; }
        if (_bodyType != RigidbodyType2D.Dynamic || FreezeRotation) return;
        if (mode == ForceMode2D.Impulse)
        {
            float inertia = Inertia > 0f ? Inertia : _mass / 6f;
            AngularVelocity = _angularVelocity + torque / inertia;
        }
        else Torque += torque;
    }

    /// <summary>
    /// Moves the body to a point during the next step. A kinematic body sweeps there and pushes
    /// what it meets; a dynamic one is placed there and contacts push it back out.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (!Geometry2D.IsFinite(position)) { ReportBadInput("position", position.ToString()); return; }
        MoveTarget = position;
    }

    /// <summary>Turns the body to an angle (degrees) during the next step.</summary>
    public void MoveRotation(float degrees)
    {
        if (!float.IsFinite(degrees)) { ReportBadInput("rotation", degrees.ToString()); return; }
        MoveAngle = degrees * (MathF.PI / 180f);
    }

    // ----- world state -----

    internal PhysicsWorld? World { get; private set; }
    internal Vector2 Force { get; set; }
    internal float Torque { get; set; }
    internal Vector2? MoveTarget { get; set; }
    internal float? MoveAngle { get; set; }
    internal int SyncedVersion { get; set; } = int.MinValue;
    internal Vector2 SimPosition { get; set; }
    internal float SimAngle { get; set; }
    internal int SolverIndex { get; set; }
    internal Vector2 LastGoodPosition { get; set; }

    /// <summary>Rotational inertia the world worked out from the colliders in the last step.</summary>
    internal float Inertia { get; set; }

    /// <summary>Sets the simulated velocities without the bad-input checks (the world checks its own).</summary>
    internal void SetSolvedVelocity(Vector2 velocity, float angularDegrees)
    {
        _velocity = velocity;
        _angularVelocity = angularDegrees;
    }

    internal void ReportBadInput(string what, string value)
    {
        if (_badInputReported) return;
        _badInputReported = true;
        Log.Warn($"Rigidbody2D on '{GameObject.Name}' was given a non-finite {what} ({value}); reset instead of simulated.");
    }

    internal void ClearBadInputReport() => _badInputReported = false;

    internal override void InternalEnable()
    {
        World = PhysicsWorld.Of(GameObject.Runtime);
        World.AddBody(this);
    }

    internal override void InternalDisable() => World?.RemoveBody(this);
}
