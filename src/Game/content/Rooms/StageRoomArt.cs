/*
 * Draws the stage room in two parts: a fixed background, and four furniture slots that each have
 * several looks. Design ties them together by handing Background and Furniture over as callbacks,
 * so no drawing happens until a sprite is asked for. Background works in room canvas pixels, while
 * the slot painters work on their slot's own canvas with its origin at the top left. Furniture
 * picks the painter by slot name, and the painter picks the look by variant number, with a plain
 * look for numbers it does not list. Scatter comes from local generators with fixed seeds, so no
 * changing state is shared between drawings.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.State;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The stage: a backdrop framed by big curtains, a spotlight from above, speakers at the sides,
/// polished boards with footlights, and the heads of a happy audience at the front.
/// </summary>
public static class StageRoomArt
{
    /// <summary>
    /// Where the hall wall ends and the boards begin, in canvas pixels from the top.
    /// </summary>
    public const float FloorTop = 1080f;
    /// <summary>
    /// The front end of the boards. The pet's y of 1500 lies between this and FloorTop, so moving
    /// either line means checking that the pet still stands on the stage.
    /// </summary>
    public const float StageEdge = 1660f;

    /// <summary>
    /// Has to stay above Design: static initialisers run in textual order, and Design reads this
    /// colour for its clear colour. Placed below, it would still be the default value at that
    /// moment.
    /// </summary>
    private static readonly SKColor Hall = new(0x4A, 0x2E, 0x5F);

    /// <summary>
    /// The slot names here must match the cases in Furniture, and each slot's width and height
    /// become the canvas its painter draws on. A painter with fixed pixel offsets therefore needs
    /// another look when its slot is resized.
    /// </summary>
    public static RoomDesign Design { get; } = new(
        Constants.STAGEROOM,
        Background,
        new[]
        {
            FurnitureSlot.Centred("Object04", 540, 700, 900, 760, 1),
            FurnitureSlot.Centred("Object02", 540, 860, 760, 1240, 2),
            FurnitureSlot.Standing("Object03", 540, 1420, 880, 420, 4),
            FurnitureSlot.Centred("Object01", 540, 760, RoomFrame.Width, 1400, 6),
        },
        Furniture,
        Array.Empty<RoomProp>(),
        petX: 540, petY: 1500,
        clearColor: Hall);

    public static void Background(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, RoomFrame.Width, FloorTop), Hall, Palette.Darker(Palette.Purple, 0.35f));
        var boards = new SKRect(0, FloorTop, RoomFrame.Width, StageEdge);
        // With 18 planks on a floor 1080 wide the seams are 132 pixels apart at the stage edge and
        // about 81 at the back wall.
        PlankFloor(c, boards, new SKColor(0xC0, 0x84, 0x58), 18);
        // The pool of light has a radius of 520, so it reaches 200 pixels up the wall and far
        // below the stage edge. The stage front and the audience area are drawn afterwards and
        // cover that lower part.
        Glow(c, 540, 1400, 520, new SKColor(255, 240, 190, 90));
        // Stage front with footlights.
        Block(c, new SKRect(-20, StageEdge - 10, RoomFrame.Width + 20, StageEdge + 70), Palette.Red, 10f, 5f, false);
        // Nine lamps, 120 apart from x 60 to x 1020, leave the same 60 pixel margin at both ends.
        // Each glow is 60 in radius, so neighbouring pools just touch.
        for (int i = 0; i < 9; i++)
        {
            float x = 60 + i * 120;
            Glow(c, x, StageEdge - 20, 60, new SKColor(255, 236, 160, 160));
            Ellipse(c, new SKRect(x - 22, StageEdge - 16, x + 22, StageEdge + 8), Palette.Yellow, 3.5f, false);
        }
        // The audience.
        Rect(c, new SKRect(0, StageEdge + 70, RoomFrame.Width, RoomFrame.Height), new SKColor(0x2E, 0x1C, 0x3A));
        // The seed keeps the small height differences between heads the same in each drawing.
        var rnd = new Random(11);
        SKColor[] heads = { new(0x5A, 0x3E, 0x70), new(0x66, 0x48, 0x7E), new(0x4E, 0x34, 0x62) };
        // The second row starts 50 pixels further right, half the spacing, so its heads fill the
        // gaps of the first. Both rows begin near the left edge and run past the right one, where
        // the canvas cuts them.
        for (int row = 0; row < 2; row++)
            for (float x = -20 + row * 50; x < RoomFrame.Width + 40; x += 100)
            {
                // The first row lies at 1810 to 1820 and the second 70 lower. The second overlaps
                // the first and is cut by the bottom of the canvas, which puts it closest to the
                // viewer.
                float y = StageEdge + 150 + row * 70 + (float)rnd.NextDouble() * 10;
                // The cast drops the fraction before the remainder is taken. In row 0, x of -20
                // and 80 both give 0, 180 gives 1, 280 gives 2 and 380 wraps to 0. The cast rounds
                // towards zero, so the negative first x still yields a valid index.
                using var head = Shapes.Fill(heads[(int)(x / 100 + row) % 3]);
                c.DrawCircle(x, y, 46, head);
                // Ears are centred almost exactly on the rim of the head, about 45.6 from its
                // middle against a radius of 46, so roughly half of each stands out.
                c.DrawCircle(x - 28, y - 36, 14, head);
                c.DrawCircle(x + 28, y - 36, 14, head);
            }
    }

    // ----- furniture -----

    public static void Furniture(SKCanvas c, FurnitureSlot slot, string item, int variant)
    {
        int w = slot.Width, h = slot.Height;
        // A slot name without a case draws nothing and leaves the canvas blank, without an error.
        // A new slot in Design needs its case here.
        switch (slot.Name)
        {
            case "Object01": Curtains(c, w, h, variant); break;
            case "Object02": Lights(c, w, h, variant); break;
            case "Object03": Speakers(c, w, h, variant); break;
            case "Object04": Backdrop(c, w, h, variant); break;
        }
        // The look is chosen by the variant number alone; the item name is accepted only because
        // the drawing callback carries it.
        _ = item;
    }

    private static void Curtains(SKCanvas c, int w, int h, int v)
    {
        // Any number other than 1, 2 or 3 gives the red curtain, so variant 0 needs no entry.
        var col = v switch { 1 => new SKColor(0x8E, 0x2A, 0x5A), 2 => Palette.Purple, 3 => new SKColor(0x2B, 0x2F, 0x6B), _ => Palette.Red };
        float side = 200;
        foreach (bool left in new[] { true, false })
        {
            // Only the left edge of this rectangle is used below, as the origin for folds and
            // sparkles. The cloth itself is the narrower path that follows.
            var r = left ? new SKRect(0, 60, side, h) : new SKRect(w - side, 60, w, h);
            using var drape = new SKPath();
            if (left)
            {
                drape.MoveTo(0, 60);
                drape.LineTo(side, 60);
                // On the 1400 tall canvas the cloth narrows from 200 pixels at the top to a waist
                // of 110 at y 1008, bulges a little and ends 120 wide. That leaves the middle of
                // the stage open.
                drape.QuadTo(side - 20, h * 0.5f, side * 0.55f, h * 0.72f);
                drape.QuadTo(side * 0.7f, h * 0.86f, side * 0.6f, h);
                drape.LineTo(0, h);
            }
            else
            {
                drape.MoveTo(w, 60);
                drape.LineTo(w - side, 60);
                // The mirror image of the left drape, with each x replaced by w minus x. A change
                // to one side has to be repeated in the other.
                drape.QuadTo(w - side + 20, h * 0.5f, w - side * 0.55f, h * 0.72f);
                drape.QuadTo(w - side * 0.7f, h * 0.86f, w - side * 0.6f, h);
                drape.LineTo(w, h);
            }
            drape.Close();
            Shapes.Shaded(c, drape, col, 6f, false);
            c.Save();
            // Folds and sparkles are spread over the full 200 pixels, while the cloth is little
            // more than half as wide at the waist, so the clip keeps them off the stage.
            c.ClipPath(drape, antialias: true);
            using var fold = Shapes.Stroke(Palette.Darker(col, 0.3f), 10f);
            // Three folds at quarter steps, each leaning 20 pixels towards the outer edge on its
            // way down, in keeping with the narrowing cloth.
            for (int i = 1; i < 4; i++) c.DrawLine(r.Left + i * side / 4f, 60, r.Left + i * side / 4f + (left ? -20 : 20), h, fold);
            if (v == 2 || v == 3)
            {
                using var sparkle = Shapes.Fill(v == 3 ? Palette.Yellow : new SKColor(255, 255, 255, 200));
                // Each side has its own fixed seed, so the two curtains do not show the same
                // scatter and neither changes between drawings.
                var rnd = new Random(left ? 1 : 2);
                for (int i = 0; i < 30; i++)
                {
                    using var s = Shapes.Star(r.Left + (float)rnd.NextDouble() * side, 80 + (float)rnd.NextDouble() * (h - 100), 9, 4);
                    c.DrawPath(s, sparkle);
                }
            }
            c.Restore();
            // The gold tie sits at the waist and is wider than the cloth there, so it is drawn
            // once the clip is gone. The right side uses the mirrored x range: 70 to 150 becomes
            // 930 to 1010.
            Block(c, new SKRect(left ? side * 0.35f : w - side * 0.75f, h * 0.7f, left ? side * 0.75f : w - side * 0.35f, h * 0.7f + 30), Palette.Gold, 14f, 4f, false);
        }
        // Valance with scallops and a golden fringe.
        using var valance = new SKPath();
        // Drawn after both drapes, whose straight top edges at y 60 it hides.
        valance.MoveTo(0, 0);
        valance.LineTo(w, 0);
        valance.LineTo(w, 140);
        int scallops = 7;
        // Counts down because the outline has just reached the lower right corner and must travel
        // back to the left. The loop ends at x 0, and closing the path adds the left side.
        for (int i = scallops; i > 0; i--)
        {
            float x0 = i * w / (float)scallops, x1 = (i - 1) * w / (float)scallops;
            // A quadratic curve passes only halfway to its control point, so with ends at 140 and
            // a control at 240 the scallops hang down to 190.
            valance.QuadTo((x0 + x1) / 2f, 240, x1, 140);
        }
        valance.Close();
        Shapes.Shaded(c, valance, Palette.Darker(col, 0.05f), 6f, false);
        using var fringe = Shapes.Stroke(Palette.Gold, 10f);
        for (int i = 0; i < scallops; i++)
        {
            float x0 = i * w / (float)scallops, x1 = (i + 1) * w / (float)scallops;
            using var arc = new SKPath();
            // The fringe repeats the scallops 10 pixels lower, down to 200, so the gold trims the
            // hem. Scallop count and control offset must stay in step with the loop above.
            arc.MoveTo(x0, 150);
            arc.QuadTo((x0 + x1) / 2f, 250, x1, 150);
            c.DrawPath(arc, fringe);
        }
    }

    private static void Lights(SKCanvas c, int w, int h, int v)
    {
        float cx = w / 2f;
        // The listed looks return when they are done. Any other number leaves the switch and gets
        // the spotlight below.
        switch (v)
        {
            case 1: // disco ball
            {
                // The cord ends 10 pixels inside the ball, whose top is at 230. The ball is drawn
                // later and hides the end.
                Line(c, cx, 0, cx, 240, Palette.Outline, 5f);
                SKColor[] spots = { Palette.Pink, Palette.Sky, Palette.Yellow, Palette.Mint };
                var rnd = new Random(3);
                // The coloured spots come first so the ball covers any behind it. Taking the
                // colour from i % 4 gives each of the four colours six spots.
                for (int i = 0; i < 24; i++)
                    Glow(c, (float)rnd.NextDouble() * w, 400 + (float)rnd.NextDouble() * (h - 450), 40, spots[i % 4].WithAlpha(150));
                using var ball = Shapes.Circle(cx, 320, 90);
                Shapes.Shaded(c, ball, Palette.Grey, 5f);
                c.Save();
                c.ClipPath(ball, antialias: true);
                using var tile = Shapes.Stroke(Palette.Lighter(Palette.Grey, 0.5f), 3f);
                // The grid lines run straight past the ball and rely on the clip for their round
                // outline.
                for (float y = 230; y < 420; y += 22) c.DrawLine(cx - 100, y, cx + 100, y, tile);
                for (float x = cx - 100; x < cx + 100; x += 22) c.DrawLine(x, 220, x, 420, tile);
                c.Restore();
                return;
            }
            case 2: // lasers
            {
                SKColor[] beams = { Palette.Red, Palette.Green, Palette.Blue, Palette.PinkDeep };
                for (int i = 0; i < 8; i++)
                {
                    using var beam = Shapes.Stroke(beams[i % 4].WithAlpha(150), 8f);
                    // Even beams start at the left lamp and odd ones at the right. The colour
                    // index has the same parity, so the left lamp sends only red and blue, the
                    // right one only green and deep pink. The ends fan out from x 20 to 650 on the
                    // 760 wide canvas.
                    float x0 = i % 2 == 0 ? 40 : w - 40;
                    c.DrawLine(x0, 200, cx + (i - 4) * 90, h - 60, beam);
                }
                // The lamp boxes follow the beams so that they cover the points where the beams
                // start.
                Block(c, new SKRect(10, 170, 90, 230), Palette.Ink, 10f);
                Block(c, new SKRect(w - 90, 170, w - 10, 230), Palette.Ink, 10f);
                return;
            }
            case 3: // neon signs
            {
                // A neon tube is the same shape stroked twice: first wide, faint and blurred for
                // the halo, then thin and nearly white for the lit core. Swapping the two would
                // veil the core.
                using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 30, Color = Palette.PinkDeep.WithAlpha(70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) };
                using var tube = Shapes.Stroke(new SKColor(255, 200, 230), 10f);
                using var star = Shapes.Star(cx, 360, 150, 70);
                c.DrawPath(star, glow);
                c.DrawPath(star, tube);
                using var glow2 = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, Color = Palette.Sky.WithAlpha(80), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) };
                using var tube2 = Shapes.Stroke(new SKColor(210, 240, 255), 9f);
                c.DrawLine(60, 560, w - 60, 560, glow2);
                c.DrawLine(60, 560, w - 60, 560, tube2);
                return;
            }
        }
        // Spotlight: a lamp hung from a truss and its soft cone.
        Block(c, new SKRect(60, 120, w - 60, 150), Palette.Grey, 10f);
        // Starts at y 260, inside the lamp that is drawn afterwards and ends at 270, so no gap
        // shows between lamp and light.
        using (var cone = new SKPath())
        {
            cone.MoveTo(cx - 40, 260);
            cone.LineTo(cx + 40, 260);
            cone.LineTo(cx + 260, h - 80);
            cone.LineTo(cx - 260, h - 80);
            cone.Close();
            // The gradient runs to the canvas bottom, 80 pixels beyond the cone, so the light
            // still has an alpha of about 48 where the cone stops. The pool below overlaps that
            // edge and softens it.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(cx, 260), new SKPoint(cx, h), new[] { new SKColor(255, 246, 200, 140), new SKColor(255, 246, 200, 40) }, null, SKShaderTileMode.Clamp);
            using var p = new SKPaint { IsAntialias = true, Shader = shader };
            c.DrawPath(cone, p);
        }
        using (var pool = new SKPaint { IsAntialias = true, Color = new SKColor(255, 246, 200, 90) }) c.DrawOval(new SKRect(cx - 280, h - 150, cx + 280, h - 20), pool);
        // Hangs from the truss at 150 and runs 10 pixels into the lamp, which hides the joint.
        Line(c, cx, 150, cx, 190, Palette.Outline, 10f);
        using var can = new SKPath();
        can.MoveTo(cx - 60, 180);
        can.LineTo(cx + 60, 180);
        can.LineTo(cx + 44, 270);
        can.LineTo(cx - 44, 270);
        can.Close();
        Shapes.Shaded(c, can, Palette.Ink, 5f);
        Ellipse(c, new SKRect(cx - 44, 254, cx + 44, 284), new SKColor(255, 246, 200), 4f, false);
    }

    private static void Speakers(SKCanvas c, int w, int h, int v)
    {
        foreach (bool left in new[] { true, false })
        {
            // Both places are 200 wide and 20 pixels from their edge: 20 to 220 on the left and
            // 660 to 860 on the right of the 880 wide canvas.
            float x0 = left ? 20 : w - 220, x1 = x0 + 200;
            Shapes.GroundShadow(c, (x0 + x1) / 2f, h - 8, 220, 24);
            // Looks 2 and 3 end with continue, which moves on to the other side. A break would
            // leave only the switch and draw the ordinary cabinets over them.
            switch (v)
            {
                case 2: // jukebox on the left, a small speaker on the right
                    if (left)
                    {
                        using var top = new SKPath();
                        top.MoveTo(x0, 160);
                        // The oval is 280 tall, so its middle lies at 160, exactly where the side
                        // line starts. The upper half forms the rounded top and meets the right
                        // side at the same height.
                        top.ArcTo(new SKRect(x0, 20, x1, 300), 180, 180, false);
                        top.LineTo(x1, h - 10);
                        top.LineTo(x0, h - 10);
                        top.Close();
                        Shapes.Shaded(c, top, Palette.Orange, 5f);
                        Ellipse(c, new SKRect(x0 + 30, 60, x1 - 30, 200), Palette.Yellow, 4f);
                        for (int i = 0; i < 4; i++) Block(c, new SKRect(x0 + 30, 230 + i * 34, x1 - 30, 252 + i * 34), i % 2 == 0 ? Palette.Pink : Palette.Sky, 6f, 3f, false);
                        continue;
                    }
                    Cabinet(c, new SKRect(x0 + 40, h - 200, x1 - 40, h - 10), Palette.Ink);
                    continue;
                case 3: // boombox on a stand
                    // The pole starts 10 pixels inside the boombox, which is drawn next and covers
                    // its end.
                    Line(c, (x0 + x1) / 2f, h - 160, (x0 + x1) / 2f, h - 10, Palette.Outline, 14f);
                    Block(c, new SKRect(x0, h - 280, x1, h - 150), Palette.Pink, 20f);
                    Ellipse(c, new SKRect(x0 + 14, h - 260, x0 + 90, h - 170), Palette.Ink, 4f);
                    Ellipse(c, new SKRect(x1 - 90, h - 260, x1 - 14, h - 170), Palette.Ink, 4f);
                    Line(c, x0 + 40, h - 280, x0 + 70, h - 320, Palette.Outline, 6f);
                    Line(c, x0 + 70, h - 320, x1 - 70, h - 320, Palette.Outline, 6f);
                    Line(c, x1 - 70, h - 320, x1 - 40, h - 280, Palette.Outline, 6f);
                    continue;
            }
            // Variant 1 makes tower speakers 390 pixels tall; the plain look is 250 tall. Both
            // stand on the same floor line.
            float top2 = v == 1 ? 20 : 160;
            Cabinet(c, new SKRect(x0, top2, x1, h - 10), Palette.Ink);
            // The inner box ends 200 pixels below the tower's top, while the big cone starts at
            // about 236, so the cone stays visible beneath it.
            if (v == 1) Cabinet(c, new SKRect(x0 + 20, top2 + 40, x1 - 20, top2 + 200), Palette.Darker(Palette.Purple, 0.3f));
        }
    }

    private static void Cabinet(SKCanvas c, SKRect r, SKColor color)
    {
        Block(c, r, color, 16f);
        // The shorter side sets the cone size, so it fits narrow and flat boxes alike. A plain
        // cabinet of 200 x 250 gets a radius of 64.
        float cone = Math.Min(r.Width, r.Height) * 0.32f;
        Ellipse(c, new SKRect(r.MidX - cone, r.Bottom - cone * 2.4f, r.MidX + cone, r.Bottom - cone * 0.4f), Palette.Grey, 4f);
        // Shares its centre with the big disc, 1.4 radii above the bottom of the box. Change the
        // factors of both together or the cap drifts off the middle.
        Ellipse(c, new SKRect(r.MidX - cone * 0.4f, r.Bottom - cone * 1.8f, r.MidX + cone * 0.4f, r.Bottom - cone), Palette.Outline, 3f, false);
        // The small upper disc needs a box clearly taller than wide. At 200 x 250 the limit is
        // about 218 and it is drawn, ending just above the big one. A square box stays under its
        // limit and goes without.
        if (r.Height > cone * 3.4f)
            Ellipse(c, new SKRect(r.MidX - cone * 0.55f, r.Top + cone * 0.4f, r.MidX + cone * 0.55f, r.Top + cone * 1.5f), Palette.Grey, 4f);
    }

    private static void Backdrop(SKCanvas c, int w, int h, int v)
    {
        var r = new SKRect(0, 0, w, h);
        switch (v)
        {
            // The towers start no higher than 35% of the canvas, y 266, while the moon ends at
            // 202. It can therefore be drawn last without covering a roof.
            case 1: // city at night
                Gradient(c, r, new SKColor(0x2B, 0x2F, 0x6B), Palette.Purple);
                var rnd = new Random(6);
                for (float x = 0; x < w; x += 90)
                {
                    float top = h * 0.35f + (float)rnd.NextDouble() * h * 0.35f;
                    // Reaches 10 pixels below the canvas so the rounded corners and lower outline
                    // stay out of sight. Ten pixels between towers let the sky through.
                    Block(c, new SKRect(x, top, x + 80, h + 10), new SKColor(0x3B, 0x25, 0x52), 6f, 3f, false);
                    using var win = Shapes.Fill(Palette.Yellow.WithAlpha(200));
                    // About two windows in three are lit. Taller towers use more random draws, so
                    // changing the height range or the row spacing alters the rest of the skyline
                    // too.
                    for (float y = top + 20; y < h - 20; y += 40)
                        if (rnd.Next(3) > 0) c.DrawRect(x + 18, y, 14, 18, win);
                }
                using (var moon = Shapes.Fill(new SKColor(255, 244, 190))) c.DrawCircle(w * 0.8f, h * 0.2f, 50, moon);
                return;
            case 2: // beach
                Gradient(c, r, Palette.Sky, Palette.Lighter(Palette.Sky, 0.5f));
                using (var sea = Shapes.Fill(Palette.Blue)) c.DrawRect(0, h * 0.55f, w, h * 0.2f, sea);
                // The oval is centred on the canvas bottom, so only its upper half shows, as a
                // curved beach lying over the sea.
                using (var sand = Shapes.Fill(new SKColor(0xF5, 0xDE, 0xA0))) c.DrawOval(new SKRect(-100, h * 0.7f, w + 100, h * 1.3f), sand);
                using (var sun = Shapes.Fill(Palette.Yellow)) c.DrawCircle(w * 0.25f, h * 0.25f, 60, sun);
                Line(c, w * 0.75f, h * 0.9f, w * 0.72f, h * 0.45f, Palette.Brown, 18f);
                for (int i = 0; i < 4; i++)
                {
                    using var leaf = new SKPath();
                    // Fans four leaves over the crown at about -27, -68, -110 and -151 degrees.
                    // The angles are negative because y grows downwards and the leaves must rise.
                    float a = -MathF.PI * (0.15f + i * 0.23f);
                    leaf.MoveTo(w * 0.72f, h * 0.45f);
                    // The control point lies above the crown and the tip 12 to 26 pixels below it,
                    // so the leaf arches up and droops. The second curve returns on a flatter
                    // path, and the space between them is the leaf's body.
                    leaf.QuadTo(w * 0.72f + MathF.Cos(a) * 90, h * 0.45f + MathF.Sin(a) * 60 - 20, w * 0.72f + MathF.Cos(a) * 120, h * 0.45f + MathF.Sin(a) * 30 + 40);
                    leaf.QuadTo(w * 0.72f + MathF.Cos(a) * 50, h * 0.45f + MathF.Sin(a) * 20, w * 0.72f, h * 0.45f);
                    Shapes.Shaded(c, leaf, Palette.Green, 3f, false);
                }
                return;
            case 3: // space
                Gradient(c, r, new SKColor(0x1B, 0x1A, 0x3F), new SKColor(0x3B, 0x25, 0x6B));
                var rs = new Random(8);
                // Each star takes three draws for x, y and a radius of 2 to 5. They come before
                // the planets, which cover those behind them.
                using (var star = Shapes.Fill(Palette.White))
                    for (int i = 0; i < 60; i++) c.DrawCircle((float)rs.NextDouble() * w, (float)rs.NextDouble() * h, 2 + (float)rs.NextDouble() * 3, star);
                Ellipse(c, new SKRect(w * 0.6f, h * 0.15f, w * 0.85f, h * 0.4f), Palette.Orange, 4f);
                // The ring has the same centre as the planet and is drawn over it, so the whole
                // loop shows, including the part that would pass behind.
                using (var ring = Shapes.Stroke(Palette.Yellow, 8f)) c.DrawOval(new SKRect(w * 0.52f, h * 0.24f, w * 0.93f, h * 0.31f), ring);
                Ellipse(c, new SKRect(w * 0.12f, h * 0.5f, w * 0.28f, h * 0.66f), Palette.Mint, 4f);
                return;
        }
        // Plain starry curtain backdrop.
        Gradient(c, r, new SKColor(0x6B, 0x3F, 0x8F), new SKColor(0x8E, 0x5A, 0xB8));
        using var s2 = Shapes.Fill(new SKColor(255, 240, 180, 200));
        // Seven columns by five rows. Odd rows shift right by 60, nearly half of the 130 spacing,
        // so the stars do not line up in columns.
        for (int i = 0; i < 7; i++)
            for (int j = 0; j < 5; j++)
            {
                using var st = Shapes.Star(70 + i * 130 + (j % 2) * 60, 70 + j * 140, 20, 9);
                c.DrawPath(st, s2);
            }
    }
}
