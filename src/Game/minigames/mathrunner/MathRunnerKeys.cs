using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The math runner's saved keys, its top ten and the helpers its screens share.</summary>
public static class MathRunnerKeys
{
    public const string IsSoundMuted = "IsSoundMuted";
    public const string Score = "Score";

    /// <summary>Ties go above the older equal score, and with an empty table even 0 enters.</summary>
    public static readonly ArcadeTopTen TopTen = new("MiniGame3_High_Score", "MiniGame3_User_Name", tiesAbove: true, zeroEnters: true);

    public static bool Muted => Prefs.GetInt(IsSoundMuted, 0) == 1;

    /// <summary>Every screen of this game is landscape and keeps the screen awake.</summary>
    public static void Landscape()
    {
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        if (Runtime.Current?.GetService<ApplicationService>() is { } app) app.ScreenSleepTimeout = SleepTimeout.NeverSleep;
    }

    /// <summary>A source that does not play on creation.</summary>
    public static AudioSource Source(GameObject owner, AudioClip? clip)
        => owner.AddComponent<AudioSource>(s => { s.Clip = clip; s.PlayOnAwake = false; });
}
