namespace Oralie.Engine;

/// <summary>Static view of the running app's <see cref="IWebProbe"/>.</summary>
public static class WebProbe
{
    /// <summary>Starts a GET; yield the request from a sequence to wait for its end.</summary>
    public static WebProbeRequest Begin(string url, float timeoutSeconds = WebProbeRequest.DefaultTimeoutSeconds) =>
        DeviceServiceLookup.Require<IWebProbe>().Begin(url, timeoutSeconds);
}
