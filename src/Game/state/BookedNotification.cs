namespace Oralie.Game.State;

/// <summary>One reminder to book: its id (a later booking with the same id replaces it), text and delay.</summary>
public readonly record struct BookedNotification(int Id, string Text, int DelayMinutes);
