/*
 * Follows short presses from the host's input to what the game sees. For the mouse, DesktopPointer
 * replays the heard button events and then compares with the polled snapshot, sending fingers to a
 * sink: a FingerRecorder to check the calls, or ToInput to carry them into the game's InputState.
 * For keys, KeyReplay.Feed does the like from a count of queued presses. InputState takes a burst
 * in one go and plays it out over the following steps, which is why the tests step the game after
 * feeding it.
 */
using System.Numerics;
using Oralie.Engine.Raylib;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Host;

/// <summary>Presses and releases heard between two frames reach the game in order, even when the polled state no longer shows them.</summary>
public sealed class QuickPressTests : IDisposable
{
    /// <summary>
    /// The window is half the logical size in both directions, so positions double: (270, 480)
    /// becomes (540, 960).
    /// </summary>
    private static readonly LetterboxMapping Map = new(540f, 960f, 1080f, 1920f);
    private static readonly Vector2 At = new(270f, 480f); // the logical centre, (540, 960)

    private readonly TestGame _game = new();
    private readonly InputState _input;

    public QuickPressTests() => _input = InputState.Of(_game.Runtime);

    public void Dispose() => _game.Dispose();

    private sealed class ToInput(InputState input) : IFingerSink
    {
        public void Down(int finger, Vector2 logical) => input.PointerDown(finger, logical);
        public void Move(int finger, Vector2 logical) => input.PointerMove(finger, logical);
        public void Up(int finger, Vector2 logical) => input.PointerUp(finger, logical);
        public void Cancel(int finger) => input.PointerCancel(finger);
    }

    /// <summary>
    /// Removing empty entries makes "" an empty list and not one release.
    /// </summary>
    private static List<MouseButtonEvent> Heard(string changes) =>
        changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(c => new MouseButtonEvent(c == "down", At)).ToList();

    private static MouseSnapshot Now(bool down) => new(At, down, false, 0f, 0);

    [Theory]
    [InlineData(false, "down up", false, "Down Up")]
    [InlineData(false, "down up down up", false, "Down Up Down Up")]
    [InlineData(false, "down", true, "Down")]
    [InlineData(false, "", true, "Down")]          // nothing heard: the polled state alone
    [InlineData(true, "up", false, "Up")]
    [InlineData(true, "up down", true, "Up Down")]
    [InlineData(true, "", true, "")]
    public void Heard_changes_play_before_the_polled_state(bool heldBefore, string heard, bool downNow, string fingers)
    {
        var pointer = new DesktopPointer();
        var sink = new FingerRecorder();
        // Puts the finger down first so that the pointer itself remembers the held button; the
        // recorder is then cleared to leave only what the tested update sends.
        if (heldBefore) pointer.Update(Now(true), Map, sink);
        sink.Clear();

        pointer.Update(Heard(heard), Now(downNow), Map, sink);

        // Moves are left out because only the order of presses and releases matters here, though
        // their positions are checked below too.
        Assert.Equal(fingers, string.Join(' ', sink.Events.Where(e => e.Kind != "Move").Select(e => e.Kind)));
        Assert.All(sink.Events, e => Assert.Equal(new Vector2(540f, 960f), e.At));
    }

    [Fact]
    public void A_click_between_two_frames_is_one_tap_and_a_double_click_two()
    {
        var pointer = new DesktopPointer();
        var sink = new ToInput(_input);
        _game.Step();

        pointer.Update(Heard("down up"), Now(false), Map, sink);
        var phases = new List<string>();
        for (int frame = 0; frame < 3; frame++)
        {
            _game.Step();
            phases.Add(string.Join(',', _input.Touches.Select(t => $"{t.Phase}{t.TapCount}")));
        }
        // Both changes arrived in one update, yet the touch begins in one frame and ends in the
        // next, so game code polling once a frame can see each phase.
        Assert.Equal(["Began1", "Ended1", ""], phases);
        // Without this pause the next click could count as a continuation of the first and start
        // at a tap count above 1.
        _game.StepSeconds(1f); // past the multi-tap window

        pointer.Update(Heard("down up down up"), Now(false), Map, sink);
        phases.Clear();
        for (int frame = 0; frame < 5; frame++)
        {
            _game.Step();
            phases.Add(string.Join(',', _input.Touches.Select(t => $"{t.Phase}{t.TapCount}")));
        }
        Assert.Equal(["Began1", "Ended1", "Began2", "Ended2", ""], phases);
    }

    /// <summary>A key's state before and now, with the presses queued in between: what the game sees in the next frames.</summary>
    [Theory]
    [InlineData(false, 1, false, "down up -")]
    [InlineData(false, 2, false, "down up down up -")]
    [InlineData(false, 1, true, "down held held")]
    [InlineData(false, 0, true, "down held held")]
    [InlineData(true, 1, true, "up down held")]   // let go and pressed again between two frames
    [InlineData(true, 0, false, "up - -")]
    [InlineData(true, 0, true, "held held held")] // a key held down with the system's repeat queues nothing
    public void Queued_key_presses_are_each_seen(bool heldBefore, int presses, bool downNow, string frames)
    {
        if (heldBefore)
        {
            // The step uses up the frame in which the key reads as newly down, so the tested
            // frames start from a plain hold.
            _input.KeyDown("A");
            _game.Step();
        }

        bool held = KeyReplay.Feed(_input, "A", heldBefore, presses, downNow);

        // The returned state always matches the polled one, whatever was replayed, so it can serve
        // as the next frame's heldBefore.
        Assert.Equal(downNow, held);
        var seen = new List<string>();
        foreach (var _ in frames.Split(' '))
        {
            _game.Step();
            // Down and up are asked before held, because a key that has just gone down may also
            // read as held in that frame.
            seen.Add(_input.GetKeyDown("A") ? "down" : _input.GetKeyUp("A") ? "up" : _input.GetKey("A") ? "held" : "-");
        }
        Assert.Equal(frames, string.Join(' ', seen));
    }
}
