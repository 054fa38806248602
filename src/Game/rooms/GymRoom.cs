using Oralie.Game.Shops;
using System.Collections;
using Oralie.Engine;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The gym's controller: abs, weights (bought first) and a somersault, each refilling the gym's
/// meter. A tap while the pet is busy stops the running activity instead, unpaid.
/// </summary>
public sealed class GymRoom : ActivityRoom
{
    public const string FullMessage = "Can't workout anymore";

    public static GymRoom? instance;

    public GameObject? buttonSixPack, buttonPushUps, buttonSpin;

    /// <summary>The furniture window of the room's "FurnitureUtils" place.</summary>
    public IFurnitureWindow? furnitureUtils;

    /// <summary>
    /// From an activity's first step until its stop sequence ends. The pet still reads "Idle" for a
    /// moment after its trigger, so this, not the pet's state, tells a second tap to stop.
    /// </summary>
    public bool busy;

    protected override void Start()
    {
        base.Start();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void OnButton_Abs() => Tap(null, Abs);

    public void OnButton_Weights() => Tap(Constants.WEIGHTS, Weights);

    public void OnButton_Spin() => Tap(null, Spin);

    public void OnButton_FurnitureButton() => ToggleFurniture(furnitureUtils, stopFirst: busy);

    protected override void ShowButtons(bool shown)
    {
        SetShown(buttonPushUps, shown);
        SetShown(buttonSixPack, shown);
        SetShown(buttonSpin, shown);
    }

    private void Tap(string? item, Func<IEnumerator> activity)
    {
        if (!MayStart(item, Constants.GYMROOM_ENERGY, FullMessage)) return;
        if (PetIdle && !busy) StartSequence(activity());
        else StopActivities();
    }

    private IEnumerator Abs()
    {
        busy = true;
        var clip = Sounds?.abs;
        FadeIn();
        yield return new WaitSeconds(0.1f);
        MusicOff();
        PetAnimation(Constants.ABS);
        PetSound(clip);
        yield return new WaitSeconds(0.1f);
        FadeOut();
        yield return Wait(Length(clip) - 0.2f);
        Finish();
    }

    private IEnumerator Weights()
    {
        busy = true;
        var clip = Sounds?.weights;
        FadeIn();
        yield return new WaitSeconds(0.15f);
        PetAnimation(Constants.WEIGHTS);
        PetSound(clip);
        MusicOff();
        yield return new WaitSeconds(0.1f);
        FadeOut();
        yield return Wait(Length(clip) - 0.3f);
        Finish();
    }

    private IEnumerator Spin()
    {
        busy = true;
        var back = Sounds?.backFlip;
        FadeIn();
        yield return new WaitSeconds(0.1f);
        MusicOff();
        PetAnimation(Constants.SPIN);
        PetSound(back);
        yield return new WaitSeconds(0.1f);
        FadeOut();
        yield return Wait(Length(back) - 0.11f);
        var front = Sounds?.frontFlip;
        PetSound(front);
        yield return Wait(Length(front));
        Finish();
    }

    private void Finish()
    {
        Reward(Constants.GYMROOM_ENERGY, RoomButton(Constants.GYMROOM), 5, 10, 14, 25, 29);
        StartSequence(StopSequence());
    }

    /// <summary>StopGymAnimations: the pet back to "Idle" behind the overlay, then the music.</summary>
    protected override IEnumerator StopSequence()
    {
        FadeIn();
        yield return new WaitSeconds(0.15f);
        PetAnimation(Constants.IDLE);
        PetSilent();
        yield return new WaitSeconds(0.2f);
        FadeOut();
        MusicOn();
        busy = false;
    }
}
