/*
 * Checks that a texture held by the living room gets its pixels ahead only if it shows at once.
 * Each test first forgets the art in question, then enters the room through InLivingRoom, then
 * looks at HasPixelsInMemory. The order matters: art left in the static cache by an earlier load
 * would look as if this room had drawn it.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

/// <summary>Art a room holds but does not show yet costs no pixels until it shows.</summary>
public sealed class UnshownArtTests
{
    /// <summary>The living room reached as the player reaches it: loaded behind the overlay, its art drawn ahead.</summary>
    private static TestGame InLivingRoom()
    {
        // Starts in the gym so that the living room is entered by a real asynchronous change. The
        // wait also needs IsLoading to be false, as the active name alone does not show that the
        // load has ended; 600 bounds the wait.
        var game = new TestGame();
        GameScenes.RegisterAll(game.Scenes);
        game.Load(Constants.GYMROOM);
        SceneLoader.LoadSceneAsync(Constants.LIVINGROOM);
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.LIVINGROOM && !game.Scenes.IsLoading, 600));
        return game;
    }

    [Theory]
    [InlineData("SettingsPanel")]
    [InlineData("InfoPanel")]
    [InlineData("ExitPanel")]
    [InlineData("AdvertisementPanel")]
    [InlineData("PurchaseItemPanel")]
    public void A_closed_panels_card_is_drawn_when_it_shows_not_when_the_room_is_built(string panel)
    {
        ArtCache.Forget("hud/panel/");
        using var game = InLivingRoom();
        // The argument true includes inactive objects, which a closed panel's images may be.
        var cards = game.Get(panel).GetComponentsInChildren<Image>(true)
            .Where(i => i.Sprite?.Name.StartsWith("hud/panel/", StringComparison.Ordinal) == true).ToList();

        // Assert.All passes on an empty list, so this keeps a renamed sprite prefix from turning
        // the test into one that checks nothing.
        Assert.NotEmpty(cards);
        Assert.All(cards, c => Assert.False(c.Sprite!.Texture.HasPixelsInMemory));

        var texture = cards[0].Sprite!.Texture;
        // Reading a pixel forces the drawing, as showing the card would. The middle is read, (100,
        // 50) for a 200 by 100 card, and must be fully opaque.
        Assert.Equal(255, texture.GetPixel32(texture.Width / 2, texture.Height / 2).A); // shown: drawn then
        Assert.True(ArtCache.Contains(cards[0].Sprite!.Name));
    }

    [Theory]
    [InlineData("WheelToRotate")]
    [InlineData("Frame")]
    [InlineData("ImageSpinBG")]
    public void The_wheel_is_drawn_when_it_shows_not_ahead_of_the_room(string image)
    {
        ArtCache.Forget("Room/Props/Wheel");
        using var game = InLivingRoom();
        Assert.False(game.Get(image).GetComponent<Image>()!.Sprite!.Texture.HasPixelsInMemory);
    }

    /// <summary>
    /// Label, sprite and whether it is drawn ahead. The sprites are delegates so that they are
    /// asked for inside the test, after the cache was cleared and the room loaded.
    /// </summary>
    public static TheoryData<string, Func<Sprite>, bool> PetArt => new()
    {
        { "the baby's body", () => PetSprites.Part(PetForm.Baby, PetRigLayout.Body), true },
        { "the baby's open eyes", () => PetSprites.Eyes(PetForm.Baby, PetEyes.Open), true },
        { "the baby's blink", () => PetSprites.Eyes(PetForm.Baby, PetEyes.Closed), true },
        { "the grown-up's body", () => PetSprites.Part(PetForm.Adult, PetRigLayout.Body), false },
        { "the grown-up's head", () => PetSprites.Part(PetForm.Adult, PetRigLayout.Head), false },
        { "the baby's dizzy eyes", () => PetSprites.Eyes(PetForm.Baby, PetEyes.Dizzy), false },
        { "a held thing", () => PetSprites.Prop(PetPropCatalog.All[0]), false },
    };

    /// <summary>
    /// The first argument only labels the case in the test list. Asking for a sprite must not draw
    /// it, or the cases that expect false would fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(PetArt))]
    public void A_babys_room_draws_ahead_only_the_pet_that_shows(string _, Func<Sprite> sprite, bool drawnAhead)
    {
        ArtCache.Forget("Pet/");
        using var game = InLivingRoom();
        Assert.Equal(drawnAhead, sprite().Texture.HasPixelsInMemory);
    }
}
