namespace Oralie.Game.Minigames.Fifth;

/// <summary>The fifth game's music: one kept object that plays from the start in the play scenes and stops elsewhere.</summary>
public class MiniGame5_BackgroundMusic : KeptSceneMusic
{
    public static MiniGame5_BackgroundMusic? instance;

    protected override KeptSceneMusic? Kept
    {
        get => instance;
        set => instance = (MiniGame5_BackgroundMusic?)value;
    }

    protected override bool PlaysIn(string sceneName) =>
        Array.IndexOf(MiniGame5_Scenes.PlayScenes, sceneName) >= 0 && !FifthKeys.MusicMuted;
}
