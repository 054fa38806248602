/*
 * Checks when sequences resume, measured in frames of a TestGame that steps only when told to. The
 * constructor builds a host object, and the tests start iterators on it, step the game and look at
 * what the iterators recorded. Marks serves the simple waits: one log entry means still waiting,
 * two mean resumed. Other tests cover nested routines, the order of phases within a frame,
 * stopping, failing and delayed calls by name.
 */
using System.Collections;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Sequences;

public sealed class SequenceTests : IDisposable
{
    private readonly TestGame _game = new();
    private Host _host = null!;

    public SequenceTests()
    {
        _game.Build(() => _host = new GameObject("host").AddComponent<Host>());
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    private sealed class Host : Behaviour { }

    /// <summary>
    /// The wait is passed in as an object, so one routine can test null, timed and conditional
    /// waits alike.
    /// </summary>
    private IEnumerator Marks(List<string> log, object? wait)
    {
        log.Add("start@" + Time.FrameCount);
        yield return wait;
        log.Add("after@" + Time.FrameCount);
    }

    [Fact]
    public void First_step_runs_at_once_and_a_null_wait_resumes_next_frame()
    {
        var log = new List<string>();
        int frame = Time.FrameCount;
        _host.StartSequence(Marks(log, null));
        Assert.Equal(new[] { "start@" + frame }, log);
        _game.Step();
        Assert.Equal("after@" + (frame + 1), log[1]);
    }

    [Theory]
    [InlineData(0f, 1)]       // zero waits resume the next frame
    [InlineData(-1f, 1)]
    [InlineData(0.5f, 30)]    // 0.5 s at 60 fps
    [InlineData(1f, 60)]
    public void Scaled_waits_resume_after_their_time(float seconds, int frames)
    {
        var log = new List<string>();
        _host.StartSequence(Marks(log, new WaitSeconds(seconds)));
        // Stops one frame short to show the wait does not end early: 0.5 s needs 30 frames, so
        // after 29 there is still one entry. For zero and negative waits this steps no frames at
        // all.
        _game.Step(frames - 1);
        Assert.Single(log);
        _game.Step();
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_but_not_real_ones()
    {
        var scaled = new List<string>();
        var real = new List<string>();
        Time.TimeScale = 0f;
        _host.StartSequence(Marks(scaled, new WaitSeconds(0.1f)));
        _host.StartSequence(Marks(real, new WaitRealSeconds(0.1f)));
        // A full second is ten times either wait, so the scaled one can only be held back by the
        // time scale.
        _game.StepSeconds(1f);
        Assert.Single(scaled);
        Assert.Equal(2, real.Count);
        Time.TimeScale = 1f;
        // The frozen second did not count towards the scaled wait; once time runs again, 0.2 s
        // covers its 0.1 s.
        _game.StepSeconds(0.2f);
        Assert.Equal(2, scaled.Count);
    }

    [Fact]
    public void A_sequence_advances_at_most_one_wait_per_frame()
    {
        int steps = 0;
        IEnumerator ZeroWaits() { for (int i = 0; i < 5; i++) { steps++; yield return new WaitSeconds(0f); } }
        _host.StartSequence(ZeroWaits());
        _game.Step(2);
        // One step runs at the start and one in each of the two frames, giving 3. Zero waits do
        // not let the loop run through in a single frame.
        Assert.Equal(3, steps);
    }

    [Fact]
    public void Until_and_while_are_tested_once_per_frame()
    {
        bool flag = false;
        var log = new List<string>();
        _host.StartSequence(Marks(log, new WaitUntil(() => flag)));
        _game.Step(5);
        Assert.Single(log);
        // Changing the flag resumes nothing by itself; the condition is looked at again during the
        // next step.
        flag = true;
        _game.Step();
        Assert.Equal(2, log.Count);

        var log2 = new List<string>();
        _host.StartSequence(Marks(log2, new WaitWhile(() => flag)));
        _game.Step(3);
        Assert.Single(log2);
        flag = false;
        _game.Step();
        Assert.Equal(2, log2.Count);
    }

    [Fact]
    public void Waiting_for_another_sequence_and_nested_routines()
    {
        var order = new List<string>();
        IEnumerator Inner() { order.Add("inner"); yield return new WaitSeconds(0.1f); order.Add("inner done"); }
        // Waits in two ways: on a bare iterator, which runs as a nested routine, and on a Sequence
        // already started on the host. Both must finish before the next line runs.
        IEnumerator Outer() { yield return Inner(); order.Add("outer"); var s = _host.StartSequence(Inner()); yield return s; order.Add("end"); }
        _host.StartSequence(Outer());
        _game.StepSeconds(1f);
        Assert.Equal(new[] { "inner", "inner done", "outer", "inner", "inner done", "end" }, order);
    }

    [Fact]
    public void End_of_frame_runs_after_draw_and_fixed_step_after_physics()
    {
        var order = new List<string>();
        IEnumerator EndOfFrame() { yield return WaitEndOfFrame.Instance; order.Add("eof"); }
        IEnumerator Fixed() { yield return WaitFixedStep.Instance; order.Add("fixed"); }
        _host.StartSequence(EndOfFrame());
        _host.StartSequence(Fixed());
        _game.Runtime.RunFrame(0.02f, () => order.Add("draw"));
        // The end-of-frame sequence was started first yet finishes last, so the order comes from
        // the phase of the frame and not from the order of starting.
        Assert.Equal(new[] { "fixed", "draw", "eof" }, order);
    }

    [Fact]
    public void Stopping_from_inside_itself_and_from_outside()
    {
        int steps = 0;
        Sequence? self = null;
        // Stop does not cut the current step short: the body runs on to its next yield and is
        // simply not resumed, so steps ends at 2.
        IEnumerator StopsItself() { steps++; yield return null; steps++; self!.Stop(); yield return null; steps++; }
        // The first step runs inside StartSequence, before self is assigned. The opening null wait
        // puts the use of self in a later frame.
        self = _host.StartSequence(StopsItself());
        _game.Step(3);
        Assert.Equal(2, steps);
        Assert.True(self.IsDone);

        int ticks = 0;
        IEnumerator Forever() { while (true) { ticks++; yield return null; } }
        _host.StartSequence(Forever());
        _host.StartSequence(Forever());
        _host.StopAllSequences();
        _game.Step(2);
        // Both ticks come from the two immediate first steps; neither sequence reached another
        // frame.
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_failing_sequence_is_logged_and_stopped()
    {
        // The null wait comes first so that the exception is thrown while a frame is running and
        // not inside the StartSequence call.
        IEnumerator Fails() { yield return null; throw new InvalidOperationException("sequence broke"); }
        var s = _host.StartSequence(Fails());
        _game.Step(2);
        Assert.True(s.IsDone);
        Assert.True(_game.Logged("sequence broke"));
    }

    [Fact]
    public void Invoke_calls_by_name_after_the_delay_and_can_be_cancelled()
    {
        var counter = _host.GameObject.AddComponent<Counter>();
        counter.Invoke(nameof(Counter.Bump), 0.5f);
        // With the single call at 0.5 s and repeats from 1 s on, the count is 0 at 0.45 s, 1 at
        // 0.55 s and 3 at 2.6 s, after the repeats at 1 s and 2 s.
        counter.InvokeRepeating(nameof(Counter.Bump), 1f, 1f);
        _game.StepSeconds(0.45f);
        Assert.Equal(0, counter.Count);
        _game.StepSeconds(0.1f);
        Assert.Equal(1, counter.Count);
        _game.StepSeconds(2.05f);
        Assert.Equal(3, counter.Count);
        Assert.True(counter.IsInvoking(nameof(Counter.Bump)));
        // Without a name, this cancels the repeating call as well, so three more seconds add
        // nothing.
        counter.CancelInvoke();
        _game.StepSeconds(3f);
        Assert.Equal(3, counter.Count);
    }

    private sealed class Counter : Behaviour
    {
        public int Count;
        public void Bump() => Count++;
    }
}
