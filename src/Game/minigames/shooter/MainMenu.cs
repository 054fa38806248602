/*
 * Panel handlers that switch the run's parts on the main camera on and off. Pausing and resuming
 * act on time, music, aiming and the loop, and leave score and health as they are. Starting a run
 * enables the loop, health and score again and resets their values, while returning to the menu
 * disables health and score before replaying.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>Older panel handlers with the same roles as <see cref="ButtonHandler"/>; kept, bound to no control here.</summary>
public class MainMenu : Behaviour
{
    public GameObject? StartPanel, PauseBtn, HighScorePanel;

    private static AudioSource? Music => GameObject.Find(ButtonHandler.MusicObjectName)?.GetComponent<AudioSource>();

    public void OnPauseClick()
    {
        Time.TimeScale = 0f;
        Music?.Stop();
        ButtonHandler.SetAiming(false);
        ButtonHandler.SetLoop(false);
    }

    public void OnPlayAgainClick()
    {
        Time.TimeScale = 1f;
        Music?.Play();
        ButtonHandler.SetAiming(true);
        ButtonHandler.SetLoop(true);
    }

    public void MainMenuOnGameOver()
    {
        HighScorePanel?.SetActive(false);
        StartPanel?.SetActive(true);
        OnHighScoreClick(true);
    }

    public void OnHighScoreClick(bool flag)
    {
        _ = flag;
        var camera = Camera.Main;
        // Disabling the health bar also hides its hearts, through its OnDisable.
        if (camera?.GetComponent<HealthBar>() is { } health) health.Enabled = false;
        if (camera?.GetComponent<Score>() is { } score) score.Enabled = false;
        Replay();
    }

    public void GameStart()
    {
        Time.TimeScale = 1f;
        Replay();
        if (PauseBtn?.Transform.FindChild("PauseBtn") is { } child) child.GameObject.SetActive(true);
        var camera = Camera.Main;
        // HealthBar.GameOver disables the loop and the health bar, so a new run must enable them
        // as well as reset their values.
        if (camera?.GetComponent<GameHandler>() is { } loop) { loop.Enabled = true; loop.Reset(); }
        if (camera?.GetComponent<HealthBar>() is { } h) { h.Enabled = true; h.reset(); }
        if (camera?.GetComponent<Score>() is { } s)
        {
            s.Enabled = true;
            s.ShowHideScore(false);
            s.reset();
            s.ShowHideScore(true);
            // Score.reset leaves this flag alone, so it is cleared here.
            s.IsNewHighScore = false;
        }
        ButtonHandler.SetAiming(true);
    }

    public void Replay() => ButtonHandler.Replay();

    public void SetSound(bool flag)
    {
        // Passing true silences the game, and false lets it sound again.
        AudioListener.Pause = flag;
        AudioListener.Volume = flag ? 0f : 100f;
    }
}
