using System.Collections;
using Oralie.Engine;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The playground's kick-ball button: an idle pet kicks the ball at the "glass" of the screen,
/// which cracks as the ball lands and is whole again a little later.
/// </summary>
public sealed class BallKick : Behaviour
{
    public const float HitAfter = 0.8f;
    public const float FixAfter = 2.5f;

    public Ball? ball;
    /// <summary>The crack's sound; it plays only while sounds are on.</summary>
    public AudioSource? glassSound;
    public bool kicking;

    public void OnButton_KickBall()
    {
        if (IsSleeping)
        {
            OkBox(WakeMeUp);
            return;
        }
        if (kicking || !PetIdle) return;
        PetAnimation(Constants.KICK_BALL);
        PetSound(Sounds?.ballKick);
        StartSequence(Kick());
    }

    private IEnumerator Kick()
    {
        kicking = true;
        yield return new WaitSeconds(HitAfter);
        ball?.brokeScreen();
        if (glassSound != null && Oralie.Engine.Preferences.Prefs.GetInt(Constants.SOUND) == 1) glassSound.Play();
        yield return new WaitSeconds(FixAfter);
        ball?.fixScreen();
        kicking = false;
    }

    protected override void OnDisable()
    {
        // A kick cut short by leaving must not leave the glass broken.
        ball?.fixScreen();
        kicking = false;
    }
}
