/*
 * Shows the start panel on load and maps button names to actions: play resumes the game manager
 * and hides the panel, restart reloads the active scene.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>A plain panel switch: start and game-over panels and named button actions.</summary>
public class GUIControl : Behaviour
{
    public const string NoActionLog = "No Action defined for ";

    public MiniGame4GameManager? Game;
    public GameObject? StartPanel, GameOverPanel;

    protected override void Start() => StartPanel?.SetActive(true);

    public void showGameOverScreen() => GameOverPanel?.SetActive(true);

    public void Action(string nameOfButton)
    {
        switch (nameOfButton)
        {
            case "playBtn":
                Game?.resumeGame();
                StartPanel?.SetActive(false);
                break;
            case "restartBtn":
                SceneLoader.LoadScene(SceneLoader.ActiveSceneName);
                break;
            default:
                // Names are matched exactly, case included, so "PlayBtn" ends up here and only
                // writes a log line.
                Log.Info(NoActionLog + nameOfButton);
                break;
        }
    }
}
