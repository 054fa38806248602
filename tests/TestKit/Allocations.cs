namespace Oralie.Engine.Testing;

/// <summary>
/// Measures what a piece of code allocates on this thread once warm. The JIT may allocate while it
/// re-compiles hot methods in the background of the first rounds, so the smallest of a few rounds counts.
/// </summary>
public static class Allocations
{
    public static long SteadyState(Action round, int rounds = 4)
    {
        round(); // warm up
        long smallest = long.MaxValue;
        for (int i = 0; i < rounds; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            round();
            smallest = Math.Min(smallest, GC.GetAllocatedBytesForCurrentThread() - before);
            if (smallest == 0) break;
        }
        return smallest;
    }
}
