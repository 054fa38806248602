using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;

#pragma warning disable CS8981 // the lower-case type names are the ones other parts call
namespace Oralie.Game.Minigames.Tiles;

/// <summary>
/// The tapper's play loop on the board: each tap is tested against the second visible row from
/// the bottom; a hit darkens the tile and scrolls the board down one row, a miss ends the game.
/// </summary>
public class poolScript : Behaviour
{
    /// <summary>The row taps are tested against: the second visible one from the bottom.</summary>
    public const int TapRow = 2;
    public const string Sound2Key = "Sound2";

    public static poolScript? instance;

    /// <summary>The nine rows, bottom first; null until the start and after the game over.</summary>
    public rowScript[]? rows;
    public float rowYDifference;
    public float rowLerp = 1f;
    public Vector3 origin, advent;
    public float tollerance;
    public bool isAndroid;
    public ScoreGUI? score;
    public generator? gen;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public bool IsLive => rows != null;

    public void Begin(generator board)
    {
        gen = board;
        rows = (rowScript[])board.rowScripts.Clone();
        rowYDifference = rows[1].Transform.Position.Y - rows[0].Transform.Position.Y;
        advent = Transform.Position;
        origin = advent;
        tollerance = board.pixeltileX / board.tollerance;
        score = GameObject.Find(ScoreGUI.ObjectName)?.GetComponent<ScoreGUI>();
    }

    /// <summary>Strict on both sides; only x counts.</summary>
    public static bool IsHit(int active, float tileWidth, float tolerance, float x)
        => (active - 1) * tileWidth - tolerance < x && x < active * tileWidth + tolerance;

    protected override void Update()
    {
        // Taps first, so the frame that reads a press already shows its tile dark and the board moving.
        ReadTaps();
        if (rowLerp < 1f)
        {
            rowLerp = Math.Clamp(rowLerp + Time.DeltaTime * (gen?.speed ?? 10f), 0f, 1f);
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X, origin.Y + (advent.Y - origin.Y) * rowLerp, p.Z);
        }
    }

    private void ReadTaps()
    {
        if (!IsLive || gen == null) return;
        var touches = Input.Touches;
        var events = EventSystem.Current;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase != TouchPhase.Began) continue;
            // A press the UI took (the sound switch) is not a tap on the board.
            if (events != null && events.IsPointerOverUI(touch.FingerId)) continue;
            Tap(touch.Position.X);
        }
        int cursor = 0;
        for (int column; (column = TileKeys.NextPressed(ref cursor)) >= 0;)
            Tap(gen.pixeltileX * (column + 0.5f));
    }

    /// <summary>Tests one tap at screen x; ignored unless a run is live.</summary>
    public void Tap(float x)
    {
        if (rows == null || gen == null) return;
        var row = rows[TapRow];
        if (!IsHit(row.active, gen.pixeltileX, tollerance, x))
        {
            GameOverFunction();
            return;
        }
        if (gen.hitParticles is { } hitParticles && row.active > 0 && row.tiles[row.active - 1] is { } tile)
        {
            hitParticles.Transform.Position = tile.Transform.Position - new Vector3(0f, 0f, 1f);
            hitParticles.Emit(14);
        }
        row.Hit();
        if (score != null) score.score++;
        if (Prefs.GetInt(Sound2Key) == 1 && gen.sound is { } sound) sound.PlayOneShot(sound.Clip);

        var second = rows[rows.Length - 2];
        second.staticTile = false;
        second.ActivateRandom();

        var bottom = rows[0];
        var top = rows[rows.Length - 1];
        var local = bottom.Transform.LocalPosition;
        bottom.Transform.LocalPosition = new Vector3(local.X, top.LocalY + rowYDifference, local.Z);
        for (int i = 0; i < rows.Length - 1; i++) rows[i] = rows[i + 1];
        rows[rows.Length - 1] = bottom;

        rowLerp = 0f;
        origin = advent;
        advent.Y -= rowYDifference;
    }

    /// <summary>Ends play: the board freezes as it is, the game-over screen shows and the bar goes.</summary>
    public void GameOverFunction()
    {
        if (rows == null) return;
        foreach (var row in rows) Destroy(row);
        rows = null;
        Destroy(this);
        score?.SaveHighScore();
        gen?.gameover?.SetActive(true);
        if (Runtime.Current?.FindObjectIncludingInactive(Timer.ObjectName) is { } timer) Destroy(timer);
    }
}
