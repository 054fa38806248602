using Oralie.Engine;
using Oralie.Game.Hud;

namespace Oralie.Game.Pet;

/// <summary>
/// What the pet reads from and writes to the room's HUD, by the HUD's field names. The HUD may be
/// absent (scenes without one, or an unloaded one); everything then reads as closed or empty.
/// </summary>
internal static class PetHud
{
    private static readonly Type Hud = typeof(UIButtonHandler);
    private static readonly SceneMember<bool> PurchasePanelOpen = new(Hud, "isPurchaseItemPanelOpen");
    private static readonly SceneMember<bool> FurnitureWindowOpen = new(Hud, "isFurnitureUpgradeWindowOpen");
    private static readonly SceneMember<bool> MicrophoneEnabled = new(Hud, "isMicrophoneEnabled");
    private static readonly SceneMember<GameObject> LevelCompletedPanel = new(Hud, "levelCompletedPanel");
    private static readonly SceneMember<GameObject> XpLevelPanel = new(Hud, "xpLevelPanel");
    private static readonly SceneMember<GameObject> LivingRoomButton = new(Hud, "livingRoomButton");
    private static readonly SceneMember<GameObject> StageRoomButton = new(Hud, "stageRoomButton");
    private static readonly SceneMember<object> MicrophoneButton = new(Hud, "microphoneButton");
    private static readonly SceneMember<Sprite> MicrophoneOn = new(Hud, "spriteMicrophoneEnabled");
    private static readonly SceneMember<Sprite> MicrophoneOff = new(Hud, "spriteMicrophoneDisabled");

    public static UIButtonHandler? Live => UIButtonHandler.Live;

    public static bool IsPurchasePanelOpen => PurchasePanelOpen.Get(Live);

    public static bool IsFurnitureWindowOpen => FurnitureWindowOpen.Get(Live);

    /// <summary>The level-up panels are showing (they block touches on the pet).</summary>
    public static bool IsLevelPanelShowing
    {
        get
        {
            var hud = Live;
            if (hud == null) return false;
            return Showing(LevelCompletedPanel.Get(hud)) || Showing(XpLevelPanel.Get(hud));
        }
    }

    public static GameObject? LivingRoomButtonObject => LivingRoomButton.Get(Live);

    public static GameObject? StageRoomButtonObject => StageRoomButton.Get(Live);

    public static void ClearMicrophoneEnabled() => MicrophoneEnabled.Set(Live, false);

    /// <summary>Shows the microphone button's "on" or "off" face.</summary>
    public static void ShowMicrophone(bool on)
    {
        var hud = Live;
        if (hud == null) return;
        var sprite = on ? MicrophoneOn.Get(hud) : MicrophoneOff.Get(hud);
        var button = MicrophoneButton.Get(hud) switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => null,
        };
        var image = button.Alive() ? button!.GetComponent<Image>() : null;
        if (image != null && sprite != null) image.Sprite = sprite;
    }

    /// <summary>The HUD's message box; without a HUD the text goes to the log.</summary>
    public static void Message(string itemName, bool yesNo, string optionalMessage)
    {
        if (Live is { } hud) hud.ShowItemPurchasePanel(itemName, yesNo, optionalMessage);
        else Log.Info($"Message box (no HUD in this scene): {(yesNo ? itemName : optionalMessage)}");
    }

    private static bool Showing(GameObject? panel) => panel.Alive() && panel!.ActiveInHierarchy;
}
