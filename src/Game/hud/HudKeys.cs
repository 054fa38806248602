namespace Oralie.Game.Hud;

/// <summary>Preference keys the HUD saves besides the shared ones.</summary>
public static class HudKeys
{
    /// <summary>Int key: the last level whose level-up reward was paid, so a level reached just before a room change is still celebrated.</summary>
    public const string LAST_CELEBRATED_LEVEL = "LastCelebratedLevel";
}
