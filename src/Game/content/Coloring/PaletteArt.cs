using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Coloring;

/// <summary>
/// The painting screen's colour art: palette crayons and paint pots, brush-size dots, and the
/// colour picker's hue bar, its square's layers, thumbs and backdrop. Drawn by code, safe on any
/// thread (each sprite is made once in the art cache).
/// </summary>
public static class PaletteArt
{
    public const int ButtonWidth = 100, ButtonHeight = 190;

    /// <summary>The 24 palette colours: brights, then earth and skin tones, then white, greys and black.</summary>
    public static readonly SKColor[] Colours =
    [
        Palette.Red, new SKColor(0xFF, 0x6F, 0x3C), Palette.Orange, Palette.Yellow, new SKColor(0xB8, 0xE0, 0x4A), Palette.Green,
        new SKColor(0x1E, 0x9E, 0x6A), Palette.Mint, Palette.Sky, Palette.Blue, new SKColor(0x2C, 0x4B, 0xB5), Palette.Purple,
        Palette.Lilac, Palette.Pink, Palette.PinkDeep, new SKColor(0xFF, 0xE4, 0xCC), Palette.Peach, new SKColor(0xD9, 0x9A, 0x6C),
        Palette.Brown, Palette.BrownDark, SKColors.White, new SKColor(0xC0, 0xC0, 0xC0), new SKColor(0x70, 0x70, 0x70), SKColors.Black,
    ];

    /// <summary>A crayon standing up, in its colour (brush mode).</summary>
    public static Sprite Crayon(SKColor colour) => ArtCache.Sprite($"coloring/crayon/{colour}", ButtonWidth, ButtonHeight, c =>
    {
        using var body = Shapes.RoundRect(new SKRect(20, 58, 80, 184), 10);
        Shapes.Shaded(c, body, colour, 4f);
        using var tip = new SKPath();
        tip.MoveTo(24, 60);
        tip.LineTo(50, 6);
        tip.LineTo(76, 60);
        tip.Close();
        Shapes.Shaded(c, tip, Palette.Lighter(colour, 0.15f), 4f, highlight: false);
        using var band = Shapes.Fill(new SKColor(255, 255, 255, 150));
        c.DrawRect(22, 96, 56, 12, band);
        c.DrawRect(22, 150, 56, 12, band);
        using var wrap = Shapes.Stroke(Palette.Darker(colour, 0.3f), 3f);
        c.DrawLine(22, 96, 78, 96, wrap);
    });

    /// <summary>A paint pot brimming with its colour (bucket mode).</summary>
    public static Sprite Pot(SKColor colour) => ArtCache.Sprite($"coloring/pot/{colour}", ButtonWidth, ButtonHeight, c =>
    {
        using var pot = new SKPath();
        pot.MoveTo(12, 92);
        pot.LineTo(88, 92);
        pot.LineTo(80, 178);
        pot.LineTo(20, 178);
        pot.Close();
        Shapes.Shaded(c, pot, new SKColor(0xE8, 0xE4, 0xF0), 4f);
        using var label = Shapes.RoundRect(new SKRect(24, 118, 76, 158), 8);
        Shapes.Shaded(c, label, colour, 3f, highlight: false);
        using var paint = new SKPath();
        paint.MoveTo(10, 96);
        paint.CubicTo(10, 70, 90, 70, 90, 96);
        paint.LineTo(78, 104);
        paint.CubicTo(74, 122, 64, 122, 62, 104);
        paint.LineTo(10, 96);
        paint.Close();
        Shapes.Shaded(c, paint, colour, 4f);
        using var gloss = Shapes.Fill(new SKColor(255, 255, 255, 140));
        c.DrawOval(36, 82, 14, 5, gloss);
    });

    /// <summary>A brush-size button: a dot of the brush's size on a round face, brighter when chosen.</summary>
    public static Sprite SizeDot(float size, bool pressed) => ArtCache.Sprite($"coloring/size/{size}/{pressed}", 140, 140, c =>
    {
        var face = pressed ? Palette.Yellow : Palette.Cream;
        using (var rim = Shapes.Circle(70, 74, 62))
        using (var rimPaint = Shapes.Fill(Palette.Darker(Palette.Purple, 0.2f)))
            c.DrawPath(rim, rimPaint);
        using (var disc = Shapes.Circle(70, 70, 60)) Shapes.Shaded(c, disc, face, 4f);
        using var dot = Shapes.Fill(Palette.Outline);
        c.DrawCircle(70, 70, 8f + 40f * size, dot);
        if (pressed)
        {
            using var ring = Shapes.Stroke(Palette.Orange, 6f);
            c.DrawCircle(70, 70, 55, ring);
        }
    });

    /// <summary>The brush-size slider's groove, its filled part and its knob.</summary>
    public static Sprite SliderTrack => ArtCache.Sprite("coloring/slider/track", 540, 56, c =>
    {
        using var groove = Shapes.RoundRect(new SKRect(4, 14, 536, 42), 14);
        Shapes.Shaded(c, groove, Palette.Lighter(Palette.Purple, 0.55f), 3f, highlight: false);
    });

    public static Sprite SliderFill => ArtCache.Sprite("coloring/slider/fill", 540, 56, c =>
    {
        using var fill = Shapes.RoundRect(new SKRect(4, 14, 536, 42), 14);
        Shapes.Shaded(c, fill, Palette.Yellow, 3f);
    });

    public static Sprite SliderKnob => ArtCache.Sprite("coloring/slider/knob", 76, 76, c =>
    {
        using var knob = Shapes.Circle(38, 38, 32);
        Shapes.Shaded(c, knob, Palette.Orange, 4f);
    });

    // ----- picker -----

    public const int SquareSize = 560, HueWidth = 560, HueHeight = 80, Corner = 28;

    private static SKRect SquareRect => new(0, 0, SquareSize, SquareSize);

    /// <summary>The picker's square in plain white: tinted with the pure hue under the two veils.</summary>
    public static Sprite SquareBase => ArtCache.Sprite("coloring/picker/base", SquareSize, SquareSize, c =>
    {
        using var white = Shapes.Fill(SKColors.White);
        c.DrawRoundRect(SquareRect, Corner, Corner, white);
    }, pixelsPerUnit: 1f);

    /// <summary>White rising to the right: saturation 1 at the left edge, 0 at the right.</summary>
    public static Sprite SquareWhiteVeil => ArtCache.Sprite("coloring/picker/white", SquareSize, SquareSize, c =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(SquareSize, 0),
                [new SKColor(255, 255, 255, 0), SKColors.White], SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(SquareRect, Corner, Corner, paint);
    }, pixelsPerUnit: 1f);

    /// <summary>Dark rising to the top: brightness 1 at the bottom edge, 0 at the top.</summary>
    public static Sprite SquareDarkVeil => ArtCache.Sprite("coloring/picker/dark", SquareSize, SquareSize, c =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, SquareSize),
                [SKColors.Black, new SKColor(0, 0, 0, 0)], SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(SquareRect, Corner, Corner, paint);
        using var rim = Shapes.Stroke(Palette.Outline, 8f);
        c.DrawRoundRect(new SKRect(4, 4, SquareSize - 4, SquareSize - 4), Corner - 4, Corner - 4, rim);
    }, pixelsPerUnit: 1f);

    /// <summary>The hue bar: hue 1 at the left edge running down to 0 at the right (the wheel closes on red).</summary>
    public static Sprite HueBar => ArtCache.Sprite("coloring/picker/hue", HueWidth, HueHeight, c =>
    {
        using var clip = Shapes.RoundRect(new SKRect(0, 0, HueWidth, HueHeight), HueHeight / 2f);
        c.Save();
        c.ClipPath(clip, antialias: true);
        using var column = new SKPaint { IsAntialias = false };
        for (int x = 0; x < HueWidth; x++)
        {
            var rgb = Color.FromHsv(1f - (x + 0.5f) / HueWidth, 1f, 1f);
            column.Color = new SKColor((byte)(rgb.R * 255f + 0.5f), (byte)(rgb.G * 255f + 0.5f), (byte)(rgb.B * 255f + 0.5f));
            c.DrawRect(x, 0, 1, HueHeight, column);
        }
        c.Restore();
        using var rim = Shapes.Stroke(Palette.Outline, 6f);
        c.DrawRoundRect(new SKRect(3, 3, HueWidth - 3, HueHeight - 3), HueHeight / 2f - 3, HueHeight / 2f - 3, rim);
    }, pixelsPerUnit: 1f);

    /// <summary>A thumb: a white ring with a dark edge, seen on any colour.</summary>
    public static Sprite Thumb => ArtCache.Sprite("coloring/picker/thumb", 80, 80, c =>
    {
        using var dark = Shapes.Stroke(Palette.Outline, 14f);
        c.DrawCircle(40, 40, 28, dark);
        using var white = Shapes.Stroke(SKColors.White, 8f);
        c.DrawCircle(40, 40, 28, white);
    }, pixelsPerUnit: 1f);

    /// <summary>The swatch of the colour being mixed: a white disc, tinted, with a rim drawn over it.</summary>
    public static Sprite SwatchDisc => ArtCache.Sprite("coloring/picker/swatch", 200, 200, c =>
    {
        using var white = Shapes.Fill(SKColors.White);
        c.DrawCircle(100, 100, 96, white);
    }, pixelsPerUnit: 1f);

    public static Sprite SwatchRim => ArtCache.Sprite("coloring/picker/swatchrim", 200, 200, c =>
    {
        using var rim = Shapes.Stroke(Palette.Outline, 8f);
        c.DrawCircle(100, 100, 94, rim);
        using var gloss = Shapes.Fill(new SKColor(255, 255, 255, 90));
        c.DrawOval(70, 60, 34, 16, gloss);
    }, pixelsPerUnit: 1f);

    /// <summary>The picker's backdrop over the page: soft paper with painted dots (world size 720 x 1240).</summary>
    public static Sprite Backdrop => ArtCache.Sprite("coloring/picker/backdrop", 360, 620, c =>
    {
        using var paper = Shapes.Fill(Palette.Lighter(Palette.Lilac, 0.55f));
        c.DrawRect(0, 0, 360, 620, paper);
        var dots = new[] { Palette.Pink, Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Orange, Palette.Lilac };
        var rng = new Random(11);
        for (int i = 0; i < 26; i++)
        {
            using var dot = Shapes.Fill(dots[i % dots.Length].WithAlpha(90));
            c.DrawCircle(rng.Next(0, 360), rng.Next(0, 620), rng.Next(6, 18), dot);
        }
        using var card = Shapes.Fill(new SKColor(255, 255, 255, 200));
        c.DrawRoundRect(new SKRect(14, 60, 346, 520), 24, 24, card);
        using var rim = Shapes.Stroke(Palette.Purple, 4f);
        c.DrawRoundRect(new SKRect(14, 60, 346, 520), 24, 24, rim);
    }, pixelsPerUnit: 0.5f);
}
