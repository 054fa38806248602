namespace Oralie.Engine;

/// <summary>Shows a due notification on the desktop.</summary>
public interface IDesktopNotifier
{
    /// <summary>False when it could only be logged.</summary>
    bool Show(ScheduledNotification notification);
}
