using Oralie.Game.State;

namespace Oralie.Game.Shops;

public sealed partial class FurnitureUtils
{
    /// <summary>One variant of a slot, as the window browses it.</summary>
    public sealed class Furniture
    {
        public int price;
        public string sceneName = "";
        public string title = "";
        /// <summary>The template's name at the end of its resource path (the same text as <see cref="title"/>).</summary>
        public string textureName = "";
        /// <summary>The slot's name ("Object01" ...).</summary>
        public string objectName = "";
        public int requiredLevelToUnlock;

        public string TemplatePath => ResourcePaths.FurnitureTemplate(sceneName, objectName, textureName);
    }
}
