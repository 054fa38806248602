/*
 * Runs tweens inside a test game stepped by hand and checks what they write to a transform or to
 * captured variables. The constructor builds one box; a test starts tweens on it or on plain
 * values, advances time through Seconds or Step, then compares values, IsPlaying and callback
 * counts. xUnit creates a new instance of the class for each test case, so game and box carry
 * nothing over. Most expected numbers come from linear easing, where the value is simply the share
 * of the duration stepped so far.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Step length in seconds. Waits should be whole multiples of it, because Seconds rounds
    /// anything else to the nearest frame.
    /// </summary>
    private const float Frame = 0.1f;
    private readonly TestGame _game = new();
    private readonly GameObject _box;

    public TweenTests()
    {
        // Goes through a local because C# does not allow a readonly field to be assigned inside a
        // lambda, even in the constructor.
        GameObject box = null!;
        _game.Build(() => box = new GameObject("box"));
        _box = box;
    }

    public void Dispose() => _game.Dispose();

    private Transform T => _box.Transform;

    /// <summary>
    /// Rounds before the cast, since a float quotient landing just under a whole number would
    /// otherwise lose a frame. Seconds(0.5f) gives five steps of 0.1 s.
    /// </summary>
    private void Seconds(float s) => _game.Step((int)MathF.Round(s / Frame), Frame);

    /// <summary>
    /// Compares by distance, so the tolerance bounds the error of all three axes together.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void A_tween_without_time_or_easing_takes_one_second_and_eases_out_exponentially()
    {
        var tween = Tween.Move(T, new Vector3(10f, 0f, 0f));
        Seconds(0.5f);
        // The expected value comes from Easing itself, so this pins down only the defaults:
        // OutExpo, and five frames of 0.1 s being half of the duration.
        Assert.Equal(10f * Easing.Evaluate(Ease.OutExpo, 0.5f), T.Position.X, 3);
        Assert.True(tween.IsPlaying);
        Seconds(0.5f);
        // Compared exactly: the last frame has to land on the target, not just near it.
        Assert.Equal(new Vector3(10f, 0f, 0f), T.Position);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void A_new_tween_on_the_same_property_replaces_the_old_from_the_current_value()
    {
        int oldCompleted = 0;
        var first = Tween.Move(T, new Vector3(10f, 0f, 0f), 1f, Ease.Linear).OnComplete(() => oldCompleted++);
        Seconds(0.5f);
        Assert.Equal(5f, T.Position.X, 3);
        var second = Tween.Move(T, Vector3.Zero, 1f, Ease.Linear);
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
        Assert.Equal(5f, T.Position.X, 3); // nothing jumps
        Seconds(0.5f);
        // Halfway from 5 back to 0. Had the second tween started from the old target 10, this
        // would read 5.
        Assert.Equal(2.5f, T.Position.X, 3);
        Seconds(0.5f);
        Assert.Equal(0f, T.Position.X);
        // More than the first tween's full second has passed, yet being replaced does not count as
        // completing.
        Assert.Equal(0, oldCompleted);
    }

    /// <summary>
    /// Position, scale and rotation count as separate properties, so unlike two moves, none of
    /// these ends another.
    /// </summary>
    [Fact]
    public void Tweens_of_different_properties_run_side_by_side()
    {
        var move = Tween.MoveLocal(T, new Vector3(1f, 2f, 0f), 1f, Ease.Linear);
        var scale = Tween.Scale(T, new Vector3(2f, 2f, 1f), 1f, Ease.Linear);
        var spin = Tween.RotateTo(T, 90f, 1f, Ease.Linear);
        Seconds(1f);
        Assert.False(move.IsPlaying || scale.IsPlaying || spin.IsPlaying);
        Assert.Equal(new Vector3(1f, 2f, 0f), T.LocalPosition);
        Assert.Equal(new Vector3(2f, 2f, 1f), T.LocalScale);
        Assert.Equal(90f, T.EulerAngles.Z, 2);
    }

    [Fact]
    public void A_tween_ends_silently_when_its_object_is_destroyed()
    {
        int completed = 0;
        var tween = Tween.Move(T, Vector3.One, 1f).OnComplete(() => completed++);
        Seconds(0.3f);
        EngineObject.Destroy(_box);
        // Checked before any step: the handle stops reporting play as soon as Destroy returns.
        Assert.False(tween.IsPlaying);
        Seconds(2f);
        Assert.Equal(0, completed);
        // The system must also let go of the dead tween, or its count would stay above zero.
        Assert.Equal(0, _game.Runtime.GetSystem<TweenSystem>()!.ActiveCount);
        Assert.DoesNotContain(_game.LogLines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// A destroyed or null target still yields a handle that can be chained and killed, so callers
    /// need no check first. Kill with complete set must not move anything here, and the transform
    /// stays readable after its object is gone.
    /// </summary>
    [Fact]
    public void A_tween_asked_of_a_destroyed_object_does_nothing()
    {
        var position = T.Position;
        EngineObject.Destroy(_box);
        _game.Step();
        var tween = Tween.Move(T, Vector3.One).SetDelay(1f).OnComplete(() => throw new InvalidOperationException());
        Assert.False(tween.IsPlaying);
        tween.Kill(complete: true);
        Assert.False(Tween.Scale(null!, Vector3.One).IsPlaying);
        Seconds(1f);
        Assert.Equal(position, T.Position);
    }

    [Fact]
    public void Delay_waits_before_reading_the_start_value()
    {
        var tween = Tween.Move(T, new Vector3(4f, 0f, 0f), 1f, Ease.Linear).SetDelay(0.5f);
        Seconds(0.3f);
        T.Position = new Vector3(2f, 0f, 0f); // moved by something else before the tween starts
        Seconds(0.2f);
        Assert.Equal(2f, T.Position.X, 3);
        Seconds(0.5f);
        // Halfway from 2 to 4. A start value read at creation, when X was 0, would give 2 here.
        Assert.Equal(3f, T.Position.X, 3);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void Ping_pong_goes_there_and_back_and_completes_after_its_cycles()
    {
        int completed = 0;
        float value = -1f;
        Tween.Value(0f, 1f, 1f, v => value = v, Ease.Linear).SetLoops(2, LoopType.PingPong).OnComplete(() => completed++);
        Seconds(0.5f);
        Assert.Equal(0.5f, value, 3);
        Seconds(0.8f);
        // 1.3 s in: the first cycle took one second up to 1, and the second is 0.3 s into its way
        // down.
        Assert.Equal(0.7f, value, 3); // on the way back
        Seconds(0.7f);
        Assert.Equal(0f, value);
        // The callback runs once after both cycles, not once per cycle.
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Restart_loops_jump_back_and_endless_ones_keep_going()
    {
        float value = -1f;
        // A count of -1 loops without end. After 10.2 s ten whole loops are over and the eleventh
        // is at 0.2 of 10, which is 2.
        var tween = Tween.Value(0f, 10f, 1f, v => value = v, Ease.Linear).SetLoops(-1);
        Seconds(10.2f);
        Assert.Equal(2f, value, 2);
        Assert.True(tween.IsPlaying);
        tween.Kill();
        Seconds(0.3f);
        // Still running, it would have reached 5 by now.
        Assert.Equal(2f, value, 2);
    }

    [Fact]
    public void Real_time_tweens_move_while_the_time_scale_is_zero()
    {
        float scaled = 0f, real = 0f;
        Tween.Value(0f, 1f, 1f, v => scaled = v, Ease.Linear);
        Tween.Value(0f, 1f, 1f, v => real = v, Ease.Linear).SetRealTime();
        // Set after both tweens exist, so the scale is taken into account while they run rather
        // than when they are created.
        Time.TimeScale = 0f;
        Seconds(0.5f);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, real, 3);
    }

    [Fact]
    public void Kill_stops_where_it_is_or_completes_to_the_end()
    {
        int completed = 0;
        var a = Tween.MoveLocal(T, new Vector3(10f, 0f, 0f), 1f, Ease.Linear).OnComplete(() => completed++);
        Seconds(0.5f);
        a.Kill();
        Seconds(0.5f);
        // Plain Kill leaves the value at the halfway point and skips the callback, although the
        // full second has now passed.
        Assert.Equal(5f, T.LocalPosition.X, 3);
        Assert.Equal(0, completed);

        var b = Tween.Scale(T, new Vector3(3f, 3f, 3f), 1f).SetDelay(5f).OnComplete(() => completed++);
        // Still inside its five-second delay and never stepped, yet completing writes the end
        // value and runs the callback at once.
        b.Kill(complete: true);
        Assert.Equal(new Vector3(3f, 3f, 3f), T.LocalScale);
        Assert.Equal(1, completed);
        Assert.False(b.IsPlaying);
        // Killing an ended tween does nothing, so the count stays at 1.
        b.Kill(complete: true);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void To_reads_its_start_from_the_getter_and_alpha_keeps_the_other_channels()
    {
        var colour = new Color(0.2f, 0.4f, 0.6f, 1f);
        // The tween has to read the colour again as it writes, and change only alpha. Writing back
        // the colour captured at the start would undo the red set halfway.
        Tween.Alpha(() => colour, c => colour = c, 0f, 1f, Ease.Linear).SetRealTime();
        Seconds(0.5f);
        colour = colour with { R = 1f }; // a tint set meanwhile survives
        Seconds(0.5f);
        Assert.Equal(new Color(1f, 0.4f, 0.6f, 0f), colour);

        var v = new Vector2(1f, 1f);
        Tween.To(() => v, x => v = x, new Vector2(3f, 5f), 1f, Ease.Linear);
        Seconds(0.5f);
        // Each component runs on its own: 1 to 3 is at 2, and 1 to 5 is at 3.
        Assert.Equal(2f, v.X, 3);
        Assert.Equal(3f, v.Y, 3);
    }

    [Fact]
    public void A_value_tween_tied_to_an_object_is_replaced_and_ends_with_it()
    {
        float alpha = 1f;
        // The object and the key "alpha" together identify the tween, which lets a later one with
        // the same pair replace it even though both use plain delegates.
        var first = Tween.To(() => alpha, a => alpha = a, 0f, 1f, Ease.Linear).SetTarget(_box, "alpha");
        Seconds(0.5f);
        var second = Tween.To(() => alpha, a => alpha = a, 1f, 1f, Ease.Linear).SetTarget(_box, "alpha");
        Assert.False(first.IsPlaying);
        Seconds(0.5f);
        // The first tween left alpha at 0.5, and the second is halfway from there to 1.
        Assert.Equal(0.75f, alpha, 3);
        Assert.True(Tween.IsTweening(_box));
        // Kill returns how many tweens it ended: one, as the first was already replaced.
        Assert.Equal(1, Tween.Kill(_box));
        Assert.False(second.IsPlaying);

        // Tied to a component: ends the moment the component's object is destroyed.
        var part = _box.AddComponent<Animation.FrameHook>();
        var third = Tween.To(() => alpha, a => alpha = a, 0f, 1f).SetTarget(part, "alpha");
        EngineObject.Destroy(_box);
        Assert.False(third.IsPlaying);
        float before = alpha;
        _game.Step();
        Assert.Equal(before, alpha);
    }

    [Fact]
    public void A_failing_setter_ends_its_tween_with_a_log_line()
    {
        var tween = Tween.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("no"));
        // The setter's exception does not escape the step; it ends the tween and becomes a log
        // line.
        _game.Step();
        Assert.False(tween.IsPlaying);
        Assert.True(_game.Logged("setter failed"));
    }

    [Fact]
    public void A_tween_started_from_a_completion_callback_begins_on_the_next_update()
    {
        float value = 0f;
        Tween.Value(0f, 1f, 0.5f, v => value = v, Ease.Linear)
            .OnComplete(() => Tween.Value(1f, 2f, 0.5f, v => value = v, Ease.Linear));
        Seconds(0.5f);
        // Still exactly 1: the follow-up tween does not advance in the update that created it. One
        // frame later it is at 0.1 / 0.5 of the way from 1 to 2.
        Assert.Equal(1f, value);
        Seconds(0.1f);
        Assert.Equal(1.2f, value, 3);
    }

    [Fact]
    public void Move_along_a_path_passes_its_points_and_ends_on_the_last()
    {
        // The path starts at the box's current position, the origin, so there are two legs of
        // length 1 and the corner lies at half the length.
        var points = new[] { new Vector3(1f, 0f, 0f), new Vector3(1f, 1f, 0f) };
        var smooth = Tween.MovePath(T, points, 1f, Ease.Linear);
        Seconds(0.5f);
        Near(new Vector3(1f, 0f, 0f), T.Position, 0.02f); // half the length lies at the corner
        Seconds(0.5f);
        Assert.Equal(new Vector3(1f, 1f, 0f), T.Position);
        Assert.False(smooth.IsPlaying);

        // Back to the origin, since the path would otherwise start at its own last point. Straight
        // legs total 2, so 0.3 s covers 0.6 of the first.
        T.Position = Vector3.Zero;
        Tween.MovePath(T, points, 1f, Ease.Linear, smooth: false);
        Seconds(0.3f);
        Near(new Vector3(0.6f, 0f, 0f), T.Position);
    }

    [Fact]
    public void RotateBy_counts_whole_turns()
    {
        Tween.RotateBy(T, 720f, 1f, Ease.Linear);
        Seconds(0.3f);
        // 0.3 of 720 degrees.
        AngleNear(216f, T.EulerAngles.Z);
        Seconds(0.3f);
        AngleNear(72f, T.EulerAngles.Z); // 432: past a whole turn, not the short way back
        Seconds(0.4f);
        AngleNear(0f, T.EulerAngles.Z);
    }

    /// <summary>
    /// Measures the shorter way round the circle, so readings either side of zero count as close:
    /// expected 0 and actual 359.95 differ by 0.05, not by 359.95.
    /// </summary>
    private static void AngleNear(float expected, float actual)
    {
        float d = MathF.Abs((actual - expected) % 360f);
        Assert.True(MathF.Min(d, 360f - d) < 0.1f, $"expected {expected} deg, got {actual}");
    }

    [Fact]
    public void Shakes_and_punches_move_and_then_put_the_object_back()
    {
        T.LocalPosition = new Vector3(1f, 2f, 3f);
        Tween.ShakePosition(T, new Vector3(0.5f, 0.5f, 0f), 1f);
        Tween.PunchScale(T, new Vector3(0.3f, 0.3f, 0f), 1f);
        Seconds(0.3f);
        Assert.NotEqual(new Vector3(1f, 2f, 3f), T.LocalPosition);
        // A strength of zero on an axis leaves that axis exactly alone.
        Assert.Equal(3f, T.LocalPosition.Z);
        Assert.InRange(Math.Abs(T.LocalPosition.X - 1f), 0f, 0.5f);
        // At 0.3 s the punch has faded to 0.7 of its strength and points fully down, so the scale
        // is 1 - 0.21 = 0.79.
        Assert.Equal(1f - 0.3f * 0.7f, T.LocalScale.X, 3); // the swing's low point: sin(1.5 pi) at 0.3
        Seconds(0.7f);
        Assert.Equal(new Vector3(1f, 2f, 3f), T.LocalPosition);
        Assert.Equal(Vector3.One, T.LocalScale);
    }


    /// <summary>
    /// The allowed offset falls with the time left: 0.12 after the first frame, 0.03 after the
    /// fourth, plus a small slack for float rounding.
    /// </summary>
    [Fact]
    public void A_scale_shake_jitters_within_its_strength_fading_out_and_ends_on_the_base_scale()
    {
        T.LocalScale = new Vector3(2f, 2f, 1f);
        var tween = Tween.ShakeScale(T, new Vector3(0.15f, 0.15f, 0f), 0.5f);
        bool moved = false;
        for (int i = 0; i < 4; i++)
        {
            _game.Step(1, Frame);
            // Gathered over four frames, because a single frame's jitter might happen to be no
            // offset at all.
            moved |= T.LocalScale != new Vector3(2f, 2f, 1f);
            // the jitter shrinks as the shake runs out
            float left = 0.15f * (1f - (i + 1) * Frame / 0.5f) + 1e-4f;
            Assert.InRange(T.LocalScale.X, 2f - left, 2f + left);
            Assert.Equal(1f, T.LocalScale.Z);
        }
        Assert.True(moved);
        Seconds(0.2f);
        Assert.False(tween.IsPlaying);
        Assert.Equal(new Vector3(2f, 2f, 1f), T.LocalScale);
    }
    /// <summary>
    /// NaN becomes one second, so a frame moves the value to 0.1 and the tween plays on. A negative
    /// time becomes zero, so the first frame jumps to 1 and ends it.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(-2f, 0f)]
    public void Odd_times_fall_back_to_sane_ones(float time, float expectedSeconds)
    {
        float value = 0f;
        var tween = Tween.Value(0f, 1f, time, v => value = v, Ease.Linear);
        _game.Step(1, Frame);
        // The zero case is handled apart to avoid dividing by zero.
        Assert.Equal(expectedSeconds == 0f ? 1f : Frame / expectedSeconds, value, 3);
        Assert.Equal(expectedSeconds > Frame, tween.IsPlaying);
    }
}
