using System.Numerics;

namespace Oralie.Engine;

/// <summary>One tween in the system's array. Slots are reused, so running tweens allocate nothing.</summary>
internal struct TweenSlot
{
    public int Generation;
    public bool Active;
    public bool Started;
    /// <summary>The tween pass it was made in (it first moves in the next one); 0 when made outside one.</summary>
    public int BornInPass;

    public TweenKind Kind;
    public TweenValueType ValueType;
    public Ease Ease;
    public LoopType LoopType;
    public bool RealTime;
    /// <summary>Cycles to play; -1 forever.</summary>
    public int Loops;
    public int CompletedLoops;
    public float Duration;
    public float Delay;
    /// <summary>Time waited during the delay, then time into the current cycle.</summary>
    public double Elapsed;

    /// <summary>The tween ends when this is destroyed; with <see cref="Property"/> it is the key for replacement.</summary>
    public EngineObject? Target;
    public string? Property;
    public Transform? Transform;

    /// <summary>Start and end values; for shakes and punches the base and the strength.</summary>
    public Vector4 From;
    public Vector4 To;
    public Quaternion RotationFrom;
    public Quaternion RotationTo;
    /// <summary>Value tweens given a start; the others read it when they start.</summary>
    public bool HasFrom;
    public Delegate? Getter;
    public Delegate? Setter;

    public Vector3[]? Path;
    public float[]? PathDistances;
    public bool SmoothPath;

    public int Vibrato;
    public uint Noise;
    public Action? OnComplete;
}
