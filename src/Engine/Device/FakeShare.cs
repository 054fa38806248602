namespace Oralie.Engine;

/// <summary>Records shared texts; <see cref="Fail"/> makes every share report failure.</summary>
public sealed class FakeShare : IShareService
{
    public List<(string Subject, string Text)> Shared { get; } = new();
    public bool Fail { get; set; }

    public bool ShareText(string subject, string text)
    {
        if (Fail) { Log.Info("Nothing was shared."); return false; }
        Shared.Add((subject, text));
        return true;
    }
}
