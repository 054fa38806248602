using System.Collections;

namespace Oralie.Game.Shops;

public sealed partial class WardrobeUtils
{
    /// <summary>Every catalogue item in catalogue order; a category's list is its items in that order.</summary>
    public sealed class ClothesGroup
    {
        public readonly ArrayList clothes = new();

        public void AddToWardrobe(int levelToUnlock, int price, string title, string wardrobeType) =>
            clothes.Add(new Cloth(levelToUnlock, price, title, wardrobeType));

        /// <summary>A new list of the items of one category, in order; positions are the saved indices.</summary>
        public List<Cloth> getClothes(string objectName)
        {
            var list = new List<Cloth>();
            foreach (Cloth cloth in clothes)
                if (cloth.objectName == objectName) list.Add(cloth);
            return list;
        }
    }
}
