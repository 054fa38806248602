namespace Oralie.Engine;

/// <summary>
/// One web GET in flight. Poll <see cref="IsDone"/> (or yield the request from a sequence), then
/// read the result; the other properties are meaningful once it is done. The first outcome wins.
/// </summary>
public sealed class WebProbeRequest : IWaitable
{
    public const float DefaultTimeoutSeconds = 10f;

    private readonly object _gate = new();
    private readonly TaskCompletionSource _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _done;

    public WebProbeRequest(string url, float timeoutSeconds)
    {
        Url = url;
        TimeoutSeconds = NormaliseTimeout(timeoutSeconds);
    }

    public string Url { get; }
    public float TimeoutSeconds { get; }
    public bool IsDone => _done;
    /// <summary>The page answered with a success status.</summary>
    public bool Succeeded { get; private set; }
    public bool TimedOut { get; private set; }
    /// <summary>The HTTP status, 0 when no answer came.</summary>
    public int StatusCode { get; private set; }
    /// <summary>What went wrong; null while running and after success.</summary>
    public string? Error { get; private set; }

    /// <summary>Completes when the request ends (for tests of the desktop probe).</summary>
    internal Task Completion => _completion.Task;

    public static float NormaliseTimeout(float seconds) => float.IsFinite(seconds) && seconds > 0f ? seconds : DefaultTimeoutSeconds;

    internal void Succeed(int statusCode)
    {
        lock (_gate)
        {
            if (_done) return;
            Succeeded = true;
            StatusCode = statusCode;
            Finish();
        }
    }

    internal void Fail(string error, int statusCode = 0, bool timedOut = false)
    {
        lock (_gate)
        {
            if (_done) return;
            Error = error;
            StatusCode = statusCode;
            TimedOut = timedOut;
            Finish();
        }
    }

    private void Finish()
    {
        _done = true; // after the result fields, so a reader that sees it done sees the result
        _completion.TrySetResult();
    }

    /// <summary>A request that ended before it began: the address was refused.</summary>
    internal static WebProbeRequest Refused(string? url, float timeoutSeconds, string reason)
    {
        var request = new WebProbeRequest(url ?? "", timeoutSeconds);
        request.Fail($"Refused address: {reason}");
        return request;
    }
}
