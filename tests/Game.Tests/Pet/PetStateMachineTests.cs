/*
 * Checks the animator controllers that PetStateMachine.For builds for the adult and the baby,
 * mostly as plain data and without running a game. The name lists below say which states must
 * exist, which must hold until something ends them and which must return by themselves, and the
 * tests look each one up in the base layer through StateOf. The last tests run a real room to see
 * the resting state and the props change along with the state. Other code starts animations by
 * these names, so a state, its parameter and its transition have to agree on the name.
 */
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>The state machines as data: names, kinds of state, events and layers.</summary>
public sealed class PetStateMachineTests
{
    /// <summary>
    /// Every name here must be a state, a parameter and the target of a transition in both forms,
    /// so a name added to this list needs all three in both machines. The two drum shows are
    /// spelled as the drum's name plus a number.
    /// </summary>
    public static readonly string[] AnimationNames =
    {
        Constants.ABS, Constants.BALLONS, Constants.BALLON_FISH, Constants.BATHING, Constants.BATHROOM_IDLE, Constants.BRUSHING,
        Constants.BRUSHING_TEETH, Constants.BUBBLES, Constants.COMB_HAIR, Constants.CHANGING_DIAPERS, Constants.CHANGING_IDLE,
        Constants.CRADLE_IDLE, Constants.DANCE, Constants.DANCE_1, Constants.DOLPHIN, Constants.DANCE_2, Constants.DEEP_SLEEP,
        Constants.DISSATISFACTION, Constants.EAT, Constants.EAT_BONE, Constants.EXCITEMENT, Constants.EXERCISE, Constants.FALLING_ANGRY,
        Constants.FALLING_EGG, Constants.FART, Constants.FEDUP, Constants.FEET_JUMP, Constants.FOOD, Constants.FRIGHTENED,
        Constants.FRONT_FLIP, Constants.HAPPINES, Constants.HAPPY, Constants.HEAD_PUNCH, Constants.HIT, Constants.HITFALL,
        Constants.HULAHOOP, Constants.HUNGRY, Constants.IDLE, Constants.JELLYFISH, Constants.JOY, Constants.JUMP, Constants.KICK,
        Constants.KICK_BALL, Constants.LEGS_PUNCH, Constants.LISTEN, Constants.LOO, Constants.LOOKAROUND, Constants.L_FOOT_PUNCH,
        Constants.PAMPERING, Constants.PLAYING_WITH_DUCK, Constants.PULL_UPS, Constants.PUNCHING_BAG, Constants.PUSHUPS,
        Constants.RATTLE, Constants.REFUSES_TO_EAT, Constants.ROPE, Constants.RUN, Constants.R_FOOT_PUNCH, Constants.SCARY_GEYSER,
        Constants.SCARY_OCTOPUS, Constants.SHORT_STOMACH_PUNCH, Constants.SHOWER, Constants.SHOWER_IDLE, Constants.SIXPACK,
        Constants.SLAP_LEFT, Constants.SLAP_RIGHT, Constants.SLEEP, Constants.SLEEPY, Constants.SLEEPING_IDLE, Constants.SNEEZE,
        Constants.SPIN, Constants.SQUATS, Constants.STOP_SLEEP, Constants.SWOON, Constants.TALK, Constants.THROWING, Constants.TICKLING,
        Constants.TOILET, Constants.WALK, Constants.WANT_TO_PLAY, Constants.WEIGHTS, Constants.YAWN,
        Constants.TRUMPET, Constants.HARP, Constants.FLUTE, Constants.GUITAR, Constants.PIANO, Constants.DRUMS, Constants.DRUM,
        Constants.MIXER, Constants.UKULELE, Constants.XYLOPHONE, Constants.BLUESHARP, Constants.HARMONICA, Constants.VIOLIN,
        Constants.SYNTHESIZER, Constants.SAXOPHONE, Constants.SHAKER, Constants.DRUM + "1", Constants.DRUM + "2",
    };

    /// <summary>States the rooms start and then send back to "Idle" themselves.</summary>
    private static readonly string[] Activities =
    {
        Constants.IDLE, Constants.LISTEN, Constants.TALK, Constants.SLEEP, Constants.SLEEPING_IDLE, Constants.BATHING, Constants.WEIGHTS,
        Constants.ABS, Constants.SPIN, Constants.COMB_HAIR, Constants.SCARY_OCTOPUS, Constants.DOLPHIN, Constants.HARP, Constants.DANCE,
    };

    /// <summary>States nobody sends back: touch reactions, reminders, the living room's shows and the performances.</summary>
    private static readonly string[] Reactions =
    {
        Constants.HEAD_PUNCH, Constants.SWOON, Constants.SLAP_LEFT, Constants.SLAP_RIGHT, Constants.PAMPERING, Constants.TICKLING,
        Constants.HUNGRY, Constants.TOILET, Constants.SLEEPY, Constants.DISSATISFACTION, Constants.HAPPINES, Constants.EXCITEMENT,
        Constants.REFUSES_TO_EAT, Constants.EAT, Constants.FART, Constants.BALLON_FISH, Constants.JELLYFISH, Constants.SCARY_GEYSER,
        Constants.HITFALL, Constants.TRUMPET, Constants.PIANO, Constants.DANCE_1,
    };

    /// <summary>
    /// Searches the base layer only and gives null for an unknown name. Callers that use "!" fail
    /// with a null reference if the state is missing.
    /// </summary>
    private static AnimatorState? StateOf(AnimatorController c, string name) => c.Layers[0].FindState(name);

    [Theory]
    [InlineData(PetForm.Adult)]
    [InlineData(PetForm.Baby)]
    public void Every_animation_and_instrument_name_is_a_state_reached_by_its_own_name(PetForm form)
    {
        var machine = PetStateMachine.For(form);
        foreach (var name in AnimationNames)
        {
            var state = StateOf(machine, name);
            Assert.NotNull(state);
            // The motion must be a PoseClip itself, not a derived type, and it needs at least one
            // track, as an empty clip would move nothing.
            var clip = Assert.IsType<PoseClip>(state!.Motion);
            Assert.NotEmpty(clip.Tracks);
            Assert.Contains(machine.Parameters, p => p.Name == name);
            // The transition starts from any state, so an animation can be requested by name
            // whatever the pet is doing. Its condition must test the parameter of that same name.
            Assert.Contains(machine.Layers[0].AnyStateTransitions, t => t.DestinationName == name && t.Conditions.Any(c => c.Parameter == name));
        }
        // The machine as built rests in Idle. The bedroom differs, as a test further down shows.
        Assert.Equal(Constants.IDLE, machine.Layers[0].DefaultState!.Name);
    }

    [Fact]
    public void Activities_hold_and_reactions_return_to_the_resting_state()
    {
        var machine = PetStateMachine.For(PetForm.Adult);
        foreach (var name in Activities)
        {
            var state = StateOf(machine, name)!;
            Assert.True(state.Loop, name);
            // A transition without conditions is taken by itself when the state is over, and that
            // would cut an activity short. Transitions to the resting state that do have a
            // condition are allowed.
            Assert.DoesNotContain(state.Transitions, t => t.ToDefaultState && t.Conditions.Count == 0);
        }
        foreach (var name in Reactions)
        {
            var state = StateOf(machine, name)!;
            Assert.False(state.Loop, name);
            // Here the transition without conditions is required: nobody ends a reaction from
            // outside, so the pet would stay in its last pose without it. It leads to the default
            // state and not to a fixed name, so the room decides where the pet rests.
            Assert.Contains(state.Transitions, t => t.ToDefaultState && t.Conditions.Count == 0);
        }
    }

    [Fact]
    public void Events_sit_on_the_states_that_need_them()
    {
        var adult = PetStateMachine.For(PetForm.Adult);
        var baby = PetStateMachine.For(PetForm.Baby);
        // True when the state carries an event that calls the method. The state must exist, as a
        // missing one throws instead of giving false.
        bool Has(AnimatorController c, string state, string method) => StateOf(c, state)!.Events.Any(e => e.Method == method);

        foreach (var name in PetPoseLibrary.RewardedPerformances)
        {
            // The event is what starts the reward, so a performance without it would end and pay
            // nothing. The name is passed as the message to show which entry failed.
            Assert.True(Has(adult, name, PetPoseLibrary.AnimationHold), name);
            // The reward comes after the wait the event starts: at least a second before the end.
            Assert.True(StateOf(adult, name)!.Length > 1.3f);
        }
        Assert.True(Has(adult, Constants.HITFALL, PetPoseLibrary.AnimationHold));
        // The harp has neither event, so playing it starts no hold and gives no energy through
        // these events.
        Assert.False(Has(adult, Constants.HARP, PetPoseLibrary.AnimationHold));
        Assert.False(Has(adult, Constants.HARP, PetPoseLibrary.GiveEnergyForInstruments));
        foreach (var name in PetPoseLibrary.Shows) Assert.True(Has(adult, name, PetPoseLibrary.GiveEnergyForInstruments), name);
        // The two forms differ here: only the baby splashes while bathing, so an event list shared
        // by both would fail one of these two lines.
        Assert.True(Has(baby, Constants.BATHING, PetPoseLibrary.SplashWater));
        Assert.False(Has(adult, Constants.BATHING, PetPoseLibrary.SplashWater));
        // Bathing is one of the two splashing states. Distinct keeps a state from being counted
        // twice should two constants hold the same name.
        Assert.Equal(2, AnimationNames.Distinct().Count(n => Has(baby, n, PetPoseLibrary.SplashWater)));
    }

    [Fact]
    public void Layer_1_is_the_eating_layer_and_starts_without_weight()
    {
        var machine = PetStateMachine.For(PetForm.Adult);
        var eating = machine.Layers[PetStateMachine.EatingLayerIndex];
        Assert.Equal(PetStateMachine.EatingLayer, eating.Name);
        // With no weight at the start the base layer alone is seen, until ChangeLayerState fades
        // this one in.
        Assert.Equal(0f, eating.DefaultWeight);
        Assert.NotNull(eating.FindState(Constants.EAT));
    }

    [Fact]
    public void The_bedroom_rests_in_SleepingIdle_and_the_sleep_bool_moves_between_the_two()
    {
        using var pet = new PetGame(Constants.BEDROOM, baby: false);
        // No frame has been stepped yet, so the room's resting state is already in place when the
        // scene has loaded.
        Assert.Equal(Constants.SLEEPING_IDLE, pet.State);
        // A bool keeps its value, unlike a trigger: the pet sleeps until it is set to false and
        // then goes back to SleepingIdle, not to Idle.
        pet.Adult.anim.SetBool(Constants.SLEEP, true);
        pet.Settle();
        Assert.Equal(Constants.SLEEP, pet.State);
        pet.Adult.anim.SetBool(Constants.SLEEP, false);
        pet.Settle();
        Assert.Equal(Constants.SLEEPING_IDLE, pet.State);
    }

    [Fact]
    public void Props_show_only_while_the_state_that_uses_them_plays()
    {
        using var pet = new PetGame(baby: false);
        var rig = pet.Adult.GetComponent<PetRig>()!;
        var drum = rig.Prop(PetBones.Drum)!;
        var sticks = rig.Prop(PetBones.DrumStick1)!;
        // Props start hidden, so the checks after the settle prove that the state switched them
        // on.
        Assert.False(drum.ActiveSelf);

        pet.Adult.PlayAnimation(Constants.DRUMS);
        pet.Settle();
        Assert.True(drum.ActiveSelf);
        Assert.True(sticks.ActiveSelf);

        // Another state must take the props away again. Settle steps past the cross-fade first,
        // since the old state is still current until then.
        pet.Adult.PlayAnimation(Constants.IDLE);
        pet.Settle();
        Assert.False(drum.ActiveSelf);
        Assert.False(sticks.ActiveSelf);
    }

    [Fact]
    public void In_the_gym_the_punching_bag_stays_up_after_a_workout_on_it()
    {
        using var pet = new PetGame(Constants.GYMROOM, baby: false);
        var bag = pet.Adult.punchingBag!;
        // The bag is up on arrival in the gym, before any workout, so it belongs to the room here
        // and not to the state.
        Assert.True(bag.ActiveSelf);
        pet.Adult.PlayAnimation(Constants.PUNCHING_BAG);
        pet.Settle();
        pet.Adult.PlayAnimation(Constants.IDLE);
        pet.Settle();
        // The bag is the exception to the rule that props go with their state. The glove follows
        // the usual rule and is gone once the pet rests, so hiding or keeping all props alike
        // would break one of these checks.
        Assert.True(bag.ActiveSelf);
        Assert.False(pet.Adult.gloveLeft!.ActiveSelf);
    }
}
