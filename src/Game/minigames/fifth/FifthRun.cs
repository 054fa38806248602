/*
 * Runs one play scene of the runner, with Update as its frame loop. Each frame it reads input,
 * integrates the jump, slides the active obstacles left, spawns new ones by distance travelled,
 * tests for contact and refreshes the score, in that order. Hurdles, bars and stars come from
 * fixed scene pools in which an inactive object is a free one. A contact sets IsOver, which stops
 * Update and so freezes Elapsed, Stars and Score until End stores the score and loads the game
 * over scene, where MiniGame5_GameOver reads it.
 */
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.Game.Minigames.Fifth;

/// <summary>
/// A run of the fifth game: the pet runs, jumps hurdles, ducks under bars (from Hard on) and picks up
/// stars, faster and denser by difficulty. A hit stops the run; a second later the score is saved
/// and the game over follows. Escape pauses; the pause's Menu pays nothing.
/// </summary>
public class FifthRun : Behaviour
{
    public const float Gravity = 32f;
    /// <summary>
    /// With Gravity at 32 a jump lasts about 0.75 s (2 * 12 / 32) and peaks near 2.25 units (12 *
    /// 12 / 64), well over HurdleHeight; changing either number shifts both results.
    /// </summary>
    public const float JumpSpeed = 12f;
    public const float GroundY = -2.6f;
    public const float RunnerX = -5f;
    public const float SpawnX = 11f;
    public const float EndDelay = 1f;
    public const float RunnerHalfWidth = 0.35f;
    /// <summary>
    /// Standing, the top at 1.7 is over BarBottom (1.05) and hits; ducking, 0.75 passes under.
    /// Jumping only raises the top, so a bar can't be leapt.
    /// </summary>
    public const float StandHeight = 1.7f, DuckHeight = 0.75f;
    public const float HurdleHeight = 0.9f, HurdleHalfWidth = 0.25f;
    public const float BarBottom = 1.05f, BarHalfWidth = 0.6f;
    /// <summary>
    /// Out of reach from the ground: the standing middle is 0.85 up, 1.55 below the star, and Check
    /// allows 0.45 + 0.85 = 1.3. The feet must be more than 0.25 up.
    /// </summary>
    public const float StarHeight = 2.4f, StarRadius = 0.45f;

    public static FifthRun? instance;

    public FifthDifficulty difficulty = FifthDifficulty.Easy;
    public Transform? runner;
    public SpriteFrames? frames;
    public GameObject?[] hurdles = [], bars = [], stars = [];
    public Text? scoreText;
    public GameObject? pausePanel;
    public AudioSource? effects;
    public AudioClip? jumpClip, starClip, hitClip;

    public float Elapsed { get; private set; }
    public int Stars { get; private set; }
    public int Score => difficulty.ScoreFor(Elapsed, Stars);
    public bool IsOver { get; private set; }
    public bool IsPaused => pausePanel != null && pausePanel.ActiveSelf;
    public bool Ducking { get; private set; }
    public float Height { get; private set; }

    private float _velocity;
    /// <summary>
    /// Measured in track units, not seconds: Spawn adds up the distance travelled in _sinceLast and
    /// places an obstacle once it reaches _nextGap.
    /// </summary>
    private float _nextGap;
    private float _sinceLast;
    /// <summary>
    /// Starts at -1 so that a first score of 0 still counts as a change and gets drawn.
    /// </summary>
    private int _shownScore = -1;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Only the current owner clears the reference, so a newer run whose Awake came first keeps
        // its own.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        Time.TimeScale = 1f;
        // Marks the pools as free, since Take hands out inactive objects only.
        foreach (var go in All()) go.SetActive(false);
        _nextGap = 3f;
        frames?.PlayLoop("Run");
        ShowScore();
    }

    private IEnumerable<GameObject> All()
    {
        foreach (var g in hurdles) if (g != null) yield return g;
        foreach (var g in bars) if (g != null) yield return g;
        foreach (var g in stars) if (g != null) yield return g;
    }

    protected override void Update()
    {
        // After a hit the run stands still and back is ignored while End waits.
        if (IsOver) return;
        if (Input.BackPressed)
        {
            if (IsPaused) Resume(); else Pause();
            return;
        }
        if (IsPaused) return;
        float dt = Time.DeltaTime;
        Elapsed += dt;
        // Read before the height changes, so a jump can't be repeated in the air.
        bool onGround = Height <= 0f;
        // A press on the interface must not also make the pet jump.
        bool click = Input.GetMouseButtonDown(0) && !(EventSystem.Current?.IsPointerOverUI(0) ?? false);
        bool jump = click || Input.GetKeyDown(KeyNames.Space) || Input.GetKeyDown(KeyNames.Up) || Input.GetKeyDown("W");
        if (jump && onGround)
        {
            _velocity = JumpSpeed;
            Play(jumpClip);
        }
        // A BarChance of 0 turns ducking off along with the bars.
        Ducking = onGround && difficulty.BarChance > 0f && (Input.GetKey(KeyNames.Down) || Input.GetKey("S"));
        _velocity -= Gravity * dt;
        Height = MathF.Max(0f, Height + _velocity * dt);
        if (Height <= 0f) _velocity = 0f;
        if (runner != null) runner.Position = new Vector3(RunnerX, GroundY + Height, 0f);
        frames?.PlayLoop(Height > 0f ? "Jump" : Ducking ? "Slide" : "Run");

        // Moving before spawning lets a new obstacle start exactly at SpawnX, and testing last
        // judges contact on this frame's positions.
        Move(dt);
        Spawn(dt);
        Check();
        ShowScore();
    }

    private void Move(float dt)
    {
        float step = difficulty.Speed * dt;
        Move(hurdles, step);
        Move(bars, step);
        Move(stars, step);
    }

    private static void Move(GameObject?[] pool, float step)
    {
        foreach (var go in pool)
        {
            if (go is not { ActiveSelf: true }) continue;
            var p = go.Transform.Position;
            p.X -= step;
            go.Transform.Position = p;
            if (p.X < -SpawnX) go.SetActive(false);
        }
    }

    private void Spawn(float dt)
    {
        _sinceLast += difficulty.Speed * dt;
        if (_sinceLast < _nextGap) return;
        _sinceLast = 0f;
        // Drawn before the star is placed, because the star sits halfway to the next obstacle: a
        // gap of 8 puts it 4 units beyond SpawnX.
        _nextGap = Chance.Range(difficulty.MinGap, difficulty.MaxGap);
        bool bar = difficulty.BarChance > 0f && Chance.Value < difficulty.BarChance;
        Place(bar ? bars : hurdles);
        // a star now and then, over the middle of the gap
        if (Chance.Value < 0.5f && Take(stars) is { } star)
        {
            star.Transform.Position = new Vector3(SpawnX + _nextGap * 0.5f, GroundY + StarHeight, 0f);
            star.SetActive(true);
        }
    }

    private static GameObject? Take(GameObject?[] pool)
    {
        foreach (var g in pool) if (g != null && !g.ActiveSelf) return g;
        return null;
    }

    private static void Place(GameObject?[] pool)
    {
        // With the pool used up the obstacle is skipped, and the next try comes a full gap later.
        // The Y set in the scene is kept.
        if (Take(pool) is not { } go) return;
        var p = go.Transform.Position;
        go.Transform.Position = new Vector3(SpawnX, p.Y, 0f);
        go.SetActive(true);
    }

    private void Check()
    {
        float top = Height + (Ducking ? DuckHeight : StandHeight);
        // Obstacles come before stars and a hit returns at once, so a star touched in the same
        // frame isn't counted.
        foreach (var go in hurdles)
        {
            if (go is not { ActiveSelf: true }) continue;
            if (MathF.Abs(go.Transform.Position.X - RunnerX) < RunnerHalfWidth + HurdleHalfWidth && Height < HurdleHeight) { Hit(); return; }
        }
        foreach (var go in bars)
        {
            if (go is not { ActiveSelf: true }) continue;
            if (MathF.Abs(go.Transform.Position.X - RunnerX) < RunnerHalfWidth + BarHalfWidth && top > BarBottom) { Hit(); return; }
        }
        foreach (var go in stars)
        {
            if (go is not { ActiveSelf: true }) continue;
            var p = go.Transform.Position;
            float midY = GroundY + Height + (Ducking ? DuckHeight : StandHeight) * 0.5f;
            if (MathF.Abs(p.X - RunnerX) < StarRadius + RunnerHalfWidth && MathF.Abs(p.Y - midY) < StarRadius + StandHeight * 0.5f)
            {
                go.SetActive(false);
                Stars++;
                Play(starClip);
            }
        }
    }

    private void Hit()
    {
        IsOver = true;
        frames?.PlayLoop("Dead");
        Play(hitClip);
        StartSequence(End());
    }

    private IEnumerator End()
    {
        yield return new WaitSeconds(EndDelay);
        // Computed from the frozen Elapsed and Stars, so it equals the score at the hit.
        Prefs.SetInt(FifthKeys.Score, Score);
        Prefs.Save();
        SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE);
    }

    public void Pause()
    {
        Time.TimeScale = 0f;
        pausePanel?.SetActive(true);
    }

    public void Resume()
    {
        Time.TimeScale = 1f;
        pausePanel?.SetActive(false);
    }

    /// <summary>Leaving from the pause pays nothing.</summary>
    public void OnButton_Menu()
    {
        // The time scale is global and outlives the scene, so the pause's 0 is undone before
        // leaving.
        Time.TimeScale = 1f;
        SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE);
    }

    private void Play(AudioClip? clip)
    {
        if (clip != null && effects != null && !FifthKeys.SoundMuted) effects.PlayOneShot(clip);
    }

    private void ShowScore()
    {
        int score = Score;
        // Called every frame; the comparison avoids building a new string while the number stands.
        if (scoreText == null || score == _shownScore) return;
        _shownScore = score;
        scoreText.Content = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
