/*
 * Picks a painter for a drink id and builds most drinks from a filled vessel with garnishes laid
 * over it. GlassAt does the work for the tumblers: it clips the liquid to the glass, restores the
 * canvas and strokes the edge, so a garnish drawn afterwards may stick out past the rim. Bottle,
 * carton, can, coconut and mug are drawn by hand in their own methods. Slices, grapes and berry
 * take a centre point, which puts them on the rim near the top right or left.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Foods.FoodPen;

namespace Oralie.Game.Content.Foods;

/// <summary>Drinks, told apart by their vessel (bottle, box, can, glass, mug, coconut) and by what garnishes them.</summary>
public static partial class FoodPictures
{
    /// <summary>
    /// Ids 49 to 61 are matched and any other value gives the mango lassi. The lambdas draw the
    /// glass first, then the garnish, then the straw. A straw starts below the liquid surface so
    /// that it seems to stand in the drink: for id 51 the surface is at 90 - 68 * 0.8 = 35.6 and
    /// the straw starts at y 50.
    /// </summary>
    private static Action<SKCanvas> Drink(int id) => id switch
    {
        49 => WaterBottle,
        50 => AppleJuice,
        51 => c => { GlassAt(c, Palette.Orange, 0.8f); CitrusSlice(c, 70, 24, Palette.Orange); Straw(c, 40, 50, 30, 8, Palette.Pink); },
        52 => c => { GlassAt(c, new SKColor(0x86, 0x3E, 0xA8), 0.8f); GrapeBunch(c, 72, 22); },
        53 => c => { GlassAt(c, new SKColor(0xFF, 0xF0, 0x8A), 0.78f, ice: true); CitrusSlice(c, 70, 24, Palette.Yellow); Straw(c, 42, 50, 34, 6, Palette.Sky); },
        54 => IcedTea,
        55 => Cola,
        56 => CherrySoda,
        57 => Coconut,
        58 => HotChocolate,
        59 => c => Shake(c, new SKColor(0xF2, 0xD6, 0xB0), Palette.Red, Palette.Blue),
        60 => c => { Shake(c, new SKColor(0xFF, 0xE6, 0x7A), null, Palette.Green); BananaSlice(c, 72, 22); },
        61 => c => { Shake(c, new SKColor(0xFF, 0x8E, 0xA8), null, Palette.Yellow); Berry(c, 72, 22); },
        _ => MangoLassi,
    };

    private static void WaterBottle(SKCanvas c)
    {
        Shadow(c, 50, 94, 40);
        Round(c, 40, 6, 60, 16, 3, Palette.Blue);
        using (var body = new SKPath())
        {
            // The outline runs clockwise from the left of the neck: down the right shoulder, round
            // the base and back up. Points mirror about x 50, so a change on one side needs its
            // twin on the other.
            body.MoveTo(42, 16);
            body.LineTo(58, 16);
            body.CubicTo(58, 24, 70, 26, 70, 36);
            body.LineTo(70, 86);
            body.QuadTo(70, 93, 62, 93);
            body.LineTo(38, 93);
            body.QuadTo(30, 93, 30, 86);
            body.LineTo(30, 36);
            body.CubicTo(30, 26, 42, 24, 42, 16);
            body.Close();
            Body(c, body, new SKColor(0xB8, 0xE4, 0xFF));
        }
        Round(c, 30, 50, 70, 70, 2, Palette.Sky, 2f, false);
        using (var drop = new SKPath())
        {
            drop.MoveTo(50, 53);
            drop.CubicTo(44, 60, 44, 67, 50, 67);
            drop.CubicTo(56, 67, 56, 60, 50, 53);
            drop.Close();
            Body(c, drop, Palette.White, 1.4f, false);
        }
        Shine(c, 34, 34, 40, 84, 150);
    }

    private static void AppleJuice(SKCanvas c)
    {
        Shadow(c, 50, 94, 54);
        // a juice box with its straw
        Shape(c, new SKColor(0xD4, 0xEC, 0x8C), 26, 28, 68, 28, 68, 92, 26, 92);
        Shape(c, new SKColor(0xB0, 0xD4, 0x64), 68, 28, 78, 20, 78, 84, 68, 92);
        Shape(c, new SKColor(0xE8, 0xF6, 0xB8), 26, 28, 36, 20, 78, 20, 68, 28);
        Straw(c, 62, 24, 70, 4, Palette.Red);
        // Centred at x 47, the middle of the front panel (26 to 68), not of the whole box.
        SmallApple(c, 47, 62, 14);
        Round(c, 30, 80, 64, 86, 2, Palette.Green, 1.2f, false);
    }

    private static void IcedTea(SKCanvas c)
    {
        // The taller glass, top 12 to bottom 92, puts the surface at 92 - 80 * 0.82 = 26.4, and
        // the ice is placed relative to that.
        GlassAt(c, new SKColor(0xC8, 0x74, 0x2C), 0.82f, ice: true, top: 12f, bottom: 92f);
        LeafAt(c, 66, 14, 16, 6, -40, Palette.Mint);
        CitrusSlice(c, 28, 18, Palette.Yellow);
        Straw(c, 56, 50, 64, 4, Palette.Green);
    }

    private static void Cola(SKCanvas c)
    {
        Shadow(c, 50, 94, 46);
        Round(c, 28, 14, 72, 92, 8, Palette.Red);
        // Both rims come after the body so that they cover its rounded ends.
        Round(c, 30, 10, 70, 18, 3, Palette.Grey, 2f, false);
        Round(c, 30, 86, 70, 94, 3, Palette.Grey, 2f, false);
        Curve(c, Palette.White, 5f, 28, 58, 50, 40, 72, 52);
        for (int i = 0; i < 4; i++) Dot(c, 40 + i * 6, 70 + (i % 2) * 6, 2f, new SKColor(255, 255, 255, 170));
        Shine(c, 33, 22, 39, 80, 120);
        Round(c, 44, 6, 56, 12, 2, Palette.Grey, 1.6f, false);
    }

    private static void CherrySoda(SKCanvas c)
    {
        GlassAt(c, new SKColor(0xE8, 0x34, 0x54), 0.8f);
        // The remainder scatters the bubbles the same way on each draw: y runs 44, 51, 58, 65, 72,
        // then 49 as 35 wraps past 30. They stay below the surface at 35.6.
        for (int i = 0; i < 6; i++) Dot(c, 36 + i * 5.5f, 44 + (i * 7 % 30), 1.8f, new SKColor(255, 255, 255, 180));
        Oval(c, 38, 18, 62, 30, Palette.White, 2f, false);
        // A wide dark curve under a narrower green one leaves 1 unit of outline on each side. The
        // cherry follows and hides the stem's lower end.
        Curve(c, Palette.Outline, 4f, 52, 14, 56, 6, 64, 4);
        Curve(c, LeafDark, 2f, 52, 14, 56, 6, 64, 4);
        Oval(c, 42, 8, 58, 24, new SKColor(0xD8, 0x1E, 0x3C));
    }

    private static void Coconut(SKCanvas c)
    {
        Shadow(c);
        Oval(c, 12, 30, 88, 92, new SKColor(0x8A, 0x5A, 0x3A));
        // The three x steps differ (12, 13, 11), so the fibres bow less from left to right: the
        // first bends through x 22, 18, 26 and the last is straight at x 70.
        for (int i = 0; i < 5; i++) Curve(c, Palette.Darker(new SKColor(0x8A, 0x5A, 0x3A), 0.2f), 1.6f, 22 + i * 12, 44, 18 + i * 13, 64, 26 + i * 11, 84);
        Oval(c, 26, 28, 74, 44, Palette.White, Line, false);
        FlatOval(c, 32, 31, 68, 41, new SKColor(0xEE, 0xF6, 0xF0));
        Straw(c, 54, 36, 66, 6, Palette.Yellow);
        using var flower = Shapes.Star(34, 34, 8, 4, 5);
        Body(c, flower, Palette.Pink, 1.4f, false);
    }

    private static void HotChocolate(SKCanvas c)
    {
        Shadow(c, 48, 93, 60);
        // Starting at -90 and sweeping 180 degrees draws the right half of the oval. Strokes of 12
        // and then 7 on the same arc leave 2.5 units of outline on either side.
        using (var handle = Shapes.Stroke(Palette.Outline, 12f)) c.DrawArc(new SKRect(62, 44, 88, 74), -90, 180, false, handle);
        using (var handle = Shapes.Stroke(Palette.Red, 7f)) c.DrawArc(new SKRect(62, 44, 88, 74), -90, 180, false, handle);
        Round(c, 16, 34, 72, 92, 10, Palette.Red);
        Oval(c, 16, 28, 72, 42, new SKColor(0x7A, 0x48, 0x30), Line, false);
        Round(c, 28, 26, 38, 36, 3, Palette.White, 1.6f, false);
        Round(c, 44, 24, 54, 34, 3, Palette.Pink, 1.6f, false);
        Round(c, 54, 28, 63, 37, 3, Palette.White, 1.6f, false);
        using var heart = Shapes.Heart(44, 64, 16);
        using var white = Shapes.Fill(Palette.White);
        c.DrawPath(heart, white);
        Steam(c, 34, 20);
        Steam(c, 50, 18);
    }

    /// <summary>A tall glass topped with whipped cream: a milkshake or a smoothie.</summary>
    private static void Shake(SKCanvas c, SKColor drink, SKColor? cherry, SKColor straw)
    {
        GlassAt(c, drink, 0.86f, top: 26f, bottom: 92f);
        // Goes in before the cream so that the cream hides its lower end and the straw seems to
        // rise out of it.
        Straw(c, 56, 30, 68, 4, straw);
        Oval(c, 26, 20, 74, 34, Palette.White, 2f, false);
        Oval(c, 34, 12, 66, 26, Palette.White, 2f);
        // Null means no cherry; the smoothies pass it because their own fruit is added on the rim
        // afterwards.
        if (cherry is { } red) Oval(c, 43, 2, 57, 16, red, 2f);
    }

    private static void MangoLassi(SKCanvas c)
    {
        GlassAt(c, new SKColor(0xFF, 0xB0, 0x3A), 0.86f, top: 20f, bottom: 92f);
        // The froth's lower edge at y 30 meets the liquid surface, 92 - 72 * 0.86 = 30.08. A
        // different level or glass height needs this oval moved too.
        FlatOval(c, 28, 24, 72, 30, new SKColor(0xFF, 0xE2, 0x9A));
        Round(c, 60, 10, 76, 24, 3, new SKColor(0xFF, 0xC0, 0x30), 2f);
        LeafAt(c, 40, 22, 16, 6, -60, Palette.Mint);
        LeafAt(c, 40, 22, 14, 5, -120, Palette.Mint);
    }

    private static void CitrusSlice(SKCanvas c, float x, float y, SKColor peel)
    {
        Oval(c, x - 12, y - 12, x + 12, y + 12, peel, 2f, false);
        FlatOval(c, x - 9, y - 9, x + 9, y + 9, Palette.Lighter(peel, 0.45f));
        for (int i = 0; i < 6; i++)
        {
            // Six spokes 60 degrees apart, in radians. Each is 8 long and so stops 1 unit inside
            // the flesh, whose radius is 9; for i = 1 the end is about (x + 4, y + 6.9).
            float a = i * MathF.PI / 3f;
            Stroke(c, x, y, x + MathF.Cos(a) * 8, y + MathF.Sin(a) * 8, peel, 1.3f);
        }
    }

    private static void GrapeBunch(SKCanvas c, float x, float y)
    {
        var grape = new SKColor(0x8E, 0x5A, 0xC8);
        // Offsets of the grape centres from (x, y). With a radius of 5, grapes in neighbouring
        // rows are 10 apart and just touch, as (-6, -6) and (0, 2) do.
        float[,] at = { { -6, -6 }, { 6, -6 }, { 0, 2 }, { -6, 10 }, { 6, 10 }, { 0, 18 } };
        for (int i = 0; i < at.GetLength(0); i++) Oval(c, x + at[i, 0] - 5, y + at[i, 1] - 5, x + at[i, 0] + 5, y + at[i, 1] + 5, grape, 1.4f, false);
        LeafAt(c, x, y - 10, 12, 5, -30);
    }

    private static void BananaSlice(SKCanvas c, float x, float y)
    {
        Oval(c, x - 10, y - 10, x + 10, y + 10, new SKColor(0xFF, 0xF2, 0xB8), 2f, false);
        for (int i = 0; i < 3; i++) Dot(c, x - 3 + i * 3, y + (i % 2) * 2 - 1, 1.2f, FoodPen.Stem);
    }

    private static void Berry(SKCanvas c, float x, float y)
    {
        using (var p = new SKPath())
        {
            // Starts at the pointed bottom and goes up the left side and down the right, mirrored
            // about x. The leaves come last, from the top at y - 8.
            p.MoveTo(x, y + 12);
            p.CubicTo(x - 12, y + 4, x - 10, y - 8, x, y - 8);
            p.CubicTo(x + 10, y - 8, x + 12, y + 4, x, y + 12);
            p.Close();
            Body(c, p, new SKColor(0xEE, 0x3B, 0x4A), 1.8f);
        }
        LeafAt(c, x, y - 8, 8, 3, -60);
        LeafAt(c, x, y - 8, 8, 3, -120);
    }
}
