using Oralie.Engine.Preferences;

namespace Oralie.Engine;

/// <summary>
/// Local notifications on the desktop. The schedule lives in a JSON file in the data folder so it
/// survives the game closing; a notification whose time passes while the game runs, or passed
/// while it was closed, is shown at a following frame, a few per frame. Times come from the
/// runtime's wall clock. The file is outside input: only the ids the game books are taken from
/// it, and a file that held anything else is kept aside, never written over.
/// </summary>
public sealed class DesktopNotificationService : INotificationService, IDeviceTick
{
    public const string FileName = "notifications.json";

    /// <summary>The game books ids 1 to 5, one notification each.</summary>
    public const int FirstId = 1;
    public const int LastId = 5;

    /// <summary>Each one may start a helper program; a backlog is spread over frames.</summary>
    public const int MaxShownPerFrame = 2;

    private readonly IWallClock _clock;
    private readonly IDesktopNotifier _notifier;
    private readonly NotificationSchedule _schedule = new();
    private readonly List<ScheduledNotification> _due = new();
    private bool _saveFailing;
    // False when a file we could not read or move aside is still where ours would go.
    private bool _mayWrite = true;

    public DesktopNotificationService(IWallClock clock, string filePath, IDesktopNotifier notifier)
    {
        _clock = clock;
        _notifier = notifier;
        FilePath = filePath;
        Load();
    }

    public string FilePath { get; }

    public static bool IsGameId(int id) => id is >= FirstId and <= LastId;

    public void Schedule(int id, string title, string text, int delayMinutes)
    {
        if (!IsGameId(id))
        {
            Log.Warn($"Notification {id} was not scheduled: only ids {FirstId} to {LastId} are kept.");
            return;
        }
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

    /// <summary>Shows what is due now, at most <see cref="MaxShownPerFrame"/>; returns how many were shown or logged.</summary>
    public int DeliverDue()
    {
        _due.Clear();
        if (!_schedule.TakeDue(_clock.UtcNow, _due, MaxShownPerFrame)) return 0;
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
        List<ScheduledNotification> entries;
        int unusable;
        try
        {
            entries = NotificationScheduleFile.Read(FilePath, out unusable);
        }
        catch (FormatException e)
        {
            SetAside($"is damaged ({e.Message})");
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _mayWrite = false;
            Log.Warn($"The notification schedule {FilePath} could not be read ({e.Message}); it is left as it is and nothing is booked this session.");
            return;
        }

        int total = entries.Count + unusable;
        foreach (var n in entries)
        {
            // The first entry of an id wins; the game never writes two.
            if (IsGameId(n.Id) && !_schedule.Items.Any(booked => booked.Id == n.Id)) _schedule.Set(n);
        }
        int dropped = total - _schedule.Items.Count;
        if (dropped > 0)
            SetAside($"is damaged ({dropped} of its {total} entries could not be used, {_schedule.Items.Count} were kept)");
    }

    private void SetAside(string problem)
    {
        var now = TimeZoneInfo.ConvertTimeFromUtc(_clock.UtcNow, _clock.Zone);
        if (DamagedStoreFile.TrySetAside(FilePath, now, out string asideName, out string moveProblem))
        {
            Log.Warn($"The notification schedule {FilePath} {problem}; kept it as '{asideName}'.");
            return;
        }
        _mayWrite = false;
        Log.Warn($"The notification schedule {FilePath} {problem} and could not be moved aside ({moveProblem}); nothing is booked on disk this session.");
    }

    private void Save()
    {
        if (!_mayWrite) return;
        if (NotificationScheduleFile.TryWrite(FilePath, _schedule.Items, out var problem))
        {
            _saveFailing = false;
            return;
        }
        if (!_saveFailing) Log.Warn($"The notification schedule could not be saved to {FilePath}: {problem}");
        _saveFailing = true;
    }
}
