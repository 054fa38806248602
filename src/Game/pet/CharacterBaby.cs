using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>
/// The pet before it grows up: shown only below the adult threshold, with its own look, voice,
/// a touch map with feet and cheek swipes, no reminders and a splash for the bathroom.
/// </summary>
public class CharacterBaby : Behaviour
{
    public static CharacterBaby? instance;

    public static CharacterBaby? Live => instance.Alive() ? instance : null;

    public Animator anim = null!;
    public AudioSource audioSource = null!;
    public Template? particleFart;
    public Transform? fartTransform;
    public GameObject? headStars;
    /// <summary>Reset by touches; nothing counts it up for the baby.</summary>
    public float sinceLastInteraction;
    public float actionTimeout = Character.FirstReminderSeconds;

    public GameObject? bubblesStick, brush, rope, ropeHandleLeft, ropeHandleRight, gloveLeft, gloveRight, punchingBag, bubblesBox;

    public bool tutorial;
    public Ray ray;
    public PointerHit hit;
    public int layerMask = 1 << PetRigBuilder.BabyTouchLayer;
    public int consecutiveHits;
    public bool canHitCharacter = true;

    public GameObject? bluesharp, drum, drumStick1, drumStick2, flute, gudalo, guitar, harmonica, harp, mixer,
        piano, saxophone, shaker, synthesizer, trumpet, ukulele, violin, xylophone, xylophoneStick1, xylophoneStick2;

    public string sceneName = "";

    public virtual bool IsIdle => anim != null && anim.GetCurrentStateInfo(0).IsName(Constants.IDLE);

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
        sceneName = SceneLoader.ActiveSceneName;

        // From the adult threshold on the baby is gone for good.
        if (Prefs.GetInt(Constants.XP_LEVEL, 0) >= Constants.GROWNUP_LEVEL_THRESHOLD)
        {
            GameObject.SetActive(false);
            return;
        }
        if (Prefs.GetInt(Constants.IS_SLEEPING, 0) != 0 && sceneName != Constants.BEDROOM) GameObject.SetActive(false);
        HideInstruments();
        Character.Hide(gloveLeft);
        Character.Hide(gloveRight);
        Character.Hide(brush);
        Character.Hide(bubblesStick);
        if (sceneName != Constants.GYMROOM) Character.Hide(punchingBag);
        Character.Hide(rope);
        Character.Hide(ropeHandleLeft);
        Character.Hide(ropeHandleRight);
    }

    protected override void Update() => TouchStep();

    // ----- operations -----

    /// <summary>Sets the trigger; unlike the adult, the voice goes on.</summary>
    public virtual void PlayAnimation(string animation, float delay = 0f, GameObject? instrument = null, GameObject? prop1 = null, GameObject? prop2 = null)
        => Character.SetTrigger(anim, animation);

    /// <summary>Plays a clip after its delay; earlier requests still play theirs when their time comes.</summary>
    public virtual void PlayCharacterSound(AudioClip? _audioClip, float delay = 0f)
    {
        if (!PetCare.SoundOn) return;
        if (delay <= 0f) Character.Voice(audioSource, _audioClip);
        else if (IsActiveAndEnabled) StartSequence(VoiceAfter(_audioClip, delay));
    }

    public virtual void StopCharacterSound()
    {
        if (audioSource == null) return;
        audioSource.Stop();
        audioSource.Loop = false;
    }

    // ----- animation events -----

    public void AnimationHold()
    {
        if (IsActiveAndEnabled) StartSequence(Hold());
    }

    public void GiveEnergyForInstruments() => PetCare.AddEnergy(Constants.STAGEROOM_ENERGY, PetHud.StageRoomButtonObject, Chance.Range(10, 19));

    /// <summary>Bathroom animations: the bathroom's splash, and the splashing clip.</summary>
    public void SplashWater()
    {
        PetBathroom.Splash();
        PlayCharacterSound(PetCare.Sounds?.splashing, 0f);
    }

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

    /// <summary>For the baby the piano is a plain instrument: no purchase, no clip, no music change.</summary>
    public void On_Piano() => PlainInstrument(Constants.PIANO);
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
        Character.SpawnFart(particleFart, fartTransform);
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
            hit = WorldPointer.Raycast(touch.Position, Character.RayLength, layerMask);
            if (hit.HasHit) Tap(hit.ColliderName);
        }
        if (touch.Phase == TouchPhase.Moved)
        {
            hit = WorldPointer.Raycast(touch.Position, Character.RayLength, layerMask);
            if (hit.HasHit) Swipe(hit.ColliderName);
        }
        if (touch.IsFinished) canHitCharacter = true;
    }

    private void Tap(string part)
    {
        switch (part)
        {
            case "Head":
                if (!IsIdle) return;
                consecutiveHits++;
                if (consecutiveHits % 4 != 0) React(Constants.HEAD_PUNCH, PetCare.Sounds?.babyHeadPunch);
                else
                {
                    consecutiveHits = 0;
                    React(Constants.SWOON, PetCare.Sounds?.babySwoon);
                }
                break;
            case "Tummy":
                if (IsIdle && !PetHud.IsPurchasePanelOpen) React(Constants.TICKLING, PetCare.Sounds?.tickling);
                break;
            case "Chest":
                if (!IsIdle || PetHud.IsPurchasePanelOpen) return;
                React(Constants.PAMPERING, PetCare.Sounds?.pamperingBaby);
                PetCare.AddEnergy(Constants.LIVINGROOM_ENERGY, PetHud.LivingRoomButtonObject, 2f);
                PetCare.AddXp(1);
                break;
            case "LFoot":
                if (IsIdle) React(Constants.L_FOOT_PUNCH, PetCare.Sounds?.babyFootPunch);
                break;
            case "RFoot":
                if (IsIdle) React(Constants.R_FOOT_PUNCH, PetCare.Sounds?.babyFootPunch);
                break;
        }
    }

    /// <summary>Cheeks answer only to a finger moving over them.</summary>
    private void Swipe(string part)
    {
        if (!canHitCharacter) return;
        if (part == "LeftCheek")
        {
            canHitCharacter = false;
            tutorial = true;
            if (IsIdle) React(Constants.SLAP_RIGHT, PetCare.Sounds?.slap);
        }
        else if (part == "RightCheek")
        {
            canHitCharacter = false;
            if (IsIdle) React(Constants.SLAP_LEFT, PetCare.Sounds?.slap);
        }
    }

    private void React(string trigger, AudioClip? clip)
    {
        PlayAnimation(trigger);
        PlayCharacterSound(clip, 0f);
    }

    private IEnumerator VoiceAfter(AudioClip? clip, float delay)
    {
        yield return new WaitSeconds(delay);
        Character.Voice(audioSource, clip);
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
            yield return new WaitSeconds(0.2f);
            PlayCharacterSound(PetCare.Sounds?.applause, 0f);
            if (Prefs.GetFloat(Constants.STAGEROOM_ENERGY, 0f) < Character.StageRewardBelow) PetCare.PayCoins(5);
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

    public void HideInstruments()
    {
        foreach (var i in GetInstruments()) Character.Hide(i);
    }

    private bool InState(string state) => anim.GetCurrentStateInfo(0).IsName(state);
}
