namespace Oralie.Engine;

/// <summary>Records the addresses it was given; <see cref="Fail"/> makes it behave like a missing opener.</summary>
public sealed class FakeUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();
    public bool Fail { get; set; }

    public bool Open(string url)
    {
        if (Fail) { Log.Warn($"Cannot open {UrlPolicy.Describe(url)}: no opener."); return false; }
        Opened.Add(url);
        return true;
    }
}
