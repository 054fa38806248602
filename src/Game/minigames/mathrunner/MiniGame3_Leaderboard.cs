/*
 * Fills the top ten's score and name texts once in Start, and returns to the menu on back.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The runner's top ten, best first.</summary>
public class MiniGame3_Leaderboard : Behaviour
{
    public Text[] score = [];
    public Text[] userName = [];

    protected override void Start()
    {
        var table = MathRunnerKeys.TopTen;
        for (int k = 1; k <= ArcadeTopTen.Size; k++)
        {
            // Ranks count from 1 and the arrays from 0, so rank 1 goes to index 0. Ranks beyond an
            // array's length are skipped, separately for scores and names.
            if (k - 1 < score.Length) score[k - 1].Content = table.ScoreAt(k).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (k - 1 < userName.Length) userName[k - 1].Content = table.NameAt(k);
        }
    }

    protected override void Update()
    {
        if (Input.BackPressed) OnButtonBack();
    }

    public void OnButtonBack() => SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
}
