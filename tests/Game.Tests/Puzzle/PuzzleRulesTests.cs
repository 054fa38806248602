/*
 * Checks the PuzzleLevels rules directly, without a running game: the index gives the grid, the
 * grid gives the piece count, the count gives the energy and the energy gives the reward. Box
 * sizes are looked up by piece count, not by puzzle index.
 */
using System.Numerics;
using Oralie.Game.Puzzle;
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

public sealed class PuzzleRulesTests
{
    /// <summary>
    /// Energy is two per piece and the reward is a quarter of it, held to ten: 16 pieces give 32
    /// and then 8, while 25 give 50, whose quarter of 12.5 is cut to 10. Indices 8 and 12 fall back
    /// to a single cell.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 4, 8f, 2)]
    [InlineData(1, 2, 3, 6, 12f, 3)]
    [InlineData(2, 2, 4, 8, 16f, 4)]
    [InlineData(3, 4, 4, 16, 32f, 8)]
    [InlineData(4, 4, 5, 20, 40f, 10)]
    [InlineData(5, 5, 5, 25, 50f, 10)]
    [InlineData(6, 5, 6, 30, 60f, 10)]
    [InlineData(7, 6, 6, 36, 72f, 10)]
    [InlineData(8, 1, 1, 1, 2f, 1)]
    [InlineData(12, 1, 1, 1, 2f, 1)]
    public void Each_puzzle_has_its_size_energy_and_reward(int n, int rows, int columns, int pieces, float energy, int reward)
    {
        Assert.Equal((rows, columns), PuzzleLevels.Grid(n));
        Assert.Equal(pieces, PuzzleLevels.Pieces(n));
        Assert.Equal(energy, PuzzleLevels.Energy(pieces));
        Assert.Equal(reward, PuzzleLevels.Reward(energy));
    }

    [Theory]
    [InlineData(4, 5.5f, 7.5f)]
    [InlineData(6, 5.5f, 7.5f)]
    [InlineData(8, 5.5f, 7.5f)]
    [InlineData(10, 2.5f, 2.5f)]
    [InlineData(12, 2.5f, 2.5f)]
    [InlineData(14, 2.5f, 2.5f)]
    [InlineData(16, 4.5f, 4.5f)]
    [InlineData(20, 3.5f, 4.5f)]
    [InlineData(25, 3.5f, 3.5f)]
    [InlineData(30, 2.5f, 3.0f)]
    [InlineData(36, 2.5f, 2.5f)]
    [InlineData(1, 2.5f, 2.5f)]
    public void Target_boxes_follow_the_size_table(int pieces, float x, float y) => Assert.Equal(new Vector2(x, y), PuzzleLevels.BoxSize(pieces));

    /// <summary>
    /// The low end is held too: 3.9 / 4 is 0.975, yet it pays 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(3.9f, 1)]
    [InlineData(8f, 2)]
    [InlineData(43.9f, 10)]
    [InlineData(1000f, 10)]
    public void Rewards_are_a_quarter_of_the_energy_held_to_one_to_ten(float energy, int reward) => Assert.Equal(reward, PuzzleLevels.Reward(energy));
}
