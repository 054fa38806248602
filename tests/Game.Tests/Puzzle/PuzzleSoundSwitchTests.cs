/*
 * Runs the puzzle once with the sound setting on and once with it off, and checks the puzzle's own
 * source after a press and again after a solve.
 */
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

public sealed class PuzzleSoundSwitchTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_puzzle_sounds_play_only_while_sound_is_on(int sound, bool heard)
    {
        using var p = new PuzzleGameFixture(sound: sound);
        p.Pick(0);
        var pieces = p.Pieces(0);
        p.Game.Step(p.Input.Press(PuzzleGameFixture.Screen(PuzzleGameFixture.GrabPoint(pieces[0]))));
        Assert.Equal(heard, p.Sounding().Count > 0);
        p.Game.Step(p.Input.Release());
        p.Game.Step(60);
        foreach (var piece in pieces) p.Place(piece);
        // The four pieces are home by now, so this covers the sounds at the end of a solve.
        Assert.Equal(heard, p.Sounding().Count > 0);
    }
}
