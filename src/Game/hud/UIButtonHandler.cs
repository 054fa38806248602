using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

/// <summary>
/// The HUD of every room scene: the room strip with its meters, scene changes with a progress
/// overlay, the message box and purchases, the XP bar and the level-up sequence, and the small
/// panels (settings, info, exit, potions, microphone, free coins). It belongs to its scene; the
/// fields below are the scene objects the HUD recipe made (see <c>HudBuilder</c>) and its state.
/// Every field may be missing: a HUD without parts still answers and never throws.
/// </summary>
public partial class UIButtonHandler : Behaviour
{
    /// <summary>The HUD of the current room scene; see <see cref="Live"/>.</summary>
    public static UIButtonHandler? instance;

    /// <summary>The live HUD of the current scene, or null (a HUD of an unloaded scene reads as absent).</summary>
    public static UIButtonHandler? Live => instance.Alive() ? instance : null;

    // ----- scene objects -----

    /// <summary>Holds the HUD's buttons; hidden while the furniture window is open.</summary>
    public GameObject? UIButtons_Panel;
    public GameObject? furnitureUpgradeWindowPanel;
    /// <summary>Free-coins offer panel (triggers "Open"/"Close").</summary>
    public GameObject? advertisementPanel;
    /// <summary>Settings, info and exit panels (triggers "OpenPanel"/"ClosePanel").</summary>
    public GameObject? settingsPanel, infoPanel, exitPanel;
    /// <summary>Loading overlay: a canvas off until a load starts, the progress image at child 0 of child 0, a text among its children.</summary>
    public GameObject? LoadingRaycaster;
    /// <summary>Level path panel and level-complete panel.</summary>
    public GameObject? xpLevelPanel, levelCompletedPanel;
    /// <summary>The kitchen's potion cabinet (triggers "Open"/"Close").</summary>
    public GameObject? potionCabinet;
    public GameObject? coinsAdsPanel;
    /// <summary>Content of the room strip's scroll view.</summary>
    public Transform? scrollRectContent;
    /// <summary>True while <see cref="timer"/> is at or below 0.</summary>
    public bool isInteractable;
    public Button? settingsButton;
    public GameObject? soundButton, musicButton;
    public Button? microphoneButton;
    /// <summary>Potion buttons; child 0 of each is its lock.</summary>
    public GameObject? potionHungryButton, potionEnergyButton, potionMaxButton;
    public GameObject? fartButton;
    /// <summary>Hidden from the start in "PlaygroundRoom" and "StageRoom".</summary>
    public GameObject? furnitureButton;
    public GameObject? crossPromoButton;
    /// <summary>Buttons of the rooms' purchasable items; child 0 of each is its lock.</summary>
    public GameObject? instrumentButton, weightsButton, scaryOctopusButton;
    public GameObject? kickBallButton;
    /// <summary>The message box (triggers "Open"/"Close") with its buttons and text.</summary>
    public GameObject? purchaseItemPanel, purchaseItemPanelYesButton, purchaseItemPanelNoButton, purchaseItemPanelOkButton;
    public Text? purchaseItemPanelTitle;
    /// <summary>The room strip: child 1 of each the percent text, child 2 the fill image, child 3 the lock on the three rooms for sale.</summary>
    public GameObject? livingRoomButton, kitchenRoomButton, bathRoomButton, bedRoomButton, gymRoomButton, playgroundRoomButton, stageRoomButton;
    public Sprite? spriteSoundOn, spriteSoundOff, spriteMicrophoneEnabled, spriteMicrophoneDisabled, spriteMusicOn, spriteMusicOff;
    /// <summary>XP bar fill (its parent is the whole bar), full-screen cover, level number.</summary>
    public Image? imageXpBarFill, imageXpFade;
    public Text? textXpLevel;
    /// <summary>The level path: its scroll view, the pet's marker, one node per level 0..60 (child 1 the lock), the visible window.</summary>
    public ScrollRect? _sr;
    public RectTransform? miniPlayer;
    public RectTransform[] levels = Array.Empty<RectTransform>();
    public RectTransform? MaskTransform;
    /// <summary>Level-complete panel: level text, heading, three slots (the parent of each slot text is the slot).</summary>
    public Text? textLevelCompletedLevel;
    public GameObject? textYouHaveUnlocked;
    public Text?[] textUnlockedItem = new Text?[3];
    public Image?[] imageUnlockedItem = new Image?[3];
    /// <summary>Level reward panel.</summary>
    public GameObject? panelCoinsReward, panelSingleCoins, panelDoubleCoins;
    public Text? textSingleCoinsValue, textDoubleCoinsValue;
    /// <summary>Clothing category icons of the level-complete slots.</summary>
    public Sprite? spriteWardrobeCostumes, spriteWardrobeFootwear, spriteWardrobeGlasses, spriteWardrobeHair, spriteWardrobeHats, spriteWardrobeOutfit, spriteWardrobeSkins;
    public Sprite? spriteMiniPlayerBaby, spriteMiniPlayerAdult;

    // ----- settings and state -----

    /// <summary>Real-time wait between level path scroll steps (s).</summary>
    public float AnimTime = 0.01f;
    /// <summary>End tolerance of the level path scroll and of the mini-player's glide.</summary>
    public float tolerance = 0.01f;
    /// <summary>Content of <see cref="_sr"/>, taken when the HUD is created.</summary>
    public RectTransform? _content;
    public bool canUpdateScroll = true;
    public InventoryItemList? inventoryList;
    public InventoryWardrobeList? inventoryWardrobeList;
    /// <summary>The HUD's own sound source (button clicks), taken from the HUD object.</summary>
    public AudioSource? audioSource;

    /// <summary>Open-panel flags; rooms read them to block their own input.</summary>
    public bool isSettingsOpen, isExitPanelOpen, isInfoPanelOpen, isMicrophoneEnabled, isFurnitureUpgradeWindowOpen, isPotionCabinetOpen, isPurchaseItemPanelOpen;

    /// <summary>Set by the meter owner after a decay step; the HUD redraws its meters on its next frame.</summary>
    public bool updateButtonsTrigger;

    /// <summary>Guard time of the microphone button (s).</summary>
    public float spamPreventTime = 1f;
    public float timer;
    public string bundleIdentifier = "", channelName = "", productName = "";
    public SelectStore Store = SelectStore.Google_Play;

    /// <summary>The running scene load; none until one starts, and a second one is not started meanwhile.</summary>
    public SceneLoadOperation? async;

    /// <summary>Purchasable items of this scene.</summary>
    public readonly List<Item> itemList = new();

    /// <summary>Sound switch bookkeeping: the sources found, and their volumes kept per source.</summary>
    public readonly List<AudioSource> arrayAudioSource = new();
    public readonly SoundSwitchBackup arrayAudioSourceBackup = new();

    /// <summary>Answers of the microphone permission request, acted on in the next frame.</summary>
    public bool isPermisionGranted, isPermisionDenied;

    /// <summary>Set by the furniture shop while its window is open; the pet cheers on closing.</summary>
    public bool isAnythingBought;

    // ----- places filled by the room of the scene -----

    /// <summary>The kitchen's own button panel, hidden while the furniture window or the cabinet is open.</summary>
    public GameObject? kitchenPanelButtons;

    /// <summary>The bathroom's "pet is in the shower" test; the settings button does nothing meanwhile.</summary>
    public Func<bool>? isInShower;

    /// <summary>Refreshes the furniture window's coin label; set by the furniture shop of the scene.</summary>
    public Action? updateFurnitureCoinText;

    private bool _duplicate;

    protected override void Awake()
    {
        if (_sr != null) _content = _sr.Content;
        if (Live is { } other && other != this)
        {
            // a second HUD in one scene never takes over
            _duplicate = true;
            Destroy(GameObject);
            return;
        }
        instance = this;
        _lastCelebratedLevel = SavedCelebratedLevel();
        _barLevel = CurrentLevel;
        // Built before the first frame so that rooms asking IsBought in their own start are answered right.
        AddUnlockableItemsToList();
        RemoveLocks();
    }

    protected override void Start()
    {
        if (_duplicate) return;
        if (scrollRectContent != null)
        {
            var p = scrollRectContent.LocalPosition;
            scrollRectContent.LocalPosition = new Vector3(Constants.CURRENT_SCROLL_POSITION, p.Y, p.Z);
        }
        if (imageXpBarFill != null) imageXpBarFill.FillAmount = XpLevel.BarFillOf(XpPoints);
        if (textXpLevel != null) textXpLevel.Content = Whole(CurrentLevel);
        FixSoundSprite();
        FixMusicSprite();
        ReadAppIdentity();
        StoreChoice.Current = Store;
        timer = spamPreventTime;
        StartSequence(UpdateButtonEnergy(0f, 0f, null));
        PlaceMiniPlayer();
        audioSource = GetComponent<AudioSource>() ?? audioSource;
        if (NodeOf(CurrentLevel) is { } node) CenterOnItem(node, false);
        UnlockLevels();
        // a level reached while the last room's bar was still filling is celebrated here
        if (_lastCelebratedLevel < CurrentLevel) StartSequence(XpNextLevel(_lastCelebratedLevel + 1));
        HandOverCrossPromoButton();
        string scene = SceneLoader.ActiveSceneName;
        if (furnitureButton != null && (scene == Constants.PLAYGROUNDROOM || scene == Constants.STAGEROOM)) furnitureButton.SetActive(false);
        SaveWarning.ShowOnce(this);
        // the adult threshold may have been passed where no HUD was (an arcade game's points)
        GrowUpWhenDue();
    }

    protected override void Update()
    {
        timer -= Time.DeltaTime;
        isInteractable = timer <= 0f;
        if (updateButtonsTrigger)
        {
            StartSequence(UpdateButtonEnergy(0f, 0f, null));
            updateButtonsTrigger = false;
        }
        RememberStripPosition();
        if (Input.BackPressed) OnBackKey();
        if (isPermisionDenied)
        {
            isPermisionDenied = false;
            DelayPermissionDenied();
        }
        if (isPermisionGranted)
        {
            isPermisionGranted = false;
            OnButton_Microphone();
        }
        FollowRecorder();
        CheckLink();
    }

    protected override void LateUpdate() => ShowLoadProgress();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The room strip starts the next room scene where the player last touched it.</summary>
    private void RememberStripPosition()
    {
        if (scrollRectContent == null || Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase != TouchPhase.Began) return;
        if (EventSystem.Current?.IsPointerOverUI(touch.FingerId) != true) return;
        Constants.CURRENT_SCROLL_POSITION = scrollRectContent.LocalPosition.X;
    }

    private void PlaceMiniPlayer()
    {
        if (miniPlayer == null || NodeOf(CurrentLevel) is not { } node) return;
        miniPlayer.Transform.SetParent(node.Transform, false);
        miniPlayer.Transform.LocalPosition = new Vector3(0f, 60f, 0f);
        if (_content != null) miniPlayer.Transform.SetParent(_content.Transform, true);
    }

    private RectTransform? NodeOf(int level) => level >= 0 && level < levels.Length ? levels[level] : null;

    private static int XpPoints => Prefs.GetInt(Constants.XP_LEVEL);

    private static int CurrentLevel => XpLevel.LevelOf(XpPoints);

    private static string Whole(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
