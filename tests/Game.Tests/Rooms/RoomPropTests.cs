/*
 * Drives tappable props in the loaded rooms and checks their animator states, sounds, particles
 * and swapped sprites. xUnit builds a new instance for each test case, so no preferences or scene
 * objects carry over through _r. A test loads its room before looking props up by name, triggers
 * one by a direct call, a button click or a simulated tap, then steps the game by hand before
 * reading the result. Preferences that a room must see from its start, such as sound off or a
 * sleeping pet, are written before Load.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Pet;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>Tap props, the fireplace, the kicked ball's glass and the hints, in the real rooms.</summary>
public sealed class RoomPropTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    private static string StateOf(Animator a) => a.GetCurrentStateInfo(0).Name;

    [Fact]
    public void The_parrot_turns_once_per_tap_and_ignores_taps_mid_turn()
    {
        _r.Load(Constants.LIVINGROOM);
        var parrot = _r.Game.Get("Parrot").GetComponent<AnimationTrigger>()!;
        var anim = parrot.anim!;
        Assert.Equal(PropMachines.ParrotIdleRight, StateOf(anim));

        parrot.AnimateParrot();
        _r.Game.Step(2);
        Assert.Equal(PropMachines.ParrotTurnLeft, StateOf(anim));
        // This call lands while the turn to the left is still playing. If it counted as a second
        // turn, the parrot would not be resting on the left a second later.
        parrot.AnimateParrot();
        _r.Game.StepSeconds(1f);
        Assert.Equal(PropMachines.ParrotIdleLeft, StateOf(anim));

        parrot.AnimateParrot();
        _r.Game.StepSeconds(1f);
        Assert.Equal(PropMachines.ParrotIdleRight, StateOf(anim));
    }

    [Fact]
    public void A_tap_on_the_monkey_makes_it_jump_only_from_its_idle()
    {
        _r.Load(Constants.PLAYGROUNDROOM);
        var monkey = _r.Game.Get("Monkey");
        var anim = monkey.GetComponent<Animator>()!;
        // The tap goes in as input for one step, so touch handling is tested too; the two further
        // steps give the animator time to enter the jump.
        _r.Game.Step(InputState.Of(_r.Game.Runtime).TapOn(monkey));
        _r.Game.Step(2);
        Assert.Equal(PropMachines.MonkeyJump, StateOf(anim));
        Assert.True(monkey.GetComponent<AudioSource>()!.IsPlaying);

        // The 0.3 s margin carries the clock past the end of the jump, so the state read next is
        // the one the animator falls back to.
        _r.Game.StepSeconds(PropMachines.MonkeyJumpSeconds + 0.3f);
        Assert.Equal(PropMachines.MonkeyIdle, StateOf(anim));
    }

    /// <summary>
    /// The rows give the room, the prop, its resting state and the state a tap starts. Sound and
    /// particles are read two steps after the tap, before they can run out, and the rest state 2 s
    /// later.
    /// </summary>
    [Theory]
    [InlineData(Constants.GYMROOM, "Kettlebell", "Resting", "Swinging")]
    [InlineData(Constants.STAGEROOM, "DiscoBall", "Spinning", "Sparkling")]
    public void A_tap_prop_plays_its_state_its_sound_and_its_particles(string room, string prop, string rest, string action)
    {
        _r.Load(room);
        var go = _r.Game.Get(prop);
        _r.Game.Step(InputState.Of(_r.Game.Runtime).TapOn(go));
        _r.Game.Step(2);
        Assert.Equal(action, StateOf(go.GetComponent<Animator>()!));
        Assert.True(go.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(go.GetComponentInChildren<ParticleSystem>()!.IsAlive);
        _r.Game.StepSeconds(2f);
        Assert.Equal(rest, StateOf(go.GetComponent<Animator>()!));
    }

    [Fact]
    public void A_prop_is_silent_while_sounds_are_off()
    {
        // RoomGame turns sound on in its constructor, so this must come after that and before the
        // room loads. Only the audio is muted: the particles still play.
        _r.Prefs.SetInt(Constants.SOUND, 0);
        _r.Load(Constants.GYMROOM);
        var go = _r.Game.Get("Kettlebell");
        go.GetComponent<AnimationTrigger>()!.Animate(PropMachines.Swing);
        Assert.False(go.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(go.GetComponentInChildren<ParticleSystem>()!.IsPlaying);
    }

    [Fact]
    public void The_fire_burns_at_start_and_a_tap_puts_it_out_and_lights_it_again()
    {
        _r.Load(Constants.LIVINGROOM);
        var fireplace = _r.Game.Get("Fireplace").GetComponent<Fireplace>()!;
        var fire = _r.Game.Get("Fire");
        var wood = fireplace.woodRenderer!;
        Assert.True(fire.ActiveSelf);
        Assert.True(fire.GetComponent<SpriteAnimator>()!.isPlaying);

        fireplace.OnButton_Fireplace();
        Assert.False(fire.ActiveSelf);
        Assert.Same(fireplace.spriteFreshWood, wood.Sprite);

        fireplace.OnButton_Fireplace();
        Assert.True(fire.ActiveSelf);
        Assert.Same(fireplace.spriteBurntWood, wood.Sprite);
        var flames = fire.GetComponent<SpriteAnimator>()!;
        Assert.True(flames.isPlaying);
        // Relighting starts the flip-book over. No step runs after the tap, so the first frame of
        // the first clip must already be on the renderer.
        Assert.Same(flames.animList[0].sprites[0], fire.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void A_fireplace_without_flames_only_changes_its_wood_when_put_out()
    {
        _r.Load(Constants.LIVINGROOM);
        var fireplace = _r.Game.Get("Fireplace").GetComponent<Fireplace>()!;
        // With no flames object, StartFire leaves the wood sprite as it was, while StopFire still
        // swaps in the fresh wood.
        fireplace.fire = null;
        var wood = fireplace.woodRenderer!;
        var before = wood.Sprite;
        fireplace.StartFire();
        Assert.Same(before, wood.Sprite);
        fireplace.StopFire();
        Assert.Same(fireplace.spriteFreshWood, wood.Sprite);
    }

    [Fact]
    public void The_kicked_ball_breaks_the_glass_and_it_is_whole_again_later()
    {
        _r.Load(Constants.PLAYGROUNDROOM);
        var glass = _r.Game.Get("BrokenGlass");
        _r.Click("KickBallButton");
        // BrokenGlass is active only while the pane is broken, so at 0.3 s into the kick it must
        // still be off.
        _r.Game.StepSeconds(0.3f);
        Assert.Equal(Constants.KICK_BALL, _r.PetState);
        Assert.False(glass.ActiveSelf);

        // The 0.3 s already played is taken off, which puts the clock 0.05 s past HitAfter.
        _r.Game.StepSeconds(BallKick.HitAfter - 0.3f + 0.05f);
        Assert.True(glass.ActiveSelf);
        // This ends 0.05 s before HitAfter + FixAfter, so the glass is still broken; the next 0.2
        // s ends 0.15 s after that moment, when it is whole.
        _r.Game.StepSeconds(BallKick.FixAfter - 0.1f);
        Assert.True(glass.ActiveSelf);
        _r.Game.StepSeconds(0.2f);
        Assert.False(glass.ActiveSelf);
    }

    [Fact]
    public void A_sleeping_pet_does_not_kick()
    {
        // The sleeping flag is stored before the room loads. The click is then answered by a
        // message instead of a kick.
        _r.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _r.Load(Constants.PLAYGROUNDROOM);
        _r.Click("KickBallButton");
        Assert.Equal("Wake me up", _r.Title);
        _r.Game.StepSeconds(1.5f);
        Assert.False(_r.Game.Get("BrokenGlass").ActiveSelf);
    }
}
