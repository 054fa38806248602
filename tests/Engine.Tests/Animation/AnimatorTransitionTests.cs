/*
 * Tests how an animator's state machine moves between states: triggers, conditions, exit times,
 * cross-fades, speed, and what disabling or a broken controller does. The rig starts with
 * AnimatorRig.PetLike, and tests that need another machine swap it through Use. A typical test
 * sets parameters, steps the game by a known time and reads the state. Setting a parameter changes
 * no state by itself, because transitions are taken during the step, so a test that reads too
 * early still sees the old state. Default steps are one frame of about 1/60 s; others give their
 * seconds.
 */
using Oralie.Engine;
using Xunit;

namespace Oralie.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Use replaces it. Dispose closes whichever rig is current at the end.
    /// </summary>
    private AnimatorRig _rig = new(AnimatorRig.PetLike());

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Ends the current game before starting the next, so two games do not overlap and the first is
    /// not left undisposed. Anything read from the old rig must be fetched again after this.
    /// </summary>
    private void Use(AnimatorController controller)
    {
        _rig.Dispose();
        _rig = new AnimatorRig(controller);
    }

    [Fact]
    public void Starts_in_the_default_state_before_any_update()
    {
        Assert.True(_rig.Animator.GetCurrentStateInfo(0).IsName("Idle"));
        // The layer was added without a name and goes by "Base Layer", so a state answers to its
        // short name and to the one with the layer in front.
        Assert.True(_rig.Animator.GetCurrentStateInfo(0).IsName("Base Layer.Idle"));
        Assert.False(_rig.Animator.GetCurrentStateInfo(0).IsName("Base Layer.Jump"));
    }

    [Fact]
    public void A_trigger_takes_effect_at_the_machines_update_after_the_frame_callbacks()
    {
        _rig.Step();
        string? seenInUpdate = null, seenInLateUpdate = null;
        _rig.Hook.OnUpdate = () =>
        {
            // Set inside Update and read back at once, the trigger has changed nothing yet.
            // LateUpdate of the same frame already sees Jump, which places the animator's update
            // between the two callbacks.
            _rig.Animator.SetTrigger("Jump");
            seenInUpdate = _rig.State();
            // The hook removes itself so that the trigger is set in one frame only.
            _rig.Hook.OnUpdate = null;
        };
        // The null-coalescing assignment keeps the first answer, so a later frame could not
        // overwrite it.
        _rig.Hook.OnLateUpdate = () => seenInLateUpdate ??= _rig.State();
        _rig.Step();
        Assert.Equal("Idle", seenInUpdate);
        Assert.Equal("Jump", seenInLateUpdate);
    }

    [Fact]
    public void A_trigger_set_from_outside_the_frame_waits_for_the_next_update()
    {
        _rig.Step();
        _rig.Animator.SetTrigger("Jump");
        Assert.Equal("Idle", _rig.State());
        // GetBool on a trigger tells whether it is still pending, which other tests use to see
        // whether it was consumed.
        Assert.True(_rig.Animator.GetBool("Jump"));
        _rig.Step();
        Assert.Equal("Jump", _rig.State());
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_that_uses_it()
    {
        _rig.Animator.SetTrigger("Jump");
        _rig.Step();
        Assert.Equal("Jump", _rig.State());
        Assert.False(_rig.Animator.GetBool("Jump"));
        _rig.Step(40); // 0.67 s: Jump ended and went back to Idle, and stays there
        Assert.Equal("Idle", _rig.State());
    }

    [Fact]
    public void A_trigger_no_transition_uses_stays_set_until_one_does()
    {
        _rig.Animator.SetTrigger("Jump");
        _rig.Step();
        _rig.Animator.SetTrigger("Wave"); // Jump has no way to Wave
        // Ten frames are about 0.17 s, well inside Jump's 0.5 s.
        _rig.Step(10);
        Assert.Equal("Jump", _rig.State());
        Assert.True(_rig.Animator.GetBool("Wave"));
        // Together the 40 frames last about 0.67 s: Jump ends at 0.5 s, Idle is entered, and the
        // waiting trigger leads on to Wave, which lasts 1 s and so is still playing.
        _rig.Step(30); // back in Idle, where Wave leads out at once
        Assert.Equal("Wave", _rig.State());
        Assert.False(_rig.Animator.GetBool("Wave"));
    }

    [Fact]
    public void ResetTrigger_clears_a_pending_trigger()
    {
        _rig.Animator.SetTrigger("Jump");
        _rig.Animator.ResetTrigger("Jump");
        _rig.Step();
        Assert.Equal("Idle", _rig.State());
    }

    [Fact]
    public void Two_triggers_in_one_frame_follow_the_transitions_one_update_at_a_time()
    {
        _rig.Step();
        // Land is set before Jump on purpose: the order of the calls does not matter, only which
        // triggers the current state can use.
        _rig.Animator.SetTrigger("Land");
        _rig.Animator.SetTrigger("Jump");
        // A single update takes one transition. Following both here would pass through Jump and
        // end in Idle with no frame showing it.
        _rig.Step();
        Assert.Equal("Jump", _rig.State());   // Idle only knows Jump; Land waits
        Assert.True(_rig.Animator.GetBool("Land"));
        _rig.Step();
        Assert.Equal("Idle", _rig.State());   // Jump's own way out used Land
        Assert.False(_rig.Animator.GetBool("Land"));
    }

    [Fact]
    public void Of_two_ready_transitions_any_state_ones_are_tested_first()
    {
        _rig.Step();
        _rig.Animator.SetTrigger("Jump");
        _rig.Animator.SetTrigger("Hit");
        // Idle's own way to Jump is ready as well, but Hit on the any-state transition wins and
        // Jump stays pending.
        _rig.Step();
        Assert.Equal("Fall", _rig.State());
        Assert.True(_rig.Animator.GetBool("Jump")); // Fall has no use for it yet
    }

    [Fact]
    public void Exit_time_returns_to_the_default_state_at_the_end()
    {
        _rig.Animator.SetTrigger("Wave");
        // The step that enters Wave adds no time to it. The nine steps after it bring Wave to 0.9,
        // and the tenth reaches its end at 1.
        _rig.Step(1, 0.1f);
        Assert.Equal("Wave", _rig.State());
        _rig.Step(9, 0.1f);
        Assert.Equal("Wave", _rig.State());
        Assert.True(_rig.Animator.GetCurrentStateInfo().NormalizedTime < 1f);
        _rig.Step(1, 0.1f);
        Assert.Equal("Idle", _rig.State());
    }

    [Fact]
    public void A_held_state_without_a_way_out_keeps_its_last_pose_and_counts_on()
    {
        var c = new AnimatorController();
        var layer = c.AddLayer();
        layer.AddState("Open", 0.5f);
        Use(c);
        _rig.Step(10, 0.1f);
        var info = _rig.Animator.GetCurrentStateInfo();
        Assert.Equal("Open", info.Name);
        Assert.False(info.Loop);
        // 1 s in a 0.5 s state gives 2: the normalised time counts on past the end, while the pose
        // below stops at 1.
        Assert.Equal(2f, info.NormalizedTime, 3);
        Assert.Equal(1f, _rig.Animator.GetLayerPose(0).CurrentTime);
    }

    [Fact]
    public void A_looping_state_reports_passes_in_its_normalised_time_and_wraps_its_pose()
    {
        _rig.Step(25, 0.1f);
        var info = _rig.Animator.GetCurrentStateInfo();
        Assert.Equal(2.5f, info.NormalizedTime, 3);
        Assert.Equal(1f, info.Length);
        Assert.True(info.Loop);
        // The whole part of 2.5 counts finished passes, and the pose uses only the remaining 0.5.
        Assert.Equal(0.5f, _rig.Animator.GetLayerPose(0).CurrentTime, 3);
    }

    [Fact]
    public void An_exit_time_below_one_in_a_loop_is_tested_on_every_pass()
    {
        var c = new AnimatorController();
        c.AddBool("Tired");
        var layer = c.AddLayer();
        var idle = layer.AddState("Idle", 1f, loop: true);
        layer.AddState("Yawn", 1f);
        idle.AddTransition("Yawn").When("Tired", true).AtExitTime(0.8f);
        Use(c);
        _rig.Step(3, 0.1f);
        // From here the condition holds, yet the transition waits for the exit time: both must be
        // met in the same update.
        _rig.Animator.SetBool("Tired", true);
        _rig.Step(4, 0.1f); // 0.7: not yet
        Assert.Equal("Idle", _rig.State());
        _rig.Step(1, 0.1f); // 0.8
        Assert.Equal("Yawn", _rig.State());
    }

    /// <summary>
    /// Columns are parameter type, comparison, threshold, value set and whether the transition
    /// fires. Values are floats throughout, with 1 and 0 standing for true and false in the Bool
    /// rows. Greater and Less are strict, so the rows where the value equals the threshold expect
    /// no transition.
    /// </summary>
    public static TheoryData<AnimatorParameterType, AnimatorConditionMode, float, float, bool> Conditions => new()
    {
        { AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true },
        { AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, false },
        { AnimatorParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 0f, true },
        { AnimatorParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 1f, false },
        { AnimatorParameterType.Int, AnimatorConditionMode.Equals, 3f, 3f, true },
        { AnimatorParameterType.Int, AnimatorConditionMode.Equals, 3f, 4f, false },
        { AnimatorParameterType.Int, AnimatorConditionMode.NotEqual, 3f, 4f, true },
        { AnimatorParameterType.Int, AnimatorConditionMode.Greater, 3f, 4f, true },
        { AnimatorParameterType.Int, AnimatorConditionMode.Greater, 3f, 3f, false },
        { AnimatorParameterType.Int, AnimatorConditionMode.Less, 3f, 2f, true },
        { AnimatorParameterType.Int, AnimatorConditionMode.Less, 3f, 3f, false },
        { AnimatorParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.51f, true },
        { AnimatorParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.5f, false },
        { AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.49f, true },
        { AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Conditions_on_bools_ints_and_floats(AnimatorParameterType type, AnimatorConditionMode mode, float threshold, float value, bool fires)
    {
        var c = new AnimatorController();
        // The parameter must be declared with the type under test before the rig exists, because a
        // controller in use is frozen.
        switch (type)
        {
            case AnimatorParameterType.Bool: c.AddBool("p"); break;
            case AnimatorParameterType.Int: c.AddInt("p"); break;
            default: c.AddFloat("p"); break;
        }
        var layer = c.AddLayer();
        layer.AddState("A", 1f, loop: true).AddTransition("B").When("p", mode, threshold);
        layer.AddState("B", 1f, loop: true);
        Use(c);
        switch (type)
        {
            // Each type has its own setter, and using the wrong one is only logged, so the value
            // is converted back from the shared float column.
            case AnimatorParameterType.Bool: _rig.Animator.SetBool("p", value != 0f); break;
            case AnimatorParameterType.Int: _rig.Animator.SetInteger("p", (int)value); break;
            default: _rig.Animator.SetFloat("p", value); break;
        }
        _rig.Step();
        Assert.Equal(fires ? "B" : "A", _rig.State());
    }

    [Fact]
    public void All_conditions_of_a_transition_must_hold()
    {
        var c = new AnimatorController();
        c.AddTrigger("Go");
        c.AddInt("Level");
        var layer = c.AddLayer();
        // Chained When calls all have to hold. Level starts at 0 and the comparison is strict, so
        // 3 is the first whole number that lets the transition through.
        layer.AddState("A", 1f, loop: true).AddTransition("B").When("Go").When("Level", AnimatorConditionMode.Greater, 2f);
        layer.AddState("B", 1f);
        Use(c);
        _rig.Animator.SetTrigger("Go");
        _rig.Step(5);
        Assert.Equal("A", _rig.State());
        Assert.True(_rig.Animator.GetBool("Go")); // not consumed by a transition that did not fire
        _rig.Animator.SetInteger("Level", 3);
        _rig.Step();
        Assert.Equal("B", _rig.State());
        Assert.False(_rig.Animator.GetBool("Go"));
    }

    [Fact]
    public void During_a_cross_fade_the_current_state_is_still_the_source()
    {
        var c = new AnimatorController();
        c.AddTrigger("Go");
        var layer = c.AddLayer();
        layer.AddState("A", 1f, loop: true).AddTransition("B", duration: 0.4f).When("Go");
        layer.AddState("B", 2f, loop: true);
        Use(c);
        _rig.Animator.SetTrigger("Go");
        // The fade starts in this step at 0, so the next two steps put it at 0.2 of 0.4 s, a blend
        // of 0.5.
        _rig.Step(1, 0.1f);   // fade begins
        _rig.Step(2, 0.1f);   // 0.2 s into it
        Assert.Equal("A", _rig.State());
        Assert.True(_rig.Animator.IsInTransition(0));
        Assert.Equal("B", _rig.Animator.GetNextStateInfo(0).Name);
        var info = _rig.Animator.GetAnimatorTransitionInfo(0);
        Assert.False(info.AnyState);
        Assert.Equal(0.5f, info.NormalizedTime, 3);
        var pose = _rig.Animator.GetLayerPose(0);
        Assert.Equal("A", pose.Current!.Name);
        Assert.Equal("B", pose.Next!.Name);
        Assert.Equal(0.5f, pose.Blend, 3);
        Assert.Equal(0.1f, pose.NextTime, 3); // 0.2 s of a 2 s state
        // These two steps complete the 0.4 s, and only now does B become the current state.
        _rig.Step(2, 0.1f);
        Assert.Equal("B", _rig.State());
        Assert.False(_rig.Animator.IsInTransition(0));
        Assert.False(_rig.Animator.GetAnimatorTransitionInfo(0).IsValid);
        // B has been running since the fade began: 0.4 s of its 2 s is 0.2. Restarting it at the
        // end of the fade would make the picture jump.
        Assert.Equal(0.2f, _rig.Animator.GetCurrentStateInfo().NormalizedTime, 3);
    }

    [Fact]
    public void Play_cuts_a_running_cross_fade()
    {
        var c = new AnimatorController();
        c.AddTrigger("Go");
        var layer = c.AddLayer();
        layer.AddState("A", 1f, loop: true).AddTransition("B", 1f).When("Go");
        layer.AddState("B", 1f, loop: true);
        layer.AddState("C", 1f, loop: true);
        Use(c);
        _rig.Animator.SetTrigger("Go");
        _rig.Step(3, 0.1f);
        Assert.True(_rig.Animator.IsInTransition(0));
        // The fade is about 0.2 s into its 1 s here. Play must drop it altogether, since a fade
        // left running would finish within the next 2 s and put the layer in B.
        _rig.Animator.Play("C", 0, 0f);
        Assert.False(_rig.Animator.IsInTransition(0));
        _rig.Step(20, 0.1f);
        Assert.Equal("C", _rig.State());
    }

    [Fact]
    public void Transition_info_tells_when_the_fade_came_from_any_state()
    {
        var c = new AnimatorController();
        c.AddTrigger("Hit");
        var layer = c.AddLayer();
        layer.AddState("Idle", 1f, loop: true);
        layer.AddState("Fall", 1f);
        layer.AddAnyStateTransition("Fall", 0.5f).When("Hit");
        Use(c);
        _rig.Animator.SetTrigger("Hit");
        // One frame is enough to enter the 0.5 s fade but far too short to finish it, so the
        // transition info is still valid.
        _rig.Step();
        Assert.True(_rig.Animator.IsInTransition(0));
        Assert.True(_rig.Animator.GetAnimatorTransitionInfo(0).AnyState);
    }

    [Theory]
    [InlineData(true, 0f)]   // restarts the state it is in
    [InlineData(false, 0.5f)] // left alone; the trigger stays set
    public void Any_state_transitions_to_the_current_state_follow_CanTransitionToSelf(bool toSelf, float expectedTime)
    {
        var c = new AnimatorController();
        c.AddTrigger("Idle");
        var layer = c.AddLayer();
        layer.AddState("Idle", 1f, loop: true);
        // Trigger and state share the name "Idle" without clashing, as parameters and states are
        // looked up separately.
        var t = layer.AddAnyStateTransition("Idle").When("Idle");
        t.CanTransitionToSelf = toSelf;
        Use(c);
        _rig.Step(5, 0.1f);
        _rig.Animator.SetTrigger("Idle");
        // A step of zero seconds still tests transitions but adds no time. The result is therefore
        // exactly 0 after a restart, or the 0.5 reached before if the state was left alone.
        _rig.Step(1, 0f);
        Assert.Equal(expectedTime, _rig.Animator.GetCurrentStateInfo().NormalizedTime, 3);
        Assert.Equal(!toSelf, _rig.Animator.GetBool("Idle"));
    }

    [Fact]
    public void Animator_speed_and_state_speed_scale_playback()
    {
        var c = new AnimatorController();
        var layer = c.AddLayer();
        layer.AddState("Spin", 1f, loop: true, speed: 2f);
        Use(c);
        _rig.Animator.Speed = 0.5f;
        _rig.Step(5, 0.1f);
        var info = _rig.Animator.GetCurrentStateInfo();
        // The two speeds multiply to 1, so 0.5 s of game time is half of the 1 s state.
        Assert.Equal(0.5f, info.NormalizedTime, 3);
        // The reported length counts the state's own speed, 1 s / 2, but not the animator's 0.5,
        // which would have brought it back to 1.
        Assert.Equal(0.5f, info.Length, 3);
    }

    [Fact]
    public void Time_scale_zero_freezes_normal_animators_but_not_unscaled_ones()
    {
        var c = AnimatorRig.PetLike();
        _rig.Game.Build(() =>
        {
            new GameObject("panel").AddComponent<Animator>(a => { a.Controller = c; a.UpdateMode = AnimatorUpdateMode.UnscaledTime; });
        });
        var panel = _rig.Game.Get("panel").GetComponent<Animator>()!;
        // Scaled time now stands still, while the ten steps below still give the panel 1 s of
        // unscaled time, twice the length of Jump.
        Time.TimeScale = 0f;
        _rig.Animator.SetTrigger("Jump");
        panel.SetTrigger("Jump");
        _rig.Step(10, 0.1f);
        Assert.Equal("Jump", _rig.State());             // triggers still switch states...
        Assert.Equal(0f, _rig.Animator.GetCurrentStateInfo().NormalizedTime); // ...but time stands still
        Assert.Equal("Idle", panel.GetCurrentStateInfo().Name); // 1 s of real time: Jump played out
    }

    [Fact]
    public void A_disabled_animator_stands_still_and_starts_over_when_enabled_unless_told_to_keep_its_state()
    {
        _rig.Animator.SetTrigger("Wave");
        _rig.Step(3, 0.1f);
        _rig.Animator.Enabled = false;
        // 2 s is longer than Wave lasts, so still being in Wave shows that no time passed while
        // disabled.
        _rig.Step(20, 0.1f);
        Assert.Equal("Wave", _rig.State());
        _rig.Animator.Enabled = true;
        // The reset happens on enabling itself, with no step in between.
        Assert.Equal("Idle", _rig.State());

        _rig.Animator.KeepStateOnDisable = true;
        _rig.Animator.SetTrigger("Wave");
        _rig.Step(3, 0.1f);
        // This half switches the whole object off rather than the component, and the kept state
        // must survive that as well.
        _rig.Game.Get("pet").SetActive(false);
        _rig.Game.Get("pet").SetActive(true);
        Assert.Equal("Wave", _rig.State());
    }

    [Fact]
    public void A_controller_in_use_can_no_longer_change()
    {
        var c = _rig.Animator.Controller!;
        // Giving the controller to the rig's animator froze it. Animators can share one
        // controller, so a late change would reach machines already running.
        Assert.True(c.IsFrozen);
        Assert.Throws<InvalidOperationException>(() => c.AddTrigger("Late"));
        // The freeze goes down to single states, not just to the parameter list.
        Assert.Throws<InvalidOperationException>(() => c.Layers[0].States[0].Length = 3f);
    }

    [Fact]
    public void Transitions_to_missing_states_or_parameters_are_logged_and_never_fire()
    {
        var c = new AnimatorController("broken");
        c.AddTrigger("Go");
        var layer = c.AddLayer();
        var a = layer.AddState("A", 1f, loop: true);
        // Three different faults: a target that does not exist, a parameter that does not exist,
        // and a comparison a trigger cannot answer.
        a.AddTransition("Nowhere").When("Go");
        a.AddTransition("A").When("Missing");
        a.AddTransition("A").When("Go", AnimatorConditionMode.Greater, 1f);
        Use(c);
        // The log lines are there before any step or trigger, so the faults are found when the
        // controller is put to use.
        Assert.Equal(1, _rig.LogCount("'Nowhere'"));
        Assert.Equal(1, _rig.LogCount("'Missing'"));
        Assert.Equal(1, _rig.LogCount("Trigger 'Go' with Greater"));
        _rig.Animator.SetTrigger("Go");
        _rig.Step(5, 0.1f);
        // The last two transitions lead back to A, so firing either would reset its time. Reaching
        // the full 0.5 shows that a condition that cannot be tested blocks its transition instead
        // of counting as met.
        Assert.Equal(0.5f, _rig.Animator.GetCurrentStateInfo().NormalizedTime, 3); // never restarted
    }
}
