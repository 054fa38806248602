using Oralie.Engine.Preferences;

namespace Oralie.Game.Minigames;

/// <summary>
/// A saved top-ten table: entry i (1 is the best) under i + the score key and i + the name key.
/// Games differ in two rules: whether a tie goes above the older equal score, and whether 0 enters.
/// </summary>
public sealed class ArcadeTopTen
{
    public const int Size = 10;

    public ArcadeTopTen(string scoreKey, string nameKey, bool tiesAbove, bool zeroEnters)
    {
        ScoreKey = scoreKey;
        NameKey = nameKey;
        TiesAbove = tiesAbove;
        ZeroEnters = zeroEnters;
    }

    public string ScoreKey { get; }
    public string NameKey { get; }
    public bool TiesAbove { get; }
    public bool ZeroEnters { get; }

    public string ScoreKeyOf(int place) => place + ScoreKey;
    public string NameKeyOf(int place) => place + NameKey;

    public int ScoreAt(int place) => Prefs.GetInt(ScoreKeyOf(place), 0);
    public string NameAt(int place) => Prefs.GetString(NameKeyOf(place), "");

    /// <summary>Puts the score in its place (lower ones move down, the tenth drops out); the place, or 0 when it stays out.</summary>
    public int Add(int score, string name)
    {
        if (score <= 0 && !ZeroEnters) return 0;
        for (int i = 1; i <= Size; i++)
        {
            int stored = ScoreAt(i);
            if (TiesAbove ? score < stored : score <= stored) continue;
            for (int j = Size - 1; j >= i; j--)
            {
                Prefs.SetInt(ScoreKeyOf(j + 1), ScoreAt(j));
                Prefs.SetString(NameKeyOf(j + 1), NameAt(j));
            }
            Prefs.SetInt(ScoreKeyOf(i), score);
            Prefs.SetString(NameKeyOf(i), name);
            Prefs.Save();
            return i;
        }
        return 0;
    }
}
