namespace Oralie.Engine;

/// <summary>
/// Scene recipes by name, the build list, and loading. A load switches scenes at the end of the
/// frame: every object not kept is destroyed, then the recipe builds the new scene. A recipe may
/// come with a preparation: jobs, safe to run on any thread, that make what the recipe will ask
/// for (art into thread-safe caches). An asynchronous load runs them on <see cref="Workers"/>
/// first, so the frame that builds the scene only builds objects.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, Action<Scene>> _recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<IReadOnlyList<Action>>> _preparations = new(StringComparer.Ordinal);
    private readonly List<string> _buildList = new();
    private string? _pendingScene;
    private SceneLoadOperation? _pendingAsync;

    internal SceneManager(Runtime runtime) { _runtime = runtime; }

    public Scene? ActiveScene { get; private set; }
    public string ActiveSceneName => ActiveScene?.Name ?? "";
    public IReadOnlyList<string> BuildList => _buildList;

    /// <summary>Counts completed loads; sequences wait on it.</summary>
    public int LoadCount { get; private set; }

    public bool IsLoading => _pendingScene != null || _pendingAsync != null;

    /// <summary>Raised after a scene was built (its objects awake), before their Start.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Where asynchronous loads run their preparation jobs.</summary>
    public ILoadWorkers Workers { get; set; } = new ThreadPoolLoadWorkers();

    /// <summary>
    /// Registers a recipe. <paramref name="prepare"/>, when given, is called on the main thread
    /// when an asynchronous load is asked for (it may read preferences) and lists the jobs to run
    /// on workers before the recipe.
    /// </summary>
    public void Register(string name, Action<Scene> recipe, Func<IReadOnlyList<Action>>? prepare = null)
    {
        _recipes[name] = recipe;
        if (prepare != null) _preparations[name] = prepare;
        else _preparations.Remove(name);
    }

    public bool IsRegistered(string name) => _recipes.ContainsKey(name);

    /// <summary>Sets the build list; position 0 is the first scene of a launch.</summary>
    public void SetBuildList(params string[] names)
    {
        _buildList.Clear();
        _buildList.AddRange(names);
    }

    public int BuildIndexOf(string name) => _buildList.IndexOf(name);

    public string? NameAtBuildIndex(int index) => index >= 0 && index < _buildList.Count ? _buildList[index] : null;

    /// <summary>Loads at the end of this frame. An unknown name is logged and ignored.</summary>
    public bool LoadScene(string name)
    {
        if (!_recipes.ContainsKey(name)) { Log.Warn($"Scene '{name}' does not exist; load ignored."); return false; }
        _pendingScene = name;
        return true;
    }

    public bool LoadScene(int buildIndex)
    {
        var name = NameAtBuildIndex(buildIndex);
        if (name == null) { Log.Warn($"No scene at build position {buildIndex}; load ignored."); return false; }
        return LoadScene(name);
    }

    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!_recipes.ContainsKey(name)) { Log.Warn($"Scene '{name}' does not exist; load ignored."); return null; }
        _pendingAsync = new SceneLoadOperation(name, PreparationOf(name));
        return _pendingAsync;
    }

    public SceneLoadOperation? LoadSceneAsync(int buildIndex)
    {
        var name = NameAtBuildIndex(buildIndex);
        if (name == null) { Log.Warn($"No scene at build position {buildIndex}; load ignored."); return null; }
        return LoadSceneAsync(name);
    }

    /// <summary>The jobs that prepare a scene; none when it has no preparation or listing them failed.</summary>
    public IReadOnlyList<Action> PreparationOf(string name)
    {
        if (!_preparations.TryGetValue(name, out var prepare)) return Array.Empty<Action>();
        try { return prepare(); }
        catch (Exception e)
        {
            Log.Error($"Listing what scene '{name}' needs failed; it is made while it is built: {e}");
            return Array.Empty<Action>();
        }
    }

    /// <summary>Starts a requested load's jobs (each frame, before callbacks).</summary>
    internal void Tick()
    {
        _pendingAsync?.Begin(Workers);
    }

    /// <summary>Performs a requested switch (end of frame).</summary>
    internal void ApplyPending()
    {
        if (_pendingScene != null)
        {
            var name = _pendingScene;
            _pendingScene = null;
            _pendingAsync = null;
            Switch(name);
            return;
        }
        var op = _pendingAsync;
        if (op != null && op.IsPrepared && op.AllowSceneActivation)
        {
            _pendingAsync = null;
            Switch(op.SceneName);
            op.Finish();
        }
    }

    internal void Switch(string name)
    {
        _runtime.UnloadSceneObjects();
        var scene = new Scene(name, BuildIndexOf(name));
        ActiveScene = scene;
        _runtime.BuildDeferred(() => _recipes[name](scene));
        LoadCount++;
        Log.Debug($"Scene '{name}' loaded.");
        try { SceneLoaded?.Invoke(scene); }
        catch (Exception e) { Log.Error($"Scene-loaded handler failed: {e}"); }
    }
}
