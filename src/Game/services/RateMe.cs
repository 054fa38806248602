using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>Three buttons: rate the game in its store, see the maker's other apps, share a link to the game.</summary>
public partial class RateMe : Behaviour
{
    /// <summary>Read from the platform when the component starts.</summary>
    public string bundleIdentifier = "";

    /// <summary>Kept for the editor; nothing uses it.</summary>
    public string emailSubject = "";

    /// <summary>The company name, read when the component starts; its blanks become "+" at the first more-apps press.</summary>
    public string channelName = "";

    public static RateMe? instance;

    public SelectStore Store = SelectStore.Google_Play;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        ApplicationService? app = Runtime.Current?.GetService<ApplicationService>();
        bundleIdentifier = app?.Identifier ?? AppIdentity.Default.Identifier;
        channelName = app?.CompanyName ?? AppIdentity.Default.CompanyName;
    }

    public void OnButton_Rate() => Open(StoreLinks.Rate(Store, bundleIdentifier));

    public void OnButton_MoreApps()
    {
        channelName = StoreLinks.BlanksAsPlus(channelName);
        Open(StoreLinks.MoreApps(Store, channelName, bundleIdentifier));
    }

    public void OnButton_Share()
    {
        ApplicationService? app = Runtime.Current?.GetService<ApplicationService>();
        var (subject, text) = ShareMessage.For(Store, app?.ProductName ?? AppIdentity.Default.ProductName, bundleIdentifier);
        if (Runtime.Current?.GetService<IAndroidBridge>() is not { } bridge)
        {
            Log.Warn("Sharing is not available here.");
            return;
        }
        bridge.CallStatic(AndroidCalls.ShareIntent, AndroidCalls.ShareText, subject, text);
    }

    private static void Open(string? url)
    {
        if (url is null) return;
        if (Runtime.Current?.GetService<ApplicationService>() is { } app) app.OpenURL(url);
        else Log.Warn("No way to open links here.");
    }
}
