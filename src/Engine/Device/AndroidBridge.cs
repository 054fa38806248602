namespace Oralie.Engine;

/// <summary>Static view of the running app's <see cref="IAndroidBridge"/>.</summary>
public static class AndroidBridge
{
    private static IAndroidBridge Bridge => DeviceServiceLookup.Require<IAndroidBridge>();

    /// <summary>The Android API level; 0 on the desktop.</summary>
    public static int ApiLevel => Bridge.ApiLevel;

    public static object? CallStatic(string className, string method, params object?[] args) => Bridge.CallStatic(className, method, args);

    /// <summary>The call's answer as <typeparamref name="T"/>, or the default when it gave none of that type.</summary>
    public static T? CallStatic<T>(string className, string method, params object?[] args) =>
        Bridge.CallStatic(className, method, args) is T value ? value : default;

    public static T? GetStatic<T>(string className, string field) =>
        Bridge.GetStatic(className, field) is T value ? value : default;
}
