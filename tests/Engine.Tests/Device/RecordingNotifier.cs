/*
 * Keeps each notification it is asked to show, in order, and reports success.
 */
namespace Oralie.Engine.Tests.DeviceServices;

internal sealed class RecordingNotifier : IDesktopNotifier
{
    public List<ScheduledNotification> Shown { get; } = new();

    public bool Show(ScheduledNotification notification)
    {
        Shown.Add(notification);
        return true;
    }
}
