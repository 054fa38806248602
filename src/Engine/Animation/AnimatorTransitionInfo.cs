namespace Oralie.Engine;

/// <summary>The cross-fade a layer is in, if any (<see cref="Animator.GetAnimatorTransitionInfo"/>).</summary>
public readonly struct AnimatorTransitionInfo
{
    internal AnimatorTransitionInfo(AnimatorTransition transition, float progress)
    {
        Transition = transition;
        NormalizedTime = progress;
    }

    /// <summary>Null when the layer is not in a transition.</summary>
    public AnimatorTransition? Transition { get; }
    public bool IsValid => Transition != null;

    /// <summary>True when the running transition started from the layer's any-state entry.</summary>
    public bool AnyState => Transition?.FromAnyState ?? false;

    /// <summary>How far the cross-fade has gone, 0..1.</summary>
    public float NormalizedTime { get; }
    public float Duration => Transition?.Duration ?? 0f;
}
