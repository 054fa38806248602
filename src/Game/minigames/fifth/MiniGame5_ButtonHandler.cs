/*
 * Drives the fifth game's menu scene: each button either loads a scene or flips a mute switch. The
 * two switches are read from the saved preferences in Start, held in isSoundMuted and
 * isMusicMuted, and written back at once when pressed, with Show keeping the icons in step. Other
 * scenes pick the choice up through FifthKeys, which reads the same keys.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.Fifth;

/// <summary>The fifth game's menu: four difficulties, the top ten, the sound and music switches and exit.</summary>
public class MiniGame5_ButtonHandler : Behaviour
{
    public Image? Button_Sound, Button_Music;
    public Sprite? spriteSound_On, spriteSound_Off, spriteMusic_On, spriteMusic_Off;
    public bool isSoundMuted, isMusicMuted;

    protected override void Start()
    {
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        // Only a stored 1 means muted, the same test FifthKeys uses.
        isSoundMuted = Prefs.GetInt(FifthKeys.MutedSound) == 1;
        isMusicMuted = Prefs.GetInt(FifthKeys.MutedMusic) == 1;
        Show();
    }

    protected override void Update()
    {
        if (Input.BackPressed) OnButton_Exit();
    }

    public void OnButton_Sound()
    {
        isSoundMuted = !isSoundMuted;
        Show();
        // Stored as 1 or 0 and saved at once, so the choice holds in the next scene, where
        // FifthRun asks FifthKeys.SoundMuted before each clip.
        Prefs.SetInt(FifthKeys.MutedSound, isSoundMuted ? 1 : 0);
        Prefs.Save();
    }

    public void OnButton_Music()
    {
        isMusicMuted = !isMusicMuted;
        Show();
        Prefs.SetInt(FifthKeys.MutedMusic, isMusicMuted ? 1 : 0);
        Prefs.Save();
    }

    public void OnButton_Easy() => SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE);
    public void OnButton_Normal() => SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE);
    public void OnButton_Hard() => SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE);
    public void OnButton_Expert() => SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE);
    public void OnButton_Leaderboard() => SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE);
    public void OnButton_Exit() => SceneLoader.LoadScene(Constants.MINIGAMES);

    private void Show()
    {
        if (Button_Sound != null) Button_Sound.Sprite = isSoundMuted ? spriteSound_Off : spriteSound_On;
        if (Button_Music != null) Button_Music.Sprite = isMusicMuted ? spriteMusic_Off : spriteMusic_On;
    }
}
