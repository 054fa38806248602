/*
 * Chooses a painter for a fruit or vegetable id and draws each one straight onto the 100 x 100
 * canvas. The usual path is a shadow, then a closed body path, then surface marks, stems and
 * leaves. Leaves that should seem to grow from behind, as on the carrot and pineapple, are drawn
 * before the body instead. Repeated details such as seeds and pores come from loops with fixed
 * arithmetic, so a picture is the same on each draw. Methods that rotate or clip the canvas pair
 * Save with Restore, so that nothing drawn later is affected.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Foods.FoodPen;

namespace Oralie.Game.Content.Foods;

/// <summary>Fruit and vegetables, each whole and in its own colour and outline.</summary>
public static partial class FoodPictures
{
    private static readonly SKColor Seed = new(0x4A, 0x2E, 0x2A);

    /// <summary>
    /// Ids 7 to 19 are matched and any other value falls through to the watermelon. The method
    /// groups are only returned here, not run.
    /// </summary>
    private static Action<SKCanvas> Garden(int id) => id switch
    {
        7 => Apple,
        8 => Banana,
        9 => Orange,
        10 => Strawberry,
        11 => Pear,
        12 => Grapes,
        13 => Cherries,
        14 => Carrot,
        15 => Tomato,
        16 => Cucumber,
        17 => Broccoli,
        18 => Corn,
        19 => Pineapple,
        _ => Watermelon,
    };

    private static void Apple(SKCanvas c)
    {
        Shadow(c);
        using (var p = new SKPath())
        {
            // Starts in the dip at the top, rounds the left side to the notch at (50, 84) and
            // returns up the right. Control points are mirrored about x 50, and those at y 16 lie
            // above the dip to raise the two shoulders.
            p.MoveTo(50, 30);
            p.CubicTo(30, 16, 10, 32, 14, 56);
            p.CubicTo(18, 80, 36, 92, 50, 84);
            p.CubicTo(64, 92, 82, 80, 86, 56);
            p.CubicTo(90, 32, 70, 16, 50, 30);
            p.Close();
            Body(c, p, Palette.Red);
        }
        StemAt(c, 50, 32, 54, 14);
        LeafAt(c, 54, 20, 22, 8, -25);
        Shine(c, 24, 38, 34, 54);
    }

    private static void Banana(SKCanvas c)
    {
        Shadow(c, 50, 88, 70);
        using (var p = new SKPath())
        {
            p.MoveTo(18, 26);
            // The first curve is the outer belly down to the tip at (90, 58) and the second comes
            // back along the inner side. Close adds the short cut end, which the stem bar then
            // covers.
            p.CubicTo(14, 70, 60, 92, 90, 58);
            p.CubicTo(60, 74, 34, 62, 30, 24);
            p.Close();
            Body(c, p, Palette.Yellow);
        }
        Curve(c, new SKColor(0xE0, 0xB0, 0x30), 2f, 25, 36, 30, 68, 78, 68);
        Bar(c, 18, 27, 27, 16, Palette.Darker(FoodPen.Stem, 0.1f), 4f);
        Dot(c, 89, 58, 2.5f, Palette.Outline);
    }

    private static void Orange(SKCanvas c)
    {
        Shadow(c);
        Oval(c, 14, 22, 86, 90, Palette.Orange);
        // The remainders spread the pores without random numbers, within x 30 to 71 and y 40 to
        // 79. For i = 2 they are 74 % 42 = 32 and 46 % 40 = 6, giving (62, 46).
        for (int i = 0; i < 12; i++) Dot(c, 30 + (i * 37 % 42), 40 + (i * 23 % 40), 1.1f, Palette.Darker(Palette.Orange, 0.2f));
        StemAt(c, 50, 24, 50, 16, 3f);
        LeafAt(c, 51, 18, 20, 7, -15);
        Shine(c, 26, 32, 38, 48);
    }

    private static void Strawberry(SKCanvas c)
    {
        Shadow(c);
        using (var p = new SKPath())
        {
            p.MoveTo(50, 92);
            p.CubicTo(20, 70, 12, 40, 24, 30);
            p.CubicTo(36, 22, 64, 22, 76, 30);
            p.CubicTo(88, 40, 80, 70, 50, 92);
            p.Close();
            Body(c, p, new SKColor(0xEE, 0x3B, 0x4A));
        }
        // Rows hold 5, 4, 3 and 2 seeds, and each row starts 4 units further right, so the seeds
        // narrow with the berry. The last row has them at x 42 and 52, y 76.
        for (int row = 0; row < 4; row++)
            for (int i = 0; i < 5 - row; i++)
                FlatOval(c, 30 + row * 4 + i * 10, 40 + row * 12, 33 + row * 4 + i * 10, 45 + row * 12, new SKColor(0xFF, 0xEA, 0x80));
        // Angles run 200, 235, 270, 305, 340: a fan centred on 270, which is straight up.
        for (int i = 0; i < 5; i++) LeafAt(c, 50, 26, 18, 6, 200 + i * 35);
        StemAt(c, 50, 24, 52, 12, 3f);
    }

    private static void Pear(SKCanvas c)
    {
        Shadow(c);
        using (var p = new SKPath())
        {
            p.MoveTo(50, 20);
            p.CubicTo(38, 20, 38, 40, 30, 52);
            p.CubicTo(14, 74, 30, 92, 50, 90);
            p.CubicTo(70, 92, 86, 74, 70, 52);
            p.CubicTo(62, 40, 62, 20, 50, 20);
            p.Close();
            Body(c, p, new SKColor(0xB7, 0xD9, 0x4C));
        }
        StemAt(c, 50, 22, 47, 9, 3f);
        LeafAt(c, 49, 14, 18, 6, -30);
        Shine(c, 33, 56, 42, 76);
    }

    private static void Grapes(SKCanvas c)
    {
        Shadow(c, 50, 92, 44);
        var grape = new SKColor(0x8E, 0x5A, 0xC8);
        // Grape centres, listed from top to bottom so that lower grapes overlap the ones above.
        // Neighbours in a row are 14 apart with a radius of 8, so they overlap too.
        float[,] at = { { 36, 34 }, { 50, 32 }, { 64, 34 }, { 30, 48 }, { 44, 47 }, { 58, 47 }, { 72, 48 }, { 38, 61 }, { 52, 61 }, { 66, 61 }, { 45, 74 }, { 59, 74 }, { 52, 86 } };
        for (int i = 0; i < at.GetLength(0); i++)
        {
            Oval(c, at[i, 0] - 8, at[i, 1] - 8, at[i, 0] + 8, at[i, 1] + 8, grape, 2f, false);
            // The gleam is drawn inside the loop, right after its grape, so that a later grape can
            // cover it.
            Dot(c, at[i, 0] - 3, at[i, 1] - 3, 2.2f, new SKColor(255, 255, 255, 150));
        }
        StemAt(c, 50, 26, 52, 12, 3.5f);
        LeafAt(c, 52, 18, 24, 9, -20);
    }

    private static void Cherries(SKCanvas c)
    {
        Shadow(c, 50, 92, 64);
        // Both dark curves come before both green ones. Finishing one stem at a time would lay the
        // second stem's outline across the first one's green where they meet at (58, 14).
        Curve(c, Palette.Outline, 6f, 32, 68, 40, 30, 58, 14);
        Curve(c, Palette.Outline, 6f, 68, 66, 64, 34, 58, 14);
        Curve(c, LeafDark, 3f, 32, 68, 40, 30, 58, 14);
        Curve(c, LeafDark, 3f, 68, 66, 64, 34, 58, 14);
        LeafAt(c, 58, 14, 22, 8, -10);
        var cherry = new SKColor(0xD8, 0x1E, 0x3C);
        Oval(c, 16, 60, 46, 90, cherry);
        Oval(c, 54, 58, 84, 88, cherry);
        Shine(c, 22, 65, 30, 74);
        Shine(c, 60, 63, 68, 72);
    }

    private static void Carrot(SKCanvas c)
    {
        Shadow(c, 46, 92, 30);
        // The leaves fan out from (62, 28), a point inside the root's top, and the root is drawn
        // afterwards to hide where they join.
        LeafAt(c, 62, 28, 24, 6, -100);
        LeafAt(c, 62, 28, 24, 6, -60);
        LeafAt(c, 62, 28, 22, 6, -140);
        using (var p = new SKPath())
        {
            p.MoveTo(50, 28);
            p.CubicTo(60, 20, 78, 28, 74, 38);
            p.LineTo(34, 92);
            p.CubicTo(30, 90, 28, 88, 30, 84);
            p.Close();
            Body(c, p, Palette.Orange);
        }
        Stroke(c, 55, 46, 62, 48, Palette.Darker(Palette.Orange, 0.3f), 1.8f);
        Stroke(c, 46, 60, 53, 62, Palette.Darker(Palette.Orange, 0.3f), 1.8f);
        Stroke(c, 40, 73, 45, 75, Palette.Darker(Palette.Orange, 0.3f), 1.8f);
    }

    private static void Tomato(SKCanvas c)
    {
        Shadow(c);
        // The colour needs its FoodPen prefix here, because this class has a method named Tomato
        // that hides the imported field.
        Oval(c, 12, 28, 88, 88, FoodPen.Tomato);
        Curve(c, Palette.Darker(FoodPen.Tomato, 0.2f), 1.6f, 32, 34, 28, 60, 36, 82);
        Curve(c, Palette.Darker(FoodPen.Tomato, 0.2f), 1.6f, 68, 34, 72, 60, 64, 82);
        // Five leaves from 180 (left) through 270 (up) to 360 (right); the stem is drawn next,
        // over the point where they meet.
        for (int i = 0; i < 5; i++) LeafAt(c, 50, 31, 16, 5, 180 + i * 45);
        StemAt(c, 50, 30, 51, 20, 3f);
        Shine(c, 22, 38, 34, 52);
    }

    private static void Cucumber(SKCanvas c)
    {
        Shadow(c, 50, 86, 76);
        c.Save();
        // Turns about (50, 55), the centre of the body, so it tilts in place with its right end
        // raised. The shadow is drawn before this and stays level, and the coordinates below are
        // those of a flat cucumber.
        c.RotateDegrees(-30, 50, 55);
        Round(c, 10, 42, 90, 68, 13, new SKColor(0x4E, 0xA8, 0x4A));
        for (int i = 0; i < 7; i++) Dot(c, 20 + i * 10, 50 + (i % 2) * 8, 1.5f, new SKColor(0xC8, 0xEE, 0xB0));
        Oval(c, 78, 44, 92, 66, new SKColor(0xCF, 0xEE, 0xB4), 2f, false);
        for (int i = 0; i < 3; i++) Dot(c, 83 + (i % 2) * 3, 50 + i * 5, 1.2f, new SKColor(0x9C, 0xC8, 0x7A));
        c.Restore();
    }

    private static void Broccoli(SKCanvas c)
    {
        Shadow(c, 50, 93, 40);
        Shape(c, new SKColor(0x9E, 0xD0, 0x6C), 40, 56, 60, 56, 58, 92, 42, 92);
        var floret = new SKColor(0x3E, 0x9A, 0x46);
        Oval(c, 14, 30, 46, 60, floret, Line, false);
        Oval(c, 54, 30, 86, 60, floret, Line, false);
        Oval(c, 30, 14, 70, 50, floret, Line, false);
        // The front floret comes last of the four and covers the top of the stalk and the inner
        // edges of the others.
        Oval(c, 32, 40, 68, 66, floret, Line, false);
        float[,] buds = { { 26, 42 }, { 36, 36 }, { 44, 24 }, { 56, 22 }, { 64, 36 }, { 74, 42 }, { 46, 48 }, { 56, 52 }, { 38, 54 } };
        for (int i = 0; i < buds.GetLength(0); i++) Dot(c, buds[i, 0], buds[i, 1], 2.6f, Palette.Lighter(floret, 0.25f));
    }

    private static void Corn(SKCanvas c)
    {
        Shadow(c, 50, 92, 44);
        // One husk leaf goes behind the cob and the other, at the end, in front of it. Both grow
        // from (50, 90), so the cob seems wrapped.
        LeafAt(c, 50, 90, 60, 14, -120, new SKColor(0x8C, 0xCC, 0x5A));
        Round(c, 34, 14, 66, 86, 16, Palette.Yellow);
        for (int row = 0; row < 8; row++)
            for (int col = 0; col < 3; col++)
                FlatOval(c, 38 + col * 8.5f, 19 + row * 8.2f, 45 + col * 8.5f, 25 + row * 8.2f, Palette.Lighter(Palette.Yellow, 0.35f));
        LeafAt(c, 50, 90, 58, 14, -65, new SKColor(0x6E, 0xB8, 0x48));
    }

    private static void Pineapple(SKCanvas c)
    {
        Shadow(c, 50, 94, 50);
        // The middle leaf is the longest: lengths are 22, 25, 28, 25, 22 at angles from -150 to
        // -30. The bases at y 38 lie under the body, whose top is at 34.
        for (int i = 0; i < 5; i++) LeafAt(c, 50, 38, 28 - Math.Abs(i - 2) * 3, 6, -150 + i * 30);
        Oval(c, 24, 34, 76, 94, new SKColor(0xF2, 0xB1, 0x36));
        using (var cross = Shapes.Stroke(new SKColor(0xB8, 0x78, 0x24), 1.6f))
        {
            c.Save();
            // The clip uses the same oval as the body, so the two must change together. It cuts
            // the slanted lines at the skin, which lets the loop start and end well outside the
            // fruit.
            using (var clip = Shapes.Oval(new SKRect(24, 34, 76, 94))) c.ClipPath(clip, antialias: true);
            for (int i = -4; i < 8; i++)
            {
                c.DrawLine(14 + i * 9, 34, 44 + i * 9, 94, cross);
                // The mirror image of the line above about x 50 (86 - 9i is 100 minus 14 + 9i),
                // which makes the diamonds.
                c.DrawLine(86 - i * 9, 34, 56 - i * 9, 94, cross);
            }
            c.Restore();
        }
    }

    private static void Watermelon(SKCanvas c)
    {
        Shadow(c, 50, 86, 80);
        using (var rind = new SKPath())
        {
            rind.MoveTo(8, 40);
            // From 180 degrees a sweep of -180 passes through the bottom, giving the lower half of
            // the circle. The arc begins at (8, 40), where MoveTo already stands, so no extra edge
            // appears. The two inner layers keep the same centre, (50, 40), with radii 37 and 33
            // inside this 42; a changed rectangle needs its MoveTo changed as well.
            rind.ArcTo(new SKRect(8, -2, 92, 82), 180, -180, false);
            rind.Close();
            Body(c, rind, new SKColor(0x3E, 0x9A, 0x46), Line, false);
        }
        using (var white = new SKPath())
        {
            white.MoveTo(13, 40);
            white.ArcTo(new SKRect(13, 3, 87, 77), 180, -180, false);
            white.Close();
            Body(c, white, new SKColor(0xE6, 0xF6, 0xC8), 0f, false);
        }
        using (var flesh = new SKPath())
        {
            flesh.MoveTo(17, 40);
            flesh.ArcTo(new SKRect(17, 7, 83, 73), 180, -180, false);
            flesh.Close();
            Body(c, flesh, new SKColor(0xF2, 0x4E, 0x5E), 0f);
        }
        // The inner layers reach up to y 40 and cover part of the rind's outline along the cut, so
        // that edge is drawn again.
        Stroke(c, 8, 40, 92, 40, Palette.Outline, Line);
        // Odd seeds sit 9 units lower, which gives two staggered rows at y 47 and 56.
        for (int i = 0; i < 7; i++) FlatOval(c, 27 + i * 7.5f, 47 + (i % 2) * 9, 31 + i * 7.5f, 53 + (i % 2) * 9, Seed);
    }
}
