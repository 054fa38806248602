using Oralie.Engine;

namespace Oralie.Game.Hud;

public partial class UIButtonHandler
{
    /// <summary>One purchasable thing of the scene: a room of the strip, a potion or a room's item.</summary>
    public sealed class Item
    {
        /// <summary>Item name, also the scene name for rooms; the stem of the ownership flag.</summary>
        public readonly string name;
        public readonly int price;
        public readonly bool isRoomButton;
        public readonly GameObject? itemObject;
        /// <summary>Room buttons only: the meter text (child 1) and the meter image (child 2).</summary>
        public readonly GameObject? itemEnergyText;
        public readonly GameObject? itemEnergyImg;
        /// <summary>Child 3 of a room button, child 0 of any other button.</summary>
        public readonly GameObject? itemLock;

        public Item(string name, int price, GameObject? itemObject, bool isRoomButton)
        {
            this.name = name;
            this.price = price;
            this.itemObject = itemObject;
            this.isRoomButton = isRoomButton;
            if (isRoomButton)
            {
                itemEnergyText = ChildOf(itemObject, 1);
                itemEnergyImg = ChildOf(itemObject, 2);
                itemLock = ChildOf(itemObject, 3);
            }
            else itemLock = ChildOf(itemObject, 0);
        }
    }

    /// <summary>Child <paramref name="index"/> of an object, or null when it has no such child.</summary>
    internal static GameObject? ChildOf(GameObject? parent, int index)
    {
        if (parent == null || index < 0 || index >= parent.Transform.ChildCount) return null;
        return parent.Transform.GetChild(index).GameObject;
    }
}
