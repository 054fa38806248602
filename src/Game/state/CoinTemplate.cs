/*
 * Keeps one shared template whose setup callback equips the root object with sprite, sound source
 * and movement, in that order.
 */
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Sound;
using SkiaSharp;

namespace Oralie.Game.State;

/// <summary>The flying coin a room's purse makes: a drawn gold coin with its ding and a <see cref="Coin"/>.</summary>
public static class CoinTemplate
{
    public const string Name = "FlyingCoin";
    private const int Size = 64;

    public static readonly Template Default = new(Name, root =>
    {
        root.AddComponent<SpriteRenderer>(r =>
        {
            // 64 pixels at 200 per unit make the coin 0.32 units wide.
            r.Sprite = ArtCache.Sprite("state/coin", Size, Size, Draw, pixelsPerUnit: 200f);
            r.SortingOrder = 100;
        });
        root.AddComponent<AudioSource>(a => a.Clip = SoundLibrary.Shared.Get(SoundLibrary.CoinField));
        // Added after the audio source because Coin.Awake looks for one on its own object to play.
        root.AddComponent<Coin>();
    });

    private static void Draw(SKCanvas canvas)
    {
        // With c = 32 the rim's radius is 29, leaving 3 pixels free at each edge; later shapes
        // paint over earlier ones.
        float c = Size / 2f;
        using (var rim = Shapes.Circle(c, c, c - 3f)) Shapes.Shaded(canvas, rim, Palette.Gold, 3f);
        using (var face = Shapes.Circle(c, c, c * 0.66f)) Shapes.Shaded(canvas, face, Palette.Yellow, 2f, highlight: false);
        using var star = Shapes.Star(c, c, c * 0.4f, c * 0.18f);
        using var paint = Shapes.Fill(Palette.Lighter(Palette.Gold, 0.5f));
        canvas.DrawPath(star, paint);
    }
}
