/*
 * Paints one shoe per call, choosing the drawing by the shoe's exact name, and draws nothing for a
 * name it doesn't know. The constants give the bare foot's box in canvas pixels, and nearly
 * everything is placed from them, so the shoes fit the foot only while that box is right. Foot and
 * Shaft build the two basic shapes, which the tall boots join into one outline before trim is laid
 * over it. Later calls cover earlier ones, so soles, cuffs and bows depend on their order.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;
using static Oralie.Game.Content.Clothes.ClothesKit;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// Shoes seen from the front on a shoe canvas (<see cref="PetRigLayout.ShoeWidth"/> by
/// <see cref="PetRigLayout.ShoeHeight"/>): the foot's round shape fills its bottom, boots and ears
/// rise above it. One drawing serves both feet; the right one is mirrored.
/// </summary>
public static class ShoeArt
{
    /// <summary>
    /// Each entry has a case of the same spelling in Draw, and the two must be kept in step, as Has
    /// looks only at this list.
    /// </summary>
    public static readonly string[] Names =
    {
        "Sneakers", "Rain Boots", "Flip Flops", "Cowboy Boots", "Ballet Shoes", "Bunny Slippers",
        "Pirate Costume", "Astronaut Costume", "Dinosaur Costume", "Superhero Costume", "Princess Costume", "Knight Costume",
    };

    /// <summary>
    /// Case-sensitive; a name that isn't listed, or null, gives false.
    /// </summary>
    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    // The bare foot's box on the shoe canvas.
    private const float L = 21f, R = 179f, T = 84f, B = 180f, Cx = 100f;

    /// <summary>
    /// Grows the foot's box on all four sides so that the shoe hides the foot. By default it spans
    /// 17..183 by 80..184. The growth is also taken off the given top, so Foot(10f, T - 20f) starts
    /// at 54 and not 64. The corner radius stays at about 66 whatever the growth.
    /// </summary>
    private static SKPath Foot(float grow = 4f, float top = T)
        => Shapes.RoundRect(new SKRect(L - grow, top - grow, R + grow, B + grow), (R - L) * 0.42f);

    /// <summary>
    /// A boot's leg, centred on the foot. By default it ends at 114, which is 34 pixels below the
    /// top of the default foot, so a union of the two leaves no seam.
    /// </summary>
    private static SKPath Shaft(float top, float half, float bottom = T + 30f)
        => Shapes.RoundRect(new SKRect(Cx - half, top, Cx + half, bottom), 18f);

    public static void Draw(SKCanvas c, float w, float h, string name)
    {
        switch (name)
        {
            case "Sneakers":
            {
                using var upper = Foot();
                Cloth(c, upper, Palette.Red);
                using var sole = Shapes.RoundRect(new SKRect(L - 6f, B - 22f, R + 6f, B + 8f), 14f);
                Cloth(c, sole, Palette.White);
                // The toe cap is drawn after the sole and reaches 6 pixels below the sole's top
                // edge, so rubber cap and sole look joined.
                using var toe = Shapes.Oval(new SKRect(Cx - 45f, B - 48f, Cx + 45f, B - 16f));
                Cloth(c, toe, Palette.White, 4f);
                using var lace = Shapes.Stroke(Palette.White, 5f);
                // Three crossed laces start at y = 98, 114 and 130, each dropping 10 pixels as it
                // crosses from one side to the other.
                for (int i = 0; i < 3; i++)
                {
                    float y = T + 14f + i * 16f;
                    c.DrawLine(Cx - 26f, y, Cx + 26f, y + 10f, lace);
                    c.DrawLine(Cx + 26f, y, Cx - 26f, y + 10f, lace);
                }
                break;
            }
            case "Rain Boots":
            {
                var green = Palette.Mix(Palette.Green, Palette.Yellow, 0.25f);
                using var shaft = Shaft(16f, 58f);
                using var foot = Foot();
                // Op returns null when the paths can't be combined. The boot is then a copy of the
                // foot alone, a copy because foot and boot are each disposed at the end of the
                // case.
                using var boot = shaft.Op(foot, SKPathOp.Union) ?? new SKPath(foot);
                Cloth(c, boot, green);
                Shine(c, new SKRect(Cx - 44f, 28f, Cx - 24f, 120f), 130);
                // The rim covers 10 to 30, which hides both the shaft's top edge at 16 and the
                // upper end of the shine at 28, so it must follow them.
                using var rim = Shapes.RoundRect(new SKRect(Cx - 62f, 10f, Cx + 62f, 30f), 10f);
                Cloth(c, rim, Palette.Darker(green, 0.2f), 4f);
                using var sole = Shapes.RoundRect(new SKRect(L - 6f, B - 12f, R + 6f, B + 8f), 10f);
                Cloth(c, sole, Palette.Darker(green, 0.45f), 4f);
                break;
            }
            case "Flip Flops":
            {
                // No Foot is drawn here, so the bare foot stays visible between the sole and the
                // straps.
                using var sole = Shapes.Oval(new SKRect(L - 12f, B - 20f, R + 12f, B + 9f));
                Cloth(c, sole, Palette.Sky, 4f);
                using var top = Shapes.Oval(new SKRect(L - 6f, B - 18f, R + 6f, B - 2f));
                using var topPaint = Shapes.Fill(Palette.Lighter(Palette.Sky, 0.4f));
                c.DrawPath(top, topPaint);
                // The thong between the toes and its strap over the foot.
                using var outline = Shapes.Stroke(Palette.Outline, 16f);
                using var strap = Shapes.Stroke(Palette.PinkDeep, 10f);
                // Holds two separate lines, the arched strap and the post between the toes. The
                // arch runs between ends at 124 with its control at 88, so its middle is at 106,
                // exactly T + 22, where the post begins.
                using var y = new SKPath();
                y.MoveTo(L + 10f, T + 40f);
                y.QuadTo(Cx, T + 4f, R - 10f, T + 40f);
                y.MoveTo(Cx, T + 22f);
                y.LineTo(Cx, B - 14f);
                // The whole path is stroked at 16 pixels before the 10 pixel colour goes on, which
                // leaves a 3 pixel edge and no dark line where strap and post meet. The flower
                // then covers that spot.
                c.DrawPath(y, outline);
                c.DrawPath(y, strap);
                using var flower = Shapes.Circle(Cx, T + 22f, 10f);
                Shapes.Shaded(c, flower, Palette.Yellow, 3f);
                break;
            }
            case "Cowboy Boots":
            {
                var brown = Palette.Brown;
                // The top edge dips from 14 to 30 at the middle for the notch, and the sides taper
                // from 56 to 52. Ending at T + 30, it reaches into the foot so that the union has
                // no seam.
                using var shaft = new SKPath();
                shaft.MoveTo(Cx - 56f, 14f);
                shaft.LineTo(Cx - 14f, 14f);
                shaft.LineTo(Cx, 30f);
                shaft.LineTo(Cx + 14f, 14f);
                shaft.LineTo(Cx + 56f, 14f);
                shaft.LineTo(Cx + 52f, T + 30f);
                shaft.LineTo(Cx - 52f, T + 30f);
                shaft.Close();
                using var foot = Foot();
                using var boot = shaft.Op(foot, SKPathOp.Union) ?? new SKPath(foot);
                Cloth(c, boot, brown);
                using var swirl = Shapes.Stroke(Palette.Gold, 4f);
                // Two mirrored curves that meet at (Cx, 70), with the star below them. Keep their
                // control points mirrored about Cx.
                using var curl = new SKPath();
                curl.MoveTo(Cx - 30f, 90f);
                curl.CubicTo(Cx - 40f, 50f, Cx, 40f, Cx, 70f);
                curl.CubicTo(Cx, 40f, Cx + 40f, 50f, Cx + 30f, 90f);
                c.DrawPath(curl, swirl);
                StarShape(c, Cx, 104f, 13f, Palette.Gold);
                using var heel = Shapes.RoundRect(new SKRect(L - 4f, B - 14f, R + 4f, B + 8f), 8f);
                Cloth(c, heel, Palette.BrownDark, 4f);
                break;
            }
            case "Ballet Shoes":
            {
                var pink = Palette.Lighter(Palette.Pink, 0.25f);
                using var ribbon = Shapes.Stroke(Palette.Outline, 11f);
                using var satin = Shapes.Stroke(pink, 7f);
                // The ribbons are drawn before the slipper. Their lower ends at 114 lie below its
                // top edge at 102, so they seem to come out from inside it. Widths 11 and 7 leave
                // an outline of 2 pixels.
                using var cross = new SKPath();
                cross.MoveTo(Cx - 40f, T + 30f);
                cross.LineTo(Cx + 34f, 40f);
                cross.MoveTo(Cx + 40f, T + 30f);
                cross.LineTo(Cx - 34f, 40f);
                c.DrawPath(cross, ribbon);
                c.DrawPath(cross, satin);
                using var slipper = Foot(4f, T + 22f);
                Cloth(c, slipper, pink);
                Shine(c, new SKRect(Cx - 50f, T + 30f, Cx - 10f, T + 50f), 140);
                Bow(c, Cx, T + 30f, 44f, Palette.PinkDeep, 4f);
                break;
            }
            case "Bunny Slippers":
            {
                // The ears come first because the slipper, whose top is at 78, has to cover their
                // lower ends, which reach 108.
                foreach (int side in new[] { -1, 1 })
                {
                    using var ear = Shapes.Oval(new SKRect(Cx + side * 36f - 17f, 4f, Cx + side * 36f + 17f, T + 24f));
                    Cloth(c, ear, Palette.White);
                    using var inner = Shapes.Oval(new SKRect(Cx + side * 36f - 8f, 18f, Cx + side * 36f + 8f, T + 6f));
                    using var pink = Shapes.Fill(Palette.Pink);
                    c.DrawPath(inner, pink);
                }
                using var slipper = Foot(6f);
                Cloth(c, slipper, Palette.White);
                using var eye = Shapes.Fill(Palette.Ink);
                c.DrawCircle(Cx - 26f, T + 40f, 7f, eye);
                c.DrawCircle(Cx + 26f, T + 40f, 7f, eye);
                using var nose = Shapes.Heart(Cx, T + 56f, 18f);
                using var nosePaint = Shapes.Fill(Palette.PinkDeep);
                c.DrawPath(nose, nosePaint);
                // An alpha of 150 out of 255 lets the white slipper show through the cheeks.
                using var cheek = Shapes.Fill(Palette.Pink.WithAlpha(150));
                c.DrawOval(new SKRect(Cx - 56f, T + 50f, Cx - 36f, T + 62f), cheek);
                c.DrawOval(new SKRect(Cx + 36f, T + 50f, Cx + 56f, T + 62f), cheek);
                break;
            }
            case "Pirate Costume":
            {
                using var shaft = Shaft(30f, 56f);
                using var foot = Foot();
                using var boot = shaft.Op(foot, SKPathOp.Union) ?? new SKPath(foot);
                Cloth(c, boot, Palette.Ink);
                // Wider than the shaft and drawn over its top edge at 30, so the cuff looks turned
                // down.
                using var cuff = Shapes.RoundRect(new SKRect(Cx - 64f, 20f, Cx + 64f, 52f), 12f);
                Cloth(c, cuff, Palette.Mix(Palette.Ink, Palette.BrownDark, 0.5f), 5f);
                using var strap = Shapes.RoundRect(new SKRect(L, T + 34f, R, T + 50f), 4f);
                Cloth(c, strap, Palette.BrownDark, 4f);
                // Only the buckle's outline is stroked, so the strap shows through its middle. It
                // stands 6 pixels above and below the strap.
                using var buckle = Shapes.RoundRect(new SKRect(Cx - 14f, T + 28f, Cx + 14f, T + 56f), 4f);
                using var gold = Shapes.Stroke(Palette.Gold, 6f);
                c.DrawPath(buckle, gold);
                break;
            }
            case "Astronaut Costume":
            {
                // The larger growth and raised top make a bulky boot from the foot shape alone,
                // 11..189 across and starting at 54, so no shaft is needed.
                using var boot = Foot(10f, T - 20f);
                Cloth(c, boot, Palette.Mix(Palette.White, Palette.Grey, 0.2f));
                using var band = Shapes.RoundRect(new SKRect(L - 10f, T + 2f, R + 10f, T + 18f), 6f);
                Cloth(c, band, Palette.Blue, 4f);
                using var sole = Shapes.RoundRect(new SKRect(L - 12f, B - 14f, R + 12f, B + 10f), 10f);
                Cloth(c, sole, Palette.Grey, 4f);
                using var tread = Shapes.Stroke(Palette.Darker(Palette.Grey, 0.3f), 3f);
                // Steps of 18 from 21 while below 179 give nine slanting marks, the last from 165
                // to 173. They run from 172 to 186, inside the sole's 166 to 190.
                for (float x = L; x < R; x += 18f) c.DrawLine(x, B - 8f, x + 8f, B + 6f, tread);
                break;
            }
            case "Dinosaur Costume":
            {
                var green = Palette.Mix(Palette.Green, Palette.Mint, 0.2f);
                using var foot = Foot(6f);
                Cloth(c, foot, green);
                // The dots go straight onto the canvas without Print, so the box is inset by 10 at
                // the sides and stops 30 above the foot's bottom, clear of the claws.
                ClothesKit.Dots(c, new SKRect(L + 10f, T + 4f, R - 10f, B - 30f), Palette.Darker(green, 0.15f), 30f, 6f);
                // Claws at x = 58, 100 and 142 point down, from 172 to 189, which puts their tips
                // just past the foot's bottom edge.
                for (int i = -1; i <= 1; i++)
                {
                    using var claw = new SKPath();
                    float x = Cx + i * 42f;
                    claw.MoveTo(x - 13f, B - 8f);
                    claw.LineTo(x, B + 9f);
                    claw.LineTo(x + 13f, B - 8f);
                    claw.Close();
                    Cloth(c, claw, Palette.Cream, 3f);
                }
                break;
            }
            case "Superhero Costume":
            {
                using var shaft = Shaft(36f, 54f);
                using var foot = Foot();
                using var boot = shaft.Op(foot, SKPathOp.Union) ?? new SKPath(foot);
                Cloth(c, boot, Palette.Red);
                // This cuff hides the shaft's top at 36 and ends in a point at 76. The shine
                // starts at 84 so that it stays below it.
                using var top = new SKPath();
                top.MoveTo(Cx - 60f, 30f);
                top.LineTo(Cx + 60f, 30f);
                top.LineTo(Cx + 54f, 60f);
                top.LineTo(Cx, 76f);
                top.LineTo(Cx - 54f, 60f);
                top.Close();
                Cloth(c, top, Palette.Darker(Palette.Red, 0.15f), 5f);
                Shine(c, new SKRect(Cx - 46f, 84f, Cx - 20f, 130f), 110);
                break;
            }
            case "Princess Costume":
            {
                var silver = Palette.Lighter(Palette.Lilac, 0.5f);
                // Foot takes its growth off the top as well, so the slipper begins at 96 and
                // leaves the upper foot bare. The gem comes last, over the dots and the shine.
                using var slipper = Foot(4f, T + 16f);
                Cloth(c, slipper, silver);
                Dots(c, new SKRect(L, T + 16f, R, B), Palette.White, 18f, 2.5f);
                Shine(c, new SKRect(Cx - 56f, T + 24f, Cx - 16f, T + 44f), 170);
                using var gem = Shapes.Heart(Cx, T + 28f, 26f);
                Shapes.Shaded(c, gem, Palette.PinkDeep, 3f);
                break;
            }
            case "Knight Costume":
            {
                var steel = Palette.Mix(Palette.Grey, Palette.Sky, 0.15f);
                using var foot = Foot(6f, T - 10f);
                Cloth(c, foot, steel);
                using var plate = Shapes.Stroke(Palette.Darker(steel, 0.35f), 4f);
                // Three seams suggest overlapping plates. Each is an arch: with y = 94 its ends
                // are at 104 and its control at 86, so the middle rises to 95.
                for (int i = 0; i < 3; i++)
                {
                    using var seam = new SKPath();
                    float y = T + 10f + i * 22f;
                    seam.MoveTo(L, y + 10f);
                    seam.QuadTo(Cx, y - 8f, R, y + 10f);
                    c.DrawPath(seam, plate);
                }
                Shine(c, new SKRect(Cx - 50f, T, Cx - 20f, T + 40f), 140);
                using var rivet = Shapes.Fill(Palette.Darker(steel, 0.45f));
                // The rivets are 16 pixels in from either side of the foot's box, mirrored about
                // Cx.
                c.DrawCircle(L + 16f, T + 30f, 5f, rivet);
                c.DrawCircle(R - 16f, T + 30f, 5f, rivet);
                break;
            }
        }
    }
}
