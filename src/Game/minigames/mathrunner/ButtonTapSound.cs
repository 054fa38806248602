using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>A control's tap sound, on the source of its own object, unless the game is muted.</summary>
public class ButtonTapSound : Behaviour
{
    public AudioClip? buttonTapSound;

    public void PlayButtonTapSound()
    {
        if (MathRunnerKeys.Muted || buttonTapSound == null) return;
        var source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        source.PlayOneShot(buttonTapSound);
    }
}
