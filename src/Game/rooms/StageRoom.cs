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
/// The stage's controller: the harp (bought first, played at its own spot on the stage) and a
/// dance, the wardrobe for a grown-up pet, and the room's own furniture button.
/// </summary>
public sealed class StageRoom : ActivityRoom
{
    public const string HarpMessage = "Can't play Harp anymore";
    public const string DanceMessage = "Can't dance anymore";

    /// <summary>Where the pet stands to play the harp (local to the pets' parent).</summary>
    public static readonly Vector3 HarpSpot = new(-3.5f, -22.8f, -30f);

    public GameObject? buttonWardrobe, buttonDance, buttonInstrument;
    public Vector3 startingPosition;
    public IFurnitureWindow? furnitureUtils;

    /// <summary>From an activity's first step until its stop sequence ends (see <see cref="GymRoom.busy"/>).</summary>
    public bool busy;

    protected override void Start()
    {
        base.Start();
        StartSequence(RecordStartingPosition());
    }

    public void OnButton_Harp() => Tap(Constants.HARP, HarpMessage, Harp);

    public void OnButton_Dance() => Tap(null, DanceMessage, Dance);

    public void OnButton_FurnitureButton() => ToggleFurniture(furnitureUtils, stopFirst: busy);

    public void OnButton_Wardrobe()
    {
        if (Prefs.GetInt(Constants.XP_LEVEL) < Constants.GROWNUP_LEVEL_THRESHOLD) return;
        if (IsSleeping)
        {
            OkBox(WakeMeUp);
            return;
        }
        OpenWardrobe();
    }

    /// <summary>Remembers this room and opens the wardrobe at once; a wardrobe not in the game yet gets a calm note.</summary>
    public static void OpenWardrobe()
    {
        if (Runtime.Current?.Scenes.IsRegistered(Constants.WARDROBE) != true)
        {
            OkBox(UIButtonHandler.PlaceNotReadyMessage);
            return;
        }
        Prefs.SetString(Constants.PREVIOUS_LOADED_SCENE, SceneLoader.ActiveSceneName);
        SceneLoader.LoadScene(Constants.WARDROBE);
    }

    protected override void ShowButtons(bool shown)
    {
        SetShown(buttonDance, shown);
        SetShown(buttonInstrument, shown);
        SetShown(buttonWardrobe, shown);
    }

    private void Tap(string? item, string fullMessage, Func<IEnumerator> activity)
    {
        if (!MayStart(item, Constants.STAGEROOM_ENERGY, fullMessage)) return;
        if (PetIdle && !busy) StartSequence(activity());
        else StopActivities();
    }

    private static Transform? Pet => Character.Live?.Transform;

    private IEnumerator RecordStartingPosition()
    {
        yield return WaitEndOfFrame.Instance;
        if (Pet is { } pet) startingPosition = pet.LocalPosition;
    }

    private IEnumerator Harp()
    {
        busy = true;
        if (Pet is { } pet) startingPosition = pet.LocalPosition;
        var clip = Sounds?.harp;
        FadeIn();
        yield return new WaitSeconds(0.15f);
        if (Pet is { } p) p.LocalPosition = HarpSpot;
        PetAnimation(Constants.HARP);
        PetSound(clip);
        MusicOff();
        yield return new WaitSeconds(0.2f);
        FadeOut();
        yield return Wait(Length(clip) - 0.3f);
        Finish();
    }

    private IEnumerator Dance()
    {
        busy = true;
        if (Pet is { } pet) startingPosition = pet.LocalPosition;
        var clip = Sounds?.dance;
        FadeIn();
        yield return new WaitSeconds(0.1f);
        MusicOff();
        PetAnimation(Constants.DANCE);
        PetSound(clip);
        yield return new WaitSeconds(0.15f);
        FadeOut();
        yield return Wait(Length(clip) - 0.25f);
        PetSound(clip);
        yield return Wait(Length(clip));
        Finish();
    }

    private void Finish()
    {
        Reward(Constants.STAGEROOM_ENERGY, RoomButton(Constants.STAGEROOM), 5, 10, 14, 25, 29);
        StartSequence(StopSequence());
    }

    /// <summary>StopStageRoomAnimations: the pet back to "Idle" and to where it stood, then the music.</summary>
    protected override IEnumerator StopSequence()
    {
        FadeIn();
        yield return new WaitSeconds(0.15f);
        PetAnimation(Constants.IDLE);
        PetSilent();
        if (Pet is { } pet) pet.LocalPosition = startingPosition;
        yield return new WaitSeconds(0.25f);
        FadeOut();
        MusicOn();
        busy = false;
    }
}
