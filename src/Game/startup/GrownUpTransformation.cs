using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Startup;

/// <summary>
/// The growing-up scene's controller: the baby turns into the adult with a burst of stars and a
/// jingle while the room it came from loads behind the scene; at 12.5 s that room takes over.
/// </summary>
public sealed class GrownUpTransformation : Behaviour
{
    /// <summary>Scale of the cover when it hides the screen.</summary>
    public static readonly Vector3 CoverFull = new(40f, 40f, 1f);

    public const float CoverOpenSeconds = 3f, CoverCloseAt = 11f, CoverCloseSeconds = 1.5f;

    /// <summary>Stars alive at once: 7,000 a second for 5 s would be 35,000.</summary>
    public const int MaxStars = 2000;

    public const float StarLifetime = 5f, StarSpeedMin = 0.5f, StarSpeedMax = 8f, StarRate = 7000f, StarGravity = 0.75f;
    public const float AdultGrowSeconds = 0.5f;

    public GameObject? baby;
    public GameObject? grownUp;
    public ParticleSystem? particleStars;
    /// <summary>The emission settings of the stars; this engine keeps them on the system itself.</summary>
    public ParticleSystem? emissionModule;
    public Image? imageXpFade;
    public SceneLoadOperation? async;
    public AudioClip? clip1, clip2, clip3;

    private AudioSource? _source;

    /// <summary>The scene the game continues in: the saved room, or the living room when that is no room of this game.</summary>
    public static string NextScene()
    {
        string saved = Prefs.GetString(Constants.LAST_LOAD_SCENE, Constants.LIVINGROOM);
        return IsRoom(saved) ? saved : Constants.LIVINGROOM;
    }

    private static bool IsRoom(string scene)
    {
        if (scene == Constants.GROWING_UP_ROOM || Runtime.Current?.Scenes.IsRegistered(scene) != true) return false;
        return scene == Constants.TOILETROOM || Array.IndexOf(UIButtonHandler.RoomScenes, scene) >= 0;
    }

    protected override void Start()
    {
        string next = NextScene();
        async = SceneLoader.LoadSceneAsync(next);
        if (async != null) async.AllowSceneActivation = false;
        else Log.Warn($"The growing-up scene could not load '{next}'.");
        StartSequence(LoadCorrectScene());
        if (imageXpFade != null) Tween.Scale(imageXpFade.Transform, Vector3.Zero, CoverOpenSeconds);
        StartDelay();
        AudioDelay();
        particleStars = GetComponent<ParticleSystem>() ?? particleStars;
        emissionModule = particleStars;
    }

    private IEnumerator LoadCorrectScene()
    {
        yield return new WaitSeconds(CoverCloseAt);
        if (imageXpFade != null) Tween.Scale(imageXpFade.Transform, CoverFull, CoverCloseSeconds);
        yield return new WaitSeconds(CoverCloseSeconds);
        if (async != null) async.AllowSceneActivation = true;
        // Nothing could be loaded in the background: the living room, at once.
        else SceneLoader.LoadScene(Constants.LIVINGROOM);
    }

    public void StartDelay() => GetComponent<Animator>()?.SetTrigger(GrownUpTransformationMachine.Start);

    public void AudioDelay()
    {
        if (Prefs.GetInt(Constants.SOUND, 0) != 1) return;
        _source = GetComponent<AudioSource>();
        if (_source == null) return;
        _source.Play();
        StartSequence(Jingle(_source));
    }

    private IEnumerator Jingle(AudioSource source)
    {
        yield return new WaitSeconds(clip3?.Length ?? 0f);
        source.PlayOneShot(clip1);
        yield return new WaitSeconds(clip1?.Length ?? 0f);
        source.PlayOneShot(clip2);
    }

    /// <summary>Animation event: the stars burst out.</summary>
    public void AnimationEventSuperEmiter()
    {
        if (particleStars == null) return;
        particleStars.StartLifetime = StarLifetime;
        particleStars.StartSpeed = MinMaxFloat.Between(StarSpeedMin, StarSpeedMax);
        particleStars.RateOverTime = StarRate;
        particleStars.GravityModifier = StarGravity;
        particleStars.MaxParticles = Math.Min(particleStars.MaxParticles, MaxStars);
        particleStars.Play();
    }

    /// <summary>Animation event: no more stars; those flying finish their fall.</summary>
    public void StopEmmiting() => particleStars?.Stop();

    /// <summary>Animation event: the baby is gone and the adult grows in.</summary>
    public void ChangeCharacter()
    {
        baby?.SetActive(false);
        if (grownUp == null) return;
        grownUp.SetActive(true);
        Tween.Scale(grownUp.Transform, Vector3.One, AdultGrowSeconds);
    }
}
