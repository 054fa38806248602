using System.Globalization;
using Oralie.Game.Content.Rooms;

namespace Oralie.Game.Shops;

/// <summary>Saved keys of the furniture choices, built from the scene's name and the slot's name.</summary>
public static class FurnitureKeys
{
    /// <summary>"&lt;scene&gt;_&lt;slot&gt;_main": index of the slot's chosen variant (0 when unset).</summary>
    public static string Choice(string sceneName, string slotName) => FurnitureVariants.ChoiceKey(sceneName, slotName);

    /// <summary>"&lt;scene&gt;_&lt;slot&gt;_&lt;index&gt;_main": 1 once that variant was bought or selected.</summary>
    public static string Owned(string sceneName, string slotName, int index) =>
        sceneName + "_" + slotName + "_" + index.ToString(CultureInfo.InvariantCulture) + "_main";
}
