namespace Oralie.Game.Minigames.Shooter;

/// <summary>Tags of the shooter's other sprites (bugs and bullets have theirs on the game loop).</summary>
public static class ShooterTags
{
    public const string EnemyShot = "EnemyShot";
    public const string HealthPack = "HealthPack";
}
