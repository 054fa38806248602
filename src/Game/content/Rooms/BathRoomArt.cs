/*
 * Describes the bathroom as data and paints its pictures in code. Design places furniture slots
 * and props on the room canvas and hands each one a painter; the painters work in their own
 * picture's pixels, with the origin at the top left and the size passed in as w and h. Furniture
 * chooses a painter by slot name, and that painter chooses a look by variant number, with a
 * default look for numbers it has no case for. Random details use fixed seeds, so repainting gives
 * the same picture. Within a painter, later calls cover earlier ones, so the order of drawing
 * matters.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The bathroom: sky-blue tiles (a separate wall picture, hidden in the shower close-up), a sink
/// and mirror in the middle, the shower over the bathtub on the right, a towel rack on the left.
/// The bathtub sits where the shower close-up can slide it under the pet.
/// </summary>
public static class BathRoomArt
{
    /// <summary>
    /// The seam between wall and floor. The Wall prop hangs from y 0 to here, the Floor prop fills
    /// the rest down to the frame's bottom, and Background splits at the same height. Both props
    /// cast it to int, so keep it a whole number or the pictures will no longer meet the seam
    /// exactly.
    /// </summary>
    public const float FloorTop = 1150f;

    private static readonly SKColor Backdrop = new(0xD9, 0xF2, 0xFF);
    private static readonly SKColor Tile = new(0xA8, 0xDD, 0xF7);
    private static readonly SKColor TileLight = new(0xE8, 0xF8, 0xFF);

    /// <summary>The pet's spot: the tub stands so that the shower close-up puts it right under the pet.</summary>
    public const float PetX = 430f, PetY = 1500f;

    // The close-up moves the tub by (-7.4, -8) world units and the pet down by 4.
    private const float TubX = PetX + 7.4f * RoomFrame.PixelsPerUnit;
    /// <summary>
    /// World y points up and canvas y points down, so moving the tub by -8 units adds 8 units of
    /// pixels here. That gives PetY + 40 + 4 units, while the pet's own drop gives PetY + 4 units:
    /// the tub's foot ends 40 pixels below the pet's spot whatever the scale is. TubX cancels out
    /// in the same way and lands on PetX.
    /// </summary>
    private const float TubY = PetY + 4f * RoomFrame.PixelsPerUnit + 40f - 8f * RoomFrame.PixelsPerUnit;

    /// <summary>
    /// Static initialisers run from top to bottom and clearColor is read at that moment, so
    /// Backdrop must stay declared above Design or it would still be transparent black. A pivot y
    /// of 1 hangs a prop by its top edge and 0 stands it on its bottom edge. Props with a null
    /// painter and zero size are only parents that position others. ShowerHead shares x 770 with
    /// the Object04 slot, so it sits on the painted pipe. TubFront, SpongePlate and Sponge start
    /// inactive.
    /// </summary>
    public static RoomDesign Design { get; } = new(
        Constants.BATHROOM,
        Background,
        new[]
        {
            FurnitureSlot.Centred("Object01", 340, 520, 250, 300, 3),
            FurnitureSlot.Centred("Object02", 575, 640, 190, 250, 3),
            FurnitureSlot.Standing("Object03", 340, 1190, 270, 390, 4),
            FurnitureSlot.Centred("Object04", 770, 620, 300, 660, 2),
            FurnitureSlot.Centred("Object05", 430, 1600, 400, 150, 1),
        },
        Furniture,
        new[]
        {
            new RoomProp("Wall", 540, 0, RoomFrame.Width, (int)FloorTop, 0.5f, 1f, -20, WallTiles, SortingNames.Room),
            new RoomProp("Floor", 540, RoomFrame.Height, RoomFrame.Width, RoomFrame.Height - (int)FloorTop, 0.5f, 0f, -30, FloorTiles, SortingNames.Room),
            // The close-up sets the tub's local position, (0, 0, 0) being its usual place.
            new RoomProp("BathtubPlace", TubX, TubY, 0, 0, 0.5f, 0f, 6, null, SortingNames.Room),
            new RoomProp("Bathtub", 0, 0, 0, 0, 0.5f, 0f, 0, null, Parent: "BathtubPlace"),
            new RoomProp("Tub", 0, 0, 400, 250, 0.5f, 0f, 6, TubBack, SortingNames.Room, Parent: "Bathtub"),
            new RoomProp("TubFront", 0, 0, 400, 170, 0.5f, 0f, 1, TubFront, SortingNames.Front, Parent: "Tub", Active: false),
            new RoomProp("ShowerHead", 770, 420, 130, 130, 0.5f, 0.5f, 20, ShowerHead, SortingNames.Effects, Collider: true),
            new RoomProp("SpongePlate", 170, 1480, 170, 60, 0.5f, 0.5f, 1, SpongePlate, Active: false),
            new RoomProp("Sponge", 170, 1455, 120, 80, 0.5f, 0.5f, 2, Sponge, SortingNames.Effects, Active: false, Collider: true),
        },
        petX: PetX, petY: PetY,
        clearColor: Backdrop);

    /// <summary>
    /// Paints the layer behind the props. The upper part shows only while the Wall prop is hidden,
    /// so it is a plain gradient and glow in the Backdrop colour, which is also the clear colour.
    /// The vignette comes last so that it darkens wall and floor alike.
    /// </summary>
    public static void Background(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, RoomFrame.Width, FloorTop), Backdrop, Palette.Lighter(Backdrop, 0.4f));
        Glow(c, 540, 600, 500, new SKColor(255, 255, 255, 120));
        Rect(c, new SKRect(0, FloorTop, RoomFrame.Width, RoomFrame.Height), new SKColor(0xF2, 0xF8, 0xFF));
        Vignette(c, RoomFrame.Width, RoomFrame.Height, 50);
    }

    /// <summary>
    /// The tiles cover the whole wall first, then the top 190 pixels are painted over with a dotted
    /// band, and the rail at y 190 hides the join. Change all the 190s together.
    /// </summary>
    private static void WallTiles(SKCanvas c, int w, int h)
    {
        TiledWall(c, new SKRect(0, 0, w, h), Tile, TileLight, 72f);
        Rect(c, new SKRect(0, 0, w, 190), TileLight);
        PatternWall(c, new SKRect(0, 0, w, 190), TileLight, 90f, (cv, x, y, s) => DotMotif(cv, x, y, s, Palette.Sky));
        Rail(c, 0, w, 190, Palette.White);
        // Bubbles floating up the tiles.
        using var bubble = Shapes.Stroke(new SKColor(255, 255, 255, 200), 4f);
        // The seed and the order of the draws (x, y, radius) fix the pattern; an extra call would
        // shift every later bubble. Centres stay between y 220 and h - 80 and radii between 10 and
        // 28, so even the highest bubble, reaching y 192, stays below the rail's line.
        var rnd = new Random(21);
        for (int i = 0; i < 12; i++)
            c.DrawCircle((float)rnd.NextDouble() * w, 220 + (float)rnd.NextDouble() * (h - 300), 10 + (float)rnd.NextDouble() * 18, bubble);
        Skirting(c, 0, w, h, 24, Palette.White);
    }

    private static void FloorTiles(SKCanvas c, int w, int h)
    {
        var r = new SKRect(0, 0, w, h);
        TileFloor(c, r, new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xC9, 0xE9, 0xFA), 10, 9);
        FloorShade(c, r);
    }

    /// <summary>
    /// Paints the whole tub with its water, the layer behind TubFront. The feet come before the
    /// body so that the body overlaps their tops.
    /// </summary>
    private static void TubBack(SKCanvas c, int w, int h)
    {
        Shapes.GroundShadow(c, w / 2f, h - 8, w * 0.95f, 30);
        Ellipse(c, new SKRect(30, h - 34, 70, h - 4), Palette.Gold, 3f, false);
        Ellipse(c, new SKRect(w - 70, h - 34, w - 30, h - 4), Palette.Gold, 3f, false);
        using var tub = new SKPath();
        tub.MoveTo(10, 40);
        tub.LineTo(w - 10, 40);
        tub.CubicTo(w - 10, h - 10, w - 40, h - 24, w / 2f, h - 24);
        tub.CubicTo(40, h - 24, 10, h - 10, 10, 40);
        tub.Close();
        Shapes.Shaded(c, tub, Palette.White, 6f);
        // The rim spans y 22 to 58 and so hides the straight top edge of the body at y 40. The
        // water has to follow it, as its oval lies within the rim.
        Block(c, new SKRect(0, 22, w, 58), Palette.Lighter(Palette.Sky, 0.5f), 18f, 5f, false);
        using var water = Shapes.Fill(new SKColor(0x8C, 0xD3, 0xFF, 200));
        c.DrawOval(new SKRect(24, 26, w - 24, 52), water);
        // Foam peeking over the rim.
        using var foam = Shapes.Fill(Palette.White);
        using var foamEdge = Shapes.Stroke(Palette.Grey, 3f);
        // Six bubbles are spread evenly, with every second one 10 pixels higher. At w = 400 the
        // centres are x 50, 110, 170 and so on to 350. The spacing of 60 exceeds the diameter of
        // 52, so the circles don't touch.
        for (int i = 0; i < 6; i++)
        {
            float x = 50 + i * (w - 100) / 5f, y = 26 - (i % 2) * 10;
            c.DrawCircle(x, y, 26, foam);
            c.DrawCircle(x, y, 26, foamEdge);
        }
        Duck(c, w - 90, -6, 60);
        using var tap = Shapes.Stroke(Palette.Grey, 14f);
        c.DrawLine(30, 24, 30, -10, tap);
    }

    /// <summary>
    /// Paints only the near side of the tub. It has the same width and bottom pivot as TubBack but
    /// is 170 high instead of 250, so it covers the lower part and leaves the water and rim
    /// visible. Keep the two widths equal or the sides will not line up.
    /// </summary>
    private static void TubFront(SKCanvas c, int w, int h)
    {
        using var tub = new SKPath();
        tub.MoveTo(10, 20);
        tub.LineTo(w - 10, 20);
        tub.CubicTo(w - 10, h + 50, w - 40, h - 8, w / 2f, h - 8);
        tub.CubicTo(40, h - 8, 10, h + 50, 10, 20);
        tub.Close();
        Shapes.Shaded(c, tub, Palette.White, 6f);
        using var foam = Shapes.Fill(Palette.White);
        using var foamEdge = Shapes.Stroke(Palette.Grey, 3f);
        // Seven bubbles against the six behind, so the two foam rows don't line up. At w = 400
        // they run from x 30 to 370, with centres at y 32 and 20 in turn.
        for (int i = 0; i < 7; i++)
        {
            float x = 30 + i * (w - 60) / 6f, y = 20 - (i % 2) * 12;
            c.DrawCircle(x, y + 12, 28, foam);
            c.DrawCircle(x, y + 12, 28, foamEdge);
        }
    }

    /// <summary>
    /// Draws a duck facing right with (x, y) as its top left corner. All parts scale with size, but
    /// the beak reaches 1.08 times size, so leave room on the right: in the tub, x 310 and size 60
    /// end near x 375. The body is drawn first so that the head overlaps it.
    /// </summary>
    public static void Duck(SKCanvas c, float x, float y, float size)
    {
        Ellipse(c, new SKRect(x, y + size * 0.35f, x + size, y + size), Palette.Yellow, 3f);
        Ellipse(c, new SKRect(x + size * 0.45f, y, x + size * 0.9f, y + size * 0.5f), Palette.Yellow, 3f);
        Ellipse(c, new SKRect(x + size * 0.82f, y + size * 0.22f, x + size * 1.08f, y + size * 0.36f), Palette.Orange, 2.5f, false);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(x + size * 0.72f, y + size * 0.2f, size * 0.05f, eye);
    }

    /// <summary>
    /// The pipe runs down to 0.45 of the height and the head starts at 0.42, so the head, drawn
    /// later, covers the pipe's end.
    /// </summary>
    private static void ShowerHead(SKCanvas c, int w, int h)
    {
        Block(c, new SKRect(w / 2f - 12, 6, w / 2f + 12, h * 0.45f), Palette.Grey, 8f, 4f);
        using var head = new SKPath();
        head.MoveTo(w * 0.3f, h * 0.42f);
        head.LineTo(w * 0.7f, h * 0.42f);
        head.LineTo(w - 8, h * 0.72f);
        head.LineTo(8, h * 0.72f);
        head.Close();
        Shapes.Shaded(c, head, Palette.Lighter(Palette.Grey, 0.3f), 4f);
        using var hole = Shapes.Fill(Palette.Blue);
        // Five water holes just under the head's lower edge. At 130 by 130 they sit at x 22, 43.5,
        // 65, 86.5 and 108.
        for (int i = 0; i < 5; i++) c.DrawCircle(22 + i * (w - 44) / 4f, h * 0.72f + 8, 5, hole);
    }

    private static void SpongePlate(SKCanvas c, int w, int h) => Ellipse(c, new SKRect(6, 6, w - 6, h - 6), Palette.Pink, 4f);

    private static void Sponge(SKCanvas c, int w, int h)
    {
        Block(c, new SKRect(6, 6, w - 6, h - 6), Palette.Yellow, 20f, 4f);
        using var hole = Shapes.Fill(Palette.Darker(Palette.Yellow, 0.15f));
        // The fixed seed keeps the holes in place between paintings. Centres stay 16 pixels inside
        // the picture, so holes of radius 5 never reach the sponge's edge at 6.
        var rnd = new Random(2);
        for (int i = 0; i < 9; i++) c.DrawCircle(16 + (float)rnd.NextDouble() * (w - 32), 16 + (float)rnd.NextDouble() * (h - 32), 5, hole);
    }

    // ----- furniture -----

    public static void Furniture(SKCanvas c, FurnitureSlot slot, string item, int variant)
    {
        int w = slot.Width, h = slot.Height;
        // These names must match the slot names in Design; a name without a case draws nothing.
        // The item text has no influence on the picture, only the slot and the variant do.
        switch (slot.Name)
        {
            case "Object01": Mirror(c, w, h, variant); break;
            case "Object02": TowelRack(c, w, h, variant); break;
            case "Object03": Sink(c, w, h, variant); break;
            case "Object04": Shower(c, w, h, variant); break;
            case "Object05": BathMat(c, w, h, variant); break;
        }
        _ = item;
    }

    /// <summary>
    /// Fills any closed shape with shiny glass. The clip keeps the gradient and streaks inside the
    /// shape, and the streaks scale with its bounds. The caller keeps ownership of the path and
    /// disposes it.
    /// </summary>
    private static void Glass(SKCanvas c, SKPath shape)
    {
        var b = shape.Bounds;
        c.Save();
        c.ClipPath(shape, antialias: true);
        Gradient(c, b, new SKColor(0xE6, 0xF7, 0xFF), new SKColor(0xB5, 0xE2, 0xF7));
        using var streak = Shapes.Stroke(new SKColor(255, 255, 255, 170), b.Width * 0.08f);
        c.DrawLine(b.Left + b.Width * 0.2f, b.Bottom - b.Height * 0.2f, b.Left + b.Width * 0.55f, b.Top + b.Height * 0.15f, streak);
        c.DrawLine(b.Left + b.Width * 0.45f, b.Bottom - b.Height * 0.15f, b.Left + b.Width * 0.7f, b.Top + b.Height * 0.35f, streak);
        c.Restore();
        // Drawn after Restore, because the clip would cut away the outer half of this outline.
        using var edge = Shapes.Stroke(Palette.Outline, 4f);
        c.DrawPath(shape, edge);
    }

    /// <summary>
    /// Cases 1 to 3 paint a frame, lay glass over it and return; any other variant falls through to
    /// the plain white frame at the end.
    /// </summary>
    private static void Mirror(SKCanvas c, int w, int h, int v)
    {
        float cx = w / 2f, cy = h / 2f;
        switch (v)
        {
            case 1:
            {
                Ellipse(c, new SKRect(10, 30, w - 10, h - 30), Palette.Gold, 6f, false);
                using var g = Shapes.Oval(new SKRect(30, 50, w - 30, h - 50));
                Glass(c, g);
                return;
            }
            case 2: // shell
            {
                using var shell = new SKPath();
                shell.MoveTo(cx, h - 20);
                // Nine points from angle pi to two pi, where the sine is negative, trace an arch
                // upwards from the shell's foot. In the 250 by 300 slot, i = 4 gives the top at
                // (125, 21), from 186 - 165.
                for (int i = 0; i <= 8; i++)
                {
                    float a = MathF.PI + i * MathF.PI / 8f;
                    shell.LineTo(cx + MathF.Cos(a) * (w / 2f - 10), h * 0.62f + MathF.Sin(a) * (h * 0.55f));
                }
                shell.Close();
                Shapes.Shaded(c, shell, Palette.Peach, 5f, false);
                using var g = Shapes.Oval(new SKRect(40, 60, w - 40, h - 60));
                Glass(c, g);
                return;
            }
            case 3: // sunburst
            {
                using var rays = Shapes.Star(cx, cy, w / 2f - 4, w / 2f - 40, 16);
                Shapes.Shaded(c, rays, Palette.Gold, 4f, false);
                // At w = 250 the glass radius is 75 against the 85 passed to the star, so a gold
                // ring stays visible between glass and rays.
                using var g = Shapes.Circle(cx, cy, w / 2f - 50);
                Glass(c, g);
                return;
            }
        }
        Block(c, new SKRect(14, 14, w - 14, h - 14), Palette.White, 26f, 5f, false);
        using var glass = Shapes.RoundRect(new SKRect(32, 32, w - 32, h - 32), 16);
        Glass(c, glass);
    }

    /// <summary>
    /// Variants 2 and 3 return early. The rest share the rack code at the end, where variant 1
    /// becomes the heated one.
    /// </summary>
    private static void TowelRack(SKCanvas c, int w, int h, int v)
    {
        SKColor[] towels = { Palette.Pink, Palette.Mint, Palette.Yellow, Palette.Lilac };
        switch (v)
        {
            case 2: // bamboo ladder leaning on the wall
            {
                Line(c, 40, 10, 20, h - 10, Palette.Green, 16f);
                Line(c, w - 40, 10, w - 20, h - 10, Palette.Green, 16f);
                // Each rung is 8 pixels wider than the one above because the legs spread towards
                // the floor. The towels below hang from rungs 1 and 3, starting 6 pixels above
                // them.
                for (int i = 1; i < 5; i++) Line(c, 34 - i * 4, i * h / 5f, w - 34 + i * 4, i * h / 5f, Palette.Darker(Palette.Green, 0.1f), 10f);
                Towel(c, new SKRect(44, h / 5f - 6, w - 44, h / 5f + 90), towels[0]);
                Towel(c, new SKRect(40, 3 * h / 5f - 6, w - 40, 3 * h / 5f + 70), towels[1]);
                return;
            }
            case 3: // hooks
            {
                Block(c, new SKRect(10, 20, w - 10, 50), Palette.Brown, 10f);
                // In the 190 wide slot the hooks are at x 40, 95 and 150, and each towel hangs 20
                // pixels lower than the last. The i + 1 uses up the four towel colours, so a
                // fourth hook would run past the array.
                for (int i = 0; i < 3; i++)
                {
                    float x = 40 + i * (w - 80) / 2f;
                    Ellipse(c, new SKRect(x - 10, 40, x + 10, 60), Palette.Gold, 3f, false);
                    Towel(c, new SKRect(x - 26, 50, x + 26, 50 + 150 + i * 20), towels[i + 1]);
                }
                return;
            }
        }
        bool heated = v == 1;
        var bar = heated ? Palette.Red : Palette.Grey;
        Line(c, 20, 40, 20, heated ? h - 20 : 80, bar, 14f);
        Line(c, w - 20, 40, w - 20, heated ? h - 20 : 80, bar, 14f);
        int rails = heated ? 5 : 1;
        // At h = 250 the heated rails lie at y 60, 90, 120, 150 and 180; the plain rack keeps only
        // the first, with posts that end at 80.
        for (int i = 0; i < rails; i++) Line(c, 20, 60 + i * (h - 100) / 5f, w - 20, 60 + i * (h - 100) / 5f, bar, 12f);
        // The remainder wraps variants above 3 back into the colour array: 0 gives pink, 1 mint
        // and 5 mint again.
        Towel(c, new SKRect(40, 56, w - 40, h - 40), towels[v % towels.Length]);
    }

    private static void Towel(SKCanvas c, SKRect r, SKColor color)
    {
        Block(c, r, color, 14f, 4f);
        using var stripe = Shapes.Fill(Palette.White);
        c.DrawRect(r.Left + 4, r.Bottom - r.Height * 0.25f, r.Width - 8, r.Height * 0.08f, stripe);
    }

    /// <summary>
    /// The switch paints only the base; the worktop, basin, faucet and cup after it are shared.
    /// Variant 3 brings its own bowl and faucet and returns before them.
    /// </summary>
    private static void Sink(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.9f, 24);
        switch (v)
        {
            case 1: // pedestal
                Block(c, new SKRect(w / 2f - 40, 130, w / 2f + 40, h - 14), Palette.White, 20f);
                Ellipse(c, new SKRect(w / 2f - 70, h - 40, w / 2f + 70, h - 8), Palette.White, 4f);
                break;
            case 2: // marble cabinet
            {
                Block(c, new SKRect(20, 120, w - 20, h - 14), Palette.Lilac, 16f);
                using var vein = Shapes.Stroke(Palette.Lighter(Palette.Lilac, 0.5f), 4f);
                c.DrawLine(40, 160, 120, 250, vein);
                c.DrawLine(150, 200, 230, 320, vein);
                Ellipse(c, new SKRect(w / 2f - 10, 200, w / 2f + 10, 220), Palette.Gold, 3f, false);
                break;
            }
            case 3: // bowl on a wooden stand
                Line(c, 50, 160, 40, h - 14, Palette.Brown, 16f);
                Line(c, w - 50, 160, w - 40, h - 14, Palette.Brown, 16f);
                Block(c, new SKRect(20, 130, w - 20, 160), Palette.Brown, 10f);
                Line(c, 45, h - 80, w - 45, h - 80, Palette.Brown, 12f);
                Ellipse(c, new SKRect(40, 70, w - 40, 150), Palette.Sky, 5f);
                Faucet(c, w / 2f, 70);
                return;
            default:
                Block(c, new SKRect(30, 120, w - 30, h - 14), Palette.Mint, 16f);
                using (var door = Shapes.Stroke(Palette.Darker(Palette.Mint, 0.25f), 4f)) c.DrawRoundRect(new SKRect(50, 150, w - 50, h - 36), 10, 10, door);
                Ellipse(c, new SKRect(w / 2f - 10, 220, w / 2f + 10, 240), Palette.White, 3f, false);
                break;
        }
        // The worktop ends at y 140 while the bases start at 120 or 130, so it must come after
        // them to hide their top edges.
        Block(c, new SKRect(6, 90, w - 6, 140), Palette.White, 24f);
        using var basin = Shapes.Fill(new SKColor(0xC9, 0xE9, 0xFA));
        c.DrawOval(new SKRect(40, 98, w - 40, 124), basin);
        Faucet(c, w / 2f, 98);
        // Toothbrush cup.
        Block(c, new SKRect(w - 70, 46, w - 30, 96), Palette.Yellow, 8f, 3f);
        Line(c, w - 56, 50, w - 64, 14, Palette.Pink, 7f);
        Line(c, w - 44, 50, w - 36, 18, Palette.Sky, 7f);
    }

    /// <summary>
    /// Draws a tap whose foot stands at (x, y) and whose spout bends to the right, ending at (x +
    /// 30, y - 44). The same path is stroked twice, 16 wide in the outline colour and then 9 wide
    /// in metal, which leaves a 3.5 pixel border on each side.
    /// </summary>
    private static void Faucet(SKCanvas c, float x, float y)
    {
        using var tap = Shapes.Stroke(Palette.Outline, 16f);
        using var tap2 = Shapes.Stroke(Palette.Lighter(Palette.Grey, 0.3f), 9f);
        using var path = new SKPath();
        path.MoveTo(x, y);
        path.LineTo(x, y - 46);
        path.QuadTo(x, y - 64, x + 26, y - 60);
        path.LineTo(x + 30, y - 44);
        c.DrawPath(path, tap);
        c.DrawPath(path, tap2);
    }

    /// <summary>
    /// The pipe and the two taps are common to all variants; the switch then adds the part that
    /// differs on top of them.
    /// </summary>
    private static void Shower(SKCanvas c, int w, int h, int v)
    {
        var metal = v == 3 ? Palette.Gold : Palette.Grey;
        // Pipe down the wall to the taps over the tub.
        Line(c, w / 2f, 40, w / 2f, h - 120, Palette.Outline, 20f);
        Line(c, w / 2f, 40, w / 2f, h - 120, metal, 12f);
        Block(c, new SKRect(w / 2f - 70, h - 150, w / 2f + 70, h - 100), metal, 20f, 4f);
        Ellipse(c, new SKRect(w / 2f - 90, h - 150, w / 2f - 50, h - 100), Palette.Red, 3f);
        Ellipse(c, new SKRect(w / 2f + 50, h - 150, w / 2f + 90, h - 100), Palette.Blue, 3f);
        switch (v)
        {
            case 1: // rain shower: wide round head on an arm
                Line(c, w / 2f, 40, w / 2f - 60, 40, metal, 12f);
                Ellipse(c, new SKRect(w / 2f - 140, 40, w / 2f + 20, 90), metal, 4f);
                break;
            case 2: // glass screen
            {
                using var screen = Shapes.RoundRect(new SKRect(10, 120, 70, h - 20), 10);
                c.Save();
                using (var fill = Shapes.Fill(new SKColor(0xD6, 0xF2, 0xFF, 150))) c.DrawPath(screen, fill);
                c.Restore();
                using var edge = Shapes.Stroke(Palette.Outline, 4f);
                c.DrawPath(screen, edge);
                break;
            }
            case 3: // tropical: leaves and a golden rail
            {
                for (int i = 0; i < 3; i++)
                {
                    using var leaf = new SKPath();
                    float y = 100 + i * 130;
                    leaf.MoveTo(w - 10, y);
                    leaf.QuadTo(w - 90, y - 30, w - 140, y + 40);
                    leaf.QuadTo(w - 60, y + 40, w - 10, y);
                    Shapes.Shaded(c, leaf, Palette.Green, 3f, false);
                }
                break;
            }
            default:
            {
                // Curtain on a rail.
                Line(c, 10, 30, w - 10, 30, metal, 10f);
                using var curtain = new SKPath();
                curtain.MoveTo(w - 110, 30);
                curtain.LineTo(w - 10, 30);
                curtain.LineTo(w - 10, h - 40);
                curtain.QuadTo(w - 60, h - 20, w - 110, h - 40);
                curtain.Close();
                Shapes.Shaded(c, curtain, Palette.Pink, 4f, false);
                using var dot = Shapes.Fill(Palette.White);
                // Dots run down the curtain's middle and stop before its curved hem: at h = 660
                // there are nine, from y 70 to 550.
                for (float y = 70; y < h - 60; y += 60) c.DrawCircle(w - 60, y, 10, dot);
                break;
            }
        }
    }

    /// <summary>
    /// Cases 1 to 3 return with their own mat, and other variants get the mint one with a fringe.
    /// </summary>
    private static void BathMat(SKCanvas c, int w, int h, int v)
    {
        var r = new SKRect(10, 10, w - 10, h - 10);
        switch (v)
        {
            case 1:
            {
                using var mat = Shapes.RoundRect(r, 50);
                Flat(c, mat, Palette.Sky, 5f);
                Duck(c, w / 2f - 40, h / 2f - 36, 80);
                return;
            }
            case 2:
            {
                using var mat = Shapes.RoundRect(r, 40);
                Flat(c, mat, Palette.Cream, 5f);
                var rnd = new Random(4);
                for (int i = 0; i < 12; i++)
                {
                    // Twelve stones run from x 40 to w - 40. In the 400 wide slot they are about
                    // 29 apart and 36 wide, so neighbours overlap across unless the seeded offset,
                    // up to 25 pixels up or down, separates them.
                    float x = 40 + i * (w - 80) / 11f, y = h / 2f + (float)(rnd.NextDouble() - 0.5) * 50;
                    Ellipse(c, new SKRect(x - 18, y - 12, x + 18, y + 12), Palette.Grey, 3f, false);
                }
                return;
            }
            case 3:
            {
                using var mat = Shapes.RoundRect(r, 40);
                Flat(c, mat, Palette.Blue, 5f);
                using var wave = Shapes.Stroke(Palette.White, 8f);
                for (int j = 0; j < 2; j++)
                {
                    using var path = new SKPath();
                    float y = 50 + j * 40;
                    path.MoveTo(40, y);
                    // Each step adds a crest and a trough and ends where the next begins, so one
                    // path holds the whole line. A step may start only below w - 70, so it ends
                    // before the mat's edge at w - 10; at w = 400 five steps run from x 40 to 340.
                    for (float x = 40; x < w - 70; x += 60)
                    {
                        path.QuadTo(x + 15, y - 20, x + 30, y);
                        path.QuadTo(x + 45, y + 20, x + 60, y);
                    }
                    c.DrawPath(path, wave);
                }
                return;
            }
        }
        using (var basic = Shapes.RoundRect(r, 40)) Flat(c, basic, Palette.Mint, 5f);
        using var fringe = Shapes.Stroke(Palette.Darker(Palette.Mint, 0.2f), 4f);
        // The threads reach 4 pixels into the mat, which starts at y 10 and ends at h - 10, so no
        // gap shows between fringe and edge.
        for (float x = 30; x < w - 20; x += 20) { c.DrawLine(x, 4, x, 14, fringe); c.DrawLine(x, h - 14, x, h - 4, fringe); }
    }
}
