using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The runner's music: one kept object that plays from the start in a run and is silent everywhere else.</summary>
public class BackgroundMusic : Behaviour
{
    public static BackgroundMusic? instance;

    private AudioSource? _source;
    private Runtime? _listeningTo;

    protected override void Awake()
    {
        if (instance.Alive() && instance != this)
        {
            EngineObject.Destroy(GameObject);
            return;
        }
        instance = this;
        EngineObject.DontDestroyOnLoad(GameObject);
        _source = GetComponent<AudioSource>();
        _listeningTo = GameObject.Runtime;
        _listeningTo.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (_listeningTo != null) _listeningTo.Scenes.SceneLoaded -= OnSceneLoaded;
        _listeningTo = null;
        if (instance == this) instance = null;
    }

    public bool IsPlaying => _source != null && _source.IsPlaying;

    private void OnSceneLoaded(Scene scene)
    {
        if (_source == null || !_source.Alive()) return;
        if (scene.Name == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE && !MathRunnerKeys.Muted)
        {
            _source.Stop();
            _source.Play();
        }
        else _source.Stop();
    }
}
