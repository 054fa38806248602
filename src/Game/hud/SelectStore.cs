namespace Oralie.Game.Hud;

/// <summary>The app store the links of the game lead to.</summary>
public enum SelectStore
{
    Google_Play = 0,
    Amazon_Store = 1,
}
