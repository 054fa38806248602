using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>The jellyfish's electric shock: the pet's electrified skin, the lightning around it and the smoke after it.</summary>
public static class ShockArt
{
    public const int BoltWidth = 320, BoltHeight = 420;

    /// <summary>The pet's skin while the current runs: bright yellow fur, a white glow for a tummy.</summary>
    public static readonly PetLook Electrified = new(
        Fur: new SKColor(0xFF, 0xF0, 0x6A),
        Belly: new SKColor(0xFF, 0xFF, 0xF0),
        EarInner: new SKColor(0xFF, 0xC8, 0x3A),
        Blush: new SKColor(0xFF, 0xB0, 0x2A),
        Iris: Palette.Ink,
        Paw: new SKColor(0xF5, 0xC8, 0x25));

    /// <summary>Two jagged bolts either side of the pet, drawn to glow.</summary>
    public static void Bolts(SKCanvas c, int w, int h)
    {
        Bolt(c, w * 0.12f, 10, h * 0.5f, 3, w * 0.1f);
        Bolt(c, w * 0.88f, 20, h * 0.55f, 7, w * 0.1f);
        Bolt(c, w * 0.2f, h * 0.55f, h * 0.4f, 11, w * 0.08f);
        Bolt(c, w * 0.82f, h * 0.6f, h * 0.35f, 13, w * 0.08f);
    }

    private static void Bolt(SKCanvas c, float x, float top, float length, int seed, float zig)
    {
        var rnd = new Random(seed);
        using var path = new SKPath();
        path.MoveTo(x, top);
        float y = top;
        for (int i = 0; i < 6; i++)
        {
            y += length / 6f;
            path.LineTo(x + (i % 2 == 0 ? zig : -zig) * (0.6f + (float)rnd.NextDouble() * 0.6f), y);
        }
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(120, 200, 255, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
        c.DrawPath(path, glow);
        using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(255, 255, 200) };
        c.DrawPath(path, core);
    }
}
