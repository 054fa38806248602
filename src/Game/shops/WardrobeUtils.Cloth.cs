using Oralie.Game.State;

namespace Oralie.Game.Shops;

public sealed partial class WardrobeUtils
{
    /// <summary>One clothing item as the wardrobe browses it.</summary>
    public sealed class Cloth
    {
        public int price;
        public string title = "";
        /// <summary>The template's (or texture's) name at the end of its path; equal to the title.</summary>
        public string templateName = "";
        /// <summary>Its category.</summary>
        public string objectName = "";
        public int requiredLevelToUnlock;

        public Cloth() { }

        public Cloth(int levelToUnlock, int price, string title, string wardrobeType)
        {
            requiredLevelToUnlock = levelToUnlock;
            this.price = price;
            this.title = title;
            templateName = title;
            objectName = wardrobeType;
        }

        /// <summary>Its own resource path ("Clothes/Hats/Crown").</summary>
        public string Path => ResourcePaths.Clothing(objectName, templateName);
    }
}
