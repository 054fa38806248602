using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>The jumper's effects player: 0 jump, 1 lift, 2 breaking platform, 3 item taken, 4 jump with boots.</summary>
public class SoundManager : Behaviour
{
    public AudioClip?[] sfx = [];
    private AudioSource? _source;

    public AudioSource Source => _source ??= GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();

    public void setVolume(float v) => Source.Volume = v;

    public void playSFX(int id)
    {
        if ((uint)id < (uint)sfx.Length && sfx[id] != null) Source.PlayOneShot(sfx[id]);
    }

    public void stopSFX() => Source.Stop();
}
