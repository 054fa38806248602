using Oralie.Engine;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>
/// The gift box's state machine and its poses: it pops in on "Start", rests on "Idle", and
/// "Jump1"/"Jump2" make it crouch, leap with a stretch and land with a squash (the second with a twist).
/// </summary>
public static class GiftBoxMachine
{
    public const string Start = "Start", Idle = "Idle", Jump1 = "Jump1", Jump2 = "Jump2";
    public const string Resting = "GiftResting", PoppingIn = "GiftPopIn", Jumping1 = "GiftJump1", Jumping2 = "GiftJump2";
    public const float PopInSeconds = 0.6f, JumpSeconds = 0.9f;

    private static readonly Lazy<AnimatorController> Machine = new(Build);

    public static AnimatorController Controller => Machine.Value;

    private static AnimatorController Build()
    {
        var c = new AnimatorController("GiftBox");
        c.AddTrigger(Start);
        c.AddTrigger(Idle);
        c.AddTrigger(Jump1);
        c.AddTrigger(Jump2);
        var layer = c.AddLayer();
        var rest = layer.AddState(Resting, 2.5f, loop: true);
        var pop = layer.AddState(PoppingIn, PopInSeconds);
        var jump1 = layer.AddState(Jumping1, JumpSeconds);
        var jump2 = layer.AddState(Jumping2, JumpSeconds);
        layer.AddAnyStateTransition(pop).When(Start);
        layer.AddAnyStateTransition(rest).When(Idle);
        layer.AddAnyStateTransition(jump1).When(Jump1);
        layer.AddAnyStateTransition(jump2).When(Jump2);
        pop.AddTransition(rest).AtExitTime(1f);
        jump1.AddTransition(rest).AtExitTime(1f);
        jump2.AddTransition(rest).AtExitTime(1f);
        layer.DefaultState = rest;
        return c;
    }

    /// <summary>The box's pose <paramref name="t"/> seconds into a state (it stands on its bottom edge).</summary>
    public static PropPose Pose(string state, float t) => state switch
    {
        Resting => new(0f, 0f, 0f, 1f + 0.015f * MathF.Sin(t * 2.5f), 1f - 0.015f * MathF.Sin(t * 2.5f)),
        PoppingIn => PopIn(t / PopInSeconds),
        Jumping1 => Jump(t / JumpSeconds, 0f),
        Jumping2 => Jump(t / JumpSeconds, 1f),
        _ => PropPose.Rest,
    };

    private static PropPose PopIn(float p)
    {
        p = Math.Clamp(p, 0f, 1f);
        // back-out overshoot: up past full size, then settle
        const float s = 2.2f;
        float q = p - 1f;
        float scale = 1f + (s + 1f) * q * q * q + s * q * q;
        return new(0f, 0f, 0f, MathF.Max(scale, 0f), MathF.Max(scale, 0f));
    }

    /// <summary>Crouch (0-0.2), flight (0.2-0.75) stretched up, landing squash (0.75-1).</summary>
    private static PropPose Jump(float p, float twist)
    {
        p = Math.Clamp(p, 0f, 1f);
        if (p < 0.2f)
        {
            float k = MathF.Sin(p / 0.2f * MathF.PI * 0.5f);
            return new(0f, 0f, 0f, 1f + 0.18f * k, 1f - 0.22f * k);
        }
        if (p < 0.75f)
        {
            float f = (p - 0.2f) / 0.55f;
            float height = 4f * f * (1f - f) * 2.2f;
            float stretch = 0.16f * (1f - MathF.Abs(f * 2f - 1f));
            float turn = twist * 14f * MathF.Sin(f * MathF.PI * 2f);
            return new(0f, height, turn, 1f - stretch * 0.7f, 1f + stretch);
        }
        float l = (p - 0.75f) / 0.25f;
        float squash = MathF.Sin(l * MathF.PI) * (1f - l * 0.3f);
        return new(0f, 0f, 0f, 1f + 0.2f * squash, 1f - 0.2f * squash);
    }
}
