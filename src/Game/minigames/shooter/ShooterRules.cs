namespace Oralie.Game.Minigames.Shooter;

/// <summary>The shooter's plain rules: aim angles, heart patterns, the best three and the coins.</summary>
public static class ShooterRules
{
    public const int PointsPerCoin = 12;

    /// <summary>The aim angle in degrees from the character at (cx, cy) toward (x, y): 0 up, 90 left, 180 down, 270 right.</summary>
    public static float AimAngle(float cx, float cy, float x, float y)
        => MathF.Atan2(cy - y, cx - x) * 180f / 3.1415927f + 90f;

    /// <summary>The turret frame 1..48 that faces an aim angle (180 gives 1, just below 180 gives 48).</summary>
    public static int FrameOf(float angle)
        => angle >= 180f ? (int)((angle - 180f) / 7.5f) + 1 : (int)((angle + 180f) / 7.5f) + 1;

    private static readonly string[] Patterns = { "", "1", "2", "21", "22", "221", "222", "2221", "2222", "22221", "22222" };

    /// <summary>The hearts drawn for a count of half-hearts: "2" full, "1" half; none at 0 or less.</summary>
    public static string HeartPattern(int counter) => Patterns[Math.Clamp(counter, 0, 10)];

    /// <summary>The best three after a run, best first; a tie keeps both copies.</summary>
    public static (int First, int Second, int Third) TopThree(int score, int first, int second, int third)
    {
        Span<int> all = stackalloc int[] { score, first, second, third };
        all.Sort();
        return (all[3], all[2], all[1]);
    }

    public static int CoinsFor(int score) => score / PointsPerCoin;

    /// <summary>The score as at least four digits.</summary>
    public static string Padded(int score) => score.ToString("0000", System.Globalization.CultureInfo.InvariantCulture);
}
