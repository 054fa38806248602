using Oralie.Engine;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>The how-to card before the start panel: its continue button shows the start panel and hides the card.</summary>
public class FirstPanelController : Behaviour
{
    public GameObject? start;

    /// <summary>Whether the card was read in this run of the game (it is not shown again until the next launch).</summary>
    public static bool SeenThisRun => Runtime.Current?.GetService<Seen>() != null;

    private sealed class Seen;

    public void ContinueButton()
    {
        Runtime.Current?.SetService(new Seen());
        start?.SetActive(true);
        GameObject.SetActive(false);
    }
}
