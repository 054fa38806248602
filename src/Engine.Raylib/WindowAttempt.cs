namespace Oralie.Engine.Raylib;

/// <summary>What one try at getting a display for the window came to, and why not when it failed.</summary>
public readonly record struct WindowAttempt(WindowAttemptKind Kind, string Reason)
{
    public static WindowAttempt Ready => new(WindowAttemptKind.Ready, "");
    public static WindowAttempt Again(string reason) => new(WindowAttemptKind.TryAgain, reason);
    public static WindowAttempt Never(string reason) => new(WindowAttemptKind.GiveUp, reason);
}
