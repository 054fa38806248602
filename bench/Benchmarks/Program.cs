using BenchmarkDotNet.Running;

namespace Oralie.Benchmarks;

public static class Program
{
    public static void Main(string[] args)
    {
        // BenchmarkDotNet rebuilds out of process only when the project file is named after the
        // assembly; this one is not, so benchmarks run in process unless told otherwise.
        if (!Array.Exists(args, static a => a.Equals("--inProcess", StringComparison.OrdinalIgnoreCase)
                                           || a.StartsWith("--runtimes", StringComparison.OrdinalIgnoreCase)))
            args = [.. args, "--inProcess"];
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
