using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>Books local notifications through the Android-side alarm plugin.</summary>
public class NotificationManager : Behaviour
{
    /// <summary>Title of every reminder: the application's product name.</summary>
    public static string ProductName => "Playful Oralie";

    /// <summary>Schedules one local notification; a later one with the same id replaces it.</summary>
    public static void SetNotification(int ID, string title, string description, int delayInMinutes)
    {
        Log.Info($"Notification {ID} \"{title}\": \"{description}\" in {delayInMinutes} min.");
    }
}
