namespace Oralie.Engine;

/// <summary>
/// The on-screen keyboard: opened with a text, it takes typed characters until the player
/// confirms (Return) or dismisses it (Escape, the back key). One entry is open at a time.
/// </summary>
public sealed class TextEntry
{
    private string _text;

    internal TextEntry(string text, int characterLimit)
    {
        CharacterLimit = Math.Max(0, characterLimit);
        _text = Limit(text ?? "");
    }

    /// <summary>The text so far; code may change it while the entry is open.</summary>
    public string Text
    {
        get => _text;
        set => _text = Limit(value ?? "");
    }

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; }

    public TextEntryStatus Status { get; internal set; } = TextEntryStatus.Visible;

    public bool IsOpen => Status == TextEntryStatus.Visible;
    public bool IsDone => Status == TextEntryStatus.Done;
    public bool WasCanceled => Status == TextEntryStatus.Canceled;

    /// <summary>Opens an entry on the running runtime's input (a closed stand-in without one).</summary>
    public static TextEntry Open(string text = "", int characterLimit = 0)
    {
        if (Runtime.Current is { } runtime) return InputState.Of(runtime).OpenTextEntry(text, characterLimit);
        return new TextEntry(text, characterLimit) { Status = TextEntryStatus.LostFocus };
    }

    /// <summary>Closes the entry without confirming it.</summary>
    public void Close()
    {
        if (IsOpen) Status = TextEntryStatus.LostFocus;
    }

    internal void Append(char c)
    {
        if (CharacterLimit > 0 && _text.Length >= CharacterLimit) return;
        _text += c;
    }

    internal void Backspace()
    {
        if (_text.Length > 0) _text = _text[..^1];
    }

    private string Limit(string s) => CharacterLimit > 0 && s.Length > CharacterLimit ? s[..CharacterLimit] : s;
}
