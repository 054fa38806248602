using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

public sealed partial class WardrobeUtils
{
    /// <summary>
    /// The whole saved look, in the order where each piece lands on what it covers: outfit, skin,
    /// footwear, hats, glasses, hair, then a worn costume over body, hat and shoes.
    /// </summary>
    public void DressCharacter()
    {
        resetClothes(Constants.OUTFIT);
        resetClothes(Constants.SKINS);
        resetClothes(Constants.FOOTWEAR);
        resetClothes(Constants.HATS);
        resetClothes(Constants.GLASSES);
        resetClothes(Constants.HAIR);
        if (CostumeWorn) resetClothes(Constants.COSTUMES);
    }

    /// <summary>
    /// The room's own outfit: the gym and bathroom take glasses and hat off (and save that), the
    /// bedroom keeps the saved ones; the saved hair; the room's body and tail over the saved skin.
    /// </summary>
    public void OutfitForRoom()
    {
        string scene = Engine.SceneLoader.ActiveSceneName;
        if (scene == Constants.GYMROOM || scene == Constants.BATHROOM)
        {
            DefaultGlasses();
            DefaultHat();
        }
        else if (scene == Constants.BEDROOM)
        {
            resetClothes(Constants.GLASSES);
            resetClothes(Constants.HATS);
        }
        resetClothes(Constants.HAIR);
        // The room's clothes go over the saved fur, as every outfit does: a blue pet stays blue in the gym.
        if (ChosenName(Constants.SKINS) != WardrobeCatalogue.DefaultSkin) resetClothes(Constants.SKINS);
        WearOutfit(scene);
    }

    /// <summary>Puts the saved item of a category back on the pet.</summary>
    public void resetClothes(string objectName)
    {
        if (string.IsNullOrEmpty(objectName)) return;
        var anchor = Anchor(objectName);
        removeChildObjects(anchor);
        if (Chosen(objectName) is { } item)
        {
            string name = item.templateName;
            if (!WearItem(objectName, item, anchor) && objectName == Constants.COSTUMES)
            {
                if (name != WardrobeCatalogue.NoneItem) WearCostume(name);
                else
                {
                    // No costume: what a costume covers comes back as saved (the saved hat and shoes are kept).
                    resetClothes(Constants.SKINS);
                    resetClothes(Constants.FOOTWEAR);
                    resetClothes(Constants.HATS);
                }
            }
        }
        UpdateCoinText();
    }

    /// <summary>
    /// Puts an item of a category that is worn on its own (glasses, hats, hair, footwear, skins,
    /// outfit) on the pet, for a preview or a restore; false for costumes and unknown categories.
    /// </summary>
    private bool WearItem(string category, Cloth item, GameObject? anchor)
    {
        string name = item.templateName;
        switch (category)
        {
            case Constants.GLASSES:
            case Constants.HATS:
                PutOn(anchor, item.Path);
                return true;
            case Constants.HAIR:
                WearHair(name);
                return true;
            case Constants.FOOTWEAR:
                WearShoes(name == WardrobeCatalogue.NoneItem ? null : item.Path);
                return true;
            case Constants.SKINS:
                WearBody(SkinBodyPath(name));
                return true;
            case Constants.OUTFIT:
                WearOutfit(name);
                return true;
            default:
                return false;
        }
    }

    public void DefaultHat()
    {
        if (rig != null) Replace(rig.Hats, ResourcePaths.Clothing(Constants.HATS, WardrobeCatalogue.NoneItem));
        Prefs.SetInt(WardrobeKeys.Choice(Constants.HATS), 0);
    }

    public void DefaultGlasses()
    {
        if (rig != null) Replace(rig.Glasses, ResourcePaths.Clothing(Constants.GLASSES, WardrobeCatalogue.NoneItem));
        Prefs.SetInt(WardrobeKeys.Choice(Constants.GLASSES), 0);
    }

    public void DefaultFootwear()
    {
        WearShoes(null);
        Prefs.SetInt(WardrobeKeys.Choice(Constants.FOOTWEAR), 0);
    }

    public void DefaultOutfit()
    {
        Prefs.SetInt(WardrobeKeys.Choice(Constants.SKINS), 0);
        Prefs.SetInt(WardrobeKeys.Choice(Constants.OUTFIT), 0);
        WearBody(ResourcePaths.SkinBody(WardrobeCatalogue.DefaultSkin, WardrobeCatalogue.DefaultOutfit));
        // the tail too, or a taken-off outfit's tail would stay on over the saved basic outfit
        WearTail(ResourcePaths.OutfitTail(WardrobeCatalogue.DefaultOutfit));
    }

    /// <summary>The default hairstyle, bound to the body and the head.</summary>
    public void DefaultHair()
    {
        removeChildObjects(rig?.Hair);
        WearHair(WardrobeCatalogue.DefaultHair);
        Prefs.SetInt(WardrobeKeys.Choice(Constants.HAIR), 0);
    }

    public void DefaultAllClothes()
    {
        DefaultHat();
        DefaultOutfit();
        DefaultFootwear();
        DefaultGlasses();
    }

    public void UndressCostume()
    {
        DefaultHat();
        DefaultOutfit();
        DefaultFootwear();
        Prefs.SetInt(WardrobeKeys.Choice(Constants.COSTUMES), 0);
    }

    /// <summary>Takes glasses and hat off, unless the pet sleeps.</summary>
    public void NakedCharacter()
    {
        if (Asleep) return;
        removeChildObjects(rig?.Glasses);
        removeChildObjects(rig?.Hats);
    }

    /// <summary>Takes off what is worn of glasses, hats or footwear (shoes only; the feet stay).</summary>
    public void RemoveClothes(string objectName)
    {
        switch (objectName)
        {
            case Constants.GLASSES:
            case Constants.HATS:
                removeChildObjects(Anchor(objectName));
                break;
            case Constants.FOOTWEAR:
                WearShoes(null);
                break;
        }
    }

    /// <summary>Kept for the controls that may be bound to it; it does nothing.</summary>
    public void ResetAllClothes() { }
}
