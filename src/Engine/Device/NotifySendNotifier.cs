namespace Oralie.Engine;

/// <summary>
/// Shows notifications with notify-send when it is installed; otherwise they only reach the log
/// (where the log escapes whatever the texts hold).
/// Title and text follow "--", so a text starting with '-' is never read as an option.
/// </summary>
public sealed class NotifySendNotifier(ICommandRunner runner, string appName) : IDesktopNotifier
{
    private bool _missingLogged;

    public bool Show(ScheduledNotification notification)
    {
        string line = $"Notification {notification.Id}: {notification.Title}: {notification.Text}";
        var path = runner.Find("notify-send");
        if (path == null)
        {
            if (!_missingLogged) Log.Info("notify-send is not installed; notifications are only written to the log.");
            _missingLogged = true;
            Log.Info(line);
            return false;
        }
        Log.Debug(line);
        // notify-send refuses an empty summary.
        var title = string.IsNullOrWhiteSpace(notification.Title) ? appName : notification.Title;
        return runner.Run(path, [$"--app-name={appName}", "--", title, notification.Text]) != CommandResult.NotStarted;
    }
}
