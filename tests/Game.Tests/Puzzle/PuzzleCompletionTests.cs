/*
 * Solves puzzles to the end and checks what the last piece sets off: coins, experience, living
 * room energy, the unlocking of the next puzzle, sound and the white flash. One test compares
 * saved values on both sides of the meter limit, the other steps through the effects frame by
 * frame. The starting values are put in through the fixture before a puzzle is picked.
 */
using System.Numerics;
using Oralie.Game.Content.Sound;
using Oralie.Game.Puzzle;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

public sealed class PuzzleCompletionTests
{
    /// <summary>
    /// The limit is strict: 94.9 still pays 10 coins and 10 experience, 95 pays neither.
    /// </summary>
    [Theory]
    [InlineData(94.9f, 10)]
    [InlineData(95f, 0)]
    public void Solving_the_36_piece_puzzle_pays_while_the_meter_is_below_95(float meter, int paid)
    {
        using var p = new PuzzleGameFixture(meter: meter, before: g =>
        {
            g.Prefs.SetInt("puzzleunlocked7", 1);
            g.Prefs.SetInt(Constants.COINS, 40);
            g.Prefs.SetInt(Constants.XP_LEVEL, 120);
        });
        p.Pick(7);
        Assert.Equal(36, p.Manager.numberOfPiecesLeft);
        p.Solve(7);

        // A finished game leaves the NoGame marker here, which is how it differs from one with
        // pieces still to place.
        Assert.Equal(PuzzleGameManager.NoGame, p.Manager.numberOfPiecesLeft);
        Assert.Equal(40 + paid, p.Game.Prefs.GetInt(Constants.COINS));
        Assert.Equal(120 + paid, p.Game.Prefs.GetInt(Constants.XP_LEVEL));
        // 72 is added whatever the meter, and the meter stops at 100
        Assert.Equal(100f, p.Game.Prefs.GetFloat(Constants.LIVINGROOM_ENERGY));
        // The solved key is spelled puzllesoved in the saved data, and the test must use that same
        // spelling to find it.
        Assert.Equal(1, p.Game.Prefs.GetInt("puzzleunlocked8"));
        Assert.Equal(1, p.Game.Prefs.GetInt("puzllesoved7"));
        // the whole picture stays on the board until Back
        Assert.All(p.Pieces(7), piece =>
        {
            Assert.True(piece.isInPosition);
            var cell = p.Manager.positionColliders![piece.pieceNumber - 1].Transform.Position;
            Assert.Equal(cell.X, piece.Transform.Position.X, 4);
            Assert.Equal(cell.Y, piece.Transform.Position.Y, 4);
        });
    }

    [Fact]
    public void The_last_piece_plays_the_fanfare_flies_coins_adds_energy_and_flashes_white_once()
    {
        using var p = new PuzzleGameFixture(meter: 30f);
        p.Pick(0);
        var pieces = p.Pieces(0);
        for (int i = 0; i < 3; i++) p.Place(pieces[i]);
        var flash = p.Manager.flash!;
        // The last piece is dropped without waiting for its glide, so the checks below see the
        // moment of completion.
        p.DragCentreTo(pieces[3], Cell(p, pieces[3]));

        Assert.Contains(PuzzleSounds.FinishedPuzzleName, p.Sounding());
        Assert.Equal(2, p.Game.Prefs.GetInt(Constants.COINS));
        // Energy grows by 2 for each piece: 30 + 4 * 2 = 38 here, and 72 for the puzzle of 36.
        Assert.Equal(38f, p.Game.Prefs.GetFloat(Constants.LIVINGROOM_ENERGY));
        p.Game.Step(3);
        Assert.NotEmpty(p.Game.Runtime.FindComponents<Coin>(false));

        float highest = 0f;
        int frames = 0;
        // Stops at the first frame where the flash has reached full white and faded out again. The
        // limit of 120 frames keeps a missing flash from looping forever.
        for (; frames < 120 && !(highest >= 1f && flash.Color.A == 0f); frames++)
        {
            p.Game.Step();
            highest = MathF.Max(highest, flash.Color.A);
        }
        Assert.Equal(1f, highest);
        Assert.Equal(0f, flash.Color.A);
        // about 0.7 s of flash at 60 frames a second after the short pause
        Assert.InRange(frames, 45, 60);
        // Two more seconds show that the screen is clear at the end and the coins were not paid a
        // second time.
        p.Game.Step(120);
        Assert.Equal(0f, flash.Color.A);
        Assert.Equal(2, p.Game.Prefs.GetInt(Constants.COINS));
    }

    /// <summary>
    /// Piece numbers start at 1 and the colliders at 0, hence the - 1. Z is dropped because a drag
    /// target is flat.
    /// </summary>
    private static Vector2 Cell(PuzzleGameFixture p, PuzzlePiece piece)
    {
        var cell = p.Manager.positionColliders![piece.pieceNumber - 1].Transform.Position;
        return new Vector2(cell.X, cell.Y);
    }
}
