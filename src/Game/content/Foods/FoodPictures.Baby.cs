/*
 * Turns a food id into a drawing action and holds the painters behind it. Baby(id) draws nothing
 * itself: a picture appears when the returned action is invoked with a canvas. The painters lay
 * FoodPen shapes back to front, so the order of calls decides what covers what. Bottle, bowl and
 * box use fixed positions, while the Small helpers take a position so they can be placed on a
 * label.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Foods.FoodPen;

namespace Oralie.Game.Content.Foods;

/// <summary>Baby food: a milk bottle, porridge with its spoon, and jars with the fruit or vegetable on the label.</summary>
public static partial class FoodPictures
{
    private static readonly SKColor Milk = new(0xFF, 0xFC, 0xF2);
    private static readonly SKColor Oats = new(0xF1, 0xDB, 0xAE);

    /// <summary>
    /// Ids 1 to 5 have their own arm and any other value gets the cereal box, so a new id needs an
    /// arm above the default. The jar arms pass JarAt a second lambda, which it calls last to paint
    /// on the blank label.
    /// </summary>
    private static Action<SKCanvas> Baby(int id) => id switch
    {
        1 => MilkBottle,
        2 => Porridge,
        3 => c => JarAt(c, new SKColor(0xE8, 0xE0, 0x8A), Palette.Red, l => SmallApple(l, 50, 62, 15)),
        4 => c => JarAt(c, new SKColor(0xFF, 0xA5, 0x4A), Palette.Green, l => SmallCarrot(l, 50, 61)),
        5 => c => JarAt(c, new SKColor(0xFF, 0xE8, 0x8A), Palette.Blue, l => SmallBanana(l, 50, 62)),
        _ => RiceCereal,
    };

    private static void MilkBottle(SKCanvas c)
    {
        Shadow(c, 50, 93, 48);
        // teat and collar
        using (var teat = new SKPath())
        {
            teat.MoveTo(41, 24);
            teat.CubicTo(41, 8, 59, 8, 59, 24);
            teat.Close();
            Body(c, teat, new SKColor(0xFF, 0xC9, 0x8A));
        }
        Round(c, 32, 22, 68, 32, 4, Palette.Sky);
        Round(c, 30, 30, 70, 92, 12, Glass, Line, false);
        Round(c, 31, 46, 69, 91, 11, Milk, 0f, false);
        // The milk reaches within 1 unit of the glass edge and paints over the inner part of its
        // outline, so the same rounded rectangle is stroked again on top.
        using (var edge = Shapes.Stroke(Palette.Outline, Line))
        using (var body = Shapes.RoundRect(new SKRect(30, 30, 70, 92), 12))
            c.DrawPath(body, edge);
        for (int i = 0; i < 4; i++) Stroke(c, 58, 52 + i * 9, 66, 52 + i * 9, Palette.Sky, 2f);
        Shine(c, 35, 36, 41, 80, 140);
        using var heart = Shapes.Heart(45, 68, 12);
        using var pink = Shapes.Fill(Palette.Pink);
        c.DrawPath(heart, pink);
    }

    private static void Porridge(SKCanvas c)
    {
        // BowlAt runs this lambda after the contents oval, which spans y 43 to 61 for a top of 52,
        // so grains and spoon lie on the porridge.
        BowlAt(c, Palette.Sky, Oats, 52, t =>
        {
            Dot(t, 38, 50, 2.2f, new SKColor(0xD9, 0xB8, 0x7A));
            Dot(t, 55, 53, 2.2f, new SKColor(0xD9, 0xB8, 0x7A));
            Dot(t, 64, 49, 2f, new SKColor(0xD9, 0xB8, 0x7A));
            FlatOval(t, 44, 47, 54, 52, new SKColor(0xFF, 0xF3, 0x9A));
            // the spoon, handle up
            Bar(t, 62, 48, 84, 16, Palette.Pink, 5f);
            // Comes after the handle so that the spoon's head covers the handle's lower end at
            // (62, 48).
            Oval(t, 52, 42, 68, 52, Palette.Pink, Line, false);
        });
        Steam(c, 40, 34);
        Steam(c, 52, 30);
    }

    private static void RiceCereal(SKCanvas c)
    {
        Shadow(c, 50, 93, 62);
        Round(c, 22, 14, 78, 92, 6, Palette.Yellow);
        Round(c, 22, 14, 78, 26, 4, Palette.Orange);
        RoomLabel(c, "RICE", 50, 42, 13);
        // a little bowl of grains on the box
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(30, 62);
            bowl.CubicTo(32, 84, 68, 84, 70, 62);
            bowl.Close();
            Body(c, bowl, Palette.Sky);
        }
        Oval(c, 30, 57, 70, 67, Milk, 1.8f, false);
        for (int i = 0; i < 7; i++) FlatOval(c, 34 + i * 4.5f, 58 + (i % 2) * 3, 38 + i * 4.5f, 61 + (i % 2) * 3, Oats);
    }

    private static void RoomLabel(SKCanvas c, string text, float x, float baseline, float size)
        => Rooms.RoomPainter.Label(c, text, x, baseline, size, Palette.White);

    private static void SmallApple(SKCanvas c, float x, float y, float r)
    {
        Oval(c, x - r, y - r * 0.9f, x + r, y + r, Palette.Red, 1.8f);
        StemAt(c, x, y - r * 0.8f, x + 2, y - r * 1.3f, 2f);
        LeafAt(c, x + 1, y - r * 1.1f, 9, 4, -20);
    }

    private static void SmallCarrot(SKCanvas c, float x, float y)
    {
        // Angles of -110 and -70 splay the leaves 20 degrees either side of straight up.
        LeafAt(c, x, y - 11, 10, 3.5f, -110);
        LeafAt(c, x, y - 11, 10, 3.5f, -70);
        Shape(c, Palette.Orange, x - 8, y - 11, x + 8, y - 11, x + 1, y + 15, x - 1, y + 15);
    }

    private static void SmallBanana(SKCanvas c, float x, float y)
    {
        using var p = new SKPath();
        // Both curves share their end points; the control points lie 12 units apart in y, which
        // makes the crescent 6 thick in the middle.
        p.MoveTo(x - 15, y - 6);
        p.QuadTo(x, y + 18, x + 15, y - 8);
        p.QuadTo(x, y + 6, x - 15, y - 6);
        p.Close();
        Body(c, p, Palette.Yellow, 1.8f);
    }
}
