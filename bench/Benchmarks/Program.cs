using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Benchmarks -- --filter '*Frame*' [--job short]
// dotnet run -c Release --project bench/Benchmarks -- --scene-changes   (a timed launch and room tour)
// dotnet run -c Release --project bench/Benchmarks -- --brushing-close   (the tooth brushing's load and close)
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Scenes.BrushingCloseHarness.Option) return Oralie.Benchmarks.Scenes.BrushingCloseHarness.Run();
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Scenes.SceneChangeHarness.Option) return Oralie.Benchmarks.Scenes.SceneChangeHarness.Run();
// dotnet run -c Release --project bench/Benchmarks -- --clothes-first-draw   (the first drawing of every clothing picture)
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Pet.ClothesFirstDrawHarness.Option) return Oralie.Benchmarks.Pet.ClothesFirstDrawHarness.Run();
// dotnet run -c Release --project bench/Benchmarks -- --imagemagick   (coloring book figures against ImageMagick)
if (args.Contains("--imagemagick")) return Oralie.Benchmarks.Coloring.ColoringFigures.Run();
BenchmarkSwitcher.FromAssembly(typeof(Oralie.Benchmarks.BenchmarkMarker).Assembly).Run(args);
return 0;
