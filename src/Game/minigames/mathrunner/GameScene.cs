/*
 * Runs one game of questions, from a clean start to the load of the game-over screen. Awake resets
 * the shared run state and finds the obstacles, then Start zeroes the score, starts the countdown
 * and asks the first question. Answer and Countdown only set static flags; Update acts on them,
 * moving to the next question or starting the delayed end. The score and the ending title stay in
 * static fields, where the game-over screen reads them after this scene is gone.
 */
using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>
/// The run: a question with two answers and ten seconds each, the obstacles taking turns, the six
/// sound sources, and 0.7 s after the run ends the game-over screen.
/// </summary>
public class GameScene : Behaviour
{
    public const string GameOverText = "Game Over!";
    public const string TimeUpText = "Time Up!";
    public const string IncorrectText = "Incorrect!";
    public const float EndDelay = 0.7f;

    public static GameScene? instance;

    public static int currentScoreNum;
    public static int currentAnswer = 1;
    /// <summary>
    /// Set by a right answer and consumed by the next Update, which scores it and changes the
    /// question.
    /// </summary>
    public static bool doChangeQuestion;
    /// <summary>
    /// Means the run is over for whatever reason, including a wrong answer or time running out.
    /// Answers are ignored from then on.
    /// </summary>
    public static bool playerDead;
    public static string overTextValue = GameOverText;
    public static int currentObstalce2Move = 1;
    public static bool canMoveObs;
    /// <summary>
    /// Statics outlast a scene, so Awake looks these up again for each run; they are null when the
    /// named object or its component is not found.
    /// </summary>
    public static Obstacle? obsUpScript, obsDownScript;
    public static Collider2D? obsUpCollider;
    public static AudioSource? btnSource, jumpSource, slideSource, deadSource, correctSource, wrongSource;

    public AudioClip? btnClip, jumpClip, slideClip, deadClip, correctClip, wrongClip;
    public Text? scoreNumber, timeNumber, num1, symbol, num2, ans1, ans2;
    public int currentTimerNumber;
    public int totalTime = 10;
    public bool gameOver;

    public MathQuestion Question { get; private set; }

    private Sequence? _countdown;
    /// <summary>
    /// The numbers now on screen. No score or time is -1, so the first ShowScore and ShowTime write
    /// their text.
    /// </summary>
    private int _shownScore = -1, _shownTime = -1;

    protected override void Awake()
    {
        instance = this;
        // The run's state is shared with the last run's screens: start it clean.
        overTextValue = GameOverText;
        PlayerControl.ResetRun();
        var up = GameObject.Find(Obstacle.UpName);
        var down = GameObject.Find(Obstacle.DownName);
        obsUpScript = up?.GetComponent<Obstacle>();
        obsDownScript = down?.GetComponent<Obstacle>();
        obsUpCollider = up?.GetComponent<Collider2D>();
        currentObstalce2Move = Chance.Range(1, 2);
        canMoveObs = true;
        PlayerControl.speed = PlayerControl.RunSpeed;
    }

    protected override void Start()
    {
        MathRunnerKeys.Landscape();
        doChangeQuestion = false;
        playerDead = false;
        // Guards the end of the run: Update starts End only while this is false.
        gameOver = false;
        currentScoreNum = 0;
        currentTimerNumber = totalTime;
        ShowScore();
        ShowTime();
        _countdown = StartSequence(Countdown());
        setQuestionAnswers();
        btnSource = MathRunnerKeys.Source(GameObject, btnClip);
        jumpSource = MathRunnerKeys.Source(GameObject, jumpClip);
        slideSource = MathRunnerKeys.Source(GameObject, slideClip);
        deadSource = MathRunnerKeys.Source(GameObject, deadClip);
        correctSource = MathRunnerKeys.Source(GameObject, correctClip);
        wrongSource = MathRunnerKeys.Source(GameObject, wrongClip);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a newer scene that has already
        // registered itself is not wiped out.
        if (instance == this) instance = null;
    }

    public void setQuestionAnswers()
    {
        // Chance.Range is passed in as the source of random numbers. The right answer's number is
        // then copied to the static that Answer compares with.
        Question = MathQuestion.Make(Chance.Range);
        currentAnswer = Question.CurrentAnswer;
        if (num1 != null) num1.Content = Question.Num1.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (symbol != null) symbol.Content = Question.Symbol;
        if (num2 != null) num2.Content = Question.Num2.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ans1 != null) ans1.Content = Question.Ans1.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ans2 != null) ans2.Content = Question.Ans2.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private IEnumerator Countdown()
    {
        while (!playerDead)
        {
            yield return new WaitSeconds(1f);
            // The run may have ended during the wait. Without this second test a wrong answer's
            // title could be replaced by the time-up one.
            if (playerDead) yield break;
            // The test comes before the decrement, so zero stays on screen for a second: from 10,
            // the tenth tick shows 0 and the eleventh ends the run.
            if (currentTimerNumber <= 0)
            {
                playerDead = true;
                if (timeNumber != null) timeNumber.Content = "10";
                // Kept equal to the text just written directly, since ShowTime skips writing when
                // the two numbers match.
                _shownTime = 10;
                overTextValue = TimeUpText;
                yield break;
            }
            currentTimerNumber--;
            ShowTime();
        }
    }

    protected override void Update()
    {
        if (doChangeQuestion)
        {
            // Cleared before the work, so several right presses between two updates score one
            // point.
            doChangeQuestion = false;
            currentScoreNum++;
            ShowScore();
            // The old countdown must stop first, or two would lower the same number. A fresh one
            // also gives the new question a whole first second.
            if (_countdown != null) StopSequence(_countdown);
            setQuestionAnswers();
            currentTimerNumber = totalTime;
            ShowTime();
            _countdown = StartSequence(Countdown());
        }
        // playerDead stays true through the delay, so without gameOver each frame would start
        // another End.
        if (playerDead && !gameOver)
        {
            gameOver = true;
            StartSequence(End());
        }
    }

    private static IEnumerator End()
    {
        yield return new WaitSeconds(EndDelay);
        SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE);
    }

    /// <summary>Judges an answer in the frame of its press.</summary>
    public static void Answer(int button)
    {
        // Keeps a late press from scoring or changing the title once the run has ended.
        if (playerDead) return;
        if (button == currentAnswer)
        {
            // Only marks the answer as right; the score and the new question wait for Update.
            doChangeQuestion = true;
            Play(correctSource);
        }
        else
        {
            playerDead = true;
            Play(wrongSource);
            overTextValue = IncorrectText;
        }
    }

    public static void Play(AudioSource? source)
    {
        // The sources are static and can outlive the scene that made them, so the object is
        // checked as well as the reference. Muting is read at each play and so takes effect at
        // once.
        if (source != null && source.Alive() && !MathRunnerKeys.Muted) source.Play();
    }

    public void OnButtonHome()
    {
        // The time scale is global, so it is put back to normal before the menu loads. This way
        // out skips the game-over screen, so the run's score is not stored.
        Time.TimeScale = 1f;
        SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
    }

    // Only a changed number makes a new text.
    private void ShowScore()
    {
        if (scoreNumber == null || _shownScore == currentScoreNum) return;
        _shownScore = currentScoreNum;
        scoreNumber.Content = NumberText(currentScoreNum);
    }

    private void ShowTime()
    {
        // Skips the write when the number is already shown, which matters after a quick answer:
        // the time may still read 10 when it is reset to 10.
        if (timeNumber == null || _shownTime == currentTimerNumber) return;
        _shownTime = currentTimerNumber;
        timeNumber.Content = NumberText(currentTimerNumber);
    }

    private static string NumberText(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
