/*
 * Turns an address into a WebProbeRequest that a background task completes. Begin checks the
 * address with UrlPolicy and starts FetchAsync, which reports success, an HTTP error, a time-out
 * or another failure on that request. One cancellation source, shared by all fetches, lets Dispose
 * stop them.
 */
namespace Oralie.Engine;

/// <summary>
/// Runs each GET on a background task with HttpClient. The game code never waits on it: it polls
/// the request on the main thread. Shutdown cancels what is still running.
/// </summary>
public sealed class DesktopWebProbe : IWebProbe, IDisposable
{
    private readonly HttpClient _client;
    private readonly CancellationTokenSource _shutdown = new();
    private bool _disposed;

    public DesktopWebProbe()
        : this(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
    {
    }

    internal DesktopWebProbe(HttpMessageHandler handler)
    {
        // The client's own time-out is off because each fetch sets its limit from its request;
        // otherwise the default would cut off longer ones.
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        _client.DefaultRequestHeaders.UserAgent.ParseAdd("PlayfulOralie/1.0");
    }

    public WebProbeRequest Begin(string url, float timeoutSeconds = WebProbeRequest.DefaultTimeoutSeconds)
    {
        if (!UrlPolicy.TryAccept(url, out var accepted, out var reason))
        {
            Log.Warn($"Refused to fetch {UrlPolicy.Describe(url)}: {reason}.");
            return WebProbeRequest.Refused(url, timeoutSeconds, reason);
        }
        var request = new WebProbeRequest(accepted, timeoutSeconds);
        if (_disposed) { request.Fail("The web probe has shut down."); return request; }
        // The task is not awaited, so FetchAsync must catch its own exceptions and put them on the
        // request.
        _ = Task.Run(() => FetchAsync(request));
        return request;
    }

    private async Task FetchAsync(WebProbeRequest request)
    {
        try
        {
            // The linked token fires on shutdown or when this request's time runs out, whichever
            // comes first.
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(_shutdown.Token);
            limit.CancelAfter(TimeSpan.FromSeconds(request.TimeoutSeconds));
            try
            {
                // Returns once the headers arrive; only the status matters, so the body is not
                // waited for.
                using var response = await _client.GetAsync(request.Url, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
                int status = (int)response.StatusCode;
                if (response.IsSuccessStatusCode) request.Succeed(status);
                else request.Fail($"HTTP {status} {response.ReasonPhrase}".TrimEnd(), status);
            }
            catch (OperationCanceledException) when (!_shutdown.IsCancellationRequested)
            {
                // Only the time limit leads here; a cancellation by shutdown fails the filter and
                // goes to the outer catch.
                request.Fail($"No answer within {request.TimeoutSeconds:0.###} s.", timedOut: true);
            }
        }
        catch (Exception e)
        {
            // Unreachable host, refused connection, DNS failure, shutdown: all just "offline".
            request.Fail(e.Message);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        // Set first so that Begin refuses new work, then running fetches are cancelled before the
        // client goes.
        _disposed = true;
        _shutdown.Cancel();
        _client.Dispose();
        _shutdown.Dispose();
    }
}
