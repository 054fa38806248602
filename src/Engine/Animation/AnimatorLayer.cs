namespace Oralie.Engine;

/// <summary>
/// One layer of a state machine: its states, the state it starts in, the transitions that may
/// fire from any state, and the weight it starts with.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private AnimatorState? _defaultState;
    private float _defaultWeight;

    internal AnimatorLayer(AnimatorController owner, int index, string name, float defaultWeight)
    {
        _owner = owner;
        Index = index;
        Name = name;
        DefaultWeight = defaultWeight;
    }

    public string Name { get; }
    public int Index { get; }
    public IReadOnlyList<AnimatorState> States => _states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    public float DefaultWeight
    {
        get => _defaultWeight;
        set { _owner.ThrowIfFrozen(); _defaultWeight = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f; }
    }

    /// <summary>Where the layer starts and where "return to default" leads; the first state added unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => _defaultState;
        set
        {
            _owner.ThrowIfFrozen();
            if (value != null && value.Layer != this) throw new ArgumentException("The state belongs to another layer.", nameof(value));
            _defaultState = value;
        }
    }

    public AnimatorState AddState(string name, float length = 1f, bool loop = false, float speed = 1f)
    {
        _owner.ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindState(name) != null) throw new ArgumentException($"Layer '{Name}' already has a state '{name}'.", nameof(name));
        var state = new AnimatorState(_owner, this, _states.Count, name, length, loop, speed);
        _states.Add(state);
        _defaultState ??= state;
        return state;
    }

    /// <summary>A transition that may fire whatever state the layer is in; tested before the state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(string destination, float duration = 0f)
    {
        _owner.ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(destination);
        var t = new AnimatorTransition(_owner, null, destination, duration);
        _anyState.Add(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination, float duration = 0f)
        => AddAnyStateTransition(destination.Name, duration);

    public AnimatorState? FindState(string name)
    {
        foreach (var s in _states) if (s.Name == name) return s;
        return null;
    }

    internal int IndexOfState(string name)
    {
        for (int i = 0; i < _states.Count; i++) if (_states[i].Name == name) return i;
        return -1;
    }

    internal AnimatorTransition[] AnyStateArray { get; set; } = Array.Empty<AnimatorTransition>();
    internal AnimatorState[] StateArray { get; set; } = Array.Empty<AnimatorState>();
}
