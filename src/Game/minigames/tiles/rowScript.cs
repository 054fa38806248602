using Oralie.Engine;

#pragma warning disable CS8981 // the lower-case type names are the ones other parts call
namespace Oralie.Game.Minigames.Tiles;

/// <summary>One row of the board: four tiles, at most one of them lit.</summary>
public class rowScript : Behaviour
{
    public SpriteRenderer?[] tiles = new SpriteRenderer?[4];
    /// <summary>1-based column of the lit tile, 0 when none.</summary>
    public int active;
    public int tilerandom;
    public bool staticTile;
    public Color onColor = Color.FromBytes(255, 255, 255, 255);
    public Color offColor = Color.FromBytes(100, 100, 100, 255);

    /// <summary>Every tile unlit.</summary>
    public void ResetRow()
    {
        foreach (var tile in tiles)
            if (tile != null) tile.Color = offColor;
        active = 0;
    }

    /// <summary>Picks a column and lights it, unless the row is static.</summary>
    public void ActivateRandom()
    {
        tilerandom = Chance.RangeExclusive(0, tiles.Length);
        if (staticTile) return;
        if (tiles[tilerandom] is { } tile) tile.Color = onColor;
        active = tilerandom + 1;
    }

    /// <summary>The tapped tile goes dark.</summary>
    public void Hit()
    {
        if (active > 0 && tiles[active - 1] is { } tile) tile.Color = offColor;
        active = 0;
    }

    public float LocalY => Transform.LocalPosition.Y;
}
