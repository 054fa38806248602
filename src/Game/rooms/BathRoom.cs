/*
 * Runs the bathroom scene: button handlers check the saved bathroom meter and the room's state,
 * then start a sequence that triggers the circle, waits a fraction of a second and acts. Toilet
 * and brushing end in a scene load, while the shower rearranges this scene and puts it back on
 * closing. The handlers rely on the flags isInShower, _showerStarting and _handingOver, which the
 * sequences set, to turn away taps that come at the wrong moment. The pet's side reaches the room
 * through PetBathroom.Current, which is set in Awake and released in OnDestroy.
 */
using Oralie.Game.Shops;
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The bathroom's controller: the toilet and the tooth brushing are handed over to their own scenes
/// through the circle transition; the shower happens here, in a layout where the player soaps and
/// rinses the pet. It owns the soap blobs the shower props share and the flags the pet reads.
/// </summary>
public sealed class BathRoom : Behaviour, IPetBathroom
{
    public const string ToiletFull = "Can't go to the toilet anymore";
    public const string BrushingFull = "Cant brush teeth anymore";
    public const string ShowerFull = "Can't shower anymore";
    /// <summary>
    /// Inclusive limit: a meter at 95 may still shower, while 95.5 gets the ShowerFull message.
    /// </summary>
    public const float ShowerAtMost = 95f;
    public const float ToiletHandoverSeconds = 0.35f, BrushingHandoverSeconds = 0.3f, ShowerCircleSeconds = 0.3f;
    /// <summary>
    /// Subtracted from the pet's local position, so a pet at y 1 stands at y -3 while showering.
    /// </summary>
    public static readonly Vector3 ShowerDrop = new(0f, 4f, 0f);
    public static readonly Vector3 BathtubInShower = new(-7.4f, -8f, -12.9f);
    public const int BathtubFrontOrder = 9;

    public static BathRoom? instance;
    public static BathRoom? Live => instance.Alive() ? instance : null;

    public GameObject?[] bathroomFurniture = Array.Empty<GameObject?>();
    public GameObject? bathtubObject;
    public GameObject? shower;
    public GameObject? showerParent;
    public readonly List<Animator> mySoap = new();
    public Animator? bathroomTransitionCircle;
    public GameObject? sponge, spongePlate;
    public GameObject? btnCloseShower;
    public ParticleSystem? bubbleParticlesVFX;
    public ParticleSystem? splashParticlesVFX, splashParticlesVFX2;
    public GameObject? wallParent, floorParent;
    public SpriteRenderer? imageCorner;
    public bool isInToilet;
    public bool isInShower;
    public bool isBrushing;
    public Vector3 adultPosition;
    public Vector3 babyPosition;

    /// <summary>The furniture window of the room's "FurnitureUtils" place.</summary>
    public IFurnitureWindow? furnitureUtils;

    /// <summary>
    /// Covers the wait between the accepted tap and isInShower turning true; without it a second
    /// tap would start another shower and save the already lowered position as the one to return
    /// to.
    /// </summary>
    private bool _showerStarting;
    /// <summary>
    /// True from the moment a toilet or brushing sequence starts, so no second scene change or
    /// shower can begin during its wait.
    /// </summary>
    private bool _handingOver;

    bool IPetBathroom.IsInShower => isInShower;
    bool IPetBathroom.IsInToilet => isInToilet;
    bool IPetBathroom.IsBrushing => isBrushing;
    void IPetBathroom.PlaySplash() => splashWaterVFX();

    protected override void Awake()
    {
        instance = this;
        PetBathroom.Current = this;
    }

    protected override void OnDestroy()
    {
        // Clears the shared references only if they still point here, so a room that has already
        // taken over in its own Awake is not wiped out.
        if (instance == this) instance = null;
        if (PetBathroom.Current == this) PetBathroom.Current = null;
    }

    protected override void Start()
    {
        instance = this;
        PetBathroom.Current = this;
        // The HUD gets a function rather than a value, so it reads the flag as it stands at the
        // time of each call.
        if (UIButtonHandler.Live is { } hud) hud.isInShower = () => isInShower;
        if (Prefs.GetInt(Constants.STARTWITHTRANSITION) == 1)
        {
            bathroomTransitionCircle?.SetTrigger(Content.Rooms.Props.PropMachines.CircleStartOn);
            // The saved flag is used up here; left at 1, the opening circle would play again on
            // the next plain entry.
            Prefs.SetInt(Constants.STARTWITHTRANSITION, 0);
        }
    }

    /// <summary>
    /// Without a live HUD no panel counts as open, so the buttons keep working.
    /// </summary>
    private static bool PanelOpen => UIButtonHandler.Live is { } hud && (hud.isFurnitureUpgradeWindowOpen || hud.isSettingsOpen);

    public void OnButton_Toilet()
    {
        if (PanelOpen || isInShower || _handingOver) return;
        if (IsSleeping) OkBox(WakeMeUp);
        else if (Meter(Constants.BATHROOM_ENERGY) < RewardBelow) StartSequence(UseToiletSequence());
        else OkBox(ToiletFull);
    }

    public void OnButton_Brushing()
    {
        if (PanelOpen || _handingOver) return;
        if (IsSleeping) OkBox(WakeMeUp);
        else if (Meter(Constants.BATHROOM_ENERGY) < RewardBelow)
        {
            // In the shower a tap does nothing when the meter is low enough; a full meter still
            // brings up the message.
            if (!isInShower) StartSequence(StartBrushing());
        }
        else OkBox(BrushingFull);
    }

    public void OnButton_Shower()
    {
        CopyCorner();
        if (PanelOpen) return;
        if (IsSleeping)
        {
            OkBox(WakeMeUp);
            return;
        }
        if (isInShower || isBrushing || _showerStarting || _handingOver) return;
        if (Meter(Constants.BATHROOM_ENERGY) <= ShowerAtMost) StartSequence(StartAdultShower());
        else OkBox(ShowerFull);
    }

    public void OnButton_CloseShower()
    {
        // The shower cannot be left while a live follower reports soap on the pet; with no
        // follower the check is skipped.
        if (ShowerTouchFollower.instance.Alive() && !ShowerTouchFollower.instance!.isSoapClear) return;
        if (Character.Live is { } pet)
        {
            pet.anim.SetBool(Constants.BATHROOM_IDLE, false);
            pet.PlayAnimation(Constants.IDLE);
        }
        StartSequence(StopAdultShower());
    }

    public void OnButton_FurnitureButton() => FurnitureUtils.Toggle(furnitureUtils);

    public void splashWaterVFX()
    {
        splashParticlesVFX?.Emit(20);
        splashParticlesVFX2?.Emit(20);
    }

    private void CloseCircle() => bathroomTransitionCircle?.SetTrigger(Content.Rooms.Props.PropMachines.CircleOn);

    private IEnumerator UseToiletSequence()
    {
        _handingOver = true;
        // Saved before the load so that it outlives this scene and makes the bathroom's next Start
        // trigger the opening circle.
        Prefs.SetInt(Constants.STARTWITHTRANSITION, 1);
        CloseCircle();
        yield return new WaitSeconds(ToiletHandoverSeconds);
        if (UIButtonHandler.Live is { } hud) hud.OnButton_LoadLevel(Constants.TOILETROOM);
        else SceneLoader.LoadScene(Constants.TOILETROOM);
    }

    private IEnumerator StartBrushing()
    {
        _handingOver = true;
        CloseCircle();
        yield return new WaitSeconds(BrushingHandoverSeconds);
        if (!SceneLoader.LoadScene(Constants.BRUSHING_ROOM))
        {
            // A load that returns false leaves the player in this room, so the lock is released to
            // make the buttons usable again.
            _handingOver = false;
            OkBox(UIButtonHandler.PlaceNotReadyMessage);
        }
    }

    private IEnumerator StartAdultShower()
    {
        _showerStarting = true;
        CloseCircle();
        yield return new WaitSeconds(ShowerCircleSeconds);
        if (Character.Live is { } pet)
        {
            // Saved before the pet is lowered, because StopAdultShower restores exactly this
            // value.
            adultPosition = pet.Transform.LocalPosition;
            pet.Transform.LocalPosition = adultPosition - ShowerDrop;
            pet.PlayAnimation(Constants.BATHING);
        }
        isInShower = true;
        _showerStarting = false;
        EnterShowerScenePositioner();
    }

    private IEnumerator StopAdultShower()
    {
        CloseCircle();
        yield return new WaitSeconds(ShowerCircleSeconds);
        if (Character.Live is { } pet)
        {
            pet.Transform.LocalPosition = adultPosition;
            pet.PlayAnimation(Constants.IDLE);
        }
        // isInShower is cleared at the end of this call, so toilet and shower taps stay blocked
        // through the wait and the layout change.
        ExitShowerScenePositioner();
    }

    private void EnterShowerScenePositioner()
    {
        foreach (var item in bathroomFurniture) SetShown(item, false);
        // The shower picture takes the sprite found under showerParent, so both layouts show the
        // same shower.
        if (shower.Alive() && shower!.GetComponent<SpriteRenderer>() is { } showerImage && showerParent.Alive()
            && showerParent!.GetComponentInChildren<SpriteRenderer>() is { } chosen)
            showerImage.Sprite = chosen.Sprite;
        SetShown(shower, true);
        if (imageCorner != null) SetShown(imageCorner.GameObject, true);
        SetShown(wallParent, false);
        SetShown(sponge, true);
        SetShown(spongePlate, true);
        if (bathtubObject.Alive())
        {
            bathtubObject!.Transform.LocalPosition = BathtubInShower;
            SetShown(TubFront(), true);
        }
        SetShown(btnCloseShower, true);
    }

    private void ExitShowerScenePositioner()
    {
        foreach (var item in bathroomFurniture) SetShown(item, true);
        SetShown(shower, false);
        if (imageCorner != null) SetShown(imageCorner.GameObject, false);
        SetShown(wallParent, true);
        SetShown(sponge, false);
        SetShown(spongePlate, false);
        if (bathtubObject.Alive())
        {
            // The tub's normal place is the zero point of its parent; a tub placed elsewhere in
            // the scene would jump there after a shower.
            bathtubObject!.Transform.LocalPosition = Vector3.Zero;
            SetShown(TubFront(), false);
        }
        SetShown(btnCloseShower, false);
        isInShower = false;
    }

    /// <summary>The bathtub's front rim (its first child's first child), drawn over the pet in the shower.</summary>
    private GameObject? TubFront()
    {
        // Callers must check that the tub is alive first. A tub without a grandchild gives null,
        // which SetShown ignores.
        var t = bathtubObject!.Transform;
        if (t.ChildCount == 0 || t.GetChild(0).ChildCount == 0) return null;
        var front = t.GetChild(0).GetChild(0).GameObject;
        if (front.GetComponent<SpriteRenderer>() is { } r) r.SortingOrder = BathtubFrontOrder;
        return front;
    }

    /// <summary>The corner picture shows the wall and floor the player chose.</summary>
    private void CopyCorner()
    {
        if (imageCorner == null) return;
        if (wallParent?.GetComponentInChildren<SpriteRenderer>(true) is { } wall) imageCorner.Sprite = wall.Sprite;
        // The corner object itself carries the wall sprite and its first child the floor sprite; a
        // missing renderer on either side leaves the old picture.
        if (imageCorner.Transform.ChildCount > 0 && imageCorner.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } corner
            && floorParent?.GetComponentInChildren<SpriteRenderer>(true) is { } floor)
            corner.Sprite = floor.Sprite;
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go.Alive()) go!.SetActive(shown);
    }
}
