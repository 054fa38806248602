using SkiaSharp;

namespace Oralie.Game.Content.Art;

/// <summary>
/// The game's colours: soft, bright pastels with one warm dark outline colour, so that every
/// drawn thing reads as part of the same cartoon world.
/// </summary>
public static class Palette
{
    public static readonly SKColor Outline = new(0x4A, 0x2E, 0x4F);
    public static readonly SKColor Ink = new(0x3B, 0x25, 0x40);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Cream = new(0xFF, 0xF6, 0xE6);
    public static readonly SKColor Shadow = new(0x2A, 0x14, 0x30, 0x40);

    public static readonly SKColor Pink = new(0xFF, 0x9E, 0xC4);
    public static readonly SKColor PinkDeep = new(0xF0, 0x6C, 0xA0);
    public static readonly SKColor Peach = new(0xFF, 0xC2, 0x9E);
    public static readonly SKColor Orange = new(0xFF, 0xA0, 0x4D);
    public static readonly SKColor Yellow = new(0xFF, 0xDD, 0x5C);
    public static readonly SKColor Gold = new(0xF5, 0xB8, 0x25);
    public static readonly SKColor Mint = new(0x8E, 0xE3, 0xC0);
    public static readonly SKColor Green = new(0x5C, 0xC9, 0x6E);
    public static readonly SKColor Sky = new(0x8C, 0xD3, 0xFF);
    public static readonly SKColor Blue = new(0x4D, 0x9D, 0xF0);
    public static readonly SKColor Lilac = new(0xC3, 0xA6, 0xF5);
    public static readonly SKColor Purple = new(0x8E, 0x6A, 0xD8);
    public static readonly SKColor Red = new(0xF2, 0x55, 0x5A);
    public static readonly SKColor Brown = new(0xB9, 0x7A, 0x56);
    public static readonly SKColor BrownDark = new(0x7E, 0x4E, 0x37);
    public static readonly SKColor Grey = new(0xB8, 0xB4, 0xC4);

    /// <summary>A lighter tint of a colour (amount 0..1 towards white).</summary>
    public static SKColor Lighter(SKColor c, float amount = 0.35f) => Mix(c, White, amount);

    /// <summary>A darker shade of a colour (amount 0..1 towards the outline colour).</summary>
    public static SKColor Darker(SKColor c, float amount = 0.3f) => Mix(c, Outline, amount);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }
}
