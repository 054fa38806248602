namespace Oralie.Game.State;

/// <summary>
/// Preference keys the game saves under, exact and by pattern. A food's name is the key of its
/// owned count, so a food named like one of these would overwrite that value.
/// </summary>
public static class ReservedPreferenceKeys
{
    private static readonly string[] MeterKeys =
    [
        Constants.LIVINGROOM_ENERGY, Constants.KITCHENROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY,
        Constants.GYMROOM_ENERGY, Constants.PLAYGROUNDROOM_ENERGY, Constants.STAGEROOM_ENERGY,
    ];

    private static readonly HashSet<string> ExactKeys = new(StringComparer.Ordinal)
    {
        Constants.SOUND, Constants.MUSIC, Constants.XP_LEVEL, Constants.COINS, Constants.IS_SLEEPING,
        Constants.LAST_LOAD_SCENE, Constants.FIRST_START, Constants.ENTERED_TOILET, Constants.SKIN_NUMBER,
        Constants.JUSTGROWNUP, Constants.STARTWITHTRANSITION, Constants.PREVIOUS_LOADED_SCENE, Constants.NUMBER_OF_SPINS,
        Oralie.Game.Hud.HudKeys.LAST_CELEBRATED_LEVEL,
        // Gift box, toilet hint, coloring book volumes, developer screenshots.
        "firsttimeevergift", "destroyedFinger", "backgroundVol", "sfxVol", "StartNumberzaScreenshotove",
        // Interstitial counters of the arcade games.
        "prefsadcounter1minigame", "prefsadcounter2minigame", "prefsadcounter3minigame",
        "prefsadcounter4minigame", "prefsadcounter5minigame",
        // Scores and switches of the arcade games.
        "first", "second", "third", "highScore", "DeathCounter", "Sound2", "Score", "IsSoundMuted",
        "bestScore", "SoundOn", "score", "MiniGame5_NumberOfDeaths", "Muted_Sound", "Muted_Music",
    };

    // Top-ten tables: the rank in decimal directly followed by one of these.
    private static readonly string[] RankedSuffixes =
        ["MiniGame3_High_Score", "MiniGame3_User_Name", "MiniGame5_High_Score", "MiniGame5_User_Name"];

    private const string TimeSuffix = "_Time";
    private const string OwnershipSuffix = "unlocked";
    private const string ChoiceSuffix = "_main";

    /// <summary>Why <paramref name="key"/> is taken, or null when the game saves nothing under it.</summary>
    public static string? ReasonReserved(string key)
    {
        if (ExactKeys.Contains(key) || Array.IndexOf(MeterKeys, key) >= 0)
            return "is a saved game key";
        foreach (string meter in MeterKeys)
        {
            if (key == meter + TimeSuffix)
                return "is the time stamp key of a need meter";
        }
        if (IsPrefixThenNumber(key, Constants.PUZZLE_SOLVED) || IsPrefixThenNumber(key, Constants.PUZZLE_UNLOCKED))
            return "is a puzzle key";
        foreach (string suffix in RankedSuffixes)
        {
            if (key.Length > suffix.Length && key.EndsWith(suffix, StringComparison.Ordinal)
                && IsDigits(key.AsSpan(0, key.Length - suffix.Length)))
                return "is a top-ten key";
        }
        if (key.EndsWith(OwnershipSuffix, StringComparison.Ordinal))
            return "ends like an ownership flag (\"" + OwnershipSuffix + "\")";
        if (key.EndsWith(ChoiceSuffix, StringComparison.Ordinal))
            return "ends like a furniture or wardrobe choice key (\"" + ChoiceSuffix + "\")";
        return null;
    }

    private static bool IsPrefixThenNumber(string key, string prefix) =>
        key.Length > prefix.Length && key.StartsWith(prefix, StringComparison.Ordinal)
        && IsDigits(key.AsSpan(prefix.Length));

    private static bool IsDigits(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return false;
        foreach (char c in text)
        {
            if (c is < '0' or > '9') return false;
        }
        return true;
    }
}
