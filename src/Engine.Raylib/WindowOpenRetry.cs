namespace Oralie.Engine.Raylib;

/// <summary>
/// Tries to get a display for the window a few times, with growing pauses between tries, as long
/// as each failure is one that can pass. The pause is given in, so tests need no clock.
/// </summary>
public sealed class WindowOpenRetry
{
    /// <summary>Six tries within about three seconds.</summary>
    public static readonly IReadOnlyList<TimeSpan> DefaultPauses =
        [TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(200), TimeSpan.FromMilliseconds(400), TimeSpan.FromMilliseconds(800), TimeSpan.FromMilliseconds(1500)];

    private readonly IReadOnlyList<TimeSpan> _pauses;
    private readonly Action<TimeSpan> _pause;

    public WindowOpenRetry(IReadOnlyList<TimeSpan> pauses, Action<TimeSpan> pause)
    {
        _pauses = pauses;
        _pause = pause;
    }

    /// <summary>Tries made by the last <see cref="Run"/>.</summary>
    public int Tries { get; private set; }

    /// <summary>The first ready or lasting outcome, or the last failure once the pauses ran out.</summary>
    public WindowAttempt Run(Func<WindowAttempt> attempt)
    {
        Tries = 0;
        while (true)
        {
            var outcome = attempt();
            Tries++;
            if (outcome.Kind != WindowAttemptKind.TryAgain || Tries > _pauses.Count) return outcome;
            _pause(_pauses[Tries - 1]);
        }
    }
}
