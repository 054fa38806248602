/*
 * Looks up the current runtime's scene manager afresh on every call, so nothing here outlives a
 * change of runtime.
 */
namespace Oralie.Engine;

/// <summary>Static view of the running runtime's scene manager, for game code.</summary>
public static class SceneLoader
{
    private static SceneManager Manager => (Runtime.Current ?? throw new InvalidOperationException("No runtime is running.")).Scenes;

    /// <summary>
    /// Reads as empty when no runtime is running, where the load calls throw instead.
    /// </summary>
    public static string ActiveSceneName => Runtime.Current?.Scenes.ActiveSceneName ?? "";
    public static bool LoadScene(string name) => Manager.LoadScene(name);
    public static bool LoadScene(int buildIndex) => Manager.LoadScene(buildIndex);
    public static SceneLoadOperation? LoadSceneAsync(string name) => Manager.LoadSceneAsync(name);
    public static SceneLoadOperation? LoadSceneAsync(int buildIndex) => Manager.LoadSceneAsync(buildIndex);
}
