using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>One segment of the wheel of fortune: its picture, its label and what it grants.</summary>
public interface IWheelPrize
{
    Sprite? GetSprite();
    string GetText();
    void GiveReward();
}
