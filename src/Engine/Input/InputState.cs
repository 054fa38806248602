using System.Numerics;
using System.Text;

namespace Oralie.Engine;

/// <summary>
/// The input of one runtime. The host feeds raw events (fingers down, moved, up; keys; typed
/// characters; the tilt reading) whenever they arrive; at the very start of each frame they are
/// applied and the touch phases of that frame derived from them.
///
/// Rules: a touch that began in a frame is Began in that frame even if it also moved; a finger
/// lifted in the same frame it went down is held back one frame, so every touch is seen Began
/// and then Ended; ended and canceled touches are listed in their last frame only. Finger 0 is
/// the primary pointer (the mouse on the desktop): <see cref="PointerPosition"/> and the
/// primary-button queries follow it. The key "Escape" is the back key.
///
/// Tests script gestures with <see cref="Press"/>, <see cref="MoveTo"/>, <see cref="Release"/>,
/// <see cref="Tap"/>, <see cref="Drag"/>, <see cref="TapOn"/>, <see cref="Key"/>, <see cref="Type"/>;
/// each returns the number of frames to step from now until the gesture (and any queued before it) has played out.
/// </summary>
public sealed class InputState : RuntimeSystem
{
    /// <summary>A tap this soon (real seconds) after the last one, and this close, counts up the tap count.</summary>
    public const float MultiTapSeconds = 0.5f;
    public const float MultiTapDistance = 100f;

    private readonly List<RawInputEvent> _pending = new();
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<string, KeyState> _keys = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<int> _changedFingers = new();
    private readonly StringBuilder _typed = new();
    private string? _typedText;
    private int _frame;
    private int _scriptEnd;
    private Vector2 _pointerPosition;
    private double _lastTapTime = double.NegativeInfinity;
    private Vector2 _lastTapPosition;
    private int _lastTapCount;
    private bool _backConsumed;

    /// <summary>Runs before every other system, so the whole frame sees the same input.</summary>
    public override int Order => -1000;

    /// <summary>
    /// The input of a runtime, created on first use together with the pointer router, the UI and
    /// the GUI pass (so none of them has to be added later, in the middle of a frame).
    /// </summary>
    public static InputState Of(Runtime runtime)
    {
        var input = runtime.GetSystem<InputState>();
        if (input != null) return input;
        input = runtime.AddSystem(new InputState());
        EventSystem.Of(runtime);
        GuiPass.Of(runtime);
        return input;
    }

    // ----- state of this frame -----

    /// <summary>The touches of this frame in the order they began.</summary>
    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;

    public Touch GetTouch(int index) => _touches[index];

    public bool TryGetTouch(int fingerId, out Touch touch)
    {
        foreach (var t in _touches)
            if (t.FingerId == fingerId) { touch = t; return true; }
        touch = default;
        return false;
    }

    /// <summary>Where the primary pointer is or was last (screen pixels).</summary>
    public Vector2 PointerPosition => _pointerPosition;

    public bool PrimaryDown => TryGetTouch(0, out var t) && t.Phase == TouchPhase.Began;
    public bool PrimaryHeld => TryGetTouch(0, out var t) && !t.IsFinished;
    public bool PrimaryUp => TryGetTouch(0, out var t) && t.IsFinished;

    /// <summary>The tilt reading in units of gravity (a phone held upright reads about (0, -1, 0)).</summary>
    public Vector3 Acceleration { get; private set; }

    /// <summary>The sideways reading of a full lean of the desktop's tilt keys; a scene may set its own.</summary>
    public float KeyTiltLean { get; set; } = DefaultKeyTiltLean;

    public const float DefaultKeyTiltLean = 0.6f;

    public bool GetKeyDown(string key) => _keys.TryGetValue(key, out var k) && k.DownFrame == _frame;
    public bool GetKey(string key) => _keys.TryGetValue(key, out var k) && k.Held;
    public bool GetKeyUp(string key) => _keys.TryGetValue(key, out var k) && k.UpFrame == _frame;

    public bool AnyKeyDown
    {
        get
        {
            foreach (var k in _keys.Values) if (k.DownFrame == _frame) return true;
            return false;
        }
    }

    /// <summary>The back key went down in this frame (and did not just close the text entry).</summary>
    public bool BackPressed => !_backConsumed && GetKeyDown(KeyNames.Escape);

    /// <summary>Printable characters typed in this frame.</summary>
    public string TypedText => _typedText ??= _typed.ToString();

    /// <summary>The open on-screen keyboard, if any.</summary>
    public TextEntry? ActiveTextEntry { get; private set; }

    internal TextEntry OpenTextEntry(string text, int characterLimit)
    {
        ActiveTextEntry?.Close();
        ActiveTextEntry = new TextEntry(text, characterLimit);
        return ActiveTextEntry;
    }

    // ----- raw events from the host -----

    public void PointerDown(int fingerId, Vector2 position) => _pending.Add(new(RawInputKind.PointerDown, 0, fingerId, position));
    /// <summary>A finger the host makes up for a wheel pinch (its touch carries <see cref="Touch.IsWheelPinch"/>).</summary>
    public void WheelPinchDown(int fingerId, Vector2 position) => _pending.Add(new(RawInputKind.PointerDown, 0, fingerId, position, WheelPinch: true));
    public void PointerMove(int fingerId, Vector2 position) => _pending.Add(new(RawInputKind.PointerMove, 0, fingerId, position));
    public void PointerUp(int fingerId, Vector2 position) => _pending.Add(new(RawInputKind.PointerUp, 0, fingerId, position));
    public void PointerCancel(int fingerId) => _pending.Add(new(RawInputKind.PointerCancel, 0, fingerId));
    public void KeyDown(string key) => _pending.Add(new(RawInputKind.KeyDown, 0, Key: key));
    public void KeyUp(string key) => _pending.Add(new(RawInputKind.KeyUp, 0, Key: key));
    public void TypeChar(char c) => _pending.Add(new(RawInputKind.Character, 0, Character: c));
    public void SetTilt(Vector3 acceleration) => _pending.Add(new(RawInputKind.Tilt, 0, Tilt: acceleration));

    /// <summary>The window lost focus or the app paused: every finger is canceled and every key let go.</summary>
    public void CancelAll()
    {
        foreach (var t in _touches)
            if (!t.IsFinished) PointerCancel(t.FingerId);
        foreach (var (name, k) in _keys)
            if (k.Held) KeyUp(name);
    }

    // ----- scripted gestures (tests) -----

    private int ScriptStart => Math.Max(_frame + 1, _scriptEnd);

    private void Script(RawInputKind kind, int offset, int finger = 0, Vector2 position = default, string? key = null, char c = '\0', bool wheel = false)
    {
        int due = ScriptStart + offset;
        _pending.Add(new RawInputEvent(kind, due, finger, position, key, c, WheelPinch: wheel));
    }

    private int EndScript(int frames)
    {
        int start = ScriptStart;
        _scriptEnd = start + frames;
        return _scriptEnd - _frame - 1;
    }

    /// <summary>Puts a finger down at a screen point in the next frame.</summary>
    public int Press(Vector2 screen, int finger = 0)
    {
        Script(RawInputKind.PointerDown, 0, finger, screen);
        return EndScript(1);
    }

    /// <summary>Moves a finger that is down (or the hovering pointer) in the next frame.</summary>
    public int MoveTo(Vector2 screen, int finger = 0)
    {
        Script(RawInputKind.PointerMove, 0, finger, screen);
        return EndScript(1);
    }

    /// <summary>Lifts a finger where it is, in the next frame.</summary>
    public int Release(int finger = 0)
    {
        var at = LastKnownPosition(finger);
        Script(RawInputKind.PointerUp, 0, finger, at);
        return EndScript(1);
    }

    /// <summary>Lifts a finger at a point, in the next frame.</summary>
    public int Release(Vector2 screen, int finger = 0)
    {
        Script(RawInputKind.PointerUp, 0, finger, screen);
        return EndScript(1);
    }

    /// <summary>Down in one frame, up in the next. Returns 2: step two frames.</summary>
    public int Tap(Vector2 screen, int finger = 0)
    {
        Script(RawInputKind.PointerDown, 0, finger, screen);
        Script(RawInputKind.PointerUp, 1, finger, screen);
        return EndScript(2);
    }

    /// <summary>
    /// Down at <paramref name="from"/>, moved in <paramref name="steps"/> even frames to
    /// <paramref name="to"/>, lifted in the frame after. Returns steps + 2.
    /// </summary>
    public int Drag(Vector2 from, Vector2 to, int steps = 5, int finger = 0)
    {
        steps = Math.Max(1, steps);
        Script(RawInputKind.PointerDown, 0, finger, from);
        for (int i = 1; i <= steps; i++) Script(RawInputKind.PointerMove, i, finger, Vector2.Lerp(from, to, i / (float)steps));
        Script(RawInputKind.PointerUp, steps + 1, finger, to);
        return EndScript(steps + 2);
    }

    /// <summary>
    /// Two fingers 0 and 1 made up by a wheel pinch around <paramref name="centre"/>: down
    /// <paramref name="fromHalf"/> to either side, spread in <paramref name="steps"/> frames to
    /// <paramref name="toHalf"/>, lifted in the frame after. Returns steps + 2.
    /// </summary>
    public int WheelPinch(Vector2 centre, float fromHalf, float toHalf, int steps = 5)
    {
        steps = Math.Max(1, steps);
        var side = new Vector2(1f, 0f);
        Script(RawInputKind.PointerDown, 0, 0, centre - side * fromHalf, wheel: true);
        Script(RawInputKind.PointerDown, 0, 1, centre + side * fromHalf, wheel: true);
        for (int i = 1; i <= steps; i++)
        {
            float half = fromHalf + (toHalf - fromHalf) * i / steps;
            Script(RawInputKind.PointerMove, i, 0, centre - side * half);
            Script(RawInputKind.PointerMove, i, 1, centre + side * half);
        }
        Script(RawInputKind.PointerUp, steps + 1, 0, centre - side * toHalf);
        Script(RawInputKind.PointerUp, steps + 1, 1, centre + side * toHalf);
        return EndScript(steps + 2);
    }

    /// <summary>Taps the middle of a UI element's rect or of a world object's collider.</summary>
    public int TapOn(GameObject target, int finger = 0) => Tap(EventSystem.ScreenPointOf(target), finger);

    /// <summary>Presses the middle of a UI element's rect or of a world object's collider.</summary>
    public int PressOn(GameObject target, int finger = 0) => Press(EventSystem.ScreenPointOf(target), finger);

    /// <summary>A key down in one frame and up in the next. Returns 2.</summary>
    public int Key(string key)
    {
        Script(RawInputKind.KeyDown, 0, key: key);
        Script(RawInputKind.KeyUp, 1, key: key);
        return EndScript(2);
    }

    /// <summary>The back key (Escape). Returns 2.</summary>
    public int Back() => Key(KeyNames.Escape);

    /// <summary>Types text in the next frame. Returns 1.</summary>
    public int Type(string text)
    {
        foreach (var c in text) Script(RawInputKind.Character, 0, c: c);
        return EndScript(1);
    }

    /// <summary>Sets the tilt reading from the next frame on. Returns 1.</summary>
    public int Tilt(Vector3 acceleration)
    {
        _pending.Add(new RawInputEvent(RawInputKind.Tilt, ScriptStart, Tilt: acceleration));
        return EndScript(1);
    }

    private Vector2 LastKnownPosition(int finger)
    {
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var e = _pending[i];
            if (e.Finger == finger && e.Kind is RawInputKind.PointerDown or RawInputKind.PointerMove or RawInputKind.PointerUp) return e.Position;
        }
        if (TryGetTouch(finger, out var t)) return t.Position;
        return finger == 0 ? _pointerPosition : Vector2.Zero;
    }

    // ----- frame -----

    public override void BeginFrame()
    {
        _frame++;
        _backConsumed = false;
        _typed.Clear();
        _typedText = null;
        _changedFingers.Clear();
        for (int i = _touches.Count - 1; i >= 0; i--)
        {
            var t = _touches[i];
            if (t.IsFinished) _touches.RemoveAt(i);
            else _touches[i] = t with { Phase = TouchPhase.Stationary, DeltaPosition = Vector2.Zero };
        }
        ApplyPending();
        if (TryGetTouch(0, out var primary)) _pointerPosition = primary.Position;
    }

    private void ApplyPending()
    {
        int kept = 0;
        bool blocked = false;
        for (int i = 0; i < _pending.Count; i++)
        {
            var e = _pending[i];
            if (!blocked && e.DueFrame <= _frame)
            {
                if (Apply(e)) continue;
                blocked = true; // keep the order: everything after a held-back event waits too
            }
            _pending[kept++] = e;
        }
        _pending.RemoveRange(kept, _pending.Count - kept);
    }

    /// <summary>False when the event must wait for the next frame.</summary>
    private bool Apply(in RawInputEvent e)
    {
        switch (e.Kind)
        {
            case RawInputKind.PointerDown: return ApplyDown(e.Finger, e.Position, e.WheelPinch);
            case RawInputKind.PointerMove: ApplyMove(e.Finger, e.Position); return true;
            case RawInputKind.PointerUp: return ApplyEnd(e.Finger, e.Position, TouchPhase.Ended);
            case RawInputKind.PointerCancel: return ApplyEnd(e.Finger, null, TouchPhase.Canceled);
            case RawInputKind.KeyDown: return ApplyKey(e.Key ?? "", true);
            case RawInputKind.KeyUp: return ApplyKey(e.Key ?? "", false);
            case RawInputKind.Character: ApplyChar(e.Character); return true;
            case RawInputKind.Tilt: Acceleration = e.Tilt; return true;
            default: return true;
        }
    }

    private int IndexOf(int finger)
    {
        for (int i = 0; i < _touches.Count; i++)
            if (_touches[i].FingerId == finger) return i;
        return -1;
    }

    private bool ApplyDown(int finger, Vector2 position, bool wheelPinch)
    {
        int i = IndexOf(finger);
        if (i >= 0)
        {
            if (_touches[i].IsFinished) return false; // a new touch of this finger starts next frame
            ApplyMove(finger, position); // a repeated down is only a move
            return true;
        }
        var now = Runtime.Time.RealTimeExact;
        int taps = now - _lastTapTime <= MultiTapSeconds && Vector2.Distance(position, _lastTapPosition) <= MultiTapDistance
            ? _lastTapCount + 1
            : 1;
        _touches.Add(new Touch(finger, position, Vector2.Zero, TouchPhase.Began, wheelPinch ? 1 : taps, position, wheelPinch));
        _changedFingers.Add(finger);
        return true;
    }

    private void ApplyMove(int finger, Vector2 position)
    {
        int i = IndexOf(finger);
        if (i < 0 || _touches[i].IsFinished)
        {
            if (finger == 0) _pointerPosition = position; // hovering
            return;
        }
        var t = _touches[i];
        bool began = t.Phase == TouchPhase.Began;
        var delta = began ? Vector2.Zero : t.DeltaPosition + (position - t.Position);
        var phase = began ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        _touches[i] = t with { Position = position, DeltaPosition = delta, Phase = phase };
    }

    private bool ApplyEnd(int finger, Vector2? position, TouchPhase phase)
    {
        int i = IndexOf(finger);
        if (i < 0 || _touches[i].IsFinished) return true; // nothing to end
        if (_changedFingers.Contains(finger)) return false; // began this frame: end it next frame
        var t = _touches[i];
        var at = position ?? t.Position;
        _touches[i] = t with { Position = at, DeltaPosition = t.DeltaPosition + (at - t.Position), Phase = phase };
        _changedFingers.Add(finger);
        if (phase == TouchPhase.Ended && !t.IsWheelPinch) // a wheel pinch is no tap: it counts toward no double tap
        {
            _lastTapTime = Runtime.Time.RealTimeExact;
            _lastTapPosition = at;
            _lastTapCount = t.TapCount;
        }
        return true;
    }

    private bool ApplyKey(string name, bool down)
    {
        if (name.Length == 0) return true;
        if (!_keys.TryGetValue(name, out var k)) _keys[name] = k = new KeyState();
        if (k.DownFrame == _frame || k.UpFrame == _frame) return false; // one change per key and frame
        if (down)
        {
            if (k.Held) return true;
            k.Held = true;
            k.DownFrame = _frame;
            KeyToTextEntry(name);
        }
        else
        {
            if (!k.Held) return true;
            k.Held = false;
            k.UpFrame = _frame;
        }
        return true;
    }

    private void KeyToTextEntry(string name)
    {
        var entry = ActiveTextEntry;
        if (entry == null || !entry.IsOpen) return;
        if (string.Equals(name, KeyNames.Escape, StringComparison.OrdinalIgnoreCase))
        {
            entry.Status = TextEntryStatus.Canceled;
            _backConsumed = true;
        }
        else if (string.Equals(name, KeyNames.Return, StringComparison.OrdinalIgnoreCase) || string.Equals(name, "Enter", StringComparison.OrdinalIgnoreCase))
            entry.Status = TextEntryStatus.Done;
        else if (string.Equals(name, KeyNames.Backspace, StringComparison.OrdinalIgnoreCase))
            entry.Backspace();
    }

    private void ApplyChar(char c)
    {
        if (char.IsControl(c)) return;
        _typed.Append(c);
        _typedText = null;
        if (ActiveTextEntry is { IsOpen: true } entry) entry.Append(c);
    }

    public override void SceneUnloading()
    {
        // A gesture does not carry into the next scene's objects; the fingers themselves stay down.
        if (ActiveTextEntry is { IsOpen: true } entry) entry.Close();
    }
}
