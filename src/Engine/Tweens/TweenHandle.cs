namespace Oralie.Engine;

/// <summary>
/// A running tween. The settings return the handle so they chain; on a tween that has ended they
/// do nothing. The default handle stands for "no tween" (a tween asked of a destroyed object).
/// </summary>
public readonly struct TweenHandle
{
    private readonly TweenSystem? _system;
    private readonly int _index;
    private readonly int _generation;

    internal TweenHandle(TweenSystem system, int index, int generation)
    {
        _system = system;
        _index = index;
        _generation = generation;
    }

    /// <summary>Running or waiting for its delay.</summary>
    public bool IsPlaying => _system != null && _system.IsAlive(_index, _generation);

    /// <summary>Ends it where it is; with <paramref name="complete"/> it jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false) => _system?.Kill(_index, _generation, complete);

    /// <summary>Seconds to wait before starting; the start value is read when it starts.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        if (IsPlaying) _system!.Slot(_index).Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return this;
    }

    /// <summary>Cycles to play in all (-1: forever); a ping-pong cycle is one way.</summary>
    public TweenHandle SetLoops(int cycles, LoopType type = LoopType.Restart)
    {
        if (!IsPlaying) return this;
        ref var s = ref _system!.Slot(_index);
        s.Loops = cycles < 0 ? -1 : Math.Max(1, cycles);
        s.LoopType = type;
        return this;
    }

    public TweenHandle SetEase(Ease ease)
    {
        if (IsPlaying) _system!.Slot(_index).Ease = ease;
        return this;
    }

    /// <summary>Real time ignores the game's time scale (UI fades while the game is paused).</summary>
    public TweenHandle SetRealTime(bool realTime = true)
    {
        if (IsPlaying) _system!.Slot(_index).RealTime = realTime;
        return this;
    }

    /// <summary>Called once when the tween reaches its end (not when killed, replaced or its target dies).</summary>
    public TweenHandle OnComplete(Action? callback)
    {
        if (IsPlaying) _system!.Slot(_index).OnComplete = callback;
        return this;
    }

    /// <summary>
    /// Ties a value tween to an object: it ends when the object is destroyed, and a later tween
    /// with the same object and property replaces it.
    /// </summary>
    public TweenHandle SetTarget(EngineObject target, string property)
    {
        if (IsPlaying) _system!.SetTarget(_index, target, property);
        return this;
    }
}
