/*
 * Tests animation events, layer weights, Play and the animator's answers to bad input. Most tests
 * drive one rig built from TwoLayers: they step it by fixed times, then read the event calls noted
 * by its FrameHook, the state of a layer or the number of matching log lines. Tests that need
 * another controller build a local rig beside it. The expected counts follow from the state
 * lengths and event times in TwoLayers, so changing those numbers means working the tests out
 * again.
 */
using Oralie.Engine;
using Xunit;

namespace Oralie.Engine.Tests.Animation;

public sealed class AnimatorEventAndLayerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so a test starts with a fresh rig
    /// and leaves no calls or log lines to the next.
    /// </summary>
    private readonly AnimatorRig _rig;

    public AnimatorEventAndLayerTests() => _rig = new AnimatorRig(TwoLayers());

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Layer 0: "Walk" (loop, 1 s, footstep at 0.5 s), "Talk" (hold, 1 s, line at 0.25 s, back to
    /// Walk). Layer 1 "Eat" (weight 0): "Chew" (loop, 1 s, footstep at 0.5 s), "Eat" (hold, 2 s).
    /// </summary>
    private static AnimatorController TwoLayers()
    {
        var c = new AnimatorController("rig");
        c.AddTrigger("Talk");
        var body = c.AddLayer();
        var walk = body.AddState("Walk", 1f, loop: true).AddEvent(0.5f, "Footstep");
        var talk = body.AddState("Talk", 1f).AddEvent(0.25f, "Say", "hello");
        walk.AddTransition(talk).When("Talk");
        talk.ReturnToDefault();
        // The starting weight of 0 keeps this layer's footsteps silent, so tests that count calls
        // see layer 0 alone until they raise the weight.
        var eat = c.AddLayer("Eat", 0f);
        eat.AddState("Chew", 1f, loop: true).AddEvent(0.5f, "Footstep");
        eat.AddState("Eat", 2f);
        return c;
    }

    [Fact]
    public void Events_fire_once_per_loop_at_their_time()
    {
        _rig.Step(4, 0.1f); // 0.4 s
        Assert.Empty(_rig.Hook.Calls);
        _rig.Step(1, 0.1f); // 0.5 s
        Assert.Single(_rig.Hook.Calls);
        _rig.Step(25, 0.1f); // 3.0 s: passes at 0.5, 1.5, 2.5
        Assert.Equal(3, _rig.Hook.Calls.Count);
    }

    [Fact]
    public void One_long_step_over_several_passes_fires_each_pass_once()
    {
        // At speed 10 the 0.3 s step covers 3 s of Walk and crosses 0.5, 1.5 and 2.5 s. Testing
        // only the final time would miss all three footsteps.
        _rig.Animator.Speed = 10f;
        _rig.Step(1, 0.3f); // 3 s of animation in one update
        Assert.Equal(3, _rig.Hook.Calls.Count);
    }

    [Fact]
    public void Events_pass_their_argument_and_a_held_state_fires_them_once()
    {
        _rig.Animator.SetTrigger("Talk");
        _rig.Step(1, 0.1f);
        // These 3 s are longer than Talk's 1 s, so an event repeated by a held state would show
        // up. Walk adds footsteps afterwards, which is why the check filters by text.
        _rig.Step(30, 0.1f); // Talk plays out and returns to Walk
        Assert.Single(_rig.Hook.Calls, c => c == "Say:hello");
    }

    [Fact]
    public void Events_on_a_layer_at_weight_zero_do_not_fire()
    {
        // At 0.6 s both layers have passed their footstep at 0.5 s, but only the one with weight
        // is heard.
        _rig.Step(6, 0.1f);
        Assert.Single(_rig.Hook.Calls); // layer 0 only
        _rig.Animator.SetLayerWeight(1, 0.5f);
        // From 0.6 to 1.6 s each layer adds one footstep, which makes 1 + 2 = 3. The one layer 1
        // passed at weight zero is not made up for later.
        _rig.Step(10, 0.1f); // both layers pass 1.5
        Assert.Equal(3, _rig.Hook.Calls.Count);
    }

    [Fact]
    public void An_event_without_a_receiver_is_logged_once_and_a_failing_one_does_not_stop_the_machine()
    {
        var c = new AnimatorController("lonely");
        c.AddLayer().AddState("Loop", 0.2f, loop: true).AddEvent(0.1f, "Nobody").AddEvent(0.15f, "Explode");
        using var rig = new AnimatorRig(c);
        rig.Step(10, 0.1f);
        Assert.Equal(1, rig.LogCount("event 'Nobody' has no receiver"));
        // A throwing receiver is logged again on later passes, whereas the missing receiver above
        // is reported once.
        Assert.True(rig.LogCount("boom") >= 2);
        // Ten steps make 1 s, or five passes of the 0.2 s state, so the exceptions cost the
        // machine no time.
        Assert.Equal(5f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 3);
    }

    [Fact]
    public void An_event_may_start_the_first_tween_of_the_game()
    {
        var c = new AnimatorController("wobbly");
        c.AddLayer().AddState("Once", 0.2f).AddEvent(0.1f, "Wobble");
        using var rig = new AnimatorRig(c);
        // Confirms the premise: with a tween system already present, the event would not be the
        // one that brings it into being during the animator phase.
        Assert.Null(rig.Game.Runtime.GetSystem<TweenSystem>());
        rig.Step(2, 0.1f);  // the event runs inside the animator phase and creates the tween system
        rig.Step(10, 0.1f);
        Assert.Equal(2f, rig.Game.Get("pet").Transform.LocalScale.X);
        Assert.DoesNotContain(rig.Game.LogLines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Layer_weights_start_from_the_controller_and_are_clamped()
    {
        Assert.Equal(2, _rig.Animator.LayerCount);
        Assert.Equal(1f, _rig.Animator.GetLayerWeight(0));
        Assert.Equal(0f, _rig.Animator.GetLayerWeight(1));
        Assert.Equal(1, _rig.Animator.GetLayerIndex("Eat"));
        _rig.Animator.SetLayerWeight(1, 1.7f);
        Assert.Equal(1f, _rig.Animator.GetLayerWeight(1));
        _rig.Animator.SetLayerWeight(1, -3f);
        Assert.Equal(0f, _rig.Animator.GetLayerWeight(1));
        // NaN fails every comparison and passes through Math.Clamp unchanged, so range clamping
        // alone would not give the 0 expected here.
        _rig.Animator.SetLayerWeight(1, float.NaN);
        Assert.Equal(0f, _rig.Animator.GetLayerWeight(1));
        _rig.Animator.SetLayerWeight(1, 0.25f);
        // The clamped weight must also reach the layer's pose, not just the getter.
        Assert.Equal(0.25f, _rig.Animator.GetLayerPose(1).Weight);
    }

    [Fact]
    public void An_out_of_range_layer_is_ignored_and_logged_once()
    {
        _rig.Animator.SetLayerWeight(5, 1f);
        Assert.Equal(0f, _rig.Animator.GetLayerWeight(5));
        Assert.False(_rig.Animator.GetCurrentStateInfo(5).IsValid);
        // An invalid info matches no name, not even the empty one.
        Assert.False(_rig.Animator.GetCurrentStateInfo(5).IsName(""));
        Assert.False(_rig.Animator.IsInTransition(-1));
        _rig.Animator.Play("Eat", 5, 0f);
        _rig.Step();
        // Five calls named layer 5, yet one line is logged. Layer -1 gets a line of its own
        // because the number differs.
        Assert.Equal(1, _rig.LogCount("has no layer 5"));
        Assert.Equal(1, _rig.LogCount("has no layer -1"));
    }

    [Fact]
    public void Play_at_a_normalised_time_switches_at_once_and_shows_that_time_for_a_frame()
    {
        _rig.Step(3, 0.1f);
        _rig.Animator.Play("Eat", 1, 0.05f);
        // Read before any step: Play switches at once, whereas a trigger waits for the machine's
        // update.
        var info = _rig.Animator.GetCurrentStateInfo(1);
        Assert.True(info.IsName("Eat"));
        Assert.Equal(0.05f, info.NormalizedTime, 4);
        // The first update after Play leaves the time alone, so the asked pose is shown for a
        // frame. The next one adds 0.2 s of a 2 s state, 0.1, which gives 0.15.
        _rig.Step(1, 0.1f);
        Assert.Equal(0.05f, _rig.Animator.GetCurrentStateInfo(1).NormalizedTime, 4);
        _rig.Step(1, 0.2f);
        Assert.Equal(0.15f, _rig.Animator.GetCurrentStateInfo(1).NormalizedTime, 4);
        Assert.Equal("Walk", _rig.State(0)); // other layers untouched
    }

    [Fact]
    public void Play_finds_the_layer_when_none_is_given_and_skips_events_before_the_asked_time()
    {
        // Layer 0 has no state "Eat", so the search goes on to layer 1.
        _rig.Animator.Play("Eat");
        Assert.Equal("Eat", _rig.State(1));
        Assert.Equal(0f, _rig.Animator.GetCurrentStateInfo(1).NormalizedTime);
        _rig.Animator.Play("Talk", 0, 0.5f);
        Assert.Equal("Talk", _rig.State(0));
        _rig.Step(1, 0.1f);
        // The step before this one only shows the asked time. These 0.6 s then carry Talk from 0.5
        // s past its end at 1 s; started from zero, it would still be playing.
        _rig.Step(6, 0.1f);
        Assert.Equal("Walk", _rig.State(0)); // Talk ended from its half-way point
        Assert.DoesNotContain(_rig.Hook.Calls, c => c.StartsWith("Say", StringComparison.Ordinal)); // its 0.25 s event lay behind
    }

    [Fact]
    public void Play_without_a_time_keeps_the_time_of_a_state_already_playing()
    {
        _rig.Step(3, 0.1f);
        // Without a time argument Play does not restart the state, so Walk stays at 0.3.
        _rig.Animator.Play("Walk", 0);
        Assert.Equal(0.3f, _rig.Animator.GetCurrentStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void Unknown_names_are_ignored_and_logged_once_each()
    {
        var a = _rig.Animator;
        a.SetTrigger("Nope");
        a.SetTrigger("Nope");
        a.SetBool("Nope", true);
        Assert.False(a.GetBool("Nope"));
        Assert.Equal(0, a.GetInteger("Count"));
        a.SetFloat("Talk", 1f); // a trigger, not a float
        a.Play("Dance", 0);
        // Asking again with another layer argument adds no second line, as the state name is the
        // same.
        a.Play("Dance", -1);
        _rig.Step();
        Assert.Equal("Walk", _rig.State());
        Assert.Equal(1, _rig.LogCount("no parameter 'Nope'"));
        Assert.Equal(1, _rig.LogCount("no parameter 'Count'"));
        Assert.Equal(1, _rig.LogCount("'Talk' is a Trigger, not a Float"));
        Assert.Equal(1, _rig.LogCount("no state 'Dance'"));
    }

    [Fact]
    public void Calls_on_an_animator_of_a_destroyed_object_do_nothing()
    {
        // The calls are made both before and after the next step, so they meet the animator just
        // after Destroy and again once its system has let go of it.
        EngineObject.Destroy(_rig.Game.Get("pet"));
        var a = _rig.Animator;
        a.SetTrigger("Talk");
        a.SetLayerWeight(1, 1f);
        a.Play("Eat", 1, 0.5f);
        _rig.Step(3);
        a.SetTrigger("Talk");
        _ = a.GetCurrentStateInfo(0);
        _ = a.IsInTransition(0);
        // A count of 0 shows that the system no longer holds the destroyed animator.
        Assert.Equal(0, _rig.Game.Runtime.GetSystem<AnimatorSystem>()!.Count);
        Assert.DoesNotContain(_rig.Game.LogLines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void An_animator_without_a_controller_answers_empty_and_says_so_once()
    {
        Animator bare = null!;
        _rig.Game.Build(() => bare = new GameObject("bare").AddComponent<Animator>());
        // Three calls, two before the step and one after it, share a single log line.
        bare.SetTrigger("Go");
        bare.Play("Idle");
        _rig.Step();
        Assert.False(bare.GetCurrentStateInfo().IsValid);
        Assert.Equal(1, _rig.LogCount("'bare' has no controller"));
    }
}
