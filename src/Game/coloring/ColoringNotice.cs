using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>A calm note on a card with an OK button, for what went wrong (a picture that could not be saved or opened).</summary>
public class ColoringNotice : Behaviour
{
    public GameObject? panel;
    public Text? text;

    public bool IsShown => panel != null && panel.ActiveSelf;

    public void Show(string message)
    {
        if (text != null) text.Content = message;
        panel?.SetActive(true);
    }

    public void Hide()
    {
        ColoringBookAudioManager.Hint();
        panel?.SetActive(false);
    }
}
