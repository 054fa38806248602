namespace Oralie.Engine.Raylib;

public enum WindowAttemptKind
{
    /// <summary>The display is there and the window can be made.</summary>
    Ready,
    /// <summary>Failed this time; a busy display drops new clients now and then.</summary>
    TryAgain,
    /// <summary>Failed for good (no display named, a library missing): trying again cannot help.</summary>
    GiveUp,
}
