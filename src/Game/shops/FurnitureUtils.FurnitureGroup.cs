using Oralie.Engine;

namespace Oralie.Game.Shops;

public sealed partial class FurnitureUtils
{
    /// <summary>The variants of one room, in catalogue order.</summary>
    public sealed class FurnitureGroup
    {
        public readonly List<Furniture> furnitures = new();

        public void AddToFurnitures(string sceneName, int levelToUnlock, int price, string title, string objectName) =>
            furnitures.Add(new Furniture
            {
                sceneName = sceneName,
                requiredLevelToUnlock = levelToUnlock,
                price = price,
                title = title,
                textureName = title,
                objectName = objectName,
            });

        /// <summary>
        /// The variants of a slot in the active scene, in the group's order; a variant's place in
        /// this list is its index in the saved keys.
        /// </summary>
        public List<Furniture> getFurnitures(string objectName)
        {
            string scene = SceneLoader.ActiveSceneName;
            var result = new List<Furniture>();
            foreach (var f in furnitures)
                if (f.sceneName == scene && f.objectName == objectName) result.Add(f);
            return result;
        }
    }
}
