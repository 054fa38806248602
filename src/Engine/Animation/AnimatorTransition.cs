namespace Oralie.Engine;

/// <summary>
/// A way out of a state (or out of any state of a layer) into another. It fires when all its
/// conditions hold and, if it has an exit time, once the state's normalised time has reached it.
/// With a duration it cross-fades: the current state stays the source until the fade ends.
/// A transition with neither conditions nor exit time leaves at the state's end (exit time 1).
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorCondition> _conditions = new();
    private float _duration;
    private float _offset;
    private float _exitTime = 1f;
    private bool _hasExitTime;
    private bool _canTransitionToSelf = true;

    internal AnimatorTransition(AnimatorController owner, AnimatorState? source, string? destination, float duration)
    {
        _owner = owner;
        Source = source;
        DestinationName = destination;
        Duration = duration;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public AnimatorState? Source { get; }
    public bool FromAnyState => Source == null;

    /// <summary>The destination's name; null means the layer's default state.</summary>
    public string? DestinationName { get; }
    public bool ToDefaultState => DestinationName == null;

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>Cross-fade length in seconds of animator time; 0 switches at once.</summary>
    public float Duration
    {
        get => _duration;
        set { _owner.ThrowIfFrozen(); _duration = float.IsFinite(value) ? Math.Max(0f, value) : 0f; }
    }

    /// <summary>Normalised time at which the destination starts.</summary>
    public float Offset
    {
        get => _offset;
        set { _owner.ThrowIfFrozen(); _offset = float.IsFinite(value) ? Math.Max(0f, value) : 0f; }
    }

    public bool HasExitTime
    {
        get => _hasExitTime;
        set { _owner.ThrowIfFrozen(); _hasExitTime = value; }
    }

    /// <summary>
    /// Normalised time of the source at which the transition may fire. In a looping state a value
    /// below 1 is tested on every pass; 1 or more counts from the state's entry.
    /// </summary>
    public float ExitTime
    {
        get => _exitTime;
        set { _owner.ThrowIfFrozen(); _exitTime = float.IsFinite(value) ? Math.Max(0f, value) : 1f; }
    }

    /// <summary>Only for transitions from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf
    {
        get => _canTransitionToSelf;
        set { _owner.ThrowIfFrozen(); _canTransitionToSelf = value; }
    }

    /// <summary>Fires when the trigger is set (consuming it) or the bool is true.</summary>
    public AnimatorTransition When(string parameter) => When(parameter, AnimatorConditionMode.If, 0f);

    /// <summary>Fires while the bool has this value.</summary>
    public AnimatorTransition When(string parameter, bool value)
        => When(parameter, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, 0f);

    /// <summary>Fires while the int or float compares with the threshold as the mode says.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold)
    {
        _owner.ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition AtExitTime(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition StartingAt(float normalizedTime)
    {
        Offset = normalizedTime;
        return this;
    }

    public AnimatorTransition NotToSelf()
    {
        CanTransitionToSelf = false;
        return this;
    }

    // ----- resolved when the controller is first used -----

    internal int DestinationIndex { get; set; } = -1;
    internal ResolvedCondition[] Resolved { get; set; } = Array.Empty<ResolvedCondition>();
    internal bool UsesExitTime { get; set; }
    internal bool Usable { get; set; }
}
