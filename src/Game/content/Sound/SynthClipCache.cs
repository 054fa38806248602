using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// Clips synthesised once by name and kept for the run. Each name seeds its own noise, so a clip
/// sounds the same at every launch; safe to ask from the loading workers.
/// </summary>
internal sealed class SynthClipCache
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public AudioClip Get(string name, Func<Synth, float[]> build)
    {
        lock (_gate)
        {
            if (_clips.TryGetValue(name, out var clip)) return clip;
            uint hash = 2166136261;
            foreach (char c in name) hash = (hash ^ c) * 16777619;
            var synth = new Synth(SoundLibrary.SampleRate, (int)(hash & 0x7FFF_FFFF) | 1);
            clip = synth.ToClip(name, build(synth));
            _clips[name] = clip;
            return clip;
        }
    }
}
