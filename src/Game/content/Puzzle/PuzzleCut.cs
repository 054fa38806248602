using SkiaSharp;

namespace Oralie.Game.Content.Puzzle;

/// <summary>
/// How one picture is cut: for every edge between two neighbouring cells, which of the two gets
/// the tab and which the blank, drawn from the puzzle's own seed. Sides on the picture's border
/// are flat. Sides are numbered +1 for a tab, -1 for a blank and 0 for flat.
/// </summary>
public sealed class PuzzleCut
{
    // Tab proportions against the shorter side of a cell.
    private const float NeckHalf = 0.09f;
    private const float HeadRadius = 0.13f;
    private const float HeadCentre = 0.15f;
    private const float Shoulder = 0.04f;
    private const int ArcPoints = 24;

    /// <summary>How far a tab reaches beyond its cell, against the shorter side of a cell.</summary>
    public const float TabReach = HeadCentre + HeadRadius;

    private readonly sbyte[] _below;  // (rows - 1) x columns: +1 when the upper cell pushes a tab down
    private readonly sbyte[] _right;  // rows x (columns - 1): +1 when the left cell pushes a tab right

    private PuzzleCut(int rows, int columns, sbyte[] below, sbyte[] right)
    {
        Rows = rows;
        Columns = columns;
        _below = below;
        _right = right;
    }

    public int Rows { get; }
    public int Columns { get; }

    public static PuzzleCut Make(int rows, int columns, int seed)
    {
        var rng = new Random(seed);
        var below = new sbyte[Math.Max(0, rows - 1) * columns];
        var right = new sbyte[rows * Math.Max(0, columns - 1)];
        for (int i = 0; i < below.Length; i++) below[i] = (sbyte)(rng.Next(2) == 0 ? 1 : -1);
        for (int i = 0; i < right.Length; i++) right[i] = (sbyte)(rng.Next(2) == 0 ? 1 : -1);
        return new PuzzleCut(rows, columns, below, right);
    }

    public int Top(int row, int column) => row == 0 ? 0 : -_below[(row - 1) * Columns + column];
    public int Bottom(int row, int column) => row == Rows - 1 ? 0 : _below[row * Columns + column];
    public int Left(int row, int column) => column == 0 ? 0 : -_right[row * (Columns - 1) + column - 1];
    public int Right(int row, int column) => column == Columns - 1 ? 0 : _right[row * (Columns - 1) + column];

    /// <summary>The outline of a cell's piece in picture pixels, clockwise from the top left corner.</summary>
    public SKPath Outline(int row, int column, float cellWidth, float cellHeight)
    {
        float m = Math.Min(cellWidth, cellHeight);
        float left = column * cellWidth, top = row * cellHeight, right = left + cellWidth, bottom = top + cellHeight;
        var path = new SKPath();
        path.MoveTo(left, top);
        Edge(path, new SKPoint(left, top), new SKPoint(right, top), new SKPoint(0, -1), Top(row, column), m);
        Edge(path, new SKPoint(right, top), new SKPoint(right, bottom), new SKPoint(1, 0), Right(row, column), m);
        Edge(path, new SKPoint(right, bottom), new SKPoint(left, bottom), new SKPoint(0, 1), Bottom(row, column), m);
        Edge(path, new SKPoint(left, bottom), new SKPoint(left, top), new SKPoint(-1, 0), Left(row, column), m);
        path.Close();
        return path;
    }

    /// <summary>
    /// One side from a to b. A tab is a round head on a short neck, symmetric about the side's
    /// middle, so the tab of one piece and the blank of its neighbour are the same curve.
    /// </summary>
    private static void Edge(SKPath path, SKPoint a, SKPoint b, SKPoint outward, int sign, float m)
    {
        if (sign == 0) { path.LineTo(b); return; }
        float length = SKPoint.Distance(a, b);
        var dir = new SKPoint((b.X - a.X) / length, (b.Y - a.Y) / length);
        var normal = new SKPoint(outward.X * sign, outward.Y * sign);
        SKPoint At(float u, float v) => new(a.X + dir.X * u + normal.X * v, a.Y + dir.Y * u + normal.Y * v);

        float mid = length / 2f, neck = NeckHalf * m, radius = HeadRadius * m, centre = HeadCentre * m, shoulder = Shoulder * m;
        float meet = centre - MathF.Sqrt(radius * radius - neck * neck);
        path.LineTo(At(mid - neck - shoulder, 0f));
        path.QuadTo(At(mid - neck, 0f), At(mid - neck, shoulder));
        path.LineTo(At(mid - neck, meet));
        float from = MathF.Atan2(meet - centre, -neck), to = MathF.Atan2(meet - centre, neck) - 2f * MathF.PI;
        for (int i = 1; i <= ArcPoints; i++)
        {
            float t = from + (to - from) * i / ArcPoints;
            path.LineTo(At(mid + radius * MathF.Cos(t), centre + radius * MathF.Sin(t)));
        }
        path.LineTo(At(mid + neck, shoulder));
        path.QuadTo(At(mid + neck, 0f), At(mid + neck + shoulder, 0f));
        path.LineTo(b);
    }
}
