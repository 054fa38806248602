namespace Oralie.Engine;

/// <summary>
/// Local notifications on the desktop. The schedule lives in a JSON file in the data folder so it
/// survives the game closing; a notification whose time passes while the game runs, or passed
/// while it was closed, is shown at the next frame. Times come from the runtime's wall clock.
/// </summary>
public sealed class DesktopNotificationService : INotificationService, IDeviceTick
{
    public const string FileName = "notifications.json";

    private readonly IWallClock _clock;
    private readonly IDesktopNotifier _notifier;
    private readonly NotificationSchedule _schedule = new();
    private readonly List<ScheduledNotification> _due = new();
    private bool _saveFailing;

    public DesktopNotificationService(IWallClock clock, string filePath, IDesktopNotifier notifier)
    {
        _clock = clock;
        _notifier = notifier;
        FilePath = filePath;
        Load();
    }

    public string FilePath { get; }

    public void Schedule(int id, string title, string text, int delayMinutes)
    {
        _schedule.Set(NotificationSchedule.Make(id, title, text, delayMinutes, _clock.UtcNow));
        Save();
    }

    public bool Cancel(int id)
    {
        if (!_schedule.Remove(id)) return false;
        Save();
        return true;
    }

    public IReadOnlyList<ScheduledNotification> List() => _schedule.Items.ToArray();

    /// <summary>Shows what is due now; returns how many were shown or logged.</summary>
    public int DeliverDue()
    {
        _due.Clear();
        if (!_schedule.TakeDue(_clock.UtcNow, _due)) return 0;
        foreach (var n in _due)
        {
            try { _notifier.Show(n); }
            catch (Exception e) { Log.Warn($"Notification {n.Id} could not be shown: {e.Message}"); }
        }
        Save();
        return _due.Count;
    }

    void IDeviceTick.Tick(Runtime runtime) => DeliverDue();

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            foreach (var n in NotificationScheduleFile.Read(FilePath)) _schedule.Set(n);
        }
        catch (FormatException e)
        {
            Log.Warn($"The notification schedule {FilePath} is damaged ({e.Message}); it was ignored.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The notification schedule {FilePath} could not be read ({e.Message}); it was ignored.");
        }
    }

    private void Save()
    {
        if (NotificationScheduleFile.TryWrite(FilePath, _schedule.Items, out var problem))
        {
            _saveFailing = false;
            return;
        }
        if (!_saveFailing) Log.Warn($"The notification schedule could not be saved to {FilePath}: {problem}");
        _saveFailing = true;
    }
}
