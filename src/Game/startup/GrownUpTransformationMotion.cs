using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Startup;

/// <summary>
/// Draws the growing-up animation from its state and time: the light rays turn and brighten, the
/// glow swells to a flash at the change, and the baby wobbles ever faster, spins and shrinks away.
/// </summary>
public sealed class GrownUpTransformationMotion : Behaviour
{
    public Animator? animator;
    public Transform? babyPose;
    public SpriteRenderer? rays;
    public SpriteRenderer? glow;

    /// <summary>Degrees per second the rays turn.</summary>
    public float raySpeed = 22f;

    private Vector3 _babyRest, _babyScale, _glowScale;
    private float _rayTurn;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        if (babyPose != null)
        {
            _babyRest = babyPose.LocalPosition;
            _babyScale = babyPose.LocalScale;
        }
        _glowScale = glow?.Transform.LocalScale ?? Vector3.One;
    }

    protected override void LateUpdate()
    {
        if (animator == null) return;
        var info = animator.GetCurrentStateInfo(0);
        float t = info.NormalizedTime * info.Length;
        bool changing = info.IsName(GrownUpTransformationMachine.Transformation);
        bool grown = info.IsName(GrownUpTransformationMachine.Grown);
        if (!changing && !grown) t = 0f;

        float raysIn = grown ? 0.55f : changing ? Ramp(t, 0.3f, 3f) * (1f - 0.45f * Ramp(t, 8f, 10f)) : 0f;
        _rayTurn += raySpeed * (changing && t > 3.2f && t < 5f ? 3f : 1f) * Time.DeltaTime;
        if (rays != null)
        {
            rays.Transform.LocalEulerAngles = new Vector3(0f, 0f, _rayTurn);
            float pulse = 1f + 0.06f * MathF.Sin(Time.TimeSinceStart * 3f);
            rays.Transform.LocalScale = new Vector3(pulse, pulse, 1f) * (0.6f + 0.5f * raysIn);
            rays.Color = Color.White.WithAlpha(raysIn);
        }

        if (glow != null)
        {
            float flash = changing ? Bump(t, 3.3f, 4f, 5.2f) : 0f;
            float glowIn = grown ? 0.6f : changing ? 0.6f * Ramp(t, 0.5f, 3.3f) : 0f;
            glow.Color = Color.White.WithAlpha(MathF.Min(1f, glowIn + flash));
            glow.Transform.LocalScale = _glowScale * (1f + 1.6f * flash);
        }

        if (babyPose != null && changing && t < GrownUpTransformationMachine.ChangeAt)
        {
            // the wobble grows faster and wider, then the baby spins and shrinks into the flash
            float wobble = Ramp(t, 0.5f, 3.3f);
            float angle = 14f * wobble * MathF.Sin(t * (6f + 10f * wobble));
            float hop = 0.8f * wobble * MathF.Abs(MathF.Sin(t * (4f + 6f * wobble)));
            float spin = Ramp(t, 3.3f, 4f);
            babyPose.LocalPosition = _babyRest + new Vector3(0f, hop, 0f);
            babyPose.LocalEulerAngles = new Vector3(0f, 0f, angle + 720f * spin * spin);
            babyPose.LocalScale = _babyScale * (1f - 0.7f * spin);
        }
    }

    private static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0f, 1f);

    /// <summary>0 before <paramref name="from"/>, up to 1 at <paramref name="peak"/>, back to 0 at <paramref name="to"/>.</summary>
    private static float Bump(float t, float from, float peak, float to) =>
        t < peak ? Ramp(t, from, peak) : 1f - Ramp(t, peak, to);
}
