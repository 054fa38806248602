/*
 * Pins the HUD's text rules with tables of input and expected output, calling the static helpers
 * directly without starting a game.
 */
using Oralie.Game.Hud;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class HudTextTests
{
    /// <summary>
    /// Halves go to the even neighbour: 50.5 shows 50, while 51.5 shows 52.
    /// </summary>
    [Theory]
    [InlineData(50.5f, "50%")]
    [InlineData(51.5f, "52%")]
    [InlineData(0f, "0%")]
    [InlineData(12.4f, "12%")]
    [InlineData(99.5f, "100%")]
    [InlineData(100f, "100%")]
    public void A_resting_meter_rounds_halves_to_even(float meter, string shown) => Assert.Equal(shown, MeterText.Resting(meter));

    /// <summary>
    /// Any fraction counts up, so 40.2 shows 41, and -0.5 must show 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(99.5f, "100%")]
    [InlineData(40f, "40%")]
    [InlineData(40.2f, "41%")]
    [InlineData(-0.5f, "0%")]
    public void A_moving_meter_rounds_up(float meter, string shown) => Assert.Equal(shown, MeterText.Moving(meter));

    [Theory]
    [InlineData("GymRoom", "Gym Room")]
    [InlineData("ScaryOctopus", "Scary Octopus")]
    [InlineData("Hungry Potion", "Hungry Potion")]
    [InlineData("", "")]
    public void Item_names_get_a_blank_between_words(string name, string spaced) => Assert.Equal(spaced, ItemNames.Spaced(name));

    /// <summary>
    /// Names longer than eight characters lose their first eight, so "123456789" leaves "9".
    /// Shorter ones stay whole but trimmed, and empty or null gives "pet".
    /// </summary>
    [Theory]
    [InlineData("Playful Oralie", "Oralie")]
    [InlineData("123456789", "9")]
    [InlineData("12345678", "12345678")]
    [InlineData("Pet", "Pet")]
    [InlineData("Playful ", "Playful")]
    [InlineData("", "pet")]
    [InlineData(null, "pet")]
    public void The_potion_texts_name_the_pet_for_any_product_name(string? product, string pet) => Assert.Equal(pet, ItemNames.PetNameOf(product));
}
