namespace Oralie.Engine;

/// <summary>Records the addresses it was given; <see cref="Fail"/> makes it behave like a missing opener.</summary>
public sealed class FakeUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();
    public bool Fail { get; set; }

    /// <summary>Leaves watched openings pending, for the test to finish as a late success or failure.</summary>
    public bool Late { get; set; }

    /// <summary>The last watched opening handed out.</summary>
    public UrlOpening? LastOpening { get; private set; }

    public UrlOpening OpenWatched(string url)
    {
        if (!Late) return LastOpening = UrlOpening.Done(url, Open(url));
        Opened.Add(url);
        return LastOpening = new UrlOpening(url);
    }

    public bool Open(string url)
    {
        if (Fail) { Log.Warn($"Cannot open {UrlPolicy.Describe(url)}: no opener."); return false; }
        Opened.Add(url);
        return true;
    }
}
