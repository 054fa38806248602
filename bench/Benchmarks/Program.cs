using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Benchmarks -- --filter '*Frame*' [--job short]
BenchmarkSwitcher.FromAssembly(typeof(Oralie.Benchmarks.BenchmarkMarker).Assembly).Run(args);
