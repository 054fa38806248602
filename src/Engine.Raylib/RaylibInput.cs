using System.Numerics;
using System.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Reads raylib's mouse and keyboard once a frame and feeds the runtime's input: the mouse as
/// fingers (<see cref="DesktopPointer"/>), keys by name (letters, digits, Escape as the back key,
/// Return, Backspace, Space, arrows), typed characters for text entry, and the arrow keys and
/// A/D as the tilt reading (<see cref="KeyTilt"/>). Presses are not only polled: the button
/// presses and releases heard in between (<see cref="GlfwButtonHook"/>) and raylib's queue of
/// pressed keys are played first, so a click or key stroke shorter than a frame is not lost.
/// </summary>
public sealed class RaylibInput : IHostInput, IFingerSink
{
    private static readonly (KeyboardKey Key, string Name)[] Keys = BuildKeys();

    private readonly InputState _input;
    private readonly DesktopPointer _pointer = new();
    private readonly KeyTilt _tilt = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly bool[] _held = new bool[Keys.Length];
    private readonly List<MouseButtonEvent> _heard = new();
    private readonly List<KeyboardKey> _pressedKeys = new();
    private bool _dropHeard;

    public RaylibInput(Runtime runtime)
    {
        _input = InputState.Of(runtime);
        _input.SetTilt(_tilt.Value); // a desktop held upright until a key leans it
        GlfwButtonHook.TryInstall();
    }

    public void Poll(LetterboxMapping mapping, float realDelta)
    {
        _heard.Clear();
        if (_dropHeard) GlfwButtonHook.Clear(); // clicks made while the game was away do not count
        _dropHeard = false;
        GlfwButtonHook.Drain(_heard);
        var mouse = new MouseSnapshot(
            RL.GetMousePosition(),
            RL.IsMouseButtonDown(MouseButton.Left),
            RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl),
            RL.GetMouseWheelMove(),
            _clock.Elapsed.TotalSeconds);
        _pointer.Update(_heard, mouse, mapping, this);

        _pressedKeys.Clear();
        for (var k = (KeyboardKey)RL.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)RL.GetKeyPressed()) _pressedKeys.Add(k);
        for (int i = 0; i < Keys.Length; i++)
        {
            int presses = 0;
            foreach (var k in _pressedKeys) if (k == Keys[i].Key) presses++;
            _held[i] = KeyReplay.Feed(_input, Keys[i].Name, _held[i], presses, RL.IsKeyDown(Keys[i].Key));
        }
        Span<char> pair = stackalloc char[2];
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            if (c is > 0 and <= char.MaxValue) _input.TypeChar((char)c);
            else if (c > char.MaxValue && c <= 0x10FFFF)
            {
                var rune = new System.Text.Rune(c);
                int n = rune.EncodeToUtf16(pair);
                for (int k = 0; k < n; k++) _input.TypeChar(pair[k]);
            }
        }

        bool left = RL.IsKeyDown(KeyboardKey.Left) || RL.IsKeyDown(KeyboardKey.A);
        bool right = RL.IsKeyDown(KeyboardKey.Right) || RL.IsKeyDown(KeyboardKey.D);
        if (_tilt.Update(left, right, RL.IsKeyDown(KeyboardKey.Up), RL.IsKeyDown(KeyboardKey.Down), realDelta, _input.KeyTiltLean))
            _input.SetTilt(_tilt.Value);
    }

    public void Cancel()
    {
        _dropHeard = true;
        _pointer.Cancel(this);
        Array.Clear(_held);
        _input.CancelAll();
    }

    void IFingerSink.Down(int finger, Vector2 logical) => _input.PointerDown(finger, logical);
    void IFingerSink.WheelDown(int finger, Vector2 logical) => _input.WheelPinchDown(finger, logical);
    void IFingerSink.Move(int finger, Vector2 logical) => _input.PointerMove(finger, logical);
    void IFingerSink.Up(int finger, Vector2 logical) => _input.PointerUp(finger, logical);
    void IFingerSink.Cancel(int finger) => _input.PointerCancel(finger);

    private static (KeyboardKey, string)[] BuildKeys()
    {
        var keys = new List<(KeyboardKey, string)>
        {
            (KeyboardKey.Escape, KeyNames.Escape),
            (KeyboardKey.Enter, KeyNames.Return),
            (KeyboardKey.KpEnter, KeyNames.Return),
            (KeyboardKey.Backspace, KeyNames.Backspace),
            (KeyboardKey.Space, KeyNames.Space),
            (KeyboardKey.Left, KeyNames.Left),
            (KeyboardKey.Right, KeyNames.Right),
            (KeyboardKey.Up, KeyNames.Up),
            (KeyboardKey.Down, KeyNames.Down),
            (KeyboardKey.Tab, "Tab"),
            (KeyboardKey.Delete, "Delete"),
            (KeyboardKey.Equal, "="),
            (KeyboardKey.KpAdd, "="),
            (KeyboardKey.Minus, "-"),
            (KeyboardKey.KpSubtract, "-"),
        };
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++) keys.Add((k, ((char)k).ToString()));
        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++) keys.Add((k, ((char)k).ToString()));
        return keys.ToArray();
    }
}
