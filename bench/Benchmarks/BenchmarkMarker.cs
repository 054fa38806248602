namespace Oralie.Benchmarks;

/// <summary>Anchors the assembly for the benchmark switcher.</summary>
public sealed class BenchmarkMarker;
