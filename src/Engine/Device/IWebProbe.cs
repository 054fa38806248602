namespace Oralie.Engine;

/// <summary>A web GET with a time-out, used as a connectivity probe from frame-driven code.</summary>
public interface IWebProbe
{
    /// <summary>Starts the GET and returns at once; the request is polled for its end.</summary>
    WebProbeRequest Begin(string url, float timeoutSeconds = WebProbeRequest.DefaultTimeoutSeconds);
}
