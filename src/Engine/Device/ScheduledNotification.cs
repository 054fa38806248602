namespace Oralie.Engine;

/// <summary>A local notification waiting for its time.</summary>
public sealed record ScheduledNotification(int Id, string Title, string Text, DateTime DueUtc);
