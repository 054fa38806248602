/*
 * Fills the score and name texts once from FifthKeys.TopTen, then waits for back to return to the
 * menu.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.Fifth;

/// <summary>The fifth game's top ten, best first.</summary>
public class MiniGame5_Leaderboard : Behaviour
{
    public Text[] score = [];
    public Text[] userName = [];

    protected override void Start()
    {
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        for (int k = 1; k <= ArcadeTopTen.Size; k++)
        {
            // Places count from 1 and the arrays from 0, so place 1 goes to score[0]; a shorter
            // array just shows fewer places.
            if (k - 1 < score.Length) score[k - 1].Content = FifthKeys.TopTen.ScoreAt(k).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (k - 1 < userName.Length) userName[k - 1].Content = FifthKeys.TopTen.NameAt(k);
        }
    }

    protected override void Update()
    {
        if (Input.BackPressed) OnButtonBack();
    }

    public void OnButtonBack() => SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE);
}
