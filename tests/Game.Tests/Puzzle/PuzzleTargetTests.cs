/*
 * Checks what picking a puzzle builds: the trigger boxes that pieces are dropped on, the scrambled
 * start positions of the pieces, and the manager's counts. Most tests open a puzzle through the
 * fixture and read the manager's state, while the last one works on the grid, box and tray numbers
 * alone. The board is 11 by 15 units around the origin, and the expected positions are worked out
 * from that.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Scenes;
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

public sealed class PuzzleTargetTests
{
    [Theory]
    [InlineData(1, 2, 3, 5.5f, 7.5f)]
    [InlineData(7, 6, 6, 2.5f, 2.5f)]
    public void Targets_lie_row_by_row_over_the_board_centred_on_the_origin(int n, int rows, int columns, float boxX, float boxY)
    {
        // The unlock key has to be set before the scene loads, because a locked card takes no
        // press and Pick would then open nothing.
        using var p = new PuzzleGameFixture(before: g => g.Prefs.SetInt("puzzleunlocked" + n, 1));
        p.Pick(n);
        var targets = p.Manager.positionColliders!;
        Assert.Equal(rows * columns, targets.Length);
        Assert.Equal(n, p.Manager.currentPlayingLevel);
        Assert.Equal(2f * rows * columns, p.Manager.energyToGive);
        for (int i = 1; i <= rows; i++)
            for (int j = 0; j < columns; j++)
            {
                // Targets are stored row by row from the top left, and the names count from 1. For
                // 2 rows of 3, i = 2 and j = 0 give k = 3, "position4", at x = -5.5 + 3.667 * 0.5
                // = -3.667 and y = 7.5 - 7.5 * 1.5 = -3.75. The fixture's Place relies on this
                // order when it looks up pieceNumber - 1.
                int k = (i - 1) * columns + j;
                var target = (BoxCollider2D)targets[k];
                Assert.Equal("position" + (k + 1), target.GameObject.Name);
                Assert.True(target.IsTrigger);
                Assert.Equal(new Vector2(boxX, boxY), target.Size);
                var at = target.Transform.Position;
                Assert.Equal(-5.5f + 11f / columns * (j + 0.5f), at.X, 4);
                Assert.Equal(7.5f - 15f / rows * (i - 0.5f), at.Y, 4);
                Assert.Equal(0f, at.Z);
            }
        Assert.Same(targets[^1].GameObject, p.Manager.temp);
        // the board shows this puzzle's cells and keeps its size
        Assert.Same(Oralie.Game.Content.Puzzle.PuzzleContent.Set(n).Board, p.Manager.srPuzzle!.Sprite);
        Assert.Equal(new Vector2(11f, 15f), p.Manager.srPuzzle.Bounds.Size);
    }

    [Fact]
    public void An_index_above_seven_makes_one_cell()
    {
        using var p = new PuzzleGameFixture();
        // Calls the handler directly, so the index is not bound to a card. The one cell spans the
        // whole board, which puts its centre at the origin, and no piece root is shown.
        p.Ui.OnButton_PickImage(8);
        var target = (BoxCollider2D)Assert.Single(p.Manager.positionColliders!);
        Assert.Equal("position1", target.GameObject.Name);
        Assert.Equal(new Vector2(2.5f, 2.5f), target.Size);
        Assert.Equal(Vector3.Zero, target.Transform.Position);
        Assert.Equal(1, p.Manager.numberOfPiecesLeft);
        Assert.Equal(2f, p.Manager.energyToGive);
        Assert.All(p.Ui.Puzzle, root => Assert.False(root.ActiveSelf));
    }

    [Fact]
    public void Picking_the_same_puzzle_again_builds_fresh_targets_and_scrambles_again()
    {
        using var p = new PuzzleGameFixture(seed: 21);
        p.Pick(0);
        var first = p.Manager.positionColliders!;
        p.Place(p.Pieces(0)[0]);
        p.Back();
        p.Game.Step();
        p.Pick(0);

        // The first array is kept from before the second pick, so this proves that the old boxes
        // are destroyed and not left lying under the new ones.
        Assert.All(first, old => Assert.True(old.IsDestroyed));
        Assert.Equal(4, p.Manager.positionColliders!.Length);
        Assert.Equal(4, p.Manager.numberOfPiecesLeft);
        Assert.All(p.Pieces(0), piece => Assert.False(piece.isInPosition));
        var spots = PuzzleGameScene.TraySpots(2, 2);
        // Sorting both sides by Z takes the order out, so the check is that the pieces hold the
        // same set of spots, whichever piece got which.
        Assert.Equal(spots.OrderBy(s => s.Z), p.Pieces(0).Select(x => x.Transform.Position).OrderBy(s => s.Z));
    }

    [Fact]
    public void The_scramble_is_a_seeded_permutation_of_the_built_spots()
    {
        Vector3[] Arrangement(int seed)
        {
            using var p = new PuzzleGameFixture(seed: seed, before: g => g.Prefs.SetInt("puzzleunlocked7", 1));
            p.Pick(7);
            return p.Pieces(7).Select(x => x.Transform.Position).ToArray();
        }

        var spots = PuzzleGameScene.TraySpots(6, 6);
        var a = Arrangement(3);
        Assert.Equal(spots.OrderBy(s => s.Z), a.OrderBy(s => s.Z));
        // The same seed has to repeat the exact order, another seed has to change it, and the
        // result must differ from the unscrambled spots.
        Assert.Equal(a, Arrangement(3));
        Assert.NotEqual(a, Arrangement(4));
        Assert.NotEqual(spots, a);
    }

    [Fact]
    public void The_spots_of_the_mat_lie_below_every_target_box_and_inside_the_view()
    {
        for (int n = 0; n < 8; n++)
        {
            var (rows, columns) = Oralie.Game.Puzzle.PuzzleLevels.Grid(n);
            var box = Oralie.Game.Puzzle.PuzzleLevels.BoxSize(rows * columns);
            // Bottom edge of the lowest target row: its centre less half a box. A box can be
            // taller than its cell: with 4 rows the centre is -7.5 + 1.875 = -5.625 and the box is
            // 4.5 high, so the edge is -7.875, below the board's own edge at -7.5.
            float lowestBox = -7.5f + 15f / rows / 2f - box.Y / 2f;
            float ch = 15f / rows, cw = 11f / columns;
            foreach (var spot in PuzzleGameScene.TraySpots(rows, columns))
            {
                Assert.True(spot.Y + ch / 2f < lowestBox, $"puzzle {n}: a piece on the mat reaches a target box");
                Assert.InRange(spot.X, -7.875f + cw / 2f - 0.1f, 7.875f - cw / 2f + 0.1f);
                Assert.True(spot.Y - ch / 2f > PuzzleGameScene.CameraY - PuzzleGameScene.CameraSize, $"puzzle {n}: a piece below the view");
            }
        }
    }
}
