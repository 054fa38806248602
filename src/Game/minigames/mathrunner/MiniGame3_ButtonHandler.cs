/*
 * Runs the runner's main menu: Start fills in the best score and the sound icon from the saved
 * preferences, and the buttons load the other scenes. Update maps the back key to exit, and return
 * or space to play. The mute flag is kept both in a field, which drives the icon, and in the
 * preferences, where other screens read it.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The runner's menu: the best score, play, how to, the top ten, the sound switch and exit.</summary>
public class MiniGame3_ButtonHandler : Behaviour
{
    public Text? BestScore;
    public Image? soundButton;
    public Sprite? soundSpriteOn, soundSpriteOff;
    public bool isSoundMuted;

    protected override void Start()
    {
        if (BestScore != null) BestScore.Content = Prefs.GetInt(MathRunnerKeys.Score, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        isSoundMuted = Prefs.GetInt(MathRunnerKeys.IsSoundMuted, 0) == 1;
        ShowSound();
    }

    protected override void Update()
    {
        if (Input.BackPressed) OnButtonExit();
        else if (Input.GetKeyDown(KeyNames.Return) || Input.GetKeyDown(KeyNames.Space)) OnButtonPlay();
    }

    public void OnButtonPlay() => SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE);
    public void OnButtonInfo() => SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE);
    public void OnButtonLeaderboard() => SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE);

    public void OnButtonSound()
    {
        isSoundMuted = !isSoundMuted;
        ShowSound();
        // Stored as 1 for muted and 0 for sound, as MathRunnerKeys.Muted expects. Obstacle and
        // PlayerControl copy it in their Start.
        Prefs.SetInt(MathRunnerKeys.IsSoundMuted, isSoundMuted ? 1 : 0);
        Prefs.Save();
    }

    /// <summary>The launcher turns the screen back to portrait.</summary>
    public void OnButtonExit()
    {
        // Time goes back to normal speed before leaving, so the launcher doesn't inherit a changed
        // scale.
        Time.TimeScale = 1f;
        SceneLoader.LoadScene(Constants.MINIGAMES);
    }

    private void ShowSound()
    {
        if (soundButton != null) soundButton.Sprite = isSoundMuted ? soundSpriteOff : soundSpriteOn;
    }
}
