namespace Oralie.Engine;

/// <summary>Runs every preparation job at once on the calling (main) thread: a load prepares within one frame.</summary>
public sealed class InlineLoadWorkers : ILoadWorkers
{
    public void Start(Action job) => job();
}
