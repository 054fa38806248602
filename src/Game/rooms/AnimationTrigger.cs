using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Rooms;

/// <summary>
/// A tappable prop: a tap sets a trigger on the prop's own state machine and plays its sound
/// (when sounds are on) and its particle effect. The parrot turns from one perch side to the
/// other; the monkey jumps only from its idle state.
/// </summary>
public sealed class AnimationTrigger : Behaviour
{
    public const string ParrotIdleRight = "ParrotIdleRight";
    public const string ParrotIdleLeft = "ParrotIdleLeft";
    public const string TransitLeft = "TransitLeft";
    public const string TransitRight = "TransitRight";
    public const string MonkeyIdle = "MonkeyIdle";
    public const string Jump = "Jump";

    public ParticleSystem? particleVFX;
    public Animator? anim;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void Start() => anim ??= GetComponent<Animator>();

    private static bool SoundOn => Prefs.GetInt(Constants.SOUND) == 1;

    public void Animate(string TriggerName)
    {
        anim?.SetTrigger(TriggerName);
        if (SoundOn && GetComponent<AudioSource>() is { } source) source.Play();
        particleVFX?.Play();
    }

    /// <summary>
    /// Turns the parrot to the other side. A trigger acts at the machine's next update, so the
    /// second reading still sees the first state: one tap is one turn.
    /// </summary>
    public void AnimateParrot()
    {
        if (StateIs(ParrotIdleRight)) Animate(TransitLeft);
        if (StateIs(ParrotIdleLeft)) Animate(TransitRight);
    }

    public void AnimationMonkey()
    {
        if (!StateIs(MonkeyIdle)) return;
        anim!.SetTrigger(Jump);
        if (SoundOn && GetComponentInChildren<AudioSource>(true) is { } source) source.Play();
    }

    private bool StateIs(string state) => anim != null && anim.GetCurrentStateInfo(0).IsName(state);
}
