using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>The score of this run and the best one, shown live; the best is saved as "highScore".</summary>
public class ScoreGUI : Behaviour
{
    public const string ObjectName = "Score";
    public const string HighScoreKey = "highScore";

    public static int HighScore;

    public int score;
    public Text? text;

    private int _shownScore = -1, _shownHigh = -1;

    public static ScoreGUI? Live => GameObject.Find(ObjectName)?.GetComponent<ScoreGUI>();

    protected override void Awake()
    {
        HighScore = Prefs.GetInt(HighScoreKey);
        text ??= GetComponent<Text>();
    }

    protected override void Update()
    {
        if (score > HighScore) HighScore = score;
        if (text == null) return;
        text.FontSize = Screen.Width / 15;
        // Only a changed score makes a new text.
        if (score == _shownScore && HighScore == _shownHigh) return;
        _shownScore = score;
        _shownHigh = HighScore;
        text.Content = "Score: " + score + "\nHigh-Score: " + HighScore;
    }

    /// <summary>Written at the game over too, so a crash after it keeps a new best.</summary>
    public void SaveHighScore()
    {
        if (score > HighScore) HighScore = score;
        Prefs.SetInt(HighScoreKey, HighScore);
    }

    protected override void OnDestroy() => Prefs.SetInt(HighScoreKey, HighScore);
}
