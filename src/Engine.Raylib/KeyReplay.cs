namespace Oralie.Engine.Raylib;

/// <summary>
/// Turns one key's state as polled now, and the presses of it that raylib queued since the last
/// frame, into downs and ups in order: a key pressed and let go between two frames still goes down
/// (and up in the next frame), and one let go and pressed again between two frames goes up and down.
/// </summary>
public static class KeyReplay
{
    /// <summary>Feeds the changes to <paramref name="input"/>; returns whether the key is held afterwards.</summary>
    public static bool Feed(InputState input, string name, bool wasHeld, int queuedPresses, bool downNow)
    {
        bool held = wasHeld;
        for (int i = 0; i < queuedPresses; i++)
        {
            if (held) input.KeyUp(name);
            input.KeyDown(name);
            held = true;
        }
        if (held == downNow) return held;
        if (downNow) input.KeyDown(name);
        else input.KeyUp(name);
        return downNow;
    }
}
