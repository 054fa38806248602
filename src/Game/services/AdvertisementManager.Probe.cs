/*
 * Probes for a connection and reloads the ads when one appears after a failed first probe. Each
 * failure starts a new waiting sequence, until one succeeds; if the first probe succeeds, nothing
 * is reloaded.
 */
using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Services;

public partial class AdvertisementManager
{
    public const float ProbeInterval = 7.5f;

    private void CheckInternetConnection() => StartSequence(checkInternetConnection(online =>
    {
        if (!online) WaitForInternetConnection();
    }));

    private void WaitForInternetConnection() => StartSequence(checkInternetConnection(online =>
    {
        if (online) ReloadAdvertisements();
        else WaitForInternetConnection();
    }));

    /// <summary>One probe; the first runs at once, later ones after the interval. No answer in time is offline.</summary>
    private IEnumerator checkInternetConnection(Action<bool> action)
    {
        if (!isThisFirstTimeCheckingForInternet) yield return new WaitSeconds(ProbeInterval);
        isThisFirstTimeCheckingForInternet = false;
        // With no probe service the answer is offline, so the waiting sequence keeps asking again
        // every 7.5 s.
        if (GameObject.Runtime.GetService<IWebProbe>() == null)
        {
            action(false);
            yield break;
        }
        var settings = AdSettings.Current;
        var request = WebProbe.Begin(settings.ProbeUrl, settings.ProbeTimeoutSeconds);
        yield return request;
        action(request.Succeeded);
    }
}
