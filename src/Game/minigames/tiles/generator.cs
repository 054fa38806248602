/*
 * Awake sizes the camera, creates the pool object with its poolScript, then builds the rows and
 * parents them to the pool, so that moving the pool scrolls the whole board. The tiles are lit at
 * once, but taps do nothing until BeginGame passes this board to poolScript.Begin. From then on
 * poolScript reads the tile width, tolerance, speed, sound and sparks from here, while the
 * rowScript objects hold which tile is lit.
 */
using System.Numerics;
using Oralie.Engine;

#pragma warning disable CS8981 // the lower-case type names are the ones other parts call
namespace Oralie.Game.Minigames.Tiles;

/// <summary>
/// Builds the board when created: nine rows of four tiles from the "Tile" resource, one world unit
/// to a hundred screen pixels, row 0 below the screen, rows 1 to 6 filling it, 7 and 8 above.
/// </summary>
public class generator : Behaviour
{
    public const string TileResource = "Tile";

    public static generator? instance;

    public int collumns = 4;
    public int rows = 6;
    public int hiddenRows = 3;
    public float speed = 10f;
    /// <summary>
    /// Divides the tile width to give the margin of a tap: with 270-pixel tiles, 3 allows 90 pixels
    /// on either side.
    /// </summary>
    public float tollerance = 3f;

    public Sprite? TileSprite;
    public GameObject? gameover;
    public GameObject? timer;
    public AudioSource? sound;
    /// <summary>A burst of sparks where a tile is hit (optional).</summary>
    public ParticleSystem? hitParticles;

    public float spritePXunit;
    public float screenW, screenH;
    public float pixeltileX, pixeltileY;

    public GameObject[] rowsArray = Array.Empty<GameObject>();
    public GameObject? pool;
    public poolScript? poolScr;
    /// <summary>
    /// In build order, bottom first; poolScript rotates a clone, so this order stays.
    /// </summary>
    public rowScript[] rowScripts = Array.Empty<rowScript>();

    protected override void Awake()
    {
        instance = this;
        screenW = Screen.Width;
        screenH = Screen.Height;
        var camera = Camera.Main;
        // The orthographic size is half the view's height: 1920 pixels give 9.6, a view 19.2 units
        // high.
        if (camera != null) camera.OrthographicSize = screenH / 100f * 0.5f;
        spritePXunit = (TileSprite?.WorldSize.X ?? 1f) * 100f;

        pool = new GameObject("pool");
        poolScr = pool.AddComponent<poolScript>();
        int total = rows + hiddenRows;
        rowsArray = new GameObject[total];
        rowScripts = new rowScript[total];
        var template = Resources.Load<Template>(TileResource);
        for (int r = 0; r < total; r++)
        {
            var row = new GameObject("row");
            var script = row.AddComponent<rowScript>();
            script.tiles = new SpriteRenderer?[collumns];
            rowsArray[r] = row;
            rowScripts[r] = script;
            for (int c = 0; c < collumns; c++)
            {
                var tile = template != null ? GameObject.Instantiate(template) : new GameObject(TileResource);
                var scale = tile.Transform.LocalScale;
                // Scales a tile to one cell: a 1080-pixel screen, 4 columns and a sprite 1 unit
                // wide give 2.7 across. The sprite's width is used for the height as well.
                tile.Transform.LocalScale = new Vector3(screenW / spritePXunit / collumns, screenH / spritePXunit / rows, scale.Z);
                pixeltileX = screenW / collumns;
                pixeltileY = screenH / rows;
                // Centres the tile in its cell. With 320-pixel rows, row 0 is centred at -160, row
                // 1 at 160 and row 7 at 2080 on a 1920-pixel screen.
                var at = camera != null
                    ? camera.ScreenToWorldPoint(new Vector3(pixeltileX * (c + 0.5f), pixeltileY * (r - 0.5f), 100f))
                    : new Vector3(pixeltileX * (c + 0.5f) / 100f, pixeltileY * (r - 0.5f) / 100f, 100f);
                tile.Transform.Position = at;
                // Set before the first tile is parented; poolScript.Begin measures the row spacing
                // from these heights.
                if (c == 0) row.Transform.Position = new Vector3(0f, at.Y, 0f);
                tile.Transform.SetParent(row.Transform);
                script.tiles[c] = tile.GetComponent<SpriteRenderer>();
            }
        }
        foreach (var row in rowsArray) row.Transform.SetParent(pool.Transform);
        for (int r = 0; r < total; r++)
        {
            var script = rowScripts[r];
            // Of nine rows, 0, 1, 7 and 8 start static and so stay unlit, which makes row 2, the
            // one taps are tested against, the lowest lit row. The flag must be set before
            // ActivateRandom, which checks it.
            script.staticTile = r < 2 || r >= total - 2;
            script.ResetRow();
            script.ActivateRandom();
        }
    }

    protected override void OnDestroy()
    {
        // A board that has since taken over the reference keeps it.
        if (instance == this) instance = null;
    }

    /// <summary>The start button: the board starts taking taps and the bar starts running.</summary>
    public void BeginGame()
    {
        poolScr?.Begin(this);
        timer?.SetActive(true);
    }
}
