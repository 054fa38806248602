/*
 * Alternates between an interstitial and a rewarded video, starting the next one after 1.5 s of
 * real time with no ad on screen.
 */
using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>Development only: puts each ad placeholder on screen in turn, with the banner under them.</summary>
public class AdPreviewCycle : Behaviour
{
    public const float Pause = 1.5f;

    private float _idle;
    private int _next;

    protected override void Update()
    {
        if (AdvertisementManager.Live is not { } manager || manager.Networks is not { } networks) return;
        manager.ShowAdMobBanner();
        if (networks.Showing != null)
        {
            _idle = 0f;
            return;
        }
        _idle += Time.UnscaledDeltaTime;
        if (_idle < Pause) return;
        // Even steps need a loaded interstitial, odd ones a video. With none ready, _next and
        // _idle stay as they are, so the check repeats each frame.
        bool shown = _next % 2 == 0 ? networks.SecondInterstitial.IsLoaded || manager.adMob_Interstitial_1?.IsLoaded == true : manager.IsRewardedVideoReady();
        if (!shown) return;
        if (_next++ % 2 == 0) manager.ShowEntranceInterstitial();
        else manager.ShowFreeCoinsRewardVideo();
        _idle = 0f;
    }
}
