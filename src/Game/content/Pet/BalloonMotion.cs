using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>Sizes the balloon from its state machine: a springy pop when it opens, a gentle float, a quick tuck.</summary>
public sealed class BalloonMotion : Behaviour
{
    private Animator? _animator;
    private float _clock;

    /// <summary>The part that grows and shrinks (the balloon's picture and text).</summary>
    public Transform? Body { get; set; }

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (_animator == null || Body == null) return;
        _clock += Time.DeltaTime;
        var pose = _animator.GetLayerPose(0);
        float t = pose.CurrentTime;
        float size = pose.Current?.Name switch
        {
            BalloonMachine.Opening => Pop(t),
            BalloonMachine.Shown => 1f + 0.015f * MathF.Sin(_clock * 3f),
            BalloonMachine.Closing => 1f - t,
            _ => 0f,
        };
        Body.LocalScale = new Vector3(size, size, 1f);
    }

    /// <summary>Overshoots a little, then settles at full size.</summary>
    private static float Pop(float t) => t < 0.7f ? 1.12f * (t / 0.7f) : 1.12f - 0.12f * ((t - 0.7f) / 0.3f);
}
