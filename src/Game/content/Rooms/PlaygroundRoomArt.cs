/*
 * Paints the playground's fixed scenery and joins it with the props in one Design. Background
 * works in room coordinates from back to front, so each later call covers the earlier ones.
 * Octopus, ScareBurst and Dolphin are handed to the props as callbacks and draw in a canvas of
 * their own, from 0 to w and 0 to h. The props' positions have to match the pond and pool that
 * Background paints, since nothing in the code ties them together.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The playground, out in the sunshine: a swing set on the left, a slide on the right, a tree and
/// a fence, a pond where the octopus lurks and a paddling pool for the dolphin.
/// </summary>
public static class PlaygroundRoomArt
{
    /// <summary>
    /// Hills, far trees, fence and flowers are offsets from this line, but the big tree, swings,
    /// slide, pond, pool and props use fixed heights, so changing it moves only the backdrop.
    /// </summary>
    public const float Horizon = 1050f;

    private static readonly SKColor Sky = new(0x8C, 0xD3, 0xFF);
    /// <summary>
    /// Must stay above Design: static initialisers run in textual order, and Design reads this for
    /// its clear colour. Declared below, it would still be the default, fully transparent colour at
    /// that moment.
    /// </summary>
    private static readonly SKColor Grass = new(0x8E, 0xDB, 0x7A);

    /// <summary>
    /// The octopus at 200, 1620 falls inside the pond (40 to 370 by 1500 to 1680) and the dolphin
    /// at 870, 1560 inside the pool (720 to 1040 by 1470 to 1660), so move a prop and its water
    /// together. OctopusScare refers to its parent by name, so renaming ScaryOctopus means changing
    /// both strings.
    /// </summary>
    public static RoomDesign Design { get; } = new(
        Constants.PLAYGROUNDROOM,
        Background,
        Array.Empty<FurnitureSlot>(),
        (_, _, _, _) => { },
        new[]
        {
            new RoomProp("ScaryOctopus", 200, 1620, 230, 200, 0.5f, 0f, 3, Octopus, Collider: true),
            new RoomProp("OctopusScare", 0, -150, 200, 120, 0.5f, 0.5f, 1, ScareBurst, SortingNames.Effects, Parent: "ScaryOctopus", Active: false),
            new RoomProp("Dolphin", 870, 1560, 220, 200, 0.5f, 0f, 3, Dolphin, Collider: true),
        },
        petX: 540, petY: 1520,
        clearColor: Grass);

    public static void Background(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, RoomFrame.Width, Horizon), new SKColor(0x6C, 0xC4, 0xFF), new SKColor(0xC9, 0xEC, 0xFF));
        // The halo shares the sun's centre and goes down first, so the solid disc stays crisp on
        // top.
        Glow(c, 880, 330, 260, new SKColor(255, 248, 190, 200));
        using (var sun = Shapes.Fill(new SKColor(255, 228, 110))) c.DrawCircle(880, 330, 80, sun);
        Cloud(c, 220, 320, 130);
        Cloud(c, 620, 260, 90);
        Cloud(c, 460, 480, 70);
        // Hills and the far trees.
        using (var far = Shapes.Fill(new SKColor(0xB4, 0xE8, 0x9C))) c.DrawOval(new SKRect(-300, Horizon - 220, 700, Horizon + 300), far);
        using (var far2 = Shapes.Fill(new SKColor(0xA2, 0xE2, 0x8C))) c.DrawOval(new SKRect(400, Horizon - 170, 1400, Horizon + 300), far2);
        // The remainders vary the row without randomness: i = 0 stands at 990 with size 60, i = 1
        // at 1010 with size 74, i = 2 at 990 with size 88.
        for (int i = 0; i < 6; i++) Tree(c, 80 + i * 190, Horizon - 60 + (i % 2) * 20, 60 + (i % 3) * 14, false);

        var ground = new SKRect(0, Horizon, RoomFrame.Width, RoomFrame.Height);
        // Covers the lower part of the hill ovals, which reach 300 below Horizon, so the hills
        // must be painted earlier.
        Gradient(c, ground, Grass, new SKColor(0x6C, 0xC7, 0x62));
        // Picket fence along the horizon.
        using (var rail = Shapes.Fill(Palette.White))
        {
            c.DrawRect(0, Horizon - 60, RoomFrame.Width, 16, rail);
            c.DrawRect(0, Horizon - 20, RoomFrame.Width, 16, rail);
        }
        // Pickets are 36 wide in steps of 60, which leaves gaps of 24 where the rails show.
        for (float x = 10; x < RoomFrame.Width; x += 60)
        {
            using var picket = new SKPath();
            picket.MoveTo(x, Horizon + 10);
            picket.LineTo(x, Horizon - 90);
            picket.LineTo(x + 18, Horizon - 110);
            picket.LineTo(x + 36, Horizon - 90);
            picket.LineTo(x + 36, Horizon + 10);
            picket.Close();
            Shapes.Shaded(c, picket, Palette.White, 3.5f, false);
        }
        // Flowers in the grass.
        var rnd = new Random(17);
        SKColor[] petals = { Palette.Pink, Palette.Yellow, Palette.White, Palette.Lilac };
        for (int i = 0; i < 40; i++)
        {
            // The generator's seed is fixed, so the flowers land in the same places on each
            // repaint. Swapping these two draws or adding another would scatter them differently.
            float x = (float)rnd.NextDouble() * RoomFrame.Width, y = Horizon + 40 + (float)rnd.NextDouble() * 820;
            // Gives depth by size: about 6.4 at the top of the meadow (Horizon + 40) and about
            // 15.6 at its lower end (Horizon + 860).
            float s = 6 + (y - Horizon) / 90f;
            using var p = Shapes.Fill(petals[i % petals.Length]);
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.PI * 2 / 5f;
                c.DrawCircle(x + MathF.Cos(a) * s, y + MathF.Sin(a) * s, s * 0.7f, p);
            }
            using var mid = Shapes.Fill(Palette.Orange);
            c.DrawCircle(x, y, s * 0.5f, mid);
        }
        // Sandy path.
        using (var sand = Shapes.Fill(new SKColor(0xF5, 0xDE, 0xA0)))
        using (var path = new SKPath())
        {
            // Widens from 140 at the fence to 640 at the bottom for perspective, and covers the
            // flowers that landed in its way.
            path.MoveTo(470, Horizon);
            path.LineTo(610, Horizon);
            path.LineTo(860, RoomFrame.Height);
            path.LineTo(220, RoomFrame.Height);
            path.Close();
            c.DrawPath(path, sand);
        }

        // Has to come before the slide, which overlaps the trunk and must stand in front of it.
        Tree(c, 930, 1130, 200, true);
        SwingSet(c);
        Slide(c);
        Pond(c, new SKRect(40, 1500, 370, 1680), Palette.Blue);
        Pool(c, new SKRect(720, 1470, 1040, 1660));
        Vignette(c, RoomFrame.Width, RoomFrame.Height, 50);
    }

    /// <summary>
    /// Scales the trunk and crown by size, measured up from bottom: with size 200 and bottom 1130
    /// the crown tops out at y = 670. The trunk goes first so that the leaves overlap its upper
    /// end.
    /// </summary>
    private static void Tree(SKCanvas c, float cx, float bottom, float size, bool big)
    {
        Block(c, new SKRect(cx - size * 0.12f, bottom - size * 1.1f, cx + size * 0.12f, bottom), Palette.Brown, size * 0.08f, big ? 5f : 3f, false);
        var leaf = big ? Palette.Green : new SKColor(0x7C, 0xCF, 0x74);
        Ellipse(c, new SKRect(cx - size * 0.7f, bottom - size * 1.9f, cx + size * 0.1f, bottom - size * 1.0f), leaf, big ? 5f : 3f);
        Ellipse(c, new SKRect(cx - size * 0.1f, bottom - size * 1.85f, cx + size * 0.7f, bottom - size * 0.95f), leaf, big ? 5f : 3f);
        Ellipse(c, new SKRect(cx - size * 0.5f, bottom - size * 2.3f, cx + size * 0.5f, bottom - size * 1.3f), Palette.Lighter(leaf, 0.08f), big ? 5f : 3f);
        if (big)
        {
            using var apple = Shapes.Fill(Palette.Red);
            c.DrawCircle(cx - size * 0.3f, bottom - size * 1.5f, 14, apple);
            c.DrawCircle(cx + size * 0.25f, bottom - size * 1.35f, 14, apple);
            c.DrawCircle(cx + size * 0.05f, bottom - size * 1.9f, 14, apple);
        }
    }

    private static void SwingSet(SKCanvas c)
    {
        float left = 40, right = 430, top = 700, bottom = 1260;
        // Each leg is stroked twice, 26 wide for the outline and then 16 wide in red, which leaves
        // 5 of outline on either side. The pairs meet at x = 110 and x = 360, where the beam then
        // hides their tops.
        Line(c, left, bottom, left + 70, top, Palette.Outline, 26f);
        Line(c, left, bottom, left + 70, top, Palette.Red, 16f);
        Line(c, left + 140, bottom, left + 70, top, Palette.Outline, 26f);
        Line(c, left + 140, bottom, left + 70, top, Palette.Red, 16f);
        Line(c, right - 140, bottom, right - 70, top, Palette.Outline, 26f);
        Line(c, right - 140, bottom, right - 70, top, Palette.Red, 16f);
        Line(c, right, bottom, right - 70, top, Palette.Outline, 26f);
        Line(c, right, bottom, right - 70, top, Palette.Red, 16f);
        Block(c, new SKRect(left + 40, top - 20, right - 40, top + 20), Palette.Yellow, 16f);
        foreach (var (x, seat) in new[] { (180f, Palette.Blue), (300f, Palette.Pink) })
        {
            // The ropes end at 1080, 10 below the seat's top edge, so the seat drawn next covers
            // their ends.
            Line(c, x - 30, top + 10, x - 30, 1080, Palette.Grey, 6f);
            Line(c, x + 30, top + 10, x + 30, 1080, Palette.Grey, 6f);
            Block(c, new SKRect(x - 45, 1070, x + 45, 1100), seat, 10f, 4f);
        }
    }

    private static void Slide(SKCanvas c)
    {
        // Ladder, platform and the chute sweeping down to the left.
        float lx = 880;
        Line(c, lx, 740, lx, 1250, Palette.Outline, 20f);
        Line(c, lx + 110, 740, lx + 110, 1250, Palette.Outline, 20f);
        Line(c, lx, 740, lx, 1250, Palette.Blue, 12f);
        Line(c, lx + 110, 740, lx + 110, 1250, Palette.Blue, 12f);
        // Rungs run from y = 800 to 1190, inside rails that span 740 to 1250.
        for (int i = 0; i < 7; i++) Line(c, lx, 800 + i * 65, lx + 110, 800 + i * 65, Palette.Yellow, 12f);
        Block(c, new SKRect(lx - 30, 720, lx + 140, 760), Palette.Orange, 12f);
        using var chute = new SKPath();
        // Follows the upper edge from 870, 740 down to 550, 1230, drops 50 for the lip and returns
        // along the lower edge to 900, 780. The highlight below has its own curve points, so
        // reshape both together.
        chute.MoveTo(lx - 10, 740);
        chute.CubicTo(lx - 150, 800, lx - 140, 1150, lx - 330, 1230);
        chute.LineTo(lx - 330, 1280);
        chute.CubicTo(lx - 100, 1200, lx - 90, 860, lx + 20, 780);
        chute.Close();
        Shapes.Shaded(c, chute, Palette.Green, 5f);
        using var shine = Shapes.Stroke(new SKColor(255, 255, 255, 140), 8f);
        using var s = new SKPath();
        s.MoveTo(lx - 20, 770);
        s.CubicTo(lx - 140, 830, lx - 130, 1150, lx - 310, 1240);
        c.DrawPath(s, shine);
    }

    private static void Pond(SKCanvas c, SKRect r, SKColor water)
    {
        Ellipse(c, r, new SKColor(0xB0, 0xA6, 0x9A), 5f, false);
        // The inset of 16 at the sides and 12 above and below leaves the first oval visible as a
        // stony rim.
        using var w = Shapes.Oval(new SKRect(r.Left + 16, r.Top + 12, r.Right - 16, r.Bottom - 12));
        Shapes.Shaded(c, w, water, 0f, false);
        using var ripple = Shapes.Stroke(new SKColor(255, 255, 255, 150), 4f);
        c.DrawOval(new SKRect(r.MidX - 80, r.MidY - 20, r.MidX + 40, r.MidY + 14), ripple);
        // Lily pad.
        Ellipse(c, new SKRect(r.Right - 110, r.Top + 40, r.Right - 40, r.Top + 80), Palette.Green, 3f, false);
    }

    private static void Pool(SKCanvas c, SKRect r)
    {
        Ellipse(c, r, Palette.Pink, 6f);
        // The inset is 30 at the bottom but 20 at the top, so the near side of the rim looks
        // thicker.
        using var w = Shapes.Oval(new SKRect(r.Left + 24, r.Top + 20, r.Right - 24, r.Bottom - 30));
        Shapes.Shaded(c, w, Palette.Sky, 4f, false);
        using var stripe = Shapes.Stroke(Palette.White, 10f);
        // Skia's angles run clockwise from the right, so the arcs cover 20 to 80 and 110 to 170
        // degrees, both on the front of the rim.
        c.DrawArc(new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Bottom - 4), 20, 60, false, stripe);
        c.DrawArc(new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Bottom - 4), 110, 60, false, stripe);
    }

    private static void Octopus(SKCanvas c, int w, int h)
    {
        var col = Palette.Purple;
        using var arm = Shapes.Stroke(Palette.Outline, 30f);
        using var arm2 = Shapes.Stroke(col, 20f);
        for (int i = 0; i < 4; i++)
        {
            // Spreads the arms evenly between 40 and w - 40: at w = 230 they start at x = 40, 90,
            // 140 and 190. The first two curl left, the others right.
            float x = 40 + i * (w - 80) / 3f;
            using var path = new SKPath();
            path.MoveTo(x, h * 0.6f);
            path.QuadTo(x + (i < 2 ? -30 : 30), h * 0.8f, x + (i < 2 ? -10 : 10), h - 20);
            c.DrawPath(path, arm);
            c.DrawPath(path, arm2);
        }
        // Reaches down to 0.72 h while the arms begin at 0.6 h, so drawing it after them hides
        // their tops.
        Ellipse(c, new SKRect(30, 10, w - 30, h * 0.72f), col, 5f);
        Ellipse(c, new SKRect(w * 0.3f, h * 0.25f, w * 0.46f, h * 0.45f), Palette.White, 3f, false);
        Ellipse(c, new SKRect(w * 0.54f, h * 0.25f, w * 0.7f, h * 0.45f), Palette.White, 3f, false);
        using var pupil = Shapes.Fill(Palette.Ink);
        c.DrawCircle(w * 0.4f, h * 0.37f, 9, pupil);
        c.DrawCircle(w * 0.62f, h * 0.37f, 9, pupil);
        using var smile = Shapes.Stroke(Palette.Outline, 5f);
        c.DrawArc(new SKRect(w * 0.4f, h * 0.42f, w * 0.6f, h * 0.56f), 20, 140, false, smile);
        // Water line in front.
        using var water = Shapes.Fill(new SKColor(0x4D, 0x9D, 0xF0, 200));
        // Lies over the arm tips, which end at h - 20, and lets them show faintly through its
        // partly clear colour.
        c.DrawOval(new SKRect(0, h - 40, w, h + 20), water);
    }

    private static void ScareBurst(SKCanvas c, int w, int h)
    {
        using var burst = Shapes.Star(w / 2f, h / 2f, w * 0.48f, w * 0.3f, 12);
        Shapes.Shaded(c, burst, Palette.Yellow, 5f, false);
        Label(c, "BOO!", w / 2f, h / 2f + 18, 52, Palette.Red);
    }

    private static void Dolphin(SKCanvas c, int w, int h)
    {
        using var body = new SKPath();
        // Runs from the waterline over the back to the snout at w - 8, then returns along the
        // belly; Close adds a flat base at 0.85 h.
        body.MoveTo(20, h * 0.85f);
        body.CubicTo(10, h * 0.3f, w * 0.5f, 0, w * 0.85f, h * 0.25f);
        body.LineTo(w - 8, h * 0.3f);
        body.LineTo(w * 0.82f, h * 0.38f);
        body.CubicTo(w * 0.6f, h * 0.3f, w * 0.3f, h * 0.45f, w * 0.35f, h * 0.85f);
        body.Close();
        Shapes.Shaded(c, body, Palette.Blue, 5f);
        using var fin = new SKPath();
        fin.MoveTo(w * 0.4f, h * 0.2f);
        fin.LineTo(w * 0.38f, 2);
        fin.LineTo(w * 0.55f, h * 0.14f);
        fin.Close();
        Shapes.Shaded(c, fin, Palette.Darker(Palette.Blue, 0.1f), 4f, false);
        using var eye = Shapes.Fill(Palette.Ink);
        c.DrawCircle(w * 0.72f, h * 0.26f, 7, eye);
        using var water = Shapes.Fill(new SKColor(0x8C, 0xD3, 0xFF, 220));
        // Drawn last to veil most of that flat base, so the dolphin seems to rise out of the
        // water.
        c.DrawOval(new SKRect(0, h - 40, w, h + 20), water);
    }
}
