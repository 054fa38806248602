namespace Oralie.Engine;

/// <summary>Class, method and field names that the Android bridge stand-in answers.</summary>
public static class AndroidCalls
{
    /// <summary>Local notifications: static setNotification(int id, string title, string text, int delayMinutes).</summary>
    public const string NotificationPlugin = "com.tolvane.AlarmReceiver";
    public const string SetNotification = "setNotification";

    /// <summary>Our own share route: static shareText(string subject, string text), answers bool.</summary>
    public const string ShareIntent = "com.oraliegames.playfuloralie.Share";
    public const string ShareText = "shareText";

    /// <summary>Our own route to the app's page in the system settings: static open(), answers bool.</summary>
    public const string AppSettings = "com.oraliegames.playfuloralie.AppSettings";
    public const string OpenAppSettings = "open";

    /// <summary>The OS version; its static int field SDK_INT is the API level.</summary>
    public const string BuildVersion = "android.os.Build$VERSION";
    public const string SdkInt = "SDK_INT";

    /// <summary>The cross-promotion library's classes; on this platform their calls are logged and ignored.</summary>
    public const string CrossInterstitialAd = "com.Vesnari.ads.initialisation.CrossInterstitialAd";
    public const string ButtonImageDictionary = "com.Vesnari.ads.button_dictionary.ButtonImageDictionary";
}
