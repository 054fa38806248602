/*
 * Describes one room as data and paints its parts with Skia. Design holds the places and sizes of
 * the furniture slots and props together with the methods that paint them, so the painting happens
 * when those delegates are called. Background paints wall and floor over the whole room frame,
 * while Furniture picks a painter by slot name and passes it the slot's size and a variant number.
 * Painters work in the pixels of their own canvas, know nothing of their place in the room and
 * keep no state between calls. They paint back to front, so the order of the calls decides what
 * hides what, and a clip is put between Save and Restore so that it does not reach later strokes.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The living room: peach wallpaper, a big window over the sofa, a fireplace on the right, a wall
/// aquarium on the left above the TV corner, a warm plank floor with a rug in the middle.
/// </summary>
public static class LivingRoomArt
{
    /// <summary>
    /// The y in room pixels where wall meets floor. Background follows this constant, but the
    /// Fireplace prop in Design writes 1150 itself, so the two have to be changed together.
    /// </summary>
    public const float FloorTop = 1150f;

    private static readonly SKColor Wall = new(0xFF, 0xD9, 0xC2);
    private static readonly SKColor WallStripe = new(0xFF, 0xCD, 0xB2);
    private static readonly SKColor Wainscot = new(0xF2, 0xA8, 0x8C);
    private static readonly SKColor Wood = new(0xD9, 0x9A, 0x6A);
    private static readonly SKColor Brick = new(0xE0, 0x7A, 0x5F);

    /// <summary>
    /// Static initialisers run in the order they are written, and this one reads Wainscot for the
    /// clear colour. The colour fields must stay above it, or Design would be built with an unset
    /// colour. The slot names here must match the cases in Furniture. Props with a Parent, such as
    /// Wood and Fire, give small offsets like 0, -50 where the others give room positions.
    /// </summary>
    public static RoomDesign Design { get; } = new(
        Constants.LIVINGROOM,
        Background,
        new[]
        {
            FurnitureSlot.Centred("Object06", 930, 360, 210, 180, 1),
            FurnitureSlot.Standing("Object05", 175, 1185, 330, 400, 4),
            FurnitureSlot.Standing("Object01", 545, 1225, 470, 320, 5),
            FurnitureSlot.Standing("Object08", 785, 1215, 170, 280, 6),
            FurnitureSlot.Centred("Object07", 540, 1470, 780, 250, 2),
            FurnitureSlot.Standing("Object04", 800, 1650, 250, 420, 9),
            FurnitureSlot.Standing("Object03", 1000, 1590, 160, 560, 8),
            FurnitureSlot.Standing("Object02", 195, 1620, 330, 340, 10),
        },
        Furniture,
        new[]
        {
            new RoomProp("Aquarium", 930, 640, 270, 230, 0.5f, 0.5f, 4, Aquarium, SortingNames.Room),
            new RoomProp("Fish", 895, 630, 80, 54, 0.5f, 0.5f, 5, (c, w, h) => Fish(c, w, h, Palette.Orange), SortingNames.Room),
            new RoomProp("Fireplace", 930, 1150, 290, 400, 0.5f, 0f, 3, FireplaceBody, SortingNames.Room),
            new RoomProp("Wood", 0, -50, 170, 70, 0.5f, 0f, 4, (c, w, h) => Logs(c, w, h, burnt: true), SortingNames.Room, Parent: "Fireplace"),
            new RoomProp("Fire", 0, -70, 150, 150, 0.5f, 0f, 5, Flames, SortingNames.Room, Parent: "Fireplace"),
            // On the rug in front of the pet's feet, so a grown-up does not stand in front of it.
            new RoomProp("GiftBox", 385, 1590, 150, 150, 0.5f, 0f, 1, GiftBox, SortingNames.Front, Collider: true),
            new RoomProp("Ball", 660, 1555, 90, 90, 0.5f, 0.5f, 2, Ball, Collider: true),
            new RoomProp("ScaryBox", 640, 1200, 130, 130, 0.5f, 0f, 1, ScaryBox, Active: true),
            new RoomProp("JellyFish", RoomX(-22.7f), RoomY(10.85f), 160, 210, 0.5f, 0.5f, 30, JellyFish, SortingNames.Effects),
        },
        petX: 540, petY: 1500,
        clearColor: Wainscot);

    /// <summary>
    /// Turns a world x, measured in units from the middle of the room, into room pixels from the
    /// left edge: 0 gives half the width, and -22.7 lies 22.7 units to the left of that.
    /// </summary>
    private static float RoomX(float worldX) => worldX * RoomFrame.PixelsPerUnit + RoomFrame.Width / 2f;
    /// <summary>
    /// World y grows upwards and pixel y downwards, hence the subtraction: 10.85 lands 10.85 units
    /// above the middle of the room.
    /// </summary>
    private static float RoomY(float worldY) => RoomFrame.Height / 2f - worldY * RoomFrame.PixelsPerUnit;

    public static void Background(SKCanvas c)
    {
        var wall = new SKRect(0, 0, RoomFrame.Width, FloorTop);
        StripedWall(c, wall, Wall, WallStripe, 36f);
        // The ground colour is transparent so that the stripes painted just before show between
        // the hearts. The pattern ends at 820, where the wainscot takes over.
        PatternWall(c, new SKRect(0, 0, RoomFrame.Width, 820), SKColors.Transparent, 120f,
            (cv, x, y, s) => HeartMotif(cv, x, y, s, new SKColor(255, 255, 255, 70)));
        Rect(c, new SKRect(0, 820, RoomFrame.Width, FloorTop), Wainscot);
        // Panels are 140 px wide and start every 180 px, which leaves gaps of 40. The loop tests
        // the left edge alone, so the room's width decides how many there are.
        using (var panel = Shapes.Stroke(Palette.Darker(Wainscot, 0.2f), 5f))
            for (float x = 30; x < RoomFrame.Width; x += 180f)
                c.DrawRoundRect(new SKRect(x, 860, x + 140, FloorTop - 40), 14, 14, panel);
        // Painted after both wall parts, because it covers the seam between them at y 820.
        Rail(c, 0, RoomFrame.Width, 820, Palette.Cream);

        // Window with curtains above the sofa.
        Glow(c, 540, 450, 420, new SKColor(255, 250, 220, 110));
        // Glow, window, rail and curtains share the centre line x = 540. The curtains come last
        // and lie 55 px over each side of the window (375 to 430 and 650 to 705), so moving the
        // window means moving them too.
        Window(c, new SKRect(375, 250, 705, 640), Palette.Cream);
        CurtainRail(c, 300, 780, 225, Palette.BrownDark);
        Curtain(c, new SKRect(300, 225, 430, 720), Palette.PinkDeep, leftSide: true);
        Curtain(c, new SKRect(650, 225, 780, 720), Palette.PinkDeep, leftSide: false);

        var floor = new SKRect(0, FloorTop, RoomFrame.Width, RoomFrame.Height);
        PlankFloor(c, floor, Wood, 14);
        FloorShade(c, floor);
        // The skirting has to follow the wall and the floor to hide their joint at FloorTop. The
        // vignette comes last so that it lies over everything in the background.
        Skirting(c, 0, RoomFrame.Width, FloorTop, 30, Palette.Cream);
        Vignette(c, RoomFrame.Width, RoomFrame.Height);
    }

    // ----- props -----

    private static void Aquarium(SKCanvas c, int w, int h)
    {
        var tank = new SKRect(10, 10, w - 10, h - 20);
        Block(c, tank, new SKColor(0x9F, 0xE2, 0xF5), 22f, 6f, false);
        // The water, sand, weed, bubbles and stone are clipped to a shape 8 px inside the tank,
        // which keeps them off its outline. The sand oval depends on this, as it is 40 px wider
        // than the tank on both sides. Restore must come before the glare and the lid, since the
        // lid spans the full width.
        c.Save();
        using (var clip = Shapes.RoundRect(new SKRect(tank.Left + 8, tank.Top + 8, tank.Right - 8, tank.Bottom - 8), 16f)) c.ClipPath(clip, antialias: true);
        Gradient(c, tank, new SKColor(0x8C, 0xDD, 0xFF), new SKColor(0x3F, 0x9C, 0xD8));
        using (var sand = Shapes.Fill(new SKColor(0xF5, 0xD9, 0x8E))) c.DrawOval(new SKRect(tank.Left - 40, tank.Bottom - 50, tank.Right + 40, tank.Bottom + 40), sand);
        using (var weed = Shapes.Stroke(Palette.Green, 12f))
        {
            // Stems stand 70 px apart, and each tip is 15 px lower than the one before: 170 px
            // above the tank's foot for the first, 125 for the fourth. The spacing is fixed, so a
            // wider tank gets no more weed.
            for (int i = 0; i < 4; i++)
            {
                float x = tank.Left + 30 + i * 70;
                using var path = new SKPath();
                path.MoveTo(x, tank.Bottom - 20);
                path.CubicTo(x - 25, tank.Bottom - 80, x + 25, tank.Bottom - 120, x - 5, tank.Bottom - 170 + i * 15);
                c.DrawPath(path, weed);
            }
        }
        // Bubbles rise in steps of 32 px, swing 10 px from side to side through i % 2, and grow
        // from radius 6 to 11 on the way up.
        using (var bubble = Shapes.Stroke(new SKColor(255, 255, 255, 200), 3f))
            for (int i = 0; i < 6; i++) c.DrawCircle(tank.Right - 50 + (i % 2) * 10, tank.Bottom - 40 - i * 32, 6 + i, bubble);
        Ellipse(c, new SKRect(tank.Left + 150, tank.Bottom - 70, tank.Left + 215, tank.Bottom - 25), Palette.Pink, 3f);
        c.Restore();
        using (var glare = Shapes.Stroke(new SKColor(255, 255, 255, 120), 10f))
            c.DrawLine(tank.Left + 30, tank.Top + 40, tank.Left + 30, tank.Top + 120, glare);
        // The lid is painted last, over the tank's upper edge, which begins at y 10 and so falls
        // under its 24 px.
        Block(c, new SKRect(0, 0, w, 24), Palette.BrownDark, 10f, 4f, false);
    }

    /// <summary>
    /// The fish faces left: its eye is at 0.22 of the width and its tail on the right. The tail
    /// comes first, and the body, which reaches 0.78, hides the tail's point at 0.7. The tail and
    /// outline shades follow the body colour passed in, so other callers can recolour the fish.
    /// </summary>
    public static void Fish(SKCanvas c, int w, int h, SKColor body)
    {
        using var tail = new SKPath();
        tail.MoveTo(w * 0.7f, h * 0.5f);
        tail.LineTo(w - 4, h * 0.15f);
        tail.LineTo(w - 4, h * 0.85f);
        tail.Close();
        Shapes.Shaded(c, tail, Palette.Darker(body, 0.1f), 3f, false);
        Ellipse(c, new SKRect(4, h * 0.15f, w * 0.78f, h * 0.85f), body, 3f);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(w * 0.22f, h * 0.42f, h * 0.08f, eye);
        using var shine = Shapes.Fill(Palette.White);
        c.DrawCircle(w * 0.2f, h * 0.38f, h * 0.03f, shine);
    }

    private static void FireplaceBody(SKCanvas c, int w, int canvasHeight)
    {
        float h = canvasHeight;
        // Brick chimney breast, a cream mantel and a dark hearth opening.
        Block(c, new SKRect(20, 40, w - 20, h), Brick, 16f, 5f, false);
        using (var mortar = Shapes.Stroke(Palette.Lighter(Brick, 0.3f), 3f))
        {
            // Courses are 34 px high and begin at y 70, the lower edge of the mantel that is
            // painted afterwards. The last course may pass the foot of the canvas, where it is cut
            // off.
            for (float y = 70; y < h; y += 34)
            {
                c.DrawLine(26, y, w - 26, y, mortar);
                // Shifts every other course by 30 px, half of the 60 px brick: y 70 gives 70 / 34
                // = 2, which is even, so joints start at 40; y 104 gives 3, so they start at 70.
                float start = ((int)(y / 34) % 2 == 0) ? 40 : 70;
                for (float x = start; x < w - 30; x += 60) c.DrawLine(x, y, x, y + 34, mortar);
            }
        }
        Block(c, new SKRect(0, 20, w, 70), Palette.Cream, 14f, 5f, false);
        var opening = new SKRect(60, 150, w - 60, h - 20);
        using (var hole = new SKPath())
        {
            hole.MoveTo(opening.Left, opening.Bottom);
            hole.LineTo(opening.Left, opening.Top + 60);
            // The arch is the upper half of an oval 120 px high, so it starts and ends 60 px below
            // the opening's top. The line before it stops at exactly that height; change the 60
            // and the 120 together or the side gets a kink.
            hole.ArcTo(new SKRect(opening.Left, opening.Top, opening.Right, opening.Top + 120), 180, 180, false);
            hole.LineTo(opening.Right, opening.Bottom);
            hole.Close();
            Shapes.Shaded(c, hole, new SKColor(0x4A, 0x2E, 0x3F), 5f, false);
        }
        // The glow comes after the dark opening, otherwise the opening would cover it.
        Glow(c, w / 2f, h - 60, 140, new SKColor(255, 170, 80, 120));
        Block(c, new SKRect(w - 20, h - 16, w + 20, h), Palette.Grey, 4f, 3f, false);
        Block(c, new SKRect(40, h - 18, w - 40, h), new SKColor(0x8A, 0x7E, 0x90), 6f, 4f, false);
    }

    /// <summary>
    /// Paints two crossed logs, the second over the first. The cut faces are 38 px wide and sit at
    /// opposite ends, left on the lower log and right on the upper one. With burnt set, the wood
    /// turns dark and two embers are added; the shapes stay the same.
    /// </summary>
    public static void Logs(SKCanvas c, int w, int h, bool burnt)
    {
        var wood = burnt ? new SKColor(0x6A, 0x42, 0x35) : Palette.Brown;
        Block(c, new SKRect(6, h * 0.35f, w - 30, h - 6), wood, h * 0.3f, 4f, false);
        Block(c, new SKRect(30, h * 0.05f, w - 6, h * 0.6f), Palette.Darker(wood, 0.1f), h * 0.28f, 4f, false);
        Ellipse(c, new SKRect(w - 44, h * 0.05f, w - 6, h * 0.6f), Palette.Peach, 3f, false);
        Ellipse(c, new SKRect(6, h * 0.35f, 44, h - 6), Palette.Peach, 3f, false);
        if (burnt)
        {
            using var ember = Shapes.Fill(new SKColor(255, 120, 60, 200));
            c.DrawCircle(w * 0.5f, h * 0.7f, 6, ember);
            c.DrawCircle(w * 0.62f, h * 0.4f, 4, ember);
        }
    }

    /// <summary>
    /// The order builds the fire: the glow, a tall orange flame, two red ones at the sides, and a
    /// small yellow core on top. The orange tip ends at 0.05 * h - 4, which is 3.5 px for the 150
    /// px prop; below a height of 80 it would leave the canvas.
    /// </summary>
    public static void Flames(SKCanvas c, int w, int h)
    {
        Glow(c, w / 2f, h * 0.7f, w * 0.6f, new SKColor(255, 200, 90, 150));
        Flame(c, w * 0.5f, h - 4, w * 0.36f, h * 0.95f, Palette.Orange);
        Flame(c, w * 0.3f, h - 4, w * 0.24f, h * 0.65f, Palette.Red);
        Flame(c, w * 0.7f, h - 4, w * 0.24f, h * 0.7f, Palette.Red);
        Flame(c, w * 0.5f, h - 4, w * 0.2f, h * 0.55f, Palette.Yellow);
    }

    /// <summary>
    /// Builds a teardrop from two mirrored curves with a flat foot. halfWidth is a scale and not
    /// the real reach: the foot is 0.7 of it to each side, and the bulge gets to about 0.82,
    /// because a curve does not touch its control point at 1.1. The outline width is 0 so that the
    /// overlapping flames blend without dark lines.
    /// </summary>
    private static void Flame(SKCanvas c, float cx, float bottom, float halfWidth, float height, SKColor color)
    {
        using var path = new SKPath();
        path.MoveTo(cx, bottom - height);
        path.CubicTo(cx + halfWidth * 0.4f, bottom - height * 0.6f, cx + halfWidth * 1.1f, bottom - height * 0.35f, cx + halfWidth * 0.7f, bottom);
        path.LineTo(cx - halfWidth * 0.7f, bottom);
        path.CubicTo(cx - halfWidth * 1.1f, bottom - height * 0.35f, cx - halfWidth * 0.4f, bottom - height * 0.6f, cx, bottom - height);
        path.Close();
        Shapes.Shaded(c, path, color, 0f, false);
    }

    private static void GiftBox(SKCanvas c, int w, int h)
    {
        Shapes.GroundShadow(c, w / 2f, h - 8, w * 0.9f, 22);
        // Box, lid, ribbon, loops and knot are stacked in that order. The ribbon starts at the
        // lid's top so that it crosses both, and the 28 px knot covers the 8 px gap between the
        // two loops.
        Block(c, new SKRect(14, h * 0.38f, w - 14, h - 8), Palette.Purple, 12f, 5f);
        Block(c, new SKRect(6, h * 0.26f, w - 6, h * 0.45f), Palette.Lilac, 10f, 5f);
        Block(c, new SKRect(w / 2f - 14, h * 0.26f, w / 2f + 14, h - 8), Palette.Yellow, 6f, 4f, false);
        Ellipse(c, new SKRect(w / 2f - 52, h * 0.05f, w / 2f - 4, h * 0.3f), Palette.Yellow, 4f, false);
        Ellipse(c, new SKRect(w / 2f + 4, h * 0.05f, w / 2f + 52, h * 0.3f), Palette.Yellow, 4f, false);
        Ellipse(c, new SKRect(w / 2f - 14, h * 0.17f, w / 2f + 14, h * 0.3f), Palette.Gold, 4f, false);
    }

    private static void Ball(SKCanvas c, int w, int h)
    {
        var r = new SKRect(5, 5, w - 5, h - 5);
        using var path = Shapes.Oval(r);
        Shapes.Shaded(c, path, Palette.Red, 4f);
        // The band and star are clipped to the ball, because the band is a plain rectangle as wide
        // as the ball's bounds.
        c.Save();
        c.ClipPath(path, antialias: true);
        using var band = Shapes.Fill(Palette.White);
        c.DrawRect(r.Left, r.MidY - 10, r.Width, 20, band);
        using var star = Shapes.Star(r.MidX, r.MidY, 16, 7);
        using var gold = Shapes.Fill(Palette.Yellow);
        c.DrawPath(star, gold);
        c.Restore();
        // The band paints over the inner half of the outline where it meets the edge, so the
        // outline is stroked again once the clip is gone.
        using var edge = Shapes.Stroke(Palette.Outline, 4f);
        c.DrawOval(r, edge);
    }

    private static void ScaryBox(SKCanvas c, int w, int h)
    {
        Shapes.GroundShadow(c, w / 2f, h - 6, w * 0.9f, 20);
        Block(c, new SKRect(10, 30, w - 10, h - 6), Palette.Green, 12f, 5f);
        // The lid (y 16 to 44) is painted after the body, which begins at y 30, and so hides the
        // body's upper edge. It is also 6 px wider on both sides.
        Block(c, new SKRect(4, 16, w - 4, 44), Palette.Darker(Palette.Green, 0.15f), 8f, 4f, false);
        using var q = Shapes.Star(w / 2f, h * 0.58f, 26, 12);
        using var y = Shapes.Fill(Palette.Yellow);
        c.DrawPath(q, y);
        using var s = Shapes.Stroke(Palette.Outline, 3f);
        c.DrawPath(q, s);
    }

    private static void JellyFish(SKCanvas c, int w, int h)
    {
        // Tentacles come first so that the dome lies on top where they meet. Their roots run from
        // 0.2 to 0.8 of the width, evenly about the middle: 32, 56, 80, 104 and 128 px on the 160
        // px prop.
        using var tentacle = Shapes.Stroke(Palette.Lilac, 9f);
        for (int i = 0; i < 5; i++)
        {
            float x = w * 0.2f + i * w * 0.15f;
            using var path = new SKPath();
            path.MoveTo(x, h * 0.45f);
            path.CubicTo(x - 18, h * 0.6f, x + 18, h * 0.8f, x - 6, h - 8);
            c.DrawPath(path, tentacle);
        }
        using var dome = new SKPath();
        dome.MoveTo(8, h * 0.5f);
        // The arc sweeps over the top from left to right, and the curve after it brings the lower
        // edge back. Its control point at 0.42 of the height pulls that edge up into a shallow
        // hollow.
        dome.ArcTo(new SKRect(8, 8, w - 8, h * 0.85f), 180, 180, false);
        dome.QuadTo(w * 0.5f, h * 0.42f, 8, h * 0.5f);
        dome.Close();
        Shapes.Shaded(c, dome, new SKColor(0xE7, 0x9C, 0xF2), 5f);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(w * 0.38f, h * 0.3f, 8, eye);
        c.DrawCircle(w * 0.62f, h * 0.3f, 8, eye);
    }

    // ----- furniture -----

    public static void Furniture(SKCanvas c, FurnitureSlot slot, string item, int variant)
    {
        int w = slot.Width, h = slot.Height;
        // The cases are the slot names listed in Design. A name without a case paints nothing and
        // raises no error, so a new slot needs an entry in both places.
        switch (slot.Name)
        {
            case "Object01": Sofa(c, w, h, variant); break;
            case "Object02": Armchair(c, w, h, variant); break;
            case "Object03": FloorLamp(c, w, h, variant); break;
            case "Object04": Easel(c, w, h, variant); break;
            case "Object05": Screen(c, w, h, variant); break;
            case "Object06": Picture(c, w, h, variant); break;
            case "Object07": Rug(c, w, h, variant); break;
            case "Object08": PlantPot(c, w, h, variant); break;
        }
        // The discard shows that item is left unread on purpose: the picture depends on the slot
        // and the variant alone, and the parameter is there to fit the delegate that Design takes.
        _ = item;
    }

    private static void Sofa(SKCanvas c, int w, int h, int v)
    {
        SKColor[] colors = { Palette.Sky, new(0xF7, 0x8F, 0xB3), Palette.Purple, Palette.Mint, new(0xA8, 0x6B, 0x4A) };
        // The remainder wraps the colour only. Variant 5 gets the blue of variant 0, while the
        // tests below compare v itself, so it gets none of the extras. A negative v would make a
        // negative index and throw.
        var col = colors[v % colors.Length];
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.95f, 30);
        float legH = 26;
        // The legs are painted before the seat: they start 38 px above the canvas foot and the
        // cushions end 34 px above it, so their upper 4 px are hidden.
        using (var leg = Shapes.Fill(Palette.BrownDark))
        {
            c.DrawRoundRect(new SKRect(40, h - legH - 12, 62, h - 8), 6, 6, leg);
            c.DrawRoundRect(new SKRect(w - 62, h - legH - 12, w - 40, h - 8), 6, 6, leg);
        }
        bool corner = v == 3;
        // Back rest.
        Block(c, new SKRect(30, h * 0.12f, w - 30, h * 0.68f), Palette.Darker(col, 0.08f), 40f);
        if (v == 1)
        {
            c.Save();
            // This clip repeats the rectangle and the radius of the back rest; change them
            // together. The stripes cover the inner part of its outline, which is why the same
            // shape is stroked again after Restore.
            using (var clip = Shapes.RoundRect(new SKRect(30, h * 0.12f, w - 30, h * 0.68f), 40f)) c.ClipPath(clip, antialias: true);
            using var stripe = Shapes.Fill(Palette.Lighter(col, 0.45f));
            for (float x = 40; x < w; x += 56) c.DrawRect(x, 0, 24, h, stripe);
            c.Restore();
            using var o = Shapes.Stroke(Palette.Outline, 6f);
            c.DrawRoundRect(new SKRect(30, h * 0.12f, w - 30, h * 0.68f), 40, 40, o);
        }
        if (v == 2)
        {
            using var button = Shapes.Fill(Palette.Darker(col, 0.3f));
            // Spreads five buttons evenly from 70 to w - 70. At the slot's width of 470 they are
            // 82.5 px apart.
            for (int i = 0; i < 5; i++) c.DrawCircle(70 + i * (w - 140) / 4f, h * 0.35f, 7, button);
        }
        // Seat cushions.
        int cushions = corner ? 3 : 2;
        float seatTop = h * 0.5f, seatBottom = h - legH - 8;
        // The cushions share the width between two margins of 70, and 3 px is taken off at either
        // end of each for a 6 px gap. At width 470 two cushions have a span of 165, the first from
        // 73 to 232; three have a span of 110.
        float inner = 70, span = (w - 2 * inner) / cushions;
        for (int i = 0; i < cushions; i++)
            Block(c, new SKRect(inner + i * span + 3, seatTop, inner + (i + 1) * span - 3, seatBottom), col, 24f);
        // Arms.
        float armW = v == 4 ? 80 : 70;
        // The arms follow the cushions because they overlap them: the left arm reaches x 80, or 90
        // for variant 4, and the first cushion starts at 73.
        Block(c, new SKRect(10, h * 0.36f, 10 + armW, seatBottom), Palette.Darker(col, 0.04f), 30f);
        Block(c, new SKRect(w - 10 - armW, h * 0.36f, w - 10, seatBottom), Palette.Darker(col, 0.04f), 30f);
        // Throw pillows.
        Ellipse(c, new SKRect(inner + 10, h * 0.3f, inner + 100, h * 0.58f), Palette.Yellow, 4f);
        Ellipse(c, new SKRect(w - inner - 100, h * 0.3f, w - inner - 10, h * 0.58f), v == 0 ? Palette.Pink : Palette.Mint, 4f);
        if (v == 4)
        {
            using var stitch = Shapes.Stroke(Palette.Lighter(col, 0.3f), 3f);
            c.DrawLine(inner, seatTop + 14, w - inner, seatTop + 14, stitch);
        }
    }

    private static void Armchair(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.9f, 30);
        // Variants 2 and 3 are complete pictures and return from here. Variant 1 is handled
        // further down, and any other number gets the plain armchair at the end.
        switch (v)
        {
            case 2: // bean bag
            {
                using var bag = new SKPath();
                // The outline starts and ends at the same top point and runs clockwise in three
                // curves. The joint at 0.55 of the width, near the foot, is off centre, which
                // makes the bag slump.
                bag.MoveTo(w * 0.5f, h * 0.2f);
                bag.CubicTo(w * 0.95f, h * 0.2f, w * 1.0f, h * 0.95f, w * 0.55f, h - 14);
                bag.CubicTo(w * 0.3f, h - 10, 0, h - 20, w * 0.08f, h * 0.6f);
                bag.CubicTo(w * 0.12f, h * 0.3f, w * 0.25f, h * 0.2f, w * 0.5f, h * 0.2f);
                bag.Close();
                Shapes.Shaded(c, bag, Palette.Orange, 6f);
                Ellipse(c, new SKRect(w * 0.25f, h * 0.45f, w * 0.8f, h * 0.7f), Palette.Lighter(Palette.Orange, 0.2f), 4f);
                return;
            }
            case 3: // egg chair on a stand
            {
                // The pole starts at 0.7 of the height, behind the shell that reaches 0.82, so its
                // upper end stays hidden whatever the slot's height.
                Line(c, w / 2f, h * 0.7f, w / 2f, h - 20, Palette.Grey, 16f);
                Ellipse(c, new SKRect(w * 0.25f, h - 34, w * 0.75f, h - 10), Palette.Grey, 4f);
                Ellipse(c, new SKRect(20, 10, w - 20, h * 0.82f), Palette.White, 6f);
                Ellipse(c, new SKRect(60, 60, w - 60, h * 0.74f), Palette.Red, 5f);
                Ellipse(c, new SKRect(90, h * 0.45f, w - 90, h * 0.7f), Palette.Lighter(Palette.Red, 0.25f), 4f);
                return;
            }
        }
        var col = v == 1 ? new SKColor(0xC0, 0x84, 0x58) : Palette.Lilac;
        if (v == 1)
        {
            // Rocking chair: rockers, spindle back.
            using var rocker = Shapes.Stroke(Palette.BrownDark, 14f);
            using var arc = new SKPath();
            arc.MoveTo(20, h - 40);
            // The control point lies 10 px below the canvas, but the curve goes just halfway to
            // it: its lowest point is at h - 15, and with half of the 14 px stroke it ends at h -
            // 8.
            arc.QuadTo(w / 2f, h + 10, w - 20, h - 40);
            c.DrawPath(arc, rocker);
            Line(c, 70, h * 0.62f, 60, h - 30, Palette.BrownDark, 12f);
            Line(c, w - 70, h * 0.62f, w - 60, h - 30, Palette.BrownDark, 12f);
            Block(c, new SKRect(60, 20, w - 60, h * 0.62f), col, 30f);
            using var slat = Shapes.Stroke(Palette.Darker(col, 0.3f), 6f);
            // Four slats divide the back into five equal gaps: at width 330 they stand at x 102,
            // 144, 186 and 228. They end at 0.55 of the height, where the cushion painted next
            // begins.
            for (int i = 1; i < 5; i++) c.DrawLine(60 + i * (w - 120) / 5f, 50, 60 + i * (w - 120) / 5f, h * 0.55f, slat);
            Block(c, new SKRect(40, h * 0.55f, w - 40, h * 0.7f), Palette.Pink, 18f);
            return;
        }
        Block(c, new SKRect(50, 20, w - 50, h * 0.7f), Palette.Darker(col, 0.08f), 50f);
        Block(c, new SKRect(60, h * 0.5f, w - 60, h - 40), col, 26f);
        Block(c, new SKRect(10, h * 0.36f, 80, h - 36), col, 30f);
        Block(c, new SKRect(w - 80, h * 0.36f, w - 10, h - 36), col, 30f);
        // The legs are painted after the arms here, and so their top 8 px stand in front of them.
        using var leg = Shapes.Fill(Palette.BrownDark);
        c.DrawRoundRect(new SKRect(40, h - 44, 60, h - 10), 6, 6, leg);
        c.DrawRoundRect(new SKRect(w - 60, h - 44, w - 40, h - 10), 6, 6, leg);
        Ellipse(c, new SKRect(w / 2f - 50, h * 0.3f, w / 2f + 50, h * 0.55f), Palette.Yellow, 4f);
    }

    private static void FloorLamp(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.8f, 22);
        switch (v)
        {
            case 1: // arc lamp
            {
                // One path is stroked twice, 14 px dark and then 8 px grey, which leaves an
                // outline of 3 px along both sides of the bent pole. The foot follows and covers
                // the pole's lower end.
                using var pole = Shapes.Stroke(Palette.Outline, 14f);
                using var pole2 = Shapes.Stroke(Palette.Grey, 8f);
                using var arc = new SKPath();
                arc.MoveTo(w * 0.7f, h - 24);
                arc.CubicTo(w * 0.8f, h * 0.3f, w * 0.6f, 40, w * 0.25f, 90);
                c.DrawPath(arc, pole);
                c.DrawPath(arc, pole2);
                Ellipse(c, new SKRect(w * 0.45f, h - 40, w - 6, h - 10), Palette.Grey, 4f);
                // The glow comes before the shade, so the light shows around the shade and does
                // not wash over its colour.
                Glow(c, w * 0.25f, 150, 90, new SKColor(255, 240, 170, 140));
                Ellipse(c, new SKRect(6, 60, w * 0.55f, 150), Palette.Yellow, 5f);
                return;
            }
            case 2: // lava lamp on a stool
            {
                Block(c, new SKRect(20, h * 0.7f, w - 20, h - 10), Palette.Brown, 12f);
                using var glass = new SKPath();
                glass.MoveTo(w * 0.38f, h * 0.3f);
                glass.LineTo(w * 0.62f, h * 0.3f);
                glass.LineTo(w * 0.78f, h * 0.62f);
                glass.LineTo(w * 0.22f, h * 0.62f);
                glass.Close();
                Glow(c, w / 2f, h * 0.46f, w * 0.6f, new SKColor(255, 120, 200, 120));
                Shapes.Shaded(c, glass, Palette.Pink, 5f);
                Ellipse(c, new SKRect(w * 0.4f, h * 0.38f, w * 0.56f, h * 0.46f), Palette.Yellow, 3f, false);
                Ellipse(c, new SKRect(w * 0.46f, h * 0.5f, w * 0.66f, h * 0.58f), Palette.Yellow, 3f, false);
                // The purple collar and cap follow the glass because they cover its cut ends: the
                // glass spans 0.3 to 0.62 of the height, the cap ends at 0.31 and the collar
                // starts at 0.6. The collar ends at 0.7, right on the stool.
                Block(c, new SKRect(w * 0.18f, h * 0.6f, w * 0.82f, h * 0.7f), Palette.Purple, 8f);
                Block(c, new SKRect(w * 0.36f, h * 0.25f, w * 0.64f, h * 0.31f), Palette.Purple, 6f);
                return;
            }
            case 3: // paper lantern on a stand
            {
                Line(c, w / 2f, h * 0.4f, w / 2f, h - 20, Palette.BrownDark, 10f);
                Ellipse(c, new SKRect(w * 0.2f, h - 34, w * 0.8f, h - 10), Palette.BrownDark, 4f);
                Glow(c, w / 2f, h * 0.25f, w * 0.7f, new SKColor(255, 230, 170, 140));
                Ellipse(c, new SKRect(10, 30, w - 10, h * 0.45f), new SKColor(0xFF, 0xF0, 0xD8), 5f);
                using var rib = Shapes.Stroke(Palette.Darker(Palette.Cream, 0.2f), 3f);
                // Four ribs divide the lantern's height, from y 30 to 0.45 of the canvas, into
                // five equal parts: at height 560 they are 44.4 px apart, the first at y 74.4.
                for (int i = 1; i < 5; i++) c.DrawLine(16, 30 + i * (h * 0.45f - 30) / 5f, w - 16, 30 + i * (h * 0.45f - 30) / 5f, rib);
                return;
            }
        }
        // The pole is a dark line with a narrower gold one over it. It starts at y 120, and the
        // shade, painted last, reaches y 140, so the pole's top does not show. The shade's size is
        // in fixed pixels, so a taller slot lengthens the pole alone.
        Line(c, w / 2f, 120, w / 2f, h - 20, Palette.Outline, 14f);
        Line(c, w / 2f, 120, w / 2f, h - 20, Palette.Gold, 8f);
        Ellipse(c, new SKRect(w * 0.2f, h - 36, w * 0.8f, h - 10), Palette.Gold, 4f);
        Glow(c, w / 2f, 110, w * 0.8f, new SKColor(255, 240, 170, 130));
        using var shade = new SKPath();
        shade.MoveTo(w * 0.28f, 20);
        shade.LineTo(w * 0.72f, 20);
        shade.LineTo(w - 8, 140);
        shade.LineTo(8, 140);
        shade.Close();
        Shapes.Shaded(c, shade, Palette.Mint, 5f);
    }

    private static void Easel(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.8f, 22);
        // Variants 2 and 3 are separate pieces of furniture and return early. Other variants share
        // the easel below, where v chooses grey or brown wood and, through DrawPainting, the
        // colour of the sun.
        if (v == 2)
        {
            // Chalk board on legs.
            Line(c, 30, h * 0.3f, 20, h - 14, Palette.BrownDark, 12f);
            Line(c, w - 30, h * 0.3f, w - 20, h - 14, Palette.BrownDark, 12f);
            Block(c, new SKRect(10, 20, w - 10, h * 0.7f), Palette.Brown, 14f);
            Rect(c, new SKRect(30, 40, w - 30, h * 0.7f - 20), new SKColor(0x3F, 0x5E, 0x50));
            Label(c, "A B C", w / 2f, 140, 40, Palette.White, false);
            using var chalk = Shapes.Stroke(new SKColor(255, 255, 255, 200), 4f);
            c.DrawCircle(w * 0.35f, 200, 22, chalk);
            c.DrawLine(w * 0.55f, 180, w * 0.75f, 220, chalk);
            return;
        }
        if (v == 3)
        {
            // Art desk with paint pots.
            Block(c, new SKRect(10, h * 0.45f, w - 10, h * 0.55f), Palette.Sky, 10f);
            Line(c, 30, h * 0.55f, 30, h - 14, Palette.Outline, 12f);
            Line(c, w - 30, h * 0.55f, w - 30, h - 14, Palette.Outline, 12f);
            Block(c, new SKRect(30, h * 0.1f, w - 30, h * 0.45f), Palette.White, 10f);
            DrawPainting(c, new SKRect(46, h * 0.1f + 16, w - 46, h * 0.45f - 16), 3);
            SKColor[] pots = { Palette.Red, Palette.Yellow, Palette.Blue };
            // The pots come last to stand in front of the paper. They end at 0.46 of the height,
            // just under the desk's upper edge at 0.45, so they rest on it without a gap. With a
            // step of 60 and a width of 44, the gaps are 16 px.
            for (int i = 0; i < 3; i++) Block(c, new SKRect(40 + i * 60, h * 0.38f, 84 + i * 60, h * 0.46f), pots[i], 8f, 3f);
            return;
        }
        var wood = v == 1 ? Palette.Grey : Palette.Brown;
        // Both dark lines are painted before both wood lines. Leg by leg, the second leg's outline
        // would cut across the first leg's wood where they meet at the top.
        Line(c, w / 2f, 20, 30, h - 14, Palette.Outline, 14f);
        Line(c, w / 2f, 20, w - 30, h - 14, Palette.Outline, 14f);
        Line(c, w / 2f, 20, 30, h - 14, wood, 8f);
        Line(c, w / 2f, 20, w - 30, h - 14, wood, 8f);
        Line(c, w / 2f, 30, w / 2f, h - 40, Palette.Darker(wood, 0.2f), 10f);
        // The canvas starts at y 50, below the legs' meeting point at y 20, so the tip of the
        // easel shows above it. The tray painted last starts exactly where the canvas ends.
        var canvasRect = new SKRect(20, 50, w - 20, h * 0.58f);
        Block(c, canvasRect, Palette.White, 8f);
        DrawPainting(c, new SKRect(canvasRect.Left + 14, canvasRect.Top + 14, canvasRect.Right - 14, canvasRect.Bottom - 14), v);
        Block(c, new SKRect(10, h * 0.58f, w - 10, h * 0.58f + 20), Palette.Darker(wood, 0.1f), 6f);
    }

    /// <summary>
    /// Paints a small landscape in fractions of r, so the easel and the desk can use it at
    /// different sizes. The seed matters only by being even or odd: 0 gives a yellow sun, 1 and 3
    /// an orange one. The clip is needed because the hill is an oval 1.4 times as wide as r that
    /// also runs past its foot.
    /// </summary>
    private static void DrawPainting(SKCanvas c, SKRect r, int seed)
    {
        c.Save();
        c.ClipRect(r);
        Gradient(c, r, Palette.Sky, Palette.Lighter(Palette.Sky, 0.5f));
        using (var hill = Shapes.Fill(Palette.Green)) c.DrawOval(new SKRect(r.Left - r.Width * 0.2f, r.Bottom - r.Height * 0.35f, r.Right + r.Width * 0.2f, r.Bottom + r.Height * 0.4f), hill);
        using (var sun = Shapes.Fill(seed % 2 == 0 ? Palette.Yellow : Palette.Orange)) c.DrawCircle(r.Right - r.Width * 0.28f, r.Top + r.Height * 0.3f, r.Width * 0.13f, sun);
        using var heart = Shapes.Heart(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.45f, r.Width * 0.22f);
        using var pink = Shapes.Fill(Palette.PinkDeep);
        c.DrawPath(heart, pink);
        c.Restore();
    }

    private static void Screen(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 10, w * 0.9f, 26);
        // The three cases paint a whole piece and return; any other variant falls through to the
        // retro TV. The shadow above is shared by all of them.
        switch (v)
        {
            case 1: // arcade cabinet
            {
                // Everything but the cabinet's foot is in fixed pixels from the top, down to the
                // control panel's end at y 280. The slot has to be clearly taller than that, as
                // the present 400 is.
                Block(c, new SKRect(50, 10, w - 50, h - 12), Palette.Purple, 18f);
                Block(c, new SKRect(70, 30, w - 70, 80), Palette.Yellow, 10f);
                Label(c, "ARCADE", w / 2f, 68, 30, Palette.PinkDeep, false);
                Block(c, new SKRect(76, 100, w - 76, 220), Palette.Ink, 12f, 5f, false);
                ScreenGlow(c, new SKRect(86, 110, w - 86, 210));
                Block(c, new SKRect(60, 230, w - 60, 280), Palette.Darker(Palette.Purple, 0.2f), 10f);
                Ellipse(c, new SKRect(100, 240, 130, 268), Palette.Red, 3f);
                Ellipse(c, new SKRect(w - 150, 240, w - 120, 268), Palette.Sky, 3f);
                Line(c, w / 2f, 235, w / 2f, 262, Palette.Outline, 8f);
                return;
            }
            case 2: // flat screen on a slim stand
            {
                Block(c, new SKRect(20, h * 0.72f, w - 20, h - 12), Palette.Cream, 12f);
                Block(c, new SKRect(6, 40, w - 6, h * 0.66f), Palette.Ink, 10f, 5f, false);
                ScreenGlow(c, new SKRect(18, 52, w - 18, h * 0.66f - 12));
                // The neck fills the gap between the screen's lower edge and the cabinet's top, so
                // its two fractions, 0.66 and 0.72, must change along with theirs.
                Line(c, w / 2f, h * 0.66f, w / 2f, h * 0.72f, Palette.Outline, 14f);
                return;
            }
            case 3: // console desk with a monitor and a pad
            {
                Block(c, new SKRect(10, h * 0.6f, w - 10, h * 0.7f), Palette.Blue, 10f);
                Line(c, 30, h * 0.7f, 30, h - 14, Palette.Outline, 12f);
                Line(c, w - 30, h * 0.7f, w - 30, h - 14, Palette.Outline, 12f);
                // The heights join up: at 400 px the monitor ends at 208, its stand runs from 208
                // to 240, and the desk top from 240 to 280. The red pad comes after the stand and
                // lies in front of it.
                Block(c, new SKRect(40, 60, w - 40, h * 0.52f), Palette.Ink, 12f, 5f, false);
                ScreenGlow(c, new SKRect(52, 72, w - 52, h * 0.52f - 12));
                Block(c, new SKRect(w / 2f - 14, h * 0.52f, w / 2f + 14, h * 0.6f), Palette.Grey, 4f);
                Ellipse(c, new SKRect(w / 2f - 50, h * 0.54f, w / 2f + 50, h * 0.6f), Palette.Red, 3f);
                return;
            }
        }
        // Retro TV on a low cabinet.
        Block(c, new SKRect(20, h * 0.62f, w - 20, h - 12), Palette.Brown, 14f);
        using (var knob = Shapes.Fill(Palette.Gold))
        {
            c.DrawCircle(w * 0.3f, h * 0.78f, 8, knob);
            c.DrawCircle(w * 0.7f, h * 0.78f, 8, knob);
        }
        // The aerials come before the case, which starts at y 56 and so hides their lower ends at
        // y 60.
        Line(c, w * 0.35f, 60, w * 0.2f, 0 + 6, Palette.Outline, 6f);
        Line(c, w * 0.55f, 60, w * 0.75f, 10, Palette.Outline, 6f);
        Block(c, new SKRect(30, 56, w - 30, h * 0.62f), Palette.Orange, 30f);
        // The tube stops 110 px from the right edge to leave room for the two round controls. At
        // width 330 it ends at 220, the controls take 234 to 274, and the case ends at 300.
        Block(c, new SKRect(54, 80, w - 110, h * 0.58f), Palette.Ink, 24f, 5f, false);
        ScreenGlow(c, new SKRect(64, 90, w - 120, h * 0.58f - 10));
        Ellipse(c, new SKRect(w - 96, 100, w - 56, 140), Palette.Cream, 3f);
        Ellipse(c, new SKRect(w - 96, 160, w - 56, 200), Palette.Cream, 3f);
    }

    /// <summary>
    /// The shared screen picture for the four variants of Screen, which pass a rectangle set in
    /// from their dark bezel. The star scales with the height, but the glare starts a fixed 14 px
    /// in and ends at 0.35 of the width, so r must be wider than 40 px for it to run rightwards.
    /// </summary>
    private static void ScreenGlow(SKCanvas c, SKRect r)
    {
        Gradient(c, r, new SKColor(0x7A, 0xE0, 0xFF), new SKColor(0x9E, 0x8C, 0xFF));
        using var star = Shapes.Star(r.MidX, r.MidY, r.Height * 0.25f, r.Height * 0.11f);
        using var y = Shapes.Fill(Palette.Yellow);
        c.DrawPath(star, y);
        using var glare = Shapes.Stroke(new SKColor(255, 255, 255, 110), 8f);
        c.DrawLine(r.Left + 14, r.Top + 18, r.Left + r.Width * 0.35f, r.Top + 18, glare);
    }

    private static void Picture(SKCanvas c, int w, int h, int v)
    {
        SKColor[] frames = { Palette.Gold, Palette.Brown, Palette.White, Palette.Purple };
        var r = new SKRect(8, 8, w - 8, h - 8);
        // Frame calls back with the canvas and an inner rectangle, and the motifs are placed from
        // that rectangle. The frame colour wraps every four variants while the motif does not:
        // variant 4 has the gold frame again and the default flower.
        Frame(c, r, frames[v % frames.Length], (cv, inner) =>
        {
            switch (v)
            {
                case 1: // sunset
                    Gradient(cv, inner, Palette.Orange, Palette.Pink);
                    // The sun is centred 0.3 of the height above the foot and the sea begins at
                    // 0.28, so the sea, painted second, hides nearly half of it. With a height of
                    // 100 the sun spans y 45 to 95 and is cut at 72.
                    using (var sun = Shapes.Fill(Palette.Yellow)) cv.DrawCircle(inner.MidX, inner.Bottom - inner.Height * 0.3f, inner.Height * 0.25f, sun);
                    using (var sea = Shapes.Fill(Palette.Purple)) cv.DrawRect(inner.Left, inner.Bottom - inner.Height * 0.28f, inner.Width, inner.Height * 0.3f, sea);
                    break;
                case 2: // world map
                    Rect(cv, inner, Palette.Sky);
                    using (var land = Shapes.Fill(Palette.Green))
                    {
                        cv.DrawOval(new SKRect(inner.Left + 10, inner.Top + 20, inner.Left + 80, inner.Top + 90), land);
                        cv.DrawOval(new SKRect(inner.Left + 90, inner.Top + 15, inner.Left + 170, inner.Top + 70), land);
                        cv.DrawOval(new SKRect(inner.Left + 110, inner.Top + 70, inner.Left + 160, inner.Bottom - 10), land);
                    }
                    break;
                case 3: // starry poster
                    Gradient(cv, inner, new SKColor(0x2B, 0x2F, 0x6B), Palette.Purple);
                    // The fixed seed puts the stars in the same places on every redraw. The two
                    // calls in the loop are x first and then y, and swapping them gives another
                    // sky.
                    var rnd = new Random(5);
                    using (var star = Shapes.Fill(Palette.Yellow))
                        for (int i = 0; i < 9; i++)
                        {
                            using var s = Shapes.Star(inner.Left + (float)rnd.NextDouble() * inner.Width, inner.Top + (float)rnd.NextDouble() * inner.Height, 12, 5);
                            cv.DrawPath(s, star);
                        }
                    break;
                default: // a portrait of a happy flower
                    Rect(cv, inner, Palette.Mint);
                    using (var petal = Shapes.Fill(Palette.Pink))
                        for (int i = 0; i < 6; i++)
                        {
                            // Six petals stand 60 degrees apart on a circle of radius 30, so
                            // neighbouring centres are also 30 px apart. With a radius of 22 they
                            // overlap by 14 px and leave no gaps, and the yellow middle covers
                            // where they meet.
                            float a = i * MathF.PI / 3f;
                            cv.DrawCircle(inner.MidX + MathF.Cos(a) * 30, inner.MidY + MathF.Sin(a) * 30, 22, petal);
                        }
                    using (var mid = Shapes.Fill(Palette.Yellow)) cv.DrawCircle(inner.MidX, inner.MidY, 22, mid);
                    break;
            }
        });
    }

    private static void Rug(SKCanvas c, int w, int h, int v)
    {
        var r = new SKRect(10, 10, w - 10, h - 10);
        // The braces around each case give it a scope of its own, which lets the cases reuse names
        // such as path, s and o. Variants without a case get the oval rug at the end.
        switch (v)
        {
            case 1: // striped
            {
                using var path = Shapes.RoundRect(r, 30);
                Flat(c, path, Palette.Cream, 5f);
                c.Save();
                c.ClipPath(path, antialias: true);
                SKColor[] s = { Palette.Sky, Palette.Pink, Palette.Yellow, Palette.Mint };
                // Twelve stripes start every twelfth of the width but are half that wide, so the
                // cream ground shows through as equal stripes between them. At 760 px the step is
                // about 63 px and a stripe about 32.
                for (int i = 0; i < 12; i++)
                {
                    using var p = Shapes.Fill(s[i % s.Length]);
                    c.DrawRect(r.Left + i * r.Width / 12f, r.Top, r.Width / 24f, r.Height, p);
                }
                c.Restore();
                // The stripes run to the edge of the clip, over the inner half of the outline, so
                // the path is stroked again after Restore.
                using var o = Shapes.Stroke(Palette.Outline, 5f);
                c.DrawPath(path, o);
                return;
            }
            case 2: // fluffy
            {
                using var path = Shapes.Oval(r);
                Flat(c, path, Palette.White, 5f);
                using var tuft = Shapes.Stroke(Palette.Grey, 4f);
                // Seeded so that the tufts do not jump about when the rug is drawn again.
                var rnd = new Random(3);
                for (int i = 0; i < 80; i++)
                {
                    // The square root spreads the tufts evenly over the area; without it they
                    // would crowd in the middle. The factor 0.9 holds them back from the rim: a
                    // draw of 0.25 gives 0.5 and then 0.45 of the way out.
                    double a = rnd.NextDouble() * Math.PI * 2, d = Math.Sqrt(rnd.NextDouble()) * 0.9;
                    float x = r.MidX + (float)(Math.Cos(a) * d) * r.Width / 2f, y = r.MidY + (float)(Math.Sin(a) * d) * r.Height / 2f;
                    c.DrawLine(x, y, x + 6, y - 8, tuft);
                }
                return;
            }
            case 3: // patchwork
            {
                using var path = Shapes.RoundRect(r, 20);
                Flat(c, path, Palette.Yellow, 5f);
                c.Save();
                c.ClipPath(path, antialias: true);
                SKColor[] s = { Palette.Pink, Palette.Sky, Palette.Mint, Palette.Lilac, Palette.Orange, Palette.Yellow };
                int cols = 8, rows = 3;
                for (int j = 0; j < rows; j++)
                    for (int i = 0; i < cols; i++)
                    {
                        // With six colours, i * 7 moves on one colour per column and j * 3 shifts
                        // a row by three. Row 0 starts with pink, row 1 with lilac and row 2 with
                        // pink again, so patches sharing a side differ. Another number of colours
                        // needs this checked again.
                        using var p = Shapes.Fill(s[(i * 7 + j * 3) % s.Length]);
                        c.DrawRect(r.Left + i * r.Width / cols, r.Top + j * r.Height / rows, r.Width / cols, r.Height / rows, p);
                    }
                c.Restore();
                using var o = Shapes.Stroke(Palette.Outline, 5f);
                c.DrawPath(path, o);
                return;
            }
        }
        using (var oval = Shapes.Oval(r)) Flat(c, oval, Palette.Lilac, 5f);
        using (var mid = Shapes.Oval(new SKRect(r.Left + 60, r.Top + 30, r.Right - 60, r.Bottom - 30))) Flat(c, mid, Palette.Pink, 0f);
        // The insets are fixed: in the 760 by 230 rug the rings shrink to 640 by 170 and then 460
        // by 100. The slot must stay wider than 320 and higher than 150, or this core has no size
        // left.
        using (var core = Shapes.Oval(new SKRect(r.Left + 150, r.Top + 65, r.Right - 150, r.Bottom - 65))) Flat(c, core, Palette.Cream, 0f);
    }

    private static void PlantPot(SKCanvas c, int w, int h, int v)
    {
        Shapes.GroundShadow(c, w / 2f, h - 8, w * 0.8f, 20);
        var potColor = v switch { 1 => Palette.Orange, 2 => Palette.Sky, 3 => Palette.Cream, _ => Palette.Pink };
        // The line where plant and pot meet. The plant is painted first and the pot and its rim
        // last, because they hide the lower ends of stems and leaves.
        float potTop = h * 0.62f;
        switch (v)
        {
            case 1: // cactus
                // The trunk goes 10 px below the pot's top, and the rim, which reaches 14 px below
                // it, covers the end.
                Block(c, new SKRect(w * 0.38f, h * 0.15f, w * 0.62f, potTop + 10), Palette.Green, 30f);
                Block(c, new SKRect(w * 0.18f, h * 0.3f, w * 0.36f, h * 0.48f), Palette.Green, 14f);
                Block(c, new SKRect(w * 0.64f, h * 0.22f, w * 0.82f, h * 0.42f), Palette.Green, 14f);
                Ellipse(c, new SKRect(w * 0.44f, h * 0.08f, w * 0.58f, h * 0.18f), Palette.PinkDeep, 3f);
                break;
            case 2: // palm
                using (var trunk = Shapes.Stroke(Palette.Brown, 16f)) c.DrawLine(w / 2f, potTop, w / 2f + 6, h * 0.2f, trunk);
                for (int i = 0; i < 5; i++)
                {
                    // Angles run from -18 to -162 degrees in steps of 36. They are negative
                    // because y grows downwards, so the leaves fan out above the trunk.
                    float a = -MathF.PI * (0.1f + i * 0.2f);
                    using var leaf = new SKPath();
                    float cx = w / 2f + 6, cy = h * 0.2f;
                    leaf.MoveTo(cx, cy);
                    // The added 40 makes the tips droop: the middle leaf at -90 degrees ends 10 px
                    // below the crown, not 30 px above it. The second curve returns along a lower
                    // line and gives the leaf its breadth.
                    leaf.QuadTo(cx + MathF.Cos(a) * 70 - 20, cy + MathF.Sin(a) * 40 - 20, cx + MathF.Cos(a) * 80, cy + MathF.Sin(a) * 30 + 40);
                    leaf.QuadTo(cx + MathF.Cos(a) * 40, cy + MathF.Sin(a) * 20 + 10, cx, cy);
                    Shapes.Shaded(c, leaf, Palette.Green, 3f, false);
                }
                break;
            case 3: // bonsai
                using (var trunk = Shapes.Stroke(Palette.BrownDark, 14f))
                using (var path = new SKPath())
                {
                    path.MoveTo(w / 2f, potTop);
                    path.CubicTo(w * 0.3f, h * 0.5f, w * 0.7f, h * 0.4f, w * 0.45f, h * 0.25f);
                    c.DrawPath(path, trunk);
                }
                // The foliage is painted after the trunk and hides its upper end, which lies at
                // 0.45 of the width and 0.25 of the height, inside this first oval.
                Ellipse(c, new SKRect(w * 0.1f, h * 0.12f, w * 0.6f, h * 0.32f), Palette.Green, 4f);
                Ellipse(c, new SKRect(w * 0.45f, h * 0.26f, w * 0.92f, h * 0.44f), Palette.Darker(Palette.Green, 0.1f), 4f);
                break;
            default: // fern: broad leaves fanning out of the pot
                for (int i = 0; i < 7; i++)
                {
                    // Seven leaves turn from -80 to 80 degrees in steps of about 26.7, and the
                    // fourth stands upright at 0. The leaf is drawn pointing up, along negative y,
                    // and the rotation does the rest.
                    float degrees = -80f + i * 160f / 6f;
                    // Even leaves are longer and lighter than odd ones, so neighbours stay
                    // distinct where they overlap. Lengths are in pixels and do not follow the
                    // slot's height.
                    float length = i % 2 == 0 ? 150f : 120f;
                    // Save and Restore surround each leaf because Translate and RotateDegrees add
                    // to the current matrix; without them the turns would pile up from leaf to
                    // leaf. The origin lies 6 px below the pot's top, where the rim later covers
                    // the roots.
                    c.Save();
                    c.Translate(w / 2f, potTop + 6);
                    c.RotateDegrees(degrees);
                    using var leaf = new SKPath();
                    leaf.MoveTo(0, 0);
                    leaf.CubicTo(-34, -length * 0.3f, -22, -length * 0.85f, 0, -length);
                    leaf.CubicTo(22, -length * 0.85f, 34, -length * 0.3f, 0, 0);
                    leaf.Close();
                    Shapes.Shaded(c, leaf, i % 2 == 0 ? Palette.Green : Palette.Darker(Palette.Green, 0.12f), 3.5f, false);
                    using var vein = Shapes.Stroke(Palette.Darker(Palette.Green, 0.3f), 3f);
                    c.DrawLine(0, -6, 0, -length * 0.85f, vein);
                    c.Restore();
                }
                break;
        }
        // The pot narrows from 0.64 of the width at the top to 0.4 at the foot. The rim is a
        // little wider, 0.72, and straddles the pot's upper edge, so it has to come last.
        using var pot = new SKPath();
        pot.MoveTo(w * 0.18f, potTop);
        pot.LineTo(w * 0.82f, potTop);
        pot.LineTo(w * 0.7f, h - 8);
        pot.LineTo(w * 0.3f, h - 8);
        pot.Close();
        Shapes.Shaded(c, pot, potColor, 5f);
        Block(c, new SKRect(w * 0.14f, potTop - 10, w * 0.86f, potTop + 14), Palette.Darker(potColor, 0.08f), 8f, 4f, false);
    }
}
