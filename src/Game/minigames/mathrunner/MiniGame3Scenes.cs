/*
 * Holds the scene names the runner's screens pass to SceneLoader; MenuButtons also compares them
 * with the active scene's name to choose a click source, so both uses must share these constants.
 */
namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The math runner's scene names.</summary>
public static class MiniGame3Scenes
{
    public const string MINI_GAME_3_MENU_SCENE = "MiniGame3_MenuScene";
    public const string MINI_GAME_3_LOADING_SCENE = "MiniGame3_LoadingScene";
    public const string MINI_GAME_3_GAME_SCENE = "MiniGame3_GameScene";
    public const string MINI_GAME_3_GAMEOVER_SCENE = "MiniGame3_GameOverScene";
    public const string MINI_GAME_3_HOWTO_SCENE = "MiniGame3_HowToScene";
    public const string MINI_GAME_3_LEADERBOARD_SCENE = "MiniGame3_Leaderboard";
}
