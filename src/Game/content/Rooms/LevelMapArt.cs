/*
 * Paints the pictures of a level map with Skia and returns them as sprites through ArtCache, which
 * gets a key, a size and a drawing callback. The sky has one fixed size, so its key is a plain
 * name, while the ribbon, lock and veil put their pixel size into the key so that two sizes never
 * share one picture. Preparation returns a job that just reads Sky, which sends the largest
 * picture through the cache before it is needed. The callbacks work back to front on a canvas of
 * the requested size, mostly in fractions of it.
 */
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;
using static Oralie.Game.Content.Rooms.RoomPainter;

namespace Oralie.Game.Content.Rooms;

/// <summary>
/// The level map's pictures: a tall landscape that climbs from a meadow through the clouds to the
/// stars (the path's background, moved at half its pace), and the ribbon of the title.
/// </summary>
public static class LevelMapArt
{
    public const int SkyWidth = 1080;
    /// <summary>
    /// DrawSky places the stars, moon, clouds and sun by fractions of this height, but the meadow
    /// by fixed pixels from the bottom. A taller sky therefore spreads the upper parts out and
    /// leaves the hills 520 px high.
    /// </summary>
    public const int SkyHeight = 2880;

    public static Sprite Sky => ArtCache.Sprite("LevelMap/Sky", SkyWidth, SkyHeight, DrawSky);

    /// <summary>Jobs that draw the map's big pictures ahead of its recipe, on any thread.</summary>
    public static List<Action> Preparation() => new() { () => _ = Sky };

    public static Sprite Ribbon(int width, int height) => ArtCache.Sprite($"LevelMap/Ribbon/{width}x{height}", width, height, c =>
    {
        float w = width, h = height;
        // The tails come before the band so that it covers their inner ends: they reach in to 0.14
        // of the width and the band starts at 0.09. The point at 0.05 of the width cuts the
        // swallowtail notch.
        using var tailL = new SKPath();
        tailL.MoveTo(0, h * 0.35f); tailL.LineTo(w * 0.14f, h * 0.35f); tailL.LineTo(w * 0.14f, h); tailL.LineTo(0, h); tailL.LineTo(w * 0.05f, h * 0.68f); tailL.Close();
        Shapes.Shaded(c, tailL, Palette.Darker(Palette.PinkDeep, 0.2f), 5f, false);
        using var tailR = new SKPath();
        tailR.MoveTo(w, h * 0.35f); tailR.LineTo(w * 0.86f, h * 0.35f); tailR.LineTo(w * 0.86f, h); tailR.LineTo(w, h); tailR.LineTo(w * 0.95f, h * 0.68f); tailR.Close();
        Shapes.Shaded(c, tailR, Palette.Darker(Palette.PinkDeep, 0.2f), 5f, false);
        // The band stops at 0.82 of the height while the tails run to the full height, which makes
        // them hang below it.
        Block(c, new SKRect(w * 0.09f, 6, w * 0.91f, h * 0.82f), Palette.PinkDeep, h * 0.25f);
    });

    /// <summary>A level's lock: a light veil with a padlock at its foot, so the number still shows.</summary>
    public static Sprite NodeLock(int size) => ArtCache.Sprite($"LevelMap/Lock/{size}", size, size, c =>
    {
        float s = size;
        using (var veil = Shapes.Fill(new SKColor(0x6E, 0x66, 0x80, 120))) c.DrawCircle(s / 2f, s * 0.485f, s * 0.43f, veil);
        float lockSize = s * 0.42f, x = s * 0.6f, y = s * 0.56f;
        // The same arc is stroked twice, dark at 0.16 of the lock size and then grey at 0.08,
        // which leaves a dark rim of 0.04 on either side. Starting at 180 degrees and sweeping 180
        // gives the upper half, because y grows downwards.
        using var shackle = Shapes.Stroke(Palette.Outline, lockSize * 0.16f);
        c.DrawArc(new SKRect(x + lockSize * 0.2f, y - lockSize * 0.05f, x + lockSize * 0.8f, y + lockSize * 0.55f), 180, 180, false, shackle);
        using var shackleIn = Shapes.Stroke(Palette.Grey, lockSize * 0.08f);
        c.DrawArc(new SKRect(x + lockSize * 0.2f, y - lockSize * 0.05f, x + lockSize * 0.8f, y + lockSize * 0.55f), 180, 180, false, shackleIn);
        Block(c, new SKRect(x, y + lockSize * 0.3f, x + lockSize, y + lockSize), Palette.Gold, lockSize * 0.18f, 3f, false);
        using var hole = Shapes.Fill(Palette.Outline);
        c.DrawCircle(x + lockSize / 2f, y + lockSize * 0.62f, lockSize * 0.08f, hole);
    });

    /// <summary>The veil over the rewards of a level not reached yet.</summary>
    public static Sprite Fade(int width, int height) => ArtCache.Sprite($"LevelMap/Fade/{width}x{height}", width, height, c =>
    {
        using var veil = Shapes.Fill(new SKColor(0x4A, 0x2E, 0x5F, 190));
        c.DrawRoundRect(new SKRect(0, 0, width, height), 40, 40, veil);
    });

    private static void DrawSky(SKCanvas c)
    {
        float w = SkyWidth, h = SkyHeight;
        // The last stop is at 0.88, so Clamp holds the palest blue from there (about y 2534) to
        // the bottom, partly behind the hills.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                   new[] { new SKColor(0x2B, 0x2F, 0x6B), new SKColor(0x8E, 0x6A, 0xD8), new SKColor(0xC3, 0xA6, 0xF5), new SKColor(0x8C, 0xD3, 0xFF), new SKColor(0xD8, 0xF1, 0xFF) },
                   new[] { 0f, 0.22f, 0.4f, 0.7f, 0.88f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            c.DrawRect(0, 0, w, h, paint);

        // The fixed seed repeats the same landscape on every draw. Stars, clouds and flowers take
        // their numbers from this one generator in turn, so one more call in an earlier loop moves
        // everything after it.
        var rnd = new Random(31);
        using (var star = Shapes.Fill(new SKColor(255, 250, 210)))
            for (int i = 0; i < 60; i++)
            {
                float x = (float)rnd.NextDouble() * w, y = (float)rnd.NextDouble() * h * 0.4f;
                using var s = Shapes.Star(x, y, 6 + (float)rnd.NextDouble() * 8, 3);
                c.DrawPath(s, star);
            }
        using (var moon = Shapes.Fill(new SKColor(255, 244, 190))) c.DrawCircle(w * 0.78f, h * 0.07f, 80, moon);
        // The height is taken from the width (0.16 of 1080, about 173 px) to keep the planet
        // round. The flat ring comes afterwards and passes wholly in front of it.
        Ellipse(c, new SKRect(w * 0.08f, h * 0.16f, w * 0.24f, h * 0.16f + w * 0.16f), Palette.Orange, 5f);
        using (var ring = Shapes.Stroke(Palette.Yellow, 10f)) c.DrawOval(new SKRect(w * 0.02f, h * 0.178f, w * 0.3f, h * 0.178f + 60), ring);

        // Only x and size are random. The rows step down evenly from 0.42 to 0.78 of the height,
        // about 130 px apart, so the cloud belt has no bare stretch.
        for (int i = 0; i < 9; i++) Cloud(c, (float)rnd.NextDouble() * w, h * 0.42f + i * h * 0.045f, 90 + (float)rnd.NextDouble() * 80);

        Glow(c, w * 0.2f, h * 0.76f, 220, new SKColor(255, 248, 190, 170));
        using (var sun = Shapes.Fill(new SKColor(255, 228, 110))) c.DrawCircle(w * 0.2f, h * 0.76f, 70, sun);

        // Meadow hills at the foot of the path.
        using (var far = Shapes.Fill(new SKColor(0xB4, 0xE8, 0x9C))) c.DrawOval(new SKRect(-400, h - 520, 700, h + 300), far);
        using (var far2 = Shapes.Fill(new SKColor(0xA2, 0xE2, 0x8C))) c.DrawOval(new SKRect(300, h - 460, 1500, h + 300), far2);
        using (var near = Shapes.Fill(new SKColor(0x8E, 0xDB, 0x7A))) c.DrawRect(0, h - 220, w, 220, near);
        SKColor[] petals = { Palette.Pink, Palette.Yellow, Palette.White, Palette.Lilac };
        // Flowers stay inside the 220 px near strip: centres lie from 200 to 20 px above the
        // bottom, and petals reach 9 + 7 = 16 px out from them.
        for (int i = 0; i < 30; i++)
        {
            float x = (float)rnd.NextDouble() * w, y = h - 200 + (float)rnd.NextDouble() * 180;
            using var p = Shapes.Fill(petals[i % petals.Length]);
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.PI * 2 / 5f;
                c.DrawCircle(x + MathF.Cos(a) * 9, y + MathF.Sin(a) * 9, 7, p);
            }
        }
    }
}
