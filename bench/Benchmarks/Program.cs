using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Benchmarks -- --filter '*Frame*' [--job short]
// dotnet run -c Release --project bench/Benchmarks -- --imagemagick   (coloring book figures against ImageMagick)
if (args.Contains("--imagemagick")) return Oralie.Benchmarks.Coloring.ColoringFigures.Run();
BenchmarkSwitcher.FromAssembly(typeof(Oralie.Benchmarks.BenchmarkMarker).Assembly).Run(args);
return 0;
