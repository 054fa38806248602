namespace Oralie.Game.Content.Puzzle;

/// <summary>The board's size in the world and how finely the puzzle art is drawn.</summary>
public static class PuzzleBoard
{
    public const float Width = 11f;
    public const float Height = 15f;

    /// <summary>Picture pixels per world unit: a little finer than the reference screen shows them.</summary>
    public const float PixelsPerUnit = 64f;

    public const int PixelWidth = (int)(Width * PixelsPerUnit);
    public const int PixelHeight = (int)(Height * PixelsPerUnit);

    /// <summary>Size of a card picture (the board's shape).</summary>
    public const int ThumbWidth = 242;
    public const int ThumbHeight = 330;
}
