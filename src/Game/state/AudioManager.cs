using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Sound;

namespace Oralie.Game.State;

/// <summary>
/// Background music and the library of effect clips. Created once at start-up and kept across
/// loads; on every scene load it decides whether the music plays: not in the arcade games and
/// the coloring book, everywhere else while the "Music" switch is on. The music takes a while to
/// make, so it is made on a worker at start-up; until it is ready the game goes on in silence and
/// the music starts as soon as it is there, if it is still wanted.
/// </summary>
public class AudioManager : Behaviour
{
    public static AudioManager? instance;

    public static AudioManager? Live => instance.Alive() && instance.GameObject.Alive() ? instance : null;

    /// <summary>The manager's own source; it plays the background music only.</summary>
    public AudioSource? source;

    /// <summary>The library the clips come from; each is synthesised the first time it is asked for.</summary>
    public SoundLibrary library = SoundLibrary.Shared;

    /// <summary>Makes the music away from the main thread; tests swap in a task they finish themselves.</summary>
    public Func<SoundLibrary, Task<AudioClip>> musicMaker = static library => Task.Run(() => library.Get(MusicField));

    private readonly AudioClip?[] _clips = new AudioClip?[ClipCount];
    private Runtime? _listeningTo;
    private Task<AudioClip>? _musicMaking;
    private bool _musicWanted;
    private bool _musicFailed;

    public const int ClipCount = 83;
    private const int MusicIndex = 79;
    public const string MusicField = "backgroundMusic";

    /// <summary>Done once the music is ready (or could not be made).</summary>
    public Task MusicReady => _musicMaking ?? Task.CompletedTask;

    protected override void Awake()
    {
        source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        source.Loop = true;
        // Effects are made on first use; the music is wanted at once, so it is started here, but
        // no frame waits for it.
        if (_clips[MusicIndex] == null && !library.IsBuilt(MusicField)) _musicMaking = musicMaker(library);
        source.Clip = ReadyMusic();
    }

    protected override void Update()
    {
        if (_musicMaking is not { IsCompleted: true }) return;
        AudioClip? music = ReadyMusic();
        if (source != null) source.Clip ??= music;
        if (_musicWanted)
        {
            _musicWanted = false;
            PlaySound();
        }
    }

    // The music if it is ready, else null; a failed build is logged once and leaves the game silent.
    private AudioClip? ReadyMusic()
    {
        if (_clips[MusicIndex] is { } clip) return clip;
        if (_musicMaking == null) return _musicFailed ? null : backgroundMusic;
        if (!_musicMaking.IsCompleted) return null;
        Task<AudioClip> made = _musicMaking;
        _musicMaking = null;
        if (made.IsCompletedSuccessfully) return _clips[MusicIndex] = made.Result;
        Log.Warn($"The background music could not be made ({made.Exception?.GetBaseException().Message}); the game plays without it.");
        _musicWanted = false;
        _musicFailed = true;
        return null;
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

    protected override void Start()
    {
        DontDestroyOnLoad(GameObject);
        instance = this;
    }

    /// <summary>
    /// Starts the music if the "Music" switch allows it and it is not already playing; music still
    /// being made starts when it is ready.
    /// </summary>
    public void PlaySound()
    {
        if (source == null || !source.IsActiveAndEnabled) return;
        if (Prefs.GetInt(Constants.MUSIC, 1) != 1) return;
        source.Clip ??= ReadyMusic();
        if (source.Clip == null)
        {
            _musicWanted = !_musicFailed;
            return;
        }
        if (!source.IsPlaying) source.Play();
    }

    public void StopSound()
    {
        _musicWanted = false;
        source?.Stop();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (source == null) return;
        if (ReadyMusic() is { } music) source.Clip = music;
        if (IsMusicFree(scene.Name)) StopSound();
        else PlaySound();
    }

    /// <summary>The arcade games and the coloring book have music of their own, or none; the growing-up scene has its jingle.</summary>
    public static bool IsMusicFree(string sceneName) =>
        sceneName is Constants.MINI_GAME_1 or Constants.MINI_GAME_2 or Constants.MINI_GAME_4 or Constants.GROWING_UP_ROOM
        || sceneName.Contains("MiniGame3", StringComparison.Ordinal)
        || sceneName.Contains("MiniGame5", StringComparison.Ordinal)
        || sceneName.Contains("ColoringBook", StringComparison.Ordinal);

    private AudioClip Clip(int index) => _clips[index] ??= library.Get(Fields[index]);

    /// <summary>The clip fields in declaration order.</summary>
    public static readonly string[] Fields = [.. SoundLibrary.Fields];

    // ----- the sound library, in declaration order -----

    public AudioClip applause { get => Clip(0); set => _clips[0] = value; }
    public AudioClip backFlip { get => Clip(1); set => _clips[1] = value; }
    public AudioClip ballHit { get => Clip(2); set => _clips[2] = value; }
    public AudioClip ballKick { get => Clip(3); set => _clips[3] = value; }
    public AudioClip combHair { get => Clip(4); set => _clips[4] = value; }
    public AudioClip chewing { get => Clip(5); set => _clips[5] = value; }
    public AudioClip dance1 { get => Clip(6); set => _clips[6] = value; }
    public AudioClip dance2 { get => Clip(7); set => _clips[7] = value; }
    public AudioClip dolphin { get => Clip(8); set => _clips[8] = value; }
    public AudioClip drum1 { get => Clip(9); set => _clips[9] = value; }
    public AudioClip drum2 { get => Clip(10); set => _clips[10] = value; }
    public AudioClip excitement { get => Clip(11); set => _clips[11] = value; }
    public AudioClip falling { get => Clip(12); set => _clips[12] = value; }
    public AudioClip fart { get => Clip(13); set => _clips[13] = value; }
    public AudioClip fedUp { get => Clip(14); set => _clips[14] = value; }
    public AudioClip feet { get => Clip(15); set => _clips[15] = value; }
    public AudioClip foodPopUp { get => Clip(16); set => _clips[16] = value; }
    public AudioClip frontFlip { get => Clip(17); set => _clips[17] = value; }
    public AudioClip harp { get => Clip(18); set => _clips[18] = value; }
    public AudioClip headStars { get => Clip(19); set => _clips[19] = value; }
    public AudioClip hit { get => Clip(20); set => _clips[20] = value; }
    public AudioClip hulahoop { get => Clip(21); set => _clips[21] = value; }
    public AudioClip pullUps { get => Clip(22); set => _clips[22] = value; }
    public AudioClip punchingBag { get => Clip(23); set => _clips[23] = value; }
    public AudioClip ropeJump { get => Clip(24); set => _clips[24] = value; }
    public AudioClip scaryOctopus { get => Clip(25); set => _clips[25] = value; }
    public AudioClip slap { get => Clip(26); set => _clips[26] = value; }
    public AudioClip sleep { get => Clip(27); set => _clips[27] = value; }
    public AudioClip spin { get => Clip(28); set => _clips[28] = value; }
    public AudioClip stretching { get => Clip(29); set => _clips[29] = value; }
    public AudioClip tickling { get => Clip(30); set => _clips[30] = value; }
    public AudioClip yawn { get => Clip(31); set => _clips[31] = value; }
    public AudioClip bubblesPop { get => Clip(32); set => _clips[32] = value; }
    public AudioClip babyHeadPunch { get => Clip(33); set => _clips[33] = value; }
    public AudioClip babySwoon { get => Clip(34); set => _clips[34] = value; }
    public AudioClip babyFootPunch { get => Clip(35); set => _clips[35] = value; }
    public AudioClip fallingAngry { get => Clip(36); set => _clips[36] = value; }
    public AudioClip pamperingBaby { get => Clip(37); set => _clips[37] = value; }
    public AudioClip eatBaby { get => Clip(38); set => _clips[38] = value; }
    public AudioClip rattle { get => Clip(39); set => _clips[39] = value; }
    public AudioClip babySleep { get => Clip(40); set => _clips[40] = value; }
    public AudioClip babyToilet { get => Clip(41); set => _clips[41] = value; }
    public AudioClip splashing { get => Clip(42); set => _clips[42] = value; }
    public AudioClip changePampers { get => Clip(43); set => _clips[43] = value; }
    public AudioClip babyRefusesToEat { get => Clip(44); set => _clips[44] = value; }
    public AudioClip eatBone { get => Clip(45); set => _clips[45] = value; }
    public AudioClip babyWakeUp { get => Clip(46); set => _clips[46] = value; }
    public AudioClip fallingEgg { get => Clip(47); set => _clips[47] = value; }
    public AudioClip abs { get => Clip(48); set => _clips[48] = value; }
    public AudioClip adultToilet { get => Clip(49); set => _clips[49] = value; }
    public AudioClip adultWakeUp { get => Clip(50); set => _clips[50] = value; }
    public AudioClip ballonFish { get => Clip(51); set => _clips[51] = value; }
    public AudioClip brushingTeeth { get => Clip(52); set => _clips[52] = value; }
    public AudioClip dance { get => Clip(53); set => _clips[53] = value; }
    public AudioClip drums { get => Clip(54); set => _clips[54] = value; }
    public AudioClip dissatisfaction { get => Clip(55); set => _clips[55] = value; }
    public AudioClip eat { get => Clip(56); set => _clips[56] = value; }
    public AudioClip exercise { get => Clip(57); set => _clips[57] = value; }
    public AudioClip frightened { get => Clip(58); set => _clips[58] = value; }
    public AudioClip goToToilet { get => Clip(59); set => _clips[59] = value; }
    public AudioClip happines { get => Clip(60); set => _clips[60] = value; }
    public AudioClip happy { get => Clip(61); set => _clips[61] = value; }
    public AudioClip hey { get => Clip(62); set => _clips[62] = value; }
    public AudioClip hunger { get => Clip(63); set => _clips[63] = value; }
    public AudioClip jellyFish { get => Clip(64); set => _clips[64] = value; }
    public AudioClip legsPunch { get => Clip(65); set => _clips[65] = value; }
    public AudioClip pamperingGrownUp { get => Clip(66); set => _clips[66] = value; }
    public AudioClip piano { get => Clip(67); set => _clips[67] = value; }
    public AudioClip pushups { get => Clip(68); set => _clips[68] = value; }
    public AudioClip refusesToEat { get => Clip(69); set => _clips[69] = value; }
    public AudioClip scaryGeyzer { get => Clip(70); set => _clips[70] = value; }
    public AudioClip shortHeadPunch { get => Clip(71); set => _clips[71] = value; }
    public AudioClip shortStomachPunch { get => Clip(72); set => _clips[72] = value; }
    public AudioClip sixPack { get => Clip(73); set => _clips[73] = value; }
    public AudioClip squats { get => Clip(74); set => _clips[74] = value; }
    public AudioClip swoon { get => Clip(75); set => _clips[75] = value; }
    public AudioClip weights { get => Clip(76); set => _clips[76] = value; }
    public AudioClip levelUpTransition { get => Clip(77); set => _clips[77] = value; }
    public AudioClip unlockItem { get => Clip(78); set => _clips[78] = value; }
    public AudioClip backgroundMusic { get => Clip(79); set => _clips[79] = value; }
    public AudioClip backgroundMusicBaby { get => Clip(80); set => _clips[80] = value; }
    public AudioClip buttonClick { get => Clip(81); set => _clips[81] = value; }
    public AudioClip lightSwitch { get => Clip(82); set => _clips[82] = value; }
}
