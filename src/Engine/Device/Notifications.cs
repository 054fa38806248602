/*
 * Forwards each call to the current runtime's service, looked up afresh and never cached.
 */
namespace Oralie.Engine;

/// <summary>Static view of the running app's <see cref="INotificationService"/>.</summary>
public static class Notifications
{
    /// <summary>
    /// Throws InvalidOperationException when no runtime is running or no service is installed.
    /// </summary>
    private static INotificationService Service => DeviceServiceLookup.Require<INotificationService>();

    public static void Schedule(int id, string title, string text, int delayMinutes) => Service.Schedule(id, title, text, delayMinutes);
    public static bool Cancel(int id) => Service.Cancel(id);
    public static IReadOnlyList<ScheduledNotification> List() => Service.List();
}
