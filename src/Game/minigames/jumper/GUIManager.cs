/*
 * Switches the jumper's panels and keeps time scale, pause flag and sound in step with them. Start
 * applies the sound setting and, after a restart, goes straight into play; from then on buttons
 * call the OnButton methods, while MiniGame4GameManager.Update calls CheckBack every frame. Home,
 * restart and in-game exit load the jumper's scene anew, so what must survive is held outside it:
 * the static isRestart and isSoundOn, the count in EntryCounterScript and the saved sound value.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>
/// The jumper's panels (main, instructions, in-game, pause, end, best height), the back key, and
/// the sound switch that pauses all audio and starts on for the first visit after each app start.
/// </summary>
public class GUIManager : Behaviour
{
    public const string SoundOnKey = "SoundOn";

    public MiniGame4GameManager? Game;
    public GameObject? MainScreenPanel, InstructionsPanel, IngameScreenPanel, PauseScreenPanel, EndScreenPanel, HighScorePanel;
    public Text? highScoreValue;
    public Toggle? toggleSoundBtn;
    public GameObject? entCounter;
    public EntryCounterScript? eScript;

    public static bool isSoundOn = true;
    public static bool isRestart;
    public static bool isIngame;

    protected override void Start()
    {
        // Home and Restart can leave from the end panel, which froze time, and don't unfreeze it
        // themselves.
        Time.TimeScale = 1f;
        entCounter = GameObject.Find(EntryCounterScript.ObjectName);
        eScript = entCounter?.GetComponent<EntryCounterScript>();
        int counter = eScript?.getCounter() ?? 0;
        // A count of 0 forces sound on, whatever was saved. After one Home or Restart the count is
        // 1, and a saved 0 then keeps the sound off.
        if (counter == 0 || !Prefs.HasKey(SoundOnKey) || Prefs.GetInt(SoundOnKey) == 1)
        {
            toggleSoundBtn?.SetIsOnWithoutNotify(true);
            turnOnSound();
        }
        else if (Prefs.GetInt(SoundOnKey) == 0)
        {
            toggleSoundBtn?.SetIsOnWithoutNotify(false);
            turnOffSound();
        }
        // Set by OnButton_Restart just before the load: play starts without a stop at the main
        // panel, and clearing it keeps later loads from doing the same.
        if (isRestart)
        {
            OnButton_Play();
            isRestart = false;
        }
    }

    public void turnOnSound()
    {
        isSoundOn = true;
        AudioListener.Pause = false;
        Prefs.SetInt(SoundOnKey, 1);
    }

    public void turnOffSound()
    {
        isSoundOn = false;
        AudioListener.Pause = true;
        // MiniGame4GameManager calls this every frame while sound is off, so the value is written
        // only when it isn't 0 already; -1 stands for a missing key.
        if (Prefs.GetInt(SoundOnKey, -1) != 0) Prefs.SetInt(SoundOnKey, 0);
    }

    public void OnButton_Sound()
    {
        if (isSoundOn) turnOffSound(); else turnOnSound();
        // Sets the toggle without raising its change event, which could otherwise call back into
        // this method.
        toggleSoundBtn?.SetIsOnWithoutNotify(isSoundOn);
    }

    public void OnButton_Play()
    {
        Time.TimeScale = 1f;
        Game?.resumeGame();
        showIngamePanel();
    }

    public void showIngamePanel()
    {
        isIngame = true;
        if (Game != null) Game.isGamePaused = false;
        PauseScreenPanel?.SetActive(false);
        MainScreenPanel?.SetActive(false);
        IngameScreenPanel?.SetActive(true);
    }

    public void hideIngamePanel()
    {
        isIngame = false;
        IngameScreenPanel?.SetActive(false);
    }

    public void showMainPanel()
    {
        Time.TimeScale = 0f;
        IngameScreenPanel?.SetActive(false);
        PauseScreenPanel?.SetActive(false);
        EndScreenPanel?.SetActive(false);
        MainScreenPanel?.SetActive(true);
    }

    public void hideMainPanel() => MainScreenPanel?.SetActive(false);

    public void OnButton_InGamePause()
    {
        Time.TimeScale = 0f;
        Game?.pauseGame();
        showPausePanel();
    }

    public void showPausePanel()
    {
        Time.TimeScale = 0f;
        Game?.pauseGame();
        PauseScreenPanel?.SetActive(true);
        hideIngamePanel();
    }

    public void OnButton_InGameResume()
    {
        Time.TimeScale = 1f;
        if (Game != null) Game.isGamePaused = false;
        showIngamePanel();
    }

    public void showGameOverPanel()
    {
        Time.TimeScale = 0f;
        hideIngamePanel();
        EndScreenPanel?.SetActive(true);
    }

    public void OnButton_Instructions() => showInstructionsPanel();

    public void showInstructionsPanel()
    {
        hideMainPanel();
        InstructionsPanel?.SetActive(true);
    }

    public void hideInstructionsPanel()
    {
        InstructionsPanel?.SetActive(false);
        showMainPanel();
    }

    public void OnButton_HighScore() => showHighScorePanel();

    public void showHighScorePanel()
    {
        hideMainPanel();
        HighScorePanel?.SetActive(true);
        if (highScoreValue != null) highScoreValue.Content = Prefs.GetInt(MiniGame4GameManager.BestScoreKey, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void hideHighScorePanel()
    {
        HighScorePanel?.SetActive(false);
        showMainPanel();
    }

    public void OnButton_Exit()
    {
        // AudioListener.Pause is global, so a muted jumper would silence the rest of the app. This
        // also stores the sound switch as on.
        turnOnSound();
        Time.TimeScale = 1f;
        SceneLoader.LoadScene(Constants.MINIGAMES);
    }

    public void OnButton_InGameExit()
    {
        isRestart = false;
        Time.TimeScale = 1f;
        SceneLoader.LoadScene(Constants.MINI_GAME_4);
    }

    public void OnButton_Home()
    {
        isRestart = false;
        // Counting the return makes the next Start respect the saved sound choice.
        eScript?.incrementCounter();
        SceneLoader.LoadScene(Constants.MINI_GAME_4);
    }

    public void OnButton_Restart()
    {
        isRestart = true;
        eScript?.incrementCounter();
        if (entCounter != null) EngineObject.DontDestroyOnLoad(entCounter);
        ArcadeAds.ShowMiniGame4Interstitial?.Invoke();
        SceneLoader.LoadScene(Constants.MINI_GAME_4);
    }

    private static bool Shown(GameObject? panel) => panel != null && panel.ActiveSelf;

    /// <summary>The back key, first match wins.</summary>
    public void CheckBack()
    {
        // The confirm keys act on the visible panel and then return, so a back press in the same
        // frame is left out.
        if (Input.GetKeyDown(KeyNames.Return) || Input.GetKeyDown(KeyNames.Space))
        {
            if (Shown(MainScreenPanel)) OnButton_Play();
            else if (Shown(PauseScreenPanel)) OnButton_InGameResume();
            else if (Shown(EndScreenPanel)) OnButton_Restart();
            return;
        }
        if (!Input.BackPressed) return;
        // One press does one thing, and the order decides when several panels show. The high score
        // panel is tried only while the game is paused, which it is from loading until play; with
        // none of these panels showing and no pause, back opens the pause.
        if (Shown(MainScreenPanel)) OnButton_Exit();
        else if (Shown(IngameScreenPanel)) OnButton_InGamePause();
        else if (Shown(EndScreenPanel)) OnButton_Home();
        else if (Shown(InstructionsPanel)) hideInstructionsPanel();
        else if (Shown(PauseScreenPanel)) OnButton_InGameResume();
        else if (Game is { isGamePaused: true })
        {
            if (Shown(HighScorePanel)) hideHighScorePanel();
        }
        else OnButton_InGamePause();
    }
}
