/*
 * Holds the names the fifth game passes to SceneLoader.LoadScene, plus the list of scenes that
 * count as play.
 */
namespace Oralie.Game.Minigames.Fifth;

/// <summary>The fifth game's scene names.</summary>
public static class MiniGame5_Scenes
{
    public const string MINI_GAME_5_MAINMENU_SCENE = "MiniGame5_mainMenu";
    public const string MINI_GAME_5_EASY_SCENE = "MiniGame5_EasyScene";
    public const string MINI_GAME_5_NORMAL_SCENE = "MiniGame5_NormalScene";
    public const string MINI_GAME_5_HARD_SCENE = "MiniGame5_HardScene";
    public const string MINI_GAME_5_EXPERT_SCENE = "MiniGame5_ExpertScene";
    public const string MINI_GAME_5_GAMEOVER_SCENE = "MiniGame5_GameOver";
    public const string MINI_GAME_5_LEADERBOARD_SCENE = "MiniGame5_Leaderboard";

    /// <summary>
    /// MiniGame5_BackgroundMusic looks the scene up here to decide whether to play, so a new
    /// difficulty scene left out of the list stays without music.
    /// </summary>
    public static readonly string[] PlayScenes = [MINI_GAME_5_EASY_SCENE, MINI_GAME_5_NORMAL_SCENE, MINI_GAME_5_HARD_SCENE, MINI_GAME_5_EXPERT_SCENE];
}
