using Oralie.Game.Shops;
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The toilet scene's controller: a visit hides the pet in the cabin behind the circle while the
/// toilet sound plays, then pays a refill, coins and experience; the back button returns to the
/// bathroom through the circle. A hint finger points at the door on the first visits.
/// </summary>
public sealed class ToiletRoom : Behaviour
{
    /// <summary>Int: how many visits showed the hint finger (up to 3).</summary>
    public const string DestroyedFinger = "destroyedFinger";
    public const int FingerVisits = 3;
    public const float FingerSeconds = 5f;
    public const float CircleSeconds = 0.3f, BackSeconds = 0.35f, AfterSound = 0.2f, AfterReward = 1f;
    public static readonly Vector3 OutOfSight = new(1000f, 0f, 0f);

    public static ToiletRoom? instance;

    public GameObject? furnitureUpradeWindow;
    public Animator? bathroomTransitionCircle;
    public GameObject? buttonsPampers;
    public GameObject? buttonFurnitureWindow, buttonBathroom;
    public GameObject? fingerPointer;
    public Text? textTitle;
    public bool isInToilet;
    public bool isChangingDiaper;
    public float destroyTime;
    public Vector3 startPosition, startRotation;
    public SceneLoadOperation? asy;

    /// <summary>The furniture window of the room's "FurnitureUtils" place.</summary>
    public IFurnitureWindow? furnitureUtils;

    private AudioSource? _audio;
    private bool _leaving;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        instance = this;
        _audio = GetComponent<AudioSource>();
        if (bathroomTransitionCircle?.GetComponent<Image>() is { } image) image.Color = Color.Black;
        if (Prefs.GetInt(Constants.STARTWITHTRANSITION) == 1)
        {
            bathroomTransitionCircle?.SetTrigger(PropMachines.CircleStartOn);
            Prefs.SetInt(Constants.STARTWITHTRANSITION, 0);
        }
        int shown = Prefs.GetInt(DestroyedFinger, 0);
        if (shown < FingerVisits)
        {
            destroyTime = FingerSeconds;
            Prefs.SetInt(DestroyedFinger, shown + 1);
        }
        else destroyTime = 0f;
        if (fingerPointer != null) Destroy(fingerPointer, destroyTime);
    }

    public void UseToilet()
    {
        if (Meter(Constants.BATHROOM_ENERGY) < RewardBelow)
        {
            if (fingerPointer.Alive()) Destroy(fingerPointer);
            StartSequence(UseToiletAdultSequence());
        }
        else
        {
            OkBox(ToiletDoor.FullMessage);
            // the door opened for a visit that does not happen: let it go again
            ToiletDoor.instance?.GetOutOfToilet();
        }
    }

    /// <summary>A visit without the meter test; nothing in the game calls it.</summary>
    public void UseToiletAdult() => StartSequence(UseToiletAdultSequence());

    public void OnButton_CloseToilet()
    {
        if (_leaving) return;
        StartSequence(CloseToiletSequence());
    }

    public void OnButton_FurnitureButton()
    {
        SetShown(buttonBathroom, FurnitureWindowOpen);
        FurnitureUtils.Toggle(furnitureUtils);
        _backHiddenForWindow = FurnitureWindowOpen;
        // The HUD may refuse to open the window (another panel is up): the way back must not vanish then.
        if (!_backHiddenForWindow) SetShown(buttonBathroom, true);
    }

    private bool _backHiddenForWindow;

    protected override void LateUpdate()
    {
        // The window can also be closed by its own close button, which goes to the HUD, not here.
        if (!_backHiddenForWindow || FurnitureWindowOpen) return;
        _backHiddenForWindow = false;
        SetShown(buttonBathroom, true);
    }

    /// <summary>Starts loading the bathroom held back; nothing in the game calls it.</summary>
    public void LoadBathroomScene()
    {
        asy = SceneLoader.LoadSceneAsync(Constants.BATHROOM);
        if (asy != null) asy.AllowSceneActivation = false;
    }

    private IEnumerator UseToiletAdultSequence()
    {
        MusicOff();
        bathroomTransitionCircle?.SetTrigger(PropMachines.CircleOn);
        isInToilet = true;
        yield return new WaitSeconds(CircleSeconds);
        var pet = Character.Live;
        if (pet != null)
        {
            startPosition = pet.Transform.LocalPosition;
            startRotation = pet.Transform.LocalEulerAngles;
        }
        SetShown(buttonBathroom, false);
        SetShown(buttonFurnitureWindow, false);
        if (pet != null) pet.Transform.LocalPosition = OutOfSight;
        var clip = Sounds?.adultToilet;
        if (Prefs.GetInt(Constants.SOUND) == 1 && clip != null) _audio?.PlayOneShot(clip);
        yield return new WaitSeconds(Length(clip) + AfterSound);
        bathroomTransitionCircle?.SetTrigger(PropMachines.CircleOn);
        yield return new WaitSeconds(CircleSeconds);
        ToiletDoor.instance?.GetOutOfToilet();
        if (pet.Alive())
        {
            pet!.Transform.LocalPosition = startPosition;
            pet.Transform.LocalEulerAngles = startRotation;
        }
        SetShown(buttonBathroom, true);
        SetShown(buttonFurnitureWindow, true);
        AddEnergyDirect(Constants.BATHROOM_ENERGY, Chance.Range(20, 29));
        PayCoinsQuietly(Chance.Range(3, 4), null);
        // the purse saved quietly; the counter shows the new balance now
        Wallet.Live?.UpdateUI();
        AddXp(Chance.Range(10, 14));
        yield return new WaitSeconds(AfterReward);
        isInToilet = false;
        MusicOn();
    }

    private IEnumerator CloseToiletSequence()
    {
        _leaving = true;
        Prefs.SetInt(Constants.STARTWITHTRANSITION, 1);
        bathroomTransitionCircle?.SetTrigger(PropMachines.CircleOn);
        yield return new WaitSeconds(BackSeconds);
        SceneLoader.LoadScene(Constants.BATHROOM);
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go.Alive()) go!.SetActive(shown);
    }
}
