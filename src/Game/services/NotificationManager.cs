using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>
/// Books local notifications through the Android-side alarm plugin. The plugin shows each one
/// after its delay; booking an id again replaces the earlier one.
/// </summary>
public class NotificationManager : Behaviour
{
    public const string PluginClass = "com.tolvane.AlarmReceiver";
    public const string PluginMethod = "setNotification";

    /// <summary>Title of every reminder: the application's product name.</summary>
    public static string ProductName =>
        Runtime.Current?.GetService<ApplicationService>()?.ProductName ?? AppIdentity.Default.ProductName;

    protected override void Start()
    {
        if (Runtime.Current?.GetService<ApplicationService>() is { } app) app.ScreenSleepTimeout = SleepTimeout.NeverSleep;
    }

    /// <summary>Schedules one local notification <paramref name="delayInMinutes"/> from now.</summary>
    public static void SetNotification(int ID, string title, string description, int delayInMinutes)
    {
        if (Runtime.Current?.GetService<IAndroidBridge>() is not { } bridge)
        {
            Log.Warn($"Notification {ID} was not booked: there is no plugin bridge.");
            return;
        }
        bridge.CallStatic(PluginClass, PluginMethod, ID, title, description, delayInMinutes);
    }
}
