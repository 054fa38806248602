namespace Oralie.Engine;

/// <summary>The game's one random source, seedable. "a to b" ranges include both ends.</summary>
public static class Chance
{
    private static Random Source => Runtime.Current?.Random ?? Shared;
    private static readonly Random Shared = new();

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Range(int min, int max)
    {
        if (max < min) (min, max) = (max, min);
        return (int)Source.NextInt64(min, (long)max + 1);
    }

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int RangeExclusive(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A fraction from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max)
    {
        if (max < min) (min, max) = (max, min);
        // NextDouble never returns 1; scale to 2^24 steps so that max itself can come up.
        double u = Source.Next(0, (1 << 24) + 1) / (double)(1 << 24);
        return (float)(min + (max - min) * u);
    }

    public static float Value => Range(0f, 1f);

    public static bool Coin() => Source.Next(2) == 0;
}
