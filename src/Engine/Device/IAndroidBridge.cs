namespace Oralie.Engine;

/// <summary>
/// What the game asks of Android classes, by class and method name. Off Android, calls are routed
/// to handlers of our own; a call nobody handles is logged and answers null.
/// </summary>
public interface IAndroidBridge
{
    /// <summary>The Android API level; 0 off Android.</summary>
    int ApiLevel { get; }

    object? CallStatic(string className, string method, params object?[] args);

    object? GetStatic(string className, string field);

    /// <summary>Routes a static call to <paramref name="handler"/>, which gets the arguments and gives the answer.</summary>
    void Register(string className, string method, Func<object?[], object?> handler);
}
