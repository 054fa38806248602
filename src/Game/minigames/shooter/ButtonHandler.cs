/*
 * Switches the shooter between its start, running and paused states by showing panels, setting the
 * time scale and enabling components. GameStart clears the field and resets the game loop, health
 * and score found on the main camera. Pause and resume leave those values alone and only stop or
 * restart time, aiming and the loop. The back key picks its action from the panel now showing, so
 * the panels' active flags serve as the state.
 */
using Oralie.Engine;
using Oralie.Game.Minigames.Sprites;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>The shooter's panels: start, pause and resume, game over, exit, the music switch, the back key and the ad.</summary>
public class ButtonHandler : Behaviour
{
    public const string MusicObjectName = "gameplayback";
    public const float FadeOutDelay = 2f;

    public GameObject? StartPanel, PauseBtn, Background, PausePanel, GameOverPanel, ExitPanel;
    /// <summary>The how-to card shown before the start panel; the back key leaves from it as from the start panel.</summary>
    public GameObject? FirstPanel;
    public Image? musicButtonMainPanel, musicButtonPausePanel;
    public Sprite? spriteMusicOn, spriteMusicOff;
    public bool music = true;

    /// <summary>
    /// Looked up by name on each use; without the object or its source the result is null and the
    /// play and stop calls are skipped.
    /// </summary>
    private static AudioSource? Music => GameObject.Find(MusicObjectName)?.GetComponent<AudioSource>();

    protected override void Start() => Music?.Play();

    protected override void Update()
    {
        if (!Input.BackPressed) return;
        // The order decides when several are active: start or how-to card first, then the pause
        // button, then the pause panel. Pausing hides the button and shows the panel, so pressing
        // back again resumes. With none of them active the key does nothing.
        if (StartPanel is { ActiveSelf: true } || FirstPanel is { ActiveSelf: true }) OnExitButton();
        else if (PauseBtn is { ActiveSelf: true }) OnPauseClick();
        else if (PausePanel is { ActiveSelf: true }) OnPlayAgainClick();
    }

    public void GameStart()
    {
        Time.TimeScale = 1f;
        GameOverPanel?.SetActive(false);
        // The field is emptied before the loop, health and score are reset below, so nothing from
        // the last run is left to act on the new values.
        Replay();
        PausePanel?.SetActive(false);
        StartPanel?.SetActive(false);
        PauseBtn?.SetActive(true);
        Background?.SetActive(false);

        var camera = Camera.Main;
        if (camera?.GetComponent<GameHandler>() is { } loop)
        {
            // The component may still be disabled from a pause, so it is enabled as well as reset.
            loop.Enabled = true;
            loop.Reset();
        }
        if (camera?.GetComponent<HealthBar>() is { } health)
        {
            health.Enabled = true;
            health.reset();
        }
        if (camera?.GetComponent<Score>() is { } score)
        {
            score.Enabled = true;
            score.ShowHideScore(false);
            score.reset();
            score.ShowHideScore(true);
            score.IsNewHighScore = false;
        }
        SetAiming(true);
    }

    public void OnPauseClick()
    {
        // Aiming is switched off as well as time, because AimAtPress ignores presses only while
        // its component is disabled.
        SetAiming(false);
        SetLoop(false);
        PausePanel?.SetActive(true);
        PauseBtn?.SetActive(false);
        Time.TimeScale = 0f;
        GameOverPanel?.SetActive(false);
    }

    public void OnPlayAgainClick()
    {
        Time.TimeScale = 1f;
        SetAiming(true);
        SetLoop(true);
        PausePanel?.SetActive(false);
        PauseBtn?.SetActive(true);
        GameOverPanel?.SetActive(false);
    }

    public void OnExitButton()
    {
        Time.TimeScale = 1f;
        SceneLoader.LoadScene(Constants.MINIGAMES);
    }

    public void MainMenuOnGameOver() => SceneLoader.LoadScene(Constants.MINI_GAME_1);

    /// <summary>Clears the field: bugs first, then bullets; the shots and packs too, so a new run starts clean.</summary>
    public static void Replay()
    {
        // Without a sprite world there is nothing to clear, so the call ends quietly.
        var world = SpriteWorld.instance;
        if (world == null) return;
        world.DestroyAllWithTag(GameHandler.EnemyTag);
        world.DestroyAllWithTag(GameHandler.BulletTag);
        world.DestroyAllWithTag(ShooterTags.EnemyShot);
        world.DestroyAllWithTag(ShooterTags.HealthPack);
    }

    public void OnMusicButton()
    {
        bool wasOn = music;
        music = !music;
        // The face shows the new state, so it is chosen from the old one: if music was on, both
        // buttons get the off sprite and the source stops.
        var face = wasOn ? spriteMusicOff : spriteMusicOn;
        if (musicButtonMainPanel != null) musicButtonMainPanel.Sprite = face;
        if (musicButtonPausePanel != null) musicButtonPausePanel.Sprite = face;
        if (wasOn) Music?.Stop();
        else Music?.Play();
    }

    public void AdsTime()
    {
        ArcadeAds.ShowMiniGame1Interstitial?.Invoke();
        // FadoutAds is called by name after 2 s, so it must remain a method of this class.
        Invoke(nameof(FadoutAds), FadeOutDelay);
    }

    public void FadoutAds() => ArcadeAds.FadeOut?.Invoke();

    internal static void SetAiming(bool on)
    {
        // Only the component is switched; its object stays active and can still be found by tag
        // when aiming is turned back on.
        if (GameObject.FindWithTag(CharacterController.PlayerTag)?.GetComponent<CharacterController>() is { } aim) aim.Enabled = on;
    }

    internal static void SetLoop(bool on)
    {
        if (Camera.Main?.GetComponent<GameHandler>() is { } loop) loop.Enabled = on;
    }
}
