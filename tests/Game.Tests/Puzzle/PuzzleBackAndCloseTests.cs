/*
 * Follows the two ways out of a puzzle, Back to the picture panel and Close to the living room.
 * The fixture supplies the running scene, with p.Manager for the game and p.Ui for the panels. The
 * Back test plays a few pieces and checks that they return to where they were built. The Close
 * tests watch p.Ui.async, the load in progress, which must stay the only one while the overlay
 * covers the screen.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

public sealed class PuzzleBackAndCloseTests
{
    [Fact]
    public void Back_returns_every_piece_to_its_built_spot_and_drawing_order_even_during_a_snap()
    {
        // Puzzle 3 is given its unlocked mark before it is picked.
        using var p = new PuzzleGameFixture(seed: 13, before: g => g.Prefs.SetInt("puzzleunlocked3", 1));
        var pieces = p.Pieces(3);
        // ToArray takes the values now; a lazy query would read originalPosition again at each
        // comparison.
        var built = pieces.Select(x => x.originalPosition).ToArray();
        Assert.Equal(PuzzleGameScene.TraySpots(4, 4), built);
        p.Pick(3);
        p.Place(pieces[0]);
        p.Place(pieces[5]);
        p.DragCentreTo(pieces[9], new Vector2(1f, -3f));
        // the last one is still gliding home when Back is pressed
        var cell = p.Manager.positionColliders![pieces[7].pieceNumber - 1].Transform.Position;
        // The drop is half a unit above the cell's middle, close enough to count but with a
        // distance left to glide. No frame is stepped on purpose before Back.
        p.DragCentreTo(pieces[7], new Vector2(cell.X, cell.Y + 0.5f));
        Assert.True(pieces[7].isInPosition);
        p.Back();
        // A second gives a glide that was not stopped time to pull the piece off its spot again.
        p.Game.StepSeconds(1f);

        Assert.False(p.Ui.Puzzle[3].ActiveSelf);
        Assert.True(p.Ui.panelPickImage!.ActiveSelf);
        Assert.False(p.Ui.panelInGameUI!.ActiveSelf);
        for (int i = 0; i < pieces.Count; i++)
        {
            Assert.Equal(built[i], pieces[i].Transform.Position);
            Assert.False(pieces[i].isInPosition);
            Assert.True(pieces[i].Collider!.Enabled);
            Assert.Equal(PuzzleGameScene.LooseOrder, pieces[i].Renderer!.SortingOrder);
        }
        // the targets and the count stay until the next pick
        Assert.Equal(16, p.Manager.positionColliders!.Length);
        // Pieces 0, 5 and 7 were placed, so 16 - 3 = 13; piece 9 was dropped loose and does not
        // count.
        Assert.Equal(13, p.Manager.numberOfPiecesLeft);

        // the next game starts with every piece loose on the mat
        p.Pick(3);
        // The check asks only that a piece lies on one of the built spots, not that it lies on its
        // own.
        p.Game.StepSeconds(1f);
        Assert.All(pieces, piece => Assert.Contains(piece.Transform.Position, built));
    }

    [Fact]
    public void Close_loads_the_living_room_behind_the_overlay_and_nothing_else_starts_meanwhile()
    {
        using var p = new PuzzleGameFixture();
        var close = p.Game.Get("ButtonClose");
        p.Tap(close);
        var load = p.Ui.async;
        Assert.NotNull(load);
        Assert.Equal(Constants.LIVINGROOM, load!.SceneName);
        var overlay = p.Ui.LoadingRaycaster!;
        Assert.True(overlay.GetComponent<Canvas>()!.Enabled);

        // a second Close, a card or Back change nothing now
        p.Ui.OnButton_ClosePuzzle();
        // The same load object shows that the second Close did not start another.
        Assert.Same(load, p.Ui.async);
        p.Ui.OnButton_PickImage(0);
        Assert.True(p.Ui.panelPickImage!.ActiveSelf);
        Assert.False(p.Ui.Puzzle[0].ActiveSelf);
        p.Ui.OnButton_BackFromGame();
        Assert.True(p.Ui.panelPickImage.ActiveSelf);
        // and the overlay takes the presses
        Assert.True(EventSystem.Current!.IsPointOverUI(EventSystem.ScreenPointOf(p.Card(0))));

        Assert.True(p.Game.StepUntil(() => p.Game.Scenes.ActiveSceneName == Constants.LIVINGROOM, 120));
        // Exactly one log line rules out a second load that the active scene's name alone would
        // not reveal.
        Assert.Equal(1, p.Game.LogLines.Count(l => l.Text.Contains("Scene 'LivingRoom' loaded.", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_overlay_shows_the_load_progress_as_a_whole_percentage()
    {
        using var p = new PuzzleGameFixture();
        // The living room's pictures are held back half made, so the load is seen part-way.
        var workers = new ManualLoadWorkers();
        p.Game.Scenes.Workers = workers;
        // The living room is replaced by one with two empty jobs. Running just one of them leaves
        // the load part-way, whatever the speed of the machine.
        p.Game.Scenes.Register(Constants.LIVINGROOM, _ => new GameObject("Plain living room"), () => [() => { }, () => { }]);
        p.Tap(p.Game.Get("ButtonClose"));
        // The jobs are queued while the game steps, so there is nothing to run until one is
        // pending.
        p.Game.StepUntil(() => workers.Pending > 0, 10);
        workers.RunNext();
        // The overlay takes up the new progress on the next frame.
        p.Game.Step();
        var overlay = p.Ui.LoadingRaycaster!;
        var fill = overlay.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Image>()!;
        var text = overlay.GetComponentInChildren<Text>(true)!;
        float progress = p.Ui.async!.Progress;
        Assert.InRange(progress, 0.01f, 0.9f);
        Assert.Equal(progress, fill.FillAmount);
        Assert.Equal(NumberFormat.Pattern("{0:N0}%", progress * 100f), text.Content);
        // The pattern rules out decimals, signs and separators, so 0.45 must read as 45%.
        Assert.Matches("^[0-9]+%$", text.Content);
    }

    [Fact]
    public void The_game_opens_the_puzzle_under_its_shared_scene_name()
    {
        // Uses the game's real scene registration instead of the fixture, so a wrong or missing
        // entry for the puzzle fails here.
        using var game = new Oralie.Engine.Testing.TestGame();
        GameScenes.RegisterAll(game.Scenes);
        Assert.Equal("PuzzleGame", Constants.PUZZLE);
        game.Load(Constants.PUZZLE);
        Assert.NotNull(Oralie.Game.Puzzle.PuzzleUIManager.Live);
    }
}
