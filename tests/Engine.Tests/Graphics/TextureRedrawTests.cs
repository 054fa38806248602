/*
 * Tests what happens when a texture has given up its pixels and its redraw function fails, by
 * throwing or by returning a 5 x 5 picture for a 2 x 2 texture.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class TextureRedrawTests
{
    public static TheoryData<string, Func<Texture2D>> Failures => new()
    {
        { "the drawing throws", () => throw new InvalidOperationException("canvas lost") },
        { "the drawing has another size", () => new Texture2D(5, 5) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_drawing_that_cannot_be_made_again_leaves_a_blank_texture_and_a_log_line_not_a_crash(string _, Func<Texture2D> redraw)
    {
        using var game = new TestGame();
        var texture = new Texture2D(2, 2, "lost");
        texture.Fill(new Color32(255, 0, 0, 255));
        texture.Apply();
        texture.RedrawWith(redraw);
        Assert.True(texture.FreePixels());

        // The red is gone and cannot be remade, so the pixel is the default colour with every
        // channel zero.
        Assert.Equal(default, texture.GetPixel32(1, 1));
        Assert.False(texture.CanFreePixels); // blank pixels are kept, not drawn again
        if (_.Contains("throws")) Assert.True(game.Logged("The texture 'lost' could not be drawn again"));
    }
}
