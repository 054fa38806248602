using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>
/// Health in half-hearts (8 at the start, at most 10), drawn as hearts down the right edge. The
/// first time in a run that it runs out, the run ends: best three, panels, energy and coins.
/// </summary>
public class HealthBar : Behaviour
{
    public const int StartCounter = 8;
    public const int MaxCounter = 10;
    public const float Energy = 10f;

    public int counter = StartCounter;
    public string health = "2222";
    public int totalHealth = 4;
    public Sprite? full, half;
    public GameObject? GameOverScreen, PauseBtn;
    public int size;
    public Rect totalArea;
    public Rect healthSize;

    /// <summary>The icons that show the pattern, top first (five places).</summary>
    public Image[] icons = Array.Empty<Image>();

    private bool _gameOverDone;

    public static HealthBar? Live => Camera.Main?.GetComponent<HealthBar>();

    protected override void Awake()
    {
        size = Screen.Width / 12;
        totalArea = new Rect(0.9f * Screen.Width, 0f, Screen.Width, Screen.Height);
    }

    public void reset()
    {
        counter = StartCounter;
        health = "2222";
        totalHealth = 4;
        _gameOverDone = false;
    }

    public void UpdateScore() => Change(counter - 1);

    public void UpdateScore1() => Change(counter - 2);

    public void AddHealth()
    {
        SoundManagerScene.Live?.PlayHealthGain();
        Change(Math.Min(counter + 2, MaxCounter));
    }

    private void Change(int value)
    {
        counter = value;
        health = ShooterRules.HeartPattern(counter);
        totalHealth = health.Length;
        if (counter > 0 || _gameOverDone) return;
        _gameOverDone = true;
        GameOver();
    }

    private void GameOver()
    {
        totalHealth = 0;
        var score = GetComponent<Score>();
        score?.SetScoreOnReset();
        PauseBtn?.SetActive(false);
        GameOverScreen?.SetActive(true);
        score?.ShowHideScore(false);
        if (GetComponent<GameHandler>() is { } loop) loop.Enabled = false;
        Enabled = false;
        if (GameObject.FindWithTag(CharacterController.PlayerTag)?.GetComponent<CharacterController>() is { } aim) aim.Enabled = false;
        Sprites.SpriteWorld.instance?.DestroyAllWithTag(GameHandler.EnemyTag);
        EnergyHandler.Live?.AddEnergy(Constants.LIVINGROOM_ENERGY, Energy);
        if (Prefs.HasKey(Constants.COINS))
        {
            Prefs.SetInt(Constants.COINS, Prefs.GetInt(Constants.COINS) + ShooterRules.CoinsFor(score?.currentScore ?? 0));
            Prefs.Save();
        }
    }

    protected override void LateUpdate() => ShowHearts(true);

    protected override void OnDisable() => ShowHearts(false);

    /// <summary>The hearts' pass: icons of size x size from the top of the right-hand strip, "2" full and "1" half.</summary>
    private void ShowHearts(bool shown)
    {
        for (int i = 0; i < icons.Length; i++)
        {
            var icon = icons[i];
            if (icon == null || icon.IsDestroyed) continue;
            bool on = shown && i < totalHealth && i < health.Length;
            if (icon.GameObject.ActiveSelf != on) icon.GameObject.SetActive(on);
            if (on) icon.Sprite = health[i] == '2' ? full : half;
        }
    }
}
