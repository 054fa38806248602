/*
 * Forwards each permission call to the running app's IPermissions service, which the Service
 * property looks up again on every use, so no reference is kept here between calls.
 */
namespace Oralie.Engine;

/// <summary>Static view of the running app's <see cref="IPermissions"/>.</summary>
public static class Permissions
{
    private static IPermissions Service => DeviceServiceLookup.Require<IPermissions>();

    public static bool IsGranted(string permission) => Service.IsGranted(permission);

    public static void Request(string permission, Action<string>? onGranted = null, Action<string>? onDenied = null) =>
        Service.Request(permission, onGranted, onDenied);

    public static bool OpenSettingsPage() => Service.OpenSettingsPage();
}
