/*
 * Draws the coloring book's sprites in code. Most members hand ArtCache.Sprite a key, a pixel size
 * and a drawing callback, and the key spells out each parameter the drawing depends on; a new
 * parameter must join the key, or different pictures would share one name. IconButton paints a
 * round button and passes a square inside it to DrawIcon, which holds the pictograms as fractions
 * of that square, so they scale to any size. PictureSprite wraps a given texture without going
 * through the cache.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using SkiaSharp;

namespace Oralie.Game.Content.Coloring;

/// <summary>The coloring book's own drawings: its paper backdrop, the brush stamp, frames and button icons.</summary>
public static class ColoringArt
{
    /// <summary>Pixels of the stamp texture; drawn at <see cref="StampPixelsPerUnit"/> it is 100 world units wide at scale 1.</summary>
    public const int StampPixels = 128;
    /// <summary>
    /// The float divisor matters: 128 / 100f is 1.28 and 128 / 1.28 gives the 100 units, while
    /// integer division would give 1 and a stamp 128 units wide.
    /// </summary>
    public const float StampPixelsPerUnit = StampPixels / 100f;

    private static readonly SKColor[] Crayons = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple, Palette.Pink];

    /// <summary>A hard round stamp, white to be tinted: every pixel fully in or fully out.</summary>
    public static Sprite Stamp => ArtCache.Sprite("coloring/stamp", StampPixels, StampPixels, c =>
    {
        using var paint = new SKPaint { IsAntialias = false, Color = SKColors.White, Style = SKPaintStyle.Fill };
        // Centre and radius are both 64, so the circle touches all four edges and the sprite's
        // width is the true width of the brush mark.
        c.DrawCircle(StampPixels / 2f, StampPixels / 2f, StampPixels / 2f, paint);
    }, new Vector2(0.5f, 0.5f), StampPixelsPerUnit);

    /// <summary>Warm paper with crayon scribbles and stars around the edges.</summary>
    public static Sprite Backdrop(SKColor tint) => ArtCache.Sprite($"coloring/backdrop/{tint}", 540, 960, c =>
    {
        // The sheet is filled before any scribble, paler at the top (0.55) than at the bottom
        // (0.25).
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 960),
                   new[] { Palette.Lighter(tint, 0.55f), Palette.Lighter(tint, 0.25f) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            c.DrawRect(0, 0, 540, 960, paint);
        // The fixed seed gives the same scatter on each drawing. The marks share one number
        // sequence, so an added, removed or reordered Next call moves the marks that come after
        // it.
        var random = new Random(7);
        for (int i = 0; i < 26; i++)
        {
            // Alpha 70 of 255 is about 27 percent, which keeps the marks faint against the paper
            // and lets overlapping ones show through each other.
            var colour = Crayons[i % Crayons.Length].WithAlpha(70);
            float x = random.Next(540), y = random.Next(960);
            // Every third mark is a star: 9 of the 26, with 17 squiggles. Seven colours against a
            // step of three share no factor, so the stars still run through the whole crayon list.
            if (i % 3 == 0)
            {
                using var star = Shapes.Star(x, y, 16f + random.Next(10), 8f);
                using var fill = Shapes.Fill(colour);
                c.DrawPath(star, fill);
            }
            else
            {
                using var stroke = Shapes.Stroke(colour, 7f);
                using var squiggle = new SKPath();
                squiggle.MoveTo(x, y);
                // The control points pull 25 up and then 25 down, giving a wave 60 wide. A start
                // near x 539 runs off the right edge and is cropped there.
                squiggle.CubicTo(x + 20, y - 25, x + 40, y + 25, x + 60, y);
                c.DrawPath(squiggle, stroke);
            }
        }
    });

    /// <summary>A white card with a soft shadow and a crayon-coloured rim, for a picture.</summary>
    public static Sprite Frame(SKColor rim, int width, int height) => ArtCache.Sprite($"coloring/frame/{rim}/{width}x{height}", width, height, c =>
    {
        // The shadow goes first and extends 6 pixels further right and 10 further down than the
        // face, so only that margin of it shows.
        using (var shadow = Shapes.Fill(Palette.Shadow))
            c.DrawRoundRect(new SKRect(10, 16, width - 4, height - 2), 26, 26, shadow);
        using (var face = Shapes.Fill(SKColors.White))
            c.DrawRoundRect(new SKRect(4, 4, width - 10, height - 12), 24, 24, face);
        using var stroke = Shapes.Stroke(rim, 10f);
        c.DrawRoundRect(new SKRect(9, 9, width - 15, height - 17), 20, 20, stroke);
    });

    /// <summary>A round candy button with a coloring icon drawn in.</summary>
    public static Sprite IconButton(SKColor color, ColoringIcon icon, int size = 150) =>
        ArtCache.Sprite($"coloring/button/{color}/{icon}/{size}", size, size, c =>
        {
            float s = size;
            // The darker disc sits lower than the face and peeps out beneath it as the button's
            // thickness. Its bottom is at 0.99 of the size and the face's at 0.93, so at 150
            // pixels the lip is 9 deep and still inside the canvas.
            using (var rim = Shapes.Circle(s / 2, s / 2 + s * 0.04f, s * 0.45f))
            using (var rimPaint = Shapes.Fill(Palette.Darker(color, 0.35f)))
                c.DrawPath(rim, rimPaint);
            using (var face = Shapes.Circle(s / 2, s / 2 - s * 0.01f, s * 0.44f))
                Shapes.Shaded(c, face, color, Shapes.OutlineFor(s) * 0.8f);
            // The icon square runs from 0.22 to 0.78 across and 0.20 to 0.76 down, nearly centred
            // on the raised face. At size 150 that is x 33, y 30 and a side of 84.
            DrawIcon(c, icon, s * 0.22f, s * 0.2f, s * 0.56f);
        });

    /// <summary>The highlighted ring around the button of the current mode.</summary>
    public static Sprite SelectedRing => ArtCache.Sprite("coloring/ring", 180, 180, c =>
    {
        // The glow covers radii 71 to 85 and the edge 84 to 88, so they overlap by 1 without a gap
        // and stay inside the 90 available. Nothing is painted within 71, which leaves the button
        // visible.
        using var glow = Shapes.Stroke(Palette.Yellow, 14f);
        c.DrawCircle(90, 90, 78, glow);
        using var edge = Shapes.Stroke(Palette.Outline, 4f);
        c.DrawCircle(90, 90, 86, edge);
    });

    /// <summary>
    /// Draws one pictogram in the square whose top left corner is (x, y) and whose side is s.
    /// Shapes are painted back to front, so the order of calls decides what hides what. The switch
    /// has no default: an icon without a case draws nothing.
    /// </summary>
    public static void DrawIcon(SKCanvas c, ColoringIcon icon, float x, float y, float s)
    {
        using var ink = Shapes.Stroke(Palette.Outline, s * 0.07f);
        using var white = Shapes.Fill(SKColors.White);
        using var thick = Shapes.Stroke(SKColors.White, s * 0.16f);
        // This goes under the white stroke: 0.26 against 0.16 leaves a dark border of 0.05 of s on
        // each side.
        using var thickInk = Shapes.Stroke(Palette.Outline, s * 0.26f);
        // Ink follows the fill because the fill would otherwise cover the inner half of the
        // outline.
        void Both(SKPath p) { c.DrawPath(p, white); c.DrawPath(p, ink); }
        // Each bar lays both its strokes at once, so where two bars meet the later one's ink lies
        // over the earlier one's white.
        void Bar(float x1, float y1, float x2, float y2)
        {
            c.DrawLine(x + x1 * s, y + y1 * s, x + x2 * s, y + y2 * s, thickInk);
            c.DrawLine(x + x1 * s, y + y1 * s, x + x2 * s, y + y2 * s, thick);
        }
        // Takes x, y pairs as fractions of the square and closes the shape. It needs at least one
        // pair and an even count, as an odd one reads past the end of the array. The caller owns
        // the path and must dispose of it.
        SKPath Poly(params float[] xy)
        {
            var p = new SKPath();
            p.MoveTo(x + xy[0] * s, y + xy[1] * s);
            for (int i = 2; i < xy.Length; i += 2) p.LineTo(x + xy[i] * s, y + xy[i + 1] * s);
            p.Close();
            return p;
        }
        switch (icon)
        {
            case ColoringIcon.Brush:
            {
                using var handle = Poly(0.62f, 0.08f, 0.86f, 0.3f, 0.48f, 0.66f, 0.3f, 0.5f);
                Both(handle);
                using var tip = new SKPath();
                // The bristles start and end beside the handle's two lower corners, and being
                // drawn later they cover the join.
                tip.MoveTo(x + 0.3f * s, y + 0.52f * s);
                tip.CubicTo(x + 0.1f * s, y + 0.6f * s, x + 0.2f * s, y + 0.85f * s, x + 0.05f * s, y + 0.95f * s);
                tip.CubicTo(x + 0.35f * s, y + 0.95f * s, x + 0.5f * s, y + 0.8f * s, x + 0.46f * s, y + 0.68f * s);
                tip.Close();
                using var paint = Shapes.Fill(Palette.Pink);
                c.DrawPath(tip, paint);
                c.DrawPath(tip, ink);
                break;
            }
            case ColoringIcon.Bucket:
            {
                using var pail = Poly(0.15f, 0.35f, 0.75f, 0.35f, 0.66f, 0.92f, 0.24f, 0.92f);
                Both(pail);
                using var paint = Shapes.Fill(Palette.Sky);
                // The oval is centred at 0.45 with a radius of 0.3, so it spans 0.15 to 0.75,
                // exactly the pail's top edge; move one and the other must follow.
                c.DrawOval(x + 0.45f * s, y + 0.35f * s, 0.3f * s, 0.08f * s, paint);
                c.DrawOval(x + 0.45f * s, y + 0.35f * s, 0.3f * s, 0.08f * s, ink);
                using var drop = new SKPath();
                drop.AddCircle(x + 0.86f * s, y + 0.62f * s, 0.08f * s);
                c.DrawPath(drop, paint);
                c.DrawPath(drop, ink);
                // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 is the
                // upper half of the oval: the pail's handle.
                c.DrawArc(new SKRect(x + 0.2f * s, y + 0.05f * s, x + 0.7f * s, y + 0.6f * s), 180, 180, false, ink);
                break;
            }
            case ColoringIcon.Eraser:
            {
                using var body = Poly(0.08f, 0.62f, 0.48f, 0.2f, 0.92f, 0.5f, 0.52f, 0.92f);
                using var pink = Shapes.Fill(Palette.Pink);
                // Both fills come before both outlines, because the pink band shares two corners
                // with the body and would paint over half of its line there.
                c.DrawPath(body, white);
                using var band = Poly(0.3f, 0.4f, 0.48f, 0.2f, 0.92f, 0.5f, 0.72f, 0.7f);
                c.DrawPath(band, pink);
                c.DrawPath(body, ink);
                c.DrawPath(band, ink);
                break;
            }
            case ColoringIcon.Undo:
            {
                // The sweep runs from 200 to 450 degrees, over the top and round to the bottom. It
                // starts near (0.22, 0.46), the middle of the arrowhead, which is drawn last and
                // hides that end.
                c.DrawArc(new SKRect(x + 0.2f * s, y + 0.25f * s, x + 0.9f * s, y + 0.9f * s), 200, 250, false, thickInk);
                c.DrawArc(new SKRect(x + 0.2f * s, y + 0.25f * s, x + 0.9f * s, y + 0.9f * s), 200, 250, false, thick);
                using var head = Poly(0.02f, 0.42f, 0.38f, 0.3f, 0.3f, 0.68f);
                Both(head);
                break;
            }
            case ColoringIcon.Clear:
            case ColoringIcon.Trash:
            {
                using var can = Poly(0.2f, 0.3f, 0.8f, 0.3f, 0.72f, 0.95f, 0.28f, 0.95f);
                Both(can);
                using var lid = Poly(0.1f, 0.18f, 0.9f, 0.18f, 0.9f, 0.28f, 0.1f, 0.28f);
                Both(lid);
                // The ribs lean inwards by 0.02 to follow the can's taper.
                c.DrawLine(x + 0.4f * s, y + 0.42f * s, x + 0.42f * s, y + 0.85f * s, ink);
                c.DrawLine(x + 0.6f * s, y + 0.42f * s, x + 0.58f * s, y + 0.85f * s, ink);
                if (icon == ColoringIcon.Clear)
                {
                    // Only this star tells Clear from Trash. It reaches 0.04 of s above the icon
                    // square, so a caller needs a little room there.
                    using var sparkle = Shapes.Star(x + 0.86f * s, y + 0.1f * s, 0.14f * s, 0.05f * s, 4);
                    using var gold = Shapes.Fill(Palette.Yellow);
                    c.DrawPath(sparkle, gold);
                }
                break;
            }
            case ColoringIcon.Save:
            {
                using var disk = Poly(0.1f, 0.1f, 0.75f, 0.1f, 0.9f, 0.25f, 0.9f, 0.9f, 0.1f, 0.9f);
                Both(disk);
                using var label = Poly(0.25f, 0.55f, 0.75f, 0.55f, 0.75f, 0.9f, 0.25f, 0.9f);
                using var blue = Shapes.Fill(Palette.Sky);
                // The label stands on the disk's bottom edge, so its fill covers part of that line
                // and its own ink restores it.
                c.DrawPath(label, blue);
                c.DrawPath(label, ink);
                using var slot = Poly(0.3f, 0.1f, 0.65f, 0.1f, 0.65f, 0.35f, 0.3f, 0.35f);
                c.DrawPath(slot, ink);
                break;
            }
            case ColoringIcon.Gallery:
            {
                using var back = Poly(0.22f, 0.08f, 0.95f, 0.08f, 0.95f, 0.7f, 0.22f, 0.7f);
                Both(back);
                // The front picture's white fill hides the overlapped part of the back one, so it
                // has to come second.
                using var front = Poly(0.05f, 0.28f, 0.78f, 0.28f, 0.78f, 0.92f, 0.05f, 0.92f);
                Both(front);
                using var hill = Poly(0.1f, 0.88f, 0.35f, 0.55f, 0.5f, 0.72f, 0.6f, 0.62f, 0.74f, 0.88f);
                using var green = Shapes.Fill(Palette.Green);
                c.DrawPath(hill, green);
                using var sun = Shapes.Fill(Palette.Yellow);
                c.DrawCircle(x + 0.6f * s, y + 0.42f * s, 0.07f * s, sun);
                break;
            }
            case ColoringIcon.Book:
            {
                using var left = Poly(0.05f, 0.2f, 0.5f, 0.3f, 0.5f, 0.92f, 0.05f, 0.82f);
                // This is the left page mirrored, x becoming 1 - x, and both share the spine at
                // 0.5; change them together.
                using var right = Poly(0.95f, 0.2f, 0.5f, 0.3f, 0.5f, 0.92f, 0.95f, 0.82f);
                Both(left);
                Both(right);
                using var red = Shapes.Fill(Palette.Red);
                c.DrawCircle(x + 0.28f * s, y + 0.55f * s, 0.1f * s, red);
                using var star = Shapes.Star(x + 0.72f * s, y + 0.56f * s, 0.13f * s, 0.06f * s);
                using var gold = Shapes.Fill(Palette.Yellow);
                c.DrawPath(star, gold);
                break;
            }
            case ColoringIcon.Back:
                // All three bars meet at (0.2, 0.5), the arrow's point.
                Bar(0.85f, 0.5f, 0.2f, 0.5f);
                Bar(0.2f, 0.5f, 0.48f, 0.22f);
                Bar(0.2f, 0.5f, 0.48f, 0.78f);
                break;
            case ColoringIcon.Home:
            {
                // One closed outline makes roof and walls: the eaves reach 0.05 and 0.95, then
                // step in to walls at 0.18 and 0.82.
                using var house = Poly(0.5f, 0.08f, 0.95f, 0.5f, 0.82f, 0.5f, 0.82f, 0.92f, 0.18f, 0.92f, 0.18f, 0.5f, 0.05f, 0.5f);
                Both(house);
                using var door = Poly(0.4f, 0.6f, 0.6f, 0.6f, 0.6f, 0.92f, 0.4f, 0.92f);
                using var red = Shapes.Fill(Palette.Red);
                c.DrawPath(door, red);
                c.DrawPath(door, ink);
                break;
            }
            case ColoringIcon.Pencil:
            {
                using var body = Poly(0.7f, 0.05f, 0.95f, 0.3f, 0.35f, 0.9f, 0.1f, 0.65f);
                using var yellow = Shapes.Fill(Palette.Yellow);
                c.DrawPath(body, yellow);
                c.DrawPath(body, ink);
                // The tip reuses the body's lower edge, (0.1, 0.65) to (0.35, 0.9), so the two
                // join without a gap.
                using var tip = Poly(0.1f, 0.65f, 0.35f, 0.9f, 0.02f, 0.98f);
                Both(tip);
                break;
            }
            case ColoringIcon.Zoom:
            {
                // The handle is drawn before the glass because it starts at 0.6, just inside the
                // rim, which crosses that diagonal at about 0.61; the glass then covers the start.
                c.DrawLine(x + 0.6f * s, y + 0.6f * s, x + 0.92f * s, y + 0.92f * s, thickInk);
                c.DrawLine(x + 0.6f * s, y + 0.6f * s, x + 0.92f * s, y + 0.92f * s, thick);
                using var glass = new SKPath();
                glass.AddCircle(x + 0.4f * s, y + 0.4f * s, 0.3f * s);
                using var sky = Shapes.Fill(Palette.Sky);
                c.DrawPath(glass, sky);
                using var rim = Shapes.Stroke(Palette.Outline, s * 0.09f);
                c.DrawPath(glass, rim);
                using var shine = Shapes.Fill(new SKColor(255, 255, 255, 200));
                c.DrawCircle(x + 0.32f * s, y + 0.3f * s, 0.08f * s, shine);
                using var plus = Shapes.Stroke(Palette.Outline, s * 0.07f);
                c.DrawLine(x + 0.4f * s, y + 0.28f * s, x + 0.4f * s, y + 0.52f * s, plus);
                c.DrawLine(x + 0.28f * s, y + 0.4f * s, x + 0.52f * s, y + 0.4f * s, plus);
                break;
            }
            case ColoringIcon.Dropper:
            {
                using var tube = Poly(0.52f, 0.3f, 0.7f, 0.48f, 0.26f, 0.92f, 0.08f, 0.92f, 0.08f, 0.74f);
                Both(tube);
                using var drop = Poly(0.1f, 0.9f, 0.1f, 0.78f, 0.3f, 0.72f, 0.2f, 0.9f);
                using var red = Shapes.Fill(Palette.Red);
                c.DrawPath(drop, red);
                using var bulb = Shapes.Circle(x + 0.74f * s, y + 0.26f * s, 0.18f * s);
                using var pink = Shapes.Fill(Palette.PinkDeep);
                c.DrawPath(bulb, pink);
                c.DrawPath(bulb, ink);
                // The collar uses the wide ink stroke with no white over it, so it stays solid
                // dark, and coming last it covers the join of tube and bulb.
                c.DrawLine(x + 0.46f * s, y + 0.36f * s, x + 0.64f * s, y + 0.54f * s, thickInk);
                break;
            }
            case ColoringIcon.Picker:
            {
                SKColor[] wheel = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Blue, Palette.Purple, Palette.Pink];
                var oval = new SKRect(x + 0.06f * s, y + 0.06f * s, x + 0.94f * s, y + 0.94f * s);
                for (int i = 0; i < wheel.Length; i++)
                {
                    using var slice = Shapes.Fill(wheel[i]);
                    // Slices start at the top (-90) and go clockwise; 8 colours times 45 degrees
                    // close the circle. Adding or removing a colour means changing both 45s.
                    c.DrawArc(oval, -90 + i * 45, 45, true, slice);
                }
                using var rim = Shapes.Stroke(Palette.Outline, s * 0.07f);
                c.DrawOval(oval, rim);
                c.DrawCircle(x + 0.5f * s, y + 0.5f * s, 0.16f * s, white);
                c.DrawCircle(x + 0.5f * s, y + 0.5f * s, 0.16f * s, ink);
                break;
            }
            case ColoringIcon.Check:
                Bar(0.12f, 0.52f, 0.4f, 0.8f);
                // The long stroke begins where the short one ends, at (0.4, 0.8).
                Bar(0.4f, 0.8f, 0.9f, 0.22f);
                break;
            case ColoringIcon.Eye:
            {
                using var eye = new SKPath();
                eye.MoveTo(x + 0.02f * s, y + 0.5f * s);
                // A quadratic curve goes only halfway to its control point, so the lids peak at
                // 0.275 and 0.725, not 0.05 and 0.95. The iris, from 0.34 to 0.66, fits between
                // them.
                eye.QuadTo(x + 0.5f * s, y + 0.05f * s, x + 0.98f * s, y + 0.5f * s);
                eye.QuadTo(x + 0.5f * s, y + 0.95f * s, x + 0.02f * s, y + 0.5f * s);
                Both(eye);
                using var iris = Shapes.Fill(Palette.Blue);
                c.DrawCircle(x + 0.5f * s, y + 0.5f * s, 0.16f * s, iris);
                break;
            }
        }
    }

    /// <summary>The sprite of a page or picture texture for a UI image, made once per texture.</summary>
    public static Sprite PictureSprite(Texture2D texture) => new(texture, null, Vector2.Zero, 100f, texture.Name);

    /// <summary>The thumbnail of a picture that could not be read: a torn page with a question mark.</summary>
    public static Sprite BrokenPicture => ArtCache.Sprite("coloring/broken", 180, 300, c =>
    {
        // The coordinates below are plain pixels for a 180 by 300 sheet and do not scale, so a new
        // size means redrawing them.
        c.Clear(new SKColor(0xF3, 0xEE, 0xF7));
        using var ink = Shapes.Stroke(Palette.Grey, 8f);
        c.DrawLine(30, 120, 150, 180, ink);
        using var mark = Shapes.Stroke(Palette.Purple, 12f);
        using var hook = new SKPath();
        hook.MoveTo(62, 110);
        // The first curve arches from 62 to 122 and the second brings the stroke back to x 92,
        // directly above the dot.
        hook.CubicTo(62, 60, 122, 60, 122, 110);
        hook.CubicTo(122, 140, 92, 140, 92, 175);
        c.DrawPath(hook, mark);
        using var dot = Shapes.Fill(Palette.Purple);
        c.DrawCircle(92, 210, 9, dot);
    });

    /// <summary>The padlock over a locked page.</summary>
    public static Sprite Lock => HudArt.SmallLock;
}
