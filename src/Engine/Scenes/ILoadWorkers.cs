namespace Oralie.Engine;

/// <summary>
/// Where an asynchronous scene load runs its preparation jobs (drawing art, making sounds).
/// The game runs them on worker threads; tests run them inline or by hand so loads stay deterministic.
/// </summary>
public interface ILoadWorkers
{
    /// <summary>Runs <paramref name="job"/> now or later, on any thread. Jobs never throw.</summary>
    void Start(Action job);
}
