using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>
/// The pet before it grows up: shown only below the adult threshold, with its own look, voice,
/// a touch map with feet and cheek swipes, no reminders and a splash for the bathroom.
/// </summary>
public class CharacterBaby : PetBody
{
    public static CharacterBaby? instance;

    public static CharacterBaby? Live => instance.Alive() ? instance : null;

    /// <summary>The baby is the pet on screen (below the adult threshold and not put away asleep).</summary>
    public static bool OnScreen => Live is { } baby && baby.GameObject.ActiveInHierarchy;

    public GameObject? bubblesBox;

    public CharacterBaby() : base(PetRigBuilder.BabyTouchLayer) { }

    protected override void Awake()
    {
        instance = this;
        FindParts();

        // From the adult threshold on the baby is gone for good.
        if (Prefs.GetInt(Constants.XP_LEVEL, 0) >= Constants.GROWNUP_LEVEL_THRESHOLD)
        {
            GameObject.SetActive(false);
            return;
        }
        HideIfAsleepOutsideBedroom();
        PutEverythingAway();
    }

    // No reminders: touches reset sinceLastInteraction, nothing counts it up.
    // The voice is the shared one: it goes on under a new animation, and every waiting clip plays in its time.
    protected override void Update() => TouchStep();

    // ----- animation events -----

    /// <summary>Bathroom animations: the bathroom's splash, and the splashing clip.</summary>
    public void SplashWater()
    {
        PetBathroom.Splash();
        PlayCharacterSound(PetCare.Sounds?.splashing, 0f);
    }

    /// <summary>For the baby the piano is a plain instrument: no purchase, no clip, no music change.</summary>
    public override void On_Piano() => PlainInstrument(Constants.PIANO);

    // ----- touch -----

    protected override void Tap(string part)
    {
        switch (part)
        {
            case "Head":
                if (!IsIdle) return;
                if (CountBlow()) React(Constants.SWOON, PetCare.Sounds?.babySwoon);
                else React(Constants.HEAD_PUNCH, PetCare.Sounds?.babyHeadPunch);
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
    protected override bool ReadsSwipes => true;

    protected override void Swipe(string part)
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
}
