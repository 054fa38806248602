namespace Oralie.Engine;

/// <summary>Local notifications shown after a delay, even when the game has closed in between.</summary>
public interface INotificationService
{
    /// <summary>Books a notification <paramref name="delayMinutes"/> from now, replacing one with the same id.</summary>
    void Schedule(int id, string title, string text, int delayMinutes);

    /// <summary>Drops the notification with this id; false when none was booked.</summary>
    bool Cancel(int id);

    /// <summary>The notifications still waiting, in booking order.</summary>
    IReadOnlyList<ScheduledNotification> List();
}
