namespace Oralie.Game.Hud;

/// <summary>
/// The store the app's links lead to, kept app-wide: every room HUD writes its setting here when
/// it starts, so scenes without a HUD (the mini-games launcher) read it without touching a HUD of
/// an unloaded scene.
/// </summary>
public static class StoreChoice
{
    public static SelectStore Current { get; set; } = SelectStore.Google_Play;
}
