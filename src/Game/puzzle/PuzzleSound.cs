using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Sound;
using Oralie.Game.State;

namespace Oralie.Game.Puzzle;

/// <summary>The puzzle's effect player: plays its three clips on its own source while "Sound" is 1.</summary>
public class PuzzleSound : Behaviour
{
    public static PuzzleSound? instance;

    public AudioClip? correctPlacement;
    public AudioClip? finishedPuzzle;
    public AudioClip? pickedUp;

    private AudioSource? _source;

    /// <summary>The scene's player, or null once its scene is gone.</summary>
    public static PuzzleSound? Live => instance.Alive() && instance.GameObject.Alive() ? instance : null;

    protected override void Awake()
    {
        correctPlacement ??= PuzzleSounds.CorrectPlacementClip;
        finishedPuzzle ??= PuzzleSounds.FinishedPuzzleClip;
        pickedUp ??= PuzzleSounds.PickedUpClip;
    }

    protected override void Start()
    {
        instance = this;
        _source = GetComponent<AudioSource>();
    }

    /// <summary>Plays a clip once, only when the effect sounds are on.</summary>
    public void PlaySound(AudioClip? sound)
    {
        if (sound == null || Prefs.GetInt(Constants.SOUND) != 1) return;
        (_source ??= GetComponent<AudioSource>())?.PlayOneShot(sound);
    }

    /// <summary>Plays through the scene's player when there is one.</summary>
    public static void Play(Func<PuzzleSound, AudioClip?> clip)
    {
        if (Live is { } player) player.PlaySound(clip(player));
    }
}
