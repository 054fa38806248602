using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

/// <summary>
/// The level-complete panel. Its animation calls <see cref="PlaySound"/> as each of the three
/// slots comes into view; the countdown lets the unlock clip sound only for the filled ones.
/// </summary>
public class LevelCompletePanel : Behaviour
{
    /// <summary>Unlock sounds still to play.</summary>
    public int maxTimesSoundSouldPlay;

    public void PlaySound()
    {
        int before = maxTimesSoundSouldPlay;
        maxTimesSoundSouldPlay--;
        if (before > 0 && Prefs.GetInt(Constants.SOUND) == 1) UIButtonHandler.PlayClipOn(GetComponent<AudioSource>(), HudClip.UnlockItem);
    }
}
