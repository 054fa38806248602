using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>
/// The grown-up pet: on top of what the baby has, a voice that gives way to each new request,
/// need reminders, a touch map with cheek slaps that count towards a swoon, the priced piano
/// and the eating layer's fade.
/// </summary>
public class Character : PetBody
{
    public const float ReminderSeconds = 17f;
    public const float ReminderBelow = 30f;

    public static Character? instance;

    public static Character? Live => instance.Alive() ? instance : null;

    private Sequence? _layerFade;
    private bool _toiletOnArrival;

    public Character() : base(PetRigBuilder.AdultTouchLayer) { }

    protected override void Awake()
    {
        instance = this;
        FindParts();
        actionTimeout = FirstReminderSeconds;
        HideIfAsleepOutsideBedroom();
        _toiletOnArrival = Prefs.GetFloat(Constants.BEDROOM_ENERGY, 0f) > 90f && sceneName != Constants.BEDROOM
            && Prefs.GetFloat(Constants.BATHROOM_ENERGY, 0f) < 10f;
        PutEverythingAway();
    }

    // The baby is made after the adult, so whether it is the pet on screen is known only at the first frame.
    protected override void Start()
    {
        if (_toiletOnArrival && !CharacterBaby.OnScreen)
        {
            PlayAnimation(Constants.TOILET);
            PlayCharacterSound(PetCare.Sounds?.goToToilet, 0f);
        }
        _toiletOnArrival = false;
    }

    protected override void Update()
    {
        // The baby has no needs to remind of; the hidden adult keeps quiet while it shows.
        if (!CharacterBaby.OnScreen) RemindStep(Time.DeltaTime);
        TouchStep();
    }

    // ----- operations other rooms call -----

    /// <summary>Silences the voice, then sets the trigger; the delay and the three objects are accepted and ignored.</summary>
    public override void PlayAnimation(string animation, float delay = 0f, GameObject? instrument = null, GameObject? prop1 = null, GameObject? prop2 = null)
    {
        StopCharacterSound();
        base.PlayAnimation(animation, delay, instrument, prop1, prop2);
    }

    /// <summary>Plays a voice clip after a delay, replacing a clip still waiting; silent unless "Sound" is 1.</summary>
    public override void PlayCharacterSound(AudioClip? _audioClip, float delay = 0f)
    {
        if (!PetCare.SoundOn) return;
        CancelWaitingVoice();
        base.PlayCharacterSound(_audioClip, delay);
    }

    public override void StopCharacterSound()
    {
        CancelWaitingVoice();
        base.StopCharacterSound();
    }

    /// <summary>Fades the eating layer in (true) or out; a fade still running is stopped first.</summary>
    public virtual void ChangeLayerState(bool active)
    {
        if (_layerFade != null) StopSequence(_layerFade);
        _layerFade = IsActiveAndEnabled ? StartSequence(active ? FadeIn() : FadeOut()) : null;
    }

    // ----- performances -----

    public override void On_Piano() => Show(Constants.PIANO, Constants.PIANO, PetCare.Sounds?.piano, 0.1f);

    protected override void HidePerformanceInstruments()
    {
        base.HidePerformanceInstruments();
        // The visible baby shows this performance with its own instruments; they go too.
        CharacterBaby.Live?.HideInstruments();
    }

    // ----- the frame -----

    /// <summary>Need reminders: after a quiet while in "Idle", one of the needs below 30 is shown.</summary>
    private void RemindStep(float dt)
    {
        sinceLastInteraction += dt;
        if (sinceLastInteraction < actionTimeout) return;
        if (IsIdle && Prefs.GetInt(Constants.IS_SLEEPING, 0) != 1 && sceneName != Constants.BEDROOM && sceneName != Constants.KITCHENROOM)
        {
            Span<int> due = stackalloc int[Reminders.Length];
            int count = 0;
            for (int i = 0; i < Reminders.Length; i++)
                if (Prefs.GetFloat(Reminders[i].Meter, 0f) < ReminderBelow) due[count++] = i;
            bool anyStateFade = anim.IsInTransition(0) && anim.GetAnimatorTransitionInfo(0).AnyState;
            if (count > 0 && !anyStateFade)
            {
                var r = Reminders[due[Chance.RangeExclusive(0, count)]];
                PlayAnimation(r.Trigger);
                PlayCharacterSound(r.Clip(PetCare.Sounds), 0f);
            }
            actionTimeout = ReminderSeconds;
        }
        sinceLastInteraction = 0f;
    }

    protected override void Tap(string part)
    {
        switch (part)
        {
            case "Head":
                canHitCharacter = false;
                if (!IsIdle) return;
                if (CountBlow()) Swoon();
                else
                {
                    React(Constants.HEAD_PUNCH, PetCare.Sounds?.shortHeadPunch);
                    if (PetCare.SoundOn && PetCare.Sounds?.hey is { } hey) audioSource.PlayOneShot(hey);
                }
                break;
            case "LeftCheek":
                canHitCharacter = false;
                tutorial = true;
                if (IsIdle) Slap(Constants.SLAP_RIGHT);
                break;
            case "RightCheek":
                canHitCharacter = false;
                if (IsIdle) Slap(Constants.SLAP_LEFT);
                break;
            case "Tummy":
                canHitCharacter = false;
                if (IsIdle && !PetHud.IsPurchasePanelOpen) React(Constants.SHORT_STOMACH_PUNCH, PetCare.Sounds?.shortStomachPunch);
                break;
            case "Feet":
                canHitCharacter = false;
                if (IsIdle) React(Constants.LEGS_PUNCH, PetCare.Sounds?.legsPunch);
                break;
            case "Chest":
                canHitCharacter = false;
                if (!IsIdle) return;
                React(Constants.PAMPERING, PetCare.Sounds?.pamperingGrownUp);
                PetCare.AddEnergy(Constants.LIVINGROOM_ENERGY, PetHud.LivingRoomButtonObject, 2f);
                PetCare.AddXp(1);
                break;
        }
    }

    /// <summary>A cheek slap counts as a blow: the fourth in a row ends in a swoon.</summary>
    private void Slap(string trigger)
    {
        if (CountBlow()) Swoon();
        else React(trigger, PetCare.Sounds?.slap);
    }

    private void Swoon() => React(Constants.SWOON, PetCare.Sounds?.swoon);

    // ----- sequences -----

    private IEnumerator FadeIn()
    {
        float i = 0f;
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            anim.SetLayerWeight(PetStateMachine.EatingLayerIndex, i);
            i += 0.05f;
            if (i > 1f)
            {
                anim.SetLayerWeight(PetStateMachine.EatingLayerIndex, 1f);
                yield break;
            }
        }
    }

    private IEnumerator FadeOut()
    {
        float i = anim.GetLayerWeight(PetStateMachine.EatingLayerIndex);
        if (i < 0f)
        {
            anim.SetLayerWeight(PetStateMachine.EatingLayerIndex, 0f);
            yield break;
        }
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            anim.SetLayerWeight(PetStateMachine.EatingLayerIndex, i);
            i -= 0.1f;
            if (i < 0f)
            {
                anim.SetLayerWeight(PetStateMachine.EatingLayerIndex, 0f);
                yield break;
            }
        }
    }

    private readonly record struct Reminder(string Meter, string Trigger, Func<AudioManager?, AudioClip?> Clip);

    private static readonly Reminder[] Reminders =
    {
        new(Constants.KITCHENROOM_ENERGY, Constants.HUNGRY, a => a?.hunger),
        new(Constants.LIVINGROOM_ENERGY, Constants.DISSATISFACTION, a => a?.dissatisfaction),
        new(Constants.BATHROOM_ENERGY, Constants.TOILET, a => a?.goToToilet),
        new(Constants.BEDROOM_ENERGY, Constants.SLEEPY, a => a?.stretching),
    };
}
