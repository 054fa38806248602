namespace Oralie.Engine;

/// <summary>The booked notifications, one per id, and which of them are due.</summary>
public sealed class NotificationSchedule
{
    private readonly List<ScheduledNotification> _items = new();

    public IReadOnlyList<ScheduledNotification> Items => _items;

    /// <summary>The earliest due time, <see cref="DateTime.MaxValue"/> when nothing is booked.</summary>
    public DateTime NextDueUtc { get; private set; } = DateTime.MaxValue;

    /// <summary>A notification due <paramref name="delayMinutes"/> after <paramref name="nowUtc"/> (a negative delay means now).</summary>
    public static ScheduledNotification Make(int id, string? title, string? text, int delayMinutes, DateTime nowUtc) =>
        new(id, title ?? "", text ?? "", nowUtc.AddMinutes(Math.Max(0, delayMinutes)));

    public void Set(ScheduledNotification notification)
    {
        int at = IndexOf(notification.Id);
        if (at >= 0) _items[at] = notification;
        else _items.Add(notification);
        Recompute();
    }

    public bool Remove(int id)
    {
        int at = IndexOf(id);
        if (at < 0) return false;
        _items.RemoveAt(at);
        Recompute();
        return true;
    }

    /// <summary>
    /// Moves the notifications due at <paramref name="nowUtc"/> into <paramref name="due"/>, earliest
    /// first, at most <paramref name="limit"/> of them; the rest stay for a later call.
    /// </summary>
    public bool TakeDue(DateTime nowUtc, List<ScheduledNotification> due, int limit = int.MaxValue)
    {
        if (nowUtc < NextDueUtc || limit <= 0) return false;
        int before = due.Count;
        for (int i = 0; i < _items.Count; i++)
            if (_items[i].DueUtc <= nowUtc) due.Add(_items[i]);
        // Stable, so notifications due at the same time keep their booking order.
        var taken = due.GetRange(before, due.Count - before).OrderBy(n => n.DueUtc).Take(limit).ToList();
        due.RemoveRange(before, due.Count - before);
        due.AddRange(taken);
        foreach (var n in taken) _items.Remove(n);
        Recompute();
        return due.Count > before;
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < _items.Count; i++) if (_items[i].Id == id) return i;
        return -1;
    }

    private void Recompute()
    {
        var next = DateTime.MaxValue;
        foreach (var n in _items) if (n.DueUtc < next) next = n.DueUtc;
        NextDueUtc = next;
    }
}
