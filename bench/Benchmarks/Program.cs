using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Benchmarks -- --filter '*Frame*' [--job short]
// dotnet run -c Release --project bench/Benchmarks -- --scene-changes   (a timed launch and room tour)
// dotnet run -c Release --project bench/Benchmarks -- --brushing-close   (the tooth brushing's load and close)
// dotnet run -c Release --project bench/Benchmarks -- --wardrobe-load [--from-room]   (the wardrobe's load, cold and warm)
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Scenes.WardrobeLoadHarness.Option) return Oralie.Benchmarks.Scenes.WardrobeLoadHarness.Run(args.Contains(Oralie.Benchmarks.Scenes.WardrobeLoadHarness.FromRoom));
// dotnet run -c Release --project bench/Benchmarks -- --growing-up   (growing-up frames at the star cap)
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Scenes.GrowingUpFrameHarness.Option) return Oralie.Benchmarks.Scenes.GrowingUpFrameHarness.Run();
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Scenes.BrushingCloseHarness.Option) return Oralie.Benchmarks.Scenes.BrushingCloseHarness.Run();
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Scenes.SceneChangeHarness.Option) return Oralie.Benchmarks.Scenes.SceneChangeHarness.Run();
// dotnet run -c Release --project bench/Benchmarks -- --food-shop [pictures]   (the food shop's load, or its pictures' first drawings)
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Scenes.FoodShopHarness.Option) return Oralie.Benchmarks.Scenes.FoodShopHarness.Run(args);
// dotnet run -c Release --project bench/Benchmarks -- --kitchen-drag   (kitchen frames while a food is dragged to the mouth)
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Scenes.KitchenDragHarness.Option) return Oralie.Benchmarks.Scenes.KitchenDragHarness.Run();
// dotnet run -c Release --project bench/Benchmarks -- --clothes-first-draw   (the first drawing of every clothing picture)
if (args.Length > 0 && args[0] == Oralie.Benchmarks.Pet.ClothesFirstDrawHarness.Option) return Oralie.Benchmarks.Pet.ClothesFirstDrawHarness.Run();
// dotnet run -c Release --project bench/Benchmarks -- --imagemagick   (coloring book figures against ImageMagick)
if (args.Contains("--imagemagick")) return Oralie.Benchmarks.Coloring.ColoringFigures.Run();
BenchmarkSwitcher.FromAssembly(typeof(Oralie.Benchmarks.BenchmarkMarker).Assembly).Run(args);
return 0;
