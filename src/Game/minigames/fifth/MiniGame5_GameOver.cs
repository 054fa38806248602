using System.Collections;
using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.Fifth;

/// <summary>
/// The fifth game's end: energy, the death count and coins once, the score, and the name typed for
/// the top ten; when typing is done (or back is pressed with the keyboard closed) the menu follows.
/// </summary>
public class MiniGame5_GameOver : Behaviour
{
    public const float Energy = 10f;
    public const string ScorePrefix = "Score : ";
    public const string UnknownName = "Unknown Runner";
    public const int NameLimit = 15;
    public const int PointsPerCoin = 100;
    public const float LeaveDelay = 0.1f;

    public TextEntry? keyboard;
    public int currentScore;
    public Text? scoreText, userName;
    public bool keyboardDone;

    protected override void Start()
    {
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        EnergyHandler.Live?.AddEnergy(Constants.LIVINGROOM_ENERGY, Energy);
        Prefs.SetInt(FifthKeys.NumberOfDeaths, Prefs.HasKey(FifthKeys.NumberOfDeaths) ? Prefs.GetInt(FifthKeys.NumberOfDeaths) + 1 : 1);
        // At most as many letters as the name shows, so it keeps following the keyboard.
        keyboard = TextEntry.Open("", NameLimit);
        currentScore = Prefs.GetInt(FifthKeys.Score, 0);
        if (scoreText != null) scoreText.Content = ScorePrefix + currentScore.ToString(CultureInfo.InvariantCulture);
        if (Prefs.HasKey(Constants.COINS))
        {
            Prefs.SetInt(Constants.COINS, Prefs.GetInt(Constants.COINS) + currentScore / PointsPerCoin);
            Prefs.Save();
        }
    }

    public void OpenKeyboard()
    {
        if (keyboard is { IsOpen: true }) return;
        keyboard = TextEntry.Open("", NameLimit);
    }

    protected override void Update()
    {
        if (keyboardDone) return;
        if (keyboard != null && userName != null && userName.Content.Length <= NameLimit && userName.Content != keyboard.Text)
            userName.Content = keyboard.Text;
        bool backWhileClosed = Input.BackPressed && keyboard is not { IsOpen: true };
        if (keyboard is { IsDone: true } || backWhileClosed) Done();
        else if (keyboard is not { IsOpen: true } && Input.GetKeyDown(KeyNames.Return)) OpenKeyboard();
    }

    private void Done()
    {
        keyboardDone = true;
        keyboard?.Close();
        if (userName != null && userName.Content.Length == 0) userName.Content = UnknownName;
        FifthKeys.TopTen.Add(currentScore, userName?.Content ?? UnknownName);
        ArcadeAds.ShowMiniGame5Interstitial?.Invoke();
        StartSequence(Leave());
    }

    private static IEnumerator Leave()
    {
        yield return new WaitSeconds(LeaveDelay);
        SceneLoader.LoadScene(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE);
    }
}
