using Oralie.Engine;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>Keyboard stand-ins for fingers: 1 to 4 and D F J K tap the middle of columns 1 to 4.</summary>
public static class TileKeys
{
    public static readonly string[] Digits = { "1", "2", "3", "4" };
    public static readonly string[] Home = { "D", "F", "J", "K" };

    /// <summary>The column (0-based) of a key pressed this frame, in key order; -1 when none is left.</summary>
    public static int NextPressed(ref int cursor)
    {
        while (cursor < Digits.Length * 2)
        {
            int i = cursor++;
            string key = i < Digits.Length ? Digits[i] : Home[i - Digits.Length];
            if (Input.GetKeyDown(key)) return i % Digits.Length;
        }
        return -1;
    }
}
