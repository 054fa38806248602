namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The runner's music: one kept object that plays from the start in a run and is silent everywhere else.</summary>
public class BackgroundMusic : KeptSceneMusic
{
    public static BackgroundMusic? instance;

    protected override KeptSceneMusic? Kept
    {
        get => instance;
        set => instance = (BackgroundMusic?)value;
    }

    protected override bool PlaysIn(string sceneName) =>
        sceneName == MiniGame3Scenes.MINI_GAME_3_GAME_SCENE && !MathRunnerKeys.Muted;
}
