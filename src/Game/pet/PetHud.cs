using Oralie.Engine;
using Oralie.Game.Hud;

namespace Oralie.Game.Pet;

/// <summary>
/// What the pet reads from and writes to the room's HUD. The HUD may be absent (scenes without
/// one, or an unloaded one); everything then reads as closed or empty.
/// </summary>
internal static class PetHud
{
    public static UIButtonHandler? Live => UIButtonHandler.Live;

    public static bool IsPurchasePanelOpen => Live?.isPurchaseItemPanelOpen ?? false;

    public static bool IsFurnitureWindowOpen => Live?.isFurnitureUpgradeWindowOpen ?? false;

    /// <summary>The level-up panels are showing (they block touches on the pet).</summary>
    public static bool IsLevelPanelShowing
    {
        get
        {
            var hud = Live;
            if (hud == null) return false;
            return Showing(hud.levelCompletedPanel) || Showing(hud.xpLevelPanel);
        }
    }

    public static GameObject? LivingRoomButtonObject => Live?.livingRoomButton;

    public static GameObject? StageRoomButtonObject => Live?.stageRoomButton;

    public static void ClearMicrophoneEnabled()
    {
        if (Live is { } hud) hud.isMicrophoneEnabled = false;
    }

    /// <summary>Shows the microphone button's "on" or "off" face.</summary>
    public static void ShowMicrophone(bool on)
    {
        var hud = Live;
        if (hud == null) return;
        var sprite = on ? hud.spriteMicrophoneEnabled : hud.spriteMicrophoneDisabled;
        var button = hud.microphoneButton;
        var image = button.Alive() ? button.GetComponent<Image>() : null;
        if (image != null && sprite != null) image.Sprite = sprite;
    }

    /// <summary>The HUD's message box; without a HUD the text goes to the log.</summary>
    public static void Message(string itemName, bool yesNo, string optionalMessage)
    {
        if (Live is { } hud) hud.ShowItemPurchasePanel(itemName, yesNo, optionalMessage);
        else Log.Info($"Message box (no HUD in this scene): {(yesNo ? itemName : optionalMessage)}");
    }

    private static bool Showing(GameObject? panel) => panel.Alive() && panel.ActiveInHierarchy;
}
