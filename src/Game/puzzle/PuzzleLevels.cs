using System.Numerics;
using Oralie.Game.Content.Puzzle;

namespace Oralie.Game.Puzzle;

/// <summary>The eight puzzles' sizes and what a solved one pays.</summary>
public static class PuzzleLevels
{
    public const int Count = 8;

    /// <summary>The living-room meter from which a solved puzzle pays no coins or experience.</summary>
    public const float RewardMeterLimit = 95f;

    /// <summary>Rows and columns of puzzle n; an index above 7 gives one piece.</summary>
    public static (int Rows, int Columns) Grid(int n) => PuzzleContent.Grid(n);

    public static int Pieces(int n)
    {
        var (rows, columns) = Grid(n);
        return rows * columns;
    }

    public static float Energy(int pieces) => 2f * pieces;

    /// <summary>Coins and experience for a game worth <paramref name="energy"/>: a quarter of it, 1 to 10.</summary>
    public static int Reward(float energy) => Math.Clamp((int)MathF.Floor(energy * 0.25f), 1, 10);

    /// <summary>Size of a target cell's box by the number of pieces.</summary>
    public static Vector2 BoxSize(int pieces) => pieces switch
    {
        4 or 6 or 8 => new Vector2(5.5f, 7.5f),
        10 or 12 or 14 => new Vector2(2.5f, 2.5f),
        16 => new Vector2(4.5f, 4.5f),
        20 => new Vector2(3.5f, 4.5f),
        25 => new Vector2(3.5f, 3.5f),
        30 => new Vector2(2.5f, 3.0f),
        _ => new Vector2(2.5f, 2.5f),
    };
}
