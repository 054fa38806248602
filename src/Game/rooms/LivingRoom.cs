using Oralie.Game.Shops;
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The home scene's controller: four sea-creature and fart shows from a sliding panel, the puzzle
/// and wardrobe buttons, the furniture window's hiding of the room's own buttons and the gift
/// box, and the wheel of fortune that a watched gift video opens. Unlike the activity rooms every
/// accepted tap starts a further show, also while another runs.
/// </summary>
public sealed partial class LivingRoom : Behaviour
{
    public const string FullMessage = "Can't play anymore";

    /// <summary>Where the jellyfish swims to beside the pet, and back out of view (world units).</summary>
    public static readonly Vector3 JellyFishIn = new(-6.7f, 12.85f, 2.26f);
    public static readonly Vector3 JellyFishOut = new(-22.7f, 10.85f, 2.26f);

    public static LivingRoom? instance;

    public Animator? panelAnimations;
    public bool isAnimationsOpen;
    public GameObject?[] hideObjectsOnAnimation = Array.Empty<GameObject?>();
    public GameObject? fish;
    public ParticleSystem? particleSystemFart;
    public GameObject? jellyFish;
    public Animator? scaryBox;
    public GameObject? roomSpecificCanvas;
    public IGiftBox? gift;
    public IFurnitureWindow? furnitureUtils;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        instance = this;
        if (imageSpinBG != null)
        {
            imageSpinBG.Color = Color.White;
            imageSpinBG.CrossFadeAlpha(0f, 0f, true);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    // ----- panel, puzzle, wardrobe -----

    public void OnButton_OpenAnimations()
    {
        UIButtonHandler.Live?.PlayButtonSound();
        panelAnimations?.SetBool(Content.Rooms.Props.PropMachines.Open, !isAnimationsOpen);
        isAnimationsOpen = !isAnimationsOpen;
    }

    public void OnButton_Puzzle()
    {
        if (UIButtonHandler.Live is { } hud) hud.OnButton_LoadLevel(Constants.PUZZLE);
    }

    public void OnButton_Wardrobe()
    {
        if (IsSleeping)
        {
            OkBox(WakeMeUp);
            return;
        }
        StageRoom.OpenWardrobe();
    }

    // ----- activities -----

    public void OnButton_BallonFish() => Tap(BallonFish);

    public void OnButton_Fart() => Tap(Fart);

    public void OnButton_JellyFish() => Tap(JellyFish);

    public void OnButton_ScaryGeyzer() => Tap(ScaryGeyser);

    private void Tap(Func<IEnumerator> show)
    {
        OnButton_OpenAnimations();
        if (IsSleeping)
        {
            OkBox(WakeMeUp);
            return;
        }
        if (Meter(Constants.LIVINGROOM_ENERGY) < RewardBelow) StartSequence(show());
        else OkBox(FullMessage);
    }

    private void Begin()
    {
        MusicOff();
        foreach (var go in hideObjectsOnAnimation) SetShown(go, false);
    }

    private IEnumerator End(int coins, int refillMin, int refillMax, float settle)
    {
        Reward(Constants.LIVINGROOM_ENERGY, RoomButton(Constants.LIVINGROOM), coins, 8, 9, refillMin, refillMax);
        yield return new WaitSeconds(settle);
        ShowHidden();
        yield return new WaitSeconds(0.5f);
        MusicOn();
    }

    private void ShowHidden()
    {
        foreach (var go in hideObjectsOnAnimation) SetShown(go, true);
        imageSpinBG?.CrossFadeAlpha(0f, 0f, true);
    }

    private IEnumerator BallonFish()
    {
        Begin();
        yield return new WaitSeconds(0.1f);
        var clip = Sounds?.ballonFish;
        PetAnimation(Constants.BALLON_FISH);
        PetSound(clip);
        yield return Wait(Length(clip));
        yield return End(5, 15, 19, 0.3f);
    }

    private IEnumerator Fart()
    {
        Begin();
        yield return new WaitSeconds(0.1f);
        var clip = Sounds?.fart;
        SetShown(fish, false);
        PetAnimation(Constants.FART);
        PetSound(clip);
        yield return new WaitSeconds(0.3f);
        SetShown(fish, true);
        yield return new WaitSeconds(2.7f);
        particleSystemFart?.Play();
        yield return Wait(Length(clip) - 3f);
        yield return End(2, 10, 14, 0.3f);
    }

    private IEnumerator ScaryGeyser()
    {
        Begin();
        yield return new WaitSeconds(0.1f);
        var clip = Sounds?.scaryGeyzer;
        scaryBox?.SetBool(Content.Rooms.Props.PropMachines.Animate, true);
        PetAnimation(Constants.SCARY_GEYSER);
        PetSound(clip);
        yield return Wait(Length(clip));
        scaryBox?.SetBool(Content.Rooms.Props.PropMachines.Animate, false);
        yield return End(5, 10, 14, 0.35f);
    }

    private IEnumerator JellyFish()
    {
        Begin();
        isElectricityOver = false;
        yield return new WaitSeconds(0.1f);
        if (jellyFish != null) Tween.Move(jellyFish.Transform, JellyFishIn, 1.3f);
        PetAnimation(Constants.JELLYFISH);
        PetSound(Sounds?.jellyFish);
        StartSequence(ElectricShock());
        yield return new WaitSeconds(4.1f);
        PetSilent();
        isElectricityOver = true;
        if (Meter(Constants.LIVINGROOM_ENERGY) < RewardBelow)
        {
            PayCoins(2);
            AddXp(Chance.Range(8, 9));
        }
        if (jellyFish != null) Tween.Move(jellyFish.Transform, JellyFishOut, 1.3f);
        AddEnergy(Constants.LIVINGROOM_ENERGY, RoomButton(Constants.LIVINGROOM), Chance.Range(10, 14));
        yield return new WaitSeconds(0.3f);
        ShowHidden();
        yield return new WaitSeconds(0.5f);
        MusicOn();
    }

    // ----- furniture window -----

    private bool _hiddenForWindow;

    public void OnButton_FurnitureButton()
    {
        // The HUD's buttons stay above the wheel: the window must not open over a prize being won.
        if (isWheelOfFortunePanelActive && !FurnitureWindowOpen) return;
        if (FurnitureWindowOpen) ShowForClosedWindow();
        else
        {
            SetShown(gift?.GameObject, false);
            SetShown(roomSpecificCanvas, false);
        }
        FurnitureUtils.Toggle(furnitureUtils);
        _hiddenForWindow = FurnitureWindowOpen;
        // The HUD may refuse to open the window (another panel is up): nothing may stay hidden then.
        if (!_hiddenForWindow) ShowForClosedWindow();
    }

    private void ShowForClosedWindow()
    {
        bool wasHidden = roomSpecificCanvas.Alive() && !roomSpecificCanvas!.ActiveSelf;
        SetShown(roomSpecificCanvas, true);
        SetShown(gift?.GameObject, true);
        if (wasHidden) gift?.StartUp();
        imageSpinBG?.CrossFadeAlpha(0f, 0f, true);
    }

    protected override void LateUpdate()
    {
        // The window can also be closed by its own close button, which goes to the HUD, not here.
        if (!_hiddenForWindow || FurnitureWindowOpen) return;
        _hiddenForWindow = false;
        ShowForClosedWindow();
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go.Alive() && go!.ActiveSelf != shown) go.SetActive(shown);
    }
}
