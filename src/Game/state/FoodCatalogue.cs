/*
 * Holds the shop's fixed food table as one shared list, built once when the static field is
 * initialised. Each row passes through the six-argument InventoryFood constructor, and
 * InventoryFoodList copies the rows into an array, so the order written here is the order its
 * readers walk. The rows are grouped by category in the same sequence as FoodCategories.All, and
 * each category is one unbroken run of ids: 1-6, 7-20, 21-34, 35-48 and 49-62. The records have
 * init-only properties, so what a player owns is not kept here but in the preferences, under the
 * food's name.
 */
namespace Oralie.Game.State;

/// <summary>
/// The foods on sale. Ids run 1 to 62 and each picture is "Textures/Foods/" + id: the baby pet's
/// pop-up food draws from 1 to 6 (the baby foods) and the adult's from 7 to 62.
/// </summary>
public static class FoodCatalogue
{
    /// <summary>
    /// Arguments run id, price, kitchen-meter points, picture, name, category; price and points are
    /// both ints, so swapping them still compiles. Row 1 costs 5 and gives 12 points, about 12
    /// minutes of decay, as the kitchen meter loses one point a minute. The id is written twice per
    /// row, and both must agree or the food shows another's picture. Names must stay unique and
    /// unchanged: each is the key of a saved owned count, so a renamed food loses its count and two
    /// equal names would share one. A baby food added as 63 would fall outside the 1 to 6 draw.
    /// </summary>
    public static readonly InventoryFoodList Default = new(
    [
        // BabyFood
        new(1, 5, 12, ResourcePaths.FoodSprite(1), "Milk Bottle", FoodCategories.BabyFood),
        new(2, 6, 14, ResourcePaths.FoodSprite(2), "Baby Porridge", FoodCategories.BabyFood),
        new(3, 6, 12, ResourcePaths.FoodSprite(3), "Apple Puree", FoodCategories.BabyFood),
        new(4, 7, 13, ResourcePaths.FoodSprite(4), "Carrot Mash", FoodCategories.BabyFood),
        new(5, 8, 14, ResourcePaths.FoodSprite(5), "Banana Mash", FoodCategories.BabyFood),
        new(6, 10, 15, ResourcePaths.FoodSprite(6), "Rice Cereal", FoodCategories.BabyFood),
        // FruitsAndVegetables
        new(7, 8, 8, ResourcePaths.FoodSprite(7), "Apple", FoodCategories.FruitsAndVegetables),
        new(8, 8, 9, ResourcePaths.FoodSprite(8), "Banana", FoodCategories.FruitsAndVegetables),
        new(9, 9, 9, ResourcePaths.FoodSprite(9), "Orange", FoodCategories.FruitsAndVegetables),
        new(10, 10, 8, ResourcePaths.FoodSprite(10), "Strawberry", FoodCategories.FruitsAndVegetables),
        new(11, 10, 9, ResourcePaths.FoodSprite(11), "Pear", FoodCategories.FruitsAndVegetables),
        new(12, 12, 10, ResourcePaths.FoodSprite(12), "Grapes", FoodCategories.FruitsAndVegetables),
        new(13, 12, 10, ResourcePaths.FoodSprite(13), "Cherries", FoodCategories.FruitsAndVegetables),
        new(14, 9, 8, ResourcePaths.FoodSprite(14), "Carrot", FoodCategories.FruitsAndVegetables),
        new(15, 10, 9, ResourcePaths.FoodSprite(15), "Tomato", FoodCategories.FruitsAndVegetables),
        new(16, 10, 8, ResourcePaths.FoodSprite(16), "Cucumber", FoodCategories.FruitsAndVegetables),
        new(17, 14, 12, ResourcePaths.FoodSprite(17), "Broccoli", FoodCategories.FruitsAndVegetables),
        new(18, 15, 12, ResourcePaths.FoodSprite(18), "Corn Cob", FoodCategories.FruitsAndVegetables),
        new(19, 18, 14, ResourcePaths.FoodSprite(19), "Pineapple", FoodCategories.FruitsAndVegetables),
        new(20, 20, 15, ResourcePaths.FoodSprite(20), "Watermelon Slice", FoodCategories.FruitsAndVegetables),
        // MainMeal
        new(21, 20, 20, ResourcePaths.FoodSprite(21), "Cheese Sandwich", FoodCategories.MainMeal),
        new(22, 22, 22, ResourcePaths.FoodSprite(22), "Omelette", FoodCategories.MainMeal),
        new(23, 24, 22, ResourcePaths.FoodSprite(23), "Pancakes", FoodCategories.MainMeal),
        new(24, 25, 24, ResourcePaths.FoodSprite(24), "Vegetable Soup", FoodCategories.MainMeal),
        new(25, 26, 24, ResourcePaths.FoodSprite(25), "Hot Dog", FoodCategories.MainMeal),
        new(26, 28, 25, ResourcePaths.FoodSprite(26), "Pizza Slice", FoodCategories.MainMeal),
        new(27, 30, 28, ResourcePaths.FoodSprite(27), "Hamburger", FoodCategories.MainMeal),
        new(28, 32, 28, ResourcePaths.FoodSprite(28), "Tacos", FoodCategories.MainMeal),
        new(29, 34, 30, ResourcePaths.FoodSprite(29), "Fried Rice", FoodCategories.MainMeal),
        new(30, 36, 30, ResourcePaths.FoodSprite(30), "Spaghetti", FoodCategories.MainMeal),
        new(31, 38, 32, ResourcePaths.FoodSprite(31), "Fish and Chips", FoodCategories.MainMeal),
        new(32, 40, 32, ResourcePaths.FoodSprite(32), "Sushi Roll", FoodCategories.MainMeal),
        new(33, 42, 34, ResourcePaths.FoodSprite(33), "Lasagna", FoodCategories.MainMeal),
        new(34, 45, 35, ResourcePaths.FoodSprite(34), "Roast Chicken", FoodCategories.MainMeal),
        // CandyFood
        new(35, 15, 8, ResourcePaths.FoodSprite(35), "Lollipop", FoodCategories.CandyFood),
        new(36, 15, 8, ResourcePaths.FoodSprite(36), "Candy Cane", FoodCategories.CandyFood),
        new(37, 18, 9, ResourcePaths.FoodSprite(37), "Gummy Bears", FoodCategories.CandyFood),
        new(38, 18, 9, ResourcePaths.FoodSprite(38), "Jelly", FoodCategories.CandyFood),
        new(39, 20, 10, ResourcePaths.FoodSprite(39), "Cookie", FoodCategories.CandyFood),
        new(40, 22, 10, ResourcePaths.FoodSprite(40), "Chocolate Bar", FoodCategories.CandyFood),
        new(41, 24, 11, ResourcePaths.FoodSprite(41), "Muffin", FoodCategories.CandyFood),
        new(42, 25, 12, ResourcePaths.FoodSprite(42), "Donut", FoodCategories.CandyFood),
        new(43, 26, 12, ResourcePaths.FoodSprite(43), "Cupcake", FoodCategories.CandyFood),
        new(44, 28, 12, ResourcePaths.FoodSprite(44), "Macaron", FoodCategories.CandyFood),
        new(45, 30, 13, ResourcePaths.FoodSprite(45), "Caramel Popcorn", FoodCategories.CandyFood),
        new(46, 30, 13, ResourcePaths.FoodSprite(46), "Cotton Candy", FoodCategories.CandyFood),
        new(47, 32, 14, ResourcePaths.FoodSprite(47), "Ice Cream Cone", FoodCategories.CandyFood),
        new(48, 35, 15, ResourcePaths.FoodSprite(48), "Strawberry Cake", FoodCategories.CandyFood),
        // Drinks
        new(49, 10, 5, ResourcePaths.FoodSprite(49), "Water Bottle", FoodCategories.Drinks),
        new(50, 12, 6, ResourcePaths.FoodSprite(50), "Apple Juice", FoodCategories.Drinks),
        new(51, 12, 6, ResourcePaths.FoodSprite(51), "Orange Juice", FoodCategories.Drinks),
        new(52, 14, 7, ResourcePaths.FoodSprite(52), "Grape Juice", FoodCategories.Drinks),
        new(53, 15, 8, ResourcePaths.FoodSprite(53), "Lemonade", FoodCategories.Drinks),
        new(54, 16, 8, ResourcePaths.FoodSprite(54), "Iced Tea", FoodCategories.Drinks),
        new(55, 18, 9, ResourcePaths.FoodSprite(55), "Cola", FoodCategories.Drinks),
        new(56, 18, 9, ResourcePaths.FoodSprite(56), "Cherry Soda", FoodCategories.Drinks),
        new(57, 20, 10, ResourcePaths.FoodSprite(57), "Coconut Water", FoodCategories.Drinks),
        new(58, 22, 11, ResourcePaths.FoodSprite(58), "Hot Chocolate", FoodCategories.Drinks),
        new(59, 24, 12, ResourcePaths.FoodSprite(59), "Milkshake", FoodCategories.Drinks),
        new(60, 26, 13, ResourcePaths.FoodSprite(60), "Banana Smoothie", FoodCategories.Drinks),
        new(61, 28, 14, ResourcePaths.FoodSprite(61), "Strawberry Smoothie", FoodCategories.Drinks),
        new(62, 30, 15, ResourcePaths.FoodSprite(62), "Mango Lassi", FoodCategories.Drinks),
    ]);
}
