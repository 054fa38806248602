/*
 * Turns a prize into a sprite: a coin amount is rounded down to one of six pile sizes, and that
 * size both names the cache entry and picks the drawing. The picture is painted in the callback
 * handed to ArtCache.WhenShown, from back to front: sack, ground shadow, coin rows, then a glint.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using SkiaSharp;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>
/// The wheel prizes' pictures: piles of coins that grow with the amount, and the lunchbox. Drawn on
/// first show at the prize card's size.
/// </summary>
public static class PrizeArt
{
    public const int Size = 256;

    /// <summary>A pile for 1, 50, 100, 250, 500 or 1000 coins; other amounts get the nearest smaller pile.</summary>
    public static Sprite CoinPile(int coins) =>
        ArtCache.WhenShown("Room/Props/Prize/Coins" + PileOf(coins), Size, Size, c => DrawPile(c, PileOf(coins)), new Vector2(0.5f, 0.5f));

    public static Sprite Lunchbox => PropSprites.Lunchbox;

    private static readonly int[] Piles = { 1, 50, 100, 250, 500, 1000 };

    private static int PileOf(int coins)
    {
        // Keeps the last pile that fits, so Piles must stay in ascending order: 300 passes 1, 50,
        // 100 and 250 and gives 250. Zero and negative amounts match nothing and keep the 1-coin
        // pile.
        int pile = Piles[0];
        foreach (int p in Piles) if (coins >= p) pile = p;
        return pile;
    }

    /// <summary>Coins in rows, the bottom row widest; the biggest piles get a sack behind them.</summary>
    private static void DrawPile(SKCanvas c, int amount)
    {
        // 1000 takes the default arm, so a size added to Piles would get the same rows until it
        // has an arm here.
        int[] rows = amount switch
        {
            1 => new[] { 1 },
            50 => new[] { 2, 1 },
            100 => new[] { 3, 2 },
            250 => new[] { 3, 2, 1 },
            500 => new[] { 4, 3, 2 },
            _ => new[] { 4, 3, 2, 1 },
        };
        if (amount >= 500) Sack(c, amount >= 1000 ? 0.78f : 0.62f);
        int widest = rows[0];
        // The widest row sets the coin size: four across gives 230.4 / 4.3, about 54 pixels, and
        // two across about 100.
        float coin = amount == 1 ? Size * 0.62f : Size * 0.9f / (widest + 0.3f);
        Shapes.GroundShadow(c, Size / 2f, Size - 18, Size * 0.8f, 26);
        for (int r = 0; r < rows.Length; r++)
        {
            int n = rows[r];
            float y = Size - 22 - coin * 0.78f * (r + 1) - (amount == 1 ? Size * 0.08f : 0f);
            // Coins overlap by a tenth, so a row of n spans 0.9n + 0.1 coins; starting half of
            // that left of the middle centres it.
            float x0 = Size / 2f - n * coin * 0.9f / 2f - coin * 0.05f;
            for (int i = 0; i < n; i++) HudIcons.Coin(c, x0 + i * coin * 0.9f, y, coin);
        }
        if (amount >= 250) Shine(c, Size * 0.78f, Size * 0.2f, Size * 0.07f);
    }

    private static void Sack(SKCanvas c, float height)
    {
        // A larger height moves the top up: 0.78 gives about 46, 0.62 about 87.
        float top = Size * (1f - height) - 10f;
        using var bag = new SKPath();
        bag.MoveTo(Size * 0.36f, top + Size * 0.12f);
        bag.CubicTo(Size * 0.05f, top + Size * 0.3f, Size * 0.1f, Size - 30, Size * 0.5f, Size - 30);
        bag.CubicTo(Size * 0.9f, Size - 30, Size * 0.95f, top + Size * 0.3f, Size * 0.64f, top + Size * 0.12f);
        bag.Close();
        Shapes.Shaded(c, bag, new SKColor(0xC9, 0x8E, 0x55), 6f);
        using var tie = Shapes.RoundRect(new SKRect(Size * 0.34f, top + Size * 0.06f, Size * 0.66f, top + Size * 0.14f), 8f);
        Shapes.Shaded(c, tie, Palette.Red, 5f, false);
        using var ear = Shapes.Star(Size * 0.5f, top + Size * 0.03f, Size * 0.1f, Size * 0.05f, 4);
        Shapes.Shaded(c, ear, new SKColor(0xC9, 0x8E, 0x55), 5f, false);
    }

    private static void Shine(SKCanvas c, float cx, float cy, float r)
    {
        using var star = Shapes.Star(cx, cy, r, r * 0.3f, 4);
        using var white = Shapes.Fill(Palette.White);
        c.DrawPath(star, white);
    }
}
