/*
 * Checks that each catalogue food has a picture of its own, by loading it through its resource
 * path and by sampling its pixels. The loading tests start a TestGame and call
 * GameBoot.EnsureKeptManagers before they ask Resources for a sprite, while the comparison of all
 * foods takes the drawings straight from FoodPictures.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Foods;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>Every catalogue food answers its picture path with its own drawing, not a stand-in.</summary>
public sealed class FoodPictureTests
{
    public static TheoryData<int> Ids()
    {
        var data = new TheoryData<int>();
        foreach (var food in FoodCatalogue.Default.itemList) data.Add(food.foodId);
        return data;
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_foods_path_gives_its_drawn_picture_at_the_stand_ins_world_size(int id)
    {
        using var game = new TestGame();
        GameBoot.EnsureKeptManagers(game.Runtime);
        // Single also fails when two records share an id.
        var record = FoodCatalogue.Default.itemList.Single(f => f.foodId == id);

        var sprite = Resources.Load<Sprite>(record.spriteFood);

        Assert.NotNull(sprite);
        Assert.Equal(FoodPictures.KeyOf(id), sprite.Name);
        // Pixels divided by pixels per unit give the size in the world, so a texture of another
        // resolution passes if its scale matches.
        Assert.Equal(FoodPictures.WorldSize, sprite.Texture.Width / sprite.PixelsPerUnit, 3);
        var texture = sprite.Texture;
        int opaque = 0;
        // Every fourth pixel both ways is enough to judge coverage and reads a sixteenth of the
        // texture.
        for (int y = 0; y < texture.Height; y += 4)
            for (int x = 0; x < texture.Width; x += 4)
                if (texture.GetPixel32(x, y).A > 200) opaque++;
        // At 256 by 256 this is 64 × 64 = 4096 samples, of which 512 to 3276 must be opaque.
        int samples = (texture.Width / 4) * (texture.Height / 4);
        Assert.InRange(opaque, samples / 8, samples * 4 / 5); // a food on a clear ground, not a blank or a box
    }

    [Fact]
    public void No_two_foods_look_the_same()
    {
        var prints = new Dictionary<string, int>();
        for (int id = 1; id <= FoodPictures.Count; id++)
        {
            var texture = FoodPictures.Picture(id).Texture;
            var print = new System.Text.StringBuilder();
            // Samples the middle of each 16-pixel cell, which keeps the prints short and lets tiny
            // differences go unnoticed.
            for (int y = 8; y < texture.Height; y += 16)
                for (int x = 8; x < texture.Width; x += 16)
                {
                    var p = texture.GetPixel32(x, y);
                    // Each colour channel is cut to four levels and packed in base 4: (200, 100,
                    // 30) gives 3 × 16 + 1 × 4 + 0 = 52. The sign tells solid from clear and also
                    // separates the numbers.
                    print.Append((p.R / 64) * 16 + (p.G / 64) * 4 + p.B / 64).Append(p.A > 128 ? '+' : '-');
                }
            // TryAdd refuses a print that is already there, and the message then looks up the
            // earlier food that owns it.
            Assert.True(prints.TryAdd(print.ToString(), id), $"Food {id} looks like food {prints.GetValueOrDefault(print.ToString())}");
        }
    }

    [Theory]
    [InlineData("Textures/Foods/0")]
    [InlineData("Textures/Foods/63")]
    [InlineData("Textures/Foods/x")]
    public void A_path_outside_the_catalogue_has_no_food(string path)
    {
        using var game = new TestGame();
        // Done here as well, so that null means an unknown food and not a game without its
        // managers.
        GameBoot.EnsureKeptManagers(game.Runtime);
        Assert.Null(Resources.Load<Sprite>(path));
    }
}
