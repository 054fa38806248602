/*
 * Paints main meals with the FoodPen strokes on the 100 x 100 drawing. Meal turns a food number
 * into one of the drawing methods without running it; whoever holds the delegate calls it with the
 * canvas. Each method paints from back to front, so a later shape covers an earlier one and the
 * order of calls decides what shows. The coordinates are fixed numbers fitted to each other, so
 * moving a plate or body means moving what rests on it. Nothing is kept between calls but
 * read-only colours.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Foods.FoodPen;

namespace Oralie.Game.Content.Foods;

/// <summary>Main meals, most of them served on a plate or in a bowl.</summary>
public static partial class FoodPictures
{
    private static readonly SKColor Sausage = new(0xD9, 0x5A, 0x3C);
    private static readonly SKColor Lettuce = new(0x86, 0xD0, 0x5A);
    private static readonly SKColor Egg = new(0xFF, 0xE0, 0x5A);
    private static readonly SKColor Rice = new(0xFF, 0xFB, 0xEE);
    /// <summary>
    /// Lasagna's top face repeats this value as a literal, so change both together or the top stops
    /// matching the pasta layers.
    /// </summary>
    private static readonly SKColor Noodle = new(0xF6, 0xD3, 0x7C);
    private static readonly SKColor Batter = new(0xE8, 0xA8, 0x4C);
    private static readonly SKColor Roast = new(0xC8, 0x78, 0x3A);

    /// <summary>
    /// Numbers 21 to 33 have their own arm. Everything else, 34 included, gets RoastChicken, so an
    /// unlisted number yields a picture rather than an exception.
    /// </summary>
    private static Action<SKCanvas> Meal(int id) => id switch
    {
        21 => Sandwich,
        22 => Omelette,
        23 => Pancakes,
        24 => Soup,
        25 => HotDog,
        26 => Pizza,
        27 => Hamburger,
        28 => Tacos,
        29 => FriedRice,
        30 => Spaghetti,
        31 => FishAndChips,
        32 => Sushi,
        33 => Lasagna,
        _ => RoastChicken,
    };

    /// <summary>
    /// The front slice's long side is at y 64 and the back slice's at 72, so the cheese and
    /// lettuce, drawn between the two, stay visible below the front slice.
    /// </summary>
    private static void Sandwich(SKCanvas c)
    {
        PlateAt(c, 80);
        // a triangle cut, filling showing at the long side
        Shape(c, FoodPen.Bread, 16, 72, 84, 72, 50, 20);
        Shape(c, Lettuce, 14, 72, 86, 72, 84, 78, 16, 78);
        Shape(c, FoodPen.Cheese, 18, 66, 82, 66, 86, 74, 14, 74);
        Shape(c, FoodPen.Bread, 16, 64, 84, 64, 50, 14);
        // The crust line is a slightly smaller triangle inside the front slice, so it leaves the
        // dark outline uncovered.
        using var crust = Shapes.Stroke(FoodPen.Crust, 3f);
        using (var p = Poly(20, 62, 80, 62, 50, 19)) c.DrawPath(p, crust);
    }

    private static void Omelette(SKCanvas c)
    {
        PlateAt(c, 72);
        using (var p = new SKPath())
        {
            p.MoveTo(16, 70);
            // A cubic curve does not reach its control points: with ends at y 70 and controls at
            // 30 the dome peaks at 0.25 * 70 + 0.75 * 30 = 40. The flecks must stay below that.
            p.CubicTo(16, 30, 84, 30, 84, 70);
            p.Close();
            Body(c, p, Egg);
        }
        Dot(c, 38, 56, 3, Palette.Green);
        Dot(c, 56, 50, 3, FoodPen.Tomato);
        Dot(c, 66, 60, 2.6f, Palette.Green);
        Curve(c, Palette.Darker(Egg, 0.2f), 1.8f, 24, 66, 50, 52, 76, 66);
    }

    private static void Pancakes(SKCanvas c)
    {
        PlateAt(c, 82);
        // Stacks from the bottom up: the ovals span y 60-78, 49-67, 38-56 and 27-45. Each is 18
        // high but only 11 above the last, so it hides the back of the one below and leaves a rim
        // showing.
        for (int i = 0; i < 4; i++) Oval(c, 16, 60 - i * 11, 84, 78 - i * 11, Batter, 2.2f, false);
        using (var syrup = new SKPath())
        {
            syrup.MoveTo(24, 34);
            syrup.CubicTo(30, 24, 70, 24, 76, 34);
            syrup.LineTo(74, 50);
            syrup.QuadTo(70, 54, 68, 46);
            syrup.LineTo(56, 40);
            syrup.LineTo(54, 56);
            syrup.QuadTo(50, 60, 48, 52);
            syrup.LineTo(34, 42);
            syrup.QuadTo(30, 48, 27, 42);
            syrup.Close();
            Body(c, syrup, new SKColor(0xB8, 0x62, 0x1E), 1.8f);
        }
        Round(c, 42, 22, 58, 32, 3, new SKColor(0xFF, 0xF0, 0x9A), 1.8f);
    }

    private static void Soup(SKCanvas c)
    {
        // BowlAt runs this callback right after the soup's surface, an oval from y 41 to 59, so
        // the pieces float on it. Nothing clips them, so their positions have to stay inside that
        // oval.
        BowlAt(c, Palette.Lilac, new SKColor(0xF0, 0x9A, 0x4A), 50, t =>
        {
            Round(t, 30, 45, 37, 51, 1.5f, Palette.Orange, 1.4f, false);
            Round(t, 58, 47, 65, 53, 1.5f, Palette.Orange, 1.4f, false);
            Dot(t, 45, 50, 2.6f, Palette.Green);
            Dot(t, 52, 45, 2.6f, Palette.Green);
            Dot(t, 70, 49, 2.4f, Palette.Green);
            Round(t, 40, 43, 46, 48, 1.5f, FoodPen.Tomato, 1.2f, false);
        });
        // Each curl rises 18 units from its start, so these begin just above the soup and end at y
        // 16, 12 and 16.
        Steam(c, 36, 34);
        Steam(c, 50, 30);
        Steam(c, 64, 34);
    }

    private static void HotDog(SKCanvas c)
    {
        Shadow(c, 50, 82, 80);
        // The shadow is drawn before the tilt so that it stays level. A negative angle lifts the
        // right end, and Restore takes the rotation off again for whatever is drawn next.
        c.Save();
        c.RotateDegrees(-12, 50, 56);
        Round(c, 8, 48, 92, 74, 13, FoodPen.Bread);
        Round(c, 4, 42, 96, 58, 8, Sausage);
        // Four arcs make one mustard line because each starts where the last ended (x 32, 52, 72).
        // A gap would show if only one of them moved.
        Curve(c, Palette.Yellow, 3f, 12, 50, 22, 44, 32, 50);
        Curve(c, Palette.Yellow, 3f, 32, 50, 42, 44, 52, 50);
        Curve(c, Palette.Yellow, 3f, 52, 50, 62, 44, 72, 50);
        Curve(c, Palette.Yellow, 3f, 72, 50, 82, 44, 90, 50);
        // The near half of the bun comes last and covers the sausage's lower part, which makes the
        // sausage look tucked in.
        Round(c, 10, 52, 90, 64, 8, FoodPen.Bread, Line, false);
        c.Restore();
    }

    private static void Pizza(SKCanvas c)
    {
        Shadow(c, 50, 92, 40);
        Shape(c, new SKColor(0xFF, 0xC8, 0x4A), 14, 22, 86, 22, 50, 92);
        // Drawn after the wedge so that the crust, y 12 to 26, hides the wedge's straight top edge
        // at 22.
        Round(c, 10, 12, 90, 26, 7, FoodPen.Crust);
        // Each row is a slice's centre, drawn with radius 6. The wedge narrows towards (50, 92),
        // so check a new row against the sides: at y 56 they stand at about x 31.5 and 68.5.
        float[,] pepperoni = { { 36, 36 }, { 62, 38 }, { 50, 56 }, { 44, 74 } };
        for (int i = 0; i < pepperoni.GetLength(0); i++)
            Oval(c, pepperoni[i, 0] - 6, pepperoni[i, 1] - 6, pepperoni[i, 0] + 6, pepperoni[i, 1] + 6, FoodPen.Tomato, 1.6f, false);
        Dot(c, 58, 64, 2.2f, Palette.Green);
        Dot(c, 28, 30, 2, Palette.Green);
    }

    private static void Hamburger(SKCanvas c)
    {
        Shadow(c, 50, 92, 72);
        Round(c, 14, 74, 86, 90, 8, FoodPen.Bread);
        Round(c, 12, 62, 88, 76, 7, new SKColor(0x7A, 0x44, 0x2C));
        // The zigzag lower edge hangs to y 68 and 70 over the patty, whose top is at 62, so the
        // patty has to be drawn first.
        Shape(c, FoodPen.Cheese, 14, 60, 86, 60, 80, 68, 66, 62, 50, 70, 34, 62, 20, 68);
        using (var lettuce = new SKPath())
        {
            lettuce.MoveTo(10, 56);
            // Eight scallops of 10 units run from x 10 to 90, where the next line picks up.
            // Changing the count or the step means changing that 90 too.
            for (int i = 0; i < 8; i++) lettuce.QuadTo(15 + i * 10, 64, 20 + i * 10, 56);
            lettuce.LineTo(90, 52);
            lettuce.LineTo(10, 52);
            lettuce.Close();
            Body(c, lettuce, Lettuce, 2f, false);
        }
        using (var bun = new SKPath())
        {
            bun.MoveTo(12, 54);
            // The bun's flat edge at y 54 covers the lettuce's straight top at 52, leaving just
            // the frill below and 2 units at each side.
            bun.CubicTo(12, 14, 88, 14, 88, 54);
            bun.Close();
            Body(c, bun, FoodPen.Bread);
        }
        // The remainder of i / 2 sets the seeds in two staggered rows, with tops at y 30 and 37.
        for (int i = 0; i < 6; i++) FlatOval(c, 28 + i * 9, 30 + (i % 2) * 7, 32 + i * 9, 32 + (i % 2) * 7, Palette.Cream);
    }

    private static void Tacos(SKCanvas c)
    {
        Shadow(c, 50, 90, 76);
        // the filling pokes out of the top of the folded shell
        using (var fill = new SKPath())
        {
            fill.MoveTo(12, 50);
            // The odd and even control heights, 38 and 30, make the frill uneven. Eight steps of
            // 9.5 from 21.5 end at x 88, matching the line that follows.
            for (int i = 0; i < 8; i++) fill.QuadTo(15 + i * 9.5f, 30 + (i % 2) * 8, 21.5f + i * 9.5f, 40);
            fill.LineTo(88, 50);
            fill.Close();
            Body(c, fill, Lettuce, 2f, false);
        }
        Dot(c, 30, 40, 4.5f, FoodPen.Tomato);
        Dot(c, 52, 36, 4.5f, FoodPen.Tomato);
        Dot(c, 70, 40, 4.5f, FoodPen.Tomato);
        Round(c, 38, 38, 46, 45, 1.5f, FoodPen.Cheese, 1.4f, false);
        Round(c, 58, 40, 66, 47, 1.5f, FoodPen.Cheese, 1.4f, false);
        using (var shell = new SKPath())
        {
            shell.MoveTo(8, 46);
            // Angles grow clockwise from the right, so sweeping -180 from 180 passes through the
            // bottom and gives a half moon with its flat side up. A sweep of +180 would draw the
            // upper half, over the filling.
            shell.ArcTo(new SKRect(8, 6, 92, 88), 180, -180, false);
            shell.Close();
            Body(c, shell, new SKColor(0xF5, 0xC2, 0x4A));
        }
        Curve(c, Palette.Darker(new SKColor(0xF5, 0xC2, 0x4A), 0.2f), 1.8f, 20, 56, 50, 80, 80, 56);
        for (int i = 0; i < 5; i++) Dot(c, 26 + i * 12, 62 + (i % 2) * 6, 1.6f, Palette.Darker(new SKColor(0xF5, 0xC2, 0x4A), 0.25f));
    }

    private static void FriedRice(SKCanvas c)
    {
        BowlAt(c, Palette.Red, new SKColor(0xF6, 0xE2, 0xA8), 52, t =>
        {
            // The mound is part of the topping, so it covers the flat contents oval. Both use the
            // same colour and read as one heap, peaking at y 28.
            using (var mound = new SKPath())
            {
                mound.MoveTo(14, 52);
                mound.CubicTo(22, 20, 78, 20, 86, 52);
                mound.Close();
                Body(t, mound, new SKColor(0xF6, 0xE2, 0xA8), 2f, false);
            }
            for (int i = 0; i < 14; i++)
            {
                var col = (i % 3) switch { 0 => Palette.Green, 1 => Palette.Orange, _ => Egg };
                // Multiplying and taking the remainder scatters the bits without a random source,
                // so the picture is the same each time. The first three land at (24, 34), (61, 47)
                // and (46, 44); x stays within 24-75 and y within 34-49.
                Dot(t, 24 + (i * 37 % 52), 34 + (i * 13 % 16), 2.4f, col);
            }
        });
        Bar(c, 62, 10, 90, 46, Palette.Brown, 3f);
        Bar(c, 70, 8, 94, 44, Palette.Brown, 3f);
    }

    private static void Spaghetti(SKCanvas c)
    {
        PlateAt(c, 74, 46);
        using (var heap = new SKPath())
        {
            heap.MoveTo(14, 74);
            heap.CubicTo(16, 34, 84, 34, 86, 74);
            heap.Close();
            Body(c, heap, Noodle, Line, false);
        }
        // Starts step by 10 but ends by 8, so the strands narrow from 14 units wide at the left to
        // 4 at the right.
        for (int i = 0; i < 6; i++) Curve(c, Palette.Darker(Noodle, 0.2f), 1.5f, 20 + i * 10, 72, 26 + i * 10, 46, 34 + i * 8, 70);
        using (var sauce = new SKPath())
        {
            sauce.MoveTo(30, 48);
            sauce.CubicTo(34, 30, 66, 30, 70, 48);
            sauce.QuadTo(62, 56, 56, 50);
            sauce.QuadTo(48, 58, 42, 50);
            sauce.QuadTo(34, 56, 30, 48);
            sauce.Close();
            Body(c, sauce, FoodPen.Tomato, 2f);
        }
        Oval(c, 38, 30, 52, 44, new SKColor(0x8A, 0x4A, 0x32), 2f);
        Oval(c, 52, 34, 64, 46, new SKColor(0x8A, 0x4A, 0x32), 2f);
        // The leaf's base sits on top of the left meatball, and -50 degrees points it up and to
        // the right.
        LeafAt(c, 46, 30, 10, 4, -50);
    }

    private static void FishAndChips(SKCanvas c)
    {
        Shadow(c, 50, 92, 76);
        // chips standing in a paper cone at the back
        Shape(c, Palette.White, 48, 40, 88, 40, 80, 90, 56, 90);
        // The chips are 6 wide at a step of 7, with tops alternating between y 16 and 22. Their
        // lower ends at y 50 are hidden by the red front, which starts at 46 and so must follow
        // them.
        for (int i = 0; i < 5; i++) Round(c, 52 + i * 7, 16 + (i % 2) * 6, 58 + i * 7, 50, 2, new SKColor(0xFF, 0xD8, 0x60), 1.8f, false);
        Shape(c, Palette.Red, 48, 46, 88, 46, 82, 90, 54, 90);
        Stroke(c, 54, 60, 84, 60, Palette.White, 3f);
        // the battered fish in front
        using (var fish = new SKPath())
        {
            fish.MoveTo(8, 68);
            fish.CubicTo(14, 50, 46, 48, 56, 66);
            // The body narrows to x 56, between y 66 and 72, and the points at 68 and 66 spread
            // the tail from there.
            fish.LineTo(68, 56);
            fish.LineTo(66, 84);
            fish.LineTo(56, 72);
            fish.CubicTo(46, 88, 14, 86, 8, 68);
            fish.Close();
            Body(c, fish, Batter);
        }
        for (int i = 0; i < 5; i++) Dot(c, 18 + i * 7, 62 + (i % 2) * 8, 1.6f, Palette.Darker(Batter, 0.25f));
        Round(c, 10, 84, 30, 92, 3, Palette.Yellow, 1.6f);
    }

    private static void Sushi(SKCanvas c)
    {
        Shadow(c, 50, 90, 80);
        Round(c, 8, 74, 92, 88, 4, new SKColor(0x9B, 0x6A, 0x44));
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at x 22, 50 and 78. With a half width of 13 the rolls span 9-35, 37-63
            // and 65-91, which just fits the board's 8 to 92.
            float x = 22 + i * 28;
            Round(c, x - 13, 42, x + 13, 76, 5, new SKColor(0x2E, 0x3A, 0x34));
            Oval(c, x - 13, 36, x + 13, 50, Rice, 2f, false);
            Oval(c, x - 7, 39, x + 7, 47, i == 1 ? new SKColor(0x9C, 0xD8, 0x6A) : new SKColor(0xFF, 0x8C, 0x6A), 1.4f, false);
        }
    }

    private static void Lasagna(SKCanvas c)
    {
        PlateAt(c, 80);
        // a slice in layers of pasta, sauce and cheese, seen from the side
        Shape(c, new SKColor(0xF6, 0xD3, 0x7C), 16, 44, 70, 44, 84, 34, 30, 34);
        Shape(c, FoodPen.Tomato, 70, 44, 84, 34, 84, 74, 70, 82);
        // Listed from top to bottom. At 6.3 apart and 7 high the bands overlap slightly, and six
        // of them end at y 82.5, level with the box outlined below; a seventh would stick out.
        var layers = new[] { Noodle, FoodPen.Tomato, FoodPen.Cheese, Noodle, FoodPen.Tomato, Noodle };
        for (int i = 0; i < layers.Length; i++)
            Round(c, 16, 44 + i * 6.3f, 70, 51 + i * 6.3f, 1, layers[i], 1.4f, false);
        // The bands have thin outlines of their own and cover the slice's edges, so the top and
        // front are outlined again at full weight.
        using (var top = Poly(16, 44, 70, 44, 84, 34, 30, 34))
        using (var edge = Shapes.Stroke(Palette.Outline, Line))
            c.DrawPath(top, edge);
        using (var side = Shapes.Stroke(Palette.Outline, Line))
        using (var box = Poly(16, 44, 70, 44, 70, 82, 16, 82))
            c.DrawPath(box, side);
        Dot(c, 40, 38, 2.4f, Palette.Green);
        Dot(c, 58, 39, 2.4f, Palette.Green);
    }

    private static void RoastChicken(SKCanvas c)
    {
        PlateAt(c, 78, 46);
        // The legs go first so that the body hides their inner ends, while the white ovals cap the
        // outer ends at (10, 44) and (90, 44).
        Bar(c, 22, 60, 10, 44, Roast, 10f);
        Bar(c, 78, 60, 90, 44, Roast, 10f);
        Oval(c, 4, 36, 16, 48, Palette.White, 2f, false);
        Oval(c, 84, 36, 96, 48, Palette.White, 2f, false);
        using (var body = new SKPath())
        {
            body.MoveTo(16, 72);
            body.CubicTo(12, 34, 88, 34, 84, 72);
            body.Close();
            Body(c, body, Roast);
        }
        Curve(c, Palette.Darker(Roast, 0.2f), 2f, 34, 50, 50, 44, 66, 50);
        Shine(c, 30, 42, 52, 52, 110);
        Dot(c, 30, 70, 3, Palette.Green);
        Dot(c, 70, 70, 3, FoodPen.Tomato);
    }
}
