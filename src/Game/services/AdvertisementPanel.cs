using Oralie.Engine;
using Oralie.Game.Hud;

namespace Oralie.Game.Services;

/// <summary>The free-coins offer: Yes plays the free-coins video, both buttons close the panel.</summary>
public class AdvertisementPanel : Behaviour
{
    public void OnButton_Yes()
    {
        if (AdvertisementManager.Live is { } manager) manager.ShowFreeCoinsRewardVideo();
        else UIButtonHandler.Live?.ShowItemPurchasePanel("", false, UIButtonHandler.NoAdsMessage);
        OnButton_No();
    }

    public void OnButton_No() => GameObject.GetComponent<Animator>()?.SetTrigger(UIButtonHandler.CloseTrigger);
}
