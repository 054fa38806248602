/*
 * Checks how the saved keys drive the picture menu: which cards can be pressed, which show a lock
 * or a solved mark, and which picture is in colour. "puzzleunlocked" plus the index opens a card,
 * and "puzllesoved" plus the index marks it solved. Solving a puzzle writes its own solved key and
 * the unlock key of the next, and the menu is read again after going back.
 */
using Oralie.Engine;
using Oralie.Game.Puzzle;
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

public sealed class PuzzleUnlockTests
{
    private static bool Open(PuzzleGameFixture p, int n) => p.Card(n).GetComponent<Button>()!.Interactable;
    /// <summary>
    /// Lock and Mark go by child order under the card's image, lock first and mark second, so
    /// reordering those children breaks these tests.
    /// </summary>
    private static GameObject Lock(PuzzleGameFixture p, int n) => p.Ui.imagePuzzles[n].Transform.GetChild(0).GameObject;
    private static GameObject Mark(PuzzleGameFixture p, int n) => p.Ui.imagePuzzles[n].Transform.GetChild(1).GameObject;

    [Fact]
    public void A_fresh_game_opens_only_the_first_puzzle()
    {
        using var p = new PuzzleGameFixture();
        Assert.Equal(1, p.Game.Prefs.GetInt("puzzleunlocked0"));
        for (int n = 0; n < PuzzleLevels.Count; n++)
        {
            Assert.Equal(n == 0, Open(p, n));
            Assert.Equal(n != 0, Lock(p, n).ActiveSelf);
            Assert.False(Mark(p, n).ActiveSelf);
            Assert.NotSame(p.Ui.spriteColorPuzzle[n], p.Ui.imagePuzzles[n].Sprite);
        }
        // a locked card takes no press
        p.Tap(p.Card(1));
        // The pick panel is still open, so the tap started no puzzle.
        Assert.True(p.Ui.panelPickImage!.ActiveSelf);
    }

    [Fact]
    public void Solving_the_first_puzzle_opens_the_second_and_shows_the_first_in_colour()
    {
        using var p = new PuzzleGameFixture();
        p.Pick(0);
        p.Solve(0);
        // Both keys are already saved before Back is pressed, so the progress does not depend on
        // returning to the menu.
        Assert.Equal(1, p.Game.Prefs.GetInt("puzzleunlocked1"));
        Assert.Equal(1, p.Game.Prefs.GetInt("puzllesoved0"));
        p.Back();

        Assert.True(p.Ui.panelPickImage!.ActiveSelf);
        Assert.True(Open(p, 1));
        Assert.False(Lock(p, 1).ActiveSelf);
        Assert.False(Mark(p, 1).ActiveSelf);
        Assert.True(Mark(p, 0).ActiveSelf);
        Assert.Same(p.Ui.spriteColorPuzzle[0], p.Ui.imagePuzzles[0].Sprite);
        Assert.False(Open(p, 2));
        // and the second one can now be played
        p.Pick(1);
        Assert.True(p.Ui.Puzzle[1].ActiveSelf);
        Assert.Equal(6, p.Manager.numberOfPiecesLeft);
    }

    [Fact]
    public void Saved_keys_from_an_earlier_run_are_shown_at_start()
    {
        using var p = new PuzzleGameFixture(before: g =>
        {
            g.Prefs.SetInt("puzzleunlocked3", 1);
            g.Prefs.SetInt("puzllesoved2", 1);
        });
        Assert.True(Open(p, 3));
        // The two keys are independent: puzzle 2 is marked solved and coloured, yet stays closed
        // because its unlock key was not set.
        Assert.False(Open(p, 2));
        Assert.True(Mark(p, 2).ActiveSelf);
        Assert.Same(p.Ui.spriteColorPuzzle[2], p.Ui.imagePuzzles[2].Sprite);
    }
}
