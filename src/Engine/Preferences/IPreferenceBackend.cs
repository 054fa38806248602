namespace Oralie.Engine.Preferences;

/// <summary>
/// Where preferences persist. The store keeps every value in memory and hands the backend
/// only the keys that changed since the last flush.
/// </summary>
public interface IPreferenceBackend : IDisposable
{
    /// <summary>Every saved entry. Called once when the store opens.</summary>
    IReadOnlyDictionary<string, PreferenceValue> LoadAll();

    /// <summary>
    /// Writes one batch atomically. With <paramref name="clearFirst"/> every saved key is dropped
    /// before the changes apply. A null value deletes its key.
    /// Returns false when the write could not be made (the store then keeps the batch for later).
    /// </summary>
    /// The backend says why in the log, once per outage.
    bool Write(IReadOnlyList<KeyValuePair<string, PreferenceValue?>> changes, bool clearFirst);

    /// <summary>
    /// False when nothing written this session outlives it (a read-only store, no data folder):
    /// the game then tells the player once.
    /// </summary>
    bool CanSave => true;
}
