/*
 * Checks that furniture templates and sprites load by path and agree with the catalogue and the
 * room designs. Tests that go through Resources first create a TestGame and call
 * FurnitureResources.Register on its runtime. The others ask FurnitureVariants and RoomSprites
 * directly and start no game. Expected sizes come from the slot a variant belongs to, found by
 * scene name and parent object name.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

public sealed class FurnitureResourcesTests
{
    [Fact]
    public void Every_catalogue_variant_has_a_template_and_a_picture_of_its_slot_size()
    {
        using var game = new TestGame();
        FurnitureResources.Register(game.Runtime);
        foreach (var item in FurnitureCatalogue.Default.itemList)
        {
            var template = Resources.Load<Template>(ResourcePaths.FurnitureTemplate(item));
            Assert.True(template != null, item.itemName);
            Assert.Equal(item.itemName, template!.Name);
            var sprite = Resources.Load<Sprite>(FurnitureResources.SpritePath(item));
            var slot = RoomDesigns.For(item.sceneName)!.Slot(item.objectParentName)!;
            Assert.Equal((slot.Width, slot.Height), ((int)sprite!.Rect.Width, (int)sprite.Rect.Height));
            // The sprite path must come out the same from the item and from its template path, so
            // the two path rules have to change together.
            Assert.Equal(FurnitureResources.SpritePath(item), FurnitureResources.SpritePathOfTemplate(ResourcePaths.FurnitureTemplate(item)));
        }
        Assert.DoesNotContain(game.LogLines, l => l.Level > LogLevel.Info);
    }

    [Fact]
    public void Variants_of_a_slot_look_different()
    {
        var sofas = FurnitureVariants.Of(Constants.LIVINGROOM, "Object01");
        var first = RoomSprites.Furniture(sofas[0])!.Texture;
        var second = RoomSprites.Furniture(sofas[1])!.Texture;
        // Every eighth pixel is sampled in both directions. Both textures are read over the first
        // one's bounds.
        int differing = 0;
        for (int y = 0; y < first.Height; y += 8)
            for (int x = 0; x < first.Width; x += 8)
                if (!first.GetPixel32(x, y).Equals(second.GetPixel32(x, y))) differing++;
        Assert.True(differing > 100, $"only {differing} samples differ");
    }

    [Theory]
    [InlineData("Textures/Furnitures/LivingRoom/Object01/Prefabs/No Such Sofa")]
    [InlineData("Textures/Furnitures/NoRoom/Object01/Prefabs/Basic Sofa")]
    [InlineData("Textures/Furnitures/LivingRoom/Object01/Basic Sofa/extra")]
    public void Unknown_furniture_paths_answer_nothing_and_log_once(string path)
    {
        using var game = new TestGame();
        FurnitureResources.Register(game.Runtime);
        Assert.Null(Resources.Load<Template>(path));
        // The repeated load must miss silently, since a single log line may mention the path.
        Assert.Null(Resources.Load<Template>(path));
        Assert.Single(game.LogLines, l => l.Text.Contains(path, StringComparison.Ordinal));
    }

    [Fact]
    public void Slot_variant_index_follows_catalogue_order_within_the_slot()
    {
        var beds = FurnitureVariants.Of(Constants.BEDROOM, "Object03");
        Assert.Equal(new[] { "Basic Bed", "Bunk Bed", "Canopy Bed", "Race Car Bed", "Cloud Bed" }, beds.Select(b => b.itemName));
        // The index restarts in each slot: Basic Bed is 0 and Cloud Bed is 4.
        for (int i = 0; i < beds.Count; i++) Assert.Equal(i, FurnitureVariants.IndexOf(beds[i]));
        Assert.Equal("BedRoom_Object03_main", FurnitureVariants.ChoiceKey(Constants.BEDROOM, "Object03"));
    }
}
