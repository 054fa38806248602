using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>
/// The grown-up pet: its state machine, its voice, the props and instruments its animations
/// show, touch reactions, need reminders, performances and the eating layer's fade.
/// </summary>
public class Character : Behaviour
{
    public const float FirstReminderSeconds = 15f;
    public const float ReminderSeconds = 17f;
    public const float ReminderBelow = 30f;
    public const float RayLength = 100f;
    public const float StageRewardBelow = 95f;

    public static Character? instance;

    public static Character? Live => instance.Alive() ? instance : null;

    public Animator anim = null!;
    public AudioSource audioSource = null!;
    public Template? particleFart;
    public Transform? fartTransform;
    public GameObject? headStars;
    public float sinceLastInteraction;
    public float actionTimeout = FirstReminderSeconds;

    public GameObject? bubblesStick, brush, rope, ropeHandleLeft, ropeHandleRight, gloveLeft, gloveRight, punchingBag;

    public bool tutorial;
    public Ray ray;
    public PointerHit hit;
    public int layerMask = 1 << PetRigBuilder.AdultTouchLayer;
    public float consecutiveHits;
    public bool canHitCharacter = true;

    public GameObject? bluesharp, drum, drumStick1, drumStick2, flute, gudalo, guitar, harmonica, harp, mixer,
        piano, saxophone, shaker, synthesizer, trumpet, ukulele, violin, xylophone, xylophoneStick1, xylophoneStick2;

    public string sceneName = "";

    private Sequence? _layerFade;
    private Sequence? _voice;

    /// <summary>True when the current state of the base layer is "Idle".</summary>
    public virtual bool IsIdle => anim != null && anim.GetCurrentStateInfo(0).IsName(Constants.IDLE);

    /// <summary>The twenty instruments in the order of their fields.</summary>
    public GameObject?[] GetInstruments() => new[]
    {
        bluesharp, drum, drumStick1, drumStick2, flute, gudalo, guitar, harmonica, harp, mixer,
        piano, saxophone, shaker, synthesizer, trumpet, ukulele, violin, xylophone, xylophoneStick1, xylophoneStick2,
    };

    protected override void Awake()
    {
        instance = this;
        audioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        anim = GetComponent<Animator>() ?? anim;
        actionTimeout = FirstReminderSeconds;
        sceneName = SceneLoader.ActiveSceneName;

        // A sleeping pet is seen only in the bedroom.
        if (Prefs.GetInt(Constants.IS_SLEEPING, 0) != 0 && sceneName != Constants.BEDROOM) GameObject.SetActive(false);

        if (Prefs.GetFloat(Constants.BEDROOM_ENERGY, 0f) > 90f && sceneName != Constants.BEDROOM && Prefs.GetFloat(Constants.BATHROOM_ENERGY, 0f) < 10f)
        {
            PlayAnimation(Constants.TOILET);
            PlayCharacterSound(PetCare.Sounds?.goToToilet, 0f);
        }

        HideInstruments();
        HideProps(keepPunchingBag: sceneName == Constants.GYMROOM);
    }

    protected override void Update()
    {
        RemindStep(Time.DeltaTime);
        TouchStep();
    }

    // ----- operations other rooms call -----

    /// <summary>Silences the voice, then sets the trigger; the delay and the three objects are accepted and ignored.</summary>
    public virtual void PlayAnimation(string animation, float delay = 0f, GameObject? instrument = null, GameObject? prop1 = null, GameObject? prop2 = null)
    {
        StopCharacterSound();
        SetTrigger(anim, animation);
    }

    /// <summary>Plays a voice clip after a delay, replacing a clip still waiting; silent unless "Sound" is 1.</summary>
    public virtual void PlayCharacterSound(AudioClip? _audioClip, float delay = 0f)
    {
        if (!PetCare.SoundOn) return;
        if (_voice != null) StopSequence(_voice);
        _voice = null;
        // A put-away pet cannot wait; a clip due at once still starts.
        if (delay <= 0f) Voice(audioSource, _audioClip);
        else if (IsActiveAndEnabled) _voice = StartSequence(VoiceAfter(_audioClip, delay));
    }

    public virtual void StopCharacterSound()
    {
        if (_voice != null) StopSequence(_voice);
        _voice = null;
        if (audioSource == null) return;
        audioSource.Stop();
        audioSource.Loop = false;
    }

    /// <summary>Fades the eating layer in (true) or out; a fade still running is stopped first.</summary>
    public virtual void ChangeLayerState(bool active)
    {
        if (_layerFade != null) StopSequence(_layerFade);
        _layerFade = IsActiveAndEnabled ? StartSequence(active ? FadeIn() : FadeOut()) : null;
    }

    // ----- animation events -----

    public void AnimationHold()
    {
        if (IsActiveAndEnabled) StartSequence(Hold());
    }

    public void GiveEnergyForInstruments() => PetCare.AddEnergy(Constants.STAGEROOM_ENERGY, PetHud.StageRoomButtonObject, Chance.Range(10, 19));

    // ----- performances -----

    public void On_Trumpet() => PlainInstrument(Constants.TRUMPET);
    public void On_Harp() => PlainInstrument(Constants.HARP);
    public void On_Flute() => PlainInstrument(Constants.FLUTE);
    public void On_Guitar() => PlainInstrument(Constants.GUITAR);
    public void On_Mixer() => PlainInstrument(Constants.MIXER);
    public void On_Ukulele() => PlainInstrument(Constants.UKULELE);
    public void On_Xylophone() => PlainInstrument(Constants.XYLOPHONE);
    public void On_BluesHarp() => PlainInstrument(Constants.BLUESHARP);
    public void On_Harmonica() => PlainInstrument(Constants.HARMONICA);
    public void On_Violin() => PlainInstrument(Constants.VIOLIN);
    public void On_Synthesizer() => PlainInstrument(Constants.SYNTHESIZER);
    public void On_Saxophone() => PlainInstrument(Constants.SAXOPHONE);
    public void On_Shaker() => PlainInstrument(Constants.SHAKER);

    public void On_Piano() => Show(Constants.PIANO, Constants.PIANO, PetCare.Sounds?.piano, 0.1f);
    public void On_Drum1() => Show(Constants.DRUM + "1", Constants.DRUM + "1", PetCare.Sounds?.drum1, 0.1f);
    public void On_Drum2() => Show(Constants.DRUM + "2", null, PetCare.Sounds?.drum2, 0.1f);
    public void On_Dance1() => Show(Constants.DANCE_1, Constants.DANCE_1, PetCare.Sounds?.dance1, 0.3f);
    public void On_Dance2() => Show(Constants.DANCE_2, null, PetCare.Sounds?.dance2, 0f);

    public void On_Fart()
    {
        if (PetHud.IsFurnitureWindowOpen) return;
        if (!IsIdle) return;
        if (sceneName == Constants.BATHROOM && (PetBathroom.IsInToilet || PetBathroom.IsInShower || PetBathroom.IsBrushing)) return;
        PlayAnimation(Constants.FART);
        PlayCharacterSound(PetCare.Sounds?.fart, 0f);
        SpawnFart(particleFart, fartTransform);
    }

    private void PlainInstrument(string state)
    {
        if (PetCare.IsSleeping) { PetHud.Message("", false, "Wake me up"); return; }
        PlayAnimation(InState(state) ? Constants.IDLE : state);
    }

    private void Show(string state, string? mustBeBought, AudioClip? clip, float delay)
    {
        if (mustBeBought != null && !UIButtonHandler.IsBought(mustBeBought))
        {
            PetHud.Message(mustBeBought, true, "");
            return;
        }
        if (PetCare.IsSleeping) { PetHud.Message("", false, "Wake me up"); return; }
        if (InState(state))
        {
            PlayAnimation(Constants.IDLE);
            audioSource.Stop();
            PetCare.MusicOn();
            return;
        }
        PlayAnimation(state);
        PlayCharacterSound(clip, delay);
        PetCare.MusicOff();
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

    private void TouchStep()
    {
        canHitCharacter = !PetTouch.IsCareRoom(sceneName) || !PetHud.IsLevelPanelShowing;
        if (sceneName == Constants.BATHROOM && PetBathroom.IsInShower) { canHitCharacter = false; return; }
        if (!canHitCharacter || Input.TouchCount == 0) return;
        sinceLastInteraction = 0f;
        var touch = Input.GetTouch(0);
        ray = Camera.Main?.ScreenPointToRay(touch.Position) ?? default;
        if (touch.Phase == TouchPhase.Began)
        {
            hit = WorldPointer.Raycast(touch.Position, RayLength, layerMask);
            if (hit.HasHit) React(hit.ColliderName);
        }
        if (touch.IsFinished) canHitCharacter = true;
    }

    private void React(string part)
    {
        switch (part)
        {
            case "Head":
                canHitCharacter = false;
                if (!IsIdle) return;
                if (CountBlow()) Swoon();
                else
                {
                    PlayAnimation(Constants.HEAD_PUNCH);
                    PlayCharacterSound(PetCare.Sounds?.shortHeadPunch, 0f);
                    if (PetCare.SoundOn && PetCare.Sounds?.hey is { } hey) audioSource.PlayOneShot(hey);
                }
                break;
            case "LeftCheek":
                canHitCharacter = false;
                tutorial = true;
                if (!IsIdle) return;
                if (CountBlow()) Swoon();
                else React(Constants.SLAP_RIGHT, PetCare.Sounds?.slap);
                break;
            case "RightCheek":
                canHitCharacter = false;
                if (!IsIdle) return;
                if (CountBlow()) Swoon();
                else React(Constants.SLAP_LEFT, PetCare.Sounds?.slap);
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

    private void React(string trigger, AudioClip? clip)
    {
        PlayAnimation(trigger);
        PlayCharacterSound(clip, 0f);
    }

    /// <summary>Counts a blow to the head or a cheek; true on every fourth (and the count starts over).</summary>
    private bool CountBlow()
    {
        consecutiveHits += 1f;
        if (consecutiveHits % 4f != 0f) return false;
        consecutiveHits = 0f;
        return true;
    }

    private void Swoon() => React(Constants.SWOON, PetCare.Sounds?.swoon);

    // ----- sequences -----

    private IEnumerator VoiceAfter(AudioClip? clip, float delay)
    {
        yield return new WaitSeconds(delay);
        Voice(audioSource, clip);
        _voice = null;
    }

    /// <summary>Puts a clip on a voice source and plays it; only the sleeping clip loops.</summary>
    internal static void Voice(AudioSource? source, AudioClip? clip)
    {
        if (source == null || clip == null) return;
        source.Clip = clip;
        source.Loop = clip.Name == Constants.SLEEP;
        source.Play();
    }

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

    private IEnumerator Hold()
    {
        yield return new WaitSeconds(0.3f);
        var state = anim.GetCurrentStateInfo(0);
        foreach (var performance in PetTouch.Performances)
        {
            if (!state.IsName(performance)) continue;
            yield return new WaitSeconds(state.Length - 1f);
            HideInstruments();
            // The visible baby shows this performance with its own instruments; they go too.
            CharacterBaby.Live?.HideInstruments();
            yield return new WaitSeconds(0.2f);
            PlayCharacterSound(PetCare.Sounds?.applause, 0f);
            if (Prefs.GetFloat(Constants.STAGEROOM_ENERGY, 0f) < StageRewardBelow) PetCare.PayCoins(5);
            PetCare.AddEnergy(Constants.STAGEROOM_ENERGY, PetHud.StageRoomButtonObject, Chance.Range(10, 19));
            PetCare.MusicOn();
            yield break;
        }
        if (state.IsName(Constants.HITFALL))
        {
            yield return new WaitSeconds(1.75f);
            PlayCharacterSound(PetCare.Sounds?.headStars, 0f);
            PetTouch.PlayStars(headStars);
        }
    }

    // ----- helpers -----

    private bool InState(string state) => anim.GetCurrentStateInfo(0).IsName(state);

    /// <summary>
    /// Sets a trigger, or switches on the bool of that name ("Sleep" and "BathRoomIdle" are bools).
    /// The newest request wins: triggers still pending from earlier requests of the same frame are
    /// withdrawn, so a "Listen" followed at once by "Idle" ends in "Idle" and not a frame later in "Listen".
    /// </summary>
    internal static void SetTrigger(Animator? animator, string name)
    {
        if (animator == null) return;
        if (PetStateMachine.IsBool(name))
        {
            animator.SetBool(name, true);
            return;
        }
        var parameters = animator.Controller?.Parameters;
        if (parameters != null)
            foreach (var p in parameters)
                if (p.Type == AnimatorParameterType.Trigger && p.Name != name && animator.GetBool(p.Name)) animator.ResetTrigger(p.Name);
        animator.SetTrigger(name);
    }

    internal static void SpawnFart(Template? cloud, Transform? at)
    {
        if (cloud == null) return;
        var puff = GameObject.Instantiate(cloud, at?.Position);
        if (at != null) puff.Transform.Rotation = at.Rotation;
    }

    public void HideInstruments()
    {
        foreach (var i in GetInstruments()) Hide(i);
    }

    private void HideProps(bool keepPunchingBag)
    {
        Hide(gloveLeft);
        Hide(gloveRight);
        Hide(brush);
        Hide(bubblesStick);
        if (!keepPunchingBag) Hide(punchingBag);
        Hide(rope);
        Hide(ropeHandleLeft);
        Hide(ropeHandleRight);
    }

    internal static void Hide(GameObject? o)
    {
        if (o.Alive()) o!.SetActive(false);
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
