using Oralie.Engine;

namespace Oralie.Game.Pet;

/// <summary>
/// The bathroom's activity flags, read by their names from the bathroom controller of the scene
/// (found through its static <c>instance</c>). Outside the bathroom, or without its controller,
/// every flag reads false.
/// </summary>
internal static class PetBathroom
{
    private static readonly Type? Owner = FindOwner();
    private static readonly SceneMember<bool> InShower = new(Owner, "isInShower");
    private static readonly SceneMember<bool> InToilet = new(Owner, "isInToilet");
    private static readonly SceneMember<bool> Brushing = new(Owner, "isBrushing");
    private static readonly SceneMember<object> SplashVfx = new(Owner, "splashWaterVFX");
    private static readonly System.Reflection.FieldInfo? Instance =
        Owner?.GetField("instance", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static);

    private static Type? FindOwner()
    {
        foreach (var t in typeof(PetBathroom).Assembly.GetTypes())
            if (t.Name == "BathRoom" && typeof(Behaviour).IsAssignableFrom(t)) return t;
        return null;
    }

    private static object? Live => Instance?.GetValue(null) is EngineObject o && o.Alive() ? o : null;

    public static bool IsInShower => InShower.Get(Live);
    public static bool IsInToilet => InToilet.Get(Live);
    public static bool IsBrushing => Brushing.Get(Live);

    /// <summary>Asks the bathroom's splash effect to play; anything with a Play() (a particle system) will do.</summary>
    public static void Splash()
    {
        var vfx = SplashVfx.Get(Live);
        if (vfx == null) return;
        var play = vfx.GetType().GetMethod("Play", Type.EmptyTypes);
        if (play != null) play.Invoke(vfx, null);
        else if (vfx is GameObject go) go.SetActive(true);
    }
}
