using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>
/// The end of a run: energy, the best score and coins once, the title of how it ended, and the
/// name typed for the top ten. Leaving by Home, back or Play stores the run once and shows the ad.
/// </summary>
public class GameOverScene : Behaviour
{
    public const float Energy = 15f;
    public const string NamePrefix = "Cowboy  ";
    public const string InitialName = "Cowboy";
    public const string UnknownName = "Unknown  Cowboy";
    public const int NameLimit = 24;
    /// <summary>The prefix and at most this many typed characters fit the limit, so the name always follows.</summary>
    public const int TypedLimit = 16;

    public Text? scoreNumber, bestNumber, overText, userName;
    public AudioClip? btnClip;
    public static AudioSource? btnSource;
    public TextEntry? keyboard;
    public bool scoreUpdated;

    private bool _entryWasOpen;

    protected override void Start()
    {
        EnergyHandler.Live?.AddEnergy(Constants.LIVINGROOM_ENERGY, Energy);
        MathRunnerKeys.Landscape();
        int score = GameScene.currentScoreNum;
        int best = Prefs.GetInt(MathRunnerKeys.Score, 0);
        if (best < score)
        {
            Prefs.SetInt(MathRunnerKeys.Score, score);
            best = score;
        }
        if (scoreNumber != null) scoreNumber.Content = score.ToString(CultureInfo.InvariantCulture);
        if (Prefs.HasKey(Constants.COINS))
        {
            Prefs.SetInt(Constants.COINS, Prefs.GetInt(Constants.COINS) + CoinsFor(score));
            Prefs.Save();
        }
        if (bestNumber != null) bestNumber.Content = best.ToString(CultureInfo.InvariantCulture);
        if (overText != null) overText.Content = GameScene.overTextValue;
        btnSource = MathRunnerKeys.Source(GameObject, btnClip);
        scoreUpdated = false;
    }

    /// <summary>Score / 1.6 in single precision, halves to the even neighbour.</summary>
    public static int CoinsFor(int score) => (int)MathF.Round(score / 1.6f, MidpointRounding.ToEven);

    public void OnButtonShowKeyboard()
    {
        if (keyboard is { IsOpen: true }) return;
        keyboard = TextEntry.Open("", TypedLimit);
    }

    protected override void Update()
    {
        if (!scoreUpdated && keyboard != null && userName != null && userName.Content.Length <= NameLimit)
        {
            string name = NamePrefix + keyboard.Text;
            if (userName.Content != name) userName.Content = name;
        }
        // The key that closes the keyboard is not also a leave key.
        bool entryWasOpen = _entryWasOpen;
        _entryWasOpen = keyboard is { IsOpen: true };
        if (_entryWasOpen || entryWasOpen) return;
        if (Input.BackPressed) OnButtonHome();
        // Return types no letter into the entry it opens.
        else if (Input.GetKeyDown(KeyNames.Return)) OnButtonShowKeyboard();
        else if (Input.GetKeyDown(KeyNames.Space)) OnButtonPlay();
    }

    public void OnButtonHome()
    {
        if (!Leave()) return;
        SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);
    }

    public void OnButtonPlay()
    {
        if (!Leave()) return;
        SceneLoader.LoadScene(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE);
    }

    /// <summary>Stores the run once however many leave actions come in a frame.</summary>
    private bool Leave()
    {
        if (scoreUpdated) return false;
        keyboard?.Close();
        if (userName != null && userName.Content.Length == InitialName.Length) userName.Content = UnknownName;
        AddScore();
        scoreUpdated = true;
        ShowAdvertisement();
        return true;
    }

    public void AddScore()
    {
        if (scoreNumber == null || !int.TryParse(scoreNumber.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out int score)) return;
        MathRunnerKeys.TopTen.Add(score, userName?.Content ?? UnknownName);
    }

    public void ShowAdvertisement() => ArcadeAds.ShowMiniGame3Interstitial?.Invoke();
}
