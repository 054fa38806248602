namespace Oralie.Engine;

public enum TextEntryStatus
{
    /// <summary>Open and taking typed text.</summary>
    Visible,
    /// <summary>The player confirmed the text.</summary>
    Done,
    /// <summary>The player dismissed the entry (back key).</summary>
    Canceled,
    /// <summary>Closed by code or replaced by another entry.</summary>
    LostFocus,
}
