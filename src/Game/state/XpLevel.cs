using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;

namespace Oralie.Game.State;

/// <summary>
/// The experience counter. The saved "XpLevel" holds points, not levels: a level per 100 points up
/// to 60, the bar shows the share of the current level. Created once at start-up, kept across loads.
/// </summary>
public class XpLevel : Behaviour
{
    public const int PointsPerLevel = 100;

    public static XpLevel? instance;

    public static XpLevel? Live => instance.Alive() && instance.GameObject.Alive() ? instance : null;

    /// <summary>The points as last read or written here.</summary>
    public int xpValue;

    /// <summary>The level just before the last increase; the HUD compares it with the new level.</summary>
    public int xpLevel;

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        instance = this;
        xpValue = Prefs.GetInt(Constants.XP_LEVEL);
        if (xpValue > Constants.MAX_XP_LEVEL)
        {
            // A damaged save: past the cap no level exists.
            xpValue = Constants.MAX_XP_LEVEL;
            Prefs.SetInt(Constants.XP_LEVEL, xpValue);
        }
    }

    /// <summary>Adds points, capped at the maximum (the sum never wraps), and lets a live HUD animate its bar.</summary>
    public void IncreaseXpValue(int _increaseValue)
    {
        xpLevel = GetXpLevel();
        long sum = (long)Prefs.GetInt(Constants.XP_LEVEL) + _increaseValue;
        xpValue = (int)Math.Clamp(sum, int.MinValue, Constants.MAX_XP_LEVEL);
        Prefs.SetInt(Constants.XP_LEVEL, xpValue);
        UIButtonHandler.Live?.RefreshXp();
    }

    /// <summary>The current level, from the saved points.</summary>
    public int GetXpLevel() => LevelOf(Prefs.GetInt(Constants.XP_LEVEL));

    /// <summary>Fill of the experience bar: the share of the current level already earned, 0 to 0.99.</summary>
    public float GetXpValue() => BarFillOf(Prefs.GetInt(Constants.XP_LEVEL));

    public static int LevelOf(int points) => (int)MathF.Floor(points / (float)PointsPerLevel);

    public static float BarFillOf(int points) => points % PointsPerLevel / (float)PointsPerLevel;

    /// <summary>True from the points at which the baby has grown up.</summary>
    public static bool IsAdult(int points) => points >= Constants.GROWNUP_LEVEL_THRESHOLD;
}
