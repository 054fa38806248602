namespace Oralie.Game.Startup;

/// <summary>Names of the start-up route that the shared table does not hold.</summary>
public static class StartupScenes
{
    /// <summary>Build position 1: sends a launch on to the cradle, the bedroom or the living room.</summary>
    public const string StartRouter = "StartRouter";
}
