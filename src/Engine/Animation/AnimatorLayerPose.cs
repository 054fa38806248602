namespace Oralie.Engine;

/// <summary>
/// What the renderer or a rig needs to pose one layer: the current state at a time within its
/// pass, and during a cross-fade the next state, its time and how much of it shows.
/// </summary>
public readonly struct AnimatorLayerPose
{
    internal AnimatorLayerPose(float weight, AnimatorState? current, float currentTime, AnimatorState? next, float nextTime, float blend)
    {
        Weight = weight;
        Current = current;
        CurrentTime = currentTime;
        Next = next;
        NextTime = nextTime;
        Blend = blend;
    }

    public float Weight { get; }
    public AnimatorState? Current { get; }

    /// <summary>0..1 within the pass: wrapped for a looping state, held at 1 for one that ended.</summary>
    public float CurrentTime { get; }
    public AnimatorState? Next { get; }
    public float NextTime { get; }

    /// <summary>Share of <see cref="Next"/> in the pose, 0 outside a transition.</summary>
    public float Blend { get; }
}
