using Oralie.Engine;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>The how-to card before the start panel: its continue button shows the start panel and hides the card.</summary>
public class FirstPanelController : Behaviour
{
    public GameObject? start;

    public void ContinueButton()
    {
        start?.SetActive(true);
        GameObject.SetActive(false);
    }
}
