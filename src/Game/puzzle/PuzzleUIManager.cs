using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Puzzle;

/// <summary>
/// The puzzle scene's screens: the pick panel with one card per puzzle (locked until the one
/// before is solved, in colour once solved), the game with its back button, and the close button
/// that loads the living room behind the progress overlay.
/// </summary>
public class PuzzleUIManager : GuiBehaviour
{
    public static PuzzleUIManager? instance;

    /// <summary>The loading overlay: a canvas, the progress fill at child 0 of child 0, and a text.</summary>
    public GameObject? LoadingRaycaster;
    public GameObject? panelPickImage;
    public GameObject? panelInGameUI;

    /// <summary>The eight puzzle roots, each holding its pieces.</summary>
    public GameObject[] Puzzle = Array.Empty<GameObject>();
    public PuzzleGameManager? puzzleGameManager;

    /// <summary>The pick images: the parent carries the button, child 0 is the lock, child 1 the solved mark.</summary>
    public Image[] imagePuzzles = Array.Empty<Image>();
    public Sprite[] spriteColorPuzzle = Array.Empty<Sprite>();
    public SceneLoadOperation? async;
    public List<System.Numerics.Vector3> positions = new();

    private readonly List<PuzzlePiece> _pieces = new();
    private int _progressShown = -1;

    /// <summary>The scene's manager, or null once its scene is gone.</summary>
    public static PuzzleUIManager? Live => instance.Alive() && instance.GameObject.Alive() ? instance : null;

    /// <summary>Once the living room is loading, nothing else may start.</summary>
    public bool IsLeaving => async != null;

    protected override void Start()
    {
        instance = this;
        foreach (var root in Puzzle)
        {
            if (!root.Alive()) continue;
            foreach (var piece in ActivePieces(root)) piece.SetOriginalPosition();
            root.SetActive(false);
        }
        ScramblePosition();
        UnlockPuzzles();
    }

    public static string UnlockedKey(int n) => Constants.PUZZLE_UNLOCKED + n.ToString(CultureInfo.InvariantCulture);
    public static string SolvedKey(int n) => Constants.PUZZLE_SOLVED + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Opens the first puzzle always, then shows each card locked, open or solved as saved.</summary>
    public void UnlockPuzzles()
    {
        Prefs.SetInt(UnlockedKey(0), 1);
        for (int i = 0; i < imagePuzzles.Length; i++)
        {
            var image = imagePuzzles[i];
            if (!image.Alive()) continue;
            bool unlocked = Prefs.GetInt(UnlockedKey(i), 0) == 1;
            if (image.Transform.Parent?.GameObject.GetComponent<Button>() is { } button) button.Interactable = unlocked;
            Child(image.GameObject, 0)?.SetActive(!unlocked);
            var mark = Child(image.GameObject, 1);
            if (Prefs.GetInt(SolvedKey(i)) == 1)
            {
                mark?.SetActive(true);
                if (i < spriteColorPuzzle.Length) image.Sprite = spriteColorPuzzle[i];
            }
            else mark?.SetActive(false);
        }
    }

    public void OnButton_PickImage(int numberOfImage)
    {
        if (IsLeaving) return;
        foreach (var root in Puzzle)
            if (root.Alive()) root.SetActive(false);
        if (numberOfImage >= 0 && numberOfImage < Puzzle.Length && Puzzle[numberOfImage].Alive()) Puzzle[numberOfImage].SetActive(true);
        panelPickImage?.SetActive(false);
        panelInGameUI?.SetActive(true);
        var (rows, columns) = PuzzleLevels.Grid(numberOfImage);
        if (puzzleGameManager.Alive())
        {
            puzzleGameManager.ShowBoard(numberOfImage);
            puzzleGameManager.GenerateColliders(rows, columns, numberOfImage);
        }
        ScramblePosition();
    }

    /// <summary>The loose pieces of the shown puzzle swap places in a random permutation of where they stand.</summary>
    public void ScramblePosition()
    {
        positions.Clear();
        foreach (var root in Puzzle)
        {
            if (!root.Alive()) continue;
            var pieces = ActivePieces(root);
            foreach (var piece in pieces) positions.Add(piece.Transform.Position);
            foreach (var piece in pieces)
            {
                int index = Chance.Range(0, positions.Count - 1);
                piece.Transform.Position = positions[index];
                positions.RemoveAt(index);
            }
        }
    }

    public void OnButton_BackFromGame()
    {
        if (IsLeaving) return;
        foreach (var root in Puzzle)
        {
            if (!root.Alive()) continue;
            foreach (var piece in ActivePieces(root)) piece.ResetPosition();
            root.SetActive(false);
        }
        panelInGameUI?.SetActive(false);
        panelPickImage?.SetActive(true);
    }

    /// <summary>Loads the living room behind the overlay; a second press does nothing.</summary>
    public void OnButton_ClosePuzzle()
    {
        if (IsLeaving) return;
        async = SceneLoader.LoadSceneAsync(Constants.LIVINGROOM);
    }

    protected override void OnGui(GuiPass gui)
    {
        _ = gui;
        if (async == null || !LoadingRaycaster.Alive()) return;
        if (LoadingRaycaster.GetComponent<Canvas>() is { Enabled: false } canvas) canvas.Enabled = true;
        float progress = async.Progress;
        if (Child(Child(LoadingRaycaster, 0), 0)?.GetComponent<Image>() is { } bar) bar.FillAmount = progress;
        if (LoadingRaycaster.GetComponentInChildren<Text>(true) is { } label)
        {
            // whole percent steps only, so the text changes at most a hundred times
            int shown = (int)MathF.Round(progress * 100f);
            if (shown == _progressShown && label.Content.Length > 0) return;
            _progressShown = shown;
            label.Content = NumberFormat.Pattern("{0:N0}%", progress * 100f);
        }
    }

    /// <summary>The pieces of a root that take part now (a hidden root has none).</summary>
    private List<PuzzlePiece> ActivePieces(GameObject root)
    {
        _pieces.Clear();
        if (!root.ActiveInHierarchy) return _pieces;
        for (int i = 0; i < root.Transform.ChildCount; i++)
        {
            var child = root.Transform.GetChild(i).GameObject;
            if (child.ActiveInHierarchy && child.GetComponent<PuzzlePiece>() is { } p) _pieces.Add(p);
        }
        return _pieces;
    }

    private static GameObject? Child(GameObject? parent, int index)
        => parent != null && parent.Transform.ChildCount > index ? parent.Transform.GetChild(index).GameObject : null;
}
