namespace Oralie.Game.Minigames.Fifth;

/// <summary>How one play scene runs: track speed, the spacing of obstacles, how often a bar comes, and the score multiplier.</summary>
public sealed record FifthDifficulty(string Scene, float Speed, float MinGap, float MaxGap, float BarChance, float Multiplier)
{
    public const float PointsPerSecond = 5f;
    public const int PointsPerStar = 25;

    public static readonly FifthDifficulty Easy = new(MiniGame5_Scenes.MINI_GAME_5_EASY_SCENE, 6f, 7f, 10f, 0f, 1f);
    public static readonly FifthDifficulty Normal = new(MiniGame5_Scenes.MINI_GAME_5_NORMAL_SCENE, 7.5f, 6f, 9f, 0f, 1.25f);
    public static readonly FifthDifficulty Hard = new(MiniGame5_Scenes.MINI_GAME_5_HARD_SCENE, 9f, 5.5f, 8f, 0.3f, 1.5f);
    public static readonly FifthDifficulty Expert = new(MiniGame5_Scenes.MINI_GAME_5_EXPERT_SCENE, 11f, 5f, 7f, 0.4f, 2f);

    public static readonly FifthDifficulty[] All = [Easy, Normal, Hard, Expert];

    /// <summary>5 a second times the multiplier, plus 25 a star.</summary>
    public int ScoreFor(float seconds, int stars) => (int)(seconds * PointsPerSecond * Multiplier) + stars * PointsPerStar;
}
