using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

/// <summary>
/// The level map's controller: the close button back to the room the map was opened from, and the
/// rewards panel that tells what a level unlocks.
/// </summary>
public class LevelsRoom : Behaviour
{
    public const int LastLevel = 60;
    public const int SlotCount = 3;

    public InventoryItemList? inventoryList = FurnitureCatalogue.Default;
    public InventoryWardrobeList? inventoryWardrobeList = WardrobeCatalogue.Default;

    public GameObject? panelLevelRewards;
    public Text? textLevel;

    /// <summary>The three slots' texts; each text's parent object is its slot.</summary>
    public Text?[] textUnlockedItem = new Text?[SlotCount];
    public Image?[] imageUnlockedItem = new Image?[SlotCount];

    public Sprite? spriteWardrobeCostumes;
    public Sprite? spriteWardrobeFootwear;
    public Sprite? spriteWardrobeGlasses;
    public Sprite? spriteWardrobeHair;
    public Sprite? spriteWardrobeHats;
    public Sprite? spriteWardrobeOutfit;
    public Sprite? spriteWardrobeSkins;

    /// <summary>Covers the panel for levels not reached yet.</summary>
    public Image? imageFade;

    /// <summary>
    /// Back to the saved room. A saved name that is empty, not a scene of the game, or the map
    /// itself (which would keep the player here) leads to the living room instead.
    /// </summary>
    public void OnButton_CloseLevelsRoom() => SceneLoader.LoadScene(ReturnScene());

    public static string ReturnScene()
    {
        if (!Prefs.HasKey(Constants.PREVIOUS_LOADED_SCENE)) return Constants.LIVINGROOM;
        string saved = Prefs.GetString(Constants.PREVIOUS_LOADED_SCENE);
        bool known = Runtime.Current is { } r && r.Scenes.IsRegistered(saved);
        if (!known || saved == Constants.LEVELS_ROOM)
        {
            Log.Info($"The saved return scene '{saved}' is not a room; the level map returns to the living room.");
            return Constants.LIVINGROOM;
        }
        return saved;
    }

    public void OnButton_OpenLevelRewards(int _level)
    {
        for (int i = 0; i < SlotCount; i++) SlotOf(i)?.SetActive(false);
        if (_level == LastLevel || _level <= 2) return;

        if (textLevel != null) textLevel.Content = _level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        int filled = 0;
        if (inventoryList != null)
        {
            foreach (var item in inventoryList.itemList)
            {
                if (filled == SlotCount) break;
                if (item.requiredLevelToUnlock != _level) continue;
                Fill(filled++, item.itemName, FurniturePicture.Of(item));
            }
        }
        if (inventoryWardrobeList != null)
        {
            foreach (var item in inventoryWardrobeList.itemList)
            {
                if (filled == SlotCount) break;
                if (item.requiredLevelToUnlock != _level) continue;
                Fill(filled++, item.itemName, WardrobeSprite(item.wardrobeType));
            }
        }

        int current = CurrentLevel();
        imageFade?.GameObject.SetActive(_level >= current);
        panelLevelRewards?.SetActive(true);
    }

    public void OnButton_CloseRewardsPanel() => panelLevelRewards?.SetActive(false);

    /// <summary>The level of the saved points (a level per 100), never below 0.</summary>
    public static int CurrentLevel() => Math.Max(0, XpLevel.LevelOf(Prefs.GetInt(Constants.XP_LEVEL)));

    public Sprite? WardrobeSprite(string wardrobeType) => wardrobeType switch
    {
        Constants.OUTFIT => spriteWardrobeOutfit,
        Constants.SKINS => spriteWardrobeSkins,
        Constants.HATS => spriteWardrobeHats,
        Constants.GLASSES => spriteWardrobeGlasses,
        Constants.HAIR => spriteWardrobeHair,
        Constants.FOOTWEAR => spriteWardrobeFootwear,
        Constants.COSTUMES => spriteWardrobeCostumes,
        _ => spriteWardrobeOutfit,
    };

    private void Fill(int slot, string itemName, Sprite? sprite)
    {
        if (slot < textUnlockedItem.Length && textUnlockedItem[slot] is { } text) text.Content = itemName;
        if (slot < imageUnlockedItem.Length && imageUnlockedItem[slot] is { } image) image.Sprite = sprite;
        SlotOf(slot)?.SetActive(true);
    }

    private GameObject? SlotOf(int i) => i < textUnlockedItem.Length ? textUnlockedItem[i]?.Transform.Parent?.GameObject : null;
}
