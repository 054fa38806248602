/*
 * Builds the puzzle table in world space and the menus on a canvas above it. Build first makes
 * sure that art and sounds exist, then makes the board, the manager, the pieces of every puzzle
 * and the panels, and ends with the wallet that joins the coin counter to the board. One index
 * runs through it all: root i, card i and PuzzleContent.Set(i) are the same puzzle. The scene
 * opens on the pick panel, because the in-game panel is built hidden.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Puzzle;
using Oralie.Game.Content.Sound;
using Oralie.Game.Hud.Layout;
using Oralie.Game.Puzzle;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// The jigsaw puzzle: a table with the wooden board in the upper part and the felt mat below,
/// where the pieces of the shown puzzle wait; the eight puzzle roots with their cut pieces; the
/// white flash; the pick panel with a card per puzzle; the in-game back button, the close button,
/// the coin counter and the loading overlay.
/// </summary>
public static class PuzzleGameScene
{
    /// <summary>The camera shows 15.75 x 28 units, the board in its upper part and the mat below.</summary>
    public const float CameraSize = 14f;
    /// <summary>
    /// With CameraSize 14 the view reaches from y = -18 to y = 10, so a board centred on 0 sits
    /// high and leaves room for the mat below.
    /// </summary>
    public const float CameraY = -4f;

    /// <summary>Where the pieces' centres may stand on the mat, as built (below every target box).</summary>
    public static readonly Rect TrayArea = new(-7.55f, -17.65f, 15.1f, 9.3f);

    /// <summary>Loose pieces draw at this order; one held rises by one, a placed one sinks by one.</summary>
    public const int LooseOrder = 10;
    /// <summary>
    /// Far above the loose pieces at 10 and a held one at 11, so the flash covers them.
    /// </summary>
    public const int FlashOrder = 500;

    public const float CoinScale = 3.5f;

    /// <summary>
    /// A trigger box without a size; the manager receives it as its target template.
    /// </summary>
    public static readonly Template Target = new("PuzzleTarget", root => root.AddComponent<BoxCollider2D>(b => b.IsTrigger = true));

    /// <summary>
    /// The ordinary coin, enlarged for this camera. The scale is set after the default build, so
    /// nothing in that build can overwrite it.
    /// </summary>
    private static readonly Template FlyingCoin = new(CoinTemplate.Name, root =>
    {
        CoinTemplate.Default.Build(root);
        root.Transform.LocalScale = new Vector3(CoinScale, CoinScale, 1f);
    });

    /// <summary>
    /// The order follows the needs: the manager takes the board and the coins' start point from
    /// World, the pieces take the manager, the UI takes the roots, and the wallet takes the counter
    /// from BuildCoins.
    /// </summary>
    public static void Build(Scene scene)
    {
        _ = scene;
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        // Made by the load's workers; a load without them (or a first use) makes them here, several at a time.
        Parallel.Invoke(PuzzleContent.MakeAll, PuzzleSounds.MakeAll);

        // Parallel.Invoke returns only when both jobs have ended, so from here on the code may
        // read the puzzle sets freely.
        var camera = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, CameraY, -10f);
        camera.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = CameraSize;
            c.BackgroundColor = HudWidgets.Of(Palette.Peach);
        });

        World(out var board, out var boardCentre);
        var manager = new GameObject("PuzzleGameManager").AddComponent<PuzzleGameManager>(m =>
        {
            m.targetTemplate = Target;
            m.srPuzzle = board;
            m.coinStartPosition = boardCentre;
        });
        manager.flash = Flash();
        // The chain puts the audio source on the object first and PuzzleSound beside it.
        new GameObject("PuzzleSound").AddComponent<AudioSource>().GameObject.AddComponent<PuzzleSound>();

        var roots = new GameObject[PuzzleLevels.Count];
        for (int i = 0; i < roots.Length; i++) roots[i] = PuzzleRoot(i, manager);

        var canvas = UiFactory.Canvas("Canvas", 10);
        var ui = new GameObject("PuzzleUIManager").AddComponent<PuzzleUIManager>(u =>
        {
            u.Puzzle = roots;
            u.puzzleGameManager = manager;
        });
        BuildInGame(canvas.Transform, ui);
        BuildPickPanel(canvas.Transform, ui);
        var counter = BuildCoins(canvas.Transform, out var coinText);
        ui.LoadingRaycaster = SceneLoadingOverlay.Shared();
        BuildWallet(counter, coinText, boardCentre);
    }

    /// <summary>
    /// Sets the table out in depth, where a smaller z is nearer the camera: table 20, frame and mat
    /// 2, board 1, coin start -2. The sorting orders -10, -2 and 0 follow the same sequence.
    /// </summary>
    private static void World(out SpriteRenderer board, out Transform boardCentre)
    {
        var table = new GameObject("Table");
        table.Transform.Position = new Vector3(0f, CameraY, 20f);
        table.AddComponent<SpriteRenderer>(r => { r.Sprite = PuzzleArt.Table; r.SortingOrder = -10; });
        table.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1f);

        var frame = new GameObject("BoardFrame");
        frame.Transform.Position = new Vector3(0f, 0f, 2f);
        frame.AddComponent<SpriteRenderer>(r => { r.Sprite = PuzzleArt.Frame; r.SortingOrder = -2; });

        var mat = new GameObject("Mat");
        // The tray limits the centres of the pieces, not their edges, so the mat is drawn a little
        // larger: 15.1 + 0.6 = 15.7 wide and 9.3 + 0.9 = 10.2 high.
        var matSize = new Vector2(TrayArea.Width + 0.6f, TrayArea.Height + 0.9f);
        mat.Transform.Position = new Vector3(TrayArea.Center.X, TrayArea.Center.Y, 2f);
        mat.AddComponent<SpriteRenderer>(r => { r.Sprite = PuzzleArt.Mat(matSize); r.SortingOrder = -2; });

        var boardObject = new GameObject("srPuzzle");
        boardObject.Transform.Position = new Vector3(0f, 0f, 1f);
        // Shows puzzle 0's board to begin with. The manager holds this renderer as srPuzzle.
        board = boardObject.AddComponent<SpriteRenderer>(r => { r.Sprite = PuzzleContent.Set(0).Board; r.SortingOrder = 0; });

        var centre = new GameObject("CoinStartPosition");
        centre.Transform.Position = new Vector3(0f, 0f, -2f);
        boardCentre = centre.Transform;
    }

    private static SpriteRenderer Flash()
    {
        var flash = new GameObject("Flash");
        flash.Transform.Position = new Vector3(0f, CameraY, -5f);
        // Scaled to 28 both ways, the full height of the view and more than its 15.75 width.
        flash.Transform.LocalScale = new Vector3(CameraSize * 2f, CameraSize * 2f, 1f);
        return flash.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PuzzleArt.White;
            // Alpha 0 makes the flash invisible as built, while the object itself stays active.
            r.Color = new Color(1f, 1f, 1f, 0f);
            r.SortingOrder = FlashOrder;
        });
    }

    /// <summary>A puzzle's root with its pieces, each standing on its own spot of the mat.</summary>
    private static GameObject PuzzleRoot(int index, PuzzleGameManager manager)
    {
        var set = PuzzleContent.Set(index);
        var root = new GameObject("Puzzle" + index);
        // One spot for each cell of the puzzle, so a set may not hold more pieces than rows times
        // columns.
        var spots = TraySpots(set.Rows, set.Columns);
        var cell = new Vector2(PuzzleBoard.Width / set.Columns, PuzzleBoard.Height / set.Rows);
        for (int k = 0; k < set.Pieces.Count; k++)
        {
            var art = set.Pieces[k];
            var go = new GameObject("Piece" + (k + 1), root.Transform);
            go.Transform.Position = spots[k];
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = art.Sprite; r.SortingOrder = LooseOrder; });
            // The touch box is one cell of the board, whatever the size of the piece's sprite.
            go.AddComponent<BoxCollider2D>(b => b.Size = cell);
            var shadow = new GameObject("Shadow", go.Transform);
            // Shifted right and down, and a hair farther from the camera. The shadow shares its
            // piece's sorting order, so this small depth is what keeps it behind the piece.
            shadow.Transform.LocalPosition = new Vector3(0.18f, -0.28f, 0.005f);
            var shadowRenderer = shadow.AddComponent<SpriteRenderer>(r => { r.Sprite = set.Shadow; r.SortingOrder = LooseOrder; });
            shadow.SetActive(false);
            // Copied because k is one variable for the whole loop, while the lambda needs the
            // values of this turn. Pieces are numbered from 1, as their names are.
            int number = k + 1;
            var spot = spots[k];
            go.AddComponent<PuzzlePiece>(p =>
            {
                p.pieceNumber = number;
                p.puzzleGameManager = manager;
                // The same spot the piece was placed on above, so its stored home and its first
                // position agree.
                p.originalPosition = spot;
                p.shadow = shadowRenderer;
            });
        }
        return root;
    }

    /// <summary>
    /// The spots of the mat for a puzzle's pieces: a grid that shows as much of each piece as the
    /// mat allows, lower rows drawn over the ones above.
    /// </summary>
    public static Vector3[] TraySpots(int rows, int columns)
    {
        // Tries every number of grid columns from 1 to n and keeps the grid whose pieces overlap
        // least. The result has n spots, ordered from left to right and from top to bottom.
        int n = rows * columns;
        float cw = PuzzleBoard.Width / columns, ch = PuzzleBoard.Height / rows;
        int bestColumns = 1, bestRows = n;
        float bestShown = -1f;
        for (int gc = 1; gc <= n; gc++)
        {
            // Rounds up, so a last row that is not full still counts: 12 pieces in 5 columns need
            // (12 + 4) / 5 = 3 rows.
            int gr = (n + gc - 1) / gc;
            // The tighter direction decides, since a piece well spread sideways may still be half
            // hidden by the row below.
            float shown = MathF.Min(Shown(TrayArea.Width, cw, gc), Shown(TrayArea.Height, ch, gr));
            // A later grid must be better by more than a rounding error, so on a tie the one with
            // fewer columns stays.
            if (shown > bestShown + 1e-4f) { bestShown = shown; bestColumns = gc; bestRows = gr; }
        }
        // For a span of 15.1 and pieces of 3, six columns stand (15.1 - 3) / 5 = 2.42 apart and
        // overlap a little. Three columns could stand 6.05 apart, but the cap of 1.08 sizes holds
        // them at 3.24.
        float sx = Spacing(TrayArea.Width, cw, bestColumns), sy = Spacing(TrayArea.Height, ch, bestRows);
        var spots = new Vector3[n];
        for (int k = 0; k < n; k++)
        {
            int row = k / bestColumns, column = k % bestColumns;
            // The last row may be short and is centred by its own count. With 12 pieces in 5
            // columns it holds 12 - 10 = 2, standing half a step to the left and right of the
            // middle.
            int inRow = Math.Min(bestColumns, n - row * bestColumns);
            float x = TrayArea.Center.X + (column - (inRow - 1) / 2f) * sx;
            // Row 0 is the top one: three rows lie at +1, 0 and -1 steps from the tray's centre.
            float y = TrayArea.Center.Y + ((bestRows - 1) / 2f - row) * sy;
            // Each piece is one step nearer the camera than the one before. All loose pieces share
            // a sorting order, so this depth settles which of two overlapping ones lies on top.
            spots[k] = new Vector3(x, y, PuzzleGameManager.LooseDepth - k * PuzzleGameManager.LooseDepthStep);
        }
        return spots;
    }

    // Centre to centre, never more than a little gap between neighbours.
    private static float Spacing(float span, float size, int count) => count <= 1 ? 0f : MathF.Min((span - size) / (count - 1), size * 1.08f);

    /// <summary>
    /// The share of a piece's length left uncovered by its neighbour, at most 1. With span 15.1,
    /// size 3 and six pieces it is 2.42 / 3, about 0.81. A single piece counts as whole if it fits,
    /// otherwise by the part that does.
    /// </summary>
    private static float Shown(float span, float size, int count) => count <= 1 ? (size <= span ? 1f : span / size) : MathF.Min(1f, (span - size) / (count - 1) / size);

    /// <summary>
    /// The UI manager gets the panel before it is switched off, so it has a reference to show it by
    /// when a puzzle starts.
    /// </summary>
    private static void BuildInGame(Transform root, PuzzleUIManager ui)
    {
        var panel = HudWidgets.Stretched(root, "PanelInGameUI");
        RoundIconButton(panel.Transform, "ButtonBack", Palette.Orange, PuzzleArt.BackIcon, ui.OnButton_BackFromGame);
        ui.panelInGameUI = panel.GameObject;
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Uses the same corner place as the pick panel's close button, (90, -75) from the top left, so
    /// the two panels have their way out in one spot.
    /// </summary>
    private static void RoundIconButton(Transform parent, string name, SkiaSharp.SKColor color, Sprite icon, Action onClick)
    {
        var button = HudWidgets.Button(parent, name, HudArt.RoundButton(color, 120), new Vector2(120f, 120f), new Vector2(90f, -75f), onClick, HudWidgets.TopLeft, HudWidgets.Centre);
        HudWidgets.Image(button.Transform, "Icon", icon, new Vector2(76f, 76f), new Vector2(0f, 2f));
    }

    private static void BuildPickPanel(Transform root, PuzzleUIManager ui)
    {
        var panel = HudWidgets.Stretched(root, "PanelPickImage");
        // The full-size picture is a raycast target, so taps that miss the cards end here.
        panel.GameObject.AddComponent<Image>(i => { i.Sprite = PuzzleArt.Table; i.RaycastTarget = true; });
        var ribbon = HudWidgets.Image(panel.Transform, "Title", PuzzleArt.Title(440, 130), new Vector2(440f, 130f), new Vector2(-50f, -75f), HudWidgets.TopCentre, HudWidgets.Centre);
        HudWidgets.Label(ribbon.Transform, "Text", "PUZZLES", 58, new Vector2(340f, 100f), new Vector2(0f, 6f), HudWidgets.OnBand);
        var close = HudWidgets.Button(panel.Transform, "ButtonClose", HudArt.RoundButton(Palette.Red, 120), new Vector2(120f, 120f), new Vector2(90f, -75f),
            ui.OnButton_ClosePuzzle, HudWidgets.TopLeft, HudWidgets.Centre);
        HudWidgets.Image(close.Transform, "Icon", HudArt.Icon(HudIcon.Close, 110), new Vector2(76f, 76f), new Vector2(0f, 2f));

        var images = new Image[PuzzleLevels.Count];
        var colours = new Sprite[PuzzleLevels.Count];
        for (int i = 0; i < images.Length; i++)
        {
            var set = PuzzleContent.Set(i);
            colours[i] = set.Colour;
            // The click must keep its own number; i would have reached the array's length by the
            // time a card is tapped.
            int index = i;
            // Card 0 stands at (-190, -350), card 3 at (190, -780) and card 7 at (190, -1640),
            // measured from the top centre.
            var card = HudWidgets.Button(panel.Transform, "PuzzleCard" + i, PuzzleArt.Card, new Vector2(300f, 420f), CardPosition(i),
                () => ui.OnButton_PickImage(index), HudWidgets.TopCentre, HudWidgets.Centre);
            // Every card starts muted and under its lock. The coloured picture goes to the UI
            // manager in a separate array with the same index.
            var picture = HudWidgets.Image(card.Transform, "Picture", set.Muted, new Vector2(PuzzleBoard.ThumbWidth, PuzzleBoard.ThumbHeight), new Vector2(0f, 30f));
            var locked = HudWidgets.Image(picture.Transform, "Lock", HudArt.White, new Vector2(PuzzleBoard.ThumbWidth, PuzzleBoard.ThumbHeight), Vector2.Zero);
            locked.Color = new Color(0.26f, 0.16f, 0.32f, 0.45f);
            HudWidgets.Image(locked.Transform, "Padlock", HudArt.Icon(HudIcon.Lock, 130), new Vector2(130f, 130f), Vector2.Zero);
            // Hangs under the picture, as the lock does. The UI manager is handed the picture
            // alone, so both are reached through it.
            var solved = HudWidgets.Image(picture.Transform, "Solved", PuzzleArt.SolvedMark, new Vector2(100f, 100f), new Vector2(-10f, -10f), HudWidgets.TopRight, HudWidgets.Centre);
            solved.GameObject.SetActive(false);
            HudWidgets.Label(card.Transform, "Count", $"{set.Rows * set.Columns} PIECES", 30, new Vector2(250f, 40f), new Vector2(0f, -165f), HudWidgets.Ink);
            images[i] = picture;
        }
        ui.imagePuzzles = images;
        ui.spriteColorPuzzle = colours;
        ui.panelPickImage = panel.GameObject;
    }

    /// <summary>Cards in two columns of four, numbered left to right, top to bottom.</summary>
    public static Vector2 CardPosition(int index) => new(index % 2 == 0 ? -190f : 190f, -350f - index / 2 * 430f);

    /// <summary>
    /// Gives back the coin icon's rectangle as the goal for flying coins, and the text for the
    /// amount. The icon covers the pill's first 100 units, so the text starts at 112.
    /// </summary>
    private static RectTransform BuildCoins(Transform root, out Text text)
    {
        var pill = HudWidgets.Image(root, "Coins", HudArt.CoinPill, new Vector2(330f, 100f), new Vector2(-185f, -75f), HudWidgets.TopRight, HudWidgets.Centre);
        var coin = HudWidgets.Rect(pill.Transform, "CoinIcon", new Vector2(100f, 100f), new Vector2(50f, 0f), HudWidgets.LeftMiddle, HudWidgets.Centre);
        text = HudWidgets.Label(pill.Transform, "CoinText", "0", 52, new Vector2(190f, 70f), new Vector2(112f, 0f), HudWidgets.Ink,
            TextAnchor.MiddleLeft, HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        return coin;
    }

    /// <summary>
    /// The counter belongs to the canvas, but the wallet asks for a transform as the coins' end. A
    /// helper object therefore carries WorldPointUnderRect, aimed at the counter, while the coins
    /// start from the board's centre.
    /// </summary>
    private static void BuildWallet(RectTransform counter, Text coinText, Transform boardCentre)
    {
        var walletObject = new GameObject(RoomBuilder.WalletName);
        var end = new GameObject("CoinEndPosition", walletObject.Transform);
        end.AddComponent<WorldPointUnderRect>(p => p.target = counter);
        walletObject.AddComponent<Wallet>(w =>
        {
            w.coinTemplate = FlyingCoin;
            w.coinEndPosition = end.Transform;
            w.coinStartPosition = boardCentre;
            w.coinText = coinText;
        });
    }
}
