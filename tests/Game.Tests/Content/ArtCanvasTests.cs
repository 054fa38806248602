/*
 * Checks that ArtCanvas.Render turns a Skia drawing into an upright texture with straight alpha,
 * and that ArtCache hands back one sprite for a key until its texture is released.
 */
using Oralie.Game.Content.Art;
using SkiaSharp;
using Xunit;

namespace Oralie.Game.Tests.Content;

public sealed class ArtCanvasTests
{
    [Fact]
    public void Drawing_lands_upright_with_straight_alpha()
    {
        var texture = ArtCanvas.Render(20, 20, c =>
        {
            using var red = new SKPaint { Color = new SKColor(255, 0, 0) };
            c.DrawRect(new SKRect(0, 0, 20, 10), red); // top half in drawing space
            using var half = new SKPaint { Color = new SKColor(0, 0, 255, 128) };
            c.DrawRect(new SKRect(0, 10, 10, 20), half);
        });
        // Row 15 from the bottom of 20 is row 4 from the top in drawing space, inside the red; row
        // 2 is drawing row 17, inside the half-clear blue.
        var top = texture.GetPixel32(5, 15);     // y grows upwards in textures
        Assert.Equal((255, 0, 0, 255), (top.R, top.G, top.B, top.A));
        var blended = texture.GetPixel32(2, 2);
        Assert.Equal(128, blended.A);
        // Premultiplied blue would read about 128 here. The range leaves room for rounding when
        // the alpha is divided out again.
        Assert.InRange(blended.B, 250, 255);      // un-premultiplied
        Assert.Equal(0, texture.GetPixel32(15, 2).A);
    }

    [Fact]
    public void Cache_draws_each_key_once()
    {
        int draws = 0;
        // The key is fixed, so the count of 1 holds only if nothing else in the process has drawn
        // "test/dot" before.
        var a = ArtCache.Sprite("test/dot", 8, 8, _ => draws++);
        var b = ArtCache.Sprite("test/dot", 8, 8, _ => draws++);
        Assert.Same(a, b);
        Assert.Equal(1, draws);
    }

    [Fact]
    public void A_sprite_whose_pixels_were_let_go_is_drawn_again()
    {
        string key = "test/released/" + Guid.NewGuid();
        int draws = 0;
        var first = ArtCache.Sprite(key, 8, 8, _ => draws++);
        first.Texture.Release();
        var second = ArtCache.Sprite(key, 8, 8, _ => draws++);
        Assert.NotSame(first, second);
        Assert.False(second.Texture.IsReleased);
        Assert.Equal(2, draws);
    }
}
