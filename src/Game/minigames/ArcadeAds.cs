namespace Oralie.Game.Minigames;

/// <summary>
/// The arcade games' ad occasions. The ad manager fills these when it starts; until then (or in
/// a run started straight at a game) they stay empty and the game goes on as if no ad showed.
/// </summary>
public static class ArcadeAds
{
    public static Action? ShowMiniGame1Interstitial { get; set; }
    public static Action? ShowMiniGame2Interstitial { get; set; }
    public static Action? ShowMiniGame3Interstitial { get; set; }
    public static Action? ShowMiniGame4Interstitial { get; set; }
    public static Action? ShowMiniGame5Interstitial { get; set; }
    public static Action? FadeOut { get; set; }
}
