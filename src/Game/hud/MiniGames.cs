using System.Collections;
using Oralie.Engine;
using Oralie.Game.Services;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

/// <summary>
/// The mini-games corner: five buttons open the arcade games, the close button goes back to the
/// living room after the exit ad, and app buttons open other apps' store pages. While a scene
/// loads, the overlay shows its progress. A game that is not in this build yet gets a friendly
/// note instead of a load, and the player stays.
/// </summary>
public class MiniGames : GuiBehaviour
{
    public const string ComingSoonMessage = "This game is still being built. Come back soon!";
    public const float CloseDelay = 0.15f;

    /// <summary>Shows the exit interstitial; set by the ad manager when it starts.</summary>
    public static Action? ExitInterstitial { get; set; }

    public string generatedURL = "";
    public bool fail;
    public SceneLoadOperation? async;

    /// <summary>The loading overlay: a canvas, off until a load starts; the progress image at child 0 of child 0; a text.</summary>
    public GameObject? LoadingRaycaster;

    /// <summary>The note shown for a game that is not here yet, and its text.</summary>
    public GameObject? panelMessage;
    public Text? textMessage;

    private int _progressShown = -1;

    protected override void Start()
    {
        // An arcade game may have left the game paused or in landscape.
        Screen.Orientation = ScreenOrientation.Portrait;
        Time.TimeScale = 1f;
    }

    public void OnButton_MiniGame1() => LoadScene(Constants.MINI_GAME_1);
    public void OnButton_MiniGame2() => LoadScene(Constants.MINI_GAME_2);
    public void OnButton_MiniGame3() => LoadScene(Constants.MINI_GAME_3);
    public void OnButton_MiniGame4() => LoadScene(Constants.MINI_GAME_4);
    public void OnButton_MiniGame5() => LoadScene(Constants.MINI_GAME_5);

    /// <summary>Starts loading a scene in the background; it takes over once loaded. A load already running wins.</summary>
    public void LoadScene(string scene)
    {
        if (async != null) return;
        if (Runtime.Current?.Scenes.IsRegistered(scene) != true)
        {
            Log.Info($"Scene '{scene}' is not in the game yet; the launcher stays.");
            ShowMessage(ComingSoonMessage);
            return;
        }
        async = SceneLoader.LoadSceneAsync(scene);
    }

    public void OnButton_Close()
    {
        ExitInterstitial?.Invoke();
        StartSequence(LoadingScene());
    }

    private IEnumerator LoadingScene()
    {
        yield return new WaitSeconds(CloseDelay);
        LoadScene(Constants.LIVINGROOM);
    }

    /// <summary>Opens another app's store page in the store the game was set up for.</summary>
    public void OnButton_OpenApp(string gameID)
    {
        var url = AppLink(StoreChoice.Current, gameID);
        if (url == null) return;
        generatedURL = url;
        _linkOpening = UIButtonHandler.OpenWatched(url);
        CheckLink();
    }

    private UrlOpening? _linkOpening;

    protected override void Update() => CheckLink();

    /// <summary>A store page known to have failed to open tells the player so, with its address.</summary>
    private void CheckLink()
    {
        if (_linkOpening is not { Pending: false } opening) return;
        _linkOpening = null;
        if (opening.Failed) ShowMessage(UIButtonHandler.LinkFailedMessage(opening.Url));
    }

    /// <summary>The store page of an app: secure on Google Play, plain on Amazon; none for another store.</summary>
    public static string? AppLink(SelectStore store, string gameID, StoreSettings? settings = null)
    {
        settings ??= StoreSettings.Current;
        try
        {
            return store switch
            {
                SelectStore.Google_Play => StoreUrl.Build(Uri.UriSchemeHttps, settings.GooglePlayHost, StoreLinks.GooglePlayDetailsPath, ("id", gameID)),
                SelectStore.Amazon_Store => StoreUrl.Build(Uri.UriSchemeHttp, settings.AmazonHost, StoreLinks.AmazonPath, ("p", gameID)),
                _ => null,
            };
        }
        catch (ArgumentException e)
        {
            Log.Warn($"The app link could not be made: {e.Message}");
            return null;
        }
    }

    public void OnButton_CloseMessage() => panelMessage?.SetActive(false);

    private void ShowMessage(string message)
    {
        if (textMessage != null) textMessage.Content = message;
        panelMessage?.SetActive(true);
    }

    protected override void OnGui(GuiPass gui)
    {
        _ = gui;
        if (async == null || LoadingRaycaster == null) return;
        if (LoadingRaycaster.GetComponent<Canvas>() is { } canvas && !canvas.Enabled) canvas.Enabled = true;
        float progress = async.Progress;
        if (ChildOf(ChildOf(LoadingRaycaster, 0), 0)?.GetComponent<Image>() is { } bar) bar.FillAmount = progress;
        if (LoadingRaycaster.GetComponentInChildren<Text>(true) is { } label)
        {
            // whole percent steps only, so the text changes at most a hundred times
            int shown = (int)MathF.Round(progress * 100f);
            if (shown == _progressShown && label.Content.Length > 0) return;
            _progressShown = shown;
            label.Content = NumberFormat.Pattern("{0:N0}%", progress * 100f);
        }
    }

    private static GameObject? ChildOf(GameObject? parent, int index)
        => parent != null && parent.Transform.ChildCount > index ? parent.Transform.GetChild(index).GameObject : null;
}
