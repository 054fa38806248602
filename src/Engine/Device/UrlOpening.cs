namespace Oralie.Engine;

/// <summary>
/// An address handed to the opener. The desktop's opener only learns after a while (on another
/// thread) whether anything could show it, so callers poll <see cref="Failed"/> from their frames.
/// </summary>
public sealed class UrlOpening
{
    private readonly TaskCompletionSource<bool> _result = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public UrlOpening(string url) => Url = url;

    /// <summary>The address as it was given.</summary>
    public string Url { get; }

    /// <summary>Nothing known yet.</summary>
    public bool Pending => !_result.Task.IsCompleted;

    /// <summary>Known to have reached something that shows it.</summary>
    public bool Opened => _result.Task.IsCompletedSuccessfully && _result.Task.Result;

    /// <summary>Known to have failed: refused, no opener, or the opener gave up.</summary>
    public bool Failed => _result.Task.IsCompletedSuccessfully && !_result.Task.Result;

    /// <summary>Completes once the outcome is known (for callers that may wait, such as tests).</summary>
    public Task<bool> Outcome => _result.Task;

    /// <summary>Records the outcome; the first one counts.</summary>
    public void Finish(bool opened) => _result.TrySetResult(opened);

    public static UrlOpening Done(string url, bool opened)
    {
        var opening = new UrlOpening(url);
        opening.Finish(opened);
        return opening;
    }
}
