using System.Numerics;
using System.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Reads raylib's mouse and keyboard once a frame and feeds the runtime's input: the mouse as
/// fingers (<see cref="DesktopPointer"/>), keys by name (letters, digits, Escape as the back key,
/// Return, Backspace, Space, arrows), typed characters for text entry, and the arrow keys and
/// A/D as the tilt reading (<see cref="KeyTilt"/>).
/// </summary>
public sealed class RaylibInput : IHostInput, IFingerSink
{
    private static readonly (KeyboardKey Key, string Name)[] Keys = BuildKeys();

    private readonly InputState _input;
    private readonly DesktopPointer _pointer = new();
    private readonly KeyTilt _tilt = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly bool[] _held = new bool[Keys.Length];

    public RaylibInput(Runtime runtime)
    {
        _input = InputState.Of(runtime);
        _input.SetTilt(_tilt.Value); // a desktop held upright until a key leans it
    }

    public void Poll(LetterboxMapping mapping, float realDelta)
    {
        var mouse = new MouseSnapshot(
            RL.GetMousePosition(),
            RL.IsMouseButtonDown(MouseButton.Left),
            RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl),
            RL.GetMouseWheelMove(),
            _clock.Elapsed.TotalSeconds);
        _pointer.Update(mouse, mapping, this);

        for (int i = 0; i < Keys.Length; i++)
        {
            bool down = RL.IsKeyDown(Keys[i].Key);
            if (down == _held[i]) continue;
            _held[i] = down;
            if (down) _input.KeyDown(Keys[i].Name);
            else _input.KeyUp(Keys[i].Name);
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
        if (_tilt.Update(left, right, RL.IsKeyDown(KeyboardKey.Up), RL.IsKeyDown(KeyboardKey.Down), realDelta))
            _input.SetTilt(_tilt.Value);
    }

    public void Cancel()
    {
        _pointer.Cancel(this);
        Array.Clear(_held);
        _input.CancelAll();
    }

    void IFingerSink.Down(int finger, Vector2 logical) => _input.PointerDown(finger, logical);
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
        };
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++) keys.Add((k, ((char)k).ToString()));
        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++) keys.Add((k, ((char)k).ToString()));
        return keys.ToArray();
    }
}
