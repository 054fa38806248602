using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Puzzle;

/// <summary>
/// One piece of a puzzle: picked up by a press, carried by its centre once the pointer has moved
/// a little, and snapped into its own cell when released over it. A snapped piece lies under the
/// loose ones and takes no more touches until the player goes back.
/// </summary>
public class PuzzlePiece : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>How far the pointer must move from where it went down before the piece follows.</summary>
    public const float FollowDistance = 0.02f;
    public const float SnapSeconds = 0.5f;

    /// <summary>1-based number of the piece's target cell, row by row from the top left.</summary>
    public int pieceNumber;
    public Vector3 myTouchposition;
    public bool isInPosition;
    public PuzzleGameManager? puzzleGameManager;
    public Vector3 newPos;
    public Vector3 originalPosition;

    /// <summary>The soft shadow shown under the piece while it is held.</summary>
    public SpriteRenderer? shadow;

    private SpriteRenderer? _renderer;
    private Collider2D? _collider;
    private bool _held;

    public SpriteRenderer? Renderer => _renderer ??= GetComponent<SpriteRenderer>();
    public Collider2D? Collider => _collider ??= GetComponent<Collider2D>();

    /// <summary>Whether a finger holds the piece now.</summary>
    public bool IsHeld => _held;

    protected override void Awake()
    {
        originalPosition = Transform.Position;
        isInPosition = false;
    }

    /// <summary>Remembers where the piece stands now as the place it returns to.</summary>
    public void SetOriginalPosition() => originalPosition = Transform.Position;

    /// <summary>
    /// Back to where the scene put it, loose and touchable. A glide still running is stopped first,
    /// or it would carry the piece back onto its cell after the reset.
    /// </summary>
    public void ResetPosition()
    {
        Tween.Kill(GameObject);
        if (_held)
        {
            // the release will not come while the puzzle is hidden
            _held = false;
            ShowShadow(false);
            if (Renderer is { } held) held.SortingOrder -= 1;
        }
        Transform.Position = originalPosition;
        if (Collider is { } collider) collider.Enabled = true;
        if (isInPosition && Renderer is { } r) r.SortingOrder += 1;
        isInPosition = false;
    }

    public void OnPointerDown(PointerEventData data)
    {
        PuzzleSound.Play(static s => s.pickedUp);
        myTouchposition = PointerWorld(data);
        newPos = myTouchposition;
        if (Collider is { } collider) collider.Enabled = false;
        if (Renderer is { } r) r.SortingOrder += 1;
        _held = true;
        ShowShadow(true);
    }

    public void OnDrag(PointerEventData data)
    {
        if (isInPosition) return;
        newPos = PointerWorld(data);
        if (Vector3.Distance(newPos, myTouchposition) > FollowDistance) Transform.Position = newPos;
    }

    public void OnPointerUp(PointerEventData data)
    {
        _ = data;
        if (!_held) return;
        _held = false;
        ShowShadow(false);
        if (Collider is { } collider) collider.Enabled = true;
        if (Renderer is { } r) r.SortingOrder -= 1;
        var manager = puzzleGameManager;
        var target = manager?.TargetOf(pieceNumber);
        if (manager != null && !isInPosition && target != null && target.OverlapPoint(new Vector2(newPos.X, newPos.Y)))
        {
            PuzzleSound.Play(static s => s.correctPlacement);
            isInPosition = true;
            Tween.Move(Transform, target.Transform.Position, SnapSeconds);
            if (Collider is { } c) c.Enabled = false;
            if (Renderer is { } r2) r2.SortingOrder -= 1;
            manager.numberOfPiecesLeft -= 1;
        }
        else manager?.BringToFront(this);
    }

    /// <summary>The pointer as a world point at the piece's own depth, kept inside the visible area.</summary>
    private Vector3 PointerWorld(PointerEventData data)
    {
        var world = data.WorldPosition;
        if (Camera.Main is { } camera)
        {
            var view = camera.WorldViewBounds;
            float inset = MathF.Min(PuzzleGameManager.ViewInset, MathF.Min(view.Width, view.Height) / 2f);
            world = new Vector2(Math.Clamp(world.X, view.XMin + inset, view.XMax - inset), Math.Clamp(world.Y, view.YMin + inset, view.YMax - inset));
        }
        return new Vector3(world, Transform.Position.Z);
    }

    private void ShowShadow(bool on)
    {
        if (!shadow.Alive()) return;
        shadow.GameObject.SetActive(on);
        if (on && Renderer is { } r) shadow.SortingOrder = r.SortingOrder;
    }
}
