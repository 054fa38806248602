namespace Oralie.Engine;

/// <summary>
/// A web probe that answers from a script: each request takes the next scripted outcome, or
/// <see cref="DefaultOutcome"/> when the script is empty. Answers arrive on a later frame; a
/// time-out arrives when the runtime's real time has passed the request's time-out.
/// </summary>
public sealed class FakeWebProbe : IWebProbe, IDeviceTick
{
    private readonly Runtime _runtime;
    private readonly Queue<ProbeOutcome> _script = new();
    private readonly List<(WebProbeRequest Request, ProbeOutcome Outcome, int Frame, double StartedAt)> _pending = new();

    public FakeWebProbe(Runtime runtime) { _runtime = runtime; }

    public ProbeOutcome DefaultOutcome { get; set; } = ProbeOutcome.Success;
    public string FailureError { get; set; } = "Cannot resolve destination host";
    /// <summary>Every address asked for, in order.</summary>
    public List<string> Requested { get; } = new();
    public int PendingCount => _pending.Count;

    /// <summary>Queues the outcomes of the next requests.</summary>
    public void Script(params ProbeOutcome[] outcomes)
    {
        foreach (var outcome in outcomes) _script.Enqueue(outcome);
    }

    public WebProbeRequest Begin(string url, float timeoutSeconds = WebProbeRequest.DefaultTimeoutSeconds)
    {
        Requested.Add(url);
        if (!UrlPolicy.TryAccept(url, out var accepted, out var reason))
        {
            Log.Warn($"Refused to fetch {UrlPolicy.Describe(url)}: {reason}.");
            return WebProbeRequest.Refused(url, timeoutSeconds, reason);
        }
        var request = new WebProbeRequest(accepted, timeoutSeconds);
        var outcome = _script.Count > 0 ? _script.Dequeue() : DefaultOutcome;
        _pending.Add((request, outcome, _runtime.Time.FrameCount, _runtime.Time.RealTimeExact));
        return request;
    }

    void IDeviceTick.Tick(Runtime runtime)
    {
        if (_pending.Count == 0) return;
        int frame = runtime.Time.FrameCount;
        double now = runtime.Time.RealTimeExact;
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var (request, outcome, started, startedAt) = _pending[i];
            bool answered;
            switch (outcome)
            {
                case ProbeOutcome.Success:
                    answered = frame > started;
                    if (answered) request.Succeed(200);
                    break;
                case ProbeOutcome.Failure:
                    answered = frame > started;
                    if (answered) request.Fail(FailureError);
                    break;
                default:
                    answered = now - startedAt >= request.TimeoutSeconds - 1e-6;
                    if (answered) request.Fail($"No answer within {request.TimeoutSeconds:0.###} s.", timedOut: true);
                    break;
            }
            if (answered) _pending.RemoveAt(i);
        }
    }
}
