using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>The kicked ball's broken glass, shown and hidden by the kick's timing.</summary>
public sealed class Ball : Behaviour
{
    public GameObject? brokenGlass;

    public void brokeScreen() => brokenGlass?.SetActive(true);

    public void fixScreen() => brokenGlass?.SetActive(false);
}
