using System.Runtime.InteropServices;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The bucket's flood fill: recolours the 4-connected region of one exact colour around a start
/// pixel. Pixels are compared as packed RGBA words, so "equal" means every 8-bit channel matches;
/// an anti-aliased edge pixel bounds the region. Runs are filled whole and each neighbouring run
/// is seeded once, from a ring of seeds that is kept between fills.
/// </summary>
public static class TextureExtension
{
    /// <summary>A pixel position held in one word: x in the low half, y in the high half.</summary>
    public readonly struct Point
    {
        public readonly short x;
        public readonly short y;

        public Point(short aX, short aY)
        {
            x = aX;
            y = aY;
        }

        public Point(int aX, int aY) : this((short)aX, (short)aY) { }

        public int Packed => (y << 16) | (x & 0xFFFF);

        public static Point FromPacked(int word) => new((short)word, (short)(word >> 16));
    }

    [ThreadStatic] private static SeedRing? _ring;
    [ThreadStatic] private static byte[]? _mask;

    /// <summary>
    /// Fills the region of the start pixel's colour with <paramref name="aFillColor"/> and marks the
    /// texture changed (the caller uploads it). A start outside the texture does nothing.
    /// </summary>
    public static void FloodFillArea(Texture2D aTex, int aX, int aY, Color aFillColor)
        => FloodFillArea(aTex, aX, aY, aFillColor.ToColor32());

    public static void FloodFillArea(Texture2D aTex, int aX, int aY, Color32 aFillColor)
    {
        if (!aTex.InBounds(aX, aY)) return;
        Span<uint> c = MemoryMarshal.Cast<Color32, uint>(aTex.Pixels);
        int filled = FillWords(c, aTex.Width, aTex.Height, aX, aY, aFillColor.Packed);
        if (filled > 0) aTex.Apply();
    }

    /// <summary>
    /// The fill on a bare pixel array (row by row from the bottom): returns how many pixels took
    /// the new colour. A fill colour equal to the start colour changes nothing.
    /// </summary>
    public static int FillWords(Span<uint> c, int w, int h, int aX, int aY, uint fill)
    {
        if ((uint)aX >= (uint)w || (uint)aY >= (uint)h || c.Length < w * h) return 0;
        uint reference = c[aX + aY * w];
        if (reference == fill) return 0;
        var ring = _ring ??= new SeedRing();
        ring.Clear();
        ring.Push(new Point(aX, aY).Packed);
        int count = 0;
        while (ring.TryPop(out int word))
        {
            var p = Point.FromPacked(word);
            int x = p.x, y = p.y, row = y * w;
            if (c[row + x] != reference) continue; // filled meanwhile from another seed
            int left = x, right = x;
            while (left > 0 && c[row + left - 1] == reference) left--;
            while (right + 1 < w && c[row + right + 1] == reference) right++;
            c.Slice(row + left, right - left + 1).Fill(fill);
            count += right - left + 1;
            if (y + 1 < h) SeedRuns(c, (y + 1) * w, left, right, y + 1, reference, ring);
            if (y > 0) SeedRuns(c, (y - 1) * w, left, right, y - 1, reference, ring);
        }
        return count;
    }

    // One seed per run of the reference colour that touches [left, right] in the given row.
    private static void SeedRuns(Span<uint> c, int row, int left, int right, int y, uint reference, SeedRing ring)
    {
        var line = c.Slice(row + left, right - left + 1);
        int i = 0;
        while (i < line.Length)
        {
            int start = line.Slice(i).IndexOf(reference);
            if (start < 0) return;
            i += start;
            ring.Push(new Point(left + i, y).Packed);
            int run = line.Slice(i).IndexOfAnyExcept(reference);
            if (run < 0) return;
            i += run;
        }
    }

    /// <summary>
    /// Fills every pixel reachable from the start that is not of <paramref name="aBorderColor"/>,
    /// whatever its colour, marking visited pixels so that it ends.
    /// </summary>
    public static void FloodFillBorder(Texture2D aTex, int aX, int aY, Color aFillColor, Color aBorderColor)
    {
        if (!aTex.InBounds(aX, aY)) return;
        int w = aTex.Width, h = aTex.Height;
        Span<uint> c = MemoryMarshal.Cast<Color32, uint>(aTex.Pixels);
        uint fill = aFillColor.ToColor32().Packed, border = aBorderColor.ToColor32().Packed;
        if (c[aX + aY * w] == border) return;
        var mask = _mask is { } m && m.Length >= w * h ? m : _mask = new byte[w * h];
        Array.Clear(mask, 0, w * h);
        var ring = _ring ??= new SeedRing();
        ring.Clear();
        ring.Push(new Point(aX, aY).Packed);
        while (ring.TryPop(out int word))
        {
            var p = Point.FromPacked(word);
            int x = p.x, y = p.y, row = y * w;
            if (mask[row + x] != 0) continue;
            int left = x, right = x;
            while (left > 0 && mask[row + left - 1] == 0 && c[row + left - 1] != border) left--;
            while (right + 1 < w && mask[row + right + 1] == 0 && c[row + right + 1] != border) right++;
            for (int i = left; i <= right; i++)
            {
                c[row + i] = fill;
                mask[row + i] = 1;
                if (y + 1 < h && mask[row + w + i] == 0 && c[row + w + i] != border) ring.Push(new Point(i, y + 1).Packed);
                if (y > 0 && mask[row - w + i] == 0 && c[row - w + i] != border) ring.Push(new Point(i, y - 1).Packed);
            }
        }
        aTex.Apply();
    }
}
