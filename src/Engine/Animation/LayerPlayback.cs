namespace Oralie.Engine;

/// <summary>Where one layer of one animator is: its state, time, weight and any cross-fade.</summary>
internal struct LayerPlayback
{
    public int State;
    public double Time;
    public float Weight;

    public AnimatorTransition? Transition;
    public int Next;
    public double NextTime;
    public float TransitionElapsed;

    /// <summary>Set by Play: the next update shows the asked time instead of advancing past it.</summary>
    public bool HoldOneUpdate;

    public readonly bool InTransition => Transition != null;
}
