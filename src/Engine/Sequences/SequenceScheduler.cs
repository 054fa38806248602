/*
 * Drives coroutine-like enumerators and method calls by name from one runtime's clock. Start takes
 * the first step at once; after each step SetWait turns the yielded object into a wait stored on
 * the Sequence, and RunFrame or RunPhase steps it again when that wait is over. Delayed calls live
 * in a second list that RunFrame goes through after the sequences. Stopping or cancelling only
 * sets a flag, because user code can do either while a list is being walked; flagged entries are
 * removed once the walk has ended.
 */
using System.Collections;
using System.Reflection;

namespace Oralie.Engine;

/// <summary>
/// Runs timed sequences and delayed named calls. A sequence advances at most one wait per frame;
/// its first step runs as soon as it starts.
/// </summary>
public sealed class SequenceScheduler
{
    private readonly Runtime _runtime;
    private readonly List<Sequence> _sequences = new();
    private readonly List<DelayedCall> _calls = new();
    /// <summary>
    /// Set when a sequence ends in Step or through MarkDirty, so Compact scans the list only when
    /// asked to.
    /// </summary>
    private bool _dirty;

    internal SequenceScheduler(Runtime runtime) { _runtime = runtime; }

    public int RunningCount
    {
        get
        {
            int n = 0;
            // Ended sequences stay in the list until Compact, so the list's own count would be too
            // high.
            foreach (var s in _sequences) if (!s.IsDone) n++;
            return n;
        }
    }

    public Sequence Start(Behaviour owner, IEnumerator routine)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warn($"Sequence not started: '{owner.GameObject.Name}' is inactive or destroyed.");
            return Sequence.Finished();
        }
        var sequence = new Sequence(owner, routine);
        _sequences.Add(sequence);
        // The routine runs up to its first yield inside this call, so the returned sequence may
        // already be done.
        Step(sequence);
        return sequence;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var s in _sequences)
            if (s.Owner == owner) s.IsDone = true;
        CancelInvoke(owner, null);
    }

    internal void StopAllOn(GameObject target)
    {
        // Matches by GameObject, so it covers sequences and calls of all the object's behaviours,
        // where StopAll covers one.
        foreach (var s in _sequences)
            if (s.Owner != null && s.Owner.GameObject == target) s.IsDone = true;
        foreach (var c in _calls)
            if (c.Owner.GameObject == target) c.Cancelled = true;
    }

    /// <summary>Resumes sequences whose waits are over (the frame's sequence phase).</summary>
    internal void RunFrame()
    {
        var time = _runtime.Time;
        int frame = time.FrameCount;
        // New sequences started while we iterate are appended; they already ran this frame.
        for (int i = 0; i < _sequences.Count; i++)
        {
            var s = _sequences[i];
            // Skipping a sequence already stepped in this frame makes even a zero-second wait last
            // until the next frame.
            if (s.IsDone || s.LastStepFrame == frame) continue;
            // EndOfFrame and FixedStep fall to the default and stay waiting here; RunPhase resumes
            // them.
            bool ready = s.Wait switch
            {
                SequenceWait.NextFrame => true,
                SequenceWait.ScaledTime => time.TimeExact >= s.WaitUntilTime,
                SequenceWait.RealTime => time.RealTimeExact >= s.WaitUntilTime,
                SequenceWait.Until => s.WaitCondition!(),
                SequenceWait.While => !s.WaitCondition!(),
                SequenceWait.Sequence => s.WaitFor!.IsDone,
                SequenceWait.Operation => s.WaitOperation!.IsDone,
                SequenceWait.SceneLoad => _runtime.Scenes.LoadCount > s.WaitSceneCount,
                _ => false,
            };
            if (ready) Step(s);
        }
        RunCalls(time);
        Compact();
    }

    /// <summary>Resumes the sequences that wait for a fixed step or for the end of the frame.</summary>
    internal void RunPhase(SequenceWait phase)
    {
        // Only those waiting when the phase began: one yielding the same wait again waits for the next one.
        int count = _sequences.Count;
        // LastStepFrame is not checked here, so running the phase several times in a frame can
        // step a sequence each time.
        for (int i = 0; i < count; i++)
        {
            var s = _sequences[i];
            if (!s.IsDone && s.Wait == phase) Step(s);
        }
    }

    private void Step(Sequence s)
    {
        if (s.IsDone) return;
        // An owner found inactive when the wait is over ends the sequence for good; it is not
        // paused until the owner is active again.
        if (s.Owner != null && (s.Owner.IsDestroyed || !s.Owner.GameObject.ActiveInHierarchy))
        {
            s.IsDone = true;
            return;
        }
        s.LastStepFrame = _runtime.Time.FrameCount;
        bool more;
        try
        {
            more = s.Routine.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Sequence on '{s.Owner?.GameObject.Name}' failed: {e}");
            more = false;
        }
        // A routine that stopped itself during the step ends here, and what it yielded is ignored.
        if (!more || s.IsDone) { s.IsDone = true; _dirty = true; return; }
        SetWait(s, s.Routine.Current);
    }

    private void SetWait(Sequence s, object? yielded)
    {
        var time = _runtime.Time;
        // Clears what the previous wait referred to, so ended sequences, operations and condition
        // closures are not kept alive by it.
        s.WaitCondition = null; s.WaitFor = null; s.WaitOperation = null;
        switch (yielded)
        {
            case null: s.Wait = SequenceWait.NextFrame; break;
            case WaitSeconds w: s.Wait = SequenceWait.ScaledTime; s.WaitUntilTime = time.TimeExact + w.Seconds; break;
            case WaitRealSeconds w: s.Wait = SequenceWait.RealTime; s.WaitUntilTime = time.RealTimeExact + w.Seconds; break;
            case WaitEndOfFrame: s.Wait = SequenceWait.EndOfFrame; break;
            case WaitFixedStep: s.Wait = SequenceWait.FixedStep; break;
            case WaitUntil w: s.Wait = SequenceWait.Until; s.WaitCondition = w.Condition; break;
            case WaitWhile w: s.Wait = SequenceWait.While; s.WaitCondition = w.Condition; break;
            // Remembers the count at the time of the yield: with 3 loads done, the wait is over
            // once LoadCount reaches 4.
            case WaitSceneLoad: s.Wait = SequenceWait.SceneLoad; s.WaitSceneCount = _runtime.Scenes.LoadCount; break;
            case Sequence other: s.Wait = SequenceWait.Sequence; s.WaitFor = other; break;
            case IWaitable op: s.Wait = SequenceWait.Operation; s.WaitOperation = op; break;
            case IEnumerator nested:
                // A nested routine runs as a sequence of its own with the same owner.
                var child = new Sequence(s.Owner, nested);
                // The child takes its first step now and sits after its parent in the list.
                // RunFrame therefore checks the parent first, and a child that ends in frame 10's
                // pass lets the parent go on in frame 11.
                _sequences.Add(child);
                Step(child);
                s.Wait = SequenceWait.Sequence; s.WaitFor = child;
                break;
            default: s.Wait = SequenceWait.NextFrame; break;
        }
    }

    private void Compact()
    {
        if (!_dirty) return;
        _dirty = false;
        _sequences.RemoveAll(static s => s.IsDone);
    }

    internal void MarkDirty() => _dirty = true;

    public void Invoke(Behaviour owner, string method, float delay, float repeat)
    {
        // Resolved now from the owner's runtime type, so a wrong name is reported at the request
        // and not when the call is due. A repeat of 0 or less means a single call.
        var m = MessageDispatch.Lookup(owner.GetType(), method);
        if (m == null) { Log.Warn($"{owner.GetType().Name} has no method '{method}' to invoke."); return; }
        _calls.Add(new DelayedCall(owner, method, m, _runtime.Time.TimeExact + Math.Max(0f, delay), repeat));
    }

    public void CancelInvoke(Behaviour owner, string? method)
    {
        foreach (var c in _calls)
            if (c.Owner == owner && (method == null || c.Method == method)) c.Cancelled = true;
    }

    public bool IsInvoking(Behaviour owner, string method)
    {
        foreach (var c in _calls)
            if (!c.Cancelled && c.Owner == owner && c.Method == method) return true;
        return false;
    }

    private void RunCalls(GameTime time)
    {
        bool any = false;
        // The count is read again on each turn, so a call added by a running one is reached in
        // this same pass if it is already due.
        for (int i = 0; i < _calls.Count; i++)
        {
            var c = _calls[i];
            if (c.Cancelled) { any = true; continue; }
            if (c.Owner.IsDestroyed) { c.Cancelled = true; any = true; continue; }
            // A due call of an inactive or disabled owner is kept, and runs in the first pass that
            // finds the owner active.
            if (time.TimeExact < c.Due || !c.Owner.IsActiveAndEnabled) continue;
            // Settled before the call, so a CancelInvoke made inside the method holds and
            // IsInvoking no longer counts a single call. Due moves on from the planned time, not
            // the current one: due at 1.0 with repeat 0.5, a pass at 2.1 calls once and sets 1.5,
            // and later passes catch up one call each.
            if (c.Repeat > 0f) c.Due += c.Repeat; else { c.Cancelled = true; any = true; }
            MessageDispatch.Call(c.Owner, c.Info, null);
        }
        if (any) _calls.RemoveAll(static c => c.Cancelled);
    }

    private sealed class DelayedCall(Behaviour owner, string method, MethodInfo info, double due, float repeat)
    {
        public Behaviour Owner { get; } = owner;
        public string Method { get; } = method;
        public MethodInfo Info { get; } = info;
        public double Due { get; set; } = due;
        public float Repeat { get; } = repeat;
        public bool Cancelled { get; set; }
    }
}
