/*
 * Answers Android static calls from a table of handlers keyed by class and method name. CallStatic
 * checks the names, records the call if asked, then runs the handler; an empty name, the Failing
 * switch, an unknown route or a throwing handler gives null instead of an exception. The
 * constructor fills the table, and Register can add or replace routes later. The service-backed
 * handlers check their arguments where they use them and log when the service is absent.
 */
namespace Oralie.Engine;

/// <summary>
/// The Android bridge on a platform without Android. Built-in routes: the notification plugin to
/// <see cref="INotificationService"/>, the share route to <see cref="IShareService"/>, the app
/// settings route to <see cref="IPermissions.OpenSettingsPage"/>, the OS version field to
/// <see cref="ApiLevel"/>; the cross-promotion classes are logged and ignored. Services are looked
/// up at call time, so the install order does not matter.
/// </summary>
public sealed class AndroidBridgeStandIn : IAndroidBridge
{
    private static readonly string[] CrossPromotionMethods = ["init", "showCrossAd", "getSize", "getAdsButtonImage", "getAdsID"];

    private readonly Runtime _runtime;
    private readonly Dictionary<(string Class, string Method), Func<object?[], object?>> _handlers = new();
    /// <summary>
    /// Calls use "class.method" as key and fields "class#field", so a field and a method of the
    /// same name are each logged once.
    /// </summary>
    private readonly HashSet<string> _loggedOnce = new();

    public AndroidBridgeStandIn(Runtime runtime, int apiLevel = 0)
    {
        _runtime = runtime;
        ApiLevel = apiLevel;
        Register(AndroidCalls.NotificationPlugin, AndroidCalls.SetNotification, SetNotification);
        Register(AndroidCalls.ShareIntent, AndroidCalls.ShareText, ShareText);
        Register(AndroidCalls.AppSettings, AndroidCalls.OpenAppSettings, OpenAppSettings);
        // Each pass has its own loop variable, so every lambda keeps the method name it was
        // registered under.
        foreach (var method in CrossPromotionMethods)
        {
            Register(AndroidCalls.CrossInterstitialAd, method, _ => IgnoreCrossPromotion(AndroidCalls.CrossInterstitialAd, method));
            Register(AndroidCalls.ButtonImageDictionary, method, _ => IgnoreCrossPromotion(AndroidCalls.ButtonImageDictionary, method));
        }
    }

    /// <summary>0 on the desktop; tests set it to walk the Android branches.</summary>
    public int ApiLevel { get; set; }

    /// <summary>When set, every call fails (logged, answers null), as a missing plugin would.</summary>
    public bool Failing { get; set; }

    /// <summary>When set, calls are kept in <see cref="Calls"/>.</summary>
    public bool RecordCalls { get; set; }

    public List<AndroidCall> Calls { get; } = new();

    /// <summary>
    /// A second registration for the same pair replaces the first, built-in routes included.
    /// </summary>
    public void Register(string className, string method, Func<object?[], object?> handler) =>
        _handlers[(className, method)] = handler;

    public object? CallStatic(string className, string method, params object?[] args)
    {
        // A caller that passes a bare null gives a null array; handlers read args.Length, so it
        // becomes an empty one.
        args ??= [];
        if (string.IsNullOrEmpty(className) || string.IsNullOrEmpty(method))
        {
            Log.Warn("An Android call without a class or method name was ignored.");
            return null;
        }
        // Recorded before the Failing and route checks, so failed and unknown calls are listed
        // too. The array itself is kept, not a copy.
        if (RecordCalls) Calls.Add(new AndroidCall(className, method, args));
        if (Failing)
        {
            Log.Warn($"Android call {className}.{method} failed: the bridge is unavailable.");
            return null;
        }
        if (!_handlers.TryGetValue((className, method), out var handler))
        {
            LogOnce($"{className}.{method}", $"Android call {className}.{method} is not available here; ignored.");
            return null;
        }
        // A handler's exception stops here, so game code sees the same null as for a missing
        // route.
        try { return handler(args); }
        catch (Exception e)
        {
            Log.Warn($"Android call {className}.{method} failed: {e.Message}");
            return null;
        }
    }

    public object? GetStatic(string className, string field)
    {
        // Answers a boxed int, which AndroidBridge.GetStatic<int> unwraps. Field reads are not
        // recorded and do not look at Failing.
        if (className == AndroidCalls.BuildVersion && field == AndroidCalls.SdkInt) return ApiLevel;
        LogOnce($"{className}#{field}", $"Android field {className}.{field} is not available here; ignored.");
        return null;
    }

    private void LogOnce(string key, string line)
    {
        // Add returns false for a key already in the set, which keeps a call repeated every frame
        // from flooding the log.
        if (_loggedOnce.Add(key)) Log.Info(line);
    }

    private object? IgnoreCrossPromotion(string className, string method)
    {
        LogOnce($"{className}.{method}", $"Cross-promotion is not available here; {className}.{method} ignored.");
        return null;
    }

    private object? SetNotification(object?[] args)
    {
        // Null title or text passes and is scheduled as "". An id of 3 with a delay of 90L is
        // accepted as 3 and 90; a delay given as the string "90" is refused. The answer is null
        // even on success, so callers cannot tell the outcome from it.
        if (args.Length != 4 || !TryInt(args[0], out int id) || !IsText(args[1]) || !IsText(args[2]) || !TryInt(args[3], out int delay))
        {
            Log.Warn($"{AndroidCalls.NotificationPlugin}.{AndroidCalls.SetNotification} takes (int id, string title, string text, int delayMinutes); call ignored.");
            return null;
        }
        var notifications = _runtime.GetService<INotificationService>();
        if (notifications == null)
        {
            Log.Warn($"No notification service; notification {id} was not scheduled.");
            return null;
        }
        notifications.Schedule(id, (string?)args[1] ?? "", (string?)args[2] ?? "", delay);
        return null;
    }

    /// <summary>
    /// Answers a bool on every path of its own; a null from CallStatic reads as false through
    /// AndroidBridge.CallStatic&lt;bool&gt;.
    /// </summary>
    private object? ShareText(object?[] args)
    {
        if (args.Length != 2 || !IsText(args[0]) || !IsText(args[1]))
        {
            Log.Warn($"{AndroidCalls.ShareIntent}.{AndroidCalls.ShareText} takes (string subject, string text); call ignored.");
            return false;
        }
        var share = _runtime.GetService<IShareService>();
        if (share == null) { Log.Warn("No share service; nothing was shared."); return false; }
        return share.ShareText((string?)args[0] ?? "", (string?)args[1] ?? "");
    }

    /// <summary>
    /// Arguments are ignored. With DesktopPermissions installed the answer is false, as it has no
    /// page to open.
    /// </summary>
    private object? OpenAppSettings(object?[] args)
    {
        var permissions = _runtime.GetService<IPermissions>();
        if (permissions == null) { Log.Warn("No permission service; the settings page was not opened."); return false; }
        return permissions.OpenSettingsPage();
    }

    private static bool IsText(object? value) => value is null or string;

    /// <summary>
    /// A boxed number matches only its exact type, so each width needs its own case. long and uint
    /// are range-checked before the cast: 3000000000L gives false rather than a wrapped negative
    /// number.
    /// </summary>
    private static bool TryInt(object? value, out int result)
    {
        switch (value)
        {
            case int i: result = i; return true;
            case short s: result = s; return true;
            case byte b: result = b; return true;
            case sbyte sb: result = sb; return true;
            case ushort us: result = us; return true;
            case long l when l is >= int.MinValue and <= int.MaxValue: result = (int)l; return true;
            case uint u when u <= int.MaxValue: result = (int)u; return true;
            default: result = 0; return false;
        }
    }
}
