/*
 * Runs one sequence from Start that waits, probes and logs the result, and ends at the first
 * success.
 */
using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>Logs whether the device is online, probing every few seconds until it is.</summary>
public class InternetChecker : Behaviour
{
    protected override void Start() => StartSequence(Check());

    private IEnumerator Check()
    {
        while (true)
        {
            Log.Info("Started Coroutine and waiting");
            // The wait comes before the probe, so even the first result takes at least 7.5 s.
            yield return new WaitSeconds(AdvertisementManager.ProbeInterval);
            Log.Info("Will now check for internet");
            // Reset on each pass; without a probe service it stays false and the loop goes on.
            bool online = false;
            if (GameObject.Runtime.GetService<IWebProbe>() != null)
            {
                var settings = AdSettings.Current;
                var request = WebProbe.Begin(settings.ProbeUrl, settings.ProbeTimeoutSeconds);
                yield return request;
                online = request.Succeeded;
            }
            Log.Info("Internet is " + (online ? "True" : "False"));
            if (online) yield break;
        }
    }
}
