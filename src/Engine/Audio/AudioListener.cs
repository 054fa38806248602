namespace Oralie.Engine;

/// <summary>Static view of the running runtime's listener: the global audio pause and volume.</summary>
public static class AudioListener
{
    /// <summary>Freezes every voice whose source does not ignore the listener's pause.</summary>
    public static bool Pause
    {
        get => Runtime.Current?.GetSystem<AudioSystem>()?.ListenerPaused ?? false;
        set { if (Runtime.Current is { } r) AudioSystem.Of(r).ListenerPaused = value; }
    }

    /// <summary>Global volume. Read back as set; what is heard is capped at 1.</summary>
    public static float Volume
    {
        get => Runtime.Current?.GetSystem<AudioSystem>()?.ListenerVolume ?? 1f;
        set { if (Runtime.Current is { } r) AudioSystem.Of(r).ListenerVolume = value; }
    }
}
