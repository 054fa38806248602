using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Pet;
using Oralie.Game.Services;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

/// <summary>
/// Where the HUD reaches other parts of the game and the device: the sound library, the pet, the
/// voice recorder, the ad manager, the app's identity, links, permissions and quitting. Each
/// reach is quiet when the other side is not there.
/// </summary>
public partial class UIButtonHandler
{
    public const string NoAdsMessage = "There are no ads currently, please try again later";

    private IVoiceRecorder? _recorder;

    /// <summary>The click of every HUD button, when the sound is on.</summary>
    public virtual void PlayButtonSound()
    {
        if (Prefs.GetInt(Constants.SOUND) == 1) PlayClipOn(audioSource, HudClip.ButtonClick);
    }

    private void PlayHudClip(HudClip clip) => PlayClipOn(audioSource, clip);

    /// <summary>Plays a clip of the sound library once on a source; nothing when either is missing.</summary>
    internal static void PlayClipOn(AudioSource? source, HudClip clip)
    {
        if (source == null || !source.Alive()) return;
        if (ClipOf(clip) is { } audio) source.PlayOneShot(audio);
    }

    /// <summary>The sound library's clip for a HUD sound (the music manager's, else the shared library's).</summary>
    private static AudioClip? ClipOf(HudClip clip)
    {
        if (AudioManager.Live is { } audio)
        {
            return clip switch
            {
                HudClip.ButtonClick => audio.buttonClick,
                HudClip.LevelUpTransition => audio.levelUpTransition,
                HudClip.UnlockItem => audio.unlockItem,
                _ => audio.happines,
            };
        }
        string field = clip switch
        {
            HudClip.ButtonClick => "buttonClick",
            HudClip.LevelUpTransition => "levelUpTransition",
            HudClip.UnlockItem => "unlockItem",
            _ => "happines",
        };
        return Oralie.Game.Content.Sound.SoundLibrary.Shared.Has(field) ? Oralie.Game.Content.Sound.SoundLibrary.Shared.Get(field) : null;
    }

    private static void StartMusic() => AudioManager.Live?.PlaySound();

    private static void StopMusic() => AudioManager.Live?.StopSound();

    /// <summary>The pet cheers: its happy animation and voice.</summary>
    private static void PetCheers(Character pet)
    {
        pet.PlayAnimation(Constants.HAPPINES);
        pet.PlayCharacterSound(ClipOf(HudClip.Happines), 0f);
    }

    private static void PetFarts() => Character.Live?.On_Fart();

    /// <summary>Whether the adult pet's base layer is in "Idle", "Listen" or "Talk".</summary>
    private static bool PetCanListen()
    {
        if (Character.Live is not { } pet) return false;
        var animator = pet.anim ?? pet.GetComponent<Animator>();
        if (animator == null) return pet.IsIdle;
        var state = animator.GetCurrentStateInfo(0);
        return state.IsName(Constants.IDLE) || state.IsName(Constants.LISTEN) || state.IsName(Constants.TALK);
    }

    /// <summary>The scene's voice recorder: the pet's <see cref="VoiceRecording"/>, or any other recorder the scene holds.</summary>
    private IVoiceRecorder? FindRecorder()
    {
        if (_recorder is VoiceRecorderLink link && link.Recording.Alive()) return _recorder;
        if (_recorder is EngineObject alive && alive.Alive()) return _recorder;
        if (VoiceRecording.Live is { } voice) return _recorder = new VoiceRecorderLink(voice);
        _recorder = GameObject.FindObjectOfType<IVoiceRecorder>(includeInactive: true);
        return _recorder;
    }

    /// <summary>Shows the double-coins video; set by the ad manager when it starts.</summary>
    public static Action? DoubleCoinsVideo { get; set; }

    /// <summary>Takes the HUD's cross-promotion button; set by the ad manager when it starts.</summary>
    public static Action<Button?>? CrossPromoButtonTaker { get; set; }

    private void ShowDoubleCoinsVideo()
    {
        if (DoubleCoinsVideo is { } show) show();
        else ShowItemPurchasePanel("", false, NoAdsMessage);
    }

    private void HandOverCrossPromoButton()
    {
        if (crossPromoButton == null) return;
        if (CrossPromoButtonTaker is { } take) take(crossPromoButton.GetComponent<Button>());
        else crossPromoButton.SetActive(false);
    }

    private static ApplicationService? App => Runtime.Current?.GetService<ApplicationService>();

    private void ReadAppIdentity()
    {
        var identity = App?.Identity ?? AppIdentity.Default;
        bundleIdentifier = identity.Identifier;
        channelName = identity.CompanyName;
        productName = identity.ProductName;
    }

    private static RateMe.SelectStore LinkStore(SelectStore store) => (RateMe.SelectStore)(int)store;

    /// <summary>The calm line shown when a link could not be opened, with its address.</summary>
    public static string LinkFailedMessage(string url)
    {
        // the query goes on a line of its own: text breaks only at blanks, and an address has none
        int query = url.IndexOf('?', StringComparison.Ordinal);
        string shown = query > 0 ? url[..query] + "\n" + url[query..] : url;
        return "This link could not be opened here. You can visit it yourself:\n" + shown;
    }

    /// <summary>A link whose opener has not answered yet; a late failure still reaches the player.</summary>
    private UrlOpening? _linkOpening;

    private void OpenUrl(string? url)
    {
        if (string.IsNullOrEmpty(url)) return;
        _linkOpening = OpenWatched(url);
        CheckLink();
    }

    /// <summary>Opens an address through the app; without one nothing can open it.</summary>
    internal static UrlOpening OpenWatched(string url)
    {
        if (App is { } app) return app.OpenURLWatched(url);
        Log.Info($"No browser here to open {url}");
        return UrlOpening.Done(url, false);
    }

    /// <summary>Polled each frame: a link known to have failed shows the message box once.</summary>
    private void CheckLink()
    {
        if (_linkOpening is not { Pending: false } opening) return;
        _linkOpening = null;
        if (opening.Failed) ShowItemPurchasePanel("", false, LinkFailedMessage(opening.Url));
    }

    private static void QuitApp()
    {
        if (App is { } app) app.Quit();
        else Runtime.Current?.RequestQuit();
    }

    /// <summary>Whether the app may use a permission: asked of the device on Android, granted elsewhere.</summary>
    public bool CheckPermision(string permission)
    {
        if (App?.Platform != AppPlatform.Android) return true;
        return Runtime.Current?.GetService<IPermissions>() is not { } permissions || permissions.IsGranted(permission);
    }

    /// <summary>Asks for the microphone; the answer only sets a flag that the next frame acts on.</summary>
    private void RequestMicrophonePermission()
    {
        if (Runtime.Current?.GetService<IPermissions>() is not { } permissions)
        {
            isPermisionDenied = true;
            return;
        }
        permissions.Request(Constants.PERMISSION_RECORD_AUDIO, _ => isPermisionGranted = true, _ => isPermisionDenied = true);
    }
}
