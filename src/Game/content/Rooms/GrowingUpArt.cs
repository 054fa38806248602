using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The growing-up scene's pictures: a twilight sky with soft lights, the light rays that turn
/// behind the pet and the glow it stands in. All at the rooms' world scale.
/// </summary>
public static class GrowingUpArt
{
    /// <summary>The sky is drawn at half the screen's pixels and stretched: it is all soft gradients.</summary>
    public const int SkyWidth = RoomFrame.Width / 2, SkyHeight = RoomFrame.Height / 2;
    public const int RaysSize = 900, GlowSize = 512;

    public static Sprite Sky => ArtCache.Sprite("GrowingUp/Sky", SkyWidth, SkyHeight, DrawSky, new Vector2(0.5f, 0.5f), RoomFrame.PixelsPerUnit / 2f);

    public static Sprite Rays => ArtCache.Sprite("GrowingUp/Rays", RaysSize, RaysSize, DrawRays, new Vector2(0.5f, 0.5f), RoomFrame.PixelsPerUnit / 1.6f);

    public static Sprite Glow => ArtCache.Sprite("GrowingUp/Glow", GlowSize, GlowSize, DrawGlow, new Vector2(0.5f, 0.5f), RoomFrame.PixelsPerUnit / 1.4f);

    /// <summary>What the scene's load draws on workers.</summary>
    public static IReadOnlyList<Action> Preparation() => new Action[]
    {
        () => Sky.Texture.EnsurePixels(), () => Rays.Texture.EnsurePixels(), () => Glow.Texture.EnsurePixels(),
        () => SparkleArt.Star.Texture.EnsurePixels(),
    };

    private static void DrawSky(SKCanvas c)
    {
        const float w = SkyWidth, h = SkyHeight;
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                   new[] { new SKColor(0x2E, 0x1E, 0x5C), new SKColor(0x7A, 0x3F, 0x9E), new SKColor(0xF0, 0x8C, 0xB4), new SKColor(0xFF, 0xD2, 0x9A) },
                   new[] { 0f, 0.45f, 0.8f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
            c.DrawRect(0, 0, w, h, paint);
        // soft bokeh lights
        var rng = new Random(3);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rng.NextDouble() * w, y = (float)rng.NextDouble() * h * 0.85f;
            float r = 8f + (float)rng.NextDouble() * 26f;
            byte a = (byte)(30 + rng.Next(50));
            using var light = new SKPaint { IsAntialias = true, Color = new SKColor(255, 240, 255, a), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.4f) };
            c.DrawCircle(x, y, r, light);
        }
        // tiny stars high up
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rng.NextDouble() * w, y = (float)rng.NextDouble() * h * 0.5f;
            using var dot = Shapes.Fill(new SKColor(255, 255, 255, (byte)(120 + rng.Next(120))));
            c.DrawCircle(x, y, 1f + (float)rng.NextDouble() * 1.6f, dot);
        }
        // a soft hill for the pet to stand on
        using var hill = new SKPath();
        hill.MoveTo(0, h * 0.8f);
        hill.CubicTo(w * 0.3f, h * 0.74f, w * 0.7f, h * 0.74f, w, h * 0.8f);
        hill.LineTo(w, h);
        hill.LineTo(0, h);
        hill.Close();
        using (var grass = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.74f), new SKPoint(0, h),
                   new[] { new SKColor(0x9A, 0xD8, 0x8A), new SKColor(0x5E, 0xA8, 0x6E) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = grass })
            c.DrawPath(hill, paint);
    }

    /// <summary>Sixteen wedges of warm light fading out from the middle; drawn white-gold so a tint can warm or cool them.</summary>
    private static void DrawRays(SKCanvas c)
    {
        float m = RaysSize / 2f;
        using var fade = SKShader.CreateRadialGradient(new SKPoint(m, m), m,
            new[] { new SKColor(255, 246, 200, 210), new SKColor(255, 236, 170, 90), new SKColor(255, 230, 160, 0) },
            new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        const int wedges = 16;
        for (int i = 0; i < wedges; i++)
        {
            float a0 = i * MathF.Tau / wedges, a1 = a0 + MathF.Tau / wedges * 0.45f;
            using var p = new SKPath();
            p.MoveTo(m, m);
            p.LineTo(m + MathF.Cos(a0) * m, m + MathF.Sin(a0) * m);
            p.LineTo(m + MathF.Cos(a1) * m, m + MathF.Sin(a1) * m);
            p.Close();
            c.DrawPath(p, paint);
        }
    }

    private static void DrawGlow(SKCanvas c)
    {
        float m = GlowSize / 2f;
        using var glow = SKShader.CreateRadialGradient(new SKPoint(m, m), m,
            new[] { new SKColor(255, 255, 240, 230), new SKColor(255, 240, 200, 120), new SKColor(255, 220, 240, 0) },
            new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        c.DrawCircle(m, m, m, paint);
    }
}
