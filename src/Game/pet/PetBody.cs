using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>
/// What the adult and the baby have alike: the voice and state machine, the props and the twenty
/// instruments their animations show, the performances, the fart and the touch loop. Each form adds
/// its own touch map and its own way with the voice.
/// </summary>
public abstract class PetBody : Behaviour
{
    public const float FirstReminderSeconds = 15f;
    public const float RayLength = 100f;
    public const float StageRewardBelow = 95f;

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
    public int layerMask;
    public float consecutiveHits;
    public bool canHitCharacter = true;

    public GameObject? bluesharp, drum, drumStick1, drumStick2, flute, gudalo, guitar, harmonica, harp, mixer,
        piano, saxophone, shaker, synthesizer, trumpet, ukulele, violin, xylophone, xylophoneStick1, xylophoneStick2;

    public string sceneName = "";

    // The newest clip waiting for its delay; only the adult withdraws it.
    private Sequence? _waitingVoice;

    protected PetBody(int touchLayer) => layerMask = 1 << touchLayer;

    /// <summary>True when the current state of the base layer is "Idle".</summary>
    public virtual bool IsIdle => anim != null && anim.GetCurrentStateInfo(0).IsName(Constants.IDLE);

    /// <summary>The twenty instruments in the order of their fields.</summary>
    public GameObject?[] GetInstruments() => new[]
    {
        bluesharp, drum, drumStick1, drumStick2, flute, gudalo, guitar, harmonica, harp, mixer,
        piano, saxophone, shaker, synthesizer, trumpet, ukulele, violin, xylophone, xylophoneStick1, xylophoneStick2,
    };

    // ----- operations other rooms call -----

    /// <summary>Sets the trigger; the delay and the three objects are accepted and ignored.</summary>
    public virtual void PlayAnimation(string animation, float delay = 0f, GameObject? instrument = null, GameObject? prop1 = null, GameObject? prop2 = null)
        => SetTrigger(anim, animation);

    /// <summary>Plays a voice clip after a delay; silent unless "Sound" is 1.</summary>
    public virtual void PlayCharacterSound(AudioClip? _audioClip, float delay = 0f)
    {
        if (!PetCare.SoundOn) return;
        // A put-away pet cannot wait; a clip due at once still starts.
        if (delay <= 0f) Voice(audioSource, _audioClip);
        else if (IsActiveAndEnabled) _waitingVoice = StartSequence(VoiceAfter(_audioClip, delay));
    }

    public virtual void StopCharacterSound()
    {
        if (audioSource == null) return;
        audioSource.Stop();
        audioSource.Loop = false;
    }

    public void HideInstruments()
    {
        foreach (var i in GetInstruments()) Hide(i);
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

    public abstract void On_Piano();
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

    protected void PlainInstrument(string state)
    {
        if (PetCare.IsSleeping) { PetHud.Message("", false, "Wake me up"); return; }
        PlayAnimation(InState(state) ? Constants.IDLE : state);
    }

    /// <summary>A show with its own clip that stops the music; asked again, it ends and the music comes back.</summary>
    protected void Show(string state, string? mustBeBought, AudioClip? clip, float delay)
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

    /// <summary>Put away at the end of a performance.</summary>
    protected virtual void HidePerformanceInstruments() => HideInstruments();

    // ----- waking -----

    /// <summary>Finds the voice and the state machine and notes the room.</summary>
    protected void FindParts()
    {
        audioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        anim = GetComponent<Animator>() ?? anim;
        sceneName = SceneLoader.ActiveSceneName;
    }

    /// <summary>A sleeping pet is seen only in the bedroom.</summary>
    protected void HideIfAsleepOutsideBedroom()
    {
        if (Prefs.GetInt(Constants.IS_SLEEPING, 0) != 0 && sceneName != Constants.BEDROOM) GameObject.SetActive(false);
    }

    /// <summary>Instruments and props start put away; in the gym the punching bag stays.</summary>
    protected void PutEverythingAway()
    {
        HideInstruments();
        Hide(gloveLeft);
        Hide(gloveRight);
        Hide(brush);
        Hide(bubblesStick);
        if (sceneName != Constants.GYMROOM) Hide(punchingBag);
        Hide(rope);
        Hide(ropeHandleLeft);
        Hide(ropeHandleRight);
    }

    // ----- touch -----

    /// <summary>A tap on one of the touch areas, by its name.</summary>
    protected abstract void Tap(string part);

    /// <summary>Whether a finger moving over the touch areas is read at all.</summary>
    protected virtual bool ReadsSwipes => false;

    /// <summary>A finger moving over one of the touch areas, by its name.</summary>
    protected virtual void Swipe(string part) { }

    protected void TouchStep()
    {
        canHitCharacter = !PetTouch.IsCareRoom(sceneName) || !PetHud.IsLevelPanelShowing;
        if (sceneName == Constants.BATHROOM && PetBathroom.IsInShower) { canHitCharacter = false; return; }
        if (!canHitCharacter || Input.TouchCount == 0) return;
        sinceLastInteraction = 0f;
        var touch = Input.GetTouch(0);
        ray = Camera.Main?.ScreenPointToRay(touch.Position) ?? default;
        if (touch.Phase == TouchPhase.Began && Aim(touch.Position)) Tap(hit.ColliderName);
        if (touch.Phase == TouchPhase.Moved && ReadsSwipes && Aim(touch.Position)) Swipe(hit.ColliderName);
        if (touch.IsFinished) canHitCharacter = true;
    }

    private bool Aim(Vector2 screen)
    {
        hit = WorldPointer.Raycast(screen, RayLength, layerMask);
        return hit.HasHit;
    }

    protected void React(string trigger, AudioClip? clip)
    {
        PlayAnimation(trigger);
        PlayCharacterSound(clip, 0f);
    }

    /// <summary>Counts a blow to the head (or an adult's cheek); true on every fourth, and the count starts over.</summary>
    protected bool CountBlow()
    {
        consecutiveHits += 1f;
        if (consecutiveHits % 4f != 0f) return false;
        consecutiveHits = 0f;
        return true;
    }

    // ----- sequences -----

    /// <summary>Withdraws a clip still waiting for its delay.</summary>
    protected void CancelWaitingVoice()
    {
        if (_waitingVoice != null) StopSequence(_waitingVoice);
        _waitingVoice = null;
    }

    private IEnumerator VoiceAfter(AudioClip? clip, float delay)
    {
        yield return new WaitSeconds(delay);
        Voice(audioSource, clip);
        _waitingVoice = null;
    }

    private IEnumerator Hold()
    {
        yield return new WaitSeconds(0.3f);
        var state = anim.GetCurrentStateInfo(0);
        foreach (var performance in PetTouch.Performances)
        {
            if (!state.IsName(performance)) continue;
            yield return new WaitSeconds(state.Length - 1f);
            HidePerformanceInstruments();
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

    /// <summary>Puts a clip on a voice source and plays it; only the sleeping clip loops.</summary>
    internal static void Voice(AudioSource? source, AudioClip? clip)
    {
        if (source == null || clip == null) return;
        source.Clip = clip;
        source.Loop = clip.Name == Constants.SLEEP;
        source.Play();
    }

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

    internal static void Hide(GameObject? o)
    {
        if (o.Alive()) o!.SetActive(false);
    }
}
