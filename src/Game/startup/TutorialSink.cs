using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Pet;
using Oralie.Game.Rooms;
using Oralie.Game.State;

namespace Oralie.Game.Startup;

/// <summary>
/// The bathroom tutorial's sink: the pet brushes its teeth where it stands, to the brushing sound,
/// instead of going off to the brushing scene, so the bathroom's "busy brushing" flag rises and
/// falls while the tutorial watches it.
/// </summary>
public sealed class TutorialSink : Behaviour
{
    /// <summary>How long the pet brushes when the sound library has no brushing clip.</summary>
    public const float QuietBrushSeconds = 3f;

    public BathRoom? bathRoom;
    public AudioSource? audioSource;

    private BathRoom? Bath => bathRoom.Alive() ? bathRoom : BathRoom.Live;

    public void OnButton_Sink()
    {
        var bath = Bath;
        if (bath == null || bath.isBrushing || bath.isInShower) return;
        StartSequence(Brush(bath));
    }

    private IEnumerator Brush(BathRoom bath)
    {
        bath.isBrushing = true;
        Character.Live?.PlayAnimation(Constants.BRUSHING_TEETH);
        var clip = AudioManager.Live?.brushingTeeth;
        if (clip != null && Prefs.GetInt(Constants.SOUND) == 1)
        {
            audioSource ??= GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
            audioSource.PlayOneShot(clip);
        }
        yield return new WaitSeconds(clip != null && clip.Length > 0f ? clip.Length : QuietBrushSeconds);
        Character.Live?.PlayAnimation(Constants.IDLE);
        bath.isBrushing = false;
    }
}
