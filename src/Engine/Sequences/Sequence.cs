using System.Collections;

namespace Oralie.Engine;

/// <summary>A running timed sequence. Yield it from another sequence to wait for its end.</summary>
public sealed class Sequence
{
    internal Sequence(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    public Behaviour? Owner { get; }
    internal IEnumerator Routine { get; }
    public bool IsDone { get; internal set; }

    internal SequenceWait Wait;
    internal double WaitUntilTime;
    internal Func<bool>? WaitCondition;
    internal Sequence? WaitFor;
    internal IWaitable? WaitOperation;
    internal int WaitSceneCount;
    internal int LastStepFrame = -1;

    /// <summary>Stops the sequence; safe from inside it and when already stopped.</summary>
    public void Stop() => IsDone = true;

    /// <summary>A handle that has already ended, for starts that could not run.</summary>
    internal static Sequence Finished() => new(null, Array.Empty<object>().GetEnumerator()) { IsDone = true };
}

internal enum SequenceWait : byte
{
    NextFrame, ScaledTime, RealTime, EndOfFrame, FixedStep, Until, While, Sequence, Operation, SceneLoad
}

/// <summary>Anything a sequence can yield to wait for its completion (scene loads, for instance).</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
