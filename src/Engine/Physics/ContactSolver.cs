/*
 * Solves contact points one after another, each changing the velocities of its two bodies at once,
 * so later points see the result of earlier ones. Prepare comes first, because it derives the
 * tangents, masses and biases the other passes read. WarmStart then reapplies the stored impulses,
 * Solve refines them and can be repeated, and Restitute adds the bounce last. The normal points
 * from A toward B, so a positive impulse pushes the bodies apart.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Sequential impulses over contact points: friction and non-penetration on the real velocities,
/// overlap correction on separate pseudo velocities, and restitution in a last pass.
/// </summary>
internal static class ContactSolver
{
    public const int Iterations = 8;

    /// <summary>Approach speeds below this do not bounce, so resting bodies settle.</summary>
    public const float RestitutionThreshold = 1f;

    /// <summary>
    /// Share of the overlap beyond the slop that is corrected per step: 0.01 too deep at 50 steps
    /// per second gives a push of 0.2 * 0.01 * 50 = 0.1.
    /// </summary>
    private const float PushOutFactor = 0.2f;
    /// <summary>
    /// Limits how fast deep overlaps are pushed apart; at 50 steps per second it takes over from
    /// 0.4 beyond the slop.
    /// </summary>
    private const float MaxPushOutSpeed = 4f;

    /// <summary>
    /// Leaves NormalImpulse and TangentImpulse alone, since WarmStart reads them. Must run before
    /// any impulse is applied, because it records the approach speed.
    /// </summary>
    public static void Prepare(Span<SolverPoint> points, Span<SolverBody> bodies, float invDt)
    {
        for (int i = 0; i < points.Length; i++)
        {
            ref var p = ref points[i];
            ref var a = ref bodies[p.BodyA];
            ref var b = ref bodies[p.BodyB];
            var n = p.Normal;
            var t = new Vector2(n.Y, -n.X);
            p.Tangent = t;
            float rnA = Geometry2D.Cross(p.ArmA, n), rnB = Geometry2D.Cross(p.ArmB, n);
            float rtA = Geometry2D.Cross(p.ArmA, t), rtB = Geometry2D.Cross(p.ArmB, t);
            var im = a.InvMass + b.InvMass;
            // Velocity change along the normal per unit of impulse. Inverse mass is held per axis,
            // so each axis is weighted by the squared normal component.
            float kn = n.X * n.X * im.X + n.Y * n.Y * im.Y + a.InvInertia * rnA * rnA + b.InvInertia * rnB * rnB;
            float kt = t.X * t.X * im.X + t.Y * t.Y * im.Y + a.InvInertia * rtA * rtA + b.InvInertia * rtB * rtB;
            // Zero when neither body can respond to the impulse, which avoids a division by zero
            // and leaves the stored impulse unchanged in Solve.
            p.NormalMass = kn > 0f ? 1f / kn : 0f;
            p.TangentMass = kt > 0f ? 1f / kt : 0f;
            p.RelativeNormalVelocity = Vector2.Dot(RelativeVelocity(a, b, p), n);
            // Closing speed that would just use up the gap: 0.02 apart at 50 steps per second
            // allows an approach of 1 before any impulse is needed.
            p.SpeculativeBias = p.Separation > 0f ? p.Separation * invDt : 0f;
            p.PushOutBias = p.Separation < -Narrowphase.LinearSlop
                ? MathF.Min(PushOutFactor * (-p.Separation - Narrowphase.LinearSlop) * invDt, MaxPushOutSpeed)
                : 0f;
            p.BiasImpulse = 0f;
            p.MaxNormalImpulse = 0f;
        }
    }

    /// <summary>Applies last step's impulses again, so resting stacks start close to their answer.</summary>
    public static void WarmStart(Span<SolverPoint> points, Span<SolverBody> bodies)
    {
        for (int i = 0; i < points.Length; i++)
        {
            ref var p = ref points[i];
            if (p.NormalImpulse == 0f && p.TangentImpulse == 0f) continue;
            Apply(ref bodies[p.BodyA], ref bodies[p.BodyB], p.ArmA, p.ArmB, p.Normal * p.NormalImpulse + p.Tangent * p.TangentImpulse);
        }
    }

    public static void Solve(Span<SolverPoint> points, Span<SolverBody> bodies)
    {
        for (int i = 0; i < points.Length; i++)
        {
            ref var p = ref points[i];
            ref var a = ref bodies[p.BodyA];
            ref var b = ref bodies[p.BodyB];

            // Friction, bounded by the normal impulse of the previous pass.
            float vt = Vector2.Dot(RelativeVelocity(a, b, p), p.Tangent);
            float maxFriction = p.Friction * p.NormalImpulse;
            // The running total is clamped, not the increment, so a later pass can take back
            // friction that an earlier one applied.
            float newTangent = Math.Clamp(p.TangentImpulse - p.TangentMass * vt, -maxFriction, maxFriction);
            float dt = newTangent - p.TangentImpulse;
            p.TangentImpulse = newTangent;
            if (dt != 0f) Apply(ref a, ref b, p.ArmA, p.ArmB, p.Tangent * dt);

            // Non-penetration; a point still apart may close by its gap this step.
            float vn = Vector2.Dot(RelativeVelocity(a, b, p), p.Normal);
            // The total may not drop below zero, so contacts push but never pull, though one
            // increment can be negative: total 3, mass 1, no gap and separating speed 2 give total
            // 1 and increment -2.
            float newNormal = MathF.Max(p.NormalImpulse - p.NormalMass * (vn + p.SpeculativeBias), 0f);
            float dn = newNormal - p.NormalImpulse;
            p.NormalImpulse = newNormal;
            // Remembers that the point pushed in some pass even if its impulse later returns to
            // zero; Restitute relies on this.
            p.MaxNormalImpulse = MathF.Max(p.MaxNormalImpulse, newNormal);
            if (dn != 0f) Apply(ref a, ref b, p.ArmA, p.ArmB, p.Normal * dn);

            // Overlap correction on the pseudo velocities only.
            if (p.PushOutBias > 0f)
            {
                var dv = b.BiasVelocity + Geometry2D.Cross(b.BiasAngularVelocity, p.ArmB) - a.BiasVelocity - Geometry2D.Cross(a.BiasAngularVelocity, p.ArmA);
                float vnb = Vector2.Dot(dv, p.Normal);
                float newBias = MathF.Max(p.BiasImpulse - p.NormalMass * (vnb - p.PushOutBias), 0f);
                float db = newBias - p.BiasImpulse;
                p.BiasImpulse = newBias;
                if (db != 0f) ApplyBias(ref a, ref b, p.ArmA, p.ArmB, p.Normal * db);
            }
        }
    }

    public static void Restitute(Span<SolverPoint> points, Span<SolverBody> bodies, float invDt)
    {
        for (int i = 0; i < points.Length; i++)
        {
            ref var p = ref points[i];
            // Bounces only points that approached fast enough before solving and actually pushed
            // during it.
            if (p.Restitution <= 0f || p.RelativeNormalVelocity > -RestitutionThreshold || p.MaxNormalImpulse <= 0f) continue;
            ref var a = ref bodies[p.BodyA];
            ref var b = ref bodies[p.BodyB];
            float vn = Vector2.Dot(RelativeVelocity(a, b, p), p.Normal);
            // Aims for the recorded approach speed, reversed and scaled: approach -4 with
            // restitution 0.5 gives a separating speed of 2.
            float newNormal = MathF.Max(p.NormalImpulse - p.NormalMass * (vn + p.Restitution * p.RelativeNormalVelocity), 0f);
            float dn = newNormal - p.NormalImpulse;
            p.NormalImpulse = newNormal;
            if (dn != 0f) Apply(ref a, ref b, p.ArmA, p.ArmB, p.Normal * dn);
            if (p.Separation > 0f)
            {
                // The bounce happens when the gap closes, part way through the step; without this
                // the body would turn at the gap's far side and gain height on every bounce.
                var dv = b.BiasVelocity + Geometry2D.Cross(b.BiasAngularVelocity, p.ArmB) - a.BiasVelocity - Geometry2D.Cross(a.BiasAngularVelocity, p.ArmA);
                // Closing the gap takes part of the step, so the net travel is the full-step
                // bounce less (1 + restitution) * gap. A gap of 0.02, restitution 0.5 and 50 steps
                // per second give -1.5.
                float target = -(1f + p.Restitution) * p.Separation * invDt;
                float db = -p.NormalMass * (Vector2.Dot(dv, p.Normal) - target);
                ApplyBias(ref a, ref b, p.ArmA, p.ArmB, p.Normal * db);
            }
        }
    }

    private static Vector2 RelativeVelocity(in SolverBody a, in SolverBody b, in SolverPoint p)
        => b.Velocity + Geometry2D.Cross(b.AngularVelocity, p.ArmB) - a.Velocity - Geometry2D.Cross(a.AngularVelocity, p.ArmA);

    /// <summary>
    /// Gives the bodies equal and opposite impulses, with A taking the negative one; the arms turn
    /// each into a change of spin.
    /// </summary>
    private static void Apply(ref SolverBody a, ref SolverBody b, Vector2 armA, Vector2 armB, Vector2 impulse)
    {
        a.Velocity -= a.InvMass * impulse;
        a.AngularVelocity -= a.InvInertia * Geometry2D.Cross(armA, impulse);
        b.Velocity += b.InvMass * impulse;
        b.AngularVelocity += b.InvInertia * Geometry2D.Cross(armB, impulse);
    }

    /// <summary>
    /// Same split as Apply, but on the pseudo velocities, so pushing out an overlap adds no speed
    /// to the real ones.
    /// </summary>
    private static void ApplyBias(ref SolverBody a, ref SolverBody b, Vector2 armA, Vector2 armB, Vector2 impulse)
    {
        a.BiasVelocity -= a.InvMass * impulse;
        a.BiasAngularVelocity -= a.InvInertia * Geometry2D.Cross(armA, impulse);
        b.BiasVelocity += b.InvMass * impulse;
        b.BiasAngularVelocity += b.InvInertia * Geometry2D.Cross(armB, impulse);
    }
}
