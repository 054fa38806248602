using Oralie.Engine;

namespace Oralie.Game.Minigames;

/// <summary>
/// A game's music object: the first copy keeps itself across scene loads and a later one removes
/// itself at once; on every load the kept one plays from the start where its game wants music and
/// stops everywhere else.
/// </summary>
public abstract class KeptSceneMusic : Behaviour
{
    private AudioSource? _source;
    private Runtime? _listeningTo;

    public bool IsPlaying => _source != null && _source.IsPlaying;

    /// <summary>The game's kept copy (its static <c>instance</c>).</summary>
    protected abstract KeptSceneMusic? Kept { get; set; }

    /// <summary>Whether the loaded scene plays the music (switches included).</summary>
    protected abstract bool PlaysIn(string sceneName);

    protected override void Awake()
    {
        if (Kept.Alive() && Kept != this)
        {
            EngineObject.Destroy(GameObject);
            return;
        }
        Kept = this;
        EngineObject.DontDestroyOnLoad(GameObject);
        _source = GetComponent<AudioSource>();
        _listeningTo = GameObject.Runtime;
        _listeningTo.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (_listeningTo != null) _listeningTo.Scenes.SceneLoaded -= OnSceneLoaded;
        _listeningTo = null;
        if (Kept == this) Kept = null;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (_source == null || !_source.Alive()) return;
        _source.Stop();
        if (PlaysIn(scene.Name)) _source.Play();
    }
}
