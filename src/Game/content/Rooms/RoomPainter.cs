/*
 * Paints walls, floors, windows, curtains and small decor straight onto the canvas the caller
 * passes in. Nothing is returned or remembered, so the order of calls is the only layering: a wall
 * or floor goes down first, and whatever comes later covers it. The small fills and blocks at the
 * top serve the larger pieces, which take their shaded bodies from Shapes and their shared colours
 * from Palette. Where detail would spill over a shape, the code saves the canvas, clips, draws and
 * restores, then adds the outline unclipped. Random scatter is seeded, so the same arguments
 * repeat the same picture.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// Building blocks of the room pictures: walls with soft patterns, floors in gentle perspective,
/// windows, curtains, warm light and shade. Coordinates are drawing pixels (origin top left).
/// Everything goes through the same outline colour and rounded shapes as the rest of the game.
/// </summary>
public static class RoomPainter
{
    public static void Rect(SKCanvas c, SKRect r, SKColor color)
    {
        // Paints, paths and shaders wrap native Skia memory, so they are disposed when the helper
        // ends rather than left to the garbage collector.
        using var p = Shapes.Fill(color);
        c.DrawRect(r, p);
    }

    /// <summary>A vertical gradient fill of a rectangle, top colour to bottom colour.</summary>
    public static void Gradient(SKCanvas c, SKRect r, SKColor top, SKColor bottom)
    {
        // Both end points share one x, so the colour changes only with height. The ends sit on the
        // rectangle's own top and bottom, so the full range of colours shows whatever its size.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom),
            new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawRect(r, p);
    }

    /// <summary>A rounded, shaded, outlined block: the basic body of most furniture.</summary>
    public static void Block(SKCanvas c, SKRect r, SKColor color, float radius, float outline = -1f, bool highlight = true)
    {
        // The outline width and highlight flag pass unchanged to Shapes.Shaded, including the
        // default of -1. Flat instead treats any width of zero or less as no outline, so the two
        // defaults are not interchangeable.
        using var path = Shapes.RoundRect(r, radius);
        Shapes.Shaded(c, path, color, outline, highlight);
    }

    public static void Ellipse(SKCanvas c, SKRect r, SKColor color, float outline = -1f, bool highlight = true)
    {
        using var path = Shapes.Oval(r);
        Shapes.Shaded(c, path, color, outline, highlight);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var p = Shapes.Stroke(color, width);
        c.DrawLine(x0, y0, x1, y1, p);
    }

    /// <summary>A flat fill of a path with the outline, no shading (for flat decor such as rugs' patterns).</summary>
    public static void Flat(SKCanvas c, SKPath path, SKColor color, float outline)
    {
        // The fill goes down first because the stroke is centred on the path: half its width lies
        // inside the shape and would be covered if the order were swapped.
        using (var fill = Shapes.Fill(color)) c.DrawPath(path, fill);
        if (outline > 0f)
        {
            using var stroke = Shapes.Stroke(Palette.Outline, outline);
            c.DrawPath(path, stroke);
        }
    }

    /// <summary>A soft radial glow (lamp light, sun, spotlight pool).</summary>
    public static void Glow(SKCanvas c, float cx, float cy, float radius, SKColor color)
    {
        // The outer colour is the same colour at alpha 0, so only the opacity falls off and the
        // hue stays constant out to the rim. The alpha of the colour passed in sets the brightness
        // at the centre.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius,
            new[] { color, color.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(cx, cy, radius, p);
    }

    /// <summary>Darkens the corners a little, so the eye rests on the middle of the room.</summary>
    public static void Vignette(SKCanvas c, float w, float h, byte strength = 70)
    {
        // The centre sits a little below the middle and the first 60% of the radius stays clear.
        // On a 1080 x 1920 canvas the radius is 1440, so shading starts 864 pixels out. The top
        // corners lie about 1186 pixels away, which gives them roughly 39 of the default alpha of
        // 70; the bottom corners, at about 1019, get roughly 19.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h * 0.55f), MathF.Max(w, h) * 0.75f,
            new[] { SKColors.Transparent, SKColors.Transparent, new SKColor(0x3B, 0x25, 0x40, strength) },
            new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawRect(0, 0, w, h, p);
    }

    // ----- walls -----

    public static void StripedWall(SKCanvas c, SKRect r, SKColor a, SKColor b, float stripe)
    {
        Rect(c, r, a);
        using var p = Shapes.Fill(b);
        // The base colour already fills the wall, so only every second stripe is drawn, starting
        // at the left edge. The stripe width must be above zero or the loop would not advance.
        // There is no clip, so a last stripe that starts inside the wall keeps its full width.
        for (float x = r.Left; x < r.Right; x += stripe * 2f) c.DrawRect(x, r.Top, stripe, r.Height, p);
    }

    /// <summary>Small motifs in a half-drop grid over a base colour.</summary>
    public static void PatternWall(SKCanvas c, SKRect r, SKColor background, float step, Action<SKCanvas, float, float, float> drawMotif)
    {
        Rect(c, r, background);
        c.Save();
        // The loops below run up to one step past the right and bottom edges so that motifs
        // straddling the border are drawn and then cut here, instead of leaving a bare margin.
        c.ClipRect(r);
        int row = 0;
        for (float y = r.Top + step / 2f; y < r.Bottom + step; y += step, row++)
        {
            // Odd rows move sideways by half a step. With a step of 100, row 0 has motifs at 0,
            // 100, 200 from the left edge and row 1 at 50, 150, 250.
            float offset = row % 2 == 0 ? 0f : step / 2f;
            // The callback receives the motif's centre and the grid step, not a size. The motifs
            // below scale themselves from that step, so a changed grid keeps its proportions.
            for (float x = r.Left + offset; x < r.Right + step; x += step) drawMotif(c, x, y, step);
        }
        c.Restore();
    }

    /// <summary>
    /// Takes a colour on top of what PatternWall's callback supplies, so a caller wraps it in a
    /// lambda that fixes the colour. The same holds for the star and the heart. A step of 100 gives
    /// a dot of radius 9.
    /// </summary>
    public static void DotMotif(SKCanvas c, float x, float y, float step, SKColor color)
    {
        using var p = Shapes.Fill(color);
        c.DrawCircle(x, y, step * 0.09f, p);
    }

    public static void StarMotif(SKCanvas c, float x, float y, float step, SKColor color)
    {
        using var path = Shapes.Star(x, y, step * 0.14f, step * 0.06f);
        using var p = Shapes.Fill(color);
        c.DrawPath(path, p);
    }

    public static void HeartMotif(SKCanvas c, float x, float y, float step, SKColor color)
    {
        using var path = Shapes.Heart(x, y, step * 0.22f);
        using var p = Shapes.Fill(color);
        c.DrawPath(path, p);
    }

    /// <summary>Square tiles with light grout lines.</summary>
    public static void TiledWall(SKCanvas c, SKRect r, SKColor tile, SKColor grout, float size)
    {
        Rect(c, r, tile);
        // One translucent patch near the upper left of each tile makes it look glazed. It spans
        // 12% to 42% of the tile across and 12% to 30% down, so it stays clear of the grout.
        using var shine = Shapes.Fill(Palette.Lighter(tile, 0.35f).WithAlpha(120));
        for (float y = r.Top; y < r.Bottom; y += size)
            for (float x = r.Left; x < r.Right; x += size)
                c.DrawRoundRect(new SKRect(x + size * 0.12f, y + size * 0.12f, x + size * 0.42f, y + size * 0.3f), size * 0.06f, size * 0.06f, shine);
        // Grout is 5% of the tile size but at least 2 pixels: tiles of 100 get 5, and tiles of 40
        // or less get 2. It is drawn after the shine so the lines stay unbroken.
        using var g = Shapes.Stroke(grout, MathF.Max(2f, size * 0.05f));
        // The comparison includes the right edge, unlike the tile loop, so a wall that is a whole
        // number of tiles wide also gets its closing line.
        for (float x = r.Left; x <= r.Right; x += size) c.DrawLine(x, r.Top, x, r.Bottom, g);
        for (float y = r.Top; y <= r.Bottom; y += size) c.DrawLine(r.Left, y, r.Right, y, g);
    }

    /// <summary>A wooden skirting board along the foot of the wall.</summary>
    public static void Skirting(SKCanvas c, float left, float right, float y, float height, SKColor color)
    {
        // The board runs 20 pixels past each end, which pushes its rounded corners and end
        // outlines out of view when left and right are the canvas edges. It also reaches 6 pixels
        // below the foot of the wall to cover the joint, so the floor should be painted before it.
        Block(c, new SKRect(left - 20f, y - height, right + 20f, y + 6f), color, 6f, 4f, false);
    }

    /// <summary>A picture rail or chair rail: a thin moulding across the wall.</summary>
    public static void Rail(SKCanvas c, float left, float right, float y, SKColor color)
    {
        Block(c, new SKRect(left - 20f, y - 9f, right + 20f, y + 9f), color, 6f, 3f, false);
    }

    // ----- floors -----

    /// <summary>
    /// Planks that run towards the back wall, drawn in a gentle one-point perspective whose
    /// vanishing point sits above the middle of the room.
    /// </summary>
    public static void PlankFloor(SKCanvas c, SKRect r, SKColor wood, int planks)
    {
        Gradient(c, r, Palette.Darker(wood, 0.12f), Palette.Lighter(wood, 0.08f));
        // The vanishing point lies 1.6 floor heights above the back edge. That distance alone
        // fixes the narrowing: 1.6 / 2.6, so the back edge shows planks at about 62% of their
        // front width.
        float vx = r.MidX, vy = r.Top - r.Height * 1.6f;
        using var seam = Shapes.Stroke(Palette.Darker(wood, 0.35f), 4f);
        // The front edge is laid out 2.2 floor widths wide, because the seams converge. At the
        // back this shrinks to about 1.35 widths, still enough to fill both upper corners. Seams
        // outside the floor are not clipped.
        float spread = r.Width * 2.2f;
        // Runs one past the plank count, since n planks need n + 1 seams. The count must be above
        // zero because it divides the spread.
        for (int i = 0; i <= planks; i++)
        {
            float xb = r.MidX - spread / 2f + spread * i / planks;
            // The share of the way from the vanishing point to the front edge at which the back
            // edge lies. It does not depend on the seam, so every seam is scaled by the same
            // factor towards the middle.
            float t = (r.Top - vy) / (r.Bottom - vy);
            float xt = vx + (xb - vx) * t;
            c.DrawLine(xt, r.Top, xb, r.Bottom, seam);
        }
        // Staggered plank ends, denser towards the back.
        using var end = Shapes.Stroke(Palette.Darker(wood, 0.3f), 3f);
        // Seeded from the plank count and the floor's position, so a given floor keeps its marks
        // on each drawing, while floors that differ in either value usually get another pattern.
        var rnd = new Random(planks * 31 + (int)r.Top);
        float y = r.Top;
        float gap = 26f;
        while (y < r.Bottom)
        {
            // One mark per row at a random place across the floor; it is not aligned to the seams.
            // It slants 16 pixels sideways and drops 60% of the current gap.
            float xb = r.Left + (float)rnd.NextDouble() * r.Width;
            c.DrawLine(xb - 8f, y, xb + 8f, y + gap * 0.6f, end);
            y += gap;
            // Rows spread out towards the viewer: the gaps run 26, about 29, about 33 and so on,
            // which adds to the perspective of the seams.
            gap *= 1.12f;
        }
        using var sheen = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 26) };
        c.DrawOval(new SKRect(r.Left + r.Width * 0.15f, r.Top + r.Height * 0.25f, r.Right - r.Width * 0.15f, r.Top + r.Height * 0.7f), sheen);
    }

    /// <summary>Square floor tiles in perspective: a checker that narrows towards the wall.</summary>
    public static void TileFloor(SKCanvas c, SKRect r, SKColor a, SKColor b, int columns, int rows)
    {
        Rect(c, r, a);
        // The vanishing point is 1.4 floor heights above the back edge, so tiles there are 1.4 /
        // 2.4, about 58%, as wide as at the front. The 1.9 widths of spread then shrink to about
        // 1.1, which still covers the back edge.
        float vx = r.MidX, vy = r.Top - r.Height * 1.4f;
        float spread = r.Width * 1.9f;
        // The exponent above 1 makes rows deeper towards the viewer. With ten rows the first takes
        // about 4.5% of the floor height and the last about 13%. The float cast matters, as an
        // integer division would give 0 for each row but the last edge.
        float RowY(int j) => r.Top + r.Height * MathF.Pow(j / (float)rows, 1.35f);
        // Moves a position on the front edge along its line to the vanishing point, up to height
        // y. At the floor's bottom the factor is 1 and the position comes back unchanged.
        float Xat(float xb, float y) => vx + (xb - vx) * ((y - vy) / (r.Bottom - vy));
        using var pb = Shapes.Fill(b);
        for (int j = 0; j < rows; j++)
        {
            float y0 = RowY(j), y1 = RowY(j + 1);
            for (int i = 0; i < columns; i++)
            {
                // Tiles whose column and row add up to an even number are left as the base colour
                // painted above, so only half the checker is drawn. The back left tile is
                // therefore in colour a.
                if ((i + j) % 2 == 0) continue;
                float xb0 = r.MidX - spread / 2f + spread * i / columns;
                float xb1 = r.MidX - spread / 2f + spread * (i + 1) / columns;
                using var path = new SKPath();
                // Each tile is a trapezium whose corners come from the same two functions as its
                // neighbours', so shared corners coincide and no gaps open between tiles.
                path.MoveTo(Xat(xb0, y0), y0);
                path.LineTo(Xat(xb1, y0), y0);
                path.LineTo(Xat(xb1, y1), y1);
                path.LineTo(Xat(xb0, y1), y1);
                path.Close();
                c.DrawPath(path, pb);
            }
        }
        using var sheen = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 40) };
        c.DrawOval(new SKRect(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.2f, r.Right - r.Width * 0.2f, r.Top + r.Height * 0.6f), sheen);
    }

    /// <summary>The shadow line where the floor meets the wall, so furniture looks grounded.</summary>
    public static void FloorShade(SKCanvas c, SKRect floor)
    {
        // Darkest where the wall meets the floor and gone 60 pixels further down. It belongs after
        // the floor, which would cover it, and before the furniture, which it would tint.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, floor.Top), new SKPoint(0, floor.Top + 60f),
            new[] { new SKColor(0x3B, 0x25, 0x40, 70), SKColors.Transparent }, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader };
        c.DrawRect(floor.Left, floor.Top, floor.Width, 60f, p);
    }

    // ----- windows and curtains -----

    /// <summary>A rounded window with a sky, hills or clouds, mullions and a sill.</summary>
    public static void Window(SKCanvas c, SKRect r, SKColor frame, bool night = false, bool arched = false)
    {
        float radius = arched ? r.Width / 2f : 24f;
        using var outer = new SKPath();
        if (arched)
        {
            // The arch is a half circle as wide as the window, so the straight sides begin half a
            // width below the top: 150 pixels down for a width of 300. An arched window must be at
            // least half as tall as it is wide. The arc starts at 180 degrees and sweeps clockwise
            // over the top to the right side.
            outer.MoveTo(r.Left, r.Bottom);
            outer.LineTo(r.Left, r.Top + r.Width / 2f);
            outer.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Width), 180f, 180f, false);
            outer.LineTo(r.Right, r.Bottom);
            outer.Close();
        }
        else outer.AddRoundRect(r, radius, radius);
        Shapes.Shaded(c, outer, frame, 6f, false);

        // The frame is 22 pixels thick on each side, so the window has to be more than 44 pixels
        // wide and tall to leave any glass.
        var glass = new SKRect(r.Left + 22f, r.Top + 22f, r.Right - 22f, r.Bottom - 22f);
        using var inner = new SKPath();
        if (arched)
        {
            inner.MoveTo(glass.Left, glass.Bottom);
            inner.LineTo(glass.Left, glass.Top + glass.Width / 2f);
            inner.ArcTo(new SKRect(glass.Left, glass.Top, glass.Right, glass.Top + glass.Width), 180f, 180f, false);
            inner.LineTo(glass.Right, glass.Bottom);
            inner.Close();
        }
        else inner.AddRoundRect(glass, radius * 0.6f, radius * 0.6f);
        c.Save();
        // The sun's glow, clouds, hills and stars are placed freely and partly overrun the glass;
        // this clip cuts them to the pane, including the round top of an arch.
        c.ClipPath(inner, antialias: true);
        if (night)
        {
            Gradient(c, glass, new SKColor(0x2B, 0x2F, 0x6B), new SKColor(0x6B, 0x4F, 0x9E));
            using var star = Shapes.Fill(new SKColor(255, 250, 210));
            // The fixed seed gives each night window the same arrangement of stars, scaled to its
            // glass. They stay in the upper 70% of the pane.
            var rnd = new Random(7);
            for (int i = 0; i < 14; i++)
            {
                float sx = glass.Left + (float)rnd.NextDouble() * glass.Width, sy = glass.Top + (float)rnd.NextDouble() * glass.Height * 0.7f;
                using var s = Shapes.Star(sx, sy, 9f, 4f);
                c.DrawPath(s, star);
            }
            using var moon = Shapes.Fill(new SKColor(255, 244, 190));
            c.DrawCircle(glass.Right - glass.Width * 0.28f, glass.Top + glass.Height * 0.25f, glass.Width * 0.12f, moon);
        }
        else
        {
            Gradient(c, glass, new SKColor(0x7F, 0xCB, 0xFF), new SKColor(0xD8, 0xF1, 0xFF));
            Glow(c, glass.Left + glass.Width * 0.25f, glass.Top + glass.Height * 0.22f, glass.Width * 0.35f, new SKColor(255, 250, 200, 200));
            using var sun = Shapes.Fill(new SKColor(255, 236, 140));
            c.DrawCircle(glass.Left + glass.Width * 0.25f, glass.Top + glass.Height * 0.22f, glass.Width * 0.09f, sun);
            Cloud(c, glass.Left + glass.Width * 0.68f, glass.Top + glass.Height * 0.25f, glass.Width * 0.22f);
            Cloud(c, glass.Left + glass.Width * 0.35f, glass.Top + glass.Height * 0.45f, glass.Width * 0.16f);
            using var hill1 = Shapes.Fill(new SKColor(0x8E, 0xDB, 0x8A));
            using var hill2 = Shapes.Fill(new SKColor(0x6C, 0xC7, 0x72));
            // Both hills are ovals that reach well below and beside the glass, so only their
            // rounded tops show. The second is drawn over the first and reads as the nearer one.
            c.DrawOval(new SKRect(glass.Left - glass.Width * 0.3f, glass.Bottom - glass.Height * 0.25f, glass.Left + glass.Width * 0.8f, glass.Bottom + glass.Height * 0.3f), hill1);
            c.DrawOval(new SKRect(glass.Left + glass.Width * 0.3f, glass.Bottom - glass.Height * 0.2f, glass.Right + glass.Width * 0.4f, glass.Bottom + glass.Height * 0.35f), hill2);
        }
        // Reflection streaks.
        using var streak = Shapes.Stroke(new SKColor(255, 255, 255, 90), glass.Width * 0.06f);
        c.DrawLine(glass.Left + glass.Width * 0.15f, glass.Bottom - glass.Height * 0.1f, glass.Left + glass.Width * 0.45f, glass.Top + glass.Height * 0.15f, streak);
        c.Restore();
        // Drawn after the restore, since the clip would have removed the outer half of this
        // stroke. The mullions come later still, so they cross the edge line and join up with the
        // frame.
        using (var edge = Shapes.Stroke(Palette.Outline, 5f)) c.DrawPath(inner, edge);
        // Mullions.
        using var bar = Shapes.Stroke(frame, 16f);
        c.DrawLine(glass.MidX, glass.Top + (arched ? 10f : 0f), glass.MidX, glass.Bottom, bar);
        // The crossbar lies 8% of the glass height below the middle, which makes the upper panes
        // taller than the lower ones.
        c.DrawLine(glass.Left, glass.MidY + glass.Height * 0.08f, glass.Right, glass.MidY + glass.Height * 0.08f, bar);
        // Sill.
        Block(c, new SKRect(r.Left - 30f, r.Bottom - 8f, r.Right + 30f, r.Bottom + 30f), Palette.Lighter(frame, 0.2f), 10f, 5f, false);
    }

    public static void Cloud(SKCanvas c, float cx, float cy, float size)
    {
        // Slightly see-through, so the sky tints the cloud and overlaps between its four shapes
        // are a touch whiter. For a size of 100 the cloud is about 157 pixels wide, so size is a
        // scale and not the width.
        using var p = Shapes.Fill(new SKColor(255, 255, 255, 235));
        c.DrawCircle(cx - size * 0.45f, cy + size * 0.1f, size * 0.35f, p);
        c.DrawCircle(cx, cy - size * 0.1f, size * 0.45f, p);
        c.DrawCircle(cx + size * 0.45f, cy + size * 0.12f, size * 0.32f, p);
        c.DrawRoundRect(new SKRect(cx - size * 0.75f, cy, cx + size * 0.75f, cy + size * 0.42f), size * 0.2f, size * 0.2f, p);
    }

    /// <summary>A gathered curtain hanging from a rail, with soft folds; tied back when <paramref name="tied"/>.</summary>
    public static void Curtain(SKCanvas c, SKRect r, SKColor color, bool leftSide, bool tied = true)
    {
        using var path = new SKPath();
        float tieY = r.Top + r.Height * 0.62f;
        // Inner is the edge that opens towards the middle of the window and outer the one that
        // hangs straight. Naming them by role lets one path serve both sides as mirror images.
        float inner = leftSide ? r.Right : r.Left, outer = leftSide ? r.Left : r.Right;
        // A tied curtain is drawn in to 45% of its width, measured from the outer edge, at 62% of
        // its height. A left curtain from 0 to 200 that is 1000 tall has its waist at x 90, y 620.
        float pinch = leftSide ? r.Left + r.Width * 0.45f : r.Right - r.Width * 0.45f;
        path.MoveTo(outer, r.Top);
        path.LineTo(inner, r.Top);
        if (tied) path.QuadTo(inner, tieY - r.Height * 0.2f, pinch, tieY);
        else path.LineTo(inner, r.Bottom);
        // Below the tie the cloth swings back out and ends 10 pixels beyond its inner edge, so the
        // hem flares.
        path.QuadTo(inner, r.Bottom - r.Height * 0.1f, inner + (leftSide ? 10f : -10f), r.Bottom);
        path.LineTo(outer, r.Bottom);
        path.Close();
        Shapes.Shaded(c, path, color, 5f, false);
        // Folds.
        c.Save();
        // The folds are plain lines at a quarter, half and three quarters of the full width. At
        // the waist some of them would lie on the wall, so they are cut to the cloth.
        c.ClipPath(path, antialias: true);
        using var fold = Shapes.Stroke(Palette.Darker(color, 0.25f), 5f);
        for (int i = 1; i < 4; i++)
        {
            float fx = r.Left + r.Width * i / 4f;
            c.DrawLine(fx, r.Top + 10f, fx + (leftSide ? -8f : 8f), r.Bottom, fold);
        }
        c.Restore();
        if (tied)
        {
            // The tie band comes after the restore because its 52 pixels are centred on the
            // cloth's edge and half of it lies outside the curtain.
            Block(c, new SKRect(pinch - 26f, tieY - 14f, pinch + 26f, tieY + 14f), Palette.Gold, 12f, 4f, false);
        }
    }

    public static void CurtainRail(SKCanvas c, float left, float right, float y, SKColor color)
    {
        Block(c, new SKRect(left, y - 10f, right, y + 10f), color, 10f, 4f, false);
        // Each end knob overlaps the rail by 14 pixels and sticks out 22, so leave that much room
        // beyond left and right.
        Ellipse(c, new SKRect(left - 22f, y - 20f, left + 14f, y + 20f), color, 4f, false);
        Ellipse(c, new SKRect(right - 14f, y - 20f, right + 22f, y + 20f), color, 4f, false);
    }

    // ----- small decor -----

    /// <summary>A wall shelf with a few rounded knick-knacks.</summary>
    public static void Shelf(SKCanvas c, float left, float right, float y, SKColor wood, int seed)
    {
        // The seed fixes the whole arrangement, but only while the order of random draws stays the
        // same. An extra draw, or another number of colours, changes the items that follow on each
        // shelf.
        var rnd = new Random(seed);
        SKColor[] colors = { Palette.Pink, Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Lilac, Palette.Orange };
        float x = left + 20f;
        // Items start 20 pixels in and none begins within 60 pixels of the right end, because the
        // widest one spans 63. A shelf of 80 pixels or less stays empty.
        while (x < right - 60f)
        {
            int kind = rnd.Next(3);
            var col = colors[rnd.Next(colors.Length)];
            float w = 40f + (float)rnd.NextDouble() * 30f;
            switch (kind)
            {
                case 0:
                    // Two books side by side: the first is 60 to 100 pixels tall and the second
                    // 85% of that, in a colour drawn separately, so both can match.
                    float h = 60f + (float)rnd.NextDouble() * 40f;
                    Block(c, new SKRect(x, y - h, x + w * 0.45f, y), col, 6f, 3.5f, false);
                    Block(c, new SKRect(x + w * 0.48f, y - h * 0.85f, x + w * 0.9f, y), Palette.Lighter(colors[rnd.Next(colors.Length)], 0.1f), 6f, 3.5f, false);
                    break;
                case 1:
                    Ellipse(c, new SKRect(x, y - w * 0.9f, x + w * 0.9f, y), col, 3.5f);
                    break;
                default:
                    Pot(c, x + w * 0.4f, y, w * 0.7f, col);
                    break;
            }
            x += w + 14f;
        }
        // The board is drawn last and starts 4 pixels above the line the items stand on, which
        // hides their bottom outlines and seats them on the wood.
        Block(c, new SKRect(left, y - 4f, right, y + 16f), wood, 6f, 4f, false);
    }

    /// <summary>A little pot with a round leafy plant.</summary>
    public static void Pot(SKCanvas c, float cx, float bottom, float width, SKColor pot)
    {
        using var leaf = Shapes.Fill(Palette.Green);
        using var leafDark = Shapes.Fill(Palette.Darker(Palette.Green, 0.2f));
        using var stroke = Shapes.Stroke(Palette.Outline, 3f);
        // Width drives all proportions. A width of 100 gives a pot 80 tall, 90 wide at the rim and
        // 66 at the base, with leaves up to 153 above the bottom.
        float top = bottom - width * 0.8f;
        c.DrawCircle(cx - width * 0.25f, top - width * 0.15f, width * 0.3f, leafDark);
        c.DrawCircle(cx + width * 0.25f, top - width * 0.2f, width * 0.3f, leafDark);
        c.DrawCircle(cx, top - width * 0.4f, width * 0.33f, leaf);
        // The outlines follow only after all three fills, so no leaf covers a neighbour's line.
        // The pot is drawn last and hides the lower parts of the leaves.
        c.DrawCircle(cx - width * 0.25f, top - width * 0.15f, width * 0.3f, stroke);
        c.DrawCircle(cx + width * 0.25f, top - width * 0.2f, width * 0.3f, stroke);
        c.DrawCircle(cx, top - width * 0.4f, width * 0.33f, stroke);
        using var potPath = new SKPath();
        potPath.MoveTo(cx - width * 0.45f, top);
        potPath.LineTo(cx + width * 0.45f, top);
        potPath.LineTo(cx + width * 0.33f, bottom);
        potPath.LineTo(cx - width * 0.33f, bottom);
        potPath.Close();
        Shapes.Shaded(c, potPath, pot, 3.5f);
    }

    /// <summary>A framed picture on the wall (used for fixed decor; catalogue frames have their own art).</summary>
    public static void Frame(SKCanvas c, SKRect r, SKColor frame, Action<SKCanvas, SKRect> picture)
    {
        Block(c, r, frame, 10f, 5f, false);
        var inner = new SKRect(r.Left + 16f, r.Top + 16f, r.Right - 16f, r.Bottom - 16f);
        c.Save();
        c.ClipRect(inner);
        // The callback gets the area inside the 16 pixel frame and should draw relative to it. It
        // must pair its own saves and restores, as the single restore below undoes just one level.
        picture(c, inner);
        c.Restore();
        using var edge = Shapes.Stroke(Palette.Outline, 4f);
        c.DrawRect(inner, edge);
    }

    /// <summary>A hanging ceiling lamp with its warm pool of light.</summary>
    public static void CeilingLamp(SKCanvas c, float cx, float cordLength, SKColor shade)
    {
        Line(c, cx, 0f, cx, cordLength, Palette.Outline, 5f);
        // The light is laid down before the shade, so it brightens the wall around the lamp and
        // leaves the shade's own colour alone.
        Glow(c, cx, cordLength + 60f, 260f, new SKColor(255, 240, 190, 90));
        using var path = new SKPath();
        path.MoveTo(cx - 40f, cordLength);
        path.LineTo(cx + 40f, cordLength);
        path.LineTo(cx + 95f, cordLength + 80f);
        path.LineTo(cx - 95f, cordLength + 80f);
        path.Close();
        Shapes.Shaded(c, path, shade, 5f);
        using var bulb = Shapes.Fill(new SKColor(255, 246, 200));
        // The bulb starts 10 pixels above the shade's lower rim and ends 20 below it, so it is
        // drawn over the shade and peeks out underneath.
        c.DrawOval(new SKRect(cx - 30f, cordLength + 70f, cx + 30f, cordLength + 100f), bulb);
    }

    /// <summary>A simple text label for posters and signs.</summary>
    public static void Label(SKCanvas c, string text, float cx, float baseline, float size, SKColor color, bool outlined = true)
    {
        using var font = new SKFont(SKTypeface.Default, size) { Embolden = true };
        if (outlined)
        {
            // The stroke is centred on the letter edges and the fill then covers its inner half.
            // At size 100 it is 14 wide and leaves a rim of 7. Round joins keep sharp letter
            // corners from growing spikes.
            using var o = new SKPaint { IsAntialias = true, Color = Palette.Outline, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.14f, StrokeJoin = SKStrokeJoin.Round };
            c.DrawText(text, cx, baseline, SKTextAlign.Center, font, o);
        }
        using var p = new SKPaint { IsAntialias = true, Color = color };
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, p);
    }
}
