using Oralie.Engine;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>
/// The time bar: the player must reach each next multiple of 30 points before it runs out; each
/// refill is half a second shorter, down to 5 s.
/// </summary>
public class Timer : Behaviour
{
    public const string ObjectName = "Timer";

    public float timerPerStep = 10f;
    public float timeDecreasePerStep = 0.5f;
    public float maxTimerDecrease = 5f;
    public float Step = 30f;
    public float originalStep;
    public float timer;
    public Slider? slider;
    public GameObject? gameOver;

    protected override void Awake()
    {
        originalStep = Step;
        // The bar starts full: an empty one would end the run in its first frame.
        timer = timerPerStep;
    }

    protected override void Update()
    {
        if (timer > 0f)
        {
            timer -= Time.DeltaTime;
            int score = ScoreGUI.Live?.score ?? 0;
            if (score >= Step)
            {
                Step += originalStep;
                if (timerPerStep > maxTimerDecrease) timerPerStep -= timeDecreasePerStep;
                timer = timerPerStep;
            }
            slider?.SetValueWithoutNotify(timer / timerPerStep);
            return;
        }
        poolScript.instance?.GameOverFunction();
        gameOver?.SetActive(true);
        if (slider != null) Destroy(slider.GameObject);
        Destroy(GameObject);
    }
}
