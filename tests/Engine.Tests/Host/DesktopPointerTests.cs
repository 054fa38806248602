/*
 * Tests how DesktopPointer turns mouse snapshots into finger events. Each test builds a pointer, a
 * FingerRecorder and a LetterboxMapping with Rig, feeds snapshots through Update one after another
 * and then checks the recorded events. The pointer keeps state between updates, so the order of
 * snapshots and their times matter. The mouse is finger 0; finger 1 is its mirror image while ctrl
 * is held, and the wheel uses both fingers for a pinch.
 */
using System.Numerics;
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class DesktopPointerTests
{
    /// <summary>
    /// The logical size of the picture, with y counted upwards, while window coordinates count y
    /// downwards.
    /// </summary>
    private const float W = 1080f, H = 1920f;

    /// <summary>
    /// The portrait window has exactly the picture's 9:16 shape and so no bars. The others leave
    /// bars at the sides or above and below, the ribbon and the needle to an extreme degree.
    /// </summary>
    public static TheoryData<string, float, float> Windows => new()
    {
        { "default portrait", 540f, 960f },
        { "landscape monitor", 1920f, 1080f },
        { "ribbon", 6000f, 40f },
        { "needle", 30f, 5000f },
        { "odd size", 777f, 333f },
    };

    private static (DesktopPointer Pointer, FingerRecorder Sink, LetterboxMapping Map) Rig(float w, float h)
        => (new DesktopPointer(), new FingerRecorder(), new LetterboxMapping(w, h, W, H));

    private static MouseSnapshot Mouse(Vector2 at, bool down = false, bool ctrl = false, float wheel = 0f, double time = 0)
        => new(at, down, ctrl, wheel, time);

    /// <summary>
    /// Compares the straight-line distance, not each axis on its own.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_press_on_the_picture_lands_on_the_same_logical_point_at_any_window_shape(string _, float w, float h)
    {
        var (pointer, sink, map) = Rig(w, h);
        var content = map.ContentInWindow;
        // Lower-left quarter point of the picture, in window pixels (y down).
        var window = new Vector2(content.X + content.Width * 0.25f, content.Y + content.Height * 0.75f);
        pointer.Update(Mouse(window, down: true), map, sink);
        var down = Assert.Single(sink.OfKind("Down"));
        Assert.Equal(0, down.Finger);
        // The allowance is half a window pixel in logical units: at 540 x 960 one window pixel
        // spans two units, so about 1 is accepted.
        AssertNear(new Vector2(W * 0.25f, H * 0.25f), down.At, 0.5f / map.Scale + 0.01f);

        pointer.Update(Mouse(new Vector2(content.X + content.Width, content.Y), down: false), map, sink);
        var up = Assert.Single(sink.OfKind("Up"));
        AssertNear(new Vector2(W, H), up.At, 0.5f / map.Scale + 0.01f);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_press_on_a_bar_is_ignored_but_a_drag_may_leave_the_picture(string _, float w, float h)
    {
        var (pointer, sink, map) = Rig(w, h);
        var content = map.ContentInWindow;
        bool sideBars = map.OffsetX > 0.5f;
        // The point is the middle of the left bar, or of the top bar when there are no side bars.
        var onBar = sideBars ? new Vector2(map.OffsetX / 2f, h / 2f) : new Vector2(w / 2f, map.OffsetY / 2f);
        if (map.OffsetX <= 0.5f && map.OffsetY <= 0.5f) return; // an exact fit has no bars
        pointer.Update(Mouse(onBar, down: true), map, sink);
        Assert.Empty(sink.OfKind("Down"));
        // The release is checked as well: a press that was ignored must not lead to an Up without
        // a Down.
        pointer.Update(Mouse(onBar, down: false), map, sink);
        Assert.Empty(sink.OfKind("Up"));

        sink.Clear();
        var centre = new Vector2(content.X + content.Width / 2f, content.Y + content.Height / 2f);
        pointer.Update(Mouse(centre, down: true), map, sink);
        pointer.Update(Mouse(onBar, down: true), map, sink);
        pointer.Update(Mouse(onBar, down: false), map, sink);
        Assert.Equal(new[] { "Down", "Move", "Up" }, sink.Events.Select(e => e.Kind));
        var up = sink.Events[^1].At;
        // The left bar lies at negative x, and the top bar lies above H because logical y runs
        // upwards.
        Assert.True(up.X < 0f || up.Y > H, $"the lift is off the picture: {up}");
    }

    [Fact]
    public void A_minimised_window_takes_no_press()
    {
        // A window of 0 x 0 has no area to map onto, so neither the button nor the wheel may put a
        // finger down.
        var (pointer, sink, map) = Rig(0f, 0f);
        pointer.Update(Mouse(Vector2.Zero, down: true), map, sink);
        pointer.Update(Mouse(Vector2.Zero, down: true, wheel: 2f), map, sink);
        Assert.DoesNotContain(sink.Events, e => e.Kind == "Down");
    }

    [Fact]
    public void Ctrl_drag_moves_a_second_finger_mirrored_about_the_centre()
    {
        var (pointer, sink, map) = Rig(540f, 960f);
        pointer.Update(Mouse(new Vector2(200f, 400f), down: true), map, sink);            // logical (400, 1120)
        pointer.Update(Mouse(new Vector2(220f, 380f), down: true, ctrl: true), map, sink); // ctrl pressed mid-drag
        pointer.Update(Mouse(new Vector2(100f, 300f), down: true, ctrl: true), map, sink);
        pointer.Update(Mouse(new Vector2(100f, 300f), down: false, ctrl: true), map, sink);

        var second = sink.Events.Where(e => e.Finger == 1).ToList();
        // Finger 1 goes down at the snapshot that first has ctrl, not at the press, and it lifts
        // together with the button.
        Assert.Equal(new[] { "Down", "Move", "Up" }, second.Select(e => e.Kind));
        var first = sink.Events.Where(e => e.Finger == 0 && e.Kind == "Move").Last().At;
        AssertNear(new Vector2(W, H) - first, second[1].At, 0.01f);
        // Window (100, 300) is logical (200, 1320), and mirroring about the centre gives (880,
        // 600).
        AssertNear(new Vector2(W - 200f, H - 1320f), second[1].At, 0.01f);
    }

    [Fact]
    public void Letting_go_of_ctrl_lifts_only_the_mirrored_finger()
    {
        var (pointer, sink, map) = Rig(540f, 960f);
        pointer.Update(Mouse(new Vector2(200f, 400f), down: true, ctrl: true), map, sink);
        pointer.Update(Mouse(new Vector2(210f, 400f), down: true, ctrl: false), map, sink);
        Assert.Contains(sink.Events, e => e.Kind == "Up" && e.Finger == 1);
        Assert.DoesNotContain(sink.Events, e => e.Kind == "Up" && e.Finger == 0);
        Assert.True(pointer.FingerDown);
        Assert.False(pointer.Mirroring);
    }

    [Fact]
    public void The_wheel_marks_its_fingers_as_made_up_and_a_press_of_the_button_is_a_real_finger()
    {
        var (pointer, sink, map) = Rig(540f, 960f);
        pointer.Update(Mouse(new Vector2(270f, 480f), wheel: 1f, time: 0.0), map, sink);
        // WheelDowns holds only the fingers whose press came from the wheel.
        Assert.Equal(new[] { 0, 1 }, sink.WheelDowns);
        pointer.Update(Mouse(new Vector2(270f, 480f), time: 1.0), map, sink);
        sink.Clear();
        pointer.Update(Mouse(new Vector2(100f, 400f), down: true, ctrl: true, time: 1.1), map, sink);
        // These two are the mouse finger and its ctrl mirror; a mirrored finger counts as real,
        // too.
        Assert.Equal(2, sink.OfKind("Down").Count());
        Assert.Empty(sink.WheelDowns);
    }

    [Fact]
    public void The_wheel_pinches_around_the_pointer_and_lifts_both_fingers_when_it_rests()
    {
        var (pointer, sink, map) = Rig(540f, 960f);
        var at = new Vector2(270f, 480f); // logical centre
        pointer.Update(Mouse(at, wheel: 1f, time: 0.0), map, sink);
        pointer.Update(Mouse(at, wheel: 2f, time: 0.1), map, sink);

        Assert.Equal(2, sink.OfKind("Down").Count());
        // Finger 1 is the one to the right of the pointer, so its distance from the centre is half
        // the gap between the fingers.
        var moves = sink.OfKind("Move").Where(e => e.Finger == 1).Select(e => e.At.X - W / 2f).ToList();
        Assert.True(moves.SequenceEqual(moves.OrderBy(x => x)), "spread grows while zooming in");
        // The notches add up across updates: 1 and then 2 make three steps, so the starting spread
        // is multiplied by WheelStep three times.
        Assert.Equal(DesktopPointer.WheelStartSpread * MathF.Pow(DesktopPointer.WheelStep, 3f), moves[^1], 0.01f);
        foreach (var e in sink.Events) Assert.Equal(H / 2f, e.At.Y, 0.01f);

        pointer.Update(Mouse(at, time: 0.2), map, sink);
        Assert.Empty(sink.OfKind("Up"));
        // The rest period counts from the last wheel movement, at 0.1, not from the start of the
        // pinch.
        pointer.Update(Mouse(at, time: 0.1 + DesktopPointer.WheelRestSeconds + 0.01), map, sink);
        Assert.Equal(new[] { 0, 1 }, sink.OfKind("Up").Select(e => e.Finger));
        Assert.False(pointer.WheelPinching);
    }

    [Fact]
    public void Pressing_during_a_wheel_pinch_ends_it_before_the_mouse_finger_goes_down()
    {
        var (pointer, sink, map) = Rig(540f, 960f);
        pointer.Update(Mouse(new Vector2(270f, 480f), wheel: -1f), map, sink);
        sink.Clear();
        pointer.Update(Mouse(new Vector2(100f, 100f), down: true, time: 0.05), map, sink);
        // The pinch uses finger 0 as well, so it must be lifted before the mouse can press with
        // the same number.
        Assert.Equal(new[] { ("Up", 0), ("Up", 1), ("Down", 0) }, sink.Events.Select(e => (e.Kind, e.Finger)));
    }

    [Fact]
    public void Cancel_drops_every_finger_the_mouse_holds()
    {
        var (pointer, sink, map) = Rig(540f, 960f);
        pointer.Update(Mouse(new Vector2(200f, 400f), down: true, ctrl: true), map, sink);
        sink.Clear();
        pointer.Cancel(sink);
        // The fingers end as Cancel and not as Up, so a receiver can tell an interruption from a
        // normal release.
        Assert.Equal(new[] { ("Cancel", 0), ("Cancel", 1) }, sink.Events.Select(e => (e.Kind, e.Finger)));
        sink.Clear();
        pointer.Update(Mouse(new Vector2(200f, 400f), down: true), map, sink);
        // Cancel also forgets that the button was held, which is why the next snapshot counts as a
        // press.
        Assert.Equal("Down", Assert.Single(sink.Events).Kind); // a still-held button starts a new touch
    }
}
