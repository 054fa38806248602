using Oralie.Engine;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>The game-over text takes its size from the screen width when created.</summary>
public class GameOver : Behaviour
{
    protected override void Awake()
    {
        if (GetComponent<Text>() is { } text) text.FontSize = Screen.Width / 12;
    }
}
