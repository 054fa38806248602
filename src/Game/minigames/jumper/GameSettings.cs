namespace Oralie.Game.Minigames.Jumper;

/// <summary>
/// The jumper's tuning, set by the scene. A bounce rises about 7.3 units; the normal gap is at most
/// 2.2, so even three gaps across two breaking platforms stay under one bounce.
/// </summary>
public sealed class GameSettings
{
    public TileSettings normalTiles = new() { probabilityWeight = 50f, minimumHeightBetweenTiles = 0.9f, maximumHeightBetweenTiles = 2.2f };
    public TileSettings brokenTiles = new() { probabilityWeight = 10f, minimumHeightBetweenTiles = 0.6f, maximumHeightBetweenTiles = 3f };
    public TileSettings oneTimeOnlyTiles = new() { probabilityWeight = 10f, minimumHeightBetweenTiles = 0.9f, maximumHeightBetweenTiles = 3f };
    public TileSettings springTiles = new() { probabilityWeight = 6f, jumpForce = 1.5f, minimumHeightBetweenTiles = 1.2f, maximumHeightBetweenTiles = 2.2f };
    public TileSettings movingTilesHorizontal = new() { probabilityWeight = 14f, speed = 1.2f, distance = 1.2f, minimumHeightBetweenTiles = 1f, maximumHeightBetweenTiles = 2f };
    public TileSettings movingTilesVertical = new() { probabilityWeight = 10f, speed = 0.8f, distance = 0.5f, minimumHeightBetweenTiles = 1f, maximumHeightBetweenTiles = 1.8f };
    public float jumpOrangeCollect = 2f, jumpBlueCollect = 3f;
    public float itemAppearProbability = 0.08f;
    public float enemyProbability = 0.03f;

    /// <summary>The kinds in their order: normal, broken, one-time, spring, sideways, up and down.</summary>
    public TileSettings[] Kinds => [normalTiles, brokenTiles, oneTimeOnlyTiles, springTiles, movingTilesHorizontal, movingTilesVertical];

    /// <summary>The first kind whose running sum of weights reaches r.</summary>
    public int KindFor(int r)
    {
        var kinds = Kinds;
        float sum = 0f;
        for (int i = 0; i < kinds.Length; i++)
        {
            sum += kinds[i].probabilityWeight;
            if (sum >= r) return i;
        }
        return 0;
    }

    /// <summary>The gap range above a kind: breaking and one-time platforms take the normal maximum.</summary>
    public (float Min, float Max) GapFor(int kind)
    {
        var k = Kinds[kind];
        return kind is 1 or 2 ? (k.minimumHeightBetweenTiles, normalTiles.maximumHeightBetweenTiles) : (k.minimumHeightBetweenTiles, k.maximumHeightBetweenTiles);
    }
}
