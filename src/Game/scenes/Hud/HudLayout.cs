namespace Oralie.Game.Scenes.Hud;

/// <summary>Measures of the HUD layout in canvas units (1080 x 1920 reference).</summary>
public static class HudLayout
{
    public const float Margin = 30f;
    public const int RoundSize = 150;
    /// <summary>Distance between the tops of two buttons in a column.</summary>
    public const float ColumnStep = 172f;
    /// <summary>Top of the button columns, below the top bar.</summary>
    public const float ColumnTop = -205f;
    /// <summary>The kitchen's right column starts below the wall clock, which hangs where the column would start.</summary>
    public const float KitchenRightColumnTop = -395f;

    public const float StripHeight = 300f;
    public const float StripButtonGap = 14f;
    public const float StripPadding = 24f;

    /// <summary>Height of one level's step along the level path.</summary>
    public const float PathStep = 200f;
    public const float PathPadding = 260f;
}
