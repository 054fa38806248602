using Oralie.Engine;

namespace Oralie.Game.Hud;

/// <summary>
/// The volumes the sound switch took away, remembered per source (not per position in a list),
/// so that switching back on gives each source its own volume however many there are and in
/// whatever order they are found.
/// </summary>
public sealed class SoundSwitchBackup
{
    /// <summary>The music manager's source; the music has its own switch.</summary>
    public const string MusicObjectName = "AudioManager";

    private readonly Dictionary<AudioSource, float> _volumes = new();

    public int Count => _volumes.Count;

    public bool TryGetVolume(AudioSource source, out float volume) => _volumes.TryGetValue(source, out volume);

    /// <summary>Remembers each effect source's volume and silences it.</summary>
    public void Mute(IReadOnlyList<AudioSource> sources)
    {
        _volumes.Clear();
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!source.Alive() || source.GameObject.Name == MusicObjectName) continue;
            _volumes[source] = source.Volume;
            source.Volume = 0f;
        }
    }

    /// <summary>Gives every listed source that was muted its volume back; sources that were silent stay so.</summary>
    public void Restore(IReadOnlyList<AudioSource> sources)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!source.Alive() || source.GameObject.Name == MusicObjectName) continue;
            if (_volumes.TryGetValue(source, out float volume) && volume != 0f) source.Volume = volume;
        }
        _volumes.Clear();
    }
}
