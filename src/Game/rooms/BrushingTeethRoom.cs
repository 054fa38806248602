using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Pet;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The tooth brushing scene's controller: it opens with the circle, loads the bathroom held back and,
/// once the pet starts brushing, plays the brushing sound, pays its reward, cheers and hands back to
/// the bathroom through the circle. The close button hands back at once.
/// </summary>
public sealed class BrushingTeethRoom : Behaviour
{
    public const float HappySeconds = 2.5f, CircleSeconds = 0.35f;

    public Animator? transitionCircle;
    public Animator? animatorCharacter;
    public SceneLoadOperation? async;

    /// <summary>The pet in this scene (adult or baby), sent into brushing and back by the brush.</summary>
    public PetBody? pet;

    private AudioSource? _audio;
    private bool _leaving;

    protected override void Start()
    {
        _audio = GetComponent<AudioSource>();
        transitionCircle?.SetTrigger(PropMachines.CircleStartOn);
        Prefs.SetInt(Constants.STARTWITHTRANSITION, 1);
        async = SceneLoader.LoadSceneAsync(Constants.BATHROOM);
        if (async != null) async.AllowSceneActivation = false;
        StartSequence(LoadBathroom());
    }

    /// <summary>The brush's touch: the first stroke sends the pet brushing, lifting the finger makes it idle again.</summary>
    public void PetBrushes(bool brushing) => pet?.PlayAnimation(brushing ? Constants.BRUSHING_TEETH : Constants.IDLE);

    public void OnButton_Close() => TakeOver();

    private bool PetIdle => animatorCharacter == null || animatorCharacter.GetCurrentStateInfo(0).IsName(Constants.IDLE);

    private IEnumerator LoadBathroom()
    {
        yield return new WaitWhile(() => PetIdle);
        var brushClip = Sounds?.brushingTeeth;
        if (Prefs.GetInt(Constants.SOUND) == 1 && brushClip != null) _audio?.PlayOneShot(brushClip);
        yield return Wait(Length(brushClip));
        AddEnergyDirect(Constants.BATHROOM_ENERGY, Chance.Range(20, 24));
        PayCoinsQuietly(Chance.Range(10, 14), Wallet.Live?.coinStartPosition);
        AddXp(3);
        var happy = Sounds?.happines;
        if (Prefs.GetInt(Constants.SOUND) == 1 && happy != null) _audio?.PlayOneShot(happy);
        yield return new WaitSeconds(HappySeconds);
        transitionCircle?.SetTrigger(PropMachines.CircleOn);
        yield return new WaitSeconds(CircleSeconds);
        TakeOver();
    }

    /// <summary>The held-back bathroom takes over; without one it is loaded plainly.</summary>
    private void TakeOver()
    {
        if (_leaving) return;
        _leaving = true;
        if (async != null) async.AllowSceneActivation = true;
        else SceneLoader.LoadScene(Constants.BATHROOM);
    }
}
