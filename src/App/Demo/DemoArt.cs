/*
 * Draws the demo's pictures in code with SkiaSharp. Each method gives ArtCache.Sprite a key, a
 * size in pixels and a callback that paints on the canvas, and returns the resulting sprite.
 * Coordinates are pixels with y growing downwards, and later shapes cover earlier ones, so the
 * order of the drawing calls is part of each picture. Paints, paths and shaders hold native
 * memory, hence the using on each.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.App.Demo;

/// <summary>Drawings of the demo scene, in the game's palette and shape language.</summary>
public static class DemoArt
{
    /// <summary>A soft sky-to-meadow backdrop, drawn at half size and stretched (it is all gradients).</summary>
    public static Sprite Backdrop() => ArtCache.Sprite("Demo/Backdrop", 540, 960, c =>
    {
        // The stops fall at y 0, 385 and 700. Clamp continues the cream below 700, where the hill
        // covers it.
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 700),
                   new[] { Palette.Lighter(Palette.Lilac, 0.2f), Palette.Lighter(Palette.Sky, 0.35f), Palette.Cream }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
            c.DrawRect(0, 0, 540, 960, paint);
        // Alpha 170 lets the sky through, and where the shapes of one cloud overlap the white
        // grows denser.
        using (var cloud = Shapes.Fill(new SKColor(255, 255, 255, 170)))
        {
            // Each entry is a position and a scale; all offsets and radii are multiplied by the
            // scale, so the clouds keep one shape.
            foreach (var (x, y, s) in new[] { (110f, 150f, 1f), (420f, 250f, 0.8f), (260f, 90f, 0.6f) })
            {
                c.DrawOval(x - 60 * s, y - 22 * s, 60 * s, 26 * s, cloud);
                c.DrawCircle(x - 25 * s, y - 30 * s, 30 * s, cloud);
                c.DrawCircle(x + 18 * s, y - 34 * s, 36 * s, cloud);
            }
        }
        using (var hill = SKShader.CreateLinearGradient(new SKPoint(0, 620), new SKPoint(0, 960),
                   new[] { Palette.Lighter(Palette.Mint, 0.15f), Palette.Green }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = hill })
        using (var path = new SKPath())
        {
            // The crest runs from 700 at the left to 690 at the right and rises to about 646 in
            // the middle. The gradient starts above it at 620, so the top of the hill is already
            // slightly blended towards green.
            path.MoveTo(0, 700);
            path.CubicTo(150, 620, 330, 640, 540, 690);
            path.LineTo(540, 960);
            path.LineTo(0, 960);
            path.Close();
            c.DrawPath(path, paint);
        }
        // The fixed seed puts the flowers in the same places each time the backdrop is drawn.
        var rnd = new Random(7);
        for (int i = 0; i < 26; i++)
        {
            // A flower reaches 11 pixels from its centre (6 out plus a petal radius of 5). These
            // ranges therefore keep it inside the picture and below the hill's edge.
            float x = rnd.Next(20, 520), y = rnd.Next(720, 940);
            var petal = i % 3 == 0 ? Palette.Pink : i % 3 == 1 ? Palette.Yellow : Palette.White;
            using var p = Shapes.Fill(petal);
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.Tau / 5f;
                c.DrawCircle(x + 6 * MathF.Cos(a), y + 6 * MathF.Sin(a), 5, p);
            }
            // Drawn after the petals to cover the place where they meet.
            using var mid = Shapes.Fill(Palette.Orange);
            c.DrawCircle(x, y, 3.5f, mid);
        }
    }, pixelsPerUnit: 50f);

    /// <summary>The demo's little round creature: big eyes, blush, bunny ears and a leaf on top.</summary>
    public static Sprite Creature() => ArtCache.Sprite("Demo/Creature", 520, 560, c =>
    {
        Shapes.GroundShadow(c, 260, 528, 300, 46);
        // The ears come before the body, which then overlaps the inner side of their bases. Side
        // is -1 for the left and 1 for the right, giving centres at x 165 and 355, and it shifts
        // the curve handles towards that ear's own side.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = new SKPath();
            float x = 260 + side * 95;
            ear.MoveTo(x - 45, 210);
            ear.CubicTo(x - 70 + side * 20, 40, x + side * 40, 20, x + 45, 200);
            ear.Close();
            Shapes.Shaded(c, ear, Palette.Pink);
            using var inner = new SKPath();
            inner.MoveTo(x - 22, 190);
            inner.CubicTo(x - 38 + side * 12, 90, x + side * 22, 78, x + 24, 185);
            inner.Close();
            using var innerPaint = Shapes.Fill(Palette.Lighter(Palette.PinkDeep, 0.35f));
            c.DrawPath(inner, innerPaint);
        }
        using (var body = Shapes.Oval(new SKRect(70, 170, 450, 520)))
            Shapes.Shaded(c, body, Palette.Lighter(Palette.Pink, 0.35f));
        using (var belly = Shapes.Fill(new SKColor(255, 255, 255, 150)))
            c.DrawOval(260, 420, 110, 80, belly);
        // Within each eye the order is white, pupil, highlights, outline. The pupil sits 4 pixels
        // outwards and 6 down, yet stays inside the white.
        foreach (var side in new[] { -1f, 1f })
        {
            float ex = 260 + side * 72, ey = 330;
            using var white = Shapes.Fill(Palette.White);
            c.DrawOval(ex, ey, 42, 50, white);
            using var ink = Shapes.Fill(Palette.Ink);
            c.DrawOval(ex + side * 4, ey + 6, 31, 38, ink);
            using var shine = Shapes.Fill(Palette.White);
            // The highlight offsets aren't multiplied by side, so the light seems to come from the
            // same direction in both eyes.
            c.DrawCircle(ex - 9, ey - 8, 11, shine);
            c.DrawCircle(ex + 10, ey + 16, 5, shine);
            using var outline = Shapes.Stroke(Palette.Outline, 4);
            c.DrawOval(ex, ey, 42, 50, outline);
            using var blush = new SKPaint { IsAntialias = true, Color = Palette.PinkDeep.WithAlpha(120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7) };
            c.DrawOval(260 + side * 128, 398, 30, 17, blush);
        }
        using (var smile = Shapes.Stroke(Palette.Outline, 7))
        using (var mouth = new SKPath())
        {
            // Two curves meet at (260, 402). Each dips to about 409, so the middle stands a little
            // higher and the mouth has two small curves.
            mouth.MoveTo(232, 398);
            mouth.QuadTo(246, 418, 260, 402);
            mouth.QuadTo(274, 418, 288, 398);
            c.DrawPath(mouth, smile);
        }
        // The leaf's base at y 176 lies just under the top of the body at 170, so it must be drawn
        // after the body to look attached.
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(262, 176);
            leaf.CubicTo(250, 120, 300, 90, 338, 104);
            leaf.CubicTo(330, 150, 290, 178, 262, 176);
            leaf.Close();
            Shapes.Shaded(c, leaf, Palette.Green);
        }
        // Drawn last, over the lower edge of the body; the feet end at 530, ten pixels below it
        // and within the ground shadow.
        foreach (var side in new[] { -1f, 1f })
        {
            using var foot = Shapes.Oval(new SKRect(260 + side * 105 - 52, 478, 260 + side * 105 + 52, 530));
            Shapes.Shaded(c, foot, Palette.Pink, highlight: false);
        }
    }, pivot: new Vector2(0.5f, 0.08f));

    /// <summary>
    /// BenchScene uses this both as a moving sprite and as an icon. The icons are given their own
    /// size of 80 by 80.
    /// </summary>
    public static Sprite Heart() => ArtCache.Sprite("Demo/Heart", 96, 96, c =>
    {
        using var heart = Shapes.Heart(48, 50, 80);
        Shapes.Shaded(c, heart, Palette.PinkDeep);
    });

    public static Sprite Star() => ArtCache.Sprite("Demo/Star", 96, 96, c =>
    {
        // Centred two pixels below the middle of the picture, as the heart is.
        using var star = Shapes.Star(48, 50, 44, 20);
        Shapes.Shaded(c, star, Palette.Yellow);
    });

    /// <summary>A candy-like button face.</summary>
    public static Sprite Button() => ArtCache.Sprite("Demo/Button", 520, 200, c =>
        Shapes.ButtonFace(c, new SKRect(8, 8, 512, 192), Palette.Yellow, 80));

    /// <summary>The empty groove of a meter.</summary>
    public static Sprite MeterBack() => ArtCache.Sprite("Demo/MeterBack", 640, 90, c =>
    {
        // The inset of 5 leaves room for the rim: a stroke 6 wide reaches 3 pixels beyond the
        // path, to 2 and 638 of 640.
        using var groove = Shapes.RoundRect(new SKRect(5, 5, 635, 85), 40);
        using (var fill = Shapes.Fill(new SKColor(255, 255, 255, 190))) c.DrawPath(groove, fill);
        using var rim = Shapes.Stroke(Palette.Outline, 6);
        c.DrawPath(groove, rim);
    });

    /// <summary>The filling of a meter (drawn with a horizontal fill).</summary>
    public static Sprite MeterFill() => ArtCache.Sprite("Demo/MeterFill", 600, 56, c =>
    {
        // The bar has no outline, as the rim is drawn by MeterBack, and at 596 by 52 it fits
        // inside that groove of 630 by 80.
        using var bar = Shapes.RoundRect(new SKRect(2, 2, 598, 54), 26);
        Shapes.Shaded(c, bar, Palette.PinkDeep, outline: 0f);
    });

    /// <summary>A ring for a radial fill.</summary>
    public static Sprite Ring() => ArtCache.Sprite("Demo/Ring", 160, 160, c =>
    {
        // A stroke of 22 at radius 64 covers 53 to 75. The rims at 76 and 52 are 4 wide and
        // overlap it by one pixel, so no gap shows, and the outer one ends at 78, inside the
        // picture's half width of 80.
        using var ring = Shapes.Stroke(Palette.Mint, 22);
        c.DrawCircle(80, 80, 64, ring);
        using var rim = Shapes.Stroke(Palette.Darker(Palette.Mint, 0.3f), 4);
        c.DrawCircle(80, 80, 76, rim);
        c.DrawCircle(80, 80, 52, rim);
    });
}
