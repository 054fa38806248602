namespace Oralie.Engine;

/// <summary>Records the paths it was asked to write; <see cref="Fail"/> makes every capture fail.</summary>
public sealed class FakeScreenCapture : IScreenCapture
{
    public List<string> Captured { get; } = new();
    public bool Fail { get; set; }

    public bool Capture(string pngPath)
    {
        if (Fail) return false;
        Captured.Add(pngPath);
        return true;
    }
}
