namespace Oralie.Game.Hud;

/// <summary>The sound library's clips the HUD plays.</summary>
public enum HudClip
{
    ButtonClick,
    LevelUpTransition,
    UnlockItem,
    Happines,
}
