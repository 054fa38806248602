using Oralie.Engine;

namespace Oralie.Game.Shops;

/// <summary>A food on a shop button or on the kitchen table.</summary>
public sealed class Food : Behaviour
{
    public int price;
    public int energyFillAmount;
    public string foodName = "";

    public void initializeFood(string _foodName, int _price, int _energyFillAmount)
    {
        foodName = _foodName;
        price = _price;
        energyFillAmount = _energyFillAmount;
    }
}
