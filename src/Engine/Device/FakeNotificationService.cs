namespace Oralie.Engine;

/// <summary>
/// Notifications kept in memory; due ones move to <see cref="Shown"/> at the next frame.
/// <see cref="Unavailable"/> makes scheduling fail as a missing plugin would.
/// </summary>
public sealed class FakeNotificationService(IWallClock clock) : INotificationService, IDeviceTick
{
    private readonly NotificationSchedule _schedule = new();

    public bool Unavailable { get; set; }
    public List<ScheduledNotification> Shown { get; } = new();

    public void Schedule(int id, string title, string text, int delayMinutes)
    {
        if (Unavailable)
        {
            Log.Warn($"Notifications are unavailable; notification {id} was not scheduled.");
            return;
        }
        _schedule.Set(NotificationSchedule.Make(id, title, text, delayMinutes, clock.UtcNow));
    }

    public bool Cancel(int id) => _schedule.Remove(id);

    public IReadOnlyList<ScheduledNotification> List() => _schedule.Items.ToArray();

    void IDeviceTick.Tick(Runtime runtime) => _schedule.TakeDue(clock.UtcNow, Shown);
}
