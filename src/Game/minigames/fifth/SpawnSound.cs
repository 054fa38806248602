using Oralie.Engine;

namespace Oralie.Game.Minigames.Fifth;

/// <summary>Plays its own source's clip once when its object is made, unless sounds are muted.</summary>
public class SpawnSound : Behaviour
{
    public bool muted;
    public AudioClip? clip;

    protected virtual bool MutedNow => FifthKeys.SoundMuted;

    protected override void Start()
    {
        var source = GetComponent<AudioSource>();
        clip = source?.Clip;
        if (MutedNow) muted = true;
        else if (!muted && source != null && clip != null) source.PlayOneShot(clip);
    }
}
