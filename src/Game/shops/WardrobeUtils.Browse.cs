using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

public sealed partial class WardrobeUtils
{
    // ----- controls -----

    /// <summary>A category button: that category becomes the arrows' and steps to its next item.</summary>
    public void OnButton_SelectCloth(string clothType)
    {
        currentSelectedObject = clothType;
        clothChange(clothType, true);
    }

    public void OnButton_NextCloth() => clothChange(currentSelectedObject, true);

    public void OnButton_PreviousCloth() => clothChange(currentSelectedObject, false);

    public void nextCloth(string objectName) => clothChange(objectName, true);

    public void previousCloth(string objectName) => clothChange(objectName, false);

    /// <summary>Back where the wardrobe was opened from: the saved scene when the game has it, else the bedroom.</summary>
    public void OnButton_Back() => SceneLoader.LoadScene(BackScene());

    public static string BackScene()
    {
        string previous = Prefs.HasKey(Constants.PREVIOUS_LOADED_SCENE) ? Prefs.GetString(Constants.PREVIOUS_LOADED_SCENE) : "";
        // Only a scene of the game, and never the wardrobe itself (back would lead nowhere).
        bool known = previous.Length > 0 && previous != Constants.WARDROBE && Runtime.Current?.Scenes.IsRegistered(previous) == true;
        return known ? previous : Constants.BEDROOM;
    }

    // ----- browsing -----

    /// <summary>Steps the browsed item of a category forward or back (with wrap-around) and previews it on the pet.</summary>
    public void clothChange(string objectName, bool isNext)
    {
        if (Asleep) return;
        title?.SetActive(true);
        buyButton?.SetActive(true);

        if (objectName != currentObject)
        {
            // Leaving the costumes takes the costume off for good.
            if (currentObject == Constants.COSTUMES) Prefs.SetInt(WardrobeKeys.Choice(Constants.COSTUMES), 0);
            // The previewed category goes back to its saved item, and a worn costume stays over it.
            DressCharacter();
            clothCounter = -1;
            currentObject = objectName;
        }

        var anchor = Anchor(objectName);
        removeChildObjects(anchor);

        var list = clothesGroup.getClothes(objectName);
        if (list.Count == 0) return;
        if (clothCounter < 0 || clothCounter >= list.Count)
        {
            int saved = Prefs.GetInt(WardrobeKeys.Choice(objectName));
            // An index saved off the list browses on from the list's ends.
            clothCounter = saved >= 0 && saved < list.Count ? saved : isNext ? -1 : list.Count;
        }
        clothCounter += isNext ? 1 : -1;
        if (clothCounter < 0) clothCounter = list.Count - 1;
        else if (clothCounter >= list.Count) clothCounter = 0;

        var item = list[clothCounter];
        ShowItem(objectName, item);
        Preview(objectName, item, anchor);
    }

    private void ShowItem(string category, Cloth item)
    {
        currentPrice = item.price;
        currentRequiredLevel = item.requiredLevelToUnlock;
        bool locked = PlayerLevel < item.requiredLevelToUnlock;
        imageLock?.SetActive(locked);
        if (TitleText is { } text)
        {
            text.Content = locked ? LockedTitle + item.requiredLevelToUnlock.ToString(CultureInfo.InvariantCulture) : item.title;
            text.Color = locked ? LockedColor : Constants.colorGreen;
        }
        if (Prefs.GetInt(WardrobeKeys.Choice(category)) == clothCounter) SetAction(CurrentLabel, selectedSprite, coin: false);
        else if (item.price != 0 && Prefs.GetInt(WardrobeKeys.Owned(category, clothCounter)) != 1)
            SetAction(item.price.ToString(CultureInfo.InvariantCulture), buySprite, coin: true);
        else SetAction(SelectLabel, selectSprite, coin: false);
    }

    private void Preview(string category, Cloth item, GameObject? anchor)
    {
        string name = item.templateName;
        if (WearItem(category, item, anchor))
        {
            if (category == Constants.HAIR && Array.IndexOf(HairWithoutHat, name) >= 0) DefaultHat();
            return;
        }
        if (category != Constants.COSTUMES) return;
        if (name == WardrobeCatalogue.NoneItem)
        {
            DefaultHat();
            DefaultFootwear();
            WearBody(ResourcePaths.SkinBody(ChosenName(Constants.SKINS), WardrobeCatalogue.DefaultOutfit));
        }
        else WearCostume(name);
    }

    // ----- buying and choosing -----

    /// <summary>
    /// Buys the browsed item when it is unlocked and not owned yet (a short balance buys nothing
    /// and says nothing), then makes an owned item the category's choice.
    /// </summary>
    public void buy()
    {
        // Nothing is browsed yet: there is no item to buy.
        if (clothCounter < 0) return;
        if (PlayerLevel < currentRequiredLevel) return;
        string owned = WardrobeKeys.Owned(currentObject, clothCounter);
        if (Prefs.GetInt(owned) == 0 && (Wallet.Live?.DecreaseCoins(currentPrice) ?? false))
        {
            Prefs.SetInt(owned, 1);
            Cheer();
        }
        if (Prefs.GetInt(owned) == 1) Choose();
        UpdateCoinText();
        Prefs.Save();
    }

    private void Choose()
    {
        bool costumeTakenOff = false;
        // An outfit and a costume are never worn together; only a choice parts them.
        if (currentObject == Constants.COSTUMES) Prefs.DeleteKey(WardrobeKeys.Choice(Constants.OUTFIT));
        if (currentObject == Constants.OUTFIT)
        {
            costumeTakenOff = CostumeWorn;
            Prefs.DeleteKey(WardrobeKeys.Choice(Constants.COSTUMES));
        }
        Prefs.SetInt(WardrobeKeys.Choice(currentObject), clothCounter);
        SetAction(CurrentLabel, selectedSprite, coin: false);
        Cheer();
        // The costume's hat and shoes come off with it; the saved ones come back.
        if (costumeTakenOff)
        {
            resetClothes(Constants.FOOTWEAR);
            resetClothes(Constants.HATS);
        }
    }

    private static void Cheer()
    {
        var pet = Character.Live;
        if (pet == null) return;
        pet.PlayAnimation(Constants.EXCITEMENT);
        pet.PlayCharacterSound(AudioManager.Live?.excitement, 0f);
    }

    /// <summary>The saved coins on the wardrobe's coin label (only in the wardrobe).</summary>
    public void UpdateCoinText()
    {
        if (!InWardrobe || !coinText.Alive()) return;
        coinText.Content = Prefs.GetInt(Constants.COINS).ToString(CultureInfo.InvariantCulture);
    }

    private Text? TitleText => title != null && title.Transform.ChildCount > 0 ? title.Transform.GetChild(0).GameObject.GetComponent<Text>() : null;

    private void SetAction(string label, Sprite? face, bool coin)
    {
        if (buyButton == null) return;
        var t = buyButton.Transform;
        if (t.ChildCount > 0 && t.GetChild(0).GameObject.GetComponent<Text>() is { } text) text.Content = label;
        if (t.ChildCount > 1) t.GetChild(1).GameObject.SetActive(coin);
        if (face != null && buyButton.GetComponent<Image>() is { } image) image.Sprite = face;
    }
}
