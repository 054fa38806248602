/*
 * Advances tweens held in a struct array once per frame and writes their values to transforms or
 * setter delegates. Add fills a slot and returns a handle of index and generation, and AfterUpdate
 * passes each active slot to Step. Step waits out the delay, has Capture read the start value,
 * works out the progress and hands it to Write, or ends the tween through Complete. Free clears a
 * slot, raises its generation so old handles stop matching, and puts the index on a free list.
 * Getters, setters and completion callbacks may start or end tweens, so slots are looked up again
 * after such calls.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Runs the tweens of a runtime in the after-update phase (after the animators). Tweens live in
/// a reused struct array: once it has grown to the peak count, running tweens allocate nothing.
/// A tween whose target object is destroyed ends silently, without its completion callback.
/// </summary>
public sealed class TweenSystem : RuntimeSystem
{
    /// <summary>
    /// Growing replaces this array, so a ref taken before an Add may point into the old copy; fetch
    /// it again after calling any delegate.
    /// </summary>
    private TweenSlot[] _slots = new TweenSlot[64];
    /// <summary>
    /// Stack of released indexes, valid below _freeCount. It is kept as long as _slots.
    /// </summary>
    private int[] _free = new int[64];
    private int _freeCount;
    /// <summary>
    /// One past the highest index handed out so far. Scans stop here, and it does not drop when
    /// slots are freed.
    /// </summary>
    private int _highWater;
    private int _active;
    private bool _updating;
    /// <summary>
    /// Incremented before stepping, so a running pass is numbered from 1 and the 0 given to tweens
    /// made outside a pass doesn't match it.
    /// </summary>
    private int _pass;
    private uint _noiseSeed = 0x2545F491u;

    public override int Order => 110;

    public static TweenSystem Of(Runtime runtime) => runtime.GetSystem<TweenSystem>() ?? runtime.AddSystem(new TweenSystem());

    /// <summary>Tweens running or waiting for their delay.</summary>
    public int ActiveCount => _active;

    /// <summary>
    /// Stepping can run user delegates that add tweens. The flag and pass number let Add stamp
    /// those newcomers so that they wait for the next pass.
    /// </summary>
    public override void AfterUpdate()
    {
        float scaled = Runtime.Time.DeltaTime;
        float real = Runtime.Time.UnscaledDeltaTime;
        _updating = true;
        _pass++;
        try
        {
            // Taken once, so slots appended during the pass are not visited in it.
            int count = _highWater;
            for (int i = 0; i < count; i++)
            {
                ref var s = ref _slots[i];
                if (!s.Active) continue;
                // A tween made during this pass can land in a freed slot ahead of the loop;
                // without this check it would receive a frame of time that passed before it
                // existed.
                if (s.BornInPass == _pass) continue;
                Step(i, s.RealTime ? real : scaled);
            }
        }
        finally { _updating = false; }
    }

    /// <summary>
    /// Ends what is still active without final values or completion callbacks.
    /// </summary>
    public override void Shutdown()
    {
        for (int i = 0; i < _highWater; i++) if (_slots[i].Active) Free(i);
    }

    /// <summary>Ends every tween of the target; with <paramref name="complete"/> each jumps to its end and reports completion.</summary>
    public int KillAll(EngineObject target, bool complete = false)
    {
        // Counts matches whatever their property. The loop indexes _slots and reads _highWater
        // afresh on each turn because Complete can run callbacks that grow both.
        int n = 0;
        for (int i = 0; i < _highWater; i++)
        {
            if (!_slots[i].Active || !ReferenceEquals(_slots[i].Target, target)) continue;
            n++;
            if (complete) Complete(i); else Free(i);
        }
        return n;
    }

    /// <summary>
    /// A destroyed target gives false even while its tweens still hold slots, which Step releases
    /// when it next reaches them.
    /// </summary>
    public bool IsTweening(EngineObject target)
    {
        for (int i = 0; i < _highWater; i++)
            if (_slots[i].Active && ReferenceEquals(_slots[i].Target, target) && !Gone(target)) return true;
        return false;
    }

    /// <summary>Destroyed, or a component whose object is being destroyed this frame.</summary>
    private static bool Gone(EngineObject target) => target.IsDestroyed || (target is Component c && c.GameObject.IsDestroyed);

    // ----- creation and handles -----

    /// <summary>Starts a tween described by <paramref name="setup"/>, replacing one on the same target and property.</summary>
    internal TweenHandle Add(in TweenSlot setup)
    {
        // A default handle has no system, so its settings and Kill do nothing.
        if (setup.Target != null && Gone(setup.Target)) return default;
        int i = Allocate();
        // The slot's generation must survive the copy of setup; otherwise a handle from an earlier
        // use of the slot could match again.
        int generation = _slots[i].Generation;
        _slots[i] = setup;
        ref var s = ref _slots[i];
        s.Generation = generation;
        s.Active = true;
        s.Started = false;
        // Marks a tween born inside a pass so that AfterUpdate skips it until the following one.
        s.BornInPass = _updating ? _pass : 0;
        s.Elapsed = 0.0;
        s.CompletedLoops = 0;
        if (s.Loops == 0) s.Loops = 1;
        if (s.Kind is TweenKind.ShakePosition or TweenKind.ShakeRotation or TweenKind.ShakeScale) s.Noise = NextSeed();
        _active++;
        // Done once the new tween is in place; its own index is skipped, so only older tweens with
        // the same key are ended.
        ReplaceOthers(i);
        return new TweenHandle(this, i, generation);
    }

    internal bool IsAlive(int index, int generation)
    {
        // The unsigned cast rejects negative indexes with the same comparison. After that the
        // generation decides: a handle holding 3 is dead once its slot has been freed and moved on
        // to 4.
        if ((uint)index >= (uint)_slots.Length) return false;
        ref var s = ref _slots[index];
        return s.Active && s.Generation == generation && (s.Target == null || !Gone(s.Target));
    }

    /// <summary>The slot behind a live handle; callers check <see cref="IsAlive"/> first.</summary>
    internal ref TweenSlot Slot(int index) => ref _slots[index];

    internal void Kill(int index, int generation, bool complete)
    {
        if (!IsAlive(index, generation)) return;
        if (complete) Complete(index); else Free(index);
    }

    /// <summary>
    /// Changing the key can make this tween collide with another, so replacement runs here as it
    /// does in Add.
    /// </summary>
    internal void SetTarget(int index, EngineObject? target, string? property)
    {
        ref var s = ref _slots[index];
        s.Target = target;
        s.Property = property;
        ReplaceOthers(index);
    }

    private void ReplaceOthers(int index)
    {
        ref var s = ref _slots[index];
        // Both halves of the key are needed; a tween with only a target ends with that target but
        // replaces nothing.
        if (s.Target == null || s.Property == null) return;
        var target = s.Target;
        var property = s.Property;
        for (int i = 0; i < _highWater; i++)
        {
            if (i == index) continue;
            ref var o = ref _slots[i];
            if (o.Active && ReferenceEquals(o.Target, target) && string.Equals(o.Property, property, StringComparison.Ordinal))
                Free(i); // left where it is, so the new tween continues from the current value
        }
    }

    private int Allocate()
    {
        // Released slots are reused first, latest first, so the array grows only when none is free
        // and all indexes have been handed out.
        if (_freeCount > 0) return _free[--_freeCount];
        if (_highWater == _slots.Length)
        {
            Array.Resize(ref _slots, _slots.Length * 2);
            Array.Resize(ref _free, _slots.Length);
        }
        return _highWater++;
    }

    private void Free(int index)
    {
        // Clearing the slot drops its references to the target, delegates and path, but the
        // generation is carried over and raised to invalidate existing handles.
        int next = _slots[index].Generation + 1;
        _slots[index] = default;
        _slots[index].Generation = next;
        _free[_freeCount++] = index;
        _active--;
    }

    private uint NextSeed()
    {
        _noiseSeed = _noiseSeed * 1664525u + 1013904223u;
        // The low bit is forced on because the xorshift in Noise would stay at 0 forever if seeded
        // with 0.
        return _noiseSeed | 1u;
    }

    // ----- stepping -----

    private void Step(int i, float dt)
    {
        ref var s = ref _slots[i];
        if (s.Target != null && Gone(s.Target)) { Free(i); return; }
        if (!s.Started)
        {
            // Until the start, Elapsed counts waiting time. The excess goes into the first cycle:
            // with a delay of 0.5, a wait of 0.48 and a step of 0.04, the tween starts 0.02 in.
            s.Elapsed += dt;
            if (s.Elapsed < s.Delay) return;
            dt = (float)(s.Elapsed - s.Delay);
            s.Elapsed = 0.0;
            if (!Capture(i)) return;
            s = ref _slots[i]; // the getter may have started tweens and grown the array
            if (!s.Active) return;
        }
        s.Elapsed += dt;
        // A duration of zero or less would break the division below, so such a tween completes at
        // once, even when set to loop forever.
        if (s.Duration <= 0f) { Complete(i); return; }
        if (s.Elapsed >= s.Duration)
        {
            // A long frame can span several cycles: with duration 0.5 and elapsed 1.2, two are
            // counted and 0.2 remains. The cap keeps the cast within int range.
            int cycles = (int)Math.Min(s.Elapsed / s.Duration, 1 << 20);
            if (s.Loops > 0 && s.CompletedLoops + cycles >= s.Loops) { Complete(i); return; }
            s.CompletedLoops = (s.CompletedLoops + cycles) & 0x3FFFFFFF; // only the parity matters for endless loops
            // The subtraction is done in double, and the floor at 0 absorbs a tiny negative
            // rounding result.
            s.Elapsed = Math.Max(0.0, s.Elapsed - cycles * (double)s.Duration);
        }
        float p = Math.Min(1f, (float)(s.Elapsed / s.Duration));
        // Odd cycles run backwards. Progress is mirrored before easing, so the way back retraces
        // the same curve in reverse.
        if (s.LoopType == LoopType.PingPong && (s.CompletedLoops & 1) == 1) p = 1f - p;
        Write(i, p, atEnd: false);
    }

    /// <summary>Jumps to the end (the start again after an even ping-pong count), frees, then reports.</summary>
    private void Complete(int i)
    {
        ref var s = ref _slots[i];
        // A tween completed during its delay has not read its start value yet, and an even
        // ping-pong, shake or punch needs it to land correctly.
        if (!s.Started && !Capture(i)) return;
        s = ref _slots[i];
        if (!s.Active) return;
        // Two one-way cycles finish at the start and three at the end. An endless ping-pong that
        // is completed early goes to the end value.
        bool backAtStart = s.LoopType == LoopType.PingPong && s.Loops > 0 && (s.Loops & 1) == 0;
        if (!Write(i, backAtStart ? 0f : 1f, atEnd: true)) return;
        // Read before Free clears the slot. Freeing first means the callback sees the tween as
        // ended and may start a new one on the same target and property.
        var callback = _slots[i].OnComplete;
        Free(i);
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Log.Error($"A tween's completion callback failed: {e}"); }
    }

    /// <summary>Reads the start values; false (and the tween ended) when a getter failed.</summary>
    private bool Capture(int i)
    {
        ref var s = ref _slots[i];
        // Set before any getter runs, so the start is captured once per tween and later cycles
        // reuse it.
        s.Started = true;
        var t = s.Transform;
        switch (s.Kind)
        {
            case TweenKind.Position: s.From = new Vector4(t!.Position, 0f); break;
            case TweenKind.LocalPosition:
            case TweenKind.ShakePosition:
            case TweenKind.PunchPosition: s.From = new Vector4(t!.LocalPosition, 0f); break;
            case TweenKind.Scale:
            case TweenKind.ShakeScale:
            case TweenKind.PunchScale: s.From = new Vector4(t!.LocalScale, 0f); break;
            case TweenKind.RotateTo: s.RotationFrom = t!.Rotation; break;
            case TweenKind.RotateBy:
            case TweenKind.ShakeRotation: s.RotationFrom = t!.LocalRotation; break;
            case TweenKind.Path: StartPath(ref s, t!.Position); break;
            case TweenKind.Value:
                // A start supplied with the setup is already in From, so the getter is not called.
                if (s.HasFrom) break;
                var getter = s.Getter;
                try
                {
                    var from = s.ValueType switch
                    {
                        TweenValueType.Float => new Vector4(((Func<float>)getter!)(), 0f, 0f, 0f),
                        TweenValueType.Vector2 => new Vector4(((Func<Vector2>)getter!)(), 0f, 0f),
                        TweenValueType.Vector3 => new Vector4(((Func<Vector3>)getter!)(), 0f),
                        _ => ToVector(((Func<Color>)getter!)()),
                    };
                    // Written through the array, not s, because the getter may have grown it and
                    // left s pointing at the old copy.
                    _slots[i].From = from;
                }
                catch (Exception e)
                {
                    Log.Error($"A tween's getter failed; the tween ends: {e.Message}");
                    if (_slots[i].Active) Free(i);
                    return false;
                }
                break;
        }
        return true;
    }

    /// <summary>
    /// Puts the current position in points[0], so that element is overwritten and must be reserved
    /// for it. The distances are running lengths along the points: (0,0,0), (3,0,0), (3,4,0) give
    /// 0, 3, 7.
    /// </summary>
    private static void StartPath(ref TweenSlot s, Vector3 start)
    {
        var points = s.Path!;
        var distances = s.PathDistances!;
        points[0] = start;
        distances[0] = 0f;
        for (int k = 1; k < points.Length; k++) distances[k] = distances[k - 1] + Vector3.Distance(points[k - 1], points[k]);
    }

    /// <summary>Writes the value at progress <paramref name="p"/>; false when a setter failed (the tween then ended).</summary>
    private bool Write(int i, float p, bool atEnd)
    {
        ref var s = ref _slots[i];
        var t = s.Transform;
        switch (s.Kind)
        {
            case TweenKind.Position: t!.Position = Mix3(s.From, s.To, Easing.Evaluate(s.Ease, p)); return true;
            case TweenKind.LocalPosition: t!.LocalPosition = Mix3(s.From, s.To, Easing.Evaluate(s.Ease, p)); return true;
            case TweenKind.Scale: t!.LocalScale = Mix3(s.From, s.To, Easing.Evaluate(s.Ease, p)); return true;
            case TweenKind.Path: t!.Position = PathPoint(s.Path!, s.PathDistances!, s.SmoothPath, Easing.Evaluate(s.Ease, p)); return true;
            case TweenKind.RotateTo:
            {
                float e = Easing.Evaluate(s.Ease, p);
                // The ends are assigned exactly instead of relying on Slerp's rounding.
                t!.Rotation = e == 1f ? s.RotationTo : e == 0f ? s.RotationFrom : Quaternion.Slerp(s.RotationFrom, s.RotationTo, e);
                return true;
            }
            case TweenKind.RotateBy:
            {
                float e = Easing.Evaluate(s.Ease, p);
                // The angles are scaled before conversion, so a turn of more than one revolution
                // is played in full, which a slerp between two rotations would shorten.
                // Multiplying on the right turns about the starting rotation's own axes.
                t!.LocalRotation = s.RotationFrom * EulerMath.FromEuler(new Vector3(s.To.X, s.To.Y, s.To.Z) * e);
                return true;
            }
            case TweenKind.ShakePosition:
            {
                // Each write draws fresh noise per axis and fades it linearly, leaving a quarter
                // of the strength at p = 0.75. At the end the offset is zero whatever p is, so the
                // base value is restored exactly.
                var offset = atEnd ? Vector3.Zero : Noise3(ref s.Noise) * new Vector3(s.To.X, s.To.Y, s.To.Z) * (1f - p);
                t!.LocalPosition = new Vector3(s.From.X, s.From.Y, s.From.Z) + offset;
                return true;
            }
            case TweenKind.ShakeRotation:
            {
                var offset = atEnd ? Vector3.Zero : Noise3(ref s.Noise) * new Vector3(s.To.X, s.To.Y, s.To.Z) * (1f - p);
                t!.LocalRotation = s.RotationFrom * EulerMath.FromEuler(offset);
                return true;
            }
            case TweenKind.ShakeScale:
            {
                var offset = atEnd ? Vector3.Zero : Noise3(ref s.Noise) * new Vector3(s.To.X, s.To.Y, s.To.Z) * (1f - p);
                t!.LocalScale = new Vector3(s.From.X, s.From.Y, s.From.Z) + offset;
                return true;
            }
            case TweenKind.PunchPosition:
                // Vibrato counts half swings: with 2, the factor is 0.75 at p = 0.25 and -0.25 at
                // p = 0.75. The end writes the bare base value.
                t!.LocalPosition = new Vector3(s.From.X, s.From.Y, s.From.Z) + new Vector3(s.To.X, s.To.Y, s.To.Z) * (atEnd ? 0f : Punch(p, s.Vibrato));
                return true;
            case TweenKind.PunchScale:
                t!.LocalScale = new Vector3(s.From.X, s.From.Y, s.From.Z) + new Vector3(s.To.X, s.To.Y, s.To.Z) * (atEnd ? 0f : Punch(p, s.Vibrato));
                return true;
            default:
                return WriteValue(i, Mix(s.From, s.To, Easing.Evaluate(s.Ease, p)));
        }
    }

    private bool WriteValue(int i, Vector4 v)
    {
        ref var s = ref _slots[i];
        var setter = s.Setter!;
        try
        {
            // The delegate must match ValueType; a wrong cast throws and ends the tween just as a
            // failing setter does.
            switch (s.ValueType)
            {
                case TweenValueType.Float: ((Action<float>)setter)(v.X); break;
                case TweenValueType.Vector2: ((Action<Vector2>)setter)(new Vector2(v.X, v.Y)); break;
                case TweenValueType.Vector3: ((Action<Vector3>)setter)(new Vector3(v.X, v.Y, v.Z)); break;
                default: ((Action<Color>)setter)(new Color(v.X, v.Y, v.Z, v.W)); break;
            }
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"A tween's setter failed; the tween ends: {e.Message}");
            if (_slots[i].Active) Free(i);
            return false;
        }
    }

    internal static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    // Exact at both ends, so a finished tween lands on its target to the bit.
    private static Vector4 Mix(Vector4 a, Vector4 b, float e) => e == 1f ? b : e == 0f ? a : a + (b - a) * e;

    private static Vector3 Mix3(Vector4 a, Vector4 b, float e)
    {
        var v = Mix(a, b, e);
        return new Vector3(v.X, v.Y, v.Z);
    }

    /// <summary>A damped swing that starts and ends at 0.</summary>
    private static float Punch(float p, int vibrato) => MathF.Sin(vibrato * MathF.PI * p) * (1f - p);

    private static Vector3 Noise3(ref uint state) => new(Noise(ref state), Noise(ref state), Noise(ref state));

    /// <summary>xorshift: -1..1, deterministic per tween and independent of the game's random source.</summary>
    private static float Noise(ref uint state)
    {
        // The state is stored back, so successive calls continue the sequence. The top 24 bits fit
        // a float exactly and map to -1 up to just below 1; 0x80000000 gives 0.
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>
    /// Finds the point at a share e of the path's length, so unevenly spaced points don't change
    /// the pace on straight segments. With distances 0, 2, 6 and e = 0.5, d is 3, which is a
    /// quarter into the second segment.
    /// </summary>
    private static Vector3 PathPoint(Vector3[] points, float[] distances, bool smooth, float e)
    {
        int last = points.Length - 1;
        float total = distances[last];
        // An ease that overshoots is held at the path's ends, and a path without length returns
        // its last point.
        if (e >= 1f || total <= 0f) return points[last];
        if (e <= 0f) return points[0];
        float d = e * total;
        int k = 0;
        while (k < last - 1 && distances[k + 1] < d) k++;
        float length = distances[k + 1] - distances[k];
        // Coinciding neighbours give a segment of length zero; using 1 avoids dividing by it.
        float u = length > 0f ? (d - distances[k]) / length : 1f;
        if (!smooth) return Vector3.Lerp(points[k], points[k + 1], u);
        // The curve needs a neighbour on each side of the segment; at the path's ends the end
        // point itself is repeated.
        var p0 = points[Math.Max(k - 1, 0)];
        var p1 = points[k];
        var p2 = points[k + 1];
        var p3 = points[Math.Min(k + 2, last)];
        return CatmullRom(p0, p1, p2, p3, u);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        float u2 = u * u, u3 = u2 * u;
        // The curve passes through p1 at u = 0 and p2 at u = 1; p0 and p3 only shape the slopes,
        // so adjoining segments meet smoothly.
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
