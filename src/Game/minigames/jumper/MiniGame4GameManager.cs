/*
 * Builds and runs a jumper scene. Start fills three pools with inactive objects, then places
 * platforms upward from currentPosition, now and then with an item or enemy. From there the climb
 * feeds itself: a platform handed to addInactiveTile goes back into the pool and is placed again
 * at the top through createTile, while items and enemies only return to their pools. Update tracks
 * the height score until endGame, which stores the rewards and starts EndScreen to show the
 * results.
 */
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>
/// The jumper's loop: 40 platforms placed from the start and recycled as the floor passes them,
/// items and enemies from pools of 40, the height score, and the end of a run with its rewards.
/// </summary>
public class MiniGame4GameManager : Behaviour
{
    public const string BestScoreKey = "bestScore";
    public const float Energy = 10f;
    public const int MetresPerCoin = 12;
    public const float EndDelay = 1.3f;
    public const float DifficultySeconds = 25f;
    public const float DifficultyStep = 0.005f;
    public const float KeyTiltLean = 0.25f;

    public static MiniGame4GameManager? instance;

    public Player? player;
    public float ScreenDistance = 2.4f;
    public GameObject? floor;
    public GameSettings Advanced = new();
    public GUIManager? myGUI;
    public AudioSource? MusicManager;
    public SoundManager? SFXManager;
    public Template? defaultTile, defaultItem, defaultEnemy;
    public int initialSize = 40;
    /// <summary>
    /// Only inactive objects wait in these queues: dequeue, then activate; deactivate, then
    /// enqueue.
    /// </summary>
    public readonly Queue<Tile> tilePool = new();
    public readonly Queue<Powerup> itemPool = new();
    public readonly Queue<MiniGame4Enemy> enemyPool = new();
    /// <summary>
    /// Height at which the next platform goes; generateTile moves it up by a gap each time.
    /// </summary>
    public float currentPosition = 0.5f;
    public float totalWeight;
    public int totalItems, totalEnemies;
    public float lastTime;
    public float springBootsTime = 6f;
    public bool isGamePaused = true;
    public bool isGameOver;
    public int score;
    public Vector3 initCameraPosition;
    public Text? IngameScoreValue, EndgameHighScoreValue, EndgameCurrentScoreValue;

    private int _shownScore = -1;
    private readonly List<MiniGame4Enemy> _enemies = new(40);
    private readonly List<Tile> _tiles = new(40);
    private readonly List<Powerup> _items = new(40);

    /// <summary>Every pooled object, placed or not.</summary>
    public IReadOnlyList<MiniGame4Enemy> Enemies => _enemies;
    public IReadOnlyList<Tile> Tiles => _tiles;
    public IReadOnlyList<Powerup> Items => _items;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        // Start changed this input setting outside the scene, so the default is put back.
        Input.KeyTiltLean = Engine.InputState.DefaultKeyTiltLean;
    }

    protected override void Start()
    {
        if (Runtime.Current?.GetService<ApplicationService>() is { } app) app.ScreenSleepTimeout = SleepTimeout.NeverSleep;
        Input.KeyTiltLean = KeyTiltLean;
        totalItems = Powerup.Looks;
        totalEnemies = MiniGame4Enemy.Looks;
        totalWeight = 0f;
        // Summed once here, 100 with the default weights; a weight changed later would not move
        // the upper end of generateTile's draw.
        foreach (var kind in Advanced.Kinds) totalWeight += kind.probabilityWeight;
        for (int i = 0; i < initialSize; i++)
        {
            if (defaultTile != null)
            {
                var tile = Make<Tile>(defaultTile, "Tile" + i);
                tilePool.Enqueue(tile);
                _tiles.Add(tile);
            }
            if (defaultEnemy != null)
            {
                var enemy = Make<MiniGame4Enemy>(defaultEnemy, "Enemy" + i);
                enemyPool.Enqueue(enemy);
                _enemies.Add(enemy);
            }
            if (defaultItem != null)
            {
                var item = Make<Powerup>(defaultItem, "Item" + i);
                itemPool.Enqueue(item);
                _items.Add(item);
            }
        }
        // Puts every platform into play, leaving the tile pool empty; with the default chances of
        // 8% and 3%, most items and enemies stay pooled.
        for (int i = 0; i < initialSize; i++)
        {
            generateTile();
            generateItem();
            generateEnemy();
        }
        isGamePaused = true;
        if (Camera.Main is { } cam) initCameraPosition = cam.Transform.Position;
        if (MusicManager != null) MusicManager.Pitch = 1f;
    }

    private T Make<T>(Template template, string name) where T : Behaviour
    {
        var go = GameObject.Instantiate(template);
        go.Name = name;
        // Stays inactive until placed. A template without the wanted part fails here, at load,
        // instead of during play.
        go.SetActive(false);
        var part = go.GetComponent<T>() ?? throw new InvalidOperationException($"{template.Name} has no {typeof(T).Name}.");
        return part;
    }

    public void generateTile()
    {
        if (tilePool.Count == 0) return;
        var tile = tilePool.Dequeue();
        // With the default weights, r = 73 passes the sums 50, 60 and 70 and stops at 76, which is
        // kind 3, a spring platform.
        int r = (int)Chance.Range(0f, totalWeight);
        int kind = Advanced.KindFor(r);
        float x = Chance.Range(-ScreenDistance, ScreenDistance);
        tile.Transform.Position = new Vector3(x, currentPosition, 0f);
        var (min, max) = Advanced.GapFor(kind);
        // The gap depends on the platform just placed and leaves currentPosition at the next one's
        // height, where generateItem and generateEnemy then put theirs.
        currentPosition += Chance.Range(min, max);
        tile.GameObject.Tag = JumperTags.Of(kind);
        tile.GameObject.SetActive(true);
    }

    public void generateItem()
    {
        float x = Chance.Range(-ScreenDistance, ScreenDistance);
        if (Chance.Range(0f, 1f) >= Advanced.itemAppearProbability) return;
        // The pool may be empty with a high appearance chance: the placement is skipped.
        if (itemPool.Count == 0 || totalItems == 0) return;
        var item = itemPool.Dequeue();
        item.GameObject.Tag = JumperTags.Of(Chance.Range(0, totalItems - 1));
        item.Transform.Position = new Vector3(x, currentPosition, 0f);
        item.GameObject.SetActive(true);
    }

    public void generateEnemy()
    {
        bool appears = Chance.Range(0f, 1f) < Advanced.enemyProbability;
        float x = Chance.Range(-ScreenDistance, ScreenDistance);
        if (!appears || enemyPool.Count == 0 || totalEnemies == 0) return;
        var enemy = enemyPool.Dequeue();
        // Tag and position come before SetActive, because MiniGame4Enemy.OnEnable reads both.
        enemy.GameObject.Tag = JumperTags.Of(Chance.Range(0, totalEnemies - 1));
        enemy.Transform.Position = new Vector3(x, currentPosition, 0f);
        var s = Transform.LocalScale;
        enemy.Transform.LocalScale = new Vector3(-s.X, s.Y, 0f);
        enemy.GameObject.SetActive(true);
    }

    public void createTile()
    {
        generateTile();
        generateItem();
        generateEnemy();
        float now = Time.TimeSinceStart;
        // Checked only when a platform is recycled, and raised by one step at most: after 60 s
        // without recycling, a chance of 0.03 still becomes just 0.035.
        if (now - lastTime > DifficultySeconds)
        {
            lastTime = now;
            Advanced.enemyProbability += DifficultyStep;
        }
    }

    public void addInactiveTile(Tile tile)
    {
        tile.GameObject.SetActive(false);
        if (tile.Body is { } body)
        {
            body.GravityScale = 0f;
            // A platform that fell keeps no speed into its next place.
            body.Velocity = Vector2.Zero;
        }
        // Must come before createTile: with every platform in play the pool is empty, and
        // generateTile would place nothing.
        tilePool.Enqueue(tile);
        createTile();
    }

    public void addInactiveItem(Powerup item)
    {
        item.GameObject.SetActive(false);
        itemPool.Enqueue(item);
    }

    public void addInactiveEnemy(MiniGame4Enemy enemy)
    {
        enemy.GameObject.SetActive(false);
        enemyPool.Enqueue(enemy);
    }

    /// <summary>
    /// Negative infinity makes the enemies' below-the-floor test false, so without a floor they
    /// aren't recycled.
    /// </summary>
    public float FloorY => floor != null ? floor.Transform.Position.Y : float.NegativeInfinity;

    public void resumeGame()
    {
        player?.GameObject.SetActive(true);
        isGamePaused = false;
    }

    public void pauseGame() => isGamePaused = true;

    protected override void Update()
    {
        if (!GUIManager.isSoundOn) myGUI?.turnOffSound();
        // Ahead of the game-over return, so the keys still work on the end panel.
        myGUI?.CheckBack();
        if (isGameOver)
        {
            // Slides the music from pitch 1 down to about 0.5 in one second, inside the 1.3 s
            // before the end panel freezes time.
            if (MusicManager != null && MusicManager.Pitch > 0.5f) MusicManager.Pitch -= 0.5f * Time.DeltaTime;
            return;
        }
        if (player != null && player.GameObject.ActiveSelf)
        {
            // The cast drops the fraction, so a height of 10.7 scores 12. It follows the present
            // height, and it stops changing once isGameOver is set.
            score = (int)player.Transform.Position.Y + 2;
            if (IngameScoreValue != null && score != _shownScore)
            {
                _shownScore = score;
                IngameScoreValue.Content = Metres(score);
            }
        }
    }

    public static string Metres(int m) => m.ToString(System.Globalization.CultureInfo.InvariantCulture) + "m";

    /// <summary>Ends the run once, however many contacts ask for it in a step.</summary>
    public void endGame()
    {
        if (isGameOver) return;
        EnergyHandler.Live?.AddEnergy(Constants.LIVINGROOM_ENERGY, Energy);
        // The follow script has to be off, or it could undo EndScreen's move back to the starting
        // view.
        if (Camera.Main?.GetComponent<PlayerCamera>() is { } follow) follow.Enabled = false;
        isGameOver = true;
        if (!Prefs.HasKey(BestScoreKey) || Prefs.GetInt(BestScoreKey) < score) Prefs.SetInt(BestScoreKey, score);
        if (Prefs.HasKey(Constants.COINS))
        {
            // Integer division pays whole coins: a score of 130 gives 130 / 12 = 10. Nothing is
            // paid until the coin key exists.
            Prefs.SetInt(Constants.COINS, Prefs.GetInt(Constants.COINS) + score / MetresPerCoin);
            Prefs.Save();
        }
        // Walks the full list, not the pool, since the enemies in play are the ones humming.
        foreach (var enemy in _enemies) enemy.Silence();
        StartSequence(EndScreen());
    }

    private IEnumerator EndScreen()
    {
        yield return new WaitSeconds(EndDelay);
        if (Camera.Main is { } cam) cam.Transform.Position = initCameraPosition;
        myGUI?.showGameOverPanel();
        // endGame stored any new best before this, so a record run shows the same number in both
        // texts.
        int best = Math.Max(Prefs.GetInt(BestScoreKey), score);
        if (EndgameHighScoreValue != null) EndgameHighScoreValue.Content = Metres(best);
        if (EndgameCurrentScoreValue != null) EndgameCurrentScoreValue.Content = Metres(score);
    }
}
