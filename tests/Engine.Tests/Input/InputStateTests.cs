/*
 * Checks how raw pointer, key, tilt and text events become the per-frame state that game code
 * reads. Tests queue events on InputState, advance the TestGame, and read the result from
 * InputState or the static Engine.Input. Events show up after a Step, so the order of queueing and
 * stepping is part of each test. Scripted gestures such as Tap and Drag return a number of frames,
 * which is passed to Step to play them out.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    /// <summary>
    /// xUnit creates a new instance for each test, so fingers, keys and tap counts do not carry
    /// over from one test to the next.
    /// </summary>
    public InputStateTests() { _input = InputState.Of(_game.Runtime); }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Requires exactly one touch, so each phase check also shows that no second touch is listed.
    /// </summary>
    private Touch Only()
    {
        Assert.Equal(1, _input.TouchCount);
        return _input.GetTouch(0);
    }

    [Fact]
    public void A_drag_goes_through_began_moved_stationary_ended_and_then_disappears()
    {
        var from = new Vector2(100, 100);
        _input.PointerDown(0, from);
        _game.Step();
        Assert.Equal(TouchPhase.Began, Only().Phase);
        Assert.True(Engine.Input.GetMouseButtonDown(0));
        Assert.True(Engine.Input.GetMouseButton(0));

        _input.PointerMove(0, new Vector2(130, 90));
        _game.Step();
        var moved = Only();
        Assert.Equal(TouchPhase.Moved, moved.Phase);
        // The change since the last frame: (130 - 100, 90 - 100) = (30, -10). PressPosition stays
        // where the finger went down.
        Assert.Equal(new Vector2(30, -10), moved.DeltaPosition);
        Assert.Equal(from, moved.PressPosition);
        Assert.False(Engine.Input.GetMouseButtonDown(0));

        _game.Step();
        Assert.Equal(TouchPhase.Stationary, Only().Phase);
        Assert.Equal(Vector2.Zero, Only().DeltaPosition);

        // Lifts 10 pixels further on than the last move. The frame reports Ended, not Moved, yet
        // carries the new position.
        _input.PointerUp(0, new Vector2(140, 90));
        _game.Step();
        var ended = Only();
        Assert.Equal(TouchPhase.Ended, ended.Phase);
        Assert.Equal(new Vector2(140, 90), ended.Position);
        Assert.True(Engine.Input.GetMouseButtonUp(0));
        Assert.False(Engine.Input.GetMouseButton(0));

        _game.Step();
        Assert.Equal(0, _input.TouchCount);
        // The mouse position outlives the touch and stays where the finger was lifted.
        Assert.Equal(new Vector2(140, 90), Engine.Input.MousePosition);
    }

    [Fact]
    public void Down_and_up_between_two_frames_still_shows_began_then_ended()
    {
        _input.PointerDown(0, new Vector2(5, 5));
        // Both events arrive before a single step. The release waits for the next frame; otherwise
        // a fast tap would lose its Began.
        _input.PointerUp(0, new Vector2(5, 5));
        _game.Step();
        Assert.Equal(TouchPhase.Began, Only().Phase);
        _game.Step();
        Assert.Equal(TouchPhase.Ended, Only().Phase);
        _game.Step();
        Assert.Equal(0, _input.TouchCount);
    }

    [Fact]
    public void Fingers_are_tracked_apart_and_a_cancel_is_listed_for_one_frame()
    {
        _input.PointerDown(0, new Vector2(10, 10));
        _game.Step();
        // Finger 0 went down a frame earlier, so it is Stationary in the frame where finger 3
        // begins.
        _input.PointerDown(3, new Vector2(500, 500));
        _game.Step();
        Assert.Equal(new[] { 0, 3 }, _input.Touches.Select(t => t.FingerId));
        Assert.Equal(new[] { TouchPhase.Stationary, TouchPhase.Began }, _input.Touches.Select(t => t.Phase));
        Assert.False(Engine.Input.GetMouseButtonDown(0)); // only finger 0 is the mouse

        _input.CancelAll();
        _game.Step();
        Assert.All(_input.Touches, t => Assert.Equal(TouchPhase.Canceled, t.Phase));
        _game.Step();
        Assert.Equal(0, Engine.Input.TouchCount);
    }

    [Fact]
    public void Quick_taps_at_one_place_count_up_and_a_pause_starts_again()
    {
        var p = new Vector2(300, 300);
        // Steps through the whole first tap, so the second one, 10 pixels away, starts straight
        // after it and counts as 2.
        _game.Step(_input.Tap(p));
        _input.Tap(p + new Vector2(10, 0));
        _game.Step();
        Assert.Equal(2, Only().TapCount);
        // Plays the release of the second tap; the quiet second after it is what puts the count
        // back to 1.
        _game.Step();
        _game.StepSeconds(1f);
        _input.Tap(p);
        _game.Step();
        Assert.Equal(1, Only().TapCount);
    }

    [Fact]
    public void Scripted_gestures_queue_one_after_another()
    {
        _input.Tap(new Vector2(1, 1));
        // A drag of 4 steps takes 6 frames: one Began, four Moved and one Ended. The queued tap
        // adds 2, so 8 frames are stepped below.
        int frames = _input.Drag(new Vector2(0, 0), new Vector2(100, 0), steps: 4);
        Assert.Equal(2 + 6, frames); // counted from now, so it covers the tap queued before
        var phases = new List<TouchPhase>();
        for (int i = 0; i < frames; i++)
        {
            _game.Step();
            phases.Add(Only().Phase);
        }
        Assert.Equal(new[]
        {
            TouchPhase.Began, TouchPhase.Ended,
            TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended,
        }, phases);
        Assert.Equal(new Vector2(100, 0), _input.PointerPosition);
    }

    [Fact]
    public void Keys_report_down_held_and_up_in_their_frames_by_name_in_any_case()
    {
        // Pressed as "U" and read as both "u" and "U". Down shows in the first frame alone, while
        // held lasts until the release.
        _input.KeyDown("U");
        _game.Step();
        Assert.True(Engine.Input.GetKeyDown("u"));
        Assert.True(Engine.Input.GetKey("U"));
        _game.Step();
        Assert.False(Engine.Input.GetKeyDown("U"));
        Assert.True(Engine.Input.GetKey("U"));
        _input.KeyUp("U");
        _game.Step();
        Assert.True(Engine.Input.GetKeyUp("U"));
        Assert.False(Engine.Input.GetKey("U"));
    }

    [Fact]
    public void Escape_is_the_back_key()
    {
        _input.Back();
        _game.Step();
        Assert.True(Engine.Input.BackPressed);
        _game.Step();
        Assert.False(Engine.Input.BackPressed);
    }

    [Fact]
    public void Tilt_reads_the_last_value_fed()
    {
        _game.Step(_input.Tilt(new Vector3(0.3f, -0.9f, 0.1f)));
        Assert.Equal(new Vector3(0.3f, -0.9f, 0.1f), Engine.Input.Acceleration);
    }

    [Fact]
    public void Text_entry_takes_typed_text_until_confirmed()
    {
        var entry = TextEntry.Open("Ann", characterLimit: 6);
        // "Ann" plus "abcd" is cut at 6 characters to "Annabc". InputString still reports all four
        // typed letters, as the limit belongs to the entry.
        _game.Step(_input.Type("abcd"));
        Assert.Equal("Annabc", entry.Text);
        Assert.Equal("abcd", Engine.Input.InputString);
        // Removes the "c": the "d" was dropped by the limit and is not waiting behind it.
        _game.Step(_input.Key(KeyNames.Backspace));
        Assert.Equal("Annab", entry.Text);
        Assert.True(entry.IsOpen);
        _game.Step(_input.Key(KeyNames.Return));
        Assert.True(entry.IsDone);
        Assert.Equal("Annab", entry.Text);
    }

    [Fact]
    public void Back_key_cancels_an_open_text_entry_and_is_not_also_a_back_press()
    {
        var entry = TextEntry.Open("x");
        // The open entry uses up the key press, so a player who cancels typing does not also leave
        // the screen.
        _input.KeyDown(KeyNames.Escape);
        _game.Step();
        Assert.True(entry.WasCanceled);
        Assert.False(Engine.Input.BackPressed);
    }

    [Fact]
    public void Opening_a_second_entry_closes_the_first()
    {
        var first = TextEntry.Open("a");
        var second = TextEntry.Open("b");
        Assert.Equal(TextEntryStatus.LostFocus, first.Status);
        Assert.Same(second, _input.ActiveTextEntry);
    }

    [Fact]
    public void A_wheel_pinch_marks_both_touches_and_counts_toward_no_double_tap()
    {
        var at = new Vector2(500, 800);
        // Stops two frames before the gesture ends, while both touches are still down and moving;
        // the Step(2) further on finishes it.
        _game.Step(_input.WheelPinch(at, 150f, 300f, steps: 3) - 2);
        Assert.Equal(2, _input.TouchCount);
        Assert.True(_input.GetTouch(0).IsWheelPinch && _input.GetTouch(1).IsWheelPinch);
        Assert.Equal(TouchPhase.Moved, _input.GetTouch(1).Phase);
        _game.Step(2);

        // a real tap right where the pinch's fingers were lifted starts a fresh count
        _game.Step(_input.Tap(at + new Vector2(300f, 0f)) - 1);
        // A tap lasts two frames, so one frame less leaves its Began touch in view.
        var tap = Only();
        Assert.False(tap.IsWheelPinch);
        Assert.Equal(1, tap.TapCount);
    }
}
