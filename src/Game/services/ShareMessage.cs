namespace Oralie.Game.Services;

/// <summary>What the share button sends: the game's name as the subject and its store link as the text.</summary>
public static class ShareMessage
{
    /// <summary>The subject and text; the text is empty for a store without links.</summary>
    public static (string Subject, string Text) For(RateMe.SelectStore store, string productName, string bundleIdentifier, StoreSettings? settings = null) =>
        (productName, StoreLinks.Rate(store, bundleIdentifier, settings) ?? "");
}
