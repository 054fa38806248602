/*
 * Switches panels in answer to the buttons and the back key, keeping no state beyond the panels'
 * own active flags. Awake opens on the start panel. OnButton_Start hides the main panel and hands
 * over to generator.BeginGame, after which the back key is ignored here.
 */
using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>The tapper's menu: start, how to play, exit, and the back key on each.</summary>
public class MainPanelController : Behaviour
{
    public GameObject? mainPanel, startPanel, instructionsPanel, exitPanel, slider;

    protected override void Awake()
    {
        startPanel?.SetActive(true);
        instructionsPanel?.SetActive(false);
        slider?.SetActive(false);
    }

    protected override void Update()
    {
        if (!Input.BackPressed) return;
        // Only a main panel that is set and hidden blocks the back key; a null one does not match
        // the pattern.
        if (mainPanel is { ActiveInHierarchy: false }) return;
        if (startPanel is { ActiveSelf: true }) OnButton_Exit();
        else if (instructionsPanel is { ActiveSelf: true }) OnButton_BackFromInstructions();
    }

    public void OnButton_Start()
    {
        mainPanel?.SetActive(false);
        slider?.SetActive(true);
        generator.instance?.BeginGame();
    }

    public void OnButton_Instructions()
    {
        startPanel?.SetActive(false);
        instructionsPanel?.SetActive(true);
    }

    public void OnButton_BackFromInstructions()
    {
        instructionsPanel?.SetActive(false);
        startPanel?.SetActive(true);
    }

    public void OnButton_Exit() => SceneLoader.LoadScene(Constants.MINIGAMES);

    public void OnButton_ExitNo()
    {
        exitPanel?.SetActive(false);
        startPanel?.SetActive(true);
    }
}
