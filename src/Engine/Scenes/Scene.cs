namespace Oralie.Engine;

/// <summary>A loaded scene: its name and its place in the build list (-1 when not listed).</summary>
public sealed record Scene(string Name, int BuildIndex);
