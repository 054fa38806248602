using Oralie.Engine;

namespace Oralie.Game.Minigames.Fifth;

/// <summary>The fifth game's music: one kept object that plays from the start in the play scenes and stops elsewhere.</summary>
public class MiniGame5_BackgroundMusic : Behaviour
{
    public static MiniGame5_BackgroundMusic? instance;

    private AudioSource? _source;
    private Runtime? _listeningTo;

    public bool IsPlaying => _source != null && _source.IsPlaying;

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

    private void OnSceneLoaded(Scene scene)
    {
        if (_source == null || !_source.Alive()) return;
        _source.Stop();
        if (Array.IndexOf(MiniGame5_Scenes.PlayScenes, scene.Name) >= 0 && !FifthKeys.MusicMuted) _source.Play();
    }
}
