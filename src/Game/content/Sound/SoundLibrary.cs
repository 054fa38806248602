using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>
/// The game's sound clips, synthesised on first use and kept for the rest of the run. Each clip is
/// built from its own seed, so it sounds the same whenever and in whatever order it is made.
/// </summary>
public sealed class SoundLibrary
{
    /// <summary>Cartoon voices, knocks and a chiptune-ish tune need nothing above 11 kHz; half the CD rate halves the work.</summary>
    public const int SampleRate = 22050;

    /// <summary>The name a clip must carry for the pet's voice source to loop it.</summary>
    public const string SleepClipName = "Sleep";

    private readonly Dictionary<string, Func<Synth, float[]>> _recipes = new(StringComparer.Ordinal);
    // Each clip is built outside the lock, so a long build (the music, on a worker) holds up only
    // those who want that same clip.
    private readonly Dictionary<string, Lazy<AudioClip>> _clips = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public SoundLibrary()
    {
        foreach (SoundRecipes.Recipe recipe in SoundRecipes.All) _recipes[recipe.Field] = recipe.Build;
        _recipes[CoinField] = EffectSounds.Coin;
    }

    /// <summary>One library for the whole process: clips are plain sample data, shared by every game.</summary>
    public static SoundLibrary Shared { get; } = new();

    /// <summary>The flying coin's sound, which belongs to the coin rather than to a library field.</summary>
    public const string CoinField = "coin";

    /// <summary>The library's fields in declaration order.</summary>
    public static IEnumerable<string> Fields
    {
        get { foreach (SoundRecipes.Recipe recipe in SoundRecipes.All) yield return recipe.Field; }
    }

    public bool Has(string field) => _recipes.ContainsKey(field);

    public bool IsBuilt(string field)
    {
        lock (_gate) return _clips.TryGetValue(field, out Lazy<AudioClip>? clip) && clip.IsValueCreated;
    }

    /// <summary>The clip of a field, synthesising it now if this is its first use.</summary>
    public AudioClip Get(string field)
    {
        Lazy<AudioClip>? clip;
        lock (_gate)
        {
            if (!_clips.TryGetValue(field, out clip))
            {
                if (!_recipes.TryGetValue(field, out Func<Synth, float[]>? build))
                    throw new ArgumentException($"The sound library has no clip '{field}'.", nameof(field));
                clip = new Lazy<AudioClip>(() =>
                {
                    var synth = new Synth(SampleRate, SeedOf(field));
                    return synth.ToClip(ClipNameOf(field), build(synth));
                }, LazyThreadSafetyMode.ExecutionAndPublication);
                _clips[field] = clip;
            }
        }
        return clip.Value;
    }

    /// <summary>Builds every clip not built yet.</summary>
    public void BuildAll()
    {
        foreach (string field in _recipes.Keys) Get(field);
    }

    /// <summary>Both sleeping clips are named "Sleep" so that they loop on the pet; the rest carry their field's name.</summary>
    public static string ClipNameOf(string field) => field is "sleep" or "babySleep" ? SleepClipName : field;

    // A stable seed per field (string.GetHashCode differs between runs).
    private static int SeedOf(string field)
    {
        uint hash = 2166136261;
        foreach (char c in field) hash = (hash ^ c) * 16777619;
        return (int)(hash & 0x7FFF_FFFF) | 1;
    }
}
