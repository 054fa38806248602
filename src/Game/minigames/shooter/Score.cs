/*
 * Counts a run's points and spreads their effects. UpDateScore adds a point, may raise the loop's
 * quota or create a health pack, and leaves the padded text for Update to copy to the labels. When
 * health runs out, HealthBar calls SetScoreOnReset, which ranks the score and stores the best
 * three. reset must come before the next run, or that run's score would not be recorded.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>The shooter's score: one point a bug, harder every 10 points, a health pack every 50, and the best three.</summary>
public class Score : Behaviour
{
    public const string FirstKey = "first";
    public const string SecondKey = "second";
    public const string ThirdKey = "third";
    public const int HardnessEvery = 10;
    public const int HardnessUntil = 160;
    public const int PackEvery = 50;

    public int currentScore;
    public string scorePoints = "0000";
    public int first, second, third;
    public SpritePrototype? healthpack;
    public Text? ScoreObject, ScoreObject2;
    public bool showScore;
    public bool dataBaseCallDone;
    private bool isNewHighScore;
    /// <summary>
    /// The string last written to the labels; Update compares it by reference.
    /// </summary>
    private string _shown = "";

    public bool IsNewHighScore { get => isNewHighScore; set => isNewHighScore = value; }

    public static Score? Live => Camera.Main?.GetComponent<Score>();

    protected override void Awake()
    {
        if (Runtime.Current?.GetService<ApplicationService>() is { } app) app.ScreenSleepTimeout = SleepTimeout.NeverSleep;
        first = Prefs.GetInt(FirstKey);
        second = Prefs.GetInt(SecondKey);
        third = Prefs.GetInt(ThirdKey);
    }

    public void reset()
    {
        currentScore = 0;
        scorePoints = "0000";
        showScore = true;
        dataBaseCallDone = false;
    }

    public void ShowHideScore(bool flag) => showScore = flag;

    public void UpDateScore()
    {
        currentScore++;
        // Steps at 10, 20 and so on up to 160 make 16 raises, taking the quota from 4 to 20.
        if (currentScore <= HardnessUntil && currentScore % HardnessEvery == 0) GetComponent<GameHandler>()?.IncreaseHardness();
        if (currentScore % PackEvery == 0) GenerateHealthPack();
        scorePoints = ShooterRules.Padded(currentScore);
    }

    public void SetScoreOnReset()
    {
        // Records a run once until reset: TopThree keeps ties, so a second call would enter the
        // same score twice.
        if (dataBaseCallDone) return;
        dataBaseCallDone = true;
        // Must be decided before TopThree overwrites first; equalling the best does not count as a
        // new high score.
        isNewHighScore = currentScore > first;
        (first, second, third) = ShooterRules.TopThree(currentScore, first, second, third);
        Prefs.SetInt(FirstKey, first);
        Prefs.SetInt(SecondKey, second);
        Prefs.SetInt(ThirdKey, third);
    }

    public void GenerateHealthPack()
    {
        if (healthpack == null) return;
        var pack = healthpack.Create();
        SpriteKit.SetPosition2D(pack.Transform, new System.Numerics.Vector2(Chance.RangeExclusive(-200, 200), Chance.RangeExclusive(-200, 200)));
        if (pack.GetComponent<SpriteRenderer>() is { } r) r.Enabled = true;
    }

    protected override void Update()
    {
        if (ScoreObject != null && ScoreObject.GameObject.ActiveSelf != showScore) ScoreObject.GameObject.SetActive(showScore);
        // Padded builds a new string for each point, so a changed reference means new text. While
        // hidden, _shown stays behind, and the latest score is written once the label shows again.
        if (!showScore || ReferenceEquals(_shown, scorePoints)) return;
        _shown = scorePoints;
        if (ScoreObject != null) ScoreObject.Content = scorePoints;
        if (ScoreObject2 != null) ScoreObject2.Content = scorePoints;
    }
}
