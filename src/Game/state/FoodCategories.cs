namespace Oralie.Game.State;

/// <summary>The food shop's tabs, by the <see cref="InventoryFood.foodCategory"/> text of their foods.</summary>
public static class FoodCategories
{
    public const string BabyFood = "BabyFood";
    public const string FruitsAndVegetables = "FruitsAndVegetables";
    public const string MainMeal = "MainMeal";
    public const string CandyFood = "CandyFood";
    public const string Drinks = "Drinks";

    /// <summary>In tab order, which is also the order the shop fills its panels in.</summary>
    public static readonly IReadOnlyList<string> All = [BabyFood, FruitsAndVegetables, MainMeal, CandyFood, Drinks];
}
