/*
 * Runs the coloring menu's buttons and, once the player leaves, the loading display. Start picks
 * the sound icons from the audio manager's volumes, and the toggles then flip icon and mute
 * together. The exit button stores its load operation in async, which ties the rest together:
 * while it is set, LoadScene, CreateOwn and a second exit do nothing, and OnGui shows its progress
 * on each pass.
 */
using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Coloring;

/// <summary>
/// The coloring book's menu: the chooser, the gallery and the player's own picture (each visit
/// refills the living room's meter a little), the music and sound switches on a sliding panel,
/// and the way back to the living room with the loading overlay.
/// </summary>
public class MainMenuController : GuiBehaviour
{
    public const float EnergyPerVisit = 15f;
    public const string IsOpen = "isOpen";

    public Persistent? persistent;
    public Sprite? musicOnSprite, musicOffSprite, sfxOnSprite, sfxOffSprite;
    public Animator? soundPanel;
    public Image? musicBtn, sfxBtn;
    public GameObject? LoadingRaycaster;
    public SceneLoadOperation? async;

    /// <summary>
    /// Starts outside 0 to 100, so the first pass of a load writes the label even at 0%.
    /// </summary>
    private int _progressShown = -1;

    /// <summary>Draws the pages away from the main thread while the player looks at the menu; tests turn it off.</summary>
    public static bool warmPages = true;

    protected override void Start()
    {
        if (warmPages) ColoringPageWarmUp.Start();
        persistent = Persistent.Find();
        var sounds = ColoringBookAudioManager.Live;
        // A saved volume equal to the start volume counts as on; without a live audio manager both
        // icons show on.
        bool musicOn = sounds == null || sounds.savedBackgroundVol == sounds.startBackgroundVol;
        bool sfxOn = sounds == null || sounds.savedSfxVol == sounds.startSfxVol;
        if (musicBtn != null) musicBtn.Sprite = musicOn ? musicOnSprite : musicOffSprite;
        if (sfxBtn != null) sfxBtn.Sprite = sfxOn ? sfxOnSprite : sfxOffSprite;
    }

    public void LoadScene(string sceneName)
    {
        // Returning before AddEnergy keeps a tap during the exit load from adding energy or
        // starting another scene change.
        if (async != null) return;
        EnergyHandler.Live?.AddEnergy(Constants.LIVINGROOM_ENERGY, EnergyPerVisit);
        ColoringBookAudioManager.Hint();
        MyUtils.ChangeScene(sceneName);
    }

    public void CreateOwn()
    {
        if (async != null) return;
        EnergyHandler.Live?.AddEnergy(Constants.LIVINGROOM_ENERGY, EnergyPerVisit);
        ColoringBookAudioManager.Hint();
        // Picture 0 is the blank page, which Painter also falls back to for a number outside the
        // book.
        if (persistent != null) persistent.SetSelectedImageAndPaint(0);
    }

    public void ToggleMusic()
    {
        ColoringBookAudioManager.Live?.ToggleBackgroundMute();
        // The next icon follows from the one displayed, not from the manager, so it relies on
        // Start having set the right one.
        if (musicBtn != null) musicBtn.Sprite = musicBtn.Sprite == musicOnSprite ? musicOffSprite : musicOnSprite;
    }

    public void ToggleSfx()
    {
        ColoringBookAudioManager.Live?.ToggleSfxMute();
        if (sfxBtn != null) sfxBtn.Sprite = sfxBtn.Sprite == sfxOnSprite ? sfxOffSprite : sfxOnSprite;
    }

    public void ToggleSoundPanel()
    {
        if (soundPanel != null) soundPanel.SetBool(IsOpen, !soundPanel.GetBool(IsOpen));
    }

    public void OnButton_Exit()
    {
        if (async != null) return;
        ColoringBookAudioManager.Hint();
        async = SceneLoader.LoadSceneAsync(Constants.LIVINGROOM);
    }

    protected override void OnGui(GuiPass gui)
    {
        _ = gui;
        if (async == null || LoadingRaycaster == null) return;
        if (LoadingRaycaster.GetComponent<Canvas>() is { } canvas && !canvas.Enabled) canvas.Enabled = true;
        float progress = async.Progress;
        // The fill image must be the first child of the overlay's first child; with another
        // hierarchy the bar is skipped silently.
        if (LoadingRaycaster.Transform.ChildCount > 0 && LoadingRaycaster.Transform.GetChild(0) is { ChildCount: > 0 } bar
            && bar.GetChild(0).GameObject.GetComponent<Image>() is { } fill) fill.FillAmount = progress;
        if (LoadingRaycaster.GetComponentInChildren<Text>(true) is { } label)
        {
            // Text is rebuilt only when the whole percentage changes: 0.426 and 0.428 both give
            // 43, so the second returns early unless the label is empty.
            int shown = (int)MathF.Round(progress * 100f);
            if (shown == _progressShown && label.Content.Length > 0) return;
            _progressShown = shown;
            label.Content = NumberFormat.Pattern("{0:N0}%", progress * 100f);
        }
    }
}
