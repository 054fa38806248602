using Oralie.Engine.Preferences;

namespace Oralie.Game.Minigames.Fifth;

/// <summary>The fifth game's saved keys and its top ten.</summary>
public static class FifthKeys
{
    public const string Score = "score";
    public const string NumberOfDeaths = "MiniGame5_NumberOfDeaths";
    public const string MutedSound = "Muted_Sound";
    public const string MutedMusic = "Muted_Music";

    /// <summary>Ties go below the older equal score, and 0 never enters.</summary>
    public static readonly ArcadeTopTen TopTen = new("MiniGame5_High_Score", "MiniGame5_User_Name", tiesAbove: false, zeroEnters: false);

    public static bool SoundMuted => Prefs.GetInt(MutedSound, 0) == 1;
    public static bool MusicMuted => Prefs.GetInt(MutedMusic, 0) == 1;
}
