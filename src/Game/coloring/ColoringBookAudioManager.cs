using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Sound;

namespace Oralie.Game.Coloring;

/// <summary>
/// The coloring book's own sounds and its two volume switches. Lives while coloring scenes follow
/// each other and removes itself in the first scene that is not one. Of two managers the live one
/// stays and the newcomer leaves. The switches move a volume between its unmuted level (0 dB,
/// fixed, so a mute saved on an earlier visit can always be undone) and -80 dB, saved as a
/// preference.
/// </summary>
public class ColoringBookAudioManager : Behaviour
{
    public const string ObjectName = "ColoringBookAudioManager";
    public const float MutedVol = -80f;
    public const float UnmutedVol = 0f;

    public static ColoringBookAudioManager? instance;

    public static ColoringBookAudioManager? Live => instance.Alive() && instance.GameObject.Alive() ? instance : null;

    public AudioMixer? mixer;
    public AudioSource? background, bucket, eraser, hint, pencil;
    public float savedBackgroundVol, savedSfxVol, startBackgroundVol = UnmutedVol, startSfxVol = UnmutedVol;

    /// <summary>Makes the tune away from the main thread; tests may swap in a finished task.</summary>
    public Func<Task<AudioClip>> tuneMaker = static () => Task.Run(() => ColoringSounds.Get(ColoringSounds.Tune));

    private Task<AudioClip>? _tune;
    private Runtime? _listeningTo;
    private bool _leaving;

    protected override void Awake()
    {
        if (!Belongs())
        {
            Leave();
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
        var groups = ColoringBookMixer.Of(GameObject.Runtime);
        mixer = groups.Mixer;
        background = Source("background", groups.Background, null, loop: true);
        bucket = Source("bucket", groups.Sfx, ColoringSounds.Bucket, loop: false);
        eraser = Source("eraser", groups.Sfx, ColoringSounds.Eraser, loop: true);
        hint = Source("hint", groups.Sfx, ColoringSounds.Hint, loop: false);
        pencil = Source("pencil", groups.Sfx, ColoringSounds.Pencil, loop: true);
        _tune = ColoringSounds.IsMade(ColoringSounds.Tune) ? Task.FromResult(ColoringSounds.Get(ColoringSounds.Tune)) : tuneMaker();
        // The saved levels are set at once, so screens that start with this one read them.
        savedBackgroundVol = Prefs.GetFloat(ColoringBookMixer.BackgroundVol, startBackgroundVol);
        savedSfxVol = Prefs.GetFloat(ColoringBookMixer.SfxVol, startSfxVol);
        mixer.SetFloat(ColoringBookMixer.BackgroundVol, savedBackgroundVol);
        mixer.SetFloat(ColoringBookMixer.SfxVol, savedSfxVol);
    }

    // A scene of the book, and no other live manager.
    private bool Belongs()
        => SceneLoader.ActiveSceneName.Contains(Persistent.SceneMark, StringComparison.Ordinal)
           && (Live == null || Live == this);

    private void Leave()
    {
        _leaving = true;
        Destroy(GameObject);
    }

    private AudioSource Source(string name, AudioMixerGroup group, string? clip, bool loop)
    {
        var child = new GameObject(name, Transform);
        return child.AddComponent<AudioSource>(s =>
        {
            s.OutputGroup = group;
            s.Loop = loop;
            if (clip != null) s.Clip = ColoringSounds.Get(clip);
        });
    }

    protected override void OnEnable()
    {
        _listeningTo = GameObject.Runtime;
        _listeningTo.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        if (_listeningTo != null) _listeningTo.Scenes.SceneLoaded -= OnSceneLoaded;
        _listeningTo = null;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (_leaving) return;
        if (!scene.Name.Contains(Persistent.SceneMark, StringComparison.Ordinal)) Leave();
    }

    protected override void Update()
    {
        if (_tune is not { IsCompleted: true } || background == null) return;
        var made = _tune;
        _tune = null;
        if (!made.IsCompletedSuccessfully)
        {
            Log.Warn($"The coloring book's tune could not be made ({made.Exception?.GetBaseException().Message}); it plays in silence.");
            return;
        }
        background.Clip = made.Result;
        if (!background.IsPlaying) background.Play();
    }

    /// <summary>Plays a source from its start.</summary>
    public void PlaySound(AudioSource? sound)
    {
        if (sound == null || !sound.IsActiveAndEnabled) return;
        sound.Stop();
        sound.Play();
    }

    public void StopSound(AudioSource? sound) => sound?.Stop();

    public void ToggleBackgroundMute() => savedBackgroundVol = Toggle(ColoringBookMixer.BackgroundVol, startBackgroundVol);

    public void ToggleSfxMute() => savedSfxVol = Toggle(ColoringBookMixer.SfxVol, startSfxVol);

    private float Toggle(string parameter, float unmuted)
    {
        float v = unmuted;
        mixer?.GetFloat(parameter, out v);
        float next = v != unmuted ? unmuted : MutedVol;
        mixer?.SetFloat(parameter, next);
        Prefs.SetFloat(parameter, next);
        return Prefs.GetFloat(parameter, next);
    }

    /// <summary>Plays the hint chime of the live manager, if there is one.</summary>
    public static void Hint() => Live?.PlaySound(Live.hint);
}
