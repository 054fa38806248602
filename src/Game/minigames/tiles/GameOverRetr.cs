/*
 * Runs a one-way sequence driven by Update: wait, ask, leave. OnEnable counts the game over the
 * first time the object is enabled; Update then adds up frame time until the prompt appears, and
 * from the next frame on it watches for a release. Leave makes the payouts and ends by loading the
 * active scene again.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>
/// The game-over screen: counts the game over, after 3 s asks for a tap, and on the first release
/// after that pays coins, shows the ad, adds living-room energy and starts the scene again.
/// </summary>
public class GameOverRetr : Behaviour
{
    public const string DeathCounterKey = "DeathCounter";
    public const string LoadingMessage = "LOADING...";
    public const int PointsPerCoin = 12;
    public const float Energy = 5f;

    public float deadCooldown = 3f;
    public string retryMSG = "TAP TO RETURN HOME";
    public Text? gt1, gt2;

    private bool _counted, _asking, _leaving;
    private float _time;

    protected override void OnEnable()
    {
        // Being enabled again must not count the same game over twice.
        if (_counted) return;
        _counted = true;
        Prefs.SetInt(DeathCounterKey, Prefs.HasKey(DeathCounterKey) ? Prefs.GetInt(DeathCounterKey) + 1 : 1);
    }

    protected override void Update()
    {
        if (_leaving) return;
        if (_asking)
        {
            if (Input.GetMouseButtonUp(0)) Leave();
            return;
        }
        _time += Time.DeltaTime;
        if (_time <= deadCooldown) return;
        _asking = true;
        SetTexts(retryMSG);
    }

    private void Leave()
    {
        // Set first, so another release before the scene changes cannot pay twice.
        _leaving = true;
        int score = GameObject.Find(ScoreGUI.ObjectName)?.GetComponent<ScoreGUI>()?.score ?? 0;
        // Without a saved coin balance nothing is paid. The division drops the remainder: 35
        // points pay 2 coins, 11 pay none.
        if (Prefs.HasKey(Constants.COINS))
        {
            Prefs.SetInt(Constants.COINS, Prefs.GetInt(Constants.COINS) + score / PointsPerCoin);
            Prefs.Save();
        }
        ArcadeAds.ShowMiniGame2Interstitial?.Invoke();
        SetTexts(LoadingMessage);
        EnergyHandler.Live?.AddEnergy(Constants.LIVINGROOM_ENERGY, Energy);
        SceneLoader.LoadScene(SceneLoader.ActiveSceneName);
    }

    private void SetTexts(string message)
    {
        if (gt1 != null) gt1.Content = message;
        if (gt2 != null) gt2.Content = message;
    }
}
