namespace Oralie.Engine;

public static class EngineObjectExtensions
{
    /// <summary>
    /// True when the reference is set and the object was not destroyed: static instances of an
    /// unloaded scene read as absent.
    /// </summary>
    public static bool Alive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? target)
        => target != null && !target.IsDestroyed && (target is not Component c || !c.GameObject.IsDestroyed);
}
