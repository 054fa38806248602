namespace Oralie.Game.State;

/// <summary>One food of the food catalogue. Its name doubles as the preference key of its owned count.</summary>
public sealed record InventoryFood
{
    public int foodId { get; init; }
    public int price { get; init; }
    /// <summary>Kitchen-meter points the pet gets when it eats one portion.</summary>
    public int energyFillAmount { get; init; }
    /// <summary>Resource path of the food's picture, under "Textures/Foods/".</summary>
    public string spriteFood { get; init; } = "";
    public string foodName { get; init; } = "";
    /// <summary>The shop tab it is listed under (one of <see cref="FoodCategories"/>).</summary>
    public string foodCategory { get; init; } = "";

    public InventoryFood() { }

    public InventoryFood(int foodId, int price, int energyToFillAmount, string spriteFood, string foodName, string foodCategory)
    {
        this.foodId = foodId;
        this.price = price;
        energyFillAmount = energyToFillAmount;
        this.spriteFood = spriteFood;
        this.foodName = foodName;
        this.foodCategory = foodCategory;
    }
}
