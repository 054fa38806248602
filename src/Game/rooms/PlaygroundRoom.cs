/*
 * Runs three pet shows behind one gate. Each button goes through Tap, which lets MayStart refuse
 * first and then either starts the show's sequence or stops what is running. A show closes
 * canClick, plays its animation and sound, waits for the clip's length and calls Finish, which
 * pays and starts StopSequence. That sequence returns the pet to idle, restores the music and
 * reopens canClick, so a show has to end there before another can start.
 */
using System.Collections;
using Oralie.Engine;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The playground's controller: combing, the octopus's scare (bought first) and the dolphin's leap,
/// each refilling the playground's meter. <see cref="canClick"/> turns a tap during a show into a stop.
/// </summary>
public sealed class PlaygroundRoom : ActivityRoom
{
    public const string FullMessage = "Can't play anymore";
    public const string Scare = "Scare";
    public const string Jump = "Jump";

    public Animator? animScaryOctopus;
    public Animator? animDolphin;
    public bool canClick = true;

    public void OnButton_CombHair() => Tap(null, CombHair);

    public void OnButton_ScaryOctopus() => Tap(Constants.SCARY_OCTOPUS, ScaryOctopus);

    public void OnButton_Dolphin() => Tap(null, Dolphin);

    private void Tap(string? item, Func<IEnumerator> activity)
    {
        // The refusals come before the stop: with the meter at 95 or more, a tap shows the message
        // and does not reach StopActivities, even during a show.
        if (!MayStart(item, Constants.PLAYGROUNDROOM_ENERGY, FullMessage)) return;
        if (PetIdle && canClick) StartSequence(activity());
        else StopActivities();
    }

    private GameObject? OctopusScare =>
        animScaryOctopus != null && animScaryOctopus.Transform.ChildCount > 0 ? animScaryOctopus.Transform.GetChild(0).GameObject : null;

    private IEnumerator CombHair()
    {
        canClick = false;
        yield return new WaitSeconds(0.1f);
        MusicOff();
        PetAnimation(Constants.COMB_HAIR);
        var clip = Sounds?.combHair;
        PetSound(clip);
        // A missing clip has length 0, for which Wait gives null, so the show goes on to its
        // reward at the next frame.
        yield return Wait(Length(clip));
        Finish(octopus: false);
    }

    private IEnumerator ScaryOctopus()
    {
        canClick = false;
        animScaryOctopus?.SetBool(Scare, true);
        SetShown(OctopusScare, true);
        MusicOff();
        PetAnimation(Constants.SCARY_OCTOPUS);
        var clip = Sounds?.scaryOctopus;
        PetSound(clip);
        yield return Wait(Length(clip));
        Finish(octopus: true);
    }

    private IEnumerator Dolphin()
    {
        canClick = false;
        yield return new WaitSeconds(0.1f);
        animDolphin?.SetTrigger(Jump);
        PetAnimation(Constants.DOLPHIN);
        var clip = Sounds?.dolphin;
        PetSound(clip);
        yield return Wait(Length(clip));
        Finish(octopus: false);
    }

    private void Finish(bool octopus)
    {
        Reward(Constants.PLAYGROUNDROOM_ENERGY, RoomButton(Constants.PLAYGROUNDROOM), 5, 5, 7, 15, 19);
        if (octopus)
        {
            animScaryOctopus?.SetBool(Scare, false);
            SetShown(OctopusScare, false);
        }
        StartSequence(StopSequence());
    }

    /// <summary>StopPlaygroundAnimations: no overlay here; the octopus goes back into its pond.</summary>
    protected override IEnumerator StopSequence()
    {
        PetAnimation(Constants.IDLE);
        PetSilent();
        SetShown(OctopusScare, false);
        animScaryOctopus?.SetBool(Scare, false);
        yield return new WaitSeconds(0.2f);
        MusicOn();
        // Set last, so a tap in the 0.2 seconds before it, if not refused, takes the stop branch
        // instead of starting a show over the reset.
        canClick = true;
    }
}
