using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Puzzle;
using Oralie.Game.State;

namespace Oralie.Game.Puzzle;

/// <summary>
/// Runs one game: builds the target cells of the picked puzzle over the board, counts the pieces
/// placed, and when the last one is in pays the reward, unlocks the next puzzle and flashes white.
/// </summary>
public class PuzzleGameManager : Behaviour
{
    /// <summary><see cref="numberOfPiecesLeft"/> while no game runs.</summary>
    public const int NoGame = 100;

    public const float FlashStep = 0.05f;
    public const float FlashWait = 0.01f;
    public const float FlashDelay = 0.2f;

    /// <summary>A held piece's centre stays this far inside the visible area.</summary>
    public const float ViewInset = 0.4f;

    /// <summary>Depth of the loose piece drawn lowest, and the step towards the camera for each one above it.</summary>
    public const float LooseDepth = -1f;
    public const float LooseDepthStep = 0.01f;

    private static readonly WaitSeconds FlashTick = new(FlashWait);
    private static readonly WaitSeconds FlashStart = new(FlashDelay);

    public Template? targetTemplate;
    public GameObject? temp;
    public SpriteRenderer? srPuzzle;
    public SpriteRenderer? flash;
    public int numberOfPiecesLeft = NoGame;
    public float energyToGive;
    public Collider2D[]? positionColliders;
    public int currentPlayingLevel;

    /// <summary>Where the reward's coins start their flight (the board's middle).</summary>
    public Transform? coinStartPosition;

    private readonly List<PuzzlePiece> _stack = new();

    protected override void Update()
    {
        if (numberOfPiecesLeft == 0) StartSequence(FinishedGame());
    }

    /// <summary>The target cell of a piece number, or null when this game has none.</summary>
    public Collider2D? TargetOf(int pieceNumber)
    {
        var targets = positionColliders;
        int index = pieceNumber - 1;
        if (targets == null || index < 0 || index >= targets.Length) return null;
        var target = targets[index];
        return target.Alive() ? target : null;
    }

    /// <summary>Shows the cells of puzzle <paramref name="n"/> on the board.</summary>
    public void ShowBoard(int n)
    {
        if (!srPuzzle.Alive()) return;
        var (rows, columns) = PuzzleLevels.Grid(n);
        srPuzzle.Sprite = n >= 0 && n < PuzzleLevels.Count ? PuzzleContent.Set(n).Board : PuzzleArt.Board(rows, columns);
    }

    /// <summary>Makes the target cells of a new game, row by row from the top left, over the board centred on the origin.</summary>
    public void GenerateColliders(int rows, int collumns, int _currentPlayingLevel)
    {
        int pieces = rows * collumns;
        numberOfPiecesLeft = pieces;
        energyToGive = PuzzleLevels.Energy(pieces);
        currentPlayingLevel = _currentPlayingLevel;

        if (positionColliders != null)
            foreach (var old in positionColliders)
                if (old.Alive()) GameObject.Destroy(old.GameObject);
        positionColliders = new Collider2D[pieces];

        var size = srPuzzle.Alive() ? srPuzzle.Bounds.Size : new Vector2(PuzzleBoard.Width, PuzzleBoard.Height);
        float w = size.X, h = size.Y;
        var box = PuzzleLevels.BoxSize(pieces);
        for (int i = 1; i <= rows; i++)
            for (int j = 0; j < collumns; j++)
            {
                var at = new Vector3(-w / 2f + w / collumns * (j + 0.5f), h / 2f - h / rows * (i - 0.5f), 0f);
                temp = targetTemplate != null ? GameObject.Instantiate(targetTemplate, at) : MakeTarget(at);
                int k = (i - 1) * collumns + j;
                temp.Name = "position" + (k + 1);
                var collider = temp.GetComponent<BoxCollider2D>() ?? temp.AddComponent<BoxCollider2D>(b => b.IsTrigger = true);
                collider.Size = box;
                positionColliders[k] = collider;
            }
    }

    private static GameObject MakeTarget(Vector3 at)
    {
        var go = new GameObject("position");
        go.Transform.Position = at;
        go.AddComponent<BoxCollider2D>(b => b.IsTrigger = true);
        return go;
    }

    /// <summary>
    /// A dropped piece goes on top of the other loose pieces of its puzzle, in drawing and for the
    /// next press alike: the loose pieces keep their order and the dropped one takes the nearest depth.
    /// </summary>
    public void BringToFront(PuzzlePiece piece)
    {
        var root = piece.Transform.Parent;
        if (root == null) return;
        _stack.Clear();
        for (int i = 0; i < root.ChildCount; i++)
            if (root.GetChild(i).GameObject.GetComponent<PuzzlePiece>() is { isInPosition: false } loose && loose != piece && loose.GameObject.ActiveSelf)
                _stack.Add(loose);
        _stack.Sort(static (a, b) => b.Transform.Position.Z.CompareTo(a.Transform.Position.Z));
        _stack.Add(piece);
        for (int i = 0; i < _stack.Count; i++)
        {
            var t = _stack[i].Transform;
            var p = t.Position;
            t.Position = new Vector3(p.X, p.Y, LooseDepth - i * LooseDepthStep);
        }
        _stack.Clear();
    }

    /// <summary>Subtracts one from the pieces left.</summary>
    public void ReportCorrectPiecePlaced() => numberOfPiecesLeft -= 1;

    public IEnumerator FinishedGame()
    {
        PuzzleSound.Play(static s => s.finishedPuzzle);
        if (Prefs.GetFloat(Constants.LIVINGROOM_ENERGY) < PuzzleLevels.RewardMeterLimit)
        {
            int c = PuzzleLevels.Reward(energyToGive);
            if (Wallet.Live is { } wallet) wallet.IncreaseCoins(c, wallet.coinStartPosition ?? coinStartPosition);
            else Wallet.Pay(c);
            XpLevel.Live?.IncreaseXpValue(c);
        }
        if (EnergyHandler.Live is { } meters) meters.AddEnergy(Constants.LIVINGROOM_ENERGY, energyToGive);
        else Prefs.SetFloat(Constants.LIVINGROOM_ENERGY, Math.Clamp(Prefs.GetFloat(Constants.LIVINGROOM_ENERGY) + energyToGive, 0f, 100f));
        Prefs.SetInt(Constants.PUZZLE_UNLOCKED + (currentPlayingLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        Prefs.SetInt(Constants.PUZZLE_SOLVED + currentPlayingLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        PuzzleUIManager.Live?.UnlockPuzzles();
        numberOfPiecesLeft = NoGame;

        yield return FlashStart;
        float a = 0f;
        while (a < 1f)
        {
            SetFlash(a);
            a += FlashStep;
            yield return FlashTick;
        }
        SetFlash(1f);
        while (a > 0f)
        {
            SetFlash(a);
            a -= FlashStep;
            yield return FlashTick;
        }
        SetFlash(0f);
    }

    private void SetFlash(float alpha)
    {
        if (flash.Alive()) flash.Color = new Color(1f, 1f, 1f, Math.Clamp(alpha, 0f, 1f));
    }
}
