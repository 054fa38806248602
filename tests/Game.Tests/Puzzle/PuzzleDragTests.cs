/*
 * Plays the six pieces of puzzle 1 with simulated pointer input and checks picking up, dragging,
 * snapping and stacking. A drop in the piece's own cell locks it under the loose pieces, while a
 * drop elsewhere leaves it loose and on top. PuzzleGameFixture turns world positions into screen
 * points for the input, and the results are read from the piece, its renderer and collider, and
 * the manager's count. Input takes effect only when it is passed to a game step.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Sound;
using Oralie.Game.Puzzle;
using Oralie.Game.Scenes;
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

public sealed class PuzzleDragTests : IDisposable
{
    /// <summary>
    /// The field is set before the constructor body runs, so the puzzle is already unlocked when
    /// Pick(1) is called.
    /// </summary>
    private readonly PuzzleGameFixture _p = new(seed: 9, before: g => g.Prefs.SetInt("puzzleunlocked1", 1));

    public PuzzleDragTests() => _p.Pick(1);

    public void Dispose() => _p.Dispose();

    private List<PuzzlePiece> Pieces => _p.Pieces(1);

    /// <summary>
    /// Piece numbers start at 1 while the array starts at 0. The colliders belong to the picked
    /// puzzle, so this works only after Pick.
    /// </summary>
    private Vector3 CellOf(int number) => _p.Manager.positionColliders![number - 1].Transform.Position;

    [Fact]
    public void A_drop_inside_the_own_cell_glides_home_lies_under_the_loose_pieces_and_takes_no_touch()
    {
        var piece = Pieces[0];
        var cell = CellOf(piece.pieceNumber);
        // off the cell's middle, but inside its box
        _p.DragCentreTo(piece, new Vector2(cell.X + 1.2f, cell.Y - 2f));
        // The piece counts as placed at the drop, not when the glide ends, and the count falls
        // from 6 to 5 at once.
        Assert.True(piece.isInPosition);
        Assert.Equal(5, _p.Manager.numberOfPiecesLeft);
        Assert.Contains(PuzzleSounds.CorrectPlacementName, _p.Sounding());
        Assert.False(piece.Collider!.Enabled);
        // One below LooseOrder, so a placed piece never hides a loose one.
        Assert.Equal(PuzzleGameScene.LooseOrder - 1, piece.Renderer!.SortingOrder);
        // The glide has still to bring the piece to the middle; the step of SnapSeconds plus a
        // small margin completes it.
        Assert.NotEqual(cell, piece.Transform.Position);
        _p.Game.StepSeconds(PuzzlePiece.SnapSeconds + 0.05f);
        Assert.Equal(cell, piece.Transform.Position);

        // a press there now finds no piece to take
        _p.Game.Step(_p.Input.Drag(PuzzleGameFixture.Screen(cell), PuzzleGameFixture.Screen(cell + new Vector3(0f, -9f, 0f))));
        // The drag went 9 units down, so a piece that still took touches would have left its cell.
        Assert.Equal(cell, piece.Transform.Position);
    }

    [Fact]
    public void A_drop_elsewhere_leaves_the_piece_where_it_fell_on_top_of_the_loose_pieces()
    {
        var piece = Pieces.First(x => x.pieceNumber == 1);
        // The target lies by cell 6, and piece 1 belongs to cell 1, so the drop must not snap.
        var elsewhere = new Vector2(CellOf(6).X + 1.5f, CellOf(6).Y);
        _p.DragCentreTo(piece, elsewhere);
        // A second is longer than a snap, so a glide started by mistake would have moved the piece
        // by now.
        _p.Game.StepSeconds(1f);

        Assert.False(piece.isInPosition);
        Assert.Equal(6, _p.Manager.numberOfPiecesLeft);
        Assert.Equal(elsewhere.X, piece.Transform.Position.X, 4);
        Assert.Equal(elsewhere.Y, piece.Transform.Position.Y, 4);
        Assert.True(piece.Collider!.Enabled);
        Assert.Equal(PuzzleGameScene.LooseOrder, piece.Renderer!.SortingOrder);
        // A smaller Z is nearer the viewer: among pieces of the same sorting order, the one just
        // dropped comes in front.
        Assert.All(Pieces.Where(x => x != piece), other => Assert.True(other.Transform.Position.Z > piece.Transform.Position.Z));
    }

    [Fact]
    public void A_held_piece_rises_above_every_other_piece_with_its_shadow_and_follows_without_lag()
    {
        var piece = Pieces[2];
        var grab = PuzzleGameFixture.GrabPoint(piece);
        _p.Game.Step(_p.Input.Press(PuzzleGameFixture.Screen(grab)));
        Assert.Contains(PuzzleSounds.PickedUpName, _p.Sounding());
        // While held, the piece is one above LooseOrder, so it clears the loose pieces whatever
        // their Z.
        Assert.Equal(PuzzleGameScene.LooseOrder + 1, piece.Renderer!.SortingOrder);
        Assert.True(piece.shadow!.GameObject.ActiveSelf);
        Assert.All(Pieces.Where(x => x != piece), other => Assert.True(other.Renderer!.SortingOrder < piece.Renderer.SortingOrder));

        var to = new Vector2(-2f, 1f);
        _p.Game.Step(_p.Input.MoveTo(PuzzleGameFixture.Screen(to)));
        // A single step after the move the piece is already at the pointer, so there is no
        // smoothing.
        Assert.Equal(to.X, piece.Transform.Position.X, 3);
        Assert.Equal(to.Y, piece.Transform.Position.Y, 3);
        _p.Game.Step(_p.Input.Release());
        Assert.False(piece.shadow.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_without_moving_tests_where_the_pointer_went_down()
    {
        var piece = Pieces.First(x => x.pieceNumber == 2);
        var cell = CellOf(2);
        // a loose piece lying over its own cell
        piece.Transform.Position = new Vector3(cell.X + 0.5f, cell.Y, piece.Transform.Position.Z);
        // With no movement there is no drag position to test, so the drop is judged by the point
        // of the press, which is inside cell 2.
        _p.Game.Step(_p.Input.Tap(PuzzleGameFixture.Screen(PuzzleGameFixture.GrabPoint(piece))));
        Assert.True(piece.isInPosition);
        _p.Game.StepSeconds(0.6f);
        Assert.Equal(cell, piece.Transform.Position);
    }

    [Fact]
    public void A_drag_shorter_than_two_hundredths_of_a_unit_does_not_move_the_piece()
    {
        var piece = Pieces[3];
        var before = piece.Transform.Position;
        var grab = PuzzleGameFixture.GrabPoint(piece);
        // Taking the difference of two projected points removes the screen's offset and leaves the
        // scale.
        float pixelsPerUnit = PuzzleGameFixture.Screen(new Vector2(1f, 0f)).X - PuzzleGameFixture.Screen(Vector2.Zero).X;
        var from = PuzzleGameFixture.Screen(grab);
        // 0.015 units is under the threshold of 0.02 and 0.03 further down is over it, so the two
        // drags enclose the limit.
        _p.Game.Step(_p.Input.Drag(from, from + new Vector2(0.015f * pixelsPerUnit, 0f), 3));
        // Compared without a tolerance: even a tiny shift counts as movement.
        Assert.Equal(before.X, piece.Transform.Position.X);
        Assert.Equal(before.Y, piece.Transform.Position.Y);
        Assert.False(piece.isInPosition);

        _p.Game.Step(_p.Input.Drag(from, from + new Vector2(0.03f * pixelsPerUnit, 0f), 3));
        Assert.NotEqual(before.X, piece.Transform.Position.X);
    }

    [Fact]
    public void A_press_where_pieces_overlap_takes_the_one_drawn_on_top_and_a_dropped_piece_stays_on_top()
    {
        var pieces = Pieces;
        // two loose pieces over each other; the press takes the one drawn later
        var lower = pieces[0];
        var upper = pieces[1];
        var spot = new Vector2(-3f, -12f);
        _p.DragCentreTo(lower, spot);
        _p.DragCentreTo(upper, spot + new Vector2(0.6f, 0.4f));
        Assert.True(DrawnAfter(upper, lower));

        var overlap = spot + new Vector2(0.3f, 0.2f);
        // The point lies halfway between the two centres, so both pieces cover it and the order
        // alone decides.
        Assert.Same(upper.Collider, WorldPointer.Raycast(PuzzleGameFixture.Screen(overlap)).Collider);
        _p.Game.Step(_p.Input.Drag(PuzzleGameFixture.Screen(overlap), PuzzleGameFixture.Screen(overlap + new Vector2(0f, -1f))));
        // The piece's centre goes to the pointer and keeps no grab offset. The upper piece lay at
        // Y -11.6, the press was at -11.8 and the pointer ended at -12.8, which is where the
        // centre must be; with the offset kept it would be -12.6.
        Assert.Equal(spot.Y - 1f + 0.2f, upper.Transform.Position.Y, 3);

        // now drop the lower one over the upper one: it is drawn on top and takes the next press there
        _p.DragCentreTo(lower, new Vector2(upper.Transform.Position.X, upper.Transform.Position.Y));
        Assert.True(DrawnAfter(lower, upper));
        Assert.Same(lower.Collider, WorldPointer.Raycast(PuzzleGameFixture.Screen(new Vector2(lower.Transform.Position.X, lower.Transform.Position.Y))).Collider);
    }

    /// <summary>
    /// Looks both renderers up in the engine's draw order, where a later place means on top. A
    /// piece that is not found keeps -1, and ib &gt;= 0 makes the answer false in that case instead
    /// of letting a missing b pass as lower.
    /// </summary>
    private bool DrawnAfter(PuzzlePiece a, PuzzlePiece b)
    {
        var order = SpriteRendererRegistry.Of(_p.Game.Runtime).DrawOrder;
        int ia = -1, ib = -1;
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i] == a.Renderer) ia = i;
            if (order[i] == b.Renderer) ib = i;
        }
        return ia > ib && ib >= 0;
    }

    [Fact]
    public void A_held_piece_stays_in_view_and_a_release_outside_the_window_drops_it()
    {
        var piece = Pieces[4];
        var grab = PuzzleGameFixture.GrabPoint(piece);
        var view = Camera.Main!.WorldViewBounds;
        _p.Game.Step(_p.Input.Press(PuzzleGameFixture.Screen(grab)));
        // This point is outside the view, so the piece has to stop at the bounds instead of
        // following the pointer.
        _p.Game.Step(_p.Input.MoveTo(new Vector2(-400f, 2600f)));
        var held = piece.Transform.Position;
        Assert.InRange(held.X, view.XMin, view.XMax);
        Assert.InRange(held.Y, view.YMin, view.YMax);
        // The release is also outside the window. It must still end the hold, and the piece must
        // stay where it was held, not jump to the pointer.
        _p.Game.Step(_p.Input.Release(new Vector2(-400f, 2600f)));

        Assert.False(piece.IsHeld);
        Assert.True(piece.Collider!.Enabled);
        Assert.Equal(PuzzleGameScene.LooseOrder, piece.Renderer!.SortingOrder);
        Assert.Equal(held.X, piece.Transform.Position.X, 4);
        Assert.Equal(held.Y, piece.Transform.Position.Y, 4);
        // and it can be picked up again where it lies
        Assert.Same(piece.Collider, WorldPointer.Raycast(PuzzleGameFixture.Screen(new Vector2(held.X, held.Y))).Collider);
    }

    [Fact]
    public void A_lost_finger_drops_the_held_piece()
    {
        var piece = Pieces[5];
        _p.Game.Step(_p.Input.Press(PuzzleGameFixture.Screen(PuzzleGameFixture.GrabPoint(piece))));
        // The touch is cancelled without a release, so the piece has to notice the lost finger by
        // itself within the next two steps.
        _p.Input.CancelAll();
        _p.Game.Step(2);
        Assert.False(piece.IsHeld);
        Assert.True(piece.Collider!.Enabled);
        // Back at LooseOrder, the piece is an ordinary loose one again and not stuck in its raised
        // place.
        Assert.Equal(PuzzleGameScene.LooseOrder, piece.Renderer!.SortingOrder);
    }
}
