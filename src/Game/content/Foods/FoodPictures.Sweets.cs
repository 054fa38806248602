/*
 * Paints sweets on the same 100 x 100 drawing as the other foods. Sweet picks a drawing method by
 * food number and hands it back as a delegate, which does its work when called with a canvas. The
 * methods build each picture from back to front with fixed coordinates; Bear and SprinkleOn are
 * the shared helpers, placed by their arguments. Scattered details come from arithmetic on the
 * loop index, so a picture does not change between calls. Where a method rotates or clips the
 * canvas, it restores it before drawing the parts that must not be affected.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Foods.FoodPen;

namespace Oralie.Game.Content.Foods;

/// <summary>Sweets: candies on sticks, baked things, cakes and ice cream, bright and sprinkled.</summary>
public static partial class FoodPictures
{
    private static readonly SKColor Dough = new(0xE8, 0xB0, 0x68);
    private static readonly SKColor Icing = new(0xFF, 0x9E, 0xC4);
    /// <summary>
    /// Inside this class the bare name Cream means this colour; Palette.Cream has to be written in
    /// full.
    /// </summary>
    private static readonly SKColor Cream = new(0xFF, 0xF6, 0xEA);
    private static readonly SKColor[] Sprinkles = [Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Purple, Palette.White];

    /// <summary>
    /// Numbers 35 to 47 have their own arm. Everything else, 48 included, gets StrawberryCake, so
    /// an unlisted number does not throw.
    /// </summary>
    private static Action<SKCanvas> Sweet(int id) => id switch
    {
        35 => Lollipop,
        36 => CandyCane,
        37 => GummyBears,
        38 => Jelly,
        39 => Cookie,
        40 => ChocolateBar,
        41 => Muffin,
        42 => Donut,
        43 => Cupcake,
        44 => Macarons,
        45 => Popcorn,
        46 => CottonCandy,
        47 => IceCream,
        _ => StrawberryCake,
    };

    /// <summary>
    /// Scatters short strokes over the box in a fixed pattern. A count of zero draws nothing, and
    /// positions would repeat only after 100 sprinkles.
    /// </summary>
    private static void SprinkleOn(SKCanvas c, float l, float t, float r, float b, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The remainder is taken in whole numbers and then divided by 100f, giving a fraction
            // from 0 to 0.99 of the box. For i = 3 that is 111 % 100 = 11 and 183 % 100 = 83, so
            // 0.11 across and 0.83 down.
            float x = l + (i * 37 % 100) / 100f * (r - l), y = t + (i * 61 % 100) / 100f * (b - t);
            // A sprinkle starts inside the box but reaches 3 units right and 2 up or down, so it
            // can cross the edge a little.
            Stroke(c, x, y, x + 3, y + (i % 2 == 0 ? 2 : -2), Sprinkles[i % Sprinkles.Length], 2.2f);
        }
    }

    private static void Lollipop(SKCanvas c)
    {
        Shadow(c, 50, 94, 30);
        // The stick begins at y 56, inside the candy that ends at 72, so the candy must be drawn
        // after it to hide the top.
        Bar(c, 50, 56, 50, 94, Palette.White, 4f);
        Oval(c, 18, 8, 82, 72, Palette.PinkDeep);
        using var swirl = new SKPath();
        float cx = 50, cy = 40;
        swirl.MoveTo(cx, cy);
        for (int i = 1; i <= 40; i++)
        {
            // Angle and radius grow together, so the windings lie about 10 units apart and the 4.5
            // wide line leaves pink between them. The last point has radius 28.8; with half the
            // line width that is about 31, just within the candy's 32.
            float a = i * 0.45f, r = i * 0.72f;
            swirl.LineTo(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        using var white = Shapes.Stroke(Palette.White, 4.5f);
        c.DrawPath(swirl, white);
        Shine(c, 26, 16, 40, 28, 120);
    }

    private static void CandyCane(SKCanvas c)
    {
        Shadow(c, 50, 94, 30);
        using var cane = new SKPath();
        cane.MoveTo(62, 94);
        cane.LineTo(62, 32);
        // Sweeping -180 from the right-hand side goes over the top and makes the hook; the path
        // then runs down to its short end. It stays open because it is only stroked.
        cane.ArcTo(new SKRect(30, 12, 62, 44), 0, -180, false);
        cane.LineTo(30, 38);
        // One path is stroked three times. White at 11 over the outline at 16 leaves 2.5 dark
        // units on each side, so the wide stroke has to come first.
        using (var outline = Shapes.Stroke(Palette.Outline, 16f)) c.DrawPath(cane, outline);
        using (var white = Shapes.Stroke(Palette.White, 11f)) c.DrawPath(cane, white);
        // The dash alternates 7 units of red with 7 left out, where the white below shows. It must
        // have the same width as the white stroke to fill the cane from side to side.
        using (var red = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 11f, Color = Palette.Red, PathEffect = SKPathEffect.CreateDash([7f, 7f], 0f) })
            c.DrawPath(cane, red);
        LeafAt(c, 62, 56, 16, 6, -20);
        Dot(c, 63, 56, 3.5f, Palette.Red);
    }

    /// <summary>
    /// Draws one bear around (x, y), reaching from 23 * s above that point to 18 * s below it.
    /// Offsets grow with s but outline widths do not, so bears of different size keep the same line
    /// weight. Ears and limbs come first so that body and head overlap their inner ends.
    /// </summary>
    private static void Bear(SKCanvas c, float x, float y, float s, SKColor color)
    {
        // Slightly see-through, so overlapping parts and a bear behind show faintly.
        var tone = color.WithAlpha(230);
        Oval(c, x - 9 * s, y - 23 * s, x - 3 * s, y - 17 * s, tone, 1.6f, false);
        Oval(c, x + 3 * s, y - 23 * s, x + 9 * s, y - 17 * s, tone, 1.6f, false);
        Oval(c, x - 12 * s, y - 4 * s, x - 4 * s, y + 12 * s, tone, 1.6f, false);
        Oval(c, x + 4 * s, y - 4 * s, x + 12 * s, y + 12 * s, tone, 1.6f, false);
        Oval(c, x - 10 * s, y - 8 * s, x + 10 * s, y + 18 * s, tone, 1.8f);
        Oval(c, x - 9 * s, y - 22 * s, x + 9 * s, y - 6 * s, tone, 1.8f);
        Dot(c, x - 3.5f * s, y - 15 * s, 1.4f * s, Palette.Outline);
        Dot(c, x + 3.5f * s, y - 15 * s, 1.4f * s, Palette.Outline);
    }

    private static void GummyBears(SKCanvas c)
    {
        Shadow(c, 50, 92, 76);
        Bear(c, 28, 62, 1.1f, Palette.Red);
        Bear(c, 72, 62, 1.1f, Palette.Green);
        // Drawn last to stand in front. Its y is 58 rather than 62 because it is larger: 58 + 18 *
        // 1.35 = 82.3, level with the others' 62 + 18 * 1.1 = 81.8.
        Bear(c, 50, 58, 1.35f, Palette.Orange);
    }

    private static void Jelly(SKCanvas c)
    {
        PlateAt(c, 82);
        var jelly = new SKColor(0xF2, 0x3E, 0x6C, 0xE6);
        using (var p = new SKPath())
        {
            p.MoveTo(18, 80);
            p.LineTo(24, 36);
            p.CubicTo(30, 22, 70, 22, 76, 36);
            p.LineTo(82, 80);
            p.Close();
            Body(c, p, jelly);
        }
        // The band stops just inside the sloping sides, which at y 56 are near x 21.3 and 78.7.
        Stroke(c, 22, 56, 78, 56, Palette.Lighter(jelly, 0.3f), 3f);
        Shine(c, 28, 34, 36, 70, 130);
        Dot(c, 50, 22, 6, Palette.Red);
        StemAt(c, 50, 18, 55, 8, 2f);
    }

    private static void Cookie(SKCanvas c)
    {
        Shadow(c);
        using (var p = new SKPath())
        {
            for (int i = 0; i <= 24; i++)
            {
                // Every third point is pulled in to radius 36 while the others sit at 39, giving a
                // bumpy edge. Point 24 falls on point 0, and since 24 divides by 3 both have the
                // same radius and the outline closes without a step.
                float a = i / 24f * MathF.Tau, r = 38 + (i % 3 == 0 ? -2 : 1);
                var pt = new SKPoint(50 + MathF.Cos(a) * r, 52 + MathF.Sin(a) * r);
                if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
            }
            p.Close();
            Body(c, p, Dough);
        }
        float[,] chips = { { 36, 36 }, { 60, 34 }, { 48, 52 }, { 30, 60 }, { 66, 58 }, { 52, 72 }, { 40, 76 }, { 70, 44 } };
        for (int i = 0; i < chips.GetLength(0); i++) Round(c, chips[i, 0] - 4, chips[i, 1] - 3, chips[i, 0] + 4, chips[i, 1] + 4, 2, FoodPen.Chocolate, 0f, false);
    }

    private static void ChocolateBar(SKCanvas c)
    {
        Shadow(c, 50, 92, 60);
        c.Save();
        c.RotateDegrees(-14, 50, 52);
        Round(c, 26, 10, 74, 60, 4, FoodPen.Chocolate);
        // Three rows of two squares, 18 x 12 each, with gaps of 4 across and 3 down. The lowest
        // row, y 44 to 56, is partly covered by the wrapper drawn next.
        for (int r = 0; r < 3; r++)
            for (int col = 0; col < 2; col++)
                Round(c, 30 + col * 22, 14 + r * 15, 48 + col * 22, 26 + r * 15, 2, Palette.Lighter(FoodPen.Chocolate, 0.12f), 1.4f);
        // the wrapper, torn open at the top
        Shape(c, Palette.Purple, 24, 50, 30, 46, 36, 52, 42, 46, 48, 52, 54, 46, 60, 52, 66, 46, 76, 50, 76, 92, 24, 92);
        Stroke(c, 24, 66, 76, 66, Palette.Gold, 3f);
        Stroke(c, 24, 80, 76, 80, Palette.Gold, 3f);
        c.Restore();
    }

    private static void Muffin(SKCanvas c)
    {
        Shadow(c, 50, 93, 56);
        Shape(c, Palette.Sky, 22, 54, 78, 54, 70, 92, 30, 92);
        // The pleats step by 10 at the top and 9 at the bottom, so they lean inwards with the
        // narrowing case.
        for (int i = 0; i < 5; i++) Stroke(c, 30 + i * 10, 58, 33 + i * 9, 90, Palette.Darker(Palette.Sky, 0.2f), 2f);
        using (var top = new SKPath())
        {
            top.MoveTo(16, 58);
            top.CubicTo(10, 16, 90, 16, 84, 58);
            top.Close();
            Body(c, top, Dough);
        }
        float[,] berries = { { 34, 38 }, { 52, 30 }, { 64, 44 }, { 44, 50 } };
        for (int i = 0; i < berries.GetLength(0); i++) Dot(c, berries[i, 0], berries[i, 1], 3.6f, Palette.Purple);
    }

    private static void Donut(SKCanvas c)
    {
        Shadow(c);
        // Under the even-odd rule the area inside both ovals counts as outside, which leaves a
        // real hole. The default winding rule would fill it, as both ovals run the same way.
        using (var ring = new SKPath { FillType = SKPathFillType.EvenOdd })
        {
            ring.AddOval(new SKRect(12, 20, 88, 86));
            ring.AddOval(new SKRect(39, 43, 61, 63));
            Body(c, ring, Dough);
        }
        using (var glaze = new SKPath { FillType = SKPathFillType.EvenOdd })
        {
            for (int i = 0; i <= 28; i++)
            {
                // The radius switches between 35 and 30 for a wavy edge, and the 0.88 below
                // flattens it to the ring's shape. The number of steps must stay even so that the
                // last point meets the first.
                float a = i / 28f * MathF.Tau, r = 33 + (i % 2 == 0 ? 2 : -3);
                var pt = new SKPoint(50 + MathF.Cos(a) * r, 51 + MathF.Sin(a) * r * 0.88f);
                if (i == 0) glaze.MoveTo(pt); else glaze.LineTo(pt);
            }
            glaze.Close();
            // This hole is 2 units wider on each side than the ring's, so a rim of dough shows
            // around it.
            glaze.AddOval(new SKRect(37, 41, 63, 65));
            Body(c, glaze, Icing, 2f);
        }
        SprinkleOn(c, 24, 28, 76, 78, 16);
    }

    private static void Cupcake(SKCanvas c)
    {
        Shadow(c, 50, 93, 52);
        Shape(c, Palette.Mint, 24, 58, 76, 58, 68, 92, 32, 92);
        for (int i = 0; i < 5; i++) Stroke(c, 31 + i * 9.5f, 62, 34 + i * 8.5f, 90, Palette.Darker(Palette.Mint, 0.2f), 2f);
        // The tiers go from the bottom up, 64, 48 and 32 wide, each overlapping the one below by
        // 8. The lowest also hides the case's top edge at y 58.
        Oval(c, 18, 46, 82, 66, Icing, Line, false);
        Oval(c, 26, 32, 74, 54, Icing, Line, false);
        Oval(c, 34, 20, 66, 40, Icing);
        SprinkleOn(c, 28, 28, 72, 58, 10);
        Dot(c, 50, 16, 6, Palette.Red);
        Shine(c, 46, 12, 50, 16, 200);
    }

    private static void Macarons(SKCanvas c)
    {
        Shadow(c, 50, 92, 70);
        SKColor[] shells = [Palette.Pink, Palette.Mint, Palette.Lilac];
        for (int i = 0; i < 3; i++)
        {
            // The layers sit at y 70, 50 and 30, with the middle one shifted to the right. Each is
            // 24 high at a step of 20, so it rests 4 units into the one below.
            float y = 70 - i * 20, x = 50 + (i == 1 ? 6 : -4);
            Oval(c, x - 26, y + 2, x + 26, y + 14, shells[i]);
            Round(c, x - 24, y - 2, x + 24, y + 6, 3, Cream, 1.8f, false);
            Oval(c, x - 26, y - 10, x + 26, y + 2, shells[i]);
        }
    }

    private static void Popcorn(SKCanvas c)
    {
        Shadow(c, 50, 94, 56);
        var caramel = new SKColor(0xF2, 0xB2, 0x4C);
        float[,] puffs = { { 32, 30 }, { 46, 22 }, { 60, 26 }, { 70, 36 }, { 38, 40 }, { 54, 36 }, { 28, 42 }, { 64, 44 } };
        // The puffs are drawn before the bucket, which hides the lower parts of those at its rim.
        // Rows 0, 3 and 6 are cream and the others caramel.
        for (int i = 0; i < puffs.GetLength(0); i++)
            Oval(c, puffs[i, 0] - 10, puffs[i, 1] - 9, puffs[i, 0] + 10, puffs[i, 1] + 9, i % 3 == 0 ? Cream : caramel, 2f);
        using var bucket = Poly(22, 44, 78, 44, 70, 94, 30, 94);
        c.Save();
        // The stripes are upright rectangles taller than the bucket, and the clip trims them to
        // its slanted sides. It is lifted before the edge is stroked, because half of that line
        // lies outside the bucket and would be cut off.
        c.ClipPath(bucket, antialias: true);
        using (var white = Shapes.Fill(Palette.White)) c.DrawPath(bucket, white);
        using (var red = Shapes.Fill(Palette.Red))
            for (int i = 0; i < 4; i++) c.DrawRect(new SKRect(24 + i * 14, 40, 31 + i * 14, 96), red);
        c.Restore();
        using var edge = Shapes.Stroke(Palette.Outline, Line);
        c.DrawPath(bucket, edge);
    }

    private static void CottonCandy(SKCanvas c)
    {
        Shadow(c, 50, 94, 26);
        Bar(c, 50, 54, 50, 94, new SKColor(0xF8, 0xF0, 0xE0), 5f);
        var fluff = new SKColor(0xFF, 0xB6, 0xDA);
        float[,] puffs = { { 50, 20 }, { 34, 30 }, { 66, 30 }, { 28, 46 }, { 72, 46 }, { 50, 40 }, { 40, 56 }, { 60, 56 } };
        // The highlight is off for each puff and one Shine is added at the end, so the heap reads
        // as a single cloud.
        for (int i = 0; i < puffs.GetLength(0); i++)
            Oval(c, puffs[i, 0] - 15, puffs[i, 1] - 13, puffs[i, 0] + 15, puffs[i, 1] + 13, i % 2 == 0 ? fluff : Palette.Lighter(fluff, 0.2f), 2f, false);
        Shine(c, 36, 18, 48, 26, 140);
    }

    private static void IceCream(SKCanvas c)
    {
        Shadow(c, 50, 95, 24);
        using var cone = Poly(30, 48, 70, 48, 50, 96);
        Body(c, cone, Dough);
        c.Save();
        c.ClipPath(cone, antialias: true);
        // The two sets of lines mirror each other around x 50 and cross into a waffle pattern.
        // They start and end well outside the cone, from x -10 to 110, so they rely on the clip,
        // which is gone before the scoops are drawn.
        for (int i = -3; i < 6; i++)
        {
            Stroke(c, 20 + i * 10, 46, 50 + i * 10, 96, Palette.Darker(Dough, 0.2f), 1.6f);
            Stroke(c, 80 - i * 10, 46, 50 - i * 10, 96, Palette.Darker(Dough, 0.2f), 1.6f);
        }
        c.Restore();
        Oval(c, 26, 30, 74, 56, Palette.Mint);
        Oval(c, 30, 10, 70, 40, Icing);
        // Matches the lower scoop's colour and starts inside it, so the lobes look like that scoop
        // running down over the cone.
        using (var drip = new SKPath())
        {
            drip.MoveTo(32, 46);
            drip.QuadTo(36, 58, 40, 48);
            drip.QuadTo(50, 62, 58, 48);
            drip.QuadTo(64, 56, 68, 46);
            drip.Close();
            Body(c, drip, Palette.Mint, 1.6f, false);
        }
        Dot(c, 50, 8, 5.5f, Palette.Red);
    }

    private static void StrawberryCake(SKCanvas c)
    {
        PlateAt(c, 82);
        // a wedge: cream top, two sponge layers with cream and jam between
        Shape(c, Cream, 16, 46, 64, 46, 86, 32, 38, 30);
        // The front and side faces share the edge at x 64 with each other and their upper corners
        // with the cream top, so a corner has to be moved in each shape that uses it.
        Shape(c, new SKColor(0xF6, 0xD6, 0x9A), 16, 46, 64, 46, 64, 82, 16, 82);
        Shape(c, new SKColor(0xE8, 0xC0, 0x82), 64, 46, 86, 32, 86, 70, 64, 82);
        Round(c, 16, 60, 64, 66, 1, new SKColor(0xEE, 0x3B, 0x4A), 1.4f, false);
        Round(c, 16, 56, 64, 60, 1, Cream, 1f, false);
        using (var top = new SKPath())
        {
            top.MoveTo(50, 34);
            top.CubicTo(40, 26, 42, 10, 52, 12);
            top.CubicTo(62, 10, 64, 26, 54, 34);
            top.Close();
            Body(c, top, new SKColor(0xEE, 0x3B, 0x4A), 2f);
        }
        // Straight up is -90, so -70 and -110 spread the two leaves evenly from one base at the
        // strawberry's tip.
        LeafAt(c, 52, 13, 9, 4, -70);
        LeafAt(c, 52, 13, 9, 4, -110);
        Dot(c, 48, 22, 1.2f, Palette.Yellow);
        Dot(c, 55, 24, 1.2f, Palette.Yellow);
    }
}
