using Oralie.Engine;

namespace Oralie.Game.Hud;

public partial class UIButtonHandler
{
    /// <summary>The free-coins offer's No button (the ad manager may rebind it); the back key presses it.</summary>
    public Button? freeCoinsNoButton;

    /// <summary>
    /// The back key closes the topmost open panel just as its own close button would, and does
    /// nothing when none is open. True when it closed one.
    /// </summary>
    public bool OnBackKey()
    {
        if (isPurchaseItemPanelOpen)
        {
            // the box shows either OK or No, each bound to the call that opened it
            var close = Shown(purchaseItemPanelOkButton) ? purchaseItemPanelOkButton : purchaseItemPanelNoButton;
            if (close?.GetComponent<Button>() is { } button) button.Click();
            else OnButton_PurchaseItemOK();
            return true;
        }
        if (Shown(panelCoinsReward))
        {
            OnButton_CloseCoinsReward();
            return true;
        }
        if (Shown(levelCompletedPanel))
        {
            OnButton_CloseCompleteXpLevel();
            return true;
        }
        if (advertisementPanel?.GetComponent<PanelMotion>() is { IsShown: true })
        {
            if (freeCoinsNoButton != null) freeCoinsNoButton.Click();
            else SetTrigger(advertisementPanel, CloseTrigger);
            return true;
        }
        if (isExitPanelOpen)
        {
            OnButton_ExitNo();
            return true;
        }
        if (isInfoPanelOpen)
        {
            OnButton_Info();
            return true;
        }
        if (isSettingsOpen)
        {
            OnButton_Settings();
            return true;
        }
        if (isPotionCabinetOpen)
        {
            OnButton_PotionCabinet();
            return true;
        }
        if (isFurnitureUpgradeWindowOpen)
        {
            // A window whose own close button is locked (the tutorial holds it) stays open.
            if (FurnitureWindowCloseLocked()) return true;
            OnButton_FurnitureUpgrade();
            return true;
        }
        return false;
    }

    private bool FurnitureWindowCloseLocked()
    {
        if (furnitureUpgradeWindowPanel == null) return false;
        foreach (var button in furnitureUpgradeWindowPanel.GetComponentsInChildren<Button>())
            if (button.GameObject.Name.EndsWith("CloseButton", StringComparison.Ordinal)) return !button.IsInteractable();
        return false;
    }

    private static bool Shown(GameObject? go) => go != null && go.ActiveInHierarchy;
}
