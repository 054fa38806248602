using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

/// <summary>
/// Dresses the grown-up pet from the saved wardrobe choices when a scene starts, and in the
/// wardrobe scene lets the player browse, preview, buy and choose clothes of seven categories.
/// Index 0 of every category is its default; the reset operations save it.
/// </summary>
public sealed partial class WardrobeUtils : Behaviour
{
    public static WardrobeUtils? instance;

    public static WardrobeUtils? Live => instance.Alive() ? instance : null;

    /// <summary>Hairstyles that do not fit under a hat: previewing one takes the hat off.</summary>
    public static readonly string[] HairWithoutHat = ["Brown Pigtails Hair", "Blue Pigtails", "Bubble Ponytail"];

    public const string LockedTitle = "Reach Level ";
    public const string CurrentLabel = "CURRENT";
    public const string SelectLabel = "SELECT";

    /// <summary>Pure red: the title of an item above the pet's level.</summary>
    public static readonly Color LockedColor = new(1f, 0f, 0f, 1f);

    /// <summary>The pet's drawing: body, tail, feet and the anchors "Hats", "Glasses" and "Hair".</summary>
    public PetRig? rig;
    /// <summary>The head, the second skeleton a hairstyle binds to.</summary>
    public GameObject? head;

    // The wardrobe scene's controls; rooms leave them empty.
    /// <summary>Action button: text at child 0, coin icon at child 1.</summary>
    public GameObject? buyButton;
    /// <summary>Item title: text at child 0.</summary>
    public GameObject? title;
    public Text? coinText;
    public Sprite? selectedSprite, selectSprite, buySprite;
    public GameObject? imageLock;

    public InventoryWardrobeList wardrobeList = WardrobeCatalogue.Default;

    /// <summary>Category being browsed.</summary>
    public string currentObject = Constants.OUTFIT;
    /// <summary>Category chosen with the category buttons; the arrows browse it.</summary>
    public string currentSelectedObject = Constants.OUTFIT;
    public int currentPrice, currentRequiredLevel;
    /// <summary>Index of the browsed item; -1 until browsing starts.</summary>
    public int clothCounter = -1;
    public ClothesGroup clothesGroup = new();

    private static bool Asleep => Prefs.GetInt(Constants.IS_SLEEPING) == 1;
    private static bool InWardrobe => SceneLoader.ActiveSceneName == Constants.WARDROBE;
    private static int PlayerLevel => XpLevel.LevelOf(Prefs.GetInt(Constants.XP_LEVEL));

    /// <summary>A wardrobe on <paramref name="place"/> that dresses the pet of <paramref name="pet"/> as the scene starts.</summary>
    public static WardrobeUtils DressOn(GameObject place, PetRig pet) => place.AddComponent<WardrobeUtils>(w =>
    {
        w.rig = pet;
        w.head = pet.Head.GameObject;
    });

    protected override void Awake()
    {
        instance = this;
        foreach (var item in wardrobeList.itemList)
            clothesGroup.AddToWardrobe(item.requiredLevelToUnlock, item.price, item.itemName, item.wardrobeType);
        currentObject = currentSelectedObject = Constants.OUTFIT;
        if (head == null && rig != null) head = rig.Head.GameObject;
        // The category and arrow buttons bring it up with the first item.
        if (InWardrobe) buyButton?.SetActive(false);
    }

    protected override void Start() => DressForScene();

    /// <summary>
    /// What the pet wears as the scene starts: the room's own outfit in the gym, bedroom and
    /// bathroom, the whole saved look elsewhere; asleep, only the bedroom dresses it.
    /// </summary>
    public void DressForScene()
    {
        string scene = SceneLoader.ActiveSceneName;
        bool roomOutfit = Array.IndexOf(CatalogueResources.RoomOutfitScenes, scene) >= 0;
        if (!Asleep)
        {
            if (roomOutfit) OutfitForRoom();
            else DressCharacter();
        }
        else if (scene == Constants.BEDROOM) OutfitForRoom();
    }

    // ----- the saved choices -----

    /// <summary>The chosen item of a category; an index saved off the list shows item 0 (the key is left alone).</summary>
    private Cloth? Chosen(string category)
    {
        var list = clothesGroup.getClothes(category);
        if (list.Count == 0) return null;
        int index = Prefs.GetInt(WardrobeKeys.Choice(category));
        return list[index >= 0 && index < list.Count ? index : 0];
    }

    private string ChosenName(string category) =>
        Chosen(category)?.templateName ?? WardrobeCatalogue.DefaultItemByCategory.GetValueOrDefault(category, "");

    private bool CostumeWorn => ChosenName(Constants.COSTUMES) is var costume && costume.Length > 0 && costume != WardrobeCatalogue.NoneItem;

    /// <summary>A skin's body: over the chosen costume when one is worn, else over the chosen outfit.</summary>
    private string SkinBodyPath(string skin) => CostumeWorn
        ? ResourcePaths.CostumeBody(skin, ChosenName(Constants.COSTUMES))
        : ResourcePaths.SkinBody(skin, ChosenName(Constants.OUTFIT));

    private GameObject? Anchor(string category) => category switch
    {
        Constants.GLASSES => rig?.Glasses,
        Constants.HATS => rig?.Hats,
        Constants.HAIR => rig?.Hair,
        _ => null,
    };

    // ----- putting things on -----

    private void WearBody(string path)
    {
        if (rig != null && Resources.Load<Texture2D>(path) is { } texture) rig.WearBody(texture);
    }

    private void WearTail(string path)
    {
        if (rig != null && Resources.Load<Texture2D>(path) is { } texture) rig.WearTail(texture);
    }

    /// <summary>Shoes at a path on both feet; null (the "None" footwear) takes the shoes off, the feet stay.</summary>
    private void WearShoes(string? path)
    {
        if (rig == null) return;
        if (path == null) rig.WearShoes(null);
        else if (Resources.Load<Texture2D>(path) is { } texture) rig.WearShoes(texture);
    }

    private void WearOutfit(string outfit)
    {
        WearBody(ResourcePaths.OutfitBody(outfit));
        WearTail(ResourcePaths.OutfitTail(outfit));
    }

    private void WearCostume(string costume)
    {
        WearBody(ResourcePaths.CostumeBody(ChosenName(Constants.SKINS), costume));
        if (rig != null) Replace(rig.Hats, ResourcePaths.CostumeHat(costume));
        WearShoes(ResourcePaths.CostumeFootwear(costume));
    }

    /// <summary>An object made from the template at a path under an anchor; a missing template is skipped (the registry logs it).</summary>
    private static GameObject? PutOn(GameObject? anchor, string path)
    {
        if (anchor == null || Resources.Load<Template>(path) is not { } template) return null;
        return GameObject.Instantiate(template, null, anchor.Transform);
    }

    private void Replace(GameObject anchor, string path)
    {
        removeChildObjects(anchor);
        PutOn(anchor, path);
    }

    private void WearHair(string name)
    {
        var hair = PutOn(rig?.Hair, ResourcePaths.Clothing(Constants.HAIR, name));
        if (hair != null && name != WardrobeCatalogue.NoneItem) Bind(hair);
    }

    /// <summary>Binds a hairstyle's pieces to the pet's body and head skeletons.</summary>
    private void Bind(GameObject hair)
    {
        if (rig == null || hair.GetComponentInChildren<Equipmentizer>(includeInactive: true) is not { } binder) return;
        binder.target = rig.Body.GameObject;
        binder.target2 = head;
        binder.FixMe();
    }

    /// <summary>Destroys every child of an object, last first.</summary>
    public void removeChildObjects(GameObject? parentObject)
    {
        if (parentObject == null) return;
        var t = parentObject.Transform;
        for (int i = t.ChildCount - 1; i >= 0; i--) Destroy(t.GetChild(i).GameObject);
    }
}
